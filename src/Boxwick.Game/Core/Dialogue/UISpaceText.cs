namespace Boxwick.Game.Core.Dialogue;

/// <summary>
/// The caption: one line that opens, types itself out, stays long enough to be read and closes. Nothing takes a line away before it
/// has stood whole for its reading time: another line waits for it and follows (only the latest waits), and a change of view, an
/// empty request or a tap only shorten its stay to that time. A tap on it while it types shows the whole line at once. A line that
/// has had its time while the player pressed nothing stays on until their next press, a change of view or another line: a player who
/// glanced at it half typed, or looked away, finds it whole when they look back. It has been read then, and the caption counts as free.
/// </summary>
public sealed class UISpaceText : Singleton<UISpaceText>
{
    private const float StepSeconds = 0.2f;
    private const float LetterSeconds = 0.05f;
    private const float FastLetterSeconds = 0.02f;
    private const float PauseSeconds = 1;
    private const float HoldSeconds = 3;

    // How fast a line is read once it is all there: a long one stays longer than the hold alone would keep it.
    private const float ReadLettersPerSecond = 15;

    // How long a whole line still waits, after its hold, for a player who has not pressed since it stood whole: one who looked away
    // while it typed, or glanced at it half typed, finds it there when they look back.
    private const float UnseenSeconds = 30;
    private static readonly Vector2 Padding = new(20, 10);

    public required Label talkText;
    public required UiRect background;

    /// <summary>What takes the taps on the caption; a line left standing for the eyes lets them through to what it covers.</summary>
    public Graphic? plate;

    /// <summary>Set while a caption is on screen.</summary>
    public Routine? textShowing;

    /// <summary>
    /// How far below the top of the screen the plate's words begin, if it hangs from there: a line of two or three rows then grows
    /// downwards, where centred it grew up into the hint bar that can stand above it.
    /// </summary>
    public float? topEdge;

    /// <summary>Set it before a caption that must outlast a change of view.</summary>
    public bool ViewOverride;

    // Captions that stayed until they were typed out in full and had their pause.
    private readonly HashSet<string> read = [];

    // The line left standing, read, for a player who has not pressed since it stood whole; the scene takes the caption as free.
    private Routine? lingering;
    private bool interrupted;
    private bool tapped;
    private bool typing;
    private (string Text, bool Faster)? waiting;

    /// <summary>
    /// Whether a caption with this text has been on screen long enough to be read: whole, for a second at least. One still typing,
    /// or lost with its scene, has not.
    /// It is kept for the scene's run only, in the language it was shown in: after Continue or a change of language a line is new again.
    /// </summary>
    public bool WasRead(string text) => read.Contains(text);

    /// <summary>
    /// While a caption shows, this shortens its hold to the time it takes to read, and another text then follows it; an empty text
    /// only shortens. Asked again for the caption on screen, as a press that brings the same line back, it leaves it its full time.
    /// </summary>
    public void ShowText(string text, bool fasterText = false)
    {
        if (lingering is { } shown && text.Length > 0)
        {
            // It has been read: the new line takes its place at once.
            shown.Stop();
            lingering = null;
            plate?.RayTarget = true;
        }
        if (Showing && text == talkText.Text)
            return;
        if (Showing || text.Length == 0)
        {
            interrupted = true;
            if (Showing && text.Length > 0)
                waiting = (text, fasterText);
            return;
        }
        // A shortening asked for before this line was shown was aimed at another.
        interrupted = tapped = false;
        talkText.Text = text;
        background.Size = talkText.TextBounds.Size + Padding;
        if (topEdge is { } top && background.Entity.Parent?.Get<UiRect>() is { } place)
            place.AnchoredPosition = place.AnchoredPosition with { Y = -(top + background.Size.Y / 2) };
        textShowing = Run(RevealText(text, fasterText));
    }

    /// <summary>A change of view shortens the caption's stay, unless it was to outlast it; it never cuts a line before it is read.</summary>
    public void CheckView(Camera2DView view)
    {
        if ((Showing || lingering is not null) && !ViewOverride)
            interrupted = true;
    }

    /// <summary>The player's tap on the caption: the whole line while it types, then its end once it has stood its reading time.</summary>
    public void Tap()
    {
        if (!Showing)
            return;
        if (typing)
            tapped = true;
        else
            interrupted = true;
    }

    /// <summary>How long a line stays once it is typed out, unless it is tapped away or cut.</summary>
    private static (float Least, float Most) ReadingSeconds(string text)
    {
        var least = PauseSeconds + text.Length / ReadLettersPerSecond;
        return (least, MathF.Max(least, PauseSeconds + HoldSeconds));
    }

    protected override void OnStart() => CameraManager2D.IfPresent?.onViewChanged += CheckView;

    // A routine ends early only with its entity, and then no caption is on screen, whatever is left in the field.
    private bool Showing => textShowing is { IsDone: false };

    private IEnumerable<Wait> RevealText(string text, bool fasterText)
    {
        KillTweens();
        talkText.VisibleCharacters = 0;
        yield return OpenPanel(1, StepSeconds);

        // The words fade in as they are typed, so that the plate never stands open and empty.
        FadeText(1, StepSeconds);
        typing = true;
        // Counted from the start, because the faster pace is no whole number of frames.
        var letterSeconds = fasterText ? FastLetterSeconds : LetterSeconds;
        for (var frame = 0; frame < Clock.StepsIn(text.Length * letterSeconds) && !tapped; frame++)
        {
            talkText.VisibleCharacters = 1 + (int)(frame * Clock.Delta / letterSeconds);
            yield return Wait.Frame;
        }
        Typewriter.ShowAll(talkText);
        // A player who tapped it whole was looking at it.
        var seen = tapped;
        typing = tapped = false;

        // From here the line is whole. Whatever asks for its end only shortens its stay to the reading time.
        var wholeAt = Clock.Time;
        var (least, most) = ReadingSeconds(text);
        for (var frame = 0; frame < Clock.StepsIn(most) && !(interrupted && frame >= Clock.StepsIn(least)); frame++)
        {
            if (frame == Clock.StepsIn(PauseSeconds))
                read.Add(text);
            yield return Wait.Frame;
        }
        read.Add(text);
        if (!seen && !interrupted && !InputProcessor.PressedSince(wholeAt))
        {
            (lingering, textShowing) = (textShowing, null);
            plate?.RayTarget = false;
            for (var frame = 0; frame < Clock.StepsIn(UnseenSeconds) && !interrupted && !InputProcessor.PressedSince(wholeAt); frame++)
                yield return Wait.Frame;
        }

        FadeText(0, 2 * StepSeconds);
        yield return Wait.Seconds(StepSeconds);
        yield return OpenPanel(0, StepSeconds);
        // A line asked for while it stood for the eyes, or closed after, has taken its place and stopped this.
        textShowing = lingering = null;
        plate?.RayTarget = true;
        interrupted = ViewOverride = false;
        if (waiting is var (next, faster))
        {
            waiting = null;
            ShowText(next, faster);
        }
    }

    private void KillTweens()
    {
        background.Entity.KillTweens();
        talkText.KillTweens();
    }

    private Tween OpenPanel(float width, float seconds) => background.Entity.ScaleXTo(width, seconds, Ease.OutCirc);

    private Tween FadeText(float alpha, float seconds) => talkText.TintTo(Color.White.WithAlpha(alpha), seconds, Ease.OutCirc);
}
