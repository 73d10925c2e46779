namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>The items of the prototype workbench.</summary>
public static class ProtoItems
{
    public static readonly Item Handle = Of("maze-handle", "handle", Term.Of("bench.item.handle"));
    public static readonly Item Pawn = Of("pawn", "pawn", Term.Of("bench.item.pawn"));
    public static readonly Item Oil = Of("oil", "oil", Term.Of("bench.item.oil"));
    public static readonly Item Bar = Of("bar", "bar", Term.Of("bench.item.bar"));
    public static readonly Item CrankArm = Of("crank-arm", "crank-arm", Term.Of("bench.item.crank-arm"));

    private static Item Of(string name, string icon, Term description) => new(name, Sheet.Load("workbench/prototypes")[icon], description);
}
