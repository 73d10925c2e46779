namespace Boxwick.Game.Prototypes.Boards;

/// <summary>
/// The outside pipe board. Its stages are solved in order, cube, cylinder, triangle, and each slides the one door a step further
/// along the world's -x. A pattern entered out of turn is not remembered.
/// </summary>
public sealed class ProtoPipe1 : PipeBoard
{
    public const float DoorStep = -0.45f;

    public required Entity door5;

    /// <summary>Stages solved so far, 0 to 3.</summary>
    public int state;

    public static ProtoPipe1? instance => Sole<ProtoPipe1>.IfPresent;

    public override void CheckCubePuzzle()
    {
        if (state != 0 || !Shows(pushCubes, "--PP-P"))
            return;
        Advance();
        Celebrate(1, [.. Release(pushCubes), .. Paint(readCubes, Grey)], offMaterial, () => PaintWhite(readCubes, 1, 3, 4));
    }

    public override void CheckCylinderPuzzle()
    {
        if (state != 1 || !Shows(pushCylinders, "P-P--P", pushCubes[3]))
            return;
        Advance();
        Celebrate(2, [.. Release(pushCubes), .. Paint(readCubes, Grey), .. Release(pushCylinders), .. Paint(readCylinders, Grey)], offMaterial,
            () =>
            {
                PaintWhite(readCubes, 0, 2, 3);
                PaintWhite(readCylinders, 0, 2, 3);
            });
    }

    public override void CheckTrianglePuzzle()
    {
        if (state != 2 || !Shows(pushTriangles, "---PPP", pushCubes[0], pushCylinders[3]))
            return;
        Advance();
        Celebrate(3, [], onMaterial);
    }

    protected override void OnCreate() => Sole<ProtoPipe1>.IfPresent = this;

    private void Advance()
    {
        door5.Position += Vector3.UnitX * DoorStep;
        state++;
    }
}
