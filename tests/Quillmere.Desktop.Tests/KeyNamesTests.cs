/*
 * Checks two lookups from SDL's values to the engine's: key codes through WindowEvents.NameOf and
 * gamepad types through SdlBackend.FacesOf. Both are called directly, with no window or pad, and
 * each row is a test of its own.
 */
using Quillmere.Platform;
using SDL;

namespace Quillmere.Desktop.Tests;

/// <summary>SDL's key codes in the engine's key names, which the bindings are written in; F11 stays the window's.</summary>
public class KeyNamesTests
{
    /// <summary>
    /// Both Enter keys share one name, so a binding cannot tell them apart. F11 gives None between
    /// the named F10 and F12 because WindowEvents takes it to toggle fullscreen.
    /// </summary>
    public static TheoryData<SDL_Keycode, KeyName> Names => new()
    {
        { SDL_Keycode.SDLK_A, KeyName.A },
        { SDL_Keycode.SDLK_Z, KeyName.Z },
        { SDL_Keycode.SDLK_0, KeyName.D0 },
        { SDL_Keycode.SDLK_9, KeyName.D9 },
        { SDL_Keycode.SDLK_F1, KeyName.F1 },
        { SDL_Keycode.SDLK_F10, KeyName.F10 },
        { SDL_Keycode.SDLK_F12, KeyName.F12 },
        { SDL_Keycode.SDLK_F11, KeyName.None },
        { SDL_Keycode.SDLK_KP_ENTER, KeyName.Enter },
        { SDL_Keycode.SDLK_RETURN, KeyName.Enter },
        { SDL_Keycode.SDLK_TAB, KeyName.Tab },
        { SDL_Keycode.SDLK_GRAVE, KeyName.Grave },
        { SDL_Keycode.SDLK_CAPSLOCK, KeyName.None },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_key_code_has_its_name(SDL_Keycode code, KeyName name) => Assert.Equal(name, WindowEvents.NameOf(code));

    /// <summary>
    /// Xbox faces also serve the plain standard type, not only the Xbox pad.
    /// </summary>
    [Theory]
    [InlineData(SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5, PadFaces.PlayStation)]
    [InlineData(SDL_GamepadType.SDL_GAMEPAD_TYPE_PS4, PadFaces.PlayStation)]
    [InlineData(SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO, PadFaces.Nintendo)]
    [InlineData(SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOXONE, PadFaces.Xbox)]
    [InlineData(SDL_GamepadType.SDL_GAMEPAD_TYPE_STANDARD, PadFaces.Xbox)]
    public void A_pad_s_kind_gives_its_faces(SDL_GamepadType type, PadFaces faces) => Assert.Equal(faces, SdlBackend.FacesOf(type));
}
