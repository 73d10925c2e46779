using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Scenes.Chapter1;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_2D;

/// <summary>The house with the ways aside that earn its secrets: the crow, the insect's light, the bone and the scroll.</summary>
internal static class HouseDetours
{
    public static Detoured Awards { get; } = new(new HouseWalkthrough(), "every award and the scroll", player =>
    {
        var insect = player.Token == Token.Bee ? "bee" : "butterfly";
        return
        [
            ([
                new("Startle the painted crow and see it by Nelka", () =>
                {
                    player.GoTo("Paintings");
                    player.Tap("Paintings/crow");
                    player.GoTo("Nelka");
                    player.Pass(1);
                }),
                // The symbols of the Future's plate open the box as well, and leave the scroll beside the coal.
                new("Set the four bands", () =>
                {
                    var stove = new StoveMoves(player);
                    player.GoTo("SymbolBox");
                    stove.SetBands(Clues.ScrollBands);
                    player.Tap("SymbolBox/open-box/scroll");
                    player.Pass(1);
                }),
            ], "Set the four bands"),
            // The sill, the rose and the lamp, as the sampler has it; the vase and the lantern keep nothing across a reload.
            ([
                new("Tap the insect on the sill and the rose three times", () =>
                {
                    player.GoTo("Window");
                    player.Tap($"{insect}-perch/{insect}");
                    player.GoTo("Vase");
                    for (var tap = 0; tap < 3; tap++)
                    {
                        player.Tap("vase/rose");
                        player.Pass(1);
                    }
                }),
            ], "Set the clock for the vase"),
            ([
                new("Tap the insect at the lantern", () =>
                {
                    player.GoTo("Lantern");
                    player.Tap(Find.First<ButterflyLanternPuzzle>()!.Entity.FindChild(insect)!);
                    player.Pass(1);
                }),
            ], "Unlock the clover drawer"),
            ([
                new("Tap the bone left in the coffin", () =>
                {
                    player.GoTo("Coffin");
                    player.Tap("coffin/bone");
                    player.Pass(1);
                }),
            ], "Tap the Vorrow at the stove"),
        ];
    });
}
