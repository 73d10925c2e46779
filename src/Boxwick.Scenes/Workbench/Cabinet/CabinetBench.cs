/*
 * Builds a test scene in which the cabinet's puzzles stand on separate consoles in one room. Build
 * makes the rig, the room and the consoles, then hands each console to a helper that mounts a
 * mechanism and adds chores, whose conditions read the puzzle's state. The piano and ear puzzles
 * are returned from their helpers, because the gem sockets take gems from both and the peekhole
 * device wakes the one and readies the gems of both. They must therefore exist before the sockets
 * and the device are built. Buttons stand in for the events that other puzzles would raise.
 */
using Boxwick.Game.Levels.Level2_3D.Piano;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Game.Levels.Level2_3D.Ear;
using Boxwick.Scenes.Level2_3D.Doors;
using Boxwick.Scenes.Level2_3D.Ear;
using Boxwick.Scenes.Level2_3D.Lens;
using Boxwick.Scenes.Level2_3D.Peekhole;
using Boxwick.Scenes.Level2_3D.Piano;
using Boxwick.Scenes.Level2_3D.Pump;
using Boxwick.Scenes.Level2_3D.Window;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Cabinet;

/// <summary>
/// The cabinet's mechanisms on consoles of their own: the peekhole device, with a button for each peekhole that another puzzle would
/// unlock, the piano and the tooth door on consoles that face west and the ear hoist on one that faces east, as they do on the
/// cabinet, and the lens niche and the gem sockets. Nothing here is saved.
/// </summary>
internal static class CabinetBench
{
    /// <summary>
    /// SceneList registers the bench under this constant, and nameof ties it to the class, so
    /// renaming the class renames the scene.
    /// </summary>
    public const string Name = nameof(CabinetBench);

    /// <summary>The peekholes that the bench's buttons unlock; the tooth door unlocks the second and the ear hoist the third.</summary>
    public static readonly int[] Unlocked = [1, 4, 5];

    /// <summary>
    /// The order matters in two ways: a console has to exist before its helper looks up the view of
    /// the same name in the rig, and the piano and ear come before the sockets and the device.
    /// </summary>
    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0.2f, 1.15f, 0.2f), distance: 2.6f, pitch: 10);
        var room = BenchRoom.Build(lampAt: new Vector3(-0.6f, 3, -2.8f), spotAngle: 110);
        // The console's name doubles as the key of its view: "Device" here is what BuildDevice
        // later asks for as rig["Device"]. Change the two together.
        var device = new BenchConsole(rig, room.AddStation(new Vector3(-0.7f, 0, 0.6f), turn: 0), "Device", Term.Of("bench.cabinet.device"), Materials.Painted(0x6a4a3a));
        var tooth = new BenchConsole(rig, room.AddStation(new Vector3(1.1f, 0, 1.1f), turn: 90), "Tooth", Term.Of("bench.cabinet.tooth"), Materials.Painted(0x4a5a48));
        var piano = new BenchConsole(rig, room.AddStation(new Vector3(1.1f, 0, -0.5f), turn: 90), "PianoConsole", Term.Of("bench.cabinet.piano"), Materials.Painted(0x5a4a62));
        var gems = new BenchConsole(rig, room.AddStation(new Vector3(-2.5f, 0, -0.5f), turn: -90), "Gems", Term.Of("bench.cabinet.gems"), Materials.Painted(0x3a4a5a));
        // It faces north, so that from the overview's north side the camera looks along -z at it, as at the cabinet's lens door.
        var lens = new BenchConsole(rig, room.AddStation(new Vector3(1.9f, 0, 2.3f), turn: 180), "Lens", Term.Of("bench.cabinet.lens"), Materials.Painted(0x5a5040));
        // The lens niche shares nothing with the other puzzles, so it can be built before the
        // remaining consoles exist.
        BuildLens(rig, lens);
        var ear = new BenchConsole(rig, room.AddStation(new Vector3(-2.5f, 0, 1.5f), turn: -90), "Ear", Term.Of("bench.cabinet.ear"), Materials.Painted(0x4a4058));
        // These two results are passed on below. Moving either call under BuildSockets or
        // BuildDevice would leave those without a puzzle to connect.
        var music = BuildPiano(rig, piano);
        var hoist = BuildEar(rig, ear);
        BuildSockets(gems, music, hoist);
        BuildDevice(rig, device, music, hoist);
        BuildToothDoor(rig, tooth);
        rig.StartAt(rig.Overview);
    }

    /// <summary>
    /// The niche's door is shaken by a button here, and the two chores follow the puzzle's step and
    /// the door's opening separately.
    /// </summary>
    private static void BuildLens(Rig3D rig, BenchConsole console)
    {
        var board = console.Face.NewChild("lens", new Vector3(0.14f, -0.26f, -0.07f));
        // The bench's lamp is behind this console.
        console.Face.NewChild("lens-lamp", new Vector3(0, 0.5f, -0.9f)).Add(new Light { Kind = LightKind.Point, Intensity = 0.9f, Range = 2.5f, Color = new Color(1, 0.88f, 0.72f) });
        var niche = new LensNiche(rig, board, backTo: rig["Lens"]);
        // The button starts the shaking directly on the door, so the door can be tried whatever
        // step the niche's puzzle has reached.
        var shake = console.Face.AddButton("shake-door", new Vector3(-0.42f, -0.16f, 0), Materials.RedEnamel).AsButton(Sounds.Click);
        shake.onInteractableComplete += (_, _) => niche.Door.StartShaking();
        // The door announces its opening by an event, while a chore asks a question, so this
        // captured flag remembers the answer. Nothing sets it back, and the chore stays done.
        var opened = false;
        niche.Door.onBlownOpen += () => opened = true;
        console.Watch(Chore.For(niche.Puzzle.interactables[3], () => niche.Puzzle.CurrentPuzzleStep >= 3));
        console.Watch(Chore.For(niche.Door, () => opened));
    }

    /// <summary>
    /// Returns the puzzle because its hidden gem goes to the sockets and its waking depends on the
    /// device. The chores mark steps 2, 7 and 10 with &gt;=, so an earlier one remains done as the
    /// puzzle moves on.
    /// </summary>
    private static MusicPuzzle BuildPiano(Rig3D rig, BenchConsole console)
    {
        var board = console.Face.NewChild("piano", new Vector3(0.16f, -0.3f, -0.07f));
        // The one-argument vector sets x, y and z alike, so the board shrinks evenly to 92
        // percent.
        board.LocalScale = new Vector3(0.92f);
        var piano = new PianoModule(rig, board, backTo: rig["PianoConsole"]).Puzzle;
        console.Watch(Chore.For(piano.interactables[13], () => piano.CurrentPuzzleStep >= 2));
        console.Watch(Chore.For(piano.key, () => piano.CurrentPuzzleStep >= 7));
        console.Watch(Chore.For(piano.hiddenGem, () => piano.CurrentPuzzleStep >= 10));
        return piano;
    }

    /// <summary>
    /// Returns the puzzle so that its gem can be offered to the sockets and readied by the fifth
    /// unlock button.
    /// </summary>
    private static EarPanelPuzzle BuildEar(Rig3D rig, BenchConsole console)
    {
        var board = console.Face.NewChild("ear", new Vector3(0.1f, -0.28f, -0.07f));
        board.LocalScale = new Vector3(0.95f);
        var panel = new EarHoist(rig, board, backTo: rig["Ear"]).Puzzle;
        // The hoist needs a hooked ear, and no doll on this bench gives one, so it hangs ready on
        // a small iron hook beside the panel.
        console.Face.NewChild("bench-hooked-ear", Materials.Iron, Shape.Cylinder(0.004f, 0.03f).Facing(), new Vector3(-0.46f, 0.05f, -0.015f))
            .NewChild("hooked-ear", new Model { { Materials.Painted(0xe8c5a6), Shape.Sphere(0.02f) } }, new Vector3(0, -0.03f, -0.01f))
            .AsPickUp(CabinetItems.HookedEar);
        console.Watch(Chore.For(panel.lever, () => panel.CurrentPuzzleStep >= 2));
        console.Watch(Chore.For(panel.interactables[3], () => panel.CurrentPuzzleStep >= 3).With(chore => chore.Id = "chore/ear-code"));
        // Element 1 is the pick-up that BuildSockets casts and offers as a gem, so the order of
        // the puzzle's interactables matters in both places.
        console.Watch(Chore.For(panel.interactables[1], () => panel.CurrentPuzzleStep >= 5));
        return panel;
    }

    /// <summary>
    /// Joins the device to the two other puzzles: opening peekhole 1 wakes the piano, and the
    /// unlock buttons reach all three.
    /// </summary>
    private static void BuildDevice(Rig3D rig, BenchConsole console, MusicPuzzle piano, EarPanelPuzzle ear)
    {
        var board = console.Face.NewChild("device", new Vector3(0.1f, 0.02f, -0.045f));
        var codes = (Bee: PeekholeDevice.Codes(Clues.Bee), Butterfly: PeekholeDevice.Codes(Clues.Butterfly));
        var (clock, window) = (board.NewChild("clock-board", new Vector3(-0.12f, 0, 0)), board.NewChild("carousel-board", new Vector3(0.26f, -0.02f, 0)));
        var built = new PeekholeDevice(rig, clock, window, codes.Bee, codes.Butterfly, backTo: rig["Device"]);
        // Peekholes 2 to 5 pass through this handler without effect; the first alone wakes the
        // piano.
        built.Puzzle.onPeekholeOpened += peekhole =>
        {
            if (peekhole == 1)
                piano.Wake();
        };
        // Gives the piano the same condition as a question it can ask, beside the event above.
        // Both have to name the first peekhole, or the two would disagree.
        piano.wokenInPlay = () => built.Puzzle.Opened >= 1;
        foreach (var (index, peekhole) in Unlocked.Index())
        {
            // The buttons run downwards 0.09 apart: peekholes 1, 4 and 5 get y = 0.16, 0.07 and
            // -0.02.
            var at = new Vector3(-0.44f, 0.16f - 0.09f * index, 0);
            var button = console.Face.AddButton($"unlock-{peekhole}", at, Materials.RedEnamel).AsButton(Sounds.Click);
            console.Face.AddLegend($"{peekhole}", 0.026f, at + new Vector3(0.045f, 0, -0.01f));
            button.onInteractableComplete += (_, _) => Unlock(built, piano, ear, peekhole);
        }
        for (var peekhole = 1; peekhole <= 5; peekhole++)
        {
            // A for loop has one variable for all its rounds, so the conditions need this copy.
            // Without it each would read 6 after the loop, and no chore could be done by five
            // openings.
            var opened = peekhole;
            // Three hands serve five peekholes: 1 to 5 map to hands 0, 1, 2, 0, 1. Two hands thus
            // have two chores each, and the id set below tells those apart.
            var hand = built.Puzzle.interactables[(peekhole - 1) % 3];
            console.Watch(Chore.For(hand, () => built.Puzzle.Opened >= opened).With(chore => chore.Id = $"chore/peekhole-{opened}"));
        }
    }

    /// <summary>As the printer, the ear panel and the pump would: the fifth, the end code, also readies the piano's gem.</summary>
    private static void Unlock(PeekholeDevice device, MusicPuzzle piano, EarPanelPuzzle ear, int peekhole)
    {
        // The device, the piano and the ear are changed together here, so the caller passes all
        // three whichever peekhole is meant. The last case takes any number but 1 and 4; a new
        // entry in Unlocked needs a case of its own.
        var puzzle = device.Puzzle;
        Action unlock = peekhole switch
        {
            1 => () =>
            {
                // The first peekhole also switches the whole device on, and does so before the
                // unlocking call.
                puzzle.activated = true;
                puzzle.Peekhole1Unlocked();
            }
            ,
            4 => puzzle.Peekhole4Unlocked,
            _ => () =>
            {
                // Both gems are readied with the last peekhole, the piano's and the ear box's, so
                // the sockets can be completed after this one press.
                puzzle.Peekhole5Unlocked();
                piano.GemReady();
                ear.GemReady();
            }
            ,
        };
        unlock();
    }

    /// <summary>
    /// The door is joined to no other puzzle here. Its second chore asks whether the door is lit
    /// rather than reading a step number.
    /// </summary>
    private static void BuildToothDoor(Rig3D rig, BenchConsole console)
    {
        var board = console.Face.NewChild("tooth", new Vector3(0.16f, -0.28f, -0.012f));
        board.LocalScale = new Vector3(0.9f);
        var door = new ToothDoor(rig, board, backTo: rig["Tooth"]);
        console.Watch(Chore.For(door.Puzzle.interactables[1]));
        console.Watch(Chore.For(door.Puzzle.interactables[0], () => door.Puzzle.DoorLit));
    }

    /// <summary>Three sockets, under the door pictures of the window; a white gem lies ready, the red comes from the ear box, the orange from the piano.</summary>
    private static void BuildSockets(BenchConsole console, MusicPuzzle piano, EarPanelPuzzle ear)
    {
        var symbols = Sheet.Load("cabinet/items");
        // ToList is needed because Select is lazy: each further pass over the query would add
        // three more sockets to the face. The sockets stand at x = -0.16, 0 and 0.16.
        var places = Enumerable.Range(0, 3).Select(door => console.Face.NewChild($"socket-{door}", new Vector3(-0.16f + 0.16f * door, 0.04f, -0.012f))).ToList();
        // The order of the pictures decides which door a socket belongs to: 0 tooth, 1 drop, 2
        // ear.
        foreach (var (door, picture) in new[] { "door-tooth", "door-drop", "door-ear" }.Index())
            places[door].AddLegend(symbols[picture], 0.05f, new Vector3(0, 0.09f, -0.002f));
        var white = console.Face.NewChild("bench-white-gem", CabinetItems.GemModel(CabinetItems.WhiteGem), new Vector3(-0.4f, -0.16f, -0.02f)).AsPickUp(CabinetItems.WhiteGem);
        // Two of the gems lie in other consoles' mechanisms. The cast throws while building if the
        // ear puzzle's element 1 is no longer a pick-up.
        var sockets = GemSocket.BuildAll(places, [white, (PickUpInteractable)ear.interactables[1], piano.hiddenGem]);
        // Shared by the three sockets: each report overwrites the entry of its door, so a later
        // false takes a true back. With true, true, false none of the three chores is done; they
        // are fulfilled together.
        var right = new bool[3];
        foreach (var socket in sockets)
        {
            socket.onGemReport += (correct, door) => right[door] = correct;
            console.Watch(Chore.For(socket.interactables[3], () => right.All(static holds => holds)).With(chore => chore.Id = $"chore/socket-{socket.index}"));
        }
        BuildTray(console.Face);
        BuildTank(console.Face);
        var open = console.Face.AddButton("open-window", new Vector3(-0.44f, -0.05f, 0), Materials.RedEnamel).AsButton(Sounds.Click);
        // The sockets are activated together by this button, in place of the window's opening.
        open.onInteractableComplete += (_, _) => sockets.ForEach(static socket => socket.Activate());
    }

    /// <summary>The pump's blood tank, with buttons that ask it to be full, half full and empty, as the pump's strokes would.</summary>
    private static void BuildTank(Entity face)
    {
        // The tank is captured by the three buttons, each of which asks for a fixed level, so they
        // can be pressed in any order. Level 0.5 gives the legend "50%".
        var tank = BloodTank.Build(face, new Vector3(0.3f, 0.04f, -0.06f));
        foreach (var (index, level) in new[] { 1f, 0.5f, 0 }.Index())
        {
            var at = new Vector3(0.45f, 0.12f - 0.09f * index, 0);
            var button = face.AddButton($"fill-{index}", at, Materials.BlueEnamel).AsButton(Sounds.Click);
            face.AddLegend($"{level * 100:0}%", 0.018f, at + new Vector3(0, -0.035f, -0.01f));
            button.onInteractableComplete += (_, _) => tank.SetFill(level);
        }
    }

    /// <summary>A felt-lined tray that takes what the carousel and the niche gave: on the cabinet it is used elsewhere.</summary>
    private static void BuildTray(Entity face)
    {
        // The order is the order on the tray, from x = -0.22 to 0.22 in steps of 0.11. A sixth
        // item would land at 0.33, beyond the 0.56 wide frame.
        Item[] spares = [CabinetItems.Screwdriver, CabinetItems.GlassStraw, CabinetItems.CapHandle, CabinetItems.Diamond, CabinetItems.Lens];
        var tray = face.NewChild("tray", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.56f, 0.1f, 0.012f, 0.02f, corner: 0.01f) },
            { Materials.Painted(0x2f4a3a), Shape.Plane(0.54f, 0.08f).At(0, 0, 0.006f) },
        }, new Vector3(0, -0.2f, -0.012f));
        foreach (var (place, item) in spares.Index())
        {
            // The cap handle is the fallback, so an item added to the list without a case here
            // would show the handle's model.
            var model = item == CabinetItems.Diamond ? CabinetItems.DiamondModel()
                : item == CabinetItems.Lens ? new Model { { Materials.Brass, Shape.Ring(0.019f, 0.003f).Facing() }, { Materials.Glass, Shape.Cylinder(0.018f, 0.005f).Facing() } }
                : item == CabinetItems.Screwdriver ? CabinetItems.ScrewdriverModel()
                : item == CabinetItems.GlassStraw ? CabinetItems.GlassStrawModel() : CabinetItems.CapHandleModel();
            var slot = tray.NewChild($"tray-{item.Name}", model, new Vector3(-0.22f + 0.11f * place, 0, -0.01f));
            // The three long items are turned a quarter about z; the diamond and the lens keep
            // their own attitude.
            slot.LocalEuler = new Vector3(0, 0, item == CabinetItems.Diamond || item == CabinetItems.Lens ? 0 : 90);
            // Added before AsTarget, which brings a box of its own only if the entity has no hit
            // shape yet.
            slot.Add(new HitBox { Size = new Vector3(0.1f, 0.08f, 0.03f) });
            // The model is hidden until the item is placed, so an empty tray shows no slots. The
            // item stays in view afterwards as the slot's own model.
            slot.AsTarget(item, appears: true);
        }
    }
}
