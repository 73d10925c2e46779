/*
 * Checks what a sound source reports about itself as game time passes, how mixer volumes and
 * snapshots combine, and how bad sound files are refused. No samples are mixed here: the tests
 * step the world and read Position, IsPlaying and GainOf. The file tests need no world and go
 * straight to SoundClip and OggHeader.
 */
using Boxwick.Scenes.Rigs;

namespace Boxwick.Tests.Engine.Audio;

public sealed class SoundSourceTests
{
    /// <summary>
    /// Positions may be off by one step, since game time moves in whole steps.
    /// </summary>
    private const float Step = Clock.Delta;

    /// <summary>Two seconds long.</summary>
    private static SoundClip Clip => Sounds.DragWood.clips[0];

    /// <summary>
    /// The clip lasts 2 seconds, so 4.5 seconds of looping end at 0.5. A pitch of 9 would also
    /// reach 4.5 and wrap to 0.5; the expected 1.5 is what a pitch limited to 3 gives. At pitch 0
    /// the source stays at the beginning and still counts as playing.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1.5f, 1.5f, true)]
    [InlineData(1, false, 2.1f, 0, false)]
    [InlineData(2, false, 1.1f, 0, false)]
    [InlineData(1, true, 4.5f, 0.5f, true)]
    [InlineData(9, true, 0.5f, 1.5f, true)]
    [InlineData(0, false, 5, 0, true)]
    public void ThePositionFollowsGameTimeAndPitch(float pitch, bool loop, float seconds, float position, bool playing)
    {
        var source = Source();
        source.Play();
        (source.Pitch, source.Loop) = (pitch, loop);
        TestWorld.Pass(seconds);
        Assert.Equal(position, source.Position, Step);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void PlayStartsAtAPositionJustSetAndOtherwiseAtTheBeginning()
    {
        var source = Source();
        source.Position = 1;
        TestWorld.Step(5);
        // A position set while stopped waits for the next Play and is used up by it, so the second
        // Play starts at 0. Set during play, it jumps at once.
        source.Play();
        Assert.Equal(1, source.Position);
        TestWorld.Step();
        source.Play();
        Assert.Equal(0, source.Position);
        source.Position = 0.5f;
        TestWorld.Pass(0.5f);
        Assert.Equal(1, source.Position, Step);
    }

    [Fact]
    public void ANewClipStopsTheOldOneButOnlyStopEndsTheOneShots()
    {
        var source = Source();
        source.Play();
        source.Clip = Clip;
        Assert.False(source.IsPlaying);
        source.PlayOneShot(Clip);
        source.Clip = null;
        // IsPlaying counts one-shots too, and they go on even when the source has no clip left.
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AnInactiveSourceIsSilentAndAnAutomaticOneStartsAgainWithItsEntity()
    {
        var source = TestWorld.With(() => new Entity("stove").AddAmbience(Sounds.FireLoop));
        // Copied while the entity is active, so the copy plays by itself and is not touched by
        // what happens to the first.
        var copy = source.Entity.Copy().Require<SoundSource>();
        source.Entity.Active = false;
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.True(copy.IsPlaying);
        source.Entity.Active = true;
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ASnapshotAddsToTheVolumesAndLapsesWithItsSceneWhileTheyStay()
    {
        TestWorld.Of(new SceneDefinition("Level", () => { }), new SceneDefinition("Menu", () => { }));
        var mixer = Mixer.Current;
        (mixer.MasterVolume, mixer.MusicVolume, mixer.SFXVolume) = (-14, -6, float.NegativeInfinity);
        mixer.BlendTo(new MixerSnapshot(Music: Decibels.Silence), seconds: 1);
        TestWorld.Pass(0.5f);
        // Master and music add up to -20 decibels, a gain of 0.1. Halfway to silence it is 0.05,
        // so the blend runs evenly in gain, not in decibels.
        Assert.Equal(0.05f, mixer.GainOf(SoundGroup.Music), 0.001f);
        Stage.Load("Menu");
        TestWorld.Step(5);
        Assert.Equal(0.1f, mixer.GainOf(SoundGroup.Music), 0.001f);
        // Minus infinity reads back as Silence, and the effects volume silences the ambience group
        // too.
        Assert.Equal((Decibels.Silence, 0f), (mixer.SFXVolume, mixer.GainOf(SoundGroup.Ambience)));
    }

    [Theory]
    [InlineData("sound/no-such.ogg", "content/sound/no-such.ogg is missing.")]
    [InlineData("sound/wood.recipes", "content/sound/wood.recipes is not a whole mono or stereo Ogg Vorbis file.")]
    public void AMissingOrForeignFileIsNamed(string path, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => SoundClip.Load(path)).Message);

    [Fact]
    public void AFileThatIsCutShortIsRefused()
    {
        var whole = Content.ReadBytes(Tracks.InnerDoor.Path);
        var lastPage = whole.AsSpan().LastIndexOf("OggS"u8);
        // Shows that the whole file is accepted, so the refusals below come from the cuts alone.
        Assert.NotNull(OggHeader.Read(new MemoryStream(whole)));
        // The cuts leave nothing, a bare beginning, whole pages without the last one, and all but
        // one byte.
        Assert.All([0, 40, lastPage, whole.Length - 1], length => Assert.Null(OggHeader.Read(new MemoryStream(whole[..length]))));
    }

    private static SoundSource Source() => TestWorld.With(() => new Entity("source").Add(new SoundSource { Clip = Clip }));
}
