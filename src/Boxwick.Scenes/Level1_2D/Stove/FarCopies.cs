namespace Boxwick.Scenes.Level1_2D.Stove;

/// <summary>Keeps what a wall shows in step with its close-up.</summary>
internal static class FarCopies
{
    /// <summary>The far picture is hidden until the item is placed.</summary>
    public static PlaceInteractable AlsoShowing(this PlaceInteractable target, Piece far)
    {
        far.Visual.Enabled = false;
        target.RenderersToEnable.Add(far.Visual);
        return target;
    }

    /// <summary>The far picture goes when the item is taken.</summary>
    public static PickUp2DInteractable AlsoHiding(this PickUp2DInteractable pickUp, Piece far)
    {
        pickUp.RenderersToDisable.Add(far.Visual);
        return pickUp;
    }
}
