/*
 * Folds the steps of an SVG filter into one Skia image filter. Read starts from an empty chain;
 * blur, shadow and colour steps take the effect so far as their input, and Spread adds up along
 * the way. Figure widens its measured box by Spread, so too small a value would cut off soft
 * edges.
 */
using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>A chain of blur, drop shadow, noise and colour matrix steps, and how far it spreads a figure.</summary>
internal sealed record Filter(SKImageFilter? Effect, float Spread)
{
    /// <summary>
    /// Counted in standard deviations, beyond which a Gaussian has almost no weight: a stdDeviation
    /// of 4 spreads the figure by 12.
    /// </summary>
    private const float BlurReach = 3;

    public static Filter Read(SvgElement filter) => filter.Children.Aggregate(new Filter(null, 0), (chain, step) => chain.Then(step));

    private static (float X, float Y) Pair(SvgElement step, string attribute) => SvgSyntax.Numbers(step[attribute] ?? "") switch
    {
        [var both] => (both, both),
        [var x, var y] => (x, y),
        _ => throw step.Fault($"{attribute} needs one or two numbers"),
    };

    /// <summary>
    /// Noise takes no input, so it replaces the chain so far, effect and spread alike.
    /// </summary>
    private static Filter Noise(SvgElement step)
    {
        var (x, y) = Pair(step, "baseFrequency");
        var (octaves, seed) = ((int)step.Number("numOctaves", 1), step.Number("seed"));
        var tile = step["stitchTiles"] == "stitch" ? step.Rectangle().Size.ToSizeI() : SKSizeI.Empty;
        using var noise = step["type"] == "fractalNoise"
            ? SKShader.CreatePerlinNoiseFractalNoise(x, y, octaves, seed, tile)
            : SKShader.CreatePerlinNoiseTurbulence(x, y, octaves, seed, tile);
        return new(SKImageFilter.CreateShader(noise, dither: false), 0);
    }

    private Filter Then(SvgElement step) => step.Tag switch
    {
        "feGaussianBlur" => Blurred(step),
        "feDropShadow" => Shadowed(step),
        "feTurbulence" => Noise(step),
        "feColorMatrix" when SvgSyntax.Numbers(step["values"] ?? "") is { Length: 20 } values =>
            this with { Effect = SKImageFilter.CreateColorFilter(SKColorFilter.CreateColorMatrix(values), Effect) },
        _ => throw step.Fault("sheets do not support this filter step"),
    };

    private Filter Blurred(SvgElement step)
    {
        var (x, y) = Pair(step, "stdDeviation");
        return new(SKImageFilter.CreateBlur(x, y, Effect), Spread + (BlurReach * Math.Max(x, y)));
    }

    private Filter Shadowed(SvgElement step)
    {
        var (x, y) = Pair(step, "stdDeviation");
        var (dx, dy) = (step.Number("dx", 2), step.Number("dy", 2));
        var color = SvgSyntax.Color(step["flood-color"] ?? "black").Faded(step.Number("flood-opacity", 1));
        // One reach serves all four sides, so the larger shift counts, whatever its sign: a
        // deviation of 2 with dx 2 and dy -6 gives 3 * 2 + 6 = 12.
        var reach = (BlurReach * Math.Max(x, y)) + Math.Max(Math.Abs(dx), Math.Abs(dy));
        return new(SKImageFilter.CreateDropShadow(dx, dy, x, y, color, Effect), Spread + reach);
    }
}
