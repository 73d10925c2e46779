namespace Boxwick.Tools.Playing;

/// <summary>The way through one scene. <c>walk</c> finds every subclass in this assembly by its scene's name.</summary>
internal abstract class Walkthrough
{
    public abstract string Scene { get; }

    public static Walkthrough? Of(string scene) => Discover.All<Walkthrough>().FirstOrDefault(walkthrough => walkthrough.Scene == scene);

    public abstract IEnumerable<Move> Moves(Player player);

    /// <summary>Whether the scene has been played to its end. It is waited for after the last move.</summary>
    public abstract bool IsAtEnd(Player player);

    /// <summary>Starts a new game in the scene, through the loader, and gets as far as the first move.</summary>
    public virtual Player Begin(Token token) => Arrivals.NewGame(Scene, token);

    /// <summary>Quits, starts the program again and continues the saved game.</summary>
    public virtual void QuitAndContinue(Player player) => player.QuitAndContinue();
}
