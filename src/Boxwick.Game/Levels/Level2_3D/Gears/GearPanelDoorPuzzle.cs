using Boxwick.Game.Levels.Level2_3D.Room;

namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>
/// The gear panel's door, held by four bolts. Its interactables are the four bolts and then their four places for the screwdriver,
/// place 4 + i on the bolt i's object. Steps: 1 screwdriver on a bolt, 2 back in the bar, 3 the door down. Which bolts are out is
/// not saved: a continued game finds all four in until the last has come out.
/// </summary>
public sealed class GearPanelDoorPuzzle : PuzzleBase
{
    public const int Bolts = 4;

    private const float FallDelay = 0.5f;
    private const float CrashDelay = 0.35f;
    private const float CrashTrauma = 0.4f;

    /// <summary>The screw of each bolt, which falls out by its animation and sounds on its own source.</summary>
    public required List<Entity> screws;

    /// <summary>
    /// Handed back after each bolt; set by whatever gives the screwdriver, which may be built after the door. Without one no bolt can be
    /// reached, so there is nothing to hand back.
    /// </summary>
    public PickUpInteractable? tool;

    /// <summary>The close-up of each bolt.</summary>
    public required List<CameraNode> nodes;

    public required CameraNode gearPanel;

    /// <summary>One clip for each bolt, in the order they come out.</summary>
    public required SimpleAudioEvent removeScrew;
    public required AudioEvent fallingDoor;

    /// <summary>Drops the door when switched on.</summary>
    public required AnimationMachine door;

    private int RotateCount;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        var index = interactables.IndexOf(interactable);
        if (interactable is PlaceInteractable && index >= Bolts)
            Engage(interactable, index - Bolts);
        else if (interactable is BoltRotateInteractable && index >= 0)
            Release(interactable, index);
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3);
        base.OnStart();
    }

    // The screwdriver is in the bar, which is saved by itself.
    private static void LoadStep2() { }

    private void Engage(InteractableBase place, int bolt)
    {
        place.Enabled = false;
        place.Remove();
        screws[bolt].SetParent(place.Entity);
        Hear(place.Entity.Require<BoltRotateInteractable>());
        CurrentPuzzleStep = 1;
        CameraManager3D.instance.SetCameraNode(nodes[bolt], overrideCheck: true);
    }

    private void Release(InteractableBase bolt, int index)
    {
        CameraManager3D.instance.SetCameraNode(gearPanel);
        InteractionManager.IfPresent?.ResetAction();
        if (++RotateCount == Bolts)
            Finish();
        else
        {
            HandBack();
            CurrentPuzzleStep = 2;
        }
        bolt.Entity.SetParent(Entity);
        bolt.Entity.AllInChildren<Visual>().ForEach(static visual => visual.Enabled = false);
        bolt.Entity.Active = false;
        var screw = screws[index];
        screw.SetParent(Entity);
        screw.Require<AnimationMachine>().Enabled = true;
        var clip = removeScrew.clips[Math.Min(RotateCount, removeScrew.clips.Length) - 1];
        RunAfter(Clock.Delta, () => screw.Require<SoundSource>().PlayOneShot(clip));
    }

    private void HandBack()
    {
        if (tool is not null)
            InventorySystem.instance.AddInteractable(tool, InventorySystem.FirstFreeSlot, false);
    }

    private void Finish()
    {
        CurrentPuzzleStep = 3;
        Run(DropDoor());
    }

    private IEnumerable<Wait> DropDoor()
    {
        yield return Wait.Seconds(FallDelay);
        WoodCreakSound.IfPresent?.StartWoodSound(1);
        door.Enabled = true;
        Find.First<GearPanelPuzzle>()?.Activate();
        yield return Wait.Seconds(CrashDelay);
        PlaySound(fallingDoor);
        CameraShake.IfPresent?.AddTrauma(CrashTrauma, reset: false);
    }

    private void LoadStep1()
    {
        if (CurrentPuzzleStep <= 1)
            HandBack();
    }

    private void LoadStep3()
    {
        Find.First<GearPanelPuzzle>()?.Activate();
        door.Enabled = true;
        door.Seek(1);
        interactables.ForEach(static part => part.Enabled = false);
        foreach (var screw in screws)
        {
            screw.SetParent(Entity);
            var fall = screw.Require<AnimationMachine>();
            fall.Enabled = true;
            fall.Seek(1);
        }
    }
}
