namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>On the alarm lamp, beside its light and its beam: during the alarm they and the tank flash red.</summary>
public sealed class FlickerRedLight : Component
{
    private const float PhaseSeconds = 0.5f;

    private static readonly Color RedGlass = new Color(0.5f, 0.07f, 0.07f) * 2;
    private static readonly Color PlainGlass = Color.Grey(0.5f);

    /// <summary>Clear it to end the flicker, which always ends on the usual colours.</summary>
    public bool activated = true;

    /// <summary>Its second material glows.</summary>
    public required MeshVisual tankRenderer;
    public required MeshVisual tankGlass;

    /// <summary>The motes in the beam.</summary>
    public ParticleVisual? dust;

    public IEnumerable<Wait> FlickerRed()
    {
        var (myLight, lightBeam, tank) = (Entity.Require<Light>(), Entity.Require<BeamVisual>(), tankRenderer.Materials[1]);
        var (startColor, startColorBeam, originalColor) = (myLight.Color, lightBeam.Color, tank.Emission);
        while (activated)
        {
            dust?.Enabled = false;
            myLight.Color = lightBeam.Color = Phosphor.Red;
            (tank.Emission, tankGlass.Material.Emission) = (Phosphor.Red * 5, RedGlass);
            yield return Wait.Seconds(PhaseSeconds);

            (myLight.Color, lightBeam.Color) = (startColor, startColorBeam);
            (tank.Emission, tankGlass.Material.Emission) = (originalColor, PlainGlass);
            yield return Wait.Seconds(PhaseSeconds);
        }
        dust?.Enabled = true;
    }
}
