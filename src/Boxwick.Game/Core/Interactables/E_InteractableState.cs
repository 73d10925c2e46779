namespace Boxwick.Game.Core.Interactables;

/// <summary>An interactable's saved state. Only a modified one gets its pose back and is initialised on a restore.</summary>
public enum E_InteractableState
{
    StartState = 0,
    ModifiedState = 1,
    EndState = 2,
}
