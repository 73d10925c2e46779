/*
 * Checks that solving one of the cabinet's mechanisms moves the others on. Both tests start from
 * ThroughTheBlood, which plays the full walkthrough up to the fourth peekhole. One then reads the
 * window's lit doors, and the other follows the end code from the printer through the lens door
 * and the insect to the window, with the hub's step rising on the way.
 */
using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Lens;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Window;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The mechanisms of the workbench as the cabinet wires them to each other: what one solves, another hears.</summary>
public sealed class MountedMechanismsTests
{
    private static StainedGlassPuzzle Window => Find.First<StainedGlassPuzzle>()!;

    private static PrinterCodeBehaviour Hub => Find.First<PrinterCodeBehaviour>()!;

    /// <summary>The walk as far as the pump drained and the microscope looked through, just before the fourth peekhole.</summary>
    private static Player ThroughTheBlood(Token token) => new Walk(new CabinetWalkthrough(), token).UpTo("Peekhole: open peekhole 4");

    /// <summary>
    /// The second row quits and continues first, so the lights must also come back from the saved
    /// game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheToothDoorThePumpAndTheEarLightTheirWindowDoors(bool continued)
    {
        var player = ThroughTheBlood(Token.Butterfly);
        if (continued)
            new CabinetWalkthrough().QuitAndContinue(player);
        // A pane counts as lit when its glow is longer than 0.1, and there must be exactly three
        // panes.
        Assert.Equal([true, true, true], Window.doorGlass.Select(static glass => glass.Glow.Length() > 0.1f));
    }

    [Fact]
    public void TheEndCodeUnlocksTheLastPeekholeAndLetsTheInsectOutToOpenTheWindow()
    {
        var player = ThroughTheBlood(Token.Bee);
        var device = Find.First<PeekholeUnlockPuzzle>()!;
        var door = Find.First<LensDoor>()!;
        // As the unfolded telescope would.
        Hub.EndReady();
        player.GoTo("Printer");
        new PrinterMoves(player).Enter(Clues.End);
        Assert.True(device.CanOpen(5));
        Assert.False(door.IsShaking);

        // The code alone does not shake the door; stepping back from the printer does.
        player.StepBack();
        Assert.True(door.IsShaking);
        player.GoTo("Room");
        // Seeing the shaking door from the room's north side is enough to blow it open, without a
        // press.
        player.LookFrom(Side.North);
        player.WaitFor("the door to blow open", () => Hub.CurrentPuzzleStep >= 12, patience: 8);

        var insect = Find.First<BeeAnimations>()!;
        player.WaitFor("the insect at the window", () => insect.beeAtStainedGlas, patience: 10);
        player.GoTo("Window");
        player.Tap(insect.Entity);
        player.WaitFor("the window to open", () => Window.CurrentPuzzleStep == 1, patience: 10);
        // The opened window reports back to the hub, which goes to 13, and the gem sockets begin
        // to take presses.
        Assert.Equal(13, Hub.CurrentPuzzleStep);
        Assert.All(Find.All<GemPuzzle>(), socket => Assert.True(socket.interactables[0].Entity.Require<HitShape>().Enabled));
    }
}
