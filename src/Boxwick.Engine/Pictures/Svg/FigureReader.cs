/*
 * Turns parsed SVG elements into the Figure trees that sprites paint. ContentOf starts at a
 * container, and ReadChildren, Read and Resolve recurse from there, each element adding its own
 * attributes to the inherited Style and getting its outline, children or use target according to
 * its tag. Clips, masks and patterns come back in through ContentOf, so they start from
 * Style.Initial and not from the style of the shape that refers to them.
 */
using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>Resolves elements into figures.</summary>
internal static class FigureReader
{
    /// <summary>
    /// The children of a container are read at depth 1, so depth 63 still passes and 64 faults. A
    /// use that leads back to itself would otherwise recurse without end.
    /// </summary>
    private const int DeepestNesting = 64;

    private static readonly HashSet<string> NotDrawn =
        ["defs", "style", "title", "desc", "linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter"];

    /// <summary>The children of a container as one figure that keeps their names.</summary>
    public static Figure ContentOf(SvgElement container, Style? style = null) =>
        new() { Source = container, Children = ReadChildren(container, (style ?? Style.Initial).With(container), named: true, depth: 0) };

    private static List<Figure> ReadChildren(SvgElement parent, Style style, bool named, int depth) =>
        [.. parent.Children.Where(child => !NotDrawn.Contains(child.Tag)).Select(child => Read(child, style, named, depth + 1))];

    private static Figure Read(SvgElement element, Style inherited, bool named, int depth)
    {
        try
        {
            return depth < DeepestNesting ? Resolve(element, inherited.With(element), named, depth) : throw element.Fault("it uses itself");
        }
        catch (FormatException e)
        {
            // The parsing helpers know only the bad text, so their FormatException becomes a fault
            // of the element that holds it.
            throw element.Fault(e.Message);
        }
    }

    private static Figure Resolve(SvgElement element, Style style, bool named, int depth)
    {
        // In unnamed content a guide loses its Guide value, which would let it be painted, so it
        // is hidden instead.
        var figure = new Figure
        {
            Source = element,
            Name = named ? element["id"] : null,
            Hidden = element["display"] == "none" || element["visibility"] == "hidden" || (!named && element["--guide"] is not null),
            Guide = named ? element["--guide"] : null,
            HoldsFrames = element["--frames"] is not null,
            Pivot = element["data-pivot"] is { } pivot ? PointOf(pivot) : null,
            Transform = element.Transform("transform"),
            Style = style,
            Opacity = element.Number("opacity", 1),
            Blend = element["mix-blend-mode"] is { } mode ? BlendOf(mode) : SKBlendMode.SrcOver,
            Clip = element["clip-path"] is { } clip ? ClipOf(ContentOf(element.Follow(clip, "clipPath"))) : null,
            Mask = element["mask"] is { } mask ? ContentOf(element.Follow(mask, "mask")) : null,
            Filter = element["filter"] is { } filter ? Filter.Read(element.Follow(filter, "filter")) : null,
        };
        return element.Tag switch
        {
            "g" => figure with { Children = ReadChildren(element, style, named, depth) },
            "use" => Used(figure, depth),
            "text" => figure with { Outline = SvgShapes.Lettering(element, style) },
            _ => figure with { Outline = element.Outline },
        };
    }

    // A named use stands for its target, parts and pivot included; an unnamed one is only paint.
    private static Figure Used(Figure use, int depth)
    {
        var source = use.Source;
        var target = Read(source.Follow(source["href"] ?? ""), use.Style, named: use.Name is not null, depth + 1);
        // The target's pivot goes through the target's own transform to reach the coordinates of
        // the use: (10, 5) under translate(100, 0) becomes (110, 5). Name is cleared so that the
        // use alone carries a name, and Hidden so that a hidden original still shows where it is
        // used.
        return use with
        {
            Transform = use.Transform.PreConcat(SKMatrix.CreateTranslation(source.Number("x"), source.Number("y"))),
            Pivot = use.Pivot ?? (target.Pivot is { } pivot ? target.Transform.MapPoint(pivot) : null),
            Children = [target with { Name = null, Hidden = false }],
        };
    }

    /// <summary>
    /// Flattens a figure tree into one path, from outlines, fill rules and transforms alone. The
    /// outline is copied first, because setting FillType and calling Transform change a path in
    /// place.
    /// </summary>
    private static SKPath ClipOf(Figure figure)
    {
        var clip = figure.Outline is null ? new SKPath() : new SKPath(figure.Outline);
        clip.FillType = figure.Style.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        foreach (var part in figure.Children.Select(ClipOf))
        {
            clip = clip.IsEmpty ? part : clip.Op(part, SKPathOp.Union);
        }

        clip.Transform(figure.Transform);
        return clip;
    }

    private static SKPoint PointOf(string text) =>
        SvgSyntax.Numbers(text) is [var x, var y] ? new(x, y) : throw new FormatException($"'{text}' is not a point");

    /// <summary>
    /// A name such as "color-dodge" loses its hyphen and then matches ColorDodge.
    /// </summary>
    private static SKBlendMode BlendOf(string mode) =>
        Enum.TryParse<SKBlendMode>(mode.Replace("-", "", StringComparison.Ordinal), ignoreCase: true, out var blend)
            ? blend
            : throw new FormatException($"'{mode}' is not a blend mode");
}
