using Boxwick.Scenes.Rigs;

namespace Boxwick.Scenes.Loading;

/// <summary>The pieces that the splash, the title card and the loading screen are put together from.</summary>
internal static class TitleArt
{
    /// <summary>What lies behind them all.</summary>
    public static readonly Color Dark = Color.Hex(0x0a0e19);

    private const float ClockSize = 410;
    private const float PlateSize = ClockSize * 470 / 560;
    private const float WheelworkSeconds = 60;
    private const int Flakes = 44;
    private const float SnowSeconds = 48;

    // The large wheels rest against the bezel and the small ones against them, at speeds in step with their sizes.
    private static readonly (float X, float Y, float Size, int Turns)[] Wheels =
        [(-226, -62, 200, 2), (-318, 54, 112, -4), (222, 64, 168, -2), (300, -34, 96, 4)];

    public static Term TapPrompt => Term.Of("loader.tap");

    public static Term ClickPrompt => Term.Of("loader.click");

    public static Sheet Art => Sheet.Load("services/titles");

    /// <summary>A winter night in a brass frame, filling the screen.</summary>
    public static UiGroup AddNight(Component parent)
    {
        var night = parent.AddGroup("Night", At.Fill());
        night.AddImage("Sky", At.Fill(), Art["backdrop"], ImageFit.Stretch);
        AddSnow(night);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(0, 0), (0, 1), (1, 0), (1, 1)])
        {
            var inwards = new Vector2(1 - 2 * x, 1 - 2 * y);
            var corner = night.AddImage("Corner", At.Anchor(new(x, y), inwards * 84, new(128)), Art["corner"]);
            corner.Entity.LocalScale = new Vector3(inwards.X, -inwards.Y, 1);
        }
        return night;
    }

    /// <summary>A running clock with a picture for a face.</summary>
    public static UiGroup AddClock(Component parent, float y, string face)
    {
        var clock = parent.AddGroup("Clock", At.Centre(0, y, ClockSize, ClockSize));
        clock.AddImage("Light", At.Fill(-210, -110), Art["warm-light"], ImageFit.Stretch).Tinted(Color.White.WithAlpha(0.55f));
        var running = new Clip(WheelworkSeconds).Looping();
        foreach (var wheel in Wheels)
        {
            var image = clock.AddImage("Wheel", At.Centre(wheel.X, wheel.Y, wheel.Size, wheel.Size), Art["gear"]).Tinted(Color.Grey(0.72f));
            running.Turn(image.Entity, (0, 0), (WheelworkSeconds, 360 * wheel.Turns, Ease.Linear));
        }
        clock.AddImage("Face", At.Centre(0, 0, PlateSize, PlateSize), Art[face]);
        clock.AddImage("Bezel", At.Fill(), Art["bezel"]);

        var arm = clock.AddRect("Arm", At.Centre(0, 0, 0, 0));
        arm.AddImage("Hand", At.Centre(0, 192, 30, 45), Art["hand"]);
        running.Drive(time => arm.Entity.LocalEuler = new Vector3(0, 0, -6 * (MathF.Floor(time) + Maths.Clamp01(time % 1 * 8))));
        clock.Entity.Animate(running);
        return clock;
    }

    /// <summary>The mark of the works, a box with a wick. Returns the flame with its light.</summary>
    public static UiGroup AddMark(Component parent, float y, bool lit)
    {
        var box = parent.AddImage("Box", At.Centre(0, y - 42, 186, 186), Art["box"]);
        var fire = box.AddGroup("Fire", At.Centre(0, 48, 0, 0), shown: lit);
        var light = fire.AddImage("Light", At.Centre(0, 30, 330, 330), Art["warm-light"]);
        var flame = fire.AddImage("Flame", At.Centre(0, 0, 57, 186), Art["flame"]);
        fire.Entity.Animate(new Clip(seconds: 1.7f).Looping()
            .Turn(flame.Entity, (0, 0), (0.4f, 3), (0.7f, -2), (1.1f, 1.5f), (1.4f, -3), (1.7f, 0))
            .Swell(flame.Entity, (0, 1), (0.3f, 1.05f), (0.6f, 0.97f), (1.2f, 1.04f), (1.7f, 1))
            .Fade(light, (0, 0.9f), (0.3f, 1), (0.6f, 0.8f), (1.2f, 1), (1.7f, 0.9f)));
        return fire;
    }

    /// <summary>Large letters between two flourishes, which stand <paramref name="width"/> apart.</summary>
    public static Label AddTitle(Component parent, float y, float width, Term term = default)
    {
        var title = parent.AddLabel("Title", At.Centre(0, y, width, 90), Line(term, size: 66, Palette.Linen));
        (title.Effect, title.FadesChildren) = (TextEffect.Shadow(Color.Black.WithAlpha(0.7f)), true);
        title.AddImage("Flourish", At.Left(-92, 0, 160, 32), Art["flourish"]);
        title.AddImage("Flourish", At.Right(92, 0, 160, 32), Art["flourish"]).Entity.LocalScale = new Vector3(-1, 1, 1);
        return title;
    }

    /// <summary>A line of spaced brass capitals.</summary>
    public static Label AddSubtitle(Component parent, float y, Term term = default)
    {
        var subtitle = parent.AddLabel("Subtitle", At.Centre(0, y, 860, 34), Line(term, size: 22, Palette.Brass));
        subtitle.LetterSpacing = 0.2f;
        return subtitle;
    }

    /// <summary>A quiet line in italics.</summary>
    public static Label AddAside(Component parent, string name, Placement at, Term term = default, float size = 26)
    {
        var aside = parent.AddLabel(name, at, Line(term, size, Palette.Linen));
        aside.Font = Font.Italic;
        return aside;
    }

    public static Label AddPrompt(Component parent, Term term = default) => AddAside(parent, "Prompt", At.Bottom(0, 62, 700, 40), term);

    public static UiImage AddSpinner(Component parent) => parent.AddImage("Spinner", At.Bottom(0, 62, 44, 44), Art["spinner"]);

    /// <summary>A sound on the music volume: the level behind a title card has silenced the effects.</summary>
    public static void Sound(Entity entity, SimpleAudioEvent sound) =>
        sound.Play(entity.Add(new SoundSource { Group = SoundGroup.Music }), 0);

    private static Label Line(Term term, float size, Color color) =>
        new() { Term = term, FontSize = size, Color = color, Wrap = false, AutoSize = true };

    // Spread by irrational steps instead of by dice, so that showing a card does not change the level's luck.
    public static void AddSnow(Component night)
    {
        var snow = night.AddRect("Snow", At.Fill());
        var falling = new Clip(SnowSeconds).Looping();
        for (var i = 0; i < Flakes; i++)
        {
            var (across, down, nearness) = (i * 0.7549f % 1, i * 0.5698f % 1, 2 + i % 3);
            var flake = snow.AddImage("Flake", At.Centre(0, 0, 3 * nearness, 3 * nearness), Art["flake"]);
            flake.Color = Color.White.WithAlpha(0.14f * nearness);
            falling.Drive(time =>
            {
                var fallen = (down + time / SnowSeconds * nearness) % 1;
                var sway = 0.012f * MathF.Sin(MathF.Tau * (3 * fallen + across));
                flake.Entity.LocalPosition = (new Vector2(across + sway - 0.5f, 0.5f - fallen) * snow.Size * 1.04f).WithZ(0);
            });
        }
        snow.Entity.Animate(falling);
    }
}
