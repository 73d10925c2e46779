/*
 * Builds each item once, in a static field, using one name both for the item and for its sprite's
 * key in the sheet, so the two must change together.
 */
namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>The items of the mechanisms bench.</summary>
public static class MechanismItems
{
    public static readonly Item LeverHandle = Of("lever-handle", Term.Of("bench.item.lever-handle"));
    public static readonly Item Ring = Of("ring", Term.Of("bench.item.ring"));
    public static readonly Item Battery = Of("battery", Term.Of("bench.item.battery"));

    private static Item Of(string name, Term description) => new(name, Sheet.Load("workbench/mechanisms")[name], description);
}
