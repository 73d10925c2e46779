/*
 * Reads six switches as a string of ones and zeros and releases a prize when it equals an armed
 * pattern. Each flip comes in through InteractableCompleted, which plays its click and calls
 * CheckPatterns; taking the floppy or the fuse arrives by the same way and moves the step on. The
 * canOpen flags arm a pattern, and the unlocked flags keep it from paying out twice. The LoadStep
 * methods rebuild the state of a step without its sounds or the door's slide.
 */
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Switches;

/// <summary>The bank of six switches, which are its interactables. One pattern releases the yellow floppy and, after the alarm, another a fuse.</summary>
public sealed class FlickSwitchPuzzle : PuzzleBase
{
    public const string WithdrawTrigger = "Reverse";
    public const float OpenDoorX = -0.02f;

    /// <summary>The step at which the fuse pattern is armed.</summary>
    public const int AlarmStep = 3;

    private const float DoorSpeed = 1f / 12;

    /// <summary>
    /// One digit for each switch in the order of interactables, 1 for on: 010111 wants the first
    /// and third off and the rest on. The two New patterns release the floppy, the other two the
    /// fuse.
    /// </summary>
    private const string BeeNewSolution = "010111";
    private const string ButNewSolution = "110010";
    private const string BeeSolution = "101100";
    private const string ButSolution = "001001";

    public required PickUpInteractable floppy;

    /// <summary>Offers the floppy when enabled.</summary>
    public required AnimationMachine floppyAnimator;

    public required PickUpInteractable fuse;
    public required Entity keyDoor;
    public required AudioEvent floppyExtend, fuseReveal, up, down;
    public bool canOpenFloppy;
    public bool canOpenFuse;

    private bool floppyUnlocked;
    private bool fuseUnlocked;

    public static FlickSwitchPuzzle instance => Sole<FlickSwitchPuzzle>.Required;

    private static string FloppyPattern => GameTokenManager.Choose(BeeNewSolution, ButNewSolution);

    private static string FusePattern => GameTokenManager.Choose(BeeSolution, ButSolution);

    private IEnumerable<FlickSwitchInteractable> Switches => interactables.Cast<FlickSwitchInteractable>();

    /// <summary>
    /// This only arms the fuse pattern; the comparison itself is made in CheckPatterns, when a
    /// switch is flipped.
    /// </summary>
    public void CanOpenFuse()
    {
        ReachStep(AlarmStep);
        canOpenFuse = true;
    }

    public void Reset() => Show("000000");

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == floppy)
        {
            CurrentPuzzleStep = 2;
            WithdrawHolder();
        }
        else if (interactable == fuse)
        {
            CurrentPuzzleStep = 5;
        }
        else if (interactable is FlickSwitchInteractable flipped)
        {
            (flipped.CurrentState ? down : up).Play(flipped.Entity.Require<SoundSource>(), 0);
            CheckPatterns();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<FlickSwitchPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        // In step order: 1 floppy released, 2 floppy taken, 3 alarm, 4 fuse released, 5 fuse
        // taken. The steps set elsewhere in this class use the same numbers.
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, fuse.HideAsCollected);
        base.OnStart();
    }

    private void CheckPatterns()
    {
        var currentSolution = string.Concat(Switches.Select(flick => flick.CurrentState ? '1' : '0'));
        if (currentSolution == FloppyPattern && canOpenFloppy && !floppyUnlocked)
        {
            ReleaseFloppy();
            PlaySound(floppyExtend);
            CurrentPuzzleStep = 1;
            Find.First<PeekholeDoorPuzzle>()?.CloseByFloppy();
        }
        // Unlike the floppy's pattern, this one also needs canOpenFuse, which CanOpenFuse or
        // LoadStep3 sets.
        if (currentSolution == FusePattern && canOpenFuse && !fuseUnlocked)
        {
            ReleaseFuse();
            CurrentPuzzleStep = 4;
            Run(MoveKeyDoor());
            ComputerPuzzle.instance.SecondFuseDone();
            ComputerPuzzle.instance.FuseSwitchDone();
        }
    }

    private IEnumerable<Wait> MoveKeyDoor()
    {
        PlaySound(fuseReveal);
        // Distance over speed gives the seconds: a door at X 0.03 has 0.05 to go, which takes 0.6
        // seconds. It must start above OpenDoorX, or the time would not be positive.
        yield return keyDoor.LocalMoveXTo(OpenDoorX, (keyDoor.LocalPosition.X - OpenDoorX) / DoorSpeed, Ease.Linear);
    }

    private void ReleaseFloppy()
    {
        floppyUnlocked = floppyAnimator.Enabled = true;
        EnableAndHear(floppy);
    }

    private void ReleaseFuse()
    {
        fuseUnlocked = true;
        EnableAndHear(fuse);
    }

    private void WithdrawHolder()
    {
        // LoadStep2 comes here without calling ReleaseFloppy, so the animator is enabled before it
        // gets its trigger.
        floppyAnimator.Enabled = true;
        floppyAnimator.SetTrigger(WithdrawTrigger);
    }

    /// <summary>
    /// SetState makes no report, so a pattern shown here cannot set off CheckPatterns. It also ends
    /// further presses on a switch whose onlyOnce is set, so the bank needs that off to stay
    /// playable after a Reset.
    /// </summary>
    private void Show(string pattern)
    {
        foreach (var (flick, mark) in Switches.Zip(pattern))
            flick.SetState(mark == '1');
    }

    private void LoadStep1()
    {
        ReleaseFloppy();
        Show(FloppyPattern);
    }

    private void LoadStep2()
    {
        floppy.HideAsCollected();
        WithdrawHolder();
    }

    private void LoadStep3()
    {
        canOpenFuse = true;
        Reset();
    }

    private void LoadStep4()
    {
        ReleaseFuse();
        keyDoor.LocalPosition = keyDoor.LocalPosition.WithX(OpenDoorX);
        Show(FusePattern);
    }
}
