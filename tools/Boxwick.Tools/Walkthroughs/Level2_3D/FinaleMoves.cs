using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Lens;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The end: the lens door that lets the insect out to the window, the gems in its sockets, and the golden cube held.</summary>
internal sealed class FinaleMoves(Player player) : CabinetMoves(player)
{
    private static PrinterCodeBehaviour Hub => Find.First<PrinterCodeBehaviour>() ?? throw new StuckException("The cabinet has no printer.");

    /// <summary>Leaving the printer after the end code sets the lens door shaking, and from the north it blows open.</summary>
    public IEnumerable<Move> LetTheInsectOut() =>
    [
        new("Lens door: leave the printer and see it blow open", () =>
        {
            if (Player.Where() == "Printer")
                Player.StepBack();
            Player.GoTo("Room");
            Player.LookFrom(Side.North);
            // Once it has shaken for a while, the sight of it from the room blows it open; before that, a tap at its own view does.
            var door = Find.First<LensDoor>() ?? throw new StuckException("The cabinet has no lens door.");
            Player.WaitFor("the lens door to shake or blow open", () => door.IsShaking || Hub.CurrentPuzzleStep >= 12, patience: 4);
            if (door.IsShaking)
            {
                Player.GoTo("LensDoor");
                Player.Tap(door.Entity);
            }
            Player.WaitFor("the lens door to blow open", () => Hub.CurrentPuzzleStep >= 12, patience: 4);
        }),
        new("Window: tap the insect", () =>
        {
            Player.GoTo("Window");
            // A tap on it in flight does nothing, so wait until it has landed.
            var insect = Find.First<BeeAnimations>() ?? throw new StuckException("The cabinet has no insect.");
            Player.WaitFor("the insect at the window", () => insect.beeAtStainedGlas && Player.CanReach("Insect"), patience: 20);
            Player.Tap("Insect");
            Player.WaitFor("the window's shutters", () => Find.First<StainedGlassPuzzle>()?.CurrentPuzzleStep >= 1, patience: 12);
        }),
    ];

    /// <summary>
    /// Each gem into the door that the mask box's lid names for it; the finale then lifts the golden cube, which held for more than five
    /// seconds leads to the end. A continued game hands the seated gems back and the finale keeps no step, so this is one move.
    /// </summary>
    public IEnumerable<Move> SeatTheGemsAndHoldTheCube() =>
    [
        In("Window", "Window: seat the gems and hold the golden cube", () =>
        {
            foreach (var (door, cut) in Clues.Gems)
            {
                var gem = CabinetItems.Gems[(int)cut];
                Player.Use(gem, on: $"door-{door.ToString().ToLowerInvariant()}/socket/seat-{gem.Name}");
                Player.Pass(1);
            }
            Player.WaitFor("the golden cube", () => Player.Where() == "Finale" && Player.The("golden-cube").Require<HoldGoldenInteractable>().canBeInteractedWith,
                patience: 40);
            Player.Hold("golden-cube", seconds: 5.5f);
            Player.WaitForScene(SceneIds.End, patience: 30);
        }),
    ];
}
