using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>Three slots that take their fuses in any order. The third opens the hatch over the emergency lever.</summary>
public sealed class FusePuzzle : PuzzleBase
{
    public const string SlotsHint = "FuseSlots";

    private const float OpenDegrees = 95;

    // The checklist names the fuses but not where they go, and the blown-off vent is easily missed.
    private const float SlotsHintDelay = 8;

    /// <summary>For each saved step, the slots that are filled, one bit each.</summary>
    private static readonly int[] Filled = [0b000, 0b001, 0b010, 0b100, 0b011, 0b101, 0b110, 0b111];

    public required List<BatterySparks> sparks;
    public required Entity lastDoor;
    public required Curve curve;
    public required AudioEvent lastHatch;

    /// <summary>One clip each for the first, second and third fuse.</summary>
    public required SimpleAudioEvent fuseInsert;

    public int fuseCount => int.PopCount(FilledSlots);

    /// <summary>Points out the holders from the overview, until a fuse is in one.</summary>
    public void PointOutTheSlots()
    {
        if (fuseCount == 0)
            TutorialManager.IfPresent?.ActivateHint(SlotsHint, SlotsHintDelay);
    }

    private int FilledSlots => Filled[Math.Clamp(CurrentPuzzleStep, 0, Filled.Length - 1)];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // A second fuse in the same slot would be lost.
        interactable.Enabled = false;
        CurrentPuzzleStep = Array.IndexOf(Filled, FilledSlots | 1 << interactables.IndexOf(interactable));
        TutorialManager.IfPresent?.DeactivateHint(SlotsHint);
        interactable.Entity.Require<SoundSource>().PlayOneShot(fuseInsert.clips[fuseCount - 1]);
        if (fuseCount == interactables.Count)
            Run(openHatch());
    }

    public override void Initialize()
    {
        for (var slot = 0; slot < interactables.Count; slot++)
        {
            if ((FilledSlots >> slot & 1) == 0)
                continue;
            interactables[slot].Enabled = false;
            interactables[slot].Entity.Require<MeshVisual>().Enabled = true;
            sparks[slot].EnableSparks(true, null);
        }
        if (fuseCount == interactables.Count)
            ShowHatch(1);
    }

    public void StartCloseHatch() => Run(CloseHatch());

    private IEnumerable<Wait> openHatch()
    {
        Run(ComputerPuzzle.instance.ChessCompleted());
        PlaySound(lastHatch);
        yield return Wait.Over(1, ShowHatch);
        CameraShake.instance.AddTrauma(3, false);
    }

    private IEnumerable<Wait> CloseHatch()
    {
        yield return Wait.Over(1, _ => lastDoor.LocalEuler = Vector3.Zero);
    }

    private void ShowHatch(float time) => lastDoor.LocalEuler = new Vector3(curve.At(time) * OpenDegrees, 0, 0);
}
