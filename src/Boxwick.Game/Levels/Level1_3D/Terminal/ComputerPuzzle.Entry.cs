using System.Globalization;

namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// Entering a year, four letters, or yes or no.
public sealed partial class ComputerPuzzle
{
    private const int StartYear = 1900;
    private const int Yes = 0;
    private const int No = 1;
    private const int Alphabet = 26;

    private static readonly int[] PlaceValues = [1000, 100, 10, 1];

    /// <summary>Thousands first.</summary>
    public required Label[] yearTexts;

    /// <summary>Two levels above the first is the panel that is shown and hidden.</summary>
    public required Label[] codeTexts;

    /// <summary>Yes, then no.</summary>
    public required Label[] sureTexts;

    /// <summary>Yes, then no, where they are shown: a tap on one chooses it, as the left and right keys do, and ENTER gives it.</summary>
    public List<InteractableBase> sureButtons = [];
    public required AudioEvent enterYes, enterNo, puzzleWin, puzzleFail;

    private readonly char[] codeCharacters = ['A', 'A', 'A', 'A'];
    private int year = StartYear;
    private int currentYearIndex;
    private int charIndex;
    private int sureIndex = No;

    private Entity CodePanel => codeTexts[0].Entity.Parent!.Parent!;

    private static int Wrapped(int value, int count) => (value + count) % count;

    private int Digit(int index) => year / PlaceValues[index] % 10;

    private void UpdateYear()
    {
        for (var index = 0; index < yearTexts.Length; index++)
            yearTexts[index].Text = Digit(index).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowYear()
    {
        SetShown(yearTexts, true);
        SelectDigit(currentYearIndex);
    }

    private void SelectDigit(int index) => Underline(yearTexts[currentYearIndex = Wrapped(index, yearTexts.Length)]);

    /// <summary>Each digit goes round by itself, without a carry.</summary>
    private void ChangeDigit(int by)
    {
        if (by > 0 && currentProgress == TerminalScreen.FirstYear)
            Tutorial.DeactivateHint("UpButton");
        var digit = Digit(currentYearIndex);
        year += (Wrapped(digit + by, 10) - digit) * PlaceValues[currentYearIndex];
        UpdateYear();
    }

    private void SelectLetter(int index) => Underline(codeTexts[charIndex = Wrapped(index, codeTexts.Length)]);

    private void ChangeLetter(int by)
    {
        codeCharacters[charIndex] = (char)('A' + Wrapped(codeCharacters[charIndex] - 'A' + by, Alphabet));
        codeTexts[charIndex].Text = $"{codeCharacters[charIndex]}";
    }

    /// <summary>Sounds the verdict on an entry, and flashes a wrong one.</summary>
    private bool Judge(bool isRight, Label[] entry)
    {
        (isRight ? puzzleWin : puzzleFail).Play(keyPressSource, 0);
        if (!isRight)
        {
            foreach (var text in entry)
                Run(flashRed(text));
        }
        return isRight;
    }

    private IEnumerable<Wait> Ask(Term question)
    {
        sureIndex = No;
        yield return ShowText(question.Text);
        ShowAnswers(true);
        OfferChoice(answers: true);
        UpdateSureText();
    }

    private void UpdateSureText() => Underline(sureTexts[sureIndex]);

    private void ShowAnswers(bool shown)
    {
        SetShown(sureTexts, shown);
        sureButtons.ForEach(button => button.Enabled = shown);
    }

    private void AnswerTapped(bool isFinished, InteractableBase button)
    {
        var answer = sureButtons.IndexOf(button);
        if (started && isInteractable && currentProgress is TerminalScreen.Question or TerminalScreen.DoorQuestion && answer != sureIndex)
            SwitchAnswer();
    }

    private void SwitchAnswer()
    {
        sureIndex = sureIndex == Yes ? No : Yes;
        UpdateSureText();
    }

    /// <summary>Takes the answers off the screen. True for yes.</summary>
    private bool TakeAnswer()
    {
        ShowAnswers(false);
        (sureIndex == Yes ? enterYes : enterNo).Play(keyPressSource, 0);
        return sureIndex == Yes;
    }
}
