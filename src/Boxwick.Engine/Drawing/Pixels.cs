namespace Boxwick.Engine.Drawing;

/// <summary>A painted picture: tightly packed rows, the top one first.</summary>
public readonly record struct Pixels(int Width, int Height, ReadOnlyMemory<byte> Data, PixelLayout Layout = PixelLayout.Rgba)
{
    /// <summary>One in the fixed point of the weights.</summary>
    private const int Whole = 256;

    public int BytesPerPixel => Layout == PixelLayout.Rgba ? 4 : 1;

    /// <summary>
    /// The next smaller mipmap: half as wide and as high, rounded down but never below one pixel. Each pixel is read where its
    /// middle falls, between the four nearest: the mean of a two by two, and across an odd side a little more of one.
    /// </summary>
    public Pixels Halved()
    {
        var channels = BytesPerPixel;
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        var (columns, rows) = (Taps(Width, width), Taps(Height, height));
        var source = Data.Span;
        var halved = new byte[width * height * channels];
        for (var y = 0; y < height; y++)
        {
            var (above, below, down) = rows[y];
            var top = source.Slice(above * Width * channels, Width * channels);
            var bottom = source.Slice(below * Width * channels, Width * channels);
            var row = halved.AsSpan(y * width * channels, width * channels);
            for (var x = 0; x < width; x++)
            {
                var (left, right, across) = columns[x];
                for (var channel = 0; channel < channels; channel++)
                {
                    var (a, b) = ((left * channels) + channel, (right * channels) + channel);
                    var upper = (top[a] * (Whole - across)) + (top[b] * across);
                    var lower = (bottom[a] * (Whole - across)) + (bottom[b] * across);
                    row[(x * channels) + channel] = (byte)(((upper * (Whole - down)) + (lower * down) + (Whole * Whole / 2)) >> 16);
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

    /// <summary>For each of the smaller side's pixels, the two nearest of the larger side's at its middle, and the second's weight.</summary>
    private static (int First, int Second, int Weight)[] Taps(int from, int to)
    {
        var taps = new (int, int, int)[to];
        for (var i = 0; i < to; i++)
        {
            var at = Math.Max(0, ((i + 0.5) * from / to) - 0.5);
            var first = Math.Min((int)at, from - 1);
            taps[i] = (first, Math.Min(first + 1, from - 1), (int)Math.Round((at - first) * Whole));
        }

        return taps;
    }
}
