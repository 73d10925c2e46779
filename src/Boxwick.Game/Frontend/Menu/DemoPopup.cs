/*
 * Once StartTimer has been called, OnFrame adds up time until the limit is passed and then runs
 * ShowPopup. Both answers, ContinuePlaying and Restart, set the count back to zero, and as
 * timerStarted stays set, the next period begins at once.
 */
namespace Boxwick.Game.Frontend.Menu;

/// <summary>For a game on show: counts play time across scenes, then pauses and asks whether to play on or hand over.</summary>
public sealed class DemoPopup : Survivor<DemoPopup>, IDemoTimer
{
    private const float PauseSeconds = 1;
    private const float FadeSeconds = 0.5f;
    private const float SecondsPerMinute = 60;

    public bool enableTimer = true;
    public float popupTimeInMinutes = 15;
    public required UiGroup canvasGrp;
    public required Entity timerIndicator;

    private float currentTime;
    private bool timerStarted;
    private bool activated;

    private bool IsTimeUp => currentTime / SecondsPerMinute > popupTimeInMinutes;

    public void StartTimer() => timerStarted = true;

    public void ContinuePlaying()
    {
        // Ignores presses until the popup has fully faded in, and a second press while it fades
        // out.
        if (!activated)
            return;
        Run(RemoveOverlayOverTime());
        (currentTime, activated) = (0, false);
    }

    public void Restart()
    {
        // Unlike ContinuePlaying, this works at any moment, so it first stops a popup that may
        // still be fading in.
        StopRoutines();
        canvasGrp.KillTweens();
        canvasGrp.Alpha = 0;
        canvasGrp.SetLive(false);
        (currentTime, activated) = (0, false);
        Stage.Load(SceneIds.MainMenuIndex);
    }

    protected override void OnFrame()
    {
        // Past the limit the count stands still, so ShowPopup runs once per period.
        if (!timerStarted || !enableTimer || IsTimeUp)
            return;
        currentTime += Clock.Delta;
        if (IsTimeUp)
            Run(ShowPopup());
    }

    private IEnumerable<Wait> ShowPopup()
    {
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.Paused, overrideMode: true);
        yield return Wait.Seconds(PauseSeconds);
        yield return canvasGrp.FadeTo(1, FadeSeconds);
        activated = true;
        canvasGrp.SetLive(true);
    }

    private IEnumerable<Wait> RemoveOverlayOverTime()
    {
        yield return canvasGrp.FadeTo(0, FadeSeconds);
        canvasGrp.SetLive(false);
        // Play resumes only when the overlay is gone.
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.Interacting, overrideMode: true);
        timerIndicator.Active = true;
    }
}
