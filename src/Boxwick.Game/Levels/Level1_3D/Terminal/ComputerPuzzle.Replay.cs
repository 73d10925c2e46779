/*
 * Brings a saved game back in three stages. ListSteps gives the base class one action for each
 * step, and these LoadStep methods put the room in its finished state without playing the scenes.
 * Initialize lets the base class go first and then has RestoreScreen pick the message for the
 * saved step. AfterRestore finishes what depends on the other puzzles: the wait for the match, and
 * the fuses.
 */
using static Boxwick.Game.Levels.Level1_3D.Terminal.TerminalStep;

namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// Continuing a game: the room is rebuilt from every step up to the saved one, and the screen from the saved one alone.
public sealed partial class ComputerPuzzle
{
    /// <summary>An animation at this speed is at its end in the next frame.</summary>
    private const float AtOnce = 100;

    public override void Initialize()
    {
        base.Initialize();
        if (CurrentPuzzleStep >= PowerOn)
            RestoreScreen(CurrentPuzzleStep);
    }

    /// <summary>Only the other puzzles know whether the match is taken, and whether the alarm got as far as arming them.</summary>
    public void AfterRestore()
    {
        if (CurrentPuzzleStep is ChapterTwo or KnobTurned)
        {
            // A turned knob settles the matter by itself: LoadStep5 has set rotatedKnob, so the
            // wait is skipped whatever the match puzzle answers.
            waitingPainting = !rotatedKnob && !IsMatchTaken();
            GoOn(TerminalScreen.ChapterTwo, ShowChapterTwo());
        }
        if (CurrentPuzzleStep >= Alarm)
            ArmFusePuzzles();
    }

    private void ListSteps()
    {
        Dictionary<int, Action> actions = new()
        {
            [PowerOn] = LoadStep1,
            [ChapterTwo] = LoadStep4,
            [KnobTurned] = LoadStep5,
            [FirstFloppy] = LoadStep10,
            [DoorMenu] = LoadStep11,
            [Unsealed] = LoadStep19,
            [SecondFloppy] = LoadStep21,
            [Alarm] = LoadStep22,
        };
        // The list goes by position, so its first entry belongs to step 1. A step without an
        // action gets an empty one, or the later actions would move to the wrong steps.
        SetSteps([.. Enumerable.Range(1, LeverPulled).Select(step => actions.GetValueOrDefault(step, static () => { }))]);
    }

    private void RestoreScreen(int step)
    {
        // The first arm that fits wins, so each needs only its upper bound: a step from
        // FirstFloppy up to just before Unsealed gets title 5.
        ShowTitle(step switch { < ChapterTwo => 1, < FirstFloppy => 2, < Unsealed => 5, _ => 8 });
        HideStartPicture();
        // ChapterTwo and KnobTurned have no case here, because AfterRestore brings up their
        // screen.
        switch (step)
        {
            case PowerOn: ShowMessage(0, fromloading: true); break;
            case YearAsked: GoOn(TerminalScreen.FirstYear, ShowYearQuestion()); break;
            case PatternShown: GoOn(TerminalScreen.Pattern, ShowHintQuestion()); break;
            case PanelSolved: PaintingDone(); break;
            case SmokeSolved: SmokeDone(); break;
            case FanMounted: FanDone(); break;
            case PeekholeSolved: PeekholeDone(); break;
            case FirstFloppy:
                Run(ShowCoffinFast());
                Run(ShowCoffinHint(firstTime: false));
                break;
            case >= DoorMenu and <= AllDoors: Run(HintDone(settingDone: false)); break;
            case Unsealed: ShowText(TerminalMessage.TakeTheCassette); break;
            case TerminalStep.CassetteTaken: ShowText(TerminalMessage.PlayTheCassette); break;
            case SecondFloppy: Run(ShowSurgePrompt()); break;
            case >= Alarm and <= AllFuses: ShowText(Checklist); break;
            case FusesIn: Run(ShowFusesIn()); break;
            case >= LeverPulled: EndTriggered(); break;
        }
    }

    private void LoadStep1()
    {
        started = enterButtonStarted = true;
        var power = (FlickSwitchInteractable)interactables[(int)TerminalKey.Power];
        var handle = power.Entity.Require<MeshVisual>().Material;
        (handle.EmissionOn, handle.Emission) = (true, SwitchLit);
        power.SetState(true, playSound: false);
        if (CurrentPuzzleStep <= ChapterTwo)
            WakePanelLamps();
        power.Entity.Require<EnableAllPCLights>().EnableLights(true, null);
        powerButtonNode.Entity.Active = false;
    }

    private void LoadStep4()
    {
        // Keeps ShowConfirm from playing the reveal a second time.
        confirmDoneOnce = true;
        DropMatchbox(AtOnce);
    }

    private void LoadStep5() => rotatedKnob = true;

    private void LoadStep10() => atmosphere.FogDensity = CoffinFogDensity;

    private void LoadStep11()
    {
        // The bone door restores itself.
        foreach (var door in (int[])[Flesh, Blood])
        {
            if (Doors.IsDone(door, CurrentPuzzleStep))
                OpenDoor(door);
        }
    }

    private void LoadStep19()
    {
        // Only at exactly this step is the cassette still there to take; at a later one it has
        // been collected.
        if (CurrentPuzzleStep == Unsealed)
            OfferCassette();
        else
            cassette.HideAsCollected();
    }

    private void LoadStep21() => atmosphere.Fog = false;

    private void LoadStep22()
    {
        SoundTheAlarm();
        sceneAudio.Volume = 0.4f;
        Run(TurnOffAlarm());
        ventAnimator?.Speed = AtOnce;
        ventAnimator?.Enabled = true;
        CloseMatchbox();
        // The fuses have no load actions of their own either, so their flags are read from the
        // saved step.
        firstFuseDone = Fuses.IsDone(SliderFuse, CurrentPuzzleStep);
        secondFuseDone = Fuses.IsDone(SwitchFuse, CurrentPuzzleStep);
        thirdFuseDone = Fuses.IsDone(PeekholeFuse, CurrentPuzzleStep);
    }
}
