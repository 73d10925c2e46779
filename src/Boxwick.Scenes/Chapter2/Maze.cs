namespace Boxwick.Scenes.Chapter2;

/// <summary>
/// The computer's maze as the cabinet prints it: five columns and four rows of cells, drawn with '+', '-' and '|', the start marked
/// 'S' and the three lamps '1' to '3'. Row 0 is the top.
/// </summary>
internal sealed class Maze(params string[] drawing)
{
    public const int Columns = 5;
    public const int Rows = 4;

    /// <summary>The drawing, nine lines of twenty-one characters.</summary>
    public IReadOnlyList<string> Drawing { get; } = drawing;

    public (int Column, int Row) Start => Find('S');

    /// <summary>The lamps 1 to 3.</summary>
    public (int Column, int Row)[] Rewards => [Find('1'), Find('2'), Find('3')];

    /// <summary>What a press of <paramref name="arrow"/> meets from a cell: open way, an inner wall, or the rim.</summary>
    public MazeWay Way((int Column, int Row) from, Arrow arrow)
    {
        var (column, row) = Next(from, arrow);
        if (column is < 0 or >= Columns || row is < 0 or >= Rows)
            return MazeWay.Rim;
        var (x, y) = (from.Column * 4 + 2, from.Row * 2 + 1);
        var wall = arrow switch
        {
            Arrow.Up => Drawing[y - 1][x],
            Arrow.Down => Drawing[y + 1][x],
            Arrow.Left => Drawing[y][x - 2],
            _ => Drawing[y][x + 2],
        };
        return wall == ' ' ? MazeWay.Open : MazeWay.Wall;
    }

    public static (int Column, int Row) Next((int Column, int Row) from, Arrow arrow) => arrow switch
    {
        Arrow.Up => (from.Column, from.Row - 1),
        Arrow.Down => (from.Column, from.Row + 1),
        Arrow.Left => (from.Column - 1, from.Row),
        _ => (from.Column + 1, from.Row),
    };

    /// <summary>A route written with U, D, L and R.</summary>
    public static Arrow[] Route(string letters) => [.. letters.Select(letter => letter switch
    {
        'U' => Arrow.Up,
        'D' => Arrow.Down,
        'L' => Arrow.Left,
        'R' => Arrow.Right,
        _ => throw new ArgumentException($"No arrow is written '{letter}'.", nameof(letters)),
    })];

    private (int Column, int Row) Find(char mark)
    {
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                if (Drawing[row * 2 + 1][column * 4 + 2] == mark)
                    return (column, row);
        throw new InvalidOperationException($"The maze has no '{mark}'.");
    }
}

internal enum MazeWay
{
    Open,
    Wall,
    Rim,
}
