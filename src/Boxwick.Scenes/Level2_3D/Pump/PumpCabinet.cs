using Boxwick.Game.Levels.Level2_3D.Pump;
using Boxwick.Game.Levels.Level2_3D.Room;
using Animal = Boxwick.Scenes.Chapter2.Animal;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Scenes.Level2_3D.Pump;

/// <summary>
/// The pump cabinet on the north side's middle tier: two enamelled doors that slide apart into the skin, and behind them a back plate
/// that comes forward with the paper roll, the timer, eight buttons with a beast on each, the switch, the handle and the blood tank.
/// The lamp sits on the face beside the doors. Below it on the right, in the lower tier, the valve door drops open on the lever.
/// The top 9 cm of the middle tier are left to the insect's pollen.
/// </summary>
internal sealed class PumpCabinet
{
    /// <summary>The doors' opening, below the band that the pollen takes.</summary>
    public const float OpeningWidth = 2 * EndPumpPuzzle.DoorTravel;

    public const float OpeningHeight = 0.27f;
    public const float OpeningY = -0.04f;

    /// <summary>The pump's own origin, deep in the cabinet, so that the back plate ends just behind the face.</summary>
    private const float RootZ = 0.486f;

    private const float PlateStartZ = -0.2f;
    private const float PaperSize = 0.075f;
    private const float ButtonPitch = 0.062f;
    private const float ButtonTravel = 0.012f;

    private static readonly Vector3 PaperAt = new(-0.045f, 0.068f, 0);
    private static readonly Vector3 TimerAt = new(0.06f, 0.068f, 0);
    private static readonly Vector3 TankAt = new(-0.165f, -0.01f, -0.06f);
    private static readonly Vector3 HandleAt = new(0.17f, -0.035f, 0);
    private static readonly Vector3 SwitchAt = new(0.17f, 0.075f, 0);

    public PumpCabinet(Workshop workshop)
    {
        var (nodes, module) = (workshop.Nodes, workshop[Mounts.Pump]);
        module.Cut(Outline.Rectangle(OpeningWidth, OpeningHeight).At(0, OpeningY));
        var root = module.Entity.NewChild("blood-pump", new Vector3(0, OpeningY, RootZ));
        root.Add(new SoundSource());
        root.Add(new SoundSource());
        BuildHousing(module.Entity);
        var (left, right) = (Door(module.Entity, "pump-door-left", -1), Door(module.Entity, "pump-door-right", 1));
        var lamp = BuildLamp(module.Entity);
        var rows = BuildRowLamps(module.Entity);

        var plate = root.NewChild("back-plate", new Model
        {
            { Materials.Enamel, Shape.Box(OpeningWidth - 0.016f, OpeningHeight - 0.016f, 0.012f, bevel: 0.003f).At(0, 0, 0.006f) },
            { Materials.Brass, Shape.Frame(OpeningWidth - 0.02f, OpeningHeight - 0.02f, 0.004f, 0.006f, corner: 0.004f).At(0, 0, -0.002f) },
        }, new Vector3(0, 0, PlateStartZ));
        plate.AddPlate("pump-plate", new Vector3(0.02f, -0.118f, -0.002f), Term.Of("cabinet.pump.plate"), width: 0.3f, height: 0.026f);
        var paper = BuildPaper(plate);
        var needle = BuildTimer(plate);
        var buttons = BuildButtons(plate);
        var lever = AddSwitch(plate);
        var (handle, rest, pressed) = BuildHandle(plate);
        Tank = BloodTank.Build(plate, TankAt);
        plate.NewChild("tank-feed", Materials.Copper, Shape.Pipe(0.007f, 0.015f, new Vector3(TankAt.X, TankAt.Y - BloodTank.Height / 2 - 0.012f, TankAt.Z),
            new Vector3(TankAt.X, -0.12f, TankAt.Z), new Vector3(TankAt.X, -0.12f, 0.02f)));
        var splash = BuildSplash(plate);

        var (valveDoor, pull) = BuildValve(workshop);
        ValveSource = valveDoor.Require<SoundSource>();
        nodes.PumpOpen.Entity.Active = false;
        nodes.PumpOpen.Zoom.Enabled = true;
        Puzzle = root.Add(new EndPumpPuzzle
        {
            Id = "blood-pump",
            interactables = [.. buttons, lever, handle, pull],
            sequence1 = [.. Clues.PumpRows[0].Select(static round => (int)round.Animal)],
            sequence2 = [.. Clues.PumpRows[1].Select(static round => (int)round.Animal)],
            sequence3 = [.. Clues.PumpRows[2].Select(static round => (int)round.Animal)],
            sequence1b = [.. Clues.PumpRows[0].Select(static round => (int)round.Shape)],
            sequence2b = [.. Clues.PumpRows[1].Select(static round => (int)round.Shape)],
            sequence3b = [.. Clues.PumpRows[2].Select(static round => (int)round.Shape)],
            pointer = needle,
            pump = handle.Entity,
            pumpStartPosition = rest,
            pumpEndPosition = pressed,
            leftDoor = left,
            rightDoor = right,
            backPlate = plate,
            bloodValveDoor = valveDoor,
            pumpLight = lamp,
            pumpNode = nodes.PumpClosed,
            pumpNode2 = nodes.PumpOpen.Entity,
            blood = Tank,
            paper = paper,
            bloodFX = splash,
            doorsOpen = Sounds.HeavyDoorSlide,
            rumbleBlood = Sounds.TankLoop,
            goodPump = new SimpleAudioEvent { clips = [.. Enumerable.Range(0, EndPumpPuzzle.Buttons).Select(static stroke => Sounds.TileNotes.clips[stroke * 2])] },
            failPump = Sounds.Refused,
            scrollPaper = Sounds.DragPaper.Scaled(0.7f),
            moveForward = Sounds.ServoLong,
            futurePump = Sounds.BloodTrickle,
            RowLamps = rows,
        });
        workshop.Rig.Hints.Press(TwinPumps.SlipHint, Term.Of("cabinet.hint.pump-slip"), lever.Entity, nodes.PumpOpen.Component);
    }

    public EndPumpPuzzle Puzzle { get; }

    public SetFillAmount Tank { get; }

    /// <summary>On the valve door, which drops open with a sound that the straw's crank plays.</summary>
    public SoundSource ValveSource { get; }

    public static string ButtonName(int animal) => $"pump-button-{animal}";

    private static void BuildHousing(Entity face)
    {
        var opening = Outline.Rectangle(OpeningWidth + 0.02f, OpeningHeight + 0.02f).At(0, OpeningY);
        // A lined box behind the opening, as deep as the back plate stands before it comes forward.
        const float depth = RootZ + PlateStartZ + 0.02f;
        face.NewChild("pump-housing", new Model
        {
            { Materials.Soot, Shape.Plane(OpeningWidth, OpeningHeight).At(0, OpeningY, depth) },
            {
                Materials.DarkOak,
                Shape.Plane(depth, OpeningHeight).Turned(0, 90, 0).At(OpeningWidth / 2, OpeningY, depth / 2).PairedX(),
                Shape.Plane(OpeningWidth, depth).Lying().At(0, OpeningY - OpeningHeight / 2, depth / 2),
                Shape.Plane(OpeningWidth, depth).Turned(-90, 0, 0).At(0, OpeningY + OpeningHeight / 2, depth / 2)
            },
            { Materials.Brass, Shape.Extrude(Outline.Rectangle(OpeningWidth + 0.05f, OpeningHeight + 0.05f, 0.012f).At(0, OpeningY) - opening, 0.01f, bevel: 0.002f).At(0, 0, -0.005f) },
        });
    }

    // Each door slides its own width into the skin, so that together they uncover the whole opening.
    private static Entity Door(Entity face, string name, int side)
    {
        var width = EndPumpPuzzle.DoorTravel;
        var door = face.NewChild(name, new Model
        {
            { Materials.CreamEnamel, Shape.Box(width, OpeningHeight, 0.008f, bevel: 0.002f) },
            { Materials.Brass, Shape.Frame(width - 0.03f, OpeningHeight - 0.03f, 0.004f, 0.005f, corner: 0.006f).At(0, 0, -0.005f) },
            { Materials.Brass, Shape.Box(0.008f, 0.07f, 0.01f, bevel: 0.002f).At(-side * (width / 2 - 0.014f), 0, -0.008f) },
        }, new Vector3(side * width / 2, OpeningY, 0.014f));
        door.AddLegend(Sheet.Load("symbols")["drop"], 0.05f, new Vector3(0, 0.02f, -0.006f)).Color = Palette.Wine;
        return door;
    }

    /// <summary>A round lamp on a brass bracket; the bracket rings it in an outline once the cabinet is open.</summary>
    private static MeshVisual BuildLamp(Entity face)
    {
        var bracket = face.NewChild("pump-lamp-bracket", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.026f, 0.012f, bevel: 0.002f).Facing(), Shape.Ring(0.022f, 0.003f).Facing().At(0, 0, -0.012f) },
        }, new Vector3(OpeningWidth / 2 + 0.09f, OpeningY + 0.07f, -0.006f));
        bracket.Add(new Game.Core.Outlining.Outline());
        return bracket.AddLamp("pump-lamp", new Vector3(0, 0, -0.01f), Color.White, scale: 1.2f);
    }

    /// <summary>
    /// Under the lamp, a small lamp for each row, with the row's first shape in brass beside it and a plate over them that says so; the
    /// switch lights the drawn row's.
    /// </summary>
    private static List<MeshVisual> BuildRowLamps(Entity face)
    {
        var symbols = Sheet.Load("symbols");
        var lamps = new List<MeshVisual>();
        const float column = OpeningWidth / 2 + 0.085f;
        face.AddPlate("pump-rows-plate", new Vector3(column, OpeningY + 0.012f, -0.002f), Term.Of("cabinet.pump.rows"), width: 0.1f, height: 0.034f).Wrap = true;
        foreach (var (row, rounds) in Clues.PumpRows.Index())
        {
            var at = new Vector3(column + 0.015f, OpeningY - 0.035f - row * 0.042f, -0.004f);
            face.AddLegend(symbols[rounds[0].Shape.ToString().ToLowerInvariant()], 0.024f, at + new Vector3(-0.036f, 0, -0.001f)).Color = Palette.Brass;
            lamps.Add(face.AddLamp($"pump-row-lamp-{row}", at, Palette.Linen, scale: 0.8f));
        }
        return lamps;
    }

    // The paper runs behind a window of its own; the texture holds two columns of four shapes.
    private static MeshVisual BuildPaper(Entity plate)
    {
        var window = Outline.Rectangle(PaperSize + 0.006f, PaperSize + 0.006f, 0.004f);
        plate.NewChild("paper-window", new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Rectangle(PaperSize + 0.03f, PaperSize + 0.03f, 0.008f) - window, 0.006f, bevel: 0.0015f) },
            { Materials.Ivory, Shape.Cylinder(0.006f, PaperSize + 0.02f).Turned(0, 0, 90).At(0, PaperSize / 2 + 0.012f, 0.006f).PairedY() },
        }, PaperAt + new Vector3(0, 0, -0.004f));
        var paper = plate.NewChild("pump-paper", new Material
        {
            Texture = Sheet.Load("cabinet/pump-paper")["paper"],
            TextureScale = new Vector2(0.35f, EndPumpPuzzle.PaperRoll),
            Roughness = 0.85f,
            Emission = Color.Grey(0.18f),
        }, Shape.Decal(PaperSize, PaperSize), PaperAt + new Vector3(0, 0, -0.001f));
        paper.Add(new SoundSource());
        return paper.Require<MeshVisual>();
    }

    private static Entity BuildTimer(Entity plate)
    {
        var dial = plate.NewChild("pump-timer", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.045f, 0.008f, bevel: 0.002f).Facing() },
            { Materials.Ivory, Shape.Flat(Outline.Circle(0.039f)).At(0, 0, -0.0045f) },
            // The red marks the end of the twelve seconds, by the "0", where the needle runs out.
            { Materials.RedEnamel, Shape.Flat(Outline.Path("M-.03 -.004A.03 .03 0 0 0 -.036 0H-.039A.039 .039 0 0 1 -.03 -.025Z")).At(0, 0, -0.005f) },
            { Materials.Soot, Shape.Plane(0.0018f, 0.007f).At(0, 0.032f, -0.005f).AroundZ(13) },
            { Materials.Glass, Shape.Lathe("M.04 .003Q.025 .012 0 .012").Facing().At(0, 0, -0.005f) },
        }, TimerAt);
        // Inside the ring of ticks, clear of them and of the red.
        dial.AddLegend("12", 0.01f, new Vector3(0.019f, -0.011f, -0.006f));
        dial.AddLegend("0", 0.01f, new Vector3(-0.019f, -0.011f, -0.006f));
        var needle = dial.NewChild("pump-needle", new Model
        {
            { Materials.Bakelite, Shape.Extrude(Outline.Polygon((-0.002f, -0.006f), (0.002f, -0.006f), (0.0008f, 0.034f), (-0.0008f, 0.034f)), 0.0015f) },
            { Materials.Brass, Shape.Sphere(0.004f) },
        }, new Vector3(0, 0, -0.008f));
        // At rest it lies at the end of the twelve seconds.
        needle.LocalEuler = new Vector3(0, 0, 90);
        return needle;
    }

    // Two rows of four, each with its beast on its cap; the token's insect is on button 1.
    private static List<PressButtonInteractable> BuildButtons(Entity plate)
    {
        var beasts = Sheet.Load("cellar/feeders/animals");
        var symbols = Sheet.Load("symbols");
        var buttons = new List<PressButtonInteractable>();
        foreach (var animal in Enum.GetValues<Animal>())
        {
            var index = (int)animal;
            var at = new Vector3((index % 4 - 1.5f) * ButtonPitch, -0.02f - index / 4 * 0.058f, 0);
            var cap = plate.AddButton(ButtonName(index), at, Materials.CreamEnamel, scale: 0.95f);
            if (animal == Animal.Insect)
            {
                var bee = cap.NewChild("bee-face");
                var butterfly = cap.NewChild("butterfly-face");
                bee.AddLegend(symbols["bee"], 0.03f, new Vector3(0, 0, -0.0265f)).Color = Palette.Ink;
                butterfly.AddLegend(symbols["butterfly"], 0.03f, new Vector3(0, 0, -0.0265f)).Color = Palette.Ink;
                cap.Add(new SwapPainting3B { beePaintings = bee, butterflyPaintings = butterfly });
            }
            else
                cap.AddLegend(beasts[animal.ToString().ToLowerInvariant()], 0.03f, new Vector3(0, 0, -0.0265f)).Color = Palette.Ink;
            // The chosen beast stays down, sunk to its bezel, so that it is plain which one the handle will pump for.
            buttons.Add(cap.AsPressButton(travel: ButtonTravel).With(static button => button.canBeInteractedWith = false));
        }
        return buttons;
    }

    private static FlickSwitchInteractable AddSwitch(Entity plate)
    {
        var bat = plate.AddSwitch("pump-switch", SwitchAt, scale: 0.85f);
        plate.AddLegend("I", 0.012f, SwitchAt + new Vector3(0.026f, 0.03f, -0.006f));
        plate.AddLegend("O", 0.012f, SwitchAt + new Vector3(0.026f, -0.03f, -0.006f));
        return bat.As(new FlickSwitchInteractable
        {
            onlyOnce = false,
            canBeInteractedWith = false,
            // Up at "I" when on, down at "O" when off.
            offRotation = new Vector3(-Controls.Throw, 0, 0),
            onRotation = new Vector3(Controls.Throw, 0, 0),
            myInteractAudio = Sounds.SwitchOn,
        });
    }

    // A T-handle on a rod in a brass guide; a stroke pushes it down.
    private static (ButtonInteractable Handle, Vector3 AtRest, Vector3 Pressed) BuildHandle(Entity plate)
    {
        plate.NewChild("handle-guide", new Model
        {
            { Materials.Brass, Shape.Box(0.03f, 0.012f, 0.03f, bevel: 0.002f).At(0, -0.05f, -0.015f) },
            { Materials.Steel, Shape.Cylinder(0.012f, 0.06f).At(0, -0.085f, -0.015f) },
        }, HandleAt);
        var handle = plate.NewChild("pump-handle", new Model
        {
            { Materials.Steel, Shape.Cylinder(0.0045f, 0.07f).At(0, -0.035f, 0) },
            { Materials.Oak, Shape.Lathe("M0 0H.009Q.012 .03 .009 .06H0").Turned(0, 0, 90).At(0.03f, 0.004f, 0) },
            { Materials.Brass, Shape.Sphere(0.009f).At(0, 0.004f, 0) },
        }, HandleAt + new Vector3(0, 0.02f, -0.015f));
        handle.Add(new HitBox { Size = new Vector3(0.08f, 0.05f, 0.03f), Centre = new Vector3(0, 0, 0) });
        var rest = handle.LocalPosition;
        return (handle.AsButton(Sounds.Squelch).With(static button => button.canBeInteractedWith = false), rest, rest - new Vector3(0, 0.03f, 0));
    }

    /// <summary>Blood on the back plate's foot, a while after the tank is drained: a drip from the tank's feed and a small pool, clear of the plate.</summary>
    private static Entity BuildSplash(Entity plate)
    {
        var splash = plate.NewChild("pump-blood-splash", new Model
        {
            { Materials.Blood, Shape.Flat(Outline.Path("M-.03 0Q-.03 -.012 0 -.012T.034 0Q.03 .01 .006 .008Q-.03 .014 -.03 0Z")).Lying().At(0, 0, 0) },
            { Materials.Blood, Shape.Sphere(0.005f).At(0.006f, 0.02f, 0), Shape.Cylinder(0.0025f, 0.03f).At(0.006f, 0.04f, 0) },
        }, new Vector3(TankAt.X, -OpeningHeight / 2 + 0.012f, -0.04f));
        splash.Active = false;
        return splash;
    }

    /// <summary>The valve door drops forward on a hinge along its foot; behind it the lever waits, up, until the straw has drawn the blood.</summary>
    private static (Entity Door, LeverRotateInteractable Lever) BuildValve(Workshop workshop)
    {
        var module = workshop[Mounts.PumpValve];
        const float width = 0.2f;
        const float height = 0.26f;
        const float y = -0.03f;
        var well = module.Recess("valve-well", 0, y, width, height, 0.1f, Materials.DarkOak);
        // The blood's way down the back of the well, through the valve that the lever shuts.
        well.NewChild("valve-pipe", new Model
        {
            { Materials.Copper, Shape.Pipe(0.008f, 0.02f, new Vector3(-0.06f, height / 2 + 0.01f, -0.014f), new Vector3(-0.06f, 0.085f, -0.014f), new Vector3(0.06f, 0.085f, -0.014f), new Vector3(0.06f, -height / 2, -0.014f)) },
            { Materials.Brass, Shape.Cylinder(0.012f, 0.014f).Turned(0, 0, 90).At(-0.03f, 0.085f, -0.014f), Shape.Cylinder(0.011f, 0.01f).At(0.06f, -0.06f, -0.014f) },
        });
        var lever = well.AddLever("pump-lever", new Vector3(0, -0.03f, -0.012f), Materials.RedEnamel, scale: 0.6f);
        // Dragged from its foot up to its head, so a drag down pulls it down, by about as far as its knob runs in the valve's close-up:
        // a player who drew the knob down the slot to its foot saw it spring back up, and took the lever for locked.
        const float KnobRun = 0.1f;
        var pull = lever.As(new LeverRotateInteractable
        {
            minimalDisplacement = new Vector3(EndPumpPuzzle.LeverAngle, 0, 0),
            maximumDisplacement = new Vector3(Controls.Throw, 0, 0),
            currentDisplacement = new Vector3(Controls.Throw, 0, 0),
            onlyOnce = true,
            myInteractAudio = Sounds.DragCreak,
        }).DraggedBy(new Vector2(0, KnobRun));
        pull.Enabled = false;
        // It locks at the bottom of its pull, once.
        pull.onInteractableComplete += (_, _) => Sounds.LeverClunk.Play(lever.Require<SoundSource>(), 0);
        var hinge = module.Entity.NewChild("valve-door-hinge", new Vector3(0, y - height / 2, -0.004f));
        hinge.NewChild("valve-door", new Model
        {
            { Materials.Oak, Shape.Box(width + 0.012f, height + 0.012f, 0.012f, bevel: 0.003f) },
            { Materials.DarkOak, Shape.Frame(width - 0.03f, height - 0.03f, 0.006f, 0.008f, corner: 0.008f).At(0, 0, -0.008f) },
            { Materials.Brass, Shape.Cylinder(0.006f, 0.05f).Turned(0, 0, 90).At(0, -height / 2, 0.002f).PairedX(), Shape.Sphere(0.01f).At(0, height / 2 - 0.03f, -0.01f) },
            { Materials.Brass, Shape.Extrude(Outline.Of(Sheet.Load("symbols")["drop"], 0.07f), 0.004f).At(0, -0.01f, -0.008f) },
        }, new Vector3(0, height / 2 + 0.006f, -0.006f));
        hinge.Add(new SoundSource());
        return (hinge, pull);
    }
}
