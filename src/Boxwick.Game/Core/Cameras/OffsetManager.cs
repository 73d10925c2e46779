namespace Boxwick.Game.Core.Cameras;

/// <summary>Pushes its object away from its parent as that parent leaves the base node.</summary>
public sealed class OffsetManager : Component
{
    private const float NearDistance = 0.65f;
    private const float FarDistance = 1.85f;

    public required Vector3 maxOffset;

    private CameraNode? centreNode;

    protected override void OnStart() => centreNode = CameraManager3D.instance.baseNode;

    protected override void OnFrame()
    {
        if (centreNode is null || Entity.Parent is not { } parent)
            return;
        Entity.LocalPosition = maxOffset * Maths.Fraction(NearDistance, FarDistance, Vector3.Distance(centreNode.Entity.Position, parent.Position));
    }
}
