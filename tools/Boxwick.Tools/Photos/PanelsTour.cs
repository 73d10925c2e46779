/*
 * Opens both panels by calling their own methods, without taps, and gives them two seconds before
 * the single stop that shows them together.
 */
using Boxwick.Scenes.Workbench.Frontend;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The two plain settings panels, both open.</summary>
internal sealed class PanelsTour : Tour
{
    public override string Scene => PanelsBench.Name;

    public override IEnumerable<string> Stops(Player player)
    {
        Find.First<InGameSettings>()!.ToggleSettings();
        Find.First<SettingsMenu>()!.ActivateMenu();
        player.Pass(2);
        yield return "open";
    }
}
