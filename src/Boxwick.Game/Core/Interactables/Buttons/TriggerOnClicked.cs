namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A spot that sends the mouse on its way, once for each time it is enabled. It works from afar and in cutscenes too.</summary>
public class TriggerOnClicked : InteractableBase
{
    public required IMouseFigure mouseAnim;

    public override PressRole Role => PressRole.AlwaysInReach;

    public override void Interact(Vector2 position)
    {
        if (!canBeInteractedWith)
            return;
        mouseAnim.ClickNewMouse(true);
        this.SetHittable(false);
        canBeInteractedWith = false;
        base.Interact(position);
    }

    // Arming leaves the collider alone: the mouse's animation decides when it can be hit.
    protected override void OnEnabled() => canBeInteractedWith = true;
}
