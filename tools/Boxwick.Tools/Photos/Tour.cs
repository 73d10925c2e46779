using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The places of one scene that the gallery shows. Unlike a walkthrough, a tour may call into the game to get there.</summary>
internal abstract class Tour
{
    private const float ArrivalSeconds = 0.8f;

    public abstract string Scene { get; }

    /// <summary>The scene's own tour if it has one, else the plain one.</summary>
    public static Tour Of(string scene) => Discover.All<Tour>().FirstOrDefault(tour => tour.Scene == scene) ?? new PlainTour(scene);

    public virtual Player Begin(Token token) => Walkthrough.Of(Scene)?.Begin(token) ?? Arrivals.Visit(Scene, token);

    /// <summary>Brings the game to each place in turn and yields its name.</summary>
    public abstract IEnumerable<string> Stops(Player player);

    /// <summary>The stops that show another code or sign for the butterfly than for the bee: a scene's contact sheet shows both.</summary>
    public virtual IReadOnlySet<string> ByToken { get; } = new HashSet<string>();

    /// <summary>Brings the game to where it has most to draw, for the benchmark.</summary>
    public virtual void GoToBusiest(Player player) => _ = Stops(player).First();

    /// <summary>The names of the loaded scene's views or camera nodes.</summary>
    protected static List<string> Places() => [.. PlaceComponents().Select(place => place.Entity.Name)];

    /// <summary>A 3D level's overview all the way round from a side, free of hints.</summary>
    protected static IEnumerable<string> AllRound(Player player, float from)
    {
        TutorialManager.instance.Identifiers.ToList().ForEach(TutorialManager.instance.DeactivateHint);
        for (var turn = 0; turn < 360; turn += 45)
        {
            var side = (from + turn) % 360;
            player.LookFrom(side);
            yield return $"Room from {side}";
        }
    }

    /// <summary>Each node of a 3D level, the closed ones opened for the picture and shut again once the camera is back at the overview.</summary>
    protected static IEnumerable<string> EveryNode(Player player)
    {
        var closed = Find.All<CameraNode>(includeInactive: true).Where(node => !node.Entity.Active).ToList();
        foreach (var place in Places().Skip(1))
            yield return JumpTo(player, place);
        JumpTo(player, "Room");
        closed.ForEach(node => node.Entity.Active = false);
    }

    /// <summary>Puts the camera at a view or node whether or not the way there is open, and returns its name.</summary>
    protected static string JumpTo(Player player, string place)
    {
        var target = PlaceComponents().First(found => found.Entity.Name == place);
        if (target is Camera2DView view)
        {
            player.WaitFor("the camera", () => CameraManager2D.instance.AcceptsRequests);
            CameraManager2D.instance.SetCameraNode(view, E_ViewDirection.Forward, immediately: true);
        }
        else
        {
            // A node may wait inside a group of ways that opens later; the group opens with it, for the picture.
            for (var entity = target.Entity; entity is not null; entity = entity.Parent)
                entity.Active = true;
            CameraManager3D.instance.SetCameraNode((CameraNode)target, overrideCheck: true);
            player.WaitFor("the camera", CameraManager3D.instance.CanMove);
        }
        player.Pass(ArrivalSeconds);
        return place;
    }

    private static IEnumerable<Component> PlaceComponents() =>
        Find.All<Component>(includeInactive: true).Where(component => component is Camera2DView or CameraNode);
}
