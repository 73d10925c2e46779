namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>The codes of rows of push toggles.</summary>
public static class Toggles
{
    /// <summary>The nine-key code shared by the keypad and the vault: the second, fourth, fifth, sixth and eighth pressed in.</summary>
    public static readonly bool[] KeypadCode = [false, true, false, true, true, true, false, true, false];

    /// <summary>Whether the first listed toggles stand exactly as the code says, true for pressed in.</summary>
    public static bool Matches(IReadOnlyList<InteractableBase> toggles, IReadOnlyList<bool> code) =>
        toggles.Count >= code.Count
        && code.Index().All(entry => toggles[entry.Index] is PressButtonInteractable toggle && toggle.currentState == entry.Item);
}
