using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Boxwick.Platform.Desktop;
using Boxwick.Platform.Rendering;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Benchmarks;

/// <summary>The figures of one scene, in a real 1280 x 720 window on low quality.</summary>
internal sealed class Benchmark : IDisposable
{
    /// <summary>Begin the figures that break the slowest frame and the busiest down.</summary>
    public const string SlowestPrefix = "slowest_", BusiestPrefix = "busiest_";

    public static readonly string[] Figures =
        ["step_ms_p99", "frame_ms", "frame_cpu_ms", "frame_main_ms", "frame_ms_max", "bytes_per_frame", "draw_calls", "triangles", "load_ms", "save_ms", "peak_mib", "headless_speedup",
        "changes_heap_mib", "changes_ws_mib"];

    private const int Width = 1280;
    private const int Height = 720;
    private const int WarmUpFrames = 120;

    /// <summary>Ten seconds, so that they hold exactly one timed save.</summary>
    private const int MeasuredFrames = 600;

    private const int MeasuredSteps = 3600;
    private const int MeasuredSaves = 20;
    private const int MostTouringFrames = 1500;
    private const int SceneChanges = 20;

    private const uint HighestName = 100_000;

    /// <summary>Changes, not round trips, between the two scenes of a pair.</summary>
    public const int PairChanges = 20;
    private const int FramesAfterChange = 30;

    /// <summary>
    /// Where the time of the slowest frame and of the busiest went, printed below the figures; they may overlap. The busiest is
    /// the one that took this thread most processor time, which another program on the machine cannot lengthen. "jit" is this
    /// thread's time in the just-in-time compiler.
    /// </summary>
    private static readonly string[] Parts = ["cpu", "step", "gc", "jit", .. Enum.GetNames<Cost>().Select(name => name.ToLowerInvariant())];

    /// <summary>
    /// Begins the figures that break the load down: the processor time of all threads and of this one, the collector's pauses, and the
    /// just-in-time compiler's time on all threads (much of it in the background) and on this one.
    /// </summary>
    public const string LoadPrefix = "loading_";

    private const int FirstCost = 4;

    private readonly double[] lastParts = new double[Parts.Length];
    private readonly double[] slowestParts = new double[Parts.Length];
    private readonly double[] busiestParts = new double[Parts.Length];
    private double slowest;
    private readonly Window window = Window.Open(Width, Height, waitForDisplay: false);
    private readonly Dictionary<string, double> figures = [];
    private readonly Renderer renderer;
    private readonly Tour tour;

    private readonly string? shots;
    private readonly string? parts;

    /// <param name="shots">A folder for pictures of the busiest place at both qualities, as the benchmark draws it.</param>
    /// <param name="parts">A file for the triangles that each part draws in the busiest place.</param>
    public Benchmark(Tour tour, string? shots = null, string? parts = null)
    {
        // As the game does: a scene's load is measured after the last benchmark of that scene has left its profile.
        CompilerProfile.Start($"bench-{tour.Scene}.jit", developer: true);
        this.tour = tour;
        this.shots = shots;
        this.parts = parts;
        renderer = new Renderer(window.Gl);
        // The game does this behind its splash.
        Font.PrepareAll().Wait();
    }

    /// <summary>Only the load and the frames in the busiest place, for comparing one change with another.</summary>
    public bool FramesOnly { get; init; }

    public Dictionary<string, double> Measure()
    {
        var player = MeasureLoad();
        var slowestOnTour = FramesOnly ? 0 : SlowestFrameOnTour(player);

        player = tour.Begin(Token.Bee);
        tour.GoToBusiest(player);
        Settle(player.World);
        MeasureFrames(player.World, slowestOnTour);
        if (shots is not null)
            Photograph(player.World, shots);
        if (parts is not null)
            PartsDrawn.Write(parts, Width, Height);
        if (FramesOnly)
            return figures;
        MeasureSteps(player.World);
        Note("peak_mib", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20), digits: 0);
        if (SettingsHolder.IfPresent is not null)
            MeasureSaves();
        MeasureSceneChanges(player);
        return figures;
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private static double Percentile(double[] samples, double share) => samples.Order().ElementAt((int)(share * (samples.Length - 1)));

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    // From nothing in memory to the first complete picture. The loader's fixed waits pass at windowless speed.
    private Player MeasureLoad()
    {
        var paused = GC.GetTotalPauseDuration();
        var (jit, mainJit) = (JitInfo.GetCompilationTime(), JitInfo.GetCompilationTime(currentThread: true));
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var main = NativeMethods.ThreadMilliseconds();
        var began = Stopwatch.GetTimestamp();
        var player = tour.Begin(Token.Bee);
        DrawComplete(player.World);
        Note("load_ms", MillisecondsSince(began), digits: 0);
        Note($"{LoadPrefix}cpu_ms", (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds, digits: 0);
        Note($"{LoadPrefix}main_ms", NativeMethods.ThreadMilliseconds() - main, digits: 0);
        Note($"{LoadPrefix}gc_ms", (GC.GetTotalPauseDuration() - paused).TotalMilliseconds, digits: 0);
        Note($"{LoadPrefix}jit_ms", (JitInfo.GetCompilationTime() - jit).TotalMilliseconds, digits: 0);
        Note($"{LoadPrefix}main_jit_ms", (JitInfo.GetCompilationTime(currentThread: true) - mainJit).TotalMilliseconds, digits: 0);
        return player;
    }

    // Stalls come when the camera moves on to things not drawn before.
    private double SlowestFrameOnTour(Player player)
    {
        Settle(player.World);
        var frames = new List<double> { 0 };
        player.Stepper = world =>
        {
            if (frames.Count < MostTouringFrames && world == player.World)
                frames.Add(WatchedFrame(world));
            else
                world.Step();
        };
        _ = tour.Stops(player).FirstOrDefault(_ => frames.Count >= MostTouringFrames);
        return frames.Max();
    }

    private void MeasureFrames(World world, double slowestOnTour)
    {
        var frames = new double[MeasuredFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var main = NativeMethods.ThreadMilliseconds();
        for (var i = 0; i < frames.Length; i++)
            frames[i] = WatchedFrame(world);

        // All threads, the driver's too: other work on the machine disturbs it less than the time on the clock.
        Note("frame_cpu_ms", (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / frames.Length, digits: 1);

        // This thread alone, which makes the draw calls and sets up every triangle: the floor of a frame, and steadier than the clock.
        if (OperatingSystem.IsLinux())
            Note("frame_main_ms", (NativeMethods.ThreadMilliseconds() - main) / frames.Length, digits: 1);
        Note("bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames.Length, digits: 0);
        Note("frame_ms", Percentile(frames, 0.5), digits: 1);
        Note("frame_ms_max", Math.Max(frames.Max(), slowestOnTour), digits: 1);
        for (var i = 0; i < Parts.Length; i++)
        {
            Note($"{SlowestPrefix}{Parts[i]}_ms", slowestParts[i], digits: 1);
            Note($"{BusiestPrefix}{Parts[i]}_ms", busiestParts[i], digits: 1);
        }
        Note("draw_calls", renderer.DrawCalls, digits: 0);
        Note("triangles", renderer.Triangles, digits: 0);
    }

    private void MeasureSteps(World world)
    {
        var steps = new double[MeasuredSteps];
        for (var i = 0; i < steps.Length; i++)
        {
            var began = Stopwatch.GetTimestamp();
            world.Step();
            steps[i] = MillisecondsSince(began);
        }
        Note("step_ms_p99", Percentile(steps, 0.99), digits: 3);
        Note("headless_speedup", 1000 * Clock.Delta / steps.Average(), digits: 0);
    }

    // What the frame pays for a save to a real folder. Each is let finish, so that none is merged with the next.
    private void MeasureSaves()
    {
        var folder = Directory.CreateTempSubdirectory("boxwick-bench-");
        try
        {
            var setup = new WorldSetup { Scenes = Arrivals.ScenesWith(tour.Scene), Disk = new FolderDisk(folder.FullName) };
            var player = new Player(Token.Bee, setup).StartLevel(tour.Scene);
            var saves = new double[MeasuredSaves];
            for (var i = 0; i < saves.Length; i++)
            {
                _ = player.World.Disk;
                var began = Stopwatch.GetTimestamp();
                Serializer.instance.SaveAutoSaveData();
                saves[i] = MillisecondsSince(began);
                player.Step();
            }
            player.World.Quit();
            Note("save_ms", Percentile(saves, 0.95), digits: 2);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Only the memory that twenty changes between this scene and <paramref name="other"/> leave behind, after two round trips that
    /// read and compile what each needs and paint its pictures: the first leaves some of them still to paint.
    /// </summary>
    public Dictionary<string, double> MeasureChangesWith(string other)
    {
        MeasureSceneChanges(tour.Begin(Token.Bee), other, roundTrips: PairChanges / 2, warmUps: 2);
        return figures;
    }

    // Going to another scene and back again must leave nothing behind, in managed memory or in the driver's.
    private void MeasureSceneChanges(Player player) =>
        MeasureSceneChanges(player, tour.Scene == SceneIds.MainMenu ? SceneIds.Splash : SceneIds.MainMenu, SceneChanges, warmUps: 1);

    private void MeasureSceneChanges(Player player, string other, int roundTrips, int warmUps)
    {
        var (heap, workingSet, onTheCard) = (0.0, 0.0, (Textures: 0, Buffers: 0));
        for (var change = 1; change <= warmUps + roundTrips; change++)
        {
            foreach (var scene in (string[])[other, tour.Scene])
            {
                player.Open(scene);
                DrawComplete(player.World);
                for (var i = 0; i < FramesAfterChange; i++)
                    Frame(player.World);
            }

            if (change == warmUps)
                (heap, workingSet, onTheCard) = (ManagedMiB(), WorkingSetMiB(), OnTheCard());
        }

        Note("changes_heap_mib", ManagedMiB() - heap, digits: 1);
        Note("changes_ws_mib", WorkingSetMiB() - workingSet, digits: 0);
        var (textures, buffers) = OnTheCard();
        Note("changes_textures", textures - onTheCard.Textures, digits: 0);
        Note("changes_buffers", buffers - onTheCard.Buffers, digits: 0);

        static double ManagedMiB()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
        }

        // The textures and buffers that the game has on the card. A driver hands out the lowest free names, so the living lie low.
        (int Textures, int Buffers) OnTheCard()
        {
            var (textures, buffers) = (0, 0);
            for (uint name = 1; name <= HighestName; name++)
            {
                textures += window.Gl.IsTexture(name) ? 1 : 0;
                buffers += window.Gl.IsBuffer(name) ? 1 : 0;
            }
            return (textures, buffers);
        }

        // The C library keeps what the driver's threads have freed, in amounts that vary from one run to the next.
        static double WorkingSetMiB()
        {
            if (OperatingSystem.IsLinux())
                _ = NativeMethods.malloc_trim(0);
            using var process = Process.GetCurrentProcess();
            return process.WorkingSet64 / (double)(1 << 20);
        }
    }

    private void Settle(World world)
    {
        DrawComplete(world);
        for (var i = 0; i < WarmUpFrames; i++)
            Frame(world);
    }

    private void DrawComplete(World world)
    {
        renderer.WaitForPictures = true;
        Frame(world);
        renderer.WaitForPictures = false;
    }

    private void Photograph(World world, string folder)
    {
        foreach (var high in (bool[])[false, true])
        {
            Screen.HighQuality = high;
            renderer.WaitForPictures = true;
            world.Step();
            renderer.Draw(world, Width, Height);
            renderer.WaitForPictures = false;

            // Read before the picture is shown, after which the window's buffer holds nothing certain.
            using var picture = Darkroom.Read(window.Gl, Width, Height);
            window.Present();
            Darkroom.Save(picture, Path.Join(folder, $"{tour.Scene}-{(high ? "high" : "low")}.png"));
        }

        Screen.HighQuality = false;
    }

    // A step plus drawing, finished and shown.
    private double Frame(World world)
    {
        var paused = GC.GetTotalPauseDuration();
        var jit = JitInfo.GetCompilationTime(currentThread: true);
        var cpu = NativeMethods.ThreadMilliseconds();
        var began = Stopwatch.GetTimestamp();
        world.Step();
        lastParts[1] = MillisecondsSince(began);
        Screen.HighQuality = false;
        renderer.Draw(world, Width, Height);
        window.Present();
        window.Gl.Finish();
        var milliseconds = MillisecondsSince(began);
        lastParts[0] = NativeMethods.ThreadMilliseconds() - cpu;
        lastParts[2] = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        lastParts[3] = (JitInfo.GetCompilationTime(currentThread: true) - jit).TotalMilliseconds;
        for (var i = FirstCost; i < lastParts.Length; i++)
            lastParts[i] = renderer.Costs[(Cost)(i - FirstCost)];
        return milliseconds;
    }

    // A frame that counts towards the slowest, whose parts are kept if it is.
    private double WatchedFrame(World world)
    {
        var milliseconds = Frame(world);
        if (milliseconds > slowest)
        {
            slowest = milliseconds;
            lastParts.CopyTo(slowestParts, 0);
        }
        if (lastParts[0] > busiestParts[0])
            lastParts.CopyTo(busiestParts, 0);
        return milliseconds;
    }

    private void Note(string figure, double value, int digits) => figures[figure] = Math.Round(value, digits);
}

internal static class NativeMethods
{
    [DllImport("libc")]
    internal static extern int malloc_trim(nuint pad);

    private const int ThreadClock = 3;

    /// <summary>The processor time of the calling thread; 0 where the C library cannot tell.</summary>
    internal static double ThreadMilliseconds() =>
        OperatingSystem.IsLinux() && clock_gettime(ThreadClock, out var time) == 0 ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6) : 0;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
