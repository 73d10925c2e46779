namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>
/// Five blood levers set one after another, lever 0 first. Each set right in turn fills its glass column, swings its needle and
/// sets the pipes to the next lever trembling; a wrong release, or one out of turn, empties the row, and the levers swing back to
/// north where they can be seen going. The fifth locks them all.
/// It keeps no step: a continued game finds the row as the scene begins it.
/// </summary>
public sealed class PipeCoopPuzzle : PuzzleBase
{
    public const int Levers = 5;

    public required List<IndicatorBehaviour> indicators;

    /// <summary>The blood in each column, which is scaled in y from empty to full.</summary>
    public required List<Entity> bloodTransforms;

    /// <summary>
    /// Said when a release empties the row: first why (a lever left on a wrong point, or one that was not next), then what that undid
    /// (the one lever back to north, or every column and lever). Players who saw the row fall back took it for a fault.
    /// </summary>
    public Term? wrongPointText, outOfTurnText, backToNorthText, rowDrainsText;

    /// <summary>Played when the row empties.</summary>
    public AudioEvent? resetSound;

    /// <summary>Drawn on the last column, where only the blood behind it brings it out: it shows as much as that column is filled.</summary>
    public Visual? etching;

    private readonly int[] bloodValues = new int[Levers];
    private int currentIndex;

    public bool IsSolved => currentIndex == Levers;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var index = interactables.IndexOf(interactable);
        if (interactable is BloodLeverInteractable { isCorrect: true } && index == currentIndex)
        {
            if (++currentIndex == Levers)
                CompletePuzzle();
            else
            {
                bloodValues[index] = 1;
                indicators[index].Activate();
                ShakePipes.IfPresent?.ShakeCoopPipe(currentIndex, true);
            }
        }
        else
        {
            var (lost, outOfTurn) = (currentIndex > 0, index != currentIndex);
            // A lever touched where it already rested, with nothing yet counted, has undone nothing.
            var moved = interactable is BloodLeverInteractable { currentIndex: not 0 };
            currentIndex = 0;
            Reset();
            if (lost || moved)
                SayWhatWentWrong(outOfTurn, lost);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var column in bloodTransforms)
            column.LocalScale = column.LocalScale with { Y = 0 };
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < bloodTransforms.Count; i++)
        {
            var scale = bloodTransforms[i].LocalScale;
            bloodTransforms[i].LocalScale = new Vector3(1, scale.Y + (bloodValues[i] - scale.Y) * Clock.Delta, 1);
        }
        etching?.Alpha = Math.Clamp(bloodTransforms[^1].LocalScale.Y, 0, 1);
    }

    private void CompletePuzzle()
    {
        bloodValues[Levers - 1] = 1;
        indicators[Levers - 1].Activate();
        interactables.ForEach(static lever => lever.canBeInteractedWith = false);
    }

    private void SayWhatWentWrong(bool outOfTurn, bool lost)
    {
        if (resetSound is not null)
            PlaySound(resetSound);
        if ((outOfTurn ? outOfTurnText : wrongPointText) is not { } why || (lost ? rowDrainsText : backToNorthText) is not { } undone)
            return;
        UISpaceText.IfPresent?.ShowText($"{why.Text} {undone.Text}");
    }

    private void Reset()
    {
        indicators.ForEach(static indicator => indicator.Reset());
        for (var i = 0; i < bloodValues.Length; i++)
        {
            bloodValues[i] = 0;
            ShakePipes.IfPresent?.ShakeCoopPipe(i, false);
        }
        foreach (var lever in interactables.OfType<BloodLeverInteractable>())
            lever.ReturnToNorth();
    }
}
