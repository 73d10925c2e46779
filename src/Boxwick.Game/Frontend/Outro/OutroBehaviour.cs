/*
 * Opens and closes the outro scene. OnStart sets a guard against early page turns, picks the texts
 * and pictures for the player's side and token, and runs Open, which lifts the guard and shows the
 * first page. LoadMain leads out: DelayLoad starts loading the main menu and fades to black at the
 * same time, and the two meet in readyToProgress. The guard in delay and the running page change
 * in mySequence are shared with the dialogue and the tree.
 */
using Boxwick.Game.Frontend.NewGame;
using Boxwick.Game.Frontend.Scenery;

namespace Boxwick.Game.Frontend.Outro;

/// <summary>Closes the game: a last dialogue in the forest, a tree in flower, the credits. This file holds the way in and the way out.</summary>
public sealed partial class OutroBehaviour : Component
{
    private const float OpeningBlur = 4;
    private const float OpeningFadeSeconds = 2;
    private const float OpeningPauseSeconds = 3;
    private const float OpeningGuardSeconds = 10;
    private const float LeaveSeconds = 0.5f;
    private const float HeldLoadSeconds = 2;

    public float fadeDelay = 0.4f;
    public bool skipIntroEffect;
    public required UiImage fadeIMG;

    // The end texts' names are crossed: the two named after the bee are shown with the butterfly token, and the other way round.
    public Label beeButterflyEndText = null!;
    public required Term butterflyEndText;
    public required Term beeEndText;
    public required Term endText2FutureBee;
    public required Term endText2FutureButterfly;

    private TreeManager? treeManager;
    private bool isLoading;
    /// <summary>
    /// Set by Load when the black is complete; LoadLevelAsync does not let the new scene in before
    /// that.
    /// </summary>
    private bool readyToProgress;

    private static SettingBaseMenu? Overlay => Find.First<SettingBaseMenu>();

    /// <summary>
    /// Whatever is not the bee counts as the butterfly.
    /// </summary>
    private static bool HasBee => GameTokenManager.Current == GameTokenManager.Bee;

    /// <summary>Null when no side was ever stored.</summary>
    private static bool? IsPast => Serializer.IfPresent?.Settings.Text(SettingKeys.IsPast) is { } side ? side == "1" : null;

    public void LoadMain()
    {
        // Only the first call gets through, so the menu is loaded once.
        if (isLoading)
            return;
        Find.First<MainMenu>()?.Fade(0, LeaveSeconds);
        isLoading = true;
        Run(DelayLoad());
    }

    public void Load() => readyToProgress = true;

    protected override void OnStart()
    {
        PrepareCredits();
        Serializer.IfPresent?.ChangeSetting(SettingKeys.CompletedPlaythrough, "true");
        AutoSaves.DeleteAll();
        Mixer.Current.MasterVolume = 0;
        // Outlasts the opening, which takes 2 + 2 + 3 = 7 seconds; Open ends it early.
        DelayAction(OpeningGuardSeconds);
        ReleaseAnimal();
        if (!HasBee)
            ShowButterflyHints();
        // A stored past side with the butterfly token gives endText2FutureBee. Any other side, or
        // none, with the bee gives butterflyEndText.
        beeButterflyEndText.Term = IsPast is true
            ? GameTokenManager.Choose(endText2FutureButterfly, endText2FutureBee)
            : GameTokenManager.Choose(butterflyEndText, beeEndText);
        treeManager = Find.First<TreeManager>();
        Run(Open());
    }

    private IEnumerable<Wait> Open()
    {
        var effects = RuntimeImageEffects.imageEffectSettings;
        effects.Blur = OpeningBlur;
        effects.SetOverride(PostEffect.Blur, !skipIntroEffect);
        if (!skipIntroEffect)
        {
            (fadeIMG.Enabled, fadeIMG.Color) = (true, Color.Black);
            yield return Wait.Over(OpeningFadeSeconds, t => fadeIMG.Alpha = Maths.Blend(1, 0, t));
            // The blur clears only after the black has gone, so the scene first appears blurred.
            // The override goes off once the blur has reached 0.
            yield return Wait.Over(OpeningFadeSeconds, t => effects.Blur = Maths.Blend(OpeningBlur, 0, t));
            effects.SetOverride(PostEffect.Blur, false);
            yield return Wait.Seconds(OpeningPauseSeconds);
        }
        // Without this the first page could not be turned until the 10 seconds were over.
        delay?.Stop();
        delay = null;
        Progress();
    }

    private void Progress()
    {
        IntroContent first = this[Pages.First];
        first.Group.SetLive(true);
        first.FadeInContent(2 * fadeDelay, fadeDelay);
    }

    private IEnumerable<Wait> DelayLoad()
    {
        yield return Wait.Seconds(LeaveSeconds);
        mySequence?.Complete();
        // Started before the fade, so that loading uses that time too.
        Run(LoadLevelAsync(SceneIds.MainMenu));
        fadeIMG.Enabled = true;
        mySequence = new Sequence().Append(fadeIMG.FadeTo(1, fadeDelay)).Call(Load);
        this[Pages.Credits].Group.SetLive(false);
    }

    private IEnumerable<Wait> LoadLevelAsync(string scene)
    {
        var levelLoading = ChapterLoadHelper.instance.Load(scene);
        // Holds the loaded scene back until the extra 2 seconds have passed and the screen is
        // black.
        levelLoading.AllowActivation = false;
        yield return Wait.Until(() => levelLoading.Progress >= SceneLoad.Ready);
        Overlay?.FadeOutSettingBtn();
        yield return Wait.Seconds(HeldLoadSeconds);
        yield return Wait.Until(() => readyToProgress);
        levelLoading.AllowActivation = true;
    }
}
