namespace Boxwick.Engine.Tweens;

/// <summary>
/// Shakes and punches of the local pose, which end where they began. Vibrato is swings per second; randomness is how many degrees
/// a swing may stray from straight back. Vibrato 0 is a single slow lean the way the strength points and back, over the whole time.
/// </summary>
public static class ShakeTweens
{
    public static Tween ShakePosition(
        this Entity e, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Through(e, Channels.LocalPosition(e), Shake(seconds, strength, vibrato, randomness, fadeOut), seconds);

    public static Tween ShakePosition(
        this Entity e, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        e.ShakePosition(seconds, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tween ShakeRotation(
        this Entity e, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Through(e, Channels.OwnAxes(e), Shake(seconds, strength, vibrato, randomness, fadeOut), seconds);

    public static Tween ShakeRotation(
        this Entity e, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        e.ShakeRotation(seconds, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tween ShakeScale(
        this Entity e, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Through(e, Channels.Scale(e), Shake(seconds, strength, vibrato, randomness, fadeOut), seconds);

    public static Tween ShakeScale(
        this Entity e, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        e.ShakeScale(seconds, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Knocks the entity to one side and lets it swing out; elasticity is how far it swings back past its rest.</summary>
    public static Tween PunchRotation(this Entity e, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var stops = Stops(seconds, vibrato);
        for (var i = 1; i < stops.Length - 1; i++)
            stops[i] = punch * Fading(i, stops) * (i % 2 == 1 ? 1 : -Math.Clamp(elasticity, 0, 1));
        return Through(e, Channels.OwnAxes(e), stops, seconds);
    }

    private static Vector3[] Shake(float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        if (vibrato <= 0)
            return [Vector3.Zero, strength];
        var stops = Stops(seconds, vibrato);
        var moving = Vector3.Abs(new Vector3(Math.Sign(strength.X), Math.Sign(strength.Y), Math.Sign(strength.Z)));
        var heading = Dice.Between(0f, 360f);
        for (var i = 1; i < stops.Length - 1; i++)
        {
            heading += 180 + Dice.Between(-randomness, randomness);
            var aim = Rotations.Euler(0, Dice.Between(-randomness, randomness), heading);
            var direction = (aim.Turn(Vector3.UnitX) * moving).Direction();
            stops[i] = direction * strength * (fadeOut ? Fading(i, stops) : 1);
        }

        return stops;
    }

    // The first and the last stop stay at rest.
    private static Vector3[] Stops(float seconds, int vibrato) => new Vector3[Math.Max(2, (int)(seconds * vibrato)) + 1];

    private static float Fading(int stop, Vector3[] stops) => 1 - (stop - 1f) / (stops.Length - 1);

    private static OffsetTween<T> Through<T>(Entity e, Channel<T> channel, Vector3[] stops, float seconds)
        where T : struct, IEquatable<T>
    {
        return new(e, channel, Offset, returns: true, seconds, Ease.Linear);

        Vector3 Offset(float progress)
        {
            // A lean: out and back in one arc, with no pause at its far end.
            if (stops.Length == 2)
                return stops[1] * MathF.Sin(MathF.PI * Math.Clamp(progress, 0, 1));
            var place = Math.Clamp(progress, 0, 1) * (stops.Length - 1);
            var from = Math.Min((int)place, stops.Length - 2);
            return Vector3.Lerp(stops[from], stops[from + 1], Ease.InOutSine.At(place - from));
        }
    }
}
