namespace Boxwick.Game.Core.Effects;

/// <summary>A black sprite that closes as the camera comes close or, when <see cref="descending"/>, opens.</summary>
public sealed class LensAlpha : DistanceLens
{
    public bool descending;
    public float remove = 0.15f;

    protected override void Show(float distance) => Entity.Require<SpriteVisual>().Color = Color.Grey(0, descending
        ? MathF.Cbrt(Maths.Clamp01(3 * distance - remove)) + 0.1f
        : 1 - MathF.Min(MathF.Cbrt(Maths.Clamp01(3 * (distance - 0.15f))), 0.9f));
}
