using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_2D.Tobrel;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Switchboard;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Switchboard;

/// <summary>The switchboard's patterns, Tobrel's breaking out and hiding, and the alarm that goes with them.</summary>
public class SwitchboardTests
{
    private static PowerCubePuzzle Board => Find.First<PowerCubePuzzle>()!;

    private static AlarmEffect Alarm => Find.First<AlarmEffect>()!;

    private static TobrelTalkPuzzle Talk => Find.First<TobrelTalkPuzzle>()!;

    private static Player Before(string move, Token token = Token.Bee) => new Walk(new CellarWalkthrough(), token).UpTo(move);

    private static Player Powered(Token token = Token.Bee) => new Walk(new CellarWalkthrough(), token).UpTo(CellarWalkthrough.AfterTheSoul);

    // From a board that the view has just reset.
    private static void Set(Player player, SwitchGrid pattern)
    {
        player.GoTo("Machine");
        player.GoTo("Switchboard");
        new SwitchboardMoves(player).SetSwitches(pattern);
        player.Pass(0.5f);
    }

    [Fact]
    public void OnlyTheExactPowerPatternCountsAndTheBoardResetsWhenItIsSeenAgain()
    {
        var player = Before("Set the power pattern");
        Set(player, new SwitchGrid([5, .. Clues.Power.On]));
        Assert.Equal(1, Board.CurrentPuzzleStep);

        // Reached by putting one down again.
        player.Tap("switch-5");
        player.Pass(5);
        Assert.Equal((2, 1), (Board.CurrentPuzzleStep, Alarm.CurrentPuzzleStep));
        Assert.Equal("Machine", player.Where());

        Set(player, new SwitchGrid([2]));
        player.GoTo("Machine");
        player.GoTo("Switchboard");
        Assert.All(Board.interactables.Skip(1).Cast<SpriteToggle>(), toggle => Assert.True(toggle.GetCurrentState()));
    }

    [Fact]
    public void TheMachinesWallShowsEachSwitchDownOrUpAsTheCloseUpHasIt()
    {
        var player = Before("Set the power pattern");
        Set(player, new SwitchGrid([2, 7]));
        player.GoTo("Machine");
        player.Pass(0.2f);
        int[] Shown(string name) => [.. Enumerable.Range(1, 9).Select(number =>
            player.The($"{name}-{number}").Require<SpriteVisual>() is var visual ? visual.Alternatives.ToList().IndexOf(visual.Sprite!) : -1)];
        Assert.Equal([0, 1, 0, 0, 0, 0, 1, 0, 0], Shown("switch"));
        Assert.Equal(Shown("switch"), Shown("far-switch"));
    }

    /// <summary>The switches go back as soon as a pattern is taken; the lights at the switches of that pattern say it was right.</summary>
    [Fact]
    public void ATakenPatternStaysLitAtItsSwitchesAWhileAfterTheyGoBack()
    {
        var player = Before("Set the power pattern");
        float[] Lights() => [.. Board.takenLamps.Select(lamp => lamp.Alpha)];
        Set(player, new SwitchGrid([5, .. Clues.Power.On]));
        Assert.All(Lights(), light => Assert.Equal(0, light));

        player.Tap("switch-5");
        player.Pass(0.6f);
        Assert.All(Board.interactables.Skip(1).Cast<SpriteToggle>(), toggle => Assert.True(toggle.GetCurrentState()));
        Assert.Equal([.. Enumerable.Range(1, 9).Select(number => Clues.Power.On.Contains(number) ? 1f : 0f)], Lights());
        player.Pass(2);
        Assert.All(Lights(), light => Assert.Equal(0, light));
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheFourSightsInTurnWakeTobrelAndTheOtherTokensDoNot(Token token)
    {
        var player = Powered(token);
        Board.Reactivate();
        // A continued game shows the haze again, and the symbols start from the candle.
        player.QuitAndContinue();
        player.GoTo("Switchboard");
        player.Tap("haze");
        Assert.True(Board.candle.Active);
        player.Pass(0.5f);
        WallShowsTheScreen(player);

        var (own, other) = (Clues.For((int)token), Clues.For(1 - (int)token));
        Set(player, other.Sights[0]);
        Assert.False(Board.chess.Active);

        foreach (var sight in own.Sights)
        {
            Set(player, sight);
            WallShowsTheScreen(player);
        }
        Assert.Equal(4, Board.CurrentPuzzleStep);
        Assert.True(Board.tobrelAlive.Active);
        Assert.Equal("Machine", player.Where());
    }

    /// <summary>The players read the room views to each other: the machine's wall shows the sight that the board's screen shows.</summary>
    private static void WallShowsTheScreen(Player player)
    {
        player.GoTo("Machine");
        player.Pass(0.2f);
        Assert.Equal(Board.staticImage.Enabled, player.The("far-static").Require<SpriteVisual>().Enabled);
        foreach (var (name, sight) in new[] { ("candle", Board.candle), ("chess", Board.chess), ("clock", Board.clock), ("rose", Board.rose) })
            Assert.True(sight.Active == player.The($"far-{name}").Active, name);
    }

    /// <summary>
    /// After the blood pull the haze only glows and fades behind the glass, and a player stood at the board setting switches to the
    /// Past's grids without ever tapping it. A ring says so at the board on each visit until the haze is tapped, and not after.
    /// </summary>
    [Fact]
    public void TheWaitingHazeIsRingedAtTheBoardUntilItIsTapped()
    {
        var player = Before(CellarWalkthrough.AfterTheBlood);
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Switchboard", PowerCubePuzzle.HazeHint));
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Machine", PowerCubePuzzle.HazeHint));
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Switchboard", PowerCubePuzzle.HazeHint));

        player.Tap("haze");
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(PowerCubePuzzle.HazeHint));
        player.GoTo("Machine");
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Switchboard", PowerCubePuzzle.HazeHint));
    }

    [Fact]
    public void TheSecondTapBreaksTheTankAndTobrelCrawlsOffAndHidesInTheRumblingLocker()
    {
        var player = Powered();
        Board.Reactivate();
        player.GoTo("Switchboard");
        player.Tap("haze");
        foreach (var sight in Clues.Bee.Sights)
            Set(player, sight);

        player.GoTo("Machine");
        Assert.True(player.The("near-alive").IsActiveInScene);
        player.Tap("tank");
        Assert.True(Board.tankCrack.Active);
        player.Pass(0.1f);
        Assert.True(player.The("near-glass").Active && player.The("near-crack").Active);
        // He sinks to the floor of the tank in the desk's close-up too.
        Assert.Equal((false, true), (player.The("near-alive").IsActiveInScene, player.The("near-crouch").IsActiveInScene));
        Assert.False(AchievementManager.instance.GetLevel22DAchievements()[1]);
        player.Tap("tank");
        Assert.True(Board.tankCracked.Active);
        Assert.True(AchievementManager.instance.GetLevel22DAchievements()[1]);
        // The desk's close-up shows the tank's glass as the wall does.
        player.Pass(0.1f);
        Assert.Equal((false, false, true), (player.The("near-glass").Active, player.The("near-crack").Active, player.The("near-cracked").Active));
        Assert.True(Alarm.Entity.Require<SoundSource>().IsPlaying);

        player.Pass(1);
        player.Tap("crawling");
        player.Pass(1);
        Assert.False(player.The("near-crouch").IsActiveInScene);
        player.GoTo("Lockers");
        Assert.True(Talk.standingTobrelInCloset.Active);
        Assert.False(Board.clothing.Active);
        player.Pass(0.5f);
        Assert.NotEqual(0, Board.cabinet.Entity.LocalEuler.Z);
        // It rocks a degree and rumbles, which a player without sound may miss: a ring says so at its wall on each visit.
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Lockers", PowerCubePuzzle.LockerHint));
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Bench", PowerCubePuzzle.LockerHint));
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Lockers", PowerCubePuzzle.LockerHint));

        player.Tap("left-locker");
        Assert.Equal(5, Board.CurrentPuzzleStep);
        Assert.True(Board.openDoor.Active);
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(PowerCubePuzzle.LockerHint));
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Bench", PowerCubePuzzle.LockerHint) || HintMarkers.IsOutOnVisiting(player, "Lockers", PowerCubePuzzle.LockerHint));
        Assert.True(Board.staticImage.Enabled);
        player.QuitAndContinue();
        Assert.Equal((5, 1), (Board.CurrentPuzzleStep, Alarm.CurrentPuzzleStep));
        Assert.True(Board.openDoor.Active && Talk.standingTobrelInCloset.Active);
        Assert.False(Board.tank.Enabled);
        // The broken glass still lies on the floor, and the screen that showed the sights still hisses.
        Assert.All(Board.shards, shard => Assert.True(shard.IsActiveInScene));
        Assert.True(Board.staticImage.Enabled);
        player.GoTo("Controls");
        Assert.Equal((false, true), (player.The("near-glass").Active, player.The("near-cracked").Active));
    }

    [Fact]
    public void AFreedCubeIsFreedOnceAndACalledAgainBoardLowersNoStep()
    {
        var player = Powered();
        Board.Reactivate();
        Board.Reactivate();
        Assert.Equal(3, Board.CurrentPuzzleStep);

        Board.UberReactivated();
        Set(player, Clues.Bee.Final);
        player.Take(SwitchboardItems.ChargedCube);
        Assert.Equal(8, Board.CurrentPuzzleStep);

        // The masks may ask again; the board stays done, also after a Continue.
        Board.UberReactivated();
        Board.Reactivate();
        Assert.Equal(8, Board.CurrentPuzzleStep);
        player.QuitAndContinue();
        Board.UberReactivated();
        Set(player, Clues.Bee.Final);
        Assert.Equal(8, Board.CurrentPuzzleStep);
        Assert.False(player.CanReach("cube"));
        Assert.Equal(1, player.Count(SwitchboardItems.ChargedCube));
    }

    [Fact]
    public void AContinueAfterTheFinalPatternOffersTheCubeOnceAndTheBoardStaysDead()
    {
        var player = Powered(Token.Butterfly);
        Board.UberReactivated();
        Set(player, Clues.Butterfly.Final);
        Assert.Equal(7, Board.CurrentPuzzleStep);

        player.QuitAndContinue();
        Set(player, Clues.Butterfly.Final);
        Assert.Equal(7, Board.CurrentPuzzleStep);
        player.Take(SwitchboardItems.ChargedCube);
        Assert.Equal(8, Board.CurrentPuzzleStep);
    }

    [Fact]
    public void AnAlarmRestoredStoppedStaysSilentAndTheBrokenTankRingsItAgain()
    {
        var player = Powered();
        player.QuitAndContinue();
        Assert.Equal(1, Alarm.CurrentPuzzleStep);
        Assert.False(Alarm.Entity.Require<SoundSource>().IsPlaying);
        Assert.False(Alarm.lamp.Enabled);

        Alarm.RestartAlarm();
        player.Pass(0.3f);
        Assert.True(Alarm.Entity.Require<SoundSource>().IsPlaying);
        Alarm.RestopAlarm();
        player.Pass(1.2f);
        Assert.Equal(0, Alarm.lampRadiance.Alpha, 0.01f);
    }
}
