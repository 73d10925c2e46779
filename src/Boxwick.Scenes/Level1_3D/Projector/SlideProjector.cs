/*
 * Builds the slide projector: a light box with a shutter and two wings across it, six picture
 * frames, a lever, and a holder for the slide that one frame lacks. Build hangs the moving parts
 * on the front entity and hands them to one DiaPuzzle on the light box. The frames and doors sit
 * under scaled parents, so that positions given in the puzzle's own measure come out larger on the
 * machine. Sizes inside those parents are therefore not final sizes, and some are divided by the
 * scale to cancel it. The frames must exist before the holder, which is built onto one of them.
 */
using Boxwick.Game.Levels.Level1_3D.Projector;

namespace Boxwick.Scenes.Level1_3D.Projector;

/// <summary>The light box behind the flesh doors, its six numbered frames, and the lever that changes them.</summary>
internal static class SlideProjector
{
    private const int Frames = 6;
    /// <summary>
    /// These are indices from zero, while names, labels and art count from one: the empty frame is
    /// the one numbered 2, and the fair frame the one numbered 4.
    /// </summary>
    private const int EmptyFrame = 1;
    private const int FairFrame = 3;
    private const float Width = 0.62f;
    private const float Height = 0.35f;

    // The puzzle's distances are for a smaller projector: these enlarge them.
    private const float Gate = 1.55f;
    /// <summary>
    /// Used as a negative scale, so it turns the wings' direction round as well as lengthening
    /// their travel.
    /// </summary>
    private const float WingGearing = 2.15f;

    private static readonly Vector2 Picture = new(0.3f, 0.2f);
    private static readonly Color Dim = Color.Grey(0.3f);

    private static Sheet Art => Sheet.Load("future/slides");

    public static DiaPuzzle Build(Works works)
    {
        var module = works.Fit(Bays.Projector);
        works.Rig.Node("Projector", module.Entity, distance: 0.33f, at: new Vector3(0.02f, 0.045f, 0)).Target(0.7f, 0.5f).Look(5, 3);
        var box = module.Recess("light-box", 0, 0.02f, Width, Height, depth: 0.1f, Materials.Bakelite);
        module.Entity.AddPlate("title", new Vector3(0, 0.228f, 0), Term.Of("works.projector.title"));
        // Raised by the same 0.02 as the light box, so that zero height on the front is the middle
        // of the opening.
        var front = module.Entity.NewChild("front", new Vector3(0, 0.02f, 0));

        // Lowered by the scaled height of SlideIn, so that a frame at SlideIn comes level with the
        // middle of the opening. Were SlideIn.Y 0.1, the frame would stand 0.155 above the gate
        // and the gate 0.155 below the middle.
        var gate = front.NewChild("gate", new Vector3(0.01f, -DiaPuzzle.SlideIn.Y * Gate, -0.02f));
        gate.LocalScale = new Vector3(Gate);
        // The list is in frame order, which is what lets EmptyFrame pick the holder's frame below.
        List<Entity> frames = [.. Enumerable.Range(0, Frames).Select(index => AddFrame(gate, index))];
        var (left, right) = BuildWings(front);

        box.Add(new SoundSource());
        box.NewChild("lamp").AddAmbience(Sounds.ProjectorLoop, range: 0.8f);
        return box.Add(new DiaPuzzle
        {
            Id = "projector",
            interactables = [BuildLever(front), BuildHolder(frames[EmptyFrame])],
            dias = frames,
            leftDoor = left,
            rightDoor = right,
            sliderDoor = BuildShutter(front),
            slideAudio = Sounds.ProjectorSlide,
            open = Sounds.BlastDoor,
            hatchUnlocked = Sounds.HatchUnlock,
        });
    }

    /// <summary>
    /// The emission colour is set even when it is off, so lighting a picture takes only the switch.
    /// Each call makes a new material, so one picture can be lit or brightened without changing the
    /// others.
    /// </summary>
    private static Material Lit(Sprite picture, bool on) =>
        new() { Texture = picture, TextureRepeats = false, Unlit = true, Color = Dim, Emission = Dim, EmissionOn = on };

    private static Entity AddFrame(Entity gate, int index)
    {
        // Only the first frame starts in view; the rest wait at SlideOut. The number's disc, its
        // pale face and the numeral are stepped forward from -0.004 to -0.0045 to -0.005, so that
        // none is buried in the one behind.
        var frame = gate.NewChild($"frame-{index + 1}", new Model
        {
            { Lit(Art[index == EmptyFrame ? "empty" : $"slide-{index + 1}"], on: false), Shape.Decal(Picture.X, Picture.Y) },
            { Materials.Brass, Shape.Frame(Picture.X + 0.014f, Picture.Y + 0.014f, 0.008f, 0.004f, corner: 0.006f) },
            { Materials.Brass, Shape.Cylinder(0.019f, 0.004f).Facing().At(-Picture.X / 2 + 0.016f, Picture.Y / 2 - 0.016f, -0.002f) },
            { new Material { Unlit = true, Color = Palette.Linen }, Shape.Flat(Outline.Circle(0.016f)).At(-Picture.X / 2 + 0.016f, Picture.Y / 2 - 0.016f, -0.0045f) },
        }, index == 0 ? DiaPuzzle.SlideIn : DiaPuzzle.SlideOut);
        frame.Require<MeshVisual>().CastsShadows = false;
        frame.AddLegend($"{index + 1}", 0.028f, new Vector3(-Picture.X / 2 + 0.016f, Picture.Y / 2 - 0.016f, -0.005f));
        if (index == FairFrame)
        {
            // The prize is written in the picture's lower right, shrinking to fit its small box.
            // As the frame's child it moves and scales with the slide.
            var prize = frame.AddLegend("", 0.016f, new Vector3(0.097f, -0.052f, -0.001f));
            (prize.Term, prize.Size, prize.AutoSize) = (Term.Of("works.projector.prize"), new Vector2(0.056f, 0.02f), true);
        }
        return frame;
    }

    private static PlaceInteractable BuildHolder(Entity frame)
    {
        // This is the picture that AddFrame left out in favour of "empty". It is lit from the
        // start, and its emission is raised from 0.3 to 0.66.
        var picture = Lit(Art[$"slide-{EmptyFrame + 1}"], on: true);
        picture.Emission = Dim * 2.2f;
        var holder = frame.NewChild("slide-holder", picture, Shape.Decal(Picture.X, Picture.Y), new Vector3(0, 0, -0.001f));
        // Only the picture is hidden: the steel clips are a child with a visual of their own, so
        // they still mark the place. The target starts disabled as well, so nothing can be placed
        // until it is enabled.
        holder.Require<MeshVisual>().Enabled = false;
        holder.NewChild("clips", Materials.Steel, Shape.Box(0.02f, 0.008f, 0.003f).At(Picture.X / 3, Picture.Y / 2, -0.003f).PairedX().PairedY());
        return holder.AsTarget(WorksItems.Slide).With(target =>
            (target.Enabled, target.isAnimated, target.placeTimer, target.placeVector) = (false, true, 0.4f, new Vector3(0, 0.006f, -0.001f)));
    }

    private static DiaSlideInteractable BuildLever(Entity front)
    {
        const float travel = 0.16f;
        // The stand is 0.1 wide and centred 0.05 in from the edge, so its side is flush with the
        // opening's right side. The ivory arrow points down, the way the lever is pulled.
        var stand = front.NewChild("lever-stand", new Model
        {
            { Materials.Enamel, Shape.Box(0.1f, Height, 0.05f).At(0, 0, 0.025f) },
            { Materials.Ivory, Shape.Flat(Outline.Polygon((-0.016f, 0), (0.016f, 0), (0, -0.02f))).At(0, -0.135f, -Fittings.Film) },
        }, new Vector3(Width / 2 - 0.05f, 0, 0.075f - 0.006f));
        var knob = stand.AddSlider("slide-lever", new Vector3(0, 0.005f, 0), travel);
        // The knob travels from 0.08 above the slider's middle to 0.08 below it. Its position and
        // currentDisplacement must both begin at rest, or the knob and the lever's state would
        // disagree.
        var (rest, pulled) = (new Vector3(0, travel / 2, 0), new Vector3(0, -travel / 2, 0));
        knob.LocalPosition = rest;
        knob.Add(new SoundSource());
        knob.Add(new SoundSource());
        return knob.As(new DiaSlideInteractable
        {
            minimalDisplacement = rest,
            maximumDisplacement = pulled,
            currentDisplacement = rest,
            moveDirection = -Vector2.UnitY,
            openSpeed = 4,
            goalValue = 1,
            myInteractAudio = Sounds.DragMetal,
            clickAudio = Sounds.IndexClick,
        });
    }

    private static Entity BuildShutter(Entity front)
    {
        // Divided by the gate's scale because the runner stretches it back: 0.35 / 1.55 is about
        // 0.226, drawn as 0.35. The stretch lies on the runner rather than the shutter so that the
        // shutter's own upward or downward movement is enlarged with it.
        const float height = Height / Gate;
        var runner = front.NewChild("shutter-runner", new Vector3(0, 0, 0.021f));
        runner.LocalScale = new Vector3(1, Gate, 1);
        var shutter = runner.NewChild("shutter", new Model
        {
            {
                new Material { Texture = Sheet.Load("future/prints")["shutter"], TextureRepeats = false, Roughness = 0.38f },
                Shape.Box(Width + 0.01f, height / 8, 0.006f, bevel: 0.0025f).Row(8, 0, height / 8, 0).Pictured()
            },
            {
                Materials.Brass,
                Shape.Box(0.012f, height, 0.008f).At(Width / 2 - 0.05f, 0, 0).PairedX(),
                // A rivet holds each slat to each rail; the runner's stretch is taken out of them.
                Shape.Sphere(0.0035f).Scaled(1, 1 / Gate, 0.6f).Row(8, 0, height / 8, 0).At(Width / 2 - 0.05f, 0, -0.004f).PairedX()
            },
        });
        shutter.AddHitBox();
        return shutter;
    }

    // Under a mirrored parent, since the puzzle sends its left wing along +x.
    private static (Entity Left, Entity Right) BuildWings(Entity front)
    {
        // The width before the runner's stretch: 0.04 * 2.15 makes each wing 0.086 wide.
        const float width = 0.04f;
        var runner = front.NewChild("wing-runner", new Vector3(0, 0, 0.014f));
        runner.LocalScale = new Vector3(-WingGearing, 1, 1);
        // Both wings have their origin on the seam, and side says which way the panel reaches from
        // it. The left one reaches along +x, which the mirrored runner turns into the viewer's
        // left.
        var (left, right) = (Wing("left-wing", 1), Wing("right-wing", -1));
        // Being the right wing's child, the badge covers the seam while the wings are shut and
        // leaves with the right one.
        var badge = right.NewChild("badge", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.062f, 0.006f).Facing() },
            { new Material { Texture = Art["ear"], TextureRepeats = false, Cutoff = 0.5f }, Shape.Decal(0.112f, 0.112f).At(0, 0, -0.0035f) },
        }, new Vector3(0, 0, -0.001f));
        // Undoes the runner's mirroring and stretch, as -2.15 * (-1 / 2.15) = 1; without it the
        // disc would be an oval and the ear reversed.
        badge.LocalScale = new Vector3(-1 / WingGearing, 1, 1);
        return (left, right);

        // Each door is a panel with a brass line let in round it, as the fuse doors beside it have; the runner's stretch is taken out
        // of the lines' widths.
        Entity Wing(string name, int side) => runner.NewChild(name, new Model
        {
            { Materials.RedEnamel, Shape.Box(width, Height + 0.01f, 0.005f, bevel: 0.001f).At(side * width / 2, 0, 0) },
            {
                Materials.Brass,
                Shape.Box(0.003f, Height, 0.006f, bevel: 0.001f).At(side * (width - 0.003f), 0, 0),
                Shape.Box(0.0022f / WingGearing, Height - 0.026f, 0.001f).At(side * 0.005f, 0, -0.0028f),
                Shape.Box(0.0022f / WingGearing, Height - 0.026f, 0.001f).At(side * (width - 0.01f), 0, -0.0028f),
                Shape.Box(width - 0.015f, 0.0022f, 0.001f).At(side * (width / 2 - 0.0025f), Height / 2 - 0.0141f, -0.0028f).PairedY()
            },
        });
    }
}
