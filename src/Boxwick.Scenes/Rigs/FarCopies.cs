namespace Boxwick.Scenes.Rigs;

/// <summary>Keeps what a wall shows in step with its close-up.</summary>
internal static class FarCopies
{
    /// <summary>The far picture is hidden until the item is placed.</summary>
    public static PlaceInteractable AlsoShowing(this PlaceInteractable target, Piece far)
    {
        far.Visual.Enabled = false;
        target.RenderersToEnable.Add(far.Visual);
        return target;
    }

    /// <summary>The far picture goes when the item is taken.</summary>
    public static PickUp2DInteractable AlsoHiding(this PickUp2DInteractable pickUp, Piece far)
    {
        pickUp.RenderersToDisable.Add(far.Visual);
        return pickUp;
    }

    /// <summary>
    /// Makes <paramref name="copy"/>, a second drawing of the same group seen from another view, show whatever its named parts
    /// show in <paramref name="source"/>, whichever puzzle changes them.
    /// </summary>
    public static void Echoes(this Piece copy, Piece source) => copy.Add(new Echo(
        [.. copy.All("").Select(part => (part.Entity, source[part.Entity.Name].Entity))]));

    /// <summary>Makes each part of <paramref name="copy"/> show what the source of the same name shows, as above.</summary>
    public static void EchoesEach(this Piece copy, params Piece[] sources) => copy.Add(new Echo(
        [.. sources.Select(source => (copy[source.Entity.Name].Entity, source.Entity))]));

    /// <summary>
    /// Makes each named part of <paramref name="copy"/> show what its source shows, as above, for parts named otherwise; with
    /// <paramref name="tinted"/>, in its colour too, so that a source that fades out fades on the wall as well.
    /// </summary>
    public static void Echoes(this Piece copy, bool tinted, params (string Part, Piece Source)[] parts) => copy.Add(new Echo(
        [.. parts.Select(part => (copy[part.Part].Entity, part.Source.Entity))], tinted));

    /// <summary>Shows <paramref name="thing"/> exactly while <paramref name="source"/> is shown, whatever shows and hides its parts.</summary>
    public static void ShownWith(this Entity thing, Entity source) => thing.Parent!.Add(new Echo([(thing, source)]));

    /// <summary>Shows <paramref name="thing"/> exactly while <paramref name="source"/> is not shown, so that the one gives way to the other.</summary>
    public static void ShownWithout(this Entity thing, Entity source) => thing.Parent!.Add(new Opposite(thing, source));

    /// <summary>Makes <paramref name="copy"/>, drawn in the same frames as <paramref name="source"/>, show the frame that the source shows.</summary>
    public static void ShowsFrameOf(this Piece copy, Piece source) => copy.Add(new FrameEcho(copy.Visual, copy.Frames, source.Visual, source.Frames));

    /// <summary>
    /// Makes <paramref name="copy"/> move as <paramref name="source"/> moves from where each stands at first, by <paramref name="scale"/>
    /// of its way, so that a wall's small drawing follows a close-up's moving part.
    /// </summary>
    public static void Follows(this Piece copy, Entity source, float scale) => copy.Entity.Parent!.Add(new Follow(copy.Entity, source, scale));

    private sealed class Follow(Entity copy, Entity source, float scale) : Component
    {
        private readonly Vector3 copyFrom = copy.LocalPosition, sourceFrom = source.LocalPosition;

        protected override void OnAfterFrame() => copy.LocalPosition = copyFrom + (source.LocalPosition - sourceFrom) * scale;
    }

    private sealed class FrameEcho(SpriteVisual copy, Sprite[] copyFrames, SpriteVisual source, Sprite[] sourceFrames) : Component
    {
        protected override void OnAfterFrame()
        {
            if (Array.IndexOf(sourceFrames, source.Sprite) is var frame and >= 0 && frame < copyFrames.Length)
                copy.Sprite = copyFrames[frame];
        }
    }

    private sealed class Opposite(Entity thing, Entity source) : Component
    {
        protected override void OnAfterFrame() => thing.Active = !(source.Active && source.Get<SpriteVisual>()?.Enabled != false);
    }

    private sealed class Echo(List<(Entity Copy, Entity Source)> pairs, bool tinted = false) : Component
    {
        protected override void OnAfterFrame()
        {
            foreach (var (copy, source) in pairs)
            {
                copy.Active = source.Active;
                if ((copy.Get<SpriteVisual>(), source.Get<SpriteVisual>()) is not ({ } shown, { } original))
                    continue;
                shown.Enabled = original.Enabled;
                if (tinted)
                    shown.Color = original.Color;
            }
        }
    }
}
