using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Scenes.Props;

/// <summary>Specks of snow hanging over the whole screen in some views of a flat scene, clear until a puzzle fades them in.</summary>
internal static class Snowfall
{
    public static UiGroup Build(List<Camera2DView> views, Sprite flake, int flakes)
    {
        var canvas = UiCanvas.On(new Entity("Snow"), CanvasOrder.Mood);
        canvas.Enabled = false;
        var snow = canvas.AddGroup("specks", At.Fill());
        snow.Alpha = 0;
        for (var index = 0; index < flakes; index++)
        {
            // Steps of irrational length cover the screen evenly without forming rows.
            var (x, y, size) = (index * 0.7549f % 1 - 0.5f, index * 0.5698f % 1 - 0.5f, 12 + index % 5 * 5);
            snow.AddImage($"speck-{index}", At.Centre(x * 1280, y * 800, size, size), flake);
        }
        snow.Entity.Add(new SnowEffectBehaviour { activeViews = views });
        return snow;
    }
}
