namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>
/// A band stretched between two gears: its ends ride with the gears and its middle stretches with their distance. The right end
/// is pinned relative to a fixed point of the world, so it begins there whatever the scene puts at that place.
/// </summary>
public sealed class ElasticBehaviour : Component
{
    /// <summary>The world point that the right end keeps its offset from.</summary>
    public static readonly Vector3 RightAnchor = new(-14.60472f, -8.30893f, -0.9121393f);

    private const float Stretch = 2.085512f;

    public required Entity left, right, centre, leftGear, rightGear;

    private float startDistance;
    private Vector3 startPositionLeft;
    private Vector3 startPositionRight = RightAnchor;

    protected override void OnStart()
    {
        startDistance = Vector3.Distance(leftGear.Position, rightGear.Position);
        startPositionLeft = left.Position - leftGear.Position;
        startPositionRight = RightAnchor - rightGear.Position;
    }

    protected override void OnFrame()
    {
        left.Position = leftGear.Position + startPositionLeft;
        right.Position = rightGear.Position + startPositionRight;
        var distance = Vector3.Distance(leftGear.Position, rightGear.Position);
        centre.LocalScale = new Vector3(1, 1, startDistance == 0 ? 1 : distance * Stretch / startDistance);
    }
}
