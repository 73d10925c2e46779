namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A sprung plunger that is pushed along a line.</summary>
public class PushSnapInteractable : SpringSliderInteractable
{
    private const float PressHighlight = 1.15f;

    protected override void Snap()
    {
        base.Snap();
        maxAmplifier = PressHighlight;
    }

    protected override void Show(Vector3 point) => Entity.LocalPosition = point;
}
