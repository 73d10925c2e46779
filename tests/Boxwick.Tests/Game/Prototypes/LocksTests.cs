/*
 * Checks the arithmetic that turns a lever's angle into a detent, and which detents its limits let
 * it reach.
 */
using Boxwick.Game.Prototypes.Mechanisms;

namespace Boxwick.Tests.Game.Prototypes;

public class LocksTests
{
    /// <summary>
    /// Seven detents are taken as 51 whole degrees apart, so 25.5 is exactly half a step and goes
    /// to 0, while 76.5 is one and a half and goes to 2.
    /// </summary>
    [Theory]
    [InlineData(-45, 8, 7)]
    [InlineData(30, 8, 1)]
    [InlineData(22.5f, 8, 0)]
    [InlineData(67.5f, 8, 2)]
    [InlineData(51, 7, 1)]
    [InlineData(25.5f, 7, 0)]
    [InlineData(76.5f, 7, 2)]
    public void ALeverSettlesOnItsNearestDetentInWholeDegreesAndHalvesGoToTheEvenOne(float angle, int detents, int detent) =>
        Assert.Equal(detent, ChimneyRotateInteractable.DetentAt(angle, detents));

    /// <summary>
    /// Eight detents lie 45 degrees apart and leave one on either side in reach; with four, the
    /// neighbours are 90 degrees away and out of it.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 0, 1, 7 })]
    [InlineData(4, new[] { 0 })]
    [InlineData(0, new int[0])]
    public void WithinItsLimitsALeverReachesOnlyTheDetentsNextToUpright(int detents, int[] reachable) =>
        Assert.Equal(reachable, ChimneyRotateInteractable.Reachable(detents).Order());
}
