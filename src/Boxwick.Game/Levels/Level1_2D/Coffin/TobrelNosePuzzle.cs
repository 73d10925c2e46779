namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>The dead man's nose. Entry 0 takes the swab, entry 1 is the swab to rub with, entry 2 the drop that then falls.</summary>
public sealed class TobrelNosePuzzle : PuzzleBase
{
    public const string RubHint = "Swab";

    private const int SwabPlaced = 1;
    private const int Rubbed = 2;
    private const int DropTaken = 3;
    private const float DropFall = 1.5f;

    public required PickUp2DInteractable bloodBottle;

    /// <summary>The swab and the blood as the view of the whole face shows them.</summary>
    public required SpriteVisual swabSmall, bloodSmall;

    /// <summary>The close-up of the nose, where the hint to rub is offered.</summary>
    public required Camera2DView thisView;

    private VisitHint? rubHint;

    // A swab that sits in the nose looks done, and nothing else says that it must be rubbed, or for how long.
    private VisitHint RubHintOnVisits => rubHint ??= new VisitHint(RubHint, thisView);

    private InteractableBase Nostril => interactables[0];

    private InteractableBase Swab => interactables[1];

    private InteractableBase Drop => interactables[2];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Nostril)
        {
            swabSmall.Enabled = true;
            CurrentPuzzleStep = SwabPlaced;
            EnableAndHear(Swab);
            RubHintOnVisits.Offer();
        }
        else if (interactable == Swab)
        {
            RubHintOnVisits.Dismiss();
            bloodSmall.Enabled = true;
            CurrentPuzzleStep = Rubbed;
            Run(DropBlood());
        }
        else if (interactable == Drop)
        {
            ClearAway();
            CurrentPuzzleStep = DropTaken;
            bloodBottle.PickUp();
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, ClearAway);
        base.OnStart();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        rubHint?.Forget();
    }

    private IEnumerable<Wait> DropBlood()
    {
        yield return LowerDrop(seconds: 1);
        EnableAndHear(Drop);
    }

    private Tween LowerDrop(float seconds) => Drop.Entity.LocalMoveYTo(Drop.Entity.LocalPosition.Y - DropFall, seconds, Ease.OutQuad);

    private void ClearAway()
    {
        swabSmall.Enabled = bloodSmall.Enabled = false;
        Swab.Entity.Active = Drop.Entity.Active = false;
    }

    private void LoadStep1()
    {
        swabSmall.Enabled = true;
        Nostril.Enabled = false;
        Nostril.Entity.Require<SpriteVisual>().Enabled = true;
        Swab.Enabled = true;
        Swab.Entity.Require<SpriteVisual>().Enabled = true;
        if (CurrentPuzzleStep != SwabPlaced)
            return;
        EnableAndHear(Swab);
        RubHintOnVisits.Offer();
    }

    private void LoadStep2()
    {
        bloodSmall.Enabled = true;
        LowerDrop(seconds: 0.01f);
        EnableAndHear(Drop);
    }
}
