/*
 * Stacks a dark ground, a closing line, a backdrop, two pictures and two lines of text on one
 * canvas, and hands them to a ClickToProceedText. The order of adding matters, since the
 * full-screen layers share the canvas with what they should lie behind.
 */
using Boxwick.Scenes.Loading;
using Boxwick.Scenes.Rigs;

namespace Boxwick.Scenes.Workbench.Services;

/// <summary>The works then and now, and a few lines, each passed by a press.</summary>
public static class PrologueBench
{
    public const string Name = "PrologueBench";

    public static void Build()
    {
        GameServices.Build();
        var canvas = UiCanvas.On(new Entity("Prologue"), CanvasOrder.Hud);
        canvas.AddImage("Dark", At.Fill(), TitleArt.Dark);
        // Added between the dark ground and the backdrop, so it belongs to the layer beneath the
        // backdrop.
        var closing = TitleArt.AddAside(canvas, "Closing", At.Centre(0, 0, 860, 54), Term.Of("loader.loading"), size: 34);
        closing.Entity.Animate(new Clip(seconds: 1).Fade(closing, (0, 0), (1, 1)));
        var background = canvas.AddImage("Background", At.Fill(), TitleArt.Art["backdrop"], ImageFit.Stretch);
        TitleArt.AddPrompt(canvas, TitleArt.ClickPrompt);

        canvas.Entity.Add(new ClickToProceedText
        {
            image1 = Picture("past-1"),
            image2 = Picture("future-1"),
            promptTexts = [Line("splash.two-players"), Line("splash.no-peeking")],
            pathText = closing,
            backgroundImage = background,
        });

        // The bezel is 45 wider on each side and a child of the picture, so one alpha fades both.
        UiImage Picture(string name)
        {
            var picture = canvas.AddImage(name, At.Centre(0, 30, 470, 470), TitleArt.Art[name]);
            picture.FadesChildren = true;
            picture.AddImage("Bezel", At.Centre(0, 0, 560, 560), TitleArt.Art["bezel"]);
            return picture;
        }

        // Both lines occupy the same spot, so they start transparent and would overprint if shown
        // together.
        Label Line(string key)
        {
            var line = TitleArt.AddAside(canvas, key, At.Centre(0, 0, 860, 54), Term.Of(key), size: 38);
            line.RenderAlpha = 0;
            return line;
        }
    }
}
