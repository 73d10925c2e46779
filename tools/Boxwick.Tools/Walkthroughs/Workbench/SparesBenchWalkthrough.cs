/*
 * Works the spare mechanisms in four groups: locker, peekhole, masks and wires. The order matters,
 * because the key taken at the locker is used on the keyhole later, and the screwdriver on the
 * guard screw. Most steps go through the inherited Do with a node, a thing's name and an action,
 * while the dragging of the masks is a plain move that goes to its node itself. Lead and OnScreen
 * turn world positions into pointer drags for it.
 */
using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Workbench.Spares;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Workbench;

/// <summary>Works every spare mechanism, in one sitting: they store no steps.</summary>
internal sealed class SparesBenchWalkthrough : ChoreWalkthrough
{
    private const string Locker = "Locker";
    private const string Peekhole = "Peekhole";
    private const string Masks = "Masks";
    private const string Wires = "Wires";

    public override string Scene => SparesBench.Name;

    /// <summary>Leads a mask by way of the cross rail to a slot, slowly enough for it to follow, and lets go.</summary>
    public static void Lead(Player player, string mask, int slot)
    {
        // The positions are read before the press, since the mask shifts once it is dragged. The
        // path goes onto the rail at the mask's X, along the rail to the slot's X, then off to the
        // slot. With the mask at (1, 2), the rail at height 3 and the slot at (4, 5), the corners
        // are (1, 3), (4, 3) and (4, 5).
        var (from, to, across) = (player.The(mask).Position, player.The($"slots/slot-{slot}").Position, player.The("across").Position);
        player.PressAt(OnScreen(from));
        foreach (var corner in (Vector3[])[across with { X = from.X }, across with { X = to.X }, to with { Z = across.Z }])
            player.MoveTo(OnScreen(corner), seconds: 0.7f);
        player.Pass(0.2f);
        player.Release();
    }

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    public override IEnumerable<Move> Moves(Player player) =>
        [.. LockerMoves(player), .. PeekholeMoves(player), .. MaskMoves(player), .. WireMoves(player)];

    private IEnumerable<Move> LockerMoves(Player player)
    {
        yield return Do(player, Locker, "bolt-wheel", wheel =>
        {
            // Aims 10 degrees beyond the end angle, so that the turn does not stop just short of
            // it.
            player.TurnTo(wheel, ChessRotateBackInteractable.EndAngle + 10);
            player.Pass(1);
        });
        yield return Do(player, Locker, "spare-screwdriver", _ =>
        {
            player.Take(WorksItems.Key);
            player.Take(WorksItems.Screwdriver);
            // Taking the things sends the camera to the peekhole, and the move ends only once it
            // has arrived.
            player.WaitFor("the camera to move on", () => player.Where() == Peekhole);
        });
        yield return Do(player, Locker, "guard-screw", screw =>
        {
            player.Use(WorksItems.Screwdriver, on: screw);
            player.Pass(2);
        });
        yield return Do(player, Locker, "print-switch", feed =>
        {
            for (var ticket = 0; ticket < 4; ticket++)
            {
                player.Tap(feed);
                player.Pass(1);
            }
        });
    }

    private IEnumerable<Move> PeekholeMoves(Player player)
    {
        yield return Do(player, Peekhole, "keyhole", socket => player.Use(WorksItems.Key, on: socket));
        // The key can be turned only after the step before has put it in the keyhole.
        yield return Do(player, Peekhole, "turning-key", key => player.TurnTo(key, KeyRotateInteractable.EndAngle + 10));
        foreach (var (index, mark) in PeekholeStation.Marks.Index())
        {
            // The ring's index is read when the move is played, and the difference in stops
            // becomes degrees. With 12 stops, going from 2 to 5 is 3 * 30 = 90 degrees; a mark
            // behind the current index gives a negative turn, and an equal one gives none.
            yield return Do(player, "Rings", $"PeekHolePointer{index + 1}", ring =>
                player.Circle(ring, (mark - player.The(ring).Require<PeekholeRing>().currentIndex) * 360f / PeekholeRing.Stops));
        }
    }

    private IEnumerable<Move> MaskMoves(Player player)
    {
        yield return Do(player, Masks, "loose-mask", _ => player.TurnTo("mask-knob", RotateReleaseInteractable.EndAngle + 10));
        yield return Do(player, Masks, "peg", peg => player.Use(MaskStation.Mask, on: peg));
        yield return new Move("Masks: lead them home", () =>
        {
            player.GoTo(Masks);
            // A mask's place in this array is its slot number, from 0, so reordering the names
            // sends them to other slots.
            foreach (var (slot, mask) in ((string[])["smiling", "frowning", "gasping"]).Index())
                Lead(player, mask, slot);
            player.WaitFor("the floppy", () => player.CanReach("holder/floppy"));
        });
        yield return Do(player, Masks, "floppy", _ => player.Take(WorksItems.SpentFloppy));
    }

    private IEnumerable<Move> WireMoves(Player player)
    {
        yield return Do(player, Wires, "wire-cover", cover => player.SlideTo(cover, 1));
        yield return Do(player, Wires, "blue-lead", lead =>
        {
            // Both leads go to the far end, red first, before the flight to the drive is awaited.
            player.SlideTo("red-lead", 1);
            player.SlideTo(lead, 1);
            player.WaitFor("the flight to the drive", () => player.Where() == "Drive");
        });
    }
}
