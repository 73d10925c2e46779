using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Scenes.Level1_3D.Peekhole;
using Boxwick.Scenes.Level1_3D.Projector;
using Boxwick.Scenes.Level1_3D.Switches;

namespace Boxwick.Scenes.Level1_3D;

/// <summary>The east face: the peekhole, the projector and the switches.</summary>
internal sealed class EastArea
{
    public EastArea(Works works)
    {
        Peekhole = PeekholeModule.Build(works);
        SlideProjector.Build(works);
        SwitchBank.Build(works);
    }

    public PeekholeDoorPuzzle Peekhole { get; }
}
