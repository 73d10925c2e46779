using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Boxwick.Platform.Desktop;

/// <summary>A native window with an OpenGL 3.3 context. It belongs to the thread that opened it.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Boxwick";

    private const int IconSize = 128;
    private const int LeastWidth = 800;
    private const int LeastHeight = 480;
    private const string X11ExtendedInput = "SDL_VIDEO_X11_XINPUT2";
    private const string NoDisplay = "Boxwick needs a desktop display to open its window, and found none.";
    private const string NoOpenGL = "Boxwick needs a graphics driver with OpenGL 3.3, and this machine's does not offer it.";

    private readonly SDL_GLContextState* context;

    private Window(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            SDL_Quit();
            throw new NoWindowException(NoOpenGL);
        }
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In the window's own coordinates, which are those of the mouse.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (width, height);
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Window coordinates to a logical pixel: more than 1 where the system scales by handing out more pixels.</summary>
    public float ContentScale => SDL_GetWindowDisplayScale(Handle) / SDL_GetWindowPixelDensity(Handle) is > 0 and var scale ? scale : 1;

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal SDL_Window* Handle { get; }

    /// <summary>A resizable window on the desktop, sized in logical pixels.</summary>
    public static Window Open(int width, int height, bool waitForDisplay = true)
    {
        var wantedOffscreen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == "offscreen";
        SDL_SetAppMetadata(Title, "", "boxwick");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        // Under X11 the library hears a quick click both through XInput 2 and through the core events, and passes it on twice, so
        // that a button toggled on and off again. The core events carry everything that the game reads.
        SDL_SetHint(X11ExtendedInput, "0");
        // Left alone, the library falls back on a driver that shows nothing.
        if (!StartVideo() || (!wantedOffscreen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new NoWindowException(NoDisplay);

        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new Window((int)(width * scale), (int)(height * scale), flags);
        SDL_SetWindowMinimumSize(window.Handle, (int)(LeastWidth * scale), (int)(LeastHeight * scale));
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return window;
    }

    /// <summary>A surface that nobody sees, for taking pictures. On Linux it needs no display.</summary>
    public static Window OpenHidden(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return StartVideo() ? new Window(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN) : throw new NoWindowException(NoDisplay);
    }

    public void SetIcon(Sprite picture)
    {
        fixed (byte* pixels = picture.Paint(IconSize, IconSize).Data.Span)
        {
            var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static bool StartVideo()
    {
        // Signals are ours to handle, so that the game can save.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
