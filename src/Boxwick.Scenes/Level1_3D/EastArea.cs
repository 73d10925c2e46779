namespace Boxwick.Scenes.Level1_3D;

/// <summary>The east face: the peekhole, the projector and the switches.</summary>
internal sealed class EastArea
{
    public EastArea(Works works)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(TerminalArea terminal, SouthArea south, TableArea table, EmergencyArea emergency)
    {
    }
}
