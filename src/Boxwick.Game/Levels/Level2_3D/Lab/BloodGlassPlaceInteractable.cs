namespace Boxwick.Game.Levels.Level2_3D.Lab;

/// <summary>The place for the lens on the microscope's stage: a moment after the lens is in, the blood glass it makes goes into the bar.</summary>
public sealed class BloodGlassPlaceInteractable : PlaceInteractable
{
    private const float PickUpDelay = 0.2f;

    public override void PlaceObject(InteractableBase interactable)
    {
        base.PlaceObject(interactable);
        Delivery.After(this, PickUpDelay, PickUpGlass);
    }

    private void PickUpGlass() => Entity.Get<PickUpInteractable>()?.PickUp();
}
