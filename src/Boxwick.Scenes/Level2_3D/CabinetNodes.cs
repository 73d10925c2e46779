using Boxwick.Scenes.Level2_3D.Room;

namespace Boxwick.Scenes.Level2_3D;

/// <summary>
/// Every camera node of the cabinet, with the way back from each. A node that opens later has its target already, closed
/// (<see cref="Node3D.Zoom"/> disabled) until the mechanism that owns it opens it or flies there itself.
/// The mechanisms may frame their nodes more closely, but keep the names: a save remembers a node by its name.
/// </summary>
internal sealed class CabinetNodes
{
    // Where the top's camera stands once the window has opened: south of west, before the window's doors and the fallen doll.
    private const float TopOnTheWindow = Side.West - 22.5f;
    private const float TopOnTheTelescope = Side.South - 45;

    // The fallen doll's height above the top, and where its node's pivot stands.
    private const float DollLyingHeight = 0.1f;
    private const float DollPivotHeight = 0.08f;

    public CabinetNodes(Rig3D rig, Workshop workshop)
    {
        Room = rig.Overview;
        Node3D Framed(Bay mount, string name, float? distance = null) => workshop[mount].AddNode(name, distance);

        Printer = Framed(Mounts.Printer, "Printer", 0.46f);
        Peekhole = Framed(Mounts.Peekhole, "Peekhole", 0.55f);
        Eyepiece = Closed(rig.Node("Eyepiece", workshop[Mounts.Peekhole].Entity, distance: 0.06f).Target(0.05f, 0.05f, 0.02f)
            .BackTo(Peekhole).CloseUp().Look(0, 0));
        Carousel = Closed(Framed(Mounts.Carousel, "Carousel", 0.3f).BackTo(Peekhole).CloseUp());
        Piano = Framed(Mounts.Piano, "Piano", 0.7f);
        ToothDoor = Framed(Mounts.ToothDoor, "ToothDoor", 0.52f);
        GearPanel = Framed(Mounts.GearPanel, "GearPanel", 0.6f);
        Vector2[] corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];
        Bolts = [.. corners.Select((corner, index) => rig.Node($"Bolt{index + 1}", workshop[Mounts.GearPanel].Entity, distance: 0.18f,
            at: new Vector3(corner.X * 0.3f, corner.Y * 0.17f, 0)).Target(0.04f, 0.04f, 0.03f).BackTo(GearPanel).CloseUp().Look(0, 0)).Select(Closed)];
        Acorn = Framed(Mounts.Acorn, "Acorn", 0.42f);
        Anchor = Framed(Mounts.Anchor, "Anchor", 0.42f);
        Crown = Framed(Mounts.Crown, "Crown", 0.42f);
        EarHoist = Framed(Mounts.EarHoist, "EarHoist", 0.6f);
        EarSliders = Framed(Mounts.EarSliders, "EarSliders", 0.5f);
        EarBox = Closed(rig.Node("EarBox", workshop[Mounts.EarSliders].Entity, distance: 0.3f).Target(0.2f, 0.2f).BackTo(EarSliders).CloseUp());
        Straw = Framed(Mounts.Straw, "Straw", 0.55f);
        PumpValve = Closed(Framed(Mounts.PumpValve, "PumpValve", 0.45f));
        PumpClosed = Framed(Mounts.Pump, "PumpClosed", 0.66f);
        // Close on the opened cabinet's back plate, below the pollen, near enough for its plate to be read, and with its lamp in sight.
        PumpOpen = Closed(rig.Node("PumpOpen", workshop[Mounts.Pump].Entity, distance: 0.3f, pitch: 4, at: new Vector3(0.045f, Level2_3D.Pump.PumpCabinet.OpeningY, 0))
            .Target(Level2_3D.Pump.PumpCabinet.OpeningWidth, Level2_3D.Pump.PumpCabinet.OpeningHeight));
        LensNiche = Framed(Mounts.LensNiche, "LensNiche", 0.5f);
        // The end code switches it on.
        LensDoor = Framed(Mounts.LensDoor, "LensDoor", 0.42f);
        LensDoor.Entity.Active = false;

        // It opens from the south-east, on the telescope and its sights, and swings all the way round to the window's doors on the west,
        // which hide the telescope. Its target stays low, under the telescope's viewer, so that the viewer can be tapped from the telescope.
        Top = rig.Node("Top", new Vector3(0, Mounts.Top + 0.12f, 0), distance: 1.25f, TopOnTheTelescope, pitch: 38)
            .Target(1.2f, 0.3f, 1.2f, shift: Vector3.UnitY * -0.1f).FromAnySide().OnTop().Look(sideways: 180, upAndDown: 12);
        DollHanging = Closed(rig.Node("DollHanging", workshop[Mounts.Doll].Entity, distance: 0.7f, pitch: 6, at: new Vector3(0, 0.45f, 0))
            .Target(0.3f, 0.6f, 0.3f).BackTo(Top));
        // The camera looks at the doll where it hangs, a little below and beside the mounting's middle; its target stays on the mounting.
        var mounting = DollHanging.Entity.Get<HitBox>();
        var aimedAt = mounting is null ? Vector3.Zero : DollHanging.Entity.ToWorld(mounting.Centre);
        DollHanging.Entity.Position = workshop[Mounts.Doll].Entity.ToWorld(DollAim);
        mounting?.Centre = DollHanging.Entity.ToLocal(aimedAt);
        // Low, as the doll lies: as tall as a standing one, its target stood in front of the window's ear ring seen from the top.
        DollFallen = Closed(Framed(Mounts.Doll, "DollFallen", 0.45f).Target(Mounts.Doll.Width, DollLyingHeight, Mounts.Doll.Height,
            shift: Vector3.UnitY * (DollLyingHeight / 2 - DollPivotHeight)).BackTo(Top));
        // High enough to take in the unfolded barrel over the viewer.
        Telescope = rig.Node("Telescope", workshop[Mounts.Telescope].Entity, distance: 0.95f, pitch: 24, at: new Vector3(-0.05f, 0.24f, 0))
            .Target(0.6f, 0.48f, 0.26f).FromAnySide().BackTo(Top);
        // The telescope's viewer and the drum below it.
        TelescopeEye = Closed(rig.Node("TelescopeEye", workshop[Mounts.Telescope].Entity, distance: 0.3f, pitch: 12,
            at: Level2_3D.Telescope.TelescopeModule.Viewer - new Vector3(0, 0.045f, 0)).Target(0.16f, 0.2f, 0.1f).BackTo(Telescope).CloseUp());
        Window = Framed(Mounts.Window, "Window", 0.78f).BackTo(Top);

        // Only the finale flies here, and moves the node itself, with the camera close upon it; a tap finds no way out of it.
        Finale = Closed(rig.Node("Finale", new Vector3(-1.3f, 1.76f, -0.01f), distance: 0.001f, Side.West).Target(0.2f, 0.2f, 0.2f).CloseUp().Look(0, 0));

        // Tapped through the archway from the room, so its target faces north and not along the node.
        var alcove = new Vector3(-0.3f, 1.05f, (Panelling.AlcoveFront + Panelling.AlcoveBack) / 2);
        var arch = new Vector3(Panelling.ArchX, 0.95f, -Panelling.Half - Panelling.Thickness);
        Alcove = Closed(rig.Node("Alcove", alcove, distance: 1.6f, Side.East, pitch: 6)
            .Target(Panelling.Thickness, 1.8f, Panelling.ArchWidth, shift: arch - alcove).ReturnsToItsSide().Look(40, 12));
        // It takes a tap from every view of the overview that shows the archway at all, even askew at the edge of the picture: a
        // target facing straight along the passage refused the views from the back of the cabinet, where players saw the archway
        // and found it dead. The facing is left long on purpose: against the facing limit it passes any camera pitched down about 6
        // degrees that looks northward at all, and one pitched down 12 degrees or more from nearly any heading. The overview's views all
        // look down on the cabinet, and the archway's own box still has to be under the pointer.
        const float archLean = 5;
        (Alcove.Component.ShouldOverrideTransitionVector, Alcove.Component.OverrideTransitionVector) = (true, Vector3.UnitZ + Vector3.UnitY * archLean);
        // High enough to take in the risen microscope and its eyepiece, which is tapped from here.
        Microscope = rig.Node("Microscope", workshop[Mounts.Microscope].Entity, distance: 0.6f, pitch: 26, at: new Vector3(0.05f, 0.25f, 0))
            .Target(Mounts.Microscope.Width, 0.5f, Mounts.Microscope.Height).FromAnySide().BackTo(Alcove);
        MicroscopeEye = Closed(rig.Node("MicroscopeEye", workshop[Mounts.Microscope].Entity, distance: 0.19f, pitch: 54, at: Level2_3D.Microscope.MicroscopeStation.EyeAt)
            .Target(0.08f, 0.08f, 0.08f).CloseUp().Look(0, 0));
        // The view through the eyepiece is built inside the microscope's hollow foot, and only a jump from the eyepiece gets there.
        Slide = Closed(rig.Node("Slide", workshop[Mounts.Microscope].Entity, distance: Level2_3D.Microscope.MicroscopeStation.ViewDistance,
            at: Level2_3D.Microscope.MicroscopeStation.ViewAt).Target(0.04f, 0.04f, 0.02f).BackTo(MicroscopeEye).CloseUp().Look(0, 0));
        // The apparatus on the back and front walls is seen edge on from the alcove's node, which looks west along it; their targets
        // face that way, so that a tap on them from there flies in and does not fall through to a button or lever.
        TimedPump = FacingTheAlcove(Framed(Mounts.TimedPump, "TimedPump", 0.46f).BackTo(Alcove));
        PipeMaze = Framed(Mounts.PipeMaze, "PipeMaze", 0.66f).BackTo(Alcove);
        TankPanel = FacingTheAlcove(Framed(Mounts.TankPanel, "TankPanel", 0.62f).BackTo(Alcove));
        Levers = FacingTheAlcove(Framed(Mounts.Levers, "Levers", 0.64f).BackTo(Alcove));
    }

    public Node3D Room { get; }

    /// <summary>
    /// The window has opened: from now on the top opens, and steps back from its close-ups, on the window's doors, their rings and the
    /// doll, where the rest is played, and not on the telescope, from whose side none of them shows.
    /// </summary>
    public void TurnTopToTheWindow() => Top.Component.InitialRotation = new Vector2(0, TopOnTheWindow - TopOnTheTelescope);

    public Node3D Printer { get; }

    public Node3D Peekhole { get; }

    /// <summary>Inside the eyepiece: the laboratory in which Tobrel is rebuilt. Each opening flies here.</summary>
    public Node3D Eyepiece { get; }

    public Node3D Carousel { get; }

    public Node3D Piano { get; }

    public Node3D ToothDoor { get; }

    public Node3D GearPanel { get; }

    /// <summary>One for each bolt of the gear panel's door, top left, top right, bottom left, bottom right; placing the screwdriver flies there.</summary>
    public IReadOnlyList<Node3D> Bolts { get; }

    public Node3D Acorn { get; }

    public Node3D Anchor { get; }

    /// <summary>Also the insect's hatch.</summary>
    public Node3D Crown { get; }

    public Node3D EarHoist { get; }

    /// <summary>The slider panel, which faces inwards until the lift has run.</summary>
    public Node3D EarSliders { get; }

    public Node3D EarBox { get; }

    public Node3D Straw { get; }

    public Node3D PumpValve { get; }

    public Node3D PumpClosed { get; }

    public Node3D PumpOpen { get; }

    public Node3D LensNiche { get; }

    public Node3D LensDoor { get; }

    /// <summary>The cabinet's top, from which its mechanisms there are entered and to which they lead back.</summary>
    public Node3D Top { get; }

    /// <summary>Where the let-down doll hangs, in its mounting's space.</summary>
    private static readonly Vector3 DollAim = new(-0.2f, 0.4f, 0.33f);

    public Node3D DollHanging { get; }

    public Node3D DollFallen { get; }

    public Node3D Telescope { get; }

    public Node3D TelescopeEye { get; }

    public Node3D Window { get; }

    /// <summary>Before the golden cube, looking east from the window's side.</summary>
    public Node3D Finale { get; }

    public Node3D Alcove { get; }

    public Node3D Microscope { get; }

    public Node3D MicroscopeEye { get; }

    public Node3D Slide { get; }

    public Node3D TimedPump { get; }

    public Node3D PipeMaze { get; }

    public Node3D TankPanel { get; }

    public Node3D Levers { get; }

    private static Node3D FacingTheAlcove(Node3D node)
    {
        (node.Component.ShouldOverrideTransitionVector, node.Component.OverrideTransitionVector) = (true, Vector3.UnitX);
        return node;
    }

    private static Node3D Closed(Node3D node)
    {
        node.Zoom.Enabled = false;
        return node;
    }
}
