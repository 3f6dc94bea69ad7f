using Quillmere.Platform;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>What an event asks of the window itself, beyond the game's input.</summary>
[Flags]
public enum WindowAction
{
    None = 0,
    ToggleFullscreen = 1,
    /// <summary>The picture on screen was lost or must be drawn at a new size: draw the next frame whatever it shows.</summary>
    Redraw = 2,
    GamepadsChanged = 4,
    DisplaysChanged = 8,

    /// <summary>The graphics device lost what was drawn into textures (a reset on Windows): the kept picture is gone too.</summary>
    PictureLost = 16,

    AudioDevicesChanged = 32,
}

/// <summary>Turns SDL's events into the game's input. Every button down and up arrives as its own event with its
/// position, so a click shorter than a frame and two clicks in one frame reach <see cref="WindowInput"/> as they
/// happened, on every desktop. Positions are window points; <paramref name="pixelsPerPoint"/> makes them pixels.</summary>
internal static class WindowEvents
{
    /// <summary>Set before SDL starts its video: how the window's input is to be read. A player's own
    /// SDL_VIDEO_X11_XINPUT2 or SDL_MOUSE_FOCUS_CLICKTHROUGH still wins.</summary>
    public static void BeforeVideo()
    {
        // Under an X window manager that grabs the button on its windows (click to focus: openbox and most others),
        // SDL's XInput2 path reports every press twice, once from the device at once and once more when the manager
        // hands its grab back, so an instant click toggled a switch and back. X's own button events come once. The
        // game uses nothing XInput2 adds (pens, touch gestures, relative motion).
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // SDL swallows the click that gives the window focus; a player clicking Resume after answering a message
        // means that click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public static WindowAction Apply(in SDL_Event e, WindowInput input, float pixelsPerPoint)
    {
        var d = pixelsPerPoint;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMoved(e.motion.x * d, e.motion.y * d);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                input.ButtonPressed(ButtonOf(e.button.button), e.button.x * d, e.button.y * d);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                input.ButtonReleased(ButtonOf(e.button.button), e.button.x * d, e.button.y * d);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return Key(e.key, input);
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                input.FocusChanged(true);
                return WindowAction.Redraw;
            // The system lets go of the button when the window loses focus: that release is no click.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.FocusChanged(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                return WindowAction.Redraw;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
            case SDL_EventType.SDL_EVENT_DISPLAY_ADDED:
            case SDL_EventType.SDL_EVENT_DISPLAY_REMOVED:
            case SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
            case SDL_EventType.SDL_EVENT_DISPLAY_CONTENT_SCALE_CHANGED:
                return WindowAction.DisplaysChanged | WindowAction.Redraw;
            case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                return WindowAction.PictureLost | WindowAction.Redraw;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                return WindowAction.GamepadsChanged;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED:
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                return WindowAction.AudioDevicesChanged;
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                input.CloseRequested();
                break;
        }
        return WindowAction.None;
    }

    private static MouseButtonKind ButtonOf(byte button) => button switch
    {
        1 => MouseButtonKind.Primary,
        2 => MouseButtonKind.Middle,
        3 => MouseButtonKind.Secondary,
        _ => MouseButtonKind.Other,
    };

    // A held arrow or Tab repeats, as it moves a cursor anywhere else; a held Escape, Enter or F11 counts once,
    // so leaning on it does not back out of three screens.
    private static WindowAction Key(in SDL_KeyboardEvent key, WindowInput input)
    {
        var shift = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var nav = key.key switch
        {
            SDL_Keycode.SDLK_UP => NavKey.Up,
            SDL_Keycode.SDLK_DOWN => NavKey.Down,
            SDL_Keycode.SDLK_LEFT => NavKey.Left,
            SDL_Keycode.SDLK_RIGHT => NavKey.Right,
            SDL_Keycode.SDLK_TAB => shift ? NavKey.Previous : NavKey.Next,
            _ => NavKey.None,
        };
        if (nav != NavKey.None)
        {
            input.NavPressed(nav, key.repeat);
            return WindowAction.None;
        }
        if (key.repeat)
            return WindowAction.None;
        switch (key.key)
        {
            case SDL_Keycode.SDLK_ESCAPE:
            case SDL_Keycode.SDLK_BACKSPACE:
            case SDL_Keycode.SDLK_AC_BACK:
                input.BackPressed();
                break;
            case SDL_Keycode.SDLK_RETURN:
            case SDL_Keycode.SDLK_KP_ENTER:
            case SDL_Keycode.SDLK_SPACE:
                input.NavPressed(NavKey.Press);
                break;
            case SDL_Keycode.SDLK_F11:
                return WindowAction.ToggleFullscreen;
        }
        return WindowAction.None;
    }
}
