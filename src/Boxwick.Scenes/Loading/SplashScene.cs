/*
 * Lays out the splash once, on a single canvas, then leaves its timing to one clip that fades,
 * swells and sounds the parts in turn. The clip lasts IntroSceneLoad.ShownSeconds, and the
 * IntroSceneLoad on the same canvas shares that length, so every key has to fall within it.
 */
using Boxwick.Scenes.Rigs;

namespace Boxwick.Scenes.Loading;

/// <summary>The first eight seconds: the maker's mark is lit, and the one rule of the game is given.</summary>
internal static class SplashScene
{
    private const float Struck = 1;
    /// <summary>
    /// The flame shows 0.35 s after the match is heard.
    /// </summary>
    private const float Lit = 1.35f;
    private const float RuleShown = 3.9f;

    public static void Build()
    {
        GameServices.Build();
        ScreenFade.Build();
        var canvas = UiCanvas.On(new Entity("Splash"), CanvasOrder.Hud);
        canvas.Entity.Add(new IntroSceneLoad());

        // The first picture is this one colour. All else fades in, which gives it time to be painted.
        canvas.AddImage("Dark", At.Fill(), TitleArt.Dark);
        var night = TitleArt.AddNight(canvas);
        var clock = TitleArt.AddClock(canvas, y: 92, face: "dial");
        var fire = TitleArt.AddMark(clock, y: 0, lit: false);
        // One group for both lines, so that a single fade carries them together.
        var maker = canvas.AddGroup("Maker", At.Fill());
        TitleArt.AddTitle(maker, y: -176, width: 620, Term.Of("splash.maker"));
        TitleArt.AddSubtitle(maker, y: -236, Term.Of("splash.trade"));
        // Stands at the same height as the maker's title, so that title must be gone before this
        // line appears.
        var first = TitleArt.AddAside(canvas, "TwoPlayers", At.Centre(0, -176, 860, 54), Term.Of("splash.two-players"), size: 38);
        var second = TitleArt.AddAside(canvas, "NoPeeking", At.Centre(0, -230, 860, 44), Term.Of("splash.no-peeking"), size: 29);
        second.Color = Palette.Brass;

        // The maker's lines rise from 1.35 to 2.05 s, hold until 3.5 and are out at 3.9, just as
        // the first line of the rule starts; the second follows 0.6 s later and is full at 5 s.
        var show = new Clip(IntroSceneLoad.ShownSeconds)
            .Fade(night, (0.1f, 0), (0.9f, 1))
            .Fade(clock, (0.2f, 0), (1, 1))
            .Swell(clock.Entity, (0, 0.92f), (IntroSceneLoad.ShownSeconds, 1, Ease.OutCubic))
            .At(Struck, () => TitleArt.Sound(canvas.Entity, Sounds.MatchStrike))
            .Fade(fire, (Lit, 0), (Lit + 0.15f, 1))
            .Swell(fire.Entity, (Lit, 0.1f), (Lit + 0.5f, 1, Ease.OutBack))
            .At(Lit, () => TitleArt.Sound(canvas.Entity, Sounds.TitleCard))
            .Fade(maker, (Lit, 0), (Lit + 0.7f, 1), (RuleShown - 0.4f, 1), (RuleShown, 0))
            .At(RuleShown, () => TitleArt.Sound(canvas.Entity, Sounds.Hint))
            .Fade(first, (RuleShown, 0), (RuleShown + 0.5f, 1))
            .Fade(second, (RuleShown + 0.6f, 0), (RuleShown + 1.1f, 1));
        canvas.Entity.Animate(show);
    }
}
