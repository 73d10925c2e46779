namespace Boxwick.Game.Services.Scenes;

/// <summary>
/// Runs the loader scene: shows the title card, loads the requested scene behind it, and gives way on a press.
/// For a scene that is not a level there is no card, and it gives way by itself.
/// </summary>
public sealed class ChapterLoad : Component
{
    /// <summary>From the loader's first announcement to its final one, after which a press counts.</summary>
    public const float SettlingSeconds = 2;

    /// <summary>From the press to the start of the fade: the time the "FadeOut" animation has.</summary>
    public const float FadeOutSeconds = 0.6f;

    /// <summary>Set on a press that comes before a press counts: the card answers it by showing its prompt at once.</summary>
    public const string EarlyPressTrigger = "PressedEarly";

    private const float OpeningSeconds = 0.5f;
    private const float CanvasFadeSeconds = 0.5f;
    private const float IconAlpha = 0.5f;
    private const float IconFadeSeconds = 0.2f;

    public required UiGroup canvasGrp;
    public required Label titleLbl;
    public required Label subLbl;
    public required Label continueLbl;
    public required AnimationMachine anim;
    public required UiImage loadIcon;
    public required Term OverlayChapter2TitlePast;
    public required Term OverlayChapter2TitleFuture;
    public required Term OverlayChapter1;
    public required Term OverlayChapter2;
    public required Term tapToContinue;
    public required Term clickToContinue;

    private Scene? originalScene;
    private string sceneToLoad = "";
    private bool autoFade;
    private bool isFading;
    private bool isLoaded;
    private bool pressedEarly;

    /// <summary>Whether the final announcement has been made.</summary>
    public bool loadingDone { get; private set; }

    public void LoadLevel(string level) => Run(LoadLevelSequence(level));

    protected override void OnCreate()
    {
        var target = ChapterLoadHelper.IfPresent?.TargetIndex ?? SceneDefinition.NoIndex;
        autoFade = !SceneIds.IsLevel(target);
        titleLbl.Enabled = subLbl.Enabled = !autoFade;
        titleLbl.Term = SceneIds.IsPast(target) ? OverlayChapter2TitlePast : OverlayChapter2TitleFuture;
        subLbl.Term = SceneIds.IsLevel2(target) ? OverlayChapter2 : OverlayChapter1;
        continueLbl.Term = World.Current.Device.IsHandheld ? tapToContinue : clickToContinue;
        loadIcon.Color = loadIcon.Color.WithAlpha(0);
    }

    protected override void OnStart()
    {
        anim.Expect("Fade", "ShowContinue", "FadeOut", EarlyPressTrigger);
        var level = ChapterLoadHelper.IfPresent?.levelToLoad ?? "";
        // The level's pictures are read while the title card is up.
        Stage.Prepare(level);
        LoadLevel(level);
        loadIcon.Entity.LocalRotateBy(-360, seconds: 1, Ease.Linear).Looping();
    }

    protected override void OnFrame()
    {
        if (!loadingDone)
        {
            // Such a press is not taken, as the level and its overlay are not ready for it; but it is not met with nothing.
            if (Pointer.WasPressed && !autoFade && !pressedEarly)
            {
                pressedEarly = true;
                if (isLoaded)
                    AnswerEarlyPress();
            }
            return;
        }
        if (Pointer.WasPressed && Stage.LoadedScene(sceneToLoad) is { } target)
            Stage.Active = target;
        if ((Pointer.WasPressed || autoFade) && !isFading)
            Run(FadeToLevel());
    }

    private IEnumerable<Wait> LoadLevelSequence(string level)
    {
        yield return Wait.Seconds(OpeningSeconds);
        if (!autoFade)
        {
            anim.Enabled = true;
            anim.SetTrigger("Fade");
        }
        loadIcon.FadeTo(IconAlpha, IconFadeSeconds);
        Run(Transition(level));
    }

    private IEnumerable<Wait> Transition(string level)
    {
        (sceneToLoad, originalScene) = (level, Stage.Active);
        var loadLevel = level is "" or SceneIds.ChapterLoader ? null : Stage.LoadInBackground(level, additive: true);
        if (loadLevel is not null)
            yield return loadLevel;
        if (loadLevel is null or { Failed: true })
        {
            FallBackToMenu();
            yield break;
        }

        anim.SetTrigger("ShowContinue");
        isLoaded = true;
        if (pressedEarly)
            AnswerEarlyPress();
        yield return Wait.Frame;
        // Guarded, so that a listener's fault cannot leave the card up for ever.
        Log.Guard(static () => ChapterLoadHelper.IfPresent?.FinishedLoadImmediately());
        yield return Wait.Seconds(SettlingSeconds);
        loadIcon.FadeTo(0, IconFadeSeconds);
        // A press in this very step has already passed the level's overlay by; both take the next.
        loadingDone = true;
        Log.Guard(static () => ChapterLoadHelper.IfPresent?.FinishedLoad());
    }

    // The prompt comes at once, in the spinner's place, while the level is loading no longer.
    private void AnswerEarlyPress()
    {
        anim.SetTrigger(EarlyPressTrigger);
        loadIcon.FadeTo(0, IconFadeSeconds);
    }

    private void FallBackToMenu()
    {
        Log.Warning($"Could not load \"{sceneToLoad}\"; going to the main menu.");
        ChapterLoadHelper.IfPresent?.loadSaveData = false;
        // The endings leave the game silent for the next level to bring back.
        Mixer.Current.MasterVolume = 0;
        Stage.Load(SceneIds.MainMenuIndex);
    }

    private IEnumerable<Wait> FadeToLevel()
    {
        isFading = true;
        anim.SetTrigger("FadeOut");
        yield return Wait.Seconds(FadeOutSeconds);
        yield return canvasGrp.FadeTo(0, CanvasFadeSeconds, Ease.Linear);
        if (originalScene is not null)
            Stage.Unload(originalScene);
    }
}
