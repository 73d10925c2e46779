namespace Boxwick.Scenes.Props;

/// <summary>
/// Things to press, pull and slide. Each call returns the moving part, at the origin of a fixed mount and without behaviour:
/// give it some with <see cref="Touchable"/>, as in <c>panel.AddKey("enter", at).AsKeypadKey()</c>.
/// </summary>
public static class Controls
{
    /// <summary>How far a switch or lever tips about x to either side of straight out. Positive is up.</summary>
    public const float Throw = 40;

    /// <summary>A square key, 5 cm wide, in a well. It travels along +z.</summary>
    public static Entity AddKey(this Entity parent, string name, Vector3 at, Material? cap = null, float scale = 1) =>
        parent.Mount(name, at, scale,
            new Model { { Materials.Bakelite, Shape.Box(0.06f, 0.06f, 0.012f, bevel: 0.004f) } },
            new Model { { cap ?? Materials.Ivory, Shape.Box(0.05f, 0.05f, 0.028f, bevel: 0.007f).At(0, 0, -0.014f) } });

    /// <summary>A round button, 4 cm wide, in a brass collar. It travels along +z.</summary>
    public static Entity AddButton(this Entity parent, string name, Vector3 at, Material? cap = null, float scale = 1) =>
        parent.Mount(name, at, scale,
            new Model { { Materials.Brass, Shape.Lathe("M.031 0V.003L.027 .005V.009Q.027 .012 .024 .012H.021V0").Facing() } },
            new Model { { cap ?? Materials.RedEnamel, Shape.Lathe("M.02 0V.019Q.02 .025 .013 .025H0").Facing() } });

    /// <summary>A tumbler switch on a plate. It tips about x by <see cref="Throw"/>, and starts up.</summary>
    public static Entity AddSwitch(this Entity parent, string name, Vector3 at, float scale = 1)
    {
        var plate = Slotted(0.05f, 0.1f, slot: 0.02f).Add(Materials.Bakelite, Shape.Lathe("M.019 0V.006Q.017 .017 0 .018").Facing());
        var bat = new Model { { Materials.Steel, Shape.Lathe("M.004 0V.025L.0075 .05Q.008 .059 0 .059").Facing() } };
        return Tipped(parent.Mount(name, at, scale, plate, bat), reach: 0.02f);
    }

    /// <summary>A hand lever, 17 cm long, on a quadrant. It tips about x by <see cref="Throw"/>, and starts up.</summary>
    public static Entity AddLever(this Entity parent, string name, Vector3 at, Material? grip = null, float scale = 1)
    {
        var quadrant = Slotted(0.075f, 0.2f, slot: 0.12f)
            .Add(Materials.Iron, Shape.Cylinder(0.045f, 0.008f).Turned(0, 0, 90).At(0.013f, 0, 0).PairedX())
            .Add(Materials.Brass, Shape.Cylinder(0.008f, 0.044f).Turned(0, 0, 90).At(0, 0, -0.014f));
        var arm = new Model
        {
            { Materials.Steel, Shape.Cylinder(0.0065f, 0.12f).At(0, 0.06f, 0).Facing() },
            { Materials.Brass, Shape.Cylinder(0.011f, 0.012f).At(0, 0.112f, 0).Facing() },
            { grip ?? Materials.RedEnamel, Shape.Lathe("M0 .116H.01C.01 .13 .023 .136 .023 .154Q.022 .174 0 .175").Facing() },
        };
        return Tipped(parent.Mount(name, at, scale, quadrant, arm), reach: 0.012f);
    }

    /// <summary>
    /// A knob in an upright slot, with a mark for each notch. It starts at the bottom and has <paramref name="travel"/> to go.
    /// </summary>
    public static Entity AddSlider(this Entity parent, string name, Vector3 at, float travel = 0.2f, int notches = 2, Material? grip = null)
    {
        var knob = parent.Mount(name, at, 1, SliderPlate(travel, notches), SliderKnob(grip));
        knob.LocalPosition = new Vector3(0, -travel / 2, 0);
        knob.AddHitBox(margin: 0.008f);
        return knob;
    }

    /// <summary>A slider's still part: a brass plate about the middle of its upright slot, with a mark each side for each notch.</summary>
    public static Model SliderPlate(float travel, int notches)
    {
        var marks = Shape.Plane(0.011f, 0.003f).At(0.018f, 0, -0.004f - Fittings.Film).PairedX().Row(notches, 0, travel / (notches - 1), 0);
        return Slotted(0.06f, travel + 0.08f, travel + 0.016f).Add(Materials.Soot, marks);
    }

    /// <summary>A slider's knob: a steel shoe in the slot with an enamel grip on it, 4.8 cm across.</summary>
    public static Model SliderKnob(Material? grip = null) => new()
    {
        { Materials.Steel, Shape.Box(0.024f, 0.03f, 0.008f).At(0, 0, -0.008f) },
        { grip ?? Materials.RedEnamel, Shape.Lathe("M.008 .01C.006 .024 .021 .024 .021 .036Q.02 .047 0 .048").Facing() },
    };

    /// <summary>
    /// A door over a lined compartment that stands out from the surface. It is hinged on the left and opens by a positive turn about y.
    /// What it guards goes in its parent, about the point (width / 2, 0, depth / 2).
    /// </summary>
    public static Entity AddHatch(
        this Entity parent, string name, Vector3 at, float width, float height, float depth = 0.06f, Material? face = null)
    {
        const float wall = 0.012f;
        var middle = width / 2;
        var box = new Model
        {
            { Materials.DarkOak, Shape.Frame(width + wall, height + wall, wall, depth).At(middle, 0, depth / 2) },
            { Materials.Wine, Shape.Plane(width, height).At(middle, 0, depth - 0.002f) },
            { Materials.Brass, Shape.Cylinder(0.006f, height / 5).At(0, height * 0.3f, -0.004f).PairedY() },
        };
        var door = new Model
        {
            { face ?? Materials.CreamEnamel, Shape.Box(width, height, 0.008f).At(middle, 0, -0.004f) },
            { Materials.Brass, Shape.Frame(width - 0.016f, height - 0.016f, 0.005f, 0.004f, corner: 0.006f).At(middle, 0, -0.009f) },
            {
                Materials.Brass,
                Shape.Lathe("M.009 0L.004 .004V.012Q.012 .014 .011 .021Q.009 .027 0 .027").Facing().At(width - 0.03f, 0, -0.008f)
            },
            {
                Materials.Soot,
                Shape.Flat(Outline.Rectangle(width / 3, 0.005f, 0.0025f).Row(3, 0, 0.013f)).At(middle, 0, -0.008f - Fittings.Film)
            },
        };
        return parent.Mount(name, at - new Vector3(middle, 0, depth), 1, box, door);
    }

    private static Model Slotted(float width, float height, float slot) => new Model
    {
        { Materials.Brass, Shape.Extrude(Outline.Rectangle(width, height, 0.012f), 0.008f) },
        { Materials.Soot, Shape.Flat(Outline.Rectangle(0.012f, slot, 0.006f)).At(0, 0, -0.004f - Fittings.Film) },
    }.Add(Fittings.Screw(0.005f), shape => shape.Row(2, 0, height - 0.024f, 0).At(0, 0, -0.004f));

    // A thin arm needs a collider fatter than itself.
    private static Entity Tipped(Entity arm, float reach)
    {
        arm.LocalEuler = new Vector3(Throw, 0, 0);
        arm.AddHitBox(reach);
        return arm;
    }
}
