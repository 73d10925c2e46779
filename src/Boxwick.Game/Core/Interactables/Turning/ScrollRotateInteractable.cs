namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A drum that is rolled sideways.</summary>
public class ScrollRotateInteractable : DrumInteractable
{
    public override Vector2 DragDirection => -Vector2.UnitX;
}
