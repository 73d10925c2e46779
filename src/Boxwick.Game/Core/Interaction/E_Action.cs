namespace Boxwick.Game.Core.Interaction;

/// <summary>What a press is taken to mean.</summary>
public enum E_Action
{
    /// <summary>The interactable that was handed over begins its interaction.</summary>
    Interact = 0,

    /// <summary>Two-finger navigation.</summary>
    Zooming = 1,

    /// <summary>A double press on a zoom target.</summary>
    ZoomIn = 2,

    ZoomOut = 3,

    /// <summary>Navigation: looking around in 3D, a swipe in 2D.</summary>
    Rotate = 4,

    /// <summary>Nothing happens.</summary>
    Undetermined = 5,
}
