/*
 * Plays the inventory bar on the 2D bench as a user would: items are taken, tapped, dragged, used
 * on places and kept through a quit and continue. Each case starts a new game, and the tests read
 * the bar's slots, caption and selection between steps. ShakesItsHead watches for the sign of
 * refusal and moves the game on while it does, so the state checked after it is a later one.
 */
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Core.Inventory;

public class InventoryTests
{
    private readonly Player player = Arrivals.NewGame(KindsBench2D.Name);

    /// <summary>
    /// Looked up on each use, so it is still the right bar after QuitAndContinue.
    /// </summary>
    private static InventoryVisualiser Bar => InventorySystem.instance.visualiser;

    private static InteractableBase? Selected => SelectionManager.instance.SelectedElement;

    /// <summary>
    /// The lining is found by its child name under the slot's frame, so renaming that child breaks
    /// the tests that read its colour.
    /// </summary>
    private static SlotLining Lining(int slot) => Bar.inventoryRenderers[slot].Frame.Entity.FindChild("Lining")!.Require<SlotLining>();

    [Fact]
    public void ATapDescribesAndSelectsAnItemAndASecondTapLetsGo()
    {
        player.Take(Oddments.Key);
        // A new item shows its caption by itself. It has to be gone first, or the caption seen
        // after the tap would prove nothing.
        player.Pass(4);
        Assert.Equal(0, Bar.descriptionText.Alpha);

        player.Tap("slot-0");
        player.Pass(0.5f);
        Assert.Equal((Oddments.Key.Description.Text, 1), (Bar.descriptionText.Text, Bar.descriptionText.Alpha));
        Assert.Same(Bar.inventorySelected, Bar.inventoryRenderers[0].Frame.Sprite);
        // Once the name has gone, the item in hand is still plain to see: its lining glows.
        var lining = Lining(0);
        player.Pass(3);
        Assert.Equal((0, SlotLining.HeldTint.WithAlpha(1)), (Bar.descriptionText.Alpha, lining.plate.Color));

        // A place for another item: the item shakes its head, and stays in hand for its own place.
        player.TapAt(Camera.Main!.WorldToScreen(player.The("place-cog").Position).XY());
        Assert.Same(Bar.inventoryRenderers[0], Selected);
        Assert.True(ShakesItsHead(Bar.inventoryRenderers[0]));

        player.Tap("slot-0");
        player.Pass(0.5f);
        Assert.Null(Selected);
        Assert.Equal(0, Bar.descriptionText.Alpha);
        Assert.Same(Bar.inventoryNormal, Bar.inventoryRenderers[0].Frame.Sprite);
        Assert.Equal(Color.White, lining.plate.Color);
    }

    // From the moment it comes until it has gone: an empty backing would read as a caption that failed, or as a stray mark.
    [Fact]
    public void ANewItemsCaptionNeverShowsItsBackingWithoutItsWordsNorItsWordsWiderThanIt()
    {
        player.Take(Oddments.Key);
        // Records that the backing did open nearly to its full width; without this the loop would
        // also pass if no caption ever came.
        var shown = false;
        var plate = Bar.descriptionBackground.Entity.Require<UiImage>();
        for (var step = 0; step < 240; step++, player.Step())
        {
            var backing = Bar.descriptionBackground.Entity.LocalScale.X;
            var seen = backing > 0.5f && plate.Alpha > 0.2f;
            // While the backing is plainly seen, the words must have at least half its alpha: at
            // 0.8 for the plate, 0.4 for the text.
            Assert.False(seen && Bar.descriptionText.Alpha < plate.Alpha * 0.5f, $"An empty caption at step {step}.");
            // Text and backing are scaled separately, so each width is multiplied by its own scale
            // before they are compared.
            var words = Bar.descriptionText.TextBounds.Size.X * Bar.descriptionText.Entity.LocalScale.X;
            Assert.False(Bar.descriptionText.Alpha > 0.1f && words > Bar.descriptionBackground.Size.X * backing, $"Words past their backing at step {step}.");
            shown |= backing > 0.9f;
        }
        Assert.True(shown);
    }

    [Fact]
    public void ADraggedIconStaysUnderTheFingerInALargeWindowAndReturnsFromTheWrongTarget()
    {
        Screen.FitWindow(1920, 1080);
        player.Take(Oddments.Key);
        var slot = Bar.inventoryRenderers[0];
        var wrong = Camera.Main!.WorldToScreen(player.The("place-cog").Position).XY();

        player.PressAt(player.Aim("slot-0"));
        player.MoveTo(wrong, 0.4f);
        Assert.True(Vector2.Distance(wrong, slot.Entity.Position.XY()) < 2);

        // Refused, it is seen to go back to the bar, its frame blushing, and to shake its head there.
        var away = slot.Rect.AnchoredPosition.Length();
        player.Release();
        // Caught on its way home: if it was 300 away when let go, it must now be between 60 and
        // 270, so it has neither jumped back nor stayed put.
        Assert.InRange(slot.Rect.AnchoredPosition.Length(), away * 0.2f, away * 0.9f);
        Assert.True(slot.Frame.Color.G < 0.9f);
        Assert.True(ShakesItsHead(slot));
        Assert.True(player.Holds(Oddments.Key));
        // The head shake was watched for more than half a second, and by now the icon is home and
        // its frame white again.
        Assert.Equal((Vector2.Zero, Color.White), (slot.Rect.AnchoredPosition, slot.Frame.Color));
        Assert.Null(Selected);
    }

    [Fact]
    public void AnItemMovedAboutTheExtraPanelIsNeverShutIn()
    {
        foreach (var item in Oddments.All)
            player.Take(item);
        player.ShowExtraPanel(true);

        var from = player.Aim("slot-6");
        // The extra panel's only item goes from slot 6 to slot 9, which leaves slots 6 to 8 empty
        // before it. The arrow must stay usable until that item is gone too.
        player.DragFrom(from, player.Aim("slot-9") - from);
        Assert.Equal(Oddments.Watch.Name, Bar.inventoryRenderers[9].myInteractable?.Name);

        player.Use(Oddments.Watch, on: "place-watch");
        Assert.False(Bar.showArrow!.Entity.Active);
    }

    [Fact]
    public void AnItemThatLeavesTheMainPanelBringsTheExtraPanelsItemOverAndItsArrowGoes()
    {
        foreach (var item in Oddments.All)
            player.Take(item);
        Assert.True(Bar.showArrow!.Entity.Active);

        player.Use(Oddments.Key, on: "place-key");
        // Slot 5 is the last of the main panel. The Watch moves into it from the extra panel,
        // which is then empty and needs no arrow.
        Assert.Equal((Oddments.Watch.Name, false), (Bar.inventoryRenderers[5].myInteractable?.Name, Bar.showArrow!.Entity.Active));
    }

    [Fact]
    public void AnItemThatFindsTheBarFullTakesTheNextFreeSlot()
    {
        var inventory = InventorySystem.instance;
        // Thirteen items for twelve slots, so the last one has to wait.
        var items = Enumerable.Range(0, 13).Select(i => new Entity($"extra-{i}").Add(Oddments.Cog.Describe(new PickUpInteractable())))
            .ToList();
        items.ForEach(item => inventory.AddInteractable(item));
        // Adding an item that is already held changes nothing: the count stays at 13.
        inventory.AddInteractable(items[0]);
        Assert.Equal((13, 12), (inventory.interactables.Count, Bar.GetItemCount()));

        // The waiting item goes into the freed slot at once; the check is made without a step in
        // between.
        inventory.RemoveInteractable(items[4]);
        Assert.Same(items[12], Bar.inventoryRenderers[4].myInteractable);
    }

    [Fact]
    public void ASlotLeftSelectedAndEmptyMatchesNothing()
    {
        // KeepSelected leaves the slot selected after its item has gone, and the target's collider
        // stays on so that it can be tapped again. The second tap then comes with a selected slot
        // that holds nothing, and must act as a plain Rotate.
        var target = player.The("place-key").Require<PlaceInteractable>();
        (target.KeepSelected, target.DisableColliderOnPlace) = (true, false);
        player.Take(Oddments.Key);
        player.Use(Oddments.Key, on: "place-key", byTaps: true);
        Assert.Same(Bar.inventoryRenderers[0], Selected);

        player.Tap("place-key");
        Assert.Equal(E_Action.Rotate, InteractionManager.instance.lastAction);
    }

    // With an item in hand, the press on a thing to take is the item tried on it: a sign that it does nothing there, and only the
    // next press takes the thing.
    [Fact]
    public void AnItemInHandIsTriedOnAThingToTakeAndLetGoWithASign()
    {
        player.Take(Oddments.Cog);
        player.Tap("slot-0");
        Assert.Same(Bar.inventoryRenderers[0], Selected);

        player.Tap(Find.All<PickUpInteractable>().Find(pickUp => pickUp.Name == Oddments.Key.Name)!.Entity);
        Assert.True(ShakesItsHead(Bar.inventoryRenderers[0]));
        Assert.False(player.Holds(Oddments.Key));
        Assert.Null(Selected);
        Assert.Same(Bar.inventoryNormal, Bar.inventoryRenderers[0].Frame.Sprite);

        // The refused try let go of the Cog, so this press takes the Key in the usual way.
        player.Take(Oddments.Key);
        Assert.True(player.Holds(Oddments.Cog));
        Assert.False(ShakesItsHead(Bar.inventoryRenderers[0]));
    }

    [Theory]
    [InlineData("a thing to take", true)]
    [InlineData("the bare wall", true)]
    [InlineData("the bar", false)]
    public void AnItemLetGoWhereNothingTakesItShakesItsHeadUnlessItWasLetGoOverTheBar(string over, bool refused)
    {
        player.Take(Oddments.Key);
        var spot = over switch
        {
            "a thing to take" => player.Aim(Find.All<PickUpInteractable>().Find(pickUp => pickUp.Name == Oddments.Cog.Name)!.Entity),
            "the bar" => player.Aim("slot-3"),
            _ => new Vector2(400, 200),
        };
        player.DropAt(Oddments.Key, spot);
        // Selection ends in all three cases; only the shake depends on the spot. Over the bar the
        // item is simply put back.
        Assert.Equal((refused, null), (ShakesItsHead(Bar.inventoryRenderers[0]), Selected));
        Assert.True(player.Holds(Oddments.Key));
        // Letting the Key go over the Cog must not pick the Cog up.
        Assert.False(player.Holds(Oddments.Cog));
    }

    // Tried by taps, the item is seen to do nothing on a spot that takes nothing, as when it is let go there, and stays in hand for
    // its place; a press there that swipes is no try.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnItemInHandTappedOnASpotThatTakesNothingShakesItsHeadAndStaysInHand(bool swiped, bool refused)
    {
        player.Take(Oddments.Key);
        player.Tap("slot-0");
        var spot = new Vector2(400, 200);
        // The swipe starts on the same spot as the tap, so only the movement tells them apart.
        if (swiped)
            player.DragFrom(spot, new Vector2(0, 120));
        else
            player.TapAt(spot);
        Assert.Equal(refused, ShakesItsHead(Bar.inventoryRenderers[0]));
        Assert.Same(Bar.inventoryRenderers[0], Selected);
        // Using the Key on its own place proves that it was really still in hand, not just marked
        // as selected.
        player.TapAt(Camera.Main!.WorldToScreen(player.The("place-key").Position).XY());
        Assert.False(player.Holds(Oddments.Key));
    }

    // Used from the bar, or taken from it by its puzzle while it is being dragged, an item leaves no gap: the bar is as a Continue
    // fills it. The items close up only once the finger lets go, so none slides in under it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheItemsAfterOneThatLeavesCloseUpAsAContinueShowsThem(bool whileDragged)
    {
        foreach (var item in new[] { Oddments.Key, Oddments.Cog, Oddments.Candle })
            player.Take(item);
        if (whileDragged)
        {
            player.PressAt(player.Aim("slot-1"));
            player.MoveTo(new Vector2(400, 200), 0.3f);
            // Index 1 is the Cog, the item under the finger. Until the release the Candle stays in
            // slot 2, and afterwards it moves to slot 1.
            InventorySystem.instance.RemoveInteractable(InventorySystem.instance.interactables[1]);
            player.Pass(0.2f);
            Assert.Equal(Oddments.Candle.Name, Bar.inventoryRenderers[2].myInteractable?.Name);
            player.Release();
        }
        else
        {
            player.Use(Oddments.Cog, on: "place-cog");
        }
        Assert.Equal(["key", "candle", ""], Shown());

        player.QuitAndContinue();
        Assert.Equal(["key", "candle", ""], Shown());

        // An empty slot gives an empty string, so a gap would show as key, nothing, candle.
        static string[] Shown() => [.. Bar.inventoryRenderers.Take(3).Select(slot => slot.myInteractable?.Name ?? "")];
    }

    [Fact]
    public void ATargetTakesAnItemAgainUnlessItIsForOneUse()
    {
        // With reuse the Key stays in the bar after it is placed, so it can be used again. The
        // first use leaves the collider on; it is set to go off before the second, which still
        // works, and the third finds nothing to press and the player is stuck.
        var target = player.The("place-key").Require<PlaceInteractable>();
        (target.reuse, target.DisableColliderOnPlace) = (true, false);
        player.Take(Oddments.Key);
        player.Use(Oddments.Key, on: "place-key");

        target.DisableColliderOnPlace = true;
        player.Use(Oddments.Key, on: "place-key");
        Assert.True(player.Holds(Oddments.Key));
        Assert.Throws<StuckException>(() => player.Use(Oddments.Key, on: "place-key"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemOnItsWayToTheBarIsAfterwardsEitherHeldOrStillThere(bool killed)
    {
        player.Take(Oddments.Cog);
        player.PressAt(player.Aim("key"));
        // Five steps leave the Key between its place and the bar: pressed, but not yet held.
        player.Step(5);
        Assert.False(player.Holds(Oddments.Key));

        player.QuitAndContinue(killed);
        // After a clean quit the Key is held; after a kill it lies in its place again. It must be
        // exactly one of the two, never lost or doubled. The Cog, already in the bar, must not
        // return to the scene in either case.
        Assert.Equal((!killed, killed), (player.Holds(Oddments.Key), player.CanReach("key")));
        Assert.False(player.CanReach("cog"));
    }

    [Fact]
    public void AnItemWhosePlaceIsHiddenStillArrivesAndIsStillRestored()
    {
        player.PressAt(player.Aim("coin"));
        // Hiding the coin straight after the press must not stop it on its way to the bar.
        player.The("coin").Active = false;
        player.Pass(0.4f);
        Assert.True(player.Holds(Oddments.Coin));

        // The saved value is read before the item is removed. Written to slot 3 of the emptied
        // bar, it must turn up in slot 0, since restored items close up from the start.
        var saved = Bar.inventoryRenderers[0].MyInteractable;
        InventorySystem.instance.RemoveInteractable(Bar.inventoryRenderers[0].myInteractable!);
        Bar.inventoryRenderers[3].MyInteractable = saved;
        Assert.Equal(saved, Bar.inventoryRenderers[0].MyInteractable);
    }

    [Fact]
    public void TheFadedBarShowsNothingAndTakesNoPress()
    {
        player.Take(Oddments.Key);
        // The point is worked out while the slot can still be seen, then pressed after the fade.
        var slot = player.Aim("slot-0");
        Bar.FadeInventory(0, 2);
        player.Pass(4);
        player.TapAt(slot);

        Assert.Null(Selected);
        // Looks through what the whole canvas shows, so any part of a slot left with some alpha
        // fails the test, not just its icon.
        Assert.DoesNotContain(Bar.Entity.InParents<UiCanvas>()!.Visible(),
            shown => shown.Graphic.Entity.Path.Contains("slot-") && shown.Alpha > 0);
    }

    /// <summary>Whether the slot's icon turns away from upright within the next half second, and is upright again after it.</summary>
    private bool ShakesItsHead(UIInteractable slot)
    {
        var icon = slot.MyImage.Entity;
        var turned = false;
        // All 30 steps run even once a turn has been seen, so each call moves the game on by the
        // same time. More than one degree counts as a turn.
        for (var step = 0; step < 30; step++, player.Step())
            turned |= MathF.Abs(icon.LocalEuler.Z) > 1;
        player.Pass(0.2f);
        return turned && MathF.Abs(icon.LocalEuler.Z) < 0.01f;
    }
}
