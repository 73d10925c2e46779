namespace Boxwick.Engine.Drawing;

/// <summary>Looks along its entity's z axis, ignoring scale. Screen points are in pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The first running camera that is marked <see cref="IsMain"/> and draws into the window.</summary>
    public static Camera? Main => Roster<Camera>.Members.Find(static camera => camera is { IsMain: true, Target: null });

    public bool IsMain { get; set; } = true;

    public bool Orthographic { get; set; }

    /// <summary>Half the height shown, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.03f;

    public float Far { get; set; } = 100;

    /// <summary>Unless it is opaque, the cameras of lower order show through.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>The layers it shows.</summary>
    public Layers Layers { get; set; } = Layers.All;

    /// <summary>The texture it draws into in place of the window.</summary>
    public RenderTarget? Target { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    public Matrix4x4 View => Projections.LookingFrom(Entity);

    /// <summary>To clip space, with depth from -1 at <see cref="Near"/> to 1 at <see cref="Far"/>.</summary>
    public Matrix4x4 Projection =>
        Orthographic ? Projections.Orthographic(HalfSizeAt(1), Near, Far) : Projections.Perspective(HalfSizeAt(1), Near, Far);

    /// <summary>A camera shows its own scene and whatever outlives scenes, on its layers.</summary>
    public bool Shows(Visual visual) => Layers.Contains(visual.Entity.Layer) && SharesSceneWith(visual);

    /// <summary>The screen point in x and y; z is the depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var half = HalfSizeAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return ((seen.XY() / half + Vector2.One) / 2 * Screen.Size).WithZ(seen.Z);
    }

    /// <summary>
    /// The screen rectangle round the corners of a box given in the space that <paramref name="toWorld"/> takes to the world, and the
    /// depths of its nearest and farthest corner, as <see cref="WorldToScreen"/> gives them. The rectangle means nothing once a corner
    /// lies behind the camera.
    /// </summary>
    public (Rectangle Area, float Nearest, float Farthest) ScreenAreaOf(in Bounds box, in Matrix4x4 toWorld)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var seen = WorldToScreen(Vector3.Transform(box.Corner(corner), toWorld));
            (min, max) = (Vector2.Min(min, seen.XY()), Vector2.Max(max, seen.XY()));
            (nearest, farthest) = (MathF.Min(nearest, seen.Z), MathF.Max(farthest, seen.Z));
        }
        return (new Rectangle(min, max), nearest, farthest);
    }

    public Vector3 ScreenToWorld(Vector2 point, float depth)
    {
        var seen = (point / Screen.Size * 2 - Vector2.One) * HalfSizeAt(depth);
        return Entity.Position + Entity.Rotation.Turn(seen.WithZ(depth));
    }

    /// <summary>The ray through a screen point, starting at the near plane.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var from = ScreenToWorld(point, Near);
        return new Ray(from, Orthographic ? Entity.Forward : Vector3.Normalize(ScreenToWorld(point, Near + 10) - from));
    }

    internal bool SharesSceneWith(Component other)
    {
        var (own, theirs) = (Entity.Scene, other.Entity.Scene);
        return own == theirs || own == World.Current.Scenes.Survivors || theirs == World.Current.Scenes.Survivors;
    }

    /// <summary>The first running component of that kind in its scene.</summary>
    internal T? SceneSetting<T>() where T : Component
    {
        foreach (var setting in Roster<T>.Members)
        {
            if (SharesSceneWith(setting))
                return setting;
        }
        return null;
    }

    protected override void OnEnabled() => Roster<Camera>.Members.Add(this);

    protected override void OnDisabled() => Roster<Camera>.Members.Remove(this);

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * depth);
}
