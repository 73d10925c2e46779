namespace Boxwick.Engine.Tweens;

/// <summary>Tweens of an entity's rotation, in degrees. A single angle is a turn about z, as flat scenes need it.</summary>
public static class RotateTweens
{
    private const float Negligible = 1e-5f;

    /// <summary>Turns the shortest way to world Euler angles.</summary>
    public static Tween RotateTo(this Entity e, Vector3 euler, float seconds, Ease ease = default) =>
        e.RotateTo(Rotations.Euler(euler), seconds, ease);

    public static Tween RotateTo(this Entity e, float angle, float seconds, Ease ease = default) =>
        e.RotateTo(new Vector3(0, 0, angle), seconds, ease);

    public static Tween RotateTo(this Entity e, Quaternion to, float seconds, Ease ease = default) =>
        new ValueTween<Quaternion>(e, () => e.Rotation, value => e.Rotation = value, Swing, to, seconds, ease);

    /// <summary>Turns the shortest way to local Euler angles.</summary>
    public static Tween LocalRotateTo(this Entity e, Vector3 euler, float seconds, Ease ease = default) =>
        e.LocalRotateTo(Rotations.Euler(euler), seconds, ease);

    public static Tween LocalRotateTo(this Entity e, float angle, float seconds, Ease ease = default) =>
        e.LocalRotateTo(new Vector3(0, 0, angle), seconds, ease);

    public static ValueTween<Quaternion> LocalRotateTo(this Entity e, Quaternion to, float seconds, Ease ease = default) =>
        new ValueTween<Quaternion>(e, () => e.LocalRotation, value => e.LocalRotation = value, Swing, to, seconds, ease);

    /// <summary>Winds each world angle from what it reads (0 to 360) to the number given, through as many turns as that takes.</summary>
    public static Tween WindTo(this Entity e, Vector3 euler, float seconds, Ease ease = default) =>
        Tween.Value(e, () => e.Euler, value => e.Euler = value, euler, seconds, ease);

    /// <summary><see cref="WindTo"/> for the local angles.</summary>
    public static Tween LocalWindTo(this Entity e, Vector3 euler, float seconds, Ease ease = default) =>
        Tween.Value(e, () => e.LocalEuler, value => e.LocalEuler = value, euler, seconds, ease);

    /// <summary>Turns about the world's axes by any amount; overlapping turns add up.</summary>
    public static Tween RotateBy(this Entity e, Vector3 euler, float seconds, Ease ease = default) =>
        new OffsetTween<Quaternion>(e, Channels.WorldAxes(e), t => euler * t, returns: false, seconds, ease);

    /// <summary>Turns about the entity's own axes by any amount; overlapping turns add up.</summary>
    public static Tween LocalRotateBy(this Entity e, Vector3 euler, float seconds, Ease ease = default) =>
        new OffsetTween<Quaternion>(e, Channels.OwnAxes(e), t => euler * t, returns: false, seconds, ease);

    public static Tween LocalRotateBy(this Entity e, float angle, float seconds, Ease ease = default) =>
        e.LocalRotateBy(new Vector3(0, 0, angle), seconds, ease);

    // Unlike the usual spherical blend this overshoots with the ease, and an exact half turn goes the way its sign says.
    private static Quaternion Swing(Quaternion from, Quaternion to, float t)
    {
        var turn = Quaternion.Conjugate(from) * to;
        if (turn.W < -Negligible)
            turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var sine = axis.Length();
        return sine < Negligible ? to : from * Quaternion.CreateFromAxisAngle(axis / sine, 2 * MathF.Atan2(sine, turn.W) * t);
    }
}
