/*
 * Checks the chapter's fixed puzzle data without playing a scene. Some tests hold a clue against
 * the mechanism that reads it, such as a frequency against the radio's stations or a route against
 * the maze's walls. The others check shape: lengths, ranges, and that answers which must be told
 * apart do differ. Those on data that depends on the token run once for each token.
 */
using Boxwick.Game.Levels.Level2_2D.Radio;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Chapter2;

/// <summary>The chapter's clue table is whole, and what one side shows agrees with what the other side's mechanism takes.</summary>
public sealed class CluesTests
{
    // Where the machine's dials rest after each pull (black, white, red, in degrees), as the machine turns them.
    private static readonly int[][][] MachineRests =
    [
        [[90, 180, 90], [270, 30, 270], [210, 300, 240], [180, 240, 300], [150, 270, 210]],
        [[30, 270, 150], [240, 330, 0], [150, 0, 240], [90, 210, 90], [300, 30, 30]],
    ];

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheMachinesHandsAndTheCabinetsDialsShowTheSameHours(Token token)
    {
        // The token's number picks both the clue table and the row of rests, so the rows must stay
        // in the order of the tokens' numbers.
        var clues = Clues.For((int)token);
        Assert.Equal(MachineRests[(int)token].Length, clues.Peekholes.Length);
        foreach (var (pull, hours) in clues.Peekholes.Index())
        {
            // A rest is stored as black, white, red, while the angles are compared as red, black,
            // white, hence the indices 2, 0, 1.
            var rest = MachineRests[(int)token][pull];
            Assert.Equal((rest[2], rest[0], rest[1]), hours.MachineAngles);
            // Mounted as they are, the cabinet's dials stand at 270 - red, 270 - black and 360 - white.
            Assert.Equal([(270 - rest[2] + 360) % 360, (270 - rest[0] + 360) % 360, (360 - rest[1]) % 360], hours.DialPositions.Select(position => position * 30));
            // Hours are counted as on a clock face, from 1 to 12, so 0 is not a valid hour.
            Assert.All((int[])[hours.Spear, hours.Crescent, hours.Fork], hour => Assert.InRange(hour, 1, 12));
        }
        // Only neighbouring pulls must differ, so that each pull visibly changes the hands.
        Assert.All(clues.Peekholes.Zip(clues.Peekholes.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void EachPrintedFrequencyTunesItsOwnStationAndQuibbsIsApart(Token token)
    {
        // The stations come from the radio's own code, so a change there that breaks a printed
        // frequency shows up here.
        var stations = RadioInteractable.Stations((int)token);
        foreach (var (station, frequency) in Clues.For((int)token).Frequencies.Index())
        {
            var value = RadioScale.Value(frequency);
            // The radio tries its stations in order and takes the first within its window.
            Assert.Equal(station, Array.FindIndex(stations, other => MathF.Abs(other - value) < RadioInteractable.Window));
        }
        // Quibb's frequency has to land within 0.005 of its station on the scale, and at least
        // 0.05 from each ordinary one.
        var quibb = RadioScale.Value(Clues.QuibbFrequency);
        Assert.InRange(quibb, Clues.QuibbStation - 0.005f, Clues.QuibbStation + 0.005f);
        Assert.All(stations, station => Assert.True(MathF.Abs(station - quibb) >= 0.05f));
        Assert.Equal(Clues.QuibbFrequency, RadioScale.Frequency(Clues.QuibbStation), 0.1f);
    }

    /// <summary>
    /// The digits 1 to 3 are buttons 0 to 2, and X, Y and Z are buttons 3 to 5. So "2Y1Z3X" gives
    /// 1, 4, 0, 5, 2, 3.
    /// </summary>
    [Theory]
    [InlineData("2Y1Z3X", new[] { 1, 4, 0, 5, 2, 3 })]
    [InlineData("Z3Y1X2", new[] { 5, 2, 4, 0, 3, 1 })]
    [InlineData("X2Z3Y1", new[] { 3, 1, 5, 2, 4, 0 })]
    [InlineData("1Y2X3Z", new[] { 0, 4, 1, 3, 2, 5 })]
    [InlineData("Y1X3Z2", new[] { 4, 0, 3, 2, 5, 1 })]
    public void APrinterCodeIsPressedButtonByButton(string text, int[] buttons) => Assert.Equal(buttons, new PrinterCode(text).Buttons);

    [Fact]
    public void EveryPrinterCodeIsItsOwnAndPressesEachButtonOnce()
    {
        PrinterCode[] codes = [Clues.Greeting, Clues.Board, Clues.MazeCode, .. Clues.LabCodes, Clues.LabDone, Clues.End];
        Assert.Equal(codes.Length, codes.Distinct().Count());
        // Sorted, the buttons must be exactly 0 to 5, which rules out both a missing button and a
        // repeated one.
        Assert.All(codes, code => Assert.Equal([0, 1, 2, 3, 4, 5], code.Buttons.Order()));
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void EveryCodeHasItsShapeAndTheOtherTokensOpensNothing(Token token)
    {
        // The tokens are numbered 0 and 1, so subtracting from 1 gives the other one.
        var (own, other) = (Clues.For((int)token), Clues.For(1 - (int)token));
        Assert.Equal(4, own.Frequencies.Length);
        Assert.All(own.Frequencies, frequency => Assert.InRange(frequency, RadioScale.Lowest, RadioScale.Highest));
        Assert.Equal(6, own.ToothSliders.Length);
        Assert.All(own.ToothSliders, stop => Assert.InRange(stop, 0, 9));
        Assert.Equal(6, own.Login.Length);
        foreach (var sliders in (int[][])[own.EarSliders, own.BloodSliders])
        {
            Assert.Equal(3, sliders.Length);
            Assert.All(sliders, stop => Assert.InRange(stop, 0, 4));
        }
        SwitchGrid[] grids = [Clues.Power, .. own.Sights, own.Final];
        // The power grid and the final one make two, which leaves four sights.
        Assert.Equal(6, grids.Length);
        Assert.All(grids, grid => Assert.All(grid.On, on => Assert.InRange(on, 1, 9)));
        Assert.Equal(grids.Length, grids.Distinct().Count());

        // These compare contents, so a single differing stop is enough. Sights and peekholes are
        // compared place by place further down.
        Assert.NotEqual(own.ToothSliders, other.ToothSliders);
        Assert.NotEqual(own.Login, other.Login);
        Assert.NotEqual(own.EarSliders, other.EarSliders);
        Assert.NotEqual(own.BloodSliders, other.BloodSliders);
        Assert.NotEqual(own.Final, other.Final);
        Assert.All(own.Sights.Zip(other.Sights), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.All(own.Peekholes.Zip(other.Peekholes), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void EachMazeRouteKeepsToTheOpenWaysAndEndsOnItsLamp(Token token)
    {
        var clues = Clues.For((int)token);
        var maze = clues.Maze;
        Assert.Equal(9, maze.Drawing.Count);
        // A drawn line takes four characters for each column and one more to close the last, so 5
        // columns would need 21.
        Assert.All(maze.Drawing, line => Assert.Equal(Maze.Columns * 4 + 1, line.Length));
        Assert.Equal(3, clues.MazeRoutes.Length);
        foreach (var (lamp, route) in clues.MazeRoutes.Index())
        {
            var at = maze.Start;
            foreach (var arrow in Maze.Route(route))
            {
                // The way is checked before the step is taken, so a route that runs through a wall
                // or off the rim fails at that very step, even if it would end on the right lamp.
                Assert.Equal(MazeWay.Open, maze.Way(at, arrow));
                at = Maze.Next(at, arrow);
            }
            Assert.Equal(maze.Rewards[lamp], at);
        }
    }

    [Fact]
    public void TheMazesRimLeadsOffTheGridAndItsInnerWallsStop()
    {
        var bee = Clues.Bee.Maze;
        // The start lies in a corner, so two of its four sides lead off the grid; the other two
        // give one wall and one open way. All three kinds of way are thus met from a single cell.
        Assert.Equal((0, 3), bee.Start);
        Assert.Equal(MazeWay.Rim, bee.Way(bee.Start, Arrow.Down));
        Assert.Equal(MazeWay.Rim, bee.Way(bee.Start, Arrow.Left));
        Assert.Equal(MazeWay.Wall, bee.Way(bee.Start, Arrow.Right));
        Assert.Equal(MazeWay.Open, bee.Way(bee.Start, Arrow.Up));
    }

    [Fact]
    public void TheBoardsPatternsAreWholeAndApart()
    {
        // Sorting both sides leaves the order free but not the number: the patches together must
        // hold each hammer picture exactly as often as the pattern does.
        Assert.Equal(Clues.HammerPictures.Order(), Clues.PollenPatches.SelectMany(patch => patch).Order());
        Assert.Equal(7, Clues.ScrollPictures.Distinct().Count());
        Picture[][] patterns = [Clues.HammerPictures, Clues.KeyPictures, Clues.ScrollPictures];
        Assert.All(patterns, pattern => Assert.Equal(pattern.Length, pattern.Distinct().Count()));
        // Each pattern is sorted before it is joined, so two patterns with the same pictures in
        // another order would count as one and fail.
        Assert.Equal(3, patterns.Select(pattern => string.Join(' ', pattern.Order())).Distinct().Count());
    }

    /// <summary>
    /// Keys are counted in semitones from C at 0, so the black keys take up numbers too: E is 4, F
    /// is 5 and B is 11.
    /// </summary>
    [Theory]
    [InlineData("AGAB", new[] { 9, 7, 9, 11 })]
    [InlineData("CDEG", new[] { 0, 2, 4, 7 })]
    [InlineData("FGDC", new[] { 5, 7, 2, 0 })]
    [InlineData("EGCDFADEGBEFAFDC", new[] { 4, 7, 0, 2, 5, 9, 2, 4, 7, 11, 4, 5, 9, 5, 2, 0 })]
    public void ATuneIsPlayedOnItsLetteredKeys(string letters, int[] keys) => Assert.Equal(keys, Piano.Keys(letters));

    [Fact]
    public void TheTunesAreFourPlusTheFamilysAndTheScrapsMakeTheSecretOne()
    {
        // The joined scraps must stay last, because their length of 16 is read from the end of the
        // array.
        string[] tunes = [.. Clues.Melodies, Clues.FamilyTune, string.Concat(Clues.ScrollScraps)];
        Assert.Equal(6, tunes.Distinct().Count());
        Assert.All(tunes, tune => Assert.DoesNotContain(-1, Piano.Keys(tune)));
        Assert.Equal(16, tunes[^1].Length);
    }

    [Fact]
    public void EachPumpRowHasEightRoundsAndOpensOnAShapeOfItsOwn()
    {
        Assert.Equal(3, Clues.PumpRows.Length);
        Assert.All(Clues.PumpRows, row => Assert.Equal(8, row.Length));
        // The cellar's pump learns the row from its first outlet.
        Assert.Equal(3, Clues.PumpRows.Select(row => row[0].Shape).Distinct().Count());
        // Eight different animals in eight rounds means that no animal comes twice in a row of the
        // pump.
        Assert.All(Clues.PumpRows, row => Assert.Equal(8, row.Select(round => round.Animal).Distinct().Count()));
    }

    [Fact]
    public void TheLabsPoursAreThreeFlasksDeep()
    {
        int[][] pours = [Clues.FirstPours, .. Clues.LaterPours.SelectMany(page => page)];
        // One first test and nine later ones, counted over all the pages.
        Assert.Equal(10, pours.Length);
        Assert.All(pours, test => Assert.Equal(3, test.Length));
        Assert.All(pours.SelectMany(test => test), code => Assert.InRange(code, 0, 5));
        // Each of a page's three lines is told from the others by its pours.
        Assert.All(Clues.LaterPours, page => Assert.Equal(3, page.Select(line => string.Join(' ', line)).Distinct().Count()));
    }
}
