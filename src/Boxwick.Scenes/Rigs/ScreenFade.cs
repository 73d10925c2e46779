namespace Boxwick.Scenes.Rigs;

/// <summary>A scene's full-screen fade, clear to begin with.</summary>
internal static class ScreenFade
{
    public static FadeImage Build()
    {
        var image = UiCanvas.On(new Entity("ScreenFade"), CanvasOrder.Fade).AddImage("FadeImage", At.Fill(), Color.Black);
        image.RenderAlpha = 0;
        return image.Entity.Add(new FadeImage());
    }
}
