/*
 * Run repeats one round until the world has quit: pump the events, ask the pacer how many fixed
 * steps the elapsed time is worth, take them, and let the speaker follow. A round without a step
 * sleeps until the next is due. Drawing has no turn of its own, as Draw is handed to the last step
 * of a round when a picture is due.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Boxwick.Platform.Audio;
using Boxwick.Platform.Rendering;

namespace Boxwick.Platform.Desktop;

/// <summary>Runs a world in a window until it quits: events in, fixed steps, a picture out.</summary>
internal sealed class GameLoop(Window window, World world) : IDisposable
{
    private readonly Renderer renderer = new(window.Gl);
    private readonly Speaker speaker = new(world);
    private readonly EventPump events = new(window, world);
    private readonly StepPacer pacer = new();
    /// <summary>
    /// Set on the thread that handles the signal and read by the loop, hence volatile.
    /// </summary>
    private volatile bool signalled;
    /// <summary>
    /// Null until the first picture has been presented, so it also tells Draw whether that has
    /// happened.
    /// </summary>
    private Task? preparingFonts;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        var draw = Draw;
        var then = Stopwatch.GetTimestamp();
        while (!world.HasQuit)
        {
            events.Pump();
            if (signalled)
                world.RequestQuit();

            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsAfter(Stopwatch.GetElapsedTime(then, now).TotalSeconds);
            then = now;
            // When three steps are due, the first two get null and only the third gets draw, so
            // catching up costs one picture and not three.
            var pictureIsDue = pacer.PictureIsDue(steps, Screen.FrameRateLimit) && !window.IsMinimised;
            for (var step = 1; step <= steps; step++)
                world.Step(pictureIsDue && step == steps ? draw : null);
            if (steps > 0)
                speaker.Update();
            else
                Thread.Sleep(TimeSpan.FromSeconds(pacer.SecondsToNextStep));
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        renderer.Dispose();
        // A font that is being opened while the process ends crashes it.
        if (preparingFonts is not null)
            Task.WaitAny(preparingFonts);
    }

    private void Draw()
    {
        Log.Guard(static loop => loop.DrawWorld(), this);
        window.Present();
        if (preparingFonts is not null)
            return;
        Log.Info($"First picture after {(int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds} ms.");
        // Started only after the first picture is on the screen, so that opening fonts does not
        // hold it up.
        preparingFonts = Font.PrepareAll();
    }

    private void DrawWorld()
    {
        var (width, height) = window.PixelSize;
        renderer.Draw(world, width, height);
        // Pixels are read before Draw presents the window, because the back buffer's contents are
        // undefined after a swap.
        if (ScreenCapture.IsWanted(world))
            ScreenCapture.Deliver(world, FrameReader.Read(window.Gl, width, height));
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // Stops the signal from ending the process, so that the loop can pass the request to the
        // world and Run can return normally.
        signal.Cancel = true;
        signalled = true;
    }
}
