using Boxwick.Scenes.Level1_3D.Fan;
using Boxwick.Scenes.Level1_3D.Matchbox;
using Boxwick.Scenes.Level1_3D.Panel;
using Boxwick.Scenes.Level1_3D.Sliders;
using Boxwick.Scenes.Level1_3D.Teeth;

namespace Boxwick.Scenes.Level1_3D;

/// <summary>The matchbox, the south face, the smoke pipe, the fan and its sheet of paper.</summary>
internal sealed class SouthArea
{
    private readonly MatchChute chute;
    private readonly PaperSheet sheet;

    public SouthArea(Works works)
    {
        chute = new MatchChute(works);
        FamilyPanel.Build(works, chute.Match);
        BoneHatch.Build(works);
        SliderBank.Build(works);
        sheet = new PaperSheet(works);
        DeskFan.Build(works, sheet);
    }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(TerminalArea terminal, EmergencyArea emergency)
    {
        (terminal.Computer.matchBox, terminal.Computer.matchBoxNode) = (chute.Drop, chute.Node.Entity);
        (emergency.Bolt.matchesAnimator, emergency.Bolt.paperAnimator) = (chute.Drop, sheet.Paper);
    }
}
