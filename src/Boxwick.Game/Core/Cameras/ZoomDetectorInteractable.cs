namespace Boxwick.Game.Core.Cameras;

/// <summary>Lets a puzzle hear the camera like any interactable: finished when it makes for the node, unfinished when it leaves.</summary>
public sealed class ZoomDetectorInteractable : InteractableBase
{
    /// <summary>Left empty, it is the node on the same object.</summary>
    public CameraNode? node;

    protected override void OnStart()
    {
        base.OnStart();
        node ??= Entity.Get<CameraNode>();
        node?.onNodeSelected += CameraNodeSelected;
    }

    private void CameraNodeSelected(bool isSelected, CameraNode selected) => CompleteInteractable(isSelected, this);
}
