/*
 * Keeps a goal, currentDisplacement, and eases the shown local position towards it on each
 * unfinished frame, so the object trails the finger and glides on after the release. A press
 * restarts the goal from where the object stands, and held frames shift it by the pointer's
 * movement within the limits. CheckView, hooked up only with startAnimated, makes target the goal
 * at a slower rate.
 */
namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>Something that slides freely inside a rectangle, and may drift to a place when its view is first shown.</summary>
public class AreaDisplaceInteractable : DragInteractable
{
    private const int UnitsAcrossScreen = 12;
    private const float HeldRate = 12;
    private const float ReleasedRate = 6;
    private const float DriftRate = 2;
    private const float DriftTurnSeconds = 2;
    private const float SilentWithin = 0.01f;

    public required Vector3 minimalDisplacement;
    public required Vector3 maximumDisplacement;
    public bool startAnimated;
    public Camera2DView? thisView;
    public Vector3 target;
    public Vector3 targetRotation;
    public bool turnOffCollider;

    private Vector3 currentDisplacement;
    private Vector3 newTargetPosition;
    private float acceleration = ReleasedRate;

    /// <summary>The drag that moves it by one local unit, along either axis.</summary>
    public static int PixelsPerUnit => Screen.Width / UnitsAcrossScreen;

    public override void Interact(Vector2 position)
    {
        if (!IsFinished)
        {
            base.Interact(position);
            currentDisplacement = Entity.LocalPosition;
        }
        acceleration = ReleasedRate;
        PlaySound(myInteractAudio);
        SetDragVolume(0);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        myAudio?.Stop();
    }

    public void CheckView(Camera2DView myView)
    {
        if (myView != thisView)
            return;
        // Unhooked on the first match, so the drift starts once and later visits leave the object
        // where it was put.
        CameraManager2D.instance.onViewChanged -= CheckView;
        currentDisplacement = target;
        Entity.LocalRotateTo(targetRotation, DriftTurnSeconds);
        acceleration = DriftRate;
    }

    protected override void OnStart()
    {
        base.OnStart();
        newTargetPosition = currentDisplacement = Entity.LocalPosition;
        if (startAnimated)
            CameraManager2D.instance.onViewChanged += CheckView;
    }

    protected override void Advance()
    {
        if (IsInteracting)
        {
            // On a screen 1920 pixels wide a unit is 160 pixels, so a movement of 80 along X
            // shifts the goal by 0.5.
            var asked = currentDisplacement.XY() + PointerDelta / PixelsPerUnit;
            currentDisplacement = Vector2.Clamp(asked, minimalDisplacement.XY(), maximumDisplacement.XY()).WithZ(0);
        }
        // At 60 frames a second a held object covers 12/60, a fifth, of the remaining way each
        // frame, and a released one a tenth.
        newTargetPosition += (currentDisplacement - newTargetPosition) * Clock.Delta * (IsInteracting ? HeldRate : acceleration);
        Entity.LocalPosition = newTargetPosition;
        if (IsInteracting)
        {
            var moving = Vector3.Distance(currentDisplacement, newTargetPosition) > SilentWithin;
            SetDragVolume(moving ? (myInteractAudio as SimpleAudioEvent)?.volume.maxValue ?? 1 : 0);
        }
    }
}
