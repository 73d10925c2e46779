/*
 * Handles taps on two paintings through two separate pieces of state. The canScreech flag allows
 * one screech, while activated and count lead through the two tears. One tap is checked for the
 * screech first and then for a tear, so it can cause both. TearOnce and TearTwice hold the lasting
 * changes and also serve as step loaders, while the tearing sounds stay in InteractableCompleted
 * and are not played on loading.
 */
using Boxwick.Game.Levels.Level1_2D.Stove;

namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>
/// The painted crow, which screeches once early on, and the third painting, which tears twice once the altar is open.
/// It lists the crow and then the tree, which for the butterfly hangs in the crow's place.
/// </summary>
public sealed class CrowPuzzle : PuzzleBase
{
    /// <summary>
    /// These numbers must match the order of the loaders given to SetSteps in OnStart.
    /// </summary>
    private const int Silenced = 1, Tearable = 2, TornOnce = 3, TornTwice = 4;
    private const float ScreechSeconds = 0.3f;

    private static readonly Vector3 TornReach = new(4, 4, 0.01f);

    public required Entity firstCrowReveal, secondCrowReveal, firstCrowRevealSmall, secondCrowRevealSmall;
    public required Entity firstTreeReveal, secondTreeReveal, firstTreeRevealSmall, secondTreeRevealSmall;
    public required AudioEvent crowTear1, crowTear2, crowScream;
    public required Sprite spriteScreech;

    public bool canScreech = true;

    private int count;
    private bool activated;

    private InteractableBase Crow => interactables[0];

    private static bool CrowTears => GameTokenManager.Choose(bee: true, butterfly: false);

    public void DisableScreech()
    {
        canScreech = false;
        ReachStep(Silenced);
    }

    public void Activate()
    {
        activated = true;
        ReachStep(Tearable);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (canScreech && interactable == Crow)
        {
            // Cleared before the routine starts, because a second run during the screech would
            // take the screeching sprite for the quiet one and leave it up.
            canScreech = false;
            Run(ScreechCrow(Crow.Entity.Require<SpriteVisual>()));
            Find.First<NelkaMaskPuzzle>()?.ActivateCrow();
        }
        // For the butterfly a tap on the crow never tears, and only the tree moves the count on.
        // For the bee either painting does.
        if (!activated || (interactable == Crow && !CrowTears))
            return;
        // ShowTears sets the count, so each tap makes one tear, and once it is 2 further taps
        // change nothing.
        if (count == 0)
        {
            ReachStep(TornOnce);
            PlaySound(crowTear1);
            TearOnce(interactable);
        }
        else if (count == 1)
        {
            ReachStep(TornTwice);
            PlaySound(crowTear2);
            TearTwice();
        }
    }

    protected override void OnStart()
    {
        SetSteps(() => canScreech = false, () => activated = true, () => TearOnce(Crow), TearTwice);
        base.OnStart();
    }

    private IEnumerable<Wait> ScreechCrow(SpriteVisual crow)
    {
        var quiet = crow.Sprite;
        crow.Sprite = spriteScreech;
        PlaySound(crowScream);
        yield return Wait.Seconds(ScreechSeconds);
        crow.Sprite = quiet;
    }

    private void TearOnce(InteractableBase torn)
    {
        ShowTears(1);
        torn.Entity.Require<HitBox>().Size = TornReach;
    }

    /// <summary>
    /// As this is also the loader for the last step, the mask puzzle is told again when a finished
    /// game is continued.
    /// </summary>
    private void TearTwice()
    {
        ShowTears(2);
        Find.First<NelkaMaskPuzzle>()?.ActivateSecond();
    }

    /// <summary>
    /// Sets all eight pictures from the number alone, so the first tear goes as the second comes.
    /// With 2 tears and the butterfly, only the second tree pair is active; with the bee, the
    /// second crow pair is too.
    /// </summary>
    private void ShowTears(int tears)
    {
        count = tears;
        firstTreeReveal.Active = firstTreeRevealSmall.Active = tears == 1;
        secondTreeReveal.Active = secondTreeRevealSmall.Active = tears == 2;
        firstCrowReveal.Active = firstCrowRevealSmall.Active = tears == 1 && CrowTears;
        secondCrowReveal.Active = secondCrowRevealSmall.Active = tears == 2 && CrowTears;
    }
}
