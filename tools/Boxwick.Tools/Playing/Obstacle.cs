namespace Boxwick.Tools.Playing;

/// <summary>What keeps a target from being pressed, from the nearest miss to the widest.</summary>
internal enum Obstacle
{
    None,
    Covered,
    Untouchable,
    Invisible,
    OffScreen,
    Absent,
}
