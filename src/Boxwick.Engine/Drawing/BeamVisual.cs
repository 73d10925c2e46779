namespace Boxwick.Engine.Drawing;

/// <summary>A soft cone of lit haze along its object's forward direction. It lights nothing: pair it with a spot.</summary>
public sealed class BeamVisual : Visual
{
    private const int Sides = 32;
    private const int Rings = 6;

    /// <summary>The light that each wall of the cone adds at its brightest, at intensity 1.</summary>
    private const float Density = 0.2f;

    public float Intensity { get; set; } = 1;

    public float Length { get; set; } = 3;

    /// <summary>The full opening, in degrees.</summary>
    public float Angle { get; set; } = 35;

    public float StartRadius { get; set; } = 0.05f;

    public override Bounds LocalBounds => new Bounds(new(-EndRadius, -EndRadius, 0), new(EndRadius, EndRadius, Length));

    private float EndRadius => StartRadius + Length * MathF.Tan(float.DegreesToRadians(Angle / 2));

    protected internal override void Draw(DrawList list)
    {
        var toWorld = Entity.LocalToWorld;
        if (Intensity <= 0 || !Matrix4x4.Invert(toWorld, out var toLocal))
            return;

        var eye = Vector3.Transform(list.View.Position, toLocal);
        Span<Vertex> near = stackalloc Vertex[Sides];
        Span<Vertex> far = stackalloc Vertex[Sides];
        Span<Vertex> band = stackalloc Vertex[Sides * 4];
        Ring(0, eye, near);
        for (var ring = 1; ring <= Rings; ring++)
        {
            Ring((float)ring / Rings, eye, far);
            for (var side = 0; side < Sides; side++)
            {
                var next = (side + 1) % Sides;
                ReadOnlySpan<Vertex> quad = [near[side], near[next], far[next], far[side]];
                quad.CopyTo(band[(side * 4)..]);
            }

            list.Quads(null, toWorld, band, Blend.Additive);
            far.CopyTo(near);
        }
    }

    /// <summary>The eye looks through the most haze where it meets the wall squarely, and through none at the cone's outline.</summary>
    private void Ring(float along, Vector3 eye, Span<Vertex> ring)
    {
        var radius = float.Lerp(StartRadius, EndRadius, along);
        var slope = (EndRadius - StartRadius) / Length;
        var strength = Density * Intensity * Color.A * (1 - along) * (1 - along * 0.6f);
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var point = new Vector3(cos * radius, sin * radius, along * Length);
            var toEye = eye - point;
            var facing = Vector3.Dot(Vector3.Normalize(new Vector3(cos, sin, -slope)), toEye) / MathF.Max(toEye.Length(), 0.3f);
            ring[side] = new Vertex(point, default, Color.WithAlpha(strength * facing * facing));
        }
    }
}
