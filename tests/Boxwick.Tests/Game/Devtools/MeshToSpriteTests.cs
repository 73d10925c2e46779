/*
 * Checks the baking of a textured mesh into a grid of pixels indexed by column and then by row
 * from the bottom. The atlas from MakeAtlas stores each pixel's own column and row as its red and
 * green, so Red and Green tell which atlas pixel landed in a grid cell. Quad supplies corners in
 * the order the bake expects, four to a quad.
 */
namespace Boxwick.Tests.Game.Devtools;

public class MeshToSpriteTests
{
    /// <summary>An atlas of 128 pixels a side whose pixel at column x and row y (from the bottom) has red x / 255 and green y / 255.</summary>
    private static readonly Pixels Atlas = MakeAtlas(128);

    private static Pixels MakeAtlas(int side)
    {
        var bytes = new byte[side * side * 4];
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                // Pixel data starts with the top row while row counts from the bottom, so row 0 of
                // a 128 atlas begins at byte 127 * 128 * 4 = 65024. Columns and rows stay below
                // 256, so the byte casts lose nothing.
                var at = (((side - 1 - row) * side) + column) * 4;
                (bytes[at], bytes[at + 1], bytes[at + 2], bytes[at + 3]) = ((byte)column, (byte)row, 0, 255);
            }
        }
        return new Pixels(side, side, bytes);
    }

    /// <summary>A quad of that size at that place: corner 0 top left, 1 top right, 2 bottom left; its atlas rows run downwards.</summary>
    private static MeshVertex[] Quad(Vector2 at, float size, Vector2 uv, float uvSize) =>
    [
        new(new(at.X, at.Y + size, 0), -Vector3.UnitZ, uv),
        new(new(at.X + size, at.Y + size, 0), -Vector3.UnitZ, uv + new Vector2(uvSize, 0)),
        new(new(at.X, at.Y, 0), -Vector3.UnitZ, uv + new Vector2(0, uvSize)),
        new(new(at.X + size, at.Y, 0), -Vector3.UnitZ, uv + new Vector2(uvSize)),
    ];

    [Fact]
    public void AQuadBakesExactlyItsOwnPixelsWithItsFirstAtlasRowAtTheTop()
    {
        // The quad starts at 0.25 * 128 = 32 and spans 64 pixels, so it covers 32 to 95 both ways.
        // Its top left cell, grid[0, 63], holds atlas row 32, and its bottom row holds 95.
        var grid = MeshToSprite.Bake(Quad(Vector2.Zero, 1, new Vector2(0.25f, 0.25f), 0.5f), Atlas)!;
        Assert.Equal((64, 64), (grid.GetLength(0), grid.GetLength(1)));
        Assert.Equal((32, 32), (Red(grid[0, 63]), Green(grid[0, 63])));
        Assert.Equal((95, 95), (Red(grid[63, 0]), Green(grid[63, 0])));
        Assert.All(MeshToSprite.MultiArrayToSingle(grid), pixel => Assert.Equal(1, pixel.A));
    }

    [Fact]
    public void AQuadAtTheAtlasEdgeReadsNothingBeyondIt()
    {
        var grid = MeshToSprite.Bake(Quad(Vector2.Zero, 1, new Vector2(0.75f, 0.75f), 0.5f), Atlas)!;
        Assert.Equal((64, 64), (grid.GetLength(0), grid.GetLength(1)));
        // From pixel 96 only 32 of the 64 pixels exist. They lie in the lower left 32 by 32 cells,
        // whose last column and bottom row are both 127, and the cells past them stay clear.
        Assert.Equal((127, 127), (Red(grid[31, 0]), Green(grid[31, 0])));
        Assert.Equal((Color.Clear, Color.Clear), (grid[32, 0], grid[0, 32]));
    }

    /// <summary>
    /// A size of 0 makes the four corners coincide, and the slice has fewer than four, so both ways
    /// to an empty picture are tried in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    public void CornersThatMakeNoQuadOrAQuadOfNoSizeGiveNoPicture(int corners, float size)
    {
        var quad = Quad(Vector2.Zero, size, Vector2.Zero, 0.5f);
        Assert.Null(MeshToSprite.Bake(quad[..corners], Atlas));
        Assert.Null(MeshToSprite.Bake(quad, Atlas));
    }

    [Fact]
    public void ALastQuadWithoutAllItsCornersIsLeftOutAndALaterQuadIsPaintedOverAnEarlier()
    {
        MeshVertex[] corners =
        [
            .. Quad(Vector2.Zero, 1, Vector2.Zero, 0.25f),
            .. Quad(new Vector2(0.5f, 0), 1, new Vector2(0.5f, 0), 0.25f),
            .. Quad(new Vector2(5, 5), 1, Vector2.Zero, 0.25f)[..3],
        ];
        // A quarter of the atlas is 32 pixels to one unit, so the second quad starts at column 16
        // and ends at 48. Had the third quad counted, the grid would reach out to its place at 5,
        // 5.
        var grid = MeshToSprite.Bake(corners, Atlas)!;
        Assert.Equal((48, 32), (grid.GetLength(0), grid.GetLength(1)));
        // Column 16 belongs to both quads: the first would give 16, the second gives 0.5 * 128 =
        // 64.
        Assert.Equal(64, Red(grid[16, 0]));
        Assert.Equal(15, Red(grid[15, 0]));
    }

    [Fact]
    public void AHalfCoveredPixelBetweenTwoSolidOnesIsMadeSolidButNotTheSecond()
    {
        // Index 3 lies between solid neighbours and is filled. Index 1 does too, but keeps its
        // half alpha, and index 5 has no neighbour after it.
        Color[] flat = [Color.White, Color.White.WithAlpha(0.5f), Color.White, Color.White.WithAlpha(0.5f), Color.White, Color.White.WithAlpha(0.5f)];
        MeshToSprite.FillSeams(flat);
        Assert.Equal([1, 0.5f, 1, 1, 1, 0.5f], flat.Select(pixel => pixel.A));
    }

    private static int Red(Color pixel) => (int)Math.Round(pixel.R * 255);

    private static int Green(Color pixel) => (int)Math.Round(pixel.G * 255);
}
