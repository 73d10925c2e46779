/*
 * Turns the pointer events of ButtonFeedback into two separate effects: Show eases opacity and
 * size, and SetGlow swaps the text effect if the graphic is a Label. Sizes are absolute, 1 or
 * UsualScale, not multiples of the scale set in the scene.
 */
namespace Boxwick.Game.Frontend.Buttons;

/// <summary>Brightens and enlarges a text button under the pointer, and makes its letters glow while it is pressed.</summary>
public sealed class ButtonTextBehaviour : ButtonFeedback
{
    private const float RestingAlpha = 0.7f;
    private const float GlowAlpha = 0.6f;

    private TextEffect? plainEffect;

    /// <summary>
    /// Kept before any glow is set, so that SetGlow can put it back.
    /// </summary>
    protected override void OnCreate() => plainEffect = (targetGraphic as Label)?.Effect;

    protected override void OnDisabled() => pointerOnObj = false;

    protected override void EnabledUnderPointer() => Entered();

    protected override void Entered() => Show(1, UsualScale);

    protected override void Pressed()
    {
        if (PressEnlarges)
            Entered();
        else
            Show(null, 1);
        SetGlow(true);
    }

    protected override void Released()
    {
        Show(null, 1);
        SetGlow(false);
    }

    protected override void Left()
    {
        Show(RestingAlpha, 1);
        // A press dragged off the text stops glowing here, without waiting for the release.
        SetGlow(false);
        pointerOnObj = false;
    }

    private void Show(float? alpha, float scale) =>
        targetGraphic.EaseLook(alpha is { } wanted ? targetGraphic.Color.WithAlpha(wanted) : null, new Vector3(scale));

    private void SetGlow(bool on)
    {
        if (targetGraphic is Label label)
            label.Effect = on ? TextEffect.Glow(label.Color.WithAlpha(GlowAlpha)) : plainEffect;
    }
}
