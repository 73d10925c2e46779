namespace Boxwick.Game.Prototypes.Boards;

/// <summary>
/// The inside pipe board. Its stages may be solved in any order, each hiding its doors, and it keeps no state: while a pattern holds,
/// every further press of its buttons acts again.
/// </summary>
public sealed class ProtoPipe : PipeBoard
{
    public required Entity door1;
    public required Entity door2;
    public required Entity door3;
    public required Entity door4;
    public required Entity door5;

    public static ProtoPipe? instance => Sole<ProtoPipe>.IfPresent;

    public override void CheckCubePuzzle()
    {
        if (!Shows(pushCubes, "P-P-P-"))
            return;
        door1.Active = door2.Active = false;
        Celebrate(1, Release(pushCubes), offMaterial);
    }

    public override void CheckCylinderPuzzle()
    {
        if (!Shows(pushCylinders, "PP--P-", pushCubes[4]))
            return;
        door3.Active = door4.Active = false;
        Celebrate(2, [.. Release(pushCubes), .. Paint(readCubes, Grey), .. Release(pushCylinders)], offMaterial,
            () => PaintWhite(readCubes, 0, 3, 5));
    }

    public override void CheckTrianglePuzzle()
    {
        if (!Shows(pushTriangles, "P-P--P", pushCubes[2], pushCylinders[3]))
            return;
        door5.Active = false;
        Celebrate(3, [.. Paint(readCubes, Grey), .. Paint(readCylinders, Grey)], onMaterial, () =>
        {
            PaintWhite(readCubes, 0, 1, 2);
            PaintWhite(readCylinders, 0, 3, 5);
        });
    }

    protected override void OnCreate() => Sole<ProtoPipe>.IfPresent = this;
}
