using System.Runtime.InteropServices;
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
                InputBindings.LastDevice = InputDevice.Keyboard;
                input.ButtonPressed(ButtonOf(e.button.button), e.button.x * d, e.button.y * d);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                input.ButtonReleased(ButtonOf(e.button.button), e.button.x * d, e.button.y * d);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                if (Keys.WantsText)
                    input.TextTyped(TextOf(e.text));
                return WindowAction.None;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return Key(e.key, input);
            case SDL_EventType.SDL_EVENT_DROP_FILE:
                // A room file dropped on the window: the game checks it, copies it in and plays it.
                SystemFiles.Arrive(e.drop.GetData() ?? "");
                break;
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

    private static unsafe string TextOf(in SDL_TextInputEvent text) => Marshal.PtrToStringUTF8((nint)text.text) ?? "";

    private static MouseButtonKind ButtonOf(byte button) => button switch
    {
        1 => MouseButtonKind.Primary,
        2 => MouseButtonKind.Middle,
        3 => MouseButtonKind.Secondary,
        _ => MouseButtonKind.Other,
    };

    // Each key does what the player's bindings say. A held move (an arrow, Tab) repeats, as it moves a cursor
    // anywhere else; a held back key, confirm or F11 counts once, so leaning on it does not back out of three
    // screens. F11 (fullscreen) and a device's own back key are not the player's to bind.
    private static WindowAction Key(in SDL_KeyboardEvent key, WindowInput input)
    {
        InputBindings.LastDevice = InputDevice.Keyboard;
        if (key.key == SDL_Keycode.SDLK_F11)
            return key.repeat ? WindowAction.None : WindowAction.ToggleFullscreen;
        var shift = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var ctrl = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (ctrl && key.key is SDL_Keycode.SDLK_Z or SDL_Keycode.SDLK_Y)
        {
            input.EditPressed(key.key == SDL_Keycode.SDLK_Y || shift ? EditKey.Redo : EditKey.Undo);
            return WindowAction.None;
        }
        if (Keys.WantsText)
        {
            if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            {
                input.EditPressed(EditKey.Erase);
                return WindowAction.None;
            }
            // While text is typed, letters, digits and the space are the text's (SDL's text events), never a binding.
            if (NameOf(key.key) is >= KeyName.A and <= KeyName.Z or >= KeyName.D0 and <= KeyName.D9 or KeyName.Space)
                return WindowAction.None;
        }
        if (key.key == SDL_Keycode.SDLK_AC_BACK)
        {
            if (!key.repeat)
                input.BackPressed();
            return WindowAction.None;
        }
        InputBindings.Apply(input, InputBindings.OfKey(NameOf(key.key), shift), key.repeat);
        return WindowAction.None;
    }

    /// <summary>SDL's key code in the engine's key names; keypad Enter is Enter.</summary>
    internal static KeyName NameOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => KeyName.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => KeyName.D0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F10 => KeyName.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_F12 => KeyName.F12,
        SDL_Keycode.SDLK_UP => KeyName.Up,
        SDL_Keycode.SDLK_DOWN => KeyName.Down,
        SDL_Keycode.SDLK_LEFT => KeyName.Left,
        SDL_Keycode.SDLK_RIGHT => KeyName.Right,
        SDL_Keycode.SDLK_TAB => KeyName.Tab,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyName.Enter,
        SDL_Keycode.SDLK_SPACE => KeyName.Space,
        SDL_Keycode.SDLK_ESCAPE => KeyName.Escape,
        SDL_Keycode.SDLK_BACKSPACE => KeyName.Backspace,
        SDL_Keycode.SDLK_INSERT => KeyName.Insert,
        SDL_Keycode.SDLK_DELETE => KeyName.Delete,
        SDL_Keycode.SDLK_HOME => KeyName.Home,
        SDL_Keycode.SDLK_END => KeyName.End,
        SDL_Keycode.SDLK_PAGEUP => KeyName.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => KeyName.PageDown,
        SDL_Keycode.SDLK_MINUS => KeyName.Minus,
        SDL_Keycode.SDLK_EQUALS => KeyName.Equals,
        SDL_Keycode.SDLK_LEFTBRACKET => KeyName.LeftBracket,
        SDL_Keycode.SDLK_RIGHTBRACKET => KeyName.RightBracket,
        SDL_Keycode.SDLK_SEMICOLON => KeyName.Semicolon,
        SDL_Keycode.SDLK_APOSTROPHE => KeyName.Apostrophe,
        SDL_Keycode.SDLK_COMMA => KeyName.Comma,
        SDL_Keycode.SDLK_PERIOD => KeyName.Period,
        SDL_Keycode.SDLK_SLASH => KeyName.Slash,
        SDL_Keycode.SDLK_BACKSLASH => KeyName.Backslash,
        SDL_Keycode.SDLK_GRAVE => KeyName.Grave,
        _ => KeyName.None,
    };
}
