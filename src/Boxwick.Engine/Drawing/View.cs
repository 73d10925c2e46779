namespace Boxwick.Engine.Drawing;

/// <summary>A point of view and the picture it fills.</summary>
public readonly struct View
{
    private const float NearestDepth = 0.02f;

    private readonly float pixelsPerUnitAtOne;

    public View(in Matrix4x4 worldToView, in Matrix4x4 projection, Vector2 pixels)
    {
        Matrix4x4.Invert(worldToView, out var pose);
        Position = pose.Translation;
        Right = new Vector3(pose.M11, pose.M12, pose.M13);
        Up = new Vector3(pose.M21, pose.M22, pose.M23);
        Forward = new Vector3(pose.M31, pose.M32, pose.M33);
        Projection = projection;
        WorldToClip = worldToView * projection;
        Frustum = new Frustum(WorldToClip);
        Pixels = pixels;
        pixelsPerUnitAtOne = projection.M22 * pixels.Y / 2;
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }

    /// <summary>The size of the picture in real pixels.</summary>
    public Vector2 Pixels { get; }

    public bool Orthographic => Projection.M34 == 0;

    /// <summary>The view of overlays: that many units across the picture, from its bottom left, and no depth.</summary>
    public static View Flat(Vector2 units, Vector2 pixels) =>
        new(Matrix4x4.CreateTranslation(new Vector3(-units / 2, 0)), Projections.Orthographic(units / 2, -1e5f, 1e5f), pixels);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>How many real pixels a world unit covers at that point.</summary>
    public float PixelsPerUnit(Vector3 point) =>
        Orthographic ? pixelsPerUnitAtOne : pixelsPerUnitAtOne / MathF.Max(Vector3.Distance(point, Position), NearestDepth);

    /// <summary>The same, at the box's nearest point.</summary>
    public float PixelsPerUnit(in Bounds box) => PixelsPerUnit(Vector3.Clamp(Position, box.Min, box.Max));
}
