/*
 * Asks the two closing questions, then waits for one key to be held until the end begins.
 * FinalTaskKey starts and breaks the hold, while OnFrame measures it and fills the bar. Once the
 * hold is long enough isEnding is set, after which neither of them does anything more, and
 * StartEnd plays the lightning and the last pictures.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// The last two questions, and the key that is held to open the line.
public sealed partial class ComputerPuzzle
{
    private const float HoldSeconds = 5;

    /// <summary>Carries the arrow and its image.</summary>
    public required Entity backArrow;
    public required Sprite[] bloodGreenImages;
    public required AudioEvent cutSceneEvent;

    /// <summary>The butterfly's wordings of the clock question and the final task.</summary>
    public required Term processTimeAltText, altEnd;

    /// <summary>The clock question has been answered, and the one about the cube is next.</summary>
    private bool timeDone;
    private bool blockZoom;
    private bool timerStarted;
    private float timerStart;
    private bool isEnding;

    private static TerminalKey chosenInteractableIndex => GameTokenManager.Choose(TerminalKey.Down, TerminalKey.Up);

    /// <summary>The fuses are in.</summary>
    private bool chessDone => CurrentPuzzleStep >= TerminalStep.FusesIn;

    /// <summary>The screen's part in the lightning's charge-up. The lightning runs this.</summary>
    public IEnumerable<Wait> TransitionAnimation()
    {
        Glitch(Phosphor.GreenGlitch, 4);
        yield return Wait.Frame;
    }

    protected override void OnFrame()
    {
        if (!timerStarted || isEnding)
            return;
        var held = Clock.SinceSceneLoad - timerStart;
        // Two seconds of the five fill 0.4 of the bar.
        MainPlace.ShowBar(Maths.Clamp01(held / HoldSeconds));
        if (held <= HoldSeconds)
            return;
        // Set before the routine starts, so that the next frame can't start it again and letting
        // go of the key no longer breaks the hold.
        isEnding = true;
        sceneAudio.FadeTo(1, 0.5f);
        Run(StartEnd());
    }

    /// <summary>Once the end question is up, whoever comes to the terminal stays there.</summary>
    private void ComputerSelected(bool isSelected, CameraNode node)
    {
        // The screen alone isn't enough to go by: Question also serves the earlier box question.
        // EndTriggered sets blockZoom, which marks this one as the end.
        var (arrow, isHeld) = (backArrow.Require<CameraZoomArrow>(), isSelected && blockZoom && currentProgress == TerminalScreen.Question);
        backArrow.Require<UiImage>().Enabled = !isHeld;
        if (!isHeld)
        {
            arrow.Enabled = true;
            return;
        }
        arrow.DisableArrowVisual();
        CameraManager.CanZoomOut = false;
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.ZoomLocked, true);
    }

    private IEnumerable<Wait> StartEndSequence()
    {
        currentProgress = TerminalScreen.Question;
        // With timeDone cleared, a no to either question, or BACK from the final task, starts
        // again at the clock question.
        emergencyRenderer.Enabled = timeDone = false;
        yield return Wait.For(ShowSureQuestion(lastStep: true, lastlastStep: false));
    }

    /// <summary>
    /// The first yes runs ShowLastMessage, which sets timeDone; the second yes therefore gets the
    /// final task.
    /// </summary>
    private void AnswerEndQuestion(bool isYes) => Run(!isYes ? StartEndSequence() : timeDone ? ShowFinalTask() : ShowLastMessage());

    private IEnumerable<Wait> ShowLastMessage()
    {
        timeDone = true;
        yield return Wait.For(ShowSureQuestion(lastStep: true, lastlastStep: true));
    }

    private IEnumerable<Wait> ShowFinalTask()
    {
        yield return ShowText(GameTokenManager.Choose(Message(TerminalMessage.FinalTask), altEnd).Text, XtoReturn);
        // From here InteractableCompleted sends key releases to FinalTaskKey as well as presses,
        // which the hold depends on.
        currentProgress = TerminalScreen.FinalTask;
    }

    private void FinalTaskKey(TerminalKey key, bool isDown)
    {
        if (isEnding)
            return;
        if (key == TerminalKey.Back && isDown)
            Run(StartEndSequence());
        else if (key == chosenInteractableIndex && isDown)
            BeginHold();
        else if (key == chosenInteractableIndex)
            BreakHold();
    }

    private void BeginHold()
    {
        sceneAudio.KillTweens();
        cutSceneEvent.Play(sceneAudio, 0);
        // The cutscene's sound runs muted during the hold, and OnFrame fades it up when the hold
        // is complete. Any earlier fade is stopped first, so it can't raise the volume meanwhile.
        sceneAudio.Volume = 0;
        if (!timerStarted)
            CloseFuseHatch();
        (timerStarted, timerStart) = (true, Clock.SinceSceneLoad);
    }

    /// <summary>
    /// Time held isn't saved up: the next press sets timerStart anew, so four seconds and then
    /// three don't make a full hold.
    /// </summary>
    private void BreakHold()
    {
        sceneAudio.Stop();
        timerStarted = false;
        MainPlace.HideBar();
    }

    private IEnumerable<Wait> StartEnd()
    {
        CameraShake.instance.TraumaOverTime(0.1f, 0.3f, 15);
        yield return Wait.Seconds(1);
        StrikeLightning();
        yield return Wait.For(ShowBloodGreenEnd());
    }

    private IEnumerable<Wait> ShowBloodGreenEnd()
    {
        yield return Wait.Seconds(1);
        ClearScreen();
        MainPlace.HideBar();
        yield return Wait.Seconds(1);
        Glitch(Phosphor.GreenGlitch, 3.5f);
        tobrelImage.Enabled = true;
        yield return Wait.For(ShowFrames(tobrelImage, bloodGreenImages, 0.4f));
    }
}
