namespace Boxwick.Engine.Picking;

/// <summary>A ball, scaled by the largest of its entity's scales. In a 2D view it serves as a disc.</summary>
public sealed class HitSphere : HitShape
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds LocalBounds => Bounds.Around(Centre, new Vector3(2 * Radius));

    public override float? DistanceAlong(Ray ray)
    {
        var scale = Vector3.Abs(Entity.WorldScale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        var toCentre = Entity.ToWorld(Centre) - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        var halfChordSquared = radius * radius - (toCentre - ray.Direction * along).LengthSquared();
        if (halfChordSquared <= 0)
            return null;
        var distance = along - MathF.Sqrt(halfChordSquared);
        return distance >= 0 ? distance : null;
    }
}
