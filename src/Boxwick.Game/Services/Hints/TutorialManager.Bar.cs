namespace Boxwick.Game.Services.Hints;

// The hint bar: it types a hint's own text or, while its marker is out of view, the prompt to look around.
public sealed partial class TutorialManager
{
    private const float BarFadeSeconds = 0.2f;

    /// <summary>
    /// Looks round the room by dragging that a player makes before the prompt to look around has had its say: after these the
    /// swiping hand alone shows the way to a marker out of view, and the bar keeps the hint's own words.
    /// </summary>
    private const int LookAroundsLearnt = 3;

    /// <summary>Pixels that a press must travel to have turned the room, rather than been a tap.</summary>
    private const float LookAroundPixels = 50;

    /// <summary>Degrees that a drag must turn a 3D overview by to count: a nudge that showed no other side has taught nothing.</summary>
    private const float LookAroundDegrees = 30;

    public required Label screenText;
    public required UiImage textBackground;

    /// <summary>With <see cref="tutorialText"/>, fades away when the camera leaves its base node.</summary>
    public required UiImage backgroundImage;
    public required Label tutorialText;
    public required Term focusText;
    public Term focusTextPC;
    public float lettersPerSecond = 10;

    /// <summary>Whatever is typing into the bar or hiding it; the newest takes over.</summary>
    private Routine? barRoutine;
    private bool inFocus = true;
    private bool isRevealing;
    private bool backgroundActive;
    private bool lookingAround;
    private int lookArounds;

    /// <summary>Whether the bar asks the player to look around, which it stops doing once they have shown that they can.</summary>
    private bool PromptsToLookAround => !inFocus && lookArounds < LookAroundsLearnt;

    /// <summary>A marker has come into view. Like <see cref="OutOfFocus"/>, this cancels the hints that are still waiting.</summary>
    public void InFocus(Term text)
    {
        if (inFocus)
            return;
        inFocus = true;
        // Without the prompt the bar has kept the hint's words, and typing them again would only make them flicker.
        if (text.IsEmpty || (screenText.Term == text && lookArounds >= LookAroundsLearnt))
            return;
        StopRoutines(Waiting);
        Type(text);
    }

    public void OutOfFocus()
    {
        if (!inFocus)
            return;
        inFocus = false;
        if (!PromptsToLookAround)
            return;
        StopRoutines(Waiting);
        Type(focusText);
    }

    /// <summary>After a change of language, shows the new wording whole.</summary>
    public void LocalizeUpdate()
    {
        if (!isRevealing)
            Run(DelayUpdate());
    }

    private void Type(Term text) => RunOnBar(ShowTextSlowly(text));

    private void NoteLookingAround(E_Action action, InteractableBase? interactable) =>
        lookingAround = action == E_Action.Rotate && tutorialZoomedOut;

    private void CountLookAround(Vector2 position, float duration, float distance)
    {
        if (lookingAround && distance >= LookAroundPixels
            && (CameraManager3D.IfPresent?.baseNode is not { } room || distance * room.rotationSpeed >= LookAroundDegrees))
            lookArounds++;
        lookingAround = false;
    }

    private void HideBar()
    {
        if (isRevealing || screenText.Text.Length > 0)
            RunOnBar(FadeTutorial());
    }

    private void RunOnBar(IEnumerable<Wait> steps)
    {
        barRoutine?.Stop();
        barRoutine = Run(steps);
    }

    private IEnumerable<Wait> ShowTextSlowly(Term text)
    {
        isRevealing = true;
        screenText.VisibleCharacters = 0;
        // Leaving the base node fades the bar's colours, and a hint for a close-up needs them back. The prompt to look around
        // does not, since only the base node turns: in a close-up it waits unseen for the player to step back.
        var alpha = tutorialZoomedOut || text != focusText ? 1 : 0;
        foreach (var part in (Graphic[])[textBackground, screenText])
        {
            part.KillTweens();
            part.FadeTo(alpha, BarFadeSeconds);
        }
        if (!backgroundActive)
            yield return Wait.For(FadeInBackground());
        screenText.CrossFadeAlpha(1, 0);
        screenText.Term = text;
        screenText.AutoSize = false;
        yield return Wait.For(Typewriter.Type(screenText, lettersPerSecond));
        isRevealing = false;
    }

    private IEnumerable<Wait> FadeInBackground()
    {
        textBackground.CrossFadeAlpha(1, BarFadeSeconds);
        yield return Wait.Seconds(BarFadeSeconds);
        backgroundActive = true;
    }

    private IEnumerable<Wait> FadeTutorial()
    {
        isRevealing = false;
        screenText.CrossFadeAlpha(0, BarFadeSeconds);
        yield return Wait.Seconds(BarFadeSeconds);
        backgroundActive = false;
        textBackground.CrossFadeAlpha(0, BarFadeSeconds);
    }

    private IEnumerable<Wait> DelayUpdate()
    {
        yield return Wait.Frame;
        Typewriter.ShowAll(screenText);
    }
}
