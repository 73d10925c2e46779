/*
 * Lays a flask, a clock movement and a key on the bench, and starts the endless tweens that keep
 * the liquid and the wheels moving. Build places each prop, and the helpers shape theirs in local
 * coordinates. The key's name matters outside this class, since EffectsBench3D looks it up to make
 * it a button.
 */
namespace Boxwick.Scenes.Workbench.Engine;

/// <summary>What lies on the bench beside the receiver: a swaying flask, a turning movement and a key whose outline grows with distance.</summary>
internal static class Curios
{
    public static void Build(Entity bench, Finishes finishes)
    {
        BuildFlask(bench.NewChild("Flask", new Vector3(0.66f, 0, 0.05f)), finishes);
        BuildMovement(bench.NewChild("Movement", new Vector3(-0.8f, 0, -0.12f)), finishes);

        // The key is one flat outline: a ring, a shank from 0.025 to 0.155 that overlaps the
        // ring's rim, and two bits that hang from the shank near its end. The overlaps are what
        // join them into one piece.
        var bow = Outline.Circle(0.032f) - Outline.Circle(0.018f);
        var bits = Outline.Rectangle(0.012f, 0.03f).Row(2, 0.022f, 0).At(0.135f, -0.015f);
        var blank = Shape.Extrude(bow + Outline.Rectangle(0.13f, 0.012f).At(0.09f, 0) + bits, 0.01f);
        var key = bench.NewChild("Key", finishes.Brass, blank.Lying().Turned(0, 10, 0), new Vector3(0.38f, 0.008f, -0.3f));
        key.Require<MeshVisual>().OutlineWidth = 1.5f;
        // The component needs its full name here, because Outline alone means the shape builder
        // used above.
        key.Add(new Boxwick.Game.Core.Outlining.Outline { dynamicOutline = true, outlineColor = Color.Hex(0xffe9a8) });
    }

    private static void BuildFlask(Entity flask, Finishes finishes)
    {
        // Liquid and glass share this profile; the liquid is narrowed to 0.93 so that its surface
        // stays inside the glass.
        var belly = Shape.Lathe("M0 .015 L.05 .015 C.14 .05 .13 .18 .03 .22 L.026 .31 L.034 .32");
        var tincture = new Material
        {
            Color = Color.Hex(0xa8262c),
            Emission = Color.Hex(0x401010),
            Roughness = 0.25f,
            Effect = MaterialEffect.Liquid,
            FillAmount = 0.37f,
            WobbleX = -0.1f,
        };
        // The tween starts from the material's own -0.1 and runs to 0.1 and back, so the slope
        // swings evenly about level.
        Tween.Value(tincture, () => tincture.WobbleX, slope => tincture.WobbleX = slope, to: 0.1f, seconds: 0.9f)
            .Eased(Ease.InOutSine).Looping(style: LoopStyle.BackAndForth);
        flask.Show(new Model
        {
            { finishes.Brass, Shape.Lathe("M.085 0 L.085 .008 Q.06 .012 .062 .026 L0 .026") },
            { finishes.Oak, Shape.Lathe((0.022f, 0.29f), (0.03f, 0.345f), (0, 0.345f)) },
            { tincture, belly.Scaled(0.93f, 1, 0.93f) },
            { finishes.Glass, belly },
        });
    }

    private static void BuildMovement(Entity movement, Finishes finishes)
    {
        movement.LocalEuler = new Vector3(0, -12, 0);
        movement.Show(new Model
        {
            { finishes.DarkOak, Shape.Box(0.36f, 0.03f, 0.16f, 0.01f).At(0, 0.015f, 0) },
            { finishes.Iron, Shape.Box(0.024f, 0.2f, 0.016f).At(-0.05f, 0.12f, 0.03f) },
            { finishes.Iron, Shape.Box(0.024f, 0.12f, 0.016f).At(0.107f, 0.08f, 0.03f) },
        });
        BuildWheel(movement, finishes.Brass, teeth: 24, new Vector3(-0.05f, 0.2f, 0), turn: 1);
        // The wheels turn opposite ways, as meshed gears do. Their axles are about 0.174 apart and
        // their radii add up to 0.187, so the teeth reach into each other.
        BuildWheel(movement, finishes.Copper, teeth: 12, new Vector3(0.107f, 0.125f, 0), turn: -1);
    }

    private static void BuildWheel(Entity movement, Material metal, int teeth, Vector3 axle, int turn)
    {
        var radius = teeth * 0.0048f + 0.007f;
        var wheel = Outline.Gear(teeth, radius, 0.014f) - Outline.Circle(radius * 0.2f).At(0, radius * 0.48f).Around(5);
        // The time for a turn grows with the teeth, 12 for the large wheel and 6 for the small
        // one, so both pass two teeth per second and stay in mesh.
        movement.NewChild($"Wheel of {teeth}", metal, Shape.Extrude(wheel, 0.014f) + Shape.Cylinder(0.012f, 0.05f).Facing(), axle)
            .LocalRotateBy(360 * turn, teeth / 2f, Ease.Linear).Looping();
    }
}
