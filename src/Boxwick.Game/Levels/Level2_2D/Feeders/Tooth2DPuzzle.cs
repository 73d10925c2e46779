using Boxwick.Game.Levels.Level2_2D.Machine;

namespace Boxwick.Game.Levels.Level2_2D.Feeders;

/// <summary>
/// The shutter under the tooth sign. Six sliders at the token's code open it on the chalk; the hammer readies the giant tooth behind it,
/// a tap breaks it, and the nozzle sucks up the pieces. The code counts only once the machine has its soul, so a player who knows it
/// from an earlier game cannot deliver the tooth to a machine that is not ready for it.
/// </summary>
public sealed class Tooth2DPuzzle : PuzzleBase
{
    public const string NozzleHint = "Nozzle";
    public const int Open = 1, ChalkTaken = 2, HammerPlaced = 3, Broken = 4, SuckedUp = 5;
    public const float DoorShutY = -5.6719f, DoorOpenY = -3.158f, OtherShutY = -7.436f, OtherOpenY = -6.656f, SliderPitch = 0.074753f;
    private const int Sliders = 6;

    private static readonly int[] Bee = [7, 3, 6, 1, 0, 9], Butterfly = [6, 5, 5, 6, 3, 5];

    public required Entity door, otherDoor, tooth, otherTooth, piecesParent;
    public required PickUpInteractable chalk;
    public required List<Entity> otherSliders;
    public required FlipBook pipe;

    /// <summary>The inlet's close-up, where the hint to drag the nozzle over the pieces is offered.</summary>
    public required Camera2DView hatchView;

    /// <summary>The cracks spreading once the hammer is on.</summary>
    public required AnimationMachine toothBreak;
    public required AudioEvent shutterOpen, toothHit, toothBroken, shutterClose;

    private readonly float[] currentIndexes = new float[Sliders];
    private readonly List<Vector3> startPositionsOtherSliders = [];
    private int[] solution = Bee;
    private bool completed;
    private int suckCount, suckTotal;
    private VisitHint? nozzleHint;

    // The pieces lie still and the nozzle looks fixed to its box: nothing else says that it is dragged over them.
    private VisitHint NozzleHintOnVisits => nozzleHint ??= new VisitHint(NozzleHint, hatchView);

    /// <summary>The six numbers that open the shutter for this game's token.</summary>
    public static int[] Code(int token) => [.. token == GameTokenManager.Butterfly ? Butterfly : Bee];

    private ButtonInteractable ToothButton => tooth.InChildren<ButtonInteractable>(includeInactive: true)!;

    private PlaceInteractable HammerTarget => (PlaceInteractable)interactables[Sliders];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case IndexSliderInteractable slider:
                Slid(interactables.IndexOf(slider), slider.CurrentIndex);
                break;
            case PlaceInteractable:
                PlaySound(toothHit);
                toothBreak.Enabled = true;
                EnableAndHear(ToothButton);
                ReachStep(HammerPlaced);
                break;
            case ButtonInteractable when CurrentPuzzleStep == HammerPlaced:
                ReachStep(Broken);
                PlaySound(toothBroken);
                Break();
                NozzleHintOnVisits.Offer();
                break;
        }
    }

    /// <summary>A piece has reached the nozzle.</summary>
    public void Sucked()
    {
        if (++suckCount != suckTotal)
            return;
        PlaySound(shutterClose);
        NozzleHintOnVisits.Dismiss();
        ReachStep(SuckedUp);
        Find.First<SoulMachinePuzzle>()?.ToothDone();
        door.LocalMoveYTo(DoorShutY, 1.3f, Ease.OutBounce);
        otherDoor.LocalMoveYTo(OtherShutY, 1.3f, Ease.OutBounce);
        CameraManager2D.instance.onViewChanged += ZoomedOut;
    }

    protected override void OnStart()
    {
        solution = Code(GameTokenManager.Current);
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5);
        base.OnStart();
        suckTotal = piecesParent.Children.Count;
        startPositionsOtherSliders.AddRange(otherSliders.Select(slider => slider.LocalPosition));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        nozzleHint?.Forget();
    }

    private void Slid(int slider, int index)
    {
        Stand(slider, index);
        if (!completed && Matches() && Find.First<SoulMachinePuzzle>() is { TakesIngredients: true })
            CompletePuzzle();
    }

    private void Stand(int slider, int index)
    {
        currentIndexes[slider] = index;
        otherSliders[slider].LocalPosition = startPositionsOtherSliders[slider] + Vector3.UnitX * SliderPitch * index;
    }

    /// <summary>
    /// The slider positions are not saved, but an opened box was opened at the code: a continued game shows the sliders there, near and
    /// far, rather than at 0 beside an open shutter.
    /// </summary>
    private void ShowCode()
    {
        for (var slider = 0; slider < Sliders; slider++)
        {
            ((IndexSliderInteractable)interactables[slider]).SetIndex(solution[slider]);
            Stand(slider, solution[slider]);
        }
    }

    private bool Matches() => Enumerable.Range(0, Sliders).All(slider => (int)currentIndexes[slider] == solution[slider]);

    private void CompletePuzzle()
    {
        ReachStep(Open);
        PlaySound(shutterOpen);
        completed = true;
        door.LocalMoveYTo(DoorOpenY, 3);
        otherDoor.LocalMoveYTo(OtherOpenY, 0.3f);
        OfferChalk();
    }

    private void OfferChalk()
    {
        chalk.Enabled = true;
        chalk.onInteractableComplete -= ChalkPickedUp;
        chalk.onInteractableComplete += ChalkPickedUp;
    }

    private void ChalkPickedUp(bool picked, InteractableBase taken) => ReachStep(ChalkTaken);

    private void Break()
    {
        otherTooth.Active = tooth.Active = false;
        piecesParent.Active = true;
        foreach (var piece in piecesParent.Children)
        {
            var place = piece.LocalPosition;
            piece.LocalPosition = place + Vector3.UnitY * Dice.Between(0.1f, 0.3f);
            piece.LocalMoveTo(place, Dice.Between(0.3f, 0.5f), Ease.OutBounce);
        }
    }

    private void ZoomedOut(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= ZoomedOut;
        RunAfter(0.2f, () =>
        {
            pipe.Entity.Require<SoundSource>().Play();
            pipe.RunThrough();
        });
    }

    private void LoadStep1()
    {
        completed = true;
        ShowCode();
        if (CurrentPuzzleStep == SuckedUp)
            return;
        door.LocalMoveYTo(DoorOpenY, 0.1f);
        otherDoor.LocalMoveYTo(OtherOpenY, 0.3f);
        if (CurrentPuzzleStep == Open)
            OfferChalk();
    }

    private void LoadStep2() => chalk.HideAsCollected();

    private void LoadStep3()
    {
        EnableAndHear(ToothButton);
        foreach (var visual in HammerTarget.RenderersToEnable)
            visual.Enabled = true;
        HammerTarget.Enabled = false;
        toothBreak.Enabled = true;
        toothBreak.Speed = 10;
    }

    private void LoadStep4()
    {
        otherTooth.Active = tooth.Active = false;
        if (CurrentPuzzleStep != Broken)
            return;
        piecesParent.Active = true;
        NozzleHintOnVisits.Offer(now: CameraManager2D.instance.GetCurrentView() == hatchView);
    }

    private void LoadStep5()
    {
        door.LocalMoveYTo(DoorShutY, 0.1f, Ease.OutBounce);
        otherDoor.LocalMoveYTo(OtherShutY, 0.1f, Ease.OutBounce);
    }
}
