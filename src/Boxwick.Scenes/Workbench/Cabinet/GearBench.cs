/*
 * Builds a test scene with six consoles in a row, each carrying one or more mechanisms of the
 * cabinet. Build makes the rig and the room first, since the local function Console needs both,
 * and then lets the helpers fill the consoles. Two results cross between consoles or helpers: the
 * screwdriver becomes the tool of the gear panel's door, and the doll's root is what the panel's
 * crank is given to move, so both are made before the panel. The chores ask the puzzles for their
 * state through captured conditions. Coordinates are relative to a console's face, or to its body
 * for things on the ledge.
 */
using Boxwick.Game.Levels.Level2_3D.Gears;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Alcove;
using Boxwick.Scenes.Level2_3D.Doll;
using Boxwick.Scenes.Level2_3D.Gears;
using Boxwick.Scenes.Level2_3D.Spares;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Cabinet;

/// <summary>
/// The cabinet's gear chain on three consoles, worked as in the cabinet: the bolted gear panel, the carved compartments with the
/// gears, and the doll that the crank lets down. The screwdriver lies by the panel, and the diamond, which the cabinet's
/// peekhole gives, waits in a dish by the doll; taking it wakes the doll's needle, as the peekhole does. The fourth console holds
/// the alcove's blood levers, the fifth its pipe maze and tank panel, and the sixth its timed pump. Beside the doll lies a sewn
/// one, and beside the pump a skull in the wall, which no cabinet holds.
/// </summary>
internal static class GearBench
{
    /// <summary>
    /// Read by SceneList as the scene's name, which therefore follows the class when that is
    /// renamed.
    /// </summary>
    public const string Name = nameof(GearBench);

    /// <summary>
    /// The distance between neighbouring consoles, in the room's units.
    /// </summary>
    private const float Pitch = 1.42f;

    /// <summary>
    /// The calls follow what each part needs: consoles before the views named after them, the
    /// screwdriver and the doll before the gear panel.
    /// </summary>
    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1.1f, -0.3f), distance: 3.6f, pitch: 8);
        new Entity("WoodCreak").Add(new Game.Levels.Level2_3D.Room.WoodCreakSound());
        var room = BenchRoom.Build(lampAt: new Vector3(-0.4f, 3, -3.9f), spotAngle: 120, size: 9);
        // The first argument is the place in the row, and the string is the key under which the
        // helpers find the console's view in the rig, such as rig["Doll"].
        var (gears, carvings, doll, levers) = (
            Console(0, "Gears", Term.Of("bench.gear-panel"), Materials.Painted(0x6b4e3a)),
            Console(1, "Carvings", Term.Of("bench.carvings"), Materials.Painted(0x54624a)),
            Console(2, "Doll", Term.Of("bench.doll"), Materials.Painted(0x7a4448)),
            Console(3, "Alcove", Term.Of("bench.alcove"), Materials.Painted(0x3e4a5c)));
        var pipes = Console(4, "Pipes", Term.Of("bench.pipes"), Materials.Painted(0x5a5238));
        var timing = Console(5, "Timing", Term.Of("bench.timing"), Materials.Painted(0x4a3a50));

        var screwdriver = AddScrewdriver(gears.Face);
        // The doll stands two consoles away but is built first, because the panel's constructor
        // takes its root.
        var hanging = AddDoll(rig, doll);
        var panel = new GearPanel(rig, gears.Face, new Vector3(-0.14f, -0.02f, 0), rig["Gears"], CabinetItems.Screwdriver, hanging.Root);
        // The door gets the very pick-up that lies on the ledge, so another screwdriver made from
        // the same item would not be the one it refers to.
        panel.Door.tool = screwdriver;
        // This asks for exactly step 3, unlike the >= of other chores, so a further step added to
        // the door would have to be reflected here.
        gears.Watch(Chore.For(screwdriver, () => panel.Door.CurrentPuzzleStep == 3));
        gears.Watch(Chore.For(panel.Crank, () => panel.Panel.CurrentPuzzleStep == GearPanelPuzzle.Cranked));
        var sliding = AddSpareGears(gears.Face);
        // The wheel counts as slid home from just above 0.95, so a drag need not end on an exact
        // value.
        gears.Watch(Chore.For(sliding, () => sliding.GetCurrentValue() > 0.95f));

        AddPaintings(carvings.Face);
        var compartments = AddCarvings(rig, carvings);
        // Each interactable of the compartments' puzzle has to be a pick-up. Another kind in that
        // list makes the cast throw while the scene is built.
        foreach (var item in compartments.interactables)
            carvings.Watch(Chore.ToTake((PickUpInteractable)item));

        var row = new BloodLevers(rig, levers.Face, new Vector3(0, -0.03f, 0), rig["Alcove"], Clues.Weathervanes);
        // The last lever carries the chore, but the condition is the solution of the whole row.
        levers.Watch(Chore.For(row.Puzzle.interactables[^1], () => row.Puzzle.IsSolved));
        AddPipes(rig, pipes);
        AddTimedPump(rig, timing);

        // Centres the row on x = 0: place 0 stands at -2.5 * 1.42 = -3.55, place 2 at -0.71 and
        // place 5 at 3.55. A seventh console would need 3 in place of 2.5 to keep it centred.
        BenchConsole Console(int place, string name, Term title, Material enamel) =>
            new(rig, room.AddStation(new Vector3((place - 2.5f) * Pitch, 0, 0.35f), turn: 0), name, title, enamel);
    }

    // The maze and the tank panel side by side, and on the ledge below the glass of blood that the cabinet's microscope fills.
    private static void AddPipes(Rig3D rig, BenchConsole console)
    {
        // One material serves the tank, the maze and the glass, so the blood looks the same in all
        // three.
        var blood = Materials.Blood;
        // Built before the maze, whose constructor takes this panel's puzzle.
        var tank = new TankPanel(rig, console.Face, new Vector3(0.27f, -0.03f, 0), rig["Pipes"], blood);
        var maze = new PipeMaze(rig, console.Face, new Vector3(-0.16f, -0.03f, 0), rig["Pipes"], tank.Puzzle, blood);
        // The glass hangs on the face's parent, not on the face, so its height of 0.875 is
        // measured on the console's body and sets it on the ledge. The same height returns for the
        // screwdriver and the doll.
        var glass = console.Face.Parent!.NewChild("blood-glass", new Model
        {
            { Materials.Glass, Shape.Lathe("M0 0H.018L.024 .06H.022L.016 .003H0") },
            { blood, Shape.Lathe("M0 .003H.016L.02 .04H0") },
        }, new Vector3(-0.15f, 0.875f, -0.13f));
        glass.Add(new HitBox { Size = new Vector3(0.06f, 0.08f, 0.06f), Centre = new Vector3(0, 0.03f, 0) });
        // The glass is the thing to take, but the chore is done when the maze is solved, not when
        // the glass is picked up.
        console.Watch(Chore.For(glass.AsPickUp(CabinetItems.BloodGlass), () => maze.Puzzle.IsSolved));
        // The chore points at the first interactable and is done once the third is enabled.
        console.Watch(Chore.For(tank.Puzzle.interactables[0], () => tank.Puzzle.interactables[2].Enabled));
    }

    // A small framed picture of each token's insect, of which the room hangs the chosen one.
    private static void AddPaintings(Entity face)
    {
        var symbols = Sheet.Load("symbols");
        var (bee, butterfly) = (Painting("bee"), Painting("butterfly"));
        // The component receives both pictures, which hang at the same spot, so it has to leave
        // one of them out of sight.
        face.Add(new Game.Levels.Level2_3D.Room.SwapPainting3B { beePaintings = bee, butterflyPaintings = butterfly });

        Entity Painting(string insect)
        {
            // The colour tints the symbol dark brown, and Fade lets the paper show through around
            // it.
            var picture = new Material { Texture = symbols[insect], TextureRepeats = false, Surface = Surface.Fade, Color = Color.Hex(0x3a2a1a) };
            // The front looks along -z. The paper is 0.006 deep and ends at z = -0.006, and the
            // picture lies at -0.0065, just in front of it, so that the two surfaces do not
            // flicker.
            return face.NewChild($"{insect}-painting", new Model
            {
                { Materials.Ivory, Shape.Box(0.13f, 0.17f, 0.006f).At(0, 0, -0.003f) },
                { Materials.Oak, Shape.Frame(0.15f, 0.19f, 0.016f, 0.014f, corner: 0.004f).At(0, 0, -0.007f) },
                { picture, Shape.Decal(0.09f, 0.09f).At(0, 0.01f, -0.0065f) },
            }, new Vector3(-0.42f, -0.03f, 0));
        }
    }

    // On the ledge below the panel.
    // The pump, and beside it the button that in the cabinet is the microscope's.
    private static void AddTimedPump(Rig3D rig, BenchConsole console)
    {
        // The pump does nothing for the player until the button beside it calls Activate, and the
        // button's chore is done only when the pump is drained.
        var blood = Materials.Blood;
        var pump = new TimedPump(rig, console.Face, new Vector3(0.12f, 0.02f, 0), rig["Timing"], blood);
        var cap = console.Face.AddButton("microscope-button", new Vector3(-0.3f, -0.1f, 0), Materials.Brass, scale: 1.4f);
        console.Face.AddPlate("microscope-plate", new Vector3(-0.3f, -0.02f, 0), Term.Of("bench.microscope"), width: 0.18f);
        var wake = cap.AsPressButton();
        wake.onInteractableComplete += (_, _) => pump.Puzzle.Activate();
        console.Watch(Chore.For(wake, () => pump.Puzzle.IsDrained));

        var skull = new SkullWall(console.Face, new Vector3(-0.3f, 0.12f, 0));
        // The skull is independent of the pump; its lever's chore asks whether the insect has
        // become active.
        console.Watch(Chore.For(skull.Lever, () => skull.Insect.Active));
    }

    /// <summary>
    /// Returns the pick-up, as Build needs it both for the door's tool and for a chore.
    /// </summary>
    private static PickUpInteractable AddScrewdriver(Entity face)
    {
        // The model is laid on its side by a quarter turn about z and lifted by 0.012 to rest on
        // the ledge. The entity itself is then turned 14 degrees about y, so it lies askew.
        var driver = face.Parent!.NewChild("screwdriver", new Model().Add(CabinetItems.ScrewdriverModel(), static shape => shape.Turned(0, 0, 90).At(0, 0.012f, 0)), new Vector3(0.3f, 0.875f, -0.13f));
        driver.LocalEuler = new Vector3(0, 14, 0);
        // Wider and deeper than the thin shaft, to make it easy to hit, and raised by the same
        // 0.012 as the model.
        driver.Add(new HitBox { Size = new Vector3(0.13f, 0.04f, 0.06f), Centre = new Vector3(0, 0.012f, 0) });
        return driver.AsPickUp(CabinetItems.Screwdriver);
    }

    // Beside the panel, a small train of spare wheels: a driver that turns by itself, a wheel slid along its slot into mesh with it
    // and with the wheel below, a band from that wheel to a pulley, and a loose wheel that spins for show.
    private static GearDisplaceInteractable AddSpareGears(Entity face)
    {
        // Two wheels mesh when their centres are as far apart as their pitch radii together, here
        // those of 16 and 12 teeth. Changing a tooth count below without changing it here pulls
        // the teeth apart or into each other.
        var (driverAt, inMesh) = (new Vector3(0.26f, 0.08f, 0), new Vector3(0.26f + Dials.PitchRadius(16) + Dials.PitchRadius(12), 0.08f, 0));
        var outOfMesh = inMesh + Vector3.UnitX * 0.05f;
        // The plate is centred between the two ends of the travel. Its opening is 0.072 long for a
        // travel of 0.05, which leaves 0.011 beyond the centre at each end.
        face.NewChild("slot", new Model
        {
            { Materials.Iron, Shape.Extrude(Outline.Rectangle(0.1f, 0.024f, 0.012f) - Outline.Rectangle(0.072f, 0.008f, 0.004f), 0.006f).At((inMesh.X + outOfMesh.X) / 2, inMesh.Y, -0.003f) },
        });
        // The sizes given to Gear are the tooth counts, so they have to match the cogs drawn: 16
        // here against 12 for the other two wheels.
        var driver = face.AddCog("spare-driver", driverAt, 16).Add(new Gear { FirstGear = true, rotation = new Vector3(0, 0, -60), myRelativeSize = 16 });
        // Two pitch radii of a 12-tooth wheel below the meshing position, so the sliding wheel
        // reaches the driver and this one at the same moment.
        var follower = face.AddCog("spare-follower", inMesh - Vector3.UnitY * 2 * Dials.PitchRadius(12), 12, Materials.Copper).Add(new Gear { myRelativeSize = 12 });
        var wheel = face.NewChild("sliding-gear", Dials.CogWheel(12, Materials.Copper).Add(Materials.Steel, Shape.Cylinder(0.007f, 0.02f).Facing().At(0, 0, -0.008f)), outOfMesh);
        var gear = wheel.Add(new Gear { myRelativeSize = 12 });
        // Has to be on the wheel before As, which would otherwise add a box of its own.
        wheel.Add(new HitBox { Size = new Vector3(0.09f, 0.09f, 0.04f), Centre = new Vector3(0, 0, -0.015f) });
        // The displacements are positions on the face, not distances. The current one must equal
        // the place where the wheel was put, the end out of mesh. The direction is -x because the
        // driver lies to the left. The id is set here, so As does not replace it with the path.
        var slider = wheel.As(new GearDisplaceInteractable
        {
            Id = "sliding-gear",
            minimalDisplacement = outOfMesh,
            maximumDisplacement = inMesh,
            currentDisplacement = outOfMesh,
            moveDirection = -Vector2.UnitX * 0.6f,
            openSpeed = 1,
            prevGear = driver,
            nextGear = follower,
            myInteractAudio = Sounds.DragRatchet,
        });

        // In line with the slot, so that sliding the wheel only stretches the band.
        var pulleyAt = new Vector3(0.5f, inMesh.Y, 0);
        var pulley = face.AddCog("pulley", pulleyAt, 8, Materials.Steel);
        // The left end starts at the wheel's resting place, out of mesh, and the right end stays
        // at the pulley.
        var (leftEnd, rightEnd) = (AddBandEnd(face, "band-left", outOfMesh), AddBandEnd(face, "band-right", pulleyAt));
        var span = outOfMesh - pulleyAt;
        // A cylinder stands along y and is centred on its origin. The quarter turn about x lays it
        // along z, and the shift by half its length makes it start at the pulley's end, so turning
        // the entity swings it about that point.
        var band = rightEnd.NewChild("band", new Material { Color = Color.Hex(0x3a2a24), Roughness = 0.8f }, Shape.Cylinder(0.003f, span.Length()).Turned(90, 0, 0).At(0, 0, span.Length() / 2));
        // Aims the band from the pulley at the wheel; span has to run in that direction, wheel
        // minus pulley.
        band.LocalRotation = Rotations.Look(span);
        // From here on the component has both ends, the band and both wheels, so it can fit the
        // band to the wheel's place.
        face.Add(new ElasticBehaviour { left = leftEnd, right = rightEnd, centre = band, leftGear = wheel, rightGear = pulley });

        var spinner = face.AddCog("spinning-gear", new Vector3(0.42f, -0.12f, 0), 10);
        spinner.Add(new HitBox { Size = new Vector3(0.06f, 0.06f, 0.04f), Centre = new Vector3(0, 0, -0.015f) });
        // This wheel has no neighbour and no chore; it answers a touch by itself.
        spinner.As(new GearAutoRotate { Id = "spinning-gear" });
        return slider;

        static Entity AddBandEnd(Entity face, string name, Vector3 at) =>
            face.NewChild(name, Materials.Brass, Shape.Cylinder(0.006f, 0.006f).Facing().At(0, 0, -0.026f), at);
    }

    private static Game.Levels.Level2_3D.Gears.GearPickUpPuzzle AddCarvings(Rig3D rig, BenchConsole console)
    {
        // The order fixes the places: the first three carvings form the upper row, the others the
        // lower one.
        string[] row = ["acorn", "shell", "anchor", "thistle", "crown", "horseshoe"];
        List<Game.Levels.Level2_3D.Room.AnimationInteractable> doors = [];
        foreach (var (index, carving) in row.Index())
        {
            // Columns lie at x = -0.16, 0.06 and 0.28, rows at y = 0.07 and -0.13. The crown,
            // index 4, has 4 % 3 - 1 = 0 and so stands at (0.06, -0.13).
            var at = new Vector3((index % 3 - 1) * 0.22f + 0.06f, index < 3 ? 0.07f : -0.13f, -0.002f);
            // Compartments.Hiding decides which carvings open. The others become plain panels, and
            // the puzzle below gets the doors alone, in the order of the row.
            if (Compartments.Hiding.Contains(carving))
                doors.Add(Compartments.AddCompartment(rig, console.Face, carving, at, rig["Carvings"]));
            else
                Compartments.AddPanel(console.Face, carving, at + new Vector3(0, 0, -0.01f));
        }
        return Compartments.Puzzle(rig, console.Face, doors);
    }

    /// <summary>
    /// Hangs the doll from a bracket on the console's body, lays out the diamond and gives its two
    /// gifts a place to go. The result is returned for its root, which the gear panel needs.
    /// </summary>
    private static HangingDoll AddDoll(Rig3D rig, BenchConsole console)
    {
        var body = console.Face.Parent!;
        // The hanging point, shared by the bracket's end, the ring and the doll, so moving it
        // moves the three together. The bracket's other points are fixed numbers and would not
        // follow.
        var arm = new Vector3(0.05f, 1.6f, -0.13f);
        body.NewChild("gallows", new Model
        {
            { Materials.Iron, Shape.Tube(0.007f, new(0.05f, 1.672f, 0.02f), new(0.05f, 1.69f, -0.08f), new(0.05f, 1.64f, -0.13f), arm + new Vector3(0, 0.01f, 0)) },
            { Materials.Brass, Shape.Cylinder(0.02f, 0.01f, bevel: 0.002f).At(0.05f, 1.675f, 0.02f), Shape.Ring(0.008f, 0.002f).At(arm) },
        });
        var doll = new HangingDoll(rig, body, arm, ledge: 0.875f, rig["Doll"]);

        var dish = console.Face.NewChild("diamond-dish", new Model
        {
            { Materials.Brass, Shape.Lathe("M0 0H.04Q.045 .004 .046 .012H.042Q.04 .006 0 .006", sides: 24).At(0, -0.02f, -0.05f) },
            { Materials.Brass, Shape.Box(0.012f, 0.04f, 0.05f, bevel: 0.002f).At(0, -0.035f, -0.025f) },
        }, new Vector3(0.4f, -0.17f, 0));
        var diamond = dish.NewChild("diamond", new Model
        {
            { new Material { Color = Color.Hex(0xcfe6f2, 0.85f), Surface = Surface.Glass, Roughness = 0.05f, Emission = Color.Hex(0x203038) }, Shape.Lathe("M0 0L.012 .01L.009 .015H0", sides: 8) },
        }, new Vector3(0, -0.014f, -0.05f));
        diamond.Add(new HitBox { Size = new Vector3(0.05f, 0.04f, 0.05f), Centre = new Vector3(0, 0.008f, 0) });
        var item = diamond.AsPickUp(CabinetItems.Diamond);
        // Where the bench keeps what the doll gives: in the cabinet the ear goes to the hoist and the gem to the window.
        var peg = console.Face.NewChild("ear-peg", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.004f, 0.04f).Facing().At(0, 0, -0.02f), Shape.Sphere(0.007f).At(0, 0, -0.04f) },
            { Materials.Iron, Shape.Cylinder(0.014f, 0.004f).Facing().At(0, 0, -0.002f) },
        }, new Vector3(0.4f, 0.08f, 0));
        // The ear's shape is taken from the drawn sheet at a size of 0.05 and then extruded, so
        // changing the drawing changes this model.
        var ear = Outline.Of(Sheet.Load("cabinet/carvings")["ear"], 0.05f);
        peg.NewChild("hung-ear", new Model
        {
            { new Material { Color = Color.Hex(0xe8c5a6), Roughness = 0.6f }, Shape.Extrude(ear, 0.01f, bevel: 0.003f).At(0, -0.03f, -0.036f) },
            { Materials.Iron, Shape.Tube(0.0025f, new(0, 0.004f, -0.04f), new(0, -0.03f, -0.04f), new(0.01f, -0.04f, -0.04f), new(0.02f, -0.03f, -0.04f)) },
        });
        peg.Add(new HitBox { Size = new Vector3(0.07f, 0.1f, 0.06f), Centre = new Vector3(0, -0.02f, -0.03f) });
        var cup = console.Face.NewChild("gem-cup", new Model
        {
            { Materials.Brass, Shape.Lathe("M0 0H.024Q.028 .004 .028 .016H.024Q.022 .006 0 .006", sides: 20).At(0, -0.012f, -0.03f) },
            { Materials.Wine, Shape.Cylinder(0.02f, 0.002f).At(0, -0.005f, -0.03f) },
            { Materials.Brass, Shape.Box(0.012f, 0.03f, 0.03f, bevel: 0.002f).At(0, -0.02f, -0.015f) },
        }, new Vector3(0.4f, -0.05f, 0));
        cup.NewChild("seated-gem", new Material { Color = Color.Hex(0xf4f1e8), Roughness = 0.15f, Emission = Color.Hex(0x302e28) }, Shape.Sphere(0.011f), new Vector3(0, 0.006f, -0.03f));
        cup.Add(new HitBox { Size = new Vector3(0.07f, 0.05f, 0.07f), Centre = new Vector3(0, 0, -0.03f) });
        // With appears set, AsTarget hides each visual it finds under the target, the peg's and
        // the cup's own among them.
        var (hang, seat) = (peg.AsTarget(CabinetItems.HookedEar, appears: true), cup.AsTarget(CabinetItems.WhiteGem, appears: true));
        // Shows the empty peg and cup again, while the ear and the gem, which are children, stay
        // hidden until placed. It has to follow the line above, which would hide them once more.
        peg.Require<Visual>().Enabled = cup.Require<Visual>().Enabled = true;
        item.onInteractableComplete += (_, _) => doll.Puzzle.EnableNeedle();
        console.Watch(Chore.For(doll.Impulse, () => doll.Impulse.HasFallen));
        // Taking the diamond does not finish this chore; the doll's puzzle has to reach step 7.
        console.Watch(Chore.For(item, () => doll.Puzzle.CurrentPuzzleStep >= 7));
        console.Watch(Chore.ToFill(hang));
        console.Watch(Chore.ToFill(seat));

        var sewn = new SewnDoll(console.Face, new Vector3(-0.33f, -0.1f, 0), Oddments.Key);
        // The small doll gets a close view of its own, and backing out of it leads to the large
        // doll's console, not to the overview.
        rig.Node("SewnDoll", sewn.Root, distance: 0.42f, at: new Vector3(0, 0.06f, -0.03f)).Target(0.22f, 0.5f, shift: Vector3.UnitY * 0.1f).BackTo(rig["Doll"]);
        console.Watch(Chore.ToFill(sewn.Lock));
        return doll;
    }
}
