namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A sprung lever. Its ends are local Euler angles.</summary>
public class LeverSnapInteractable : SpringSliderInteractable
{
    protected override void Show(Vector3 point) => Entity.LocalEuler = point;
}
