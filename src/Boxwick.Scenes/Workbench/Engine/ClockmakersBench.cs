/*
 * Builds a workshop seen by one fixed camera, with fog, post effects, shadows, a light beam, dust
 * and a second camera's picture in the same view. Build makes one set of Finishes and passes it to
 * Workshop, Receiver and Curios, so their meshes share materials. It then adds the lamps, the
 * moonlight and the camera, placed by hand to suit that furniture.
 */
namespace Boxwick.Scenes.Workbench.Engine;

/// <summary>A corner of a workshop that uses everything the renderer can do, with as many meshes as a busy level.</summary>
public static class ClockmakersBench
{
    public const string Name = "ClockmakersBench";

    private static readonly Color Lamplight = new(1, 0.87f, 0.7f);
    private static readonly Color Moonlight = new(0.55f, 0.7f, 1);

    public static void Build()
    {
        var finishes = new Finishes();
        var room = new Entity("Room");
        room.Add(new Atmosphere { FogDensity = 0.04f });
        room.Add(new PostEffects { Vignette = 0.6f, Grain = 0.1f });
        Workshop.Build(room, finishes);

        // The children of this entity count their height from the bench's surface, so y = 0 rests
        // on the wood.
        var top = room.NewChild("Bench top", new Vector3(0, Workshop.BenchHeight, 0));
        var receiver = Receiver.Build(top, finishes);
        receiver.LocalPosition = new Vector3(-0.12f, 0, 0.1f);
        Curios.Build(top, finishes);
        HangLamp(room, finishes);

        var fill = room.NewChild("Moon");
        // A directional light depends on its angle alone, so it is given no position.
        fill.LocalEuler = new Vector3(20, -80, 0);
        fill.Add(new Light { Kind = LightKind.Directional, Color = Moonlight, Intensity = 0.3f });

        var eye = new Entity("Camera") { LocalPosition = new Vector3(0.75f, 1.55f, -1.6f) };
        eye.LookAt(new Vector3(0.04f, 1.27f, 0.1f));
        eye.Add(new Camera { FieldOfView = 40 });
    }

    private static void HangLamp(Entity room, Finishes finishes)
    {
        var lamp = room.NewChild("Lamp", new Vector3(-1.25f, 2.3f, -1.05f));
        lamp.LookAt(new Vector3(0, Workshop.BenchHeight, 0.1f));
        lamp.Add(new Light { Kind = LightKind.Spot, Color = Lamplight, Intensity = 2, Range = 9, SpotAngle = 95, CastsShadows = true });

        var shade = Shape.Lathe("M0 .005 L.13 0 Q.12 .1 .03 .13 L.025 .17 L0 .17");
        // The brass ring has the radius of the shade's rim, 0.13. The rod is centred at 0.75 and
        // 1.2 long, so it starts at 0.15, hidden inside the shade that ends at 0.17.
        var pendant = room.NewChild("Pendant", new Model
        {
            { finishes.Enamel, shade },
            { finishes.Brass, Shape.Ring(0.13f, 0.006f), Shape.Cylinder(0.006f, 1.2f).At(0, 0.75f, 0) },
            { finishes.Filament, Shape.Sphere(0.04f).At(0, -0.005f, 0) },
        }, new Vector3(0.68f, 1.72f, 0.12f));
        // The lamp above casts shadows, and this keeps the pendant's own out of its light.
        pendant.Require<MeshVisual>().CastsShadows = false;

        var glow = pendant.NewChild("Glow");
        // A quarter turn about x points both the light and the beam straight down.
        glow.LocalEuler = new Vector3(90, 0, 0);
        glow.Add(new Light { Kind = LightKind.Spot, Color = Lamplight, Intensity = 1.2f, Range = 2.5f, SpotAngle = 80 });
        glow.Add(new BeamVisual { Color = Lamplight, Length = 0.85f, Angle = 42, StartRadius = 0.11f });
        // A rate of 8 over a lifetime of 6 keeps about 48 motes in the air, and Prewarm has them
        // there from the first frame.
        pendant.NewChild("Dust", new Vector3(0, -0.35f, 0)).Add(new ParticleVisual
        {
            Blend = Blend.Additive,
            StartColor = Lamplight.WithAlpha(0.35f),
            StartSize = 0.007f,
            Lifetime = 6,
            Rate = 8,
            Area = new Vector3(0.35f, 0.5f, 0.35f),
            Scatter = new Vector3(0.015f),
            Prewarm = true,
        });
    }
}
