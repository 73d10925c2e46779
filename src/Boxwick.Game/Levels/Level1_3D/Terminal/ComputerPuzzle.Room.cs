/*
 * Reaches the other puzzles by type, through InRoom, and turns each request of the script into a
 * call on the one it finds. No reference is kept, and a puzzle that is absent makes its request do
 * nothing. The script and the restoring of a saved game both come through here, so ArmFusePuzzles
 * has to bear being called again.
 */
using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Game.Levels.Level1_3D.Matchbox;
using Boxwick.Game.Levels.Level1_3D.Panel;
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Game.Levels.Level1_3D.Projector;
using Boxwick.Game.Levels.Level1_3D.Sliders;
using Boxwick.Game.Levels.Level1_3D.Switches;
using Boxwick.Game.Levels.Level1_3D.Teeth;

namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// Everything that the terminal asks of the room's other puzzles. On the workbench it stands without them.
public sealed partial class ComputerPuzzle
{
    /// <summary>
    /// Inactive puzzles count too, so one that is switched off can still be woken.
    /// </summary>
    private static T? InRoom<T>() where T : class => Find.First<T>(includeInactive: true);

    private static void WakePanelLamps() => InRoom<ButtonLights>()?.Enabled = true;

    /// <summary>
    /// Without a match puzzle the answer is false, so the match counts as not taken.
    /// </summary>
    private static bool IsMatchTaken() => InRoom<MatchPuzzle>() is { matchesDone: true };

    private static void OfferScroll() => InRoom<SliderPuzzle1>()?.EnableScroll();

    private static void WithdrawScroll() => InRoom<SliderPuzzle1>()?.DisableScroll();

    private static void OpenDoor(int door)
    {
        switch (door)
        {
            case Bone: InRoom<TeethPuzzle>()?.Open(); break;
            case Flesh: InRoom<DiaPuzzle>()?.Open(); break;
            case Blood: InRoom<Printer.ComputerPrinterBehaviour>()?.Open(); break;
        }
    }

    private static void CloseTeethHatch() => InRoom<TeethPuzzle>()?.MoveDoor();

    private static void StopTankPreview() => InRoom<TankEvent>()?.StopPreviewCS();

    private static void WakeTank() => InRoom<TankEvent>()?.SetTankActive();

    /// <summary>Gives each of three puzzles a second code, for a fuse. One that has it already is left alone.</summary>
    private static void ArmFusePuzzles()
    {
        // The pattern fails both for a missing puzzle and for one already armed. Without that
        // check, restoring a game after the alarm would reset a puzzle whose fuse code was already
        // under way.
        if (InRoom<SliderPuzzle1>() is { canFuse: false } sliders)
        {
            sliders.canPickUpFuse();
            sliders.Reset();
        }
        if (InRoom<FlickSwitchPuzzle>() is { CurrentPuzzleStep: < FlickSwitchPuzzle.AlarmStep } switches)
        {
            switches.CanOpenFuse();
            switches.Reset();
        }
        if (InRoom<PeekholeDoorPuzzle>() is { CurrentPuzzleStep: < PeekholeDoorPuzzle.AlarmStep } peekhole)
        {
            peekhole.ActivateVorrow();
            peekhole.Reset();
        }
        InRoom<FusePuzzle>()?.PointOutTheSlots();
    }

    private static void ArmEmergencyLever() => InRoom<EmergencyEndPuzzle>()?.Activate();

    private static void CloseFuseHatch() => InRoom<FusePuzzle>()?.StartCloseHatch();

    private void BlastFuseVent()
    {
        if (InRoom<FusePuzzle>() is { } fuseBox)
            blastDoor.Play(fuseBox.Entity.Require<SoundSource>(), 0);
    }

    private void StrikeLightning()
    {
        // The sequence belongs to the lever but runs as a routine of the terminal.
        if (InRoom<EmergencyEndPuzzle>() is { } lever)
            Run(lever.EndSequence());
    }
}
