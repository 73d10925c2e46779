namespace Boxwick.Game.Core.Effects;

/// <summary>A mesh that appears over the camera's last two units or, when <see cref="descending"/>, vanishes.</summary>
public sealed class LensAlpha1 : DistanceLens
{
    private const float Reach = 2;

    public bool descending;

    protected override void Show(float distance) =>
        Entity.Require<MeshVisual>().Material.Color = Color.Grey(1, descending ? distance / Reach : 1 - distance / Reach);
}
