namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>
/// A band stretched between two gears: its ends ride with the gears and its middle stretches with their distance. Each end keeps
/// the offset from its gear that it was built with.
/// </summary>
public sealed class ElasticBehaviour : Component
{
    /// <summary>The middle's length along z, in its own units, at the distance the gears were built at.</summary>
    public float stretch = 1;

    public required Entity left, right, centre, leftGear, rightGear;

    private float startDistance;
    private Vector3 startPositionLeft;
    private Vector3 startPositionRight;

    protected override void OnStart()
    {
        startDistance = Vector3.Distance(leftGear.Position, rightGear.Position);
        startPositionLeft = left.Position - leftGear.Position;
        startPositionRight = right.Position - rightGear.Position;
    }

    protected override void OnFrame()
    {
        left.Position = leftGear.Position + startPositionLeft;
        right.Position = rightGear.Position + startPositionRight;
        var distance = Vector3.Distance(leftGear.Position, rightGear.Position);
        centre.LocalScale = new Vector3(1, 1, startDistance == 0 ? stretch : distance * stretch / startDistance);
    }
}
