/*
 * Opens the chooser for each showing, taps through to the two sides, points at each in turn and
 * picks one.
 */
using Boxwick.Scenes.Workbench.Select;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos.Select;

/// <summary>The two-sided chooser, from its start view to its last.</summary>
internal sealed class SidesTour : Tour
{
    public override string Scene => SidesBench.Name;

    public override IEnumerable<string> Stops(Player player) => Showing.InEach(player, Scene, () => Pages(player));

    public static IEnumerable<string> Pages(Player player)
    {
        yield return "start";
        player.TapAt(Screen.Size / 2);
        player.Pass(3.2f);
        yield return "sides";
        player.MoveTo(Screen.Size * new Vector2(0.8f, 0.5f), 0.1f);
        yield return "scientist";
        player.MoveTo(Screen.Size * new Vector2(0.2f, 0.5f), 0.1f);
        yield return "explorer";
        // The pointer still rests at a fifth of the width, so this tap picks the side shown as
        // "explorer".
        player.TapAt(Pointer.Position);
        player.Pass(3.2f);
        yield return "chosen";
    }
}
