using Boxwick.Game.Levels.Level1_3D.Switches;
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>
/// The view through the peekhole: the Past's inner door, which four ring codes open. Interactables 0 to 2 are the rings and 3 is the
/// tap target on the lens. Steps 1 to 4 are the codes, 5 the alarm, 6 the Vorrow driven out and 7 its fuse taken.
/// </summary>
public sealed partial class PeekholeDoorPuzzle : PuzzleBase
{
    public const int AlarmStep = 5;

    private const int Rings = 3;
    private const int LastCode = 4;

    public required PeekholeCodes beeCodes, butterflyCodes;
    public required CameraNode zoomedNode;
    public required LensAlpha lensAlpha;
    public required AudioEvent zoomIn, zoomOut;

    private const float PointerFlash = 3, LastPointerFlash = 8, FlashSeconds = 1.2f;

    /// <summary>Heard when the rings show a code that counts.</summary>
    public SimpleAudioEvent? codeTaken;

    private InteractableBase? lastTurned;

    /// <summary>The highest code reached.</summary>
    private int opened;

    private bool done;
    private bool activated;

    private PeekholeCodes Codes => GameTokenManager.Choose(beeCodes, butterflyCodes);

    private IEnumerable<PeekholeRing> RingList => interactables.Take(Rings).Cast<PeekholeRing>();

    private InteractableBase TapTarget => interactables[Rings];

    /// <summary>The peekhole has come out, so its rings can be turned.</summary>
    public void Activate()
    {
        if (activated)
            return;
        activated = true;
        zoomedNode.Entity.Active = true;
        // A continued game may look again at the panes it had reached.
        zoomedNode.Enabled = opened > 0 && !done;
        zoomedNode.SetHittable(zoomedNode.Enabled);
        foreach (var ring in RingList)
            Hear(ring);
        LetRingsTurn();
    }

    /// <summary>The floppy has been released, which ends the codes without the last.</summary>
    public void CloseByFloppy()
    {
        if (done)
            return;
        CurrentPuzzleStep = LastCode;
        ShowTiles(LastCode);
        MoveDoorsFloppy();
        done = true;
        LetRingsTurn();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == TapTarget)
            NelkaTapped();
        else if (interactable == fuse)
            CurrentPuzzleStep = 7;
        else if (vorrowMode)
            CheckVorrowCode();
        else if (!done)
        {
            lastTurned = interactable;
            CheckCodes();
        }
    }

    protected override void OnStart()
    {
        zoomedNode.onNodeSelected += SoundZoom;
        (nelkaPosition, originalNelka) = (nelka.Entity.LocalPosition, nelka.Sprite);
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, fuse.HideAsCollected);
        base.OnStart();
        zoomedNode.Enabled = false;
        Run(FlickerBackground());
    }

    private void SoundZoom(bool selected, CameraNode node) => PlaySound(selected ? zoomIn : zoomOut);

    private bool RingsShow(int[] code) => RingList.Select(ring => ring.currentIndex).SequenceEqual(code);

    // A code counts once the one before it has been entered. The first starts the door over.
    private void CheckCodes()
    {
        zoomedNode.Enabled = false;
        var code = 1 + Codes.Solutions.Take(opened + 1).ToList().FindIndex(RingsShow);
        if (code == 0)
            return;

        opened = code == 1 ? 1 : Math.Max(opened, code);
        CurrentPuzzleStep = code;
        ShowCodeTaken(lastTurned);
        CameraManager3D.instance.SetCameraNode(zoomedNode);
        Run(SwitchHints(Codes.Results[code - 1]));
        Unlock(code);
        if (code != LastCode)
            Run(BlackFlicker());
        zoomedNode.Enabled = true;
    }

    // A click, and the pointers light up; most of all the one whose turn made the code.
    private void ShowCodeTaken(InteractableBase? turned)
    {
        // Beside the zoom's sound on the same source, which a played event would cut off.
        if (codeTaken is not null)
            Entity.Get<SoundSource>()?.PlayOneShot(Dice.Pick(codeTaken.clips), codeTaken.volume.Draw());
        foreach (var ring in RingList)
            ring.Flash(ring == turned ? LastPointerFlash : PointerFlash, FlashSeconds);
    }

    private void Unlock(int code)
    {
        switch (code)
        {
            case 1:
                ClearLens();
                Find.First<Fan.FanRotateInteractable>()?.ReduceFan();
                break;
            case 2:
                FlickSwitchPuzzle.instance.canOpenFloppy = true;
                break;
            case 3:
                ComputerPuzzle.instance.PeekholeDone();
                break;
            default:
                InteractionManager.instance.SetInteractionMode(E_InteractionMode.ZoomLocked, false);
                Run(MoveDoors());
                done = true;
                LetRingsTurn();
                break;
        }
    }

    // Once the door is open the rings keep the code that opened it: a drag that begins on one, meant to look round, must not turn
    // it. The alarm frees them again for the creature's code.
    private void LetRingsTurn()
    {
        var free = activated && (!done || vorrowMode);
        foreach (var ring in RingList.Where(ring => ring.Enabled != free))
        {
            if (!free)
                ring.PointAt(ring.currentIndex);
            ring.Enabled = free;
        }
    }

    private void LoadStep1()
    {
        ClearLens();
        opened = Math.Min(CurrentPuzzleStep, LastCode);
        ShowTiles(opened);
        // The rings point again at the last code they opened, so that a continued game does not look as if it were undone. The
        // alarm turns them back to where they began, and so they stay after it.
        if (CurrentPuzzleStep < AlarmStep)
        {
            foreach (var (ring, index) in RingList.Zip(Codes.Solutions[opened - 1]))
                ring.PointAt(index);
        }
    }

    private void LoadStep2() => FlickSwitchPuzzle.instance.canOpenFloppy = true;

    // The third code only changes the tiles, and the first step has shown those of the saved one.
    private static void LoadStep3() { }

    private void LoadStep4()
    {
        PartDoors(RestoredParting);
        Run(ClosePeekhole(0.25f));
        done = true;
        LetRingsTurn();
    }
}
