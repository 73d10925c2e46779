/*
 * Walks the scripted player to a goal view one tap at a time. GoTo waits until the camera takes
 * requests, taps the first hop of the route that FirstHopTo finds, then searches afresh from
 * wherever that led, so a way that opens or closes meanwhile counts. The camera manager is kept
 * from construction, so a walker does not follow a later change of that instance.
 */
namespace Boxwick.Tools.Playing;

/// <summary>Takes the player from view to view by the shortest way that is open.</summary>
internal sealed class ViewWalker(Player player)
{
    private const int MostHops = 16;
    private const float DipSeconds = 0.25f;

    private readonly CameraManager2D camera = CameraManager2D.instance;

    public void GoTo(Camera2DView goal)
    {
        for (var hops = 0; ; hops++)
        {
            Entity? way = null;
            // The last look before the wait ends decides: way is still null only if the goal is
            // already the current view.
            player.WaitFor($"a way from {player.Where()} to {goal.Entity.Name}", () => camera.AcceptsRequests
                && (camera.GetCurrentView() == goal || (CameraManager2D.PlayerMayNavigate && (way = FirstHopTo(goal)) is not null)));
            if (way is null)
                return;
            // Sixteen taps are allowed; still needing another means the ways lead round without
            // arriving.
            if (hops == MostHops)
                throw new StuckException($"\"{way}\" does not lead on towards {goal.Entity.Name}.");
            player.Tap(way);
            player.Pass(DipSeconds);
        }
    }

    /// <summary>Whether the player is there, or a way that is open leads there now.</summary>
    public bool CanReach(Camera2DView goal) => camera.GetCurrentView() == goal || FirstHopTo(goal) is not null;

    /// <summary>
    /// Searches breadth first, so the first route found has the fewest hops. Each queued view
    /// carries the tap that began its route: going A, B, C, view C is queued with the way out of A.
    /// Callers test for the current view first, since a round trip back to it would count as a
    /// route.
    /// </summary>
    private Entity? FirstHopTo(Camera2DView goal)
    {
        var seen = new HashSet<Camera2DView> { camera.GetCurrentView() };
        var pending = new Queue<(Camera2DView View, Entity FirstHop)>(WaysOutOf(camera.GetCurrentView()));
        while (pending.TryDequeue(out var next))
        {
            if (next.View == goal)
                return next.FirstHop;
            if (!seen.Add(next.View))
                continue;
            foreach (var (view, _) in WaysOutOf(next.View))
                pending.Enqueue((view, next.FirstHop));
        }
        return null;
    }

    private IEnumerable<(Camera2DView To, Entity Through)> WaysOutOf(Camera2DView view)
    {
        foreach (var area in view.Entity.AllInChildren<ChangeCameraView2D>())
        {
            if (area.Entity.Get<HitShape>() is { IsRunning: true } && (area.view ?? view.Neighbour(area.direction)) is { } inside)
                yield return (inside, area.Entity);
        }
        foreach (var arrow in new[] { camera.leftArrow, camera.rightArrow, camera.UpArrow, camera.DownArrow })
        {
            if (view.Neighbour(arrow.Entity.Require<ChangeCameraView2D>().direction) is { } beside)
                yield return (beside, arrow.Entity);
        }
    }
}
