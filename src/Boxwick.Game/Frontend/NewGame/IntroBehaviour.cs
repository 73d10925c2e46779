/*
 * Opens the new-game dialogue with the logo and the cube page, and closes it by loading the first
 * level of the chosen side. Activate shows the cube, Progress moves on to the question of side,
 * and LoadLevel stores the answers and starts the level. In between, page changes go through Turn,
 * which keeps one sequence in mySequence, while WaitDelay and IsDelayed keep a quick second press
 * from skipping a page.
 */
using Boxwick.Game.Frontend.Scenery;

namespace Boxwick.Game.Frontend.NewGame;

/// <summary>The new-game dialogue, which settles side and token. This file holds the logo, the first page and the last.</summary>
public sealed partial class IntroBehaviour : Component, IMenuLogo
{
    private const float ThemeSeconds = 0.2f;

    /// <summary>Every duration of the dialogue is a multiple of this.</summary>
    public required float fadeDelay;

    public required UiGroup logoGroup;
    public required UiGroup intro;
    public required UiGroup CubeGroup;
    public required UiImage cube;
    public required SoundSource myAudio;
    public required SoundClip forestTheme;
    public List<IntroContent> content = [];

    private TreeManager? treeManager;
    private Sequence? mySequence;
    private Routine? delay;

    /// <summary>
    /// The values are indexes into content, so the list must hold its pages in this order. The
    /// notes CantHear, DontTrust and NotReady are fields of their own.
    /// </summary>
    private enum Pages { Cube, Side, SideCheck, Hearing, Token, TokenCheck, Ready, LastCheck, Loading }

    private static SettingBaseMenu? Overlay => Find.First<SettingBaseMenu>();

    private bool IsDelayed => delay is { IsDone: false };

    private IntroContent this[Pages page] => content[(int)page];

    public void FadeLogo(float alpha, bool turnOffAutoFade)
    {
        // From here on, closing the settings no longer brings the logo back.
        if (turnOffAutoFade)
            Overlay?.onSettingsOpened -= Opened;
        logoGroup.FadeAndSwitch(alpha);
    }

    public void Opened(bool opened) => FadeLogo(opened ? 0 : 1, false);

    public void OpenedDuringGameplay(bool opened) => Entity.Require<UiGroup>().FadeAndSwitch(opened ? 0 : 1);

    public void DeactivateLogo()
    {
        // The logo goes at once, without a fade, and the dialogue starts to take input in its
        // place.
        logoGroup.Alpha = 0;
        logoGroup.SetLive(false);
        intro.SetLive(true);
    }

    public IEnumerable<Wait> Activate()
    {
        (cube.Entity.LocalScale, cube.Color) = (new Vector3(0.3f), Color.White.WithAlpha(0));
        this[Pages.Cube].Group.SetLive(true);
        this[Pages.Cube].FadeInContent(fadeDelay, 0);
        CubeGroup.FadeTo(1, fadeDelay);
        // The cube waits one fadeDelay, then grows from 0.3 to full size over two, so it is
        // complete at 3 * fadeDelay.
        cube.Entity.ScaleTo(1, 2 * fadeDelay).Delayed(fadeDelay);
        cube.FadeTo(1, 2 * fadeDelay).Delayed(fadeDelay);
        yield return Wait.For(ChangeTrack());
    }

    public void Progress()
    {
        Log.Info("Asking for a side.");
        treeManager?.MoveTrees();
        cube.KillTweens();
        // The cube's fade starts one fadeDelay in and lasts two, so the side buttons set out at 3
        // * fadeDelay, one after their page has begun to come in.
        this[Pages.Cube].GiveWayTo(this[Pages.Side], fadeDelay, fadeDelay, wait: 2 * fadeDelay)
            .Insert(fadeDelay, cube.FadeTo(0, 2 * fadeDelay)).OnComplete(FadeNelkas);
    }

    public void LoadLevel()
    {
        if (IsDelayed)
            return;
        // The side is stored as 1 for the Past and 0 for the Future, before the level starts to
        // load.
        Serializer.instance.ChangeSetting(SettingKeys.IsPast, hasChosenPast ? 1 : 0);
        Overlay?.FadeOutSettingBtn();
        Turn(this[Pages.LastCheck], this[Pages.Loading], waits: 0);
        Run(LoadAfterFade(BySide(SceneIds.PastLevel1, SceneIds.FutureLevel1)));
    }

    protected override void OnStart()
    {
        treeManager = Find.First<TreeManager>();
        Overlay?.onSettingsOpened += Opened;
        Overlay?.onSettingsOpened += OpenedDuringGameplay;
    }

    private Sequence Turn(IntroContent from, IntroContent to, int waits = 1)
    {
        // The last change is brought to its end before the next begins, so no page is left half
        // faded. Callers may add steps to the sequence returned.
        mySequence?.Complete();
        return mySequence = from.GiveWayTo(to, fadeDelay, fadeDelay, waits * fadeDelay);
    }

    /// <summary>Keeps the page just shown from being left forward for a second.</summary>
    private void WaitDelay()
    {
        // A delay already running is kept, not started afresh: a call 0.4 seconds into it leaves
        // 0.6.
        if (!IsDelayed)
            delay = Run([Wait.Seconds(1)]);
    }

    private IEnumerable<Wait> ChangeTrack()
    {
        // Read before the fade to 0, or there would be no level to return to. The clip is changed
        // while the source is silent.
        var startVolume = myAudio.Volume;
        yield return myAudio.FadeTo(0, ThemeSeconds);
        myAudio.Clip = forestTheme;
        myAudio.FadeTo(startVolume, ThemeSeconds);
        myAudio.Play();
    }

    private IEnumerable<Wait> LoadAfterFade(string level)
    {
        var levelLoading = ChapterLoadHelper.instance.Load(level);
        // The level loads during the fade but may not take over until the token is set: 0 for the
        // bee, 1 for the butterfly.
        levelLoading.AllowActivation = false;
        yield return Wait.Seconds(2 * fadeDelay);
        GameTokenManager.instance.SetTokenID(hasChosenBee ? 0 : 1);
        levelLoading.AllowActivation = true;
    }
}
