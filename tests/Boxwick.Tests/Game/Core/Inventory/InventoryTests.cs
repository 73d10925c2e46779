using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Core.Inventory;

public class InventoryTests
{
    private readonly Player player = Arrivals.NewGame(KindsBench2D.Name);

    private static InventoryVisualiser Bar => InventorySystem.instance.visualiser;

    private static InteractableBase? Selected => SelectionManager.instance.SelectedElement;

    [Fact]
    public void A_tap_describes_and_selects_an_item_and_a_second_tap_lets_go()
    {
        player.Take(Oddments.Key);
        player.Pass(4);
        Assert.Equal(0, Bar.descriptionText.Alpha);

        player.Tap("slot-0");
        player.Pass(0.5f);
        Assert.Equal((Oddments.Key.Description.Text, 1), (Bar.descriptionText.Text, Bar.descriptionText.Alpha));
        Assert.Same(Bar.inventorySelected, Bar.inventoryRenderers[0].Frame.Sprite);

        player.TapAt(Camera.Main!.WorldToScreen(player.The("place-cog").Position).XY());
        Assert.Same(Bar.inventoryRenderers[0], Selected);

        player.Tap("slot-0");
        player.Pass(0.5f);
        Assert.Null(Selected);
        Assert.Equal(0, Bar.descriptionText.Alpha);
        Assert.Same(Bar.inventoryNormal, Bar.inventoryRenderers[0].Frame.Sprite);
    }

    [Fact]
    public void A_new_items_caption_never_shows_its_backing_without_its_words_nor_its_words_wider_than_it()
    {
        player.Take(Oddments.Key);
        var shown = false;
        for (var step = 0; step < 120; step++, player.Step())
        {
            var backing = Bar.descriptionBackground.Entity.LocalScale.X;
            Assert.False(backing > 0.9f && Bar.descriptionText.Alpha < 0.5f, $"An empty caption at step {step}.");
            var words = Bar.descriptionText.TextBounds.Size.X * Bar.descriptionText.Entity.LocalScale.X;
            Assert.False(Bar.descriptionText.Alpha > 0.1f && words > Bar.descriptionBackground.Size.X * backing, $"Words past their backing at step {step}.");
            shown |= backing > 0.9f;
        }
        Assert.True(shown);
    }

    [Fact]
    public void A_dragged_icon_stays_under_the_finger_in_a_large_window_and_returns_from_the_wrong_target()
    {
        Screen.FitWindow(1920, 1080);
        player.Take(Oddments.Key);
        var slot = Bar.inventoryRenderers[0];
        var wrong = Camera.Main!.WorldToScreen(player.The("place-cog").Position).XY();

        player.PressAt(player.Aim("slot-0"));
        player.MoveTo(wrong, 0.4f);
        Assert.True(Vector2.Distance(wrong, slot.Entity.Position.XY()) < 2);

        player.Release();
        Assert.True(player.Holds(Oddments.Key));
        Assert.Equal(Vector2.Zero, slot.Rect.AnchoredPosition);
        Assert.Null(Selected);
    }

    [Fact]
    public void An_item_moved_about_the_extra_panel_is_never_shut_in()
    {
        foreach (var item in Oddments.All)
            player.Take(item);
        player.Use(Oddments.Key, on: "place-key");
        player.ShowExtraPanel(true);

        var from = player.Aim("slot-6");
        player.DragFrom(from, player.Aim("slot-9") - from);
        Assert.Equal(Oddments.Watch.Name, Bar.inventoryRenderers[9].myInteractable?.Name);

        player.Use(Oddments.Watch, on: "place-watch");
        Assert.False(Bar.showArrow!.Entity.Active);
    }

    [Fact]
    public void An_item_that_finds_the_bar_full_takes_the_next_free_slot()
    {
        var inventory = InventorySystem.instance;
        var items = Enumerable.Range(0, 13).Select(i => new Entity($"extra-{i}").Add(Oddments.Cog.Describe(new PickUpInteractable())))
            .ToList();
        items.ForEach(item => inventory.AddInteractable(item));
        inventory.AddInteractable(items[0]);
        Assert.Equal((13, 12), (inventory.interactables.Count, Bar.GetItemCount()));

        inventory.RemoveInteractable(items[4]);
        Assert.Same(items[12], Bar.inventoryRenderers[4].myInteractable);
    }

    [Fact]
    public void A_slot_left_selected_and_empty_matches_nothing()
    {
        var target = player.The("place-key").Require<PlaceInteractable>();
        (target.KeepSelected, target.DisableColliderOnPlace) = (true, false);
        player.Take(Oddments.Key);
        player.Use(Oddments.Key, on: "place-key", byTaps: true);
        Assert.Same(Bar.inventoryRenderers[0], Selected);

        player.Tap("place-key");
        Assert.Equal(E_Action.Rotate, InteractionManager.instance.lastAction);
    }

    [Fact]
    public void A_tapped_item_is_let_go_when_the_next_press_takes_something_else()
    {
        player.Take(Oddments.Cog);
        player.Tap("slot-0");
        Assert.Same(Bar.inventoryRenderers[0], Selected);

        player.Take(Oddments.Key);
        Assert.Null(Selected);
        Assert.Same(Bar.inventoryNormal, Bar.inventoryRenderers[0].Frame.Sprite);
        Assert.True(player.Holds(Oddments.Cog));
    }

    [Fact]
    public void A_target_takes_an_item_again_unless_it_is_for_one_use()
    {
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
    public void An_item_on_its_way_to_the_bar_is_afterwards_either_held_or_still_there(bool killed)
    {
        player.Take(Oddments.Cog);
        player.PressAt(player.Aim("key"));
        player.Step(5);
        Assert.False(player.Holds(Oddments.Key));

        player.QuitAndContinue(killed);
        Assert.Equal((!killed, killed), (player.Holds(Oddments.Key), player.CanReach("key")));
        Assert.False(player.CanReach("cog"));
    }

    [Fact]
    public void An_item_whose_place_is_hidden_still_arrives_and_is_still_restored()
    {
        player.PressAt(player.Aim("coin"));
        player.The("coin").Active = false;
        player.Pass(0.4f);
        Assert.True(player.Holds(Oddments.Coin));

        var saved = Bar.inventoryRenderers[0].MyInteractable;
        InventorySystem.instance.RemoveInteractable(Bar.inventoryRenderers[0].myInteractable!);
        Bar.inventoryRenderers[3].MyInteractable = saved;
        Assert.Equal(saved, Bar.inventoryRenderers[0].MyInteractable);
    }

    [Fact]
    public void The_faded_bar_shows_nothing_and_takes_no_press()
    {
        player.Take(Oddments.Key);
        var slot = player.Aim("slot-0");
        Bar.FadeInventory(0, 2);
        player.Pass(4);
        player.TapAt(slot);

        Assert.Null(Selected);
        Assert.DoesNotContain(Bar.Entity.InParents<UiCanvas>()!.Visible(),
            shown => shown.Graphic.Entity.Path.Contains("slot-") && shown.Alpha > 0);
    }
}
