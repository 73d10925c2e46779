namespace Boxwick.Game.Prototypes.Boards;

/// <summary>
/// A piece of the tile board. Held, it glides to the free tile under the finger at a fixed height; a tile that another piece holds
/// is refused, and the piece keeps to the last free one. Let go, it reports that tile to the board.
/// </summary>
public sealed class TopDragInteractable : DragInteractable
{
    public const int TileLayer = 12;

    private const float GlideRate = 12;

    public Entity? lastTargetTransform;

    /// <summary>The last free tile the piece was allowed onto.</summary>
    public Entity? targetCollider;

    /// <summary>Where the piece glides to; zero until it has been over a free tile.</summary>
    public Vector3 targetPosition;

    /// <summary>The height, in the world, at which a piece stands on its tile.</summary>
    public required float standHeight;

    private Camera? mainCamera;

    public delegate void ChessDragged(bool isFinished, InteractableBase interactable, Entity? t);

    /// <summary>Raised on every release, with the tile the piece reports.</summary>
    public event ChessDragged? onChessDragged;

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        onChessDragged?.Invoke(true, this, targetCollider);
    }

    /// <summary>Sends the piece to a point, and records the tile there as the one it stands on.</summary>
    public void Reset(Vector3 position, Entity hitTransform)
    {
        targetPosition = position;
        if (lastTargetTransform != hitTransform)
            (lastTargetTransform, targetCollider) = (targetCollider, hitTransform);
        lastTargetTransform = targetCollider;
    }

    protected override void OnStart()
    {
        base.OnStart();
        mainCamera = Camera.Main;
    }

    protected override void Advance()
    {
        if (IsInteracting && mainCamera is not null
            && Rays.Nearest(mainCamera.RayThrough(PointerPosition), Layers.Only(TileLayer)) is { } hit)
        {
            var tile = hit.Entity;
            if (TopDragPuzzle.instance?.CheckAvailable(tile) == false)
                return;
            targetPosition = new Vector3(tile.Position.X, standHeight, tile.Position.Z);
            if (tile != lastTargetTransform)
                (lastTargetTransform, targetCollider) = (targetCollider, tile);
        }
        if (targetPosition != Vector3.Zero)
            Entity.Position += (targetPosition - Entity.Position) * GlideRate * Clock.Delta;
    }
}
