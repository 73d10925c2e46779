/*
 * Moves the box's story along by a rising step number, pushed on by camera changes, taps and timed
 * routines. PaperViewed listens to the camera for the opening; once the cube is taken, ZoomedOut
 * and then CheckWentRight listen in turn for the lessons. MoveBlackCube and ActivateExplode are
 * the ways in from outside, for the end of the opening and the start of the countdown. OnStart
 * registers a loader for each step, and these rebuild the scene with the same helpers as live
 * play, some comparing CurrentPuzzleStep with their own step to leave out what is already done.
 */
namespace Boxwick.Game.Levels.Level2_2D.Opening;

/// <summary>
/// The Future's opening in the cellar. A pixel wanders in the shut box; once Nelka's note has been read and put down, the box opens and
/// the black cube floats out. Taking it starts the lessons in getting about, which hand over to the switchboard. After the machine's
/// tooth stage the box counts down from three taps and bursts, leaving the black powder. It sits on the box and lists the box's tap area.
/// </summary>
public sealed class InitialCubeBehaviour : PuzzleBase
{
    public const string CubeHint = "Cube", BackArrowHint = "BackArrow", RightArrowHint = "RightArrow";

    /// <summary>The hints on the counting box, close up and on the door's wall, until its first tap.</summary>
    public const string CountdownHint = "Countdown", CountdownFarHint = "CountdownFar";

    /// <summary>
    /// The order carries meaning: guards compare these with less and greater, so a later stage
    /// needs a higher number. Each number is also the place of its loader in the SetSteps call.
    /// </summary>
    private const int Opened = 1, CubeTaken = 2, SteppedBack = 3, CountingDown = 4, Burst = 5, PowderTaken = 6;
    private const float OpenDelay = 3, HummDelay = 1.5f, FirstHintDelay = 8, ArrowHintDelay = 5;
    private const float BobDepth = 0.3f, BobSeconds = 1, FlashSeconds = 0.5f;
    private const float PixelReach = 1.75f, PixelLow = -2.4f, PixelHigh = -0.4f, PixelPauseLeast = 0.2f, PixelPauseMost = 0.4f;

    public required Camera2DView paperView, myView, newView;
    public required Entity randomPixel;
    public required PickUpInteractable blackCube;
    public required SpriteVisual textRenderer, otherTextRenderer, flashWhite, table;
    public required Sprite number3, number2, number1;
    public required PickUpInteractable powder;
    public required Entity powderSmall, otherCube;
    public required AudioEvent openCube, humm, explode, countDown, floatCube;

    /// <summary>
    /// Taps still to come before the one that bursts the box, so 2 while the number shows 3. It is
    /// not stored here, so a game loaded during the countdown begins again at 3.
    /// </summary>
    private int count = 2;
    /// <summary>
    /// True while the note is the view last entered; the next change of view clears it and starts
    /// the opening.
    /// </summary>
    private bool zoomedInOnce;
    private Routine? activatingCube;
    private Camera2DView? zoomedOutview;
    private Vector3 StartPosBlackCube;
    private SoundSource myAudio = null!;
    private VisitHint? countdownHint, countdownFarHint;

    /// <summary>
    /// The box's tap area has to stand first in the list, since it is found by position.
    /// </summary>
    private InteractableBase BoxTap => interactables[0];

    private static CameraManager2D Camera => CameraManager2D.instance;

    private static TutorialManager Hints => TutorialManager.instance;

    // A blinking 3 reads as one more number to tell: nothing else says that the box wants tapping.
    private VisitHint CountdownHintOnVisits => countdownHint ??= new VisitHint(CountdownHint, myView);

    private VisitHint CountdownFarHintOnVisits => countdownFarHint ??= new VisitHint(CountdownFarHint, newView);

    /// <summary>Arms the countdown; the soul machine calls it after its tooth stage. Once armed, a second call changes nothing.</summary>
    public void ActivateExplode()
    {
        // At Burst, 5 >= 4 returns here, so a late call does not arm a burst box again.
        if (CurrentPuzzleStep >= CountingDown)
            return;
        CurrentPuzzleStep = CountingDown;
        ArmCountdown();
        // Started under its name because TryExplode stops it by that name at the first tap.
        Run(BlinkText(), nameof(BlinkText));
        OfferCountdownHints();
    }

    /// <summary>The end of the box's opening: the cube rises and waits to be taken.</summary>
    public void MoveBlackCube()
    {
        // LoadStep1 runs the opening for later steps too, and its end must not offer a cube that
        // is already taken.
        if (CurrentPuzzleStep > Opened)
            return;
        // Read before BounceCube starts, which uses it as the top of the swing.
        StartPosBlackCube = blackCube.Entity.LocalPosition;
        Entity.Require<AnimationMachine>().Enabled = false;
        floatCube.Play(blackCube.Entity.Require<SoundSource>(), 0);
        Run(BounceCube());
        EnableAndHear(blackCube);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // Only a pickup counts as taking the cube; taps on the box are counted by TryExplode.
        if (interactable is not PickUpInteractable)
            return;
        blackCube.Entity.Require<SoundSource>().Loop = false;
        CurrentPuzzleStep = CubeTaken;
        OpenWayBack();
        Camera.FlickerArrowDirection(E_ViewDirection.Back);
        TeachBackArrow();
    }

    protected override void OnStart()
    {
        Mixer.Current.MasterVolume = 0;
        Camera.onViewChanged += PaperViewed;
        // Loader n belongs to step n. The third does nothing but must keep its place, or the
        // loaders after it would answer to the wrong steps.
        SetSteps(LoadStep1, LoadStep2, static () => { }, LoadStep4, LoadStep5, LoadStep6);
        myAudio = Entity.Require<SoundSource>();
        base.OnStart();
        RunAfter(0, () => Hints.ActivateHint(CubeHint, FirstHintDelay));
        Run(MoveRandomPixel());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Asks the fields and not the properties, which would create a hint only to forget it.
        countdownHint?.Forget();
        countdownFarHint?.Forget();
    }

    // The first change of view after the note starts the opening; coming back to the note before it has begun puts it off.
    private void PaperViewed(Camera2DView view)
    {
        // Say the player opens the note, leaves it, and returns within three seconds. The first
        // change only sets the flag, the second clears it and starts the wait, and the third stops
        // that wait and sets the flag again, so the full delay runs anew after the next change.
        if (zoomedInOnce)
        {
            zoomedInOnce = false;
            activatingCube = Run(ActivateOpen());
        }
        if (view != paperView)
            return;
        activatingCube?.Stop();
        Hints.DeactivateHint(CubeHint);
        zoomedInOnce = true;
    }

    private IEnumerable<Wait> ActivateOpen()
    {
        // Until this wait ends, PaperViewed can stop the routine. Then the listener goes, so
        // another look at the note neither stops nor restarts the opening.
        yield return Wait.Seconds(OpenDelay);
        Camera.onViewChanged -= PaperViewed;
        randomPixel.Require<SpriteVisual>().Enabled = false;
        // The step may only rise here: ActivateExplode asks for no earlier step, so the box may
        // already stand at 4, which must not fall back to 1.
        if (CurrentPuzzleStep <= Opened)
            CurrentPuzzleStep = Opened;
        openCube.Play(myAudio, 0);
        Run(DelayAudioHumm());
        textRenderer.Enabled = true;
        activatingCube = null;
        Entity.Require<AnimationMachine>().Enabled = true;
    }

    private IEnumerable<Wait> DelayAudioHumm()
    {
        // The opening sound and the hum share myAudio, so the wait gives the first its time before
        // the hum takes over the source.
        yield return Wait.Seconds(HummDelay);
        myAudio.Loop = true;
        humm.Play(myAudio, 0);
    }

    private IEnumerable<Wait> MoveRandomPixel()
    {
        while (true)
        {
            // The loop has no end of its own: the opening hides the pixel's sprite while the
            // routine goes on moving it.
            randomPixel.LocalPosition = new Vector3(Dice.Between(-PixelReach, PixelReach), Dice.Between(PixelLow, PixelHigh), 0);
            yield return Wait.Seconds(Dice.Between(PixelPauseLeast, PixelPauseMost));
        }
    }

    private IEnumerable<Wait> BounceCube()
    {
        var cube = blackCube.Entity;
        // Down along the cube's own upright, so a tilted cube bobs along its tilt. Each move takes
        // one second and each wait two, so the cube rests a second at either end and a full swing
        // lasts four.
        var low = StartPosBlackCube - cube.LocalRotation.Turn(Vector3.UnitY) * BobDepth;
        while (true)
        {
            cube.LocalMoveTo(low, BobSeconds, Ease.InOutSine);
            yield return Wait.Seconds(BobSeconds * 2);
            cube.LocalMoveTo(StartPosBlackCube, BobSeconds, Ease.InOutSine);
            yield return Wait.Seconds(BobSeconds * 2);
        }
    }

    private void OpenWayBack()
    {
        // The link is set at run time, so LoadStep2 has to set it again for a loaded game.
        myView.backView = newView;
        Camera.CheckCameraView();
    }

    private void TeachBackArrow()
    {
        Hints.ActivateHint(BackArrowHint, ArrowHintDelay);
        Camera.onViewChanged += ZoomedOut;
    }

    private void ZoomedOut(Camera2DView view)
    {
        // Any other view leaves the lesson open: the listener stays until newView is entered.
        if (view != newView)
        {
            Camera.FlickerArrowDirection(E_ViewDirection.Back);
            return;
        }
        CurrentPuzzleStep = SteppedBack;
        Hints.DeactivateHint(BackArrowHint);
        Camera.onViewChanged -= ZoomedOut;
        Hints.ActivateHint(RightArrowHint, ArrowHintDelay);
        // Set before CheckWentRight is subscribed, which reads it without a null check.
        zoomedOutview = view;
        Camera.onViewChanged += CheckWentRight;
    }

    private void CheckWentRight(Camera2DView view)
    {
        // Going left ends the lesson as well as going right. Any other view takes the hint down
        // but keeps the listener, so a return to the zoomed-out view can ask again.
        if (view == zoomedOutview!.rightView || view == zoomedOutview.leftView)
        {
            Hints.DeactivateHint(RightArrowHint);
            Camera.onViewChanged -= CheckWentRight;
            Find.First<Switchboard.PowerCubePuzzle>()?.ActivateTutorial();
        }
        else if (view == zoomedOutview)
        {
            Hints.AskAgain(RightArrowHint, ArrowHintDelay);
        }
        else
        {
            Hints.DeactivateHint(RightArrowHint);
        }
    }

    private void ArmCountdown()
    {
        BoxTap.Enabled = true;
        // Removing first keeps a single subscription however often the box is armed; with two, one
        // tap would count from 3 straight to 1.
        BoxTap.onInteractableComplete -= TryExplode;
        BoxTap.onInteractableComplete += TryExplode;
        foreach (var display in (SpriteVisual[])[textRenderer, otherTextRenderer])
            (display.Sprite, display.Enabled) = (number3, true);
    }

    private void OfferCountdownHints()
    {
        var view = Camera.GetCurrentView();
        CountdownHintOnVisits.Offer(now: view == myView);
        CountdownFarHintOnVisits.Offer(now: view == newView);
    }

    private IEnumerable<Wait> BlinkText()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            // The routine can be stopped while the number is dark, which is why TryExplode makes
            // it active again after stopping it.
            otherTextRenderer.Entity.Active = false;
            yield return Wait.Seconds(0.5f);
            otherTextRenderer.Entity.Active = true;
        }
    }

    private void TryExplode(bool isFinished, InteractableBase box)
    {
        var beep = textRenderer.Entity.Require<SoundSource>();
        // The first tap finds count at 2 and shows 2, the second shows 1, and the third clears the
        // number and bursts the box. That leaves count at -1, which matches no case.
        switch (count)
        {
            case 2:
                CountdownHintOnVisits.Dismiss();
                CountdownFarHintOnVisits.Dismiss();
                StopRoutines(nameof(BlinkText));
                otherTextRenderer.Entity.Active = true;
                countDown.Play(beep, 0);
                ShowNumber(number2);
                break;
            case 1:
                countDown.Play(beep, 0);
                ShowNumber(number1);
                break;
            case 0:
                countDown.Play(beep, 0);
                ShowNumber(null);
                box.Enabled = false;
                Explode();
                break;
        }
        count--;
    }

    private void ShowNumber(Sprite? number) => textRenderer.Sprite = otherTextRenderer.Sprite = number;

    private void Explode()
    {
        blackCube.Entity.Require<SoundSource>().Stop();
        myAudio.Stop();
        CurrentPuzzleStep = Burst;
        explode.Play(powder.Entity.Require<SoundSource>(), 0);
        table.Entity.Active = false;
        flashWhite.Enabled = true;
        flashWhite.Alpha = 1;
        flashWhite.FadeTo(0, FlashSeconds);
        ShowBurst();
        OfferPowder();
        powder.Entity.Require<SoundSource>().Loop = false;
    }

    // What the burst leaves, live and in a replay.
    private void ShowBurst()
    {
        table.Entity.Active = false;
        // Children that carry a SoundSource stay active, so a sound on them is not cut off. The
        // box itself loses only its sprite.
        foreach (var part in Entity.Children.Where(static part => part.Get<SoundSource>() is null))
            part.Active = false;
        Entity.Require<SpriteVisual>().Enabled = false;
        powder.onInteractableComplete -= PickupPowder;
        powder.onInteractableComplete += PickupPowder;
        powderSmall.Active = true;
        otherCube.Active = false;
    }

    private void OfferPowder()
    {
        powder.Enabled = true;
        powder.Entity.Require<SpriteVisual>().Enabled = true;
        // Picks the first two children by position, so their order under the powder matters; with
        // fewer, it switches on those there are.
        foreach (var puff in powder.Entity.Children.Take(2))
            puff.Active = true;
    }

    private void PickupPowder(bool isFinished, InteractableBase taken)
    {
        CurrentPuzzleStep = PowderTaken;
        powderSmall.Active = false;
    }

    private void LoadStep1()
    {
        Camera.onViewChanged -= PaperViewed;
        Hints.DeactivateHint(CubeHint);
        randomPixel.Require<SpriteVisual>().Enabled = false;
        Run(DelayAudioHumm());
        // Leaves the box deaf to taps at this step; for a later one, LoadStep4 arms it again.
        BoxTap.onInteractableComplete -= TryExplode;
        BoxTap.Enabled = false;
        textRenderer.Enabled = true;
        Entity.Require<AnimationMachine>().Enabled = true;
    }

    private void LoadStep2()
    {
        blackCube.Enabled = false;
        blackCube.Entity.Require<SpriteVisual>().Enabled = false;
        // With this listener gone, the hidden cube's completion cannot set the step back to
        // CubeTaken.
        blackCube.onInteractableComplete -= InteractableCompleted;
        OpenWayBack();
        // Past CubeTaken the player has already stepped back, so the lesson is not given again.
        if (CurrentPuzzleStep == CubeTaken)
            TeachBackArrow();
    }

    private void LoadStep4()
    {
        // Runs for later steps too, where LoadStep5 then disables the box and clears the number.
        // Blinking and hints are only for a countdown still waiting.
        ArmCountdown();
        if (CurrentPuzzleStep != CountingDown)
            return;
        Run(BlinkText(), nameof(BlinkText));
        OfferCountdownHints();
    }

    private void LoadStep5()
    {
        BoxTap.Enabled = false;
        ShowBurst();
        ShowNumber(null);
        // At PowderTaken the powder is not offered a second time, and LoadStep6 hides the
        // powderSmall that ShowBurst has just switched on.
        if (CurrentPuzzleStep == Burst)
            OfferPowder();
    }

    private void LoadStep6() => powderSmall.Active = false;
}
