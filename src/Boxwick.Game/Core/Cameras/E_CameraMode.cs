namespace Boxwick.Game.Core.Cameras;

/// <summary>What looking around does to a node's rotation child.</summary>
public enum E_CameraMode
{
    /// <summary>Turns it.</summary>
    Pivot = 0,

    /// <summary>Slides it.</summary>
    Pan = 1,
}
