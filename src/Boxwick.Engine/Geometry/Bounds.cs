namespace Boxwick.Engine.Geometry;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - Vector3.Abs(size) / 2, centre + Vector3.Abs(size) / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>One of the eight corners: bits 1, 2 and 4 of the index take the largest x, y and z.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>Whether the straight way between the two points passes through the box, or touches it.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < Min[axis] || start > Max[axis])
                    return false;
                continue;
            }

            var (a, b) = ((Min[axis] - start) / step, (Max[axis] - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }

        return enter <= leave;
    }

    /// <summary>The smallest such box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var size = Size;
        return Around(
            Vector3.Transform(Centre, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * size.X
                + Vector3.Abs(new(m.M21, m.M22, m.M23)) * size.Y
                + Vector3.Abs(new(m.M31, m.M32, m.M33)) * size.Z);
    }
}
