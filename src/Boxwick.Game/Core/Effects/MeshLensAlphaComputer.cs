namespace Boxwick.Game.Core.Effects;

/// <summary>Clears the glass of a screen, its mesh's second shared material, as the camera comes close.</summary>
public sealed class MeshLensAlphaComputer : DistanceLens
{
    private Color startColor;

    private Material Glass => Entity.Require<MeshVisual>().SharedMaterials[1];

    protected override void OnStart() => startColor = Glass.Color;

    protected override void Show(float distance)
    {
        var haze = MathF.Pow(Maths.Clamp01(1.5f * distance - 0.15f), 0.6f);
        Glass.Color = startColor.WithAlpha(Maths.Clamp01(startColor.A * haze + 0.1f));
    }
}
