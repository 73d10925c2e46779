namespace Boxwick.Game.Core.Dialogue;

/// <summary>
/// Something that only looks as if it wanted doing, or only furnishes the room: a tap on it says a line about it, and nothing is
/// reported or saved. A drag that starts on it looks around, or turns to the next wall, as it would anywhere else.
/// </summary>
public sealed class RemarkInteractable : InteractableBase
{
    public required Term line;

    private bool pressed;

    public RemarkInteractable() => saveEndState = false;

    public override PressRole Role => PressRole.Scenery;

    protected override void OnStart()
    {
        base.OnStart();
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
        if (interactable != this || action == E_Action.Undetermined || pressed || InputProcessor.IfPresent is not { } input)
            return;
        pressed = true;
        input.onClickRelease += Released;
    }

    private void Released(Vector2 position, float duration, float distance)
    {
        InputProcessor.instance.onClickRelease -= Released;
        pressed = false;
        if (!Enabled || !Taps.IsNavigationTap(duration, distance) || InteractionManager.MenuIsOpen)
            return;
        PlaySound(myInteractAudio);
        if (UISpaceText.IfPresent is { textShowing: null } caption)
            caption.ShowText(line.Text);
    }
}
