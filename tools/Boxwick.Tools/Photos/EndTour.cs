using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The end loop as it speeds up.</summary>
internal sealed class EndTour : Tour
{
    public override string Scene => SceneIds.End;

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(0.1f);
        yield return "future";

        // The settings, over the loop that goes on behind them.
        var menu = Find.First<MainMenu>()!;
        menu.ToggleSettings();
        player.Pass(1.5f);
        yield return "settings";
        menu.ToggleSettings();
        player.Pass(0.6f);
        yield return "diving";

        foreach (var (name, seconds) in new[] { ("past", 1.4f), ("black cube", 13) })
        {
            player.Pass(seconds);
            yield return name;
        }
    }
}
