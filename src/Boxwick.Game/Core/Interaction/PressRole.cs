namespace Boxwick.Game.Core.Interaction;

/// <summary>How the interaction manager treats a press on a kind of interactable.</summary>
public enum PressRole
{
    /// <summary>Reacts once the player is at an object.</summary>
    Ordinary,

    /// <summary>Reacts from the overview and in cutscenes too: pick-ups, inventory slots and tap triggers.</summary>
    AlwaysInReach,

    /// <summary>Never reacts itself; a tap flies the camera there.</summary>
    ZoomTarget,

    /// <summary>Never reacts itself; the selection places items on it.</summary>
    DropTarget,

    /// <summary>Only there to be seen: a press on it looks around as anywhere else, and a tap has it say a line.</summary>
    Scenery,
}
