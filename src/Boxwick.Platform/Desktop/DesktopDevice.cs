/*
 * Answers the game's questions about the machine from SDL, .NET and the window, asking afresh at
 * each read and keeping no copy. The window has to stay open as long as this is in use, because
 * the calls go through its handle.
 */
using SDL;
using static SDL.SDL3;

namespace Boxwick.Platform.Desktop;

/// <summary>The real machine, as seen from its window.</summary>
internal sealed unsafe class DesktopDevice(Window window) : IDevice
{
    public DevicePlatform Platform =>
        OperatingSystem.IsWindows() ? DevicePlatform.Windows : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS : DevicePlatform.Linux;

    public bool IsHandheld => false;

    public string Model => $"{Platform} desktop";

    public int MemoryMegabytes => SDL_GetSystemRAM();

    // Logical pixels already carry the system's scaling.
    public float Dpi => 96;

    public (int Width, int Height) DisplaySize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
            // A mode of 1920 by 1080 at density 2 gives 3840 by 2160 pixels; without a mode, the
            // window's own pixel size stands in.
            return mode is null ? window.PixelSize : ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
        }
    }

    public TimeSpan UtcOffset => DateTimeOffset.Now.Offset;

    public DateTime LocalTime => DateTime.Now;

    public IReviewService? Reviews => null;

    public bool FullScreen
    {
        get => SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            SDL_SetWindowFullscreen(window.Handle, value);
            // SDL may change the mode later than asked, and ShowWindowed needs the window out of
            // full screen before it sizes and centres it.
            SDL_SyncWindow(window.Handle);
        }
    }

    public void ShowWindowed(int width, int height)
    {
        FullScreen = false;
        var density = SDL_GetWindowPixelDensity(window.Handle);
        // SDL takes window coordinates, not pixels: at density 2, a width of 1280 is asked for as
        // 640.
        SDL_SetWindowSize(window.Handle, (int)(width / density), (int)(height / density));
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"No browser opened {address}: {SDL_GetError()}");
    }
}
