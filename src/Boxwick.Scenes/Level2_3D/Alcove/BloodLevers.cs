using Boxwick.Game.Levels.Level2_3D.Alcove;
using Compass = Boxwick.Scenes.Chapter2.Compass;

namespace Boxwick.Scenes.Level2_3D.Alcove;

/// <summary>
/// The alcove's five blood levers, numbered I to V from the left: each turns inside a compass rose and rests on one of its eight
/// points; above it a needle and a glass column, joined to the next by a copper pipe. The last column carries a dark etching that
/// comes up only as blood fills it. The row's face is its entity's z = 0 plane.
/// </summary>
internal sealed class BloodLevers
{
    public const float Pitch = 0.2f;

    private const float RoseY = -0.17f;
    private const float GaugeY = -0.045f;
    private const float ColumnFoot = 0.02f;
    private const float ColumnHeight = 0.21f;
    private const float ColumnRadius = 0.032f;
    private const float RoseRadius = 0.062f;
    private const float NeedleSwing = 55;
    private const float ColumnZ = -0.034f;

    /// <summary>How far in front of the row its view stands.</summary>
    private const float EtchingSeenFrom = 0.6f;

    /// <param name="node">The node that looks at it, if the room has one already; else it makes its own, leading back to <paramref name="backTo"/>.</param>
    public BloodLevers(Rig3D rig, Entity parent, Vector3 at, Node3D backTo, IReadOnlyList<Compass> targets, Node3D? node = null)
    {
        Root = parent.NewChild("blood-levers", at);
        Node = node ?? rig.Node("Levers", Root, distance: 0.58f, at: new Vector3(0, 0.02f, 0)).Target(5 * Pitch, 0.56f).BackTo(backTo).Look(sideways: 8, upAndDown: 6);
        var blood = Materials.Blood;

        List<BloodLeverInteractable> levers = [];
        List<IndicatorBehaviour> needles = [];
        List<Entity> columns = [];
        Visual? etching = null;
        var shakers = Root.Add(new ShakePipes());
        for (var i = 0; i < PipeCoopPuzzle.Levers; i++)
        {
            var x = (i - 2) * Pitch;
            levers.Add(AddLever(Root, i, new Vector3(x, RoseY, 0), PositionOf(targets[i])));
            needles.Add(AddGauge(Root, i, new Vector3(x, GaugeY, 0)));
            var (fill, etched) = AddColumn(Root, i, new Vector3(x, ColumnFoot, 0), blood, etched: i == PipeCoopPuzzle.Levers - 1);
            columns.Add(fill);
            etching ??= etched;
        }
        List<PipeAnim>[] groups = [shakers.coopPipe1, shakers.coopPipe2, shakers.coopPipe3, shakers.coopPipe4, shakers.coopPipe5, shakers.coopPipe6];
        for (var group = 0; group < groups.Length; group++)
            groups[group].AddRange(AddPipe(Root, group));
        Root.Add(new SoundSource());
        Puzzle = Root.Add(new PipeCoopPuzzle
        {
            Id = "blood-levers",
            interactables = [.. levers],
            indicators = needles,
            bloodTransforms = columns,
            wrongPointText = Term.Of("cabinet.levers.wrong-point"),
            outOfTurnText = Term.Of("cabinet.levers.out-of-turn"),
            backToNorthText = Term.Of("cabinet.levers.back-to-north"),
            rowDrainsText = Term.Of("cabinet.levers.row-drains"),
            resetSound = Sounds.Refused,
            etching = etching,
        });
    }

    public Entity Root { get; }

    public Node3D Node { get; }

    public PipeCoopPuzzle Puzzle { get; }

    /// <summary>A board for the row to hang on, from the feed to the outlet and from the numerals to the columns' caps.</summary>
    public void AddBoard() => Root.NewChild("levers-board", Apparatus.Board(5.7f * Pitch, 0.54f), new Vector3(0, -0.01f, 0));

    public static string LeverName(int index) => $"blood-lever-{index + 1}";

    /// <summary>A lever's position for a point of the compass: eighths of a turn clockwise from north.</summary>
    public static int PositionOf(Compass direction) => (int)direction;

    private static BloodLeverInteractable AddLever(Entity root, int index, Vector3 at, int target)
    {
        var point = Outline.Polygon((0, RoseRadius * 0.95f), (0.009f, 0), (0, -0.012f), (-0.009f, 0));
        var minor = point.Turned(45) + point.Turned(135) + point.Turned(225) + point.Turned(315);
        var major = point + point.Turned(90) + point.Turned(180) + point.Turned(270);
        root.NewChild($"rose-{index + 1}", new Model
        {
            { Materials.Ivory, Shape.Cylinder(RoseRadius, 0.006f, bevel: 0.0015f).Facing().At(0, 0, -0.003f) },
            { Materials.Brass, Shape.Ring(RoseRadius, 0.003f).Facing().At(0, 0, -0.006f) },
            { Materials.Soot, Shape.Flat(minor.Scaled(0.72f, 0.72f)).At(0, 0, -0.0065f) },
            { Materials.Wine, Shape.Flat(major).At(0, 0, -0.007f) },
            { Materials.Brass, Shape.Extrude(Outline.Of(Sheet.Load("symbols")["crown"], 0.02f), 0.003f).At(0, RoseRadius + 0.014f, -0.004f) },
            { Materials.Soot, Shape.Extrude(Numeral(index + 1), 0.003f).At(0, -RoseRadius - 0.016f, -0.004f) },
        }, at);
        var lever = root.NewChild(LeverName(index), new Model
        {
            { Materials.Iron, Shape.Extrude(Outline.Rectangle(0.011f, RoseRadius * 0.8f, 0.004f).At(0, RoseRadius * 0.38f) + Outline.Polygon((-0.012f, RoseRadius * 0.74f), (0.012f, RoseRadius * 0.74f), (0, RoseRadius * 0.96f)), 0.005f, bevel: 0.001f).At(0, 0, -0.012f) },
            { Materials.Brass, Shape.Lathe("M0 0H.012V.006Q.011 .012 0 .013").Facing().At(0, 0, -0.009f) },
            { Materials.Bakelite, Shape.Lathe("M.006 0Q.01 .012 .008 .022Q.006 .026 0 .026").Facing().At(0, RoseRadius * 0.55f, -0.014f) },
        }, at);
        lever.Add(new HitBox { Size = new Vector3(0.06f, 0.09f, 0.05f), Centre = new Vector3(0, RoseRadius * 0.45f, -0.02f) });
        return lever.As(new BloodLeverInteractable
        {
            Id = $"blood-lever-{index + 1}",
            // Its points count clockwise from north, as the viewer sees it.
            rotationAxis = -Vector3.UnitZ,
            rotationIsInverted = true,
            freeRotation = true,
            targetIndex = target,
            myInteractAudio = Sounds.IndexClick,
        });
    }

    // The Roman numeral of a lever, as a cut-out: strokes and chevrons.
    private static Outline Numeral(int number)
    {
        var i = Outline.Rectangle(0.003f, 0.014f);
        var v = Outline.Polygon((-0.006f, 0.007f), (-0.0035f, 0.007f), (0, -0.003f), (0.0035f, 0.007f), (0.006f, 0.007f), (0.0012f, -0.007f), (-0.0012f, -0.007f));
        return number switch
        {
            1 => i,
            2 => i.At(-0.003f, 0) + i.At(0.003f, 0),
            3 => i.At(-0.006f, 0) + i + i.At(0.006f, 0),
            4 => i.At(-0.006f, 0) + v.At(0.003f, 0),
            _ => v,
        };
    }

    private static IndicatorBehaviour AddGauge(Entity root, int index, Vector3 at)
    {
        root.NewChild($"gauge-{index + 1}", new Model
        {
            { Materials.Brass, Shape.Lathe("M0 0H.03V.006Q.03 .01 .026 .01H0").Facing() },
            { Materials.Ivory, Shape.Cylinder(0.025f, 0.002f).Facing().At(0, 0, -0.01f) },
            { Materials.Soot, Shape.Box(0.0015f, 0.006f, 0.001f).At(0, 0.019f, -0.0115f).Turned(0, 0, NeedleSwing), Shape.Box(0.0015f, 0.006f, 0.001f).At(0, 0.019f, -0.0115f) },
            { Materials.Wine, Shape.Box(0.004f, 0.007f, 0.001f).At(0, 0.019f, -0.0115f).Turned(0, 0, -NeedleSwing) },
        }, at);
        var needle = root.NewChild($"needle-{index + 1}", new Model
        {
            { Materials.Soot, Shape.Extrude(Outline.Polygon((-0.0015f, 0), (0.0015f, 0), (0, 0.02f)), 0.001f).At(0, 0, -0.0125f) },
            { Materials.Brass, Shape.Cylinder(0.003f, 0.003f).Facing().At(0, 0, -0.013f) },
        }, at);
        needle.LocalEuler = new Vector3(0, 0, NeedleSwing);
        return needle.Add(new IndicatorBehaviour { targetRotation = new Vector3(0, 0, -NeedleSwing) });
    }

    private static (Entity Fill, Visual? Etching) AddColumn(Entity root, int index, Vector3 at, Material blood, bool etched)
    {
        var column = root.NewChild($"column-{index + 1}", new Model
        {
            { Materials.Soot, Shape.Box(2 * ColumnRadius, ColumnHeight, 0.004f).At(0, ColumnHeight / 2, -0.002f) },
            { Materials.Glass, Shape.Cylinder(ColumnRadius, ColumnHeight).At(0, ColumnHeight / 2, -0.034f) },
            { Materials.Brass, Shape.Lathe("M0 0H.038V.012Q.036 .016 .032 .016H0").At(0, -0.006f, -0.034f), Shape.Lathe("M0 0H.032Q.038 .004 .038 .012V.016H0").At(0, ColumnHeight - 0.01f, -0.034f) },
        }, at);
        var fill = column.NewChild("blood", blood, Shape.Cylinder(ColumnRadius - 0.003f, ColumnHeight - 0.02f).At(0, (ColumnHeight - 0.02f) / 2, 0), new Vector3(0, 0.01f, -0.034f));
        if (etched)
        {
            var etching = new Material
            {
                Texture = Sheet.Load("cabinet/etching")["lever-etching"],
                TextureRepeats = false,
                Surface = Surface.Fade,
                // Dark, as no reflection is, so that it stands out on the blood that brings it up: a pale grey one read as a sheen on
                // the glass.
                Color = Color.Hex(0x1c1210),
                Roughness = 1,
            };
            // On the face of the glass, turned to where the row is looked at from, straight in front of its middle: squared up to
            // the wall, the end column's etching stood off the side of the glass that the player sees, half over the dark behind it.
            var toViewer = Vector3.Normalize(new Vector3(-at.X, 0, -EtchingSeenFrom - ColumnZ));
            var decal = column.NewChild("etching", etching, Shape.Decal(0.054f, 0.14f), new Vector3(0, ColumnHeight / 2, ColumnZ) + toViewer * (ColumnRadius + 0.0008f));
            decal.LocalEuler = new Vector3(0, MathF.Asin(-toViewer.X) * Maths.ToDegrees, 0);
            return (fill, decal.Require<Visual>());
        }
        return (fill, null);
    }

    // Group 0 feeds the first column from the left; group k runs from column k - 1 to column k; the last leaves the fifth.
    private static IEnumerable<PipeAnim> AddPipe(Entity root, int group)
    {
        var (from, to) = ((group - 3) * Pitch + ColumnRadius + 0.004f, (group - 2) * Pitch - ColumnRadius - 0.004f);
        if (group == 0)
            from = to - Pitch * 0.5f;
        if (group == PipeCoopPuzzle.Levers)
            to = from + Pitch * 0.5f;
        // The feed and the outlet turn into the wall.
        if (group == 0 || group == PipeCoopPuzzle.Levers)
        {
            var end = group == 0 ? from : to;
            root.NewChild($"pipe-{group + 1}-wall", new Model
            {
                { Materials.Copper, Shape.Cylinder(0.0065f, 0.04f).Facing().At(0, 0, -0.02f) },
                { Materials.Brass, Shape.Cylinder(0.014f, 0.004f, bevel: 0.001f).Facing().At(0, 0, -0.002f), Shape.Sphere(0.009f).At(0, 0, -0.034f) },
            }, new Vector3(end, ColumnFoot + 0.025f, 0));
        }
        var sections = 3;
        var length = (to - from) / sections;
        for (var s = 0; s < sections; s++)
        {
            var x = from + length * (s + 0.5f);
            var pipe = root.NewChild($"pipe-{group + 1}-{s + 1}", new Model
            {
                { Materials.Copper, Shape.Cylinder(0.0065f, length - 0.004f).Turned(0, 0, 90) },
                { Materials.Brass, Shape.Cylinder(0.009f, 0.006f).Turned(0, 0, 90).At(length / 2 - 0.002f, 0, 0) },
            }, new Vector3(x, ColumnFoot + 0.025f, -0.034f));
            yield return pipe.Add(new PipeAnim { Enabled = false });
        }
    }
}
