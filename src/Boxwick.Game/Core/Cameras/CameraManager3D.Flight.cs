using static Boxwick.Game.Core.Interaction.E_InteractionMode;

namespace Boxwick.Game.Core.Cameras;

// The flight from node to node. At rest the camera is a child of its node's rotation child; in flight it is a root.
public sealed partial class CameraManager3D
{
    private const float UsualDuration = 1.6f;
    private const float TwoSteppedDuration = 2.9f;
    private const float ShortestFlightFactor = 0.3f;
    private const float HandBackProgress = 0.98f;

    private static readonly Vector3 FacingThePivot = new(0, -90, 0);

    public Curve CameraMovement = Curve.Smooth;

    /// <summary>For a flight that interrupts another.</summary>
    public Curve CameraMovementWhileTransitioning = Curve.Smooth;

    /// <summary>The turn of a two-stepped flight.</summary>
    public Curve RotationAcceleratonCurve = Curve.Smooth;

    /// <summary>Seconds for a flight of one unit; the time grows with the root of the distance.</summary>
    public float animationDuration = 1.2f;

    public bool isTransitioning;

    /// <summary>Whether the pointer works things again: at rest, or once a flight is near enough its end.</summary>
    public bool PointerHandedBack => !isTransitioning || resetInteractionMode;

    private Curve currentCurve = Curve.Smooth;
    private float animationTimer;
    private float animationMultiplier;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3 endPosition;
    private bool twoStepped;
    private bool resetInteractionMode;

    private void JumpTo(CameraNode node)
    {
        node.ResetRotation();
        ComeToRest(node, node.RestPosition);
    }

    private void TakeOff(CameraNode node, bool inTwoSteps)
    {
        isTransitioning = true;
        resetInteractionMode = false;
        (startPosition, startRotation) = (Entity.Position, Entity.Rotation);
        Entity.SetParent(null);
        lastNode?.ResetRotation();
        // A node that is still asleep turns its pivot only when it wakes, which may be after the camera has landed on it.
        node.ResetRotation();

        endPosition = node.RestPosition;
        animationMultiplier = MathF.Max(MathF.Sqrt(Vector3.Distance(startPosition, endPosition)), ShortestFlightFactor) / node.speedFactor;
        animationTimer = 0;
        twoStepped = inTwoSteps;
        if (twoStepped)
            animationDuration = TwoSteppedDuration;
    }

    private void Fly(CameraNode node)
    {
        var seconds = animationDuration * animationMultiplier;
        if (seconds > 0 && twoStepped && lastNode is not null)
            FlyInTwoSteps(node, lastNode, animationTimer / seconds);
        else if (seconds > 0)
            FlyDirectly(node, currentCurve.At(animationTimer / seconds));
        animationTimer += Clock.Delta;

        if (animationTimer > HandBackProgress * seconds && !resetInteractionMode)
        {
            resetInteractionMode = true;
            if (Mode != ZoomLocked)
                InteractionManager.IfPresent?.SetInteractionMode(Mode == Disabled || IsAtBaseNode ? NotInteracting : Interacting, false);
            if (InteractionManager.IfPresent?.currentInteractionMode == Interacting)
                CameraRaycast.IfPresent?.TakeHeldPress();
        }
        if (animationTimer > seconds)
        {
            ComeToRest(node, endPosition);
            animationDuration = UsualDuration;
        }
    }

    private void FlyInTwoSteps(CameraNode node, CameraNode from, float progress)
    {
        var midway = Rotations.Euler(((node.InitialRotation + from.InitialRotation) / 2).WithZ(0)).Turn(node.Entity.Forward);
        var arriving = Rotations.Euler(node.InitialRotation.WithZ(0)).Turn(node.Entity.Forward);
        Entity.Position = Bezier.GetPoint(
            startPosition, startPosition + midway / 2, node.Entity.Position + arriving + midway, node.RestPosition, currentCurve.At(progress));
        TurnTowards(node, startRotation, RotationAcceleratonCurve.At(progress));
    }

    private void FlyDirectly(CameraNode node, float eased)
    {
        var rest = node.RestPosition;
        if (node == baseNode || lastNode is null)
        {
            Entity.Position = Vector3.Lerp(startPosition, rest, eased);
        }
        else
        {
            // The more the two nodes' headings differ, the wider the arc round whatever stands between them.
            var swing = lastNode == baseNode ? 0 : 1 - Vector3.Dot(node.Entity.Right, lastNode.Entity.Right);
            Entity.Position = Bezier.GetPoint(startPosition, rest + node.Entity.Right * swing, rest, eased);
        }

        var keepsHeading = IsBlockingBaseNode && lastNode is not null && Rotations.Near(lastNode.Entity.Rotation, node.Entity.Rotation);
        if (!keepsHeading)
            TurnTowards(node, startRotation, eased * eased * eased);
    }

    private void TurnTowards(CameraNode node, Quaternion from, float amount)
    {
        // A node without an offset has the camera on its pivot, where there is no direction to look in but the node's own.
        var toPivot = node.Offset == 0 ? -node.RestDirection : node.rotationChild.Position - Entity.Position;
        Entity.Rotation = Rotations.Blend(from, Rotations.Look(toPivot), amount);
    }

    private void ComeToRest(CameraNode node, Vector3 position)
    {
        Entity.Position = position;
        Entity.SetParent(node.rotationChild);
        lastNode?.ResetRotation();
        Entity.LocalEuler = FacingThePivot;
        isTransitioning = twoStepped = false;
    }
}
