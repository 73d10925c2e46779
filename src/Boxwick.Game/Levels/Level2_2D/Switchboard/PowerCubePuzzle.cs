namespace Boxwick.Game.Levels.Level2_2D.Switchboard;

/// <summary>
/// The switchboard beside the tank, the spine of the cellar: a holder for the black cube and nine switches. The power pattern wakes the
/// soul machine; after its blood stage four symbols each ask for a pattern, and the last brings Tobrel alive in the tank. Once the masks
/// have done their work, one final pattern frees the cube. It lists the holder and then switches 1 to 9.
/// </summary>
public sealed partial class PowerCubePuzzle : PuzzleBase, IAfterRestore
{
    public const string CubeHolderHint = "CubeHolder", PlaceCubeHint = "PlaceCube";

    /// <summary>
    /// The ring on the haze while it waits to be tapped. It only glows and fades behind the glass, which a still look, or a player with
    /// no sound for its hum, cannot tell from the screen as it always was.
    /// </summary>
    public const string HazeHint = "Haze";

    /// <summary>
    /// The locker that Tobrel hides in rocks a degree each way and rumbles: a player with no sound, coming back to a machine wall
    /// that he has left, finds nothing there to say where he went. A ring at the lockers' wall says so on each visit until it is tapped.
    /// </summary>
    public const string LockerHint = "RockingLocker";

    /// <summary>
    /// Tobrel wakes in the whole tank, and nothing says that the glass takes a tap: a player waited a quarter of an hour for the Past.
    /// A ring on the tank says so on each visit to the machine wall until the glass is broken.
    /// </summary>
    public const string TankHint = "AwakeInTheTank";

    private const int Placed = 1, Powered = 2, Reactivated = 3, Alive = 4, CabinetOpened = 5, Final = 6, Freed = 7, Taken = 8;
    private const int Switches = 9, LastSymbol = 4;
    private const float HolderRise = 0.3f, HolderBounceSeconds = 0.5f, HolderSeconds = 1, ReplaySeconds = 0.1f, ResetDelay = 0.2f;
    private const float PoweredOther = -5.3323f, PoweredHolder = -5.637f, ReleasedOther = -5.289738f, ReleasedHolder = -5.318399f;
    private const float CubeHintDelay = 5, PlaceHintDelay = 20, MusicFade = 0.5f;
    private const float TakenLightUp = 0.1f, TakenHold = 1.2f, TakenDim = 0.8f;

    /// <summary>The patterns by token, switches numbered 1 to 9: power, then candle, chess, clock and rose, then the final one.</summary>
    public required int[] powerPattern;

    public required int[][] beeSymbolPatterns, butterflySymbolPatterns;
    public required int[] beeFinalPattern, butterflyFinalPattern;

    public required Entity otherCubeHolder, cubeHolder;
    public required Camera2DView myView, bigView;
    public required ChangeCameraView2D switchesView;
    /// <summary>A ring that pulses on the cube's slot in the bar while the board is in sight and the cube not yet placed.</summary>
    public required Entity pulseInventory;
    public required PickUpInteractable pickUp, cube;

    public required SpriteVisual whiteHaze, staticImage, whiteFlash, whiteFlashHuge;

    /// <summary>
    /// A light at each switch, 1 to 9. Those of a pattern that the board has taken light up and stay a moment after the switches have
    /// gone back, so that the return reads as the board taking the setting, not refusing it.
    /// </summary>
    public List<SpriteVisual> takenLamps = [];
    public required Entity candle, chess, clock, rose, soulSmall, soulBig;

    public required AudioEvent pressEvent, unPressEvent, cubeBlinking, flashes;
    public required SoundClip normalMusic;
    public required MixerSnapshot musicMute;

    /// <summary>The power is on: the soul machine wakes.</summary>
    public event Action? onPowered;

    /// <summary>The freed cube has been taken: the masks are done with.</summary>
    public event Action? onCubeTaken;

    private int idVersion;
    private bool placedCube, started, reactivated, uberReactivated, blinking;
    private VisitHint? hazeHint, lockerHint, tankHint;
    private int index;

    private IEnumerable<SpriteToggle> Board => interactables.Skip(1).Take(Switches).Cast<SpriteToggle>();

    private static CameraManager2D Camera => CameraManager2D.instance;

    private static TutorialManager Hints => TutorialManager.instance;

    /// <summary>The opening calls this once the player has gone right from the first wall.</summary>
    public void ActivateTutorial()
    {
        Camera.onViewChanged += CheckMyViewSecond;
        Camera.onViewChanged += CheckMyView;
    }

    /// <summary>The machine's blood stage opens the symbols. Called again it changes nothing.</summary>
    public void Reactivate()
    {
        if (CurrentPuzzleStep >= Reactivated)
            return;
        CurrentPuzzleStep = Reactivated;
        OpenSymbols();
        cubeBlinking.Play(whiteHaze.Entity.Require<SoundSource>(), 0);
    }

    /// <summary>The masks open the final pattern, unless the cube is already out.</summary>
    public void UberReactivated()
    {
        ReachStep(Final);
        uberReactivated = CurrentPuzzleStep < Freed;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (uberReactivated)
        {
            if (Shows(idVersion == 0 ? beeFinalPattern : butterflyFinalPattern))
                FreeCube();
        }
        else if (reactivated)
        {
            if (index is >= 1 and <= LastSymbol && Shows(SymbolPattern(index)))
                NextSymbol();
        }
        else if (interactable is PlaceInteractable)
        {
            PlaceCube();
        }
        else if (interactable is SpriteToggle && !started && placedCube && Shows(powerPattern))
        {
            PowerOn();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        hazeHint?.Forget();
        lockerHint?.Forget();
        tankHint?.Forget();
    }

    protected override void OnStart()
    {
        if (GameTokenManager.IfPresent is { } token)
            idVersion = token.id;
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8);
        base.OnStart();
        Camera.onViewChanged += ResetCode;
    }

    // Exactly these switches on, and the rest off. A token that is neither has no symbols and no final pattern.
    private bool Shows(int[] pattern) =>
        pattern.Length > 0 && Board.Select((toggle, at) => !toggle.GetCurrentState() == pattern.Contains(at + 1)).All(static same => same);

    private int[] SymbolPattern(int symbol) => idVersion switch
    {
        0 => beeSymbolPatterns[symbol - 1],
        1 => butterflySymbolPatterns[symbol - 1],
        _ => [],
    };

    private void ResetCode(Camera2DView view)
    {
        if (view != myView)
            return;
        foreach (var toggle in Board.Where(static toggle => toggle.Enabled))
            toggle.SetCurrentState(false);
    }

    private void CheckMyViewSecond(Camera2DView view)
    {
        if (view == bigView)
            Hints.AskAgain(CubeHolderHint, CubeHintDelay);
        else
        {
            Hints.DeactivateHint(CubeHolderHint);
        }
    }

    private void CheckMyView(Camera2DView view)
    {
        if (view != myView)
        {
            Hints.DeactivateHint(PlaceCubeHint);
            return;
        }
        Hints.DeactivateHint(CubeHolderHint);
        if (InventorySystem.instance.visualiser.GetUIInteractableFromPickup(pickUp) is { } slot)
            (pulseInventory.Position, pulseInventory.Active) = (slot.Entity.Position, true);
        Hints.AskAgain(PlaceCubeHint, PlaceHintDelay);
    }

    private void PlaceCube()
    {
        // The ring on the cube's slot would pulse on an empty one.
        pulseInventory.Active = false;
        Hints.DeactivateHint(PlaceCubeHint);
        Hints.DeactivateHint(CubeHolderHint);
        Camera.onViewChanged -= CheckMyView;
        Camera.onViewChanged -= CheckMyViewSecond;
        BounceHolder();
        placedCube = true;
        CurrentPuzzleStep = Placed;
        foreach (var toggle in Board)
            EnableAndHear(toggle);
    }

    private void BounceHolder()
    {
        var holder = interactables[0].Entity;
        var rest = holder.LocalPosition;
        holder.LocalPosition = rest + holder.LocalRotation.Turn(Vector3.UnitY) * HolderRise;
        holder.LocalMoveTo(rest, HolderBounceSeconds, Ease.OutBounce);
    }

    private void PowerOn()
    {
        Run(ResetWithDelay(turnOff: false));
        CurrentPuzzleStep = Powered;
        started = true;
        Find.First<AlarmEffect>()?.StopBlink();
        if (Find.First<MusicManager>() is { } music)
            Run(music.ChangeLevelMusic(normalMusic, MusicFade, fadeBackIn: true, tempMusic: true));
        PlaySound(pressEvent);
        LowerHolders(PoweredOther, PoweredHolder, HolderSeconds);
        Run(ActivateSequence());
        ShowSoul(true);
        Camera.onViewChanged -= CheckMyViewSecond;
    }

    private void LowerHolders(float other, float holder, float seconds)
    {
        otherCubeHolder.LocalMoveYTo(other, seconds, Ease.OutQuad);
        cubeHolder.LocalMoveYTo(holder, seconds, Ease.OutQuad);
    }

    private void ShowSoul(bool shown) => soulSmall.Active = soulBig.Active = shown;

    private IEnumerable<Wait> ActivateSequence()
    {
        onPowered?.Invoke();
        yield return Wait.Seconds(1);
        var holderAnimation = interactables[0].Entity.Require<AnimationMachine>();
        holderAnimation.Enabled = true;
        yield return Wait.Seconds(3);
        RunAfter(1, () => holderAnimation.Enabled = false);
        ZoomOut();
    }

    private void ZoomOut() => Camera.SetCameraNode(bigView, E_ViewDirection.Back, immediately: true);

    // Every switch goes back a moment after a match, and after the final one the board is dead.
    private IEnumerable<Wait> ResetWithDelay(bool turnOff)
    {
        var lit = takenLamps.Zip(Board).Where(static pair => !pair.Second.GetCurrentState()).Select(static pair => pair.First).ToList();
        foreach (var lamp in lit)
        {
            lamp.KillTweens();
            lamp.FadeTo(1, TakenLightUp);
        }
        yield return Wait.Seconds(ResetDelay);
        foreach (var toggle in Board.Where(static toggle => toggle.Enabled))
        {
            toggle.SetCurrentState(false);
            if (turnOff)
                toggle.canBeInteractedWith = false;
        }
        yield return Wait.Seconds(TakenHold);
        foreach (var lamp in lit)
            lamp.FadeTo(0, TakenDim);
    }

    private void OpenSymbols()
    {
        blinking = reactivated = true;
        whiteHaze.Entity.Active = true;
        var haze = whiteHaze.Entity.Require<ButtonInteractable>();
        haze.Enabled = true;
        haze.onInteractableComplete -= StartSequence;
        haze.onInteractableComplete += StartSequence;
        Run(BlinkLight());
        hazeHint?.Forget();
        hazeHint = new VisitHint(HazeHint, myView, () => blinking);
        hazeHint.Offer(now: Camera.GetCurrentView() == myView);
    }

    private IEnumerable<Wait> BlinkLight()
    {
        var glow = whiteHaze.Entity.Children[0].Require<SpriteVisual>();
        while (blinking)
        {
            whiteHaze.FadeTo(0.25f, 0.5f, Ease.InOutSine);
            glow.FadeTo(1, 0.5f, Ease.InOutSine);
            yield return Wait.Seconds(0.5f);
            whiteHaze.FadeTo(0, 0.5f, Ease.InOutSine);
            glow.FadeTo(0, 0.5f, Ease.InOutSine);
            yield return Wait.Seconds(0.5f);
        }
    }

    private void StartSequence(bool isFinished, InteractableBase haze)
    {
        haze.onInteractableComplete -= StartSequence;
        hazeHint?.Dismiss();
        whiteHaze.Entity.Require<SoundSource>().Stop();
        blinking = false;
        staticImage.Enabled = true;
        haze.Enabled = false;
        whiteHaze.FadeTo(0, 0.4f);
        whiteHaze.Entity.Children[0].Require<SpriteVisual>().FadeTo(0, 0.4f);
        index = 1;
        candle.Active = true;
        candle.Require<AnimationMachine>().Enabled = true;
    }

    private void NextSymbol()
    {
        Run(ResetWithDelay(turnOff: false));
        Entity[] symbols = [candle, chess, clock, rose];
        if (index < LastSymbol)
        {
            Run(CoolAnimation(symbols[index], symbols[index - 1]));
            index++;
            return;
        }
        CurrentPuzzleStep = Alive;
        Camera.SetCameraNode(bigView, E_ViewDirection.Back, immediately: true);
        WakeTobrel();
        flashes.Play(tobrelAlive.Require<SoundSource>(), 0);
        index = LastSymbol + 1;
        Mixer.Current.BlendTo(musicMute, MusicFade);
    }

    private IEnumerable<Wait> CoolAnimation(Entity animationObject, Entity previousObject)
    {
        whiteFlash.FadeTo(1, 0.1f);
        yield return Wait.Seconds(0.1f);
        previousObject.Active = false;
        animationObject.Active = true;
        animationObject.Require<AnimationMachine>().Enabled = true;
        whiteFlash.FadeTo(0, 0.1f);
    }

    private void FreeCube()
    {
        uberReactivated = false;
        Run(ResetWithDelay(turnOff: true));
        PlaySound(unPressEvent);
        LowerHolders(ReleasedOther, ReleasedHolder, HolderSeconds);
        OfferCube();
        CurrentPuzzleStep = Freed;
    }

    private void OfferCube()
    {
        cube.Enabled = true;
        cube.onInteractableComplete -= PickedUpCube;
        cube.onInteractableComplete += PickedUpCube;
    }

    private void PickedUpCube(bool isFinished, InteractableBase taken)
    {
        cube.onInteractableComplete -= PickedUpCube;
        if (CurrentPuzzleStep >= Taken)
            return;
        CurrentPuzzleStep = Taken;
        onCubeTaken?.Invoke();
    }
}
