/*
 * Builds the printer's bay: a recessed niche, a hatch that covers it, and a carriage that slides
 * out of the niche. Build makes the carriage first, because the print head, the paper slot and the
 * keys are its children and ride out with it, while the hatch hangs on the module and so moves by
 * itself. All of it is then handed to one ComputerPrinterBehaviour on the niche, and both
 * animators start disabled. The number behind each PrinterSign is what ties a key's place to the
 * codes, so the two must go on using the same enum.
 */
using Boxwick.Game.Levels.Level1_3D.Printer;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_3D.Printer;

/// <summary>The blood hatch, and the printer with its six keys that slides out from behind it.</summary>
internal static class PrinterModule
{
    private const float Width = 0.31f;
    private const float Height = 0.54f;
    private const float Depth = 0.16f;
    private const float SlideOut = 0.085f;
    private const float KeyPitch = 0.068f;

    public static ComputerPrinterBehaviour Build(Works works)
    {
        var module = works.Fit(Bays.Printer);
        // From a little to the west, which is the side from which the hatch must be seen to open.
        works.Rig.Node("Printer", module.Entity.ToWorld(new Vector3(0, 0.01f, 0)), distance: 0.5f, from: Side.North - 14).Target(0.36f, 0.7f);
        var niche = module.Recess("printer-niche", 0, 0, Width, Height, Depth, Materials.Wine);
        module.Entity.AddPlate("title", new Vector3(0, Height / 2 + 0.06f, 0), Term.Of("works.printer.title"));

        var carriage = BuildCarriage(niche);
        var head = carriage.NewChild("head", new Model
        {
            { Materials.Steel, Shape.Box(Width - 0.016f, 0.03f, 0.04f, bevel: 0.008f) },
            { Materials.RedEnamel, Shape.Cylinder(0.014f, 0.02f).Facing().At(Width / 2 - 0.035f, 0, -0.02f).PairedX() },
            { Materials.Soot, Shape.Plane(0.16f, 0.004f).Row(3, 0, 0.007f, 0).At(0, 0, -0.0205f) },
        }, new Vector3(0, -0.085f, -0.004f));
        // The slot lies 0.002 below the head's top edge (-0.085 + 0.015 = -0.07) and within its
        // thickness, so the foot of the paper is hidden inside the head.
        var (paper, camera) = Receipts.Build(carriage.NewChild("slot", new Vector3(0, -0.072f, 0)), head);

        var door = BuildDoor(module.Entity);
        niche.Add(new SoundSource());
        // The hatch's clip draws it back by 0.035 in the first half second, rests until 0.7, then
        // lowers it by 0.56 up to the third second. That is the hatch's own height, so its top
        // edge ends at -0.28, just below the opening's lower edge at -0.27. The carriage comes
        // 0.085 towards the viewer, and OutBack takes it slightly too far before it settles.
        return niche.Add(new ComputerPrinterBehaviour
        {
            Id = "printer",
            interactables = [.. Enum.GetValues<PrinterSign>().Select(sign => AddKey(carriage, sign))],
            beeCodes = CodesOf(Clues.Bee),
            butterflyCodes = CodesOf(Clues.Butterfly),
            receiptScript = paper,
            door = door,
            DoorAnimator = door.Animate(enabled: false, clip: new Clip(3)
                .ShiftZ(door, (0, 0), (0.5f, 0.035f))
                .ShiftY(door, (0.7f, 0), (3, -Height - 0.02f, Ease.InOutSine))),
            myAnimator = carriage.Animate(new Clip(1).ShiftZ(carriage, (0, 0), (1, -SlideOut, Ease.OutBack)), enabled: false),
            renderTexCam = camera,
            hatchUnlocked = Sounds.HatchUnlock,
            printDoor = Sounds.HatchOpen,
            printExtend = Sounds.PrinterExtend,
            printA = Sounds.PrinterLong,
            printB = Sounds.PrinterLong.Pitched(1.05f),
            refused = Sounds.TerminalFail,
        });
    }

    /// <summary>
    /// Turns each sign into its enum number and keeps the order within a code. The arrays are new
    /// ones, so the behaviour doesn't share them with the clues.
    /// </summary>
    private static List<int[]> CodesOf(Clues clues) => [.. clues.PrinterCodes.Select(code => Array.ConvertAll(code, sign => (int)sign))];

    private static Entity BuildCarriage(Entity niche)
    {
        // The height of the paper's top edge, measured on the carriage: 0.072 is how far Build
        // sets the slot below the carriage's origin, so change both together or the roller parts
        // from the paper.
        var rollerY = Receipts.StripSize.Y - 0.072f;
        return niche.NewChild("carriage", new Model
        {
            { Materials.CreamEnamel, Shape.Box(Width - 0.012f, 0.165f, 0.07f, bevel: 0.01f).At(0, -0.183f, 0.015f) },
            { Materials.Iron, Shape.Box(Width - 0.012f, 0.36f, 0.04f).At(0, 0.08f, 0.026f) },
            { Materials.Bakelite, Shape.Cylinder(0.014f, Width - 0.03f).Turned(0, 0, 90).At(0, rollerY + 0.004f, 0) },
            { Materials.Brass, Shape.Cylinder(0.019f, 0.008f).Turned(0, 0, 90).At(Width / 2 - 0.012f, rollerY + 0.004f, 0).PairedX() },
        }.Add(Fittings.Screws(0.26f, 0.125f, -0.02f, 0.005f), shape => shape.At(0, -0.183f, 0)), new Vector3(0, 0, -0.06f));
    }

    private static PrinterPressButtonInteractable AddKey(Entity carriage, PrinterSign sign)
    {
        // Three keys to a row, filled by enum number: sign 4 gives row 1, column 1, so x = 0 and y
        // = -0.149 - 0.068 = -0.217. Rows 0 and 1 lie evenly about -0.183, the middle of the cream
        // panel, so a third row would run off it.
        var (row, column) = Math.DivRem((int)sign, 3);
        var key = carriage.AddKey(KeyName(sign), new Vector3((column - 1) * KeyPitch, -0.149f - row * KeyPitch, -0.02f), scale: 1.05f);
        key.AddLegend(Symbols.Of(sign), 0.032f);
        return key.AsKeypadKey();
    }

    public static string KeyName(PrinterSign sign) => $"{sign}-key";

    /// <summary>A bow handle on two roses. It stands out so little that it slides away behind the skin with the hatch.</summary>
    private static Shape Pull() =>
        Shape.Tube(0.0045f, new(-0.05f, 0, 0), new(-0.046f, 0, -0.011f), new(0, 0, -0.013f), new(0.046f, 0, -0.011f), new(0.05f, 0, 0))
        + Shape.Cylinder(0.01f, 0.004f).Facing().At(0.05f, 0, -0.002f).PairedX();

    private static Entity BuildDoor(Entity module)
    {
        // With 0.02 added both ways, the hatch overlaps the niche's opening by 0.01 on each side.
        const float width = Width + 0.02f;
        var drop = Outline.Of(Sheet.Load("symbols")["drop"], 0.085f);
        var door = module.NewChild("blood-hatch", new Model
        {
            { Materials.CreamEnamel, Shape.Box(width, Height + 0.02f, 0.01f) },
            { Materials.Brass, Shape.Frame(width - 0.02f, Height, 0.006f, 0.004f, corner: 0.012f).At(0, 0, -0.006f), Shape.Ring(0.085f, 0.006f).Facing().At(0, 0.07f, -0.005f), Pull().At(0, 0.215f, -0.005f) },
            { Materials.RedEnamel, Shape.Extrude(drop, 0.012f).At(0, 0.07f, -0.005f) },
            { Materials.Soot, Shape.Flat(Outline.Rectangle(0.16f, 0.008f, 0.004f).Row(5, 0, 0.02f)).At(0, -0.15f, -0.005f - Fittings.Film) },
        }.Add(Fittings.Screws(width - 0.06f, Height - 0.04f, -0.005f), shape => shape), new Vector3(0, 0, -0.01f));
        door.AddHitBox();
        return door;
    }
}
