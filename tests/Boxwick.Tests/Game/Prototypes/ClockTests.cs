/*
 * Checks that a released clock hand settles on a multiple of 30 degrees and that the settled angle
 * decides the win.
 */
using Boxwick.Game.Prototypes.Mechanisms;

namespace Boxwick.Tests.Game.Prototypes;

public class ClockTests
{
    /// <summary>
    /// One turn of 360 degrees is an hour: 3870 is 10.75 turns, 8190 is twelve turns more and -450
    /// twelve fewer, while -43290 comes to 11.75 and loses.
    /// </summary>
    [Theory]
    [InlineData(3870, 3870, true)]
    [InlineData(8190, 8190, true)]
    [InlineData(-450, -450, true)]
    [InlineData(3840, 3840, false)]
    [InlineData(3900, 3900, false)]
    [InlineData(3884, 3870, true)]
    [InlineData(3886, 3900, false)]
    [InlineData(3885, 3900, false)]
    [InlineData(-43290, -43290, false)]
    public void AReleaseSettlesOnTheNearestHourAndOnlyAQuarterToElevenOfTheSmallHandWins(float released, float settled, bool wins)
    {
        Assert.Equal(settled, ClockInteractable.Settle(released));
        Assert.Equal(wins, ClockInteractable.Wins(ClockInteractable.Settle(released)));
    }
}
