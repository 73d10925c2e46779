/*
 * Carries inherited SVG properties down the element tree and paints outlines with them. With
 * returns a style changed by one element's attributes and leaves the parent's untouched, so
 * siblings can share it. Paint draws fill and stroke, Regions gives their areas as paths, and both
 * shape the stroke through AsPen. Pigments become Skia paints only at drawing, when the outline,
 * Color and opacity are known.
 */
using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>The inherited properties that say how a shape is painted.</summary>
internal sealed record Style
{
    /// <summary>
    /// Must stay above Initial: static initialisers run in the order written, and creating Initial
    /// reads Ink.
    /// </summary>
    private static readonly SKColor Ink = new(0x24, 0x1c, 0x1a);

    public static Style Initial { get; } = new();

    public SKColor Color { get; private init; } = Ink;
    /// <summary>
    /// A fixed colour and not currentColor, so setting "color" alone leaves the default fill as it
    /// is.
    /// </summary>
    public Pigment? Fill { get; private init; } = new SolidPigment(Ink);
    public Pigment? Stroke { get; private init; }
    public float FillOpacity { get; private init; } = 1;
    public float StrokeOpacity { get; private init; } = 1;
    public float StrokeWidth { get; private init; } = 1;
    /// <summary>
    /// Unset, cap and join are the zero values of their enums, butt and miter, so Reach then counts
    /// the whole stroke width.
    /// </summary>
    public SKStrokeCap Cap { get; private init; }
    public SKStrokeJoin Join { get; private init; }
    public float[] Dashes { get; private init; } = [];
    public float DashOffset { get; private init; }
    /// <summary>
    /// Set by fill-rule and clip-rule alike; FigureReader.ClipOf reads this same flag.
    /// </summary>
    public bool EvenOdd { get; private init; }
    public bool StrokeFirst { get; private init; }
    public Font Font { get; private init; } = Font.Serif;
    public float FontSize { get; private init; } = 16;
    public bool Bold { get; private init; }
    public bool CentredText { get; private init; }

    /// <summary>The share of a text's width that lies left of its x.</summary>
    public float TextAnchor { get; private init; }

    /// <summary>How far paint reaches beyond a shape's outline.</summary>
    public float Reach => Stroke is null ? 0 : StrokeWidth * (Join == SKStrokeJoin.Miter || Cap == SKStrokeCap.Square ? 1 : 0.5f);

    /// <summary>
    /// Only the properties listed here pass on to children. Others, such as opacity and transform,
    /// leave the style as it is, and FigureReader reads them for the one element.
    /// </summary>
    public Style With(SvgElement element)
    {
        var style = this;
        foreach (var (property, value) in element.Attributes)
        {
            style = property switch
            {
                "color" => style with { Color = SvgSyntax.Color(value) },
                "fill" => style with { Fill = Pigment.Read(value, element) },
                "stroke" => style with { Stroke = Pigment.Read(value, element) },
                "fill-opacity" => style with { FillOpacity = SvgSyntax.Number(value) },
                "stroke-opacity" => style with { StrokeOpacity = SvgSyntax.Number(value) },
                "stroke-width" => style with { StrokeWidth = SvgSyntax.Number(value) },
                "stroke-linecap" => style with { Cap = Keyword<SKStrokeCap>(value) },
                "stroke-linejoin" => style with { Join = Keyword<SKStrokeJoin>(value) },
                "stroke-dasharray" => style with { Dashes = value == "none" ? [] : SvgSyntax.Numbers(value) },
                "stroke-dashoffset" => style with { DashOffset = SvgSyntax.Number(value) },
                "fill-rule" or "clip-rule" => style with { EvenOdd = value == "evenodd" },
                "paint-order" => style with { StrokeFirst = value.StartsWith("stroke", StringComparison.Ordinal) },
                "font-family" => style with { Font = value switch { "cursive" => Font.Hand, "monospace" => Font.Mono, _ => Font.Serif } },
                "font-size" => style with { FontSize = SvgSyntax.Number(value) },
                "font-weight" => style with { Bold = value is "bold" or "600" or "700" or "800" or "900" },
                "dominant-baseline" => style with { CentredText = value is "middle" or "central" },
                "text-anchor" => style with { TextAnchor = value switch { "middle" => 0.5f, "end" => 1, _ => 0 } },
                _ => style,
            };
        }

        return style;
    }

    public void Paint(SKCanvas canvas, SKPath outline, float opacity)
    {
        if (StrokeFirst)
        {
            PaintStroke(canvas, outline, opacity);
        }

        using var fill = Fill?.PaintFor(outline, Color, opacity * FillOpacity);
        if (fill is not null)
        {
            // The fill rule belongs to the path, so it is set on a copy; the outline is part of an
            // immutable figure and must not change.
            using var holed = EvenOdd ? new SKPath(outline) { FillType = SKPathFillType.EvenOdd } : null;
            canvas.DrawPath(holed ?? outline, fill);
        }

        if (!StrokeFirst)
        {
            PaintStroke(canvas, outline, opacity);
        }
    }

    /// <summary>The areas that the fill and the stroke cover.</summary>
    public IEnumerable<SKPath> Regions(SKPath outline)
    {
        if (Fill is not null)
        {
            yield return new SKPath(outline) { FillType = EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding };
        }

        if (Stroke is not null)
        {
            // Only the shape of the stroke matters here, so the paint needs no pigment.
            using var pen = AsPen(new SKPaint());
            yield return pen.GetFillPath(outline);
        }
    }

    private static T Keyword<T>(string value) where T : struct, Enum =>
        Enum.TryParse<T>(value, ignoreCase: true, out var keyword) ? keyword : throw new FormatException($"'{value}' is not known here");

    private void PaintStroke(SKCanvas canvas, SKPath outline, float opacity)
    {
        // Skia draws a width of 0 as a hairline, where SVG wants no stroke.
        if (Stroke is not null && StrokeWidth > 0)
        {
            using var pen = AsPen(Stroke.PaintFor(outline, Color, opacity * StrokeOpacity));
            canvas.DrawPath(outline, pen);
        }
    }

    /// <summary>
    /// Changes the given paint and returns the same one, so disposing it stays with the caller.
    /// </summary>
    private SKPaint AsPen(SKPaint paint)
    {
        // Skia needs an even number of dash lengths. Written twice, 5 3 2 becomes 5 3 2 5 3 2,
        // while an even list keeps its pattern.
        using var dashes = Dashes.Length > 0 ? SKPathEffect.CreateDash([.. Dashes, .. Dashes], DashOffset) : null;
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin, paint.PathEffect) = (true, StrokeWidth, Cap, Join, dashes);
        return paint;
    }
}
