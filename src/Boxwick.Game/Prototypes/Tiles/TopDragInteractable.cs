namespace Boxwick.Game.Prototypes.Tiles;

/// <summary>
/// A piece dragged from tile to tile, seen from above: while held it glides to the free tile under the pointer, and let go it
/// reports the last free tile it was allowed onto. A tile that another piece stands on is refused, and the piece stays where it is.
/// </summary>
public sealed class TopDragInteractable : DragInteractable
{
    public const int TileLayer = 12;
    public const float Height = 0.7749943f;
    private const float Glide = 12;

    public Entity? lastTargetTransform;
    public Entity? targetCollider;
    public Camera? mainCamera;
    public Vector3 targetPosition;

    public delegate void ChessDragged(bool isFinished, InteractableBase interactable, Entity? t);

    public event ChessDragged? onChessDragged;

    public void Reset(Vector3 position, Entity hitTransform)
    {
        targetPosition = position;
        if (lastTargetTransform != hitTransform)
        {
            lastTargetTransform = targetCollider;
            targetCollider = hitTransform;
        }
        lastTargetTransform = targetCollider;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        onChessDragged?.Invoke(true, this, targetCollider);
    }

    protected override void OnStart()
    {
        base.OnStart();
        mainCamera = Camera.Main;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsInteracting && mainCamera is not null
            && Rays.Nearest(mainCamera.RayThrough(InputProcessor.instance.currentFramePointerPosition), Layers.Only(TileLayer)) is { } hit)
        {
            // An occupied tile is refused before the piece aims at it, so that a release over it lands on the last free one.
            if (TopDragPuzzle.instance?.CheckAvailable(hit.Entity) == false)
                return;
            targetPosition = new Vector3(hit.Entity.Position.X, Height, hit.Entity.Position.Z);
            if (hit.Entity != lastTargetTransform)
            {
                lastTargetTransform = targetCollider;
                targetCollider = hit.Entity;
            }
        }
        if (targetPosition != Vector3.Zero)
            Entity.Position += (targetPosition - Entity.Position) * (Glide * Clock.Delta);
    }
}
