using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Scenes.Level2_3D.Alcove;

/// <summary>
/// The apparatus round the alcove's corner: the timed pump on the back wall, the pipe maze on the west wall, and the tank panel
/// and the blood levers on the front wall, either side of the archway.
/// </summary>
internal sealed class Apparatus
{
    /// <summary>The green of the boards that the apparatus is screwed to, a shade darker than the cabinet's, under the alcove's lamp.</summary>
    public const int Field = 0x3c5e52;

    /// <summary>A framed board in the alcove's green, for a piece of the apparatus to hang on.</summary>
    public static Model Board(float width, float height) => Fittings.Board(width, height, Materials.Painted(Field));

    public Apparatus(Workshop workshop)
    {
        var (rig, nodes) = (workshop.Rig, workshop.Nodes);
        var blood = Materials.Blood;
        Levers = new BloodLevers(rig, workshop[Mounts.Levers].Entity, Vector3.Zero, nodes.Alcove, Clues.Weathervanes, nodes.Levers);
        Levers.AddBoard();
        Tank = new TankPanel(rig, workshop[Mounts.TankPanel].Entity, Vector3.Zero, nodes.Alcove, blood, nodes.TankPanel);
        Maze = new PipeMaze(rig, workshop[Mounts.PipeMaze].Entity, Vector3.Zero, nodes.Alcove, Tank.Puzzle, blood, nodes.PipeMaze);
        // The maze's cabinet and, to its left, the cup's bracket and the pipe up from it share a board.
        workshop[Mounts.PipeMaze].Entity.NewChild("maze-board", Board(0.58f, 0.5f), new Vector3(-0.04f, 0, 0));
        Pump = new TimedPump(rig, workshop[Mounts.TimedPump].Entity, Vector3.Zero, nodes.Alcove, blood, nodes.TimedPump);
    }

    public BloodLevers Levers { get; }

    public TankPanel Tank { get; }

    public PipeMaze Maze { get; }

    /// <summary>The microscope's button wakes it.</summary>
    public TimedPump Pump { get; }
}
