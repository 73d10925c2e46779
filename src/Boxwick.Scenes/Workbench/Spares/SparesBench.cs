using Boxwick.Game.Levels.Level1_3D.Masks;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Spares;

/// <summary>A row of consoles with the mechanisms that the workshop's receiver has no bay for. None of them is saved.</summary>
internal static class SparesBench
{
    public const string Name = nameof(SparesBench);

    private const float Pitch = 1.36f;

    // The masks run in a fixed plane of the world, and the row stands just behind it.
    private const float RowZ = MaskDragInteractable.RailZ + 0.05f;

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1.1f, -0.3f), distance: 2.9f, pitch: 8);
        var room = BenchRoom.Build(lampAt: new Vector3(-0.4f, 3, -3.5f), spotAngle: 115);
        var (locker, peekhole, masks, wires) = (
            Console(0, "Locker", Term.Of("bench.locker"), Materials.Enamel),
            Console(1, "Peekhole", Term.Of("bench.peekhole"), Materials.Painted(0x8a5a48)),
            Console(2, "Masks", Term.Of("bench.masks"), Materials.Painted(0x4c6a94)),
            Console(3, "Wires", Term.Of("bench.wires"), Materials.Painted(0x8c8a5c)));
        LockerStation.Build(locker, onTo: rig["Peekhole"]);
        ReceiptStation.Build(locker);
        PeekholeStation.Build(rig, peekhole);
        MaskStation.Build(masks);
        WireStation.Build(rig, wires);

        BenchConsole Console(int place, string name, Term title, Material enamel) =>
            new(rig, room.AddStation(new Vector3((place - 1.5f) * Pitch, 0, RowZ), turn: 0), name, title, enamel);
    }
}
