/*
 * Works the spare mechanisms by pointer, first all of them in one run and then each with a mistake
 * a player could make: letting go early, jerking, pushing too far or leaving a job half done.
 * Tests that need earlier moves played start from UpTo, while At goes straight to a console in a
 * fresh walk. Each mistake must leave the mechanism shut or held back.
 */
using Boxwick.Game.Levels.Level1_3D.Masks;
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Game.Levels.Level1_3D.Printer;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Workbench.Spares;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Workbench.SparesBenchWalkthrough;

namespace Boxwick.Tests.Scenes.Workbench;

public class SparesBenchTests
{
    [Fact]
    public void EveryMechanismCanBeWorkedByPointer()
    {
        var player = NewWalk().ToEnd();

        Assert.True(player.Holds(WorksItems.SpentFloppy));
        // Together with the line above, this means that the spent floppy is the only thing left in
        // the inventory.
        Assert.Single(InventorySystem.instance.interactables);
        Assert.Null(player.The("mask-knob").Get<RotateReleaseInteractable>());
        Assert.Equal(new Color(0, 1, 0), player.The("light-0").Require<MeshVisual>().Material.Color);

        // Of four tickets and their blanks, the oldest pair has left the roll.
        var tickets = Find.First<ReceiptAnimation>()!.receiptHolder.Children.OrderBy(ticket => ticket.LocalPosition.Y);
        // Sorted by height, lowest first. Four tickets with their blanks make eight pieces, and
        // six are left here.
        Assert.Equal(["anchor", "blank", "bell", "blank", "moon", "blank"], tickets.Select(ticket => ticket.Name));
    }

    [Fact]
    public void AKeyLetGoEarlyRunsBackWithItsLidAndOpensNothing()
    {
        var player = NewWalk().UpTo("Peekhole: turning-key");
        var key = player.The("turning-key").Require<KeyRotateInteractable>();

        player.TurnTo("turning-key", 600);
        // The lid must have moved with the key, or finding it shut again later would prove
        // nothing.
        Assert.NotEqual(Vector3.Zero, key.hinge.LocalEuler);
        player.Pass(3);

        Assert.Equal(0, key.GetCurrentRotation());
        Assert.Equal(Vector3.Zero, key.hinge.LocalEuler);
        Assert.False(Find.First<PeekholePuzzle>()!.zoomedNode.Active);
    }

    [Fact]
    public void ARingCannotBeTurnedPastItsNeighbour()
    {
        var player = NewWalk().UpTo("Rings: PeekHolePointer1");
        player.GoTo("Rings");

        player.Circle("PeekHolePointer1", 150);

        // The ring has to move by at least one place, so a ring that is stuck fails as well as one
        // that passes its neighbour.
        Assert.InRange(player.The("PeekHolePointer1").Require<PeekholeRing>().currentIndex, 1, 2);
    }

    [Fact]
    public void AMaskDoesNotFollowAJerkOrPassAnotherMask()
    {
        var player = At("Masks");
        var mask = player.The("smiling");
        var start = mask.Position;

        player.PressAt(OnScreen(start));
        // With no duration given the pointer jumps, and the mask must stay where it was.
        player.MoveTo(OnScreen(start + Vector3.UnitY * 0.1f));
        player.Pass(1);
        player.Release();
        Assert.Equal(start.Y, mask.Position.Y, 0.003f);

        // Led towards slot 3, the mask is stopped below the frowning one: it shares that mask's X,
        // has risen by over 0.04 and still has index 5.
        Lead(player, "smiling", slot: 3);
        player.Pass(1);
        Assert.Equal(player.The("frowning").Position.X, mask.Position.X, 0.003f);
        Assert.True(mask.Position.Y > start.Y + 0.04f);
        Assert.Equal(5, mask.Require<MaskDragInteractable>().currentIndex);
    }

    [Fact]
    public void AMaskTakenOffItsSlotAndLeftOnTheRailNoLongerCounts()
    {
        var player = NewWalk().UpTo("Masks: lead them home");
        Lead(player, "smiling", slot: 0);
        player.Pass(1);
        var slot = player.The("smiling").Position;
        player.PressAt(OnScreen(slot));
        // Slow enough for the mask to follow, unlike a jerk, so it really leaves its slot.
        player.MoveTo(OnScreen(slot - Vector3.UnitY * 0.055f), seconds: 0.7f);
        player.Pass(0.5f);
        player.Release();

        Lead(player, "frowning", slot: 1);
        Lead(player, "gasping", slot: 2);
        player.Pass(2);

        // The other two masks are right, so only the one taken off can be keeping the floppy out
        // of reach.
        Assert.True(player.The("frowning").Require<MaskDragInteractable>().isCorrect);
        Assert.True(player.The("gasping").Require<MaskDragInteractable>().isCorrect);
        Assert.False(player.CanReach("holder/floppy"));
    }

    [Fact]
    public void OneWireOpensNothing()
    {
        var player = At("Wires");
        player.SlideTo("wire-cover", 1);
        player.SlideTo("red-lead", 1);
        player.Pass(3);

        // The lead itself must be finished, so that the shut door is due to the other wire.
        Assert.True(player.The("red-lead").Require<DisplaceInteractable>().GetIsFinished());
        Assert.Equal("Wires", player.Where());
        Assert.Equal(0, player.The("drive-door").LocalPosition.Y);
    }

    private static Walk NewWalk() => new(Walkthrough.Of(SparesBench.Name)!, Token.Bee);

    private static Player At(string console)
    {
        var player = NewWalk().Player;
        player.GoTo(console);
        return player;
    }
}
