namespace Boxwick.Engine.Graph;

// Where an entity is. Space is left-handed (x right, y up, z forward) and angles are in degrees.
public sealed partial class Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Kept as written, so that code which eases on the angles it reads back sees no rounding noise.
    private Vector3? localEuler = Vector3.Zero;

    private Matrix4x4 localToWorld;
    private bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => ChangePose(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => ChangePose(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation != value)
                localEuler = null;
            ChangePose(ref localRotation, value);
        }
    }

    /// <summary>Turned about z, then x, then y. Each angle reads back within [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= localRotation.ToEuler();
        set
        {
            LocalRotation = Rotations.Euler(value);
            localEuler = new Vector3(Maths.Wrap(value.X, 360), Maths.Wrap(value.Y, 360), Maths.Wrap(value.Z, 360));
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * Mirror(localRotation, Parent.WorldScale);
        set => LocalRotation = Parent is null ? value : Mirror(Quaternion.Inverse(Parent.Rotation) * value, Parent.WorldScale);
    }

    public Vector3 Euler
    {
        get => Parent is null ? LocalEuler : Rotation.ToEuler();
        set
        {
            if (Parent is null)
                LocalEuler = value;
            else
                Rotation = Rotations.Euler(value);
        }
    }

    /// <summary>The product of the scales from the root down, axis by axis.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>Changes whenever the world pose may have changed since <see cref="LocalToWorld"/> was last read.</summary>
    public int PoseVersion { get; private set; }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                localToWorld.Translation = localPosition;
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                stale = false;
            }
            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The inverse of <see cref="ToWorld"/>; an axis scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Inverse(localRotation).Turn(inParent - localPosition), localScale);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    // Under a mirrored parent a turn is seen going the other way.
    private static Quaternion Mirror(Quaternion turn, Vector3 scale)
    {
        var (x, y, z) = (Maths.Sign(scale.X), Maths.Sign(scale.Y), Maths.Sign(scale.Z));
        return new Quaternion(turn.X * y * z, turn.Y * x * z, turn.Z * x * y, turn.W);
    }

    private void ChangePose<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        if (stale)
            return;
        stale = true;
        PoseVersion++;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
