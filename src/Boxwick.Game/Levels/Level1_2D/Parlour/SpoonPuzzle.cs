using Boxwick.Game.Levels.Level1_2D.Stove;

namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>The mirror's loose corner, the strip of paper behind it, and the spoon behind that.</summary>
public sealed class SpoonPuzzle : PuzzleBase
{
    public const string StripHint = "Strip";

    /// <summary>The strip's local x once it has slid out.</summary>
    public const float ScrollOutX = -1.977f;

    /// <summary>The strip's local position once it has been dragged aside.</summary>
    public static readonly Vector3 ScrollAside = new(1.582f, -1.1f, 0);

    private const int CornerLoose = 1, CornerLifted = 2, StripAside = 3, SpoonTaken = 4;

    /// <summary>Both are inactive at first; the strip is switched off as well.</summary>
    public required ButtonInteractable corner;
    public required DisplaceInteractable scroll;

    /// <summary>The pane that comes away.</summary>
    public required Entity square;

    /// <summary>Its glass, whose mask leaves out the corner.</summary>
    public required SpriteVisual blue;
    public required SpriteVisual mirrorCode, mirrorCode2;
    public required PickUp2DInteractable spoon;

    /// <summary>The mirror's close-up, where the hint to move the strip is offered.</summary>
    public required Camera2DView thisView;

    private VisitHint? stripHint;

    // The strip's code is read and told, and then the strip looks done: nothing else says that it moves, and the spoon lies behind it.
    // The hint waits for the next visit, so that the code is read first.
    private VisitHint StripHintOnVisits => stripHint ??= new VisitHint(StripHint, thisView);

    public void Activate()
    {
        if (CurrentPuzzleStep > CornerLoose)
            return;
        ReachStep(CornerLoose);
        LoosenCorner();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == corner)
        {
            ReachStep(CornerLifted);
            LiftCorner();
        }
        else if (interactable == scroll)
        {
            StripHintOnVisits.Dismiss();
            ReachStep(StripAside);
            Find.First<NelkaMaskPuzzle>()?.SpoonDone();
            BareSpoon();
        }
        else
        {
            ReachStep(SpoonTaken);
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoosenCorner, LiftCorner, BareSpoon, spoon.HideAsCollected);
        base.OnStart();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        stripHint?.Forget();
    }

    private void LoosenCorner()
    {
        blue.Masking = Masking.Inside;
        corner.Entity.Active = true;
        EnableAndHear(corner);
    }

    private void LiftCorner()
    {
        // The corner stays active, so that the sound of its press plays out.
        square.Active = corner.Enabled = corner.Entity.Require<SpriteVisual>().Enabled = false;
        mirrorCode.Enabled = mirrorCode2.Enabled = false;
        scroll.Entity.Active = true;
        if (CurrentPuzzleStep != CornerLifted)
            return;
        scroll.Entity.LocalMoveXTo(ScrollOutX, 0.2f, Ease.OutCirc).OnComplete(() => EnableAndHear(scroll));
        StripHintOnVisits.Offer(now: false);
    }

    private void BareSpoon()
    {
        scroll.Entity.LocalPosition = ScrollAside;
        EnableAndHear(spoon);
    }
}
