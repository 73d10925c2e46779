namespace Boxwick.Game.Core.Interaction;

/// <summary>The scene's register of interactables. A pick-up leaves it when it is collected.</summary>
public sealed class InteractablesManager : Singleton<InteractablesManager>
{
    public List<InteractableBase> interactables = [];

    protected override bool KeepsFirst => true;

    public void AddInteractable(InteractableBase interactable) => interactables.Add(interactable);

    public void RemoveInteractable(InteractableBase interactable) => interactables.Remove(interactable);
}
