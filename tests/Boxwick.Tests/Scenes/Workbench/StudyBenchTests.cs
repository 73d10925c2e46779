/*
 * Photographs the study bench twice, a second apart, and compares two areas pixel by pixel.
 */
using Boxwick.Scenes.Workbench.Engine;
using Boxwick.Tools.Photos;
using SkiaSharp;

namespace Boxwick.Tests.Scenes.Workbench;

public class StudyBenchTests
{
    [Fact]
    public void SnowFallsInThePaneAndNotOnTheWallBesideIt()
    {
        var world = TestWorld.With(StudyBench.Build);
        using var before = Darkroom.Capture(world);
        TestWorld.Pass(1);
        using var after = Darkroom.Capture(world);

        Assert.True(Changes(new SKRectI(130, 220, 320, 280)));
        Assert.False(Changes(new SKRectI(335, 80, 380, 400)));

        // One differing pixel counts as a change, with no tolerance, so the strip of wall must
        // come out identical in both pictures.
        bool Changes(SKRectI area) => Enumerable.Range(area.Left, area.Width)
            .Any(x => Enumerable.Range(area.Top, area.Height).Any(y => before.GetPixel(x, y) != after.GetPixel(x, y)));
    }
}
