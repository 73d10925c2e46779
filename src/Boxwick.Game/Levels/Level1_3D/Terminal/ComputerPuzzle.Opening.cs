/*
 * Plays the script's opening as a chain of routines: the year question, a hidden picture behind a
 * second year, the blinking pattern, the yes or no questions and the reveal that starts chapter
 * two. The routines type through ShowText and wait on its routine before they draw their pictures,
 * and answers come back through EnterFirstYear and AnswerBoxQuestion. The flags confirmDoneOnce,
 * rotatedKnob and waitingPainting decide how much of chapter two's start is still to play, and
 * restoring a game sets them before ShowChapterTwo runs.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// The year of the letter, the pattern of the partner's box, and the start of chapter 2.
public sealed partial class ComputerPuzzle
{
    public const string RevealState = "ModeRevealAnimation";

    private const int LetterYear = 1926;
    private const int FoundingYear = 1867;
    private const int RevealSteps = 50;
    private const float PatternLitSeconds = 1.75f, PatternDarkSeconds = 0.25f;

    /// <summary>The blinking pattern.</summary>
    public required SpriteVisual hint;
    public required Sprite hintEmpty, hintImageBee, hintImageBut;
    public required SpriteVisual fanImageScroll, familyButtonImage;
    public required SpriteVisual tobrelImage;
    public required SpriteStencil tobrelMask;

    /// <summary>Carries the animation that leads up to the token's frames.</summary>
    public required SpriteVisual modeImage;
    public required Sprite[] beeSprites, butterflySPrites;
    public required AudioEvent cutsceneBee, cutsceneButterfly;
    public required Term confirmTranslatable, XtoReturn, takeTheMatch;
    public AnimationMachine? matchBox;
    public Entity? matchBoxNode;

    private bool confirmDoneOnce;
    private bool rotatedKnob;
    /// <summary>
    /// While this is true, ShowChapterTwo holds the screen on the call to take the match.
    /// </summary>
    private bool waitingPainting = true;

    private Sprite hintFull => GameTokenManager.Choose(hintImageBee, hintImageBut);

    private IEnumerable<Wait> ShowYearQuestion()
    {
        ReachStep(TerminalStep.YearAsked);
        yield return ShowText(TerminalMessage.YearQuestion, confirmTranslatable, shortenText: true);
        Tutorial.ActivateHint("UpButton", delay: 10);
        ShowYear();
    }

    /// <summary>
    /// Two years pass Judge: 1926 carries the script on, and 1867 leads aside to the scroll
    /// picture. The side path calls no ReachStep here, so a game left there comes back at the year
    /// question.
    /// </summary>
    private void EnterFirstYear()
    {
        if (!Judge(year is LetterYear or FoundingYear, yearTexts))
            return;
        SetShown(yearTexts, false);
        if (year == LetterYear)
        {
            Progress(false);
            return;
        }
        EndStartHelp();
        currentProgress = TerminalScreen.SecretScroll;
        ShowText("", XtoReturn);
        fanImageScroll.Enabled = true;
        OfferScroll();
    }

    private void LeaveSecretScroll()
    {
        WithdrawScroll();
        fanImageScroll.Enabled = false;
        GoOn(TerminalScreen.FirstYear, ShowYearQuestion());
    }

    private IEnumerable<Wait> ShowHintQuestion()
    {
        ReachStep(TerminalStep.PatternShown);
        yield return ShowText(TerminalMessage.Pattern, PressEnter, shortenText: true);
        ShowSquare();
    }

    private IEnumerable<Wait> ReShowSquare()
    {
        familyButtonImage.Enabled = false;
        hint.Entity.LocalPosition = hint.Entity.LocalPosition with { Y = 0 };
        currentProgress = TerminalScreen.PatternAgain;
        yield return ShowText("", PressEnter);
        // The screen may have changed while the line was being typed, and the square must not
        // appear over another one.
        if (currentProgress == TerminalScreen.PatternAgain)
            ShowSquare();
    }

    private void ShowSquare()
    {
        hint.Enabled = true;
        // The old loop looks at hint.Enabled only once in its two-second cycle, so after a quick
        // hide and show it would still be running, and two loops would set the sprite against each
        // other.
        StopRoutines(nameof(BlinkSquareHint));
        Run(BlinkSquareHint(), nameof(BlinkSquareHint));
    }

    // A clue that the partner has to be told: it is lit nearly all the time, so that a glance reads it, and only winks to catch the eye.
    private IEnumerable<Wait> BlinkSquareHint()
    {
        while (hint.Enabled)
        {
            hint.Sprite = hintFull;
            yield return Wait.Seconds(PatternLitSeconds);
            hint.Sprite = hintEmpty;
            yield return Wait.Seconds(PatternDarkSeconds);
        }
    }

    private IEnumerable<Wait> ShowSureQuestion(bool lastStep, bool lastlastStep)
    {
        // Hiding the pattern also ends its blinking, since the loop runs only while the hint is
        // enabled.
        hint.Enabled = false;
        // Without lastStep the box question is asked, whatever the other flag says. With it,
        // lastlastStep picks the cube question, and otherwise the token decides between the two
        // wordings of the clock question.
        yield return Wait.For(Ask((lastStep, lastlastStep) switch
        {
            (false, _) => Message(TerminalMessage.BoxQuestion),
            (true, true) => Message(TerminalMessage.CubeQuestion),
            (true, false) => GameTokenManager.Choose(Message(TerminalMessage.ClockQuestion), processTimeAltText),
        }));
    }

    private void AnswerBoxQuestion(bool isYes)
    {
        if (isYes)
            Progress(false);
        else
            GoOn(TerminalScreen.Pattern, ShowHintQuestion());
    }

    private IEnumerable<Wait> ShowConfirm()
    {
        hint.Enabled = false;
        if (!confirmDoneOnce)
        {
            // The flag is set and the step reached before the reveal plays, so a game left during
            // the cutscene resumes at chapter two's text and does not play it again. If the knob
            // was turned early, KnobTurned is reached directly.
            confirmDoneOnce = true;
            EndStartHelp();
            ReachStep(rotatedKnob ? TerminalStep.KnobTurned : TerminalStep.ChapterTwo);
            yield return Wait.For(RevealTokenAndMatchbox());
        }
        yield return Wait.For(ShowChapterTwo());
    }

    private IEnumerable<Wait> RevealTokenAndMatchbox()
    {
        ClearScreen();
        // Typing clears this flag as it starts, so the keys stay dead through the whole cutscene
        // until ShowChapterTwo shows its message.
        keysWaitForText = true;
        GameTokenManager.Choose(cutsceneBee, cutsceneButterfly).Play(sceneAudio, 0);
        yield return Wait.Seconds(0.3f);

        tobrelImage.Enabled = tobrelMask.Enabled = true;
        ServoSound.instance.StartScreenCutscene();
        Glitch(Phosphor.GreenGlitch, 7);
        yield return Wait.For(ShowBloodGreen());
        tobrelImage.Enabled = tobrelMask.Enabled = false;
        CameraManager.MoveToBaseNode();
        yield return Wait.Seconds(1.1f);

        CameraShake.instance.TraumaOverTime(0.2f, 0.5f, 0.4f);
        DropMatchbox(speed: 1);
    }

    /// <summary>
    /// Played at speed 1 in the cutscene and at AtOnce when a game is restored. With no matchbox
    /// set, nothing happens.
    /// </summary>
    private void DropMatchbox(float speed)
    {
        matchBox?.Speed = speed;
        matchBox?.Enabled = true;
        matchBoxNode?.Active = true;
    }

    private IEnumerable<Wait> ShowChapterTwo()
    {
        if (waitingPainting)
        {
            Tutorial.ActivateHint("Matches", delay: 3);
            SetScreenText(takeTheMatch.Text);
            // SetScreenText starts no typing routine, so nothing else would keep the keys dead
            // during this wait. The ShowText below frees them again.
            keysWaitForText = true;
            yield return Wait.Until(() => !waitingPainting);
        }
        ShowTitle(2);
        yield return ShowText(TerminalMessage.FitTheMatch, XtoReturn, shortenText: true);
        // Read only after the message is typed, so the picture stays hidden if the panel has been
        // solved by then.
        familyButtonImage.Enabled = CurrentPuzzleStep < TerminalStep.PanelSolved;
    }

    /// <summary>The token's creature comes out of Tobrel's picture.</summary>
    private IEnumerable<Wait> ShowBloodGreen()
    {
        var reveal = modeImage.Entity.Require<AnimationMachine>();
        modeImage.Enabled = true;
        // Both ends are posed, which makes 51 poses over about 5 seconds: step 0 gives 0, step 25
        // gives 0.5 and step 50 gives 1. The cast matters, as whole-number division would give 0
        // until the last step.
        for (var step = 0; step <= RevealSteps; step++)
        {
            reveal.Pose(RevealState, (float)step / RevealSteps);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.For(ShowFrames(modeImage, GameTokenManager.Choose(beeSprites, butterflySPrites), 0.3f));
        yield return Wait.Seconds(0.1f);
        modeImage.Enabled = false;
    }
}
