using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Gears;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Scenes.Level2_3D.Doll;
using Boxwick.Scenes.Level2_3D.Room;

namespace Boxwick.Scenes.Level2_3D.Gears;

/// <summary>
/// The gear chain on the cabinet: the bolted gear panel on the east side's middle tier, the three carved compartments that hide
/// its gears in the lower tiers, and the doll that its crank lets down on a rope from the ceiling onto the top. The crown's
/// compartment is also the insect's hatch.
/// </summary>
internal sealed class GearChain
{
    /// <summary>Low enough in its mounting place to leave the top band, where the insect leaves pollen, clear.</summary>
    public const float PanelHeight = 0.26f;

    public const float PanelY = -0.035f;

    /// <summary>Low in its carved panel, so that the insect, which settles 10 cm below the panel's middle, sits on the shelf inside.</summary>
    public const float CompartmentY = -0.057f;

    /// <summary>Where the doll's rope ends, above the top: west of the middle, so that it falls clear of the window.</summary>
    private static readonly Vector3 Arm = new(-0.2f, 0.8f, 0);

    /// <summary>
    /// The screwdriver and the diamond come from the peekhole device's carousel: what gives the screwdriver is the door's
    /// <see cref="GearPanelDoorPuzzle.tool"/>, and taking the diamond is to wake the doll's needle.
    /// </summary>
    public GearChain(Workshop workshop, PrinterCodeBehaviour hub, BeeAnimations insect)
    {
        var (rig, nodes) = (workshop.Rig, workshop.Nodes);
        var top = workshop[Mounts.Doll];
        HangRope(top.Entity);
        nodes.DollHanging.Zoom.Enabled = nodes.DollFallen.Zoom.Enabled = true;
        Doll = new HangingDoll(rig, top.Entity, Arm, ledge: 0, nodes.Top, (nodes.DollHanging, nodes.DollFallen));
        Doll.Puzzle.telescopeShut = () => hub.CurrentPuzzleStep >= 11;

        var mount = workshop[Mounts.GearPanel];
        mount.Cut(Outline.Rectangle(GearPanel.Width, PanelHeight).At(0, PanelY));
        Panel = new GearPanel(rig, mount.Entity, new Vector3(0, PanelY, 0), nodes.Room, CabinetItems.Screwdriver, Doll.Root, PanelHeight, (nodes.GearPanel, nodes.Bolts));

        Node3D[] closeUps = [nodes.Acorn, nodes.Anchor, nodes.Crown];
        var doors = Mounts.Compartments.Select((bay, index) => AddCompartment(workshop, bay, closeUps[index])).ToList();
        Compartments = Gears.Compartments.Puzzle(rig, mount.Entity, doors, closeUps[0]);
        var hatch = doors[Array.IndexOf(Gears.Compartments.Hiding, Mounts.Crown.Name)];
        insect.beeHatch = hatch;
        insect.HatchArmed += hatch.EnableReverse;
    }

    public HangingDoll Doll { get; }

    public GearPanel Panel { get; }

    public GearPickUpPuzzle Compartments { get; }

    // The box sits in the cabinet behind a hole in an oak panel, its door a little proud of the panel. The panel has the raised
    // frame of the carved panels beside it, a moulding round the hole and a carved fan over it.
    private static AnimationInteractable AddCompartment(Workshop workshop, Bay bay, Node3D node)
    {
        var module = workshop[bay];
        const float size = Gears.Compartments.Size;
        var hole = Outline.Rectangle(size + 0.004f, size + 0.004f).At(0, CompartmentY);
        module.Cut(hole);
        var fanY = CompartmentY + size / 2 + 0.016f;
        var fan = Outline.Circle(0.06f) - Outline.Circle(0.047f)
            + Outline.Circle(0.013f)
            + Outline.Rectangle(0.005f, 0.03f).At(0, 0.03f).Turned(-60) + Outline.Rectangle(0.005f, 0.03f).At(0, 0.03f).Turned(-30)
            + Outline.Rectangle(0.005f, 0.03f).At(0, 0.03f) + Outline.Rectangle(0.005f, 0.03f).At(0, 0.03f).Turned(30)
            + Outline.Rectangle(0.005f, 0.03f).At(0, 0.03f).Turned(60)
            - Outline.Rectangle(0.14f, 0.07f).At(0, -0.035f);
        module.Entity.NewChild("surround", new Model
        {
            { Materials.Oak, Shape.Extrude(Outline.Rectangle(Mounts.CarvingWidth, Mounts.CarvingHeight) - hole, 0.016f, bevel: 0.003f).At(0, 0, -0.008f) },
            {
                Materials.DarkOak,
                Shape.Frame(Mounts.CarvingWidth - 0.012f, Mounts.CarvingHeight - 0.012f, 0.012f, 0.008f, corner: 0.01f).At(0, 0, -0.018f),
                Shape.Frame(size + 0.024f, size + 0.024f, 0.008f, 0.008f, corner: 0.004f).At(0, CompartmentY, -0.018f),
                Shape.Extrude(fan, 0.006f, bevel: 0.0015f).At(0, fanY, -0.019f)
            },
        });
        return Gears.Compartments.AddCompartment(workshop.Rig, module.Entity, bay.Name, new Vector3(0, CompartmentY, Gears.Compartments.Proud), workshop.Nodes.Room, node);
    }

    // A hemp rope from an iron plate in the ceiling to where the doll's own rope takes over.
    private static void HangRope(Entity top)
    {
        var ceiling = Panelling.Height - top.Position.Y;
        top.NewChild("doll-rope", new Model
        {
            { new Material { Color = Color.Hex(0x9a7a52), Roughness = 0.9f }, Shape.Cylinder(0.004f, ceiling - Arm.Y).At(Arm.X, (ceiling + Arm.Y) / 2, Arm.Z) },
            { Materials.Iron, Shape.Cylinder(0.04f, 0.008f, bevel: 0.002f).At(Arm.X, ceiling - 0.004f, Arm.Z), Shape.Ring(0.008f, 0.002f).At(Arm.X, Arm.Y, Arm.Z) },
        });
    }
}
