using Boxwick.Game.Levels.Level2_3D.Piano;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using PianoKeys = Boxwick.Scenes.Chapter2.Piano;

namespace Boxwick.Scenes.Level2_3D.Piano;

/// <summary>
/// The piano: a paper roll behind a window at the top, an octave of keys under a hinged lid, the winding key's socket on the left and,
/// on the right, a lift whose trays come down behind a glass: the tooth key's, the gem's, and, above them, the scroll's.
/// Built on a board whose origin is the middle of its foot and whose front faces -z.
/// </summary>
internal sealed class PianoModule
{
    public const float Width = 0.62f;
    public const float Height = 0.62f;

    private const float KeysY = 0.33f;
    private const float WhiteWidth = 0.034f;
    private const float DrawerRest = 0.4f;
    private const float LiftWindowY = 0.283f;

    private static readonly Vector3 PaperAt = new(-0.05f, 0.52f, 0);
    private static readonly Vector2 PaperSize = new(0.16f, 0.068f);
    private static readonly Vector3 SocketAt = new(-0.23f, KeysY + 0.01f, 0);
    private static readonly Vector3 LiftAt = new(0.22f, LiftWindowY, 0);

    // The five black keys, by their note, and where they stand between the white ones.
    private static readonly int[] BlackNotes = [1, 3, 6, 8, 10];

    /// <param name="node">The room's node for the piano, if it has one: it is moved onto the board.</param>
    public PianoModule(Rig3D rig, Entity board, Node3D? backTo = null, Node3D? node = null)
    {
        BuildBoard(board);
        var keys = Enumerable.Range(0, MusicPuzzle.Keys).Select(note => BuildKey(board, note)).ToArray();
        var lid = BuildLid(board);
        var (socket, winder) = BuildSocket(board);
        var (paper, text) = BuildPaper(board);
        var (drawer, key, gem, scroll) = BuildLift(board);

        var (at, distance) = (new Vector3(0, 0.36f, 0), 0.58f);
        Node = (node?.MoveTo(board, at, distance) ?? rig.Node("Piano", board, distance, at: at)).Target(Width, Height * 0.75f, depth: 0.1f);
        if (backTo is not null)
            Node.BackTo(backTo);

        var open = new Clip(seconds: 1.4f).Rotate(lid, (0, Vector3.Zero), (1.4f, new Vector3(-105, 0, 0), Ease.OutBack));
        board.Add(new SoundSource());
        Puzzle = board.Add(new MusicPuzzle
        {
            Id = "piano",
            interactables = [.. keys, socket, winder],
            pianoKeys = [.. keys.Select(key => key.Entity.Require<SoundSource>())],
            sequences = [.. Clues.Melodies.Append(Clues.FamilyTune).Select(PianoKeys.Keys)],
            sequenceScroll = PianoKeys.Keys(string.Concat(Clues.ScrollScraps)),
            codes = Frequencies(Clues.Bee),
            codesAlt = Frequencies(Clues.Butterfly),
            text = text,
            hiddenGem = gem,
            key = key,
            scroll = scroll,
            drawer = drawer,
            pianoPaper = paper,
            altMaterial = PaperMaterial("paper-butterfly"),
            myNode = Node,
            opening = board.Animate(open, enabled: false),
            curve = new Curve((0, 0), (0.8f, 1.03f), (1, 1)),
            gemReveal = Sounds.FuseReveal,
            unfoldAudio = Sounds.HatchFall,
            paperTurn = Sounds.PageTurn,
        });
        rig.Hints.LookAt(MusicPuzzle.HintPiano, Term.Of("cabinet.hint.piano"), Node, ringWidth: Width);
        rig.Hints.Press(MusicPuzzle.HintInventory, Term.Of("cabinet.hint.inventory"), socket.Entity, Node);
        rig.Hints.TeachTurning("PianoWinderTurn", Term.Of("hint.circle.key"), winder, radius: 0.04f, degrees: 180, Node);
    }

    public MusicPuzzle Puzzle { get; }

    public Node3D Node { get; }

    private static string[] Frequencies(Clues clues) =>
        [.. clues.Frequencies.Select(frequency => frequency.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))];

    private static Material PaperMaterial(string name) => new()
    {
        Texture = Sheet.Load("cabinet/piano-paper")[name],
        TextureScale = new Vector2(1, MusicPuzzle.FirstScroll),
        Roughness = 0.8f,
        Emission = Color.Grey(0.2f),
    };

    private static void BuildBoard(Entity board)
    {
        var window = Outline.Rectangle(PaperSize.X + 0.004f, PaperSize.Y + 0.004f, 0.004f).At(PaperAt.X, PaperAt.Y);
        var well = Outline.Rectangle(7 * WhiteWidth + 0.02f, 0.13f, 0.006f).At(0, KeysY);
        var lift = Outline.Rectangle(0.1f, 0.09f, 0.006f).At(LiftAt.X, LiftAt.Y);
        board.NewChild("board", new Model
        {
            { Materials.DarkOak, Shape.Extrude(Outline.Rectangle(Width, Height, 0.02f).At(0, Height / 2) - window - well - lift, 0.02f, bevel: 0.004f).At(0, 0, -0.01f) },
            { Materials.Oak, Shape.Frame(Width + 0.03f, Height + 0.03f, 0.02f, 0.03f, corner: 0.01f).At(0, Height / 2, -0.01f) },
            {
                Materials.Brass,
                Shape.Frame(PaperSize.X + 0.03f, PaperSize.Y + 0.03f, 0.012f, 0.008f, corner: 0.008f).At(PaperAt.X, PaperAt.Y, -0.022f),
                Shape.Frame(0.12f, 0.11f, 0.01f, 0.008f, corner: 0.008f).At(LiftAt.X, LiftAt.Y, -0.022f),
                // The rollers that the paper comes off and goes on to.
                Shape.Cylinder(0.007f, PaperSize.X + 0.05f).Turned(0, 0, 90).At(PaperAt.X, PaperAt.Y + PaperSize.Y / 2 + 0.026f, -0.02f),
                Shape.Cylinder(0.007f, PaperSize.X + 0.05f).Turned(0, 0, 90).At(PaperAt.X, PaperAt.Y - PaperSize.Y / 2 - 0.026f, -0.02f)
            },
            // The key well, the paper's and the lift's back walls.
            {
                Materials.Soot,
                Shape.Box(7 * WhiteWidth + 0.02f, 0.13f, 0.004f).At(0, KeysY, 0.06f),
                Shape.Box(0.1f, 0.5f, 0.004f).At(LiftAt.X, 0.35f, 0.05f)
            },
            { Materials.Glass, Shape.Plane(0.1f, 0.09f).At(LiftAt.X, LiftAt.Y, -0.014f) },
        });
        // The sound board's fretwork under the keys.
        board.NewChild("fretwork", new Model
        {
            { Materials.Oak, Shape.Frame(0.46f, 0.16f, 0.014f, 0.008f, corner: 0.02f).At(0, 0.12f, -0.022f) },
            // Nine rings and the eight bars between them, each row already spread about the middle.
            { Materials.Brass, Shape.Extrude(Outline.Circle(0.012f) - Outline.Circle(0.007f), 0.004f).Row(9, 0.048f, 0, 0).At(0, 0.12f, -0.02f) },
            { Materials.Brass, Shape.Box(0.004f, 0.13f, 0.004f).Row(8, 0.048f, 0, 0).At(0, 0.12f, -0.02f) },
            { Materials.Wine, Shape.Plane(0.44f, 0.14f).At(0, 0.12f, -0.0105f) },
        });
        board.AddPlate("piano-title", new Vector3(0.2f, 0.55f, -0.022f), Term.Of("cabinet.piano.title"), width: 0.14f, height: 0.036f);
    }

    private static PlaySoundInteractable BuildKey(Entity board, int note)
    {
        var black = BlackNotes.Contains(note);
        var white = Array.IndexOf([0, 2, 4, 5, 7, 9, 11], note);
        var x = black ? (Array.IndexOf([0, 2, 4, 5, 7, 9, 11], note - 1) + 0.5f) * WhiteWidth : white * WhiteWidth;
        var hinge = board.NewChild($"piano-key-{note}", new Vector3(x - 3 * WhiteWidth, KeysY + 0.05f, black ? 0.002f : 0.008f));
        var model = black
            ? new Model { { Materials.Bakelite, Shape.Box(0.02f, 0.07f, 0.018f, bevel: 0.002f).At(0, -0.035f, -0.014f) } }
            : new Model { { Materials.Ivory, Shape.Box(WhiteWidth - 0.003f, 0.115f, 0.014f, bevel: 0.002f).At(0, -0.0575f, -0.007f) } };
        hinge.Show(model);
        hinge.Add(new HitBox
        {
            Centre = new Vector3(0, black ? -0.035f : -0.08f, black ? -0.016f : -0.008f),
            Size = new Vector3(black ? 0.02f : WhiteWidth - 0.003f, black ? 0.07f : 0.065f, 0.02f),
        });
        if (!black)
            hinge.AddLegend($"{"CDEFGAB"[white]}", 0.013f, new Vector3(0, -0.1f, -0.0145f - Fittings.Film));
        var source = hinge.Add(new SoundSource());
        source.Clip = Sounds.PianoNotes.clips[note];
        return hinge.As(new PlaySoundInteractable { Id = $"piano-key-{note}", displacement = new Vector3(-12, 0, 0), pressedShade = 0.55f });
    }

    // The closed lid lies over the keys and keeps the finger off them.
    private static Entity BuildLid(Entity board)
    {
        var lid = board.NewChild("piano-lid", new Model
        {
            { Materials.Oak, Shape.Box(7 * WhiteWidth + 0.03f, 0.14f, 0.01f, bevel: 0.003f).At(0, -0.07f, -0.005f) },
            { Materials.Brass, Shape.Box(0.04f, 0.008f, 0.004f).At(0, -0.128f, -0.012f), Shape.Cylinder(0.004f, 7 * WhiteWidth + 0.03f).Turned(0, 0, 90) },
        }, new Vector3(0, KeysY + 0.07f, -0.03f));
        lid.Add(new HitBox { Centre = new Vector3(0, -0.07f, -0.006f), Size = new Vector3(7 * WhiteWidth + 0.03f, 0.14f, 0.02f) });
        return lid;
    }

    private static (PlaceInteractable Socket, RotateInteractable Winder) BuildSocket(Entity board)
    {
        var mount = board.NewChild("piano-socket", new Model
        {
            { Materials.Brass, Shape.Lathe("M.026 0V.008Q.024 .014 .018 .014H.006V.004H0").Facing() },
            { Materials.Soot, Shape.Flat(Outline.Rectangle(0.008f, 0.008f)).At(0, 0, -0.0145f) },
        }, SocketAt.WithZ(-0.02f));
        // The key stands upright, as its turning sets it, on the middle of its bow, which the finger circles: seen from aside, a point
        // down the shaft lies well below the bow on the screen, and the finger's turns about it are not the key's.
        var winder = mount.NewChild("winding-key", new Model().Add(CabinetItems.WindingKeyModel(), static shape => shape.At(0, -CabinetItems.WindingKeyBow, 0)),
            new Vector3(0, 0.03f + CabinetItems.WindingKeyBow, -0.018f));
        var turning = winder.As(new RotateInteractable
        {
            Id = "piano-winder",
            rotationAxis = Vector3.UnitY,
            rotationIsInverted = true,
            maximumRotation = new Vector3(0, 180, 0),
            targetRotation = new Vector3(0, 180, 0),
            myInteractAudio = Sounds.ScrewLoop,
            Enabled = false,
        });
        winder.Require<MeshVisual>().Enabled = false;
        var socket = mount.NewChild("winder-socket");
        socket.Add(new HitBox { Centre = new Vector3(0, 0, -0.01f), Size = new Vector3(0.07f, 0.07f, 0.02f) });
        var target = socket.AsTarget(CabinetItems.WindingKey).With(place => place.myInteractAudio = Sounds.KeyInsert);
        target.RenderersToEnable = [winder.Require<MeshVisual>()];
        return (target, turning);
    }

    private static (MeshVisual Paper, Label Text) BuildPaper(Entity board)
    {
        var paper = board.NewChild("piano-paper", PaperMaterial("paper-bee"), Shape.Decal(PaperSize.X, PaperSize.Y), PaperAt.WithZ(-0.012f));
        var text = paper.AddLegend("", 0.022f, new Vector3(0.035f, -0.004f, -Fittings.Film));
        text.Font = Font.Mono;
        return (paper.Require<MeshVisual>(), text);
    }

    /// <summary>The lift's trays, by where each stands in the window: the tooth key's at the first stop, the gem's at the second.</summary>
    private static (Entity Drawer, PickUpInteractable Key, PickUpInteractable Gem, PickupScrollInteractable Scroll) BuildLift(Entity board)
    {
        // In the drawer's own height: each tray stands in the window when the drawer has dropped, or risen, to its stop.
        var drawer = board.NewChild("piano-drawer", new Vector3(LiftAt.X, DrawerRest, 0.01f));
        float[] trays = [LiftWindowY - (DrawerRest - MusicPuzzle.KeyDrop), LiftWindowY - (DrawerRest - MusicPuzzle.KeyDrop - MusicPuzzle.GemDrop),
            LiftWindowY - MusicPuzzle.ScrollHeight];
        drawer.Show(new Model
        {
            { Materials.Wine, trays.Select(y => Shape.Box(0.094f, 0.006f, 0.05f).At(0, y - 0.035f, 0)).Aggregate((a, b) => a + b) },
            { Materials.DarkOak, Shape.Box(0.094f, 0.42f, 0.004f).At(0, -0.04f, 0.026f) },
        });
        static Vector3 Tray(float y) => new(0, y, -0.005f);

        var key = drawer.NewChild("drawer-tooth-key", CabinetItems.ToothKeyModel(), Tray(trays[0]));
        key.LocalEuler = new Vector3(0, 0, 70);
        var gem = drawer.NewChild("orange-gem", CabinetItems.GemModel(CabinetItems.OrangeGem), Tray(trays[1]) + new Vector3(0, -0.012f, 0));
        var scroll = drawer.NewChild("piano-scroll", new Model
        {
            { Materials.Ivory, Shape.Cylinder(0.008f, 0.06f).Turned(0, 0, 90) },
            { Materials.Wine, Shape.Ring(0.0085f, 0.0015f).Turned(0, 0, 90).Facing() },
        }, Tray(trays[2]) + new Vector3(0, -0.018f, 0));
        return (
            drawer,
            key.AsPickUp(CabinetItems.ToothKey, available: false),
            gem.AsPickUp(CabinetItems.OrangeGem, available: false),
            scroll.As(new PickupScrollInteractable { Id = "piano-scroll", myInteractAudio = Sounds.PaperRustle }));
    }
}
