/*
 * Plays sounds on a source and checks the mixed stereo frames for gaps, clicks, loudness and
 * balance. A test changes the source or the mixer, then calls Hear, which lets the mixdown follow
 * the world and returns the next stretch of frames. Hearing does not advance game time; only the
 * test world's Pass does. Peaks and Steepest reduce the frames to loudness per channel and to the
 * largest jump between neighbours.
 */
using Boxwick.Scenes.Rigs;

namespace Boxwick.Tests.Engine.Audio;

/// <summary>Listens to the samples that a speaker would be given.</summary>
public sealed class MixdownTests : IDisposable
{
    /// <summary>At this pitch a clip's frames come out one for one.</summary>
    private const float OneForOne = Mixdown.Rate / 44100f;

    private readonly SoundSource source = TestWorld.With(() => new Entity("source").Add(new SoundSource()));
    /// <summary>
    /// Has to come after the source, whose initialiser sets up the world that is current here.
    /// </summary>
    private readonly Mixdown mixdown = new(World.Current);

    /// <summary>Three pure tones: any click stands out against them.</summary>
    private static SoundClip Hum => Sounds.CubeHum.clips[0];

    public void Dispose() => mixdown.Dispose();

    [Theory]
    [InlineData("sound/energy/cube-hum.ogg")]
    [InlineData("sound/elements/ghost-fire-loop.ogg")]
    [InlineData("music/alarm.ogg")]
    public void ALoopJoinedNearItsEndRunsOnIntoItsBeginningWithoutAGap(string path)
    {
        var clip = SoundClip.Load(path);
        (source.Clip, source.Loop, source.Pitch, source.Position) = (clip, true, OneForOne, clip.Seconds - 0.06f);
        var from = (int)((double)source.Position * clip.Rate);
        source.Play();
        var heard = Hear(0.5f);
        var samples = clip.Decode();
        // The join lies 0.06 seconds in, before the comparison starts at 0.1, so a gap there would
        // shift all the frames compared. The index wraps round the interleaved samples and picks
        // the first channel.
        for (var i = Mixdown.Rate / 10; i < heard.Length; i++)
            Assert.Equal(samples[(from + i) * clip.Channels % samples.Length], heard[i].X, 0.002f);
    }

    [Fact]
    public void StartingJumpingMutingAndStoppingNeverClick()
    {
        (source.Clip, source.Loop) = (Hum, true);
        source.Play();
        var heard = Hear(0.2f).ToList();
        // Measured on the second half, away from the start of the sound, as the hum's own
        // steepness.
        var steepest = Steepest(heard[(heard.Count / 2)..]);
        Action[] changes = [() => source.Position = 1.37f, () => source.Volume = 0, () => source.Volume = 1, source.Play, source.Stop];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Hear(0.101f));
        }
        // The leading zero makes a jump from silence into the first frame count as well.
        Assert.InRange(Steepest([Vector2.Zero, .. heard]), steepest, 2 * steepest);
        Assert.Equal(0, heard[^1].X, 1e-6f);
    }

    [Fact]
    public void AMixdownOpenedLateHearsWhatIsAlreadyPlaying()
    {
        (source.Clip, source.Loop) = (Hum, true);
        source.Play();
        TestWorld.Pass(0.5f);
        using var late = new Mixdown(World.Current);
        late.Follow();
        SpinWait.SpinUntil(() => late.IsReady);
        var frames = new Vector2[Mixdown.Rate / 5];
        // The late mixdown gets its first frames here and must be as loud as the one that was
        // there from the start.
        late.Mix(frames);
        Assert.Equal(Peaks(Hear(0.2f)).X, Peaks(frames).X, 0.02f);
    }

    [Fact]
    public void AShortSoundIsHeardEvenWhenTheGameHasRunPastItsEnd()
    {
        source.PlayOneShot(Sounds.Click.clips[0]);
        // The source is finished before the mixdown first follows the world, and the click must
        // still come out.
        TestWorld.Pass(1);
        Assert.False(source.IsPlaying);
        Assert.True(Peaks(Hear(0.1f)).X > 0.05f);
    }

    [Fact]
    public void ManyLoudSoundsTogetherDoNotClip()
    {
        Mixer.Current.SFXVolume = 5;
        for (var i = 0; i < 8; i++)
            source.PlayOneShot(Sounds.Boom.clips[0]);
        // The lower bound shows that the sum is held just under full scale and not simply turned
        // down.
        Assert.InRange(Peaks(Hear(0.5f)).X, 0.9f, 1);
    }

    /// <summary>
    /// The gain falls in a line from 1 at distance 1 to 0 at distance 5, so 3 away gives (5 - 3) /
    /// (5 - 1) = 0.5. With the source wholly to the right, that side keeps 0.5 and the left gets
    /// 0.45 of it, 0.225. Without an enabled listener a source with a range is silent.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, 1, 1)]
    [InlineData(0, 3, true, 0.5f, 0.5f)]
    [InlineData(3, 0, true, 0.225f, 0.5f)]
    [InlineData(0, 6, true, 0, 0)]
    [InlineData(0, 1, false, 0, 0)]
    public void ASourceWithARangeFadesWithDistanceAndLeansToItsSide(float x, float z, bool listening, float left, float right)
    {
        new Entity("ears").Add(new SoundListener()).Enabled = listening;
        source.PlayOneShot(Hum);
        var full = Peaks(Hear(0.2f));
        source.Stop();
        // Lets the stopped sound die away, so that it does not add to the next measurement.
        Hear(0.2f);
        (source.Range, source.FullVolumeRange, source.Entity.Position) = (5, 1, new Vector3(x, 0, z));
        source.PlayOneShot(Hum);
        Assert.True(Vector2.Distance(new Vector2(left, right), Peaks(Hear(0.2f)) / full) < 0.01f);
    }

    [Fact]
    public void TheMusicVolumeGovernsTracksAndNotEffects()
    {
        Mixer.Current.MusicVolume = Decibels.Silence;
        // The same source plays both sounds, so it is the clip that decides which volume applies.
        source.PlayOneShot(Tracks.DanceTape);
        Assert.Equal(Vector2.Zero, Peaks(Hear(0.2f)));
        source.PlayOneShot(Hum);
        Assert.NotEqual(Vector2.Zero, Peaks(Hear(0.2f)));
    }

    private static Vector2 Peaks(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private static float Steepest(List<Vector2> frames) => frames.Zip(frames.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max();

    /// <summary>
    /// Successive calls return successive frames, which lets a test join them into one recording.
    /// The wait has no time limit: a mixdown that never gets ready hangs the test.
    /// </summary>
    private Vector2[] Hear(float seconds)
    {
        mixdown.Follow();
        SpinWait.SpinUntil(() => mixdown.IsReady);
        var frames = new Vector2[(int)(seconds * Mixdown.Rate)];
        mixdown.Mix(frames);
        return frames;
    }
}
