namespace Boxwick.Scenes.Rigs;

/// <summary>The vignette, flicker and colour filter of a flat scene.</summary>
internal static class MoodLayers
{
    private const float VignetteDarkness = 0.72f;

    public static MoodEnhancer2D Build(PostEffects effects)
    {
        const float width = VignetteBehaviour.startWidth;
        const float height = VignetteBehaviour.startHeight;
        var canvas = UiCanvas.On(new Entity("Mood"), CanvasOrder.Mood, width, height);
        var frame = canvas.AddRect("Frame", At.Centre(0, 0, width, height));
        frame.Entity.Add(new VignetteBehaviour());

        // Larger than the frame, to cover every screen from 4:3 to 16:9.
        var vignette = frame.AddImage("Vignette", At.Centre(0, 0, 860, 604), Sheet.Load("rigs/vignette").Picture, ImageFit.Stretch);
        return canvas.Entity.Add(new MoodEnhancer2D
        {
            vignette = vignette.Tinted(Color.Black.WithAlpha(VignetteDarkness)),
            flickerImg = canvas.AddImage("Flicker", At.Fill(), Color.Clear),
            postFXVolume = effects,
        });
    }
}
