/*
 * Checks which colour of the end puzzle goes with a second of the minute, and how the clock
 * supplies that second. One test gives ColorAt the seconds on both sides of the band edges, and
 * the other steps a world without a window past midnight and asks for the colour of the moment.
 */
using Boxwick.Game.Prototypes.Boards;

namespace Boxwick.Tests.Game.Prototypes;

public class BoardsTests
{
    public static TheoryData<int, Color> Bands => new()
    {
        { 0, EndPuzzle.Red }, { 10, EndPuzzle.Red }, { 11, EndPuzzle.Blue }, { 20, EndPuzzle.Blue }, { 21, EndPuzzle.Green },
        { 31, EndPuzzle.Yellow }, { 40, EndPuzzle.Yellow }, { 41, EndPuzzle.Cyan }, { 50, EndPuzzle.Cyan }, { 51, EndPuzzle.Magenta },
        { 59, EndPuzzle.Magenta },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void TheColourChangesAfterTheTenthSecondOfEachBand(int seconds, Color color) => Assert.Equal(color, EndPuzzle.ColorAt(seconds));

    [Fact]
    public void TheClockOfAWorldWithoutAWindowRunsOnFromItsStartTime()
    {
        var world = new World(new WorldSetup { Scenes = [], Device = new SimulatedDevice { StartedAt = new DateTime(2026, 6, 1, 23, 59, 58, DateTimeKind.Local) } });
        for (var step = 0; step < Clock.StepsIn(3); step++)
            world.Step();

        // Three seconds after 23:59:58 the time of day has wrapped to 1 second, not gone on to
        // 86401, and second 1 is red.
        Assert.Equal(new TimeSpan(0, 0, 1).TotalSeconds, Clock.LocalTimeOfDay.TotalSeconds, 0.05);
        Assert.Equal(EndPuzzle.Red, EndPuzzle.GetColorBasedOnTime());
    }
}
