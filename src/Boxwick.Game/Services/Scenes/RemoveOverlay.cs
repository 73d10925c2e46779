namespace Boxwick.Game.Services.Scenes;

/// <summary>
/// Covers a level, silent and out of reach, until the press that leaves the title card; then hands it to the player.
/// It stands on the overlay's canvas, with a group and an animation that is switched off.
/// </summary>
public sealed class RemoveOverlay : Component
{
    private const float FadeSeconds = 2;
    private const float SoundDelaySeconds = 2.5f;
    private const float MasterDecibels = 1;

    public required Label continueLbl;
    public required Term tapToContinue;
    public required Term clickToContinue;

    /// <summary>Whether a removal without a press lets the player interact.</summary>
    public bool enableInteractionAfterOverlay = true;

    /// <summary>For a scene that should not wait for a press.</summary>
    public bool removeAtOnce;


    /// <summary>Whether the level has been handed to the player.</summary>
    public bool IsRemoved { get; private set; }

    /// <summary>Ready for the press that dismisses it.</summary>
    public bool activated { get; private set; }

    private static Mixer mixer => Mixer.Current;

    private static bool IsSkippedInto =>
        Serializer.IfPresent is { } serializer && (serializer.Settings.Flag(SettingKeys.AutoLoad) || serializer.IsLoadingFromAutoSave);

    private AnimationMachine anim => Entity.Require<AnimationMachine>();

    private UiGroup Group => Entity.Require<UiGroup>();

    public void FinishedLoad()
    {
        ChapterLoadHelper.IfPresent?.onFinishedLoad -= FinishedLoad;
        activated = true;
    }

    public void DeactivateCanvas() => Entity.Require<UiCanvas>().Enabled = false;

    public IEnumerable<Wait> OverlayImmediately()
    {
        Entity.Require<UiCanvas>().Enabled = true;
        Group.Alpha = 1;
        yield return Wait.Seconds(ChapterLoad.SettlingSeconds);
        activated = true;
    }

    protected override void OnCreate()
    {
        Group.Alpha = 0;
        ChapterLoadHelper.IfPresent?.onFinishedLoad += FinishedLoad;
    }

    protected override void OnStart()
    {
        anim.Expect("FadeOut");
        mixer.SFXVolume = Decibels.Silence;
        continueLbl.Term = World.Current.Device.IsHandheld ? tapToContinue : clickToContinue;
        if (removeAtOnce || IsSkippedInto)
        {
            HandOver(enableInteractionAfterOverlay);
            Run(StartUpVolume());
        }
        else
        {
            Run(Cover());
        }
    }

    protected override void OnDestroyed() => ChapterLoadHelper.IfPresent?.onFinishedLoad -= FinishedLoad;

    private IEnumerable<Wait> Cover()
    {
        anim.Enabled = true;
        // Without a loader no announcement will come.
        if (Find.First<ChapterLoad>() is null)
            FinishedLoad();
        yield return Wait.Frame;
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Cutscene, overrideMode: true);
        InputProcessor.instance.onProcessClick += Clicked;
    }

    private void Clicked(Vector2 position)
    {
        if (!activated)
            return;
        InputProcessor.instance.onProcessClick -= Clicked;
        Run(Dismiss());
    }

    private IEnumerable<Wait> Dismiss()
    {
        Run(StartUpVolume());
        anim.SetTrigger("FadeOut");
        yield return Wait.Seconds(ChapterLoad.FadeOutSeconds);
        Group.FadeTo(0, FadeSeconds).OnComplete(DeactivateCanvas);
        yield return Wait.Seconds(FadeSeconds);
        HandOver(interact: true);
        Find.First<IDemoTimer>()?.StartTimer();
        if (SceneIds.IsLevel2(Stage.Active.BuildIndex))
            CloseLevel1();
    }

    private void HandOver(bool interact)
    {
        IsRemoved = true;
        TutorialManager.IfPresent?.Activate();
        Group.CatchesPresses = false;
        if (interact)
            InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, overrideMode: true);
    }

    // Only now is the player known to have arrived. The old save has to go: for the Past, Continue would prefer it.
    private static void CloseLevel1()
    {
        if (SceneIds.IsPast(Stage.Active.BuildIndex))
            AchievementManager.IfPresent?.Level12DAchievement3();
        else
            AchievementManager.IfPresent?.Level13DAchievement3();
        Serializer.IfPresent?.SaveAsOnlyAutoSave();
    }

    private static IEnumerable<Wait> StartUpVolume()
    {
        mixer.MasterVolume = MasterDecibels;
        yield return Wait.Seconds(SoundDelaySeconds);
        var target = Serializer.IfPresent?.Settings.Number(SettingKeys.SfxVolume) ?? Volumes.DefaultEffects;
        for (var gain = 0f; gain < target; gain += Clock.Delta)
        {
            mixer.SFXVolume = Volumes.EffectsDecibels(gain);
            yield return Wait.Frame;
        }
        mixer.SFXVolume = Volumes.EffectsDecibels(target);
    }
}
