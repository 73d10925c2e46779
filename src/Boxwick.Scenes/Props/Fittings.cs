namespace Boxwick.Scenes.Props;

/// <summary>
/// The still parts of a machine: panels, screws, plates, legends and lamps. Like all props they are sized in metres, face -z,
/// and are put at a point on the surface that carries them.
/// </summary>
public static class Fittings
{
    /// <summary>How far print stands off what it is printed on.</summary>
    internal const float Film = 0.0004f;

    /// <summary>A domed screw head with its slot.</summary>
    public static Model Screw(float radius = 0.006f) => new Model().Add(new Model
    {
        { Materials.Brass, Shape.Lathe("M1 0V.2Q.85 .62 .3 .66H0", sides: 12).Facing() },
        { Materials.Soot, Shape.Plane(1.5f, 0.26f).Turned(0, 0, 35).At(0, 0, -0.67f) },
    }, shape => shape.Scaled(radius));

    /// <summary>A screw at each corner of a rectangle about the origin.</summary>
    public static Model Screws(float width, float height, float z, float radius = 0.006f) =>
        new Model().Add(Screw(radius), shape => shape.Row(2, width, 0, 0).Row(2, 0, height, 0).At(0, 0, z));

    /// <summary>A screw that can be turned or taken out by itself.</summary>
    public static Entity AddScrew(this Entity parent, string name, Vector3 at, float radius = 0.012f) =>
        parent.NewChild(name, Screw(radius)
            .Add(Materials.Steel, Shape.Cylinder(radius * 0.4f, radius * 3).Facing().At(0, 0, radius * 1.5f)), at);

    /// <summary>An enamelled panel in an oak frame, screwed down. Its face is the plane z = 0 of the entity returned.</summary>
    public static Entity AddPanel(this Entity parent, string name, Vector3 at, float width, float height, Material? face = null)
    {
        const float depth = 0.03f;
        const float border = 0.028f;
        var frame = Shape.Frame(width + 2 * border, height + 2 * border, border, depth + 0.016f, corner: 0.012f);
        var model = Screws(width - 0.05f, height - 0.05f, 0, radius: 0.008f)
            .Add(face ?? Materials.Enamel, Shape.Box(width, height, depth).At(0, 0, depth / 2))
            .Add(Materials.Oak, frame.At(0, 0, 0.007f))
            .Add(Materials.Brass, Shape.Frame(width + 0.004f, height + 0.004f, 0.007f, 0.008f));
        return parent.NewChild(name, model, at - Vector3.UnitZ * depth);
    }

    /// <summary>
    /// A board screwed flat to a wall, about the origin: an enamelled field 2 mm proud of the wall's plane z = 0, a brass bead round it
    /// and a moulded oak frame with a screw at each corner. What is fitted at the wall's plane stands on the field.
    /// </summary>
    public static Model Board(float width, float height, Material field)
    {
        const float border = 0.022f;
        return new Model
        {
            { field, Shape.Box(width, height, 0.002f).At(0, 0, -0.001f) },
            { Materials.DarkOak, Shape.Frame(width + 2 * border, height + 2 * border, border, 0.018f, corner: 0.008f).At(0, 0, -0.009f) },
            { Materials.Brass, Shape.Frame(width + 0.004f, height + 0.004f, 0.004f, 0.004f).At(0, 0, -0.004f) },
        }.Add(Screws(width + border, height + border, -0.018f, radius: 0.005f), static shape => shape);
    }

    /// <summary>An ivory plate in a brass rim, whose words shrink to fit in every language.</summary>
    public static Label AddPlate(this Entity parent, string name, Vector3 at, Term words, float width = 0.16f, float height = 0.04f)
    {
        const float depth = 0.004f;
        var rivet = height * 0.11f;
        var model = new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Rectangle(width, height, height / 4), depth).At(0, 0, -depth / 2) },
            { Materials.Ivory, Shape.Flat(Outline.Rectangle(width - 6 * rivet, height * 0.82f, rivet)).At(0, 0, -depth - Film) },
        }.Add(Screw(rivet), shape => shape.Row(2, width - 3.2f * rivet, 0, 0).At(0, 0, -depth));
        var label = parent.NewChild(name, model, at).AddLegend("", height * 0.62f);
        (label.Term, label.Size, label.AutoSize) = (words, new Vector2(width - 8 * rivet, height * 0.85f), true);
        return label;
    }

    /// <summary>Prints figures or a sign in ink on the front of a key, button or plate.</summary>
    public static Label AddLegend(this Entity part, string text, float fontSize, Vector3? at = null) =>
        part.NewChild("legend", at ?? FrontOf(part))
            .Add(new Label
            {
                Text = text,
                Font = Font.Mono,
                Style = TextStyle.Bold,
                FontSize = fontSize,
                Color = Palette.Ink,
                Wrap = false,
            });

    /// <summary>Prints a white picture, such as a clue symbol, in ink on the front of a key, button or plate.</summary>
    public static SpriteVisual AddLegend(this Entity part, Sprite symbol, float size, Vector3? at = null)
    {
        var legend = part.NewChild("legend", at ?? FrontOf(part));
        legend.LocalScale = new Vector3(size / MathF.Max(symbol.Bounds.Size.X, symbol.Bounds.Size.Y));
        return legend.Add(new SpriteVisual { Sprite = symbol, Color = Palette.Ink });
    }

    /// <summary>A jewel lamp in a brass bezel. The visual returned is its glass: light it with <c>Material.EmissionOn</c>.</summary>
    public static MeshVisual AddLamp(this Entity parent, string name, Vector3 at, Color color, bool lit = false, float scale = 1)
    {
        var bezel = new Model { { Materials.Brass, Shape.Lathe("M.021 0V.004Q.021 .009 .016 .009H.014V0").Facing() } };
        var glass = new Model { { Materials.Lamp(color, lit), Shape.Lathe("M.014 0V.008Q.014 .021 0 .021").Facing() } };
        return parent.Mount(name, at, scale, bezel, glass).Require<MeshVisual>();
    }

    /// <summary>A glass valve that stands upright on a surface. The visual returned is its glowing core.</summary>
    public static MeshVisual AddValve(this Entity parent, string name, Vector3 at, bool lit = true, float scale = 1)
    {
        var bulb = new Model
        {
            { Materials.Brass, Shape.Lathe("M.034 0V.006L.028 .01V.028L.025 .03H0") },
            { Materials.Glass, Shape.Lathe("M.023 .03C.04 .07 .03 .125 .005 .13Q.004 .138 0 .138") },
        };
        var core = new Model
        {
            {
                Materials.Lamp(Palette.Flame, lit),
                Shape.Cylinder(0.005f, 0.075f).At(0, 0.068f, 0),
                Shape.Ring(0.013f, 0.002f).Row(4, 0, 0.015f, 0).At(0, 0.075f, 0)
            },
        };
        return parent.Mount(name, at, scale, bulb, core).Require<MeshVisual>();
    }

    /// <summary>A fixed mount that holds one moving part at its origin. Returns the part; turn its parent to turn the whole prop.</summary>
    internal static Entity Mount(this Entity parent, string name, Vector3 at, float scale, Model still, Model moving)
    {
        var mount = parent.NewChild($"{name}-mount", still, at);
        mount.LocalScale = new Vector3(scale);
        return mount.NewChild(name, moving);
    }

    private static Vector3 FrontOf(Entity part) => new(0, 0, part.Require<MeshVisual>().LocalBounds.Min.Z - Film);
}
