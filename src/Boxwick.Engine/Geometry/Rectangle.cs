namespace Boxwick.Engine.Geometry;

/// <summary>A rectangle whose sides follow the axes; y is up.</summary>
public readonly record struct Rectangle(Vector2 Min, Vector2 Max)
{
    public static Rectangle Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rectangle From(Vector2 min, Vector2 size) => new(min, min + size);

    public static Rectangle Around(Vector2 centre, Vector2 size) => From(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The inverse of <see cref="PointAt"/>.</summary>
    public Vector2 FractionAt(Vector2 point) => (point - Min) / Size;

    public Rectangle Moved(Vector2 by) => new(Min + by, Max + by);

    public Rectangle Grown(Vector2 margin) => new(Min - margin, Max + margin);

    public Rectangle Within(Rectangle other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest such rectangle around this one once it has been moved, turned and scaled.</summary>
    public Rectangle Transformed(in Matrix4x4 matrix)
    {
        var bounds = ToBounds().Transformed(matrix);
        return new Rectangle(bounds.Min.XY(), bounds.Max.XY());
    }

    public Bounds ToBounds() => new(Min.WithZ(0), Max.WithZ(0));
}
