using Boxwick.Game.Levels.Level2_3D.Doors;
using Boxwick.Game.Levels.Level2_3D.Ear;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Game.Levels.Level2_3D.Piano;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;
using Boxwick.Tools.Walkthroughs.Workbench;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>
/// Each lock of the cabinet, just before the walkthrough opens it: a wrong entry, the other token's entry or a wrong item opens nothing and
/// costs nothing from the bar, and the right entry still opens it after them.
/// </summary>
public sealed class LockTests
{
    [Theory]
    [InlineData("Peekhole: open peekhole 1", Token.Bee)]
    [InlineData("Peekhole: open peekhole 1", Token.Butterfly)]
    [InlineData("Peekhole: open peekhole 4", Token.Bee)]
    [InlineData("Peekhole: open peekhole 4", Token.Butterfly)]
    [InlineData("Set the ear sliders to the computer's code", Token.Bee)]
    [InlineData("Set the ear sliders to the computer's code", Token.Butterfly)]
    [InlineData("Set the ear sliders to the blood on the board", Token.Bee)]
    [InlineData("Set the ear sliders to the blood on the board", Token.Butterfly)]
    [InlineData("Play melody 1", Token.Bee)]
    [InlineData("Print the maze", Token.Bee)]
    [InlineData("Print the end text", Token.Butterfly)]
    [InlineData("Fit the winding key", Token.Bee)]
    [InlineData("Fit the tooth key", Token.Butterfly)]
    internal void AWrongEntryTheOtherTokensOrAWrongItemOpensNothingAndCostsNothing(string opening, Token token)
    {
        var walkthrough = new CabinetWalkthrough();
        var walk = new Walk(walkthrough, token);
        var player = walk.UpTo(opening);
        var (own, other) = (Clues.For((int)token), Clues.For(1 - (int)token));
        var (tryWrong, state) = Lock(player, opening, own, other);
        var (before, bar) = (state(), Bar());

        tryWrong();
        player.Pass(2);
        Assert.Equal(before, state());
        Assert.Equal(bar, Bar());

        walkthrough.Moves(player).Single(move => move.Name == opening).Play();
        Assert.NotEqual(before, state());
    }

    private static (Action TryWrong, Func<int> State) Lock(Player player, string opening, Clues own, Clues other)
    {
        var printer = new PrinterMoves(player);
        var device = Find.First<PeekholeUnlockPuzzle>()!;
        var ear = Find.First<EarPanelPuzzle>()!;
        var hub = Find.First<PrinterCodeBehaviour>()!;
        switch (opening)
        {
            case "Peekhole: open peekhole 1":
                return (() => Hands(player, other.Peekholes[0], own.Peekholes[1]), () => device.Opened);
            case "Peekhole: open peekhole 4":
                return (() => Hands(player, other.Peekholes[3], own.Peekholes[4], own.Peekholes[2]), () => device.Opened);
            case "Set the ear sliders to the computer's code":
                return (() => Sliders(player, other.EarSliders, own.BloodSliders), () => ear.CurrentPuzzleStep);
            case "Set the ear sliders to the blood on the board":
                // The panel takes a setting as soon as the sliders stand at it, even on the way to another one, so the wrong settings
                // are chosen not to sweep across the right one.
                return (() => Sliders(player, other.BloodSliders), () => ear.CurrentPuzzleStep);
            case "Play melody 1":
                return (() => CabinetBenchWalkthrough.Play(player, Clues.Melodies[1]), () => Find.First<MusicPuzzle>()!.CurrentPuzzleStep);
            case "Print the maze":
                // The end code is not taken before the telescope has unfolded, nor the maze's code read backwards.
                return (() =>
                {
                    player.GoTo("Printer");
                    printer.Enter(Clues.End);
                    printer.Enter(new PrinterCode(new string([.. Clues.MazeCode.Text.Reverse()])));
                }, () => hub.CurrentPuzzleStep);
            case "Print the end text":
                return (() =>
                {
                    player.GoTo("Printer");
                    printer.Enter(new PrinterCode(new string([.. Clues.End.Text.Reverse()])));
                }, () => hub.CurrentPuzzleStep);
            case "Fit the winding key":
                return (() => Drop(player, CabinetItems.WindingKey, "ToothDoor", "tooth-socket"), Keyholes);
            case "Fit the tooth key":
                return (() => Drop(player, CabinetItems.ToothKey, "Piano", "winder-socket"), Keyholes);
            default:
                throw new ArgumentException($"No lock is opened by \"{opening}\".", nameof(opening));
        }
    }

    // The piano's and the tooth door's steps, each key's own and the other's.
    private static int Keyholes() => (Find.First<MusicPuzzle>()!.CurrentPuzzleStep * 100) + Find.First<ToothPuzzle>()!.CurrentPuzzleStep;

    private static List<string> Bar() => [.. InventorySystem.instance.interactables.Select(held => held.Name).Order()];

    private static void Hands(Player player, params Hours[] codes)
    {
        player.GoTo("Peekhole");
        foreach (var code in codes)
        {
            foreach (var (hand, position) in CabinetBenchWalkthrough.HandNames.Zip(code.DialPositions))
                CabinetBenchWalkthrough.SetHand(player, hand, position);
            player.Pass(1);
        }
    }

    private static void Sliders(Player player, params int[][] settings)
    {
        foreach (var setting in settings)
            CabinetBenchWalkthrough.SetSliders(player, setting, at: "EarSliders");
    }

    // Drags the item from the bar onto a place that is not its own.
    private static void Drop(Player player, Item item, string node, string on)
    {
        player.GoTo(node);
        player.DropAt(item, Camera.Main!.WorldToScreen(player.The(on).Position).XY());
        player.Pass(1);
    }
}
