using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_2D.Tobrel;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Switchboard;

/// <summary>A game quit as Tobrel breaks out of the tank and continued shows what the player left, so that the next tap works.</summary>
public sealed class BreakingOutContinueTests
{
    private static PowerCubePuzzle Board => Find.First<PowerCubePuzzle>()!;

    private static AlarmEffect Alarm => Find.First<AlarmEffect>()!;

    private static bool AlarmRings => Alarm.Entity.Require<SoundSource>().IsPlaying && Alarm.Entity.Require<UiImage>().Enabled;

    /// <summary>
    /// Before each move, the tank and what stands about it. Until the locker was opened the board kept only that Tobrel was alive, and a
    /// continued game showed the tank whole with him awake inside, the alarm silent, though the glass had broken.
    /// </summary>
    public static TheoryData<string, string[]> AroundTheBreakout => new()
    {
        // Awake in the whole tank, with the music held down until the glass cracks.
        { "Crack the tank's glass", ["tank", "tank-crack", "glass-layer", "tobrel-alive", "crawl-from/crawling"] },
        // Cracked, with him sunk to the floor of the tank, here and in the desk's close-up: the next tap breaks it.
        { "Break the tank", ["tank", "tank-crack", "tank-cracked", "glass-layer", "tobrel-alive", "crawl-from/crawling", "near-crack", "near-crouch"] },
        // Broken: the glass gone, its shards fallen, the bubbles out, and he waits on the floor for a tap.
        { "Set Tobrel crawling", ["tank", "tank-crack", "tank-cracked", "glass-layer", "shards", "bubbles-small", "crawl-from/crawling", "near-cracked"] },
        // Opened on him.
        { "Hear Tobrel's five lines", ["tank-cracked", "glass-layer", "shards", "crawl-from/crawling", "left-door", "left-open", "clothing"] },
    };

    [Theory]
    [MemberData(nameof(AroundTheBreakout))]
    public void AContinuedGameShowsTheTankAsThePlayerLeftIt(string move, string[] things)
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo(move);
        player.Pass(1);
        var (rang, music) = (AlarmRings, Mixer.Current.GainOf(SoundGroup.Music));
        var changed = Look.ChangedByAContinue(player, things);
        Assert.True(changed.Count == 0, string.Join("\n", changed));
        Assert.Equal((rang, music), (AlarmRings, Mixer.Current.GainOf(SoundGroup.Music)));
    }

    /// <summary>
    /// Sunk to the floor of the cracked tank, he lies behind its glass, and a tap on him is a tap on the glass. His own button took it
    /// and did nothing, so that a player tapped him for half a minute before trying the glass above him.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapOnHimBehindTheCrackedGlassBreaksIt(bool continued)
    {
        var player = AtTheTank("Break the tank", continued);
        var him = Board.tobrelCrawling.Entity.Require<HitShape>().WorldBounds.Centre;
        player.TapAt(Camera.Main!.WorldToScreen(him).XY());
        player.Pass(1);
        Assert.False(Board.glassLayer.Active, "The tap on him behind the cracked glass went for nothing.");
        player.Tap("crawling");
        player.Pass(0.5f);
        Assert.Equal(3, Board.TankBreakout);
    }

    /// <summary>
    /// One tap sends him off, slowly, and at the next wall he is gone: a line says where he went, and stays while the player turns.
    /// A game quit while he crawls is a new look at the cellar, and finds him in the locker.
    /// </summary>
    [Fact]
    public void HeCrawlsOffWithALineThatSaysWhereAndAContinuedGameFindsHimInTheRockingLocker()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Set Tobrel crawling");
        player.Tap("crawling");
        player.Pass(0.5f);
        player.GoTo("Feeders");
        player.Pass(0.5f);
        var caption = UISpaceText.instance;
        Assert.Equal((true, Board.crawlLine.Text), (caption.textShowing is not null, caption.talkText.Text));

        player.QuitAndContinue();
        player.GoTo("Lockers");
        player.Pass(0.5f);
        Assert.False(Board.tobrelCrawling.Entity.IsActiveInScene);
        Assert.True(Find.First<TobrelTalkPuzzle>()!.standingTobrelInCloset.Active);
        Assert.False(Board.clothing.Active);
        Assert.NotEqual(0, Board.cabinet.Entity.LocalEuler.Z);
        Assert.True(AlarmRings);
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Lockers", PowerCubePuzzle.LockerHint));

        player.Tap("left-locker");
        player.Pass(1.2f);
        Assert.Equal((5, 1), (Board.CurrentPuzzleStep, Alarm.CurrentPuzzleStep));
        Assert.True(Board.openDoor.Active);
        Assert.False(Alarm.Entity.Require<SoundSource>().IsPlaying);
    }

    // Nothing said that the glass takes a tap: a player waited a quarter of an hour for the Past, with him awake in the tank.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARingOnTheTankAsksForItsTapsUntilTheGlassBreaks(bool continued)
    {
        var player = AtTheTank("Crack the tank's glass", continued);
        player.Pass(6);
        Assert.True(HintMarkers.IsOut(PowerCubePuzzle.TankHint), "No ring on the tank with him awake in it.");
        player.Tap("tank");
        player.Pass(1);
        player.GoTo("Bench");
        player.GoTo("Machine");
        player.Pass(6);
        Assert.True(HintMarkers.IsOut(PowerCubePuzzle.TankHint), "No ring on the cracked tank.");
        player.Tap("tank");
        player.Pass(6);
        Assert.False(HintMarkers.IsOut(PowerCubePuzzle.TankHint), "The ring stays on the broken tank.");
    }

    /// <summary>Before the move, at the machine's wall, in the game that played up to it or one continued from there.</summary>
    private static Player AtTheTank(string move, bool continued)
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo(move);
        if (continued)
            player.QuitAndContinue();
        player.GoTo("Machine");
        return player;
    }
}
