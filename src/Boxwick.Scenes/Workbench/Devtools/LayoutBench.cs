/*
 * Lays out a table with four devices on it and a screen canvas with a grid, a term sheet and a
 * column of buttons. Build first lets each helper construct its device and hand back the
 * component, or the entity, that does the work; the button list then captures those results, so
 * the helpers must run before it. The devices don't know of each other and meet only in the
 * buttons' actions. The grid and the term sheet start inactive and are shown by their buttons.
 */
using Boxwick.Scenes.Devtools;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Devtools;

/// <summary>
/// The content makers' tools, each run from a button at the left: a board of tiles to bake into one picture, a swinging weight whose
/// motion is sampled and played back, two lamps with hidden shades for a lighting bake, a coin that shows which sheet it comes
/// from, a grid over the screen, and a sheet of every text in every language.
/// </summary>
public static class LayoutBench
{
    public const string Name = "LayoutBench";
    public const string BakeFolder = "Tiles";

    /// <summary>
    /// Buttons are spaced 38 apart, so a height of 34 leaves a gap of 4; a taller cell needs a
    /// wider step in Build as well.
    /// </summary>
    private const float CellHeight = 34;

    public static void Build()
    {
        var rig = new Rig3D(centre: new Vector3(0, 1, 0.3f), distance: 1.6f, pitch: 22);
        BenchRoom.Build(lampAt: new Vector3(-1, 3, -2.4f), spotAngle: 80, size: 5);
        var top = TableStation.AddTable(new Entity("Layout"), "layout-table");
        // AddTable returns the table's top, which lies two levels below the entity moved here, so
        // everything under that entity shifts with it and not the top alone.
        top.Parent!.Parent!.LocalPosition = new Vector3(0, 0, 0.3f);
        rig.Node("Table", top, distance: 0.75f, pitch: 40).Target(1.1f, 0.6f, 0.66f);

        var baker = Board(top);
        var sampler = Weight(top);
        var bake = Lamps(top);
        var coin = top.NewChild("coin-card", new Vector3(0.38f, 0.1f, 0.12f)).Add(new SpriteVisual { Sprite = Sheet.Load("workbench/oddments")["coin"] });
        // Dividing by the sprite's own width makes the coin 0.12 wide whatever the size of its
        // picture, and one factor for all axes keeps its proportions.
        coin.Entity.LocalScale = new Vector3(0.12f / coin.Sprite!.Bounds.Size.X);
        coin.Entity.Add(new FindSpriteInAtlas());

        var canvas = MenuLook.NewCanvas("LayoutTools", CanvasOrder.Menu - 1);
        var grid = Grid(canvas);
        var terms = Terms(canvas);
        var panel = canvas.AddPanel(At.Left(130, 0, 236, 520));
        panel.Entity.Name = "Tools";
        (string Name, string Caption, Action Clicked)[] buttons =
        [
            ("bake", "Bake the tiles", () => baker.CreateSprite(BakeFolder)),
            ("replay", "Replay the swing", () =>
            {
                // The swing's own motion would hide the replay.
                sampler.Entity.Require<AnimationMachine>().Enabled = false;
                // The replay moves the arm that the sampler sits on, the same entity whose machine
                // was just switched off.
                sampler.Run(sampler.Replay());
            }),
            ("fill", "Find hidden meshes", bake.FillList),
            ("show", "Show them", bake.EnableMeshes),
            ("hide", "Hide them", bake.DisableMeshes),
            ("forget", "Forget them", bake.ResetList),
            ("grid", "Grid", () => grid.Active = !grid.Active),
            ("keys", "List the keys", () => Open(terms, terms.Test())),
            ("sheet", "Term sheet", () => Open(terms, terms.GenerateTerms())),
            ("fonts", "Fonts", () => Open(terms, terms.GetFontsFromEnglish())),
            ("roll", "Pause the roll", terms.ToggleAnim),
            ("close-sheet", "Close the sheet", () => terms.Entity.Active = false),
        ];
        // The index sets the height: the first button is at -44, the second at -82 and the twelfth
        // at -462, within the panel's 520. A longer list needs a taller panel.
        foreach (var (index, (name, caption, clicked)) in buttons.Index())
            DeveloperTools.Button(panel, name, At.Top(0, -44 - (index * 38), 196, CellHeight), caption, clicked);
    }

    private static void Open(GenerateAllTerms terms, IEnumerable<Wait> work)
    {
        // The page is built inactive, so it is shown before the work that fills it is started.
        terms.Entity.Active = true;
        terms.Run(work);
    }

    /// <summary>Four quads, each showing one tile of the atlas; the atlas's rows run downwards in them, as the baker reads them.</summary>
    private static MeshToSprite Board(Entity top)
    {
        var atlas = Sheet.Load("workbench/tiles")["atlas"];
        const float Side = 0.12f;
        var corners = new List<MeshVertex>();
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 2; column++)
            {
                // The four tiles meet at the board's middle: column 0 starts at -0.12 and column 1
                // at 0, while row 0 has its upper edge at 0.12 and row 1 at 0.
                var (left, upper) = ((column - 1) * Side, (1 - row) * Side);
                // Here v counts from the bottom row, and the vertex line turns it round with 0.5 -
                // v. Row 0 has v = 0.5 and so covers 0 to 0.5 of the atlas, row 1 has v = 0 and
                // covers 0.5 to 1.
                var (u, v) = (column * 0.5f, (1 - row) * 0.5f);
                // Corners go upper left, upper right, lower left, lower right; the triangle
                // indices below rely on this order.
                foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
                    corners.Add(new MeshVertex(new Vector3(left + (dx * Side), upper - (dy * Side), 0), -Vector3.UnitZ, new Vector2(u + (dx * 0.5f), 0.5f - v + (dy * 0.5f))));
            }
        }
        // Each quad owns four vertices in a row and becomes two triangles that share a diagonal
        // and wind the same way. Quad 1 gives 4, 5, 6 and 6, 5, 7.
        var quads = Enumerable.Range(0, 4).SelectMany(static quad => (int[])[4 * quad, (4 * quad) + 1, (4 * quad) + 2, (4 * quad) + 2, (4 * quad) + 1, (4 * quad) + 3]).ToArray();
        var board = top.NewChild("tile-board", new Model
        {
            { Materials.DarkOak, Shape.Box(0.28f, 0.28f, 0.02f, bevel: 0.005f).At(0, 0, 0.011f) },
            { Materials.Oak, Shape.Box(0.3f, 0.03f, 0.06f).At(0, -0.14f, 0.03f) },
        }, new Vector3(-0.28f, 0.16f, 0.05f));
        board.LocalEuler = new Vector3(-14, 0, 0);
        // The oak's front face is at z = 0.001, so the tiles at -0.001 lie just before it and are
        // not buried in the wood.
        var tiles = board.NewChild("tiles", new Vector3(0, 0, -0.001f));
        tiles.Add(new MeshVisual
        {
            Mesh = new Mesh([.. corners], quads),
            SharedMaterial = new Material { Texture = atlas, Roughness = 0.3f },
        });
        // The baker gets the same atlas that the tiles' material shows, so the two must be changed
        // together.
        return tiles.Add(new MeshToSprite { BigTexture = atlas });
    }

    private static SavePosRots Weight(Entity top)
    {
        var frame = top.NewChild("gallows", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.006f, 0.3f).At(-0.09f, 0.15f, 0).PairedX(), Shape.Cylinder(0.006f, 0.2f).Turned(0, 0, 90).At(0, 0.3f, 0) },
            { Materials.DarkOak, Shape.Box(0.24f, 0.02f, 0.08f).At(0, 0.01f, 0) },
        }, new Vector3(0.05f, 0, 0.05f));
        // The arm's origin is at the crossbar and its rod and ball hang below it, so turning the
        // entity swings them about the bar.
        var arm = frame.NewChild("swing", new Model
        {
            { Materials.Steel, Shape.Cylinder(0.002f, 0.2f).At(0, -0.1f, 0) },
            { Materials.Brass, Shape.Sphere(0.025f).At(0, -0.21f, 0) },
        }, new Vector3(0, 0.3f, 0));
        // The sine repeats every 2, the clip's length: t = 0.5 gives 30 degrees, 1 gives 0, 1.5
        // gives -30 and 2 is back at 0, so the loop closes without a jump.
        arm.Animate(new Clip(seconds: 2).Looping().Drive(t => arm.LocalEuler = new Vector3(0, 0, 30 * MathF.Sin(t * MathF.PI))));
        return arm.Add(new SavePosRots());
    }

    private static LightingBakeAssist Lamps(Entity top)
    {
        // The component sits on the table's top, the parent under which both lamps are placed.
        var assist = top.Add(new LightingBakeAssist());
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("left", 0.22f), ("right", 0.4f)])
        {
            var lamp = top.NewChild($"lamp-{side}", new Model
            {
                { Materials.Brass, Shape.Lathe("M0 0H.05V.01Q.02 .02 .012 .04V.2H0") },
            }, new Vector3(x, 0, -0.12f));
            var shade = lamp.NewChild("shade", new Model { { Materials.Painted(0xd6c49a), Shape.Lathe("M.03 0L.07 -.08H0V0Z").At(0, 0.28f, 0) } });
            // Just the visual is switched off while the shade's entity stays active, which gives
            // the mesh buttons something hidden to work on.
            shade.Require<MeshVisual>().Enabled = false;
        }
        return assist;
    }

    private static Entity Grid(UiCanvas canvas)
    {
        var layer = canvas.AddRect("ScreenGrid", At.Fill());
        var template = layer.AddImage("line", At.Centre(0, 0, 2, 4000), Palette.Flame.WithAlpha(0.7f));
        // The line is made 2 wide and 4000 tall, and a quarter turn lays it across the screen.
        template.Entity.LocalEuler = new Vector3(0, 0, 90);
        // The template serves as the pattern handed to the grid component and is not itself meant
        // to be seen.
        template.Entity.Active = false;
        layer.Entity.Add(new DebugUILine { gridLinePrefab = template.Entity });
        layer.Entity.Active = false;
        return layer.Entity;
    }

    private static GenerateAllTerms Terms(UiCanvas canvas)
    {
        var page = canvas.AddPanel(At.Right(-330, 0, 620, 520));
        page.Entity.Name = "TermSheet";
        var window = page.AddImage("Window", At.Fill(40, 40), Color.Clear).CatchingPresses();
        // The sheet outgrows its window as it rolls and slides, so the window clips whatever
        // passes its edges.
        window.Entity.Add(new UiClip());
        var sheet = window.AddRect("Sheet", At.TopLeft(10, 0, 0, 0));
        // The sheet rolls up slowly, and a drag slides it sideways from one language to the next.
        sheet.Entity.Animate(new Clip(seconds: 600).Drive(t => sheet.Entity.LocalPosition = sheet.Entity.LocalPosition with { Y = (window.Size.Y / 2) + (t * 12) }));
        // The roll rewrites Y alone and keeps X, so a sideways pan is not undone by the next step
        // of the animation.
        window.Entity.Add(new SheetPan { sheet = sheet.Entity });
        var row = sheet.AddLabel("row", At.TopLeft(0, 0, 980, 30).WithPivot(0, 0.5f), DeveloperTools.Words("", 17, Palette.Linen));
        row.Align = TextAlign.Left;
        row.Entity.Active = false;
        var samples = page.AddRect("Samples", At.Fill());
        // These labels are there to carry each language's font and not to be read, hence size 1
        // and a clear colour.
        foreach (var language in Languages.All)
            samples.AddLabel(language, At.Bottom(0, 20, 10, 10), DeveloperTools.Words(language, 1, Color.Clear, Languages.Library.FontOf(language)));
        // The roll's machine can be required here because the sheet was animated above; it has to
        // stay in that order.
        var terms = page.Entity.Add(new GenerateAllTerms
        {
            textObject = row.Entity,
            canvas = sheet.Entity,
            englishTermContainer = samples.Entity,
            textAnim = sheet.Entity.Require<AnimationMachine>(),
        });
        page.Entity.Active = false;
        return terms;
    }
}
