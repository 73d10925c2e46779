/*
 * Has no pointer handling of its own: ButtonImageBehaviour calls these methods as its own graphic
 * changes, and they ease this one from the colours and scale held here.
 */
namespace Boxwick.Game.Frontend.Buttons;

/// <summary>Repeats a <see cref="ButtonImageBehaviour"/>'s feedback on a second graphic, in colours of its own.</summary>
public sealed class ButtonMirrorBehaviour : Component
{
    public required Graphic targetGraphic;
    public Color fadeOutColor = Color.Grey(1, 0.8f);
    public Color highlightColor = Color.White;
    public float highlightScale = ButtonFeedback.UsualScale;

    private Vector3 originalScale;

    public void Highlight() => targetGraphic.EaseLook(highlightColor, originalScale * highlightScale);

    /// <summary>
    /// Where a press does not enlarge, it looks the same as a release: original size, colour
    /// untouched.
    /// </summary>
    public void Press()
    {
        if (ButtonFeedback.PressEnlarges)
            Highlight();
        else
            Release();
    }

    public void Release() => targetGraphic.EaseLook(null, originalScale);

    public void Dehighlight() => targetGraphic.EaseLook(fadeOutColor, originalScale);

    protected override void OnStart() => (targetGraphic.Color, originalScale) = (fadeOutColor, targetGraphic.Entity.LocalScale);
}
