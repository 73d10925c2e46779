namespace Boxwick.Game.Core.Outlining;

/// <summary>
/// Rings a mesh in a line. While <see cref="dynamicOutline"/> is set and the mesh is shown, the line's width follows the camera's
/// distance, from <see cref="zoomedInWidth"/> at <see cref="zoomedInDistance"/> or nearer to <see cref="zoomedOutWidth"/> at
/// <see cref="zoomedOutDistance"/> or further, so that it reads from across the room without smothering the thing up close.
/// </summary>
public sealed class Outline : Component
{
    public bool dynamicOutline;
    public Color outlineColor = new(1, 0.86f, 0.5f);
    public float zoomedInWidth = 1.5f, zoomedOutWidth = 4;
    public float zoomedInDistance = 0.4f, zoomedOutDistance = 2.5f;

    private MeshVisual? visual;

    /// <summary>The first mesh on this entity or below it.</summary>
    private MeshVisual? Visual => visual ??= Entity.Get<MeshVisual>() ?? Entity.AllInChildren<MeshVisual>().FirstOrDefault();

    protected override void OnStart() => Visual?.OutlineColor = outlineColor;

    protected override void OnAfterFrame()
    {
        if (!dynamicOutline || Visual is not { IsRunning: true, Enabled: true } shown || Camera.Main is not { } eye)
            return;
        var distance = Vector3.Distance(eye.Entity.Position, shown.Entity.Position);
        var share = Maths.Clamp01((distance - zoomedInDistance) / (zoomedOutDistance - zoomedInDistance));
        shown.OutlineWidth = Maths.Blend(zoomedInWidth, zoomedOutWidth, share);
    }
}
