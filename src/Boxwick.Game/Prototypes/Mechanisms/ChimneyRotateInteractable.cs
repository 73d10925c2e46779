namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A detent lever tilted by dragging sideways, a whole screen to the left for 250 degrees, but held within 45 degrees of upright.
/// Every release snaps it to the nearest detent and reports through <see cref="NotchedInteractable.onInteractableScrolled"/>.
/// </summary>
public sealed class ChimneyRotateInteractable : NotchedInteractable
{
    public const float Limit = 45;
    public const float DegreesPerScreen = 250;
    private const float EaseWithinDetent = 5;

    public int currentIndex;

    /// <summary>In whole degrees; nothing for a lever without detents.</summary>
    public int Step => amountOptions > 0 ? 360 / amountOptions : 0;

    /// <summary>The detent that a lever released at this angle stands on; a half goes to the even one.</summary>
    public static int DetentAt(float angle, int amountOptions)
    {
        var step = 360 / amountOptions;
        var turned = (angle % 360 + 360) % 360;
        return (int)MathF.Round(turned / step) % amountOptions;
    }

    /// <summary>The detents that a lever can be released on within its limits.</summary>
    public static IEnumerable<int> Reachable(int amountOptions) =>
        amountOptions <= 0 ? [] : Enumerable.Range(0, (int)(2 * Limit * 10) + 1).Select(tenth => DetentAt(tenth / 10f - Limit, amountOptions)).Distinct();

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        Settle();
        RaiseScrolled(true);
        lastIndex = currentIndex;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Settle();
    }

    protected override float GrabOffset() => -currentAngle;

    protected override void Advance()
    {
        if (IsDragFrame && canBeInteractedWith)
        {
            goalAngle = (StartPosition.X - PointerPosition.X) / Screen.Width * DegreesPerScreen - rotationOnStartInteraction;
            if (goalAngle < 0)
                goalAngle += 360;
        }
        TurnTo(Maths.Clamp(Chase(ChaseSpeed, EaseWithinDetent), -Limit, Limit));
    }

    private void Settle()
    {
        if (amountOptions <= 0)
            return;
        currentIndex = DetentAt(currentAngle, amountOptions);
        goalAngle = Step * currentIndex;
        isCorrect = currentIndex == targetIndex;
    }
}
