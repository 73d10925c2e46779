namespace Boxwick.Engine.Host;

/// <summary>
/// The picture the game is shown in, measured in logical pixels like the pointer.
/// A dense display draws it with more pixels than these, and letterbox bars are not part of it.
/// </summary>
public static class Screen
{
    public static int Width => Now.Viewport.Width;

    public static int Height => Now.Viewport.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static Quality Quality
    {
        get => Now.Quality;
        set => Now.Quality = value;
    }

    /// <summary>The two-way view of <see cref="Quality"/>: true above the lowest, and set to the highest or the lowest.</summary>
    public static bool HighQuality
    {
        get => Quality > Quality.Low;
        set => Quality = value ? Quality.High : Quality.Low;
    }

    /// <summary>How many pictures a second to draw at most. It does not change the speed of the game.</summary>
    public static int FrameRateLimit
    {
        get => Now.FrameRateLimit;
        set => Now.FrameRateLimit = value;
    }

    private static State Now => World.Current.Get<State>();

    /// <summary>Follows the window's size, ignoring an empty one. The resize hooks run in the next step.</summary>
    public static void FitWindow(int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        var viewport = Viewport.Within(width, height);
        Now.Resized |= viewport != Now.Viewport;
        Now.Viewport = viewport;
    }

    internal static void AnnounceResize()
    {
        if (!Now.Resized)
            return;
        Now.Resized = false;
        World.Broadcast(static component => component.OnResized());
    }

    private sealed class State : Service
    {
        public Viewport Viewport = Viewport.Within(1280, 720);
        public bool Resized;
        public Quality Quality;
        public int FrameRateLimit = Clock.StepsPerSecond;
    }
}
