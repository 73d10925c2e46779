/*
 * Checks the button presses that MachineMainPuzzle.Translate gives for four symbols.
 */
using Boxwick.Game.Prototypes.Mechanisms;

namespace Boxwick.Tests.Game.Prototypes;

public class MachineTests
{
    /// <summary>
    /// The second row has symbol 4 three times, yet no press in it repeats: what a symbol gives
    /// depends on its window too.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 4, 5 }, new[] { 1, 4, 0, 4, 2, 7, 7 })]
    [InlineData(new[] { 4, 4, 0, 4 }, new[] { 3, 7, 0, 4 })]
    [InlineData(new[] { 2, 5, 2, 0 }, new[] { 5, 6, 1, 4, 6, 6, 6, 5, 2, 6, 5, 3 })]
    [InlineData(new[] { 1, 0, 5, 1 }, new[] { 2, 7, 5, 2, 0, 2, 2 })]
    public void FourSymbolsGiveTheirWindowsEntriesInOrder(int[] symbols, int[] presses) =>
        Assert.Equal(presses, MachineMainPuzzle.Translate(symbols));
}
