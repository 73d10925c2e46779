/*
 * Assembles the area in two phases. The constructor builds the parts that depend on one another or
 * on Works, and Wire later connects them with the terminal, the east side and the table, which
 * must exist by then. Until Wire has run, the drive, lever and sparks have no node to lead to, and
 * the lightning lacks its screen, lid and receipt.
 */
using Boxwick.Game.Levels.Level1_3D.Drive;
using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Level1_3D.Drive;
using Boxwick.Scenes.Level1_3D.Emergency;

namespace Boxwick.Scenes.Level1_3D;

/// <summary>What leads to the alarm and follows from it: the drive, the fuses, the lever, the tank and the lightning.</summary>
internal sealed class EmergencyArea
{
    private readonly Works works;
    private readonly FloppyPuzzle drive;
    private readonly LeverBox lever;
    private readonly FuseBox fuses;
    private readonly Tank tank;
    private readonly EmergencyFXController sparks;

    public EmergencyArea(Works works)
    {
        this.works = works;
        drive = DiskDrive.Build(works);
        // The order matters from here on: the lever takes the bolt, the fuse box takes the lever's
        // hatch, and the beacon reads the tank's frame and glass. The vent goes the other way,
        // from the fuses back to the bolt, and so is set afterwards.
        Bolt = Storm.BuildLightning(works);
        sparks = Storm.BuildSparks(works);
        lever = new LeverBox(works, Bolt);
        fuses = new FuseBox(works, lever.Hatch);
        tank = new Tank(works.Room);
        Bolt.fuseVentAnimator = fuses.Vent;
        SecretPlate.Build(works);
        BuildBeacon();
    }

    public LightningBolt Bolt { get; }

    /// <summary>Hands this area's puzzles what they need of the others.</summary>
    public void Wire(TerminalArea terminal, EastArea east, TableArea table)
    {
        // One chained assignment gives all three the same node, so the drive, the lever and the
        // sparks lead to the terminal.
        drive.screenNode = lever.Puzzle.EndNode = sparks.EndNode = terminal.Node;
        terminal.Computer.ventAnimator = fuses.Vent;
        east.Peekhole.bigRoomTank = tank.Glass;
        terminal.Power.Lamps.AddRange(BuildValves());
        Bolt.computerScreen = terminal.Monitor.Tube;
        Bolt.chessCoverAnimator = table.Lid;
        Bolt.printerReceipt = table.Printer.receiptScript.Entity;
    }

    private List<MeshVisual> BuildValves()
    {
        var rack = works.Fit(Bays.Valves).Entity;
        rack.Show(new Model { { Materials.Bakelite, Shape.Box(Bays.Valves.Width + 0.1f, 0.03f, 0.14f).At(0, 0.015f, 0) } });
        // Two pairs, mirrored about the middle, leave a gap of 0.44 between the inner valves. They
        // start unlit and are lit through the list they are added to in Wire.
        float[] places = [-0.37f, -0.22f, 0.22f, 0.37f];
        return [.. places.Select((x, i) => rack.AddValve($"valve-{i}", new Vector3(x, 0.03f, 0), lit: false, scale: 1.5f))];
    }

    private void BuildBeacon()
    {
        // Kept in a variable because the model and the AlarmBeacon must refer to the same
        // material.
        var glass = Materials.Lamp(new Color(1, 0.12f, 0.08f));
        var rib = Shape.Tube(0.004f, new(0.078f, 0.05f, 0), new(0.08f, 0.15f, 0), new(0.055f, 0.215f, 0), new(0, 0.235f, 0));
        var beacon = works.Fit(Bays.AlarmLamp).Entity;
        beacon.Show(new Model
        {
            { Materials.Iron, Shape.Lathe("M.11 0V.015L.085 .03V.06H0") },
            { glass, Shape.Lathe("M.068 .06V.15Q.066 .22 0 .222") },
            { Materials.Brass, rib.AroundY(6), Shape.Ring(0.08f, 0.004f).Row(2, 0, 0.08f, 0).At(0, 0.105f, 0) },
        });
        var lamp = works.Lamps.Key.Entity;
        // The key lamp's entity must already carry its dust particles, since Require looks them up
        // here.
        lamp.Add(new FlickerRedLight { tankRenderer = tank.Frame, tankGlass = tank.Glass, dust = lamp.Require<ParticleVisual>() });
        beacon.Add(new AlarmBeacon { roomLamp = works.Lamps.Key, lantern = works.Lamps.Lantern, glass = glass });
    }
}
