namespace Boxwick.Game.Services.Scenes;

/// <summary>The scene's full-screen fade. It stands on the image, which may have a label below it.</summary>
public sealed class FadeImage : Singleton<FadeImage>
{
    private const float BlackFlashSeconds = 0.4f;
    private const float WhiteFlashSeconds = 0.1f;

    private UiImage Image => Entity.Require<UiImage>();

    /// <summary>Every fade starts from clear, so a fade to 0 clears the screen at once.</summary>
    /// <param name="ignoreTimeScale">Makes no difference: game time is never scaled.</param>
    public void Fade(float targetAlpha, float duration, bool ignoreTimeScale = true)
    {
        Image.Color = Color.Black;
        Image.CrossFadeFromClear(targetAlpha, duration);
        Entity.InChildren<Label>()?.Tinted(Color.White).CrossFadeFromClear(targetAlpha, duration);
    }

    /// <summary>Clears the screen gradually, from however dark it is.</summary>
    public void Lift(float duration) => Image.CrossFadeAlpha(0, duration);

    /// <summary>Steps for the caller to run. It flashes in whatever colour the image had last.</summary>
    public IEnumerable<Wait> FlashBlack() => Flash(BlackFlashSeconds);

    public IEnumerable<Wait> FlashWhite()
    {
        Image.Color = Color.White;
        yield return Wait.For(Flash(WhiteFlashSeconds));
    }

    private IEnumerable<Wait> Flash(float seconds)
    {
        Image.CrossFadeFromClear(1, seconds);
        yield return Wait.Seconds(seconds);
        Image.CrossFadeAlpha(0, seconds);
    }
}
