namespace Boxwick.Game.Levels.Level2_3D.Characters;

/// <summary>
/// A slow drift about where the thing began, within a small disc of its own plane, and a slow sway about its z axis. Switched off it
/// stays where it has got to; only a new start sets it drifting again.
/// </summary>
public sealed class CorruptedSoulMovement : Component
{
    private const float MostSway = 10;

    /// <summary>Eases each drift and each sway.</summary>
    public Curve curve = Curve.Smooth;

    /// <summary>The radius of the disc, in local units.</summary>
    public float move = 0.005f;

    private Vector3 basePosition;

    protected override void OnStart()
    {
        basePosition = Entity.LocalPosition;
        Run(MoveSoul(NextPoint()));
        Run(RotateSoul(Dice.Between(-MostSway, MostSway)));
    }

    protected override void OnDisabled() => StopRoutines();

    private Vector3 NextPoint()
    {
        var point = Dice.InCircle() * move;
        return basePosition + new Vector3(point.X, point.Y, 0);
    }

    private IEnumerable<Wait> MoveSoul(Vector3 end)
    {
        while (true)
        {
            var start = Entity.LocalPosition;
            yield return Wait.Over(Dice.Between(4, 7), t => Entity.LocalPosition = start + (end - start) * Maths.Clamp01(curve.At(t)));
            Entity.LocalPosition = end;
            yield return Wait.Between(0.1f, 0.5f);
            end = NextPoint();
        }
    }

    private IEnumerable<Wait> RotateSoul(float end)
    {
        while (true)
        {
            var start = Entity.LocalEuler.Z;
            yield return Wait.Over(Dice.Between(4, 7), t => Entity.LocalEuler = new Vector3(0, 0, Maths.BlendAngle(start, end, curve.At(t))));
            Entity.LocalEuler = new Vector3(0, 0, end);
            yield return Wait.Between(0.1f, 0.5f);
            end = Dice.Between(-MostSway, MostSway);
        }
    }
}
