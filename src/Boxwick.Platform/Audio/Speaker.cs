using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Boxwick.Platform.Audio;

/// <summary>
/// Plays a world on the system's default sound device. Its own thread keeps a short queue filled, so neither a slow frame nor
/// a garbage collection is heard. SDL follows the default device as devices come and go; with none, the mix is thrown away.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 256;
    private const int DeviceFrames = 512;

    /// <summary>How far the mix runs ahead of the device's own buffer, in seconds: little on a calm machine, more on a busy one.</summary>
    private const double LeastReserve = 0.03, MostReserve = 0.2;

    /// <summary>The share of the reserve given up in each calm second.</summary>
    private const double Relaxing = 0.1;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(3);
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(3);

    private readonly Thread? pump;
    private readonly ManualResetEventSlim closing = new();
    private readonly Mixdown? mixdown;

    /// <summary>Make it before the world's first step, or sounds that have already begun are not heard.</summary>
    public Speaker(World world)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{DeviceFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        mixdown = new Mixdown(world);
        pump = new Thread(() => Pump(mixdown)) { Name = "Speaker", IsBackground = true, Priority = ThreadPriority.Highest };
        pump.Start();
    }

    /// <summary>Hands the mix what the steps since the last call changed; call it after every round of steps, drawn or not.</summary>
    public void Update() => mixdown?.Follow();

    public void Dispose()
    {
        if (pump is null || closing.IsSet)
            return;
        closing.Set();
        pump.Join();
        mixdown?.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Opening a device can take a good while, which is why it happens here and not before the first picture.</summary>
    private void Pump(Mixdown source)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixdown.Rate };
        while (!closing.IsSet)
        {
            var devices = DeviceCount();
            var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
            if (stream is not null)
            {
                if (SDL_ResumeAudioStreamDevice(stream))
                    Feed(stream, source);
                SDL_DestroyAudioStream(stream);
            }
            // Some drivers print a complaint at every refusal, so a refused device is only asked again after something is plugged in.
            do
                Discard(source);
            while (stream is null && !closing.IsSet && DeviceCount() == devices);
        }
    }

    private static int DeviceCount()
    {
        var count = 0;
        SDL_free(SDL_GetAudioPlaybackDevices(&count));
        return count;
    }

    /// <summary>Returns when the speaker closes, or when the device fails or stops taking samples.</summary>
    private void Feed(SDL_AudioStream* stream, Mixdown source)
    {
        var block = stackalloc Vector2[BlockFrames];
        var reserve = MostReserve;
        var lastWake = Stopwatch.GetTimestamp();
        for (var starved = TimeSpan.Zero; starved < RetryPause && !closing.Wait(Nap); starved += Nap)
        {
            var away = Stopwatch.GetElapsedTime(lastWake).TotalSeconds;
            lastWake = Stopwatch.GetTimestamp();
            reserve = Math.Clamp(Math.Max(reserve * (1 - Relaxing * away), 3 * away), LeastReserve, MostReserve);

            SDL_AudioSpec device;
            int deviceFrames;
            if (!SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &deviceFrames))
                return;
            var wanted = (reserve + (double)deviceFrames / device.freq) * Mixdown.Rate;
            for (var queued = SDL_GetAudioStreamQueued(stream) / sizeof(Vector2); queued < wanted; queued += BlockFrames)
            {
                source.Mix(new Span<Vector2>(block, BlockFrames));
                if (!SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2)))
                    return;
                starved = TimeSpan.Zero;
            }
        }
    }

    /// <summary>Lets the sounds run their course unheard until the next try, so that none pile up to burst out together.</summary>
    private void Discard(Mixdown source)
    {
        const int Naps = 50;
        var unheard = new Vector2[(int)(RetryPause.TotalSeconds * Mixdown.Rate / Naps)];
        for (var nap = 0; nap < Naps && !closing.Wait(RetryPause / Naps); nap++)
            source.Mix(unheard);
    }
}
