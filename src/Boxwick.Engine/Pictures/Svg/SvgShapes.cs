/*
 * Builds Skia paths from an element's attributes, in the element's own coordinates and before any
 * transform. SvgElement.Outline calls OutlineOf once and keeps the path, so whoever receives it
 * must not alter it. Lettering depends on a style as well.
 */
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

        // SvgSyntax.Number would read "100%" as 1, a shape one pixel wide, so percentages are
        // refused here.
        if (shape["width"] is [.., '%'] || shape["height"] is [.., '%'])
        {
            throw shape.Fault("give its size in pixels");
        }

        using var path = new SKPathBuilder();
        switch (shape.Tag)
        {
            case "rect":
                // A missing radius takes the value of the other: rx="4" alone rounds by 4 both
                // ways, and neither gives square corners.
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
                // Pairs after the first count as lines in path data, so "0,0 4,0 4,3" becomes
                // "M0,0 4,0 4,3z", a closed triangle.
                var data = $"M{shape["points"]}{(shape.Tag == "polygon" ? "z" : "")}";
                return SKPath.ParseSvgPathData(data) ?? throw shape.Fault("the points are broken");
            default:
                throw shape.Fault("sheets do not support this element");
        }

        return path.Detach();
    }

    public static SKPath Lettering(SvgElement text, Style style)
    {
        var face = style.Font.Face(style.Bold);
        var (path, width) = face.Trace(text.Text, style.FontSize);
        // Lowering the baseline by half the height of a capital centres the text on y: 0.7 × 20 /
        // 2 = 7.
        var drop = style.CentredText ? face.CapHeight * style.FontSize / 2 : 0;
        // An anchor of 0 starts the text at x; 0.5 with a width of 40 starts it 20 further left.
        path.Transform(SKMatrix.CreateTranslation(text.Number("x") - width * style.TextAnchor, text.Number("y") + drop));
        return path;
    }
}
