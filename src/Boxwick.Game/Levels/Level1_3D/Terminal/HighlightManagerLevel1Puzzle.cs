/*
 * Turns each highlight's place in the list into a saved step, and on loading stops those already
 * done.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>Saves how far the room's pulsing highlights have come: at step n, the first n are done.</summary>
public sealed class HighlightManagerLevel1Puzzle : PuzzleBase
{
    public required List<HighlightUntillCompleted> highlighters;

    public static HighlightManagerLevel1Puzzle instance => Sole<HighlightManagerLevel1Puzzle>.Required;

    protected override void OnCreate()
    {
        Sole<HighlightManagerLevel1Puzzle>.IfPresent = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSteps([.. highlighters.Select(highlighter => (Action)highlighter.Stop)]);
        foreach (var highlighter in highlighters)
            highlighter.onHighlightDone += SetCurrentPuzzleStep;
    }

    /// <summary>
    /// The highlighter at index 2 reaches step 3. The list's order is therefore part of the saved
    /// game, and rearranging it would change what an old step means.
    /// </summary>
    private void SetCurrentPuzzleStep(bool done, HighlightUntillCompleted highlighter) => ReachStep(highlighters.IndexOf(highlighter) + 1);
}
