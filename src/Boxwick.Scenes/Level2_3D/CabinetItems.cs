namespace Boxwick.Scenes.Level2_3D;

/// <summary>What can be carried about Tobrel's cabinet.</summary>
internal static class CabinetItems
{
    private static readonly Sheet Icons = Sheet.Load("cabinet/items");

    /// <summary>It comes back after each of the first three bolts.</summary>
    public static readonly Item Screwdriver = new(nameof(Screwdriver), Icons["screwdriver"], Term.Of("cabinet.item.screwdriver"));

    /// <summary>There are three, and each fits any peg.</summary>
    public static readonly Item Gear = new(nameof(Gear), Icons["gear"], Term.Of("cabinet.item.gear"));

    public static readonly Item HookedEar = new(nameof(HookedEar), Icons["hooked-ear"], Term.Of("cabinet.item.hooked-ear"));
    public static readonly Item Diamond = new(nameof(Diamond), Icons["diamond"], Term.Of("cabinet.item.diamond"));
    public static readonly Item WhiteGem = new(nameof(WhiteGem), Icons["white-gem"], Term.Of("cabinet.item.white-gem"));

    /// <summary>It stays in the bar once it has been set in the maze's cup.</summary>
    public static readonly Item BloodGlass = new(nameof(BloodGlass), Icons["blood-glass"], Term.Of("cabinet.item.blood-glass"));

    /// <summary>The screwdriver as it lies about and as it stands in a bolt, its tip at the origin and its handle up +y.</summary>
    public static Model ScrewdriverModel() => new()
    {
        { Materials.Steel, Shape.Cylinder(0.0035f, 0.08f).At(0, 0.05f, 0), Shape.Box(0.01f, 0.016f, 0.002f).At(0, 0.008f, 0) },
        { Materials.Brass, Shape.Cylinder(0.009f, 0.012f, bevel: 0.002f).At(0, 0.09f, 0) },
        { Materials.Oak, Shape.Lathe("M.009 .095Q.018 .102 .011 .114Q.017 .13 .016 .158Q.014 .17 0 .17", sides: 12) },
    };

}
