/*
 * Plays the fades, the title overlay and the prologue on their workbench scenes and samples alpha,
 * colour and volume at chosen moments. Each test opens a bench, presses at points on the screen
 * and lets time pass, so the figures depend on the durations the benches use. The player is shared
 * only within one test, as xUnit makes a new instance for each.
 */
using Boxwick.Scenes;
using Boxwick.Scenes.Workbench.Services;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Services.Scenes;

public class FadeTests
{
    private static readonly Vector2 Middle = new(640, 360);

    // Empty stand-ins come first, so that they are what the benches' build indexes lead to.
    private readonly Player player = new(setup: new WorldSetup
    {
        Scenes = [new("Level", () => { }, SceneIds.FutureLevel1Index), new("Outro", () => { }, SceneIds.OutroIndex), .. SceneList.All],
    });

    [Fact]
    public void EveryFadeStartsFromClearAndAFlashKeepsTheLastColour()
    {
        player.Open(FadesBench.Name);
        var (fade, image) = (FadeImage.instance, FadeImage.instance.Entity.Require<UiImage>());
        fade.Fade(1, 1);
        player.Pass(0.5f);
        Assert.Equal(0.5f, image.RenderAlpha, tolerance: 0.02f);
        // The image is at about 0.5 here. Since a fade starts from clear, one towards 0 drops it
        // to 0 within a step and does not ease down over its five seconds.
        fade.Fade(0, 5);
        player.Step();
        Assert.Equal(0, image.RenderAlpha);

        fade.Run(fade.FlashWhite());
        player.Pass(0.3f);
        fade.Run(fade.FlashBlack());
        player.Pass(0.4f);
        // The black flash began 0.3 seconds into the white one, yet the picture is still white and
        // nearly opaque.
        Assert.Equal(Color.White, image.Color);
        Assert.InRange(image.RenderAlpha, 0.9f, 1);
        player.Pass(0.5f);
        Assert.Equal(0, image.RenderAlpha);
    }

    [Fact]
    public void TheTitleLiftsOnAPressAndTheButtonsBehindItWork()
    {
        player.Open(FadesBench.Name).Pass(2);
        Assert.Equal(1, TitleAlpha());
        player.TapAt(Middle);
        player.Pass(1);
        Assert.Equal(0, TitleAlpha());

        var hum = player.The("Tools").Require<SoundSource>();
        Press("hum");
        Assert.InRange(hum.Volume, 0.02f, 0.15f);
        player.Pass(2);
        Assert.InRange(hum.Volume, 0.5f, 0.56f);
        Press("hush");
        player.Pass(2);
        Assert.Equal(0, hum.Volume);

        Press("again");
        Assert.Equal(1, TitleAlpha());
        player.TapAt(Middle);
        Press("ending");
        player.Pass(1.2f);
        Assert.InRange(Camera.Main!.FieldOfView, 16, 18);
        player.WaitForScene("Outro", patience: 1);

        void Press(string button) => player.TapAt(player.The($"Buttons/{button}").Position.XY());

        static float TitleAlpha() => FadeOnStart.instance.Entity.Require<UiImage>().RenderAlpha;
    }

    [Fact]
    public void TheProloguePassesOnePictureAPressAndThenLoadsTheLevel()
    {
        player.Open(PrologueBench.Name).Pass(1);
        var prologue = Find.First<ClickToProceedText>()!;
        player.TapAt(Middle);
        // This press comes while the pictures are still changing and must not count, or the level
        // would load without the third press.
        player.TapAt(Middle);
        player.Pass(2);
        Assert.Equal((0, 1), (prologue.image1.RenderAlpha, prologue.image2.RenderAlpha));
        player.TapAt(Middle);
        player.WaitForScene("Level", patience: 1);
    }
}
