/*
 * Builds two stacks of nested pictures, one for each year, each under its own camera, and hands
 * both to EndLoop. BuildYear lays out a stack through Place and gives its camera a dive, which
 * EndLoop.Trigger starts and whose end calls that year's OnExit. Picture sizes, clock offsets and
 * the dive all rest on Shrink and TowerClock, so that one year's turn can end on the other's first
 * picture.
 */
namespace Boxwick.Scenes.Loading;

/// <summary>The end loop: the camera dives into the tower clock of one year and finds the other year there, over and over.</summary>
internal static class EndScene
{
    private const float TurnSeconds = 3;
    private const float ViewSize = 2.5f;

    /// <summary>How much smaller the works inside the tower clock is.</summary>
    private const float Shrink = 0.1f;

    /// <summary>
    /// Offset of the clock from the middle of a full-size picture, in world units; the smaller year
    /// is centred here and the dive ends here.
    /// </summary>
    private static readonly Vector2 TowerClock = new Vector2(0, 60) / Sheet.PixelsPerUnit;

    private static Sheet Art => Sheet.Load("services/end-loop");

    public static void Build()
    {
        GameServices.Build();
        AwardPopup.Build();
        _ = new MenuShell();
        new Entity("Progress").Add(new EmptyPuzzle { Id = "end-loop" });
        var effects = new Entity("Effects").Add(new PostEffects { Vignette = 0.7f });
        effects.Entity.Add(new RuntimeImageEffects { volumeComponent = effects });

        // The years stand 200 units apart against a view size of 2.5, so neither camera catches
        // the other's pictures.
        var (futureCam, future) = BuildYear("future", "past", x: -100, EndTransitionFuture.OnExit);
        var (pastCam, past) = BuildYear("past", "future", x: 100, EndTransitionPast.OnExit);
        pastCam.Enabled = false;

        var cube = UiCanvas.On(new Entity("BlackCube"), CanvasOrder.Mood).AddGroup("Cube", At.Fill(), shown: false);
        cube.AddImage("Dusk", At.Fill(), TitleArt.Dark.WithAlpha(0.72f));
        var picture = cube.AddImage("Picture", At.Centre(0, 0, 700, 700), Art["cube"]);
        picture.Entity.Animate(new Clip(seconds: 3).Looping().ShiftY(picture.Entity, (0, -8), (1.5f, 8), (3, -8)));

        var music = new Entity("DrosteMusic");
        music.Add(new SoundSource { Clip = Tracks.EndLoop, Group = SoundGroup.Music, Volume = Tracks.UsualVolume, Loop = true, AutoPlay = true });
        var loop = new Entity("EndLoop");
        loop.Add(new SoundSource { Clip = Sounds.EndLoopSwell.clips[0] });
        loop.Add(new EndLoop
        {
            futureAnimator = future,
            pastAnimator = past,
            futureCam = futureCam,
            pastCam = pastCam,
            blackCube = cube,
            drosteMusic = music,
            loopAnimCurve = new Curve((0, 0), (4, 4, Ease.Linear)),
            loopDuration = 14,
            loopAmount = 6,
        });
    }

    // The last picture of one year's turn is the first of the other's.
    private static (Camera, AnimationMachine) BuildYear(string year, string other, float x, Action turnOver)
    {
        var root = new Entity(year) { Position = new Vector3(x, 0, 0) };
        // The order of these calls matters: each layer lands 0.1 nearer the camera than the one
        // before, from z 5 to 4.6, so smaller pictures cover larger ones.
        Place($"{other}-tower", depth: -1, Vector2.Zero);
        Place(year, depth: 0, Vector2.Zero);
        Place($"{year}-tower", depth: 0, TowerClock);
        Place(other, depth: 1, TowerClock);
        Place(year, depth: 2, TowerClock * (1 + Shrink));

        var camera = root.NewChild("Camera").Add(new Camera { Orthographic = true, OrthographicSize = ViewSize, Background = TitleArt.Dark });
        var dive = new Clip(TurnSeconds).Drive(time =>
        {
            // Equal times shrink the view by equal ratios: at 1.5 s of 3 the scale is about 0.32
            // and the view size 0.79.
            var scale = MathF.Pow(Shrink, time / TurnSeconds);
            camera.OrthographicSize = ViewSize * scale;
            // Tied to the scale and not to time, so the zoom closes on one fixed point: 0 at scale
            // 1, 76% of the way at 0.32, exactly TowerClock at 0.1.
            camera.Entity.LocalPosition = (TowerClock * (1 - scale) / (1 - Shrink)).WithZ(0);
        });
        return (camera, root.Animate(new StateGraph().State("Idle").On(EndLoop.Trigger, "Turn").State("Turn", dive).Then("Idle").OnExit(turnOver)));

        void Place(string group, int depth, Vector2 middle)
        {
            var (sprite, scale) = (Art[group], MathF.Pow(Shrink, depth));
            // Taking off the scaled centre of the bounds puts the sprite's middle on the given
            // point, wherever its pivot lies.
            var layer = root.NewChild($"{group}-{depth}", (middle - sprite.Bounds.Centre.XY() * scale).WithZ(5 - root.Children.Count * 0.1f));
            layer.LocalScale = new Vector3(scale, scale, 1);
            layer.Add(new SpriteVisual { Sprite = sprite });
        }
    }
}
