/*
 * Ranks actions by target first, then click before drag, so a lower value is more pressing.
 */
namespace Boxwick.Game.Core.Interaction;

/// <summary>Kinds of action, the most pressing first.</summary>
public enum E_ActionPriority
{
    ClickInteractionUI = 0,
    DragInteractionUI = 1,
    /// <summary>
    /// Even a UI drag, 1, outranks this click, 2.
    /// </summary>
    ClickInteractionPuzzle = 2,
    DragInteractionPuzzle = 3,
    ClickInteractionEnvironment = 4,
    DragInteractionEnvironment = 5,
    ClickInteractionNavigation = 6,
    DragInteractionNavigation = 7,
}
