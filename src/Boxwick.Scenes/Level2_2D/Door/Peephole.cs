/*
 * Places the peephole's close-up, writes the scrap's numeral and notes on it, and hands the lens
 * as a button and the glass as the picture to PeekholeFadeLevel2.
 */
using Boxwick.Game.Levels.Level2_2D.Door;
using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_2D.Door;

/// <summary>The peephole in the cellar door, with the first torn scrap of music beside it.</summary>
internal static class Peephole
{
    /// <summary>
    /// Picks the scrap's notes from the clues; the numeral is written separately, so both must
    /// change together.
    /// </summary>
    private const int DoorScrap = 0;

    public static void Build(Cellar cellar)
    {
        var view = cellar.Peephole.Place("cellar/door/peephole");
        view["scrap-numeral"].Inscribe("I", Font.Serif).With(label => label.Color = Palette.Ink);
        // Sets a space between the characters, so "ABC" would read "A B C".
        view["scrap-notes"].Inscribe(string.Join(' ', Clues.ScrollScraps[DoorScrap].ToCharArray()), Font.Serif).With(label => label.Color = Palette.Ink);
        cellar.Peephole.Entity.NewChild("Peephole").Add(new PeekholeFadeLevel2
        {
            Id = nameof(PeekholeFadeLevel2),
            interactables = [view["lens"].AsButton()],
            spriteRenderers = [view["glass"].Visual],
            eye = Sounds.EyeBlink,
            textWho = Term.Of("cellar.peephole"),
            myView = cellar.Peephole,
        });
    }
}
