namespace Boxwick.Game.Core.Effects;

/// <summary>Nudges the body on its entity in a random direction every few seconds.</summary>
public sealed class RandomForce : Component
{
    private const float Force = 2;

    protected override void OnEnabled() => Run(Nudge(Entity.Require<Body>()));

    private static IEnumerable<Wait> Nudge(Body body)
    {
        while (true)
        {
            body.Push(Dice.OnCircle().WithZ(0) * Force);
            yield return Wait.Between(1, 3);
        }
    }
}
