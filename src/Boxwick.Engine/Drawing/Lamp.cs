namespace Boxwick.Engine.Drawing;

/// <summary>
/// A light as the shaders take it, in twelve floats. Its cone lets through
/// Dot(direction to the lamp, <paramref name="Backward"/>) x <paramref name="ConeScale"/> + <paramref name="ConeOffset"/>.
/// </summary>
public readonly record struct Lamp(
    Vector3 Position, float InverseRangeSquared, Vector3 Color, float ConeOffset, Vector3 Backward, float ConeScale)
{
    /// <summary>A directional light is a lamp this far off that never fades.</summary>
    private const float FarAway = 1000;

    public static Lamp Of(Light light, float exposure)
    {
        var (position, backward) = (light.Entity.Position, -light.Entity.Forward);
        var color = Lighting.Linear(light.Color.Rgb) * light.Intensity * exposure;
        if (light.Kind == LightKind.Directional)
            return new Lamp(position + backward * FarAway, 0, color, 1, backward, 0);

        var fade = 1 / MathF.Max(light.Range * light.Range, 1e-6f);
        if (light.Kind == LightKind.Point)
            return new Lamp(position, fade, color, 1, backward, 0);

        var half = float.DegreesToRadians(light.SpotAngle / 2);
        var scale = 1 / MathF.Max(MathF.Cos(half * (1 - light.SpotSoftness)) - MathF.Cos(half), 1e-4f);
        return new Lamp(position, fade, color, -MathF.Cos(half) * scale, backward, scale);
    }

    /// <summary>How brightly it lights the nearest point of the box, whichever way it faces.</summary>
    public float StrengthAt(in Bounds box)
    {
        var reach = MathF.Max(1 - Vector3.DistanceSquared(Position, Vector3.Clamp(Position, box.Min, box.Max)) * InverseRangeSquared, 0);
        return reach * reach * reach * reach * (Color.X + Color.Y + Color.Z);
    }
}
