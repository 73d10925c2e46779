namespace Boxwick.Game.Levels.Level2_2D.Lab;

// The step actions. Steps 1 to 6 each stand for one combination of placed items, so each acts only when it is the saved step; the
// tests themselves are never saved and start again at the first. The burner is saved by itself, since it may be lit before step 8.
public sealed partial class LiquidLabPuzzle
{
    public override void Initialize()
    {
        base.Initialize();
        if (CurrentPuzzleStep >= Lit || savedBurner <= 0)
            return;
        if (savedBurner >= 2)
            BurnAgain();
        else
            OpenGasAgain();
        CheckProgressionStart();
    }

    private void LoadStep1() => PlaceAgain(1, 0);

    private void LoadStep2() => PlaceAgain(2, 1);

    private void LoadStep3() => PlaceAgain(3, 2);

    private void LoadStep4() => PlaceAgain(4, 0, 1);

    private void LoadStep5() => PlaceAgain(5, 1, 2);

    private void LoadStep6() => PlaceAgain(6, 0, 2);

    private void LoadStep7()
    {
        foreach (var item in new[] { 0, 1, 2 })
            PlaceAgain(item);
        if (CurrentPuzzleStep <= Lit)
            CheckProgressionStart();
    }

    private void LoadStep8()
    {
        BurnAgain();
        if (CurrentPuzzleStep <= Lit)
            CheckProgressionStart();
    }

    private void BurnAgain()
    {
        Burn();
        (smoke.Active, gasOpen) = (false, true);
        Valve.Enabled = Igniter.Enabled = false;
        Valve.Entity.LocalMoveXTo(ValveOpenX, 0.1f);
    }

    /// <summary>The gas is on and the igniter waits, in silence.</summary>
    private void OpenGasAgain()
    {
        (smoke.Active, gasOpen) = (true, true);
        Valve.Enabled = false;
        Valve.Entity.LocalMoveXTo(ValveOpenX, 0.1f);
        EnableAndHear(Igniter);
    }

    private void LoadStep9()
    {
        ClearTray();
        Say(CompletedText.Text, typed: false);
        completed = true;
        if (CurrentPuzzleStep == Grown)
            OfferGrown();
    }

    private void LoadStep10() { }

    private void PlaceAgain(int step, params int[] items)
    {
        if (CurrentPuzzleStep != step)
            return;
        foreach (var item in items)
            PlaceAgain(item);
        CheckProgressionStart();
    }

    private void PlaceAgain(int item)
    {
        var target = (PlaceInteractable)interactables[item];
        target.Enabled = false;
        foreach (var visual in target.RenderersToEnable)
            visual.Enabled = true;
        if (target == FleshPlace)
            target.Entity.Get<Visual>()?.Enabled = true;
        Ready(item);
    }
}
