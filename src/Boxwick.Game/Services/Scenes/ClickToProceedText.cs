/*
 * Steps through pictures and texts, one routine for each accepted press. OnFrame picks the routine
 * from imageCount: 0 fades the first picture out and the second in, 1 fades the second away and
 * starts the load, and anything higher moves through promptTexts by currentIndex. switchRoutine
 * holds the latest step, which keeps two steps from changing the counters at once.
 */
namespace Boxwick.Game.Services.Scenes;

/// <summary>Two pictures and then a list of texts, each passed by a press. Passing the second picture starts a level.</summary>
public sealed class ClickToProceedText : Component
{
    private const float FadeSeconds = 0.5f;
    private const float BeatSeconds = 0.55f;

    public required UiImage image1;
    public required UiImage image2;
    public required List<Label> promptTexts;

    /// <summary>The closing text, whose animation is restarted by switching its entity off and on.</summary>
    public required Label pathText;

    public required UiImage backgroundImage;

    private int imageCount;
    private int currentIndex;
    private bool pathsShown;
    private Routine? switchRoutine;

    protected override void OnStart()
    {
        image1.CrossFadeFromClear(1, FadeSeconds);
        // promptTexts must hold at least one label, as an empty list throws here.
        image2.RenderAlpha = promptTexts[0].RenderAlpha = 0;
    }

    protected override void OnFrame()
    {
        // True when no step has run yet or the last one is done. A press during a step is dropped,
        // not queued.
        if (Pointer.WasPressed && switchRoutine is not { IsDone: false })
            switchRoutine = Run(imageCount switch { 0 => PassFirstImage(), 1 => PassSecondImage(), _ => PassText() });
    }

    private IEnumerable<Wait> PassFirstImage()
    {
        imageCount = 1;
        yield return FadeAway(image1);
        image2.CrossFadeAlpha(1, FadeSeconds);
        yield return Wait.Seconds(BeatSeconds);
    }

    private IEnumerable<Wait> PassSecondImage()
    {
        imageCount = 2;
        yield return FadeAway(image2);
        LoadLevel();
    }

    private IEnumerable<Wait> PassText()
    {
        // With three texts, the third call takes currentIndex from 2 to 3 and runs the closing
        // part. A fourth finds 3, which this test keeps off the list, and ends at pathsShown.
        if (currentIndex < promptTexts.Count)
            yield return FadeAway(promptTexts[currentIndex]);
        if (++currentIndex < promptTexts.Count)
        {
            promptTexts[currentIndex].Tinted(Color.White).CrossFadeFromClear(1, FadeSeconds);
        }
        else if (pathsShown)
        {
            yield break;
        }
        else
        {
            backgroundImage.CrossFadeAlpha(0, FadeSeconds);
            pathText.Entity.Active = false;
            pathText.Entity.Active = true;
            yield return Wait.Seconds(FadeSeconds);
            pathsShown = true;
            LoadLevel();
        }
        yield return Wait.Seconds(FadeSeconds);
    }

    private static Wait FadeAway(Graphic graphic)
    {
        // The fade starts with the call itself, and the returned wait outlasts it by 0.05 seconds.
        graphic.CrossFadeAlpha(0, FadeSeconds);
        return Wait.Seconds(BeatSeconds);
    }

    private static void LoadLevel() => Stage.LoadInBackground(SceneIds.FutureLevel1Index);
}
