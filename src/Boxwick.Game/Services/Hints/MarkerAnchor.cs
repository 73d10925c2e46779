namespace Boxwick.Game.Services.Hints;

/// <summary>Keeps a showing marker on what it points at, which may move, or be another slot each time.</summary>
public sealed class MarkerAnchor : Component
{
    public required TutorialObject marker;

    /// <summary>A world point, which for things on a canvas is a screen point; none leaves the marker where it is.</summary>
    public required Func<Vector3?> place;

    protected override void OnAfterFrame()
    {
        if (marker.isActivated && place() is { } point)
            Entity.Position = point;
    }
}
