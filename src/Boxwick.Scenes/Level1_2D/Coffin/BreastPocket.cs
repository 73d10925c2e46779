/*
 * Builds the inside of the pocket and the pocket as seen on the coffin. Two puzzles share the
 * work: one for taking the pencil and one for opening the pocket. The first is made first because
 * the second refers to it.
 */
using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_2D.Coffin;

/// <summary>The waistcoat's pocket, with the pencil and a photograph whose letters the partner needs.</summary>
internal static class BreastPocket
{
    public static void Build(House house)
    {
        var inside = house.Pocket.Place("past/coffin/pocket");
        Caption(inside["fenna-letters"], Clues.Bee);
        Caption(inside["nelka-letters"], Clues.Butterfly);
        var pencil = inside["pencil"].AsPickUp(HouseItems.Pencil);
        var taking = house.Pocket.AddPuzzle("Pencil", new SoupPickupPuzzle { interactables = [pencil] });

        // The pencil's tip shows above the open pocket until it is taken.
        var tip = house.Coffin["pocket-pencil"].Unseen();
        pencil.RenderersToDisable.Add(tip);
        var pocket = house.Coffin["pocket"];
        // The pocket is also a button, added below, so the way inside starts off and a press does
        // not lead there yet.
        house.Coffin.WayTo(house.Pocket, pocket).Off();
        house.Coffin.AddPuzzle("BreastPocket", new BreastPocketPuzzle
        {
            interactables = [pocket.AsButton(Sounds.Cloth)],
            pocket = pocket.Visual,
            newSprite = pocket.Frames[1],
            paper = house.Coffin["corner"].Unseen(),
            pencil = tip,
            pencilTaking = taking,
        });
    }

    private static void Caption(Piece mark, Clues clues)
    {
        // Spaces the letters out, so "ABC" reads "A B C". ToCharArray is needed: string.Join would
        // treat a plain string as a single item and add no spaces.
        mark.Inscribe($"<b>{string.Join(' ', clues.PocketLetters.ToCharArray())}</b>", Font.Serif);
        mark.Entity.LocalEuler = Vector3.UnitZ * 3;
    }
}
