/*
 * Shows the ring and the marker from the poller's press event, moves the marker each frame while
 * the press lasts, and lets it vanish on the release. The flag isTapping joins the three: the
 * frame step does nothing unless a press has set it. The tail turns and stretches towards goals at
 * limited rates, so uneven finger motion does not make it jump.
 */
namespace Boxwick.Game.Core.Input;

/// <summary>A ring where the finger goes down, and a marker that follows it with a tail that stretches with its speed.</summary>
public sealed class TapIndicator : Component
{
    public const string RingState = "TapIndicator";
    public const string MarkerState = "TapIndicatorSmall";

    private const float FrozenSpeed = 0.0001f;
    private const float StretchPerPixel = 0.125f;
    private const float LongestStretch = 3;
    private const float StretchPerSecond = 8;
    private const float SteeringPixels = 1.4142135f;
    private const float DegreesPerSecond = 1440;

    public required AnimationMachine centreController;
    public required UiRect tail;

    private AnimationMachine controller = null!;
    private bool isTapping;
    private float currentRotation;
    private float targetRotation;

    private Entity Marker => centreController.Entity;

    protected override void OnStart()
    {
        controller = Entity.Require<AnimationMachine>();
        controller.Expect(RingState);
        centreController.Expect(MarkerState);
        InputProcessor.instance.onProcessClick += ProcessClick;
        InputProcessor.instance.onClickRelease += ProcessClickRelease;
    }

    protected override void OnFrame()
    {
        if (!isTapping)
            return;
        var input = InputProcessor.instance;
        var moved = input.GetDeltaPosition();
        // The scale runs from 1 at rest to 4: a move of 8 pixels in a frame gives 2, and 24 pixels
        // or more give 4.
        var length = 1 + MathF.Min(moved.Length() * StretchPerPixel, LongestStretch);
        tail.Entity.LocalScale = Maths.Towards(tail.Entity.LocalScale, new Vector3(length, 1, 1), StretchPerSecond * Clock.Delta);
        // A finger at rest gives no direction, so small moves keep the last heading instead of
        // swinging the tail round.
        if (moved.Length() > SteeringPixels)
            targetRotation = Behind(moved);
        currentRotation = Maths.TowardsAngle(currentRotation, targetRotation, DegreesPerSecond * Clock.Delta);
        PlaceMarker(input.currentFramePointerPosition);
    }

    /// <summary>
    /// The angle opposite to the motion, in degrees: a move along (0, 1) gives 90 + 180 = 270.
    /// </summary>
    private static float Behind(Vector2 motion) => MathF.Atan2(motion.Y, motion.X) * Maths.ToDegrees + 180;

    private void PlaceMarker(Vector2 position)
    {
        Marker.Position = position.WithZ(0);
        Marker.LocalEuler = new Vector3(0, 0, currentRotation);
    }

    private void ProcessClick(Vector2 position)
    {
        isTapping = true;
        Entity.Position = position.WithZ(0);
        controller.Enabled = true;
        controller.Play(RingState, 0.01f);

        // The marker's clip is its vanishing, which waits for the release.
        centreController.Speed = FrozenSpeed;
        centreController.Enabled = true;
        centreController.Play(MarkerState, 0.001f);
        // Atan2(0, 0) is 0, so both angles become 180 and the marker starts without a turn left to
        // finish.
        currentRotation = targetRotation = Behind(Vector2.Zero);
        PlaceMarker(position);
    }

    private void ProcessClickRelease(Vector2 position, float duration, float distance)
    {
        isTapping = false;
        // At normal speed the clip, all but frozen since the press, plays on and the marker
        // vanishes.
        centreController.Speed = 1;
        tail.Entity.LocalScale = Vector3.One;
        currentRotation = targetRotation = 0;
    }
}
