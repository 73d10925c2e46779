using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>What the moves of every room of the cellar work with.</summary>
internal abstract class CellarMoves(Player player)
{
    protected Player Player => player;

    /// <summary>What the partner would read out.</summary>
    protected Clues Clues => Clues.For((int)player.Token);

    /// <summary>A move that first finds its way to a view.</summary>
    protected Move In(string view, string name, Action play) => new(name, () =>
    {
        player.GoTo(view);
        play();
    });
}
