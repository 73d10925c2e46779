/*
 * Assembles a test scene with one finger puzzle on a console and leaves the running of it to
 * TobrelFingerPuzzle. Build makes the rig, room and console, then lets Door, Spindle, Bar and
 * Fingers hang their parts on the console's face and hand back the entities the puzzle needs.
 * Parts that must wait are left disabled, inactive or at zero scale when they are handed over.
 * Card comes after the puzzle, because it prints the picture sequences held by that puzzle
 * instance. Pictures ties the two sides together: its order numbers both the keys and the symbols
 * on the card.
 */
using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Level2_3D.Spares;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A scene for the finger puzzle alone, since it ends with the wall cracking, the screen black and the zoom locked. A crank arm on
/// the spindle and a turn open the door on the figure; then a run of eight fingers, each answered with a picture from the card's row
/// that the first finger names. The puzzle stores its steps here as in a level.
/// </summary>
internal static class FingerBench
{
    public const string Name = nameof(FingerBench);
    public const string Node = "Fingers";
    public const string CardNode = "FingerCard";
    /// <summary>
    /// Counted from 1 like the finger numbers, so it marks the second finger from the top.
    /// </summary>
    public const int IndexFinger = 2;

    /// <summary>
    /// The position gives the picture's number, counted from 1: "drop" is third, so it is on key
    /// image-3 and is drawn for a 3 in a sequence. Reordering changes the keys and the card
    /// together. Each name must exist in the symbols sheet, and the card needs an entry for every
    /// number the sequences use.
    /// </summary>
    private static readonly string[] Pictures = ["sun", "leaf", "drop", "bell", "fish", "crown", "spade", "heart"];

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1.3f, 0.2f), distance: 2.4f, pitch: 8);
        new Entity("WoodCreak").Add(new WoodCreakSound());
        var room = BenchRoom.Build(lampAt: new Vector3(-0.4f, 3, -2.4f), spotAngle: 95);
        var console = new BenchConsole(rig, room.AddStation(new Vector3(0, 0, 0.5f), turn: 0), Node, Term.Of("bench.proto.fingers"), Materials.Painted(0x4a3d52));
        var face = console.Face;
        // Above the console, where the room's view sees it once the puzzle has zoomed out.
        var cracks = new CrackedWall(room, new Vector3(0, 2.05f, 0.95f)).Ending;

        var (door, soul) = Door(face);
        var (place, handle) = Spindle(face, new Vector3(-0.13f, 0.14f, 0));
        var start = face.AddButton("finger-start", new Vector3(-0.13f, -0.02f, 0), Materials.RedEnamel, scale: 1.2f).AsButton(Sounds.Click);
        var lever = face.NewChild("finger-lever-mount", Materials.Brass, Shape.Cylinder(0.012f, 0.01f).Facing().At(0, 0, -0.005f), new Vector3(-0.13f, -0.1f, 0))
            .NewChild("finger-lever", Materials.Steel, Shape.Box(0.006f, 0.06f, 0.004f).At(0, 0.03f, -0.012f));
        var (time, progress) = (Bar(face, "time-bar", new Vector3(0.47f, -0.16f, 0), Palette.Flame), Bar(face, "progress-bar", new Vector3(0.52f, -0.16f, 0), Color.Hex(0x6ab04c)));
        var fingers = Fingers(face, new Vector3(0.26f, 0.05f, 0));
        // The eight keys stand 0.09 apart, from x = -0.45 to 0.18. Each is switched off before it
        // joins the list, so a press counts only after something enables it.
        var images = Pictures.Select((picture, index) =>
        {
            var at = new Vector3(-0.45f + 0.09f * index, -0.22f, 0);
            var key = face.AddKey($"image-{index + 1}", at, Materials.Ivory);
            key.AddLegend(Symbol(picture), 0.036f);
            var button = key.AsButton(Sounds.Click);
            button.Enabled = false;
            return (InteractableBase)button;
        }).ToList();
        // Build does not switch the start button on again; that is left to the mechanisms that
        // receive it.
        start.Enabled = false;

        // The order of interactables matters to whoever indexes it: start is at 0, the pictures at
        // 1 to 8, the place at 9 and the handle at 10. With start in front, picture number n sits
        // at index n, the same number the sequences use.
        var puzzle = face.NewChild("finger-puzzle").Add(new TobrelFingerPuzzle
        {
            Id = "fingers",
            interactables = [start, .. images, place, handle],
            timeSlider = time,
            progresSlider = progress,
            fingers = fingers,
            onButton = lever,
            endCracks = cracks,
            soul = soul,
            animationDoor = door,
        });
        Card(rig, console, puzzle);
        rig.StartAt(rig.Overview);
    }

    private static Sprite Symbol(string name) => Sheet.Load("symbols")[name];

    /// <summary>A cupboard door that the puzzle's animation swings open, on a pale figure.</summary>
    private static (AnimationMachine Door, Entity Soul) Door(Entity face)
    {
        var door = face.AddHatch("finger-door", new Vector3(-0.38f, 0.04f, 0), width: 0.26f, height: 0.3f, depth: 0.09f, face: Materials.Painted(0x6b4e3a));
        // The door turns 115 degrees about its upright axis in 1.2 seconds. The animation is made
        // disabled, so the door stays shut until the puzzle that receives it enables it.
        var swing = new Clip(1.2f).Turn(door, Vector3.UnitY, (0, 0), (1.2f, 115, Ease.OutCubic));
        var animation = door.Animate(swing, enabled: false);
        // Hung on the door's parent and not on the door, so the figure stays put while the door
        // swings. Its x of 0.13 is half the door's width of 0.26.
        var soul = door.Parent!.NewChild("soul", new Model
        {
            { Materials.Painted(0xd9d4e8), Shape.Lathe("M0 0H.04Q.03 .06 .022 .1Q.03 .12 .028 .14Q.024 .165 0 .166") },
            { Materials.Soot, Shape.Sphere(0.005f).At(0.009f, 0.145f, -0.025f).PairedX() },
        }, new Vector3(0.13f, -0.12f, 0.05f));
        soul.Active = false;
        return (animation, soul);
    }

    /// <summary>A bare spindle that turns once the crank arm is on it; the arm's place rides on the spindle from then on.</summary>
    private static (PlaceInteractable Place, RotateInteractable Handle) Spindle(Entity face, Vector3 at)
    {
        var mount = face.NewChild("spindle-mount", new Model
        {
            { Materials.Brass, Shape.Ring(0.03f, 0.004f).Facing().At(0, 0, -0.004f) },
            { Materials.Bakelite, Shape.Cylinder(0.028f, 0.006f).Facing().At(0, 0, -0.003f) },
        }, at);
        var hub = mount.NewChild("spindle", Materials.Steel, Shape.Cylinder(0.01f, 0.03f).Facing().At(0, 0, -0.02f));
        // Far wider than the spindle itself, so that the crank arm can be gripped too: the arm's
        // knob reaches 0.074 from the axis and the box 0.08.
        hub.Add(new HitBox { Size = new Vector3(0.16f, 0.16f, 0.03f), Centre = new Vector3(0, 0, -0.03f) });
        var handle = hub.AsKnob(finishAt: 270, Sounds.DragRatchet);
        // Without the arm there is nothing to turn; placing it enables the handle through
        // InteractablesToEnable below.
        handle.Enabled = false;
        var arm = mount.NewChild("crank-arm-place", new Model
        {
            { Materials.Brass, Shape.Box(0.07f, 0.014f, 0.006f).At(0.035f, 0, -0.036f) },
            { Materials.Oak, Shape.Cylinder(0.008f, 0.03f).Facing().At(0.066f, 0, -0.05f) },
        });
        // Its front is at z = -0.05, ahead of the spindle's box at -0.045, so it takes the pointer
        // while the arm is missing. DisableColliderOnPlace then clears it out of the way, or it
        // would cover the middle of the handle.
        arm.Add(new HitBox { Size = new Vector3(0.08f, 0.08f, 0.02f), Centre = new Vector3(0, 0, -0.04f) });
        var place = arm.AsTarget(ProtoItems.CrankArm, appears: true);
        place.InteractablesToEnable = [handle];
        place.DisableColliderOnPlace = true;
        // The arm to be picked up is a separate entity on the console, turned 90 degrees about X
        // to lie flat. It shares ProtoItems.CrankArm with the place, which is what makes the two
        // match.
        var loose = face.Parent!.NewChild("crank-arm", new Model().Add(new Model
        {
            { Materials.Brass, Shape.Box(0.07f, 0.014f, 0.006f).At(0.035f, 0, 0) },
            { Materials.Oak, Shape.Cylinder(0.008f, 0.03f).At(0.066f, 0.015f, 0) },
        }, shape => shape.Turned(90, 0, 0)), new Vector3(-0.3f, 0.88f, -0.12f));
        loose.AddHitBox(margin: 0.015f);
        loose.AsPickUp(ProtoItems.CrankArm);
        return (place, handle);
    }

    /// <summary>An upright bar in a slot that grows from its foot.</summary>
    private static Entity Bar(Entity face, string name, Vector3 foot, Color color)
    {
        const float height = 0.32f;
        face.NewChild($"{name}-slot", new Model
        {
            { Materials.Soot, Shape.Box(0.03f, height + 0.02f, 0.004f).At(0, height / 2, -0.002f) },
            { Materials.Brass, Shape.Frame(0.034f, height + 0.024f, 0.004f, 0.006f).At(0, height / 2, -0.004f) },
        }, foot);
        // The box is shifted up by half its height, which puts the origin at its foot; scaling in
        // Y therefore stretches it upwards only.
        var bar = face.NewChild(name, Materials.Lamp(color, lit: true), Shape.Box(0.02f, height, 0.004f).At(0, height / 2, -0.006f), foot);
        // Zero on all three axes hides the bar, so whatever fills it must set the width and depth
        // as well as the height.
        bar.LocalScale = Vector3.Zero;
        return bar;
    }

    /// <summary>Eight brass fingers in a rack, numbered; all come out to the left but the index finger, which comes out to the right.</summary>
    private static List<Entity> Fingers(Entity face, Vector3 at)
    {
        var rack = face.NewChild("finger-rack", new Model
        {
            { Materials.DarkOak, Shape.Box(0.08f, 0.44f, 0.05f, bevel: 0.006f).At(0, 0, -0.025f) },
            { Materials.Brass, Shape.Frame(0.084f, 0.444f, 0.004f, 0.01f).At(0, 0, -0.05f) },
        }, at);
        return [.. Enumerable.Range(1, 8).Select(number =>
        {
            var right = number == IndexFinger;
            // Finger 1 is at y = 0.19 and finger 8 at -0.188, inside the rack's half height of
            // 0.22.
            var y = 0.19f - 0.054f * (number - 1);
            var rod = Shape.Cylinder(0.007f, 0.1f).Turned(0, 0, 90).At(right ? 0.09f : -0.09f, 0, 0);
            var tip = Shape.Sphere(0.009f).At(right ? 0.14f : -0.14f, 0, 0);
            var finger = rack.NewChild($"finger-{number}", new Model { { Materials.Brass, rod }, { Materials.Ivory, tip } }, new Vector3(0, y, -0.03f));
            // The number belongs to the rack, so it stays in place if its finger moves.
            rack.AddLegend($"{number}", 0.02f, new Vector3(0, y, -0.051f));
            finger.Add(new FingerBehaviour { indexFinger = right });
            return finger;
        })];
    }

    /// <summary>The card on the ledge: for each first finger, the pictures to press in turn.</summary>
    private static void Card(Rig3D rig, BenchConsole console, TobrelFingerPuzzle puzzle)
    {
        var card = console.Face.Parent!.NewChild("finger-card", new Model
        {
            { Materials.Ivory, Shape.Box(0.5f, 0.003f, 0.2f).At(0, 0.0015f, 0) },
            { Materials.Brass, Shape.Frame(0.51f, 0.21f, 0.006f, 0.004f).Lying().At(0, 0.002f, 0) },
        }, new Vector3(0.2f, 0.875f, -0.17f));
        rig.Node(CardNode, card, distance: 0.4f, pitch: 70).Target(0.5f, 0.2f, 0.02f).BackTo(rig[Node]);
        var face = card.NewChild("finger-card-face", new Vector3(0, 0.0035f, 0));
        // Tips the face to lie on the card, so the legends below can be placed with plain x and y.
        face.LocalEuler = new Vector3(90, 0, 0);
        // Row order is the meaning of the card: row index 0 holds imageSequence1 and is labelled
        // 1, for a run that begins with finger 1.
        var rows = (int[][])[puzzle.imageSequence1, puzzle.imageSequence2, puzzle.imageSequence3, puzzle.imageSequence4,
            puzzle.imageSequence5, puzzle.imageSequence6, puzzle.imageSequence7, puzzle.imageSequence8];
        foreach (var (row, images) in rows.Index())
        {
            var y = 0.082f - 0.0235f * row;
            face.AddLegend($"{row + 1}", 0.016f, new Vector3(-0.22f, y, 0));
            // Each sequence must have at least eight entries with values from 1 to 8. A value of 3
            // becomes Pictures[2], "drop"; a 0 or a 9 would throw while the scene is built.
            for (var step = 0; step < 8; step++)
                face.AddLegend(Symbol(Pictures[images[step] - 1]), 0.018f, new Vector3(-0.17f + 0.05f * step, y, 0));
        }
        console.Face.AddPlate("finger-caption", new Vector3(-0.02f, 0.255f, 0), Term.Of("bench.proto.fingers.caption"), width: 0.36f, height: 0.04f);
    }
}
