namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>What a printer's keypad does with its keys as a whole.</summary>
public static class Keypad
{
    // A wrong entry stays down for a moment, so that its last key is seen to go down, and then comes up all at once with the refusal.
    private const float RefusedAfter = 0.4f;

    public static void Lock(this IEnumerable<PrinterPressButtonInteractable> keys, bool locked)
    {
        foreach (var key in keys)
            key.canInteract = !locked;
    }

    /// <summary>Turns down an entry that opens nothing: the keys stay down a moment, then come up together as the refusal sounds.</summary>
    public static IEnumerable<Wait> Refuse(this IEnumerable<PrinterPressButtonInteractable> keys, List<int> entered, Action sound)
    {
        keys.Lock(true);
        yield return Wait.Seconds(RefusedAfter);
        sound();
        foreach (var key in keys)
            key.DetermineButtonState(false);
        entered.Clear();
        keys.Lock(false);
    }
}
