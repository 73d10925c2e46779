namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A handle that finishes at -180 degrees, and falls back to 0 ever faster if it is let go before.</summary>
public class RotateBackInteractable : SprungInteractable
{
    public const float EndAngle = -180;

    protected override float Travel => EndAngle;
}
