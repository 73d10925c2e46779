namespace Boxwick.Tools.Playing;

/// <summary>Where a person would press a target, or why they could not.</summary>
internal readonly record struct Sight(Vector2? Point, Obstacle Obstacle, Entity? Cover = null)
{
    /// <summary>Pixels that a target may move between two looks and still count as standing still.</summary>
    public const float Steady = 6;

    private const float FaintestAlpha = 0.1f;
    private const float SolidAlpha = 0.97f;

    // Fractions of a target's extent, tried from the middle outwards.
    private static readonly float[] Marks = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];
    private static readonly Vector3[] Spots =
    [
        .. (from x in Marks from y in Marks from z in Marks select new Vector3(x, y, z))
            .OrderBy(spot => Vector3.Distance(spot, new Vector3(0.5f))),
    ];

    public string Complaint => Obstacle switch
    {
        Obstacle.Covered => $"covered by {Cover}",
        Obstacle.Untouchable => "not taking presses",
        Obstacle.Invisible => "invisible",
        Obstacle.OffScreen => "off screen",
        _ => "not there",
    };

    public static Sight Of(Entity target) => !target.IsActiveInScene ? new Sight(null, Obstacle.Absent)
        : target.Get<UiRect>() is { } rect ? OnCanvas(rect)
        : InWorld(target);

    /// <summary>Whether a press here would work something in the world.</summary>
    public static bool WouldInteract(Vector2 point) =>
        CameraRaycast.IfPresent?.CheckInteractable(point) is { } found && found.Role switch
        {
            PressRole.AlwaysInReach => true,
            PressRole.Ordinary => InteractionManager.instance.currentInteractionMode != E_InteractionMode.NotInteracting,
            _ => false,
        };

    private static Sight OnCanvas(UiRect rect)
    {
        // An empty slot shows nothing itself, but its frame does.
        var shown = rect.Entity.InParents<UiCanvas>()!.Visible().Where(entry => entry.Alpha > FaintestAlpha);
        if (!shown.Any(entry => entry.Graphic.Entity.IsInside(rect.Entity) || entry.Graphic.Entity == rect.Entity.Parent))
            return new Sight(null, Obstacle.Invisible);
        var area = rect.ScreenArea;
        var points = Spots.Select(spot => area.Min + area.Size * spot.XY()).Where(IsOnScreen).Distinct();
        return points.Any()
            ? FirstClear(points, rect.Entity, point => UiPointer.TopAt(point)?.Entity)
            : new Sight(null, Obstacle.OffScreen);
    }

    private static Sight InWorld(Entity target)
    {
        if (Camera.Main is not { } camera || target.GetAll<HitShape>() is not [_, ..] shapes)
            return new Sight(null, Obstacle.Untouchable);

        var points = shapes
            .SelectMany(shape => Spots.Select(spot => target.ToWorld(shape.LocalBounds.Min + shape.LocalBounds.Size * spot)))
            .Select(camera.WorldToScreen)
            .Where(point => point.Z > camera.Near && point.Z < camera.Far && IsOnScreen(point.XY()))
            .Select(point => point.XY())
            .Distinct();
        if (!points.Any())
            return new Sight(null, Obstacle.OffScreen);
        if (target.GetAll<Visual>() is [_, ..] own && !own.Concat(target.AllInChildren<Visual>()).Any(IsShowing))
            return new Sight(null, Obstacle.Invisible);
        if (!shapes.Exists(shape => shape.IsRunning))
            return new Sight(null, Obstacle.Untouchable);

        if (target.Layer != CameraRaycast.NavigationLayer)
            return FirstClear(points, target, point => UiPointer.TopAt(point)?.Entity ?? Seen(target, camera.RayThrough(point)));

        // A press on a way also works whatever lies there, so spots with nothing else on them come first.
        return FirstClear(points.OrderBy(WouldInteract), target, point => UiPointer.TopAt(point)?.Entity ?? WayAt(point));
    }

    private static Entity? WayAt(Vector2 point) =>
        CameraManager3D.IfPresent is not { } flying ? CameraRaycast.AreaAt(point)?.Entity
        : !flying.IsAtBaseNode && WouldInteract(point) ? CameraRaycast.instance.CheckInteractable(point)!.Entity
        : CameraRaycast.ZoomTargetAt(point)?.Entity;

    // What the ray hits, unless the target is a picture and another one, with no collider, is painted over it.
    private static Entity? Seen(Entity target, Ray ray)
    {
        var hit = Rays.Nearest(ray, Layers.AllBut(CameraRaycast.NavigationLayer));
        if (hit?.Entity != target || target.Get<SpriteVisual>() is not { IsRunning: true } own)
            return hit?.Entity;
        return Roster<Visual>.Members.Find(other => other is SpriteVisual sprite && Hides(sprite, own, hit.Value.Point))?.Entity ?? target;
    }

    /// <summary>Whether an opaque sprite is painted over the target at that point of a flat scene.</summary>
    /// <summary>Unless <paramref name="masked"/>, a picture drawn only inside or outside a mask counts as hiding nothing.</summary>
    internal static bool Hides(SpriteVisual sprite, Visual target, Vector3 point, bool masked = false) =>
        sprite is { Blend: Blend.Alpha, Color.A: >= 1 } && (masked || sprite.Masking == Masking.None)
        && !sprite.Entity.IsInside(target.Entity) && !target.Entity.IsInside(sprite.Entity)
        && Depth(sprite).CompareTo(Depth(target)) > 0
        && Camera.Main!.Orthographic
        && sprite.WorldBounds is var area && area.Contains(point with { Z = area.Centre.Z })
        && sprite.IsOpaqueAt(point, SolidAlpha);

    private static (int, int, float) Depth(Visual visual) => (visual.SortingLayer, visual.SortingOrder, -visual.Entity.Position.Z);

    private static Sight FirstClear(IEnumerable<Vector2> points, Entity target, Func<Vector2, Entity?> pressed)
    {
        Entity? cover = null;
        foreach (var point in points)
        {
            var found = pressed(point);
            if (found == target)
                return new Sight(point, Obstacle.None);
            cover ??= found;
        }
        return new Sight(null, cover is null ? Obstacle.Untouchable : Obstacle.Covered, cover);
    }

    private static bool IsShowing(Visual visual) => visual.IsRunning && visual.Color.A > FaintestAlpha;

    private static bool IsOnScreen(Vector2 point) => point.X > 0 && point.Y > 0 && point.X < Screen.Width && point.Y < Screen.Height;
}
