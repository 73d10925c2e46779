namespace Boxwick.Game.Core.Audio;

/// <summary>A curve authored once and shared. It stands wherever a curve does.</summary>
public sealed class AnimationCurveAsset
{
    public Curve curve = Curve.Linear;

    public static implicit operator Curve(AnimationCurveAsset asset) => asset.curve;

    public static implicit operator AnimationCurveAsset(Curve curve) => new() { curve = curve };
}
