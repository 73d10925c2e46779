/*
 * Drives the terminal through the tools' Player and checks the puzzle step, the screen and the
 * printed message. Most tests start in ContinuedAt, which writes a step into a new game, then
 * quits, continues and walks to the terminal, so the screen under test is the one a Continue
 * builds. From there a test enters screens, types codes or calls the report methods that the
 * room's puzzles would call. The last test plays in the level's own scene, because it looks at the
 * other puzzles as well.
 */
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Game.Levels.Level1_3D.Sliders;
using Boxwick.Game.Levels.Level1_3D.Switches;
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Workbench.Levels;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;
using static Boxwick.Game.Levels.Level1_3D.Terminal.TerminalScreen;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>The terminal, mostly on its workbench, with the tests reporting in place of the room's puzzles.</summary>
public sealed class TerminalTests
{
    /// <summary>
    /// Looked up on each use and not kept in a field, so the same expression still reaches the
    /// current terminal after a QuitAndContinue.
    /// </summary>
    private static ComputerPuzzle Terminal => ComputerPuzzle.instance;

    private static string Message => Terminal.screenText.PlainText;

    /// <summary>
    /// Each code is wrong only for its place: PaperYear fails at FirstYear here, yet it is the year
    /// that opens the cassette at LastYear in the door test.
    /// </summary>
    [Theory]
    [InlineData(TerminalStep.YearAsked, FirstYear, Clues.PaperYear, Token.Bee)]
    [InlineData(TerminalStep.FirstFloppy, Coffin, "PXEJ", Token.Bee)]
    [InlineData(TerminalStep.FirstFloppy, Coffin, "KZUW", Token.Butterfly)]
    [InlineData(TerminalStep.AllDoors, LastYear, Clues.LetterYear, Token.Bee)]
    internal void AWrongCodeIsKeptOnTheScreenAndOpensNothing(int step, TerminalScreen screen, string code, Token token)
    {
        var player = ContinuedAt(step, token);
        if (screen == Coffin)
            player.EnterAt(Coffin);
        // The entry after the last door leads to the LastYear screen; the doors themselves have
        // the indices below ThreeTasks.Count.
        if (screen == LastYear)
            player.ChooseDoor(ThreeTasks.Count);

        player.TypeIn(screen, code);
        player.Pass(2);

        // The coffin has its own row of entries and both year screens share the other. Only
        // running entries are joined, so an unused one adds nothing to the comparison.
        var entries = screen == Coffin ? Terminal.codeTexts : Terminal.yearTexts;
        Assert.Equal((step, screen), (Terminal.CurrentPuzzleStep, Terminal.currentProgress));
        Assert.Equal(code, string.Concat(entries.Where(entry => entry.IsRunning).Select(entry => entry.Text)));
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Spanish)]
    public void EveryStepContinuesToAScreenThatSaysWhatToDo(string language)
    {
        var player = NewGame();
        Serializer.instance.ChangeSetting(SettingKeys.Language, language);
        // One game goes through the whole range, each step written over the last and then
        // continued. The language is set once, before the loop, so the check on it also shows that
        // it outlives each Continue.
        for (var step = TerminalStep.PowerOn; step <= TerminalStep.LeverPulled; step++)
        {
            Terminal.CurrentPuzzleStep = step;
            player.QuitAndContinue().Pass(10);

            Assert.Equal((step, language), (Terminal.CurrentPuzzleStep, Languages.Current));
            // Some of the instructions may stand in continueText, so the two are measured
            // together.
            Assert.True((Message + Terminal.continueText.PlainText).Length > 20, $"Step {step} says nothing.");
            // ShowText takes marks such as <!!!> and @ and does not print them; one left in the
            // plain text would be markup shown to the player.
            Assert.DoesNotContain(Message, character => character is '<' or '@');
            Assert.True(Terminal.screenText.FittedSize >= 2, $"Step {step} is printed at size {Terminal.screenText.FittedSize}.");
        }
    }

    [Fact]
    public void ContinuingInChapterTwoShowsThePatternAgainWithoutReplayingTheReveal()
    {
        // At this step the terminal opens on ChapterTwo. BACK must lead to PatternAgain and ENTER
        // from there to ChapterTwoAgain, with the step at KnobTurned throughout; the hint shows
        // only beside the pattern.
        var player = ContinuedAt(TerminalStep.KnobTurned);
        player.EnterAt(ChapterTwo);
        player.Key(TerminalKey.Back);
        player.Read(PatternAgain);
        Assert.True(Terminal.hint.Enabled);

        player.EnterAt(PatternAgain);
        player.Read(ChapterTwoAgain);

        Assert.Equal((TerminalStep.KnobTurned, "Terminal"), (Terminal.CurrentPuzzleStep, player.Where()));
        Assert.True(Terminal.familyButtonImage.Enabled && !Terminal.hint.Enabled);
    }

    [Fact]
    public void LateReportsLeaveTheStepAndTheScreenAlone()
    {
        var player = ContinuedAt(TerminalStep.SecondFloppy);
        player.Read(SurgePrompt);
        var before = Message;

        // These reports belong to puzzles that are behind the player at SecondFloppy. They arrive
        // together, with no time between them, and the pause afterwards lets any message they
        // wrongly started reach the screen before the comparison.
        Action[] reports =
            [Terminal.PaintingButtonDone, Terminal.PaintingDone, Terminal.PeekholeDone, Terminal.FloppyPlaced, Terminal.ChessReady];
        Array.ForEach(reports, report => report());
        player.Pass(5);

        Assert.Equal((TerminalStep.SecondFloppy, SurgePrompt, before), (Terminal.CurrentPuzzleStep, Terminal.currentProgress, Message));
    }

    [Fact]
    public void ANewMessageTakesOverFromACounterAndCountsToAHundredItself()
    {
        var player = ContinuedAt(TerminalStep.SmokeSolved);
        // This counter is still running when the second message comes two seconds later. Were it
        // not stopped, it could write its own text over the new one or free the terminal too
        // early.
        Terminal.ShowText("%000 first");
        player.Pass(2);
        Terminal.ShowText("<!!!> %000%000@ second");
        player.Pass(9);
        // Nine seconds into the new message the terminal is still locked, and two seconds later it
        // is free, so the count takes between 9 and 11 seconds from the second ShowText.
        Assert.False(Terminal.isInteractable);

        player.Pass(2);

        // The marks resolve one by one: <!!!> becomes WARNING, each %000 ends as 100%, and @
        // disappears.
        Assert.Equal("WARNING 100%100% second", Message);
        Assert.True(Terminal.isInteractable && !Terminal.loadingBar.Enabled);
    }

    [Fact]
    public void TheDoorsAreTickedOffInAnyOrderAndTheLastOneLeadsToTheCassette()
    {
        var player = ContinuedAt(TerminalStep.DoorMenu);
        // The step depends on how many doors are done and not on which: the first gives 14, the
        // second 16 and the third 18, here with the doors in the order 2, 0, 1.
        foreach (var (door, step) in ((int, int)[])[(2, 14), (0, 16), (1, 18)])
        {
            // Checked before each door, so the last entry must stay hidden with none, one and two
            // of them ticked.
            Assert.False(Terminal.step1001Texts[ThreeTasks.Count].Entity.Active);
            player.ConfirmDoor(door);
            Assert.Equal(step, Terminal.CurrentPuzzleStep);
        }
        // Taken before the code opens the cassette's place, to show at the end that it has gone
        // back to where it was.
        var shut = Terminal.cassetteAnimator.Entity.LocalPosition;

        player.ChooseDoor(ThreeTasks.Count);
        player.TypeIn(LastYear, Clues.PaperYear);
        // Quitting between the right code and the taking of the cassette must not lose it: it can
        // still be taken after the Continue.
        player.QuitAndContinue().Pass(2);
        player.GoTo("Terminal");
        player.Take(WorksItems.Cassette);
        player.Pass(3);

        Assert.Equal((TerminalStep.CassetteTaken, shut), (Terminal.CurrentPuzzleStep, Terminal.cassetteAnimator.Entity.LocalPosition));
        Assert.True(AchievementManager.instance.GetLevel13DAchievements()[1]);
    }

    /// <summary>The answers look like buttons, and are: a tap chooses one, as the arrow keys do, and ENTER gives it.</summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("yes", true)]
    [InlineData("yes yes", true)]
    [InlineData("yes no", false)]
    public void ATapOnAnAnswerChoosesItForEnter(string taps, bool yes)
    {
        // With no tap at all ENTER answers no, so that is the choice the question opens with. Two
        // taps on yes still mean yes: a tap selects its answer and does not toggle it.
        var player = ContinuedAt(TerminalStep.PatternShown);
        player.EnterAt(Pattern);
        player.Read(Question);
        foreach (var tap in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            player.Tap(Terminal.sureButtons[tap == "yes" ? 0 : 1].Entity);
        player.Key(TerminalKey.Enter);
        if (yes)
            player.WaitFor("the chapter to change", () => Terminal.CurrentPuzzleStep == TerminalStep.ChapterTwo);
        else
            player.Read(Pattern);
        Assert.All(Terminal.sureButtons, button => Assert.False(button.Enabled));
    }

    [Fact]
    public void BackOnADoorsQuestionReturnsToItsInstructionsAndTicksNothing()
    {
        const int Bone = 0;
        var player = ContinuedAt(TerminalStep.DoorMenu);
        player.ChooseDoor(Bone);
        player.EnterAt(DoorMenu);
        player.Read(DoorQuestion);
        player.Key(TerminalKey.Back);
        // Back on DoorMenu the door's own hint shows again and both answers are gone. The
        // confirmation below then proves that backing out did not block the door.
        player.Read(DoorMenu);
        Assert.True(Terminal.hints[Bone].Active);
        Assert.All(Terminal.sureTexts, answer => Assert.False(answer.Enabled));
        Assert.Equal(TerminalStep.DoorMenu, Terminal.CurrentPuzzleStep);

        player.ConfirmDoor(Bone);
        Assert.NotEqual(TerminalStep.DoorMenu, Terminal.CurrentPuzzleStep);
    }

    [Fact]
    public void SteppingBackRaisesTheAlarmAndTheChecklistOutlivesAContinue()
    {
        var player = ContinuedAt(TerminalStep.SecondFloppy);
        player.EnterAt(SurgePrompt);
        player.Read(AlarmPrompt);
        // The alarm needs the player to leave the terminal after AlarmPrompt. One report comes
        // before the Continue and the others after it, so the checklist has to join saved and new
        // results.
        player.StepBack();
        player.Pass(5);
        Terminal.FusePeekholeDone();
        player.QuitAndContinue();

        Terminal.FirstFuseDone();
        Terminal.FuseSliderDone();
        // A repeated report must not tick a second line, so one of the three stays open.
        Terminal.FuseSliderDone();
        player.Pass(5);

        Assert.Equal(27, Terminal.CurrentPuzzleStep);
        // The first block of the message is its heading; the three after it are the checklist
        // lines.
        Assert.Equal([true, false, true], Message.Split("\n\n")[1..].Select(line => line.EndsWith("DONE")));
    }

    [Theory]
    [InlineData(Token.Bee, "keys/down", "keys/up")]
    [InlineData(Token.Butterfly, "keys/up", "keys/down")]
    internal void OnlyAnUnbrokenHoldOfTheTokensKeyEndsTheLevel(Token token, string key, string otherKey)
    {
        var player = ContinuedAt(TerminalStep.LeverPulled, token);
        player.Read(Question);
        Assert.Contains(Clues.For((int)token).Times[^1].ToString(), Message);
        // A no in the second round does not shut the player out: the answers that follow still
        // reach FinalTask.
        foreach (var yes in (bool[])[true, false, true, true])
            player.Answer(Question, yes);
        player.Read(FinalTask);

        // Six seconds would be enough on the right key, as the 5.2 below are. The two holds of
        // four seconds make eight together, but each starts from nothing and falls short.
        player.Hold(otherKey, 6);
        player.Hold(key, 4);
        player.Hold(key, 4);
        // Longer than the four seconds allowed after the valid hold, so an ending set off by
        // mistake would have shown by now.
        player.Pass(6);
        Assert.False(Terminal.tobrelImage.Enabled);

        player.Hold(key, 5.2f);
        player.Pass(4);
        Assert.True(Terminal.tobrelImage.Enabled);
    }

    [Fact]
    public void TheEmblemBootsTheTerminalAndItsHighlightsStayDone()
    {
        var player = NewGame();
        player.GoTo("Emblem");
        player.Take(TerminalBench.Emblem);
        player.Use(TerminalBench.Emblem, on: "socket/placed");
        player.Read(BootText);
        // No GoTo was called for the terminal: placing the emblem brings the player there.
        Assert.Equal("Terminal", player.Where());

        player.QuitAndContinue();

        Assert.All(HighlightManagerLevel1Puzzle.instance.highlighters, highlight => Assert.True(highlight.stopped));
    }

    [Fact]
    public void QuittingAsTheAlarmBeginsStillArmsTheThreeFusePuzzles()
    {
        // The bench lacks the slider, the switches and the peephole door, so this test plays in
        // the full level.
        var player = Arrivals.NewGame(SceneIds.FutureLevel1);
        Terminal.CurrentPuzzleStep = TerminalStep.SecondFloppy;
        player.QuitAndContinue().GoTo("Terminal");
        player.EnterAt(SurgePrompt);
        player.EnterAt(AlarmPrompt);

        // No time passes after ENTER on AlarmPrompt, so the three puzzles must get their alarm
        // state from the Continue itself.
        player.QuitAndContinue();

        Assert.True(Find.First<SliderPuzzle1>()!.canFuse);
        Assert.Equal(FlickSwitchPuzzle.AlarmStep, Find.First<FlickSwitchPuzzle>()!.CurrentPuzzleStep);
        Assert.Equal(PeekholeDoorPuzzle.AlarmStep, Find.First<PeekholeDoorPuzzle>()!.CurrentPuzzleStep);
    }

    private static Player NewGame(Token token = Token.Bee) => Arrivals.NewGame(TerminalBench.Name, token, SceneIds.FutureLevel1Index);

    private static Player ContinuedAt(int step, Token token = Token.Bee)
    {
        var player = NewGame(token);
        // The step is only written here; it is the Continue on the next line that makes the
        // terminal build the matching screen.
        Terminal.CurrentPuzzleStep = step;
        player.QuitAndContinue().GoTo("Terminal");
        return player;
    }
}
