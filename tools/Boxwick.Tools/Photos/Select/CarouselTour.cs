/*
 * Opens the carousel anew for each showing and drags from the middle to the right, with a stop
 * before, during and after the swipe.
 */
using Boxwick.Scenes.Workbench.Select;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos.Select;

/// <summary>Both cards, and a swipe between them.</summary>
internal sealed class CarouselTour : Tour
{
    public override string Scene => CarouselBench.Name;

    public override IEnumerable<string> Stops(Player player) => Showing.InEach(player, Scene, () => Pages(player));

    public static IEnumerable<string> Pages(Player player)
    {
        player.Pass(0.5f);
        yield return "second";
        player.PressAt(Screen.Size / 2);
        // The pointer stays down until Release, so "swiping" catches the cards between places.
        player.MoveTo(Screen.Size * new Vector2(0.64f, 0.5f), 0.5f);
        yield return "swiping";
        player.Release();
        player.Pass(1);
        yield return "first";
    }
}
