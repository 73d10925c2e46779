namespace Boxwick.Game.Core.Inventory;

// The caption that names an item: its backing swells as the words fade in, and both fade out together.
public sealed partial class InventoryVisualiser
{
    private const float Beat = 0.2f;
    private const float HoldSeconds = 2;
    private const float NewItemHoldSeconds = 1;
    private const float BackingMargin = 20;
    private const float BackingHeight = 30;

    public required Label descriptionText;
    public required UiRect descriptionBackground;
    public Label? descriptionTextNewItem;
    public UiRect? descriptionBackgroundNewItem;

    private Routine? ShowingDescription;
    private Routine? RemovingInventory;

    public void ShowItemDescription(UIInteractable interactable)
    {
        if (interactable.myInteractable is not { } item)
            return;
        descriptionText.Text = item.GetLocalised();
        descriptionBackground.Size = new Vector2(descriptionText.TextBounds.Size.X + BackingMargin, BackingHeight);
        StopCaption();
        ShowingDescription = Run(ShowDescription());
    }

    public IEnumerable<Wait> ShowDescription() => ShowCaption(descriptionText, descriptionBackground, HoldSeconds);

    public IEnumerable<Wait> ShowDescriptionNewItem() => (descriptionTextNewItem, descriptionBackgroundNewItem) is ({ } text, { } backing)
        ? ShowCaption(text, backing, NewItemHoldSeconds)
        : [];

    public IEnumerable<Wait> RemoveDescription() => HideCaption(descriptionText, descriptionBackground);

    private static IEnumerable<Wait> ShowCaption(Label text, UiRect backing, float holdSeconds)
    {
        yield return Wait.Frame;
        KillTweens(text, backing);
        // The words come with their backing: an empty box alone would read as a caption that failed. They swell with it too,
        // or half way they would already stand wider than it.
        Plate(backing).Color = Color.White;
        backing.Entity.ScaleTo(Vector3.One, Beat, Ease.OutCirc);
        text.Entity.ScaleTo(Vector3.One, Beat, Ease.OutCirc);
        text.TintTo(Color.White, Beat, Ease.OutCirc);
        yield return Wait.Seconds(2 * Beat + holdSeconds);
        yield return Wait.For(HideCaption(text, backing));
    }

    // And they go with it: words that left first would leave an empty dark bar, and then a dash as it shrank.
    private static IEnumerable<Wait> HideCaption(Label text, UiRect backing)
    {
        KillTweens(text, backing);
        text.TintTo(Color.White.WithAlpha(0), 2 * Beat, Ease.InCubic);
        Plate(backing).TintTo(Color.White.WithAlpha(0), 2 * Beat, Ease.InCubic);
        yield return Wait.Seconds(2 * Beat);
        backing.Entity.LocalScale = text.Entity.LocalScale = Vector3.Zero;
    }

    private static UiImage Plate(UiRect backing) => backing.Entity.Require<UiImage>();

    private static void KillTweens(Label text, UiRect backing)
    {
        text.KillTweens();
        text.Entity.KillTweens();
        backing.Entity.KillTweens();
        Plate(backing).KillTweens();
    }

    private void HideDescription()
    {
        StopCaption();
        RemovingInventory = Run(RemoveDescription());
    }

    private void StopCaption()
    {
        ShowingDescription?.Stop();
        RemovingInventory?.Stop();
    }
}
