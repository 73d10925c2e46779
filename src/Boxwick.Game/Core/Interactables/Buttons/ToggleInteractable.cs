namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>Something that a press switches between an initial and a new state: once, or any number of times.</summary>
public abstract class ToggleInteractable : InteractableBase
{
    public bool multipleToggle;

    protected bool isInitialState = true;

    /// <summary>True in the initial state.</summary>
    public bool GetCurrentState() => isInitialState;

    /// <summary>Whether it may switch now. Saying yes locks a toggle that works only once.</summary>
    protected bool TakeTurn()
    {
        if (!canBeInteractedWith)
            return false;
        canBeInteractedWith = multipleToggle;
        return true;
    }
}
