namespace Boxwick.Game.Core.Effects;

/// <summary>Starts its entity's animation at a random point, so that several of a kind run out of step.</summary>
public sealed class RandomDelayAnimator : Component
{
    protected override void OnStart() => Entity.Require<AnimationMachine>().Seek(Dice.Between(0, 1));
}
