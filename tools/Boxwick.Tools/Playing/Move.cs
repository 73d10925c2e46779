namespace Boxwick.Tools.Playing;

/// <summary>
/// The smallest stretch of play whose result the game saves: one pick-up, one placement, one whole code.
/// It finds its own way there and keeps nothing from earlier moves, because the game may have been quit and continued since.
/// </summary>
internal sealed record Move(string Name, Action Play);
