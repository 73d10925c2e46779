namespace Boxwick.Game.Prototypes.Boards;

/// <summary>
/// A push button of a pipe board, pressed straight through its collider in every interaction mode: each press pushes it in or lets
/// it out, and its board then tests its stages.
/// </summary>
public sealed class ProtoButton : Component, IPressedDirectly
{
    private const float Travel = 0.01f;
    private const float Brightening = 2;

    public bool isPushed;

    /// <summary>It belongs to the outside board, not the inside one.</summary>
    public bool isOutside;

    public void OnColliderPressed()
    {
        if (isPushed)
            ResetPush();
        else
            SetPushed();
        PipeBoard? board = isOutside ? ProtoPipe1.instance : ProtoPipe.instance;
        board?.CheckCubePuzzle();
        board?.CheckCylinderPuzzle();
        board?.CheckTrianglePuzzle();
    }

    public void OnColliderReleased() { }

    public void SetPushed()
    {
        isPushed = true;
        Entity.LocalPosition -= Vector3.UnitX * Travel;
        Tint(Brightening);
    }

    public void ResetPush()
    {
        if (!isPushed)
            return;
        Entity.LocalPosition += Vector3.UnitX * Travel;
        Tint(1 / Brightening);
        isPushed = false;
    }

    private void Tint(float by)
    {
        if (Entity.Get<MeshVisual>() is { } cap)
            cap.Material.Color *= by;
    }
}
