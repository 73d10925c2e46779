namespace Boxwick.Tools.Playing;

/// <summary>Getting about a level as a person does: by arrows, by tapping things, and by dragging to look round.</summary>
internal static class NavigationVerbs
{
    /// <summary>Finds the way to a view or a camera node and takes it, waiting while the game holds the camera.</summary>
    public static void GoTo(this Player player, string place)
    {
        player.World.MakeCurrent();
        if (CameraManager2D.IfPresent is not null)
            new ViewWalker(player).GoTo(Named<Camera2DView>(place));
        else
            new NodeWalker(player).GoTo(Named<CameraNode>(place));
    }

    /// <summary>Whether the player is in that 2D view, or a way that is open now leads there.</summary>
    public static bool CanGoTo(this Player player, Camera2DView view)
    {
        player.World.MakeCurrent();
        return new ViewWalker(player).CanReach(view);
    }

    /// <summary>The name of the view or node that the camera belongs to.</summary>
    public static string Where(this Player player)
    {
        player.World.MakeCurrent();
        return (CameraManager2D.IfPresent?.GetCurrentView().Entity ?? CameraManager3D.instance.currentNode!.Entity).Name;
    }

    /// <summary>Takes the back arrow once.</summary>
    public static void StepBack(this Player player)
    {
        player.World.MakeCurrent();
        if (CameraManager2D.IfPresent is { } flat)
            new ViewWalker(player).GoTo(flat.GetCurrentView().Neighbour(E_ViewDirection.Down) ?? throw new StuckException("There is no way back."));
        else
            new NodeWalker(player).StepBack();
    }

    /// <summary>Drags on empty space until the 3D camera has swung this many degrees round its pivot, clockwise seen from above.</summary>
    public static void LookAround(this Player player, float degrees) => new NodeWalker(player).Swing(degrees);

    /// <summary>Swings the 3D camera round until it stands on that compass side of its pivot.</summary>
    public static void LookFrom(this Player player, float side) => new NodeWalker(player).SwingTo(side);

    private static T Named<T>(string name) where T : Component =>
        Find.All<T>(includeInactive: true).Find(place => place.Entity.Name == name) ?? throw new StuckException($"No place is called \"{name}\".");
}
