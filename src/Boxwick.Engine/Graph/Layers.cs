namespace Boxwick.Engine.Graph;

/// <summary>A choice among the 32 values of <see cref="Entity.Layer"/>.</summary>
public readonly record struct Layers(int Bits)
{
    public static Layers All => new(~0);

    public static Layers Only(int layer) => new(1 << layer);

    public static Layers AllBut(int layer) => new(~(1 << layer));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
