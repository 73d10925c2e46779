namespace Boxwick.Game.Levels.Level2_3D.Room;

/// <summary>
/// A way that opens in the middle of the game, to a place that stands round a corner: if the player has not gone that way a while after
/// it opened, the hint that points to it comes up once no other hint is up. Going there, before or after, dismisses it for good. It starts counting when
/// its entity first becomes active, which is when the way opens, in play or in a continued game.
/// </summary>
public sealed class WayInHint : Component
{
    public required CameraNode way;
    public required string hint;

    /// <summary>Seconds after the way opens.</summary>
    public float delay = 60;

    private bool taken;

    private bool StillWanted => !taken && TutorialManager.IfPresent is { } hints && !hints.IsDismissed(hint);

    protected override void OnStart()
    {
        way.onNodeSelected += Taken;
        Run(TutorialManager.AskAfter(hint, delay, () => StillWanted, overNoOther: true), hint);
    }

    protected override void OnDestroyed() => way.onNodeSelected -= Taken;

    private void Taken(bool isSelected, CameraNode node)
    {
        if (!isSelected || taken)
            return;
        taken = true;
        StopRoutines(hint);
        TutorialManager.IfPresent?.DismissForGood(hint);
    }
}
