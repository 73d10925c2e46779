using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>
/// The box that holds the coal, locked by four endless bands of symbols. It lists each band's left and right button. A hidden
/// combination opens it too, and brings out a scroll that stays on offer, across a Continue, until it is taken.
/// </summary>
public sealed class SymbolBoxPuzzle : PuzzleBase, IAfterRestore
{
    private const int Open = 1, CoalTaken = 2, LidChild = 2;
    private const float FollowRate = 12;
    public const string BandsHint = "Symbol";

    /// <summary>From one symbol of a band to the next.</summary>
    public const float Pitch = 0.5425739f;

    public static readonly Vector3 OpenBoxPosition = new(0.010002f, -0.09f, 0);

    private static readonly int[] winningIndexBee = [1, 5, 3, 6], winningIndexBut = [2, 0, 4, 3], scrollIndexes = [3, 4, 1, 6];

    public required Entity symbolBandTL, symbolBandTR, symbolBandBL, symbolBandBR;
    public required int options;

    /// <summary>The open box waits out of sight, active. Its third child is the lid, and the coal lies in it.</summary>
    public required Entity oldBox, newBox;
    public required Entity oldBoxSmall, newBoxSmall;
    public required AudioEvent openEvent;
    public required Camera2DView myView;
    public required PickupScrollInteractable scroll2;

    /// <summary>The plates of the open box, near and far, in the bands' order; and the symbols of a band, in their order.</summary>
    public required List<SpriteVisual> openPlates;
    public required List<Sprite> bandSymbols;

    private readonly int[] currentIndexes = new int[4];
    private Entity[] bands = [];
    private Vector3[] startPositions = [];
    private VisitHint? bandsHint;

    private VisitHint BandsHintOnVisits => bandsHint ??= new VisitHint(BandsHint, myView, () => CurrentPuzzleStep < Open);

    private PickUp2DInteractable Coal => newBox.InChildren<PickUp2DInteractable>(includeInactive: true)!;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        BandsHintOnVisits.Dismiss();

        var (band, side) = Math.DivRem(interactables.IndexOf(interactable), 2);
        Slide(band, side == 0 ? -1 : 1);
        var secret = currentIndexes.SequenceEqual(scrollIndexes);
        if (secret || currentIndexes.SequenceEqual(GameTokenManager.Choose(winningIndexBee, winningIndexBut)))
            Run(OpenBox());
        if (!secret)
            return;
        // The scroll's saved state remembers that it was brought out; taking it puts it in its end state.
        scroll2.MyCurrentState = (int)E_InteractableState.ModifiedState;
        OfferScroll();
    }

    public void AfterRestore()
    {
        if (scroll2.MyCurrentState == (int)E_InteractableState.ModifiedState)
            OfferScroll();
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, Coal.HideAsCollected);
        bands = [symbolBandTL, symbolBandTR, symbolBandBL, symbolBandBR];
        startPositions = Array.ConvertAll(bands, static band => band.LocalPosition);
        base.OnStart();
        BandsHintOnVisits.Offer(now: false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        bandsHint?.Forget();
    }

    protected override void OnFrame()
    {
        for (var band = 0; band < bands.Length; band++)
        {
            var target = startPositions[band] - Vector3.UnitX * Pitch * currentIndexes[band];
            bands[band].LocalPosition += (target - bands[band].LocalPosition) * Clock.Delta * FollowRate;
        }
    }

    private void OfferScroll()
    {
        scroll2.Entity.Active = true;
        scroll2.Enabled = true;
        scroll2.onInteractableComplete -= ScrollPickedUp;
        scroll2.onInteractableComplete += ScrollPickedUp;
    }

    private static void ScrollPickedUp(bool picked, InteractableBase scroll) => AchievementManager.IfPresent?.Scroll2();

    private void Slide(int band, int by)
    {
        var unwrapped = currentIndexes[band] + by;
        currentIndexes[band] = (unwrapped + options) % options;
        // Past either end the band jumps by a whole strip, unseen, and so keeps sliding the same way.
        bands[band].LocalPosition += Vector3.UnitX * Pitch * (unwrapped - currentIndexes[band]);
    }

    private IEnumerable<Wait> OpenBox()
    {
        // The crow falls silent in the same step as the box opens, so that no save has the one without the other.
        ReachStep(Open);
        Find.First<CrowPuzzle>()?.DisableScreech();
        DisableButtons();
        yield return Wait.Seconds(0.5f);

        PlaySound(openEvent);
        ShowOpenBox(currentIndexes);
    }

    private void DisableButtons() => interactables.ForEach(static button => button.Enabled = false);

    /// <param name="set">What the bands show, which the open box's plates keep.</param>
    private void ShowOpenBox(int[] set)
    {
        foreach (var (index, plate) in openPlates.Index())
            plate.Sprite = bandSymbols[set[index % set.Length]];
        oldBox.Active = oldBoxSmall.Active = false;
        newBoxSmall.Active = true;
        newBox.LocalPosition = OpenBoxPosition;
        newBox.Children[LidChild].SpringOpen();
        Coal.Enabled = true;
        Coal.onInteractableComplete += CoalPicked;
    }

    private void CoalPicked(bool selected, InteractableBase coal) => ReachStep(CoalTaken);

    private void LoadStep1()
    {
        DisableButtons();
        // The step does not tell which combination opened it; the plates show the one the partner read out.
        ShowOpenBox(GameTokenManager.Choose(winningIndexBee, winningIndexBut));
    }
}
