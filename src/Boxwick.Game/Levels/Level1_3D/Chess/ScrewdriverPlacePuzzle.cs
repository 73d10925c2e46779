namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>A puzzle that hears nothing; it only switches its interactables off with itself.</summary>
public sealed class ScrewdriverPlacePuzzle : PuzzleBase
{
    protected override void OnStart() { }
}
