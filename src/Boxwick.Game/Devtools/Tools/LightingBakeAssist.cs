namespace Boxwick.Game.Devtools.Tools;

/// <summary>Gathers the hidden meshes of objects that are shown, so that they can be switched on for a lighting bake and off again.</summary>
public sealed class LightingBakeAssist : Component
{
    public List<MeshVisual> renderers = [];

    /// <summary>Adds every switched-off mesh whose object is active, inactive parts of the scenes searched too; the list is not emptied first.</summary>
    public void FillList() =>
        renderers.AddRange(Find.All<MeshVisual>(includeInactive: true).Where(static mesh => !mesh.Enabled && mesh.Entity.IsActiveInScene));

    public void EnableMeshes() => renderers.ForEach(static mesh => mesh.Enabled = true);

    public void DisableMeshes() => renderers.ForEach(static mesh => mesh.Enabled = false);

    public void StopBaking() => DisableMeshes();

    public void ResetList() => renderers.Clear();
}
