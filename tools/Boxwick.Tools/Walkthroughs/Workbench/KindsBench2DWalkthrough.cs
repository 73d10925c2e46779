/*
 * Takes every item of Oddments, rings the bell and puts the items in their places, then works the
 * cabinet part by part. Moves are yielded one at a time as the caller asks for them. Taking comes
 * first because each place needs its item in hand.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Fills the bar beyond its main panel, empties it into the display case, and works everything on the cabinet.</summary>
internal sealed class KindsBench2DWalkthrough : ChoreWalkthrough
{
    private const string Shelves = "Shelves";
    private const string Cabinet = "Cabinet";

    public override string Scene => KindsBench2D.Name;

    public override IEnumerable<Move> Moves(Player player) => ShelvesMoves(player).Concat(CabinetMoves(player));

    private IEnumerable<Move> ShelvesMoves(Player player)
    {
        foreach (var item in Oddments.All)
            yield return new Move($"Take the {item.Name}", () => player.Take(item));
        yield return Do(player, Shelves, "bell", player.Tap);
        // Places the last item first, and changes the way of using it each time: indexes 1, 3 and
        // so on go by taps, the even ones do not.
        foreach (var (index, item) in Oddments.All.Reverse().Index())
            yield return Do(player, Shelves, $"place-{item.Name}", target => player.Use(item, on: target, byTaps: index % 2 == 1));
    }

    private IEnumerable<Move> CabinetMoves(Player player)
    {
        foreach (var part in (string[])["switch", "wall-candle", "cupboard", "drawer", "stool", "mouse"])
            yield return Do(player, Cabinet, part, player.Tap);
        // The chore belongs to the moon pane, but the cord and the star pane are tapped in the
        // same move, before Do waits for it.
        yield return Do(player, Cabinet, "pane-moon", pane =>
        {
            player.Tap("cord");
            player.Tap(pane);
            player.Tap("pane-star");
        });
        yield return Do(player, Cabinet, "bolt", bolt => player.SlideTo(bolt, 1));
        // Choosing the notch is not the whole move: the selector is tapped once it stands there.
        yield return Do(player, Cabinet, "selector", selector =>
        {
            player.SlideToNotch(selector, 1);
            player.Tap(selector);
        });
        yield return Do(player, Cabinet, "hand", hand => player.TurnTo(hand, -90));
        yield return Do(player, Cabinet, "letter", letter => player.SlideTo(letter, new Vector2(1, 1.2f)));
    }
}
