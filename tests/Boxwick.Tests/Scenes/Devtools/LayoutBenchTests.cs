/*
 * Exercises the developer helpers on the layout bench: baking tiles to a picture, sampling and
 * replaying a swing, gathering hidden meshes, drawing a grid and laying out a sheet of terms. Each
 * test presses the bench's buttons through the player, then reads the helper's public fields or
 * the files it wrote. Work that takes several steps is awaited with WaitFor, whose patience is set
 * to the amount of work.
 */
using Boxwick.Scenes.Workbench.Devtools;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Devtools;

public class LayoutBenchTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts on a freshly opened bench.
    /// </summary>
    private readonly Player player = new Player().Open(LayoutBench.Name);

    /// <summary>
    /// Two bakes show that the number in the file name goes up and that the first picture is kept.
    /// </summary>
    [Fact]
    public void TheTilesBakeIntoNumberedPicturesOfTheBoardAsItIsShown()
    {
        player.Tap("bake");
        player.Tap("bake");
        var disk = player.World.Disk;
        var baked = Png.Decode(disk.Read($"{MeshToSprite.Folder}/{LayoutBench.BakeFolder}/{LayoutBench.BakeFolder} 2.png"))!.Value;
        Assert.True(disk.FileExists($"{MeshToSprite.Folder}/{LayoutBench.BakeFolder}/{LayoutBench.BakeFolder} 1.png"));

        var atlas = Sheet.Load("workbench/tiles")["atlas"];
        // The drawing is painted at the size of the bake, so pixels can be compared one to one.
        // Row y of the bake is row 511 - y of the drawing: (384, 100) is compared with (384, 411).
        // The four points lie one in each quarter, so a bake that was turned or mirrored would not
        // go unnoticed where the tiles differ.
        var drawn = atlas.Paint(512, 512);
        Assert.Equal((512, 512), (baked.Width, baked.Height));
        // Drawn upside down for the mesh, so the bake is the drawing turned upright.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(128, 128), (384, 100), (120, 384), (384, 420)])
            Assert.Equal(drawn.Data.Span.Slice((((511 - y) * 512) + x) * 4, 4).ToArray(), baked.Data.Span.Slice(((y * 512) + x) * 4, 4).ToArray());
    }

    [Fact]
    public void TheSwingIsSampledAndItsReplayStopsTheSamplingAndEnds()
    {
        var sampler = Find.First<SavePosRots>()!;
        player.Pass(1);
        // About sixty samples are expected from one second; the margin allows for a few steps more
        // or less.
        Assert.InRange(sampler.rotations.Count, 55, 65);
        player.Tap("replay");
        // Counted after the tap, so samples taken while pressing the button are included. An
        // unchanged count at the end then shows that the replay took none.
        var samples = sampler.rotations.Count;
        player.WaitFor("the end of the replay", () => !sampler.IsReplaying, patience: 10);
        Assert.Equal(samples, sampler.rotations.Count);
        Assert.Equal(sampler.rotations[^1], sampler.Entity.Rotation);
    }

    [Fact]
    public void TheHiddenShadesAreGatheredShownHiddenAndForgotten()
    {
        var assist = Find.First<LightingBakeAssist>()!;
        player.Tap("fill");
        Assert.Equal(["shade", "shade"], assist.renderers.Select(mesh => mesh.Entity.Name));
        player.Tap("show");
        Assert.All(assist.renderers, mesh => Assert.True(mesh.Enabled));
        // The shades are visible now, so this second fill finds nothing new and the list stays at
        // two.
        player.Tap("fill");
        Assert.Empty(assist.renderers.Skip(2));
        player.Tap("hide");
        player.Tap("fill");
        // Once hidden, the shades are gathered again beside their earlier entries, which makes
        // four: filling does not look for duplicates.
        Assert.Equal(4, assist.renderers.Count);
        player.Tap("forget");
        Assert.Empty(assist.renderers);
    }

    [Fact]
    public void TheCoinSaysWhereItsPictureComesFromAndTheGridSpacesItsLinesEvenly()
    {
        Assert.Contains(player.Lines, line => line.Message.Contains("oddments", StringComparison.Ordinal));
        Assert.Equal(Color.Hex(0xff0000), player.The("coin-card").Require<SpriteVisual>().Color);

        player.Tap("grid");
        var grid = Find.First<DebugUILine>()!;
        // The width is cut to a whole number because the expected positions use integer division.
        // A width of 500 would give -250, -150, -50, 50 and 150.
        var width = (int)grid.Entity.Require<UiRect>().Size.X;
        Assert.Equal(10, grid.Lines.Count);
        Assert.Equal(Enumerable.Range(0, 5).Select(i => (float)((width / 5 * i) - (width / 2))), grid.Lines.Take(5).Select(line => line.LocalPosition.X));
        Assert.All(grid.Lines.Skip(5), line => Assert.Equal(grid.gridLinePrefab.LocalRotation, line.LocalRotation));
    }

    [Fact]
    public void TheTermSheetHasAColumnOfKeysAndOneForEachLanguageInItsFont()
    {
        var terms = Find.First<GenerateAllTerms>(includeInactive: true)!;
        player.Tap("sheet");
        var keys = Languages.Keys;
        // The column may not exist yet, in which case the comparison with null is false and the
        // wait goes on. The patience grows with the number of keys: 120 of them would allow 6.
        player.WaitFor("the sheet", () => terms.canvas.FindChild(Languages.Spanish)?.Children.Count == keys.Count, patience: 3 * keys.Count / 60f);
        var spanish = terms.canvas.FindChild(Languages.Spanish)!;
        Assert.Equal((1000 * 2, "Bee"), (spanish.LocalPosition.X, terms.canvas.FindChild(Languages.English)!.FindChild("menu.token.bee")?.Require<Label>().Text));
        Assert.Equal(Languages.TextsOf(Languages.Spanish)["bench.trials"], spanish.FindChild("bench.trials")!.Require<Label>().Text);
        Assert.Equal(keys, terms.canvas.FindChild(GenerateAllTerms.KeyColumn)!.Children.Select(row => row.Name));

        player.Tap("fonts");
        player.WaitFor("the fonts", () => terms.fonts.Count == Languages.All.Count, patience: keys.Count / 30f);
        // The fonts must come in the order of Languages.All, one for each language.
        Assert.Equal(Languages.All.Select(Languages.Library.FontOf), terms.fonts);
        player.Tap("roll");
        Assert.Equal(0, terms.textAnim!.Speed);
    }
}
