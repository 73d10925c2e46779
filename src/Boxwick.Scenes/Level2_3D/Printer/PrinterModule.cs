/*
 * Builds the printer's geometry and wires it to the behaviour that runs it. Build cuts the well,
 * lays two decals of equal size in it and gives their materials to PrinterPages.Build, which makes
 * the pages and returns the behaviour that shows them. It then adds the keys, registers the hints
 * and puts a PrinterCodeBehaviour on the well, which receives the keys, the codes, the texts and
 * that printer. A button number is an index into PrinterCode.Labels and so into the key list,
 * which is why the keys must stay in label order.
 */
using Boxwick.Game.Levels.Level2_3D.Printer;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using PrinterCode = Boxwick.Scenes.Chapter2.PrinterCode;

namespace Boxwick.Scenes.Level2_3D.Printer;

/// <summary>
/// The printer on the south side's middle tier: a well on the left where the paper rises past the platen, and on the right a plate with
/// the six buttons, "1 2 3" over "X Y Z". Its hub takes the codes that the Future reads out.
/// </summary>
internal static class PrinterModule
{
    public const float PaperWidth = 0.3f;
    /// <summary>
    /// Follows the page's own proportions, so that the print is not stretched: 0.3 * 360 / 300
    /// gives 0.36.
    /// </summary>
    public const float PaperHeight = PaperWidth * PrinterPages.Height / PrinterPages.Width;

    private const float WellX = -0.13f;
    private const float WellWidth = 0.36f;
    /// <summary>
    /// Leaves 0.05 to spare over the paper's height: raised by PaperY, the paper runs from -0.168
    /// to 0.192 in a well that runs from -0.205 to 0.205.
    /// </summary>
    private const float WellHeight = 0.41f;

    /// <summary>The paper stands a little high in its well, so that the platen below it hides none of the page.</summary>
    private const float PaperY = 0.012f;
    private const float WellDepth = 0.07f;
    /// <summary>
    /// Less than WellDepth, so that the paper stands in front of the well's back wall.
    /// </summary>
    private const float PaperZ = 0.022f;
    private const float PadX = 0.255f;
    private const float KeyPitch = 0.066f;

    public static PrinterCodeBehaviour Build(Workshop workshop)
    {
        var module = workshop[Mounts.Printer];
        var well = module.Recess("paper-well", WellX, 0, WellWidth, WellHeight, WellDepth, Materials.Soot);
        var slot = module.Entity.NewChild("slot", new Vector3(WellX, PaperY, PaperZ));
        // Measured from the slot, not the well. It comes to -0.199, so with a radius of 0.016 the
        // roller's top is at -0.183, just under the paper's lower edge at -0.18.
        var platen = -PaperHeight / 2 - 0.019f;
        slot.Show(new Model
        {
            { Materials.Bakelite, Shape.Cylinder(0.016f, WellWidth - 0.02f).Turned(0, 0, 90).At(0, platen, -0.006f) },
            {
                Materials.Brass,
                Shape.Box(0.008f, WellHeight - 0.03f, 0.012f, 0.002f).At(PaperWidth / 2 + 0.012f, -PaperY, -0.004f).PairedX(),
                Shape.Cylinder(0.02f, 0.01f).Turned(0, 0, 90).At(WellWidth / 2 - 0.015f, platen, -0.006f).PairedX()
            },
        });
        var paper = new Material { Texture = PrinterPages.Art["paper"], Unlit = true, Color = Color.Grey(0.9f) };
        // Fades because the pages are drawn over a clear background, through which the paper has
        // to show. It has no texture until PrinterPages.Build gives it the camera's target.
        var print = new Material { Surface = Surface.Fade, Unlit = true, TextureRepeats = false };
        slot.NewChild("paper", paper, Shape.Decal(PaperWidth, PaperHeight).At(0, 0, 0));
        // Lifted off the paper by a film's thickness, since two decals in the same plane would
        // flicker through each other.
        slot.NewChild("print", print, Shape.Decal(PaperWidth, PaperHeight).At(0, 0, -Fittings.Film));
        // The camera can be dropped here because the returned behaviour already holds it.
        var printer = PrinterPages.Build(slot, paper, print, out _);

        var pad = module.Entity.NewChild("keypad", new Vector3(PadX, 0, 0));
        pad.Show(new Model
        {
            { Materials.CreamEnamel, Shape.Box(0.23f, 0.36f, 0.014f, 0.004f).At(0, 0, -0.007f) },
            { Materials.Brass, Shape.Frame(0.24f, 0.37f, 0.008f, 0.018f, corner: 0.006f).At(0, 0, -0.007f) },
        }.Add(Fittings.Screws(0.2f, 0.33f, -0.015f, 0.005f), shape => shape).Add(Grille(), shape => shape.At(0, -0.13f, -0.014f)));
        pad.AddPlate("title", new Vector3(0, 0.135f, -0.016f), Term.Of("cabinet.printer.title"), width: 0.19f);
        // Made into a list at once because the keys are read twice below, by the hint and by the
        // behaviour; a lazy query would add a second set to the pad.
        var keys = Enumerable.Range(0, PrinterCode.Labels.Length).Select(button => AddKey(pad, button)).ToList();

        var rig = workshop.Rig;
        var node = workshop.Nodes.Printer;
        rig.Hints.LookAt("Printer", Term.Of("cabinet.hint.printer"), node, ringWidth: 0.45f);
        // Points at the first key of the greeting code, so the hint moves with the clue if that
        // code changes.
        rig.Hints.Press("PrinterButton", Term.Of("cabinet.hint.printer-button"), keys[Clues.Greeting.Buttons[0]].Entity, node);
        rig.Hints.OnScreen("BackArrow", Term.Of("hint.back-arrow"), rig.BackArrow.Entity);

        well.Add(new SoundSource());
        // Both insects' mazes and both versions of the third lab page are handed over here, so the
        // choice between them is left to the behaviour.
        return well.Add(new PrinterCodeBehaviour
        {
            Id = "printer-hub",
            interactables = [.. keys],
            code0 = Clues.Greeting.Buttons,
            code1 = Clues.Board.Buttons,
            code2 = Clues.MazeCode.Buttons,
            codeLab1 = Clues.LabCodes[0].Buttons,
            codeLab2 = Clues.LabCodes[1].Buttons,
            codeLab3 = Clues.LabCodes[2].Buttons,
            codeLab4 = Clues.LabCodes[3].Buttons,
            codeLab5 = Clues.LabDone.Buttons,
            codeEnd = Clues.End.Buttons,
            printerAudio = Sounds.PrinterLong,
            initialPrint = Sounds.PrinterExtend,
            refused = Sounds.Refused,
            printBehaviour = printer,
            zoomedNode = node,
            mazeSprite = PrinterPages.MazePicture(Clues.Bee.Maze, "maze-bee"),
            mazeSpriteAlt = PrinterPages.MazePicture(Clues.Butterfly.Maze, "maze-butterfly"),
            labPicture = PrinterPages.Art["lab-picture"],
            whiteboardText = Term.Of("cabinet.printer.insect"),
            endText = Term.Of("cabinet.printer.end"),
            mazeCaption = Term.Of("cabinet.printer.maze"),
            introText1 = Term.Of("cabinet.printer.intro.1"),
            introText2 = Term.Of("cabinet.printer.intro.2"),
            introText3 = Term.Of("cabinet.printer.intro.3"),
            introText4 = Term.Of("cabinet.printer.intro.4"),
            lab1Texts = LabPage(2, "blisters", "hair", "stitches"),
            lab2Texts = LabPage(3, "eye", "mouth", "finger"),
            lab3Texts = LabPage(4, "stripes", "honeycomb", "sting"),
            lab3TextsAlt = LabPage(4, "feelers", "scales", "tongue"),
            lensNode = workshop.Nodes.LensDoor.Entity,
        });
    }

    /// <summary>
    /// Lower-cases the label without regard to the player's culture, so the label X gives
    /// "printer-x". The button must be a valid index into the labels.
    /// </summary>
    public static string KeyName(int button) => $"printer-{char.ToLowerInvariant(PrinterCode.Labels[button])}";

    /// <summary>
    /// Puts the looks first, in the order given, and the test last: LabPage(2, "blisters", "hair",
    /// "stitches") gives three look terms and then "cabinet.printer.test.2".
    /// </summary>
    private static Term[] LabPage(int test, params string[] looks) =>
        [.. looks.Select(look => Term.Of($"cabinet.printer.look.{look}")), Term.Of($"cabinet.printer.test.{test}")];

    private static PrinterPressButtonInteractable AddKey(Entity pad, int button)
    {
        // Three keys to a row, counted from the top left: button 4 is row 1, column 1, which puts
        // it at x 0 and y 0.045 - 0.066 = -0.021.
        var (row, column) = Math.DivRem(button, 3);
        var key = pad.AddKey(KeyName(button), new Vector3((column - 1) * KeyPitch, 0.045f - row * KeyPitch, -0.014f), scale: 1.02f);
        key.AddLegend(PrinterCode.Labels[button].ToString(), 0.034f);
        return key.AsKeypadKey();
    }

    /// <summary>
    /// Modelled about its own middle; Build moves it to the foot of the pad, below the keys. The
    /// dark plane lies behind the brass bars so that the gaps look deep.
    /// </summary>
    private static Model Grille() => new()
    {
        { Materials.Soot, Shape.Plane(0.14f, 0.05f).At(0, 0, -0.001f) },
        { Materials.Brass, Shape.Frame(0.155f, 0.065f, 0.008f, 0.01f, corner: 0.005f), Shape.Cylinder(0.002f, 0.14f).Turned(0, 0, 90).Row(4, 0, 0.012f, 0).At(0, 0, -0.003f) },
    };
}
