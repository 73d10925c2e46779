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
    /// Rings each picture with the chalk that is not ringed yet. A continued game shows the rings drawn before it, and the chalk on
    /// a ring wipes it, so those are left as they are.
    /// </summary>
    public void Ring(IEnumerable<Picture> pictures)
    {
        var rings = Find.First<SchoolboardPuzzle>()!.Rings;
        foreach (var picture in pictures.Where(picture => !(rings.Count > (int)picture && rings[(int)picture])).ToList())
        {
            Player.Use(FeederItems.Chalk, on: PlaceOf(picture));
            Player.Pass(0.3f);
        }
        Player.Pass(0.5f);
    }

    /// <summary>Taps away the rings that the board shows.</summary>
    public void WipeEveryRing()
    {
        foreach (var (slot, _) in Find.First<SchoolboardPuzzle>()!.Rings.Index().Where(ring => ring.Item).ToList())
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
