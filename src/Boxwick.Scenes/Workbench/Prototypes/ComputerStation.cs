/*
 * Equips one console with three mechanisms that share only its face: the symbol computer, the
 * keypad and the dial. Computer is the most involved: it builds the battery compartment, creates
 * the puzzle with it, then fills the puzzle's lists screen by screen from the solution the puzzle
 * already holds. The screens and their buttons start switched off, and the power switch calls
 * Activate on the puzzle. Keypad and Dial each build the parts to be moved first and then pass
 * them to the component that takes them.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A console with the symbol computer, whose hint screens above show the pictures its three screens must be stepped to, a keypad of
/// nine toggles on a small door, and a dial that lifts a code plate in its slot.
/// </summary>
internal static class ComputerStation
{
    public const string Node = "Computer";
    /// <summary>
    /// The order matters: a value in the computer's solution is an index into this list, so 2 means
    /// the house. Each name must exist in the paintings sheet that Computer loads.
    /// </summary>
    public static readonly string[] Paintings = ["painted-wing", "crow-on-bough", "house", "butterfly", "tree", "person"];

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.proto.computer"), Materials.Painted(0x33404a));
        var face = console.Face;
        BenchLamp.Light(face);
        face.AddPlate("computer-caption", new Vector3(0.12f, 0.255f, 0), Term.Of("bench.proto.computer.caption"), width: 0.56f, height: 0.035f);
        Computer(face);
        Keypad(face, new Vector3(0.12f, 0.06f, 0));
        Dial(face, new Vector3(0.45f, -0.16f, 0));
    }

    private static void Computer(Entity face)
    {
        var sheet = Sheet.Load("cast/paintings");
        var noise = Sheet.Load("workbench/prototypes");
        var pictures = Paintings.Select(name => sheet[name]).ToList();
        // Built before the puzzle, which takes both the hinge and the battery's pick-up.
        var (plate, battery) = Compartment(face, new Vector3(-0.26f, -0.2f, 0));
        // The noise frames are listed 1, 2, 3, 2, so that, played round, they run up and back down
        // instead of jumping from 3 to 1.
        var computer = face.NewChild("computer").Add(new SymbolComputerPuzzle
        {
            Id = "computer",
            paintings = pictures,
            staticImages = [noise["static-1"], noise["static-2"], noise["static-3"], noise["static-2"]],
            plate = plate,
            battery = battery,
        });
        // One pass per screen adds to all three lists, so equal positions in hintRenderers,
        // paintingRenderers and interactables belong to the same column. The solution is read here
        // and must have at least three entries by now, each a valid index into pictures.
        for (var screen = 0; screen < 3; screen++)
        {
            var x = -0.38f + 0.17f * screen;
            computer.hintRenderers.Add(Screen(face, $"hint-screen-{screen + 1}", new Vector3(x, 0.16f, 0), 0.08f, pictures[computer.solution[screen]]));
            // Each screen starts on picture 0, whatever its solution is.
            computer.paintingRenderers.Add(Screen(face, $"screen-{screen + 1}", new Vector3(x, 0.02f, 0), 0.12f, pictures[0]));
            var button = face.AddButton($"screen-button-{screen + 1}", new Vector3(x, -0.09f, 0), Materials.Ivory).AsButton(Sounds.Click);
            // Switched off like the sprites of the screens, so stepping is not possible before the
            // computer is started.
            button.Enabled = false;
            computer.interactables.Add(button);
        }
        var power = face.AddSwitch("computer-power", new Vector3(-0.47f, -0.2f, 0)).AsButton(Sounds.Click);
        face.AddLegend("I/O", 0.016f, new Vector3(-0.47f, -0.26f, -0.004f));
        // The switch stays enabled, unlike the screen buttons, since it is what starts the puzzle.
        power.onInteractableComplete += (_, _) => computer.Activate();
    }

    private static SpriteVisual Screen(Entity face, string name, Vector3 at, float size, Sprite first)
    {
        face.NewChild($"{name}-bezel", new Model
        {
            { Materials.Bakelite, Shape.Box(size * 1.25f, size, 0.02f, bevel: 0.005f).At(0, 0, -0.01f) },
            { Materials.Brass, Shape.Frame(size * 1.2f, size * 0.95f, 0.004f, 0.004f).At(0, 0, -0.021f) },
        }, at);
        var glass = face.NewChild(name, at + new Vector3(0, 0, -0.022f));
        // Scales the sprite so that its longer side fills 0.62 of the size: at size 0.12, bounds
        // of 2 by 1 give a scale of 0.0372 and a picture 0.0744 wide. The bounds must not be zero.
        // The scale is set once, so a sprite put in later fits alike only if its bounds are
        // similar.
        glass.LocalScale = new Vector3(size * 0.62f / MathF.Max(first.Bounds.Size.X, first.Bounds.Size.Y));
        return glass.Add(new SpriteVisual { Sprite = first, Enabled = false });
    }

    /// <summary>A plate on a hinge along its top that swings up on the battery.</summary>
    private static (Entity Plate, PickUpInteractable Battery) Compartment(Entity face, Vector3 at)
    {
        face.NewChild("battery-niche", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.14f, 0.09f, 0.01f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.12f, 0.07f).At(0, 0, -0.001f) },
        }, at);
        var battery = face.NewChild("battery", new Model
        {
            { Materials.BlueEnamel, Shape.Cylinder(0.013f, 0.07f).Turned(0, 0, 90) },
            { Materials.Brass, Shape.Cylinder(0.005f, 0.08f).Turned(0, 0, 90) },
        }, at + new Vector3(0, -0.01f, -0.02f));
        battery.AddHitBox(margin: 0.01f);
        var pick = battery.AsPickUp(ProtoItems.Battery);
        // The battery lies in its niche from the start, but its pick-up is off, and the pick-up is
        // what the puzzle receives to work with.
        pick.Enabled = false;
        // The origin is on the plate's upper edge, with the plate hanging from 0 to -0.09 below
        // it. Turning this entity swings the plate; turning about the plate's middle would drive
        // half of it into the niche.
        var hinge = face.NewChild("battery-hinge", at + new Vector3(0, 0.045f, -0.042f));
        hinge.NewChild("battery-plate", new Model
        {
            { Materials.Steel, Shape.Box(0.14f, 0.09f, 0.005f).At(0, -0.045f, 0) },
            { Materials.Brass, Shape.Sphere(0.006f).At(0, -0.08f, -0.004f) },
        });
        return (hinge, pick);
    }

    private static void Keypad(Entity face, Vector3 at)
    {
        var niche = face.NewChild("keypad-niche", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.1f, 0.08f, 0.008f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.09f, 0.07f).At(0, 0, -0.001f) },
        }, at + new Vector3(0.14f, 0.06f, 0));
        // The leg starts hidden and the coal visible, both behind the door; the puzzle is given
        // the two so it can change what the niche holds.
        var leg = niche.NewChild("keypad-leg", Materials.Oak, Shape.Lathe("M0 0H.005L.004 .01L.007 .04Q.009 .05 .005 .06H0").At(0, -0.03f, -0.015f));
        leg.Active = false;
        var coal = niche.NewChild("keypad-coal", Materials.Bakelite, Shape.Sphere(0.014f).Scaled(1.3f, 0.9f, 1).At(0, -0.02f, -0.015f));
        // The slot carries the offset to the niche's foot, so the door's local position is 0 while
        // it is shut and any later height is its travel.
        var slot = niche.NewChild("keypad-door-slot", new Vector3(0, -0.04f, -0.041f));
        var door = slot.NewChild("keypad-door", new Model
        {
            { Materials.Oak, Shape.Box(0.094f, 0.076f, 0.006f).At(0, 0.04f, 0) },
            { Materials.Brass, Shape.Sphere(0.005f).At(0, 0.015f, -0.004f) },
        });
        // Rows run from the top down: index 4 gives column 1, row 1, at (-0.01, 0) from the
        // keypad's place, labelled 5. ToList keeps the entities from being created again on a
        // second read.
        var keys = Enumerable.Range(0, 9).Select(index =>
        {
            var place = at + new Vector3(-0.07f + 0.06f * (index % 3), 0.06f - 0.06f * (index / 3), 0);
            var toggle = face.AddButton($"keypad-{index + 1}", place, Materials.Ivory, scale: 0.7f).AsPressButton();
            face.AddLegend($"{index + 1}", 0.016f, place + new Vector3(-0.027f, 0.012f, -0.003f));
            return (InteractableBase)toggle;
        }).ToList();
        face.NewChild("keypad").Add(new KeycodePuzzle { Id = "computer/keypad", interactables = keys, tableLeg = leg, door = door, coal = coal });
    }

    private static void Dial(Entity face, Vector3 at)
    {
        // The slot reaches from 0.02 below the dial's height to 0.34 above it. The plate starts at
        // the slot's origin, near the lower end, which leaves the rest as room to rise.
        var slot = face.NewChild("code-slot", new Model
        {
            { Materials.Soot, Shape.Box(0.09f, 0.36f, 0.004f).At(0, 0.16f, -0.002f) },
            { Materials.Brass, Shape.Frame(0.095f, 0.365f, 0.004f, 0.006f).At(0, 0.16f, -0.004f) },
        }, at + new Vector3(-0.11f, 0, 0));
        var panel = slot.NewChild("code-panel", new Model
        {
            { Materials.Ivory, Shape.Box(0.08f, 0.06f, 0.004f).At(0, 0, -0.008f) },
        });
        // A child of the panel, so the figures travel with it. The text is fixed here and not read
        // from a puzzle.
        panel.AddLegend("7 1 4", 0.02f, new Vector3(0, 0, -0.011f));
        var knob = face.AddKnob("code-dial", at, Materials.Brass, scale: 0.9f);
        knob.AddHitBox(margin: 0.01f);
        // The limits allow half a turn, from 0 to -180 degrees about z, with the knob starting at
        // the upper limit.
        knob.As(new CodeRotateInteractable
        {
            rotationAxis = Vector3.UnitZ,
            minimalRotation = new Vector3(0, 0, -180),
            maximumRotation = Vector3.Zero,
            codePanel = panel,
            myInteractAudio = Sounds.DragCreak,
        });
    }
}
