/*
 * Fades two sprites in twenty passes of a second each while the camera shakes for the same length
 * of time, then enables the AnimationMachine that its entity must carry.
 */
namespace Boxwick.Game.Services.Transitions;

/// <summary>An opening in which two pictures flicker away over twenty seconds, and the entity's own animation then takes over.</summary>
public sealed class TransitionFX : Component
{
    private const int Passes = 20;
    private const float PassSeconds = 1;

    public required SpriteVisual cube2D;
    public required SpriteVisual environment2D;

    protected override void OnStart()
    {
        Run(FlickerAway());
        CameraShake.instance.TraumaOverTime(1, 1, Passes * PassSeconds);
    }

    /// <summary>
    /// Halfway through pass 10, faded is 0.5, so a draw of 0.4 gives an alpha of 0.7 - 0.5 = 0.2.
    /// In the last pass faded is 1, and the clamp holds the picture at 0.
    /// </summary>
    private static void Flicker(SpriteVisual picture, float faded, float t) =>
        picture.Color = Color.White.WithAlpha(Maths.Clamp01(Maths.Blend(1, Dice.Between(0.2f, 0.8f), t) - faded));

    private IEnumerable<Wait> FlickerAway()
    {
        for (var pass = 1; pass <= Passes; pass++)
        {
            var faded = (float)pass / Passes;
            yield return Wait.Over(PassSeconds, t =>
            {
                Flicker(cube2D, faded, t);
                Flicker(environment2D, faded, t);
            });
            yield return Wait.Frame;
        }
        Entity.Require<AnimationMachine>().Enabled = true;
    }
}
