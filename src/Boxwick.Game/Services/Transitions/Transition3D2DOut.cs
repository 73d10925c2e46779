/*
 * Moves the camera to the cellar's first view and sets a strong bloom in the same step, holds that
 * for a second, then lets DecreaseBloom ease it down before the routine ends.
 */
namespace Boxwick.Game.Services.Transitions;

/// <summary>The Future player's arrival in the cellar: a bloom that settles.</summary>
public sealed class Transition3D2DOut : ArrivalEffect
{
    /// <summary>Where the cellar's first view stands.</summary>
    public static readonly Vector3 StartPosition = new(-10, -0.22f, 0.75f);

    public required PostEffects postFXVolume;
    public required Entity cam;

    protected override IEnumerable<Wait> Arrive() => StartTransitionOut();

    private IEnumerable<Wait> StartTransitionOut()
    {
        cam.Position = StartPosition;
        (postFXVolume.BloomThreshold, postFXVolume.BloomIntensity) = (0.75f, 7);
        yield return Wait.Seconds(1);
        yield return Wait.For(DecreaseBloom());
    }

    private IEnumerable<Wait> DecreaseBloom()
    {
        // Read once before the blend, so that every step starts from 0.75 and 7 and not from what
        // the step before it wrote.
        var (threshold, intensity) = (postFXVolume.BloomThreshold, postFXVolume.BloomIntensity);
        yield return Wait.Over(1 / 0.6f, t =>
            (postFXVolume.BloomThreshold, postFXVolume.BloomIntensity) = (Maths.Blend(threshold, 1.5f, t), Maths.Blend(intensity, 1, t)));
    }
}
