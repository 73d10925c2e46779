namespace Boxwick.Game.Levels.Level2_2D.Feeders;

// The step actions. A run of presses is never saved: a continued pump is off, with none right.
public sealed partial class EndPumpPuzzle2D
{
    private void LoadStep1()
    {
        if (CurrentPuzzleStep == HatchOpen)
            OpenHatch(sound: false);
    }

    private void LoadStep2()
    {
        zoomedOut = true;
        FillJug();
    }

    private void LoadStep3()
    {
        Jug.onInteractableComplete -= BloodDone;
        Jug.Enabled = false;
        bloodRenderer.Entity.LocalMoveYTo(JugEmptyY, 1);
        RunPipe(sound: false);
        StopDripping();
    }
}
