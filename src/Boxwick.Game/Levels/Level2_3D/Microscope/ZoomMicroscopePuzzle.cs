/*
 * Swaps the eyepiece's picture layers through routines that run over several frames, driven by the
 * reports its controls send to InteractableCompleted. A report during a drag starts HideLevel on
 * the current layer; the report of the release stores the new notch, locks the slider and queues
 * ShowLevel, which unlocks it at the end. The fields hiding and showing hold the routines, so that
 * a later one can wait for an earlier one. The button runs ZoomOut, which undoes the camera and
 * picture settings that MicroscopePuzzle made on the way in.
 */
namespace Boxwick.Game.Levels.Level2_3D.Microscope;

/// <summary>
/// The view through the microscope's eyepiece: the slider (interactable 0) changes the magnification, the shown layer swelling away
/// as the drag begins and the new one growing in when it is let go, and the button (1) leads back out to the room.
/// </summary>
public sealed class ZoomMicroscopePuzzle : PuzzleBase
{
    /// <summary>
    /// Progress per second: a layer takes 1 / 5 = 0.2 seconds to go or to come.
    /// </summary>
    private const float Rate = 5;

    /// <summary>One layer of pictures for each of the slider's notches; the first is shown at the start.</summary>
    public required List<Entity> levelParents;

    /// <summary>In front of the eyepiece, outside it.</summary>
    public required CameraNode zoomedNode;

    public PostEffects? postProcessing;

    private int currentIndex;
    private Routine? hiding;
    private Routine? showing;
    /// <summary>
    /// Stays true after the layer has gone, until the slider is let go, so further reports from the
    /// same drag start no second hide.
    /// </summary>
    private bool isHiding;

    public int ShownIndex => currentIndex;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case IndexSliderInteractable { isInteracting: true } when !isHiding:
                hiding = Run(HideLevel(levelParents[currentIndex]));
                break;
            case IndexSliderInteractable { isInteracting: false } slider:
                currentIndex = slider.CurrentIndex;
                // Without a hide before it, a release only records the notch.
                if (!isHiding)
                    break;
                isHiding = false;
                slider.canBeInteractedWith = false;
                // The field is not emptied after a show, so only the first release goes straight
                // to ShowLevel.
                showing = showing is null ? Run(ShowLevel(levelParents[currentIndex], slider)) : Run(WaitShowing(currentIndex, slider));
                break;
            case ButtonInteractable:
                Run(ZoomOut());
                break;
        }
    }

    private static void Tint(Entity layer, float alpha)
    {
        foreach (var sprite in layer.AllInChildren<SpriteVisual>(includeInactive: true))
            sprite.Color = Color.White.WithAlpha(alpha);
    }

    private IEnumerable<Wait> HideLevel(Entity parent)
    {
        isHiding = true;
        parent.LocalScale = Vector3.One;
        for (var progress = 1f; progress > 0; progress -= Clock.Delta * Rate)
        {
            // At progress 0.25 the layer stands at 1.75 times its size with alpha 0.25.
            parent.LocalScale = new Vector3(2 - Maths.Clamp01(progress));
            Tint(parent, progress);
            yield return Wait.Frame;
        }
        Tint(parent, 0);
        hiding = null;
        parent.Active = false;
    }

    private IEnumerable<Wait> ShowLevel(Entity parent, InteractableBase slider)
    {
        // The slider may come back to the notch it left; a hide still running would then switch
        // off the very layer being shown.
        if (hiding is { IsDone: false } hide)
            yield return hide;
        levelParents[currentIndex].Active = true;
        parent.LocalScale = new Vector3(0.5f);
        for (var progress = 0f; progress < 1; progress += Clock.Delta * Rate)
        {
            parent.LocalScale = new Vector3(0.5f + 0.5f * Maths.Clamp01(progress));
            Tint(parent, progress);
            yield return Wait.Frame;
        }
        Tint(parent, 1);
        isHiding = false;
        slider.canBeInteractedWith = true;
    }

    private IEnumerable<Wait> WaitShowing(int index, InteractableBase slider)
    {
        var previous = showing;
        yield return Wait.Frame;
        if (previous is { IsDone: false })
            yield return previous;
        showing = Run(ShowLevel(levelParents[index], slider));
    }

    private IEnumerable<Wait> ZoomOut()
    {
        FadeImage.IfPresent?.Fade(1, 0.2f, ignoreTimeScale: true);
        yield return Wait.Seconds(0.2f);
        // Changed while the screen is faded out, so the jump is not seen.
        postProcessing?.Enabled = true;
        var cameras = CameraManager3D.instance;
        cameras.CanZoomOut = true;
        cameras.SetCameraNode(zoomedNode, overrideCheck: false, twoStepped: false, instant: true);
        cameras.MoveToBaseNode();
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, overrideMode: false);
        FadeImage.IfPresent?.Fade(0, 0.2f, ignoreTimeScale: true);
        yield return Wait.Seconds(0.2f);
    }
}
