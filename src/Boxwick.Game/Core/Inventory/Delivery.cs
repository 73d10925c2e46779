namespace Boxwick.Game.Core.Inventory;

/// <summary>
/// The short wait before an item reaches the bar. No save falls inside it, and nothing cancels it, so the item is never lost.
/// </summary>
public static class Delivery
{
    /// <summary>Calls <paramref name="arrive"/> after a wait, or at once if the game must be saved before then.</summary>
    public static void After(Component sender, float seconds, Action arrive)
    {
        Routine? trip = null;
        var pending = PendingChanges.Begin(sender, () =>
        {
            trip?.Stop();
            arrive();
        });
        // The inventory keeps the time, because the sender's own routines would end if a puzzle hid it meanwhile.
        trip = (InventorySystem.IfPresent ?? sender).RunAfter(seconds, () =>
        {
            pending.End();
            if (sender.IsAlive)
                arrive();
        });
    }
}
