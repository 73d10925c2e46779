/*
 * Builds three separate puzzles on one console face, each by a helper that returns the object its
 * chore has to question. The power button activates the symbol computer, whose puzzle holds the
 * hinge of the battery's plate; the battery then fits the clip beside it. The dial carries the
 * cover in front of the written code, and the keypad puzzle holds the door, the coal and the leg.
 * Every chore is handed to the console's Watch. Depth runs towards the viewer along negative Z, so
 * a smaller Z lies further in front.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// A console with the symbol computer, whose three screens, once it is switched on, are stepped by their buttons to the lighthouse,
/// the sunrise and the moon, which swings its plate open on a battery; the code dial, whose turn lifts a cover off the keypad's
/// code; and the keypad, whose code raises a little door and swaps the coal behind it for a table leg.
/// </summary>
internal static class ComputerStation
{
    public const string Node = "Computer";
    /// <summary>
    /// Takes the dial's own constant, so the two values cannot drift apart.
    /// </summary>
    public const float Lift = CodeRotateInteractable.Lift;

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.mech.computer"), Materials.Painted(0x3a4a4e));
        var face = console.Face;
        face.AddPlate("computer-caption", new Vector3(0, -0.265f, 0), Term.Of("bench.mech.computer.caption"), width: 1.02f, height: 0.04f);

        var computer = Computer(face, new Vector3(-0.29f, 0, 0));
        var power = face.AddButton("computer-power", new Vector3(-0.5f, -0.03f, 0), Materials.RedEnamel).AsButton(Sounds.Click);
        // The computer must be built before this handler, which captures it.
        power.onInteractableComplete += (_, _) => computer.Activate();
        console.Watch(Chore.For(power));
        // The chore hangs on the last of the three screen buttons, but its predicate asks the
        // whole puzzle, so pressing that button is not enough by itself.
        console.Watch(Chore.For(computer.interactables[^1], () => computer.GetIsFinished()));
        var clip = face.NewChild("battery-clip-body", new Model
        {
            { Materials.Bakelite, Shape.Box(0.05f, 0.08f, 0.012f, bevel: 0.003f).At(0, 0, -0.006f) },
            { Materials.Copper, Shape.Box(0.016f, 0.006f, 0.006f).At(0, 0.036f, -0.014f).PairedY() },
        }, new Vector3(-0.5f, -0.16f, 0));
        // The fitted battery is a model of its own, hidden until the target is filled. Its centre
        // at -0.026 and radius of 0.014 put its back at -0.012, right on the clip's front face.
        var clipped = clip.NewChild("battery-clip", new Model
        {
            { Materials.Painted(0x2c4468), Shape.Cylinder(0.014f, 0.06f).At(0, 0, -0.026f) },
            { Materials.Copper, Shape.Cylinder(0.0145f, 0.018f).At(0, -0.02f, -0.026f) },
        });
        // As wide and high as the clip's body, so the whole clip accepts the battery and not just
        // the narrow cylinder.
        clipped.Add(new HitBox { Size = new Vector3(0.05f, 0.08f, 0.04f), Centre = new Vector3(0, 0, -0.02f) });
        console.Watch(Chore.ToFill(clipped.AsTarget(MechanismItems.Battery, appears: true)));

        var dial = CodeDial(face, new Vector3(-0.07f, -0.13f, 0), new Vector3(0.14f, -0.12f, 0));
        // The finishing turn of -180 matches the dial's minimalRotation and must change with it.
        console.Watch(Chore.ToFinish(dial, turned => turned.LocalEuler = new Vector3(0, 0, -180)));
        var keypad = Keypad(face, new Vector3(0.38f, -0.1f, 0), new Vector3(0.38f, 0.12f, 0));
        // As with the computer, the chore hangs on the last key while the puzzle's isOpened
        // decides.
        console.Watch(Chore.For(keypad.interactables[^1], () => keypad.isOpened));
    }

    private static SymbolComputerPuzzle Computer(Entity face, Vector3 at)
    {
        var sheet = Sheet.Load("workbench/mechanisms");
        // The list index equals the number in the sprite's name, so the puzzle's painting indexes
        // depend on this order.
        var paintings = Enumerable.Range(0, SymbolComputerPuzzle.possibleIndexes).Select(index => sheet[$"painting-{index}"]).ToList();
        var housing = face.NewChild("computer", new Model
        {
            { Materials.Painted(0x8a8270), Shape.Box(0.42f, 0.15f, 0.05f, bevel: 0.01f).At(0, 0.11f, -0.025f) },
        }, at);
        var screens = new List<SpriteVisual>();
        var buttons = new List<InteractableBase>();
        for (var index = 0; index < 3; index++)
        {
            // Centres the three screens on the housing: x is -0.135, 0 and 0.135.
            var x = -0.135f + 0.135f * index;
            housing.NewChild($"screen-{index + 1}-bezel", new Model
            {
                { Materials.Bakelite, Shape.Frame(0.12f, 0.095f, 0.01f, 0.01f, corner: 0.01f).At(0, 0, -0.005f) },
                { Materials.Soot, Shape.Plane(0.11f, 0.085f).At(0, 0, 0) },
            }, new Vector3(x, 0.11f, -0.05f));
            // Lies 0.0005 in front of the soot plane, which is what shows while the sprite is
            // disabled.
            var screen = housing.NewChild($"screen-{index + 1}", new Vector3(x, 0.11f, -0.0505f));
            // A sprite measures its pixels divided by PixelsPerUnit, so this scale makes 160
            // pixels come out 0.105 wide, just inside the 0.11 plane.
            screen.LocalScale = new Vector3(0.105f / 160 * Sheet.PixelsPerUnit);
            screens.Add(screen.Add(new SpriteVisual { Sprite = paintings[0], Enabled = false }));
            var button = housing.AddButton($"screen-button-{index + 1}", new Vector3(x, 0.0f, 0), Materials.Ivory, scale: 0.9f).AsButton(Sounds.Click);
            // Screen and button both start disabled, so the buttons cannot be worked before the
            // computer is switched on. The two lists are filled in step: button n belongs to
            // screen n.
            button.Enabled = false;
            buttons.Add(button);
        }
        var (plate, battery) = Plate(housing, new Vector3(0, -0.12f, 0));
        return housing.Add(new SymbolComputerPuzzle
        {
            Id = "computer/symbols",
            interactables = buttons,
            paintingRenderers = screens,
            paintings = paintings,
            plate = plate,
            curve = Curve.Smooth,
            battery = battery,
            staticImages = [.. Enumerable.Range(1, 4).Select(frame => Sheet.Load("rigs/static")[$"noise-{frame}"])],
        });
    }

    /// <summary>A plate hinged along its top edge over a lined recess, with the battery inside.</summary>
    private static (Entity Plate, PickUpInteractable Battery) Plate(Entity housing, Vector3 at)
    {
        housing.NewChild("battery-recess", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.16f, 0.1f, 0.01f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.15f, 0.09f).At(0, 0, -0.001f) },
        }, at);
        // At -0.018 with a radius of 0.014 the battery reaches from -0.004 to -0.032, which keeps
        // it within the 0.04 deep recess and behind the plate.
        var battery = housing.NewChild("battery", new Model
        {
            { Materials.Painted(0x2c4468), Shape.Cylinder(0.014f, 0.06f).Turned(0, 0, 90) },
            { Materials.Copper, Shape.Cylinder(0.0145f, 0.018f).Turned(0, 0, 90).At(0.02f, 0, 0) },
        }, at + new Vector3(0, 0, -0.018f));
        battery.AddHitBox(margin: 0.01f);
        var hinge = housing.NewChild("plate-hinge", Materials.Brass, Shape.Cylinder(0.006f, 0.15f).Turned(0, 0, 90), at + new Vector3(0, 0.05f, -0.045f));
        // The plate is shifted down by half its 0.095 height, so its upper edge lies on the hinge
        // and turning the hinge swings it like a lid.
        hinge.NewChild("plate", new Model
        {
            { Materials.Steel, Shape.Box(0.15f, 0.095f, 0.006f, bevel: 0.001f).At(0, -0.0475f, 0) },
            { Materials.Brass, Shape.Frame(0.13f, 0.075f, 0.004f, 0.003f, corner: 0.004f).At(0, -0.0475f, -0.004f) },
        });
        // Returns the hinge, not the plate, because the hinge is what has to turn. The battery
        // starts unavailable, so it cannot be taken through the closed plate.
        return (hinge, battery.AsPickUp(MechanismItems.Battery, available: false));
    }

    private static CodeRotateInteractable CodeDial(Entity face, Vector3 at, Vector3 coverAt)
    {
        var code = face.NewChild("code-window", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.16f, 0.1f, 0.01f, 0.03f).At(0, 0, -0.015f) },
            { Materials.Ivory, Shape.Plane(0.15f, 0.09f).At(0, 0, -0.001f) },
        }, coverAt);
        code.AddLegend("2 4 5 6 8", 0.028f, new Vector3(0, 0, -0.002f));
        // The window's frame reaches -0.03, and the cover, 0.006 thick and centred at -0.034, has
        // its back at -0.031, so it clears the frame by 0.001 as it moves.
        var cover = face.NewChild("code-cover", new Model
        {
            { Materials.Iron, Shape.Box(0.155f, 0.095f, 0.006f, bevel: 0.002f) },
            { Materials.Soot, Shape.Plane(0.11f, 0.004f).Row(4, 0, 0.016f, 0).At(0, 0, -0.0035f) },
        }, coverAt + new Vector3(0, 0, -0.034f));
        var dial = face.AddKnob("code-dial", at, Materials.Bakelite, scale: 1.3f);
        // Zero is the upper limit and -180 the lower, so the dial turns one way only from its
        // start. The cover is passed as codePanel for the turn to lift.
        var knob = dial.As(new CodeRotateInteractable
        {
            rotationAxis = Vector3.UnitZ,
            minimalRotation = Vector3.UnitZ * -180,
            maximumRotation = Vector3.Zero,
            codePanel = cover,
            myInteractAudio = Sounds.DragRatchet,
        });
        // Repeats the ratchet sound, so that a long drag does not outlast the clip.
        dial.Require<SoundSource>().Loop = true;
        return knob;
    }

    private static KeycodePuzzle Keypad(Entity face, Vector3 at, Vector3 nicheAt)
    {
        // Makes one key for each entry of the puzzle's Code. ToList matters: Select is lazy, and a
        // second pass over it would build the keys again. The cast gives the list the element type
        // that interactables takes.
        var keys = Enumerable.Range(0, KeycodePuzzle.Code.Length).Select(index =>
        {
            // Lays the keys out in rows of three from the top left: index 0 is at (-0.06, 0.06)
            // from the middle, index 4 at (0, 0) and index 5 at (0.06, 0). A tenth key would start
            // a fourth row.
            var key = face.AddKey($"keypad-{index + 1}", at + new Vector3(0.06f * (index % 3 - 1), -0.06f * (index / 3 - 1) + 0.0f, 0), Materials.Ivory, scale: 0.85f);
            key.AddLegend($"{index + 1}", 0.024f);
            return (InteractableBase)key.AsPressButton();
        }).ToList();
        var niche = face.NewChild("leg-niche", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.1f, 0.08f, 0.008f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.09f, 0.07f).At(0, 0, -0.001f) },
        }, nicheAt);
        var coal = niche.NewChild("coal", Materials.Soot, Shape.Sphere(0.022f).Scaled(1.2f, 0.8f, 0.8f), new Vector3(0, -0.014f, -0.02f));
        var leg = niche.NewChild("table-leg", Materials.Oak, Shape.Lathe("M0 0H.006L.005 .01L.008 .04Q.01 .05 .006 .06L.008 .066V.07H0").Turned(0, 0, 90).At(0.035f, 0, 0), new Vector3(0, -0.01f, -0.02f));
        // Coal and leg share the niche; the leg stays inactive so that only the coal is there
        // until the puzzle swaps them.
        leg.Active = false;
        // The slot carries the door's place on the face, so the door's own local position starts
        // at zero and a rise can be counted from there. The door's model is shifted up by half its
        // height, which puts its origin on the lower edge.
        var slot = niche.NewChild("leg-door-slot", new Vector3(0, -0.04f, -0.041f));
        var door = slot.NewChild("leg-door", new Model
        {
            { Materials.Oak, Shape.Box(0.094f, 0.08f, 0.006f).At(0, 0.04f, 0) },
            { Materials.Brass, Shape.Sphere(0.005f).At(0, 0.015f, -0.004f) },
        });
        return face.NewChild("keypad").Add(new KeycodePuzzle { Id = "computer/keypad", interactables = keys, tableLeg = leg, door = door, coal = coal });
    }
}
