/*
 * Runs a three-stage push puzzle on one counter, state, which each check tests first and Advance
 * raises. A check that passes moves the door and the counter before it starts its colour routine,
 * so calling the same check again does nothing while the colours are still changing. Later stages
 * also need certain pieces of the earlier shapes to be pushed.
 */
namespace Boxwick.Game.Prototypes.Pipes;

/// <summary>The outside board: its stages go in order, cube, cylinder, triangle, and each slides the one door a step to the left.</summary>
public sealed class ProtoPipe1 : PipeBoard
{
    private const float Slide = 0.45f;

    public required Entity door5;
    /// <summary>
    /// Stages solved: 0 waits for cubes, 1 for cylinders, 2 for triangles, and at 3 every check
    /// returns early.
    /// </summary>
    public int state;

    /// <summary>The last one created.</summary>
    public static ProtoPipe1? instance => Sole<ProtoPipe1>.IfPresent;

    public override void CheckCubePuzzle()
    {
        if (state != 0 || !Holds(pushCubes, "--PP-P"))
            return;
        Advance();
        Run(SetCubeColors());
    }

    public override void CheckCylinderPuzzle()
    {
        if (state != 1 || !Holds(pushCylinders, "P-P--P") || !pushCubes[3].isPushed)
            return;
        Advance();
        Run(SetCylinderColors());
    }

    public override void CheckTrianglePuzzle()
    {
        if (state != 2 || !Holds(pushTriangles, "---PPP") || !pushCubes[0].isPushed || !pushCylinders[3].isPushed)
            return;
        Advance();
        Run(SetTriangleColors());
    }

    public IEnumerable<Wait> SetCubeColors() =>
        Colours(1, [.. Release(pushCubes), .. Greyed(readCubes)], offMaterial, () => Whiten(readCubes, 1, 3, 4));

    public IEnumerable<Wait> SetCylinderColors() =>
        Colours(2, [.. Release(pushCubes), .. Greyed(readCubes), .. Release(pushCylinders), .. Greyed(readCylinders)], offMaterial, () =>
        {
            Whiten(readCubes, 0, 2, 3);
            Whiten(readCylinders, 0, 2, 3);
        });

    public IEnumerable<Wait> SetTriangleColors() => Colours(3, [], onMaterial);

    protected override void OnCreate() => Sole<ProtoPipe1>.IfPresent = this;

    private void Advance()
    {
        // Moves from wherever the door stands, so three stages add up to 3 × 0.45 = 1.35 along
        // negative X.
        door5.Position -= new Vector3(Slide, 0, 0);
        state++;
    }
}
