/*
 * Wraps scene definitions so that building a scene also lays a canvas of testing controls over it.
 * Into swaps a scene's Build for a wrapper that runs the original and then calls Build here,
 * unless the canvas is already among the roots. Build first creates the sections and templates,
 * then the components that take references to them, and last the buttons that call those
 * components. The panel, the crash page and the frame-rate plate start inactive; the opener button
 * and the recording light lie outside the panel.
 */
namespace Boxwick.Scenes.Devtools;

/// <summary>
/// The tester's tools that a developer's game puts into every scene: the panel behind the spanner at the top right, the scene keys,
/// the screenshot keys, the recorder and the frame-rate readout. A player's game has none of them.
/// </summary>
public static class DeveloperTools
{
    /// <summary>
    /// Serves both as the name of the new canvas and as the mark by which WithTools finds it, so
    /// the two uses must stay the same string or a scene could get the tools twice.
    /// </summary>
    public const string CanvasName = "TesterTools";

    private const float CellHeight = 34;
    private static readonly Color Well = Color.Hex(0x0a101e);

    /// <summary>The same scenes, each built with the tools. The loading screen, which only ever lies over another scene, is left as it is.</summary>
    public static IReadOnlyList<SceneDefinition> Into(IReadOnlyList<SceneDefinition> scenes) =>
        [.. scenes.Select(static scene => scene.Name == SceneIds.LoadingScreen ? scene : scene with { Build = WithTools(scene.Build) })];

    // A workbench that shows the tools has them already.
    private static Action WithTools(Action build) => () =>
    {
        // The scene's own build has to run first: the check below looks through the roots that it
        // has made.
        build();
        if (!Stage.Receiving.Roots.Any(static root => root.Name == CanvasName))
            Build();
    };

    /// <summary>Adds the tools to the scene being built.</summary>
    public static CheatCanvasBehaviour Build()
    {
        // Ten above the loader's order, so the tools also lie over the loading screen, which gets
        // none of its own.
        var canvas = MenuLook.NewCanvas(CanvasName, CanvasOrder.Loader + 10);
        var plate = canvas.AddFrame("FrameRate", At.TopRight(-150, -44, 112, 32), MenuLook.Art["bar"], border: 6).Tinted(Palette.Night.WithAlpha(0.85f));
        var readout = plate.AddLabel("Readout", At.Fill(10, 2), Words("", 18, Palette.Brass, Font.Mono));
        plate.Entity.Add(new FrameRateOverlay { Readout = readout });
        plate.Entity.Active = false;

        // Handed to the cheat component below as levelLoadPrefab, with neither caption nor click
        // handler, so whatever uses it has to supply both.
        var template = Button(canvas, "Template", At.Centre(0, 0, 10, 10), "", null);
        template.Entity.Add(new PressTimer());
        template.Entity.Active = false;

        var panel = canvas.AddPanel(At.Centre(0, -6, 872, 548));
        panel.Entity.Name = "TesterPanel";
        panel.AddLabel("Heading", At.Top(0, -44, 600, 40), Words("Tester's tools", 30, Palette.Brass));
        panel.AddFlourish(At.Top(0, -72, 260, 22));

        // Placements give centres. Both columns are 400 wide and centred 230 from the panel's side
        // edges, so in 872 the left one spans 30 to 430 and the right one 442 to 842. Here the
        // list takes the lower 292 of 324, which leaves 32 for the heading.
        var scenes = panel.AddRect("Scenes", At.TopLeft(230, -266, 400, 324));
        Heading(scenes, "Scenes");
        var sceneGrid = Grid(scenes, At.Bottom(0, 146, 400, 292), new Vector2(186, CellHeight), columns: 2);

        var mode = panel.AddRect("Token", At.BottomLeft(230, 92, 400, 40));
        mode.AddLabel("Heading", At.Left(60, 0, 120, 26), Aligned(Words("Token", 20, Palette.Brass)));
        var recorder = panel.AddRect("Recorder", At.BottomLeft(230, 40, 400, 40));

        var saves = panel.AddRect("Saves", At.TopRight(-230, -222, 400, 236));
        Heading(saves, "Saves of this scene");
        // Shares its row with the Save button: the well spans -200 to 76 about the section's
        // middle, the button 84 to 200.
        var fieldWell = saves.AddFrame("NameWell", At.Top(-62, -60, 276, 36), MenuLook.Art["bar"], border: 6).Tinted(Well);
        var field = fieldWell.AddTextField("Name", At.Fill(), new Label { FontSize = 19, Color = Palette.Linen, Font = Font.Mono }, Palette.Brass);
        var folderGrid = Grid(saves, At.Top(0, -150, 400, 124), new Vector2(186, CellHeight), columns: 2);
        saves.AddLabel("Hint", At.Top(0, -224, 400, 22), Words("Tap to load, hold two seconds to delete", 15, Palette.Linen.WithAlpha(0.7f), Font.Italic));

        var checkpoints = panel.AddRect("Checkpoints", At.BottomRight(-230, 150, 400, 90));
        Heading(checkpoints, "Check-points");
        var checkpointGrid = Grid(checkpoints, At.Bottom(0, 25, 400, 50), new Vector2(186, CellHeight), columns: 2);

        // The whole canvas is the overlay to ignore, not just the panel, because the opener and
        // the recording light lie outside the panel.
        var simulator = canvas.Entity.Add(new InputSimulator { ignoredOverlay = canvas.Entity });
        var cheat = canvas.Entity.Add(new CheatCanvasBehaviour
        {
            loaderHolder = panel.Entity,
            saveLoaderHolder = saves.Entity,
            modeLoader = mode.Entity,
            levelLoadPrefab = template.Entity,
            levelLoadParent = sceneGrid,
            saveFileParent = folderGrid,
            checkpointParent = checkpointGrid,
            field = field,
        });
        Button(saves, "Save", At.Top(142, -60, 116, 36), "Save", cheat.SaveData);
        // SetMode takes the token's number, numbered as in Clues.For: 0 for the bee, 1 for the
        // butterfly.
        Button(mode, "Bee", At.Right(-205, 0, 130, CellHeight), "Bee", () => cheat.SetMode(0));
        Button(mode, "Butterfly", At.Right(-67, 0, 130, CellHeight), "Butterfly", () => cheat.SetMode(1));
        // Recording and replaying close the panel, to leave the scene to the hand.
        Button(recorder, "Record", At.Left(46, 0, 92, CellHeight), "Record", () =>
        {
            // This button lies in the panel, so a press finds it open and the toggle closes it
            // before recording starts.
            cheat.ToggleCheat();
            simulator.StartRecording();
        });
        // Does not toggle: after Record has closed the panel, it must be opened again to reach
        // this button.
        Button(recorder, "Stop", At.Left(144, 0, 92, CellHeight), "Stop", simulator.StopRecording);
        Button(recorder, "Replay", At.Left(242, 0, 92, CellHeight), "Replay", () =>
        {
            cheat.ToggleCheat();
            simulator.StartReplay();
        });
        // The click handler is added afterwards because it changes this button's own caption, and
        // a variable cannot be used in its own initialiser. The first caption holds as long as
        // doScreenshots starts out false.
        var pictures = Button(recorder, "Pictures", At.Left(345, 0, 106, CellHeight), "No pictures", null);
        pictures.Clicked += () =>
        {
            simulator.doScreenshots = !simulator.doScreenshots;
            pictures.Entity.InChildren<Label>()!.Text = simulator.doScreenshots ? "Pictures" : "No pictures";
        };
        var crashes = BuildCrashPage(canvas);
        Button(panel, "CrashReports", At.BottomRight(-368, 40, 124, CellHeight), "Crashes", crashes.Open);
        Button(panel, "Reload", At.BottomRight(-234, 40, 124, CellHeight), "Reload", cheat.Reload);
        Button(panel, "Close", At.BottomRight(-100, 40, 124, CellHeight), "Close", cheat.ToggleCheat);
        panel.Entity.Active = false;
        // Switched off on their own as well, so opening the panel does not by itself show the
        // token row or the saves; the cheat component holds both.
        mode.Entity.Active = false;
        saves.Entity.Active = false;

        var opener = canvas.AddIconButton("OpenTools", At.TopRight(-44, -44, 48, 48), Sheet.Load("menu/tester")["tools"], cheat.ToggleCheat);
        var light = canvas.AddImage("Recording", At.TopRight(-96, -44, 26, 26), Sheet.Load("menu/tester")["record"]);
        // On the canvas and not in the panel, since Record closes the panel.
        light.Entity.Add(new RecordingLight { recorder = simulator, light = light });
        opener.Entity.Name = "OpenTools";

        // These two sit on the canvas entity, which stays active while the panel is closed.
        canvas.Entity.Add(new DebugSceneProgressor());
        canvas.Entity.Add(new ScreenshotMaker());
        return cheat;
    }

    private static Crashes BuildCrashPage(UiCanvas canvas)
    {
        // Has the place and size of the tools' panel, so change the two together.
        var page = canvas.AddPanel(At.Centre(0, -6, 872, 548));
        page.Entity.Name = "CrashPage";
        page.AddLabel("Heading", At.Top(0, -44, 600, 40), Words("Crash reports:", 30, Palette.Brass));
        page.AddFlourish(At.Top(0, -72, 260, 22));
        var rows = Grid(page, At.Top(0, -262, 780, 360), new Vector2(764, 44), columns: 1);

        var row = page.AddFrame("Row", At.Centre(0, 0, 10, 10), MenuLook.Art["bar"], border: 6).Tinted(Palette.Night);
        var when = Aligned(Words("", 19, Palette.Linen, Font.Mono));
        row.AddLabel("When", At.Fill(16, 2), when);
        Button(row, "Log", At.Right(-196, 0, 110, 34), "Log", null);
        Button(row, "Remove", At.Right(-64, 0, 110, 34), "Remove", null, grave: true);
        row.Entity.Active = false;

        // Made without a handler: Crashes needs this button's entity, and the handler needs
        // Crashes, so the click is bound once both exist.
        var force = Button(page, "ForceCrash", At.BottomLeft(150, 40, 200, CellHeight), "Force Crash", null, grave: true);
        var crashes = canvas.Entity.Add(new Crashes { page = page.Entity, rows = rows, rowTemplate = row.Entity, forceButton = force.Entity });
        force.Clicked += crashes.ForceCrash;
        Button(page, "Back", At.BottomRight(-100, 40, 124, CellHeight), "Back", crashes.Close);
        page.Entity.Active = false;
        return crashes;
    }

    /// <summary>A brass-edged plate with words, in the menus' style.</summary>
    public static UiButton Button(Component parent, string name, Placement at, string caption, Action? clicked, bool grave = false)
    {
        // The caption is plain text, not a Term, so the menu button gets the empty term and a
        // label of its own is laid on its plate.
        var button = MenuLook.AddButton(parent, name, at, Term.Empty, clicked, grave);
        var plate = button.Graphic;
        var words = Words(caption, 18, Palette.Linen);
        words.AutoSize = true;
        plate.AddLabel("Caption", At.Fill(12, 2), words);
        return button;
    }

    /// <summary>
    /// A null font means the serif one; Font.Serif cannot itself be a default value, as it is no
    /// constant.
    /// </summary>
    public static Label Words(string text, float size, Color color, Font? font = null) =>
        new() { Text = text, FontSize = size, Color = color, Font = font ?? Font.Serif, Wrap = false };

    private static void Heading(UiRect section, string text) =>
        section.AddLabel("Heading", At.Top(0, -14, section.Size.X, 26), Aligned(Words(text, 20, Palette.Brass)));

    /// <summary>
    /// Changes the label it is given and returns that same one, so pass a label that nothing else
    /// uses.
    /// </summary>
    private static Label Aligned(Label words)
    {
        words.Align = TextAlign.Left;
        return words;
    }

    /// <summary>
    /// The well and the grid are siblings with one placement; the caller gets the grid, and the
    /// well stays behind it.
    /// </summary>
    private static UiGrid Grid(Component parent, Placement at, Vector2 cell, int columns)
    {
        parent.AddFrame("Well", at, MenuLook.Art["bar"], border: 6).Tinted(Well.WithAlpha(0.6f));
        return parent.AddGrid("List", at, cell, columns);
    }
}
