namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>Two walls with every kind of interactable that belongs in a flat scene, and the inventory.</summary>
public static class KindsBench2D
{
    public const string Name = "KindsBench2D";

    public static void Build()
    {
        var rig = new Rig2D();
        View2D.Ring(ShelvesStation.Build(rig), CabinetStation.Build(rig));
    }
}
