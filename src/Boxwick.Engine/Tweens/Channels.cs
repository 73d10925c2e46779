/*
 * Supplies OffsetTween with a way to read and write one entity property, and with a pair of
 * inverse operations that put an offset on and take it off, so its share can be separated from
 * what else moves the property.
 */
namespace Boxwick.Engine.Tweens;

/// <summary>The properties of an entity that can carry an offset. Offsets of rotations are Euler angles.</summary>
internal static class Channels
{
    public static Channel<Vector3> Position(Entity e) => Vector(() => e.Position, value => e.Position = value);

    public static Channel<Vector3> LocalPosition(Entity e) => Vector(() => e.LocalPosition, value => e.LocalPosition = value);

    public static Channel<Vector3> Scale(Entity e) => Vector(() => e.LocalScale, value => e.LocalScale = value);

    /// <summary>
    /// Multiplying on the right turns about the entity's own axes. Removal needs the conjugate on
    /// that same side, and normalizing limits rounding drift.
    /// </summary>
    public static Channel<Quaternion> OwnAxes(Entity e) => new(
        () => e.LocalRotation,
        value => e.LocalRotation = value,
        static (rotation, angles) => rotation * Rotations.Euler(angles),
        static (rotation, angles) => Quaternion.Normalize(rotation * Quaternion.Conjugate(Rotations.Euler(angles))));

    /// <summary>
    /// The offset goes on the left here, and so does its conjugate, because quaternion products do
    /// not commute.
    /// </summary>
    public static Channel<Quaternion> WorldAxes(Entity e) => new(
        () => e.Rotation,
        value => e.Rotation = value,
        static (rotation, angles) => Rotations.Euler(angles) * rotation,
        static (rotation, angles) => Quaternion.Normalize(Quaternion.Conjugate(Rotations.Euler(angles)) * rotation));

    private static Channel<Vector3> Vector(Func<Vector3> get, Action<Vector3> set) => new(get, set, Vector3.Add, Vector3.Subtract);
}
