using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Sounds;

/// <summary>
/// What a player hears in each level: its walkthrough played to the end, and the music and the effects (ambience included) mixed
/// apart as the speaker would mix them, at the default volumes, and measured as the files are.
/// </summary>
internal static class SceneLevels
{
    private static readonly string[] Scenes = [SceneIds.PastLevel1, SceneIds.FutureLevel1, SceneIds.PastLevel2, SceneIds.FutureLevel2];

    public static IEnumerable<string> Report(Token token)
    {
        yield return $"{"scene",-16}{"minutes",8} | {"music LUFS: whole",18}{"loudest",8}{"peak",6} | {"effects LUFS: whole",20}{"loudest",8}{"peak",6}";
        foreach (var scene in Scenes)
        {
            var walk = new Walk(Walkthrough.Of(scene)!, token);
            using var music = new Ear(walk.Player.World, heard: SoundGroup.Music);
            using var effects = new Ear(walk.Player.World, heard: SoundGroup.Effects);
            walk.Player.Stepper = world =>
            {
                world.Step();
                music.Listen();
                effects.Listen();
            };
            walk.ToEnd();
            yield return $"{scene,-16}{music.Minutes,8:0.0} | {"",10}{music.Whole,8:0.0}{music.Loudest,8:0.0}{music.Peak,6:0.00} | " +
                $"{"",12}{effects.Whole,8:0.0}{effects.Loudest,8:0.0}{effects.Peak,6:0.00}";
        }
    }

    /// <summary>A speaker's mix of one world that hears only the music, or only the rest.</summary>
    private sealed class Ear(World world, SoundGroup heard) : IDisposable
    {
        private readonly Mixdown mixdown = new(world);
        private readonly Levels.Meter meter = new(Mixdown.Rate, channels: 2);
        private readonly Vector2[] frames = new Vector2[(int)MathF.Round(Mixdown.Rate * Clock.Delta)];
        private int steps;

        public float Minutes => steps * Clock.Delta / 60;

        public float Whole => Levels.Integrated(meter.Blocks());

        public float Loudest => meter.Blocks().Max();

        public float Peak { get; private set; }

        /// <summary>Hears one step: the other group is silenced while the mix takes over the voices' settings.</summary>
        public void Listen()
        {
            var mixer = world.Get<Mixer>();
            var (music, effects) = (mixer.MusicVolume, mixer.SFXVolume);
            if (heard == SoundGroup.Music)
                mixer.SFXVolume = Decibels.Silence;
            else
                mixer.MusicVolume = Decibels.Silence;
            mixdown.Follow();
            (mixer.MusicVolume, mixer.SFXVolume) = (music, effects);
            SpinWait.SpinUntil(() => mixdown.IsReady);
            mixdown.Mix(frames);
            foreach (var frame in frames)
            {
                meter.Add([frame.X, frame.Y]);
                Peak = MathF.Max(Peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            }
            steps++;
        }

        public void Dispose() => mixdown.Dispose();
    }
}
