namespace Boxwick.Game.Levels.Level1_3D.Wires;

/// <summary>The panel over the wires. It completes when all its parts have finished, and does no more.</summary>
public sealed class WirePanelPuzzle : PuzzleBase;
