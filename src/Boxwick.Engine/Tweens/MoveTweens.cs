/*
 * Builds tweens that write an entity's position or scale through getter and setter delegates.
 * Whole vectors go straight to Tween.Value, single components through Axis, and routes computed
 * from a start point through Along, which animates a plain progress number instead of the vector.
 * Relative moves use OffsetTween, which lays its offset over whatever else changes the property.
 * Local and world versions differ only in the property or channel they are given.
 */
namespace Boxwick.Engine.Tweens;

/// <summary>Tweens of an entity's position and scale. Positions are in the world unless the name says local.</summary>
public static class MoveTweens
{
    /// <summary>
    /// Component indices for the vector indexer and WithElement in Axis.
    /// </summary>
    private const int X = 0, Y = 1, Z = 2;

    public static ValueTween<Vector3> MoveTo(this Entity e, Vector3 to, float seconds, Ease ease = default) =>
        Tween.Value(e, () => e.Position, value => e.Position = value, to, seconds, ease);

    public static ValueTween<Vector3> LocalMoveTo(this Entity e, Vector3 to, float seconds, Ease ease = default) =>
        Tween.Value(e, () => e.LocalPosition, value => e.LocalPosition = value, to, seconds, ease);

    /// <summary>Moves to where <paramref name="goal"/> is, following it if it moves meanwhile.</summary>
    public static Tween MoveTo(this Entity e, Entity goal, float seconds, Ease ease = default) =>
        Along(e, Channels.Position(e), (from, t) => Vector3.Lerp(from, goal.Position, t), seconds, ease);

    public static Tween MoveXTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.Position(e), X, to, seconds, ease);

    public static Tween MoveYTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.Position(e), Y, to, seconds, ease);

    public static Tween MoveZTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.Position(e), Z, to, seconds, ease);

    public static Tween LocalMoveXTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.LocalPosition(e), X, to, seconds, ease);

    public static Tween LocalMoveYTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.LocalPosition(e), Y, to, seconds, ease);

    public static Tween LocalMoveZTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.LocalPosition(e), Z, to, seconds, ease);

    public static Tween ScaleXTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.Scale(e), X, to, seconds, ease);

    public static Tween ScaleYTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.Scale(e), Y, to, seconds, ease);

    public static Tween ScaleZTo(this Entity e, float to, float seconds, Ease ease = default) =>
        Axis(e, Channels.Scale(e), Z, to, seconds, ease);

    public static ValueTween<Vector3> ScaleTo(this Entity e, Vector3 to, float seconds, Ease ease = default) =>
        Tween.Value(e, () => e.LocalScale, value => e.LocalScale = value, to, seconds, ease);

    public static Tween ScaleTo(this Entity e, float to, float seconds, Ease ease = default) => e.ScaleTo(new Vector3(to), seconds, ease);

    /// <summary>A relative move; overlapping ones add up.</summary>
    public static Tween MoveBy(this Entity e, Vector3 by, float seconds, Ease ease = default) =>
        new OffsetTween<Vector3>(e, Channels.Position(e), t => by * t, returns: false, seconds, ease);

    /// <inheritdoc cref="MoveBy"/>
    public static Tween LocalMoveBy(this Entity e, Vector3 by, float seconds, Ease ease = default) =>
        new OffsetTween<Vector3>(e, Channels.LocalPosition(e), t => by * t, returns: false, seconds, ease);

    /// <summary>Moves in arches of the given height; a negative height dips.</summary>
    public static Tween JumpTo(this Entity e, Vector3 to, float height, int jumps, float seconds, Ease ease = default) =>
        Along(e, Channels.Position(e), Arches(to, height, jumps), seconds, ease);

    /// <inheritdoc cref="JumpTo"/>
    public static Tween LocalJumpTo(this Entity e, Vector3 to, float height, int jumps, float seconds, Ease ease = default) =>
        Along(e, Channels.LocalPosition(e), Arches(to, height, jumps), seconds, ease);

    /// <summary>
    /// The arch is added along y of whichever space the channel writes, so a local jump rises along
    /// local y. With zero jumps the arch stays 0 and the path is a straight line.
    /// </summary>
    private static Func<Vector3, float, Vector3> Arches(Vector3 to, float height, int jumps) => (from, progress) =>
    {
        // An ease may overshoot 0..1. Past 1 the remainder below would begin an extra hop, and
        // below 0 it would turn negative and dip, so an overshooting ease is cut off at the ends
        // here.
        var t = Math.Clamp(progress, 0, 1);
        // The fraction of the current hop that is done. With 2 jumps, t = 0.25 gives 0.5, the top
        // of the first hop; t = 0.5 and t = 1 both give 0, so each hop lands on the straight line
        // and the last one exactly on the goal.
        var arch = t * jumps % 1;
        // The product arch * (1 - arch) peaks at 0.25, so the factor 4 makes the top equal to the
        // height.
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * arch * (1 - arch));
    };

    /// <summary>
    /// The tween runs a number from 0 to 1 and the way turns it into a position, which lets the
    /// route bend or its goal move while the start stays fixed.
    /// </summary>
    private static ValueTween<float> Along(Entity e, Channel<Vector3> channel, Func<Vector3, float, Vector3> way, float seconds, Ease ease)
    {
        Vector3 from = default;
        return Tween.Value(e, Start, t => channel.Set(way(from, t)), 1, seconds, ease);

        // Passed as the getter, so the start position is captured when the tween asks for its
        // starting value, not when it is created. It has to run before the first write, or the way
        // would start from the zero vector.
        float Start()
        {
            from = channel.Get();
            return 0;
        }
    }

    /// <summary>
    /// Each write reads the vector afresh and replaces one component, so tweens of x and y on one
    /// entity can run together without undoing each other.
    /// </summary>
    private static ValueTween<float> Axis(Entity e, Channel<Vector3> channel, int axis, float to, float seconds, Ease ease) =>
        Tween.Value(e, () => channel.Get()[axis], value => channel.Set(channel.Get().WithElement(axis, value)), to, seconds, ease);
}
