/*
 * Drains SDL's event queue into the world's input each time Pump is called, which the game loop
 * does before it steps the world. Pump first refreshes the scale, the viewport and the text input
 * state, because Carry maps mouse positions with the first two. It then gives the input the
 * current time, and only after that the events. That time and the times of button events come from
 * the same SDL clock, so they can be compared.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Boxwick.Platform.Desktop;

/// <summary>Carries the window's events into a world, each with its own position and time.</summary>
internal sealed unsafe class EventPump(Window window, World world)
{
    /// <summary>
    /// SDL stamps events in nanoseconds: 2,500,000,000 ticks become 2.5 seconds.
    /// </summary>
    private const double SecondsPerTick = 1e-9;

    private Viewport viewport;
    private float scale = 1;
    /// <summary>
    /// The text input state last asked of SDL, kept so that SDL is called only when the wish
    /// changes.
    /// </summary>
    private bool typing;

    public void Pump()
    {
        FollowWindowSize();
        FollowTyping();
        world.Input.Reading(SDL_GetTicksNS() * SecondsPerTick);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Carry(happening);
    }

    private void FollowWindowSize()
    {
        scale = window.ContentScale;
        // Window coordinates become logical pixels: a width of 1920 at scale 1.5 is laid out as
        // 1280. The viewport and Screen get the same rounded size, so they agree.
        var (width, height) = (Maths.Round(window.Size.Width / scale), Maths.Round(window.Size.Height / scale));
        viewport = Viewport.Within(width, height);
        Screen.FitWindow(width, height);
    }

    /// <summary>Held down, only the keys that edit text repeat.</summary>
    private static Key? KeyOf(SDL_Keycode code, bool repeat) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ when repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_0 => Key.Digit0,
        SDL_Keycode.SDLK_1 => Key.Digit1,
        SDL_Keycode.SDLK_2 => Key.Digit2,
        SDL_Keycode.SDLK_3 => Key.Digit3,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    /// <summary>
    /// Polls the world, since nothing here announces that a text field has gained or lost the
    /// keyboard; a change is therefore noticed at the next Pump.
    /// </summary>
    private void FollowTyping()
    {
        if (Keyboard.WantsText(world) == typing)
            return;
        typing = !typing;
        _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// Divides by the scale that the viewport was measured with: at 1.5, an x of 300 is handed on
    /// as 200.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => viewport.ToScreen(x / scale, y / scale);

    private void Carry(in SDL_Event happening)
    {
        var input = world.Input;
        // An SDL event is a union, so this view of it means something only in the two mouse button
        // cases below.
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
            // A key without a mapping gives null and matches no case, and so does the repeat of a
            // key that does not edit text.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key, happening.key.repeat) is { } key:
                input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The text is SDL's own UTF-8 memory, so it is copied into a managed string before
                // the next event is polled.
                input.Type(Marshal.PtrToStringUTF8((nint)happening.text.text) ?? "");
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
                // Done at once and not at the next Pump, so that mouse events later in this queue
                // are mapped with the new size.
                FollowWindowSize();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
        }
    }
}
