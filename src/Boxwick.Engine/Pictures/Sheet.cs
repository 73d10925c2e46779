using System.Collections.Concurrent;
using Boxwick.Engine.Pictures.Svg;
using SkiaSharp;

namespace Boxwick.Engine.Pictures;

/// <summary>One SVG file under content/art, read once per process. Its named groups are sprites, and can be placed as drawn.</summary>
public sealed class Sheet
{
    /// <summary>A view is drawn 1600 pixels wide and is 12 units wide.</summary>
    public const float PixelsPerUnit = 1600f / 12;

    private static readonly ConcurrentDictionary<string, Lazy<Sheet>> Loaded = new();

    private readonly SvgFile file;
    private readonly SheetGroup page;
    private readonly SheetGroup definitions;
    private readonly SKRect viewBox;

    private Sheet(string name, SvgFile file)
    {
        (Name, this.file) = (name, file);
        var root = file.Root;
        viewBox = SvgSyntax.Numbers(root["viewBox"] ?? "") is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw root.Fault("it needs a viewBox");
        var space = new SheetSpace(new(viewBox.MidX, viewBox.MidY), root.Number("data-pixels-per-unit", PixelsPerUnit));
        var content = FigureReader.ContentOf(root);
        var defs = root.Children.Where(child => child.Tag == "defs")
            .Select(child => FigureReader.ContentOf(child, Style.Initial.With(root)));
        page = GroupReader.Read(name[(name.LastIndexOf('/') + 1)..], content, space);
        definitions = GroupReader.Read("defs", content with { Children = [.. defs] }, space);
        Picture = new Sprite(name, content, space, viewBox);
    }

    public string Name { get; }

    /// <summary>The whole drawing, cut to its viewBox.</summary>
    public Sprite Picture { get; }

    /// <summary>The paths of all named groups, drawn ones first.</summary>
    public IEnumerable<string> GroupPaths => page.Paths().Concat(definitions.Paths());

    /// <summary>A named group as one picture, its named parts included. Write "outer/inner" where a name occurs twice.</summary>
    public Sprite this[string group] => Find(group).Whole;

    /// <summary>By its path below content/art, without the extension.</summary>
    public static Sheet Load(string name) => Loaded.GetOrAdd(name, static n => new(() => new Sheet(n, SvgFile.Load(n)))).Value;

    /// <summary>Reads every sheet below a folder of content/art on all cores, so that building a level need not wait for each.</summary>
    public static void Preload(string folder) => Parallel.ForEach(NamesIn(folder), name =>
    {
        try
        {
            Load(name);
        }
        catch (ContentException)
        {
            // The failure is remembered, and thrown at whoever asks for this sheet.
        }
    });

    public static IEnumerable<string> NamesIn(string folder = "") =>
        Content.Files($"art/{folder}", "*.svg").Select(path => path["art/".Length..^".svg".Length]);

    /// <summary>A sheet from text, for drawings made by code.</summary>
    public static Sheet Parse(string name, string svg) => new(name, new SvgFile(name, svg));

    public bool Has(string group) => (page.Find(group) ?? definitions.Find(group)) is not null;

    /// <summary>The children of a group of class "frames".</summary>
    public Sprite[] Frames(string group) => [.. Find(group).Frames.Select(frame => frame.Whole)];

    /// <summary>Builds the whole drawing with the middle of its viewBox at the parent's origin.</summary>
    public Piece Place(Entity parent) => new(page, parent, Vector3.Zero);

    /// <summary>Builds one group, with its parts, where it would stand if the whole drawing were placed.</summary>
    public Piece Place(string group, Entity parent)
    {
        var found = Find(group);
        return new Piece(found, parent, page.OffsetOf(found));
    }

    /// <summary>The drawing with some hidden groups shown and some others left out, for previews.</summary>
    public Sprite PictureWith(IReadOnlyCollection<string> shown, IReadOnlyCollection<string> hidden)
    {
        return new Sprite(Name, Switch(FigureReader.ContentOf(file.Root)), page.Space, viewBox);

        Figure Switch(Figure figure) => figure with
        {
            Hidden = figure.Name is { } name ? hidden.Contains(name) || (figure.Hidden && !shown.Contains(name)) : figure.Hidden,
            Children = [.. figure.Children.OrderBy(child => figure.HoldsFrames && !shown.Contains(child.Name)).Select(Switch)],
        };
    }

    private SheetGroup Find(string group) => page.Find(group) ?? definitions.Find(group) ?? throw page.Missing(group);
}
