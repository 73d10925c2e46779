using Boxwick.Game.Frontend.Outro;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Frontend;

public class OutroTests
{
    private static OutroBehaviour Outro => Find.First<OutroBehaviour>()!;

    [Theory]
    [InlineData(true, 0, "bee", "Level23DAch3")]
    [InlineData(true, 1, "butterfly", "Level23DAch3")]
    [InlineData(false, 0, "bee", "Level22DAch3")]
    [InlineData(false, 1, "butterfly", "Level22DAch3")]
    public void EachSideAndTokenGetsItsCluesEndingAndAwardAndReturnsToTheMenu(bool past, int token, string animal, string award)
    {
        var player = Arrive(past, (Token)token);
        Find.First<MainMenu>()!.SetLanguage(Languages.All[token]);
        var (outro, hints) = (Outro, Sheet.Load("outro/hints"));
        List<string> awards = [];
        AchievementManager.instance.onAwarded += awards.Add;
        foreach (var page in OutroTour.Pages(player))
        {
            Assert.Empty(player.ShownLabels().Where(label => label.Overflows).Select(label => label.PlainText));
            Assert.Equal(page == "last page" ? [award] : [], awards);
        }

        Assert.Equal(Term.Of(past ? "outro.hint.for-future" : "outro.hint.for-past"), outro.hintText.Term);
        Assert.Equal(Term.Of($"outro.{animal}.{(past ? "past" : "future")}"), outro.beeButterflyEndText.Term);
        Assert.Equal((past, !past), (outro.hintImageFuture.Active, outro.hintImagePast.Active));
        Assert.Same(hints[$"switches-{animal}"], outro.hintImageFuture.Require<UiImage>().Sprite);
        Assert.Same(hints[$"hours-{animal}"], outro.peekholeHintRenderer.Sprite);
        Assert.Same(hints[$"sliders-{animal}"], outro.sliderHintRenderer.Sprite);
        Assert.Equal(0, outro.quibb.Alpha);

        player.Escape();
        Assert.False(outro.lastPage.Interactable);
        player.Escape();
        var menuButton = player.Aim("main-menu");
        player.TapAt(menuButton);
        player.TapAt(menuButton);
        player.WaitForScene(SceneIds.MainMenu);
        player.WaitFor("the title", () => player.CanReach("Logo/play"));
        Assert.False(player.CanReach("Logo/continue"));
    }

    [Fact]
    public void TheEndLoopLeadsHereAndArrivingEndsThePlaythroughAndBringsTheSoundBack()
    {
        var player = new Player().Open(SceneIds.End);
        var loopMusic = Find.First<EndLoop>()!.drosteMusic.Require<SoundSource>();
        player.Pass(1);
        Assert.NotNull(AutoSaves.HighestIndex);
        player.WaitForScene(SceneIds.Outro, patience: 120);
        Assert.Null(AutoSaves.HighestIndex);
        Assert.True(ShellPlayer.Settings.Flag(SettingKeys.CompletedPlaythrough));
        Assert.Equal(0, Mixer.Current.MasterVolume);

        new OutroTour().GoToBusiest(player);
        Assert.Equal((0, Outro.creditMusic), (loopMusic.Volume, Outro.musicSource.Clip));
    }

    [Fact]
    public void QuibbComesForAPlayerWithEveryAchievement()
    {
        var player = Arrive(past: true, Token.Bee);
        foreach (var key in AchievementKeys.All)
            ShellPlayer.Settings.Set(key, true);
        new OutroTour().GoToBusiest(player.Open(SceneIds.Outro));
        Assert.Equal(0.5f, Outro.quibb.Alpha);
    }

    [Fact]
    public void SkippingTheOpeningLeavesNoBlurAndTheHintPageLeadsBothWays()
    {
        var player = new Player(setup: new WorldSetup { Scenes = [new("Skipped", BuildSkipped)] }).Open("Skipped");
        Assert.False(RuntimeImageEffects.imageEffectSettings.IsOverridden(PostEffect.Blur));
        foreach (var answer in (string[])["not-yet", "hint/Panel/back", "not-yet", "hint/Panel/here-now"])
        {
            player.Pass(5);
            player.Tap(answer);
        }
        player.Pass(5);
        Assert.Equal([0, 0, 1], Outro.content.Take(3).Select(page => page.Group.Alpha));

        static void BuildSkipped()
        {
            Boxwick.Scenes.SceneList.Shipped.Single(scene => scene.Name == SceneIds.Outro).Build();
            new Entity("Skipper").Add(new Skipper());
        }
    }

    [Theory]
    [InlineData(DevicePlatform.Android, true, 1)]
    [InlineData(DevicePlatform.Android, false, 0)]
    [InlineData(DevicePlatform.IPhone, true, 0)]
    public void APhoneScrollsThriceAsFastUnderAFingerAndOnlyAndroidAsksForAReview(DevicePlatform platform, bool granted, int reviews)
    {
        var store = new Store(granted);
        var player = Arrive(past: true, Token.Bee, new SimulatedDevice { Platform = platform, Dpi = 250, Reviews = store });
        new OutroTour().GoToBusiest(player);
        Assert.Equal(100, ScrolledInASecond(), 0.5);
        player.PressAt(Screen.Size / 2);
        Assert.Equal(300, ScrolledInASecond(), 5.0);
        player.Pass(20);
        Assert.Equal(reviews, store.Launched);

        float ScrolledInASecond()
        {
            var before = Outro.creditsHolder.AnchoredPosition.Y;
            player.Pass(1);
            return Outro.creditsHolder.AnchoredPosition.Y - before;
        }
    }

    private static Player Arrive(bool past, Token token, SimulatedDevice? device = null)
    {
        var player = new Player(token, new WorldSetup { Scenes = Boxwick.Scenes.SceneList.All, Device = device ?? new SimulatedDevice() });
        ShellPlayer.Settings.Set(SettingKeys.Token, (int)token);
        ShellPlayer.Settings.Set(SettingKeys.IsPast, past ? 1 : 0);
        return player.Open(SceneIds.Outro);
    }

    private sealed class Skipper : Component
    {
        protected override void OnCreate() => Outro.skipIntroEffect = true;
    }

    private sealed class Store(bool grants) : IReviewService
    {
        public int Launched { get; private set; }

        public IEnumerable<Wait> Request(Action<object> granted)
        {
            yield return Wait.Seconds(0.5f);
            if (grants)
                granted(this);
        }

        public IEnumerable<Wait> Launch(object ticket)
        {
            Launched++;
            yield return Wait.Frame;
        }
    }
}
