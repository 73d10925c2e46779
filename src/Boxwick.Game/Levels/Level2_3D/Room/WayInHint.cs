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

    /// <summary>
    /// Said as the player goes that way, until it has been read: what the place is for. Its reading is remembered with the dismissed
    /// hints, so that a continued game does not say it again.
    /// </summary>
    public Term? arrivalLine;

    private bool taken;
    private bool telling;

    private string Told => $"{hint}.told";

    private bool StillWanted => !taken && TutorialManager.IfPresent is { } hints && !hints.IsDismissed(hint);

    protected override void OnStart()
    {
        way.onNodeSelected += Taken;
        Run(TutorialManager.AskAfter(hint, delay, () => StillWanted, overNoOther: true), hint);
    }

    protected override void OnDestroyed() => way.onNodeSelected -= Taken;

    private void Taken(bool isSelected, CameraNode node)
    {
        if (!isSelected)
            return;
        Tell();
        if (taken)
            return;
        taken = true;
        StopRoutines(hint);
        TutorialManager.IfPresent?.DismissForGood(hint);
    }

    private void Tell()
    {
        if (arrivalLine is not { } line || TutorialManager.IfPresent is not { } hints || hints.IsDismissed(Told) || UISpaceText.IfPresent is not { } caption)
            return;
        // Coming back while it is still up would type it over again.
        if (caption.textShowing is null || caption.talkText.Text != line.Text)
            caption.ShowText(line.Text);
        telling = true;
    }

    protected override void OnFrame()
    {
        if (!telling || arrivalLine is not { } line || UISpaceText.IfPresent is not { } caption || !caption.WasRead(line.Text))
            return;
        telling = false;
        TutorialManager.IfPresent?.DismissForGood(Told);
    }
}
