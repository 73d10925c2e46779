/*
 * Holds chapter 2's answers as two sets, each built once when the record is initialised. Within a
 * set the maze and its routes depend on each other: each route starts at S, moves one cell per
 * letter, and ends at the number matching its place in the list, so a moved wall may need a new
 * route.
 */
using static Boxwick.Scenes.Chapter2.Arrow;

namespace Boxwick.Scenes.Chapter2;

internal sealed partial record Clues
{
    /// <summary>
    /// Route 1, URULU, goes up from S, right, up, left through the open cells and up into 1. A cell
    /// is three characters wide between walls.
    /// </summary>
    public static Clues Bee { get; } = new()
    {
        Frequencies = [91.3f, 72.0f, 85.3f, 110.2f],
        ToothSliders = [7, 3, 6, 1, 0, 9],
        Login = [Right, Down, Right, Left, Down, Left],
        Maze = new(
            "+---+---+---+---+---+",
            "| 1 |               |",
            "+   +---+   +---+   +",
            "|           |   | 2 |",
            "+---+   +---+   +---+",
            "|       |       | 3 |",
            "+   +   +   +   +   +",
            "| S |       |       |",
            "+---+---+---+---+---+"),
        MazeRoutes = ["URULU", "URURURRD", "URDRURDRU"],
        Sights = [new[] { 3, 8 }, new[] { 1, 4, 6, 9 }, new[] { 1, 5, 9 }, new[] { 2, 4, 5 }],
        Final = new[] { 2, 7, 9 },
        Peekholes = [new(6, 6, 6), new(12, 12, 11), new(1, 2, 2), new(11, 3, 4), new(2, 4, 3)],
        EarSliders = [1, 4, 2],
        BloodSliders = [2, 0, 4],
    };

    /// <summary>
    /// Here S opens to the right, not upwards, so every route begins with R: RULUUR climbs the left
    /// column and enters 1 from its left.
    /// </summary>
    public static Clues Butterfly { get; } = new()
    {
        Frequencies = [78.3f, 118.3f, 103.7f, 89.1f],
        ToothSliders = [6, 5, 5, 6, 3, 5],
        Login = [Up, Down, Right, Right, Left, Down],
        Maze = new(
            "+---+---+---+---+---+",
            "|     1 |       | 2 |",
            "+   +---+   +   +   +",
            "|   |       |       |",
            "+   +---+   +---+---+",
            "|           |       |",
            "+---+   +   +   +   +",
            "| S     |       | 3 |",
            "+---+---+---+---+---+"),
        MazeRoutes = ["RULUUR", "RURUURDRU", "RURDRURD"],
        Sights = [new[] { 2, 6, 8 }, new[] { 4, 8, 9 }, new[] { 1, 2, 8 }, new[] { 1, 2, 7, 9 }],
        Final = new[] { 1, 3, 4, 5, 6 },
        Peekholes = [new(4, 8, 3), new(9, 1, 1), new(1, 4, 12), new(6, 6, 5), new(8, 11, 11)],
        EarSliders = [0, 3, 3],
        BloodSliders = [0, 1, 4],
    };
}
