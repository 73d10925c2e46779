/*
 * Taps through the flat effects bench in a fixed order, each tap bringing on the next effect, and
 * stops once it has had time to show.
 */
using Boxwick.Scenes.Workbench.Effects;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>Each kind of flat hint, a caption and the storm.</summary>
internal sealed class EffectsTour2D : Tour
{
    private const float ReadingSeconds = 3.3f;

    public override string Scene => EffectsBench2D.Name;

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(ReadingSeconds);
        yield return "press";
        player.Tap("kettle");
        player.Tap("cat");
        player.Pass(ReadingSeconds + 0.5f);
        yield return "drag-and-caption";
        player.Tap("chest");
        player.Pass(ReadingSeconds);
        yield return "arrow";
        // The arrow is tapped by its position, taken from the camera manager, and not by name.
        player.TapAt(CameraManager2D.instance.rightArrow.Entity.Position.XY());
        player.Pass(ReadingSeconds);
        yield return "storm";
    }
}
