namespace Boxwick.Engine.Drawing;

/// <summary>The light in one camera's scene, gathered afresh for each picture. Colours are linear and include the exposure.</summary>
public sealed class Lighting
{
    private const float WidestShadowAngle = 150;
    private const float NearShadowShare = 0.02f;
    private const float FaintestLamp = 0.004f;

    private static readonly Atmosphere ClearAir = new() { Fog = false };

    private readonly List<Lamp> lamps = [];

    /// <summary>Towards the light, for the special shaders, which take it from here and not from a <see cref="Light"/>.</summary>
    public static Vector3 ShaderDirection
    {
        get => DrawingState.Current.ShaderDirection;
        set => DrawingState.Current.ShaderDirection = value;
    }

    public Lamp? Key { get; private set; }

    /// <summary>What the key light sees.</summary>
    public View KeyView { get; private set; }

    /// <summary>The meshes that may cast a shadow, seen by the camera or not.</summary>
    public List<MeshVisual> Casters { get; } = [];

    public Vector3 FillDirection { get; private set; }

    public Vector3 FillColor { get; private set; }

    public Vector3 Sky { get; private set; }

    public Vector3 Ground { get; private set; }

    /// <summary>As it is shown, not linear.</summary>
    public Vector3 FogColor { get; private set; }

    public float FogDensity { get; private set; }

    /// <summary>Undoes gamma 2. What lies above 1 is taken as plain intensity.</summary>
    public static Vector3 Linear(Vector3 color)
    {
        color = Vector3.Max(color, Vector3.Zero);
        return color * color / MathF.Max(MathF.Max(color.X, color.Y), MathF.Max(color.Z, 1));
    }

    public void Gather(Camera camera)
    {
        var air = camera.SceneSetting<Atmosphere>() ?? ClearAir;
        (Sky, Ground) = (Linear(air.Sky.Rgb) * air.Exposure, Linear(air.Ground.Rgb) * air.Exposure);
        (FogColor, FogDensity) = (air.FogColor.Rgb, air.Fog ? air.FogDensity : 0);
        (Key, FillDirection, FillColor) = (null, Vector3.Zero, Vector3.Zero);
        lamps.Clear();
        foreach (var light in Roster<Light>.Members)
        {
            if (camera.SharesSceneWith(light))
                Add(light, Lamp.Of(light, air.Exposure));
        }

        FillDirection /= MathF.Max(FillDirection.Length(), 1e-6f);
        Casters.Clear();
        foreach (var visual in Roster<Visual>.Members)
        {
            if (visual is MeshVisual { CastsShadows: true, Mesh: not null, Color.A: >= 1 } caster && camera.SharesSceneWith(caster))
                Casters.Add(caster);
        }
    }

    /// <summary>Fills the span with the lamps that light the box most, strongest first, and tells how many there are.</summary>
    public int Strongest(in Bounds box, Span<Lamp> found)
    {
        Span<float> strengths = stackalloc float[found.Length];
        var count = 0;
        foreach (var lamp in lamps)
        {
            var strength = lamp.StrengthAt(box);
            if (strength < FaintestLamp || strength <= strengths[^1])
                continue;
            var at = Math.Min(count, found.Length - 1);
            for (; at > 0 && strengths[at - 1] < strength; at--)
                (found[at], strengths[at]) = (found[at - 1], strengths[at - 1]);
            (found[at], strengths[at]) = (lamp, strength);
            count = Math.Min(count + 1, found.Length);
        }
        return count;
    }

    private static View ViewFrom(Light key)
    {
        var range = MathF.Max(key.Range, 0.01f);
        var projection = key.Kind == LightKind.Directional
            ? Projections.Orthographic(new Vector2(range), -2 * range, 2 * range)
            : Projections.Perspective(
                new Vector2(MathF.Tan(MathF.Min(key.SpotAngle, WidestShadowAngle) / 2 * Maths.ToRadians)), range * NearShadowShare, range);
        return new View(Projections.LookingFrom(key.Entity), projection, Vector2.One);
    }

    private void Add(Light light, in Lamp lamp)
    {
        if (Key is null && light is { CastsShadows: true, Kind: not LightKind.Point })
        {
            (Key, KeyView) = (lamp, ViewFrom(light));
        }
        else if (light.Kind == LightKind.Directional)
        {
            FillColor += lamp.Color;
            FillDirection += lamp.Backward * lamp.Color.Length();
        }
        else
        {
            lamps.Add(lamp);
        }
    }
}
