/*
 * Leans the camera towards a zoom target, or backwards, while a zoom gesture lasts. ProcessZoom
 * records the starting pose and the wanted distance; StepZoom, run from OnFrame, smooths that
 * distance and sets the pose from it, or brings the camera back to the start once the lean is
 * released. SetCameraNode refuses moves while IsZooming is set, so the release has to come first.
 */
namespace Boxwick.Game.Core.Cameras;

// The lean that shows which way the camera is about to go, and the return from it.
public sealed partial class CameraManager3D
{
    private const float ZoomSmoothingPerSecond = 12;
    private const float FullTurnDistance = 600;
    private const float FullApproachDistance = 2400;
    private const float LeanReach = 0.6f;
    private const float LeanCreepPerSecond = 1f / 12;
    private const float CloseUpLeanLimit = 0.1f;
    private const float ReturnDegreesPerFrame = 0.5f;
    private const float ReturnUnitsPerSecond = 0.1f;

    public bool IsZooming;

    private CameraNode? zoomNode;
    private Vector3 startZoomPosition;
    private Quaternion zoomStartRotation;
    private float distance;
    private float targetDistance;
    private bool canZoomIn;
    private bool zoomRotating;
    private bool zoomMoving;

    public override CameraNode? GetZoomNode() => zoomNode;

    /// <summary>Starts, steers or ends the lean: towards <paramref name="node"/> for a positive distance, back for a negative one.</summary>
    public void ProcessZoom(float distance, bool zoomIn, bool reset, bool released, CameraNode? node)
    {
        if (isTransitioning)
            return;
        targetDistance = distance;
        zoomNode = node ?? zoomNode;
        if (!IsZooming && !reset)
        {
            (startZoomPosition, zoomStartRotation) = (Entity.Position, Entity.Rotation);
            // The lean begins at the full distance; only later changes are smoothed by StepZoom.
            this.distance = distance;
            IsZooming = zoomRotating = zoomMoving = true;
            canZoomIn = currentNode is not { IsZoomedNode: true };
        }
        // Has to run before the release below clears IsZooming. A release without reset keeps
        // zoomNode for GetZoomNode.
        if (IsZooming && reset && released)
            zoomNode = null;
        if (released)
        {
            IsZooming = false;
            targetDistance = 0;
        }
    }

    private void StepZoom()
    {
        distance = Maths.Blend(distance, targetDistance, ZoomSmoothingPerSecond * Clock.Delta);
        if (isTransitioning)
            return;
        if (!IsZooming || !CanZoomOut)
        {
            ReturnFromZoom();
        }
        else if (zoomNode is not null && currentNode is not null)
        {
            // The position is set first, because TurnTowards aims from where the camera now
            // stands.
            Entity.Position = LeanPosition(currentNode, zoomNode);
            TurnTowards(zoomNode, zoomStartRotation, distance / FullTurnDistance);
        }
    }

    private Vector3 LeanPosition(CameraNode node, CameraNode target)
    {
        if (node == baseNode || (canZoomIn && distance > 0))
        {
            // With an Offset of 1 the limit is 0.2, so a distance of 600, which gives 0.25, is
            // already held there. A negative distance gives 0.
            var approach = Maths.Clamp(distance / FullApproachDistance, 0, node.Offset / 5);
            return Vector3.Lerp(startZoomPosition, target.Entity.Position, Eased(approach));
        }
        if (canZoomIn && distance < 0)
        {
            // Progress builds on the ground already covered; the added twelfth per second gets the
            // lean moving from a standstill.
            var progress = Vector3.Distance(Entity.Position, startZoomPosition) / -distance + Clock.Delta * LeanCreepPerSecond;
            return startZoomPosition + node.RestDirection * -distance * LeanReach * Eased(progress);
        }
        // A pull of 60 already reaches the limit of 0.1.
        if (distance < 0)
            return startZoomPosition + node.RestDirection * node.Offset * Eased(MathF.Min(-distance / FullTurnDistance, CloseUpLeanLimit));
        return Entity.Position;
    }

    private float Eased(float progress) => Maths.Clamp01(currentCurve.At(progress));

    /// <summary>
    /// CanMove stays false until both flags clear. Turning back 2 degrees takes 4 frames, while
    /// moving back 0.05 units takes half a second.
    /// </summary>
    private void ReturnFromZoom()
    {
        if (zoomRotating)
        {
            Entity.Rotation = Rotations.Towards(Entity.Rotation, zoomStartRotation, ReturnDegreesPerFrame);
            zoomRotating = !Rotations.Near(Entity.Rotation, zoomStartRotation);
        }
        if (zoomMoving)
        {
            Entity.Position = Maths.Towards(Entity.Position, startZoomPosition, ReturnUnitsPerSecond * Clock.Delta);
            zoomMoving = !Maths.Near(Entity.Position, startZoomPosition);
        }
    }
}
