namespace Boxwick.Engine.Drawing;

/// <summary>A painted picture: tightly packed rows, the top one first.</summary>
public readonly record struct Pixels(int Width, int Height, ReadOnlyMemory<byte> Data, PixelLayout Layout = PixelLayout.Rgba)
{
    public int BytesPerPixel => Layout == PixelLayout.Rgba ? 4 : 1;

    /// <summary>
    /// The next smaller mipmap: half as wide and as high, rounded down but never below one pixel, each pixel the mean of the
    /// two by two it covers. Of an odd side, the last row or column is left out.
    /// </summary>
    public Pixels Halved()
    {
        var channels = BytesPerPixel;
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        var across = Width > 1 ? channels : 0;
        var source = Data.Span;
        var halved = new byte[width * height * channels];
        for (var y = 0; y < height; y++)
        {
            var top = source.Slice(Math.Min(2 * y, Height - 1) * Width * channels, Width * channels);
            var bottom = source.Slice(Math.Min((2 * y) + 1, Height - 1) * Width * channels, Width * channels);
            var row = halved.AsSpan(y * width * channels, width * channels);
            for (var x = 0; x < width; x++)
            {
                for (var channel = 0; channel < channels; channel++)
                {
                    var from = (2 * x * channels) + channel;
                    row[(x * channels) + channel] = (byte)((top[from] + top[from + across] + bottom[from] + bottom[from + across] + 2) >> 2);
                }
            }
        }

        return this with { Width = width, Height = height, Data = halved };
    }

    /// <summary>This picture and its mipmaps, down to one pixel.</summary>
    public Pixels[] WithMipmaps()
    {
        var levels = new Pixels[BitOperations.Log2((uint)Math.Max(Width, Height)) + 1];
        levels[0] = this;
        for (var i = 1; i < levels.Length; i++)
            levels[i] = levels[i - 1].Halved();
        return levels;
    }
}
