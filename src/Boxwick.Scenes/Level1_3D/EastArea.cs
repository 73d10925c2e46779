using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Scenes.Level1_3D.Peekhole;
using Boxwick.Scenes.Level1_3D.Projector;
using Boxwick.Scenes.Level1_3D.Switches;

namespace Boxwick.Scenes.Level1_3D;

/// <summary>The east face: the peekhole, the projector and the switches.</summary>
internal sealed class EastArea
{
    private readonly PeekholeDoorPuzzle peekhole;

    public EastArea(Works works)
    {
        peekhole = PeekholeModule.Build(works);
        SlideProjector.Build(works);
        SwitchBank.Build(works);
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(TerminalArea terminal, SouthArea south, TableArea table, EmergencyArea emergency)
    {
    }
}
