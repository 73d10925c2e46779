using Boxwick.Game.Levels.Level2_2D.Computer;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Computer;
using Boxwick.Scenes.Level2_2D;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Level2_2D.CellarHands;

namespace Boxwick.Tests.Scenes.Level2_2D.Computer;

public class EarComputerTests
{
    private static ComputerEarPuzzle Computer => Find.First<ComputerEarPuzzle>()!;

    private static EarFleshPuzzle Flesh => Find.First<EarFleshPuzzle>()!;

    /// <summary>The computer and the ear in the cellar, with the scalpel in the jacket.</summary>
    private static Player StartedUp(Token token)
    {
        var player = CellarBench.Start(rig =>
        {
            var cellar = new Cellar(rig);
            rig.StartAt(cellar.Board);
            var scalpel = Sheet.Load("cellar/computer/items").Place("scalpel", cellar.Jacket.Art).AsPickUp(ComputerCorner.Scalpel);
            var wall = cellar.Walls[cellar.Lockers];
            (wall["left-locker"]["left-door"].Entity.Active, wall["jacket"].Entity.Active) = (false, true);
            ComputerCorner.Build(cellar, scalpel);
        }, token);
        StartTheComputer(player);
        return player;
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheTokensLoginAndRoutesFindTheThreeLampsAndTheEarDropsAsThePlayerStepsBackAtOnce(Token token)
    {
        var player = StartedUp(token);
        var clues = Clues.For((int)token);
        Press(player, Clues.For(1 - (int)token).Login);
        player.Pass(0.3f);
        Assert.Equal(0, Computer.CurrentPuzzleStep);
        // Without sound, the screen must say that the code was wrong, and it says so until the next arrow.
        AssertReadable(player, "wrong-words");
        Press(player, Arrow.Down);
        Assert.False(player.The("wrong-code").Active);
        // Five more make a wrong code again, which clears the places for the right one.
        Press(player, Arrow.Down, Arrow.Down, Arrow.Down, Arrow.Down, Arrow.Down);
        AssertReadable(player, "wrong-words");
        player.Pass(0.3f);
        Press(player, clues.Login);
        player.Pass(2.5f);
        Assert.Equal(ComputerEarPuzzle.LoggedIn, Computer.CurrentPuzzleStep);

        var farMonitor = player.The("far-monitor");
        var (top, body) = (farMonitor.Position.Y, Computer.earPC.Position.Y);
        LightTheLamps(player, clues);
        Assert.Equal(ComputerEarPuzzle.MazeFinished, Computer.CurrentPuzzleStep);
        // The ear is seen on the screen before the computer goes down, over the wipe that took the maze away.
        player.Pass(2.5f);
        AssertReadable(player, "ear-screen");
        player.Pass(2.5f);
        // Down under its stand's lip, and the wall's small computer under its cabinet's with it.
        Assert.True(Top("body") <= Top("stand-front"), $"{Top("body")} > {Top("stand-front")}");
        Assert.True(Top("far-monitor") <= Top("far-stand"), $"{Top("far-monitor")} > {Top("far-stand")}");
        Assert.InRange((top - farMonitor.Position.Y) / (body - Computer.earPC.Position.Y), 0.15f, 0.4f);
        player.StepBack();
        player.Pass(3.2f);
        Assert.True(Computer.ear.Active);
        Assert.True(AchievementManager.instance.GetLevel22DAchievements()[0]);
        Assert.True(player.CanReach("to-Ear"));

        float Top(string thing) => player.The(thing).Require<SpriteVisual>().WorldBounds.Max.Y;
    }

    /// <summary>
    /// What the Past needs from each screen can be read off it: the gears' carvings, the ear sliders and the maze's printer code. The
    /// ear sliders stay in sight on the bezel once the maze has the screen, for a Past that needs them again, and after a Continue.
    /// </summary>
    [Fact]
    public void EachScreenShowsItsCodesLegiblyAndTheMapsCodeAndTheSlidersStayAfterAContinue()
    {
        var player = StartedUp(Token.Butterfly);
        AssertReadable(player, "sliders-code", "password-label", "gears-label", "gears-footer");
        Assert.Contains("CROWN", player.The("gears-label").Require<Label>().Text);
        Assert.False(player.The("sliders-note").Active);
        var sliders = player.The("sliders-code").Require<SpriteVisual>().Sprite;

        Press(player, Clues.Butterfly.Login);
        player.Pass(2.5f);
        AssertMapAndSliders(player);
        player.QuitAndContinue();
        player.GoTo("Computer");
        AssertMapAndSliders(player);

        void AssertMapAndSliders(Player player)
        {
            AssertReadable(player, "map-label", "note-label", "note-code");
            Assert.Equal($"MAP {Clues.MazeCode}", player.The("map-label").Require<Label>().Text);
            Assert.Equal(sliders?.Sheet, player.The("note-code").Require<SpriteVisual>().Sprite?.Sheet);
            Assert.EndsWith($"sliders-{string.Concat(Clues.Butterfly.EarSliders)}.svg", sliders?.Sheet);
        }
    }

    /// <summary>
    /// The start-up screen has the ear sliders in sight whenever it is looked at, and shows where the next arrow of the password goes,
    /// so that the press after the one that started it is seen to have typed an arrow.
    /// </summary>
    [Fact]
    public void TheStartUpScreenKeepsTheSlidersInSightAndBlinksThePlaceThatTheNextArrowTakes()
    {
        var player = StartedUp(Token.Bee);
        player.Pass(1.5f);
        AssertTheCursorBlinksAt(0);
        Press(player, Arrow.Down);
        Assert.Equal("arrow", Place(0).Sprite!.Name);
        Assert.True(Place(0).Enabled);
        AssertTheCursorBlinksAt(1);

        void AssertTheCursorBlinksAt(int next)
        {
            var seen = new HashSet<bool>();
            for (var moment = 0; moment < 24; moment++)
            {
                player.Pass(0.05f);
                AssertReadable(player, "sliders-code");
                seen.Add(Place(next).Enabled);
                Assert.All(Enumerable.Range(0, 6).Where(place => place != next), place => Assert.True(Place(place).Enabled));
            }
            Assert.Equal(2, seen.Count);
        }

        SpriteVisual Place(int place) => player.The($"place-{place}").Require<SpriteVisual>();
    }

    /// <summary>The hint screen names the three carvings and draws their gears under the words, in either language.</summary>
    [Theory]
    [InlineData(Languages.English, "ANCHOR")]
    [InlineData(Languages.Spanish, "ANCLA")]
    public void TheHintScreenNamesTheThreeCarvingsAndDrawsTheirGears(string language, string anchor)
    {
        var player = StartedUp(Token.Bee);
        Serializer.instance.ChangeSetting(SettingKeys.Language, language);
        player.QuitAndContinue();
        player.GoTo("Computer");
        Press(player, Arrow.Right);
        player.Pass(1);
        AssertReadable(player, "hint-words", "hint-gears");
        Assert.Contains(anchor, player.The("hint-words").Require<Label>().Text, StringComparison.Ordinal);
    }

    private static void AssertReadable(Player player, params string[] things) =>
        Assert.All(things, thing => Assert.Null(Reading.Of(player.The(thing)).Complaint));

    [Fact]
    public void AWallSendsTheCursorBackToTheStartAndTheRimRefusesTheMove()
    {
        var player = StartedUp(Token.Bee);
        Press(player, Clues.Bee.Login);
        player.Pass(2.5f);
        var start = Computer.Cursor;
        Press(player, Arrow.Up);
        var above = Computer.Cursor;
        Assert.NotSame(start, above);
        Press(player, Arrow.Left);
        Assert.Same(above, Computer.Cursor);
        Press(player, Arrow.Up);
        Assert.Same(start, Computer.Cursor);
    }

    [Fact]
    public void AContinuedGameHasTheEarInTheRoomAndItsPimpleCutsOnceIntoTheFleshLump()
    {
        var player = StartedUp(Token.Bee);
        Press(player, Clues.Bee.Login);
        player.Pass(2.5f);
        LightTheLamps(player, Clues.Bee);
        player.Pass(5);

        player.QuitAndContinue();
        player.GoTo("Jacket");
        player.Take(ComputerCorner.Scalpel);
        player.GoTo("Ear");
        player.Use(ComputerCorner.Scalpel, on: "pimple");
        player.Pass(1);
        Assert.Equal(EarFleshPuzzle.Cut, Flesh.CurrentPuzzleStep);
        Assert.True(player.Holds(ComputerCorner.FleshLump));
        Assert.False(AchievementManager.instance.GetLevel22DAchievements()[0]);

        player.QuitAndContinue();
        player.GoTo("Ear");
        Assert.False(player.CanReach("pimple"));
        Assert.Equal(1, player.Count(ComputerCorner.FleshLump));
    }
}
