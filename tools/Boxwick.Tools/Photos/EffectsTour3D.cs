/*
 * Works through the room's effects bench in a fixed order: wait, stop for the picture, then make
 * the gesture that leads to the next hint. The stops run lazily, so each picture is taken before
 * that gesture.
 */
using Boxwick.Scenes.Workbench.Effects;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The swiping hand, each kind of hint in a room, and a dialogue.</summary>
internal sealed class EffectsTour3D : Tour
{
    private const float ReadingSeconds = 4.4f;

    public override string Scene => EffectsBench3D.Name;

    public override IEnumerable<string> Stops(Player player)
    {
        // The first wait is shorter than the rest, 4.4 - 0.5 = 3.9 seconds.
        player.Pass(ReadingSeconds - 0.5f);
        yield return "look-around";
        player.DragFrom(new Vector2(400, 560), new Vector2(400, 0), seconds: 1);
        player.Pass(ReadingSeconds);
        yield return "look-at";
        player.Tap("Receiver node");
        player.Pass(ReadingSeconds);
        yield return "turn";
        player.Tap("Bench top/Key");
        player.Pass(ReadingSeconds);
        yield return "arrow";
        player.Tap("Soul");
        player.Pass(ReadingSeconds);
        yield return "dialogue";
    }
}
