using Boxwick.Game.Levels.Level2_3D.Alcove;
using Boxwick.Game.Levels.Level2_3D.Lab;

namespace Boxwick.Game.Levels.Level2_3D.Microscope;

/// <summary>
/// The microscope station in the alcove, a chain in a fixed order: the valve ("Valve1") opens its door, and its blood crank (6) then
/// frees the button (0), which opens the microscope and wakes the timed pump; the knob (1), the turn control (2), which shows the drop
/// of blood, and the lens on the blood glass's place (4, "BloodGlass") follow, and the last makes the way into the eyepiece. It keeps no
/// step: a continued game finds the station as it was built.
/// </summary>
public sealed class MicroscopePuzzle : PuzzleBase
{
    public const string ValveName = "Valve1";
    public const string GlassName = "BloodGlass";
    public const float DoorShare = 0.15f;

    /// <summary>Plays "OpenMicroscope", whose end calls <see cref="AnimationDone"/>, and "ActivateMicroscope".</summary>
    public required AnimationMachine microscopeAnimator;

    public required Entity bloodDrop;

    /// <summary>Carries the node in front of the eyepiece; inactive until the lens is placed.</summary>
    public required Entity node;

    /// <summary>Inside the eyepiece.</summary>
    public required CameraNode microNode;

    /// <summary>The level's picture effects, which the view through the eyepiece does without.</summary>
    public PostEffects? postProcessing;

    private bool isZoomedIn;
    private bool microscopeOpened;

    public bool IsZoomedIn => isZoomedIn;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is null)
            return;
        if (interactable.Entity.Name == ValveName)
            Run(StartOpeningDoor());
        if (interactable is BloodRotateInteractable)
            EnableAndHear(interactables[0]);
        // Opened once: a second press would play the opening again, and its end would free the knob once more.
        if (interactable is ButtonInteractable && !microscopeOpened)
        {
            microscopeOpened = true;
            microscopeAnimator.Enabled = true;
            microscopeAnimator.Play("OpenMicroscope", DoorShare);
            Find.First<PipeTimingPuzzle>()?.Activate();
        }
        if (interactable is RotateDisplaceInteractable)
        {
            interactables[1].Enabled = false;
            EnableAndHear(interactables[2]);
        }
        if (interactable is RotateInteractable)
        {
            bloodDrop.Active = true;
            bloodDrop.LocalScale = new Vector3(2);
            EnableAndHear(interactables[4]);
        }
        if (interactable.Entity.Name == GlassName)
        {
            microscopeAnimator.Enabled = true;
            microscopeAnimator.Play("ActivateMicroscope", 0);
            node.Active = true;
            node.Require<CameraNode>().onNodeSelected -= MicroscropeSelected;
            node.Require<CameraNode>().onNodeSelected += MicroscropeSelected;
            if (CameraManager.instance.baseNode is { } baseNode)
            {
                baseNode.onNodeSelected -= BaseNodeSelected;
                baseNode.onNodeSelected += BaseNodeSelected;
            }
        }
    }

    /// <summary>Called by the end of the opening.</summary>
    public void AnimationDone()
    {
        microscopeAnimator.Enabled = false;
        EnableAndHear(interactables[1]);
    }

    public void MicroscropeSelected(bool selected, CameraNode selectedNode)
    {
        if (!selected || isZoomedIn)
            return;
        Run(DelayMove());
        isZoomedIn = true;
    }

    public void BaseNodeSelected(bool selected, CameraNode selectedNode)
    {
        if (selected && isZoomedIn)
            isZoomedIn = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        bloodDrop.LocalScale = Vector3.Zero;
        microscopeAnimator.Expect("OpenMicroscope", "ActivateMicroscope");
    }

    private IEnumerable<Wait> StartOpeningDoor()
    {
        microscopeAnimator.Enabled = true;
        microscopeAnimator.Play("OpenMicroscope", 0);
        EnableAndHear(interactables[6]);
        yield return Wait.Until(() => microscopeAnimator.NormalisedTime >= DoorShare);
        microscopeAnimator.Enabled = false;
    }

    // The player is let into the eyepiece only once the camera has really gone there: a flight under way refuses the jump, and the
    // way out must not be taken from a view that has none of its own.
    private IEnumerable<Wait> DelayMove()
    {
        yield return Wait.Seconds(0.5f);
        FadeImage.IfPresent?.Fade(1, 0.2f, ignoreTimeScale: true);
        yield return Wait.Seconds(0.2f);
        var cameras = CameraManager3D.instance;
        cameras.SetCameraNode(microNode, overrideCheck: false, twoStepped: false, instant: true);
        FadeImage.IfPresent?.Fade(0, 0.2f, ignoreTimeScale: true);
        if (cameras.currentNode != microNode)
        {
            isZoomedIn = false;
            yield break;
        }
        postProcessing?.Enabled = false;
        cameras.CanZoomOut = false;
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, overrideMode: false);
    }
}
