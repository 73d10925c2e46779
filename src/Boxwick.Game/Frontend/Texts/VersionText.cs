namespace Boxwick.Game.Frontend.Texts;

/// <summary>The faint version label of the information page.</summary>
public sealed class VersionText : Component
{
    private const float ShownAlpha = 0.5f;
    private const float FadeSeconds = 0.5f;

    public required Label _text;

    public void FadeInVersionNumber() => _text.FadeAfresh(ShownAlpha, FadeSeconds);

    public void UnfadeVersioNumber() => _text.FadeAfresh(0, FadeSeconds);
}
