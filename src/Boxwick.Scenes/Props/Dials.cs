using System.Globalization;

namespace Boxwick.Scenes.Props;

/// <summary>Things that turn about z. Like <see cref="Controls"/>, each call returns the moving part, pointing straight up.</summary>
public static class Dials
{
    private const float FaceZ = -0.006f;

    /// <summary>A fluted knob, 6 cm wide, with an ivory mark.</summary>
    public static Entity AddKnob(this Entity parent, string name, Vector3 at, Material? grip = null, float scale = 1) =>
        parent.Mount(name, at, scale,
            new Model
            {
                { Materials.Brass, Shape.Cylinder(0.044f, 0.008f).Facing() },
                { Materials.Soot, Shape.Plane(0.002f, 0.007f).At(0, 0.037f, -0.004f - Fittings.Film).AroundZ(12) },
            },
            new Model
            {
                {
                    grip ?? Materials.Bakelite,
                    Shape.Extrude(Outline.Circle(0.031f) - Outline.Circle(0.007f).At(0.034f, 0).Around(10), 0.026f).At(0, 0, -0.016f)
                },
                { Materials.Brass, Shape.Lathe("M.012 .028Q.011 .034 0 .034").Facing() },
                { Materials.Ivory, Shape.Box(0.005f, 0.015f, 0.002f).At(0, 0.02f, -0.029f) },
            });

    /// <summary>A pointer on an ivory face, 15 cm wide, numbered from 1 clockwise over <paramref name="sweep"/> degrees.</summary>
    public static Entity AddDial(this Entity parent, string name, Vector3 at, int notches, float sweep = 240, float scale = 1)
    {
        var beak = Outline.Path("M-.012 -.024Q0 -.034 .012 -.024L.009 .012L0 .04L-.009 .012Z");
        var pointer = parent.Mount(name, at, scale, Face(notches, sweep), new Model
        {
            { Materials.Bakelite, Shape.Extrude(beak, 0.018f).At(0, 0, -0.019f), Shape.Cylinder(0.021f, 0.01f).Facing().At(0, 0, -0.011f) },
            { Materials.Brass, Shape.Sphere(0.006f).At(0, 0, -0.027f) },
        });
        pointer.Add(new HitBox { Size = new Vector3(0.13f, 0.13f, 0.06f) });
        for (var notch = 0; notch < notches; notch++)
        {
            var place = Rotations.Euler(0, 0, AngleOf(notch, notches, sweep)).Turn(new Vector3(0, 0.049f, FaceZ - 2 * Fittings.Film));
            pointer.Parent!.AddLegend((notch + 1).ToString(CultureInfo.InvariantCulture), 0.021f, place);
        }
        return pointer;
    }

    /// <summary>A needle under glass, on a scale of 240 degrees.</summary>
    public static Entity AddGauge(this Entity parent, string name, Vector3 at, float scale = 1) => parent.Mount(name, at, scale,
        Face(marks: 21, sweep: 240).Add(Materials.Glass, Shape.Lathe("M.068 .014Q.04 .024 0 .024").Facing()),
        new Model
        {
            {
                Materials.RedEnamel,
                Shape.Extrude(Outline.Polygon((-0.004f, -0.016f), (0.004f, -0.016f), (0, 0.058f)), 0.002f).At(0, 0, -0.01f)
            },
            { Materials.Brass, Shape.Sphere(0.007f).At(0, 0, -0.009f) },
        });

    /// <summary>A spoked valve wheel, 15 cm wide.</summary>
    public static Entity AddWheel(this Entity parent, string name, Vector3 at, Material? rim = null, float scale = 1) =>
        parent.Mount(name, at, scale, Boss(), new Model
        {
            {
                rim ?? Materials.RedEnamel,
                Shape.Ring(0.066f, 0.009f).Facing().At(0, 0, -0.045f),
                Shape.Tube(0.005f, new(0, 0.008f, -0.035f), new(0.009f, 0.036f, -0.038f), new(0, 0.064f, -0.045f)).AroundZ(5)
            },
            { Materials.Brass, Shape.Lathe([(0.015f, 0.025f), (0.015f, 0.046f), (0.01f, 0.05f), (0, 0.05f)]).Facing() },
        });

    /// <summary>A crank with an oak handle, 7 cm from its axle.</summary>
    public static Entity AddCrank(this Entity parent, string name, Vector3 at, float scale = 1)
    {
        var arm = Outline.Circle(0.018f) + Outline.Circle(0.013f).At(0, 0.07f) + Outline.Rectangle(0.016f, 0.07f).At(0, 0.035f);
        var crank = parent.Mount(name, at, scale, Boss(), new Model
        {
            { Materials.Steel, Shape.Extrude(arm, 0.008f).At(0, 0, -0.03f) },
            { Materials.Brass, Shape.Sphere(0.008f).At(0, 0, -0.034f) },
            { Materials.Oak, Shape.Lathe("M.008 .034C.008 .05 .016 .06 .015 .078Q.013 .09 0 .09").Facing().At(0, 0.07f, 0) },
        });
        crank.AddHitBox(margin: 0.012f);
        return crank;
    }

    /// <summary>
    /// A pierced brass wheel whose teeth mesh with those of any other, when their axles are the sum of their <see cref="PitchRadius"/>
    /// apart.
    /// </summary>
    public static Entity AddCog(this Entity parent, string name, Vector3 at, int teeth, Material? metal = null) =>
        parent.Mount(name, at, 1,
            new Model { { Materials.Steel, Shape.Lathe("M.007 0V.02Q.006 .025 0 .025").Facing() } },
            CogWheel(teeth, metal));

    /// <summary>The wheel of <see cref="AddCog"/> alone, turning about its own z, its face 14 mm in front of its axle's foot.</summary>
    public static Model CogWheel(int teeth, Material? metal = null)
    {
        const float tooth = 0.01f;
        var radius = PitchRadius(teeth);
        var wheel = Outline.Gear(teeth, radius + tooth / 2, tooth) - Outline.Circle(radius * 0.19f).At(radius * 0.52f, 0).Around(5);
        return new Model { { metal ?? Materials.Brass, Shape.Extrude(wheel, 0.008f).At(0, 0, -0.014f) } };
    }

    public static float PitchRadius(int teeth) => teeth * 0.003f;

    /// <summary>
    /// A drum numbered from 0, behind a window. Unlike the rest it turns about x: about -x to bring the next number down from above or,
    /// laid <paramref name="sideways"/>, about +x to bring it in from the right.
    /// </summary>
    public static Entity AddDrum(this Entity parent, string name, Vector3 at, int numbers, bool sideways = false, float scale = 1)
    {
        const float radius = 0.05f;
        var frame = new Model
        {
            { Materials.Brass, Shape.Frame(0.078f, 0.122f, 0.011f, 0.016f, corner: 0.008f).At(0, 0, -0.008f) },
            { Materials.Soot, Shape.Plane(0.06f, 0.104f).At(0, 0, -Fittings.Film) },
            {
                Materials.RedEnamel,
                Shape.Extrude(Outline.Polygon((0.027f, 0), (0.04f, -0.008f), (0.04f, 0.008f)), 0.004f).At(0, 0, -0.018f).PairedX()
            },
        };
        var drum = parent.Mount(name, at, scale, frame, new Model
        {
            { Materials.Ivory, Shape.Cylinder(radius, 0.04f).Turned(0, 0, 90) },
            {
                Materials.Bakelite,
                Shape.Extrude(Outline.Gear(24, radius + 0.004f, 0.003f), 0.006f).Turned(0, 90, 0).At(0.022f, 0, 0).PairedX()
            },
        });
        drum.Parent!.LocalEuler = new Vector3(0, 0, sideways ? 90 : 0);
        drum.LocalPosition = new Vector3(0, 0, 0.012f);
        for (var number = 0; number < numbers; number++)
        {
            var facing = Rotations.Euler((sideways ? -360f : 360f) * number / numbers, 0, 0);
            var figure = drum.AddLegend(number.ToString(CultureInfo.InvariantCulture), 0.034f,
                facing.Turn(new(0, 0, -radius - Fittings.Film)));
            figure.Entity.LocalRotation = facing * Quaternion.Inverse(drum.Parent.LocalRotation);
        }
        return drum;
    }

    private static float AngleOf(int mark, int marks, float sweep) => sweep / 2 - sweep * mark / (marks - 1);

    private static Model Face(int marks, float sweep)
    {
        var mark = Shape.Plane(0.0022f, 0.007f).At(0, 0.063f, FaceZ - Fittings.Film);
        return new Model
        {
            { Materials.Brass, Shape.Lathe("M.078 0V.01Q.078 .017 .072 .017Q.068 .017 .067 .006").Facing() },
            { Materials.Ivory, Shape.Flat(Outline.Circle(0.069f)).At(0, 0, FaceZ) },
            { Materials.Soot, Shape.Join(Enumerable.Range(0, marks).Select(i => mark.Turned(0, 0, AngleOf(i, marks, sweep)))) },
        };
    }

    private static Model Boss() => new Model { { Materials.Iron, Shape.Lathe("M.034 0V.005L.015 .009L.012 .028H0").Facing() } }
        .Add(Fittings.Screw(0.004f), shape => shape.At(0, 0.026f, -0.006f).AroundZ(4));
}
