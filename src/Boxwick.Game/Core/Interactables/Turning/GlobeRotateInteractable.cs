namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A ball that the finger rolls about the world's x and y axes.</summary>
public class GlobeRotateInteractable : TurningInteractable
{
    private const float PixelsPerDegree = 5;

    protected override void Advance()
    {
        if (!IsDragFrame)
            return;
        var turn = new Vector3(-PointerDelta.Y, -PointerDelta.X, 0) / PixelsPerDegree;
        var inOwnFrame = Quaternion.Inverse(Entity.Rotation).Turn(turn);
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Rotations.Euler(inOwnFrame));
    }
}
