/*
 * Decides what a key does from the key and the screen together. InteractableCompleted deals with
 * pick-ups, the power key and the final task itself, and passes other finished presses to Press.
 * The method chosen there switches on currentProgress, and a screen without a case ignores the
 * key. Progress and GoOn carry the opening from one screen to the next.
 */
using static Boxwick.Game.Levels.Level1_3D.Terminal.TerminalScreen;

namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// What each key does on each screen.
public sealed partial class ComputerPuzzle
{
    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (interactable is PickUpInteractable)
        {
            CassetteTaken();
            return;
        }

        // A key's place in interactables is its TerminalKey value, so the list has to keep the
        // enum's order.
        var key = (TerminalKey)interactables.IndexOf(interactable);
        // Power is tested before started and isInteractable, so it works without them. The final
        // task also comes before the isFinished test, which would drop the releases it needs.
        if (key == TerminalKey.Power)
            Run(StartButtonSequence(interactable));
        else if (currentProgress == FinalTask)
            FinalTaskKey(key, isDown: isFinished);
        else if (started && isFinished && isInteractable)
            Press(key);
    }

    /// <summary>Goes on to the next of the opening screens.</summary>
    public void Progress(bool fromloading)
    {
        switch (currentProgress)
        {
            case Idle: Run(CustomWait(fromloading)); break;
            case BootText: GoOn(CubeOpening, ShowGIF()); break;
            case Cube: GoOn(BootText, ShowIntro()); break;
            case Intro: GoOn(FirstYear, ShowYearQuestion()); break;
            case FirstYear: GoOn(Pattern, ShowHintQuestion()); break;
            case Pattern: GoOn(Question, ShowSureQuestion(lastStep: false, lastlastStep: false)); break;
            case Question: GoOn(ChapterTwo, ShowConfirm()); break;
            case PatternAgain: GoOn(ChapterTwoAgain, ShowConfirm()); break;
        }
    }

    private void GoOn(TerminalScreen screen, IEnumerable<Wait> steps)
    {
        // The screen changes before its routine runs, so a second press meets the new screen.
        // ENTER on BootText sets CubeOpening, which has no case in PressedEnter, and the opening
        // can't start twice.
        currentProgress = screen;
        Run(steps);
    }

    private void Press(TerminalKey key)
    {
        switch (key)
        {
            case TerminalKey.Enter: PressedEnter(); break;
            case TerminalKey.Back: PressedBack(); break;
            case TerminalKey.Up: Change(+1); break;
            case TerminalKey.Down: Change(-1); break;
            case TerminalKey.Left: Move(-1); break;
            case TerminalKey.Right: Move(+1); break;
        }
    }

    private void PressedEnter()
    {
        if (hintIndex is 0 or 1 && currentProgress is not (Intro or PatternAgain or BootText))
            Run(ShowHint(hintIndex));

        switch (currentProgress)
        {
            case BootText or Cube or Intro or Pattern or PatternAgain: Progress(false); break;
            case FirstYear: EnterFirstYear(); break;
            // Two sets of questions share this screen: once the fuses are in, the answer belongs
            // to the ending, and before that to the box.
            case Question when chessDone: AnswerEndQuestion(TakeAnswer()); break;
            case Question: AnswerBoxQuestion(TakeAnswer()); break;
            case Coffin when hintShowing: Run(ShowCoffinSecurityQuestion()); break;
            case Coffin: EnterLetters(); break;
            case DoorMenu: ChooseDoor(); break;
            case DoorQuestion: Run(TakeAnswer() ? HintDone(settingDone: true) : ShowStep1001Hint()); break;
            case LastYear: EnterLastYear(); break;
            case SurgePrompt: Run(PowerSurge()); break;
            case AlarmPrompt: Run(StartAlarm()); break;
        }
    }

    private void PressedBack()
    {
        switch (currentProgress)
        {
            case ChapterTwo or ChapterTwoAgain or PatternAgain: Run(ReShowSquare()); break;
            case Coffin when !hintShowing: Run(ShowCoffinHint(firstTime: false)); break;
            case DoorMenu when hintShowing:
            // Goes back to the menu with nothing ticked off. The condition covers DoorMenu alone:
            // with no instructions up, BACK does nothing there.
            case LastYear: Run(HintDone(settingDone: false)); break;
            // Back to the door's instructions, as a no does.
            case DoorQuestion:
                // ENTER takes the answers down through TakeAnswer, which BACK doesn't call.
                ShowAnswers(false);
                Run(ShowStep1001Hint());
                break;
            case SecretScroll: LeaveSecretScroll(); break;
        }
    }

    private void Change(int by)
    {
        switch (currentProgress)
        {
            case FirstYear or LastYear: ChangeDigit(by); break;
            // Letters go round too: up from Z gives (25 + 1 + 26) % 26 = 0, which is A.
            case Coffin: ChangeLetter(by); break;
        }
    }

    private void Move(int by)
    {
        switch (currentProgress)
        {
            // Left from the thousands gives (-1 + 4) % 4 = 3, the units.
            case FirstYear or LastYear: SelectDigit(currentYearIndex + by); break;
            case Coffin: SelectLetter(charIndex + by); break;
            // With only two answers, left and right both swap them.
            case Question or DoorQuestion: SwitchAnswer(); break;
            // The door must stay put while its hatch or instructions are up, because UnlockHatch
            // and ShowStep1001Hint read doorIndex as they go.
            case DoorMenu when !hintShowing && !hatchShowing: SelectDoor(doorIndex + by); break;
        }
    }
}
