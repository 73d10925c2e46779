namespace Boxwick.Engine.Drawing;

/// <summary>A scene's ambient light and fog. Polished things reflect the ambient colours.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The ambient light from above.</summary>
    public Color Sky { get; set; } = new(0.3f, 0.37f, 0.47f);

    /// <summary>The ambient light from below.</summary>
    public Color Ground { get; set; } = new(0.25f, 0.2f, 0.17f);

    /// <summary>Multiplies all light before tone mapping.</summary>
    public float Exposure { get; set; } = 1;

    public bool Fog { get; set; } = true;

    public Color FogColor { get; set; } = new(0.09f, 0.13f, 0.19f);

    /// <summary>The share of the view that the fog takes with each unit of distance.</summary>
    public float FogDensity { get; set; } = 0.03f;

    protected override void OnEnabled() => Roster<Atmosphere>.Members.Add(this);

    protected override void OnDisabled() => Roster<Atmosphere>.Members.Remove(this);
}
