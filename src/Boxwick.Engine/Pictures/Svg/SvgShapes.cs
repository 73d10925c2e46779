using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>Turns shape and text elements into outlines.</summary>
internal static class SvgShapes
{
    public static SKPath OutlineOf(SvgElement shape)
    {
        if (shape.Tag == "path")
        {
            return SKPath.ParseSvgPathData(shape["d"] ?? "") ?? throw shape.Fault("the path data is broken");
        }

        using var path = new SKPathBuilder();
        switch (shape.Tag)
        {
            case "rect":
                path.AddRoundRect(shape.Rectangle(), shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));
                break;
            case "circle" or "ellipse":
                var (rx, ry) = (shape.Number("rx", shape.Number("r")), shape.Number("ry", shape.Number("r")));
                path.AddOval(SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry));
                break;
            case "line":
                path.MoveTo(shape.Number("x1"), shape.Number("y1"));
                path.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            case "polygon" or "polyline":
                var data = $"M{shape["points"]}{(shape.Tag == "polygon" ? "z" : "")}";
                return SKPath.ParseSvgPathData(data) ?? throw shape.Fault("the points are broken");
            default:
                throw shape.Fault("sheets do not support this element");
        }

        return path.Detach();
    }

    public static SKPath Lettering(SvgElement text, Style style)
    {
        using var font = new SKFont(SvgFonts.Find(style.FontFamily, style.Bold), style.FontSize) { Hinting = SKFontHinting.None };
        font.LinearMetrics = true;
        var x = text.Number("x") - (font.MeasureText(text.Text) * style.TextAnchor);
        var y = text.Number("y") + (style.CentredText ? font.Metrics.CapHeight / 2 : 0);
        return font.GetTextPath(text.Text, new SKPoint(x, y));
    }
}
