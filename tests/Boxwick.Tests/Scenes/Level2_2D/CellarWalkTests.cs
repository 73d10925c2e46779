using Boxwick.Game.Frontend.Settings;
using Boxwick.Game.Levels.Level2_2D.Board;
using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Vermin;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Bench;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>
/// The cellar played by pointer to its end, and again with a Continue after every move, entering only what the clue table says; and the
/// rooms that feed the machine, as they hand on to the blood's pull.
/// </summary>
public class CellarWalkTests
{
    private static T The<T>() where T : PuzzleBase => Find.First<T>()!;

    [Theory]
    [InlineData(Token.Bee, false)]
    [InlineData(Token.Bee, true)]
    [InlineData(Token.Butterfly, false)]
    [InlineData(Token.Butterfly, true)]
    internal void TheCellarIsWalkedToTheEndScene(Token token, bool continueEachMove)
    {
        var player = new Walk(new CellarWalkthrough(), token) { ContinueEachMove = continueEachMove }.ToEnd();
        player.Pass(1);
        Assert.Equal(SceneIds.End, Stage.Active.Name);
    }

    /// <summary>A game quit in the end scene that the cellar leads to continues there, and its music plays on into the credits.</summary>
    [Fact]
    public void AGameQuitAfterTheEndingContinuesInTheEndSceneAndItsMusicGoesOnIntoTheOutro()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Butterfly).ToEnd();
        player.WaitForScene(SceneIds.End);
        player.Pass(1);

        player.QuitAndContinue();
        Assert.Equal(SceneIds.End, Stage.Active.Name);
        var loopMusic = Find.First<EndLoop>()!.drosteMusic.Require<SoundSource>();
        player.Pass(1);
        Assert.True(loopMusic.IsPlaying);
        player.WaitForScene(SceneIds.Outro, patience: 120);
        Assert.True(loopMusic.Entity.Exists() && loopMusic.IsPlaying);
    }

    /// <summary>Back at the wall after a close-up, the wall shows the state of what it holds: the seated cube, the soul, the flame, the rings.</summary>
    [Theory]
    [InlineData("Set the power pattern", "Machine", "far-cube")]
    [InlineData(CellarWalkthrough.AfterTheSoul, "Machine", "far-soul-0")]
    [InlineData("Pass test 1", "Bench", "far-fire")]
    [InlineData("Pass test 1", "Bench", "far-glass")]
    [InlineData("Knock the hammer off the board", "Board", "far-ring-")]
    public void EachWallShowsWhatItsCloseUpHasBecome(string before, string wall, string thing)
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo(before);
        player.GoTo(wall);
        player.Pass(1);
        // A name that ends in a dash stands for one of each picture.
        var copies = thing.EndsWith('-') ? Enumerable.Range(0, SchoolboardPuzzle.Slots).Select(slot => player.The(thing + slot)) : player.Every(thing);
        var shown = copies.Where(copy => Reading.Of(copy).Legible).ToList();
        if (thing.EndsWith('-'))
            Assert.Equal(The<SchoolboardPuzzle>().Rings.Count(ring => ring), shown.Count);
        Assert.NotEmpty(shown);
    }

    /// <summary>The coffee machine's cup stands on the wall's small machine until it is taken from the close-up, and then on neither.</summary>
    [Fact]
    public void TheWallsCoffeeCupGoesWhenTheCloseUpsIsTaken()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Take the coffee");
        player.GoTo("Bench");
        player.Pass(1);
        Assert.True(Reading.Of(player.The("far-machine-cup")).Legible);
        player.GoTo("Coffee");
        player.Take(BenchItems.Coffee);
        player.GoTo("Bench");
        player.Pass(1);
        Assert.False(Reading.Of(player.The("far-machine-cup")).Legible);
    }

    /// <summary>Once Tobrel stands alive in the tank he is there once, and the body that the machine grew is gone from it, near and far.</summary>
    /// <summary>The giant ear comes down by the board; the rag doll must still hang where it can be poked.</summary>
    [Fact]
    public void TheRagDollStaysClearOfTheEarThatComesDown()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Cut the pimple off the ear");
        player.GoTo("Board");
        player.Pass(1);
        Assert.True(player.CanReach("doll"));
        Assert.Null(Reading.Of(player.The("doll")).Complaint);
    }

    [Fact]
    public void TobrelAliveInTheTankTakesThePlaceOfTheGrownBody()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Crack the tank's glass");
        player.GoTo("Machine");
        player.Pass(1);
        Assert.True(Reading.Of(player.The("tobrel-alive")).Legible);
        Assert.False(Reading.Of(player.The("far-body")).Legible);
        player.GoTo("Controls");
        player.Pass(1);
        Assert.False(Reading.Of(player.The("Controls/Art/controls/grown/body")).Legible);
    }

    [Fact]
    public void TheCrowsStationAndTheBoardsScrollAreEarnedByWhatTheTableSays()
    {
        var walk = new Walk(new CellarWalkthrough(), Token.Butterfly);
        walk.UpTo("Put the hammer on the tooth");
        walk.Play([.. new RadioMoves(walk.Player).CallTheCrow(), .. new BoardMoves(walk.Player).FreeTheScroll()]);
        Assert.True(AchievementManager.instance.GetLevel22DAchievements()[5]);
        Assert.True(AchievementManager.instance.GetScrollValues()[3]);
    }

    // Each award of the cellar and the move that earns it; at the end the achievements page shows them all as won. The walk's own moves earn the ear, the tank and the lab, and the credits after
    // the end earn the finish; the crow, the sitting mouse and the scroll are detours that a player takes where the walk passes them.
    private static readonly (string Award, string Move)[] Awards =
    [
        ("Level22DAch1", "Step back as the ear comes down"),
        ("Level22DAch2", "Break the tank"),
        ("Level22DAch3", "the credits"),
        ("Level22DAch4", "Pass test 4"),
        ("Level22DAch5", "Tap the sitting mouse ten times round the walls"),
        ("Level22DAch6", "See who sits by old Nelka"),
        ("scroll4Found", "Take the scroll"),
    ];

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void EveryAwardOfTheCellarAndItsScrollIsEarnedInPlayByTheMoveThatWinsIt(Token token)
    {
        static IEnumerable<string> Won() => AchievementManager.instance.GetLevel22DAchievements()
            .Index().Where(won => won.Item).Select(won => $"Level22DAch{won.Index + 1}")
            .Concat(AchievementManager.instance.GetScrollValues()[3] ? ["scroll4Found"] : []);
        List<(string Award, string Move)> earned = [];
        void Record(string move) => earned.AddRange(Won().Except(earned.Select(award => award.Award)).Select(award => (award, move)));

        var walk = new Walk(CellarDetours.Awards, token) { AfterMove = (_, move) => Record(move.Name) };
        var player = walk.Player;
        Assert.Empty(Won());
        walk.Play(CellarDetours.Awards.Moves(player));

        player.WaitForScene(SceneIds.Outro, patience: 180);
        _ = OutroTour.Pages(player).First(page => page == "last page");
        Record("the credits");

        Assert.Equal(Awards.OrderBy(award => award.Award), earned.OrderBy(award => award.Award));
        var page = Find.First<AchievementVisualiser>()!;
        Assert.All(page.achievementsLevel22D, button => Assert.True(button.Interactable));
        Assert.True(page.scrolls[3].Interactable);
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void ThePumpsWindowShowsEachBeastLegiblyForThePastToPress(Token token)
    {
        var player = new Walk(new CellarWalkthrough(), token).UpTo("Pump round 1");
        var pump = The<EndPumpPuzzle2D>();
        foreach (var (round, step) in Clues.PumpRows[(int)token].Index())
        {
            player.Tap($"outlet-{(int)step.Shape}");
            player.Tap("plunger");
            player.Pass(0.6f);
            Assert.Equal((round + 1, null), (pump.RightPresses, Reading.Of(pump.hintRenderer.Entity).Complaint));
        }
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheRoomsThatFeedTheMachinePlayOnToTheBlood(Token token)
    {
        var walk = new Walk(new CellarWalkthrough(), token);
        walk.UpTo(CellarWalkthrough.AfterTheBlood);
        walk.Player.Pass(1);
        Assert.Equal(SoulMachinePuzzle.BloodPulled, The<SoulMachinePuzzle>().CurrentPuzzleStep);
        Assert.Equal(SchoolboardPuzzle.HammerTaken, The<SchoolboardPuzzle>().CurrentPuzzleStep);
        Assert.Equal(Tooth2DPuzzle.SuckedUp, The<Tooth2DPuzzle>().CurrentPuzzleStep);
        Assert.Equal(MouseManager.Gone, The<MouseManager>().CurrentPuzzleStep);
        Assert.Equal(LiquidLabPuzzle.SuckedIn, The<LiquidLabPuzzle>().CurrentPuzzleStep);
        Assert.Equal(ButterflyManager.KeyTaken, The<ButterflyManager>().CurrentPuzzleStep);
        Assert.Equal(EndPumpPuzzle2D.SentOn, The<EndPumpPuzzle2D>().CurrentPuzzleStep);
    }
}
