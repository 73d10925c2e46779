namespace Boxwick.Game.Core.Effects;

/// <summary>Gives papers the material of the players' token.</summary>
public sealed class PaperModeLoader : Component
{
    public required Material sharedMaterialBee;
    public required Material sharedMaterialButterfly;
    public required List<MeshVisual> materialSwaps;

    protected override void OnStart()
    {
        var isButterfly = GameTokenManager.instance.id != 0;
        if (isButterfly)
            Log.Info("Butterfly");
        foreach (var renderer in materialSwaps)
            renderer.SharedMaterials[PaperSlot(renderer.Entity.Name)] = isButterfly ? sharedMaterialButterfly : sharedMaterialBee;
    }

    // Dolls and slides have a body or a frame in their first slot.
    private static int PaperSlot(string name) => name.Contains("Doll") || name.Contains("Dia") ? 1 : 0;
}
