namespace Boxwick.Game.Levels.Level2_2D.Computer;

/// <summary>One cell of the computer's hidden maze: its open ways, and the lamp that lies in it, if any.</summary>
public sealed class MazePoint : Component
{
    public const int NoReward = -1;

    public MazePoint? down, left, up, right;

    /// <summary>1 to 3 for the lamp in this cell, until it is found.</summary>
    public int mazeReward = NoReward;

    /// <summary>The way that a button leads: 0 down, 1 left, 2 up, 3 right.</summary>
    public MazePoint? Way(int button) => button switch
    {
        0 => down,
        1 => left,
        2 => up,
        _ => right,
    };
}
