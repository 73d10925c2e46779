/*
 * Builds a lock board in which turning a key works a sliding door over a code. The constructor
 * makes the fixed board first, then the door, the counterweight, two code plates and the lock, and
 * hands the moving parts to a ToothPuzzle, which holds the play logic. The helpers return just the
 * entities the puzzle needs; fixed scenery stays as children of the board. Depth matters
 * throughout: smaller z is nearer the player, so the door at 0.006 hides the plates at 0.012, and
 * the dark backing at 0.024 closes the slot.
 */
using Boxwick.Game.Levels.Level2_3D.Doors;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Scenes.Level2_3D.Doors;

/// <summary>
/// The tooth door: a lock that takes the tooth key, a little oak door over the code plate, and a brass counterweight that rises as the
/// door drops. Built on a board whose origin is the middle of its foot and whose front faces -z.
/// </summary>
internal sealed class ToothDoor
{
    public const float Width = 0.46f;
    public const float Height = 0.56f;

    /// <summary>
    /// BuildBoard cuts its holes from these same points, so moving the lock or the plate moves its
    /// opening with it.
    /// </summary>
    private static readonly Vector3 LockAt = new(-0.12f, 0.34f, 0);
    private static readonly Vector3 PlateAt = new(0.07f, 0.47f, 0);
    private static readonly Vector2 WindowSize = new(0.13f, 0.112f);

    /// <summary>
    /// The door is 0.26 tall, so it starts from 0.28 to 0.54 and covers the window, which runs from
    /// 0.414 to 0.526. Its top must fall at least 0.126 to clear the window, and the backing leaves
    /// 0.16 below it.
    /// </summary>
    private const float DoorStart = 0.41f;
    private const float WeightStart = 0.37f;
    /// <summary>
    /// Shared by the teeth and the digits, which keeps each digit level with its tooth.
    /// </summary>
    private const float RowPitch = 0.0172f;

    /// <param name="node">The room's node for the door, if it has one: it is moved onto the board.</param>
    public ToothDoor(Rig3D rig, Entity board, Node3D? backTo = null, Node3D? node = null)
    {
        BuildBoard(board);
        var door = board.NewChild("tooth-door", new Model
        {
            { Materials.Oak, Shape.Box(0.15f, 0.26f, 0.008f, bevel: 0.002f) },
            { Materials.Brass, Shape.Sphere(0.004f).At(0.058f, 0.11f, -0.004f).PairedX().PairedY(), Shape.Box(0.05f, 0.008f, 0.004f).At(0, -0.09f, -0.005f) },
        }, new Vector3(PlateAt.X, DoorStart, 0.006f));
        var weight = BuildCounterweight(board);
        // Both plates stand at the same spot behind the window; the puzzle receives them
        // separately, as codeRenderer and altCode.
        var (bee, butterfly) = (CodePlate(board, "tooth-code-bee", Clues.Bee), CodePlate(board, "tooth-code-butterfly", Clues.Butterfly));
        var (socket, key) = BuildLock(board);

        var (at, distance) = (new Vector3(0, 0.4f, 0), 0.44f);
        // The target is set on either node, moved or new, and Node must be assigned before the
        // hint below uses it.
        Node = (node?.MoveTo(board, at, distance) ?? rig.Node("ToothDoor", board, distance, at: at)).Target(Width, Height * 0.7f, depth: 0.1f);
        if (backTo is not null)
            Node.BackTo(backTo);
        // The 90 degrees repeat the key's limit in BuildLock; change both together.
        rig.Hints.TeachTurning("ToothKeyTurn", Term.Of("hint.circle.key"), key, radius: 0.045f, degrees: 90, Node);
        board.Add(new SoundSource());
        Puzzle = board.Add(new ToothPuzzle
        {
            Id = "tooth-door",
            interactables = [key, socket],
            door = door,
            platform = weight,
            text = board.NewChild("tooth-code"),
            curve = new Curve((0, 0), (0.7f, 1.04f), (1, 1)),
            dropDoor = Sounds.PanelSlide,
            codeRenderer = bee,
            altCode = butterfly,
        });
        // The plates can move only once the puzzle exists, since its text entity is made in the
        // initializer above. Keeping the world pose leaves them behind the window.
        bee.SetParent(Puzzle.text, keepWorldPose: true);
        butterfly.SetParent(Puzzle.text, keepWorldPose: true);
    }

    public ToothPuzzle Puzzle { get; }

    public Node3D Node { get; }

    private static void BuildBoard(Entity board)
    {
        var window = Outline.Rectangle(WindowSize.X, WindowSize.Y, 0.006f).At(PlateAt.X, PlateAt.Y);
        var keyhole = Outline.Circle(0.03f).At(LockAt.X, LockAt.Y);
        board.NewChild("board", new Model
        {
            { Materials.DarkOak, Shape.Extrude(Outline.Rectangle(Width, Height, 0.02f).At(0, Height / 2) - window - keyhole, 0.018f, bevel: 0.004f).At(0, 0, -0.009f) },
            { Materials.Oak, Shape.Frame(Width + 0.03f, Height + 0.03f, 0.02f, 0.03f, corner: 0.01f).At(0, Height / 2, -0.01f) },
            // The door runs in a slot behind the window, between brass guides.
            { Materials.Brass, Shape.Frame(WindowSize.X + 0.02f, WindowSize.Y + 0.02f, 0.008f, 0.006f, corner: 0.006f).At(PlateAt.X, PlateAt.Y, -0.02f) },
            { Materials.Soot, Shape.Box(0.18f, 0.42f, 0.004f).At(PlateAt.X, 0.33f, 0.024f), Shape.Cylinder(0.031f, 0.02f).Facing().At(LockAt.X, LockAt.Y, 0.004f).InsideOut() },
        });
        board.AddPlate("tooth-title", new Vector3(-0.12f, 0.5f, -0.02f), Term.Of("cabinet.tooth.title"), width: 0.16f, height: 0.04f);
    }

    /// <summary>
    /// Only the weight is returned, because the rod and pulley stay still. Its top starts at 0.40
    /// and the pulley's lower edge is at 0.504, so it has about 0.10 to rise.
    /// </summary>
    private static Entity BuildCounterweight(Entity board)
    {
        board.NewChild("weight-rod", Materials.Steel, Shape.Cylinder(0.003f, 0.34f).At(0.185f, 0.34f, -0.024f));
        board.NewChild("weight-pulley", Materials.Brass, Shape.Cylinder(0.016f, 0.008f).Facing().At(0.185f, 0.52f, -0.026f));
        return board.NewChild("counterweight", new Model
        {
            { Materials.Brass, Shape.Lathe("M0 -.03H.014Q.018 -.03 .018 -.026V.026Q.018 .03 .014 .03H0") },
            { Materials.Iron, Shape.Ring(0.0185f, 0.002f).At(0, 0.012f, 0).PairedY() },
        }, new Vector3(0.185f, WeightStart, -0.03f));
    }

    /// <summary>A column of six teeth, a digit beside each: the stops of the cellar's tooth hatch, top to bottom.</summary>
    private static Entity CodePlate(Entity board, string name, Clues clues)
    {
        var plate = board.NewChild(name, new Model
        {
            { Materials.CreamEnamel, Shape.Box(WindowSize.X - 0.004f, WindowSize.Y - 0.004f, 0.003f) },
            { Materials.Ivory, Shape.Extrude(Molar(), 0.002f, bevel: 0.0008f).At(-0.02f, 0, -0.002f).Row(6, 0, RowPitch, 0) },
        }, PlateAt.WithZ(0.012f));
        // The teeth are fixed at six, so the clue needs six values to match them.
        for (var row = 0; row < clues.ToothSliders.Length; row++)
        {
            // Centres six rows on the plate: row 0 lies at 0.043 and row 5 at -0.043.
            var y = (2.5f - row) * RowPitch;
            plate.AddLegend($"{clues.ToothSliders[row]}", 0.016f, new Vector3(0.02f, y, -0.0016f - Fittings.Film));
        }
        return plate;
    }

    /// <summary>
    /// About 0.015 tall, which leaves some 0.002 between neighbours at the row pitch.
    /// </summary>
    private static Outline Molar() => Outline.Path("M-.011 .005Q-.012 .008 -.008 .008Q-.004 .008 0 .006Q.004 .008 .008 .008Q.012 .008 .011 .005Q.01 -.002 .007 -.007L.004 -.003Q0 -.005 -.004 -.003L-.007 -.007Q-.01 -.002 -.011 .005Z");

    /// <summary>
    /// The key is in the lock from the start but hidden and disabled; the socket takes the carried
    /// key and lists the hidden mesh as the one to show.
    /// </summary>
    private static (PlaceInteractable Socket, ToothKeyRotateInteractable Key) BuildLock(Entity board)
    {
        var mount = board.NewChild("tooth-lock", Fittings.Screws(0.1f, 0.1f, -0.022f, 0.005f)
            .Add(Materials.Brass, Shape.Extrude(Outline.Circle(0.062f) - Outline.Circle(0.03f), 0.006f, bevel: 0.002f).At(0, 0, -0.021f))
            .Add(Materials.Soot, Shape.Flat(Outline.Of(Sheet.Load("cabinet/items")["tooth-key"], 0.04f)).At(0, 0, -0.006f)), LockAt);
        var keyEntity = mount.NewChild("tooth-key", CabinetItems.ToothKeyModel(), new Vector3(0, 0, -0.03f));
        keyEntity.Add(new HitBox { Centre = new Vector3(0, 0.02f, 0), Size = new Vector3(0.06f, 0.08f, 0.04f) });
        var key = keyEntity.As(new ToothKeyRotateInteractable
        {
            rotationAxis = -Vector3.UnitZ,
            rotationIsInverted = true,
            maximumRotation = new Vector3(0, 0, -90),
            targetRotation = new Vector3(0, 0, -90),
            myInteractAudio = Sounds.DragCreak,
            Enabled = false,
        });
        keyEntity.Require<SoundSource>().Loop = true;
        keyEntity.Require<MeshVisual>().Enabled = false;

        var socket = mount.NewChild("tooth-socket");
        // Wider than the key's box but set further back: its front is at -0.034 and the key's at
        // -0.05.
        socket.Add(new HitBox { Centre = new Vector3(0, 0, -0.024f), Size = new Vector3(0.12f, 0.12f, 0.02f) });
        var target = socket.AsTarget(CabinetItems.ToothKey).With(place => place.myInteractAudio = Sounds.KeyInsert);
        target.RenderersToEnable = [keyEntity.Require<MeshVisual>()];
        return (target, key);
    }
}
