/*
 * Leads through three views, with state saying which one is up. OnFrame reads the pointer and
 * starts Push, which moves the camera forward, fades to black, swaps the view through the given
 * action and fades back in. state changes only inside that action, OfferSides or ShowBigPlayer.
 */
namespace Boxwick.Game.Frontend.Select;

/// <summary>A start view, then two sides that light up under the pointer. Only the left one leads on, to a view with no way out.</summary>
public sealed class PlayerSelect : Component
{
    public const int StartView = 0, SideChoice = 1, BigPlayer = 2;

    private const int DeadZonePixels = 200;
    private const int PushSteps = 60;
    private const float PushPerStep = 0.01f;
    private const float FadeSeconds = 1;

    public required UiImage fadeImg;
    public required Entity bg1;
    public required Entity bg2;
    public required Entity camera;
    public required Entity overlayL;
    public required Entity overlayR;
    public required Entity textScientist;
    public required Entity textExplorer;
    public required Entity bigplayerview;

    private Vector3 cameraStart;

    public int state { get; private set; }

    protected override void OnStart() => cameraStart = camera.Position;

    protected override void OnFrame()
    {
        if (state == StartView && Pointer.WasPressed)
            Run(Push(OfferSides));
        if (state != SideChoice)
            return;

        // On a screen 1920 pixels wide the right side lights up beyond 1160 and the left below
        // 760; between them neither does.
        var fromMiddle = Pointer.Position.X - Screen.Width / 2;
        overlayR.Active = textScientist.Active = fromMiddle > DeadZonePixels;
        overlayL.Active = textExplorer.Active = fromMiddle < -DeadZonePixels;
        if (overlayL.Active && Pointer.WasPressed)
            Run(Push(ShowBigPlayer));
    }

    private IEnumerable<Wait> Push(Action changeView)
    {
        // Counted in frames, not seconds: 60 steps move the camera 0.6 in all.
        for (var step = 0; step < PushSteps; step++)
        {
            camera.Position += camera.Forward * PushPerStep;
            yield return Wait.Frame;
        }
        yield return Wait.Over(FadeSeconds, share => fadeImg.Color = Color.Black.WithAlpha(share));
        // The screen is fully black here, so the swap is not seen.
        changeView();
        yield return Wait.Over(FadeSeconds, share => fadeImg.Color = Color.Black.WithAlpha(1 - share));
    }

    /// <summary>
    /// Takes back the camera's push, so the sides are seen from the starting point.
    /// </summary>
    private void OfferSides() => (camera.Position, bg1.Active, state) = (cameraStart, false, SideChoice);

    private void ShowBigPlayer()
    {
        // OnFrame stops updating the overlays and texts once state leaves SideChoice, so they are
        // switched off here.
        overlayL.Active = overlayR.Active = textExplorer.Active = textScientist.Active = bg2.Active = false;
        (bigplayerview.Active, state) = (true, BigPlayer);
    }
}
