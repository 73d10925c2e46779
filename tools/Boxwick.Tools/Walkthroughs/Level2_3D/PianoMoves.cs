/*
 * Yields the piano's moves in the order they must be played: the winding key is fitted and turned,
 * each melody is played through CabinetBenchWalkthrough.Play, and the tooth key is taken last.
 */
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Workbench;

namespace Boxwick.Tools.Walkthroughs.Level2_3D;

/// <summary>The piano: wound open with the carousel's key, then the melodies that the Future hears on the radio.</summary>
internal sealed class PianoMoves(Player player) : CabinetMoves(player)
{
    public IEnumerable<Move> PlayTheMelodies()
    {
        yield return In("Piano", "Fit the winding key", () => Player.Use(CabinetItems.WindingKey, on: "winder-socket"));
        yield return In("Piano", "Wind the piano open", () =>
        {
            Player.TurnTo("winding-key", 185);
            Player.Pass(2);
        });
        // Index() counts from zero, so the first melody has index 0 and is labelled as melody 1.
        foreach (var (index, melody) in Scenes.Chapter2.Clues.Melodies.Index())
            yield return new Move($"Play melody {index + 1}", () => CabinetBenchWalkthrough.Play(Player, melody));
        yield return In("Piano", "Take the tooth key", () =>
        {
            Player.Pass(1.2f);
            Player.Take(CabinetItems.ToothKey);
        });
    }
}
