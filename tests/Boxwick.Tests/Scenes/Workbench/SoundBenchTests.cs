/*
 * Presses the sound bench three times and counts the voices started by each source, to tell sounds
 * that repeat from those heard once.
 */
using Boxwick.Scenes.Workbench;

namespace Boxwick.Tests.Scenes.Workbench;

public sealed class SoundBenchTests
{
    [Fact]
    public void EveryPressAndWingBeatSoundsButOnlyTheFirstPassOfAWalk()
    {
        var world = TestWorld.With(SoundBench.Build);
        var heard = new List<string>();
        // With has already stepped the world once, so voices from that step go uncounted.
        Mixer.Current.VoiceStarted += voice => heard.Add(voice.Source.Entity.Name);
        for (var press = 0; press < 3; press++)
        {
            world.Input.Press(new Vector2(100, 100));
            world.Input.Release(new Vector2(100, 100));
            TestWorld.Pass(2);
        }
        var counts = heard.CountBy(name => name).ToDictionary();
        Assert.Equal((3, SoundBench.Steps), (counts["Input"], counts["Passer-by"]));
        Assert.InRange(counts["wings"], 23, 24);
    }
}
