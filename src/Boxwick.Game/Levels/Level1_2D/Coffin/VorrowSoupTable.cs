namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>The Vorrow at the dining table: a tap makes it speak, and soon after it ducks out of sight.</summary>
public sealed class VorrowSoupTable : TalkingVorrow
{
    private const float SpeakSeconds = 3;
    private const float DuckedY = -8.57f;
    private const float DuckSeconds = 0.5f;

    public static readonly Vector3 TablePosition = new(6.366563f, -5.93f, 0);

    /// <summary>Hidden for good by the first tap.</summary>
    public required Entity vorrow;
    public required Term textString;

    protected override SoundSource Presence => Button.Entity.Require<SoundSource>();

    protected override SoundSource Voice => Entity.Require<SoundSource>();

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        Run(MoveVorrow(interactable.Entity));
        vorrow.Active = false;
        interactable.Enabled = false;
    }

    /// <summary>Brings it back up. Its button is left to the caller.</summary>
    public void Reset()
    {
        Breathe();
        Button.Entity.LocalPosition = TablePosition;
    }

    private IEnumerable<Wait> MoveVorrow(Entity moveTransform)
    {
        Say(textString);
        yield return Wait.Seconds(SpeakSeconds);
        PlayDuck();
        moveTransform.LocalMoveYTo(DuckedY, DuckSeconds);
    }
}
