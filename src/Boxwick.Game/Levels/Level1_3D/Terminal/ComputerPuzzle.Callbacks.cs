/*
 * Takes what the room's puzzles report and turns it into progress on the terminal: a step reached,
 * images switched, or a routine started. Announce is the path for a report that needs only a step
 * and a message; it turns away one whose step has been passed. The floppy reports compare the step
 * for themselves.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// What the room's puzzles report. A report never takes the script back.
public sealed partial class ComputerPuzzle
{
    private const float CoffinFogDensity = 0.03f;

    /// <summary>The flames over the sliders, and the fan's mount.</summary>
    public required SpriteVisual fanImage, fanImage2;

    /// <summary>The match has been taken.</summary>
    public void ShowPainting() => waitingPainting = false;

    public void PaintingButtonDone()
    {
        familyButtonImage.Enabled = false;
        rotatedKnob = true;
        ReachStep(TerminalStep.KnobTurned);
    }

    public void PaintingDone()
    {
        // The screen, the button and the fan images change only if the step is accepted, so a late
        // report leaves them as they are.
        if (!Announce(TerminalStep.PanelSolved, TerminalMessage.PanelSolved, shortenText: true))
            return;
        currentProgress = TerminalScreen.PanelSolved;
        familyButtonImage.Enabled = hint.Enabled = false;
        fanImage.Enabled = fanImage2.Enabled = true;
    }

    public void SmokeDone()
    {
        fanImage.Enabled = fanImage2.Enabled = false;
        Announce(TerminalStep.SmokeSolved, TerminalMessage.SmokeSolved);
    }

    public void FanDone() => Announce(TerminalStep.FanMounted, TerminalMessage.FanMounted);

    public void PeekholeDone() => Announce(TerminalStep.PeekholeSolved, TerminalMessage.PeekholeSolved);

    public void FloppyPlaced()
    {
        // ShowCoffinHint reaches FirstFloppy, so a later report stops here and doesn't start the
        // coffin cutscene again.
        if (CurrentPuzzleStep >= TerminalStep.FirstFloppy)
            return;
        atmosphere.FogDensity = CoffinFogDensity;
        Run(ShowCoffinHint(firstTime: true));
    }

    /// <summary>The first right move has been made.</summary>
    public void ChessReady()
    {
        if (CurrentPuzzleStep < TerminalStep.SecondFloppy)
            SetScreenText(Message(TerminalMessage.Chess).Text);
    }

    public void FloppyPlaced2()
    {
        if (CurrentPuzzleStep >= TerminalStep.SecondFloppy)
            return;
        // Leaving FirstFloppy also ends the loop in BlinkCoffinPattern, which runs only while the
        // step equals it.
        CurrentPuzzleStep = TerminalStep.SecondFloppy;
        atmosphere.Fog = false;
        FloppyPlacedTrue();
    }

    public void FloppyPlacedTrue() => Run(Floppy2Text());

    public void ChessDone() => Run(ShowLastPuzzle());

    /// <summary>The emergency lever has been pulled.</summary>
    public void EndTriggered()
    {
        blockZoom = true;
        ReachStep(TerminalStep.LeverPulled);
        Run(StartEndSequence());
    }

    private bool Announce(int step, TerminalMessage message, bool shortenText = false)
    {
        // An equal step is let through, because a step may be reached before it is announced:
        // EnterLastYear reaches Unsealed, and CasseteEject announces it afterwards.
        if (CurrentPuzzleStep > step)
            return false;
        CurrentPuzzleStep = step;
        ShowText(message, shortenText: shortenText);
        return true;
    }
}
