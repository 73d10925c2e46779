namespace Boxwick.Game.Levels.Level2_3D.Highlights;

/// <summary>
/// Saves how far the cabinet's first-time highlights have come: the step is one more than the furthest of <see cref="highlighters"/>
/// that has finished, and it only rises. A continued game stops the peekhole dials' highlights and those that had finished, and
/// hides the arrow.
/// </summary>
public sealed class HighlightManagerLevel2Puzzle : PuzzleBase
{
    public required List<HighlightUntillCompleted> highlighters;

    /// <summary>Points at the first highlight until one has finished.</summary>
    public required Entity highLightArrow;

    /// <summary>The highlights of the peekhole device's first two dials.</summary>
    public List<HighlightUntillCompleted> sliders = [];

    public static HighlightManagerLevel2Puzzle instance => Sole<HighlightManagerLevel2Puzzle>.Required;

    protected override void OnCreate()
    {
        Sole<HighlightManagerLevel2Puzzle>.IfPresent = this;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSteps(LoadStep1);
        foreach (var highlighter in highlighters)
            highlighter.onHighlightDone += SetCurrentPuzzleStep;
    }

    /// <summary>Only the first step has an action, and any later step replays just that one.</summary>
    public override void Initialize()
    {
        if (CurrentPuzzleStep > 0)
            LoadStep1();
    }

    private void SetCurrentPuzzleStep(bool done, HighlightUntillCompleted highlighter)
    {
        highLightArrow.Active = false;
        ReachStep(highlighters.IndexOf(highlighter) + 1);
    }

    /// <summary>The highlights that had finished before stay finished: the printer's first key pulsed on, asking to be pressed again.</summary>
    private void LoadStep1()
    {
        var finished = highlighters.Take(CurrentPuzzleStep).ToList();
        foreach (var slider in sliders.Take(2))
            slider.Stop();
        foreach (var highlighter in finished)
            highlighter.Stop();
        highLightArrow.Active = false;
    }
}
