using Boxwick.Game.Levels.Level2_3D.Lens;

namespace Boxwick.Scenes.Level2_3D.Lens;

/// <summary>
/// The lens niche and, beside it, the little door the insect escapes by. The niche: two oak panels that slide apart, a revolving door
/// of three faces behind them, and on its second face the lens holder with its iris. Built on a board whose origin is the middle of
/// its foot and whose front faces -z.
/// </summary>
internal sealed class LensNiche
{
    public const float Width = 0.56f;
    public const float Height = 0.5f;

    public const float NicheAtX = -0.1f;

    private static readonly Vector3 NicheAt = new(NicheAtX, 0.26f, 0);
    private static readonly Vector3 DoorAt = new(0.17f, 0.26f, 0);

    private const float NicheWidth = 0.2f;
    private const float NicheHeight = 0.2f;
    private const float DrumRadius = 0.07f;
    private const int Blades = 6;

    /// <param name="nodes">The room's nodes for the niche and the door, if it has them: they are moved onto the boards.</param>
    /// <param name="doorBoard">A board of the door's own, about whose middle it is built; else it stands beside the niche.</param>
    public LensNiche(Rig3D rig, Entity board, Node3D? backTo = null, (Node3D Niche, Node3D Door)? nodes = null, Entity? doorBoard = null)
    {
        BuildBoard(board, doorBoard is null);
        var (doorOn, doorAt) = doorBoard is null ? (board, DoorAt) : (doorBoard, Vector3.Zero);
        if (doorBoard is not null)
            BuildDoorBoard(doorBoard);
        var panels = new[] { -1, 1 }.Select(side => BuildPanel(board, side)).ToArray();
        var (carousel, holder, lens) = BuildCarousel(board);

        var (at, distance, width) = doorBoard is null ? (new Vector3(0.03f, 0.26f, 0), 0.42f, Width) : (NicheAt, 0.36f, NicheBoardWidth);
        Node = (nodes?.Niche.MoveTo(board, at, distance) ?? rig.Node("LensNiche", board, distance, at: at)).Target(width, Height * 0.8f, depth: 0.1f);
        DoorNode = (nodes?.Door.MoveTo(doorOn, doorAt, 0.22f) ?? rig.Node("LensDoor", doorOn, 0.22f, at: doorAt).BackTo(Node))
            .Target(0.12f, 0.16f, depth: 0.05f).CloseUp();
        if (backTo is not null)
            Node.BackTo(backTo);
        rig.Hints.TeachTurning("LensHolderTurn", Term.Of("hint.circle.wheel"), holder, radius: 0.05f, degrees: 120, Node);
        // The panels only slide; a click on one that does not move it shows the hand pulling it aside.
        foreach (var (panel, side) in panels.Zip(new[] { -1, 1 }))
        {
            var hint = $"LensPanel{(side < 0 ? "Left" : "Right")}Slide";
            rig.Hints.TeachDragging(hint, Term.Of("cabinet.hint.lens-panel"), panel, by: new Vector2(side * 0.06f, 0), Node);
        }
        board.Add(new SoundSource());
        Puzzle = board.Add(new LensPuzzle
        {
            Id = "lens-niche",
            interactables = [.. panels, holder, lens],
            carousel = carousel,
            curve = Curve.From(Ease.InOutCubic),
            creak = Sounds.HingeCreak,
        });
        Door = BuildDoor(doorOn, doorAt, DoorNode);
        rig.Hints.Press(LensDoor.RattleHint, Term.Of("cabinet.hint.lens-door"), Door.Entity);
    }

    public LensPuzzle Puzzle { get; }

    public LensDoor Door { get; }

    public Node3D Node { get; }

    public Node3D DoorNode { get; }

    /// <summary>The niche's board when the door has a board of its own.</summary>
    public const float NicheBoardWidth = 0.34f;

    public const float DoorBoardWidth = 0.16f;
    public const float DoorBoardHeight = 0.21f;

    private static void BuildBoard(Entity board, bool withDoor)
    {
        var niche = Outline.Rectangle(NicheWidth, NicheHeight, 0.01f).At(NicheAt.X, NicheAt.Y);
        var (width, middle) = withDoor ? (Width, 0f) : (NicheBoardWidth, NicheAt.X);
        var outline = Outline.Rectangle(width, Height, 0.02f).At(middle, Height / 2) - niche;
        board.NewChild("board", new Model
        {
            { Materials.DarkOak, Shape.Extrude(withDoor ? outline - DoorHole.At(DoorAt.X, DoorAt.Y) : outline, 0.02f, bevel: 0.004f).At(0, 0, -0.01f) },
            { Materials.Oak, Shape.Frame(width + 0.03f, Height + 0.03f, 0.02f, 0.03f, corner: 0.01f).At(middle, Height / 2, -0.01f) },
            {
                Materials.Brass,
                Shape.Frame(NicheWidth + 0.024f, NicheHeight + 0.024f, 0.012f, 0.008f, corner: 0.01f).At(NicheAt.X, NicheAt.Y, -0.022f),
                // The panels' rails, above and below the niche.
                Shape.Box(NicheWidth + 0.06f, 0.008f, 0.012f).At(0, NicheHeight / 2 + 0.006f, 0).PairedY().At(NicheAt.X, NicheAt.Y, -0.032f)
            },
            { Materials.Soot, Shape.Box(NicheWidth, NicheHeight, 0.004f).At(NicheAt.X, NicheAt.Y, 0.16f) },
        });
        if (withDoor)
            board.NewChild("door-back", Materials.Soot, Shape.Box(0.1f, 0.14f, 0.004f), DoorAt + new Vector3(0, 0, 0.06f));
        board.AddPlate("lens-title", new Vector3(-0.1f, 0.44f, -0.022f), Term.Of("cabinet.lens.title"), width: 0.14f, height: 0.034f);
    }

    /// <summary>
    /// A panel let go past half its way runs on into its end. Let go short of it, it looked aside but did not count, and the door
    /// stayed shut with both panels seemingly open; a continued game then showed it shut again.
    /// </summary>
    private const float PanelRunsOnWithin = 0.5f;

    // Each panel slides out to its own side, in a rail along the top and the bottom of the niche.
    private static DisplaceInteractable BuildPanel(Entity board, int side)
    {
        var panel = board.NewChild($"lens-panel-{(side < 0 ? "left" : "right")}", new Model
        {
            { Materials.Oak, Shape.Box(NicheWidth / 2, NicheHeight, 0.012f, bevel: 0.002f) },
            { Materials.Brass, Shape.Box(0.008f, 0.05f, 0.006f).At(-side * 0.036f, 0, -0.008f), Shape.Sphere(0.004f).At(0, 0.08f, -0.007f).PairedY() },
        }, NicheAt + new Vector3(side * NicheWidth / 4, 0, -0.034f));
        return panel.AsSlider(Vector3.UnitX * side * (NicheWidth / 2 + 0.01f), new Vector2(side * 0.2f, 0), Sounds.DragWood)
            .With(slider => (slider.turnOffCollider, slider.runsOnWithin) = (true, PanelRunsOnWithin));
    }

    /// <summary>Three faces about its y axis, 120 degrees apart; the holder's comes round to the front after the first third of a turn.</summary>
    private static (Entity Carousel, LensRotateInteractable Holder, PickUpInteractable Lens) BuildCarousel(Entity board)
    {
        var carousel = board.NewChild("lens-carousel", NicheAt + new Vector3(0, 0, DrumRadius));
        var face = Shape.Box(NicheWidth - 0.01f, NicheHeight - 0.01f, 0.006f).At(0, 0, -DrumRadius * 0.5f);
        carousel.Show(new Model
        {
            { Materials.Wine, face, face.Turned(0, 120, 0) },
            { Materials.DarkOak, face.Turned(0, 240, 0), Shape.Cylinder(0.02f, NicheHeight - 0.01f) },
        });
        // The blank face in front keeps the finger off the holder until it has turned away.
        carousel.NewChild("lens-carousel-front").Add(new HitBox
        {
            Centre = new Vector3(0, 0, -DrumRadius * 0.5f - 0.004f),
            Size = new Vector3(NicheWidth - 0.01f, NicheHeight - 0.01f, 0.004f),
        });

        var mount = carousel.NewChild("holder-mount");
        mount.LocalEuler = new Vector3(0, 240, 0);
        var holder = mount.NewChild("lens-holder", new Model
        {
            { Materials.Brass, Shape.Ring(0.045f, 0.006f).Facing(), Shape.Box(0.012f, 0.02f, 0.01f).At(0, 0.052f, -0.004f) },
        }, new Vector3(0, 0, -DrumRadius * 0.5f - 0.012f));
        var blades = Enumerable.Range(0, Blades).Select(blade =>
        {
            var pivot = holder.NewChild($"iris-{blade}");
            pivot.NewChild("blade", Materials.Iron, Shape.Extrude(Outline.Polygon((0, 0), (0.04f, 0.01f), (0.03f, 0.034f)), 0.001f)
                .Turned(0, 0, 60 * blade).At(0, 0, -0.003f - 0.0003f * blade));
            return pivot;
        }).ToList();
        var lens = holder.NewChild("lens", new Model
        {
            { Materials.Glass, Shape.Cylinder(0.018f, 0.006f).Facing() },
            { Materials.Brass, Shape.Ring(0.019f, 0.002f).Facing() },
        }, new Vector3(0, 0, 0.004f)).AsPickUp(CabinetItems.Lens, available: false);
        holder.Add(new HitBox { Size = new Vector3(0.11f, 0.11f, 0.02f) });
        var turning = holder.As(new LensRotateInteractable
        {
            Id = "lens-holder",
            rotationAxis = -Vector3.UnitZ,
            rotationIsInverted = true,
            maximumRotation = new Vector3(0, 0, -LensRotateInteractable.OpenAngle),
            portalPieces = blades,
            lens = lens,
            myInteractAudio = Sounds.DragRatchet,
        });
        holder.Require<SoundSource>().Loop = true;
        return (carousel, turning, lens);
    }

    private static Outline DoorHole => Outline.Rectangle(0.1f, 0.14f, 0.05f);

    private static void BuildDoorBoard(Entity board)
    {
        board.NewChild("board", new Model
        {
            { Materials.DarkOak, Shape.Extrude(Outline.Rectangle(DoorBoardWidth, DoorBoardHeight, 0.02f) - DoorHole, 0.02f, bevel: 0.004f).At(0, 0, -0.01f) },
            { Materials.Oak, Shape.Frame(DoorBoardWidth + 0.03f, DoorBoardHeight + 0.03f, 0.02f, 0.03f, corner: 0.01f).At(0, 0, -0.01f) },
            { Materials.Brass, Shape.Extrude(Outline.Rectangle(0.112f, 0.152f, 0.056f) - DoorHole, 0.004f, bevel: 0.001f).At(0, 0, -0.021f) },
        }.Add(Fittings.Screws(DoorBoardWidth - 0.024f, DoorBoardHeight - 0.024f, -0.021f, radius: 0.0045f), static shape => shape));
        board.NewChild("door-back", Materials.Soot, Shape.Box(0.1f, 0.14f, 0.004f), new Vector3(0, 0, 0.06f));
    }

    // It hangs on hinges at its left and shivers while it waits; "OpenDoor" flings it open.
    private static LensDoor BuildDoor(Entity board, Vector3 at, Node3D node)
    {
        var hinge = board.NewChild("lens-door-hinge", at + new Vector3(-0.05f, 0, -0.014f));
        // Cut to the hole's rounded shape, with a sunk panel and the lightning over its keyhole, behind a brass bezel.
        var door = hinge.NewChild("lens-door", new Model
        {
            { Materials.Oak, Shape.Extrude(Outline.Rectangle(0.096f, 0.136f, 0.046f), 0.01f, bevel: 0.002f).At(0.048f, 0, 0) },
            { Materials.DarkOak, Shape.Frame(0.07f, 0.108f, 0.008f, 0.004f, corner: 0.032f).At(0.048f, 0, -0.006f) },
            {
                Materials.Brass,
                Shape.Cylinder(0.003f, 0.03f).At(0, 0.045f, 0).PairedY(),
                Shape.Sphere(0.0055f).At(0.088f, -0.012f, -0.006f),
                Shape.Extrude(Outline.Circle(0.007f) - Outline.Circle(0.0025f), 0.0015f).At(0.048f, -0.03f, -0.0058f)
            },
            { Materials.Soot, Shape.Cylinder(0.0025f, 0.002f).Facing().At(0.048f, -0.03f, -0.0052f) },
        });
        door.AddLegend(Sheet.Load("symbols")["lightning"], 0.045f, new Vector3(0.048f, 0.012f, -0.0065f)).Color = Palette.Brass;
        var shiver = new Clip(seconds: 0.3f).Turn(hinge, Vector3.UnitY, (0, 0), (0.08f, -3), (0.16f, 1), (0.24f, -2), (0.3f, 0));
        var open = new Clip(seconds: 0.6f).Turn(hinge, Vector3.UnitY, (0, 0), (0.25f, -125, Ease.OutQuad), (0.6f, -110, Ease.OutBounce));
        var animation = board.NewChild("lens-door-animation").Animate(new StateGraph()
            .State("Shake", shiver.Looping()).On("OpenDoor", "Open")
            .State("Open", open), enabled: false);
        door.Add(new HitBox { Centre = new Vector3(0.048f, 0, 0), Size = new Vector3(0.1f, 0.14f, 0.02f) });
        door.Add(new SoundSource());
        return door.As(new LensDoor
        {
            Id = "lens-door",
            lensNode = node,
            doorAnim = animation,
            lensDoorShake = Sounds.WoodCrack,
            beeShaking = Sounds.DoorRattle,
            butterflyShaking = Sounds.DoorRattle.Pitched(1.2f),
            saveEndState = false,
        });
    }
}
