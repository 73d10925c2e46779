/*
 * Assembles a cabinet from three parts: the terminal, a bay with an emblem and its socket, and a
 * drive bay with a cassette target. Placing the emblem completes its puzzle, whose handler turns
 * on the monitor's tube. The terminal comes first because the puzzle needs its node, and the
 * cabinet is closed last, once the bays are filled.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Level1_3D;

namespace Boxwick.Scenes.Workbench.Levels;

/// <summary>The receiver with nothing but its terminal, which here starts on a highlighted emblem as well.</summary>
internal static class TerminalBench
{
    public const string Name = nameof(TerminalBench);

    public static readonly Item Emblem = new(nameof(Emblem), Sheet.Load("symbols")["crown"], Term.Of("bench.item.emblem"));

    public static void Build()
    {
        var works = new Works();
        var terminal = new TerminalArea(works);

        var bay = works.Fit(Bays.Matchbox);
        var node = bay.AddNode("Emblem");
        // One shape serves both the loose emblem and the copy in the socket, so the two match.
        var crown = Shape.Extrude(Outline.Of(Sheet.Load("symbols")["crown"], 0.09f), 0.012f);
        var emblem = bay.Entity.NewChild("emblem", Materials.Brass, crown, new Vector3(0, -0.15f, -0.006f)).AsPickUp(Emblem);
        var socket = bay.Entity.NewChild("socket", Materials.RedEnamel, Shape.Cylinder(0.065f, 0.01f).Facing(), new Vector3(0, 0.1f, 0));
        // The target is the crown inside the socket, hidden until filled; the red disc stays in
        // sight to show where it goes.
        var placed = socket.NewChild("placed", Materials.Brass, crown, new Vector3(0, 0, -0.01f)).AsTarget(Emblem, appears: true);
        var puzzle = bay.Entity.Add(new EmblemPuzzle { Id = "emblem", interactables = [placed], computerNode = terminal.Node });
        puzzle.onPuzzleComplete += (_, _) => terminal.Monitor.Tube.Active = true;

        // Made before the first highlighter, which names it as next. It starts disabled, so at the
        // outset only the loose emblem's highlighter is enabled.
        var second = socket.Add(new HighlightUntillCompleted { interactable = placed, Enabled = false });
        var first = emblem.Entity.Add(new HighlightUntillCompleted { interactable = emblem, next = [second] });
        bay.Entity.Add(new HighlightManagerLevel1Puzzle { Id = "highlights", highlighters = [first, second] });

        works.Rig.Hints.LookAt("Matches", Term.Of("bench.item.emblem"), node, ringWidth: 0.2f);
        works.Fit(Bays.Drive).Entity.NewChild("deck", ItemModels.Cassette(), new Vector3(0, 0, -0.008f))
            .AsTarget(WorksItems.Cassette, appears: true);
        works.CloseCabinet();
    }
}
