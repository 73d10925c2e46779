namespace Boxwick.Scenes.Rigs;

/// <summary>Something that can be carried. Several pick-ups may share one, and any of them then fits its targets.</summary>
/// <param name="Name">What matches it to its drop targets.</param>
/// <param name="Icon">Shown in the bar, on pale linen, fitted into a small square.</param>
public sealed record Item(string Name, Sprite Icon, Term Description)
{
    /// <summary>It has no drop target, on purpose.</summary>
    public bool OnlyCarried { get; init; }

    /// <summary>Makes a pick-up this item.</summary>
    public T Describe<T>(T pickUp) where T : PickUpInteractable
    {
        pickUp.Name = Name;
        pickUp.PickUpSprite = Icon;
        pickUp.localisedDescription = Description;
        pickUp.newDimensions = new Vector2(InventoryBar.IconSize);
        pickUp.onlyCarried = OnlyCarried;
        return pickUp;
    }
}
