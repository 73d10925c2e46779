using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Scenes.Level2_2D.Lab;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Level2_2D.CellarHands;

namespace Boxwick.Tests.Scenes.Level2_2D.Lab;

public class LabTests
{
    private static readonly Item Water = new("WaterGlass", Sheet.Load("symbols")["drop"], Term.Empty);
    private static readonly Item Coffee = new("Coffee", Sheet.Load("symbols")["circle"], Term.Empty);

    private static LiquidLabPuzzle Bench => Find.First<LiquidLabPuzzle>()!;

    private static Player Start(Token token = Token.Bee) => CellarBench.Start(rig =>
    {
        var cellar = new Cellar(rig);
        rig.StartAt(cellar.Bench);
        LabBench.Build(cellar, Water, Coffee);
    }, token);

    private static void Give(Player player, params Item[] items)
    {
        foreach (var item in items)
            Bench.Entity.NewChild($"gift-{item.Name}").Add(item.Describe(new PickUp2DInteractable { Id = $"gift-{item.Name}" })).PickUp();
        player.Pass(1);
    }

    private static void Ready(Player player, bool burnerFirst = false)
    {
        Give(player, Water, Coffee, ComputerCorner.FleshLump);
        player.GoTo("Lab");
        if (burnerFirst)
            Light(player);
        player.Use(Water, on: "water-place");
        player.Use(ComputerCorner.FleshLump, on: "flesh-place");
        player.Use(Coffee, on: "coffee-place");
        if (!burnerFirst)
            Light(player);
        player.Pass(0.5f);
    }

    private static void Light(Player player)
    {
        player.Tap("valve");
        player.Pass(0.3f);
        player.Tap("igniter");
        player.Pass(0.3f);
    }

    private static int[] Expected(int test) => PoursFor(Bench, test);

    private static void RunTest(Player player, int[] pours) => Pour(player, pours);

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void FourRightTestsGrowTheFleshAndEarnTheMedal(Token token)
    {
        var player = Start(token);
        Ready(player);
        for (var test = 0; test < LiquidLabPuzzle.Tests; test++)
        {
            Assert.Equal(test, Bench.Test);
            Assert.EndsWith(Clues.LabCodes[test].ToString(), Bench.labText.Text);
            RunTest(player, Expected(test));
        }
        Assert.Equal(LiquidLabPuzzle.Grown, Bench.CurrentPuzzleStep);
        Assert.EndsWith(Clues.LabDone.ToString(), Bench.labText.Text);
        Assert.True(AchievementManager.instance.GetLevel22DAchievements()[3]);
    }

    [Fact]
    public void AWrongTestGoesBackOneAndTheMedalIsLost()
    {
        var player = Start();
        Ready(player);
        RunTest(player, [2, 1, 0]);
        Assert.Equal(0, Bench.Test);
        Assert.Same(Bench.spriteStart, Bench.meat.Sprite);
        for (var test = 0; test < 3; test++)
            RunTest(player, Expected(test));
        Assert.Equal(3, Bench.Test);
        RunTest(player, [0, 1, 2]);
        Assert.Equal(2, Bench.Test);
        Assert.Contains(Bench.meat.Sprite!, Bench.sprites2);
        RunTest(player, Expected(2));
        RunTest(player, Expected(3));
        Assert.Equal(LiquidLabPuzzle.Grown, Bench.CurrentPuzzleStep);
        Assert.False(AchievementManager.instance.GetLevel22DAchievements()[3]);
    }

    /// <summary>
    /// A wrong set is told on the screen at once, over the test's line, and leaves the bench as the test found it: nothing counted
    /// and every flask cold. Here the cone, heated before the set began, spoils it; the right recipe then passes.
    /// </summary>
    [Fact]
    public void AWrongSetIsToldOnTheScreenAndLeavesTheBenchReadyForACleanTry()
    {
        var player = Start();
        Ready(player);
        player.Pass(3);
        HeatOnly(player, flask: 1);
        Assert.True(player.The("boil-1").Active);
        RunTest(player, [2, 0, 1]);
        var wrong = Term.Of("cellar.lab.wrong").Text;
        Assert.Equal(0, Bench.Pours);
        Assert.StartsWith(wrong, Bench.labText.Text);
        Assert.True(Bench.labText.VisibleCharacters >= wrong.Length);
        Assert.EndsWith(Clues.LabCodes[0].ToString(), Bench.labText.Text);
        Assert.False(player.The("boil-1").Active);

        RunTest(player, [Clues.FirstPours[0]]);
        Assert.DoesNotContain(wrong, Bench.labText.Text);
        Assert.EndsWith(Clues.LabCodes[0].ToString(), Bench.labText.Text);
        RunTest(player, Clues.FirstPours[1..]);
        Assert.Equal(1, Bench.Test);
    }

    /// <summary>
    /// Each action reads as what it does. Over the burner a flask heats and stays full; over the lump it pours, is empty after, and
    /// lights a mark; an empty flask has nothing to pour or heat. The third pour lights the third mark with the others, and a moment
    /// after the set is judged the marks go out and every flask is full and cold again.
    /// </summary>
    [Fact]
    public void APourEmptiesItsFlaskAndLightsAMarkAndHeatingPoursNothing()
    {
        var player = Start();
        Ready(player);
        player.Pass(3);
        var flasks = Enumerable.Range(0, 3).Select(flask => player.The($"flask-{flask}").Require<LiquidExperimentInteractable>()).ToArray();
        bool[] Marks() => [.. Bench.indicators.Select(mark => mark.Active)];
        bool Full(int flask) => player.The($"liquid-{flask}").Active && !flasks[flask].IsEmpty;

        HeatOnly(player, flask: 1);
        Assert.Equal(0, Bench.Pours);
        Assert.True(flasks[1].IsHot && Full(1) && player.The("glow-1").Active);

        RunTest(player, [0]);
        Assert.Equal(1, Bench.Pours);
        Assert.False(Full(0));
        Assert.Equal([true, false, false], Marks());
        RunTest(player, [3]);
        Assert.Equal(1, Bench.Pours);
        Assert.False(flasks[0].IsHot);

        RunTest(player, [1]);
        Assert.False(flasks[1].IsHot || Full(1) || player.The("glow-1").Active);
        player.PressAt(player.Aim("flask-2"));
        player.MoveTo(Pointer.Position - new Vector2(760, 0), 0.6f);
        player.Pass(0.2f);
        Assert.Equal([true, true, true], Marks());
        Assert.Equal(1, Bench.Test);
        player.Release();
        player.Pass(LiquidLabPuzzle.MarksLinger);
        Assert.Equal([false, false, false], Marks());
        Assert.All(Enumerable.Range(0, 3), flask => Assert.True(Full(flask) && !flasks[flask].IsHot));
    }

    /// <summary>
    /// A flask held with its stream falling anywhere on the lump, as drawn, pours; one held just past the lump's right end does not,
    /// and one dragged on past its left end stops over it. Players held flasks over the middle of the lump and saw nothing run.
    /// </summary>
    [Theory]
    [InlineData(-3, true)]
    [InlineData(-0.3f, true)]
    [InlineData(-0.1f, true)]
    [InlineData(0.15f, false)]
    public void AFlaskPoursWhereverItsStreamFallsOnTheLump(float fromLumpEnd, bool pours)
    {
        var player = Start();
        Ready(player);
        player.Pass(3);
        var flask = player.The("flask-1");
        var lumpEnd = Bench.meat.WorldBounds.Max.X;
        player.PressAt(player.Aim(flask));
        player.MoveTo(Pointer.Position + new Vector2((lumpEnd + fromLumpEnd - flask.Position.X) * (Screen.Width / 8), 0), 0.6f);
        player.Pass(0.5f);
        Assert.InRange(flask.Position.X, lumpEnd - 2, lumpEnd + 0.3f);
        Assert.Equal(pours ? 1 : 0, Bench.Pours);
        player.Release();
    }

    // The liquid takes a moment to run out: a flask jiggled over the lump meanwhile had poured twice by the bench's count.
    [Fact]
    public void AFlaskShakenOverTheLumpWhileItEmptiesPoursOnce()
    {
        var player = Start();
        Ready(player);
        player.Pass(3);
        player.PressAt(player.Aim("flask-0"));
        player.MoveTo(Pointer.Position - new Vector2(760, 0), 0.6f);
        for (var shake = 0; shake < 2; shake++)
        {
            player.MoveTo(Pointer.Position + new Vector2(120, 0), 0.05f);
            player.MoveTo(Pointer.Position - new Vector2(120, 0), 0.05f);
        }
        player.Release();
        player.Pass(1.2f);
        Assert.Equal(1, Bench.Pours);
    }

    /// <summary>Takes a flask over the lit burner and home again without pouring it.</summary>
    private static void HeatOnly(Player player, int flask)
    {
        player.PressAt(player.Aim($"flask-{flask}"));
        var start = Pointer.Position;
        player.MoveTo(start + new Vector2(420, 0), 0.5f);
        player.Pass(0.3f);
        player.MoveTo(start, 0.5f);
        player.Release();
        player.Pass(1.2f);
    }

    [Fact]
    public void PouringBeforeTheBenchIsReadyCountsNothingAndABurnerLitFirstStartsTheTestsWithTheThirdItem()
    {
        var player = Start();
        player.GoTo("Lab");
        RunTest(player, [0, 4, 2]);
        Assert.Equal(0, Bench.Test);
        Ready(player, burnerFirst: true);
        Assert.Equal(LiquidLabPuzzle.Lit, Bench.CurrentPuzzleStep);
        RunTest(player, Clues.FirstPours);
        Assert.Equal(1, Bench.Test);

        player.QuitAndContinue();
        Assert.Equal(0, Bench.Test);
        player.Pass(3);
        Assert.EndsWith(Clues.LabCodes[0].ToString(), Bench.labText.Text);
    }

    /// <summary>A burner got going before the tray is full is saved by itself: a continued game finds it as it was left.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AContinuedGameKeepsTheGasAndTheFlameOfABurnerStartedBeforeTheTrayIsFull(bool lit)
    {
        var player = Start();
        Give(player, Water);
        player.GoTo("Lab");
        player.Use(Water, on: "water-place");
        player.Tap("valve");
        player.Pass(0.3f);
        if (lit)
            player.Tap("igniter");
        player.Pass(3);
        var shown = Bench.labText.Text;

        player.QuitAndContinue();
        player.GoTo("Lab");
        player.Pass(3);
        Assert.Equal(lit, Bench.fireOn);
        Assert.Equal(lit, Bench.fire.Entity.Active);
        Assert.Equal(!lit, Bench.smoke.Active);
        Assert.Equal(shown, Bench.labText.Text);
        if (!lit)
            player.Tap("igniter");
        Give(player, Coffee, ComputerCorner.FleshLump);
        player.Use(ComputerCorner.FleshLump, on: "flesh-place");
        player.Use(Coffee, on: "coffee-place");
        player.Pass(0.5f);
        Assert.Equal(LiquidLabPuzzle.Lit, Bench.CurrentPuzzleStep);
        RunTest(player, Clues.FirstPours);
        Assert.Equal(1, Bench.Test);
    }

    /// <summary>
    /// The grown lump is drawn on the walls where its close-ups left it: prodded on the bench's wall it creeps off there, in sight,
    /// without the tap taking the player into the bench's close-up; and the feeders' wall has it in the funnel's mouth.
    /// </summary>
    [Fact]
    public void TheProddedLumpIsDrawnOnTheWallsWhereItsCloseUpsLeftIt()
    {
        var player = Start();
        Ready(player);
        GrowTheFlesh(player, Bench);
        player.Tap("grown");
        player.Pass(1);
        player.Tap("grownMove-at/grownMove");
        player.Pass(5.5f);
        player.GoTo("Bench");
        var crawling = player.The("crawling-at/crawling");
        var before = crawling.Position;
        player.Tap(crawling);
        player.Pass(2);
        Assert.Equal("Bench", player.Where());
        Assert.True(Reading.Of(crawling).Legible);
        Assert.True(crawling.Position.Y < before.Y);

        player.GoTo("Feeders");
        var lump = player.The("at-the-funnel").Require<SpriteVisual>();
        var middle = Camera.Main!.WorldToScreen(lump.Entity.ToWorld(lump.LocalBounds.Centre)).XY();
        Assert.Equal("Funnel", CameraRaycast.AreaAt(middle)?.view?.Entity.Name);
    }

    [Fact]
    public void TheGrownFleshCrawlsIntoTheFunnelInFourTapsAndLeavesTheTrayBare()
    {
        var player = Start();
        // The lump that runs down the funnel's tube is drawn on the feeders' wall alone, not floating on the bench's.
        Assert.Single(player.Every("flesh-bulge"));
        var outline = player.The("flesh-place").Require<Visual>();
        Ready(player);
        GrowTheFlesh(player, Bench);
        Assert.False(outline.Enabled);
        FeedTheFunnel(player);
        Assert.Equal(LiquidLabPuzzle.SuckedIn, Bench.CurrentPuzzleStep);
        player.StepBack();
        player.Pass(0.5f);
        Assert.True(Bench.pipe.Enabled);

        // Where the lump lay, nothing is left to place, as played and as continued.
        player.QuitAndContinue();
        Assert.False(player.The("flesh-place").Require<Visual>().Enabled);
    }
}
