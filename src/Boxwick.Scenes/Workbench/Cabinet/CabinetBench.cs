using Clues = Boxwick.Scenes.Chapter2.Clues;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Doors;
using Boxwick.Scenes.Level2_3D.Peekhole;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Cabinet;

/// <summary>
/// The cabinet's mechanisms on consoles of their own: the peekhole device, with a button for each peekhole that another puzzle would
/// unlock, and the tooth door on a console that faces west, as the door does on the cabinet. Nothing here is saved.
/// </summary>
internal static class CabinetBench
{
    public const string Name = nameof(CabinetBench);

    /// <summary>The peekholes that the bench's buttons unlock; the tooth door unlocks the second.</summary>
    public static readonly int[] Unlocked = [1, 3, 4, 5];

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0.2f, 1.15f, 0.2f), distance: 2.6f, pitch: 10);
        var room = BenchRoom.Build(lampAt: new Vector3(-0.6f, 3, -2.8f), spotAngle: 110);
        var device = new BenchConsole(rig, room.AddStation(new Vector3(-0.6f, 0, 0.4f), turn: 0), "Device", Term.Of("bench.cabinet.device"), Materials.Painted(0x6a4a3a));
        var tooth = new BenchConsole(rig, room.AddStation(new Vector3(1.1f, 0, 0.5f), turn: 90), "Tooth", Term.Of("bench.cabinet.tooth"), Materials.Painted(0x4a5a48));
        BuildDevice(rig, device);
        BuildToothDoor(rig, tooth);
        rig.StartAt(rig.Overview);
    }

    private static void BuildDevice(Rig3D rig, BenchConsole console)
    {
        var board = console.Face.NewChild("device", new Vector3(0.1f, 0.02f, -0.045f));
        var codes = (Bee: Codes(Clues.Bee), Butterfly: Codes(Clues.Butterfly));
        var built = new PeekholeDevice(rig, board, codes.Bee, codes.Butterfly, backTo: rig["Device"]);
        foreach (var (index, peekhole) in Unlocked.Index())
        {
            var at = new Vector3(-0.44f, 0.16f - 0.09f * index, 0);
            var button = console.Face.AddButton($"unlock-{peekhole}", at, Materials.RedEnamel).AsButton(Sounds.Click);
            console.Face.AddLegend($"{peekhole}", 0.026f, at + new Vector3(0.045f, 0, -0.01f));
            button.onInteractableComplete += (_, _) => Unlock(built, peekhole);
        }
        for (var peekhole = 1; peekhole <= 5; peekhole++)
        {
            var opened = peekhole;
            var hand = built.Puzzle.interactables[(peekhole - 1) % 3];
            console.Watch(Chore.For(hand, () => built.Puzzle.Opened >= opened).With(chore => chore.Id = $"chore/peekhole-{opened}"));
        }
    }

    private static void Unlock(PeekholeDevice device, int peekhole)
    {
        var puzzle = device.Puzzle;
        Action unlock = peekhole switch
        {
            1 => () =>
            {
                puzzle.activated = true;
                puzzle.Peekhole1Unlocked();
            }
            ,
            3 => puzzle.Peekhole3Unlocked,
            4 => puzzle.Peekhole4Unlocked,
            _ => puzzle.Peekhole5Unlocked,
        };
        unlock();
    }

    private static void BuildToothDoor(Rig3D rig, BenchConsole console)
    {
        var board = console.Face.NewChild("tooth", new Vector3(0.16f, -0.28f, -0.012f));
        board.LocalScale = new Vector3(0.9f);
        var door = new ToothDoor(rig, board, backTo: rig["Tooth"]);
        var hook = console.Face.NewChild("key-hook", Materials.Brass, Shape.Cylinder(0.004f, 0.03f).Facing(), new Vector3(-0.4f, 0.05f, -0.015f));
        hook.NewChild("bench-tooth-key", CabinetItems.ToothKeyModel(), new Vector3(0, -0.04f, -0.012f)).AsPickUp(CabinetItems.ToothKey);
        console.Watch(Chore.For(door.Puzzle.interactables[1]));
        console.Watch(Chore.For(door.Puzzle.interactables[0], () => door.Puzzle.DoorLit));
    }

    private static int[][] Codes(Clues clues) => [.. clues.Peekholes.Select(hours => hours.DialPositions)];
}
