namespace Boxwick.Scenes.Level2_2D.Masks;

/// <summary>What the mask box holds: three masks, each shown from inside, where a small picture says where its clue is.</summary>
internal static class MaskItems
{
    private static Sheet Art => Sheet.Load("cellar/masks/masks");

    public static readonly Item DeerMask = new(nameof(DeerMask), Art["deer-icon"], Term.Of("cellar.item.deer-mask"));
    public static readonly Item MusicMask = new(nameof(MusicMask), Art["music-icon"], Term.Of("cellar.item.music-mask"));
    public static readonly Item SnowMask = new(nameof(SnowMask), Art["snow-icon"], Term.Of("cellar.item.snow-mask"));

    /// <summary>In the order of the places on his face.</summary>
    public static Item[] All => [DeerMask, MusicMask, SnowMask];
}
