namespace Boxwick.Game.Core.Cameras;

/// <summary>A way to another view: an on-screen arrow or, on the navigation layer, an area of the picture.</summary>
public sealed class ChangeCameraView2D : HeldArrow
{
    public E_ViewDirection direction = E_ViewDirection.Forward;

    /// <summary>None means the current view's link in <see cref="direction"/>.</summary>
    public Camera2DView? view;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (canBeInteractedWith && !InteractionManager.MenuIsOpen)
            BeginHold();
    }

    protected override void SlideOn() => CameraManager2D.instance.StartViewChange(direction, view, immediately: false);

    protected override void SlideOff() => CameraManager2D.instance.ResetTransition();
}
