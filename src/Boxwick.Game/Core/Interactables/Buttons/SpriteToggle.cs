namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>Swaps two pictures. It reports finished on leaving its initial state and not finished on returning.</summary>
public class SpriteToggle : ToggleInteractable
{
    public required Sprite? initialSprite;
    public required Sprite? newSprite;
    public AudioEvent? releaseEvent;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!TakeTurn())
            return;
        SetCurrentState(isInitialState);
        PlaySound(isInitialState ? releaseEvent : myInteractAudio);
        CompleteInteractable(!isInitialState, this);
    }

    /// <summary>Silently switches away from the state given: true shows the new picture, false the initial one.</summary>
    public void SetCurrentState(bool initialState)
    {
        Entity.Require<SpriteVisual>().Sprite = initialState ? newSprite : initialSprite;
        isInitialState = !initialState;
    }
}
