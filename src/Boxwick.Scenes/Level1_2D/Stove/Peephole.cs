/*
 * Sets up the peephole's close-up and its puzzle, which is also given the glow on the door wall.
 */
using Boxwick.Game.Levels.Level1_2D.Stove;

namespace Boxwick.Scenes.Level1_2D.Stove;

/// <summary>The brass peephole, through which somebody looks in from another year.</summary>
internal static class Peephole
{
    public static void Build(House house, Piece wall)
    {
        house.DoorWall.WayTo(house.Peephole, wall["peephole-way"]);
        var view = house.Peephole.Place("past/stove/peephole");
        // Drifts 0.04 to one side by 1.5 seconds, as far to the other by 3.5, and returns to the
        // middle at 5, so the loop joins smoothly.
        view["eye"].Entity.Animate(new Clip(5).ShiftX(view["eye"], (0, 0), (1.5f, 0.04f), (3.5f, -0.04f), (5, 0)).Looping());
        view.Add(new PeekholeFade
        {
            Id = nameof(PeekholeFade),
            interactables = [view["lens"].AsButton()],
            spriteRenderers = [view["eye"].Visual],
            myView = house.Peephole,
            fadeWhite = wall["peep-glow"].Visual,
            eyeSound = Sounds.EyeBlink,
            textWho = Term.Of("house.peephole"),
        });
    }
}
