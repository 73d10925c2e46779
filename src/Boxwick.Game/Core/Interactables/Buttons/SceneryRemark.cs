namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>
/// Something that only furnishes the room. A tap on it gives a line that says what it is, so that a player does not keep trying it;
/// a drag that starts on it looks around, as it would anywhere else. It reports to no puzzle and saves nothing.
/// </summary>
public sealed class SceneryRemark : InteractableBase
{
    public required Term remark;

    private bool pressed;

    public override PressRole Role => PressRole.Scenery;

    protected override void OnStart()
    {
        base.OnStart();
        saveEndState = false;
        InteractionManager.IfPresent?.onActionDetermined += Pressed;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        InteractionManager.IfPresent?.onActionDetermined -= Pressed;
        InputProcessor.IfPresent?.onClickRelease -= Released;
    }

    private void Pressed(E_Action action, InteractableBase? interactable)
    {
        if (interactable != this || action != E_Action.Rotate || pressed || InputProcessor.IfPresent is not { } input)
            return;
        pressed = true;
        input.onClickRelease += Released;
    }

    private void Released(Vector2 position, float duration, float distance)
    {
        InputProcessor.instance.onClickRelease -= Released;
        pressed = false;
        if (Enabled && Taps.IsNavigationTap(duration, distance) && !InteractionManager.MenuIsOpen)
            UISpaceText.IfPresent?.ShowText(remark.Text);
    }
}
