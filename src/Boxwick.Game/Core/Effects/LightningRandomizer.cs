/*
 * Strike loops from the start: it waits, turns the entity, shows the sprite with a randomly picked
 * graph, and hides it after a second random time.
 */
namespace Boxwick.Game.Core.Effects;

/// <summary>Strikes now and then, each time at another angle and with another of its animations.</summary>
public sealed class LightningRandomizer : Component
{
    public required float playTimeMin;
    public required float playTimeMax;
    public required float delayMin;
    public required float delayMax;
    public required List<StateGraph> animators;

    protected override void OnStart() => Run(Strike(Entity.Require<SpriteVisual>(), Entity.Require<AnimationMachine>()));

    private IEnumerable<Wait> Strike(SpriteVisual sprite, AnimationMachine machine)
    {
        while (true)
        {
            yield return Wait.Between(delayMin, delayMax);
            // Only the Z angle is replaced, and before the sprite is switched on.
            Entity.Euler = Entity.Euler.WithZ(Dice.Between(0, 360));
            sprite.Enabled = true;
            machine.Graph = Dice.Pick(animators);
            yield return Wait.Between(playTimeMin, playTimeMax);
            // The machine stays enabled; the next strike gives it a graph again, perhaps the same
            // one.
            sprite.Enabled = false;
        }
    }
}
