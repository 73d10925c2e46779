/*
 * Drives the prototype bench by pointer, one mechanism at a time, and checks the edge cases that a
 * straight playthrough does not reach. Most tests ask NewWalk for a walk and call UpTo, which
 * plays the moves before the named one and hands back the player, so the test can do that move its
 * own way. Some then set puzzle state directly to reach a situation quickly. Because mechanisms
 * animate, a test passes time or waits for a condition before it reads a pose.
 */
using Boxwick.Game.Prototypes.Maze;
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Prototypes;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tests.Scenes.Workbench;

public class ProtoBenchTests
{
    [Fact]
    public void EveryPrototypeIsWorkedToItsEndByPointer()
    {
        var player = NewWalk().ToEnd();

        Assert.False(player.Holds(ProtoItems.Pawn));
        Assert.All(Find.All<MazePlacementPuzzle>(), placement => Assert.True(placement.IsPlaced));
    }

    [Fact]
    public void TheMazeOpensOnceAndAskingAgainNeitherTakesThePiecesBackNorCarriesTheDoorsOn()
    {
        var player = NewWalk().UpTo("Maze: set the pawns");
        var first = Find.All<MazeMovementPuzzle>().Single(maze => maze.Id == "maze/first");
        player.Pass(3);
        // Both poses are taken after three seconds, once the doors have come to rest, so any later
        // movement shows as a difference.
        var (lid, lift) = (first.leftdoor.LocalPosition, first.platform.LocalPosition);
        var piece = player.The("piece-0").Require<RailSlideInteractable>();
        var heard = 0;
        // Subscribed with the maze already worked, so the single event counted below comes from
        // completing the piece again. The event may repeat, but the doors must not move on.
        first.onPuzzleComplete += (_, _) => heard++;

        // A second call must leave the piece on the stop it has reached, which the rail node's
        // name confirms below.
        first.EnableSliders();
        player.Pass(1);
        piece.CompleteInteractable(true, piece);
        player.Pass(3);

        Assert.Equal("stop-0-2", piece.currentRailNode!.Entity.Name);
        Assert.Equal(1, heard);
        Assert.Equal(lid, first.leftdoor.LocalPosition);
        Assert.Equal(lift, first.platform.LocalPosition);
    }

    [Fact]
    public void TheFlagSetInTheSceneStartsTheMazeWithoutTheHandleAndIsCleared()
    {
        var player = NewWalk().Player;
        var start = Find.First<MazePuzzleInitializer>()!;

        // Setting the flag is enough by itself: within a second it is cleared, the camera stands
        // at the maze and the sliders are enabled.
        start.StartCameraMove = true;
        player.Pass(1);

        Assert.False(start.StartCameraMove);
        Assert.Equal(MazeStation.Node, player.Where());
        Assert.True(player.The("piece-0").Require<RailSlideInteractable>().Enabled);
    }

    [Fact]
    public void AHandleTurnedBeforeItIsPlacedDoesNotStartTheMaze()
    {
        var player = NewWalk().Player;
        var crank = player.The("crank").Require<RotateInteractable>();

        // Completes the crank by a direct call while it is still unplaced, which must neither move
        // the camera nor enable a slider.
        crank.CompleteInteractable(true, crank);
        player.Pass(2);

        Assert.NotEqual(MazeStation.Node, player.Where());
        Assert.False(player.The("piece-0").Require<RailSlideInteractable>().Enabled);
    }

    [Fact]
    public void TheVaultCodeSetBeforeTheOilMustBeSetAgainAfterIt()
    {
        var player = NewWalk().UpTo("Clock: oil the hatch and set the vault");
        player.GoTo(ClockStation.Node);
        // Sets the full code while the hatch has no oil. The oil alone must then leave the hatch
        // down and the screw hidden.
        foreach (var toggle in (int[])[2, 4, 5, 6, 8])
            player.Tap($"vault-{toggle}");
        player.Take(ProtoItems.Oil);
        player.Use(ProtoItems.Oil, on: "oil-spout");
        player.Pass(1);
        Assert.False(player.The("screw").Active);
        Assert.True(player.The("hatch").LocalPosition.Y <= -0.029f);

        // Two taps on one toggle leave the code as it was, so what opens the hatch is the code
        // being set again. Its local Y must rise from -0.029 or lower to 0.1034 or higher, at
        // least 0.1324 in all.
        player.Tap("vault-2");
        player.Tap("vault-2");
        player.Pass(1);

        Assert.True(player.The("screw").Active);
        Assert.True(player.The("hatch").LocalPosition.Y >= 0.1034f);
    }

    [Fact]
    public void TheMachinesPanelIgnoresPressesBeforeAnOrderAndAfterItIsSolved()
    {
        var player = NewWalk().UpTo("Machine: press the card's keys");
        player.GoTo(MachineStation.FrontNode);
        var panel = Find.First<ButtonMachinePuzzle>()!;
        var order = panel.indexes;
        // An empty order puts the panel in the state before an order is given. A press must then
        // leave the index at 0 and add nothing to the order.
        panel.indexes = [];
        player.Tap("machine-key-1");
        Assert.Equal(0, panel.index);
        Assert.Equal([], panel.indexes);

        panel.indexes = order;
        // The order holds zero-based indexes while key names count from one, hence the added 1.
        foreach (var key in order)
            player.Tap($"machine-key-{key + 1}");
        var green = player.The("machine-key-1").Require<MeshVisual>().Material.Color;
        // Picks the key after the first one in the order, wrapping round at the end. With order[0]
        // at 0 this is key 2, and with order[0] at Keys - 1 it is key 1.
        player.Tap($"machine-key-{(order[0] + 1) % MachineStation.Keys + 1}");
        player.Pass(0.5f);

        Assert.True(panel.IsSolved);
        Assert.Equal(order, panel.indexes);
        Assert.Equal(green, player.The("machine-key-1").Require<MeshVisual>().Material.Color);
    }

    [Fact]
    public void ACompartmentNotYetReachedStaysShutAndAButtonCountsOnce()
    {
        var player = NewWalk().UpTo("Corners: press the four buttons");
        var chain = Find.First<CornerDecorationPuzzle>()!;
        player.GoTo("Corner-2");
        // The second compartment is tried before the first has been dealt with, so it must stay
        // shut and the camera must stay outside.
        player.Tap("corner-2");
        player.Pass(1);
        Assert.False(player.The("corner-2").Require<CompartmentOpenInteractable>().opened);
        Assert.Equal("Corner-2", player.Where());

        player.GoTo("Corner-1");
        player.Tap("corner-1");
        player.WaitFor("the inside", () => player.Where() == "Corner-1-inside");
        player.Pass(0.6f);
        player.Tap("corner-button-1");
        // Leaves the compartment and enters it again, so that the same button is pressed on two
        // separate visits. The count must stay at 1, and that one press is enough to open the
        // second compartment.
        player.GoTo("Corner-1");
        player.Tap("corner-1");
        player.WaitFor("the inside again", () => player.Where() == "Corner-1-inside");
        player.Tap("corner-button-1");

        Assert.Equal(1, chain.count);
        Assert.True(player.The("corner-2").Require<CompartmentOpenInteractable>().opened);
    }

    [Fact]
    public void TheFourthBoltDoesNotSwingTheDoorAgain()
    {
        var player = NewWalk().UpTo("Places: open the coin box");
        var door = player.The("bolted-door");

        player.TurnTo("bolt-knob-4", 270);
        player.Pass(2.5f);

        // The angle is taken from the unturned rotation, so a door that had swung shut again would
        // read near 0.
        Assert.True(Rotations.Angle(door.LocalRotation, Quaternion.Identity) > 100);
    }

    [Fact]
    public void TheCoinBoxOpensOnItsOwnCodeOnlyAndItsCoinLetsTheCameraGoBack()
    {
        var player = NewWalk().UpTo("Places: open the coin box");
        var box = Find.First<CoinBoxPuzzle>()!;
        player.GoTo(PlacesStation.Node);
        // These are the toggles that the vault test sets, and they must not open this box. Taking
        // out 8 and adding 7 then gives 2, 4, 5, 6 and 7, which does.
        foreach (var toggle in (int[])[2, 4, 5, 6, 8])
            player.Tap($"coin-toggle-{toggle}");
        Assert.False(box.isOpened);

        player.Tap("coin-toggle-8");
        player.Tap("coin-toggle-7");
        Assert.True(box.isOpened);
        player.Pass(1);
        var lid = box.door.LocalRotation;
        // One more toggle spoils the code after opening. The lid must keep the rotation it had a
        // second after it opened.
        player.Tap("coin-toggle-1");
        player.Pass(1);
        Assert.Equal(lid, box.door.LocalRotation);

        // The block is set by hand, so that taking the coin is what has to clear it.
        CameraManager3D.instance.IsBlockingBaseNode = true;
        player.Take(ProtoItems.Coin);
        Assert.False(CameraManager3D.instance.IsBlockingBaseNode);
    }

    [Fact]
    public void ALeverStaysWithinItsLimitsHoweverFarItIsDragged()
    {
        var player = NewWalk().UpTo("Locks: set the chimney's levers");
        player.GoTo(LocksStation.Node);
        var lever = player.The("chimney-lever-1").Require<ChimneyRotateInteractable>();

        player.PressAt(player.Aim("chimney-lever-1"));
        // Half a screen width is far more than the lever needs, so while it is held it must rest
        // at its limit.
        player.MoveTo(player.Aim("chimney-lever-1") - new Vector2(Screen.Width / 2, 0), 0.4f);
        player.Pass(0.5f);
        Assert.Equal(ChimneyRotateInteractable.Limit, lever.GetCurrentRotation(), 0.01f);
        player.Release();
        player.Pass(0.5f);

        // Once released, the lever moves from the limit to a stop: index 1, at 45 degrees give or
        // take half a degree.
        Assert.Equal(1, lever.currentIndex);
        Assert.Equal(45, lever.GetCurrentRotation(), 0.5f);
    }

    [Fact]
    public void APlugReturnsToItsLastSocketAndEverySocketKeepsItsOwnColour()
    {
        var player = NewWalk().UpTo("Cables: plug into the red socket");
        player.GoTo(CablesStation.Node);
        var plug = player.The("plug").Require<CableBoneDragInteractable>();
        Entity[] sockets = [player.The("socket-start"), player.The("socket-wrong"), player.The("socket-target")];
        // ToList reads the colours now. Left as a lazy query, they would be read only at the final
        // assertion and compared with themselves.
        var colours = sockets.Select(socket => socket.Require<MeshVisual>().Material.Color).ToList();

        // Leads the plug by way of the wrong socket's position to a spot with no socket. Passing
        // over a socket must not count as plugging in, so the plug goes back to the starting one.
        ProtoBenchWalkthrough.LeadPlug(player, sockets[1].LocalPosition, new Vector3(0.1f, 0, 0.04f));
        Assert.Equal(sockets[0], plug.connector);
        ProtoBenchWalkthrough.LeadPlug(player, "socket-wrong");
        Assert.Equal(sockets[1], plug.lastConnector);
        // The same empty spot again, but now the plug was last in the wrong socket and must return
        // there instead of to the start.
        ProtoBenchWalkthrough.LeadPlug(player, new Vector3(0.1f, 0, 0.04f));
        Assert.Equal(sockets[1], plug.connector);
        Assert.False(plug.GetIsFinished());
        ProtoBenchWalkthrough.LeadPlug(player, "socket-target");

        Assert.True(plug.GetIsFinished());
        Assert.Equal(colours, sockets.Select(socket => socket.Require<MeshVisual>().Material.Color));
    }

    [Fact]
    public void TheBurnedPortraitStaysOpenEyedAndASecondTapChangesNothing()
    {
        var player = NewWalk().UpTo("Pieces: burn the portrait");
        player.GoTo(PiecesStation.Node);
        var portrait = player.The("portrait").Require<TobrelBlink>();
        player.Tap("portrait");
        player.Tap("portrait");
        var shown = new HashSet<bool>();
        // Looks after every single step, since a blink lasting only a few steps could be missed by
        // checking at the end.
        for (var step = 0; step < Clock.StepsIn(3); step++)
        {
            player.Step();
            Assert.Equal(portrait.initial, portrait.renderer!.Sprite);
            shown.Add(portrait.burned.Enabled);
        }
        // False sorts before true, so both values must have been seen: the burned layer went on
        // and off while the portrait's sprite stayed the same.
        Assert.Equal([false, true], shown.Order());
    }

    [Fact]
    public void TheBookIgnoresTapsWhileItOpensAndARefusedTurnLeavesItReady()
    {
        var player = NewWalk().UpTo("Pieces: read the book");
        player.GoTo(PiecesStation.Node);
        var (book, reader) = (player.The("book").Require<PageBook>(), player.The("book").Require<BookInteractable>());
        player.Tap("book");
        // This tap lands while the book is still opening and must not disturb it.
        player.Tap("book");
        Assert.True(reader.isOpening);
        player.WaitFor("the book to open", () => book.State == BookState.Open);
        // Stops at the last spread, index Spreads - 1.
        for (var spread = book.Spread; spread < PiecesStation.Spreads - 1; spread++)
            ProtoBenchWalkthrough.TurnLeaf(player, forward: true);

        // No spread follows, so this turn is refused. The turn back after it must still work and
        // end at Spreads - 2, which shows that the refusal did not leave the book stuck.
        ProtoBenchWalkthrough.TurnLeaf(player, forward: true);
        Assert.True(reader.completed);
        ProtoBenchWalkthrough.TurnLeaf(player, forward: false);

        Assert.Equal(PiecesStation.Spreads - 2, book.Spread);
    }

    [Fact]
    public void WithinLimitsTheHandStepsAFewDegreesAtATimeAndFinishesOnItsTarget()
    {
        var player = NewWalk().UpTo("Clock: turn the hand back");
        player.GoTo(ClockStation.Node);
        // The assignment that follows limits the hand to between -100 and 100 degrees about Z,
        // with its target at 60.
        var hand = player.The("clock-hand").Require<ClockInteractable>();
        (hand.freeRotation, hand.minimalRotation, hand.maximumRotation, hand.targetRotation) =
            (false, new Vector3(0, 0, -100), new Vector3(0, 0, 100), new Vector3(0, 0, 60));

        player.PressAt(player.Aim("clock-hand"));
        var pivot = hand.ScreenPivot;
        var before = hand.GetCurrentRotation();
        // Jumps to 2 radians, about 115 degrees, on the circle through the point where the hand
        // was grabbed.
        player.MoveTo(pivot + (player.Aim("clock-hand") - pivot).Length() * new Vector2(MathF.Cos(2), MathF.Sin(2)), 0.1f);
        // Allows at most 5 degrees a step, with 0.01 for rounding. If 0.1 seconds came to 6 steps,
        // the hand could turn by 30 degrees at most, however far the pointer had gone.
        Assert.True(MathF.Abs(hand.GetCurrentRotation() - before) <= 5 * Clock.StepsIn(0.1f) + 0.01f);
        // As t goes from 0 to 1 the pointer sweeps from 2 to 4 radians around the pivot, 90 pixels
        // out, which gives the hand time to catch up.
        player.Trace(t => pivot + 90 * new Vector2(MathF.Cos(2 + t * 2), MathF.Sin(2 + t * 2)), 1);
        player.Release();

        Assert.True(hand.GetIsFinished());
        Assert.True(Rotations.Angle(hand.Entity.LocalRotation, Rotations.About(Vector3.UnitZ, 60)) < 0.01f);
        // A finished hand must no longer answer to dragging.
        player.Drag("clock-hand", new Vector2(0, 80));
        Assert.True(Rotations.Angle(hand.Entity.LocalRotation, Rotations.About(Vector3.UnitZ, 60)) < 0.01f);
    }

    private static Walk NewWalk() => new(Walkthrough.Of(ProtoBench.Name)!, Token.Bee);
}
