/*
 * Builds the copper stack as one lathed model with its fittings, and hangs a separate child entity
 * at its mouth for the smoke. Particles, SmokeCode and ambience all sit on that child, so its
 * Active flag governs them together while the pipe stays in view. Build returns the child and not
 * the pipe, which leaves it to the caller to start the smoke.
 */
using Boxwick.Game.Levels.Level1_3D.Sliders;

namespace Boxwick.Scenes.Level1_3D.Sliders;

/// <summary>The copper stack on the receiver's top, through which the parlour stove's smoke arrives.</summary>
internal static class SmokePipe
{
    /// <summary>
    /// Height of the brass lip and of the smoke's origin. The copper profile has its own .3 written
    /// in the path, so change both together.
    /// </summary>
    private const float Mouth = 0.3f;

    /// <summary>Returns the smoke, which is inactive.</summary>
    public static Entity Build(Works works)
    {
        var pipe = works.Fit(Bays.SmokePipe).Entity.NewChild("stack", new Model
        {
            { Materials.Copper, Shape.Lathe("M.1 .012Q.056 .018 .052 .07V.24Q.054 .275 .078 .3H.07L.046 .26") },
            {
                Materials.Iron,
                Shape.Cylinder(0.115f, 0.014f).At(0, 0.007f, 0),
                Shape.Cylinder(0.004f, 0.14f).Turned(0, 0, 90).At(0, 0.155f, 0)
            },
            {
                Materials.Brass,
                Shape.Ring(0.054f, 0.006f).Row(2, 0, 0.13f, 0).At(0, 0.155f, 0),
                Shape.Ring(0.076f, 0.005f).At(0, Mouth, 0),
                Shape.Sphere(0.007f).At(0.104f, 0.015f, 0).AroundY(8),
                Shape.Ring(0.016f, 0.004f).Facing().At(-0.085f, 0.155f, 0)
            },
            { Materials.Soot, Shape.Flat(Outline.Circle(0.058f)).Lying().At(0, 0.274f, 0) },
        });
        var smoke = pipe.NewChild("smoke", new Vector3(0, Mouth, 0));
        // Switched off before the components go on, so they join an entity that is already
        // inactive.
        smoke.Active = false;
        // The inner Add runs first, so SmokeCode holds the very particle visual that sits beside
        // it on this entity.
        smoke.Add(new SmokeCode
        {
            smokeFX = smoke.Add(new ParticleVisual
            {
                Picture = Sheet.Load("shared")["puff"],
                Color = Color.Grey(0.6f, 0.4f),
                Lifetime = 2.2f,
                StartSize = 0.08f,
                Growth = 3,
                Area = new(0.05f, 0.02f, 0.05f),
                Velocity = new(0, 0.24f, 0),
                Scatter = new(0.04f, 0.09f, 0.04f),
                Fade = (0.1f, 0.7f),
                Spin = 30,
            }),
        });
        smoke.AddAmbience(Sounds.SmokeLoop.Scaled(0.4f), range: 2);
        return smoke;
    }
}
