namespace Boxwick.Engine.Host;

/// <summary>The device of a run without a window: a plain Linux desktop unless told otherwise.</summary>
public sealed class SimulatedDevice : IDevice
{
    public DevicePlatform Platform { get; init; } = DevicePlatform.Linux;

    public bool IsHandheld => Platform is DevicePlatform.Android or DevicePlatform.IPhone;

    public string Model { get; init; } = "Simulated";

    public int MemoryMegabytes { get; init; } = 8192;

    public float Dpi { get; init; } = 96;

    public (int Width, int Height) DisplaySize { get; init; } = (1920, 1080);

    public TimeSpan UtcOffset { get; init; }

    /// <summary>The machine's clock at the world's first step; it then runs with the game.</summary>
    public DateTime StartedAt { get; init; } = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public DateTime LocalTime => StartedAt.AddSeconds((double)Clock.Frame / Clock.StepsPerSecond);

    public IReviewService? Reviews { get; init; }

    public bool FullScreen
    {
        get;
        set
        {
            field = value;
            if (value)
                Screen.FitWindow(DisplaySize.Width, DisplaySize.Height);
        }
    }

    public List<Uri> OpenedLinks { get; } = [];

    public void ShowWindowed(int width, int height)
    {
        FullScreen = false;
        Screen.FitWindow(width, height);
    }

    public void OpenInBrowser(Uri address) => OpenedLinks.Add(address);
}
