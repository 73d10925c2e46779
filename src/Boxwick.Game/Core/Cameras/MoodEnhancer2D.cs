/*
 * Drives three layers that change independently: the colour filter in postFXVolume, the vignette
 * image and the flicker image. Scene and vignette changes go through Fade, which starts from the
 * colour now showing and hands each step to a callback. The routine of each is kept, so a new fade
 * replaces the one still running on that layer. OnStart records the vignette's alpha, starts the
 * flicker and applies the base colour.
 */
namespace Boxwick.Game.Core.Cameras;

/// <summary>The three screen-wide layers of a 2D scene's mood: a colour filter, a vignette, and a flicker as of an unsteady light.</summary>
public sealed class MoodEnhancer2D : Singleton<MoodEnhancer2D>
{
    private const float FirstFadeSeconds = 0.01f;
    private const float BounceDarkness = 0.4f;
    private const float DarkenSeconds = 1f / 8;
    private const float RecoverSeconds = 1f / 2;
    private const int MostFlashes = 3;

    public required UiImage vignette;
    public required UiImage flickerImg;
    public required PostEffects postFXVolume;
    public Color baseSceneColor = Color.White;

    /// <summary>
    /// Taken from the image in OnStart, because fades overwrite the image's own alpha and
    /// DisableVignette has to return to it.
    /// </summary>
    private float baseVignetteAlpha;
    private Routine? flickerScene;
    private Routine? sceneFade;
    private Routine? vignetteFade;

    public void LerpSceneColor(Color colorToLerpTo, float lerpDuration) => FadeScene(colorToLerpTo, lerpDuration, landExactly: false);

    /// <summary>Back to <see cref="baseSceneColor"/>.</summary>
    public void DisableColor(float duration) => FadeScene(baseSceneColor, duration, landExactly: true);

    public void LerpVignette(Color colorToLerpTo, float lerpDuration) => FadeVignette(colorToLerpTo, lerpDuration, landExactly: false);

    /// <summary>Back to black, at the alpha it started with.</summary>
    public void DisableVignette(float duration) => FadeVignette(Color.Black.WithAlpha(baseVignetteAlpha), duration, landExactly: true);

    public void StartFlickerScene()
    {
        StopFlickerScene();
        flickerScene = Run(Flicker());
    }

    public void StopFlickerScene()
    {
        // A stop can fall in mid-flash, so the layer is cleared too, or the picture would stay
        // dimmed.
        flickerScene?.Stop();
        Dim(0);
    }

    /// <summary>One dip of the light. The flicker stays off afterwards.</summary>
    public void BounceLight()
    {
        StopFlickerScene();
        Run(Bounce());
    }

    protected override void OnStart()
    {
        baseVignetteAlpha = vignette.Color.A;
        StartFlickerScene();
        LerpSceneColor(baseSceneColor, FirstFadeSeconds);
    }

    private static IEnumerable<Wait> Fade(Color from, Color to, float seconds, Action<Color> show, bool landExactly = false)
    {
        for (var timer = 0f; timer < seconds;)
        {
            // Advanced before the blend, so the first frame already moves. A duration of zero
            // skips the loop, and then only landExactly shows anything.
            timer += Clock.Delta;
            show(Color.Blend(from, to, timer / seconds));
            yield return Wait.Frame;
        }
        if (landExactly)
            show(to);
    }

    private void FadeScene(Color to, float seconds, bool landExactly)
    {
        sceneFade?.Stop();
        sceneFade = Run(Fade(postFXVolume.ColorFilter, to, seconds, color => postFXVolume.ColorFilter = color, landExactly));
    }

    private void FadeVignette(Color to, float seconds, bool landExactly)
    {
        vignetteFade?.Stop();
        vignetteFade = Run(Fade(vignette.Color, to, seconds, color => vignette.Color = color, landExactly));
    }

    private void Dim(float darkness) => flickerImg.Color = Color.Black.WithAlpha(darkness);

    /// <summary>
    /// A burst has at least one flash, since 0 passes against a draw of 0. With even draws from 0
    /// to 2, a second follows in 2 of 3 bursts and a third in 2 of 9.
    /// </summary>
    private IEnumerable<Wait> Flicker()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(3, 12));
            // Drawn anew before each flash, so longer bursts are rarer.
            for (var flashes = 0; flashes <= Dice.Index(MostFlashes); flashes++)
            {
                Dim(Dice.Between(0.05f, 0.2f));
                yield return Wait.Seconds(Dice.Between(0.05f, 0.1f));
                Dim(0);
                yield return Wait.Seconds(Dice.Between(0.05f, 0.1f));
            }
        }
    }

    private IEnumerable<Wait> Bounce()
    {
        var dark = Color.Black.WithAlpha(BounceDarkness);
        // The recovery starts only once the darkening has ended: 0.125 seconds down, then 0.5
        // back.
        yield return Wait.For(Fade(Color.Clear, dark, DarkenSeconds, color => flickerImg.Color = color));
        yield return Wait.For(Fade(dark, Color.Clear, RecoverSeconds, color => flickerImg.Color = color));
    }
}
