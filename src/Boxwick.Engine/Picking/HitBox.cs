namespace Boxwick.Engine.Picking;

/// <summary>A box that follows its entity's pose. Flat on one axis it can still be hit; scaled to a line or a point it cannot.</summary>
public sealed class HitBox : HitShape
{
    private const float Nothing = 1e-7f;

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Centre, Size);

    public static HitBox Of(Bounds localBounds) => new() { Centre = localBounds.Centre, Size = localBounds.Size };

    public override float? DistanceAlong(Ray ray)
    {
        ref readonly var m = ref Entity.LocalToWorld;
        Span<Vector3> halves =
        [
            new Vector3(m.M11, m.M12, m.M13) * Size.X / 2,
            new Vector3(m.M21, m.M22, m.M23) * Size.Y / 2,
            new Vector3(m.M31, m.M32, m.M33) * Size.Z / 2,
        ];
        Span<Vector3> axes = [Unit(halves[0]), Unit(halves[1]), Unit(halves[2])];
        for (var i = 0; i < 3; i++)
        {
            if (axes[i] == Vector3.Zero)
                axes[i] = Unit(Vector3.Cross(axes[(i + 1) % 3], axes[(i + 2) % 3]));
        }

        // The box is where three slabs overlap. Their normals are not the axes when a parent's scale shears it.
        var toCentre = Entity.ToWorld(Centre) - ray.Origin;
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var i = 0; i < 3; i++)
        {
            var normal = Unit(Vector3.Cross(axes[(i + 1) % 3], axes[(i + 2) % 3]));
            if (normal == Vector3.Zero)
                return null;
            var half = MathF.Abs(Vector3.Dot(halves[i], normal));
            var offset = Vector3.Dot(toCentre, normal);
            var speed = Vector3.Dot(ray.Direction, normal);
            if (MathF.Abs(speed) < Nothing)
            {
                if (MathF.Abs(offset) > half)
                    return null;
                continue;
            }
            enter = MathF.Max(enter, offset / speed - half / MathF.Abs(speed));
            leave = MathF.Min(leave, offset / speed + half / MathF.Abs(speed));
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }

    private static Vector3 Unit(Vector3 vector) => vector.Length() < Nothing ? Vector3.Zero : Vector3.Normalize(vector);
}
