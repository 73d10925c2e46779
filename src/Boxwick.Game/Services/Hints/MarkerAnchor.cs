namespace Boxwick.Game.Services.Hints;

/// <summary>Keeps a showing marker on what it points at, which may move, or be another slot each time.</summary>
public sealed class MarkerAnchor : Component
{
    public required TutorialObject marker;

    /// <summary>A world point, which for things on a canvas is a screen point; none leaves the marker where it is.</summary>
    public required Func<Vector3?> place;

    /// <summary>Turns it with the camera, for a marker on something that is seen from every side.</summary>
    public bool facesCamera;

    protected override void OnAfterFrame()
    {
        if (!marker.isActivated)
            return;
        if (place() is { } point)
            Entity.Position = point;
        if (facesCamera && Camera.Main is { } camera)
            Entity.Rotation = camera.Entity.Rotation;
    }
}
