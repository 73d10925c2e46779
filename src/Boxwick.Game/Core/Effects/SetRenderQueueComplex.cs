namespace Boxwick.Game.Core.Effects;

/// <summary>Sets when each material of its mesh is drawn, for glass that must come after other glass.</summary>
public sealed class SetRenderQueueComplex : Component
{
    public List<int> m_queues = [3051];

    protected override void OnCreate()
    {
        foreach (var (material, queue) in Entity.Require<MeshVisual>().Materials.Zip(m_queues))
            material.RenderQueue = queue;
    }
}
