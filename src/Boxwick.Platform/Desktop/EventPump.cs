using SDL;
using static SDL.SDL3;

namespace Boxwick.Platform.Desktop;

/// <summary>Carries the window's events into a world, each with its own position and time.</summary>
internal sealed unsafe class EventPump(Window window, World world)
{
    private const double SecondsPerTick = 1e-9;

    private Viewport viewport;
    private float scale = 1;

    public void Pump()
    {
        FollowWindowSize();
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Carry(happening);
    }

    private void FollowWindowSize()
    {
        scale = window.ContentScale;
        var (width, height) = (Maths.Round(window.Size.Width / scale), Maths.Round(window.Size.Height / scale));
        viewport = Viewport.Within(width, height);
        Screen.FitWindow(width, height);
    }

    private Vector2 ToScreen(float x, float y) => viewport.ToScreen(x / scale, y / scale);

    private void Carry(in SDL_Event happening)
    {
        var input = world.Input;
        var button = happening.button;
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when button.button == SDL_BUTTON_LEFT:
                input.Press(ToScreen(button.x, button.y), button.timestamp * SecondsPerTick);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when button.button == SDL_BUTTON_LEFT:
                input.Release(ToScreen(button.x, button.y), button.timestamp * SecondsPerTick);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_ESCAPE && !happening.key.repeat:
                input.PressKey(Key.Escape);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.ChangeFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ChangeFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.Pause(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                input.Pause(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                FollowWindowSize();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
        }
    }
}
