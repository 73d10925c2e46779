/*
 * Builds the disk drive and returns the FloppyPuzzle that runs it. The casing, lamp and drop
 * targets are placed in the module's own space, while the disks and the eject button live in a
 * turned and scaled "slots" space, in which x runs into the drive. Three hidden disks are made
 * beforehand: one to push in for each row, and a spent one to take out of the first. RowY gives
 * heights in module space, and whatever enters the slots space has to be converted.
 */
using Boxwick.Game.Levels.Level1_3D.Drive;

namespace Boxwick.Scenes.Level1_3D.Drive;

/// <summary>The drive under the screen: two numbered slots, a lamp and the eject button.</summary>
internal static class DiskDrive
{
    /// <summary>
    /// The casing is twice this deep and centred on the module, so its front face lies exactly
    /// here; negative z is towards the player.
    /// </summary>
    private const float Front = -0.04f;
    private const float SlotX = -0.02f;
    private const float SlotApart = 0.07f;
    private const float DrawerBeside = 0.19f;

    // The puzzle moves the disks in a space of its own, in which a disk is this long and this much of it is scaled to a metre.
    private const float DiskLength = 0.19f;
    private const float Scale = 0.75f;

    public static FloppyPuzzle Build(Works works)
    {
        var module = works.Fit(Bays.Drive);
        var root = module.Entity;
        // Near and nearly level, so that the drive fills the view rather than the table below it; the sealed drawer beside it is
        // taken in whole, left of the item bar, though a tap still finds the view only over the drive.
        var (lookAt, tapAt) = (new Vector3(DrawerBeside, 0.01f, Front), new Vector3(-0.01f, 0.01f, Front));
        // The camera aims at x = 0.19 but the tap area belongs at x = -0.01. The shift is the
        // difference of two world points, so it stays right whichever way the module is turned.
        var node = works.Rig.Node("Drive", root, distance: 0.33f, pitch: 12, at: lookAt)
            .Target(Bays.Drive.Width, Bays.Drive.Height, shift: root.ToWorld(tapAt) - root.ToWorld(lookAt));
        root.Show(new Model
        {
            { Materials.CreamEnamel, Shape.Box(0.34f, 0.18f, -2 * Front, 0.012f) },
            { Materials.Bakelite, Shape.Frame(0.185f, 0.04f, 0.012f, 0.012f, corner: 0.008f).Row(2, 0, SlotApart, 0).At(SlotX, 0, Front) },
            { Materials.Soot, Shape.Plane(0.17f, 0.022f).Row(2, 0, SlotApart, 0).At(SlotX, 0, Front - 0.002f) },
            { Materials.Bakelite, Shape.Frame(0.058f, 0.05f, 0.006f, 0.008f, corner: 0.006f).At(0.12f, -SlotApart / 2, Front) },
        }.Add(Fittings.Screws(0.305f, 0.145f, Front, radius: 0.005f), shape => shape));

        // Solved so that a disk at HomeX has all but 0.01 of its length behind the front. At a
        // scale of 0.75 its end then sticks out by 0.0075, enough to be seen and gripped.
        var slots = root.NewChild("slots", new Vector3(SlotX, 0, Front - (FloppyPuzzle.HomeX - DiskLength / 2 + 0.01f) * Scale));
        (slots.LocalEuler, slots.LocalScale) = (new Vector3(0, -90, 0), new Vector3(Scale));
        var latch = slots.NewChild("latch");
        // The slots space must already be turned and scaled here, since the button's place is
        // converted through it.
        var eject = BuildEjectButton(latch, root);
        // Looks like the yellow disk and lies in the same row, but is picked up as a different
        // item, the spent floppy.
        var spent = AddDisk(slots, "spent-disk", WorksItems.YellowFloppy, row: 1, FloppyPuzzle.HomeX);

        var yellow = AddDisk(slots, "yellow-disk", WorksItems.YellowFloppy, row: 1, x: 0);
        var blue = AddDisk(slots, "blue-disk", WorksItems.BlueFloppy, row: 2, x: 0);
        works.Rig.Hints.Press(FloppyPuzzle.PushYellowHint, Term.Of("works.hint.push-disk"), yellow, node);
        works.Rig.Hints.Press(FloppyPuzzle.PushBlueHint, Term.Of("works.hint.push-disk"), blue, node);

        root.Add(new SoundSource());
        return root.Add(new FloppyPuzzle
        {
            Id = "FloppyPuzzle",
            interactables = [AddSlot(root, 1, WorksItems.YellowFloppy), eject, AddSlot(root, 2, WorksItems.BlueFloppy)],
            firstFloppy = Pushable(yellow),
            secondFloppy = Pushable(blue),
            floppy1 = spent.AsPickUp(WorksItems.SpentFloppy, available: false),
            latch = latch,
            lamp = root.AddLamp("lamp", new Vector3(0.12f, SlotApart / 2, Front), Color.Hex(0x4fe08a)),
            floppyLight = Materials.Lamp(Color.Hex(0x4fe08a), lit: true),
            floppyNode = node,
            ExtendFloppy = Sounds.FloppyEject,
            InsertFloppy = Sounds.FloppyInsert,
        });
    }

    /// <summary>
    /// Rows count from one, downwards: row 1 gives 0.035 and row 2 gives -0.035.
    /// </summary>
    private static float RowY(int row) => (1.5f - row) * SlotApart;

    private static PlaceInteractable AddSlot(Entity root, int row, Item disk)
    {
        root.AddLegend($"{row}", 0.036f, new Vector3(-0.134f, RowY(row), Front - Fittings.Film));
        // Either disk may be dropped anywhere on the drive.
        var slot = root.NewChild($"disk-slot-{row}", new Vector3(SlotX - 0.02f, 0, Front));
        // Both slots have this same box in the same place, and only the first starts enabled, so
        // they do not compete for a drop. It ends at x = 0.08, which leaves the eject button, from
        // about 0.1 on, free to be pressed.
        slot.Add(new HitBox { Size = new Vector3(0.24f, 0.18f, 0.01f) });
        return slot.AsTarget(disk).With(target => target.Enabled = row == 1);
    }

    private static Entity AddDisk(Entity slots, string name, Item disk, int row, float x)
    {
        // The quarter turn cancels that of the slots space, so the disk faces the player squarely.
        var model = new Model().Add(ItemModels.Floppy(disk), shape => shape.Scaled(DiskLength / 0.1f).Lying().Turned(0, 90, 0));
        // Divided by the scale because the parent multiplies it again: 0.035 becomes 0.0467 here
        // and 0.035 on the drive.
        var entity = slots.NewChild(name, model, new Vector3(x, RowY(row) / Scale, 0));
        entity.AddHitBox(margin: 0.02f);
        entity.Require<MeshVisual>().Enabled = false;
        return entity;
    }

    private static MeshVisual Pushable(Entity disk) => disk.As(new ButtonInteractable { Enabled = false }).Entity.Require<MeshVisual>();

    private static ButtonInteractable BuildEjectButton(Entity latch, Entity root)
    {
        var sign = Outline.Polygon((-0.016f, -0.002f), (0.016f, -0.002f), (0, 0.014f)) + Outline.Rectangle(0.032f, 0.006f).At(0, -0.01f);
        // Placed by its spot on the casing and converted into the latch's space, so that it sits
        // in its frame and yet moves with the latch. The parent's scale shrinks the 0.06 by 0.05
        // cap to 0.045 by 0.0375, which fits the frame of 0.058 by 0.05.
        var button = latch.NewChild("eject", new Model().Add(new Model
        {
            { Materials.RedEnamel, Shape.Box(0.06f, 0.05f, 0.05f, 0.005f) },
            { Materials.Ivory, Shape.Flat(sign).At(0, 0, -0.0255f) },
        }, shape => shape.Turned(0, 90, 0)), latch.ToLocal(root.ToWorld(new Vector3(0.12f, RowY(2), Front + 0.008f))));
        // Along x, because in the slots space that axis runs into the drive.
        button.Add(new ButtonPressBehaviour { displacement = new Vector3(0.012f, 0, 0) });
        return button.AsButton(Sounds.Click);
    }
}
