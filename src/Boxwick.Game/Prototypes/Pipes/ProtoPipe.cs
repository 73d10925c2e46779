/*
 * Supplies the three checks that a press on an inside button runs through CheckAll. Each compares
 * a row of buttons with its pattern, hides its doors at once and leaves the lights, releases and
 * recolouring to a routine.
 */
namespace Boxwick.Game.Prototypes.Pipes;

/// <summary>The inside board: its stages may be solved in any order, and each hides one or two doors. It keeps no state.</summary>
public sealed class ProtoPipe : PipeBoard
{
    public required Entity door1;
    public required Entity door2;
    public required Entity door3;
    public required Entity door4;
    public required Entity door5;

    /// <summary>The last one created.</summary>
    public static ProtoPipe? instance => Sole<ProtoPipe>.IfPresent;

    public override void CheckCubePuzzle()
    {
        if (!Holds(pushCubes, "P-P-P-"))
            return;
        door1.Active = door2.Active = false;
        Run(SetCubeColors());
    }

    public override void CheckCylinderPuzzle()
    {
        // The fifth cube is also part of the cube pattern, but SetCubeColors releases it, so after
        // that it must be pressed again.
        if (!Holds(pushCylinders, "PP--P-") || !pushCubes[4].isPushed)
            return;
        door3.Active = door4.Active = false;
        Run(SetCylinderColors());
    }

    public override void CheckTrianglePuzzle()
    {
        // The fourth cylinder must be in here and out for the cylinder pattern, so one press
        // cannot pass both checks.
        if (!Holds(pushTriangles, "P-P--P") || !pushCubes[2].isPushed || !pushCylinders[3].isPushed)
            return;
        door5.Active = false;
        Run(SetTriangleColors());
    }

    public IEnumerable<Wait> SetCubeColors() => Colours(1, Release(pushCubes), offMaterial);

    /// <summary>
    /// Whitening comes last because the greying steps would overwrite it.
    /// </summary>
    public IEnumerable<Wait> SetCylinderColors() =>
        Colours(2, [.. Release(pushCubes), .. Greyed(readCubes), .. Release(pushCylinders)], offMaterial, () => Whiten(readCubes, 0, 3, 5));

    public IEnumerable<Wait> SetTriangleColors() =>
        Colours(3, [.. Greyed(readCubes), .. Greyed(readCylinders)], onMaterial, () =>
        {
            Whiten(readCubes, 0, 1, 2);
            Whiten(readCylinders, 0, 3, 5);
        });

    protected override void OnCreate() => Sole<ProtoPipe>.IfPresent = this;
}
