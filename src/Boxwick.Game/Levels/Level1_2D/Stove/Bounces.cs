namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>How things in the house come to rest.</summary>
internal static class Bounces
{
    private const float Seconds = 0.5f;

    /// <summary>Lifts a thing that has just been set down, and lets it fall back.</summary>
    public static void DropIntoPlace(this Entity thing)
    {
        var rest = thing.LocalPosition;
        thing.LocalPosition = rest + Vector3.UnitY * 0.5f;
        thing.LocalMoveYTo(rest.Y, Seconds, Ease.OutBounce);
    }

    /// <summary>Shows a lid or flap squashed, and lets it spring to its height.</summary>
    public static void SpringOpen(this Entity lid)
    {
        var full = lid.LocalScale;
        lid.LocalScale = full with { Y = full.Y * 0.8f };
        lid.ScaleYTo(full.Y, Seconds, Ease.OutBounce);
    }
}
