namespace Boxwick.Engine.Picking;

/// <summary>A collider: a solid that rays can hit while it is running. A ray that starts inside passes through.</summary>
public abstract class HitShape : Component
{
    /// <summary>In the entity's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>In the entity's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Entity.LocalToWorld);

    /// <summary>How far along the ray this shape begins, if the ray meets it.</summary>
    public abstract float? DistanceAlong(Ray ray);

    protected override void OnEnabled() => Roster<HitShape>.Members.Add(this);

    protected override void OnDisabled() => Roster<HitShape>.Members.Remove(this);
}
