using Boxwick.Scenes.Level2_2D.Opening;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The moves at the box on the table: the note, the cube, and the first steps about the cellar.</summary>
internal sealed class OpeningMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> TakeTheBlackCube() =>
    [
        In("Paper", "Read Nelka's note", () => Player.Pass(1)),
        In("Box", "Take the black cube from the box", () => Player.Take(OpeningItems.BlackCube)),
        new("Step back to the door", () => Player.GoTo("Door")),
        new("Go right to the machine", () => Player.GoTo("Machine")),
    ];
}
