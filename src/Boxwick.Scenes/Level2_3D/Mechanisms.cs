using Boxwick.Game.Levels.Level2_3D.Window;
using Boxwick.Scenes.Level2_3D.Doors;
using Boxwick.Scenes.Level2_3D.Ear;
using Boxwick.Scenes.Level2_3D.Lens;
using Boxwick.Scenes.Level2_3D.Peekhole;
using Boxwick.Scenes.Level2_3D.Piano;
using Boxwick.Scenes.Level2_3D.Window;

namespace Boxwick.Scenes.Level2_3D;

/// <summary>
/// The mechanisms that also stand on the workbench, fitted to the cabinet: each board scaled into its mounting place, flat on the
/// skin, which is opened behind whatever works in the cabinet's hollow, and each on the room's own nodes.
/// </summary>
internal sealed class Mechanisms
{
    public Mechanisms(Workshop workshop)
    {
        var (rig, nodes) = (workshop.Rig, workshop.Nodes);
        Device = PeekholeDevice.OnCabinet(workshop);
        ToothDoor = new ToothDoor(rig, Board(workshop[Mounts.ToothDoor], "tooth-board", ToothScale, new Vector3(0, -ToothDoor.Height / 2 * ToothScale, 0),
            Outline.Rectangle(0.18f, 0.42f).At(0.07f, 0.33f), Outline.Circle(0.032f).At(-0.12f, 0.34f)), node: nodes.ToothDoor);
        Piano = new PianoModule(rig, Board(workshop[Mounts.Piano], "piano-board", PianoScale, new Vector3(PianoX, -PianoModule.Height / 2 * PianoScale, 0),
            Outline.Rectangle(7 * 0.034f + 0.02f, 0.13f).At(0, 0.33f), Outline.Rectangle(0.1f, 0.5f).At(0.22f, 0.35f)), node: nodes.Piano);

        // The hoist's half of the board in its own place, and the slider panel's half moved over to the place beside it.
        var hoist = workshop[Mounts.EarHoist];
        var sliders = (Mounts.EarSliders.Position - Mounts.EarHoist.Position).Length() / EarScale;
        var earBoard = Board(hoist, "ear-board", EarScale, new Vector3(EarX * EarScale, -EarHoist.Height / 2 * EarScale, 0),
            Outline.Rectangle(0.16f, 0.36f).At(-0.28f, 0.3f));
        Ear = new EarHoist(rig, earBoard, sliderShift: sliders - EarX - EarSlidersX, nodes: (nodes.EarHoist, nodes.EarSliders, nodes.EarBox));

        var niche = workshop[Mounts.LensNiche];
        var door = workshop[Mounts.LensDoor];
        door.Cut(Outline.Rectangle(0.1f, 0.14f));
        Lens = new LensNiche(rig, Board(niche, "lens-board", LensScale, new Vector3(-LensNiche.NicheAtX * LensScale, -LensNiche.Height / 2 * LensScale, 0),
            Outline.Rectangle(0.2f, 0.2f).At(LensNiche.NicheAtX, 0.26f)), nodes: (nodes.LensNiche, nodes.LensDoor), doorBoard: door.Entity.NewChild("lens-door-board"));
    }

    public PeekholeDevice Device { get; }

    public ToothDoor ToothDoor { get; }

    public PianoModule Piano { get; }

    public EarHoist Ear { get; }

    public LensNiche Lens { get; }

    private const float ToothScale = 0.64f;
    private const float PianoScale = 0.62f;

    /// <summary>Right of the middle, clear of the pollen that the insect leaves in the top of the place's left third.</summary>
    private const float PianoX = 0.2f;

    private const float EarScale = 0.72f;

    /// <summary>The middle of the hoist's half of the board, and of the slider panel's half, in the board's own units.</summary>
    private const float EarX = 0.2f;
    private const float EarSlidersX = 0.23f;

    private const float LensScale = 0.75f;

    /// <summary>The three gem sockets, in the window's doors, sharing the gems of the doll, the ear box and the piano.</summary>
    public List<GemPuzzle> Sockets(Entity window, PickUpInteractable whiteGem) =>
        GemSocket.BuildAll([.. new[] { "door-tooth", "door-drop", "door-ear" }.Select(door => window.FindChild($"{door}/socket")!)],
            [whiteGem, (PickUpInteractable)Ear.Puzzle.interactables[1], Piano.Puzzle.hiddenGem]);

    /// <summary>A board scaled into a mounting place, its openings cut in the skin; the openings are given in the board's own units.</summary>
    private static Entity Board(Module module, string name, float scale, Vector3 at, params Outline[] openings)
    {
        foreach (var opening in openings)
            module.Cut(opening.Scaled(scale, scale).At(at.X, at.Y));
        var board = module.Entity.NewChild(name, at);
        board.LocalScale = new Vector3(scale);
        return board;
    }
}
