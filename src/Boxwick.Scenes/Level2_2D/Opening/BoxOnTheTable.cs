using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_2D.Opening;

/// <summary>The box on the table by the door, in which the black cube waits, and Nelka's note beside it.</summary>
internal static class BoxOnTheTable
{
    public static void Build(Cellar cellar)
    {
        var wall = cellar.Walls[cellar.Door];
        cellar.Door.WayTo(cellar.Box, wall["box"]);

        var box = cellar.Box.Place("cellar/opening/box");
        cellar.Box.WayTo(cellar.Paper, box["note"]);

        var note = cellar.Paper.Place("cellar/opening/paper");
        note["words"].Inscribe(Term.Of("cellar.paper.words"), Font.Hand, lines: 6).With(label => label.Align = TextAlign.Left);
        note["code"].Inscribe(Clues.Greeting.ToString(), Font.Mono).With(label => label.Style = TextStyle.Bold);
        note["signature"].Inscribe(Term.Of("cellar.paper.signature"), Font.Hand);
    }
}
