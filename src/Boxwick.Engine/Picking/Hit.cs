namespace Boxwick.Engine.Picking;

/// <summary>Where a ray met a shape.</summary>
public readonly record struct Hit(HitShape Shape, Vector3 Point, float Distance)
{
    public Entity Entity => Shape.Entity;
}
