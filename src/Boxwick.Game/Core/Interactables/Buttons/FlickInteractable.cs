namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A switch with two pictures. It starts on, and has an event of its own instead of a completion report.</summary>
public class FlickInteractable : InteractableBase
{
    public required Sprite onSprite;
    public required Sprite offSprite;

    protected bool isCurrentlyOn = true;

    public delegate void InteractableFlicked(bool isCurrentlyOn, InteractableBase interactable);

    public event InteractableFlicked? onInteractableFlicked;

    public bool GetIsCurrentlyOn() => isCurrentlyOn;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        isCurrentlyOn = !isCurrentlyOn;
        onInteractableFlicked?.Invoke(isCurrentlyOn, this);
        Entity.Get<SpriteVisual>()?.Sprite = isCurrentlyOn ? onSprite : offSprite;
    }
}
