using Boxwick.Game.Levels.Level2_3D.Alcove;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Scenes.Level2_3D.Alcove;

/// <summary>
/// The alcove's timed pump: a tall glass of blood behind a door that swings up, a piston over it, a countdown window with its
/// arrow, two lamps and the big hold button. Behind the foot of the column, seen only once it is drained, a brass plate with a
/// crow and the station's figure. Its face is its entity's z = 0 plane.
/// </summary>
internal sealed class TimedPump
{
    private const float ColumnRadius = 0.04f;
    private const float ColumnHeight = 0.3f;
    private const float ColumnFoot = -0.22f;
    private const float ColumnZ = -0.06f;

    /// <param name="node">The node that looks at it, if the room has one already; else it makes its own, leading back to <paramref name="backTo"/>.</param>
    public TimedPump(Rig3D rig, Entity parent, Vector3 at, Node3D backTo, Material blood, Node3D? node = null)
    {
        Root = parent.NewChild("timed-pump", new Model
        {
            { Materials.Soot, Shape.Box(0.11f, ColumnHeight + 0.02f, 0.004f).At(0, ColumnFoot + ColumnHeight / 2, -0.002f) },
            { Materials.DarkOak, Shape.Frame(0.15f, ColumnHeight + 0.06f, 0.02f, 0.1f).At(0, ColumnFoot + ColumnHeight / 2, -0.05f) },
            { Materials.Glass, Shape.Cylinder(ColumnRadius, ColumnHeight).At(0, ColumnFoot + ColumnHeight / 2, ColumnZ) },
            { Materials.Brass, Shape.Lathe("M0 0H.046V.014Q.044 .018 .04 .018H0").At(0, ColumnFoot - 0.012f, ColumnZ), Shape.Cylinder(0.006f, 0.05f).At(0, ColumnFoot + ColumnHeight + 0.02f, ColumnZ) },
        }, at);
        Node = node ?? rig.Node("TimedPump", Root, distance: 0.46f, at: new Vector3(0.06f, -0.05f, -0.05f)).Target(0.46f, 0.44f).BackTo(backTo).Look(sideways: 8, upAndDown: 6);

        AddBoard(Root);
        AddStationPlate(Root);
        var column = Root.NewChild("pump-blood", blood, Shape.Cylinder(ColumnRadius - 0.004f, ColumnHeight - 0.01f).At(0, (ColumnHeight - 0.01f) / 2, 0), new Vector3(0, ColumnFoot + 0.005f, ColumnZ));
        column.LocalScale = new Vector3(1, 0, 1);
        var hinge = Root.NewChild("pump-door-hinge", new Vector3(0, ColumnFoot + ColumnHeight + 0.03f, -0.1f));
        hinge.NewChild("pump-door", new Model
        {
            { Materials.Oak, Shape.Box(0.15f, ColumnHeight + 0.06f, 0.012f, bevel: 0.003f) },
            { Materials.DarkOak, Shape.Frame(0.12f, ColumnHeight + 0.02f, 0.01f, 0.005f, corner: 0.006f).At(0, 0, -0.007f) },
            { Materials.Brass, Shape.Extrude(Outline.Of(Sheet.Load("symbols")["hourglass"], 0.06f), 0.004f).At(0, 0, -0.008f), Shape.Sphere(0.007f).At(0, 0.025f - (ColumnHeight + 0.06f) / 2, -0.008f) },
        }, new Vector3(0, -(ColumnHeight + 0.06f) / 2, 0));
        var piston = Root.NewChild("pump-piston", new Model
        {
            { Materials.Steel, Shape.Cylinder(0.005f, 0.06f).At(0, 0.03f, 0) },
            { Materials.Brass, Shape.Lathe("M0 0H.016V.01Q.014 .014 0 .014").At(0, 0.06f, 0) },
        }, new Vector3(0.12f, 0.08f, -0.03f));
        Root.NewChild("piston-guide", Materials.Iron, Shape.Box(0.04f, 0.012f, 0.03f, bevel: 0.002f), new Vector3(0.12f, 0.08f, -0.02f));

        var window = Root.NewChild("countdown", new Model
        {
            { Materials.Brass, Shape.Frame(0.09f, 0.06f, 0.008f, 0.01f, corner: 0.006f) },
            { new Material { Color = Color.Hex(0x14100f), Roughness = 0.3f }, Shape.Plane(0.075f, 0.045f).At(0, 0, 0.002f) },
        }, new Vector3(0.14f, -0.0f, -0.006f));
        var text = window.AddLegend("", 0.032f, new Vector3(0, 0, -0.002f));
        text.Color = Color.Hex(0xf0c070);
        // When a shown count runs out the arrow points down at the button: press it now.
        var arrow = Root.NewChild("countdown-arrow", new Material { Color = Color.Hex(0xf0c070), Emission = Color.Hex(0x604018) },
            Shape.Flat(Outline.Polygon((0.006f, 0.012f), (0.006f, -0.004f), (0.014f, -0.004f), (0, -0.018f), (-0.014f, -0.004f), (-0.006f, -0.004f), (-0.006f, 0.012f))),
            new Vector3(0.14f, 0, -0.01f)).Require<Visual>();
        arrow.Enabled = false;
        var onLight = Root.AddLamp("pump-on-lamp", new Vector3(0.2f, 0.08f, 0), Color.White, scale: 0.8f);
        var pumpLight = Root.AddLamp("pump-alarm-lamp", new Vector3(0.2f, 0.13f, 0), Color.White, scale: 0.8f);
        var cap = Root.AddButton("pump-hold", new Vector3(0.14f, -0.13f, 0), Materials.RedEnamel, scale: 1.6f);
        var hold = cap.AsHoldButton();
        hold.Enabled = false;

        Puzzle = Root.Add(new PipeTimingPuzzle
        {
            Id = "timed-pump",
            interactables = [hold],
            holds = Clues.HoldSeconds,
            door = hinge,
            blood = column,
            pumpElement = piston,
            pumpElementLocation = piston.LocalPosition - Vector3.UnitY * 0.03f,
            countDownText = text,
            arrow = arrow,
            onLight = onLight,
            pumpLight = pumpLight,
            pumpNode = Node.Component,
            wakeLine = Term.Of("cabinet.timed-pump.woke"),
        });
        rig.Hints.Press(PipeTimingPuzzle.RetryHint, Term.Of("cabinet.hint.timed-pump"), cap, Node.Component);
    }

    public Entity Root { get; }

    public Node3D Node { get; }

    public PipeTimingPuzzle Puzzle { get; }

    // The board that the pump and its controls are screwed to, with the piston's pipe into the top of the column, the door's hinge,
    // and a strip that holds the two lamps.
    private static void AddBoard(Entity root) =>
        root.NewChild("pump-board", new Model
        {
            {
                Materials.Copper,
                Shape.Pipe(0.006f, 0.014f, new Vector3(0.12f, 0.074f, -0.02f), new Vector3(0.12f, 0.045f, -0.02f), new Vector3(0.07f, 0.045f, -0.02f)),
                Shape.Cylinder(0.009f, 0.008f).Turned(0, 0, 90).At(0.082f, 0.045f, -0.02f)
            },
            { Materials.Brass, Shape.Cylinder(0.005f, 0.13f).Turned(0, 0, 90).At(0, ColumnFoot + ColumnHeight + 0.03f, -0.104f) },
            { Materials.Bakelite, Shape.Extrude(Outline.Rectangle(0.036f, 0.1f, 0.012f), 0.004f, bevel: 0.001f).At(0.2f, 0.105f, -0.002f) },
        }.Add(Apparatus.Board(0.4f, 0.4f), static shape => shape.At(0.07f, 0, 0)));

    // Behind the foot of the column: the crow, and the station to tune to.
    private static void AddStationPlate(Entity root)
    {
        var plate = root.NewChild("station-plate", new Model
        {
            { Materials.Ivory, Shape.Box(0.074f, 0.08f, 0.003f, bevel: 0.001f) },
        }, new Vector3(0, ColumnFoot + 0.055f, ColumnZ + ColumnRadius + 0.004f));
        plate.AddLegend(Sheet.Load("cast/paintings")["crow"], 0.034f, new Vector3(0, 0.016f, -0.002f));
        var words = plate.AddLegend("", 0.014f, new Vector3(0, -0.022f, -0.002f));
        words.Term = Term.Of("cabinet.pump.station");
    }
}
