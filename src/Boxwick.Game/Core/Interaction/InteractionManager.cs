using static Boxwick.Game.Core.Interaction.E_InteractionMode;

namespace Boxwick.Game.Core.Interaction;

/// <summary>The switchboard between a press and its effect: holds the scene's mode, and decides what each press means.</summary>
public sealed class InteractionManager : Singleton<InteractionManager>
{
    /// <summary>The 3D camera refuses unforced moves while this is <see cref="E_Action.Undetermined"/>.</summary>
    public E_Action lastAction;

    private InteractableBase? currentInteractable;
    private bool isInteracting;
    private bool isDoubleTapped;
    private int amountOfTouches;

    public delegate void ActionDetermined(E_Action action, InteractableBase? interactable);

    public event ActionDetermined? onActionDetermined;

    /// <summary>Whether the settings overlay is open; false in a scene without a manager.</summary>
    public static bool MenuIsOpen => IfPresent is { menuActive: true };

    public E_InteractionMode currentInteractionMode { get; private set; }

    public bool menuActive { get; private set; }

    public override int Rank => Ranks.Interaction;

    /// <summary>Only an override ends <see cref="Cutscene"/> or <see cref="Paused"/>.</summary>
    public void SetInteractionMode(E_InteractionMode interactionMode, bool overrideMode)
    {
        if (overrideMode || currentInteractionMode is not (Cutscene or Paused))
            currentInteractionMode = interactionMode;
    }

    public E_InteractionMode GetInteractionMode() => currentInteractionMode;

    public InteractableBase? GetCurrentInteractable() => currentInteractable;

    /// <summary>Whether a press that began an interaction is still held.</summary>
    public bool IsInteracting() => isInteracting;

    /// <summary>Hands over what a press touched, if anything, and announces the decision.</summary>
    public void SetInteractable(InteractableBase? interactable)
    {
        if (currentInteractionMode is Disabled or Paused)
            return;
        currentInteractable = interactable;
        amountOfTouches = InputProcessor.IfPresent?.GetClickInputs().Count ?? 0;
        var action = IsHeldBack(interactable) ? E_Action.Undetermined : Decide(interactable.Exists() ? interactable.Role : null);
        isInteracting |= action == E_Action.Interact;
        onActionDetermined?.Invoke(action, currentInteractable);
        lastAction = action;
    }

    /// <summary>Tells the listeners that the present press means nothing more.</summary>
    public void ResetAction() => onActionDetermined?.Invoke(E_Action.Undetermined, currentInteractable);

    public void SetMenuActive(bool active)
    {
        if (active)
            ForgetPress();
        menuActive = active;
    }

    protected override void OnStart()
    {
        if (InputProcessor.IfPresent is not { } input)
            return;
        input.onDoubleClick += DoubleTap;
        input.onClickRelease += ClickRelease;
    }

    protected override void OnAfterFrame() => isDoubleTapped = false;

    private void DoubleTap(Vector2 position) => isDoubleTapped = true;

    private void ClickRelease(Vector2 position, float duration, float distance) => ForgetPress();

    private void ForgetPress()
    {
        currentInteractable = null;
        isInteracting = false;
    }

    // With an item in hand, a press on something to take is the item used there: the selection answers it, and the thing stays.
    private static bool IsHeldBack(InteractableBase? interactable) =>
        interactable is PickUpInteractable && SelectionManager.IfPresent?.SelectedItem is not null;

    private E_Action Decide(PressRole? role)
    {
        var twoFingers = amountOfTouches == 2;
        var reacts = role is PressRole.Ordinary or PressRole.AlwaysInReach;
        switch (currentInteractionMode)
        {
            case ZoomLocked:
                return reacts ? E_Action.Interact : twoFingers ? E_Action.Undetermined : E_Action.Rotate;
            case Interacting:
                // The selection is about to place its item here, and the camera must not look around meanwhile.
                if (SelectionManager.IfPresent?.TargetAt(InputProcessor.instance.GetPointerPosition()) is not null)
                    return E_Action.Undetermined;
                if (isDoubleTapped && role == PressRole.ZoomTarget)
                    return E_Action.ZoomIn;
                return reacts ? E_Action.Interact : twoFingers ? E_Action.Zooming : E_Action.Rotate;
            default:
                if (twoFingers)
                    return E_Action.Zooming;
                if (isDoubleTapped)
                    return role is null ? E_Action.Undetermined : E_Action.ZoomIn;
                return role == PressRole.AlwaysInReach ? E_Action.Interact : E_Action.Rotate;
        }
    }
}
