namespace Boxwick.Game.Core.Cameras;

/// <summary>The 3D back arrow, offered away from the base node. Holding it leans the camera back; letting go over it steps back.</summary>
public sealed class CameraZoomArrow : HeldArrow
{
    private const float FadePerSecond = 3;
    private const float FirstCheckSeconds = 0.1f;

    private UiImage myImage = null!;
    private float currentOpacity;

    /// <summary>Whether the arrow is offered.</summary>
    public bool canReturn { get; private set; } = true;

    /// <summary>
    /// Whether it is shown and answers. While the camera is locked in a close-up, or held where a way out of its own is offered,
    /// every step back is refused, so the arrow is not shown there at all: an arrow in sight must work at the first click.
    /// </summary>
    public bool IsOffered => canReturn && Manager.CanZoomOut && InteractionManager.IfPresent?.currentInteractionMode != E_InteractionMode.ZoomLocked;

    private static CameraManager3D Manager => CameraManager3D.instance;

    public void ActivateArrow() => canReturn = true;

    public void DisableArrowVisual() => canReturn = false;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (IsOffered)
            BeginHold();
    }

    public override void StopInteraction(Vector2 position)
    {
        var releasedOverIt = hoveringObject;
        base.StopInteraction(position);
        // Even if the arrow was withdrawn during the hold: a lean that never ended would refuse every flight.
        SlideOff();
        if (!IsOffered)
            return;
        Log.Info("Leaving: True");
        if (releasedOverIt)
            Manager.MoveToBaseNode();
    }

    protected override void OnStart()
    {
        base.OnStart();
        myImage = Entity.Require<UiImage>();
        Manager.baseNode?.onNodeSelected += SelectBaseNode;
        // By then a continued game may have put the camera in a close-up, which needs its way back.
        RunAfter(FirstCheckSeconds, () => canReturn &= !Manager.IsAtBaseNode);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var offered = IsOffered;
        currentOpacity = Maths.Towards(currentOpacity, offered ? 1 : 0, FadePerSecond * Clock.Delta);
        myImage.Color = Color.White.WithAlpha(currentOpacity);
        myImage.RayTarget = offered;
    }

    protected override void SlideOn() => Manager.ProcessZoom(-1, zoomIn: false, reset: false, released: false, Manager.currentNode);

    protected override void SlideOff() => Manager.ProcessZoom(1, zoomIn: false, reset: true, released: true, null);

    private void SelectBaseNode(bool isSelected, CameraNode baseNode)
    {
        if (isSelected)
            SlideOff();
        DropHold();
        canReturn = !isSelected && Manager.CanZoomOut && InteractionManager.instance.currentInteractionMode != E_InteractionMode.ZoomLocked;
    }
}
