/*
 * Runs one endless routine from the start: each leg blends from where the entity stands to a
 * randomly picked waypoint, in a step count worked out once, and then rests.
 */
namespace Boxwick.Game.Core.Effects;

/// <summary>Drifts, almost too slowly to see, from one random waypoint to the next.</summary>
public sealed class VorrowPatrol : Component
{
    private const float LegSeconds = 50;

    public required List<Entity> waypoints;

    protected override void OnStart() => Run(Patrol());

    private IEnumerable<Wait> Patrol()
    {
        var steps = Clock.StepsIn(LegSeconds);
        while (true)
        {
            var (start, target) = (Entity.Position, Dice.Pick(waypoints));
            for (var step = 1; step <= steps; step++)
            {
                // The waypoint's position is read at each step, so the leg ends on it even if it
                // moves.
                Entity.Position = Maths.Blend(start, target.Position, (float)step / steps);
                yield return Wait.Frame;
            }
            yield return Wait.Between(3, 8);
        }
    }
}
