/*
 * Makes the printer's pages as real entities far below the room and films them into a texture.
 * Build sets up the camera, the picture, the two intro groups and the text lines, then gives them
 * all to a PrinterBehaviour on the holder. The camera's target becomes the print material's
 * texture, so whatever the camera draws appears on the paper in the well. MazePicture stands apart
 * from this: it turns a clue's maze into SVG and returns it as a sprite of the same page size.
 */
using System.Globalization;
using System.Text;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_3D.Printer;

/// <summary>
/// What the printer's pages are made of: texts and pictures far below the room, in units of the page's own pixels (300 by 360 about
/// its middle), which a camera draws into the texture shown on the paper.
/// </summary>
internal static class PrinterPages
{
    /// <summary>
    /// PrinterModule derives the paper's shape from these two, and the render target in Build has
    /// the same 5 to 6 ratio; change one and the others must follow.
    /// </summary>
    public const float Width = 300;
    public const float Height = 360;

    /// <summary>
    /// The camera draws this layer alone, so a page entity on another layer would be missing from
    /// the print.
    /// </summary>
    private const int PageLayer = 21;
    /// <summary>Inside the page's printed frame.</summary>
    private const float TextWidth = 204;

    public static Sheet Art => Sheet.Load("cabinet/printer");

    /// <summary>The flasks, then the same over a flame: a printed symbol's number is its liquid code.</summary>
    public static IReadOnlyList<Sprite> Elements =>
        [Art["ball"], Art["cone"], Art["tube"], Art["ball-hot"], Art["cone-hot"], Art["tube-hot"]];

    /// <summary>Makes the pages and their camera, and hands them to a printer whose paper and print are those given.</summary>
    public static PrinterBehaviour Build(Entity holder, Material paper, Material print, out Camera camera)
    {
        // Stands on its own and not under the holder, so the cabinet's place and scale do not
        // affect the page's units.
        var root = new Entity("Printed pages") { Position = new Vector3(0, -2000, 0), Layer = PageLayer };
        // Half the page's height as orthographic size makes one unit one page pixel: 360 high and,
        // at 500 by 600, 360 * 500 / 600 = 300 wide. It starts disabled and is passed to the
        // printer as renderTexCam.
        camera = root.NewChild("Camera", new Vector3(0, 0, -10)).Add(new Camera
        {
            IsMain = false,
            Enabled = false,
            Orthographic = true,
            OrthographicSize = Height / 2,
            Layers = Layers.Only(PageLayer),
            Background = Color.Clear,
            Target = new RenderTarget(500, 600),
        });
        print.Texture = camera.Target;

        var frame = Art["page-frame"];
        // Further from the camera than the texts and symbols at z 0, so that they are drawn over
        // the picture.
        var image = root.NewChild("picture", new Vector3(0, 0, 2));
        // Worked out once, from the frame's width; another sprite put into this visual keeps the
        // same scale.
        image.LocalScale = new Vector3(Width / frame.Bounds.Size.X);
        var picture = image.Add(new SpriteVisual { Sprite = frame });

        var intro = root.NewChild("intro");
        AddSymbol(intro, Art["bolt"], 0, 110, 38);
        foreach (var at in Enumerable.Range(0, 9))
        {
            // The grid counts from 0 but IsOn from 1: at 5 is row 1, column 2, so it asks for cell
            // 6 and draws it at x 34, y 26.
            var (row, column) = Math.DivRem(at, 3);
            AddSymbol(intro, Art[Clues.Power.IsOn(at + 1) ? "cell-on" : "cell-off"], (column - 1) * 34, 60 - row * 34, 30);
        }

        var labIntro = root.NewChild("lab-intro");
        // Shown from the start, unlike the other lines, because the printer receives only the
        // labIntro group and has no reference to the lines in it.
        Line(labIntro, 120, 40, 20, shown: true).Term = Term.Of("cabinet.printer.lab-intro.first");
        foreach (var (index, pour) in Clues.FirstPours.Index())
            AddSymbol(labIntro, Elements[pour], (index - 1) * 70, 62, 62);
        Line(labIntro, -10, 56, 15, shown: true).Term = Term.Of("cabinet.printer.lab-intro.flame");
        Line(labIntro, -90, 56, 15, shown: true).Term = Term.Of("cabinet.printer.lab-intro.never-wrong");

        // Both heights are measured from the page's middle. The symbols hang under their label, so
        // its height is taken off again below: 42 - 75 = -33, and the same for the other two.
        var labLines = ((float Y, float Symbols)[])[(75, 42), (0, -33), (-75, -108)];
        var symbols = new List<SpriteVisual>();
        var lines = labLines.Select(line =>
        {
            var label = Line(root, line.Y, 26, 15);
            // Fills symbols as a side effect, three to a line from left to right. ToArray runs
            // this once, before the list is handed over, and the solutions below are flattened row
            // by row too.
            symbols.AddRange(Enumerable.Range(0, 3).Select(column => AddSymbol(label.Entity, Elements[0], (column - 1) * 56, line.Symbols - line.Y, 46)));
            return label;
        }).ToArray();

        return holder.Add(new PrinterBehaviour
        {
            textMaterial = print,
            paperMaterial = paper,
            paperText = Line(root, 0, 300, 17),
            paperCaption = Line(root, 148, 40, 16),
            labTextTitel = Line(root, 138, 56, 18),
            labText1 = lines[0],
            labText2 = lines[1],
            labText3 = lines[2],
            introText1 = Line(root, 141, 30, 20),
            introText2 = Line(root, -36, 40, 15),
            introText3 = Line(root, -82, 40, 15),
            introText4 = Line(root, -128, 40, 15),
            paperImage = picture,
            emptyFrame = frame,
            squareIntro = intro,
            labIntroComplete = labIntro,
            labSymbols = symbols,
            elements = Elements,
            solution1 = [.. Clues.LaterPours[0].SelectMany(row => row)],
            solution2 = [.. Clues.LaterPours[1].SelectMany(row => row)],
            solution3 = [.. Clues.LaterPours[2].SelectMany(row => row)],
            initialText = Term.Of("cabinet.printer.greeting"),
            renderTexCam = camera,
        });
    }

    /// <summary>The maze as the printed page draws it, from the clue table: its walls, a dot at the start and a cross at each lamp.</summary>
    public static Sprite MazePicture(Maze maze, string name)
    {
        // In page pixels from the top left corner with y running down, as SVG has it, unlike the
        // entities above, which are placed about the middle with y running up.
        const float cell = 48;
        const float left = 30;
        const float top = 110;
        var svg = new StringBuilder().Append(CultureInfo.InvariantCulture,
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1600 900"><defs><g id="{name}" fill="none" stroke="#241c1a" stroke-linecap="round">""");
        svg.Append("""<path d="M34 14h232v332H34z" stroke-width="2.5"/><path stroke-width="5" d=" """);
        for (var line = 0; line < maze.Drawing.Count; line++)
            for (var at = 0; at < maze.Drawing[line].Length; at++)
            {
                var (x, y) = (left + at / 4 * cell, top + line / 2 * cell);
                if (line % 2 == 0 && at % 4 == 1 && maze.Drawing[line][at] == '-')
                    svg.Append(CultureInfo.InvariantCulture, $"M{x} {y}h{cell}");
                else if (line % 2 == 1 && at % 4 == 0 && maze.Drawing[line][at] == '|')
                    svg.Append(CultureInfo.InvariantCulture, $"M{x} {y}v{cell}");
            }
        svg.Append("\"/>");
        var (startColumn, startRow) = maze.Start;
        // Half a cell is added to reach the middle, so a start at column 2, row 3 lands on 150,
        // 278. The invariant culture matters for fractions, as a decimal comma would break the
        // SVG.
        svg.Append(CultureInfo.InvariantCulture, $"""<circle cx="{left + (startColumn + 0.5f) * cell}" cy="{top + (startRow + 0.5f) * cell}" r="9" fill="#241c1a" stroke="none"/>""");
        svg.Append("""<path stroke-width="6" d=" """);
        foreach (var (column, row) in maze.Rewards)
        {
            // The arms reach 12 each way from the cell's middle: column 0, row 0 has its middle at
            // 54, 134, so its strokes start at 42, 122 and 66, 122.
            var (x, y) = (left + (column + 0.5f) * cell, top + (row + 0.5f) * cell);
            svg.Append(CultureInfo.InvariantCulture, $"M{x - 12} {y - 12}l24 24M{x + 12} {y - 12}l-24 24");
        }
        // The rectangle covers the whole page but paints nothing, having no stroke and the group's
        // fill of none.
        svg.Append("""  "/><rect class="crop" width="300" height="360" stroke="none"/></g></defs></svg>""");
        // The name is the group's id in the SVG and the key looked up here, so the two must agree;
        // it goes in unescaped and has to be valid as an id.
        return Sheet.Parse($"cabinet/printer-{name}", svg.ToString())[name];
    }

    /// <summary>
    /// Makes a centred line with no text; the caller or the printer supplies that. It is hidden
    /// unless shown is set.
    /// </summary>
    private static Label Line(Entity parent, float y, float height, float fontSize, bool shown = false)
    {
        var line = parent.NewChild("line", new Vector3(0, y, 0)).Add(new Label
        {
            Font = Font.Mono,
            Style = TextStyle.Bold,
            FontSize = fontSize,
            Color = Palette.Ink,
            AutoSize = true,
        });
        line.Size = new Vector2(TextWidth, height);
        line.Entity.Active = shown;
        return line;
    }

    private static SpriteVisual AddSymbol(Entity parent, Sprite symbol, float x, float y, float size)
    {
        var at = parent.NewChild("symbol", new Vector3(x, y, 0));
        // Fits the longer side to the size and keeps the proportions: a sprite of 2 by 4 at size
        // 46 is scaled by 11.5 to 23 by 46. The scale is not worked out again if the sprite is
        // changed later.
        at.LocalScale = new Vector3(size / MathF.Max(symbol.Bounds.Size.X, symbol.Bounds.Size.Y));
        return at.Add(new SpriteVisual { Sprite = symbol });
    }
}
