namespace Boxwick.Tools.Playing;

/// <summary>
/// Whether a person at the screen could read a drawn thing (a text, a sign, a picture) as the frame stands: in the camera's view,
/// shown, not covered, and large enough on a 1280 x 720 screen. A thing without a visual of its own is read by all its parts.
/// </summary>
internal readonly record struct Reading(string? Complaint, float Pixels)
{
    /// <summary>The least height of a letter or digit, in pixels.</summary>
    public const float SmallestLetter = 9;

    /// <summary>The least extent of a sign or picture, in pixels.</summary>
    public const float SmallestSign = 12;

    private const float FaintestAlpha = 0.25f;

    // Of a thing's area, what must lie on the screen, and how many of its spots must be clear.
    private const float LeastOnScreen = 0.9f;
    private const int LeastClearSpots = 3;

    // A cover must stand this far in front of the thing, so that the thing's own backing does not count; nor does the collider
    // of the thing or of what holds it, which is where it is pressed.
    private const float Clearance = 0.01f;

    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.3f, 0.3f), new(0.7f, 0.3f), new(0.3f, 0.7f), new(0.7f, 0.7f)];

    public bool Legible => Complaint is null;

    public static Reading Of(Entity thing)
    {
        if (!thing.IsActiveInScene)
            return new("not there", 0);
        if (Camera.Main is not { } camera)
            return new("not in any camera's view", 0);
        var parts = thing.GetAll<Visual>() is [_, ..] own ? own : thing.AllInChildren<Visual>();
        if (parts.Count == 0)
            return new("not drawn", 0);
        var readings = parts.Select(part => Of(part, thing, camera)).ToList();
        return readings.Find(reading => !reading.Legible) is { Complaint: not null } unreadable ? unreadable : readings.MinBy(reading => reading.Pixels);
    }

    private static Reading Of(Visual visual, Entity thing, Camera camera)
    {
        if (!visual.IsRunning || Opacity(visual) < FaintestAlpha)
            return new("invisible", 0);
        if (!camera.Shows(visual))
            return new("not in the camera's view", 0);

        var ((min, max), nearest, farthest) = camera.ScreenAreaOf(visual.LocalBounds, visual.Entity.LocalToWorld);
        if (nearest < camera.Near || farthest > camera.Far)
            return new("off screen", 0);
        var area = (max - min).X * (max - min).Y;
        var clipped = Vector2.Max(Vector2.Min(max, Screen.Size) - Vector2.Max(min, Vector2.Zero), Vector2.Zero);
        if (area <= 0 || clipped.X * clipped.Y < LeastOnScreen * area)
            return new("off screen", 0);

        var pixels = visual is Label label ? LetterPixels(label, camera) : MathF.Max((max - min).X, (max - min).Y);
        if (pixels < (visual is Label ? SmallestLetter : SmallestSign))
            return new($"too small, {pixels:0.#} px", pixels);

        var clear = Spots.Count(spot => IsClear(visual, thing, camera, min + (max - min) * spot));
        return clear >= LeastClearSpots ? new(null, pixels) : new("covered", pixels);
    }

    // Whether a mask of the visual's channel covers that point, so that a visual drawn only inside masks shows there.
    private static bool IsMasked(Visual visual, Camera camera, Vector3 point) =>
        Roster<Visual>.Members.Exists(other => other is SpriteStencil mask && mask.MaskChannel == visual.MaskChannel && camera.Shows(mask)
            && mask.IsOpaqueAt(point, mask.AlphaCutoff));

    // A cover drawn only inside (or outside) a mask hides the point where its mask lets it show, as a shutter behind a window does.
    private static bool Covers(SpriteVisual cover, Visual visual, Camera camera, Vector3 point) => cover.Masking == Masking.None
        ? Sight.Hides(cover, visual, point)
        : Sight.Hides(cover, visual, point, masked: true) && IsMasked(cover, camera, point) == (cover.Masking == Masking.Inside);

    private static float Opacity(Visual visual) => visual is Graphic graphic ? graphic.Alpha * graphic.RenderAlpha : visual.Alpha;

    private static float LetterPixels(Label label, Camera camera)
    {
        var foot = camera.WorldToScreen(label.Entity.ToWorld(Vector3.Zero)).XY();
        var head = camera.WorldToScreen(label.Entity.ToWorld(Vector3.UnitY * label.FittedSize)).XY();
        return Vector2.Distance(foot, head);
    }

    private static bool IsClear(Visual visual, Entity thing, Camera camera, Vector2 point)
    {
        if (UiPointer.TopAt(point) is not null)
            return false;
        var ray = camera.RayThrough(point);
        var depth = Vector3.Dot(visual.WorldBounds.Centre - ray.Origin, ray.Direction);
        var onThing = ray.Origin + ray.Direction * depth;
        if (visual.Masking != Masking.None && IsMasked(visual, camera, onThing) != (visual.Masking == Masking.Inside))
            return false;
        if (camera.Orthographic)
            return !Roster<Visual>.Members.Exists(other => other is SpriteVisual sprite && !sprite.Entity.IsInside(thing) && Covers(sprite, visual, camera, onThing));
        return Rays.Nearest(ray, Layers.AllBut(CameraRaycast.NavigationLayer)) is not { } hit
            || hit.Entity.IsInside(thing) || thing.IsInside(hit.Entity) || hit.Distance > depth - Clearance;
    }
}
