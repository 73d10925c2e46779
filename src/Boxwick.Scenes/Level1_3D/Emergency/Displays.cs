using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_3D.Emergency;

/// <summary>The displays that tell the Past's clock its three times.</summary>
internal static class Displays
{
    private static readonly string[] Signs = ["wind", "cracked-vase", "lightning"];

    /// <summary>
    /// A dark window of 26 by 10 cm. Enable the component to light it. <paramref name="time"/> counts <see cref="Clues.Times"/>.
    /// </summary>
    public static TimeTurnOnInteractable AddTimeDisplay(this Entity parent, string name, Vector3 at, int time, float scale = 1)
    {
        var window = parent.NewChild(name, new Model
        {
            { Materials.Brass, Shape.Frame(0.26f, 0.1f, 0.009f, 0.024f, corner: 0.012f).At(0, 0, -0.008f) },
            { Materials.Soot, Shape.Box(0.248f, 0.088f, 0.012f).At(0, 0, -0.006f) },
        }, at);
        window.LocalScale = new Vector3(scale);
        const float front = -0.013f;
        var sign = window.AddLegend(Sheet.Load("symbols")[Signs[time]], 0.056f, new Vector3(-0.083f, 0, front));
        sign.Color = Color.Hex(0xffb347);
        var digits = window.AddLegend("", 0.066f, new Vector3(0.032f, 0, front));
        digits.Enabled = false;
        return digits.Entity.Add(new TimeTurnOnInteractable
        {
            Id = window.Path,
            Enabled = false,
            ShouldUpdateColor = false,
            BeeTime = Clues.For(0).Times[time].ToString(),
            ButTime = Clues.For(1).Times[time].ToString(),
            // Never so dim that it cannot be read.
            curve = new Curve((0, 0.45f), (0.5f, 0.3f), (1, 0.45f)),
            flickerLight = true,
        });
    }
}
