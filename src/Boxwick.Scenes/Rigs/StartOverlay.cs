using Boxwick.Scenes.Loading;

namespace Boxwick.Scenes.Rigs;

/// <summary>The dark that lies over a level until the first press. Its emblem and prompt are seen only when there was no loader.</summary>
internal static class StartOverlay
{
    public static RemoveOverlay Build()
    {
        var canvas = UiCanvas.On(new Entity("StartOverlay"), CanvasOrder.StartOverlay);
        var group = canvas.Entity.Add(new UiGroup());
        canvas.AddImage("Dark", At.Fill(), TitleArt.Dark).CatchingPresses();
        var card = canvas.AddGroup("Card", At.Fill());
        TitleArt.AddMark(card, y: 0, lit: true);
        var prompt = TitleArt.AddPrompt(card);

        var cover = new Clip(seconds: 1).Drive(_ => group.Alpha = 1);
        var leave = new Clip(ChapterLoad.FadeOutSeconds).Fade(card, (0, 1), (ChapterLoad.FadeOutSeconds, 0));
        canvas.Entity.Animate(new StateGraph().State("Covering", cover).On("FadeOut", "Leaving").State("Leaving", leave), enabled: false);

        // A workbench is there to be looked at, and opens at once.
        var isLevel = SceneIds.IsLevel(canvas.Entity.Scene.BuildIndex);
        return canvas.Entity.Add(new RemoveOverlay
        {
            continueLbl = prompt,
            tapToContinue = TitleArt.TapPrompt,
            clickToContinue = TitleArt.ClickPrompt,
            removeAtOnce = !isLevel,
            enableInteractionAfterOverlay = isLevel,
        });
    }
}
