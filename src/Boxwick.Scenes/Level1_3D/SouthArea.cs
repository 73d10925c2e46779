namespace Boxwick.Scenes.Level1_3D;

/// <summary>The matchbox, the south face, the smoke pipe, the fan and its sheet of paper.</summary>
internal sealed class SouthArea
{
    public SouthArea(Works works)
    {
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(TerminalArea terminal, EastArea east, TableArea table, EmergencyArea emergency)
    {
    }
}
