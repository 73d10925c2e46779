namespace Boxwick.Scenes.Level1_3D;

/// <summary>The power switch, the screen with its keys, and the cassette drawer.</summary>
internal sealed class TerminalArea
{
    public TerminalArea(Works works)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(SouthArea south, EastArea east, TableArea table, EmergencyArea emergency)
    {
    }
}
