namespace Boxwick.Scenes.Level1_3D;

/// <summary>The fuses, the lever, the tank and the lightning.</summary>
internal sealed class EmergencyArea
{
    public EmergencyArea(Works works)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(TerminalArea terminal, SouthArea south, EastArea east, TableArea table)
    {
    }
}
