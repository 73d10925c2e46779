/*
 * Pointer events from ButtonFeedback end in Show, which eases the graphic's colour and scale; a
 * null colour leaves the tint alone. Entering, pressing, releasing and leaving are then passed on
 * to mirrorBehaviour, if there is one. The pulse is a routine of its own, started by
 * HighLightButton and ended by StopHighLight, and it works on the same tint as the pointer
 * feedback.
 */
namespace Boxwick.Game.Frontend.Buttons;

/// <summary>Brightens and enlarges a picture button under the pointer, and can make it pulse.</summary>
public sealed class ButtonImageBehaviour : ButtonFeedback
{
    private const float PulseSeconds = 0.5f;
    private static readonly Color PulseColor = Color.Grey(1, 0.3f);

    public Color fadeOutColor = Color.Grey(1, 0.8f);
    public Color highlightColor = Color.White;
    public float highlightScale = UsualScale;
    public bool useOriginalScale = true;
    public bool dontScaleDownOnClick;

    /// <summary>Stays lit while a press is dragged off it, until the release.</summary>
    public bool dontDehighlightOnRelease;

    public ButtonMirrorBehaviour? mirrorBehaviour;
    public bool isHighlighting;

    private Vector3 originalScale = Vector3.One;
    private bool isPressed;
    private Routine? highlightRoutine;

    /// <summary>
    /// Eases to rest before enabling, so that if the pointer is already on the button,
    /// EnabledUnderPointer has the last word and lights it.
    /// </summary>
    public void EnableImageBehaviour()
    {
        Rest();
        Enabled = true;
    }

    public void HighLightButton()
    {
        isHighlighting = true;
        // Two pulses would otherwise run side by side, since both loop on the same isHighlighting.
        highlightRoutine?.Stop();
        highlightRoutine = Run(Pulse());
    }

    public void StopHighLight()
    {
        if (!isHighlighting || highlightRoutine is null)
            return;
        highlightRoutine.Stop();
        isHighlighting = false;
        targetGraphic.KillTweens();
        targetGraphic.TintTo(highlightColor, Seconds);
    }

    // Taken before the start, which may come late and find the button in the middle of a tween.
    protected override void OnCreate() => originalScale = targetGraphic.Entity.LocalScale;

    protected override void OnStart()
    {
        if (Answers && !pointerOnObj)
            targetGraphic.Color = fadeOutColor;
    }

    /// <summary>
    /// Only here does useOriginalScale count; the other states start from originalScale.
    /// </summary>
    protected override void EnabledUnderPointer() =>
        Show(highlightColor, (useOriginalScale ? originalScale : Vector3.One) * highlightScale);

    protected override void Entered()
    {
        Highlight();
        mirrorBehaviour?.Highlight();
    }

    protected override void Pressed()
    {
        isPressed = true;
        if (PressEnlarges)
            Highlight();
        else
            Show(null, originalScale);
        mirrorBehaviour?.Press();
    }

    protected override void Released()
    {
        isPressed = false;
        // With dontDehighlightOnRelease, this does the dimming that Left skipped during the press.
        // At a highlightScale of 1.2, dontScaleDownOnClick leaves the button at 1.2 times its
        // original size, otherwise at 1.
        Show(dontDehighlightOnRelease ? fadeOutColor : null, originalScale * (dontScaleDownOnClick ? highlightScale : 1));
        mirrorBehaviour?.Release();
    }

    protected override void Left()
    {
        if (dontDehighlightOnRelease && isPressed)
            return;
        Rest();
        mirrorBehaviour?.Dehighlight();
    }

    private void Highlight() => Show(highlightColor, originalScale * highlightScale);

    private void Rest() => Show(fadeOutColor, originalScale);

    private void Show(Color? color, Vector3 scale) => targetGraphic.EaseLook(color, scale);

    private IEnumerable<Wait> Pulse()
    {
        targetGraphic.KillTweens();
        // Starts with the dim half, so a full pulse is 0.5 seconds down to PulseColor and 0.5 back
        // to highlightColor.
        for (var dim = true; isHighlighting; dim = !dim)
        {
            targetGraphic.TintTo(dim ? PulseColor : highlightColor, PulseSeconds);
            yield return Wait.Seconds(PulseSeconds);
        }
    }
}
