namespace Boxwick.Game.Core.Interaction;

/// <summary>A place for a scene to note the puzzle that is being played.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    public PuzzleBase? CurrentPuzzle;
}
