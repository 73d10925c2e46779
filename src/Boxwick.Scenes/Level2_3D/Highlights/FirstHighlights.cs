using Boxwick.Game.Levels.Level2_3D.Highlights;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Scenes.Level2_3D.Highlights;

/// <summary>
/// The first-time highlights: the printer's first key of the greeting pulses under a bobbing brass arrow. The peekhole device adds
/// the highlights of its first two dials to <see cref="HighlightManagerLevel2Puzzle.sliders"/> and to the key's chain.
/// </summary>
internal static class FirstHighlights
{
    public static HighlightManagerLevel2Puzzle Build(Workshop workshop, PrinterCodeBehaviour hub)
    {
        var key = hub.interactables[Clues.Greeting.Buttons[0]];
        var pulse = key.Entity.Add(new HighlightUntillCompleted { interactable = key });

        // Above the key and in front of the plate, pointing down at it.
        var arrow = key.Entity.Parent!.Parent!.NewChild("highlight-arrow", key.Entity.Parent.LocalPosition + new Vector3(0, 0.05f, -0.035f));
        var head = Outline.Polygon((0, -0.014f), (0.013f, 0.001f), (0.005f, 0.001f), (0.005f, 0.016f), (-0.005f, 0.016f), (-0.005f, 0.001f), (-0.013f, 0.001f));
        var tip = arrow.NewChild("tip", Materials.Brass, Shape.Extrude(head, 0.005f, bevel: 0.0015f));
        tip.Require<MeshVisual>().CastsShadows = false;
        tip.Animate(new Clip(1.2f).ShiftY(tip, (0, 0.006f), (0.6f, 0, Ease.InOutSine), (1.2f, 0.006f, Ease.InOutSine)).Looping());

        return workshop.Machine.NewChild("first-highlights").Add(new HighlightManagerLevel2Puzzle
        {
            Id = "first-highlights",
            highlighters = [pulse],
            highLightArrow = arrow,
        });
    }
}
