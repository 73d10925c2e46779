using Boxwick.Scenes;
using Boxwick.Scenes.Workbench.Frontend;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Frontend;

/// <summary>A player in a game whose main menu and first level are nothing but the menu shell.</summary>
internal static class ShellPlayer
{
    public static SettingBaseMenu Shell => Find.First<SettingBaseMenu>()!;

    public static SettingsStore Settings => World.Current.Get<SettingsStore>();

    public static Player In(string scene = SceneIds.PastLevel1, SimulatedDevice? device = null, Action? level = null)
    {
        SceneDefinition[] scenes =
        [
            new(SceneIds.MainMenu, ShellBench.Build, SceneIds.MainMenuIndex),
            new(SceneIds.PastLevel1, level ?? ShellBench.Build, SceneIds.PastLevel1Index),
            SceneList.Shipped.Single(shipped => shipped.Name == SceneIds.ChapterLoader),
        ];
        var player = new Player(setup: new WorldSetup { Scenes = scenes, Device = device ?? new SimulatedDevice() }).Open(scene);
        player.Pass(1);
        return player;
    }

    /// <summary>Taps each in turn, and lets the menu come to rest after each.</summary>
    public static Player Choose(this Player player, params string[] targets)
    {
        foreach (var target in targets)
        {
            player.Tap(target);
            player.Pass(1);
        }
        return player;
    }

    public static void Escape(this Player player)
    {
        player.PressEscape();
        player.Pass(1);
    }

    /// <summary>The wording of every label that can be read.</summary>
    public static List<string> Reads(this Player player) => [.. player.ShownLabels().Select(label => label.PlainText)];

    public static IEnumerable<Label> ShownLabels(this Player player)
    {
        player.World.MakeCurrent();
        return Find.All<UiCanvas>().SelectMany(canvas => canvas.Visible()).Where(shown => shown.Alpha > 0.3f)
            .Select(shown => shown.Graphic).OfType<Label>();
    }
}
