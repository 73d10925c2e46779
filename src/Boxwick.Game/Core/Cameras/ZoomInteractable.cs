namespace Boxwick.Game.Core.Cameras;

/// <summary>A zoom target: a collider on the navigation layer that stands for a node. It saves whether the camera is there.</summary>
public sealed class ZoomInteractable : InteractableBase
{
    /// <summary>Left empty, it is the node on the same object.</summary>
    public CameraNode? myNode;

    [JSONParse]
    public bool IsSelected { get; set; }

    public override PressRole Role => PressRole.ZoomTarget;

    public CameraNode? GetCameraNode() => myNode;

    public override void Initialize()
    {
        // Step replay may have switched the node off since the camera was there.
        if (IsSelected && myNode is { Entity.IsActiveInScene: true })
            CameraManager3D.instance.SetCameraNode(myNode, overrideCheck: true, instant: true);
        else
            ShowSelection(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        myNode ??= Entity.Get<CameraNode>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        myNode?.onNodeSelected += MyNodeSelected;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        myNode?.onNodeSelected -= MyNodeSelected;
    }

    private void MyNodeSelected(bool selected, CameraNode node) => ShowSelection(selected);

    private void ShowSelection(bool selected)
    {
        IsSelected = selected;
        MyCurrentState = (int)(selected ? E_InteractableState.ModifiedState : E_InteractableState.StartState);
    }
}
