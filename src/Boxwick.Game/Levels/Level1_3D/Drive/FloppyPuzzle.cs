/*
 * Leads two disks through the drive, with the saved step telling how far they have come. Filling a
 * slot calls Offer, which slides the disk to the mouth and listens for its button; PushFloppy then
 * sends it home, and Read tells the terminal a moment later. The yellow disk must be ejected and
 * taken before the second slot opens for the blue one. Initialize rebuilds the scene from the
 * step, and AfterRestore brings the terminal level with it.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Drive;

/// <summary>
/// The terminal's drive. Its interactables are the first slot, the eject button and the second slot. The disks lie in the slots' space,
/// where +x leads into the drive, and each has a button by which it is pushed home.
/// </summary>
public sealed class FloppyPuzzle : PuzzleBase, IAfterRestore
{
    /// <summary>
    /// Positions along x in the slots' space. The push covers 0.151 - 0.093 = 0.058, which takes
    /// about 0.17 seconds at PushingSpeed.
    /// </summary>
    public const float MouthX = 0.093f;
    public const float HomeX = 0.151f;

    private const int YellowPlaced = 1;
    private const int YellowPushed = 2;
    private const int MayEject = 3;
    private const int Ejected = 4;
    private const int YellowTaken = 5;
    private const int BluePlaced = 6;
    private const int BluePushed = 7;

    // The terminal's steps for having read each disk.
    private const int YellowRead = 10;
    private const int BlueRead = 21;

    private const float PlacingSpeed = 1 / 5f;
    private const float PushingSpeed = 1 / 3f;
    private const float LatchTravel = 0.01358947f;

    // A disk waiting at the mouth looks much like one pushed home, so a hint points at it if it is left there.
    public const string PushYellowHint = "PushYellowDisk";
    public const string PushBlueHint = "PushBlueDisk";
    private const float PushHintDelay = 3;

    public required MeshVisual firstFloppy;
    public required MeshVisual secondFloppy;

    /// <summary>The yellow disk as it comes out again.</summary>
    public required PickUpInteractable floppy1;

    /// <summary>Carries the eject button, which stands out while a disk is in.</summary>
    public required Entity latch;

    public required MeshVisual lamp;
    public required Material floppyLight;
    public required CameraNode floppyNode;
    public CameraNode screenNode = null!;
    public required AudioEvent ExtendFloppy;
    public required AudioEvent InsertFloppy;

    private Material? initialMaterial;
    private Vector3 latchAtRest;

    public static FloppyPuzzle instance => Sole<FloppyPuzzle>.Required;

    /// <summary>
    /// True at this one step, so a tap on the eject button before CanRemove has been called, or
    /// after the disk is out, changes nothing here.
    /// </summary>
    public bool canRemove => CurrentPuzzleStep == MayEject;

    private InteractableBase FirstSlot => interactables[0];

    private InteractableBase EjectButton => interactables[1];

    private InteractableBase SecondSlot => interactables[2];

    public void CanRemove() => ReachStep(MayEject);

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == FirstSlot || interactable == SecondSlot)
        {
            CurrentPuzzleStep = interactable == FirstSlot ? YellowPlaced : BluePlaced;
            Offer(interactable == FirstSlot ? firstFloppy : secondFloppy, interactable);
            CameraManager3D.instance.SetCameraNode(floppyNode);
        }
        else if (interactable == EjectButton && canRemove)
        {
            // Stored before the disk slides, so a load in the middle of it finds the disk already
            // out at x = 0.
            CurrentPuzzleStep = Ejected;
            Run(RemoveFloppy());
        }
        else if (interactable == floppy1)
        {
            CurrentPuzzleStep = YellowTaken;
            EnableAndHear(SecondSlot);
        }
    }

    public override void Initialize()
    {
        // From step 6 on the blue disk is the one in play. The choice matters only to the cases
        // that use the disk, as steps 4 and 5 ignore it.
        var (disk, slot) = CurrentPuzzleStep >= BluePlaced ? (secondFloppy, SecondSlot) : (firstFloppy, FirstSlot);
        FirstSlot.Enabled = CurrentPuzzleStep < YellowPlaced;
        switch (CurrentPuzzleStep)
        {
            // Placed but not yet pushed: the disk is offered again, which also restores its
            // listener and its hint.
            case YellowPlaced or BluePlaced:
                Offer(disk, slot);
                break;
            // Steps 2, 3 and 7 look alike, with a disk home, the lamp lit and the latch out. Only
            // the disk differs.
            case YellowPushed or MayEject or >= BluePushed:
                disk.Enabled = true;
                PutAt(disk.Entity, HomeX);
                EjectButton.Entity.Require<ButtonPressBehaviour>().Enabled = false;
                ShowLit(true);
                break;
            case Ejected:
                OfferSpent();
                PutAt(floppy1.Entity, 0);
                break;
            case YellowTaken:
                EnableAndHear(SecondSlot);
                break;
        }
    }

    // The step is stored as a disk is pushed and the terminal hears of it a moment later. A game may have ended in between.
    public void AfterRestore()
    {
        var terminal = ComputerPuzzle.instance;
        // Step 7 passes this test too, so a terminal that has missed both disks hears of the
        // yellow one first. Both puzzles' steps must be restored before they are compared.
        if (CurrentPuzzleStep >= YellowPushed && terminal.CurrentPuzzleStep < YellowRead)
            terminal.FloppyPlaced();
        if (CurrentPuzzleStep >= BluePushed && terminal.CurrentPuzzleStep < BlueRead)
            terminal.FloppyPlaced2();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<FloppyPuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        (initialMaterial, latchAtRest) = (lamp.SharedMaterial, latch.LocalPosition);
        // ShowLit returns to the lamp's material and the latch's position, so both are captured
        // before the base class starts.
        base.OnStart();
    }

    private static void PutAt(Entity disk, float x) => disk.LocalPosition = disk.LocalPosition with { X = x };

    private static Tween Slide(Entity disk, float x, float speed)
    {
        // A disk pushed while it still slides to the mouth would otherwise be pulled by two
        // tweens. The duration is distance over speed, so the pace is the same from wherever it
        // starts.
        disk.KillTweens();
        return disk.LocalMoveXTo(x, MathF.Abs(x - disk.LocalPosition.X) / speed, Ease.Linear);
    }

    private void Offer(MeshVisual disk, InteractableBase slot)
    {
        (slot.Enabled, disk.Enabled) = (false, true);
        var button = disk.Entity.Require<ButtonInteractable>();
        button.Enabled = true;
        // PushFloppy removes itself again, so one offer allows one push.
        button.onInteractableComplete += PushFloppy;
        Slide(disk.Entity, MouthX, PlacingSpeed);
        TutorialManager.IfPresent?.ActivateHint(PushHint(disk.Entity), PushHintDelay);
    }

    private string PushHint(Entity disk) => disk == firstFloppy.Entity ? PushYellowHint : PushBlueHint;

    /// <summary>
    /// The yellow disk that comes out is a separate entity from the one that went in, so the first
    /// is hidden as the second appears. Listening to floppy1 is what brings its pick-up to
    /// InteractableCompleted.
    /// </summary>
    private void OfferSpent()
    {
        firstFloppy.Entity.Active = false;
        floppy1.Entity.Require<MeshVisual>().Enabled = true;
        EnableAndHear(floppy1);
    }

    private void PushFloppy(bool completed, InteractableBase floppy)
    {
        var isYellow = floppy.Entity == firstFloppy.Entity;
        PlaySound(InsertFloppy);
        floppy.onInteractableComplete -= PushFloppy;
        floppy.Enabled = false;
        TutorialManager.IfPresent?.DeactivateHint(PushHint(floppy.Entity));
        Slide(floppy.Entity, HomeX, PushingSpeed);
        // Turning the behaviour off also puts the button back at its start position.
        EjectButton.Entity.Require<ButtonPressBehaviour>().Enabled = false;
        // Stored at once, although Read waits 0.9 seconds before it tells the terminal.
        // AfterRestore covers a game that ends in that gap.
        CurrentPuzzleStep = isYellow ? YellowPushed : BluePushed;
        Run(Read(isYellow));
    }

    private IEnumerable<Wait> Read(bool isYellow)
    {
        yield return Wait.Seconds(0.75f);
        ShowLit(true);
        yield return Wait.Seconds(0.15f);
        CameraManager3D.instance.MoveToBaseNode();
        if (isYellow)
            ComputerPuzzle.instance.FloppyPlaced();
        else
            ComputerPuzzle.instance.FloppyPlaced2();
        CameraManager3D.instance.SetCameraNode(screenNode);
    }

    private IEnumerable<Wait> RemoveFloppy()
    {
        PlaySound(ExtendFloppy);
        EjectButton.Entity.Require<ButtonPressBehaviour>().Enabled = true;
        OfferSpent();
        // Waits for the slide, so the lamp stays lit and the latch stays out until the disk has
        // stopped.
        yield return Slide(floppy1.Entity, 0, PushingSpeed);
        ShowLit(false);
    }

    private void ShowLit(bool lit)
    {
        lamp.SharedMaterial = lit ? floppyLight : initialMaterial;
        // Set from the rest position and not from the current one, so lighting it twice does not
        // move the latch twice.
        latch.LocalPosition = lit ? latchAtRest - Vector3.UnitX * LatchTravel : latchAtRest;
    }
}
