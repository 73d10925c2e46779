/*
 * Unlocks the mask box and takes out its three masks, then builds the same run of three moves for
 * each mask: put it on, look at its clue, take it off. The three wearing methods differ only in
 * the mask, its name and the middle move, which they hand to Wear. The box comes first, since it
 * is where the masks are picked up.
 */
using Boxwick.Scenes.Level2_2D.Masks;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The mask box, and each mask on Tobrel's face while its clue is looked at. No mask is worn after a Continue.</summary>
internal sealed class MaskMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> OpenTheMaskBox(Item key) =>
    [
        In("MaskBox", "Unlock the mask box", () => Player.Use(key, on: "box-lock")),
        In("MaskBox", "Open the mask box", () =>
        {
            Player.Tap("box-button");
            Player.Pass(0.5f);
        }),
        In("MaskBox", "Take the deer mask", () => Player.Take(MaskItems.DeerMask)),
        In("MaskBox", "Take the music mask", () => Player.Take(MaskItems.MusicMask)),
        In("MaskBox", "Take the snow mask", () => Player.Take(MaskItems.SnowMask)),
    ];

    public IEnumerable<Move> WearTheDeerMask() => Wear(MaskItems.DeerMask, "deer", In("Schoolboard", "Read the blood on the board", Look));

    public IEnumerable<Move> WearTheMusicMask() => Wear(MaskItems.MusicMask, "music", In("Radio", "Read the silent radio", Look));

    public IEnumerable<Move> WearTheSnowMask() => Wear(MaskItems.SnowMask, "snow", In("Controls", "Pull the lever in the snow", () =>
    {
        Player.Tap("lever-at/lever");
        Player.Pass(3.5f);
    }));

    /// <summary>
    /// Callers pass the look as a plain move; the copy made here carries FollowsOn, as does the
    /// taking off, so neither is begun apart from the putting on. The name also picks the target:
    /// "deer" gives figure/deer-on.
    /// </summary>
    private Move[] Wear(Item mask, string name, Move look) =>
    [
        In("Tobrel", $"Put the {name} mask on Tobrel", () =>
        {
            Player.Use(mask, on: $"figure/{name}-on");
            Player.Pass(2);
        }),
        look with { FollowsOn = true },
        In("Tobrel", $"Take the {name} mask off", () =>
        {
            Player.Tap("mask-off");
            Player.Pass(1.2f);
        }) with { FollowsOn = true },
    ];

    private void Look() => Player.Pass(1);
}
