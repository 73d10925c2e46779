namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Done when every listed slider is; whoever listens to its completion acts on it.</summary>
public sealed class SliderPuzzle : PuzzleBase;
