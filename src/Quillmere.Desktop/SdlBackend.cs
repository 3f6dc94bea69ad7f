using System.Diagnostics.CodeAnalysis;
using Quillmere.Platform;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The desktop window over SDL3: the window and its events, drawing the engine's draw list through SDL's
/// renderer, textures and text, sound through an SDL audio stream fed by the engine's mixer, gamepads, the cursor.</summary>
public sealed unsafe partial class SdlBackend : IBackend, IDisposable
{
    private readonly WindowInput _input = new();
    private readonly FramePacer _pacer = new(60);
    private readonly System.Diagnostics.Stopwatch _padClock = System.Diagnostics.Stopwatch.StartNew();
    // Each pad with its own reader, so one held button never hides another pad's press.
    private readonly Dictionary<SDL_JoystickID, (nint Pad, GamepadReader Reader)> _gamepads = new();
    private readonly WindowMemory? _memory;
    private readonly SDL_Window* _window;
    private bool _textInput;
    private readonly SDL_Renderer* _renderer;
    private readonly SDL_Cursor* _arrow;
    private readonly SDL_Cursor* _hand;
    private int _displayWidth;
    private int _displayHeight;
    private float _pixelsPerPoint = 1;
    private bool _mustDraw = true;

    /// <summary>A window that opens as asked and remembers nothing (the benchmarks').</summary>
    public SdlBackend(int width, int height, bool fullscreen)
        : this(width, height, fullscreen, Task.FromResult(WindowStart.Begin()))
    {
    }

    /// <param name="starting">What is being made ready beside the window: where it remembers its place (with none it
    /// opens as asked and forgets), the font, the icons, and the asset check, which gets every core once the
    /// window stands.</param>
    /// <param name="windowGiven">The size or fullscreen came from the command line and win over the memory.</param>
    public SdlBackend(int width, int height, bool fullscreen, Task<WindowStart> starting, bool windowGiven = false)
    {
        CHeap.KeepBigBlocksApart();
        NativeEnvironment();
        SDL_SetAppMetadata("Quillmere", null, DesktopEntry.AppId);
        // An X desktop with no Wayland compositor: going straight to X spares the Wayland library's complaint that
        // it has none. A player's own SDL_VIDEO_DRIVER still wins.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        WindowEvents.BeforeVideo();
        SDL_ClearError();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoWindowException(WhyNoVideo(SdlSaid()));
        // Hidden until it has its size and place, so it does not jump.
        SDL_ClearError();
        _window = SDL_CreateWindow("Quillmere", width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (_window == null)
            Fail(SdlSaid());
        SystemFiles.Dialogs = new FileDialogs(_window);
        SDL_ClearError();
        _renderer = SDL_CreateRenderer(_window, (byte*)null);
        if (_renderer == null)
            Fail(SdlSaid());
        WindowStart start;
        FontAtlas font;
        RgbaImage[] icons;
        try
        {
            start = starting.GetAwaiter().GetResult();
            start.Check?.Widen();
            start.Check?.Opening.GetAwaiter().GetResult();
            font = start.Font.GetAwaiter().GetResult();
            icons = start.Icons.GetAwaiter().GetResult();
        }
        catch
        {
            // A damaged font or icon ends the start before anything reads it; the window goes with it.
            Close();
            throw;
        }
        // Where a system counts the window in pixels at a scaled desktop (Windows at 125 or 150 %), the game's size
        // is grown by that scale, so it looks as large as on any other screen; where it counts in points (macOS,
        // Wayland) the pixel density already does it, and the picture is drawn at full resolution either way.
        var grow = SDL_GetWindowDisplayScale(_window) / Math.Max(0.01f, SDL_GetWindowPixelDensity(_window));
        if (!windowGiven && grow > 1.01f)
            (width, height) = ((int)MathF.Round(width * grow), (int)MathF.Round(height * grow));
        _memory = start.Memory;
        var place = _memory != null
            ? WindowMemory.Decide(start.Remembered.GetAwaiter().GetResult(), Monitors(), width, height, fullscreen, windowGiven)
            : (null, null, width, height, fullscreen);
        if (place.X == null && !windowGiven && UsableArea(SDL_GetDisplayForWindow(_window)) is { Width: > 0 } usable)
        {
            // Nothing remembered: the scaled size fitted into the usable area and centred there. SDL centred the
            // window at the size it was made with, so left alone it would hang off the screen once grown.
            int top = 0, left = 0, bottom = 0, right = 0;
            SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right);
            var first = WindowMemory.FirstPlace(place.Width, place.Height, usable, (top, left, bottom, right));
            place = (first.X, first.Y, first.Width, first.Height, place.Fullscreen);
        }
        SDL_SetWindowSize(_window, place.Width, place.Height);
        if (place is { X: { } x, Y: { } y })
            SDL_SetWindowPosition(_window, x, y);
        SDL_SetWindowMinimumSize(_window, WindowMemory.MinWidth, WindowMemory.MinHeight);
        SetIcon(icons);
        SDL_ShowWindow(_window);
        WatchX11();
        // Waits for the frame after a swap where the display has one; the pacer keeps 60 a second where it has not.
        SDL_SetRenderVSync(_renderer, 1);
        _arrow = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        DecideInPlace();
        Log.Info($"Window: SDL {Version()}, {SDL_GetCurrentVideoDriver()}, renderer {SDL_GetRendererName(_renderer)}"
            + (_inPlace ? ", changes drawn in place" : ""));
        Log.Info("Mouse: presses and releases come from the window's own events");
        if (place.Fullscreen)
        {
            Fullscreen = true;
            ApplyFullscreen();
        }
        ReadDisplays();
        UploadFont(font);
        _mixer = new SampleMixer();
        _mixer.StartDecoding();
        Device.Opener = OpenWithSdl;
        ReadSize();
    }

    // Native libraries read the C environment, which .NET's own does not change, so these are set there, before SDL
    // starts anything that reads them; a value the player set wins.
    private static void NativeEnvironment()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return;
        // Where PipeWire's library is installed but no server runs, it prints its missing configuration on stderr
        // while SDL looks for a sound driver; SDL says in one line what it found.
        SDL_setenv_unsafe("PIPEWIRE_DEBUG", "0", 0);
        // Software GL (llvmpipe, where there is no graphics driver) starts a rasteriser thread per core, and on a
        // machine of many cores their hand-overs cost more than they share out: four keep 60 frames a second, and a
        // 720p drag costs a third less CPU than with fifteen. Graphics drivers never read it.
        SDL_setenv_unsafe("LP_NUM_THREADS", "4", 0);
    }

    private static string WhyNoVideo(string? sdl)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && string.IsNullOrEmpty(display)
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return "there is no display (neither DISPLAY nor WAYLAND_DISPLAY is set)";
        var said = string.IsNullOrEmpty(sdl) ? "" : $" ({sdl})";
        return string.IsNullOrEmpty(display) ? $"the window system did not start{said}" : $"the display {display} does not answer{said}";
    }

    /// <summary>What SDL said of the call that just failed, without the system's "no error" that Windows' SDL adds
    /// when the system gave no code ("Couldn't create window: Success"); null when it said nothing.</summary>
    internal static string? SdlSaid() => Trimmed(SDL_GetError());

    internal static string? Trimmed(string? said)
    {
        if (string.IsNullOrWhiteSpace(said))
            return null;
        foreach (var none in (string[])[": Success", ": The operation completed successfully."])
            if (said.EndsWith(none, StringComparison.Ordinal))
                return said[..^none.Length];
        return said;
    }

    [DoesNotReturn]
    private void Fail(string? why)
    {
        Close();
        throw new NoWindowException(string.IsNullOrEmpty(why) ? "the window system refused to make one" : why);
    }

    private static string Version()
    {
        var v = SDL_GetVersion();
        return $"{v / 1000000}.{v / 1000 % 1000}.{v % 1000}";
    }

    // SDL hands the address to the system's own opener as one argument; only http and https reach here.
    private static void OpenWithSdl(Uri uri)
    {
        if (!SDL_OpenURL(uri.AbsoluteUri))
            throw new InvalidOperationException(SDL_GetError());
    }

    private bool _fullscreenApplied;
    private (int X, int Y, int W, int H) _windowed;

    /// <summary>Takes effect at the start of the next frame, never in the middle of drawing one.</summary>
    public bool Fullscreen { get; set; }

    /// <summary>Fullscreen over the whole display at its own size; leaving it puts the window back where it was.</summary>
    private void ApplyFullscreen()
    {
        if (Fullscreen == _fullscreenApplied)
            return;
        _fullscreenApplied = Fullscreen;
        if (Fullscreen)
        {
            int x, y, w, h;
            SDL_GetWindowPosition(_window, &x, &y);
            SDL_GetWindowSize(_window, &w, &h);
            _windowed = (x, y, w, h);
        }
        SDL_SetWindowFullscreen(_window, Fullscreen);
        _mustDraw = true;
    }

    // Each screen's usable area: a remembered window is fitted there, clear of the task bar and docks.
    private static List<ScreenArea> Monitors()
    {
        var list = new List<ScreenArea>();
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
            if (UsableArea(displays[i]) is { Width: > 0 } area)
                list.Add(area);
        SDL_free(displays);
        return list;
    }

    private static ScreenArea UsableArea(SDL_DisplayID display)
    {
        SDL_Rect r;
        if (SDL_GetDisplayUsableBounds(display, &r) && r.w > 0 && r.h > 0)
            return new ScreenArea(r.x, r.y, r.w, r.h);
        return SDL_GetDisplayBounds(display, &r) ? new ScreenArea(r.x, r.y, r.w, r.h) : default;
    }

    // The largest display in pixels: pictures are kept no larger than it.
    private void ReadDisplays()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(_window, &w, &h);
        int count;
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
        {
            var mode = SDL_GetDesktopDisplayMode(displays[i]);
            if (mode == null)
                continue;
            var density = mode->pixel_density > 0 ? mode->pixel_density : 1;
            w = Math.Max(w, (int)(mode->w * density));
            h = Math.Max(h, (int)(mode->h * density));
        }
        SDL_free(displays);
        (_displayWidth, _displayHeight) = (Math.Max(w, _displayWidth), Math.Max(h, _displayHeight));
    }

    /// <summary>The windowed place, even while fullscreen, so the next start can leave fullscreen to it.</summary>
    private WindowPlacement Placement()
    {
        if (_fullscreenApplied && _windowed.W > 0)
            return new WindowPlacement(_windowed.X, _windowed.Y, _windowed.W, _windowed.H, true);
        int x, y, w, h;
        SDL_GetWindowPosition(_window, &x, &y);
        SDL_GetWindowSize(_window, &w, &h);
        return new WindowPlacement(x, y, w, h, _fullscreenApplied);
    }

    public void SetCursor(CursorShape shape) => SDL_SetCursor(shape == CursorShape.PointingHand ? _hand : _arrow);

    public int Width { get; private set; }
    public int Height { get; private set; }
    /// <summary>True until the sound device, opened after the first frame, turns out to be missing: what plays
    /// before then waits in the mixer.</summary>
    public bool AudioAvailable { get; private set; } = true;

    // Sound and gamepads are started once the first frame is on screen: neither is needed to show it, and
    // each costs milliseconds the player would otherwise wait for the window.
    private bool _firstFrameShown;
    private bool _restStarted;

    private void StartTheRest()
    {
        _restStarted = true;
        AudioAvailable = OpenAudio();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Gamepads: {SDL_GetError()}");
    }

    private void ReadSize()
    {
        int w, h, pw, ph;
        SDL_GetWindowSize(_window, &w, &h);
        SDL_GetCurrentRenderOutputSize(_renderer, &pw, &ph);
        (Width, Height) = (Math.Max(1, pw), Math.Max(1, ph));
        _pixelsPerPoint = w > 0 ? (float)pw / w : 1;
    }

    // The same pictures the desktop entry installs: the smallest is the window's icon at 100 %, the others are what a
    // scaled desktop or a task switcher shows.
    private void SetIcon(RgbaImage[] images)
    {
        if (images.Length == 0)
        {
            // Only the window's icon is lost; the game itself plays the same.
            Log.Warning("No window icon under icons/hicolor in the assets folder.");
            return;
        }
        var surfaces = new SDL_Surface*[images.Length];
        for (var i = 0; i < images.Length; i++)
            surfaces[i] = SDL_CreateSurfaceFrom(images[i].Width, images[i].Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)images[i].Data, images[i].Width * 4);
        for (var i = 1; i < surfaces.Length; i++)
            if (surfaces[0] != null && surfaces[i] != null)
                SDL_AddSurfaceAlternateImage(surfaces[0], surfaces[i]);
        SDL_ClearError();
        if (surfaces[0] != null && !SDL_SetWindowIcon(_window, surfaces[0]))
        {
            // Wayland compositors without the icon protocol (xdg_toplevel_icon_v1) take none from any program: the
            // desktop entry's icon stands for the game there. Nothing is wrong with the game or its files.
            if (SDL_GetCurrentVideoDriver() == "wayland")
                Log.Info($"Window: the compositor takes no window icons ({SdlSaid()}); the desktop entry's icon is shown");
            else
                Log.Warning($"The window's icon was not taken: {SdlSaid()}");
        }
        foreach (var s in surfaces)
            SDL_DestroySurface(s);
        foreach (var image in images)
            image.Dispose();
    }

    public InputState PollInput()
    {
        if (_firstFrameShown && !_restStarted)
            StartTheRest();
        // The system's text input (and its input method) is on only while a screen takes typing.
        if (Keys.WantsText != _textInput)
        {
            _textInput = Keys.WantsText;
            if (_textInput)
                SDL_StartTextInput(_window);
            else
                SDL_StopTextInput(_window);
        }
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            var action = WindowEvents.Apply(e, _input, _pixelsPerPoint);
            if ((action & WindowAction.ToggleFullscreen) != 0)
                Fullscreen = !Fullscreen;
            if ((action & WindowAction.Redraw) != 0)
                _mustDraw = true;
            if ((action & WindowAction.PictureLost) != 0)
                _canvasValid = false;
            if ((action & WindowAction.GamepadsChanged) != 0)
                Gamepads(e);
            if ((action & WindowAction.DisplaysChanged) != 0)
                ReadDisplays();
            if ((action & WindowAction.AudioDevicesChanged) != 0)
                AudioDevice(e.adevice);
        }
        ReadGamepad();
        WatchAudio();
        NotePlace();
        ApplyFullscreen();
        ReadSize();
        return _input.NextFrame();
    }

    // Hot-plug: a pad is opened when it arrives (those already there at start arrive as events too) and closed
    // when it goes.
    private void Gamepads(in SDL_Event e)
    {
        var id = e.gdevice.which;
        if (e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED && !_gamepads.ContainsKey(id))
        {
            var pad = SDL_OpenGamepad(id);
            if (pad != null)
            {
                _gamepads[id] = ((nint)pad, new GamepadReader { Faces = FacesOf(SDL_GetGamepadType(pad)) });
                Log.Info($"Gamepad connected: {SDL_GetGamepadName(pad)} ({_gamepads.Count} connected)");
            }
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED && _gamepads.Remove(id, out var gone))
        {
            SDL_CloseGamepad((SDL_Gamepad*)gone.Pad);
            Log.Info($"Gamepad disconnected ({_gamepads.Count} connected)");
        }
    }

    // Prompts name the buttons as this kind of pad prints them.
    internal static PadFaces FacesOf(SDL_GamepadType type) => type switch
    {
        SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS4 or SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5 => PadFaces.PlayStation,
        SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_LEFT
            or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_RIGHT or SDL_GamepadType.SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR => PadFaces.Nintendo,
        _ => PadFaces.Xbox,
    };

    // Every pad: the stick moves the focus; each button does what the bindings say (by default the d-pad moves,
    // south confirms, west takes up and lets go, east is the back key, north the hint, Start pauses in a room).
    private void ReadGamepad()
    {
        var dt = Math.Min((float)_padClock.Elapsed.TotalSeconds, 0.25f);
        _padClock.Restart();
        var nav = NavKey.None;
        var repeats = NavKey.None;
        var back = false;
        var hint = false;
        foreach (var (_, (handle, reader)) in _gamepads)
        {
            var pad = (SDL_Gamepad*)handle;
            var snap = new GamepadSnapshot
            {
                Connected = true,
                DpadUp = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP),
                DpadDown = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN),
                DpadLeft = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT),
                DpadRight = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT),
                South = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH),
                East = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST),
                West = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST),
                North = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH),
                Start = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START),
                Back = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK),
                LeftShoulder = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER),
                RightShoulder = SDL_GetGamepadButton(pad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER),
                Stick = new System.Numerics.Vector2(SDL_GetGamepadAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) / 32767f,
                    SDL_GetGamepadAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) / 32767f),
            };
            var (n, b) = reader.Read(snap, dt);
            nav |= n & ~reader.Repeats;
            repeats |= reader.Repeats;
            back |= b;
            hint |= reader.HintPressed;
        }
        // A held stick's repeats go in marked, as a held key's do; a fresh press on another pad wins.
        if (nav != NavKey.None)
            _input.NavPressed(nav);
        if ((repeats & ~nav) != NavKey.None)
            _input.NavPressed(repeats & ~nav, repeat: true);
        if (back)
            _input.BackPressed();
        if (hint)
            _input.HintPressed();
    }

    private void Close()
    {
        CloseAudio();
        foreach (var (_, pad) in _gamepads)
            SDL_CloseGamepad((SDL_Gamepad*)pad.Pad);
        _gamepads.Clear();
        if (_renderer != null)
            SDL_DestroyRenderer(_renderer);
        if (_window != null)
            SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private bool _placeSaved;

    /// <summary>The window's place written to its memory, once. SDL keeps what it last heard of the window, so this
    /// asks the window system nothing and works when the display is gone.</summary>
    private void SavePlace()
    {
        if (_placeSaved)
            return;
        _placeSaved = true;
        NotePlace();
        if (_memory != null && _lastPlace is { } place)
            _memory.Save(place);
    }

    private WindowPlacement? _lastPlace;

    // Once a frame: where the window is while it is shown. A minimised window's size says nothing about where the
    // player wants it, nor does one another program has unmapped or destroyed.
    private void NotePlace()
    {
        if (WindowGone == null && (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0)
            _lastPlace = Placement();
    }

    public void Dispose()
    {
        SavePlace();
        DisposeTextures();
        if (_arrow != null)
            SDL_DestroyCursor(_arrow);
        if (_hand != null)
            SDL_DestroyCursor(_hand);
        Close();
    }
}
