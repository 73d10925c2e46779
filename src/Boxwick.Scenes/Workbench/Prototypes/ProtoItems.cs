namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>The items of the prototype workbench.</summary>
public static class ProtoItems
{
    public static readonly Item Handle = Of("maze-handle", "handle", Term.Of("bench.item.handle"));
    public static readonly Item Pawn = Of("pawn", "pawn", Term.Of("bench.item.pawn"));

    private static Item Of(string name, string icon, Term description) => new(name, Sheet.Load("workbench/prototypes")[icon], description);
}
