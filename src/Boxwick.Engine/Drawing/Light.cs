namespace Boxwick.Engine.Drawing;

/// <summary>
/// Lights the meshes of its scene. The first spot or directional light that casts shadows is the key; other directional lights
/// merge into one fill; of the remaining lamps, each mesh takes the four that reach it most strongly.
/// </summary>
public sealed class Light : Component, ITinted
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a white surface close by and facing the light is about as bright as paper.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where the light has faded to nothing. A directional key casts shadows this far around its object.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full opening of a spot, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>The share of a spot's opening over which its edge fades.</summary>
    public float SpotSoftness { get; set; } = 0.5f;

    public bool CastsShadows { get; set; }

    protected override void OnEnabled() => Roster<Light>.Members.Add(this);

    protected override void OnDisabled() => Roster<Light>.Members.Remove(this);
}
