namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>Swaps two groups of things. It reports not finished on leaving its initial state and finished on returning.</summary>
public class ToggleActive : ToggleInteractable
{
    public List<Visual> initialStateRenderers = [];
    public List<HitShape> initialStateColliders = [];
    public List<Entity> initialStateObjects = [];
    public List<InteractableBase> initialStateInteractables = [];
    public List<Visual> newStateRenderers = [];
    public List<HitShape> newStateColliders = [];
    public List<Entity> newStateObjects = [];
    public List<InteractableBase> newStateInteractables = [];

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!TakeTurn())
            return;
        SwapGroups();
        // Listeners still read the state that is being left.
        CompleteInteractable(!isInitialState, this);
        isInitialState = !isInitialState;
        PlaySound(myInteractAudio);
    }

    /// <summary>A press without its report and sound, for replaying a step.</summary>
    public void SwitchState()
    {
        if (!TakeTurn())
            return;
        SwapGroups();
        isInitialState = !isInitialState;
    }

    private static void Show(bool shown, List<Visual> visuals, List<HitShape> colliders, List<Entity> objects, List<InteractableBase> parts)
    {
        visuals.ForEach(visual => visual.Enabled = shown);
        colliders.ForEach(collider => collider.Enabled = shown);
        objects.ForEach(entity => entity.Active = shown);
        parts.ForEach(part => part.Enabled = shown);
    }

    private void SwapGroups()
    {
        Show(!isInitialState, initialStateRenderers, initialStateColliders, initialStateObjects, initialStateInteractables);
        Show(isInitialState, newStateRenderers, newStateColliders, newStateObjects, newStateInteractables);
    }
}
