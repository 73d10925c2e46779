using Boxwick.Game.Levels.Level2_3D.Characters;

namespace Boxwick.Game.Levels.Level2_3D.Peekhole;

/// <summary>
/// The device at the heart of the cabinet: an eyepiece in a clock face with three hands, and beside it a carousel of compartments.
/// Other puzzles unlock its five peekholes one by one; the hands then open the next when they show its code, the camera is drawn into
/// the eyepiece, where Tobrel is rebuilt a layer at a time, and on coming out the carousel turns and offers an item. The fifth offers
/// the diamond.
/// Interactables 0 to 2 are the hands, 3 to 6 the four compartment items. Steps: 3k - 2 peekhole k unlocked, 3k - 1 opened, 3k its
/// item taken; 15 the diamond taken. Every step is only ever raised.
/// </summary>
public sealed partial class PeekholeUnlockPuzzle : PuzzleBase, IAfterRestore
{
    public const int Peekholes = 5;
    public const int DiamondStep = 15;

    public const string HintNear = "PeekholeAnimated";
    public const string HintFar = "Peekhole";

    /// <summary>
    /// A while after a later peekhole unlocks, a ring on the clock asks for the partner's new hours: nothing else on this side says
    /// that the clock has more to give, and players searched the room for a quarter of an hour.
    /// </summary>
    public const string HintAgain = "PeekholeAgain";

    private const float AgainHintDelay = 20;

    /// <summary>
    /// The ring inside the eyepiece on what a tap there takes, the murky glass at the first opening and the figure at the others: the
    /// eyepiece holds the player until then, and players sat in it for minutes.
    /// </summary>
    public const string GlassHint = "EyepieceGlass", SoulHint = "EyepieceSoul";

    /// <summary>Seconds in the eyepiece before the ring comes.</summary>
    private const float TapHintDelay = 6;

    private const int Dials = 3;
    private const int FirstItem = 3;
    private const float OuterOut = 0.0219f;
    private const float InnerOut = 0.0127f;
    private const float DialsOutZ = 0.01f;
    private const float CarouselSeconds = 2;
    private const float FailSafeSeconds = 5;

    /// <summary>Turns about its local y axis to bring the next compartment round.</summary>
    public required Entity carouselRing;

    /// <summary>Turns a quarter about its local z axis with every turn of the carousel.</summary>
    public required Entity innerRing;

    /// <summary>The two tubes of the eyepiece, which slide out along their local z axis as the scene begins.</summary>
    public required Entity peekholeOuter, peekholeInner;

    public required CameraNode peekholeNode, peekholeZoomed, carouselNode;

    /// <summary>Eases the tubes, the hands and the carousel.</summary>
    public Curve curve = Curve.Smooth;

    /// <summary>For each token, the positions the three hands show for peekholes 1 to 5.</summary>
    public required IReadOnlyList<int[]> beeCodes, butterflyCodes;

    public required PickUpInteractable diamond;

    /// <summary>Said when the hands are set to the next peekhole's hours while something elsewhere still holds it shut.</summary>
    public Term? stillLockedText;

    /// <summary>The mix while the player looks into the eyepiece.</summary>
    public MixerSnapshot dimmed = MixerSnapshot.Normal;

    public AudioEvent? zoomSound, zoomOutSound, RotateSound, creakSound;

    /// <summary>Set by the first report the device hears: the player has found the hands, and the hints end.</summary>
    public bool sliderDone;

    /// <summary>The printer has unlocked the first peekhole; only then do the hints show.</summary>
    public bool activated;

    /// <summary>
    /// Whether the partner's desk can show a peekhole's hours yet, for the ring that asks for them. It may wait for work of this side
    /// that the partner's hours come after; the scene tells it that work is done with <see cref="PartnerMayHaveNewHours"/>.
    /// </summary>
    public Func<int, bool> hoursMayHaveCome = static _ => true;

    private readonly bool[] canOpen = new bool[Peekholes];

    /// <summary>How many peekholes have been opened; peekhole k opens only after k - 1.</summary>
    private int opened;

    private SoundSource? myAudio, myOtherAudio, myOtherOtherAudio;

    /// <summary>Raised with k as peekhole k opens, in play only. The piano, the insect, its hatch and the doll wake on it.</summary>
    public event Action<int>? onPeekholeOpened;

    /// <summary>Raised with k as a continued game rebuilds what opening peekhole k left, for what it changed elsewhere.</summary>
    public event Action<int>? onOpeningRestored;

    public int Opened => opened;

    public bool CanOpen(int peekhole) => canOpen[peekhole - 1];

    public void Peekhole1Unlocked() => Unlock(1);

    public void Peekhole2Unlocked() => Unlock(2);

    public void Peekhole3Unlocked() => Unlock(3);

    public void Peekhole4Unlocked() => Unlock(4);

    public void Peekhole5Unlocked() => Unlock(5);

    /// <summary>The code of a peekhole for the token in play, as positions of the hands.</summary>
    public int[] CodeOf(int peekhole) => GameTokenManager.Choose(beeCodes, butterflyCodes)[peekhole - 1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (interactable is PlaceInteractable)
            Run(ExtrudePeekhole());
        else if (interactable == diamond)
            DiamondPickedUp();
        else if (ItemNumber(interactable) is var item and > 0)
            ItemTaken(item);
        else if (interactable == soul)
            SoulTapped();

        TutorialManager.IfPresent?.DeactivateHint(HintNear);
        sliderDone = true;
        TutorialManager.IfPresent?.DeactivateHint(HintFar);
        base.InteractableCompleted(isFinished, interactable);

        if (!OpenWhatTheHandsShow() && interactable is PeekholeDialInteractable && NextStillLocked && stillLockedText is { } locked)
            UISpaceText.IfPresent?.ShowText(locked.Text);
    }

    /// <summary>Opens the next peekhole if it is unlocked and the hands show its code.</summary>
    private bool OpenWhatTheHandsShow()
    {
        for (var peekhole = 1; peekhole <= Peekholes; peekhole++)
        {
            if (canOpen[peekhole - 1] && opened == peekhole - 1 && DialsShow(CodeOf(peekhole)))
            {
                Open(peekhole);
                return true;
            }
        }
        return false;
    }

    /// <summary>The hands show the next peekhole's code, but nothing has unlocked it yet.</summary>
    private bool NextStillLocked => opened < Peekholes && !canOpen[opened] && DialsShow(CodeOf(opened + 1));

    protected override void OnStart()
    {
        if (InputProcessor.IfPresent is { } input)
            input.onProcessClick += ActivateFailSafe;
        if (Entity.GetAll<SoundSource>() is var sources and [_, _, _, ..])
            (myAudio, myOtherAudio, myOtherOtherAudio) = (sources[0], sources[1], sources[2]);
        base.OnStart();
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8, LoadStep9, LoadStep10,
            LoadStep11, LoadStep12, LoadStep13, LoadStep14, LoadStep15);
        Run(ExtrudePeekhole());
        peekholeNode.onNodeSelected += NodeSelected;
        peekholeNode.onNodeSelected += ComeToTheClock;
        CameraManager3D.IfPresent?.onBackRefused += SayWhatHoldsTheEyepiece;
        CloseCarousel();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        InputProcessor.IfPresent?.onProcessClick -= ActivateFailSafe;
        CameraManager3D.IfPresent?.onBackRefused -= SayWhatHoldsTheEyepiece;
    }

    // A player who tried to step back from the eyepiece before the tap it waits for took the held way back for a fault: the ring and
    // its words come on at once, on what is to be tapped.
    private void SayWhatHoldsTheEyepiece()
    {
        if (CameraManager3D.instance.currentNode != peekholeZoomed)
            return;
        if (lens is { Enabled: true, canBeInteractedWith: true })
            OfferTapHint(GlassHint, delay: 0);
        else if (soul is { Enabled: true, canBeInteractedWith: true })
            OfferTapHint(SoulHint, delay: 0);
    }

    private PeekholeDialInteractable Dial(int index) => (PeekholeDialInteractable)interactables[index];

    private bool DialsShow(int[] code) => Enumerable.Range(0, Dials).All(index => Dial(index).Position == code[index]);

    private int ItemNumber(InteractableBase interactable)
    {
        var index = interactables.IndexOf(interactable);
        return index >= FirstItem && interactable is PickUpInteractable ? index - FirstItem + 1 : 0;
    }

    private PickUpInteractable? Item(int item) =>
        FirstItem + item - 1 < interactables.Count ? interactables[FirstItem + item - 1] as PickUpInteractable : null;

    private void Unlock(int peekhole)
    {
        canOpen[peekhole - 1] = true;
        ReachStep(3 * peekhole - 2);
        AskForNewHours();
    }

    // A continued game brings back the hint's dismissal after the replay.
    public void AfterRestore() => AskForNewHours();

    public void PartnerMayHaveNewHours() => AskForNewHours();

    // The same ring asks at each round, and the last round's opening dismissed it; each ask waits afresh.
    private void AskForNewHours()
    {
        StopRoutines(HintAgain);
        var round = opened;
        if (round is not (0 or Peekholes) && canOpen[round] && hoursMayHaveCome(round + 1))
            Run(TutorialManager.AskAfter(HintAgain, AgainHintDelay, () => opened == round), HintAgain);
    }

    private void ItemTaken(int item)
    {
        CloseCarousel();
        ReachStep(3 * item);
    }

    private void DiamondPickedUp()
    {
        CloseCarousel();
        ReachStep(DiamondStep);
    }

    private void OpenCarousel()
    {
        carouselNode.ReactivateCollider = true;
        carouselNode.SetHittable(carouselNode.Enabled);
    }

    private void CloseCarousel()
    {
        carouselNode.ReactivateCollider = false;
        carouselNode.SetHittable(false);
    }

    private void Open(int peekhole)
    {
        opened = peekhole;
        TutorialManager.IfPresent?.DeactivateHint(HintAgain);
        AskForNewHours();
        if (peekhole == Peekholes)
        {
            ReachStep(3 * Peekholes - 1);
            OfferDiamond();
        }
        onPeekholeOpened?.Invoke(peekhole);
        Run(ShowSprite(peekhole));
    }

    private void OfferDiamond()
    {
        diamond.ShowVisuals();
        EnableAndHear(diamond);
    }

    private void Offer(int item)
    {
        if (Item(item) is { } pickUp)
            EnableAndHear(pickUp);
    }

    private void Remove(int item) => Item(item)?.HideAsCollected();

    private static void Play(AudioEvent? sound, SoundSource? source)
    {
        if (sound is not null && source is not null)
            sound.Play(source, 0);
    }

    /// <summary>The eyepiece's tubes slide out, then the three hands come forward onto the face and can be turned.</summary>
    private IEnumerable<Wait> ExtrudePeekhole()
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.5f);
        var (outer, inner) = (peekholeOuter.LocalPosition, peekholeInner.LocalPosition);
        Play(creakSound, myOtherOtherAudio);
        yield return Wait.Over(1, t =>
        {
            peekholeOuter.LocalPosition = outer.WithZ(outer.Z - (outer.Z - OuterOut) * curve.At(t));
            peekholeInner.LocalPosition = inner.WithZ(inner.Z - (inner.Z - InnerOut) * curve.At(t));
        });
        yield return Wait.Seconds(0.2f);

        var starts = Enumerable.Range(0, Dials).Select(index => Dial(index).Entity.LocalPosition).ToArray();
        Play(creakSound, myOtherOtherAudio);
        yield return Wait.Over(1, t =>
        {
            var c = Maths.Clamp01(curve.At(t));
            for (var index = 0; index < Dials; index++)
                Dial(index).Entity.LocalPosition = Vector3.Lerp(starts[index], new Vector3(0, 0, DialsOutZ), c);
        });
        yield return Wait.Seconds(0.2f);
        for (var index = 0; index < Dials; index++)
            EnableAndHear(Dial(index));
    }

    private IEnumerable<Wait> ShowSprite(int peekhole)
    {
        Play(zoomSound, myAudio);
        Mixer.Current.BlendTo(dimmed, 1);
        ReachStep(3 * peekhole - 1);
        switch (peekhole)
        {
            case 1:
                lens.Enabled = true;
                break;
            case 2:
                lens.Enabled = false;
                EnableAndHear(soul);
                break;
            case 3 or 4:
                soul.canBeInteractedWith = true;
                break;
            default:
                ShowWholeFigure();
                break;
        }
        if (peekhole < Peekholes)
            yield return Wait.Seconds(0.1f);
        EnterEyepiece();
        OfferTapHint(peekhole == 1 ? GlassHint : SoulHint);
    }

    private static void OfferTapHint(string hint, float delay = TapHintDelay) => TutorialManager.IfPresent?.AskAgain(hint, delay);

    /// <summary>The figure stops drifting and stands still and whole in the middle of the tank.</summary>
    private void ShowWholeFigure()
    {
        movingTobrel.Get<CorruptedSoulMovement>()?.Enabled = false;
        movingTobrel.LocalPosition = new Vector3(0, 0, FigureZ);
        movingTobrel.LocalEuler = Vector3.Zero;
        soul.canBeInteractedWith = true;
        lastTobrel.Entity.Active = true;
    }

    private void EnterEyepiece()
    {
        var cameras = CameraManager3D.instance;
        // Forced: a refusal here would leave the player locked out of the eyepiece with the way back hidden.
        cameras.SetCameraNode(peekholeZoomed, overrideCheck: true);
        cameras.CanZoomOut = false;
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.ZoomLocked, false);
        Find.First<CameraZoomArrow>()?.DisableArrowVisual();
        peekholeZoomed.onNodeSelected -= ZoomedNodeDeselected;
        peekholeZoomed.onNodeSelected += ZoomedNodeDeselected;
    }

    /// <summary>Gives the camera back to the player inside the eyepiece: the way out, control, and perhaps the arrow.</summary>
    internal static void GiveBackCamera(bool showArrow = true)
    {
        CameraManager3D.instance.CanZoomOut = true;
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, true);
        if (showArrow)
            Find.First<CameraZoomArrow>()?.ActivateArrow();
    }

    private void ZoomedNodeDeselected(bool isSelected, CameraNode node)
    {
        if (isSelected)
            return;
        Play(zoomOutSound, myAudio);
        TutorialManager.IfPresent?.DeactivateHint(GlassHint);
        TutorialManager.IfPresent?.DeactivateHint(SoulHint);
        peekholeZoomed.onNodeSelected -= ZoomedNodeDeselected;
        Run(RotatePeekhole());
        Mixer.Current.BlendTo(MixerSnapshot.Normal, 1);
    }

    private IEnumerable<Wait> RotatePeekhole()
    {
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.ZoomLocked, false);
        yield return Wait.Seconds(0.5f);
        if (carouselRing.Get<SoundSource>() is { } source)
            RotateSound?.Play(source, 0);
        var (s, r) = (carouselRing.LocalEuler.Y, innerRing.LocalEuler.Z);
        var a = opened == 1 ? -45f : -90f;
        yield return Wait.Over(CarouselSeconds, t =>
        {
            carouselRing.LocalEuler = new Vector3(0, s + curve.At(t) * a, 0);
            innerRing.LocalEuler = new Vector3(0, 0, r + curve.At(t) * 90);
        });
        carouselRing.LocalEuler = new Vector3(0, s + a, 0);
        Offer(opened);
        innerRing.LocalEuler = new Vector3(0, 0, r + 90);
        OpenCarousel();
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, true);
    }

    // The hands may have been set before the peekhole was unlocked: a player who comes back to them finds it open, and is not left
    // to guess that a hand must be touched again.
    private void ComeToTheClock(bool isSelected, CameraNode node)
    {
        if (opened == Peekholes)
            node.onNodeSelected -= ComeToTheClock;
        else if (isSelected)
            Run(OnArrival());
    }

    private IEnumerable<Wait> OnArrival()
    {
        var cameras = CameraManager3D.instance;
        yield return Wait.Until(() => cameras.CanMove() || cameras.currentNode != peekholeNode);
        if (cameras.currentNode == peekholeNode && !Enumerable.Range(0, Dials).Any(index => Dial(index).IsHeld))
            OpenWhatTheHandsShow();
    }

    private void NodeSelected(bool isSelected, CameraNode node)
    {
        var hints = TutorialManager.IfPresent;
        if (sliderDone)
        {
            hints?.DeactivateHint(HintNear);
            hints?.DeactivateHint(HintFar);
            peekholeNode.onNodeSelected -= NodeSelected;
        }
        else if (activated)
        {
            hints?.ShowNearOrFar(isSelected, HintNear, HintFar, isSelected ? 5 : 3);
        }
    }

    // Something may have left the effects turned down; a press is a sign that the player is still there to hear them.
    private void ActivateFailSafe(Vector2 position) => Run(FailSafe());

    private static IEnumerable<Wait> FailSafe()
    {
        yield return Wait.Seconds(FailSafeSeconds);
        var setting = Serializer.IfPresent?.Settings.Number(SettingKeys.SfxVolume) ?? Volumes.DefaultEffects;
        Mixer.Current.SFXVolume = Volumes.EffectsDecibels(setting);
    }
}
