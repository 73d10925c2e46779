namespace Boxwick.Game.Core.Effects;

/// <summary>A sprite that appears as the camera comes close or, when <see cref="descending"/>, a dark one that clears.</summary>
public sealed class LensAlpha2 : DistanceLens
{
    private const float Reach = 1.4f;

    public bool descending;

    protected override void Show(float distance) => Entity.Require<SpriteVisual>().Color = descending
        ? Color.Grey(0.1f, MathF.Cbrt(Maths.Clamp01(2 * distance - 0.25f)))
        : Color.Grey(1, 1 - distance / Reach);
}
