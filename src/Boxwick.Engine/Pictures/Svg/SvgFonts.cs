/*
 * Reads the font file and builds a typeface at each call, caching nothing.
 */
using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

internal static class SvgFonts
{
    public static SKTypeface Find(string family, bool bold) => SKTypeface.FromData(SKData.CreateCopy(Content.ReadBytes("fonts/Vollkorn-Bold.ttf")));
}
