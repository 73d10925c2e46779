namespace Boxwick.Engine.Drawing;

/// <summary>Where an item comes in the drawing order: masks, solid meshes from the front, then all else from the back.</summary>
internal readonly record struct SortKey(ulong Rank, ulong Place, int Item) : IComparable<SortKey>
{
    private const int FirstSeeThroughQueue = 2501;
    private const int ShellsPerDoubling = 3;

    public static SortKey Mask(int item) => new(0, 0, item);

    /// <summary>Roughly from the front, to save shading; within a shell of distance by material, to save changes of state.</summary>
    public static SortKey Solid(int queue, float distance, int material, int item)
    {
        var shell = (int)MathF.Floor(MathF.Log2(MathF.Max(distance, 1e-3f)) * ShellsPerDoubling);
        return new(1UL << 48 | Bits(queue) << 32 | Bits(shell) << 16 | Bits(material), Bits(distance), item);
    }

    public static SortKey SeeThrough(int layer, int order, int queue, float depth, uint serial, int item) =>
        new(2UL << 48 | Bits(layer) << 32 | Bits(order) << 16 | Bits(queue), Bits(-depth) << 32 | serial, item);

    public static bool IsSolid(int queue) => queue < FirstSeeThroughQueue;

    public bool IsMask => Rank >> 48 == 0;

    public bool IsSeeThrough => Rank >> 48 >= 2;

    public int CompareTo(SortKey other) =>
        Rank != other.Rank ? Rank.CompareTo(other.Rank) : Place != other.Place ? Place.CompareTo(other.Place) : Item - other.Item;

    private static ulong Bits(int value) => (ulong)(Math.Clamp(value, short.MinValue, short.MaxValue) - short.MinValue);

    /// <summary>Maps a float to 32 bits that sort the same way.</summary>
    private static ulong Bits(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value + 0f);
        return (int)bits < 0 ? ~bits : bits | 0x8000_0000;
    }
}
