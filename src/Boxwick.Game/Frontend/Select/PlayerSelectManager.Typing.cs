/*
 * Types a dialogue line letter by letter into infoText and then reveals the buttons that answer
 * it. TypeText holds canContinue false until the last button has been shown, and Answer ignores
 * clicks until then. The step behind each button is kept in a field, which WithdrawAnswers clears
 * as it hides the buttons.
 */
namespace Boxwick.Game.Frontend.Select;

// Types a line and offers its answers.
public sealed partial class PlayerSelectManager
{
    private const float TextFadeSeconds = 0.2f;
    private const float BreathSeconds = 0.5f;
    private const float AnswerGapSeconds = 0.3f;
    private const float AnswerFadeSeconds = 0.7f;

    public float lettersPerSecond = 25;
    public required Label infoText;
    public required UiButton continueButton;
    public required UiButton yesButton;
    public required UiButton noButton;

    private Action? onContinue, onYes, onNo;

    /// <summary>The line is typed and its answers are offered.</summary>
    public bool canContinue { get; private set; }

    private static Label CaptionOf(UiButton button) => button.Entity.InChildren<Label>()!;

    private IEnumerable<Wait> TypeText(Term line, params UiButton[] answers)
    {
        canContinue = false;
        yield return Wait.For(FadeAlpha(infoText, from: 1, to: 0, TextFadeSeconds));
        (infoText.Term, infoText.VisibleCharacters) = (line, 0);
        yield return Wait.Seconds(BreathSeconds);
        yield return Wait.For(FadeAlpha(infoText, from: 0, to: 1, TextFadeSeconds));

        // owed carries fractions of a letter between frames: at 25 letters per second and 0.02
        // seconds a frame it grows by 0.5. A frame shows at most one letter, so a low frame rate
        // slows the typing.
        for (var owed = 0f; infoText.VisibleCharacters < infoText.CharacterCount; owed += Clock.Delta * lettersPerSecond)
        {
            if (owed > 1)
                (owed, infoText.VisibleCharacters) = (owed - 1, infoText.VisibleCharacters + 1);
            yield return Wait.Frame;
        }
        // The line may yet be put into a language in which it is longer.
        infoText.VisibleCharacters = int.MaxValue;

        foreach (var answer in answers)
        {
            yield return Wait.Seconds(AnswerGapSeconds);
            answer.Entity.Active = true;
            CaptionOf(answer).CrossFadeFromClear(1, AnswerFadeSeconds);
        }
        canContinue = true;
    }

    private void Answer(Action? step)
    {
        // The first button is active while later ones are still to come, so a click can arrive
        // before the line is complete.
        if (canContinue)
            step?.Invoke();
    }

    private void WithdrawAnswers()
    {
        onContinue = onYes = onNo = null;
        continueButton.Entity.Active = yesButton.Entity.Active = noButton.Entity.Active = false;
    }
}
