/*
 * Creates the prototype workbench's items once, when the type is first used, so whoever reads a
 * field gets the same instance. The fields run through one private helper, which looks the icon up
 * in the prototypes sheet and pairs it with a name and a description term.
 */
namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>The items of the prototype workbench.</summary>
public static class ProtoItems
{
    public static readonly Item Handle = Of("maze-handle", "handle", Term.Of("bench.item.handle"));
    public static readonly Item Pawn = Of("pawn", "pawn", Term.Of("bench.item.pawn"));
    public static readonly Item Oil = Of("oil", "oil", Term.Of("bench.item.oil"));
    public static readonly Item Bar = Of("bar", "bar", Term.Of("bench.item.bar"));
    public static readonly Item CrankArm = Of("crank-arm", "crank-arm", Term.Of("bench.item.crank-arm"));

    public static readonly Item CrystalBall = Of("crystal-ball", "crystal-ball", Term.Of("bench.item.crystal-ball"));
    public static readonly Item Coal = Of("coal", "coal", Term.Of("bench.item.coal"));
    public static readonly Item FanBlade = Of("fan-blade", "fan-blade", Term.Of("bench.item.fan-blade"));
    /// <summary>
    /// The icon key differs from the item's name here, so renaming one does not rename the other.
    /// The with expression makes a copy that differs only in OnlyCarried.
    /// </summary>
    public static readonly Item Coin = Of("box-coin", "coin-box-coin", Term.Of("bench.item.box-coin")) with { OnlyCarried = true };
    public static readonly Item Letter = Of("letter", "letter", Term.Of("bench.item.letter")) with { OnlyCarried = true };

    private static Item Of(string name, string icon, Term description) => new(name, Sheet.Load("workbench/prototypes")[icon], description);
}
