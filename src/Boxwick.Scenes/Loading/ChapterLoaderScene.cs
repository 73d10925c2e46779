using Boxwick.Scenes.Rigs;

namespace Boxwick.Scenes.Loading;

/// <summary>
/// The loader with its title card. It runs beside the scene it loads, so it has no camera and none of the managers
/// of which the first one wins.
/// </summary>
internal static class ChapterLoaderScene
{
    private const float Settled = ChapterLoad.SettlingSeconds;

    /// <summary>For a phone. In a 1280 x 720 window the scaler brings it back to 1.</summary>
    private const float PromptScale = 1.6f;

    public static void Build()
    {
        var canvas = UiCanvas.On(new Entity("ChapterLoader"), CanvasOrder.Loader);
        var everything = canvas.Entity.Add(new UiGroup());
        canvas.AddImage("Dark", At.Fill(), TitleArt.Dark).CatchingPresses();

        var card = canvas.AddGroup("Card", At.Fill(), shown: false);
        TitleArt.AddNight(card);
        var clock = TitleArt.AddClock(card, y: 104, Face());
        var subtitle = TitleArt.AddSubtitle(card, y: -140);
        var title = TitleArt.AddTitle(card, y: -198, width: 350);
        var prompt = TitleArt.AddPrompt(card);
        prompt.Entity.LocalScale = new Vector3(PromptScale);
        canvas.Entity.Add(new DPIScalerChapter { dpiRectScalers = [prompt.Rect] });

        var appear = new Clip(Settled)
            .At(0.1f, () => TitleArt.Sound(canvas.Entity, Sounds.TitleCard))
            .Fade(card, (0.1f, 0), (0.9f, 1))
            .Swell(clock.Entity, (0, 0.9f), (Settled, 1, Ease.OutCubic))
            .Fade(subtitle, (0.5f, 0), (1.2f, 1))
            .Fade(title, (0.8f, 0), (1.6f, 1))
            .ShiftY(title.Entity, (0.8f, -14), (1.8f, 0, Ease.OutCubic));
        var leave = new Clip(ChapterLoad.FadeOutSeconds)
            .Fade(card, (0, 1), (ChapterLoad.FadeOutSeconds, 0))
            .Swell(clock.Entity, (0, 1), (ChapterLoad.FadeOutSeconds, 1.15f, Ease.InQuad));

        // The prompt takes the spinner's place as a press begins to count; a press before that brings it once the level is loaded.
        var anim = canvas.Entity.Animate(enabled: false, graph: new StateGraph()
            .State("Hidden").On("Fade", "Shown")
            .State("Shown", appear).On("FadeOut", "Leaving")
            .State("Leaving", leave)
            .Layer()
            .State("Loading", new Clip(seconds: 1).Drive(_ => prompt.Alpha = 0)).On("ShowContinue", "Settling")
            .State("Settling", new Clip(Settled + 0.6f).Fade(prompt, (Settled + 0.2f, 0), (Settled + 0.6f, 1))).Then("Inviting")
            .On(ChapterLoad.EarlyPressTrigger, "Inviting")
            .State("Inviting", new Clip(seconds: 2.4f).Looping().Fade(prompt, (0, 1), (1.2f, 0.55f), (2.4f, 1))));

        canvas.Entity.Add(new ChapterLoad
        {
            canvasGrp = everything,
            titleLbl = title,
            subLbl = subtitle,
            continueLbl = prompt,
            anim = anim,
            loadIcon = TitleArt.AddSpinner(canvas),
            OverlayChapter2TitlePast = Term.Of("loader.past"),
            OverlayChapter2TitleFuture = Term.Of("loader.future"),
            OverlayChapter1 = Term.Of("loader.chapter-1"),
            OverlayChapter2 = Term.Of("loader.chapter-2"),
            tapToContinue = TitleArt.TapPrompt,
            clickToContinue = TitleArt.ClickPrompt,
        });
    }

    private static string Face()
    {
        var target = ChapterLoadHelper.IfPresent?.TargetIndex ?? SceneDefinition.NoIndex;
        return $"{(SceneIds.IsPast(target) ? "past" : "future")}-{(SceneIds.IsLevel2(target) ? "2" : "1")}";
    }
}
