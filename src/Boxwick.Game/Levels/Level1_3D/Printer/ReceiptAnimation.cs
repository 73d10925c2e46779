using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Printer;

/// <summary>A roll of separate receipts, each posed by its animation's "progression". A new one pushes the older ones on.</summary>
public sealed class ReceiptAnimation : Component
{
    public const string Progression = "progression";

    /// <summary>Each makes a receipt under the entity it is given. Animations are bound to their things, so these cannot be copies.</summary>
    public required List<Func<Entity, AnimationMachine>> receipts;

    /// <summary>The blank that follows every receipt.</summary>
    public required Func<Entity, AnimationMachine> dummyReceipt;

    public required Entity receiptHolder;

    /// <summary>The progression of each place on the roll; 0 is where a receipt begins.</summary>
    public required List<float> receiptFrames;

    private readonly List<AnimationMachine> previousReceipts = [];

    public IEnumerable<Wait> PrintNewReceipt(int receiptIndex)
    {
        foreach (var make in new[] { receipts[receiptIndex], dummyReceipt })
        {
            previousReceipts.Add(make(receiptHolder));
            if (previousReceipts.Count < receiptFrames.Count)
                continue;
            previousReceipts[0].Entity.Destroy();
            previousReceipts.RemoveAt(0);
        }
        yield return Wait.For(MoveAllReceipts());
    }

    public IEnumerable<Wait> MoveAllReceipts()
    {
        var moves = previousReceipts
            .Select((receipt, i) => (Receipt: receipt, From: receipt.GetFloat(Progression), To: receiptFrames[previousReceipts.Count - i]))
            .ToList();
        ServoSound.IfPresent?.StartServoSound(0.65f);
        yield return Wait.Over(1 / 1.5f, t => moves.ForEach(move => move.Receipt.SetFloat(Progression, Maths.Blend(move.From, move.To, t))));
    }
}
