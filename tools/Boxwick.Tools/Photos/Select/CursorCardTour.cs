/*
 * Opens the bench for each showing, moves the pointer to bring the card along, then double taps
 * and stops after each of three seconds.
 */
using Boxwick.Scenes.Workbench.Select;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos.Select;

/// <summary>The card under the pointer, and the way down second by second.</summary>
internal sealed class CursorCardTour : Tour
{
    public override string Scene => CursorCardBench.Name;

    public override IEnumerable<string> Stops(Player player) => Showing.InEach(player, Scene, () => Pages(player));

    public static IEnumerable<string> Pages(Player player)
    {
        player.MoveTo(Screen.Size * new Vector2(0.7f, 0.25f), 0.1f);
        yield return "following";
        // Tapping where the pointer already is starts the descent from the place just shown.
        player.DoubleTapAt(Pointer.Position);
        for (var second = 1; second <= 3; second++)
        {
            player.Pass(1);
            yield return $"descent {second}";
        }
    }
}
