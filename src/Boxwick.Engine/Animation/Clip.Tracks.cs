namespace Boxwick.Engine.Animation;

// The kinds of track. Poses are local. Shift, Turn and Swell count from the pose the entity has when the track is added.
public sealed partial class Clip
{
    public Clip Float(Action<float> set, params Keyframe<float>[] keys)
    {
        var curve = new Curve(keys);
        return Drive(time => set(curve.At(time)));
    }

    public Clip Vector(Action<Vector2> set, params Keyframe<Vector2>[] keys)
    {
        var (x, y) = (CurveOf(keys, v => v.X), CurveOf(keys, v => v.Y));
        return Drive(time => set(new Vector2(x.At(time), y.At(time))));
    }

    public Clip Vector(Action<Vector3> set, params Keyframe<Vector3>[] keys)
    {
        var (x, y, z) = (CurveOf(keys, v => v.X), CurveOf(keys, v => v.Y), CurveOf(keys, v => v.Z));
        return Drive(time => set(new Vector3(x.At(time), y.At(time), z.At(time))));
    }

    public Clip Tint(Action<Color> set, params Keyframe<Color>[] keys)
    {
        var (r, g, b, a) = (CurveOf(keys, c => c.R), CurveOf(keys, c => c.G), CurveOf(keys, c => c.B), CurveOf(keys, c => c.A));
        return Drive(time => set(new Color(r.At(time), g.At(time), b.At(time), a.At(time))));
    }

    public Clip Tint(ITinted target, params Keyframe<Color>[] keys) => Tint(color => target.Color = color, keys);

    public Clip Fade(IFaded target, params Keyframe<float>[] keys) => Float(alpha => target.Alpha = alpha, keys);

    public Clip Move(Entity e, params Keyframe<Vector3>[] keys) => Vector((Vector3 position) => e.LocalPosition = position, keys);

    public Clip Rotate(Entity e, params Keyframe<Vector3>[] keys) => Vector((Vector3 euler) => e.LocalEuler = euler, keys);

    public Clip Scale(Entity e, params Keyframe<Vector3>[] keys) => Vector((Vector3 scale) => e.LocalScale = scale, keys);

    /// <summary>Moves by offsets from the rest position.</summary>
    public Clip Shift(Entity e, params Keyframe<Vector3>[] keys)
    {
        var rest = e.LocalPosition;
        return Vector((Vector3 offset) => e.LocalPosition = rest + offset, keys);
    }

    /// <summary>Moves along x only, by offsets from the rest position.</summary>
    public Clip ShiftX(Entity e, params Keyframe<float>[] keys) => ShiftAlong(0, e, keys);

    public Clip ShiftY(Entity e, params Keyframe<float>[] keys) => ShiftAlong(1, e, keys);

    public Clip ShiftZ(Entity e, params Keyframe<float>[] keys) => ShiftAlong(2, e, keys);

    /// <summary>Turns about z by degrees from the rest rotation.</summary>
    public Clip Turn(Entity e, params Keyframe<float>[] keys) => Turn(e, Vector3.UnitZ, keys);

    /// <summary>Turns about one of the entity's own axes by degrees from the rest rotation.</summary>
    public Clip Turn(Entity e, Vector3 axis, params Keyframe<float>[] keys)
    {
        var rest = e.LocalRotation;
        return Float(angle => e.LocalRotation = rest * Rotations.About(axis, angle), keys);
    }

    /// <summary>Scales by factors of the rest scale.</summary>
    public Clip Swell(Entity e, params Keyframe<float>[] keys)
    {
        var rest = e.LocalScale;
        return Float(factor => e.LocalScale = rest * factor, keys);
    }

    /// <summary>Activates and deactivates an entity.</summary>
    public Clip Show(Entity e, params (float Time, bool Shown)[] keys) => Switch(shown => e.Active = shown, keys);

    /// <summary>Values that do not blend, such as sprites: each holds from its time until the next.</summary>
    public Clip Switch<T>(Action<T> set, params (float Time, T Value)[] keys) => Drive(time =>
    {
        var index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
            index--;
        set(keys[index].Value);
    });

    /// <summary>Values that do not blend, spread evenly over the clip.</summary>
    public Clip Frames<T>(Action<T> set, IReadOnlyList<T> frames) =>
        Drive(time => set(frames[Math.Min(frames.Count - 1, (int)(time / Seconds * frames.Count + FrameTolerance))]));

    private static Curve CurveOf<T>(Keyframe<T>[] keys, Func<T, float> part) =>
        new(Array.ConvertAll(keys, key => new Keyframe<float>(key.Time, part(key.Value), key.Arrival)));

    private Clip ShiftAlong(int axis, Entity e, Keyframe<float>[] keys)
    {
        var rest = e.LocalPosition[axis];
        return Float(offset => e.LocalPosition = e.LocalPosition.WithElement(axis, rest + offset), keys);
    }
}
