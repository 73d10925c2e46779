/*
 * Assembles the slider puzzle in its bay and wires it up. Build makes the panel with its sliders
 * and figures, then the well and the hatch with three prizes on a shelf behind it, then the camera
 * node. SliderPuzzle1 is given references to these parts, so they have to exist before it is
 * added, and the hints come last because they need the node and a slider. Sizes are shared through
 * the constants, so that slots, figures and drag agree.
 */
using Boxwick.Game.Levels.Level1_3D.Sliders;
using Boxwick.Scenes.Level1_3D.Fan;

namespace Boxwick.Scenes.Level1_3D.Sliders;

/// <summary>Three sliders marked 0 to 4 under a flame each, and the turning hatch below them.</summary>
internal static class SliderBank
{
    /// <summary>
    /// Five marks make four steps, so neighbouring marks are 0.24 / 4 = 0.06 apart.
    /// </summary>
    private const int Marks = 5;
    private const float Pitch = 0.078f, Travel = 0.24f, SlidersY = -0.03f;
    private const float HatchY = -0.215f, HatchWidth = 0.17f, HatchHeight = 0.15f;
    /// <summary>
    /// How far the camera node stands off. AddSlider works out its drag from this too, so the two
    /// change together.
    /// </summary>
    private const float Distance = 0.65f;

    public static void Build(Works works)
    {
        var module = works.Fit(Bays.Sliders);
        var face = module.Entity.AddPanel("bank", new(0, 0.16f, 0), 0.245f, 0.44f, Materials.CreamEnamel);
        // ToList matters: AddSlider creates entities, and a lazy sequence would create them afresh
        // whenever it was read. The list runs from left to right, so the last is the right-hand
        // slider.
        var sliders = new[] { -Pitch, 0, Pitch }.Select((x, i) => AddSlider(face, $"slider-{i + 1}", x)).ToList();
        for (var mark = 0; mark < Marks; mark++)
        {
            // Without the cast the division would be between integers and give 0 for marks 0 to 3.
            // Mark 0 comes to -0.15, mark 2 to -0.03 and mark 4 to 0.09.
            var y = SlidersY + Travel * ((float)mark / (Marks - 1) - 0.5f);
            face.AddLegend($"{mark}", 0.032f, new(-Pitch / 2, y, -0.001f));
            face.AddLegend($"{mark}", 0.032f, new(Pitch / 2, y, -0.001f));
        }

        // Leaves 0.003 at either side of the hatch and 0.002 above and below, and is deeper than
        // the shelf's radius of 0.085.
        module.Recess("well", 0, HatchY, HatchWidth + 0.006f, HatchHeight + 0.004f, depth: 0.1f);
        module.Entity.NewChild("feed", Feed());
        var hatch = module.Entity.NewChild("turning-hatch", Hatch(), new Vector3(0, HatchY, 0));
        // Halfway out along the half-round shelf. The half turn makes its contents face away from
        // the front while the hatch is shut, and towards it once the hatch has swung round.
        var shelf = hatch.NewChild("shelf", new Vector3(0, 0, 0.042f));
        shelf.LocalEuler = new Vector3(0, 180, 0);
        var battery = shelf.NewChild("battery", FanParts.Battery().Add(FanParts.Blades(), shape => shape), new Vector3(0, -0.008f, 0));
        (battery.LocalScale, battery.LocalEuler) = (new Vector3(0.58f), new Vector3(0, 28, 0));
        var scroll = shelf.NewChild("scroll", Scroll()).As(new PickupScrollInteractable { myInteractAudio = Sounds.PaperRustle });

        var node = works.Rig.Node("Sliders", module.Entity, Distance, pitch: 4, at: new(0, -0.01f, 0))
            .Target(Bays.Sliders.Width, Bays.Sliders.Height);
        module.Entity.Add(new SoundSource());
        module.Entity.Add(new SliderPuzzle1
        {
            Id = "sliders",
            interactables = [.. sliders],
            batteryDoor = hatch,
            battery = Hidden(battery.AsPickUp(WorksItems.Battery, available: false)),
            fuse = Hidden(shelf.NewChild("slider-fuse", ItemModels.Fuse(), new(0, -0.012f, 0)).AsPickUp(WorksItems.Fuse, available: false)),
            scroll = Hidden(scroll),
            smoke = SmokePipe.Build(works),
            openBatteryHatch = Sounds.HatchOpen,
            fuseReveal = Sounds.FuseReveal,
            myNode = node,
        });

        works.Rig.Hints.LookAt("SlidersZoom", Term.Of("works.hint.sliders-far"), node, ringWidth: 0.4f);
        // On the last slider, whose hand then lies to the right of the bank, clear of the figures between the slots.
        works.Rig.Hints.Drag("Sliders", Term.Of("works.hint.sliders"), sliders[^1].Entity, new(0, Travel / 2), node);
    }

    /// <summary>
    /// Turns off just the Visual, leaving the entity and its component in place, and hands the
    /// prize back so that it can be used inside the initializer. The Visual must sit on the prize's
    /// own entity. Nothing in this class turns it on again.
    /// </summary>
    private static T Hidden<T>(T prize) where T : CollectableInteractable
    {
        prize.Entity.Require<Visual>().Enabled = false;
        return prize;
    }

    private static IndexSliderInteractable AddSlider(Entity face, string name, float x)
    {
        var knob = face.AddSlider(name, new(x, SlidersY, 0), Travel, Marks);
        // Narrowed, to leave room for the figures between the slots.
        knob.Parent!.LocalScale = new Vector3(0.88f, 1, 1);
        face.AddLegend(Sheet.Load("future/prints")["small-flame"], 0.046f, new(x, 0.16f, -0.001f)).Color = Color.Grey(0.9f);
        // The drag comes to 0.24 / (1.4 * 0.59), about 0.29. A node farther off makes it smaller
        // for the same travel.
        return knob.AsNotchedSlider(new(0, Travel, 0), Marks, drag: new(0, Travel / (1.4f * (Distance - 0.06f))));
    }

    private static Model Hatch()
    {
        // Its radius is half the hatch's width, so when the hatch turns about its upright axis the
        // shelf sweeps no wider than the hatch itself.
        var halfRound = Outline.Circle(HatchWidth / 2) - Outline.Rectangle(HatchWidth, HatchWidth).At(0, -HatchWidth / 2);
        return new Model
        {
            { Materials.RedEnamel, Shape.Box(HatchWidth, HatchHeight, 0.008f) },
            { Materials.BlueEnamel, Shape.Plane(HatchWidth - 0.01f, HatchHeight - 0.01f).Turned(0, 180, 0).At(0, 0, 0.0045f) },
            {
                Materials.Brass,
                Shape.Extrude(halfRound, 0.008f).Lying().At(0, -HatchHeight / 2 + 0.004f, 0),
                Shape.Frame(HatchWidth - 0.02f, HatchHeight - 0.02f, 0.004f, 0.012f, corner: 0.01f),
                Shape.Extrude(Outline.Gear(12, 0.04f, 0.009f) - Outline.Circle(0.007f).At(0.019f, 0).Around(5), 0.005f).At(0, 0, -0.006f),
                Shape.Sphere(0.008f).At(0, 0, -0.007f)
            },
            { Materials.Wine, Shape.Flat(halfRound.Scaled(0.92f, 0.92f)).Lying().At(0, -HatchHeight / 2 + 0.009f, 0) },
        };
    }

    /// <summary>
    /// One side of the pipe is drawn and mirrored. The halves meet at x = 0 under the hatch, where
    /// the brass boss covers the join.
    /// </summary>
    private static Model Feed() => new()
    {
        {
            Materials.Copper,
            Shape.Pipe(0.008f, 0.02f, new(0.118f, -0.08f, -0.012f), new(0.118f, -0.36f, -0.012f), new(0, -0.36f, -0.012f)).PairedX()
        },
        {
            Materials.Brass,
            Shape.Cylinder(0.012f, 0.014f).Row(2, 0, 0.14f, 0).At(0.118f, HatchY, -0.012f).PairedX(),
            Shape.Lathe("M.024 0V.02Q.022 .03 0 .032").Facing().At(0, -0.36f, 0)
        },
    };

    /// <summary>
    /// Built upright and tilted as a whole by the outer Add, so that the knobs can be mirrored
    /// about y = 0 and stay in line with the roll.
    /// </summary>
    private static Model Scroll() => new Model().Add(new Model
    {
        { Materials.Ivory, Shape.Cylinder(0.017f, 0.1f) },
        { Materials.Oak, Shape.Lathe("M0 .05H.005V.056Q.014 .062 0 .069").PairedY() },
        { Materials.RedEnamel, Shape.Cylinder(0.018f, 0.012f), Shape.Cylinder(0.011f, 0.005f).Facing().At(0, 0, -0.019f) },
    }, shape => shape.Turned(0, 0, -32).At(0, -0.01f, 0));
}
