/*
 * Holds chapter 1's codes as two ready-made sets; Clues.For returns Bee for token 0 and Butterfly
 * for any other number. Each set is built once and hands out its own arrays, so writing to one
 * would change the code for every later reader. Some entries pair by position across arrays, so
 * teeth or chess moves must be reordered together. Paintings are written with their enum's name
 * because a bare Butterfly here would mean the property.
 */
using static Boxwick.Scenes.Chapter1.BandSymbol;
using static Boxwick.Scenes.Chapter1.Pane;
using static Boxwick.Scenes.Chapter1.PrinterSign;

namespace Boxwick.Scenes.Chapter1;

internal sealed partial record Clues
{
    /// <summary>
    /// CoffinTiles count from 0 into CoffinLetters: 1, 6, 7, 10, 11, 13 spell SHROUD. Upper tooth 3
    /// is answered by lower tooth 5, then 8 by 1. KingMoves has one entry more than QueenMoves, as
    /// the king both opens and ends.
    /// </summary>
    public static Clues Bee { get; } = new()
    {
        BoxSwitches = [0, 2, 4, 6, 8],
        Bands = [Moon, Ladder, Hourglass, Spiral],
        Times = [new(1, 15), new(2, 35), new(3, 20)],
        Panes = [[Sun, Drop, Bell], [Leaf, Bell, Crown], [Sun, Fish, Crown]],
        CoffinTiles = [1, 6, 7, 10, 11, 13],
        UpperTeeth = [3, 8, 6, 2, 9],
        QueenMoves = ["B6", "B2", "A3", "A6"],
        Paintings = [Painting.House, Painting.Butterfly, Painting.Crow, Painting.Person],
        SmokeSliders = [0, 4, 1],
        DoorDials = [new(2, 6, 10), new(5, 8, 1), new(1, 4, 9), new(4, 7, 11)],
        FloppySwitches = [2, 4, 5, 6],
        PocketLetters = "KZUW",
        LowerTeeth = [5, 1, 10, 7, 4],
        PrinterCodes =
        [
            [Club, Heart, Ring, Diamond, Spade, Cross],
            [Spade, Cross, Diamond, Heart, Club, Ring],
            [Diamond, Ring, Heart, Cross, Club, Spade],
            [Ring, Diamond, Cross, Spade, Heart, Club],
        ],
        KingMoves = ["D2", "D3", "E3", "E4", "D5"],
        FuseSliders = [2, 0, 4],
        FuseSwitches = [1, 3, 4],
        VorrowDial = new(6, 10, 2),
        LastKeyIsUp = false,
    };

    /// <summary>
    /// Here the tiles spell WAKING. Every printer code uses all six signs once, and the fourth
    /// equals the Bee's.
    /// </summary>
    public static Clues Butterfly { get; } = new()
    {
        BoxSwitches = [1, 2, 3, 5, 7, 8],
        Bands = [Star, Anchor, Eye, Hourglass],
        Times = [new(5, 15), new(7, 45), new(9, 10)],
        Panes = [[Leaf, Drop, Fish], [Sun, Bell, Fish], [Drop, Bell, Crown]],
        CoffinTiles = [0, 4, 5, 8, 12, 15],
        UpperTeeth = [7, 2, 10, 5, 4],
        QueenMoves = ["F3", "D5", "A5", "A6"],
        Paintings = [Painting.Crow, Painting.Butterfly, Painting.UpsideDownTree, Painting.Person],
        SmokeSliders = [1, 3, 0],
        DoorDials = [new(4, 8, 11), new(1, 5, 10), new(6, 9, 2), new(2, 5, 8)],
        FloppySwitches = [1, 2, 5],
        PocketLetters = "PXEJ",
        LowerTeeth = [3, 9, 6, 1, 8],
        PrinterCodes =
        [
            [Cross, Diamond, Heart, Spade, Ring, Club],
            [Ring, Club, Spade, Cross, Heart, Diamond],
            [Heart, Cross, Club, Ring, Diamond, Spade],
            [Ring, Diamond, Cross, Spade, Heart, Club],
        ],
        KingMoves = ["B1", "C2", "C3", "C4", "D5"],
        FuseSliders = [4, 1, 3],
        FuseSwitches = [3, 6],
        VorrowDial = new(5, 7, 1),
        LastKeyIsUp = true,
    };
}
