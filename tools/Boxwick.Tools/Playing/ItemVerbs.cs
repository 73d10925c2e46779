namespace Boxwick.Tools.Playing;

/// <summary>Taking items and using them, through the inventory bar.</summary>
internal static class ItemVerbs
{
    private const float Patience = 15;
    private const float DragSeconds = 0.4f;

    private static readonly float[] Marks = [0.5f, 0.25f, 0.75f];

    /// <summary>How many of these are in the inventory.</summary>
    public static int Count(this Player player, Item item)
    {
        player.World.MakeCurrent();
        return InventorySystem.instance.interactables.Count(held => held.Name == item.Name);
    }

    public static bool Holds(this Player player, Item item) => player.Count(item) > 0;

    /// <summary>Taps whichever pick-up of this item is within reach, and waits until it is in the bar.</summary>
    public static void Take(this Player player, Item item)
    {
        PickUpInteractable? inReach = null;
        player.WaitFor($"a {item.Name} within reach", () => (inReach = Find.All<PickUpInteractable>()
            .Find(pickUp => pickUp.Name == item.Name && Sight.Of(pickUp.Entity).Point is not null)) is not null, Patience);
        player.Take(item, from: inReach!.Entity.Path);
    }

    /// <summary>Taps something that hands out the item, and waits until it is in the bar.</summary>
    public static void Take(this Player player, Item item, string from)
    {
        var before = player.Count(item);
        player.Tap(from);
        player.WaitFor($"the {item.Name} to reach the bar", () => player.Count(item) > before, Patience);
    }

    /// <summary>Drags an item from the bar onto a drop target or, <paramref name="byTaps"/>, taps the one and then the other.</summary>
    public static void Use(this Player player, Item item, string on, bool byTaps = false)
    {
        var slot = player.Reveal(item);
        var target = player.The(on).Get<PlaceInteractable>() ?? throw new StuckException($"\"{on}\" is no drop target.");
        var spot = player.AimAtTarget(target);
        var placed = false;
        target.onInteractableComplete += Note;

        var from = player.Aim(slot.Entity);
        if (byTaps)
        {
            player.TapAt(from);
            player.TapAt(spot);
        }
        else
        {
            player.DragFrom(from, spot - from, DragSeconds);
        }
        target.onInteractableComplete -= Note;
        if (!placed)
            throw new StuckException($"\"{on}\" did not take the {item.Name}.");
        player.ShowExtraPanel(false);

        void Note(bool finished, InteractableBase reporter) => placed = true;
    }

    /// <summary>
    /// Drags an item from the bar onto a drop target, whether or not it takes that item, where the target is on screen and nothing else
    /// that takes the item lies. False if the target offers no such point.
    /// </summary>
    public static bool TryDropOn(this Player player, Item item, PlaceInteractable target)
    {
        if (SpotOn(target, found => found.Contains(target) && !Array.Exists(found, other => other.ObjectName == item.Name)) is not { } spot)
            return false;
        player.DropAt(item, spot);
        return true;
    }

    /// <summary>Drags an item from the bar and lets it go at a point of the screen, whatever lies there, or, <paramref name="byTaps"/>, taps the item and then the point.</summary>
    public static void DropAt(this Player player, Item item, Vector2 point, bool byTaps = false)
    {
        var from = player.Aim(player.Reveal(item).Entity);
        if (byTaps)
        {
            player.TapAt(from);
            player.TapAt(point);
        }
        else
        {
            player.DragFrom(from, point - from, DragSeconds);
        }
    }

    /// <summary>Opens or closes the bar's extra panel, if it is not so already, and lets it come to rest.</summary>
    public static void ShowExtraPanel(this Player player, bool shown)
    {
        player.World.MakeCurrent();
        var bar = InventorySystem.instance.visualiser;
        if (bar.extraInventoryShowing == shown)
            return;
        player.Tap(bar.showArrow!.Entity);
        player.Pass(0.5f);
    }

    private static UIInteractable Reveal(this Player player, Item item)
    {
        player.WaitFor($"a {item.Name} in the bar", () => player.Holds(item), Patience);
        var slots = InventorySystem.instance.visualiser.inventoryRenderers;
        var index = slots.FindIndex(slot => slot.myInteractable?.Name == item.Name);
        player.ShowExtraPanel(index >= InventoryVisualiser.MainSlots);
        return index >= 0 ? slots[index] : throw new StuckException($"The {item.Name} has no slot.");
    }

    /// <summary>
    /// A point on screen that drops onto the target, once it has settled there. A drop target may be invisible until it is filled,
    /// and the game offers it even behind other colliders.
    /// </summary>
    public static Vector2 AimAtTarget(this Player player, PlaceInteractable target)
    {
        Vector2? spot = null;
        player.WaitFor($"\"{target.Entity.Name}\" to be on screen, facing the camera and ready for an item", () =>
        {
            var before = spot;
            spot = SpotOn(target);
            return spot is { } now && before is { } earlier && Vector2.Distance(now, earlier) < 1;
        }, Patience);
        return spot!.Value;
    }

    private static Vector2? SpotOn(PlaceInteractable target) =>
        SpotOn(target, found => Array.Find(found, other => other.ObjectName == target.ObjectName) == target);

    /// <summary>A point of the target's collider on screen, clear of the bar and the buttons, where the drop targets found there suit.</summary>
    private static Vector2? SpotOn(PlaceInteractable target, Func<PlaceInteractable[], bool> suits)
    {
        if (Camera.Main is not { } camera || target.Entity.Get<HitShape>() is not { LocalBounds: var box })
            return null;
        var points = from x in Marks
                     from y in Marks
                     from z in Marks
                     select camera.WorldToScreen(target.Entity.ToWorld(box.Min + box.Size * new Vector3(x, y, z))).XY();
        return points.Cast<Vector2?>().FirstOrDefault(point => Offers(point!.Value));

        bool Offers(Vector2 point) =>
            point == Vector2.Clamp(point, Vector2.Zero, Screen.Size)
            && UiPointer.TopAt(point) is null
            && suits(CameraRaycast.instance.CheckPlacable(point));
    }
}
