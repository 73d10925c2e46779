using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Gears;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>Every level killed and quit at random steps and continued each time. Each must still end, with no item lost or doubled.</summary>
public sealed class InterruptionTests
{
    [Theory]
    [InlineData(SceneIds.PastLevel1, Token.Bee, 1)]
    [InlineData(SceneIds.FutureLevel1, Token.Butterfly, 2)]
    [InlineData(SceneIds.PastLevel2, Token.Butterfly, 3)]
    [InlineData(SceneIds.FutureLevel2, Token.Bee, 4)]
    internal void AGameStoppedAtRandomStillReachesItsEnd(string scene, Token token, int seed)
    {
        var walkthrough = Walkthrough.Of(scene)!;
        var interrupter = new Interrupter(walkthrough, token, seed, Interrupter.Ledgers(walkthrough, token));
        interrupter.ToEnd(seconds: 20);
        Assert.Equal(3, interrupter.Counts.Count);
        Assert.InRange(interrupter.InSequences, 1, interrupter.Interruptions);
        Assert.Empty(interrupter.NotReplayed);
    }

    // A lock of two entries and a door opened after them, which the game saves at the second entry: a stop in the door's move after
    // that save must go on after the door, not go back to the first entry, which can no longer be played.
    [Theory]
    [InlineData(0, "start", 0)]
    [InlineData(0, "taken", 1)]
    [InlineData(1, "taken", 1)]
    [InlineData(2, "taken", 1)]
    [InlineData(3, "taken", 1)]
    [InlineData(3, "solved", 4)]
    [InlineData(2, "solved", 4)]
    [InlineData(1, "half", 1)]
    [InlineData(4, "solved", 4)]
    [InlineData(4, "over", 5)]
    internal void AStopAmongMovesSavedTogetherGoesOnWhereTheSaveLeftOff(int interrupted, string steps, int resume)
    {
        Move[] moves =
        [
            new("Take the key", () => { }), new("First entry", () => { }), new("Second entry", () => { }) { FollowsOn = true },
            new("Open the door", () => { }) { FollowsOn = true }, new("Go through", () => { }),
        ];
        Ledger[] ledgers = [.. new[] { "start", "taken", "taken", "solved", "solved", "over" }.Select(step => new Ledger(step, ""))];
        Assert.Equal(resume, Interrupter.ResumePoint(moves, ledgers, interrupted, new Ledger(steps, "")));
    }

    // A station that keeps no step hands out a glass: a stop once the glass is in the bar goes on after the move, not back to it.
    [Theory]
    [InlineData(1, "open", "", 1)]
    [InlineData(1, "open", "glass", 2)]
    [InlineData(2, "open", "glass", 2)]
    [InlineData(2, "over", "glass", 3)]
    [InlineData(0, "start", "", 0)]
    internal void AStopInAMoveThatChangesNoStepGoesOnAfterItOnceItsItemIsHeld(int interrupted, string steps, string items, int resume)
    {
        Move[] moves = [new("Open the station", () => { }), new("Take the glass", () => { }), new("Go on", () => { })];
        Ledger[] ledgers = [new("start", ""), new("open", ""), new("open", "glass"), new("over", "glass")];
        Assert.Equal(resume, Interrupter.ResumePoint(moves, ledgers, interrupted, new Ledger(steps, items)));
    }

    // However often it is stopped and continued, a run must end: one that cannot get on fails, naming its seed and the move.
    [Fact]
    public void ARunThatNeverGetsOnFailsWithItsSeedAndMove()
    {
        var interrupter = new Interrupter(new Endless(), Token.Bee, seed: 3, [new Ledger("", ""), new Ledger("", "")]) { StepLimit = Clock.StepsIn(60) };
        var stuck = Assert.Throws<StuckException>(() => interrupter.ToEnd(seconds: 5));
        Assert.Contains("Seed 3", stuck.Message);
        Assert.Contains("\"Wait for ever\"", stuck.Message);
        Assert.InRange(interrupter.Interruptions, 2, int.MaxValue);
    }

    // A change that runs over several frames must not be saved half done: a game killed at any step of the move continues as
    // it was before the move or as it is after it. The symbol box silences the crow half a second after it opens; a printed page
    // scrolls out before the next rises in; each of the pumps' strokes is timed; the cellar's end hands over to the end scene.
    [Theory]
    [InlineData(SceneIds.PastLevel1, "Set the four bands")]
    [InlineData(SceneIds.PastLevel2, "Print lab page 2")]
    [InlineData(SceneIds.PastLevel2, "Pump: round 8")]
    [InlineData(SceneIds.FutureLevel2, "Pump round 8")]
    [InlineData(SceneIds.FutureLevel2, "Hold the cube for five seconds")]
    internal void AGameKilledAtAnyStepOfAMoveContinuesAsBeforeOrAfterIt(string scene, string move)
    {
        var walkthrough = Walkthrough.Of(scene)!;
        var walk = new Walk(walkthrough, Token.Bee);
        var player = walk.UpTo(move);
        var before = Ledger.Take();
        var saves = SavesDuring(walk, walkthrough.Moves(player).Where(each => each.Name == move));
        var after = Ledger.Take();
        foreach (var save in saves)
        {
            new Player(Token.Bee, player.Setup with { Disk = save }).Continue();
            var now = Ledger.Take();
            Assert.True(now.Steps == before.Steps || now.Steps == after.Steps, $"Continued with {now.StepsBeside(after)} after the move.");
        }
    }

    // The window's sockets keep the gem last seated in each and hand it back to a continued game, so the cabinet's end may be left
    // part way: killed anywhere in it, the game continues with the three gems in hand, or in the end scene, and the end comes again.
    [Fact]
    public void TheCabinetKilledAnywhereInItsEndContinuesWithTheGemsInHand()
    {
        var walkthrough = new CabinetWalkthrough();
        var walk = new Walk(walkthrough, Token.Butterfly);
        var player = walk.UpTo(walkthrough.Moves(walk.Player).Last().Name);
        var before = Ledger.Take();
        var saves = SavesDuring(walk, walkthrough.Moves(player).TakeLast(1), after: 2);
        MemoryDisk? partWay = null;
        var ended = 0;
        foreach (var save in saves)
        {
            new Player(Token.Butterfly, player.Setup with { Disk = Disks.Copy(save) }).Continue();
            if (Stage.Active.Name == SceneIds.End)
            {
                ended++;
                continue;
            }
            Assert.Equal(before.Items, Ledger.Take().Items);
            partWay = save;
        }
        Assert.InRange(ended, 1, saves.Count - 2);
        var continued = new Player(Token.Butterfly, player.Setup with { Disk = partWay! }).Continue();
        walkthrough.Moves(continued).Last().Play();
        Assert.Equal(SceneIds.End, Stage.Active.Name);
    }

    // Every state of the disk while the moves are played and for some seconds after, as a process killed at some step would leave it.
    private static List<MemoryDisk> SavesDuring(Walk walk, IEnumerable<Move> moves, float after = 0)
    {
        var saves = new Dictionary<string, MemoryDisk>();
        walk.Player.Stepper = world =>
        {
            world.Step();
            var save = Disks.Copy(world.Disk);
            saves.TryAdd(string.Join('\n', AllFiles(save, "").Select(file => Convert.ToBase64String(save.Read(file)))), save);
        };
        walk.Play(moves);
        walk.Player.Pass(after);
        walk.Player.Stepper = null;
        return [.. saves.Values];
    }

    private static IEnumerable<string> AllFiles(MemoryDisk disk, string folder) =>
        disk.Files(folder).Concat(disk.Folders(folder).SelectMany(inner => AllFiles(disk, inner)));

    // Moves that put an item in place and then work it, or put several in place, as the game saves each: the level, the view, what
    // opens the place, the item, the place.
    private static readonly Dictionary<string, (string Scene, string View, string? Opener, Item Item, string Place)> PutInPlace = new()
    {
        ["Play the cassette"] = (SceneIds.FutureLevel1, "Boombox", "eject-key", WorksItems.Cassette, "cassette-place"),
        ["Push the yellow floppy in"] = (SceneIds.FutureLevel1, "Drive", null, WorksItems.YellowFloppy, "disk-slot-1"),
        ["Set the gears"] = (SceneIds.PastLevel2, "GearPanel", null, CabinetItems.Gear, GearPanel.PegName(0)),
        ["Put the water, the flesh and the coffee on the bench"] = (SceneIds.FutureLevel2, "Lab", null, BenchItems.Coffee, "coffee-place"),
    };

    // A game killed once the item is in place continues with it there, and the move is played on from where it was.
    [Theory]
    [InlineData("Play the cassette")]
    [InlineData("Push the yellow floppy in")]
    [InlineData("Set the gears")]
    [InlineData("Put the water, the flesh and the coffee on the bench")]
    internal void AMoveKilledOnceItsItemIsInPlaceIsPlayedOnFromThere(string move)
    {
        var (scene, view, opener, item, place) = PutInPlace[move];
        var walkthrough = Walkthrough.Of(scene)!;
        var walk = new Walk(walkthrough, Token.Bee);
        var player = walk.UpTo(move);
        player.GoTo(view);
        if (opener is not null)
            player.Tap(opener);
        var held = player.Count(item);
        player.Use(item, on: place);
        player.QuitAndContinue(kill: true);

        Assert.Equal(held - 1, player.Count(item));
        walk.Play(walkthrough.Moves(player).SkipWhile(each => each.Name != move).Take(2));
    }

    // Moves whose first half a continued game keeps, as the cellar does: the board keeps the rings drawn so far, for a pattern that
    // the partner reads out over a long while, here with one that the partner did not name; and the bench the gas of a burner opened
    // and not yet lit. The level, the view, that first half, and the move by which the rest of the walk shows that the move was finished.
    private static readonly Dictionary<string, (string Scene, string View, Action<Player> FirstHalf, string Through)> HalfDone = new()
    {
        ["Ring the pictures of the insect's pollen"] = (SceneIds.FutureLevel2, "Schoolboard", player =>
        {
            new BoardMoves(player).Ring(Clues.HammerPictures.Take(4));
            player.Use(FeederItems.Chalk, on: BoardMoves.PlaceOf(Picture.Boot));
        }, "Take the hammer"),
        ["Light the burner"] = (SceneIds.FutureLevel2, "Lab", player => player.Tap("valve"), "Feed the flesh to the funnel"),
    };

    // Quit and continued half way through, the move is played again on what the game kept, and the walk goes on.
    [Theory]
    [InlineData("Ring the pictures of the insect's pollen")]
    [InlineData("Light the burner")]
    internal void AMoveQuitHalfWayIsPlayedAgainOnWhatTheGameKept(string move)
    {
        var (scene, view, firstHalf, through) = HalfDone[move];
        var walkthrough = Walkthrough.Of(scene)!;
        var walk = new Walk(walkthrough, Token.Bee);
        var player = walk.UpTo(move);
        player.GoTo(view);
        firstHalf(player);
        player.Pass(1);
        player.QuitAndContinue();

        var moves = walkthrough.Moves(player).SkipWhile(each => each.Name != move).ToList();
        walk.Play(moves.Take(moves.FindIndex(each => each.Name == through) + 1));
    }

    private sealed class Endless : Walkthrough
    {
        public override string Scene => SceneIds.PastLevel1;

        public override IEnumerable<Move> Moves(Player player) => [new("Wait for ever", () => player.WaitWhile(() => true, float.MaxValue))];

        public override bool IsAtEnd(Player player) => false;
    }
}
