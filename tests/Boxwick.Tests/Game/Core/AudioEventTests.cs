/*
 * Plays sound events on a real source and reads back what they set on it: clip, volume, pitch,
 * position and whether it plays. An event draws its values at the moment of the play, so tests of
 * random choice repeat the play many times and check ranges or counts. The fade passed to a play
 * works over time, so those tests let the world run between readings.
 */
using Boxwick.Scenes.Rigs;

namespace Boxwick.Tests.Game.Core;

public sealed class AudioEventTests
{
    private readonly SoundSource source = TestWorld.With(NewSource);

    [Fact]
    public void EachPlayDrawsAClipAVolumeAndAPitchAndOnlyALoopStartsMidway()
    {
        var creak = new SimpleAudioEvent { clips = Sounds.HingeCreak.clips };
        source.Enabled = false;
        // The same source is reused, so the values are copied out after each play, and ToList runs
        // the 40 plays once rather than again for each assertion.
        var plays = Enumerable.Range(0, 40).Select(n =>
        {
            source.Loop = n % 2 == 1;
            creak.Play(source, 0);
            return (source.Clip, source.Volume, source.Pitch, source.Loop, source.Position, source.IsPlaying);
        }).ToList();
        Assert.Equal(creak.clips.Length, plays.DistinctBy(play => play.Clip).Count());
        Assert.All(plays, play => Assert.True(play is { IsPlaying: true, Volume: >= 0.4f and <= 0.6f, Pitch: >= 0.9f and <= 1.1f }));
        Assert.All(plays, play => Assert.Equal(play.Loop, play.Position > 0));
    }

    [Fact]
    public void AFadeReplacesTheOneBeforeIt()
    {
        var wind = Sounds.WindGust;
        wind.volume = new RangedFloat(0.8f);
        // The fade to silence would last 3 seconds. If it went on beside the new one, the volume
        // could not settle at 0.8 below.
        source.FadeTo(0, seconds: 3);
        wind.Play(source, 0.2f);
        Assert.Equal(0, source.Volume);
        TestWorld.Pass(0.1f);
        // Halfway through the 0.2 seconds the volume is three quarters of 0.8, not half: the rise
        // is quick at first and slows down, as 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.6f, source.Volume, 0.001f);
        TestWorld.Pass(1);
        Assert.Equal(0.8f, source.Volume, 0.001f);
    }

    /// <summary>
    /// An event remembers the sources it was played on, in order. Without a source given, the first
    /// is stopped and the second plays on; once the first is destroyed, the second is next in line.
    /// </summary>
    [Fact]
    public void StopWithoutASourceStopsTheFirstOneThatStillExists()
    {
        var (rumble, second) = (Sounds.RumbleRising, NewSource());
        rumble.Play(source, 0);
        rumble.Play(second, 0);
        rumble.Stop(null);
        Assert.Equal((false, true), (source.IsPlaying, second.IsPlaying));
        source.Entity.Destroy();
        TestWorld.Step();
        rumble.Play(second, 0);
        rumble.Stop(null);
        Assert.False(second.IsPlaying);
    }

    /// <summary>
    /// Weights of 1 and 3 give the owl about 300 of 400 plays, and the range allows 40 either way.
    /// With both weights zero the second entry is never chosen.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 260, 340)]
    [InlineData(0, 0, 0, 0)]
    public void ACompositeChoosesByWeightAndNeverFades(float firstWeight, float secondWeight, int least, int most)
    {
        var either = new CompositeAudioEvent { Entries = [new(Sounds.Boom, firstWeight), new(Sounds.Owl, secondWeight)] };
        var owls = Enumerable.Range(0, 400).Count(_ =>
        {
            either.Play(source, 1);
            // A play that faded in would start at volume 0, so a volume above 0 straight after it
            // shows that the fade of 1 second was not used.
            Assert.True(source.Volume > 0);
            return source.Clip == Sounds.Owl.clips[0];
        });
        Assert.InRange(owls, least, most);
    }

    /// <summary>
    /// The volume must stay at 1 as well: an event that began its fade before finding it had no
    /// clip would leave the source at 0.
    /// </summary>
    [Fact]
    public void EventsWithNothingInThemStaySilent()
    {
        new SimpleAudioEvent { clips = [] }.Play(source, 1);
        new CompositeAudioEvent { Entries = [] }.Play(source, 0);
        Assert.Equal((false, 1f), (source.IsPlaying, source.Volume));
    }

    private static SoundSource NewSource() => new Entity("source").Add(new SoundSource());
}
