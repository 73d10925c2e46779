/*
 * Builds a recessed mouth with two rows of pressable teeth, the door that covers it, and the plate
 * and rule texts beneath. AddRow makes each row's gum and teeth and returns the buttons in number
 * order. Pick then chooses from those same buttons by the numbers in the chapter's clues, so the
 * puzzle's four answer lists and its full list share their objects. The door is placed from the
 * puzzle's ClosedPosition, which ties the geometry here to the game code.
 */
using Boxwick.Game.Levels.Level1_3D.Teeth;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_3D.Teeth;

/// <summary>Two rows of numbered teeth behind a hatch that sinks into the cabinet.</summary>
internal static class BoneHatch
{
    private const int TeethInARow = 10;
    private const float Width = 0.44f, Height = 0.16f, Depth = 0.09f, Y = 0.045f;
    /// <summary>
    /// Pitch is the step between neighbouring teeth and GumY the approximate distance of each gum
    /// from the mouth's middle, up or down.
    /// </summary>
    private const float Pitch = 0.042f, GumY = 0.064f;

    public static void Build(Works works)
    {
        var module = works.Fit(Bays.Teeth);
        var mouth = module.Recess("mouth", 0, Y, Width, Height, Depth, Materials.Soot);
        module.Entity.NewChild("surround", Surround());
        module.Entity.AddPlate("title", new(0, -0.11f, -0.004f), Term.Of("works.plate.bone"), width: 0.15f, height: 0.044f);
        // The rule of the relay, where the teeth are: the terminal tells it only once the player has come back from them.
        foreach (var (row, x) in new[] { ("upper", -1), ("lower", 1) })
        {
            // Made with empty text, because the wording comes from the Term set next. The two
            // rules stand 0.166 to either side of the title plate.
            var rule = module.Entity.NewChild($"{row}-rule", new Vector3(x * 0.166f, -0.11f, -0.0085f)).AddLegend("", 0.013f, Vector3.Zero);
            (rule.Term, rule.Font, rule.Color) = (Term.Of($"works.teeth.{row}"), Font.Serif, Palette.Brass);
        }
        works.Rig.Node("Teeth", module.Entity, 0.34f, at: new(0, Y - 0.02f, 0)).Target(Bays.Teeth.Width, Bays.Teeth.Height);

        var upper = AddRow(mouth, "upper", up: 1,
            new Material { Color = Color.Hex(0x9c8a5e), Emission = Color.Hex(0x201a10), Roughness = 0.35f });
        var lower = AddRow(mouth, "lower", up: -1,
            new Material { Color = Color.Hex(0xe6dcc4), Emission = Color.Hex(0x24201a), Roughness = 0.3f });

        // Offset by minus ClosedPosition, so that the door, placed at ClosedPosition inside it,
        // comes out at (0, Y, 0.017) over the mouth. The puzzle can then use its own coordinates
        // for the door.
        var track = module.Entity.NewChild("track", new Vector3(0, Y, 0.017f) - TeethPuzzle.ClosedPosition);
        var door = track.NewChild("bone-hatch", Door(), TeethPuzzle.ClosedPosition);
        door.AddHitBox();
        module.Entity.Add(new SoundSource());
        // Upper teeth come first, so indexes 0 to 9 are the upper row and 10 to 19 the lower. The
        // normal lists are picked from the lower row and the rotten ones from the upper.
        module.Entity.Add(new TeethPuzzle
        {
            Id = "teeth",
            interactables = [.. upper, .. lower],
            normalTeeth = Pick(lower, Clues.Bee.LowerTeeth),
            normalTeethAlt = Pick(lower, Clues.Butterfly.LowerTeeth),
            rottenTeeth = Pick(upper, Clues.Bee.UpperTeeth),
            rottenTeethAlt = Pick(upper, Clues.Butterfly.UpperTeeth),
            door = door,
            open = Sounds.HatchOpen,
            close = Sounds.HatchClose,
            hatchUnlocked = Sounds.HatchUnlock,
        });
    }

    /// <summary>
    /// Clue numbers count from 1, so 3 picks row[2]. A number outside 1 to 10 throws. The result
    /// keeps the order of the numbers.
    /// </summary>
    private static List<PressButtonInteractable> Pick(List<PressButtonInteractable> row, int[] numbers) =>
        [.. numbers.Select(number => row[number - 1])];

    /// <summary>
    /// The value of up is 1 or -1 and mirrors the row about the mouth's middle: it sets the side
    /// the gum is on, which way the teeth point and which way they move when pressed.
    /// </summary>
    private static List<PressButtonInteractable> AddRow(Entity mouth, string name, int up, Material enamel)
    {
        const float gumFront = -0.064f;
        // One bite for each tooth, cut from the gum's inner edge. A radius of 0.52 of the pitch
        // makes neighbouring bites just overlap, which leaves points of gum between the teeth.
        var scallops = Outline.Circle(Pitch * 0.52f).Row(TeethInARow, Pitch, 0).At(0, up * -0.031f);
        var gum = mouth.NewChild($"{name}-gum", Materials.Painted(0xa8484a),
            Shape.Extrude(Outline.Rectangle(Width, 0.04f) - scallops, 0.05f, bevel: 0.003f).At(0, 0, 0.025f),
                new(0, up * (GumY - 0.003f), gumFront));

        List<PressButtonInteractable> row = [];
        for (var number = 1; number <= TeethInARow; number++)
        {
            // Runs from -4.5 for tooth 1 to 4.5 for tooth 10. Its sign places the tooth, and its
            // absolute value chooses the shape, so the two halves of the jaw match.
            var fromMiddle = number - (TeethInARow + 1) / 2f;
            gum.AddLegend($"{number}", 0.023f, new(fromMiddle * Pitch, up * 0.003f, -0.001f)).Color = Color.White;
            var tooth = mouth.NewChild($"{name}-{number}", enamel, Tooth(MathF.Abs(fromMiddle)).Scaled(1, up, 1),
                new(fromMiddle * Pitch, 0, gumFront + 0.014f));
            // A tooth is about 0.039 wide at its broadest and the pitch is 0.042, so a larger
            // margin would make neighbouring hit boxes overlap.
            tooth.AddHitBox(margin: 0.001f);
            var key = tooth.AsPressButton(travel: 0.014f);
            // Into the gum as well as back, or it could not be seen from the front.
            key.axis = new Vector3(0, up * 0.8f, 1);
            (key.myInteractAudio, key.upEvent) = (Sounds.ToothTap, Sounds.ToothTap.Pitched(0.7f).Scaled(0.4f));
            row.Add(key);
        }
        return row;
    }

    /// <summary>An upper tooth: flat at the front of the jaw, then a fang, then molars.</summary>
    private static Shape Tooth(float fromMiddle)
    {
        // Distances of 0.5 and 1.5 give the four flat teeth, numbers 4 to 7; 2.5 gives the fangs,
        // 3 and 8; the rest are molars. Each edge must end at -.019 .016, where the shared outline
        // carries on.
        var edge = fromMiddle switch
        {
            < 2 => "Q.019 .004 .013 .004H-.013Q-.019 .004 -.019 .016",
            < 3 => "Q.012 .008 0 .002Q-.012 .008 -.019 .016",
            _ => "Q.012 -.001 0 .01Q-.012 -.001 -.019 .016",
        };
        return Shape.Extrude(Outline.Path($"M-.015 .056H.015Q.021 .04 .019 .016{edge}Q-.021 .04 -.015 .056Z"), 0.022f, bevel: 0.006f);
    }

    private static Model Door()
    {
        // A bar with two knobs, one above the other, at each end.
        var bone = Outline.Rectangle(0.19f, 0.024f) + Outline.Circle(0.019f).Row(2, 0, 0.028f).Row(2, 0.2f, 0);
        return new Model
        {
            { Materials.Iron, Shape.Box(Width + 0.01f, Height + 0.008f, 0.006f) },
            { Materials.Brass, Shape.Frame(Width - 0.03f, Height - 0.03f, 0.004f, 0.009f, corner: 0.012f) },
            { Materials.Ivory, Shape.Extrude(bone, 0.012f, bevel: 0.003f) },
        }.Add(Fittings.Screws(Width - 0.07f, Height - 0.065f, -0.002f, 0.005f), shape => shape);
    }

    private static Model Surround() => new Model
    {
        { Materials.DarkOak, Shape.Extrude(Outline.Rectangle(Width + 0.05f, 0.1f, 0.012f), 0.008f).At(0, -0.11f, 0) },
    }.Add(Fittings.Screw(), shape => shape.Row(5, 0.11f, 0, 0).At(0, Y + Height / 2 + 0.03f, 0));
}
