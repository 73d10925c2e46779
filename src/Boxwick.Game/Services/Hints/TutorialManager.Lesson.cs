namespace Boxwick.Game.Services.Hints;

// The lesson in looking round: a player who stands at the overview with no hint to follow but one in view, and has never dragged
// the room round, is shown how, with the prompt and the swiping hand that a marker out of view would bring.
public sealed partial class TutorialManager
{
    private const float HandFadeSeconds = 0.3f;

    /// <summary>The swiping hand's state for the lesson; without one there is no lesson.</summary>
    public string? lookAroundLesson;

    /// <summary>Seconds at the overview, with the bar free and the camera still, before the lesson.</summary>
    public float lookAroundLessonDelay = 12;

    private IEnumerable<Wait> TeachLookingAround()
    {
        if (lookAroundLesson is not { } swipe || CameraManager3D.IfPresent is not { } camera)
            yield break;
        var hand = TutorialCanvas.Entity.Require<AnimationMachine>();
        var handImage = TutorialCanvas.Entity.InChildren<UiImage>(includeInactive: true);
        for (var waited = 0f; lookArounds == 0; waited = WaitsForTheLesson(camera) ? waited + Clock.Delta : 0)
        {
            yield return Wait.Frame;
            if (waited < lookAroundLessonDelay)
                continue;

            // A hint whose marker is in view has had its say by now, and gets the bar back once the player has looked round.
            var hint = entries.Find(static entry => entry.Marker.isActivated);
            Type(focusText);
            TutorialCanvas.Entity.Active = true;
            TutorialCanvas.FadeTo(1, BarFadeSeconds);
            handImage?.KillTweens();
            hand.Play(swipe, 0);
            hand.Enabled = true;
            yield return Wait.Until(() => lookArounds > 0 || !camera.IsAtBaseNode || (hint is null ? HintIsUp : !hint.Marker.isActivated || !inFocus));
            // Stopped, the swipe would leave the hand where it was, to come back with the canvas over every later view.
            hand.Enabled = false;
            handImage?.FadeTo(0, HandFadeSeconds);
            if (hint is { Marker.isActivated: true } && inFocus)
            {
                Type(hint.Text);
                continue;
            }
            // A hint that has come takes the bar over, and the hand if its marker is out of view.
            if (HintIsUp)
                continue;
            TutorialCanvas.FadeTo(0, HandFadeSeconds);
            HideBar();
        }
    }

    private bool HintIsUp => entries.Exists(static entry => entry.Marker.isActivated);

    /// <summary>A marker out of view asks the player to look round by itself.</summary>
    private bool WaitsForTheLesson(CameraManager3D camera) =>
        activated && camera.IsAtBaseNode && camera.CanMove() && inFocus && !isRevealing && !Pointer.IsDown;
}
