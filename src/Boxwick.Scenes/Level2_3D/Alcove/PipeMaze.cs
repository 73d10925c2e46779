using Boxwick.Game.Levels.Level2_3D.Alcove;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Scenes.Level2_3D.Alcove;

/// <summary>
/// The alcove's pipe maze: a cup on a bracket that takes the glass of blood, a latch, and behind the latched door three valves
/// and three slides on a copper manifold, with a small bottom door that the solved maze lets fall. The maze's face is its entity's
/// z = 0 plane; beside it stands the tank panel, which the solved maze turns over.
/// </summary>
internal sealed class PipeMaze
{
    public const float Width = 0.4f;
    public const float Height = 0.44f;

    /// <summary>The slide with a middle stop between its two ends.</summary>
    public const int MiddleStopSlide = 1;

    private const float ValveY = 0.13f;
    private const float SlideY = -0.09f;
    private const float SlideTravel = 0.12f;
    private const float Spacing = 0.11f;
    private const float Proud = 0.05f;

    // The share of the screen's height that a slide's travel fills from the maze's node: the knob keeps under the finger. Players
    // once had to drag twice the screen's height for a slide's travel, and found the slides would not move at all.
    private const float SlideDrag = 0.15f;

    // As the maze starts: every valve flat, the slides bottom, bottom and top.
    private static readonly float[] FirstSlides = [0, 0, 1];

    /// <param name="node">The node that looks at it, if the room has one already; else it makes its own, leading back to <paramref name="backTo"/>.</param>
    public PipeMaze(Rig3D rig, Entity parent, Vector3 at, Node3D backTo, PipeTankPuzzle tank, Material blood, Node3D? node = null)
    {
        Root = parent.NewChild("pipe-maze", Cabinet(), at);
        Node = node ?? rig.Node("PipeMaze", Root, distance: 0.5f, at: new Vector3(0, 0, -0.05f)).Target(Width + 0.1f, Height).BackTo(backTo).Look(sideways: 8, upAndDown: 6);
        var doorNode = rig.Node("PipeDoor", Root, distance: 0.4f, at: new Vector3(0, 0.02f, -Proud)).BackTo(Node).CloseUp();

        var pipes = Root.Add(new ShakePipes());
        pipes.bottleShakers.AddRange(AddBottlePipes(Root));
        pipes.mazeShakers.AddRange(AddManifold(Root));
        var valves = Enumerable.Range(0, 3).Select(i => AddValve(Root, i)).ToList();
        var slides = Enumerable.Range(0, 3).Select(i => AddSlide(Root, i)).ToList();
        var door = AddDoor(Root);
        var bottom = Root.NewChild("bottom-door", new Model
        {
            { Materials.BlueEnamel, Shape.Box(0.18f, 0.05f, 0.01f, bevel: 0.002f) },
            { Materials.Brass, Shape.Sphere(0.006f).At(0.075f, 0, -0.006f).PairedX() },
        }, new Vector3(0, -Height / 2 + 0.045f, -Proud - 0.006f));
        var cup = AddCup(Root, blood);
        var latch = AddLatch(Root);

        Puzzle = Root.Add(new PipePuzzle
        {
            Id = "pipe-maze",
            interactables = [latch, cup, .. valves, .. slides],
            valves = Clues.PipeValves,
            slides = Clues.PipeSlides,
            door = door,
            bottomDoor = bottom,
            pipeDoorNode = doorNode,
            tank = tank,
        });
    }

    public Entity Root { get; }

    public Node3D Node { get; }

    public PipePuzzle Puzzle { get; }

    public static string ValveName(int index) => $"maze-valve-{index + 1}";

    public static string SlideName(int index) => $"maze-slide-{index + 1}";

    // A shallow oak case lined in cream enamel, standing proud of the wall.
    private static Model Cabinet() => new()
    {
        { Materials.CreamEnamel, Shape.Plane(Width - 0.01f, Height - 0.01f).At(0, 0, -0.002f) },
        { Materials.DarkOak, Shape.Frame(Width + 0.03f, Height + 0.03f, 0.02f, Proud).At(0, 0, -Proud / 2) },
        { Materials.Brass, Shape.Frame(Width + 0.034f, Height + 0.034f, 0.004f, 0.004f).At(0, 0, -Proud - 0.001f) },
    };

    private static Entity AddDoor(Entity root) => root.NewChild("maze-door", new Model
    {
        { Materials.BlueEnamel, Shape.Box(Width - 0.01f, Height - 0.1f, 0.01f, bevel: 0.003f) },
        { Materials.Brass, Shape.Frame(Width - 0.05f, Height - 0.14f, 0.005f, 0.004f, corner: 0.01f).At(0, 0, -0.006f) },
        { Materials.Brass, Shape.Extrude(Outline.Of(Sheet.Load("symbols")["drop"], 0.06f), 0.004f).At(0, 0, -0.006f) },
        { Materials.Brass, Shape.Cylinder(0.005f, 0.06f).At(-Width / 2 + 0.01f, 0.08f, -0.002f).PairedY() },
    }, new Vector3(0, 0.03f, -Proud - 0.006f));

    // The latch on the door's right edge, armed once the cup is filled.
    private static ButtonInteractable AddLatch(Entity root)
    {
        var latch = root.NewChild("maze-latch", new Model
        {
            { Materials.Brass, Shape.Box(0.05f, 0.022f, 0.012f, bevel: 0.003f) },
            { Materials.Iron, Shape.Lathe("M0 0H.007V.01Q.007 .016 0 .016").Facing().At(0.012f, 0, -0.006f) },
        }, new Vector3(Width / 2 - 0.02f, 0.03f, -Proud - 0.016f));
        latch.Add(new HitBox { Size = new Vector3(0.06f, 0.04f, 0.04f), Centre = new Vector3(0, 0, -0.01f) });
        return latch.AsButton(Sounds.Latch);
    }

    // A brass ring on a bracket beside the door, which holds the glass upright.
    private static PlaceInteractable AddCup(Entity root, Material blood)
    {
        var bracket = root.NewChild("cup-bracket", new Model
        {
            { Materials.Brass, Shape.Ring(0.024f, 0.003f).Lying().At(0, 0, -0.03f), Shape.Box(0.008f, 0.008f, 0.03f).At(0, 0, -0.012f) },
            { Materials.Iron, Shape.Cylinder(0.012f, 0.004f).Facing().At(0, 0, -0.002f) },
        }, new Vector3(-Width / 2 - 0.06f, -0.1f, -0.004f));
        var glass = bracket.NewChild("cup", new Model
        {
            { Materials.Glass, Shape.Lathe("M0 0H.018L.024 .06H.022L.016 .003H0") },
            { blood, Shape.Lathe("M0 .003H.016L.02 .04H0") },
        }, new Vector3(0, -0.02f, -0.03f));
        glass.Add(new HitBox { Size = new Vector3(0.06f, 0.08f, 0.06f), Centre = new Vector3(0, 0.03f, 0) });
        return glass.AsTarget(CabinetItems.BloodGlass, keep: true, appears: true).With(cup => cup.FacingVector = -root.Forward);
    }

    private static RotatePipeInteractable AddValve(Entity root, int index)
    {
        var at = new Vector3((index - 1) * Spacing, ValveY, -0.03f);
        var valve = root.NewChild(ValveName(index), new Model
        {
            { Materials.Copper, Shape.Cylinder(0.024f, 0.016f, bevel: 0.003f).Facing() },
            { Materials.RedEnamel, Shape.Box(0.07f, 0.014f, 0.01f, bevel: 0.003f).At(0, 0, -0.013f) },
            { Materials.Brass, Shape.Sphere(0.007f).At(0, 0, -0.019f) },
        }, at);
        valve.Add(new HitBox { Size = new Vector3(0.075f, 0.075f, 0.04f), Centre = new Vector3(0, 0, -0.01f) });
        return valve.As(new RotatePipeInteractable
        {
            Id = $"maze-valve-{index + 1}",
            initialPostion = Vector3.Zero,
            rotatedPosition = new Vector3(0, 0, 90),
            myInteractAudio = Sounds.MetalTick,
        });
    }

    private static PipeDisplaceInteractable AddSlide(Entity root, int index)
    {
        var three = index == MiddleStopSlide;
        var at = new Vector3((index - 1) * Spacing, SlideY, -0.006f);
        var knob = root.AddSlider(SlideName(index), at, travel: SlideTravel, notches: three ? 3 : 2, grip: Materials.BlueEnamel);
        var bottom = knob.LocalPosition;
        knob.LocalPosition = bottom + Vector3.UnitY * SlideTravel * FirstSlides[index];
        return knob.As(new PipeDisplaceInteractable
        {
            Id = $"maze-slide-{index + 1}",
            minimalDisplacement = bottom,
            maximumDisplacement = bottom + Vector3.UnitY * SlideTravel,
            currentDisplacement = knob.LocalPosition,
            is3Parted = three,
            myInteractAudio = Sounds.IndexClick,
        }).DraggedBy(Vector2.UnitY * SlideDrag);
    }

    // From the cup's bracket round the case to the door, in sections that tremble one after another.
    private static IEnumerable<PipeAnim> AddBottlePipes(Entity root)
    {
        for (var s = 0; s < 4; s++)
            yield return Section(root, $"bottle-pipe-{s + 1}", new Vector3(-Width / 2 - 0.06f, -0.05f + 0.07f * s, -0.016f), vertical: true);
    }

    // Behind the door: the copper header over the valves and the pipes down to the slides.
    private static IEnumerable<PipeAnim> AddManifold(Entity root)
    {
        for (var s = 0; s < 3; s++)
            yield return Section(root, $"maze-pipe-{s + 1}", new Vector3((s - 1) * Spacing, ValveY + 0.05f, -0.012f), vertical: false);
        for (var s = 0; s < 3; s++)
            yield return Section(root, $"maze-drop-{s + 1}", new Vector3((s - 1) * Spacing + 0.04f, 0.02f, -0.012f), vertical: true);
    }

    private static PipeAnim Section(Entity root, string name, Vector3 at, bool vertical)
    {
        var turn = vertical ? 0 : 90;
        var pipe = root.NewChild(name, new Model
        {
            { Materials.Copper, Shape.Cylinder(0.007f, 0.066f).Turned(0, 0, turn) },
            { Materials.Brass, Shape.Cylinder(0.0095f, 0.007f).At(0, 0.03f, 0).Turned(0, 0, turn) },
        }, at);
        return pipe.Add(new PipeAnim { Enabled = false });
    }
}
