/*
 * Converts between Pixels and PNG bytes through SkiaSharp. Both directions use four bytes a pixel
 * in RGBA order with premultiplied alpha. Encoding throws when it fails, while decoding returns
 * null.
 */
using SkiaSharp;

namespace Boxwick.Engine.Pictures;

/// <summary>Reads and writes pictures in the PNG format.</summary>
public static class Png
{
    public static unsafe byte[] Encode(Pixels picture)
    {
        if (picture.Layout != PixelLayout.Rgba)
            throw new ArgumentException("Only colour pictures are written as PNG.", nameof(picture));
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The pixmap only points at this memory, so the array must stay pinned until the encoding
        // is done.
        fixed (byte* bytes = picture.Data.Span)
        {
            using var pixels = new SKPixmap(info, (nint)bytes, picture.Width * 4);
            using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 6));
            // Copies the bytes out before the native data is disposed of.
            return data?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
        }
    }

    /// <summary>Premultiplied, the top row first; null for what is not a picture.</summary>
    public static Pixels? Decode(byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        // The decoder may choose another channel order, such as BGRA, so the pixels are converted
        // to the RGBA that Pixels holds.
        using var colour = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (!bitmap.CopyTo(colour, SKColorType.Rgba8888))
            return null;
        return new Pixels(colour.Width, colour.Height, colour.GetPixelSpan().ToArray());
    }
}
