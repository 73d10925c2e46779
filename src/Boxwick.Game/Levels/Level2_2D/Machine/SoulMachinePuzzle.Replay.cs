/*
 * Rebuilds the machine for a saved step by setting end states directly where live play runs
 * routines. The odd steps from 3 to 7 arm a stage through the same Arm as a delivery; the even
 * step after each throws the switch, shows the body and passes to Restored, which lets the lever
 * go. Later steps build on earlier ones, since each Show method changes only what differs from the
 * stage before.
 */
namespace Boxwick.Game.Levels.Level2_2D.Machine;

// The step actions. Each builds its stage's body at once and in silence, and only the last pull that was saved sets the dials.
public sealed partial class SoulMachinePuzzle
{
    private void LoadStep1()
    {
        LightSoul();
        blinkLightSmall.Active = blinkLightBig.Active = false;
    }

    private void LoadStep2()
    {
        StopBlink();
        Release(SmallLeverSeconds, SmallLeverSeconds);
        // A save at step 3 still shows the soul's hours; from step 4 on, a later pull sets them.
        if (CurrentPuzzleStep < ToothPulled)
            SetDials(MachineStage.Soul);
        EndHints();
    }

    private void LoadStep3() => Arm(MachineStage.Tooth);

    private void LoadStep4()
    {
        // Silent skips the lever, its lamps and the Build routine, so the body must be shown
        // separately.
        SwitchIn(MachineStage.Tooth, silent: true);
        ShowSkeleton();
        Restored(MachineStage.Tooth, FleshPulled);
    }

    private void LoadStep5() => Arm(MachineStage.Flesh);

    private void LoadStep6()
    {
        SwitchIn(MachineStage.Flesh, silent: true);
        ShowFlesh();
        Restored(MachineStage.Flesh, BloodPulled);
    }

    private void LoadStep7() => Arm(MachineStage.Blood);

    private void LoadStep8()
    {
        SwitchIn(MachineStage.Blood, silent: true);
        ShowBlood();
        Restored(MachineStage.Blood, FinalPulled);
        // SetFinal does nothing unless the index is Final.
        index = MachineStage.Final;
    }

    private void LoadStep9()
    {
        // No pull follows, so the bound is 10 and a save at 9 passes the test.
        Restored(MachineStage.Final, FinalPulled + 1);
        index = MachineStage.Done;
    }

    /// <summary>The pull of <paramref name="stage"/> is behind; its hours stand unless the pull saved as <paramref name="next"/> came too.</summary>
    private void Restored(MachineStage stage, int next)
    {
        StopBlink();
        Release(SmallLeverSeconds, LeverSeconds);
        if (CurrentPuzzleStep < next)
            SetDials(stage);
    }

    private void SetDials(MachineStage stage)
    {
        var angles = DialAngles.Of(stage, idVersion);
        Entity[] dials = [pointerBlack, pointerWhite, pointerRed];
        Entity[] copies = [pointerCopyBlack, pointerCopyWhite, pointerCopyRed];
        for (var dial = 0; dial < 3; dial++)
        {
            // A wind still running would overwrite the angle set here.
            dials[dial].KillTweens();
            copies[dial].KillTweens();
            dials[dial].LocalEuler = copies[dial].LocalEuler = new Vector3(0, 0, angles[dial]);
        }
    }

    private void ShowSkeleton()
    {
        foreach (var soul in CSSmall.Concat(CSBig))
            soul.Alpha = 0.3f;
        skeletonBig.Active = skeletonSmall.Active = true;
    }

    private void ShowFlesh()
    {
        skeletonBig.Active = skeletonSmall.Active = false;
        fleshBig.Entity.Active = fleshSmall.Entity.Active = true;
        // Stops both flip books, whichever is passed.
        SetToFirstFrame(fleshSmall);
    }

    private void ShowBlood()
    {
        foreach (var soul in CSSmall.Take(3).Concat(CSBig.Take(3)))
            soul.Alpha = 0;
        foreach (var blood in new[] { blood1, blood2 })
        {
            // The height where DoBlood's moves end.
            blood.Entity.LocalPosition = blood.Entity.LocalPosition with { Y = -5 };
            blood.Alpha = 0;
        }
        tobrelBloodSmall.Active = tobrelBloodBig.Active = true;
        fleshBig.Entity.Active = fleshSmall.Entity.Active = false;
    }
}
