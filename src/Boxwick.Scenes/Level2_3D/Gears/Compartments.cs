using Boxwick.Game.Levels.Level2_3D.Gears;
using Boxwick.Game.Levels.Level2_3D.Room;

namespace Boxwick.Scenes.Level2_3D.Gears;

/// <summary>
/// Carved oak panels in the cabinet's foot, three of which are doors: behind the acorn, the anchor and the crown lies a gear each.
/// A door swings out about its left edge; the crown's can be swung shut again on what has landed inside.
/// </summary>
internal static class Compartments
{
    public const float Size = 0.16f;

    private const float Depth = 0.02f;
    private const float Swung = -112;
    private const float Seconds = 0.7f;

    /// <summary>The three that hold gears, in the order of their gears.</summary>
    public static readonly string[] Hiding = ["acorn", "anchor", "crown"];

    /// <summary>The name of a carving's panel, and of its picture in the sheet of carvings.</summary>
    public static string NameOf(Chapter2.Carving carving) => carving.ToString().ToLowerInvariant();

    private static readonly Sheet Carvings = Sheet.Load("cabinet/carvings");

    /// <summary>Each stands proud of the surface behind it by this, the depth of its box.</summary>
    public const float Proud = 0.065f;

    /// <summary>A carved panel that does not open, on a box like the others.</summary>
    public static Entity AddPanel(Entity parent, string carving, Vector3 at) =>
        parent.NewChild($"{carving}-panel", Carcass().Add(Door(carving), static shape => shape.At(0, 0, -Depth / 2)), at - Vector3.UnitZ * Proud);

    // An open box of dark oak, its back against the surface.
    private static Model Carcass() => new()
    {
        { Materials.Soot, Shape.Plane(Size - 0.02f, Size - 0.02f).At(0, 0, Proud - 0.008f) },
        { Materials.DarkOak, Shape.Frame(Size, Size, 0.01f, Proud).At(0, 0, Proud / 2) },
    };

    /// <summary>
    /// A panel that opens on a gear, with the close-up in front of it: <paramref name="node"/> if the room has one already, else
    /// one of its own that leads back to <paramref name="backTo"/>.
    /// </summary>
    public static AnimationInteractable AddCompartment(Rig3D rig, Entity parent, string carving, Vector3 at, Node3D backTo, Node3D? node = null)
    {
        var root = parent.NewChild(carving, Carcass().Add(Materials.DarkOak, Shape.Box(0.1f, 0.006f, 0.05f).At(0, -0.046f, 0.03f)), at - Vector3.UnitZ * Proud);
        node ??= rig.Node(char.ToUpperInvariant(carving[0]) + carving[1..], root, distance: 0.34f, at: new Vector3(0, 0, -0.02f))
            .Target(Size, Size, shift: -root.Forward * 0.03f).BackTo(backTo).Look(sideways: 12, upAndDown: 8);

        // The first child rides at the middle of the door, for whatever the door carries in when it shuts.
        var rider = root.NewChild("rider");
        var hinge = root.NewChild("hinge", new Vector3(-Size / 2, 0, -Depth / 2));
        hinge.NewChild("door", Door(carving), new Vector3(Size / 2, 0, 0));
        hinge.NewChild("hinge-pins", Materials.Brass, Shape.Cylinder(0.004f, 0.03f).At(0, Size / 3, 0).PairedY());
        // While the door is shut the gear lies in a closed box: a facade on the box's back, turned to face out of it, leaves the gear
        // out from the room, until the door swings.
        var back = root.NewChild("box-back", new Vector3(0, 0, Proud - 0.008f));
        back.LocalEuler = new Vector3(0, 180, 0);
        var shut = back.Add(new Facade { Size = new Vector2(Size - 0.02f), Depth = Proud - 0.008f + Depth });
        var inBox = back.NewChild("in-box");
        inBox.LocalEuler = new Vector3(0, 180, 0);
        Swing(0);
        var opening = new Clip(Seconds).Float(Swing, (0, 0), (Seconds, Swung, Ease.OutBack));
        var closing = new Clip(Seconds).Float(Swing, (0, Swung), (Seconds, 0, Ease.InOutQuad));
        root.Animate(new StateGraph().State("Open", opening).State(AnimationInteractable.ReverseState, closing), enabled: false);

        var gear = inBox.NewChild($"{carving}-gear", Dials.CogWheel(GearPanel.LooseTeeth), new Vector3(0, 0.008f, 0.05f - (Proud - 0.008f)));
        gear.LocalEuler = new Vector3(0, 0, 9);
        gear.Add(new HitBox { Size = new Vector3(0.1f, 0.1f, 0.03f), Centre = new Vector3(0, 0, -0.014f) });
        gear.AsPickUp(CabinetItems.Gear, available: false);

        root.Add(new HitBox { Size = new Vector3(Size, Size, 0.03f), Centre = new Vector3(0, 0, -Depth) });
        return root.As(new AnimationInteractable
        {
            Id = $"compartment-{carving}",
            myNode = node,
            myInteractAudio = Sounds.HatchOpen,
            beeSoundTimeTravel = Sounds.BeeFlight,
            butterflySoundTimeTravel = Sounds.ButterflyFlight,
            beeSoundTimeTravelEnd = Sounds.WingFlap,
            butterflySoundTimeTravelEnd = Sounds.WingFlap,
            Enabled = false,
        });

        void Swing(float angle)
        {
            hinge.LocalRotation = Rotations.About(Vector3.UnitY, angle);
            shut.Enabled = angle == 0;
            rider.LocalPosition = hinge.LocalPosition + hinge.LocalRotation.Turn(new Vector3(Size / 2, 0, -Depth));
        }
    }

    /// <summary>The three compartments' puzzle, which the gear panel wakes; its ring goes on the first, seen from <paramref name="firstNode"/>.</summary>
    public static GearPickUpPuzzle Puzzle(Rig3D rig, Entity holder, IReadOnlyList<AnimationInteractable> compartments, CameraNode? firstNode = null)
    {
        rig.Hints.Press(GearPickUpPuzzle.CarvingsHint, Term.Of("cabinet.hint.gear-carvings"), compartments[0].Entity, firstNode);
        return holder.Add(new GearPickUpPuzzle
        {
            Id = "gear-compartments",
            animations = [.. compartments],
            interactables = [.. compartments.Select(compartment => compartment.Entity.InChildren<PickUpInteractable>(includeInactive: true)!)],
        });
    }

    // An oak door with a bevelled field, a raised carving and a ring pull.
    private static Model Door(string carving) => new()
    {
        { Materials.Oak, Shape.Box(Size, Size, Depth, bevel: 0.004f) },
        { Materials.DarkOak, Shape.Frame(Size - 0.024f, Size - 0.024f, 0.01f, 0.006f, corner: 0.006f).At(0, 0, -Depth / 2) },
        { Materials.DarkOak, Shape.Extrude(Outline.Of(Carvings[carving], 0.09f), 0.008f, bevel: 0.002f).At(0, 0, -Depth / 2 - 0.003f) },
    };
}
