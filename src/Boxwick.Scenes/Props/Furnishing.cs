namespace Boxwick.Scenes.Props;

/// <summary>Shorthand for furnishing a room, and the pieces that more than one room has. They face -z.</summary>
internal static class Furnishing
{
    /// <summary>The light of a bulb under a shade.</summary>
    public static readonly Color Lamplight = new(1, 0.86f, 0.68f);

    /// <summary>Merges a thing into a model, turned about the upright.</summary>
    public static Model Put(this Model model, Model thing, float x, float y, float z = 0, float turn = 0) =>
        model.Add(thing, shape => shape.Turned(0, turn, 0).At(x, y, z));

    /// <summary>A small lamp that lights only its own corner.</summary>
    public static Light AddGlow(this Entity parent, Vector3 at, Color color, float intensity, float range) =>
        parent.NewChild("glow", at).Add(new Light { Kind = LightKind.Point, Color = color, Intensity = intensity, Range = range });

    /// <summary>A lit shade on a swan neck, fixed to a wall.</summary>
    public static void AddSconce(this Entity wall, float x, float y)
    {
        wall.NewChild("Sconce", new Model
        {
            {
                Materials.Brass,
                Shape.Tube(0.012f, new(0, 0.1f, 0), new(0, 0.3f, -0.2f), new(0, 0.3f, -0.42f), new(0, 0.15f, -0.5f)),
                Shape.Cylinder(0.06f, 0.03f).Facing().At(0, 0.1f, 0)
            },
        }.Put(Shade(0.17f), 0, 0, -0.5f), new Vector3(x, y, 0));
        wall.AddGlow(new Vector3(x, y - 0.25f, -0.75f), Lamplight, intensity: 1.7f, range: 2.7f);
    }

    /// <summary>An enamelled shade round a bulb at the origin, open downwards.</summary>
    public static Model Shade(float radius) => new Model().Add(new Model
    {
        { Materials.Enamel, Shape.Lathe("M1 0Q.9 .55 .25 .7L.2 1H0", sides: 20) },
        { new Material { Color = Lamplight, Unlit = true }, Shape.Lathe("M0 .4L1 0", sides: 20) },
        { Materials.Lamp(new Color(1, 0.8f, 0.5f), lit: true), Shape.Lathe("M0 -.25Q.3 -.2 .28 .1L.12 .4", sides: 12) },
        { Materials.Brass, Shape.Lathe("M.98 -.04H1.04V.03H.98", sides: 20), Shape.Lathe("M.26 .7V.8H.2", sides: 12) },
    }, shape => shape.Scaled(radius));

    /// <summary>A clock's face with its chapter ring, stopped at some hour.</summary>
    public static Model ClockFace(float radius, float hour, Material rim)
    {
        var hand = Shape.Flat(Outline.Path("M-.03 -.15H.03L.02 .6L.08 .7L0 1L-.08 .7L-.02 .6Z"));
        return new Model().Add(new Model
        {
            { rim, Shape.Lathe("M1.22 0V.16Q1.2 .3 1.06 .28L.98 .18", sides: 28).Facing() },
            { Materials.ClockDial, Shape.Flat(Outline.Circle(1)).Pictured().At(0, 0, -0.2f) },
            {
                Materials.Soot,
                hand.Scaled(0.56f).Turned(0, 0, -30 * hour).At(0, 0, -0.22f),
                hand.Scaled(0.7f, 0.86f, 1).Turned(0, 0, -360 * hour).At(0, 0, -0.23f)
            },
        }, shape => shape.Scaled(radius));
    }

    /// <summary>A work bench of oak with a drawer rail, standing on y = 0 with its back at z = 0.</summary>
    public static Model Bench(float width, float depth = 0.7f) => new()
    {
        { Materials.Oak, Shape.Box(width, 0.07f, depth, 0.015f).At(0, 0.865f, -depth / 2) },
        {
            Materials.DarkOak,
            Shape.Box(width - 0.12f, 0.16f, depth - 0.1f).At(0, 0.75f, -depth / 2),
            Shape.Box(width - 0.2f, 0.03f, depth - 0.16f).At(0, 0.2f, -depth / 2),
            Shape.Box(0.09f, 0.7f, 0.09f).Row(2, width - 0.22f, 0, 0).Row(2, 0, 0, depth - 0.2f).At(0, 0.35f, -depth / 2)
        },
        { Materials.Brass, Shape.Box(0.12f, 0.025f, 0.03f).Row(3, width / 3.4f, 0, 0).At(0, 0.75f, 0.04f - depth) },
    };
}
