namespace Boxwick.Game.Core.Cameras;

/// <summary>Lets shared code send the camera somewhere without knowing the kind of scene. The form that does not apply does nothing.</summary>
public class CameraManager : Singleton<CameraManager>
{
    /// <summary>The node the camera returns to; none in a 2D scene.</summary>
    public CameraNode? baseNode;

    /// <summary>A 3D scene may set this to its start node.</summary>
    public CameraNode? currentNode;

    public override int Rank => Ranks.CameraManagers;

    public bool IsAtBaseNode => currentNode is not null && currentNode == baseNode;

    public virtual void SetCameraNode(CameraNode node, bool overrideCheck = false, bool twoStepped = false, bool instant = false) { }

    public virtual void SetCameraNode(Camera2DView? view, E_ViewDirection direction, bool immediately) { }

    public virtual void MoveToBaseNode(bool overrideCheck = false) { }

    public virtual CameraNode? GetZoomNode() => null;

    /// <summary>The wheel steps back, unless it is turned over the menu.</summary>
    protected static bool WheelAsksToGoBack => Pointer.Wheel < 0 && !InteractionManager.MenuIsOpen;
}
