namespace Boxwick.Game.Core.Dialogue;

/// <summary>
/// The caption: one line that opens, types itself out, stays long enough to be read and closes. Captions do not queue. A tap on it
/// while it types shows the whole line, and a tap after that closes it.
/// </summary>
public sealed class UISpaceText : Singleton<UISpaceText>
{
    private const float StepSeconds = 0.2f;
    private const float CutSeconds = 0.1f;
    private const float LetterSeconds = 0.05f;
    private const float FastLetterSeconds = 0.02f;
    private const float PauseSeconds = 1;
    private const float HoldSeconds = 3;

    // How fast a line is read once it is all there: a long one stays longer than the hold alone would keep it.
    private const float ReadLettersPerSecond = 15;
    private static readonly Vector2 Padding = new(20, 10);

    public required Label talkText;
    public required UiRect background;

    /// <summary>Set while a caption is on screen.</summary>
    public Routine? textShowing;

    /// <summary>Set it before a caption that must outlast a change of view.</summary>
    public bool ViewOverride;

    // Captions that stayed until they were typed out in full and had their pause.
    private readonly HashSet<string> read = [];

    private bool interrupted;
    private bool tapped;

    /// <summary>
    /// Whether a caption with this text has been on screen long enough to be read. One cut short by a change of view has not.
    /// It is kept for the scene's run only, in the language it was shown in: after Continue or a change of language a line is new again.
    /// </summary>
    public bool WasRead(string text) => read.Contains(text);

    /// <summary>
    /// While a caption shows, or with an empty text, this only shortens the hold of the caption on screen, never below the time it
    /// takes to read; asked again for the caption on screen, as a press that brings the same line back, it leaves it its full time.
    /// </summary>
    public void ShowText(string text, bool fasterText = false)
    {
        if (textShowing is not null && text == talkText.Text)
            return;
        if (textShowing is not null || text.Length == 0)
        {
            interrupted = true;
            return;
        }
        // A request dropped before this line was shown was aimed at another.
        interrupted = tapped = false;
        talkText.Text = text;
        background.Size = talkText.TextBounds.Size + Padding;
        textShowing = Run(RevealText(text, fasterText));
    }

    public void CheckView(Camera2DView view)
    {
        if (textShowing is null || ViewOverride)
            return;
        textShowing.Stop();
        textShowing = null;
        KillTweens();
        FadeText(0, CutSeconds);
        OpenPanel(0, CutSeconds);
    }

    /// <summary>The player's tap on the caption: the whole line while it types, and then its end.</summary>
    public void Tap()
    {
        if (textShowing is not null)
            tapped = true;
    }

    /// <summary>How long a line stays once it is typed out, unless it is tapped away or cut.</summary>
    private static (float Least, float Most) ReadingSeconds(string text)
    {
        var least = PauseSeconds + text.Length / ReadLettersPerSecond;
        return (least, MathF.Max(least, PauseSeconds + HoldSeconds));
    }

    protected override void OnStart() => CameraManager2D.IfPresent?.onViewChanged += CheckView;

    private IEnumerable<Wait> RevealText(string text, bool fasterText)
    {
        KillTweens();
        talkText.VisibleCharacters = 0;
        yield return OpenPanel(1, StepSeconds);
        yield return FadeText(1, StepSeconds);

        // Counted from the start, because the faster pace is no whole number of frames.
        var letterSeconds = fasterText ? FastLetterSeconds : LetterSeconds;
        for (var frame = 0; frame < Clock.StepsIn(text.Length * letterSeconds) && !tapped; frame++)
        {
            talkText.VisibleCharacters = 1 + (int)(frame * Clock.Delta / letterSeconds);
            yield return Wait.Frame;
        }
        Typewriter.ShowAll(talkText);
        tapped = false;

        // Another request shortens the stay to the reading time; only the player's tap takes it away.
        var (least, most) = ReadingSeconds(text);
        for (var frame = 0; frame < Clock.StepsIn(most) && !tapped && !(interrupted && frame >= Clock.StepsIn(least)); frame++)
        {
            if (frame == Clock.StepsIn(PauseSeconds))
                read.Add(text);
            yield return Wait.Frame;
        }
        read.Add(text);

        FadeText(0, 2 * StepSeconds);
        yield return Wait.Seconds(StepSeconds);
        yield return OpenPanel(0, StepSeconds);
        textShowing = null;
        interrupted = ViewOverride = false;
    }

    private void KillTweens()
    {
        background.Entity.KillTweens();
        talkText.KillTweens();
    }

    private Tween OpenPanel(float width, float seconds) => background.Entity.ScaleXTo(width, seconds, Ease.OutCirc);

    private Tween FadeText(float alpha, float seconds) => talkText.TintTo(Color.White.WithAlpha(alpha), seconds, Ease.OutCirc);
}
