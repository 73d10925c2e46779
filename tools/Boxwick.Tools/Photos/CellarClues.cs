/*
 * Gives CluesCommand the list of what to photograph in the cellar: after which move, in which
 * place and after how long each clue shows. The command plays the walkthrough, compares each
 * move's name with the entries and, on a match, goes to the place and runs the entry's Bring, if
 * it has one. Names are compared letter for letter, so a move renamed in the walkthrough must be
 * renamed here too. The list is built before the first move is played, whereas the Bring actions
 * run during the walk, and again after a Continue.
 */
using Boxwick.Game.Levels.Level2_2D.Computer;
using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tools.Photos;

/// <summary>Every clue that the cellar shows for the cabinet, in the order in which the walkthrough comes to it.</summary>
internal sealed class CellarClues : ClueSheet
{
    /// <summary>
    /// ClueSheet.Of finds the sheet by this name, and the walkthrough that supplies the moves is
    /// looked up by the same one.
    /// </summary>
    public override string Scene => SceneIds.FutureLevel2;

    public override IEnumerable<ClueSighting> Sightings(Player player)
    {
        // The token decides the frequencies and the pump row below, so the player must have begun
        // with the right one before this is called.
        var clues = Clues.For((int)player.Token);
        var row = clues == Clues.Bee ? Clues.PumpRows[^1] : Clues.PumpRows[^2];
        // A function and not a variable, because the list is built before the walk starts; the
        // puzzle has to be found when a Bring action runs.
        LiquidLabPuzzle Lab() => Find.First<LiquidLabPuzzle>()!;
        void Round(int round)
        {
            // Outlets are named by the number of their shape, so a shape of value 2 is tapped as
            // "outlet-2". Rounds count from 0.
            player.Tap($"outlet-{(int)row[round].Shape}");
            player.Tap("plunger");
        }

        // Keep the order of play: the command stops after the move of the last entry. Entries that
        // share a move are photographed in list order within one running game, so a later one
        // meets what an earlier one did.
        return
        [
            new("the note's code", "Read Nelka's note", "Paper"),
            new("scrap I", "Take the black cube from the box", "Peephole"),
            new("scrap III", "Take the black cube from the box", "Fountain"),
            new("the soul's hours", "Pull the soul in", "Controls", Seconds: 3.5f),
            .. clues.Frequencies.Select((_, station) =>
                new ClueSighting($"station {station + 1}'s letters", $"Tune the radio to station {station + 1}", "Radio", Seconds: 1.8f)),
            new("the board's code", "Chalk the board", "Schoolboard"),
            new("the tooth's hours", "Pull the tooth in", "Controls", Seconds: 3.5f),
            new("the gear carvings", "Take the scalpel from the jacket", "Computer",
                Bring: () => CellarHands.Press(player, Arrow.Right), Disturbs: true),
            new("the ear sliders", "Take the scalpel from the jacket", "Computer", Seconds: 2.5f, Bring: () =>
            {
                // The gear carvings, taken after the same move, may already have brought this
                // screen up. If they were left out by --only, it is still to be opened here before
                // pressing down.
                if (!Find.First<ComputerEarPuzzle>()!.gearHintScreen.Active)
                {
                    CellarHands.Press(player, Arrow.Right);
                    player.Pass(2);
                }
                CellarHands.Press(player, Arrow.Down);
            }, Disturbs: true),
            new("the maze's code", "Log in", "Computer", Seconds: 2),
            new("test 1's code", "Light the burner", "Lab", Seconds: 2.5f),
            .. Enumerable.Range(0, LiquidLabPuzzle.Tests - 1).Select(test => new ClueSighting($"test {test + 2}'s code", "Light the burner", "Lab",
                Seconds: 2.5f, Bring: () => CellarHands.Pour(player, CellarHands.PoursFor(Lab(), test)), Disturbs: true)),
            new("the lab's last code", "Pass test 4", "Lab"),
            new("the flesh's hours", "Pull the flesh in", "Controls", Seconds: 3.5f),
            new("scrap IV and the alcove's cards", "Turn the square key", "RightInside"),
            new("the pump's first animal", "Turn the valve", "Pump", Bring: () =>
            {
                // Power is tapped with the first round only, so the entry for the second animal
                // must stay behind this one.
                player.Tap("power");
                Round(0);
            }, Disturbs: true),
            new("the pump's second animal", "Turn the valve", "Pump", Bring: () => Round(1), Disturbs: true),
            new("the blood's hours", "Pull the blood in", "Controls", Seconds: 3.5f),
            new("the pocket's code", "Look into Tobrel's pocket", "Pocket", Again: "Hear Tobrel's five lines"),
            new("the gem chart", "Open the mask box", "MaskBox"),
            new("the lapel's code", "Take the snow mask", "Tobrel"),
            new("the blood sliders", "Read the blood on the board", "Schoolboard", Seconds: 2, Again: "Put the deer mask on Tobrel"),
            new("the family tune", "Read the silent radio", "Radio", Seconds: 1.8f, Again: "Put the music mask on Tobrel"),
            new("the snow's hours", "Pull the lever in the snow", "Controls", Seconds: 3.5f, Again: "Put the snow mask on Tobrel"),
        ];
    }
}
