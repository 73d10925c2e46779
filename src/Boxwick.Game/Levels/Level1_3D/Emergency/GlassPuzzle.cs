using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>The pane over the emergency lever. Three taps crack it and the fourth breaks it.</summary>
public sealed class GlassPuzzle : PuzzleBase, IAfterRestore
{
    private const float PerTap = 0.15f;
    private const float BrokenCutoff = 0.6f;

    /// <summary>The terminal's step from which the fuses are in.</summary>
    private const int FusesIn = 30;

    /// <summary>The cracks: more of them show as its cut-off falls.</summary>
    public required Material glassMaterial;

    public required Entity glassBreaking;
    public required Entity glassBroken;
    public required EmergencyEndPuzzle puzzle;
    public required AudioEvent glassTap;
    public required AudioEvent glassBreak;

    private float currentValue = 0.55f;
    private bool isBreaking;
    private bool activated;

    public void Activate()
    {
        if (activated)
            return;
        activated = true;
        puzzle.Activate();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // A lever pulled before the fuses are in would lock the camera at a question that the terminal cannot ask yet.
        if (ComputerPuzzle.instance.CurrentPuzzleStep < FusesIn)
            return;
        if (isBreaking)
            return;
        isBreaking = true;
        if (currentValue <= PerTap)
        {
            PlaySound(glassBreak);
            ShowBroken();
            puzzle.Activate();
        }
        else
        {
            PlaySound(glassTap);
            Run(BreakGlass());
        }
    }

    // The pane is not saved, but a pulled lever cannot be behind a whole one.
    public void AfterRestore()
    {
        if (puzzle.isCompleted)
            ShowBroken();
    }

    private void ShowBroken()
    {
        glassMaterial.Cutoff = BrokenCutoff;
        (glassBreaking.Active, glassBroken.Active) = (false, true);
    }

    private IEnumerable<Wait> BreakGlass()
    {
        yield return Wait.Frame;
        var start = currentValue;
        yield return Wait.Over(PerTap, t => glassMaterial.Cutoff = currentValue = start - PerTap * t);
        isBreaking = false;
    }
}
