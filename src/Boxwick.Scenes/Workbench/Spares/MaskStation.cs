/*
 * Builds a board of crossing rails with three masks to be moved from the bottom slots to the top
 * ones, a stand with a knob and a loose mask, and a small door with a floppy behind it. Slots,
 * rails, runners and medallions all take their places from SlotAt, so one index means the same
 * spot throughout. The loose mask from AddKnob is the item that the third runner's peg accepts.
 * MaskPuzzle gets the runners and the drawer from AddDrawer, and the console watches three chores:
 * loose mask taken, peg filled, floppy taken.
 */
using Boxwick.Game.Levels.Level1_3D.Drive;
using Boxwick.Game.Levels.Level1_3D.Masks;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Spares;

/// <summary>Three masks on rails, each to be led up to the medallion of its colour, and a knob that holds the third's face.</summary>
internal static class MaskStation
{
    public const int Columns = 3;

    public static readonly Item Mask = new(nameof(Mask), Sheet.Load("workbench/spares")["mask"], Term.Of("bench.item.mask"));

    private const float Spacing = 0.16f;
    private const float Rise = 0.14f;
    private const float Lift = 0.02f;

    /// <summary>
    /// Turns an entity so that its x axis runs along the panel's depth. Negating the vector undoes
    /// the turn only because a single angle is set; with two or more it would not.
    /// </summary>
    private static readonly Vector3 RightIntoPanel = new(0, -90, 0);
    private static readonly Outline Smile = Outline.Path("M-.018-.014Q0-.022 .018-.014Q0-.044-.018-.014Z");
    private static readonly Outline Frown = Outline.Path("M-.016-.03Q0-.022 .016-.03Q0-.006-.016-.03Z");
    private static readonly Outline Gasp = Outline.Circle(0.008f).At(0, -0.025f);

    public static void Build(BenchConsole console)
    {
        var board = console.Face.NewChild("rails", Board(), new Vector3(0.04f, -0.05f, 0));
        AddRails(board);
        var slots = board.NewChild("slots");
        // The slots are made in index order, top row 0 to 2 and bottom row 3 to 5, the same
        // numbers that the runners below use for from and to.
        for (var index = 0; index < 2 * Columns; index++)
        {
            var slot = slots.NewChild($"slot-{index}", SlotAt(index));
            slot.Layer = MaskDragInteractable.SlotLayer;
            slot.Add(new HitBox { Size = new Vector3(0.06f, 0.07f, 0.004f) });
        }

        // Each target must be the slot under the medallion of the runner's colour: ivory 0, red 1,
        // brass 2. The starts 5, 3 and 4 fill the bottom row, one mask to a slot. The third runner
        // gets an empty model, because its face comes later, on the peg.
        MaskDragInteractable[] masks =
        [
            AddRunner(board, "smiling", Face(Materials.Ivory, Smile), from: 5, to: 0),
            AddRunner(board, "frowning", Face(Materials.RedEnamel, Frown), from: 3, to: 1),
            AddRunner(board, "gasping", new Model(), from: 4, to: 2),
        ];
        var peg = masks[2].Entity.NewChild("peg", Face(Materials.Brass, Gasp));
        // Until it is filled, the peg hides the rail from its own runner, which therefore cannot be led off without a face.
        (peg.LocalEuler, peg.Layer) = (-RightIntoPanel, MaskDragInteractable.RailLayer);
        peg.Add(new HitBox { Size = new Vector3(0.06f, 0.075f, 0.004f) });

        var floppy = AddDrawer(console.Face, new Vector3(-0.37f, -0.05f, 0));
        board.Add(new MaskPuzzle { Id = "masks", interactables = [.. masks], maskFloppy = floppy });
        console.Watch(AddKnob(console.Face, new Vector3(0.42f, 0.02f, 0)));
        console.Watch(Chore.For(peg.AsTarget(Mask, appears: true)));
        console.Watch(Chore.For(floppy.floppy.Require<PickUpInteractable>()));
    }

    /// <summary>The top row, then the bottom row, each from the left.</summary>
    private static Vector3 SlotAt(int index) => new((index % Columns - 1) * Spacing, index < Columns ? Rise : -Rise, 0);

    private static Model Board()
    {
        // The whole rail network at one width: a bar across, three uprights and a disc at each of
        // the six ends. Board subtracts a narrow track from a wide one to leave a brass rim, (0.03
        // - 0.018) / 2 = 0.006 wide along the bars. The dark track, 0.024 wide, reaches 0.003
        // under each rim, so no board shows between them.
        Outline Track(float width) =>
            Outline.Rectangle(2 * Spacing, width) + Outline.Rectangle(width, 2 * Rise).Row(Columns, Spacing, 0)
            + Outline.Circle(width).Row(Columns, Spacing, 0).Row(2, 0, 2 * Rise);

        var model = Fittings.Screws(0.46f, 0.42f, -0.004f)
            .Add(Materials.DarkOak, Shape.Extrude(Outline.Rectangle(0.5f, 0.46f, 0.02f), 0.008f))
            .Add(Materials.Brass, Shape.Extrude(Track(0.03f) - Track(0.018f), 0.008f).At(0, 0, -0.005f))
            .Add(Materials.Soot, Shape.Flat(Track(0.024f)).At(0, 0, -0.005f));
        // The order of the metals is the clue to the puzzle: the index is also the slot that the
        // runner of that colour is sent to. Reordering them here without changing the runners'
        // targets would mislead the player.
        foreach (var (index, metal) in new[] { Materials.Ivory, Materials.RedEnamel, Materials.Brass }.Index())
            model.Add(metal, Shape.Extrude(Outline.Gear(8, 0.016f, 0.006f), 0.008f).At(SlotAt(index) + new Vector3(0, 0.068f, -0.006f)));
        return model;
    }

    private static void AddRails(Entity board)
    {
        // Broad, for an unsteady hand, except where it crosses the others: a mask can only turn off close to the crossing.
        var across = AddRail(board, "across", Vector3.Zero, new Vector3(2 * Spacing, 0.03f, 0.004f));
        across.centreRail = true;
        // The depths of the boxes decide which lies foremost. From the common plane the narrow box
        // stands out 0.002, a branch 0.001 and this broad one 0.0005. So the across rail leads
        // within 0.015 of the centre line, beyond that a branch leads over its own width of 0.07,
        // and the broad box is left with the stretches between.
        across.Entity.Add(new HitBox { Size = new Vector3(2 * Spacing, 0.09f, 0.001f) });
        for (var index = 0; index < 2 * Columns; index++)
        {
            // Halving y puts the centre midway between slot and crossing: slot 4 at y -0.14 gives
            // a branch centred on -0.07, which runs from -0.14 to 0 and so just meets the across
            // rail.
            var branch = AddRail(board, $"branch-{index}", SlotAt(index) * new Vector3(1, 0.5f, 1), new Vector3(0.07f, Rise, 0.002f));
            // Links are made in both directions, and only between a branch and the across rail.
            // Two branches of one column touch at the centre but are not neighbours.
            branch.neighbours.Add(across);
            across.neighbours.Add(branch);
        }
    }

    private static MaskRailBehaviour AddRail(Entity board, string name, Vector3 at, Vector3 size)
    {
        var rail = board.NewChild(name, at.WithZ(-Lift));
        rail.Layer = MaskDragInteractable.RailLayer;
        rail.Add(new HitBox { Size = size });
        return rail.Add(new MaskRailBehaviour());
    }

    private static MaskDragInteractable AddRunner(Entity board, string name, Model face, int from, int to)
    {
        // Adds to the model passed in, so each runner needs a fresh one; a shared model would
        // collect a pin and a backing for every call. The dark oval lies behind the skin and shows
        // through the eyes and mouth.
        face.Add(Materials.Steel, Shape.Cylinder(0.007f, 0.016f).Facing().At(0, 0, 0.008f))
            .Add(Materials.Bakelite, Shape.Extrude(Oval(), 0.003f).At(0, 0, 0.005f));
        // The model is turned by 90 degrees and the entity by -90, so the face still looks out of
        // the panel while the entity's x axis runs into it. The hit box follows the entity: 0.02
        // is its depth and 0.078 its width.
        var runner = board.NewChild(name, new Model().Add(face, shape => shape.Turned(0, 90, 0)), SlotAt(from).WithZ(-Lift));
        (runner.LocalEuler, runner.Layer) = (RightIntoPanel, MaskDragInteractable.RailLayer);
        runner.Add(new HitBox { Size = new Vector3(0.02f, 0.095f, 0.078f) });
        return runner.As(new MaskDragInteractable { targetIndex = to, currentIndex = from });
    }

    private static Outline Oval() => Outline.Path("M-.034 .038Q0 .052 .034 .038Q.042-.036 0-.048Q-.042-.036-.034 .038Z");

    private static Model Face(Material skin, Outline mouth)
    {
        var eye = Outline.Path("M.006 .012Q.016 .025 .026 .012Q.016 .004 .006 .012Z");
        var brow = Shape.Tube(0.002f, new(0.005f, 0.026f, -0.004f), new(0.016f, 0.031f, -0.005f), new(0.028f, 0.025f, -0.004f));
        return new Model
        {
            { skin, Shape.Extrude(Oval() - eye - eye.Scaled(-1, 1) - mouth, 0.008f), brow.PairedX() },
            { skin, Shape.Lathe("M0-.01Q.011-.009 .005 .002L0 .02").At(0, 0, -0.005f) },
        };
    }

    private static Chore AddKnob(Entity face, Vector3 at)
    {
        var shield = Outline.Path("M-.07 .07H.07V-.12Q.06-.18 0-.2Q-.06-.18-.07-.12Z");
        var stand = face.NewChild("mask-stand", new Model
        {
            { Materials.Oak, Shape.Extrude(shield, 0.012f) },
            { Materials.Wine, Shape.Extrude(shield.At(0, 0.06f).Scaled(0.84f, 0.9f).At(0, -0.06f), 0.016f) },
            { Materials.Steel, Shape.Box(0.014f, 0.06f, 0.004f).At(0, -0.03f, -0.022f) },
        }, at);
        // Starts out unavailable and is listed with the knob in MaskKnobPuzzle. The chore returned
        // below follows this pick-up, not the knob, so turning the knob does not by itself
        // complete it.
        var mask = stand.NewChild("loose-mask", Face(Materials.Brass, Gasp), new Vector3(0, -0.095f, -0.014f))
            .AsPickUp(Mask, available: false);

        // The seat's turn lets the spindle rotate about its own x axis and still spin in the plane
        // of the panel. The grip's parent is turned back by the same angle, or the grip would
        // stand sideways.
        var seat = stand.NewChild("seat", new Vector3(0, 0, -0.022f));
        seat.LocalEuler = RightIntoPanel;
        var spindle = seat.NewChild("mask-knob");
        spindle.AddKnob("grip", Vector3.Zero, scale: 1.2f).Parent!.LocalEuler = -RightIntoPanel;
        var knob = spindle.As(new RotateReleaseInteractable { rotationAxis = Vector3.UnitX });
        stand.Add(new MaskKnobPuzzle { Id = "mask-knob", interactables = [knob, mask] });
        return Chore.For(mask);
    }

    private static EjectFloppy AddDrawer(Entity face, Vector3 at)
    {
        var door = face.AddHatch("floppy-door", at, width: 0.17f, height: 0.17f, depth: 0.04f);
        // The holder is a sibling of the door, so the floppy does not move with it. Its x of 0.085
        // is half the door's width, which centres the floppy in the opening.
        var floppy = door.Parent!.NewChild("holder", new Vector3(0.085f, 0, 0.025f))
            .NewChild("floppy", ItemModels.Floppy(WorksItems.SpentFloppy));
        floppy.AsPickUp(WorksItems.SpentFloppy, available: false);
        return door.Add(new EjectFloppy { door = door, floppy = floppy, doorDiraction = -Vector3.UnitY, floppyDirection = -Vector3.UnitZ });
    }
}
