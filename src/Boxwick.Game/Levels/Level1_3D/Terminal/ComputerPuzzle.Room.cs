using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Game.Levels.Level1_3D.Matchbox;
using Boxwick.Game.Levels.Level1_3D.Panel;
using Boxwick.Game.Levels.Level1_3D.Sliders;
using Boxwick.Game.Levels.Level1_3D.Teeth;

namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// Everything that the terminal asks of the room's other puzzles.
public sealed partial class ComputerPuzzle
{
    private static void WakePanelLamps()
    {
        Find.First<ButtonLights>(includeInactive: true)!.Enabled = true;
    }

    private static bool IsMatchTaken()
    {
        return Find.First<MatchPuzzle>(includeInactive: true)!.matchesDone;
    }

    private static void OfferScroll()
    {
        Find.First<SliderPuzzle1>()!.EnableScroll();
    }

    private static void WithdrawScroll()
    {
        Find.First<SliderPuzzle1>()!.DisableScroll();
    }

    private static void OpenDoor(int door)
    {
        if (door == Bone)
            TeethPuzzle.instance.Open();
        //+ if (door == Flesh) Find.First<DiaPuzzle>()!.Open();
        //+ if (door == Blood) ComputerPrinterBehaviour.instance.Open();
    }

    private static void StopTankPreview()
    {
        Find.First<TankEvent>()!.StopPreviewCS();
    }

    private static void WakeTank()
    {
        Find.First<TankEvent>()!.SetTankActive();
    }

    /// <summary>Gives each of three puzzles a second code, for a fuse. One that has it already is left alone.</summary>
    private static void ArmFusePuzzles()
    {
        if (Find.First<SliderPuzzle1>() is { canFuse: false } sliders)
        {
            sliders.canPickUpFuse();
            sliders.Reset();
        }
        //+ if (Find.First<FlickSwitchPuzzle>() is { CurrentPuzzleStep: < 3 } switches) { switches.CanOpenFuse(); switches.Reset(); }
        //+ if (Find.First<PeekholeDoorPuzzle>() is { CurrentPuzzleStep: < 5 } peekhole) { peekhole.ActivateVorrow(); peekhole.Reset(); }
    }

    private static void ArmEmergencyLever()
    {
        Find.First<EmergencyEndPuzzle>()!.Activate();
    }

    private static void CloseFuseHatch()
    {
        Find.First<FusePuzzle>()!.StartCloseHatch();
    }

    private static void CloseTeethHatch()
    {
        TeethPuzzle.instance.MoveDoor();
    }

    private void BlastFuseVent()
    {
        blastDoor.Play(Find.First<FusePuzzle>()!.Entity.Require<SoundSource>(), 0);
    }

    private void StrikeLightning()
    {
        Run(Find.First<EmergencyEndPuzzle>()!.EndSequence());
    }
}
