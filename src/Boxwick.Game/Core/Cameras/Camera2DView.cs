namespace Boxwick.Game.Core.Cameras;

/// <summary>A flat view of a 2D scene; the camera stands at this entity's position. Up and forward share an arrow, as do down and back.</summary>
public sealed class Camera2DView : Component
{
    public Camera2DView? leftView, rightView, upView, downView, forwardView, backView;

    /// <summary>Where the arrow of that direction leads. Forward and back have no arrows of their own.</summary>
    public Camera2DView? Neighbour(E_ViewDirection direction) => direction switch
    {
        E_ViewDirection.Left => leftView,
        E_ViewDirection.Right => rightView,
        E_ViewDirection.Up => upView ?? forwardView,
        E_ViewDirection.Down => downView ?? backView,
        _ => null,
    };
}
