/*
 * Lets the candle be taken only after its holder has reported completion. Taking it sets the step
 * to 1, and loading that step switches the holder and hides the candle.
 */
namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>The lantern, whose holder swings out. It lists the candle in it.</summary>
public sealed class LanternPuzzle : PuzzleBase
{
    public required ToggleActive candleHolder;

    private PickUpInteractable Candle => (PickUpInteractable)interactables[0];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        CurrentPuzzleStep = 1;
    }

    protected override void OnStart()
    {
        candleHolder.onInteractableComplete += CandleReady;
        SetSteps(LoadStep1);
        base.OnStart();
    }

    /// <summary>
    /// Neither argument is looked at: any completion of the holder enables the candle.
    /// </summary>
    private void CandleReady(bool ready, InteractableBase candle) => EnableAndHear(Candle);

    private void LoadStep1()
    {
        candleHolder.SwitchState();
        Candle.HideAsCollected();
    }
}
