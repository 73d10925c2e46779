/*
 * Runs the how-to-play from the title buttons to the start of the dialogue. OnStart looks for a
 * save, which decides whether New game opens the pages at once or asks first. Activate resets the
 * pages and then fades the menu in, and LoadForest stops whatever is still going on, fades the
 * menu out and runs the intro's own routine. Activate and LoadForest also form a pair around the
 * settings event: the one subscribes Opened, the other removes it.
 */
using Boxwick.Game.Frontend.Scenery;

namespace Boxwick.Game.Frontend.NewGame;

/// <summary>
/// The five-step how-to-play, of which the main menu and the overlay each have one. This file is what only the main menu's does:
/// Continue, New game and the hand-over to the dialogue.
/// </summary>
public sealed partial class InstructionMenu : Component, IHowToPlay
{
    private const float MusicSeconds = 0.5f;

    /// <summary>
    /// When set, the menu fades with the settings, swaps the level music and turns a stored
    /// AutoLoad to "false" on start.
    /// </summary>
    public bool nonMenuInstructions;
    public float fadeDelay = 0.4f;
    public UiGroup? background;
    public UiButton? continueButton;
    public UiButton? playButton;
    public Term newGameLocalized;
    public IntroBehaviour? intro;
    public UiGroup? fadeImg;
    public SoundClip? forestTrack;
    public BeeButterflyMainMenu? beeButterflyAnim;

    /// <summary>Skips the pages, for a player who has finished the game before.</summary>
    public UiButton? forwardBtn;

    /// <summary>
    /// Stays NoIndex until CheckSaveData finds a save. LoadAutoSave needs a real index, as it looks
    /// up the level by it.
    /// </summary>
    private int autoSaveLevelIndex = SceneDefinition.NoIndex;
    private bool previousSave;
    private Vector2 startPosNewGame;
    private Sequence? start;

    public bool instructionStarted { get; private set; }

    private UiGroup Group => Entity.Require<UiGroup>();

    private static SettingBaseMenu? Overlay => Find.First<SettingBaseMenu>();

    public void StartNewGame()
    {
        if (!previousSave)
        {
            Activate(startedNewGame: true);
            return;
        }
        intro?.FadeLogo(0, false);
        Overlay?.ShowNewGameProgressLostPopup();
    }

    public void LoadAutoSave()
    {
        LockTitleButtons();
        // A save at EndIndex loads its level without asking for the saved data.
        if (autoSaveLevelIndex != SceneIds.EndIndex)
            ChapterLoadHelper.instance.loadSaveData = true;
        Overlay?.FadeOutSettingBtn();
        var load = ChapterLoadHelper.instance.Load(Stage.Definition(autoSaveLevelIndex)!.Name);
        // Loading runs behind the fade, and the level may take over only when fadeImg covers the
        // screen.
        load.AllowActivation = false;
        fadeImg!.FadeTo(1, fadeDelay).OnComplete(() => load.AllowActivation = true);
    }

    public void RemoveContinue()
    {
        // Undoes the swap made by CheckSaveData, which is also what fills startPosNewGame.
        playButton?.Rect.AnchoredPosition = startPosNewGame;
        continueButton?.Entity.Active = false;
    }

    public void Activate(bool startedNewGame)
    {
        // Once true this stays true, even if Activate is called again with false.
        instructionStarted |= startedNewGame;
        beeButterflyAnim?.StopBeeButterflyAnim();
        LockTitleButtons();
        // Must come before ActivateSequence, which fades in whatever page currentIndex points to.
        ResetIntroduction(reset: false, startOver: true, fromMenu: false);
        ChangeMusic(null);
        Group.SetLive(true);
        Run(ActivateSequence());
        // For a new game the logo also stops listening to the settings, so closing them does not
        // bring it back.
        intro?.FadeLogo(0, startedNewGame);
        if (nonMenuInstructions)
            Overlay?.onSettingsOpened += Opened;
    }

    public void Opened(bool opened)
    {
        // Brings the opening fades to their end first, so that they do not work against the fade
        // of the whole group.
        start?.Complete();
        FadeLogo(opened ? 0 : 1, false);
    }

    /// <summary>
    /// The second argument has no effect here; it is there for the interface.
    /// </summary>
    public void FadeLogo(float alpha, bool turnOffAutoFade) => Group.FadeAndSwitch(alpha);

    /// <summary>Leaves the pages, wherever they have got to, for the dialogue.</summary>
    public void LoadForest()
    {
        Overlay?.onSettingsOpened -= Opened;
        start?.Complete();
        s?.Kill();
        StopRoutines();
        StopDots();
        HidePages();
        Group.SetLive(false);
        ChangeMusic(forestTrack);
        // Lets the background fade out together with the group.
        background?.IgnoresParentAlpha = false;
        s = new Sequence().Append(dotImages[currentIndex].FadeTo(DimDot, fadeDelay)).Pause(fadeDelay).Append(Group.FadeTo(0, fadeDelay));
        // Runs on the intro, not on this menu. Without an intro the menu just fades away.
        s.OnComplete(() => intro?.Run(intro.Activate()));
    }

    protected override void OnStart()
    {
        var settings = Serializer.IfPresent?.Settings;
        if (nonMenuInstructions && settings?[SettingKeys.AutoLoad] is not null)
            settings.Set(SettingKeys.AutoLoad, "false");
        CheckSaveData();
        if (World.Current.Device.IsHandheld)
            SetPlayerDevice();
        if (settings?[SettingKeys.CompletedPlaythrough] is not null && forwardBtn is not null)
        {
            forwardBtn.Entity.Active = true;
            forwardBtn.Graphic.FadeTo(0.5f, ButtonSeconds);
        }
    }

    private void CheckSaveData()
    {
        // Without both buttons or a save, previousSave stays false and New game starts directly.
        if (continueButton is null || playButton is null || AutoSaves.HighestIndex is not { } index)
            return;
        (autoSaveLevelIndex, previousSave) = (index, true);
        continueButton.Entity.Active = true;
        CaptionOf(playButton).Term = newGameLocalized;
        // Kept before the two buttons trade places, as Continue takes it over and RemoveContinue
        // needs it later.
        startPosNewGame = playButton.Rect.AnchoredPosition;
        playButton.Rect.AnchoredPosition = continueButton.Rect.AnchoredPosition;
        continueButton.Rect.AnchoredPosition = startPosNewGame;
    }

    private void LockTitleButtons()
    {
        playButton?.Interactable = false;
        continueButton?.Interactable = false;
    }

    private void ChangeMusic(SoundClip? track)
    {
        // The change runs on the music manager, so it is not among the routines that LoadForest
        // stops on this menu. A null track fades out and does not come back in.
        if (nonMenuInstructions && Find.First<MusicManager>() is { } music)
            music.Run(music.ChangeLevelMusic(track, MusicSeconds, fadeBackIn: track is not null, tempMusic: true));
    }

    private IEnumerable<Wait> ActivateSequence()
    {
        // The page fades in with no text showing, and RevealText then brings the text out.
        Flow.talkText.VisibleCharacters = 0;
        stepText.Color = stepText.Color.WithAlpha(0);
        start = new Sequence();
        if (background is not null)
            start.Append(background.FadeTo(1, fadeDelay));
        // The fades run one after another: at a fadeDelay of 0.4, 1.2 seconds with a background
        // and 0.8 without. The logo is switched off at the end, when the menu has covered it.
        yield return start.Append(Group.FadeTo(1, fadeDelay)).Append(Page.FadeTo(1, fadeDelay)).OnComplete(() => intro?.DeactivateLogo());
        ShowStep();
        yield return Wait.For(Flow.RevealText());
        OfferButtons();
    }
}
