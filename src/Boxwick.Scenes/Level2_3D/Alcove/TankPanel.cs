/*
 * Builds the tank panel under one root entity and hands its working parts to a single
 * PipeTankPuzzle. The constructor does everything: it hangs the board, settles the view node,
 * models each part, then adds the puzzle last, because the puzzle needs references to all of them.
 * Parts the puzzle must reach are entities of their own, while fixed trim such as the pump's
 * sleeve and the gauge's dial is added and let go. The pump is shared, since both the lever and
 * the puzzle hold the same entity. Afterwards the class only exposes the root, the node and the
 * puzzle.
 */
using Boxwick.Game.Levels.Level2_3D.Alcove;

namespace Boxwick.Scenes.Level2_3D.Alcove;

/// <summary>
/// The tank panel beside the pipe maze: a glass tank of blood on a horizontal axle, whose copper back carries two ringed pictures
/// that face the room once the solved maze has turned it over; below, a switch, a flap, a pump, a handle, a notched slider, a
/// three-way lever and a gauge that reads them both and locks nothing.
/// </summary>
internal sealed class TankPanel
{
    /// <summary>
    /// Width and Height size both the board and the area that a node made here frames, so the view
    /// follows the board if they change.
    /// </summary>
    public const float Width = 0.4f;
    public const float Height = 0.44f;

    /// <summary>
    /// Shared by the brackets and the tank, so that the axle stays in its brackets when the height
    /// is changed.
    /// </summary>
    private const float TankY = 0.1f;

    /// <param name="node">The node that looks at it, if the room has one already; else it makes its own, leading back to <paramref name="backTo"/>.</param>
    public TankPanel(Rig3D rig, Entity parent, Vector3 at, Node3D backTo, Material blood, Node3D? node = null)
    {
        // The board's shapes join the brackets' model unchanged, so both belong to the root. The
        // mirrored brackets sit at x = 0.1 and -0.1, where the tank's axle, reaching 0.115 either
        // way, passes through them.
        Root = parent.NewChild("tank-panel", new Model
        {
            { Materials.Brass, Shape.Box(0.012f, 0.05f, 0.05f, bevel: 0.002f).At(0.1f, TankY, -0.03f).PairedX() },
        }.Add(Apparatus.Board(Width, Height), static shape => shape), at);
        // The whole chain after ?? belongs to the new node: a node passed in is used as it stands,
        // and backTo then has no effect.
        Node = node ?? rig.Node("TankPanel", Root, distance: 0.5f, at: new Vector3(0, 0, -0.05f)).Target(Width, Height).BackTo(backTo).Look(sideways: 8, upAndDown: 6);

        var tank = AddTank(Root, blood);
        // The shapes are raised by half the flap's height, which puts the entity's origin on the
        // bottom edge; turning the entity swings the flap about that edge.
        var flap = Root.NewChild("tank-flap", new Model
        {
            { Materials.CreamEnamel, Shape.Box(0.12f, 0.05f, 0.006f, bevel: 0.0015f).At(0, 0.025f, 0) },
            { Materials.Soot, Shape.Flat(Outline.Rectangle(0.06f, 0.004f).Row(3, 0, 0.01f)).At(0, 0.025f, -0.0035f) },
            { Materials.Wine, Shape.Flat(Outline.Circle(0.008f)).At(0, 0.025f, 0.0035f).Turned(0, 180, 0) },
        }, new Vector3(-0.13f, 0.0f, -0.012f));
        var pump = Root.NewChild("tank-pump", new Model
        {
            { Materials.Steel, Shape.Cylinder(0.006f, 0.05f).At(0, 0.025f, 0) },
            { Materials.Brass, Shape.Lathe("M0 0H.014V.012Q.012 .02 0 .02").At(0, 0.05f, 0) },
        }, new Vector3(0.15f, -0.15f, -0.02f));
        // A child of the root and not of the pump, so it stays where it is when the pump moves.
        Root.NewChild("pump-sleeve", Materials.Copper, Shape.Cylinder(0.012f, 0.04f, bevel: 0.002f).At(0, 0.02f, 0), new Vector3(0.15f, -0.2f, -0.02f));
        // The origin is at the foot of the arm, under the brass boss, so a turn about z swings the
        // oak grip round it.
        var handle = Root.NewChild("tank-handle", new Model
        {
            { Materials.Steel, Shape.Extrude(Outline.Rectangle(0.01f, 0.05f, 0.003f).At(0, 0.025f), 0.005f).At(0, 0, -0.01f) },
            { Materials.Oak, Shape.Lathe("M.005 0Q.008 .01 .006 .02H0").Facing().At(0, 0.046f, -0.013f) },
            { Materials.Brass, Shape.Cylinder(0.01f, 0.008f).Facing().At(0, 0, -0.006f) },
        }, new Vector3(0.04f, -0.05f, -0.01f));
        var button = Root.NewChild("tank-switch", new Model
        {
            { Materials.Bakelite, Shape.Box(0.012f, 0.04f, 0.012f, bevel: 0.003f).At(0, 0.02f, 0) },
            { Materials.Brass, Shape.Cylinder(0.012f, 0.016f).Turned(0, 0, 90) },
        }, new Vector3(-0.16f, -0.1f, -0.016f));
        button.Add(new HitBox { Size = new Vector3(0.04f, 0.06f, 0.04f), Centre = new Vector3(0, 0.02f, 0) });
        var switchPart = button.AsButton(Sounds.SwitchOn);

        // Travel and notch count are given twice, to the model and to the interactable, and must
        // agree. Notches include both ends, so four over 0.08 stand about 0.027 apart.
        var slider = Root.AddSlider("tank-slider", new Vector3(-0.07f, -0.15f, -0.006f), travel: 0.08f, notches: 4, grip: Materials.RedEnamel)
            .AsNotchedSlider(Vector3.UnitY * 0.08f, 4, new Vector2(0, 0.25f));
        // The slider goes to the puzzle disabled, as the lever does; the switch is the one control
        // not disabled here.
        slider.Enabled = false;
        // Needs the pump built first, as the lever keeps a reference to it.
        var lever = AddLever(Root, pump);
        var needle = AddGauge(Root);

        Puzzle = Root.Add(new PipeTankPuzzle
        {
            Id = "tank-panel",
            interactables = [switchPart, slider, lever],
            tank = tank,
            flipPanel = flap,
            pump = pump,
            handle = handle,
            indicator = needle,
        });
    }

    public Entity Root { get; }

    public Node3D Node { get; }

    /// <summary>
    /// The pipe maze takes this puzzle in its constructor, so the panel has to be built before the
    /// maze.
    /// </summary>
    public PipeTankPuzzle Puzzle { get; }

    // The back is a copper plate whose pictures are drawn upside down, so that they read the right way up once it has turned over.
    private static Entity AddTank(Entity root, Material blood)
    {
        var back = new Material { Texture = Sheet.Load("cabinet/etching")["tank-etching"], TextureRepeats = false, Surface = Surface.Fade, Roughness = 0.6f };
        // The origin lies on the axle, so a half turn about x leaves the tank in place and swaps
        // front for back. The copper plate's rear face is at 0.033 + 0.002 = 0.035, and the decal
        // at 0.0356 clears it by a hair so that the two don't flicker together.
        return root.NewChild("tank", new Model
        {
            { Materials.Glass, Shape.Box(0.2f, 0.12f, 0.06f, bevel: 0.004f) },
            { blood, Shape.Box(0.19f, 0.07f, 0.05f).At(0, -0.02f, 0) },
            { Materials.Brass, Shape.Frame(0.21f, 0.13f, 0.008f, 0.066f) },
            { Materials.Copper, Shape.Box(0.2f, 0.12f, 0.004f).At(0, 0, 0.033f) },
            { back, Shape.Decal(0.18f, 0.11f).Turned(180, 0, 0).At(0, 0, 0.0356f) },
            { Materials.Steel, Shape.Cylinder(0.006f, 0.23f).Turned(0, 0, 90) },
        }, new Vector3(0, TankY, -0.04f));
    }

    private static LeverIndexInteractable AddLever(Entity root, Entity pump)
    {
        var lever = root.NewChild("tank-lever", new Model
        {
            { Materials.Iron, Shape.Extrude(Outline.Rectangle(0.012f, 0.06f, 0.004f).At(0, 0.03f), 0.006f, bevel: 0.001f).At(0, 0, -0.012f) },
            { Materials.RedEnamel, Shape.Lathe("M.007 0Q.011 .012 .009 .024Q.007 .028 0 .028").Facing().At(0, 0.058f, -0.015f) },
            { Materials.Brass, Shape.Cylinder(0.013f, 0.01f, bevel: 0.002f).Facing().At(0, 0, -0.007f) },
        }, new Vector3(0.05f, -0.17f, -0.004f));
        // Reaches from 0.01 below the pivot to 0.08 above it, taking in the knob at 0.058, and
        // turns with the lever.
        lever.Add(new HitBox { Size = new Vector3(0.05f, 0.09f, 0.04f), Centre = new Vector3(0, 0.035f, -0.015f) });
        // The range runs from -50 to 50 degrees about z and the lever starts at its minimum; with
        // three options spaced evenly, the middle one stands upright at 0.
        return lever.As(new LeverIndexInteractable
        {
            Id = "tank-lever",
            rotationAxis = Vector3.UnitZ,
            minimalRotation = new Vector3(0, 0, -50),
            maximumRotation = new Vector3(0, 0, 50),
            initialRotation = new Vector3(0, 0, -50),
            amountOptions = 3,
            pump = pump,
            myInteractAudio = Sounds.LeverClunk,
            Enabled = false,
        });
    }

    private static Entity AddGauge(Entity root)
    {
        root.NewChild("tank-gauge", new Model
        {
            { Materials.Brass, Shape.Lathe("M0 0H.045V.008Q.045 .014 .04 .014H0").Facing() },
            { Materials.Ivory, Shape.Cylinder(0.038f, 0.002f).Facing().At(0, 0, -0.014f) },
            { Materials.Soot, Shape.Box(0.0016f, 0.008f, 0.001f).At(0, 0.03f, -0.0155f).AroundZ(8) },
        }, new Vector3(0.14f, 0.0f, -0.006f));
        // Placed at the same point as the dial, so that it turns about the dial's centre; move the
        // two together. Its tip at 0.032 overlaps the ticks, which span 0.026 to 0.034, so it is
        // set further forward in z to pass over them.
        return root.NewChild("tank-needle", new Model
        {
            { Materials.Wine, Shape.Extrude(Outline.Polygon((-0.002f, -0.006f), (0.002f, -0.006f), (0, 0.032f)), 0.001f).At(0, 0, -0.0165f) },
            { Materials.Brass, Shape.Cylinder(0.004f, 0.004f).Facing().At(0, 0, -0.017f) },
        }, new Vector3(0.14f, 0.0f, -0.006f));
    }
}
