using Boxwick.Game.Core.Effects;
using Boxwick.Game.Levels.Level2_2D.Machine;

namespace Boxwick.Game.Levels.Level2_2D.Feeders;

/// <summary>
/// The blood pump behind the hatch. Switched on, it gives 12 s to choose an outlet and press the plunger; eight right presses in a row
/// fill it. The first outlet picks the row, and the symbol of each press is what the Past must hear. Then the blood runs into the jug,
/// and a tap on the jug sends it down the pipe.
/// </summary>
public sealed partial class EndPumpPuzzle2D : PuzzleBase
{
    /// <summary>
    /// A ring on the plunger a moment after an outlet is chosen, until it is pressed: players chose the partner's shape again and again
    /// and waited for the window to answer, not knowing that the plunger takes the choice.
    /// </summary>
    public const string PlungerHint = "PumpPlunger";

    private const float PlungerHintDelay = 2.5f;

    public const int HatchOpen = 1, Filled = 2, SentOn = 3;
    public const float Window = 12, JugFullY = -6.963f, JugEmptyY = -7.911f, HatchTravel = 0.4f, MaskDownY = -0.347f;
    public const float RiseEachPress = 0.085375f;
    private const float NeedleFrom = -50, NeedleTo = 50;
    private const int Presses = 8;
    private const string Twitch = "MovePumpLittle", HintMask = "DelayHint", FailLamp = "TurnOffLight";
    private const int FailBlinks = 3;

    /// <summary>What the window shows after each press, by row: indexes into <see cref="hintSprites"/>.</summary>
    private static readonly int[][] sequencesA = [[1, 5, 2, 3, 0, 6, 7, 4], [2, 3, 0, 4, 7, 6, 1, 5], [3, 4, 1, 2, 0, 5, 7, 6]];

    /// <summary>The outlets to press, by row. The Past's pump holds the same rows.</summary>
    private static readonly int[][] sequencesB = [[3, 0, 2, 7, 6, 4, 5, 1], [7, 4, 5, 1, 2, 0, 6, 3], [5, 0, 2, 1, 4, 6, 5, 3]];

    public required List<Sprite> hintSprites;
    public required SpriteVisual hintRenderer;

    /// <summary>Symbol 1 for the bee: the token's own insect.</summary>
    public required Sprite beeSprite;
    public required Entity pointer, pump;
    public required Vector3 pumpStartPosition, pumpEndPosition;
    public required Entity pumpLightGood, pumpLightBad, blood, pumpHintMask, shakeHolderMachine, shakeHolderPipe, topDoor, botDoor;
    public required Camera2DView backView;

    /// <summary>The way in from <see cref="backView"/>.</summary>
    public required ChangeCameraView2D currentView;

    /// <summary>The jug: a button with a sound source. Its parent drips, with the drops as its children 2 to 4.</summary>
    public required Visual bloodRenderer;
    public required Visual bloodRendererLine;
    public required FlipBook pipe;
    public required AudioEvent powerSwitch, plungerFail, pressureDrop, plungerRumble, bloodJugFill, bloodJugEmpty, hatchOpen;

    /// <summary>One clip for each right press.</summary>
    public required SimpleAudioEvent plungerPress;
    public required SoundSource pressureAudio, hatchSource;

    /// <summary>
    /// A lamp for each row, marked with the row's first shape: the first right press lights its row's until the run ends. Players who
    /// learnt a shape's beast took it for the same in every run; the lit row says that what follows belongs to the first shape.
    /// </summary>
    public List<Entity> RowLamps = [];

    private readonly List<Sprite> symbols = [];
    private bool started, readyToZoomOut, zoomedOut;
    private int selectedIndex = -1, currentIndex, sequenceIndex;
    private float timeSinceStarted, bloodYtarget, bloodStartY;
    private Vector3 machineStart, pipeStart, maskStart;
    private SoundSource myAudio = null!;

    /// <summary>Open and not yet filled: the only time the way in may be open.</summary>
    public bool WaitsToBeWorked => CurrentPuzzleStep == HatchOpen;

    public bool IsOn => started;

    public int RightPresses => currentIndex;

    private InteractableBase Switch => interactables[0];

    private InteractableBase Plunger => interactables[1];

    private ButtonInteractable Jug => bloodRenderer.Entity.Require<ButtonInteractable>();

    private Entity Dripping => bloodRenderer.Entity.Parent!;

    public void Activate()
    {
        if (CurrentPuzzleStep >= HatchOpen)
            return;
        ReachStep(HatchOpen);
        OpenHatch(sound: true);
    }

    /// <summary>The machine's hose has taken the blood, whether or not the jug was tapped.</summary>
    public void FinishBlood()
    {
        ReachStep(SentOn);
        Jug.onInteractableComplete -= BloodDone;
        Jug.Enabled = false;
        bloodRenderer.Entity.LocalMoveYTo(JugEmptyY, 1);
        bloodRendererLine.Entity.Require<SoundSource>().Stop();
        RunPipe(sound: false);
        StopDripping();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var element = interactables.IndexOf(interactable);
        if (element is 0 or 1 && readyToZoomOut && !zoomedOut)
            OnZoomOut();
        else if (element == 0)
            Toggle();
        else if (element == 1)
            Press();
        else if (element >= 2)
            Choose(element - 2);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3);
        myAudio = Entity.Children[0].Require<SoundSource>();
        machineStart = shakeHolderMachine.LocalPosition;
        pipeStart = shakeHolderPipe.LocalPosition;
        symbols.AddRange(hintSprites);
        if (GameTokenManager.Current == GameTokenManager.Bee)
            symbols[1] = beeSprite;
        base.OnStart();
        bloodStartY = bloodYtarget = blood.LocalPosition.Y;
        maskStart = pumpHintMask.LocalPosition;
        CameraManager2D.IfPresent?.onViewChanged += LeftThePump;
    }

    protected override void OnDestroyed()
    {
        CameraManager2D.IfPresent?.onViewChanged -= LeftThePump;
        base.OnDestroyed();
    }

    // The bar lies along the foot of every wall, so a line about the pump is taken away with the pump.
    private void LeftThePump(Camera2DView view)
    {
        if (view != currentView.view)
            TwinPumps.Withdraw();
    }

    protected override void OnFrame()
    {
        var height = blood.LocalPosition.Y;
        blood.LocalPosition = blood.LocalPosition with { Y = height + (bloodYtarget - height) * 12 * Clock.Delta, Z = 0 };
        if (!started)
            return;
        var elapsed = Clock.SinceSceneLoad - timeSinceStarted;
        if (elapsed < Window)
        {
            pointer.LocalEuler = new Vector3(0, 0, elapsed * (NeedleTo - NeedleFrom) / Window + NeedleFrom);
            return;
        }
        // Filled, the pump has done its work: its clock running out is no failure, which a refusal heard at the jug would report.
        if (readyToZoomOut)
        {
            Stop(heard: false);
            return;
        }
        plungerFail.Play(Plunger.Entity.Require<SoundSource>(), 0);
        Stop();
    }

    private void Toggle()
    {
        if (started)
        {
            Stop();
            return;
        }
        myAudio.Loop = true;
        plungerRumble.Play(myAudio, 0);
        pressureDrop.Play(pressureAudio, 0);
        powerSwitch.Play(Switch.Entity.Require<SoundSource>(), 0);
        Switch.Entity.Parent!.LocalScale = new Vector3(1, -1, 1);
        StopRoutines(FailLamp);
        pumpLightBad.Active = false;
        pumpLightGood.Active = true;
        started = true;
        TwinPumps.Withdraw();
        StartWindow(0.05f);
        (hintRenderer.Enabled, hintRenderer.Sprite) = (true, null);
        Run(ShakeObject(machineStart, shakeHolderMachine));
        Run(ShakeObject(pipeStart, shakeHolderPipe));
    }

    private void Press()
    {
        // Switched off, the rod goes down and springs back, and nothing else happens.
        MovePump();
        TutorialManager.IfPresent?.DeactivateHint(PlungerHint);
        if (!started)
            return;
        if (currentIndex == 0)
        {
            var row = Array.FindIndex(sequencesB, row => row[0] == selectedIndex);
            if (row >= 0)
                sequenceIndex = row;
        }
        if (currentIndex >= Presses || selectedIndex != sequencesB[sequenceIndex][currentIndex])
        {
            plungerFail.Play(Plunger.Entity.Require<SoundSource>(), 0);
            Stop();
            return;
        }
        StopRoutines(Twitch);
        pressureDrop.Play(pressureAudio, 0);
        Plunger.Entity.Require<SoundSource>().PlayOneShot(plungerPress.clips[currentIndex]);
        StartWindow(0.2f);
        TintOutlets(chosen: -1);
        currentIndex++;
        LightRow(sequenceIndex);
        bloodYtarget = bloodStartY + currentIndex * RiseEachPress;
        pumpHintMask.LocalPosition = maskStart;
        StopRoutines(HintMask);
        Run(DelayHint(), HintMask);
        hintRenderer.Sprite = symbols[sequencesA[sequenceIndex][currentIndex - 1]];
        if (currentIndex == Presses)
            CompletePuzzle();
    }

    private void Choose(int outlet)
    {
        if (!started)
        {
            TintOutlets(chosen: -1);
            return;
        }
        StopRoutines(Twitch);
        Run(MovePumpLittle(), Twitch);
        selectedIndex = outlet;
        TintOutlets(outlet);
        TutorialManager.IfPresent?.AskAgain(PlungerHint, PlungerHintDelay);
    }

    private void TintOutlets(int chosen)
    {
        for (var outlet = 0; outlet < Presses; outlet++)
            interactables[outlet + 2].Entity.Require<Visual>().Color = outlet == chosen ? Color.Grey(0.5f) : Color.White;
    }

    private void LightRow(int row)
    {
        foreach (var (index, lamp) in RowLamps.Index())
            lamp.Active = index == row;
    }

    private void StartWindow(float needleSeconds)
    {
        timeSinceStarted = Clock.SinceSceneLoad;
        pointer.KillTweens();
        pointer.LocalRotateTo(NeedleFrom, needleSeconds, Ease.OutCirc);
    }

    private void Stop(bool heard = true)
    {
        TutorialManager.IfPresent?.DeactivateHint(PlungerHint);
        if (!readyToZoomOut)
            TwinPumps.RunLost(currentIndex);
        myAudio.Stop();
        pressureAudio.Stop();
        if (heard)
            powerSwitch.Play(Switch.Entity.Require<SoundSource>(), 0);
        (selectedIndex, currentIndex, bloodYtarget) = (-1, 0, bloodStartY);
        Switch.Entity.Parent!.LocalScale = Vector3.One;
        started = false;
        pumpLightGood.Active = false;
        pumpLightBad.Active = true;
        pointer.KillTweens();
        pointer.LocalRotateTo(NeedleTo, 0.2f, Ease.OutCirc);
        TintOutlets(chosen: -1);
        LightRow(-1);
        hintRenderer.Sprite = null;
        StopRoutines(FailLamp);
        Run(TurnOffLight(), FailLamp);
    }

    // Nothing is heard without sound, so the red lamp blinks three times, as the Past's lamp does, before it goes out.
    private IEnumerable<Wait> TurnOffLight()
    {
        yield return Wait.Blinks(FailBlinks, 0.25f, 0.1f, lit => pumpLightBad.Active = lit);
    }

    // The step is stored with the eighth press, which is also when the machine is armed; the jug fills a little later.
    private void CompletePuzzle()
    {
        ReachStep(Filled);
        myAudio.Stop();
        myAudio.FadeTo(0, 0.75f);
        Find.First<SoulMachinePuzzle>()?.BloodDone();
        readyToZoomOut = true;
        RunAfter(4, OnZoomOut);
        CameraManager2D.instance.onViewChanged += CheckDone;
    }

    private void CheckDone(Camera2DView view)
    {
        if (zoomedOut || !readyToZoomOut)
            return;
        CameraManager2D.instance.onViewChanged -= CheckDone;
        OnZoomOut();
    }

    private void OnZoomOut()
    {
        if (zoomedOut)
            return;
        zoomedOut = true;
        ReachStep(Filled);
        var camera = CameraManager2D.instance;
        if (camera.GetCurrentView() != backView)
            camera.SetCameraNode(backView, E_ViewDirection.Back, immediately: true);
        FillJug();
        Find.First<BloodDripSound>()?.PlayBloodSound();
        bloodRendererLine.Entity.Require<SoundSource>().Play();
        CloseHatch();
    }

    private void BloodDone(bool done, InteractableBase interactable)
    {
        bloodRendererLine.Entity.Require<SoundSource>().Stop();
        ReachStep(SentOn);
        bloodJugEmpty.Play(bloodRenderer.Entity.Require<SoundSource>(), 0);
        Jug.onInteractableComplete -= BloodDone;
        interactable.Enabled = false;
        bloodRenderer.Entity.LocalMoveYTo(JugEmptyY, 1);
        RunPipe(sound: true);
        CameraManager2D.instance.onViewChanged += TurnedAway;
    }

    private void TurnedAway(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= TurnedAway;
        RunAfter(0.2f, () =>
        {
            Find.First<BloodDripSound>()?.StopAudio();
            StopDripping();
        });
    }

    private void RunPipe(bool sound)
    {
        if (sound)
            pipe.Entity.Require<SoundSource>().Play();
        pipe.RunThrough();
    }

    private void StopDripping()
    {
        Dripping.Require<AnimationMachine>().Enabled = false;
        for (var drop = 2; drop <= 4 && drop < Dripping.Children.Count; drop++)
            Dripping.Children[drop].Active = false;
    }

    private void OpenHatch(bool sound)
    {
        topDoor.LocalMoveYTo(topDoor.LocalPosition.Y - HatchTravel, 1);
        botDoor.LocalMoveYTo(botDoor.LocalPosition.Y + HatchTravel, 1);
        if (!sound)
            return;
        hatchSource.Loop = false;
        hatchOpen.Play(hatchSource, 0);
    }

    private void CloseHatch()
    {
        hatchSource.Loop = false;
        hatchOpen.Play(hatchSource, 0);
        topDoor.LocalMoveYTo(topDoor.LocalPosition.Y + HatchTravel, 1);
        botDoor.LocalMoveYTo(botDoor.LocalPosition.Y - HatchTravel, 1);
    }

    /// <summary>The jug comes up full, the stream shrinks into it, and the way in shuts.</summary>
    private void FillJug()
    {
        bloodJugFill.Play(bloodRenderer.Entity.Require<SoundSource>(), 0);
        currentView.Enabled = false;
        bloodRenderer.Entity.LocalMoveYTo(JugFullY, 1);
        Dripping.Require<AnimationMachine>().Enabled = true;
        bloodRendererLine.Enabled = true;
        bloodRendererLine.Entity.ScaleXTo(0, 1);
        Jug.Enabled = true;
        Jug.onInteractableComplete -= BloodDone;
        Jug.onInteractableComplete += BloodDone;
    }

    private void MovePump()
    {
        StopRoutines(Twitch);
        PlungerStroke.Run(this, pump, pumpEndPosition, pumpStartPosition);
    }

    private IEnumerable<Wait> MovePumpLittle()
    {
        yield return Wait.Seconds(0.7f);
        pump.KillTweens();
        pump.LocalJumpTo(pumpStartPosition, -0.007f, 1, 0.6f, Ease.OutBack);
    }

    private IEnumerable<Wait> ShakeObject(Vector3 start, Entity holder)
    {
        while (started)
        {
            var shake = Dice.InCircle() * 0.002f;
            holder.LocalPosition = start + new Vector3(shake.X, shake.Y, 0);
            yield return Wait.Seconds(Dice.Between(0.02f, 0.04f));
        }
        holder.LocalPosition = start;
    }

    private IEnumerable<Wait> DelayHint()
    {
        yield return Wait.Seconds(0.05f);
        for (var i = 1; i <= Presses; i++)
        {
            pumpHintMask.LocalPosition = maskStart + Vector3.UnitY * (MaskDownY - maskStart.Y) * i / Presses;
            yield return Wait.Seconds(0.05f);
        }
    }
}
