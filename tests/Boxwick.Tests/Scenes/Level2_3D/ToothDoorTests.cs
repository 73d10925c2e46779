/*
 * Plays the cabinet's walkthrough up to a chosen move, then works the tooth door's lock by hand
 * and reads the outcome from the puzzle's step, the key's angle and where the entities stand. The
 * walk has to be started first in a test, since Door and the player's lookups search the scene
 * that it brings up. The step is 1 once the tooth is in the lock and 2 once the key is home, and
 * the door, the counterweight and the code plate are checked against that last step.
 */
using Boxwick.Game.Levels.Level2_3D.Doors;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The tooth door on the cabinet's workbench: its lock, its key, the code plate it uncovers and a continued game.</summary>
public sealed class ToothDoorTests
{
    /// <summary>
    /// A walk up to this move stops before it, with the tooth already in the lock and the key not
    /// yet turned.
    /// </summary>
    private const string TurnTheKey = "ToothDoor: tooth-key";

    private Player player = null!;

    /// <summary>
    /// Looked up afresh at each use, so it follows the scene when a test starts a second walk.
    /// </summary>
    private static ToothPuzzle Door => Find.First<ToothPuzzle>()!;

    [Fact]
    public void TheKeyCannotBeTurnedUntilTheToothIsInTheLock()
    {
        player = Walk().UpTo("ToothDoor: tooth-socket");
        player.GoTo("ToothDoor");
        Assert.False(player.CanReach("tooth-key"));

        player.Use(CabinetItems.ToothKey, on: "tooth-socket");
        Assert.True(player.CanReach("tooth-key"));
        Assert.Equal(1, Door.CurrentPuzzleStep);
    }

    [Theory]
    [InlineData(84, false)]
    [InlineData(87, true)]
    public void TheKeySnapsHomeOnlyWithinAFewDegreesOfItsEnd(float angle, bool home)
    {
        player = Walk().UpTo(TurnTheKey);
        player.TurnTo("tooth-key", angle);
        // Gives the key time to settle: let go at 87, three degrees short, it goes on to 90, while
        // at 84 it stays put.
        player.Pass(0.5f);

        var key = player.The("tooth-key").Require<ToothKeyRotateInteractable>();
        Assert.Equal(home ? 90 : angle, key.GetCurrentRotation(), 0.5f);
        Assert.Equal(home, key.GetIsFinished());
        Assert.Equal(home ? 2 : 1, Door.CurrentPuzzleStep);
    }

    [Fact]
    public void AKeyTurnedInAHurryFollowsAtAFewDegreesAFrame()
    {
        player = Walk().UpTo(TurnTheKey);
        var key = player.The("tooth-key").Require<ToothKeyRotateInteractable>();
        player.Circle("tooth-key", -80, quickly: 0.05f);
        var angles = new List<float> { key.GetCurrentRotation() };
        for (var frame = 0; frame < 20; frame++)
        {
            player.Step();
            angles.Add(key.GetCurrentRotation());
        }
        // Pairs each angle with the next, so the key may neither jump nor turn back. At five
        // degrees a frame, 80 degrees take 16 frames, which the 20 steps cover.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 5.001f));
        Assert.True(angles[^1] > 75);
    }

    [Fact]
    public void ASmallCircleRoundTheKeyAsDrawnTurnsItHome()
    {
        player = Walk().UpTo(TurnTheKey);
        var key = player.The("tooth-key").Require<ToothKeyRotateInteractable>();
        // A player's hand goes once round the key's shaft, in the middle of its ring, close in and clockwise.
        var shaft = Camera.Main!.WorldToScreen(key.Entity.Position).XY();
        var arm = new Vector2(0, 20);
        player.PressAt(shaft + arm);
        // The negative angle makes the circle clockwise: a quarter of the way round, the arm (0,
        // 20) has become (20, 0).
        player.Trace(t => shaft + Rotations.Euler(0, 0, -360 * t).Turn(arm.WithZ(0)).XY(), seconds: 2);
        // The finger is still down here, so a key that lags behind the hand can catch up before
        // the release.
        player.Pass(0.5f);
        player.Release();

        Assert.True(key.GetIsFinished(), $"The key stopped at {key.GetCurrentRotation()} degrees.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheKeyUncoversTheTokensTeethAndUnlocksTheSecondPeekholeAndTheFirstWindowDoor(int token)
    {
        player = Walk(token).UpTo(TurnTheKey);
        var lit = new List<int>();
        // Subscribed before the key turns, or the call would be missed; the list also shows that
        // it comes just once.
        Door.onDoorLit += lit.Add;
        var weight = player.The("counterweight").LocalPosition.Y;
        player.TurnTo("tooth-key", 95);
        player.Pass(1.5f);

        Assert.Equal(ToothPuzzle.DoorDown, player.The("tooth-door").LocalPosition.Y, 0.0001f);
        // The weight rises by as much as it stood above the mark: from 0.3 with a mark at 0.1 it
        // would end at 0.5.
        Assert.Equal(2 * weight - ToothPuzzle.PlatformMark, player.The("counterweight").LocalPosition.Y, 0.001f);
        Assert.Equal([0], lit);
        Assert.True(Find.First<PeekholeUnlockPuzzle>()!.CanOpen(2));
        Assert.Equal(Clues.For(token).ToothSliders, Digits(token == 0 ? "tooth-code-bee" : "tooth-code-butterfly"));
        Assert.False(player.The(token == 0 ? "tooth-code-butterfly" : "tooth-code-bee").Active);
    }

    [Fact]
    public void AContinuedGameShowsTheDoorDownThePlateUncoveredAndTheDoorLit()
    {
        // This first walk only records where a played game leaves the door and the weight.
        player = Walk().ToEnd();
        var (door, weight) = (player.The("tooth-door").LocalPosition, player.The("counterweight").LocalPosition);

        player = Walk().UpTo("Piano: fit the winding key");
        var lit = new List<int>();
        Door.onDoorLit += lit.Add;
        // The step is set before Initialize, which has to show the finished state from it without
        // the key being turned.
        Door.CurrentPuzzleStep = 2;
        Door.Initialize();

        Assert.Equal(door, player.The("tooth-door").LocalPosition);
        Assert.Equal(weight.Y, player.The("counterweight").LocalPosition.Y, 0.001f);
        Assert.True(Door.text.Active && Door.DoorLit);
        Assert.Equal([0], lit);
        Assert.False(player.CanReach("tooth-socket"));
    }

    private static Walk Walk(int token = 0) => new(Walkthrough.Of(CabinetBench.Name)!, (Token)token);

    /// <summary>
    /// Reads the plate from top to bottom by the labels' heights, not by their order as children. A
    /// label that is no whole number throws and fails the test.
    /// </summary>
    private int[] Digits(string plate) =>
        [.. player.The(plate).AllInChildren<Label>().OrderByDescending(label => label.Entity.LocalPosition.Y).Select(label => int.Parse(label.Text))];
}
