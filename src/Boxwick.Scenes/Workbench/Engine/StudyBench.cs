/*
 * Builds an animated study as one flat scene. Furnish sets up the camera, places the sheet's
 * pieces under a Room entity at z 4, then hands them by name to helpers that add particles, a
 * trail or a looping clip. The helpers share no state. Once Furnish returns, the clips and
 * particle visuals carry the motion, and nothing here has to be called again. Build does the same
 * work and drops the returned piece.
 */
namespace Boxwick.Scenes.Workbench.Engine;

/// <summary>A flat room built from one sheet, with moving parts, frames, a mask, particles and a trail.</summary>
public static class StudyBench
{
    public const string Name = "StudyBench";

    /// <summary>
    /// An orthographic size is half the visible height, so 900 sheet pixels fit from top to bottom.
    /// </summary>
    private const float HalfViewHeight = 450 / Sheet.PixelsPerUnit;
    private const float MothLapSeconds = 5;

    public static void Build() => Furnish();

    internal static Piece Furnish()
    {
        var eye = new Entity("Camera");
        eye.Add(new Camera { Orthographic = true, OrthographicSize = HalfViewHeight });
        eye.Add(new PostEffects { Vignette = 0.7f });

        var study = Sheet.Load("workbench/study").Place(new Entity("Room") { LocalPosition = new Vector3(0, 0, 4) });
        LetItSnow(study);
        BoilKettle(study["spout"]);
        LightLamp(study);
        FlyMoth(study["moth"]);
        WakeCat(study["cat"]);
        // The first and last keys are both -6, so the swing joins up when the two-second clip
        // loops.
        study["pendulum"].Entity.Animate(new Clip(2).Turn(study["pendulum"], (0, -6), (1, 6), (2, -6)).Looping());
        // A full turn in 60 seconds is 6 degrees a second, and it ends on the angle it began with,
        // so the loop shows no jump.
        study["minute-hand"].Entity.LocalRotateBy(-360, seconds: 60, Ease.Linear).Looping();
        return study;
    }

    private static void LetItSnow(Piece study)
    {
        // The sky is the stencil that the flakes are masked by, so snow shows in the window and
        // not across the room.
        study["sky"].AsStencil();
        study["snowfall"].Add(new ParticleVisual
        {
            Masking = Masking.Inside,
            Area = study["snowfall"].Size.WithZ(0),
            Velocity = new Vector3(-0.06f, -0.45f, 0),
            Scatter = new Vector3(0.1f, 0.12f, 0),
            Sway = new Vector3(0.05f, 0, 0),
            Rate = 12,
            Lifetime = 9,
            StartSize = 0.07f,
            Fade = (0, 0.1f),
            Prewarm = true,
        });
    }

    private static void BoilKettle(Piece spout) => spout.Add(new ParticleVisual
    {
        Picture = Sheet.Load("shared")["puff"],
        StartColor = Color.White.WithAlpha(0.4f),
        Velocity = new Vector3(-0.22f, 0.4f, 0),
        Scatter = new Vector3(0.06f, 0.05f, 0),
        Gravity = new Vector3(0.06f, 0.16f, 0),
        Drag = 0.8f,
        Rate = 7,
        Lifetime = 2.4f,
        StartSize = 0.16f,
        Growth = 5,
        Fade = (0.05f, 0.9f),
        Spin = 40,
        Prewarm = true,
    });

    /// <summary>
    /// The flame's size and the lamplight's opacity use the same key times, so the light rises and
    /// dips with the flame. Keep them in step when changing either.
    /// </summary>
    private static void LightLamp(Piece study) => study["flame"].Entity.Animate(new Clip(0.9f)
        .Swell(study["flame"], (0, 1), (0.2f, 1.1f), (0.45f, 0.94f), (0.7f, 1.05f), (0.9f, 1))
        .Fade(study["lamplight"].Visual, (0, 0.92f), (0.2f, 1), (0.45f, 0.86f), (0.7f, 0.96f), (0.9f, 0.92f))
        .Looping());

    private static void FlyMoth(Piece moth)
    {
        // Read once, before the clip starts. Each frame is worked out from this fixed point, so no
        // error builds up from lap to lap.
        var centre = moth.Entity.LocalPosition;
        moth.AddFlipBook(loops: true);
        moth.Add(new TrailVisual { Seconds = 1.2f, StartWidth = 0.12f, StartColor = Color.Hex(0xffd977, 0.6f), SortingOrder = 1 });
        // One above the trail's order, so the moth is drawn over its own trail.
        moth.Visual.SortingOrder = 2;
        moth.Entity.Animate(new Clip(MothLapSeconds).Drive(time =>
        {
            // SinCosPi multiplies by pi itself, so a lap of 5 seconds is one full circle. At 1.25
            // seconds sin is 1 and cos is 0, which puts the moth 0.8 to the right of the centre.
            var (sin, cos) = float.SinCosPi(2 * time / MothLapSeconds);
            // Sin times cos runs through two waves a lap, which makes a figure of eight that rises
            // at most 0.45 above the centre.
            moth.Entity.LocalPosition = centre + new Vector3(0.8f * sin, 0.9f * sin * cos, 0);
            // The two arguments are the derivatives of x and y above, so the moth faces along its
            // path; change them with the path. X comes first and the angle is negated because the
            // turn is measured from straight up: at time 0 it is about -41.6 degrees.
            moth.Entity.LocalEuler = new Vector3(0, 0, -MathF.Atan2(0.8f * cos, 0.9f * (cos * cos - sin * sin)) * Maths.ToDegrees);
        }).Looping());
    }

    private static void WakeCat(Piece cat)
    {
        var eyes = cat["eyes"];
        // The size and tail tracks end on their starting values, so the loop is smooth. The eyes
        // show their second frame from 3 to 3.25 seconds, a quarter-second blink.
        cat.Entity.Animate(new Clip(4)
            .Swell(cat, (0, 1), (2, 1.015f), (4, 1))
            .Turn(cat["tail"], (0, 0), (1, 9), (2.5f, -6), (4, 0))
            .Switch(sprite => eyes.Visual.Sprite = sprite, (0, eyes.Frames[0]), (3, eyes.Frames[1]), (3.25f, eyes.Frames[0]))
            .Looping());
    }
}
