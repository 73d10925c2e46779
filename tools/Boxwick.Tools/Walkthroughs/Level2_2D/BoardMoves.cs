using Boxwick.Game.Levels.Level2_2D.Board;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Board;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The schoolboard: the chalk reveals it, and the pictures that the Past names are ringed to free the hammer, the key and the scroll.</summary>
internal sealed class BoardMoves(Player player) : CellarMoves(player)
{
    public Move ChalkTheBoard() => In("Schoolboard", "Chalk the board", () =>
    {
        Player.Use(FeederItems.Chalk, on: "Schoolboard/Art/board");
        Player.Pass(3.5f);
    });

    public IEnumerable<Move> FreeTheHammer() =>
    [
        In("Schoolboard", "Ring the pictures of the insect's pollen", () => Ring(Clues.HammerPictures)),
        In("Schoolboard", "Knock the hammer off the board", () => Drop("hammer")),
        In("Schoolboard", "Take the hammer", () => Player.Take(FeederItems.Hammer)),
    ];

    /// <summary>Once the tank is broken: the five pictures that the end text names.</summary>
    public IEnumerable<Move> FreeTheKey() =>
    [
        In("Schoolboard", "Ring the pictures of the end text", () => Ring(Clues.KeyPictures)),
        In("Schoolboard", "Knock the key off the board", () => Drop("key")),
        In("Schoolboard", "Take the key", () => Player.Take(BoardItems.ChalkKey)),
    ];

    /// <summary>The secret: the seven pictures of the Past's three groups. Its rings are wiped first, as a player would.</summary>
    public IEnumerable<Move> FreeTheScroll() =>
    [
        In("Schoolboard", "Ring the pictures of the three scroll groups", () =>
        {
            WipeEveryRing();
            Ring(Clues.ScrollPictures);
        }),
        In("Schoolboard", "Knock the scroll off the board", () => Drop("scroll")),
        In("Schoolboard", "Take the scroll", () =>
        {
            Player.Tap("drop-scroll");
            Player.Pass(0.6f);
        }),
    ];

    /// <summary>Rings left from the scroll's pictures would spoil the key's, so a player wipes them first.</summary>
    public Move WipeTheRings() => In("Schoolboard", "Wipe the board's rings", () =>
    {
        WipeEveryRing();
        Player.Pass(0.5f);
    });

    /// <summary>Where a picture takes the chalk: the three that come off the board by their own names.</summary>
    public static string PlaceOf(Picture picture) => picture switch
    {
        Picture.Key => "drawing/key",
        Picture.Scroll => "drawing/scroll",
        Picture.Hammer => "drawing/hammer",
        _ => $"drawing/picture-{(int)picture}",
    };

    /// <summary>
    /// Leaves just these pictures ringed, as a player told them would: wipes any other ring that the board shows, and rings with the
    /// chalk those not ringed yet. A continued game shows the rings drawn before it, and the chalk on a ring would wipe it.
    /// </summary>
    public void Ring(IEnumerable<Picture> pictures)
    {
        var wanted = pictures.Select(picture => (int)picture).ToList();
        WipeRings(slot => !wanted.Contains(slot));
        foreach (var slot in wanted.Where(slot => !(slot < Board.Rings.Count && Board.Rings[slot])).ToList())
        {
            Player.Use(FeederItems.Chalk, on: PlaceOf((Picture)slot));
            Player.Pass(0.3f);
        }
        Player.Pass(0.5f);
    }

    /// <summary>Taps away the rings that the board shows.</summary>
    public void WipeEveryRing() => WipeRings(_ => true);

    private static SchoolboardPuzzle Board => Find.First<SchoolboardPuzzle>()!;

    private void WipeRings(Func<int, bool> which)
    {
        foreach (var (slot, _) in Board.Rings.Index().Where(ring => ring.Item && which(ring.Index)).ToList())
        {
            Player.Tap($"remover-{slot}");
            Player.Pass(0.3f);
        }
    }

    private void Drop(string thing)
    {
        Player.Tap($"drawing/{thing}");
        Player.Pass(1.3f);
    }
}
