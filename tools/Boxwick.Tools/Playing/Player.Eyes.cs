namespace Boxwick.Tools.Playing;

// How the player finds things.
internal sealed partial class Player
{
    // A target may still be sliding into view, or waiting for a sequence to end.
    private const float AimingPatience = 15;
    private const int StepsBetweenLooks = 3;

    /// <summary>The one entity whose path ends like this, active or not.</summary>
    public Entity The(string path) => Matching(path) switch
    {
        [var only] => only,
        [] => throw new StuckException($"Nothing is called \"{path}\"."),
        var several => throw new StuckException($"\"{path}\" could be {string.Join(" or ", several.Take(4))}."),
    };

    /// <summary>Every entity whose path ends like this, active or not.</summary>
    public List<Entity> Every(string path) => Matching(path);

    /// <summary>Whether something of this name could be pressed right now.</summary>
    public bool CanReach(string path) => Matching(path).Exists(entity => Sight.Of(entity).Point is not null);

    /// <summary>
    /// A screen point at which a press reaches the target, once it stands still there.
    /// Of several things with this name it takes the one that can be reached.
    /// </summary>
    public Vector2 Aim(string path)
    {
        var candidates = Matching(path);
        if (candidates.Count == 0)
            WaitFor($"something called \"{path}\"", () => (candidates = Matching(path)).Count > 0, AimingPatience);
        return Aim(path, () => candidates.Select(Sight.Of).MinBy(sight => sight.Obstacle));
    }

    public Vector2 Aim(Entity target) => Aim(target.Path, () => Sight.Of(target));

    private Vector2 Aim(string name, Func<Sight> look)
    {
        World.MakeCurrent();
        var sight = look();
        for (var left = Clock.StepsIn(AimingPatience) / StepsBetweenLooks; left > 0; left--)
        {
            var before = sight.Point;
            Step(StepsBetweenLooks);
            sight = look();
            // A person waits, too, for a camera in flight to let the pointer work things again.
            if (sight.Point is { } point && before is { } earlier && Vector2.Distance(point, earlier) < Sight.Steady
                && CameraManager3D.IfPresent?.PointerHandedBack != false)
                return point;
        }
        return sight.Point ?? throw new StuckException($"\"{name}\" is {sight.Complaint}.");
    }

    private List<Entity> Matching(string path)
    {
        World.MakeCurrent();
        var names = path.Split('/');
        var named = Find.Entities(includeInactive: true).Where(entity => entity.Name == names[^1]).ToList();
        return named.FindAll(entity => $"/{entity.Path}".EndsWith($"/{path}", StringComparison.Ordinal)) is { Count: > 0 } exact
            ? exact
            : named.FindAll(entity => LiesWithin(entity.Parent, names.AsSpan(..^1)));
    }

    // A path may skip levels: "Stove/hob" is the hob anywhere below the stove.
    private static bool LiesWithin(Entity? parent, ReadOnlySpan<string> outer) =>
        outer.IsEmpty || (parent is not null && LiesWithin(parent.Parent, parent.Name == outer[^1] ? outer[..^1] : outer));
}
