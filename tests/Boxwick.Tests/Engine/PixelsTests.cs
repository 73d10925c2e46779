/*
 * Checks how a picture is halved and how its chain of mipmaps is built, with byte values small
 * enough to work out by hand. Halved makes a single smaller picture, while WithMipmaps returns the
 * source followed by smaller levels down to one pixel.
 */
namespace Boxwick.Tests.Engine;

public class PixelsTests
{
    [Fact]
    public void HalvingAnOddSideReadsEachPixelAtItsMiddle()
    {
        byte[] rgba =
        [
            0, 0, 0, 255,     10, 20, 30, 255,    200, 200, 200, 200,
            1, 2, 3, 255,     4, 5, 6, 254,       99, 99, 99, 99,
        ];

        var halved = new Pixels(3, 2, rgba).Halved();

        Assert.Equal((1, 1, PixelLayout.Rgba), (halved.Width, halved.Height, halved.Layout));
        // Three columns become one, whose middle falls on the middle column, so the outer two add
        // nothing. The two rows are averaged and halves round up: (20 + 5) / 2 = 12.5 gives 13.
        Assert.Equal([7, 13, 18, 255], halved.Data.ToArray());
    }

    [Theory]
    [InlineData(4, 4, "2x2 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 4, "1x2 1x1")]
    [InlineData(8, 1, "4x1 2x1 1x1")]
    [InlineData(1, 1, "")]
    public void AChainOfMipmapsHalvesEachSideDownToOnePixel(int width, int height, string smaller)
    {
        // Coverage takes one byte a pixel, hence a buffer of width times height.
        var levels = new Pixels(width, height, new byte[width * height], PixelLayout.Coverage).WithMipmaps();

        Assert.Equal((width, height), (levels[0].Width, levels[0].Height));
        // Odd sides round down, 5 to 2 to 1, and a side already at 1 stays there while the other
        // shrinks.
        Assert.Equal(smaller, string.Join(' ', levels.Skip(1).Select(level => $"{level.Width}x{level.Height}")));
        Assert.All(levels, level => Assert.Equal(level.Width * level.Height, level.Data.Length));
    }

    [Fact]
    public void HalvingAnEvenSideTakesTheRoundedMeanOfEachTwoByTwo()
    {
        byte[] coverage = [0, 10, 200, 255, 1, 4, 100, 0];

        // (0 + 10 + 1 + 4) / 4 = 3.75 gives 4, and 555 / 4 = 138.75 gives 139.
        Assert.Equal([4, 139], new Pixels(4, 2, coverage, PixelLayout.Coverage).Halved().Data.ToArray());
    }

    [Fact]
    public void ASingleRowOrColumnIsAveragedAlongItsLength()
    {
        byte[] coverage = [0, 255, 100, 50];

        // A side of one pixel has no neighbour to average with, so pairs are taken along the
        // other: 255 / 2 = 127.5 gives 128.
        Assert.Equal([128, 75], new Pixels(4, 1, coverage, PixelLayout.Coverage).Halved().Data.ToArray());
        Assert.Equal([128, 75], new Pixels(1, 4, coverage, PixelLayout.Coverage).Halved().Data.ToArray());
    }
}
