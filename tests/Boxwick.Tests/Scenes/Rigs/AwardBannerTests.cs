using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Rigs;

public class AwardBannerTests
{
    // The banner comes while the player is looking at what has just been won: it keeps off the middle of the view, the caption, the
    // bar and the arrows, in both scenes of a level and at both shapes of a window.
    [Theory]
    [InlineData(SceneIds.PastLevel1, 1280, 720)]
    [InlineData(SceneIds.FutureLevel1, 1280, 720)]
    [InlineData(SceneIds.PastLevel1, 1024, 768)]
    public void TheBannerCoversNothingThePlayerReadsOrPresses(string scene, int width, int height)
    {
        var player = Arrivals.Visit(scene);
        Screen.FitWindow(width, height);
        var manager = AchievementManager.instance;
        typeof(AchievementManager).GetMethod(scene == SceneIds.PastLevel1 ? "Level12DAchievement1" : "Level13DAchievement2")!.Invoke(manager, null);
        player.Pass(1);

        var banner = manager.achievementImage.Rect.ScreenArea;
        var middle = Rectangle.Around(Screen.Size / 2, Screen.Size / 2);
        List<Rectangle> kept =
        [
            middle,
            UISpaceText.instance.background.Entity.Parent!.Require<UiRect>().ScreenArea,
            .. InventorySystem.instance.visualiser.inventoryRenderers.Select(slot => slot.Frame.Rect.ScreenArea),
            .. Find.All<HeldArrow>().Select(arrow => arrow.Entity.Get<UiRect>()).OfType<UiRect>().Select(arrow => arrow.ScreenArea),
        ];
        Assert.False(banner.IsEmpty);
        Assert.All(kept, area => Assert.True(banner.Within(area).IsEmpty, $"The banner {banner} covers {area}."));
    }
}
