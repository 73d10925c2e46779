namespace Boxwick.Tests.Engine;

public class BoundsTests
{
    private static readonly Bounds Box = new(new Vector3(-1), new Vector3(1));

    [Theory]
    [InlineData(-3, 0.5f, 0, 3, 0.5f, 0, true)] // straight through, along one axis
    [InlineData(-3, -3, -3, 3, 3, 3, true)] // through, corner to corner
    [InlineData(0, 0, 0, 5, 5, 5, true)] // starting inside
    [InlineData(-3, 0, 0, -1.5f, 0, 0, false)] // stopping short of it
    [InlineData(-3, 2, 0, 3, 2, 0, false)] // passing above it, level
    [InlineData(-3, 0, 0, 0, 3, 0, false)] // cutting past a corner
    [InlineData(1.5f, 0, 0, 3, 0, 0, false)] // beyond it, going away
    public void ASegmentCrossesTheBoxOnlyWhereItPassesThrough(float x0, float y0, float z0, float x1, float y1, float z1, bool crosses)
    {
        Assert.Equal(crosses, Box.Crosses(new(x0, y0, z0), new(x1, y1, z1)));
        Assert.Equal(crosses, Box.Crosses(new(x1, y1, z1), new(x0, y0, z0)));
    }
}
