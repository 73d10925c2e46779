/*
 * Pure functions that turn attribute text into numbers, colours and matrices, always by invariant
 * culture, so the machine's decimal comma has no effect. Number is the base on which Numbers and,
 * through it, Transform are built.
 */
using System.Globalization;
using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>Reads SVG's numbers, colours and transforms. Bad text is a <see cref="FormatException"/>.</summary>
internal static class SvgSyntax
{
    private static readonly char[] Separators = [' ', ',', '\t', '\r', '\n'];

    /// <summary>
    /// A unit is cut off and the rest read again: "50%" gives 0.5 and "12px" gives 12.
    /// </summary>
    public static float Number(string text) => text switch
    {
        [.. var number, '%'] => Number(number) / 100,
        [.. var number, 'p', 'x'] => Number(number),
        _ => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
    };

    /// <summary>A list of numbers, where a minus sign may stand in for the separator.</summary>
    public static float[] Numbers(string text)
    {
        // "10-5" becomes "10 -5", two numbers. The second replacement mends exponents that the
        // first one split, turning "1e -3" back into "1e-3".
        var spaced = text.Replace("-", " -", StringComparison.Ordinal).Replace("e -", "e-", StringComparison.Ordinal);
        return Array.ConvertAll(spaced.Split(Separators, StringSplitOptions.RemoveEmptyEntries), Number);
    }

    /// <summary>
    /// SVG puts alpha last but SkiaSharp reads it first, so the forms with alpha must be caught
    /// before TryParse. "#f008" doubles to "#ff000088", which is then read as "#ff0000" with alpha
    /// 136.
    /// </summary>
    public static SKColor Color(string text) => text switch
    {
        "white" => SKColors.White,
        "black" => SKColors.Black,
        "transparent" => SKColors.Transparent,
        ['#', var r, var g, var b, var a] => Color($"#{r}{r}{g}{g}{b}{b}{a}{a}"),
        ['#', ..] when text.Length == 9 => Color(text[..7]).WithAlpha(Convert.ToByte(text[7..], 16)),
        ['#', ..] when SKColor.TryParse(text, out var color) => color,
        _ => throw new FormatException($"'{text}' is not a colour such as #8f3a34"),
    };

    /// <summary>
    /// Scales the alpha the colour already has: 200 at opacity 0.5 becomes 100.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(color.Alpha * Math.Clamp(opacity, 0, 1)));

    public static SKMatrix Transform(string text)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in text.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Without a bracket the name is left empty, so the step ends in a FormatException.
            var open = step.IndexOf('(');
            // PreConcat makes the step written last act first, as SVG asks: "translate(10)
            // scale(2)" takes x = 3 to 6 and then to 16. Trimming the name drops a comma between
            // steps. SVG lists a matrix by columns and SKMatrix takes rows, hence a, c, e, b, d,
            // f.
            matrix = matrix.PreConcat((step[..Math.Max(open, 0)].Trim(Separators), Numbers(step[(open + 1)..])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(float.TanPi(angle / 180), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, float.TanPi(angle / 180)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"'{step})' is not a transform"),
            });
        }

        return matrix;
    }
}
