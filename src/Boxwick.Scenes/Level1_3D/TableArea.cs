namespace Boxwick.Scenes.Level1_3D;

/// <summary>The drive, the printer, the boombox, the chess board and the mouse.</summary>
internal sealed class TableArea
{
    public TableArea(Works works)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(TerminalArea terminal, SouthArea south, EastArea east, EmergencyArea emergency)
    {
    }
}
