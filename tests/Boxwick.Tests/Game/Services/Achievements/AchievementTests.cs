/*
 * Checks that achievements and scrolls are recorded, announced in a popup and kept when the game
 * is continued. Each test starts a small game whose scene also holds a Page, which counts how
 * often the achievements page is told to refresh. Awards are earned through the manager's own
 * methods, then time passes and the popup's visible graphics are compared with the award.
 */
using Boxwick.Scenes.Rigs;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Services.Achievements;

public class AchievementTests
{
    private readonly Player player = SmallGame.Started(furnish: () => new Entity("Page").Add(new Page()));

    private static AchievementManager Manager => AchievementManager.instance;

    /// <summary>
    /// The order has to match Awards.All, because the first test takes the place of the last true
    /// flag for the award's index.
    /// </summary>
    private static List<bool> Flags =>
    [
        .. Manager.GetLevel12DAchievements(), .. Manager.GetLevel13DAchievements(),
        .. Manager.GetLevel22DAchievements(), .. Manager.GetLevel23DAchievements(),
    ];

    private static List<(Graphic Graphic, float Alpha)> Popup => Manager.Entity.Require<UiCanvas>().Visible();

    [Fact]
    public void EachAwardSetsItsOwnFlagOnceAndShowsItsOwnMedal()
    {
        var sounds = 0;
        Mixer.Current.VoiceStarted += _ => sounds++;
        foreach (var (index, award) in Awards.All.Index())
        {
            Assert.False(Manager.AllAchievementsComplete());
            Earn(award.Key);
            // The repeat must change nothing: a second sound or refresh would spoil the totals of
            // 22 and 24 below.
            Earn(award.Key);
            player.Pass(1);
            Assert.Equal(index, Flags.LastIndexOf(true));
            Assert.Equal("false", Serializer.instance.GetSetting(AchievementKeys.Seen(award.Key)));
            Assert.Contains(Popup, shown => shown.Graphic is UiImage image && image.Sprite == award.Icon);
            Assert.Contains(Popup, shown => shown.Graphic is Label { Overflows: false } label && label.Term == award.Title);
            // By 3.7 seconds after the award the popup has gone, so the next medal is looked for
            // in an empty one.
            player.Pass(2.7f);
            Assert.Empty(Popup);
        }
        // The two that come during the credits are silent.
        Assert.Equal((22, 24), (sounds, Find.First<Page>()!.Refreshes));
        player.QuitAndContinue();
        Assert.True(Manager.AllAchievementsComplete());
    }

    [Fact]
    public void ClearingForgetsTheAchievementsButKeepsTheScrolls()
    {
        Manager.Level22DAchievement5();
        Manager.Scroll3();
        Manager.ClearAllAchievements();
        Assert.DoesNotContain(true, Flags);

        // The flags are read again after a reload, since clearing them only in memory would let
        // the saved ones come back.
        player.QuitAndContinue();
        Assert.DoesNotContain(true, Flags);
        Assert.Equal([false, false, true, false], Manager.GetScrollValues());
        // Seen is true for an achievement with no news to show; earning one sets it to false.
        Assert.All(AchievementKeys.All, key => Assert.True(Serializer.instance.Settings.Flag(AchievementKeys.Seen(key))));
    }

    // The menu has no page of scrolls: a found one is read on the achievements page, which the banner names as its tab is named.
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Spanish)]
    public void AFoundScrollsBannerNamesTheTabItIsReadOn(string language)
    {
        Languages.Current = language;
        Manager.Scroll1();
        player.Pass(1);
        var title = Popup.Select(shown => shown.Graphic).OfType<Label>().Single(label => label.Term == Term.Of("award.scroll.title"));
        Assert.False(title.Overflows);
        Assert.Contains(Term.Of("menu.tab.achievements").Text, title.Text);
    }

    /// <summary>
    /// Turns a key such as Level12DAch1 into the method name Level12DAchievement1. A key without
    /// such a method gives null here and fails the test.
    /// </summary>
    private static void Earn(string key) =>
        typeof(AchievementManager).GetMethod(key.Replace("Ach", "Achievement", StringComparison.Ordinal))!.Invoke(Manager, null);

    private sealed class Page : Component, IAchievementsPage
    {
        public int Refreshes { get; private set; }

        public void SetAchievements() => Refreshes++;
    }
}
