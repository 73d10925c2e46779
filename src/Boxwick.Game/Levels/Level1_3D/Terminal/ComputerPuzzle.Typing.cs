using System.Globalization;

namespace Boxwick.Game.Levels.Level1_3D.Terminal;

// The typewriter. In a text, "@" is a pause of one letter, "%000" counts up to 100%, and "<!!!>" is the word of warning.
public sealed partial class ComputerPuzzle
{
    public const float TextWidth = 44.6f;
    public const float TextHeight = 17.34f;
    public const float ShortTextHeight = 12;

    private const string WarningMark = "<!!!>";
    private const char PauseMark = '@';
    private const char CounterMark = '%';
    private const int CounterLength = 4;
    private const float CounterSeconds = 5;

    /// <summary>How long a message stays that is wiped without a key being pressed.</summary>
    private const float ReadingSeconds = 1.2f;

    /// <summary>The jumps of a counter, which add up to 100. They come in any order, and so do the waits between them.</summary>
    private static readonly int[] percentageList = [6, 14, 3, 7, 12, 4, 4, 9, 11, 5, 8, 7, 10];

    /// <summary>Hangs by its top edge from its parent.</summary>
    public required Label screenText;
    public required Label continueText;
    public required SpriteVisual loadingBar;
    public required Entity loadingFill;
    public required Term warningString, chooseAndEnter;

    /// <summary>The continue line of a yes or no question, whose answers also take a tap.</summary>
    public required Term answerAndEnter;
    public required float lettersPerSecond;
    public required SoundSource promptAudio;
    public required AudioEvent letterPrompt;

    private Routine? typing;
    private TextPlace? typingPlace;
    private int typedAtFrame;

    /// <summary>The line under the message has been typed to its end.</summary>
    public bool continueDone { get; private set; }

    // A screen that waits for its text goes on in the frame after it, and no key may come in between.
    private bool IsTyping => typing is { IsDone: false } || Clock.Frame <= typedAtFrame + 1;

    private TextPlace MainPlace => field ??= new TextPlace(screenText, loadingBar, loadingFill);

    private Term PressEnter => Message(TerminalMessage.PressEnter);

    /// <summary>Replaces the message, and shows it whole at once.</summary>
    public void SetScreenText(string text)
    {
        StopTyping();
        FitScreenText(shortenText: false);
        screenText.Text = Expanded(text);
        Typewriter.ShowAll(screenText);
    }

    /// <summary>Types a message and then its continue line, if it has one. It takes over from one that is being typed.</summary>
    /// <param name="shortenText">Keeps the message to the upper part of the screen.</param>
    public Routine ShowText(string text, Term continueLine = default, bool shortenText = false, TextPlace? place = null)
    {
        StopTyping();
        FitScreenText(shortenText);
        typingPlace = place ?? MainPlace;
        return typing = Run(Type(Expanded(text), continueLine, typingPlace));
    }

    private static int Draw(List<int> pile)
    {
        var drawn = Dice.Pick(pile);
        pile.Remove(drawn);
        return drawn;
    }

    private static IEnumerable<Wait> CountToHundred(TextPlace place)
    {
        Glitch(Phosphor.GreenGlitch, CounterSeconds, 0.5f);
        var label = place.Text;
        var start = label.SourceIndex(label.VisibleCharacters);
        var (before, after) = (label.Text[..start], label.Text[Math.Min(start + CounterLength, label.Text.Length)..]);
        label.VisibleCharacters += CounterLength;

        List<int> jumps = [.. percentageList], waits = [.. percentageList];
        for (var percentage = 0; jumps.Count > 0;)
        {
            percentage += Draw(jumps);
            label.Text = string.Create(CultureInfo.InvariantCulture, $"{before}{percentage:000}%{after}");
            place.ShowBar(percentage / 100f);
            yield return Wait.Seconds(Draw(waits) * CounterSeconds / 100);
        }
        place.HideBar();
    }

    private Routine ShowText(TerminalMessage message, Term continueLine = default, bool shortenText = false) =>
        ShowText(Message(message).Text, continueLine, shortenText);

    private void ClearScreen()
    {
        SetScreenText("");
        continueText.Text = "";
    }

    private void OfferChoice(bool answers = false)
    {
        continueText.Text = (answers ? answerAndEnter : chooseAndEnter).Text;
        Typewriter.ShowAll(continueText);
    }

    private string Expanded(string text) =>
        text.Replace("\\n", "\n").Replace(WarningMark, $"<color=white>{warningString.Text}</color>");

    private void FitScreenText(bool shortenText)
    {
        screenText.Size = new Vector2(TextWidth, shortenText ? ShortTextHeight : TextHeight);
        screenText.Entity.LocalPosition = new Vector3(0, -screenText.Size.Y / 2, 0);
    }

    private void StopTyping()
    {
        if (typing is not { IsDone: false })
            return;
        typing.Stop();
        typingPlace?.HideBar();
        EndTyping();
    }

    private void EndTyping()
    {
        promptAudio.Stop();
        typedAtFrame = Clock.Frame;
    }

    private IEnumerable<Wait> Type(string text, Term continueLine, TextPlace place)
    {
        keysWaitForText = continueDone = false;
        continueText.Text = "";
        promptAudio.Loop = true;
        letterPrompt.Play(promptAudio, 0);

        yield return Wait.For(TypeMessage(text, place));
        if (!continueLine.IsEmpty)
        {
            continueText.Text = Expanded(continueLine.Text);
            yield return Wait.For(Typewriter.Type(continueText, lettersPerSecond));
            continueDone = true;
        }
        EndTyping();
    }

    private IEnumerable<Wait> TypeMessage(string text, TextPlace place)
    {
        var label = place.Text;
        label.Text = text;
        var script = label.PlainText;
        label.Text = text.Replace($"{PauseMark}", "");
        label.VisibleCharacters = 0;

        var (interval, timer) = (1 / lettersPerSecond, 0f);
        for (var next = 0; next < script.Length; next++)
        {
            do
            {
                timer += Clock.Delta;
                yield return Wait.Frame;
            }
            while (timer <= interval);
            timer -= interval;

            if (script[next] == CounterMark)
            {
                yield return Wait.For(CountToHundred(place));
                next += CounterLength - 1;
            }
            else if (script[next] != PauseMark)
            {
                label.VisibleCharacters++;
            }
        }
        Typewriter.ShowAll(label);
    }
}
