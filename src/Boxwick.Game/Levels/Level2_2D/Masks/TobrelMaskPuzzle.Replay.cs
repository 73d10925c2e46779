/*
 * Restores the mask phase from its saved step and holds the looping routines that worn masks
 * start. OnStart passes the step actions to SetSteps, and most of them compare CurrentPuzzleStep
 * with their own step before they change anything. EnterMode starts the loops; clearing dancing or
 * bloodActive ends theirs at the next check, so a loop finishes its current wait first.
 */
namespace Boxwick.Game.Levels.Level2_2D.Masks;

// The step actions, and the routines that keep him and the room alive. After Continue no mask is worn: each that is not in the box is
// in the bar, and the checks that were done stay done.
public sealed partial class TobrelMaskPuzzle
{
    private const float DanceLean = 1.5f, DanceShift = 0.05f, DanceSeconds = 1.3f, ObjectSeconds = 1.55f, SettleSeconds = 0.7f;
    private const float IndicatorShrink = 0.7f;

    private void LoadStep1()
    {
        // From Worn on, the listener and hint stay off, just as PutOn removes them in play.
        if (CurrentPuzzleStep != MasksTaken)
            return;
        ListenTo(CheckTobrelMaskView);
        TutorialManager.IfPresent?.ActivateHint(MaskHint, MaskHintDelay);
    }

    private void LoadStep2()
    {
        if (CurrentPuzzleStep <= AllChecked)
            Run(DelayMaskCheck());
    }

    /// <summary>
    /// Matching by name keeps a mask already in the bar from being added twice.
    /// </summary>
    private IEnumerable<Wait> DelayMaskCheck()
    {
        yield return Wait.Frame;
        var held = InventorySystem.instance.interactables;
        foreach (var mask in masks.Where(mask => !held.Exists(item => item.Name == mask.Name)))
            InventorySystem.instance.AddInteractable(mask);
    }

    private void LoadStep3()
    {
        // Steps 3 to 8 are combinations, not a ranking: a save at BloodCode (7) must leave
        // musicChecked false although 7 is past Music (3). Hence the equality tests.
        if (CurrentPuzzleStep == Music)
            musicChecked = true;
    }

    private void LoadStep4()
    {
        if (CurrentPuzzleStep == Blood)
            bloodsideChecked = true;
    }

    private void LoadStep5()
    {
        if (CurrentPuzzleStep == Code)
            codeChecked = true;
    }

    private void LoadStep6()
    {
        if (CurrentPuzzleStep == MusicBlood)
            musicChecked = bloodsideChecked = true;
    }

    private void LoadStep7()
    {
        if (CurrentPuzzleStep == BloodCode)
            bloodsideChecked = codeChecked = true;
    }

    private void LoadStep8()
    {
        if (CurrentPuzzleStep == MusicCode)
            musicChecked = codeChecked = true;
    }

    /// <summary>
    /// Needs no test, since AllChecked and the later steps all imply the three checks.
    /// </summary>
    private void LoadStep9() => musicChecked = bloodsideChecked = codeChecked = true;

    private void LoadStep10()
    {
        // Set while he still waits for the cube: it stops the return button from taking a mask
        // off.
        cubePlaced = true;
        foreach (var place in Places)
            place.Enabled = false;
        HideSmallMasks();
        ResetColorAndVignette();
        if (CurrentPuzzleStep != WaitsForCube)
            return;
        ListenTo(CheckTobrelView);
        // Must follow ResetColorAndVignette, which turns normalStanding on.
        Show(openStanding);
    }

    private void LoadStep11()
    {
        LiftHolder();
        PrepareLastTexts();
    }

    /// <summary>
    /// Leans to 1.5, then -1.5, shifting 0.05 against the lean's sign. dancingRoutine is cleared
    /// only after settling, so a music mask put back on before the next check continues this loop.
    /// </summary>
    private IEnumerable<Wait> DanceTobrel()
    {
        for (var lean = DanceLean; dancing; lean = -lean)
        {
            oldBody.LocalRotateTo(new Vector3(0, 0, lean), DanceSeconds, Ease.InOutSine);
            oldBody.LocalMoveXTo(startPosOldBody.X - Math.Sign(lean) * DanceShift, DanceSeconds, Ease.InOutSine);
            yield return Wait.Seconds(DanceSeconds);
        }
        oldBody.LocalMoveXTo(startPosOldBody.X, SettleSeconds, Ease.InOutSine);
        oldBody.LocalRotateTo(Vector3.Zero, SettleSeconds, Ease.OutCirc);
        dancingRoutine = null;
    }

    private IEnumerable<Wait> DanceObject(Entity thing)
    {
        var lean = thing.Name.Contains("Tobrel", StringComparison.Ordinal) ? -DanceLean : DanceLean;
        for (; dancing; lean = -lean)
        {
            thing.LocalRotateTo(new Vector3(0, 0, lean), ObjectSeconds, Ease.InOutSine);
            yield return Wait.Seconds(ObjectSeconds);
        }
        thing.LocalRotateTo(Vector3.Zero, SettleSeconds, Ease.OutCirc);
    }

    // A drip that is still running is left to finish; the last animator is never chosen.
    private IEnumerable<Wait> RandomBloodDrip()
    {
        while (bloodActive)
        {
            // With the last animator excluded, a single one leaves nothing to choose.
            if (bloodDripAnimators.Count > 1)
            {
                var drip = bloodDripAnimators[Dice.Whole(0, bloodDripAnimators.Count - 1)];
                if (!drip.IsIn(DripState))
                {
                    drip.Enabled = true;
                    drip.SetTrigger(DripTrigger);
                }
            }
            yield return Wait.Seconds(DripEvery);
        }
    }

    /// <summary>
    /// Scale must stay below 1 to keep the shrink time positive. At 0.4 it shrinks to 0.28 in 0.6
    /// seconds and regrows in 1.4. It never ends, so indicatorAnimating limits it to one start.
    /// </summary>
    private static IEnumerable<Wait> ShapeIndicator(Entity shape, float scale)
    {
        while (true)
        {
            var small = 1 - scale;
            var large = 1 + scale;
            shape.ScaleTo(scale * IndicatorShrink, small);
            yield return Wait.Seconds(small);
            shape.ScaleTo(scale, large);
            yield return Wait.Seconds(large);
        }
    }
}
