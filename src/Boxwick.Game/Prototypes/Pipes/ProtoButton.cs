namespace Boxwick.Game.Prototypes.Pipes;

/// <summary>A push button of the pipe boards. It takes the press over its collider directly, in every mode, and asks its board.</summary>
public sealed class ProtoButton : Component, IPressedDirectly
{
    private const float Travel = 0.01f;

    public bool isPushed;

    /// <summary>It belongs to the outside board, not the inside one.</summary>
    public bool isOutside;

    public void SetPushed()
    {
        isPushed = true;
        Entity.LocalPosition -= new Vector3(Travel, 0, 0);
        Tint(2);
    }

    public void ResetPush()
    {
        if (!isPushed)
            return;
        Entity.LocalPosition += new Vector3(Travel, 0, 0);
        Tint(0.5f);
        isPushed = false;
    }

    public void OnColliderPressed()
    {
        if (isPushed)
            ResetPush();
        else
            SetPushed();
        if (isOutside)
            ProtoPipe1.instance?.CheckAll();
        else
            ProtoPipe.instance?.CheckAll();
    }

    public void OnColliderReleased() { }

    private void Tint(float factor)
    {
        if (Entity.Get<MeshVisual>() is { } visual)
            visual.Material.Color *= factor;
    }
}
