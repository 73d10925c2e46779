using Boxwick.Scenes.Workbench.Frontend;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>Every page and popup of the menu shell, in each language, and in each of the screen shapes it is made for.</summary>
internal sealed class ShellTour : Tour
{
    public override string Scene => ShellBench.Name;

    public override IEnumerable<string> Stops(Player player)
    {
        AchievementManager.instance.Level12DAchievement1();
        AchievementManager.instance.Level12DAchievement3();
        AchievementManager.instance.Level13DAchievement2();
        AchievementManager.instance.Scroll1();
        player.Pass(10);
        foreach (var (language, width, height) in Showing.All)
        {
            Screen.FitWindow(width, height);
            Find.First<MainMenu>()!.SetLanguage(language);
            foreach (var stop in PagesAndPopups(player))
                yield return $"{language} {height} {stop}";
        }
    }

    /// <summary>Opens the overlay of whatever scene is running, shows all it has, and closes it.</summary>
    public static IEnumerable<string> PagesAndPopups(Player player)
    {
        var (menu, overlay) = (Find.First<MainMenu>()!, Find.First<SettingBaseMenu>()!);
        (string Name, Action Open)[] pages =
        [
            ("settings", menu.ToggleSettings), ("how to play", overlay.OpenMenu2), ("achievements", overlay.OpenMenu3),
            ("achievement named", () => overlay.achievementVis.ShowAchievementLabel(0)), ("about", overlay.OpenMenu4),
        ];
        (string Name, Action Open)[] popups =
        [
            ("quit", overlay.OpenMenu5), ("reset", overlay.ShowResetPopup), ("token", overlay.OpenChangeMode),
            ("language", overlay.OpenLanguagePopup), ("credits", overlay.OpenCreditPopup), ("wrong token", overlay.ShowIncorrectModePopup),
            ("lose progress", overlay.ShowNewGameProgressLostPopup), ("scroll", () => overlay.ShowScrollPopup(0)),
            ("help", overlay.ShowHelpPopup), ("instructions", overlay.ShowInstructionPopup),
        ];
        foreach (var (name, open) in pages.Concat(popups))
        {
            open();
            // The how-to-play, as a page or a popup, types its first page out: wait until it is all there, as the main menu's tour does.
            player.Pass(name is "how to play" or "instructions" ? 6.5f : 2);
            yield return name;
            overlay.ClosePopup();
            player.Pass(1);
        }
        menu.ToggleSettings();
        player.Pass(1);
    }
}
