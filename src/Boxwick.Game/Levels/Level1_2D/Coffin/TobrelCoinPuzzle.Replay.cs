namespace Boxwick.Game.Levels.Level1_2D.Coffin;

// The step actions. They play no sound and leave the music to the save.
public sealed partial class TobrelCoinPuzzle
{
    private void RestoreCoin(int eye)
    {
        count++;
        interactables[eye].Enabled = false;
        interactables[eye].Entity.Require<SpriteVisual>().Enabled = true;
    }

    private void LoadStep1() => ((PickUpInteractable)interactables[4]).HideAsCollected();

    private void LoadStep2()
    {
        if (CurrentPuzzleStep != SecondEye)
            RestoreCoin(0);
    }

    private void LoadStep3() => RestoreCoin(1);

    // The two steps before have laid both coins by now.
    private void LoadStep4()
    {
        TransformationArea.Enabled = true;
        Close(views);
        newVorrowAnim.Entity.Active = true;
        TurnCoinsWhite(seconds: 0.1f);
        if (CurrentPuzzleStep < Retired)
            Darken();
        (old.Active, firstNew.Active) = (false, true);
        EnableAndHear(firstNew.Require<ButtonInteractable>());
    }

    private void LoadStep5()
    {
        count = CountToClimb;
        firstNew.Active = false;
        if (CurrentPuzzleStep == Climbing)
            Climb();
    }

    private void LoadStep6()
    {
        count = CountToCrawl;
        if (CurrentPuzzleStep < Retired)
            EmptyTheCoffin();
        if (CurrentPuzzleStep == AtHeater)
            CrawlToHeater();
        HauntTheStove();
    }

    // The figure moves on, but the partner may need its prints until the very end.
    private void LoadStep7()
    {
        Show(vorrow2.Skip(1), true);
        if (CurrentPuzzleStep == AtTable)
            AppearAtTable();
    }

    private void LoadStep8()
    {
        Show(vorrow3, true);
        if (CurrentPuzzleStep == AtCoffin)
            WaitAtCoffin();
    }
}
