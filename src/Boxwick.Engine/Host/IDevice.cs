namespace Boxwick.Engine.Host;

/// <summary>Facts about the machine, and the few things the game may ask of it.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    bool IsHandheld { get; }

    string Model { get; }

    int MemoryMegabytes { get; }

    /// <summary>Logical pixels to the inch; 96 when the system does not say.</summary>
    float Dpi { get; }

    /// <summary>The primary display, in its own pixels.</summary>
    (int Width, int Height) DisplaySize { get; }

    /// <summary>The local time's present offset, summer time included.</summary>
    TimeSpan UtcOffset { get; }

    /// <summary>The date and time on the machine's clock, in its own zone. Game code asks <see cref="Clock.LocalTime"/>.</summary>
    DateTime LocalTime { get; }

    /// <summary>Null where no store offers one.</summary>
    IReviewService? Reviews { get; }

    /// <summary>Borderless, at the display's size.</summary>
    bool FullScreen { get; set; }

    /// <summary>Leaves full screen for a window of this size.</summary>
    void ShowWindowed(int width, int height);

    /// <summary>Game code goes through <see cref="Links.Open"/>, which checks the address.</summary>
    void OpenInBrowser(Uri address);
}
