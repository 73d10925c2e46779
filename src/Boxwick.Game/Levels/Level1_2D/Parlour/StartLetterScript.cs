namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>
/// The Past's opening: a letter to unclasp and untie, a box of nine switches, and the first lessons in getting about.
/// It sits on its view's entity and lists the slide, the letter's switch and then the box's switches.
/// </summary>
public sealed class StartLetterScript : PuzzleBase
{
    /// <summary>The open letter's scale, at which its picture must look right.</summary>
    public static readonly Vector3 OpenScale = new(1.13f, -1.13f, 1);

    private const float LetterAsideX = 38.45241f;
    private const float HintDelay = 5;

    /// <summary>Shows how the ribbon comes off once the clasp is open.</summary>
    public const string RibbonHint = "Ribbon";

    private const float PopupDelay = 2;
    private const float LetterMoveSeconds = 0.4f;

    // Laid in the box, the letter lies just in front of the box itself and behind what is on or in it, and its own parts lie that
    // much closer together.
    private const float LyingDepth = 0.0005f;
    private const float LyingThickness = 0.1f;
    private const float AtOnce = 0.01f;
    private const int FirstBoxSwitch = 2;
    private const int Unclasped = 1, LetterOpen = 2, BoxOpen = 3, MatchboxTaken = 4, SteppedBack = 5;

    private static readonly bool[] BeePattern = [true, false, true, false, true, false, true, false, true];
    private static readonly bool[] ButterflyPattern = [false, true, true, true, false, true, false, true, true];

    public required Entity closedLetter, openletter, oldBox, newBox;
    public required Camera2DView newView;
    public required AudioEvent myInteractAudio, openBox;
    public required PickUp2DInteractable matchbox;

    /// <summary>
    /// Once the letter is open a tap lays it into the box, at this share of its size with its middle at <see cref="restCentre"/>, so
    /// that the desk shows again; the next tap takes it out to be read. It lies under the box's switches and under what the box holds,
    /// which stay in sight and can be pressed and taken.
    /// </summary>
    public InteractableBase? letterButton;
    public Vector3 restCentre;
    public float restShare = 0.5f;

    /// <summary>Where the letter is read, while it lies in the box.</summary>
    private (Vector3 Position, Vector3 Scale, Vector3 Middle)? reading;
    private bool layingOffered;

    private bool boxSwitched;
    private Camera2DView? zoomedOutview;
    private Routine? popUpRoutine;

    private InteractableBase Slide => interactables[0];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case ToggleActive:
                ReachStep(Unclasped);
                MoveLetterAside(seconds: 1);
                break;
            case DisplaceInteractable:
                ReachStep(LetterOpen);
                OpenLetter(seconds: 0.45f);
                PlaySound(myInteractAudio);
                OfferLayingAside();
                break;
            case SpriteToggle:
                CheckSwitches();
                break;
            case PickUp2DInteractable:
                ReachStep(MatchboxTaken);
                OpenWayBack();
                TeachBackArrow();
                break;
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, ShowOpenBox, LoadStep4, static () => { });
        base.OnStart();
        if (CurrentPuzzleStep <= 0)
            TutorialManager.instance.ActivateHint("Letter", HintDelay);
    }

    private void MoveLetterAside(float seconds)
    {
        TutorialManager.instance.DeactivateHint("Letter");
        TutorialManager.instance.ActivateHint(RibbonHint, HintDelay);
        EnableAndHear(Slide);
        closedLetter.MoveXTo(LetterAsideX, seconds, Ease.OutCubic);
    }

    private void OpenLetter(float seconds)
    {
        TutorialManager.instance.DeactivateHint(RibbonHint);
        closedLetter.Active = false;
        openletter.Active = true;
        openletter.ScaleTo(OpenScale, seconds, Ease.OutBounce);
    }

    private void CheckSwitches()
    {
        popUpRoutine?.Stop();
        if (boxSwitched)
            return;
        if (SwitchesShow(GameTokenManager.Choose(BeePattern, ButterflyPattern)))
        {
            ReachStep(BoxOpen);
            ShowOpenBox();
            openBox.Play(newBox.Require<SoundSource>(), 0);
        }
        else if (SwitchesShow(GameTokenManager.Choose(ButterflyPattern, BeePattern)))
        {
            popUpRoutine = RunAfter(PopupDelay, static () => Find.First<SettingBaseMenu>()?.ShowIncorrectModePopup());
        }
    }

    private bool SwitchesShow(bool[] flipped) =>
        interactables.Skip(FirstBoxSwitch).Cast<SpriteToggle>().Select(toggle => !toggle.GetCurrentState()).SequenceEqual(flipped);

    private void ShowOpenBox()
    {
        boxSwitched = true;
        oldBox.Active = false;
        newBox.Active = true;
        EnableAndHear(matchbox);
        if (reading is not null)
            LayAside();
    }

    private void OpenWayBack()
    {
        Entity.Require<Camera2DView>().backView = newView;
        CameraManager2D.instance.CheckCameraView();
    }

    private void TeachBackArrow()
    {
        TutorialManager.instance.ActivateHint("BackArrow", HintDelay);
        CameraManager2D.instance.onViewChanged += ZoomedOut;
    }

    private void ZoomedOut(Camera2DView view)
    {
        ReachStep(SteppedBack);
        TutorialManager.instance.DeactivateHint("BackArrow");
        TutorialManager.instance.ActivateHint("RightArrow", HintDelay);
        zoomedOutview = view;
        CameraManager2D.instance.onViewChanged -= ZoomedOut;
        CameraManager2D.instance.onViewChanged += CheckWentRight;
    }

    private void CheckWentRight(Camera2DView view)
    {
        var hints = TutorialManager.instance;
        if (view == zoomedOutview)
        {
            hints.ActivateHint("RightArrow", HintDelay);
            return;
        }
        hints.DeactivateHint("RightArrow");
        if (view == zoomedOutview!.rightView || view == zoomedOutview.leftView)
            CameraManager2D.instance.onViewChanged -= CheckWentRight;
        else
            hints.RemoveIdentifier("RightArrow");
    }

    private void LoadStep1()
    {
        MoveLetterAside(AtOnce);
        ((ToggleActive)interactables[1]).SwitchState();
    }

    private void LoadStep2()
    {
        Slide.Enabled = false;
        OpenLetter(AtOnce);
        OfferLayingAside();
    }

    private void OfferLayingAside()
    {
        if (letterButton is null || layingOffered)
            return;
        layingOffered = true;
        letterButton.Enabled = true;
        letterButton.onInteractableComplete += LayAsideOrTakeOut;
    }

    private void LayAsideOrTakeOut(bool isFinished, InteractableBase button)
    {
        if (reading is var (position, scale, _))
        {
            reading = null;
            Settle(position, scale);
            return;
        }
        reading = (openletter.Position, openletter.LocalScale, openletter.Require<HitShape>().WorldBounds.Centre);
        LayAside();
    }

    private void LayAside()
    {
        var (at, size, middle) = reading!.Value;
        // Scaled about its own origin, the letter's middle comes that much nearer to it.
        var goal = restCentre - restShare * (middle - at);
        var box = boxSwitched ? newBox : oldBox;
        Settle(goal with { Z = box.Position.Z - LyingDepth }, (size * restShare) with { Z = LyingThickness });
    }

    private void Settle(Vector3 position, Vector3 scale)
    {
        openletter.MoveTo(position, LetterMoveSeconds, Ease.OutCubic);
        openletter.ScaleTo(scale, LetterMoveSeconds, Ease.OutCubic);
    }

    private void LoadStep4()
    {
        matchbox.HideAsCollected();
        OfferLayingAside();
        OpenWayBack();
        if (CurrentPuzzleStep > MatchboxTaken)
            return;
        TeachBackArrow();
        CameraManager2D.instance.FlickerArrowDirection(E_ViewDirection.Back);
    }
}
