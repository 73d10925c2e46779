/*
 * Listens for releases and, when one counts as a tap, restarts the next image of the list at that
 * point. The index goes round the list, so the image reused is the one started longest ago.
 */
namespace Boxwick.Game.Core.Input;

/// <summary>A mark that swells and fades where a quick tap ended. A few images take turns, so that rapid taps overlap.</summary>
public sealed class TapImageManager : Component
{
    private const float FadeSeconds = 0.5f;
    private const float StartAlpha = 0.5f;
    private const float EndScale = 2;

    public required List<UiImage> tapImages;

    private int routineIndex;

    protected override void OnStart() => InputProcessor.instance.onClickRelease += Tapped;

    private static void FadeTap(UiImage image)
    {
        // Tweens left from this image's last turn would otherwise go on changing the alpha and
        // scale set below.
        image.KillTweens();
        image.Entity.KillTweens();
        image.Color = Color.White.WithAlpha(StartAlpha);
        image.Entity.LocalScale = Vector3.Zero;
        image.FadeTo(0, FadeSeconds);
        image.Entity.ScaleTo(new Vector3(EndScale), FadeSeconds);
    }

    private void Tapped(Vector2 position, float duration, float distance)
    {
        if (!Taps.IsTap(duration, distance))
            return;
        var image = tapImages[routineIndex];
        image.Entity.Position = position.WithZ(0);
        FadeTap(image);
        routineIndex = (routineIndex + 1) % tapImages.Count;
    }
}
