/*
 * Pointer movement shifts a target that is clamped to the box, and the piece eases after it. The
 * distance the piece covers adds up across drags until it passes the threshold. OnStart seeds both
 * positions, which Advance then carries from one call to the next.
 */
namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>Follows the finger inside a box, and reports once (not finished) when it has been rubbed far enough.</summary>
public sealed class SwabInteractable : DragInteractable
{
    private const int UnitsPerScreenWidth = 12;
    private const float FollowRate = 12;
    private const float RubbingNeeded = 5;
    private const float AudibleMove = 0.01f;
    private const float PitchPerMove = 200;

    /// <summary>The corners of the box, in local x and y.</summary>
    public required Vector3 minimalDisplacement, maximumDisplacement;

    private Vector3 newTargetPosition;
    private Vector3 newCurrentPosition;
    private float totalDistance;
    private bool completed;

    public override void Interact(Vector2 position)
    {
        if (!IsFinished)
            base.Interact(position);
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        myAudio?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Without this seed the piece would jump to its parent's origin on the first Advance.
        newTargetPosition = newCurrentPosition = Entity.LocalPosition;
    }

    protected override void Advance()
    {
        var newLastPosition = Entity.LocalPosition;
        if (IsInteracting)
        {
            // With a screen width of 1920 the divisor is 160, so a pointer delta of 80 pushes the
            // target half a unit.
            var pushed = newTargetPosition.XY() + PointerDelta / Math.Max(1, Screen.Width / UnitsPerScreenWidth);
            newTargetPosition = Vector2.Clamp(pushed, minimalDisplacement.XY(), maximumDisplacement.XY()).WithZ(0);
        }
        // At a delta of 1/60 this closes 12/60, a fifth, of the remaining gap.
        newCurrentPosition += (newTargetPosition - newCurrentPosition) * Clock.Delta * FollowRate;
        Entity.LocalPosition = newCurrentPosition;

        var moved = Vector3.Distance(newLastPosition, newCurrentPosition);
        // Counts the piece's own travel, not the finger's, so pushing on against an edge adds
        // nothing once it has settled.
        totalDistance += moved;
        SetDragVolume(moved > AudibleMove ? 1 : 0);
        myAudio?.Pitch = moved > AudibleMove ? Math.Clamp(moved * PitchPerMove * Clock.Delta, 0.8f, 1.4f) : 0;
        if (totalDistance <= RubbingNeeded || completed)
            return;
        // The total stays above the threshold, so without this flag every later pass would report
        // again.
        completed = true;
        CompleteInteractable(false, this);
    }
}
