/*
 * Furnishes the workshop with the terminal, the figure of Nelka and two cased tokens, lays the
 * dialogue's controls over it, and wires the lot into a PlayerSelectManager. Scenery comes first,
 * since the camera nodes and the manager refer to it. The manager then receives its sprites,
 * lines, nodes and buttons in one initialiser, and the click handlers are attached afterwards
 * because they call the manager. World positions hang on a few shared constants, so Nelka and the
 * tokens stay in view of their cameras when moved.
 */
using Boxwick.Game.Frontend.Select;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Level1_3D.Terminal;
using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Workbench.Select;

/// <summary>Nelka appears in the workshop, and talks the Future player through the choice of a token.</summary>
internal static class InterviewBench
{
    public const string Name = nameof(InterviewBench);

    private const int Lines = 15;
    /// <summary>
    /// Sets both the scale of the sprite and the height at which the cameras look for her face.
    /// </summary>
    private const float NelkaHeight = 1.7f;
    private const float TokenSize = 0.34f;

    /// <summary>
    /// The point under her feet, not her middle, as AddNelka lifts the sprite to stand on it.
    /// </summary>
    private static readonly Vector3 NelkaStands = new(-1.75f, Works.Floor, 0.95f);
    private static readonly Vector3 TokensStand = new(0, Works.TableTop + 0.24f, -0.95f);

    public static void Build()
    {
        var works = new Works();
        var rig = works.Rig;
        var terminal = works.Fit(Bays.Terminal).Entity;
        new TerminalMonitor(terminal).Tube.Active = true;
        works.CloseCabinet();

        // The dialogue alone moves the camera, and there is nothing to carry.
        rig.CameraManager.CanZoomOut = false;
        // Hides the heads-up display and lets presses through it, while the rig keeps the object
        // it expects.
        rig.Hud.Entity.Add(new UiGroup { Alpha = 0, CatchesPresses = false });
        // Opaque from the start, so the workshop is covered until the fade is lowered, which this
        // method leaves to others.
        rig.Fade.Entity.Require<UiImage>().RenderAlpha = 1;
        var nelka = AddNelka(works.Room);

        var canvas = SelectLook.NewCanvas();
        canvas.AddShade(300);
        var startView = canvas.AddImage("StartView", At.Fill(), TitleArt.Art["backdrop"], ImageFit.Stretch);
        TitleArt.AddSnow(startView);
        TitleArt.AddClock(startView, y: 62, "future-1").Entity.LocalScale = new Vector3(0.74f);
        var start = canvas.AddButton("start", At.Bottom(0, 62, 320, 54), Term.Of("answer.begin"), clicked: null);
        // The first frame of each set is the figure shown in its case, and the manager gets the
        // full set.
        var (beeFrames, butterflyFrames) = (SelectLook.Art.Frames("bee"), SelectLook.Art.Frames("butterfly"));
        // The initialiser is evaluated before Add is called, so the component already has its
        // references when it joins the entity. It also creates controls as it goes, so reordering
        // its lines changes the order in which they are added to the canvas.
        var manager = canvas.Entity.Add(new PlayerSelectManager
        {
            nelkaReveal = nelka,
            nelka = nelka,
            bee = AddToken(works.Room, beeFrames[0], x: -1),
            butterfly = AddToken(works.Room, butterflyFrames[0], x: 1),
            beeSprites = [.. beeFrames],
            butterflySprites = [.. butterflyFrames],
            infoText = canvas.AddLabel("Line", At.Bottom(0, 146, 1080, 90), MenuLook.Body(Term.Empty, 28)),
            localisedStrings = [.. Enumerable.Range(0, Lines).Select(line => Term.Of($"select.line.{line}"))],
            beeChosen = Term.Of("select.line.9.bee"),
            cameraPositions = AddNodes(rig),
            ComputerNode = rig.Node("Terminal", terminal, distance: 0.5f, at: new Vector3(0, 0.04f, -TerminalMonitor.Depth)),
            playerSelectImage = startView,
            playerTexts = [TitleArt.AddTitle(canvas, y: 268, width: 360, Term.Of("loader.future"))],
            playerSelectButton = start,
            startText = TitleArt.AddSubtitle(canvas, y: -122, Term.Of("loader.chapter-1")),
            continueButton = AddAnswer(canvas, "continue", x: 0, "title.continue"),
            yesButton = AddAnswer(canvas, "yes", x: -150, "answer.yes"),
            noButton = AddAnswer(canvas, "no", x: 150, "select.no"),
            beeButton = AddTokenButton(canvas, "bee", x: -1),
            butterflyButton = AddTokenButton(canvas, "butterfly", x: 1),
        });
        manager.infoText.Effect = TextEffect.Shadow(Color.Black);
        start.Clicked += () => manager.PlayerSelected(1);
        manager.beeButton.Clicked += () => manager.ItemSelect(GameTokenManager.Bee);
        manager.butterflyButton.Clicked += () => manager.ItemSelect(GameTokenManager.Butterfly);
    }

    // Each looks a little low, because the words take the foot of the screen.
    private static List<CameraNode> AddNodes(Rig3D rig)
    {
        // With a height of 1.7 this is 1.258 above the floor. The Listening and Nelka views both
        // aim from it.
        var face = NelkaStands + Vector3.UnitY * NelkaHeight * 0.74f;
        // The manager receives a plain list, so position matters: Overview is 0, Doorway 1,
        // Listening 2, Nelka 3, Tokens 4 and Receiver 5. Inserting a view shifts those after it.
        return
        [
            rig.Overview,
            Fixed("Doorway", new Vector3(-1.5f, -0.45f, 0.4f), distance: 1.9f, Side.West - 8, pitch: 10),
            Fixed("Listening", face, distance: 1.4f, Side.West + 15, pitch: 4),
            Fixed("Nelka", face - Vector3.UnitZ * 0.2f, distance: 0.95f, Side.West - 6, pitch: 2),
            Fixed("Tokens", TokensStand - Vector3.UnitY * 0.08f, distance: 0.72f, Side.South, pitch: 8),
            Fixed("Receiver", new Vector3(-1.4f, -0.25f, 0.45f), distance: 1.5f, Side.West - 14, pitch: 6),
        ];

        // Looking around is set to zero both ways, so the player cannot turn the view away from
        // what the dialogue shows.
        CameraNode Fixed(string name, Vector3 pivot, float distance, float from, float pitch) =>
            rig.Node(name, pivot, distance, from, pitch).Look(sideways: 0, upAndDown: 0);
    }

    private static SpriteVisual AddNelka(Entity room)
    {
        // Dividing by the sprite's own height makes her 1.7 tall whatever the size of the picture.
        // The turn is the angle between the south and west sides.
        var (figure, nelka) = (Sheet.Load("cast/nelka")["figure"], room.NewChild("Apparition", NelkaStands));
        (nelka.LocalEuler, nelka.LocalScale) = (new Vector3(0, Side.West - Side.South, 0), new Vector3(NelkaHeight / figure.Bounds.Size.Y));
        // The offset puts the sprite's lower edge on the entity's origin. A picture reaching from
        // -2 to 2 is raised by 2, then scaled by 0.425 to stand from 0 to 1.7. She starts fully
        // transparent.
        return nelka.Add(new SpriteVisual { Sprite = figure, Offset = new Vector2(0, -figure.Bounds.Min.Y), Alpha = 0 });
    }

    /// <summary>A specimen case that leans on its strut, with the figure in it.</summary>
    private static SpriteVisual AddToken(Entity room, Sprite whole, int x)
    {
        // The case is 0.47 wide. With centres 0.28 to either side of the middle, two cases leave
        // 0.09 between them before they are turned.
        const float outer = TokenSize + 0.13f;
        var frame = room.NewChild("Case", new Model
        {
            { Materials.DarkOak, Shape.Frame(outer, outer, 0.035f, 0.04f) },
            { Materials.Oak, Shape.Box(0.06f, 0.36f, 0.015f).Turned(-30, 0, 0).At(0, -0.04f, 0.11f) },
            { Materials.Brass, Shape.Frame(outer - 0.06f, outer - 0.06f, 0.008f, 0.046f) },
            { new Material { Texture = SelectLook.Art["mount"], TextureRepeats = false }, Shape.Decal(outer - 0.05f, outer - 0.05f) },
        }, TokensStand + Vector3.UnitX * x * 0.28f);
        // The sign of x mirrors the turn, so the two cases are angled in opposite directions.
        frame.LocalEuler = new Vector3(10, x * 8, 0);
        // The strut is on the positive z side, so a small negative z sets the figure just in front
        // of the mount and keeps the two surfaces apart.
        var figure = frame.NewChild("Figure", new Vector3(0, 0, -0.012f));
        figure.LocalScale = new Vector3(TokenSize / whole.Bounds.Size.X);
        return figure.Add(new SpriteVisual { Sprite = whole });
    }

    private static UiButton AddTokenButton(UiCanvas canvas, string name, int x)
    {
        // The press area covers the case on screen rather than only the caption. At 380 wide and
        // 205 off centre it runs from 15 to 395, so the two areas cannot overlap.
        var button = AddAnswer(canvas, name, At.Centre(x * 205, 60, 380, 460), At.Bottom(0, 14, 260, 44), $"bench.effects.{name}");
        // Inactive at first, unlike the plain answers, so a token cannot be picked until the
        // button is activated.
        button.Entity.Active = false;
        return button;
    }

    /// <summary>
    /// Plain answers share one size and height and differ only in x. Yes and no at -150 and 150
    /// leave a gap of 40 between their areas.
    /// </summary>
    private static UiButton AddAnswer(UiCanvas canvas, string name, float x, string key) =>
        AddAnswer(canvas, name, At.Bottom(x, 60, 260, 70), At.Centre(0, 4, 260, 44), key);

    // All that shows of an answer hangs on its caption, which is what the dialogue fades.
    private static UiButton AddAnswer(UiCanvas canvas, string name, Placement at, Placement captionAt, string key)
    {
        // The clear image gives the button an area to press but draws nothing, and its usual looks
        // are switched off for the same reason.
        var button = canvas.AddImage(name, at, Color.Clear).AsButton(looks: ControlLooks.None);
        var caption = button.AddLabel("Caption", captionAt, MenuLook.Heading(Term.Of(key), 30));
        (caption.FadesChildren, caption.Effect) = (true, TextEffect.Outline(Palette.Ink));
        // A child of the caption, so the caption's FadesChildren carries the flourish along when
        // the words fade.
        caption.AddFlourish(At.Bottom(0, -4, 190, 16));
        button.Entity.Add(new ButtonTextBehaviour { targetGraphic = caption });
        return button;
    }
}
