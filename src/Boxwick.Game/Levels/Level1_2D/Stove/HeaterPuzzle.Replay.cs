/*
 * Rebuilds the stove as the saved step left it, with the same helpers as live play. The first four
 * actions restore steps before the soup warms, LoadStep5 lays what Warming and the steps above it
 * share, and the rest leave views and pot to Restore. Their order counts, since a later action
 * undoes part of an earlier one.
 */
namespace Boxwick.Game.Levels.Level1_2D.Stove;

// Every action up to the saved step runs, so each asks whether the saved step is one of its own.
public sealed partial class HeaterPuzzle
{
    private const float AtOnce = 0.01f;

    private void LoadStep1()
    {
        // With PotOn (3) saved this runs too, but the grate is still empty then, so nothing is
        // placed.
        if (CurrentPuzzleStep is CoalIn or Lit)
            CoalTarget.ShowAsPlaced();
        if (CurrentPuzzleStep == CoalIn)
            EnableAndHear(MatchTarget);
    }

    private void LoadStep2()
    {
        if (CurrentPuzzleStep != Lit)
            return;
        ShowFire(AtOnce);
        FillRoom(new Color(0.8f, 0.69f, 0.67f));
        SetViews(open: false);
    }

    private void LoadStep3()
    {
        if (CurrentPuzzleStep is not (PotOn or CoalAndPot))
            return;
        PotTarget.ShowAsPlaced();
        // LightCoal reads this to decide whether the soup starts warming.
        potPlaced = true;
    }

    private void LoadStep4()
    {
        if (CurrentPuzzleStep != CoalAndPot)
            return;
        CoalTarget.ShowAsPlaced();
        EnableAndHear(MatchTarget);
    }

    /// <summary>
    /// Coal burns in each step from 5 to 12, so the coal and fire need no test.
    /// </summary>
    private void LoadStep5()
    {
        CoalTarget.ShowAsPlaced();
        ShowFire(AtOnce);
        if (CurrentPuzzleStep is Warming or SoupTaken)
        {
            FillRoom(SmokyLight);
            ShowSteam();
            SetViews(open: false);
        }
        if (CurrentPuzzleStep is Warming or ClearedWarming or OpenWarming)
        {
            PotTarget.ShowAsPlaced();
            OfferSoup();
        }
    }

    private void LoadStep6() => Restore(SoupTaken, viewsOpen: false, potGone: true);

    private void LoadStep7() => Restore(ClearedWarming, viewsOpen: false);

    private void LoadStep8() => Restore(ClearedTaken, viewsOpen: false, potGone: true);

    private void LoadStep9() => Restore(OpenWarming, viewsOpen: true);

    private void LoadStep10() => Restore(OpenTaken, viewsOpen: true, potGone: true);

    private void LoadStep11() => Restore(ClearedNoPot, viewsOpen: false);

    private void LoadStep12() => Restore(OpenNoPot, viewsOpen: true);

    private void Restore(int step, bool viewsOpen, bool potGone = false)
    {
        if (CurrentPuzzleStep != step)
            return;
        SetViews(viewsOpen);
        if (!potGone)
            return;
        PotTarget.Enabled = false;
        potWarm.HideAsCollected();
        // For SoupTaken, LoadStep5 has just turned this steam on, so it must go off afterwards.
        smoke.Entity.Active = false;
    }
}
