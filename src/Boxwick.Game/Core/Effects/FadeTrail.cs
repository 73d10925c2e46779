/*
 * OnStart keeps the trail's two colours, and ShowFaded blends from those and not from what the
 * trail shows, so repeated fades don't add up.
 */
namespace Boxwick.Game.Core.Effects;

/// <summary>Fades a trail away, and brings it back.</summary>
public sealed class FadeTrail : Component
{
    private const float FadeSeconds = 0.2f;

    public required TrailVisual trail;

    private Color startColor;
    private Color endColor;
    private Tween? fade;

    public void FadeOutTrail()
    {
        // Otherwise two tweens would write the same colours.
        fade?.Kill();
        fade = Tween.Progress(this, ShowFaded, FadeSeconds, Ease.Linear);
    }

    public void SetStartColors() => ShowFaded(0);

    protected override void OnStart() => (startColor, endColor) = (trail.StartColor, trail.EndColor);

    private void ShowFaded(float share)
    {
        // Transparent white, so the colours pale as they vanish.
        var gone = Color.White.WithAlpha(0);
        trail.StartColor = Color.Blend(startColor, gone, share);
        trail.EndColor = Color.Blend(endColor, gone, share);
    }
}
