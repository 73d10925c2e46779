namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The things that a clock and signal-lamp works leaves lying about. They stand on y = 0 or hang on z = 0, and face -z.</summary>
internal sealed class Decor
{
    /// <summary>How far the side of a round may fall inside it a metre from the eye: about half a pixel of a picture 720 high.</summary>
    private const float StrayAtAMetre = 0.001f;

    private readonly Material gauge = Printed("gauge", glow: 0.2f);

    public static Sheet Art => Sheet.Load("future/workshop");

    public static Material Printed(string picture, float glow = 0) =>
        new() { Texture = Art[picture], TextureRepeats = false, Emission = Color.Grey(glow) };

    public static Shape Disc(float radius) => Shape.Flat(Outline.Circle(radius)).Pictured();

    /// <summary>
    /// A circle with as few straight sides as look round from the nearest view of it, for what no view comes close to: an extruded
    /// curve keeps most of its points however far away it is.
    /// </summary>
    /// <param name="seenFrom">In metres.</param>
    public static Outline Round(float radius, float seenFrom)
    {
        var bend = MathF.Acos(1 - MathF.Min(StrayAtAMetre * seenFrom / radius, 1));
        var sides = Math.Max((int)MathF.Ceiling(MathF.PI / bend), 6);
        return Outline.Polygon([.. Enumerable.Range(0, sides).Select(side =>
        {
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            return (radius * cos, radius * sin);
        })]);
    }

    /// <summary>A toothed wheel with five holes, whose sides are as few as <see cref="Round"/> allows from where it is seen.</summary>
    public static Shape Cog(int teeth, float radius, float seenFrom) => Shape.Extrude(
        Outline.Gear(teeth, radius, radius * 0.14f) - Round(radius * 0.2f, seenFrom).At(radius * 0.5f, 0).Around(5), radius * 0.1f);

    public static Shape Louvres(int slats, float width) => Shape.Box(width, 0.011f, 0.012f).Turned(30, 0, 0).Row(slats, 0, 0.022f, 0);

    public static Model Shelf(float width) => new()
    {
        { Materials.Oak, Shape.Box(width, 0.04f, 0.3f).At(0, -0.02f, -0.15f) },
        {
            Materials.Iron,
            Shape.Extrude(Outline.Path("M0 0H.26V-.02Q.05 -.04 .02 -.24H0Z"), 0.02f).Turned(0, 90, 0).At(width * 0.38f, -0.04f, 0).PairedX()
        },
    };

    public static Model Stool() => new()
    {
        { Materials.Wine, Shape.Lathe("M0 .58H.18Q.2 .64 .14 .66H0", sides: 16) },
        {
            Materials.DarkOak,
            Shape.Box(0.04f, 0.6f, 0.04f).Turned(0, 0, 8).At(0.16f, 0.3f, 0).AroundY(3),
            Shape.Ring(0.17f, 0.012f).At(0, 0.22f, 0)
        },
    };

    public static Model Crate(float size) => new()
    {
        { Materials.DarkOak, Shape.Box(size * 0.96f, size / 4, size * 0.96f).Row(4, 0, size / 4, 0).At(0, size / 2, 0) },
        {
            Materials.Oak,
            (Shape.Frame(size, size, size / 9, 0.03f) + Shape.Box(size * 1.2f, size / 9, 0.02f).Turned(0, 0, 45))
                .At(0, size / 2, -size / 2).AroundY(4)
        },
    };

    public static Model Jar(Material contents) => new()
    {
        { contents, Shape.Lathe("M0 0H.06V.15Q.06 .18 .04 .19H0", sides: 10) },
        { Materials.Brass, Shape.Lathe("M.045 .185V.215H0", sides: 10) },
        { Materials.Ivory, Shape.Plane(0.06f, 0.06f).At(0, 0.09f, -0.061f) },
    };

    /// <summary>A railway lamp with one bull's-eye.</summary>
    public static Model SignalLamp(Color lens, bool lit) => new()
    {
        { Materials.Iron, Shape.Lathe("M0 0H.12V.03L.1 .04V.26L.05 .32V.37H.07L0 .41", sides: 12) },
        {
            Materials.Brass,
            Shape.Lathe("M.085 0V.06H.07", sides: 14).Facing().At(0, 0.15f, -0.07f),
            Shape.Ring(0.08f, 0.007f).Facing().At(0, 0.42f, 0)
        },
        { Materials.Lamp(lens, lit), Shape.Lathe("M.07 0Q.06 .035 0 .04", sides: 14).Facing().At(0, 0.15f, -0.125f) },
    };

    public Model Gauge(float radius) => new Model().Add(new Model
    {
        { Materials.Brass, Shape.Lathe("M1.25 0V.2Q1.2 .36 1.05 .34L.98 .2", sides: 24).Facing() },
        { gauge, Disc(1).At(0, 0, -0.22f) },
    }, shape => shape.Scaled(radius));

    /// <summary>A pendulum clock in a case, hanging from its dial at the origin.</summary>
    public static Model Regulator(float drop, float hour) => new Model
    {
        {
            Materials.Oak,
            Shape.Box(0.4f, drop + 0.22f, 0.12f).At(0, (0.22f - drop) / 2, -0.06f),
            Shape.Extrude(Outline.Path("M-.24 0H.24V.04Q.1 .04 0 .17Q-.1 .04 -.24 .04Z"), 0.17f).At(0, 0.22f, -0.085f),
            Shape.Box(0.46f, 0.05f, 0.17f).At(0, -drop, -0.085f)
        },
        { Materials.Soot, Shape.Plane(0.26f, drop - 0.3f).At(0, -drop / 2 - 0.08f, -0.122f) },
        {
            Materials.Brass,
            Shape.Box(0.012f, drop - 0.4f, 0.01f).At(0, -drop / 2 - 0.02f, -0.13f),
            Shape.Cylinder(0.07f, 0.02f).Facing().At(0, 0.18f - drop, -0.135f)
        },
    }.Put(Furnishing.ClockFace(0.15f, hour, Materials.Brass), 0, 0, -0.12f);
}
