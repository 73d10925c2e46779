namespace Boxwick.Tools.Playing;

/// <summary>
/// The smallest stretch of play whose result the game saves: one pick-up, one placement, one whole code.
/// It finds its own way there and keeps nothing from earlier moves, because the game may have been quit and continued since.
/// </summary>
internal sealed record Move(string Name, Action Play)
{
    /// <summary>
    /// Whether it goes on with what the move before it began, such as the next entry of a code, which the game keeps only while it runs.
    /// Such moves are there so that a partner's turn can come between them; a quit never does.
    /// </summary>
    public bool FollowsOn { get; init; }

    /// <summary>Whether it is a way aside from the walkthrough, taken on the way to the move after it, as a player after a secret would.</summary>
    public bool Aside { get; init; }
}
