using Boxwick.Scenes.Rigs;

namespace Boxwick.Scenes.Loading;

/// <summary>What covers the screen while one scene is swapped for another by build index.</summary>
internal static class LoadingScreenScene
{
    public static void Build()
    {
        var canvas = UiCanvas.On(new Entity("LoadingScreen"), CanvasOrder.Loader);
        canvas.AddImage("Dark", At.Fill(), TitleArt.Dark).CatchingPresses();
        TitleArt.AddNight(canvas);
        TitleArt.AddMark(TitleArt.AddClock(canvas, y: 60, face: "dial"), y: 0, lit: true);
        TitleArt.AddAside(canvas, "Loading", At.Centre(0, -205, 860, 48), Term.Of("loader.loading"), size: 34);
    }
}
