/*
 * One endless routine, begun at start, moves the light's intensity in short bursts with longer
 * rests between.
 */
namespace Boxwick.Game.Core.Effects;

/// <summary>Makes the light on its entity gutter now and then.</summary>
public sealed class Flicker : Component
{
    private const int StepsPerBurst = 3;
    private const float Swing = 0.1f;

    protected override void OnStart() => Run(Gutter(Entity.Require<Light>()));

    private static IEnumerable<Wait> Gutter(Light lightToFlicker)
    {
        // Read once, before the first change, so the swings don't add up: from 1, each stays
        // within 0.9 to 1.1.
        var startIntensity = lightToFlicker.Intensity;
        while (true)
        {
            for (var step = 0; step < StepsPerBurst; step++)
            {
                lightToFlicker.Intensity = startIntensity + Dice.Between(-Swing, Swing);
                yield return Wait.Between(0.1f, 0.3f);
            }
            lightToFlicker.Intensity = startIntensity;
            yield return Wait.Between(1, 3);
        }
    }
}
