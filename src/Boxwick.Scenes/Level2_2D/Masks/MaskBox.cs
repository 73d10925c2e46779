/*
 * Builds the mask box's close-up and ties it to the box's small copy on the board's wall. Build
 * dresses the doors with gems from the clues, makes the masks, lock and button usable, and hands
 * both sets of pieces to one TobrelBoxPuzzle. The record returns that puzzle with the masks, whose
 * order TobrelsMasks relies on.
 */
using Boxwick.Game.Levels.Level2_2D.Masks;
using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_2D.Masks;

/// <summary>The mask box by the schoolboard: its puzzle, and the three masks inside it in the order of the places on Tobrel's face.</summary>
internal sealed record MaskBox(TobrelBoxPuzzle Puzzle, PickUp2DInteractable[] Masks)
{
    /// <summary>
    /// The order must match MaskItems.All, as the two are zipped by position. The wall's names are
    /// derived from these too: "mask-deer" becomes "mask-small-deer".
    /// </summary>
    private static readonly string[] Inside = ["mask-deer", "mask-music", "mask-snow"];

    private static readonly Dictionary<GemDoor, string> Doors = new()
    {
        [GemDoor.Tooth] = "gem-tooth",
        [GemDoor.Drop] = "gem-drop",
        [GemDoor.Ear] = "gem-ear",
    };

    /// <summary>The box's lock takes <paramref name="key"/>, which is <paramref name="opener"/> wherever that lies.</summary>
    public static MaskBox Build(Cellar cellar, Item key, PickUpInteractable opener)
    {
        var view = cellar.MaskBox.Place("cellar/masks/mask-box");
        var wall = cellar.Walls[cellar.Board]["mask-box"];
        var art = Sheet.Load("cellar/masks/mask-box");
        foreach (var (door, mark) in Doors)
        {
            var gem = art.Place(GemOutline(Clues.Gems[door]), view[mark]).Entity;
            // The small step in depth keeps the gem off the plane of the mark it hangs on.
            gem.LocalPosition = new Vector3(0, 0, -0.002f);
        }
        // The masks start unavailable, so they can't be taken from the shut box.
        var masks = Inside.Zip(MaskItems.All, (name, item) => view[name].AsPickUp(item, available: false)).ToArray();
        var lockPlace = view["box-lock"].AsTarget(key).With(place => place.myInteractAudio = Sounds.KeyInsert);
        var button = view["box-button"].AsButton(Sounds.BoxOpen).With(press => press.Enabled = false);
        // The opener joins the lock, button and masks here although it lies outside this view.
        var puzzle = view.Add(new TobrelBoxPuzzle
        {
            Id = nameof(TobrelBoxPuzzle),
            interactables = [lockPlace, button, opener, .. masks],
            oldLock = view["old-lock"],
            newLock = view["new-lock"],
            oldLockSmall = wall["lock-small-empty"],
            newLockSmall = wall["lock-small-keyed"],
            oldBox = view["old-box"],
            newBox = view["new-box"],
            oldBoxSmall = wall["box-small-shut"],
            newBoxSmall = wall["box-small-open"],
            masksSmall = [.. Inside.Select(name => wall[name.Replace("mask-", "mask-small-")])],
        });
        return new MaskBox(puzzle, masks);
    }

    /// <summary>
    /// Any gem that is neither round nor three-cornered gets the square outline, so a new kind
    /// needs its own arm.
    /// </summary>
    private static string GemOutline(Gem gem) => gem switch
    {
        Gem.Round => "gem-round",
        Gem.ThreeCornered => "gem-three-cornered",
        _ => "gem-square",
    };
}
