namespace Boxwick.Game.Core.Interaction;

/// <summary>What the player may do at the moment.</summary>
public enum E_InteractionMode
{
    /// <summary>Not at an object: only pick-ups, slots and tap triggers react, and every other press is navigation.</summary>
    NotInteracting = 0,

    Interacting = 1,

    /// <summary>Presses are ignored.</summary>
    Disabled = 2,

    /// <summary>Like <see cref="NotInteracting"/>, but the camera stays put, and only an override ends it.</summary>
    Cutscene = 3,

    /// <summary>A puzzle holds the camera at a node; objects react.</summary>
    ZoomLocked = 4,

    /// <summary>Presses are ignored, and only an override ends it.</summary>
    Paused = 5,

    Undetermined = 6,
}
