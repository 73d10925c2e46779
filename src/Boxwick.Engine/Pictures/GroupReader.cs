/*
 * Walks the tree of one figure and turns it into a SheetGroup, with sprites for its paint and a
 * nested group for each named part. Finish drives the work: Collect sorts the children into
 * frames, parts and loose paint, and AddPart starts a new reader that finishes the part in turn. A
 * running drawing order passes from reader to reader, so parts and paint keep the order of the
 * sheet. A Setting goes down with the walk and carries what the enclosing groups do to a figure.
 * Each reader gathers into its own lists and serves one group only.
 */
using Boxwick.Engine.Pictures.Svg;
using SkiaSharp;

namespace Boxwick.Engine.Pictures;

/// <summary>Takes one named figure apart into its own paint, its named parts and its guides.</summary>
internal sealed class GroupReader
{
    private readonly SvgFile file;
    private readonly List<SheetGroup> parts = [];
    private readonly List<SheetGroup> frames = [];
    private readonly List<(int Order, List<Figure> Figures)> layers = [];
    private readonly int order;
    private readonly SheetSpace space;
    /// <summary>
    /// The highest drawing order given out so far, here or inside a finished part; the next part
    /// takes one more.
    /// </summary>
    private int lastOrder;

    private GroupReader(SvgFile file, SheetSpace space, int order) =>
        (this.file, this.space, this.order, lastOrder) = (file, space, order, order);

    public static SheetGroup Read(string name, Figure page, SheetSpace space) =>
        new GroupReader(page.Source.File, space, 0).Finish(name, page, Setting.Bare);

    /// <summary>The box on the sheet round a figure's own guides of one kind.</summary>
    private static SKRect? GuideBox(Figure figure, Setting setting, string kind) => figure.Children
        .Where(child => child.Name is null)
        .Select(child => child.Guide == kind ? setting.Inside(figure).BoxOf(child) : GuideBox(child, setting.Inside(figure), kind))
        .Aggregate((SKRect?)null, Figure.Union);

    /// <summary>
    /// Such a subtree can be kept whole as one piece of paint. A single name or frame group
    /// anywhere inside it makes Collect go in and take it apart.
    /// </summary>
    private static bool IsPlainPaint(Figure figure) => figure.Name is null && !figure.HoldsFrames && figure.Children.All(IsPlainPaint);

    /// <summary>The box a group takes up: its crop if it has one, else its paint, else its hit guides.</summary>
    private static SKRect? Extent(Figure figure, Setting setting) => figure.Guide is not null
        ? setting.BoxOf(figure)
        : GuideBox(figure, setting, "crop") ?? setting.Wrap(figure with { Hidden = false }).Measure() ?? GuideBox(figure, setting, "hit");

    /// <summary>
    /// Collect must run first, since the areas and the choice of Own depend on the lists that it
    /// fills. The sprites clear the figure's own hidden flag, so a hidden group still has a picture
    /// for when it is shown.
    /// </summary>
    private SheetGroup Finish(string name, Figure figure, Setting setting)
    {
        if (figure.Outline is not null)
            AddPaint(setting.Wrap(figure with { Hidden = false }));
        Collect(figure, setting);

        var crop = GuideBox(figure, setting, "crop");
        var whole = new Sprite(name, setting.Wrap(figure with { Hidden = false }), space, crop) { Sheet = file.Path };
        var area = GuideBox(figure, setting, "hit") ?? Extent(figure, setting);
        // A part's area is measured from its own pivot, so the pivot's offset is added to bring it
        // into this group's space. It counts only where the group has neither guides nor paint to
        // measure.
        var partAreas = parts.Select(part =>
            Bounds.Around(part.Area.Centre + space.ToUnits(part.Space.Origin).WithZ(0), part.Area.Size));
        // Own leaves out the named parts: it is the first frame of a frame group, null without
        // loose paint, the whole sprite if there are no parts, and otherwise the layers between
        // them.
        return new SheetGroup
        {
            Name = name,
            File = file,
            Space = space,
            Order = order,
            Hidden = figure.Hidden || setting.Hidden,
            Whole = whole,
            Own = frames.Count > 0 ? frames[0].Whole : layers.Count == 0 ? null : parts.Count == 0 ? whole : Layered(name, figure, crop),
            Area = area is { } box ? space.ToUnits(box) : partAreas.DefaultIfEmpty().Aggregate((a, b) => a.Including(b)),
            Parts = parts,
            Frames = frames,
        };
    }

    private void Collect(Figure container, Setting outside)
    {
        var setting = outside.Inside(container);
        foreach (var child in container.Children)
        {
            // Frames share this group's space and order, as they take turns in one place. One
            // without a name gets its index, "0" for the first.
            if (container.HoldsFrames && child.Guide is null)
                frames.Add(new GroupReader(file, space, order).Finish(child.Name ?? $"{frames.Count}", child, setting));
            else if (child.Name is not null)
                AddPart(child, setting);
            else if (!IsPlainPaint(child))
                Collect(child, setting with { Hidden = setting.Hidden || child.Hidden });
            else if (!setting.Hidden)
                AddPaint(setting.Wrap(child));
        }
    }

    private void AddPart(Figure figure, Setting setting)
    {
        // The marked pivot wins, then the middle of the part's extent, then its own origin, each
        // in sheet coordinates.
        var pivot = figure.Pivot is { } marked ? setting.Inside(figure).ToSheet.MapPoint(marked)
            : Extent(figure, setting) is { } box ? new SKPoint(box.MidX, box.MidY)
            : setting.Inside(figure).ToSheet.MapPoint(SKPoint.Empty);
        var reader = new GroupReader(file, space.About(pivot), lastOrder + 1);
        // Collect drops loose paint under a hidden setting, which would leave the part empty. The
        // hidden state of the groups round it therefore moves to the part's own flag.
        var shown = setting with { Hidden = false };
        parts.Add(reader.Finish(figure.Name!, figure with { Hidden = figure.Hidden || setting.Hidden }, shown));
        // Takes in the orders used by nested parts, so that whatever follows is drawn in front of
        // all of them.
        lastOrder = reader.lastOrder;
    }

    // Paint that follows a named part must lie in front of it, so it starts a layer of its own.
    private void AddPaint(Figure paint)
    {
        // Paint without extent must not open a layer or use up an order.
        if (paint.Measure() is null)
            return;
        // In a group of order 0, paint before any part gets layer 0, a simple part gets 1, and
        // paint after it opens layer 2. More paint then finds 2 equal to lastOrder and joins that
        // layer.
        if (layers.Count == 0 || layers[^1].Order != lastOrder)
            layers.Add((parts.Count == 0 ? order : ++lastOrder, []));
        layers[^1].Figures.Add(paint);
    }

    private Sprite Layered(string name, Figure figure, SKRect? crop)
    {
        var sprites = layers.Select(layer => new Sprite(name, Together(layer.Figures), space, crop) { Sheet = file.Path });
        // Depths are relative to the group and fall as the order rises: layer 2 of a group of
        // order 0 lies at -2 steps.
        var depths = layers.Select(layer => (order - layer.Order) * SheetGroup.DepthStep);
        return new Sprite(name, Together(layers.SelectMany(layer => layer.Figures)), space, crop) { Sheet = file.Path, Layers = [.. sprites.Zip(depths)] };

        Figure Together(IEnumerable<Figure> figures) => new() { Source = figure.Source, Children = [.. figures] };
    }

    /// <summary>What the groups round a figure do to it: their transforms, clips and fades.</summary>
    private sealed record Setting(Func<Figure, Figure> Wrap, SKMatrix ToSheet, bool Hidden)
    {
        public static Setting Bare { get; } = new(figure => figure, SKMatrix.Identity, false);

        /// <summary>
        /// The figure is put inside this group first and the result inside the outer ones, so the
        /// transforms apply from the innermost outwards, as PreConcat does for the matrix.
        /// </summary>
        public Setting Inside(Figure group) => this with
        {
            Wrap = figure => Wrap(group with { Children = [figure], Hidden = false }),
            ToSheet = ToSheet.PreConcat(group.Transform),
        };

        public SKRect BoxOf(Figure guide) =>
            Inside(guide).ToSheet.MapRect((guide.Outline ?? throw guide.Source.Fault("only a shape can be a guide")).TightBounds);
    }
}
