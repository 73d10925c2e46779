namespace Boxwick.Game.Core.Inventory;

/// <summary>An item of the 2D scenes. It reports at once, may float up for a moment, and is deactivated as it enters the bar.</summary>
public class PickUp2DInteractable : PickUpInteractable
{
    private const float SmallRise = 0.5f;
    private const float HoverSeconds = 0.1f;

    /// <summary>How far it floats up; 0 stands for a small rise.</summary>
    public float YValue = 1.5f;
    public float duration = 0.25f;
    public bool animated;
    public bool isBeingPickedUp;

    public override void PickUp()
    {
        if (isBeingPickedUp)
            return;
        isBeingPickedUp = true;
        PlaySound(myInteractAudio);
        CompleteInteractable(true, this);
        RenderersToDisable.ForEach(static visual => visual.Enabled = false);
        if (animated)
            MoveItem();
        else
            EnterBar();
    }

    private void MoveItem()
    {
        Entity.LocalMoveYTo(Entity.LocalPosition.Y + (YValue == 0 ? SmallRise : YValue), duration, Ease.OutCirc);
        Delivery.After(this, duration + HoverSeconds, EnterBar);
    }

    private void EnterBar()
    {
        OnCollected();
        InteractablesManager.IfPresent?.RemoveInteractable(this);
        Entity.Active = false;
    }
}
