namespace Boxwick.Game.Core.Puzzles;

/// <summary>A puzzle's saved state. One that was saved in its start state is not replayed.</summary>
public enum E_PuzzleState
{
    StartState = 0,
    ProgressState = 1,
    EndState = 2,
}
