using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Scenes.Level1_2D;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>Whether a person could go on: something on screen responds, and there is a way to another view.</summary>
internal static class Playable
{
    // Points tried across the screen for something that responds.
    private const int Columns = 32, Rows = 18;

    // Longer than an arrow that blinks to teach the way stays too faint to be seen.
    private const float BlinkSeconds = 1;

    /// <summary>
    /// Views in which the game holds the camera on purpose until something is done there: the letter until the matchbox has
    /// been taken, and the sender once the golden cube is in it, until its button has been held.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Holds = new()
    {
        ["Letter"] = () => !InventorySystem.instance.interactables.Exists(item => item.Name == HouseItems.Matchbox.Name),
        ["Device"] = () => Find.First<GoldenCubePuzzle>()!.interactables[1].Enabled,
    };

    /// <summary>
    /// Closes the settings if they are open, taps through what a speaker says, waits for any sequence to end, then checks, and takes the
    /// way out of the view that it found. An arrow counts as a response. The 3D levels hold the camera nowhere for long.
    /// </summary>
    public static void Check(Player player)
    {
        if (!player.WaitWhile(() => !HasControl(player), patience: 60))
        {
            throw Stuck(player, $"The player has no control at {player.Where()}: settings open {InteractionManager.MenuIsOpen}, "
                + $"{InteractionManager.instance.currentInteractionMode}.");
        }
        var grid = from column in Enumerable.Range(0, Columns)
                   from row in Enumerable.Range(0, Rows)
                   select Screen.Size * new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
        if (!grid.Any(Responds) && WayOut(player) is null)
            throw Stuck(player, $"Nothing on screen responds at {player.Where()}.");
        if (CameraManager2D.IfPresent is not null)
            Walk2D(player);
        else
            Walk3D(player);
    }

    private static bool HasControl(Player player) =>
        !ClosesTheMenu() && !TapsThroughTheTalk(player) && CameraManager2D.PlayerMayNavigate
        && (CameraManager3D.IfPresent is { } flying ? flying.CanMove() : CameraManager2D.instance.AcceptsRequests);

    // Escape, as a person would press it, until the settings have gone.
    private static bool ClosesTheMenu()
    {
        if (InteractionManager.MenuIsOpen)
            World.Current.Input.PressKey(Key.Escape);
        return InteractionManager.MenuIsOpen;
    }

    // A speaker's panel covers the screen, and a tap anywhere moves it on, until it has gone.
    private static bool TapsThroughTheTalk(Player player)
    {
        if (DialogueManager.IfPresent is not { holderTransform.Entity.Active: true })
            return false;
        player.TapAt(Screen.Size / 2);
        return true;
    }

    private static bool Responds(Vector2 point) =>
        UiPointer.TopAt(point) is null
        && (Sight.WouldInteract(point) || CameraRaycast.AreaAt(point) is not null || CameraRaycast.ZoomTargetAt(point) is not null);

    /// <summary>A way out, looked for again over a blink: an arrow that blinks fades out for a moment, and a person sees it the next.</summary>
    private static Entity? WayOut(Player player)
    {
        Entity? way = null;
        player.WaitWhile(() => (way = WayOut()) is null, BlinkSeconds);
        return way;
    }

    private static Entity? WayOut()
    {
        if (CameraManager2D.IfPresent is not { } camera)
            return CameraManager3D.instance.IsAtBaseNode || !CameraManager3D.instance.CanZoomOut ? null : Find.First<CameraZoomArrow>()?.Entity;
        var view = camera.GetCurrentView();
        var areas = view.Entity.AllInChildren<ChangeCameraView2D>()
            .Where(area => area.Entity.Get<HitShape>() is { IsRunning: true } && (area.view ?? view.Neighbour(area.direction)) is not null)
            .Select(area => area.Entity);
        var arrows = new[] { camera.leftArrow, camera.rightArrow, camera.UpArrow, camera.DownArrow }
            .Where(arrow => view.Neighbour(arrow.Entity.Require<ChangeCameraView2D>().direction) is not null)
            .Select(arrow => arrow.Entity);
        return arrows.Concat(areas).FirstOrDefault(way => Sight.Of(way).Point is not null);
    }

    private static void Walk2D(Player player)
    {
        var view = CameraManager2D.instance.GetCurrentView();
        if (WayOut(player) is not { } open)
        {
            if (!(Holds.TryGetValue(view.Entity.Name, out var held) && held()))
                throw Stuck(player, $"There is no way out of {view.Entity.Name}.");
            return;
        }
        player.Tap(open);
        player.WaitFor($"the way out of {view.Entity.Name} through {open.Name}", () => CameraManager2D.instance.GetCurrentView() != view, patience: 10);
    }

    private static void Walk3D(Player player)
    {
        var camera = CameraManager3D.instance;
        if (!camera.IsAtBaseNode)
        {
            player.StepBack();
            return;
        }
        // A drag that only lets go of a chosen item moves nothing, so a person would drag again.
        var from = camera.Entity.Position;
        for (var drags = 0; drags < 2 && Vector3.Distance(camera.Entity.Position, from) < 0.01f; drags++)
            player.LookAround(40);
        if (Vector3.Distance(camera.Entity.Position, from) < 0.01f)
            throw Stuck(player, "The camera does not swing round the machine.");
    }

    // BOXWICK_SHOTS names a folder for a picture of the screen at each failure.
    private static StuckException Stuck(Player player, string complaint)
    {
        if (Environment.GetEnvironmentVariable("BOXWICK_SHOTS") is { } shots)
            Darkroom.Save(player.World, Path.Join(shots, $"{player.Where()} {Clock.Time:0.0}.png"));
        return new StuckException(complaint);
    }
}
