/*
 * Hides a level load behind a title card. OnStart begins the load but holds back its activation,
 * and OnFrame keeps the card under the pointer. A double click calls StopFollowing, which fades
 * the card and runs MoveGradient; only when the gradient has finished its slide is the level let
 * in.
 */
namespace Boxwick.Game.Frontend.Select;

/// <summary>A title card that follows the pointer while a level loads. A double tap slides a gradient up and starts it.</summary>
public sealed class MoveWithCursor : Component
{
    private const float FadeSeconds = 0.5f;
    private const float SlideSeconds = 5;
    private const float SlideHeight = 3300;
    private const float SoundAfterSeconds = 1.4f;

    public required UiRect rectGradient;
    public required Label text;
    public required Curve curve;

    private UiRect rect = null!;
    private UiCanvas canvas = null!;
    private SceneLoad level = null!;
    private bool isFollowing = true;

    public void StopFollowing(Vector2 position)
    {
        isFollowing = false;
        Entity.Require<UiImage>().CrossFadeAlpha(0, FadeSeconds);
        text.CrossFadeAlpha(0, FadeSeconds);
        Run(MoveGradient());
    }

    protected override void OnStart()
    {
        (rect, canvas) = (Entity.Require<UiRect>(), Entity.InParents<UiCanvas>()!);
        InputProcessor.instance.onDoubleClick += StopFollowing;
        level = Stage.LoadInBackground(SceneIds.FutureLevel1Index);
        level.AllowActivation = false;
    }

    protected override void OnFrame()
    {
        // Measures from the middle of the screen, in canvas units: at 1920 by 1080 with a scale of
        // 2, a pointer at (1160, 540) gives (100, 0).
        if (isFollowing)
            rect.AnchoredPosition = (Pointer.Position - new Vector2(Screen.Width / 2, Screen.Height / 2)) / canvas.ScaleFactor;
    }

    private IEnumerable<Wait> MoveGradient()
    {
        // Runs beside the slide, so the sound starts 1.4 seconds into its 5.
        RunAfter(SoundAfterSeconds, () => Entity.Require<SoundSource>().Play());
        yield return Wait.Over(SlideSeconds, share => rectGradient.AnchoredPosition = Vector2.UnitY * SlideHeight * curve.At(share));
        level.AllowActivation = true;
    }
}
