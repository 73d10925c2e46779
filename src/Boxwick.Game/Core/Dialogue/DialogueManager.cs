namespace Boxwick.Game.Core.Dialogue;

/// <summary>Slides a speaker's panel in and types a dialogue into its bubble, a line for each tap.</summary>
public sealed class DialogueManager : Singleton<DialogueManager>
{
    public static readonly Vector2 HiddenPosition = new(400, -150);
    /// <summary>With the portrait's top below the hint bar when that stands at the top of the screen.</summary>
    public static readonly Vector2 ShownPosition = new(400, -380);

    private const float LargestFontSize = 32;
    private const float LingerSeconds = 5;

    /// <summary>
    /// How long the last line, typed out with no tap and once its linger is over, still waits for a press: a player who glanced at it
    /// half typed, or looked away, finds it whole when they look back.
    /// </summary>
    private const float UnseenSeconds = 30;

    /// <summary>How long a last line shown whole by a tap ignores the tap that would send it away: two quick taps are not a reading.</summary>
    private const float GlanceSeconds = 1;

    /// <summary>
    /// How long the panel, gone off the screen, still takes the presses: one aimed at the bubble as it slid away is not meant for
    /// whatever the bubble stood over.
    /// </summary>
    private const float CatchAfterGoneSeconds = 1;
    private static readonly Vector2 FallbackSize = new(300, 80);

    public required UiImage expressionImage;
    public required UiImage textAvailabeImage;

    /// <summary>Its parent is the bubble.</summary>
    public required Label messageText;
    public required UiRect holderTransform;
    public required float lettersPerSecond;
    public required float waitAfterReveal;
    public required Curve textBoxAnimation;
    public float timeToExpand = 0.6f;
    public float timeToShowDialogue = 0.6f;
    public bool isRevealing;

    private DialogueObject? currentDialogue;
    private int lineIndex;
    private Routine? revealing;
    private Tween? slide;
    private Routine? leaving;
    private Vector2 initialSizeMessageParent;
    private Vector2 targetTextSize;
    private float textXBoundary;
    private bool hasBeenhidden = true;
    private float lastLineWholeAt = float.NegativeInfinity;

    private UiRect Bubble => messageText.Entity.Parent!.Require<UiRect>();

    public DialogueObject? GetCurrentDialogue() => currentDialogue;

    /// <summary>Ignored during another dialogue. If the panel is still up from the last one, the first line waits for a tap.</summary>
    public void ShowMessage(DialogueObject message)
    {
        if (currentDialogue is not null)
            return;
        currentDialogue = message;
        lineIndex = 0;
        if (hasBeenhidden)
            ShowDialogueHolder(message);
        else
            textAvailabeImage.Entity.Active = true;
    }

    /// <summary>The player's tap: finishes the line being typed, begins the next, or sends the panel away.</summary>
    public void ProceedMessage()
    {
        // A slide ends by revealing the waiting line itself; a tap now would reveal it twice.
        if (slide is { IsRunning: true } || hasBeenhidden)
            return;
        if (currentDialogue is null && Clock.Time - lastLineWholeAt < GlanceSeconds)
            return;
        if (currentDialogue is not { } dialogue)
            slide = SlideTo(HiddenPosition).OnComplete(HolderHidden);
        else if (isRevealing)
            SkipReveal(dialogue);
        else
            revealing = Run(RevealMessage(dialogue));
    }

    protected override void OnStart()
    {
        holderTransform.AnchoredPosition = HiddenPosition;
        initialSizeMessageParent = Bubble.Size;
        textXBoundary = (Bubble.Size.X - messageText.Size.X) * 1.01f;
    }

    private Tween SlideTo(Vector2 position) => holderTransform.SlideTo(position, timeToShowDialogue, textBoxAnimation);

    private void ShowDialogueHolder(DialogueObject dialogue)
    {
        leaving?.Stop();
        messageText.Text = "";
        holderTransform.Entity.Active = true;
        expressionImage.Sprite = dialogue.Message[0].Expression;
        Bubble.Entity.Active = false;
        textAvailabeImage.Entity.Active = true;
        slide = SlideTo(ShownPosition).OnComplete(() =>
        {
            hasBeenhidden = false;
            revealing = Run(RevealMessage(dialogue));
        });
    }

    private void HolderHidden()
    {
        hasBeenhidden = true;
        if (currentDialogue is { } waiting)
            ShowDialogueHolder(waiting);
        else
            leaving = RunAfter(CatchAfterGoneSeconds, () => holderTransform.Entity.Active = false);
    }

    private IEnumerable<Wait> RevealMessage(DialogueObject dialogue)
    {
        isRevealing = true;
        if (lineIndex == dialogue.Message.Count - 1)
            textAvailabeImage.Entity.Active = false;
        var (expression, line) = dialogue.Message[lineIndex];
        var bubble = Bubble;
        bubble.Entity.Active = true;
        bubble.Size = initialSizeMessageParent;
        targetTextSize = Fit(line.Text);

        messageText.VisibleCharacters = 0;
        bubble.Size = initialSizeMessageParent with { X = textXBoundary };
        yield return Tween.Value(bubble, () => bubble.Size, size => bubble.Size = size, targetTextSize, timeToExpand, textBoxAnimation);
        bubble.Size = targetTextSize;

        expressionImage.Sprite = expression;
        yield return Wait.For(Typewriter.Type(messageText, lettersPerSecond));
        yield return Wait.Seconds(waitAfterReveal);
        ProceedLine(dialogue, seen: false);
    }

    /// <summary>Puts the line into the label and returns the bubble size it needs.</summary>
    private Vector2 Fit(string line)
    {
        messageText.Text = line;
        messageText.MaxFontSize = LargestFontSize;
        messageText.MaxFontSize = messageText.FittedSize;
        if (!messageText.Overflows)
            return initialSizeMessageParent with { X = MathF.Min(messageText.PreferredWidth + textXBoundary, initialSizeMessageParent.X) };
        Log.Warning("Failed to generate fit size");
        return FallbackSize;
    }

    private void SkipReveal(DialogueObject dialogue)
    {
        revealing?.Stop();
        Bubble.KillTweens();
        Bubble.Size = targetTextSize;
        expressionImage.Sprite = dialogue.Message[lineIndex].Expression;
        Typewriter.ShowAll(messageText);
        ProceedLine(dialogue, seen: true);
    }

    /// <param name="seen">Whether a tap showed it whole: the player was looking.</param>
    private void ProceedLine(DialogueObject dialogue, bool seen)
    {
        isRevealing = false;
        if (++lineIndex < dialogue.Message.Count)
        {
            Log.Info("LineCompleted");
            return;
        }
        currentDialogue = null;
        lastLineWholeAt = Clock.Time;
        Run(Linger(lastLineWholeAt, seen));
        Log.Info("Message done");
    }

    private IEnumerable<Wait> Linger(float wholeAt, bool seen)
    {
        yield return Wait.Seconds(LingerSeconds);
        for (var waited = 0f; !seen && waited < UnseenSeconds && !InputProcessor.PressedSince(wholeAt); waited += Clock.Delta)
            yield return Wait.Frame;
        ProceedMessage();
    }
}
