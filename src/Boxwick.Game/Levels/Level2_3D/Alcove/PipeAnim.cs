namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>One pipe section that trembles while it is switched on, never straying 2 mm from where it stood when it began.</summary>
public sealed class PipeAnim : Component
{
    private const float Reach = 0.002f;
    private const float Speed = 10;
    private const string Shake = "shake";

    protected override void OnEnabled() => Run(ShakePipe(), Shake);

    // It stays where the tremble left it.
    protected override void OnDisabled() => StopRoutines(Shake);

    private IEnumerable<Wait> ShakePipe()
    {
        var rest = Entity.LocalPosition;
        while (true)
        {
            var (from, target) = (Entity.LocalPosition, rest + InsideUnitSphere() * Reach);
            for (var progress = 0f; progress < 1; progress += Clock.Delta * Speed)
            {
                yield return Wait.EndOfFrame;
                Entity.LocalPosition = from + (target - from) * Maths.Clamp01(progress);
            }
            yield return Wait.EndOfFrame;
        }
    }

    private static Vector3 InsideUnitSphere()
    {
        var flat = Dice.InCircle();
        var height = Dice.Between(-1, 1);
        return new Vector3(flat * MathF.Sqrt(1 - height * height), height) * MathF.Cbrt(Dice.Between(0, 1));
    }
}
