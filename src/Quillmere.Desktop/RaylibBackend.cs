using System.Numerics;
using Quillmere.Platform;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Quillmere.Desktop;

/// <summary>The desktop window over raylib: drawing the engine's draw list, mouse and keys, textures, text, sound.</summary>
public sealed class RaylibBackend : IBackend, IDisposable
{
    private readonly WindowInput _input = new();
    private readonly List<Texture2D> _textures = new();
    // How much smaller than its file each texture was made; draw calls name pixels of the file.
    private readonly List<float> _textureScales = new();
    private readonly Dictionary<string, Task<Picture>> _prefetched = new();
    private readonly FramePacer _pacer = new(60);
    // Raylib counts frame time only in its own end of frame, which this window does not use.
    private readonly System.Diagnostics.Stopwatch _padClock = System.Diagnostics.Stopwatch.StartNew();
    private readonly int _displayWidth;
    private readonly int _displayHeight;
    private readonly Dictionary<string, int> _textureIds = new();
    private readonly List<(bool IsMusic, Sound Sound, Music Music)> _sounds = new();
    private readonly Dictionary<int, (int Sound, bool Loop)> _voices = new();
    private int _nextVoice = 1;
    private Font _font;
    private bool _fontLoaded;
    private bool _wasDown;

    private readonly WindowMemory? _memory;

    /// <summary>A window that opens as asked and remembers nothing (the benchmarks').</summary>
    public RaylibBackend(int width, int height, bool fullscreen)
        : this(width, height, fullscreen, WindowStart.AskForDisplay(), Task.FromResult(WindowStart.Begin()), remembers: false)
    {
    }

    /// <param name="display">The answer of <see cref="WindowStart.AskForDisplay"/>.</param>
    /// <param name="starting">What is being made ready beside the window: where it remembers its place (with none it
    /// opens as asked and forgets), the font, the icons, the sound device, and the asset check, which gets every
    /// core once the window stands.</param>
    /// <param name="remembers">It will be placed where it was remembered: it stays hidden until then, so it does not jump.</param>
    /// <param name="windowGiven">The size or fullscreen came from the command line and win over the memory.</param>
    public RaylibBackend(int width, int height, bool fullscreen, Task<(string? Problem, IntPtr Connection)> display,
        Task<WindowStart> starting, bool remembers, bool windowGiven = false)
    {
        var (noDisplay, check) = display.GetAwaiter().GetResult();
        if (noDisplay != null)
            throw new NoWindowException(noDisplay);
        NativeMemory.KeepBigBlocksApart();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // No MSAA: it fails on some software OpenGL set-ups; the art is anti-aliased itself.
        // Hidden until it stands where it was remembered, so it does not jump.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (remembers ? ConfigFlags.HiddenWindow : 0));
        Raylib.InitWindow(width, height, "Quillmere");
        Display.Release(ref check);
        if (!Raylib.IsWindowReady())
            throw new NoWindowException("the window system refused to make one");
        WindowStart start;
        FontAtlas font;
        Raylib_cs.Image[] icons;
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
            Raylib.CloseWindow();
            throw;
        }
        var memory = start.Memory;
        _memory = memory;
        if (memory != null)
        {
            var place = WindowMemory.Decide(start.Remembered.GetAwaiter().GetResult(), Monitors(), width, height, fullscreen, windowGiven);
            if (place is { X: { } x, Y: { } y })
            {
                Raylib.SetWindowSize(place.Width, place.Height);
                Raylib.SetWindowPosition(x, y);
            }
            fullscreen = place.Fullscreen;
        }
        if (remembers)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        SetWindowIcons(icons);
        Raylib.SetWindowMinSize(WindowMemory.MinWidth, WindowMemory.MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        // The frame clock is the pacer's (see Render): raylib's own would only count drawn frames.
        Raylib.SetTargetFPS(0);
        var why = WindowEvents.Install(start.Events.GetAwaiter().GetResult());
        Log.Info(why == null
            ? "Mouse: presses and releases come from the window's own events"
            : $"Mouse: read once a frame ({why}), so a click shorter than a frame may be missed");
        if (fullscreen)
        {
            Fullscreen = true;
            ApplyFullscreen();
        }
        (_displayWidth, _displayHeight) = LargestDisplay(width, height);
        _font = font.Upload();
        _fontLoaded = true;
        AudioAvailable = start.Audio.GetAwaiter().GetResult();
    }

    private bool _fullscreenApplied;
    private (int X, int Y, int W, int H) _windowed;

    /// <summary>Takes effect at the start of the next frame, never in the middle of drawing one.</summary>
    public bool Fullscreen { get; set; }

    /// <summary>Fullscreen at the monitor's own size: switched at the window's size, the game would keep
    /// that size in a corner of the screen. Leaving it puts the window back where it was.</summary>
    private void ApplyFullscreen()
    {
        if (Fullscreen == _fullscreenApplied)
            return;
        _fullscreenApplied = Fullscreen;
        if (Fullscreen)
        {
            var at = Raylib.GetWindowPosition();
            _windowed = ((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            if (!Raylib.IsWindowFullscreen())
                Raylib.ToggleFullscreen();
        }
        else
        {
            if (Raylib.IsWindowFullscreen())
                Raylib.ToggleFullscreen();
            if (_windowed.W > 0)
            {
                Raylib.SetWindowSize(_windowed.W, _windowed.H);
                Raylib.SetWindowPosition(_windowed.X, _windowed.Y);
            }
        }
    }

    private static List<ScreenArea> Monitors()
    {
        var list = new List<ScreenArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            list.Add(new ScreenArea((int)at.X, (int)at.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return list;
    }

    /// <summary>The windowed place, even while fullscreen, so the next start can leave fullscreen to it.</summary>
    private WindowPlacement Placement()
    {
        if (_fullscreenApplied && _windowed.W > 0)
            return new WindowPlacement(_windowed.X, _windowed.Y, _windowed.W, _windowed.H, true);
        var at = Raylib.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), _fullscreenApplied);
    }

    public void SetCursor(CursorShape shape) =>
        Raylib.SetMouseCursor(shape == CursorShape.PointingHand ? MouseCursor.PointingHand : MouseCursor.Default);

    public int Width => Raylib.GetScreenWidth();
    public int Height => Raylib.GetScreenHeight();
    public bool AudioAvailable { get; }

    // The same pictures the desktop entry installs; the window manager picks the size it shows.
    private static unsafe void SetWindowIcons(Raylib_cs.Image[] images)
    {
        if (images.Length == 0)
        {
            // Only the window's icon is lost; the game itself plays the same.
            Log.Warning("No window icon under icons/hicolor in the assets folder.");
            return;
        }
        fixed (Raylib_cs.Image* first = images)
            Raylib.SetWindowIcons(first, images.Length);
        foreach (var image in images)
            Raylib.UnloadImage(image);
    }

    public InputState PollInput()
    {
        var mouse = Raylib.GetMousePosition();
        // Minimised or out of focus counts as sent to the background.
        var focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (WindowEvents.Active)
        {
            WindowEvents.Drain(_input);
            _input.FocusChanged(focused);
        }
        else
        {
            // Without the window's events only the state at each frame can be seen. Focus goes first: the
            // system lets go of the button when the window loses it, and that release is no click.
            _input.FocusChanged(focused);
            var down = Raylib.IsMouseButtonDown(MouseButton.Left);
            if (down != _wasDown)
            {
                if (down)
                    _input.ButtonPressed(MouseButtonKind.Primary, mouse.X, mouse.Y);
                else
                    _input.ButtonReleased(MouseButtonKind.Primary, mouse.X, mouse.Y);
            }
            _wasDown = down;
            if (Raylib.IsMouseButtonPressed(MouseButton.Right))
                _input.ButtonPressed(MouseButtonKind.Secondary, mouse.X, mouse.Y);
        }
        _input.PointerMoved(mouse.X, mouse.Y);
        // Raylib queues every key that went down, even if it came up again before this frame.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (key is (int)KeyboardKey.Escape or (int)KeyboardKey.Backspace)
                _input.BackPressed();
            else if (key == (int)KeyboardKey.F11)
                Fullscreen = !Fullscreen;
            else if (NavOf(key) is var nav and not NavKey.None)
                _input.NavPressed(nav);
        }
        ReadGamepad();
        ApplyFullscreen();
        if (Raylib.WindowShouldClose())
            _input.CloseRequested();
        return _input.NextFrame();
    }

    private NavKey NavOf(int key) => (KeyboardKey)key switch
    {
        KeyboardKey.Up => NavKey.Up,
        KeyboardKey.Down => NavKey.Down,
        KeyboardKey.Left => NavKey.Left,
        KeyboardKey.Right => NavKey.Right,
        KeyboardKey.Tab when Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift) => NavKey.Previous,
        KeyboardKey.Tab => NavKey.Next,
        KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space => NavKey.Press,
        _ => NavKey.None,
    };

    private readonly GamepadReader _pad = new();

    // The first pad only; the stick and d-pad move the focus, south presses, east is the back key.
    private void ReadGamepad()
    {
        var snap = new GamepadSnapshot { Connected = Raylib.IsGamepadAvailable(0) };
        if (snap.Connected)
        {
            snap.DpadUp = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceUp);
            snap.DpadDown = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceDown);
            snap.DpadLeft = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceLeft);
            snap.DpadRight = Raylib.IsGamepadButtonDown(0, GamepadButton.LeftFaceRight);
            snap.South = Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceDown);
            snap.East = Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight);
            snap.Stick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        }
        var dt = (float)_padClock.Elapsed.TotalSeconds;
        _padClock.Restart();
        var (nav, back) = _pad.Read(snap, Math.Min(dt, 0.25f));
        if (nav != NavKey.None)
            _input.NavPressed(nav);
        if (back)
            _input.BackPressed();
    }

    public void Render(DrawList list)
    {
        // A picture the same as the one on screen stays there: input is still read and the clock still
        // kept, but nothing is drawn. A resize or a screenshot always draws.
        if (list.Unchanged && ScreenshotPath == null && !Raylib.IsWindowResized())
        {
            EndFrame();
            return;
        }
        Raylib.BeginDrawing();
        // The bars beside a letterboxed game are a calm dark brown; the game's own screen is cream. Both are
        // cleared rather than drawn: a frame with nothing else on it (the first) then needs no shader at all.
        Raylib.ClearBackground(new RColor(58, 42, 34, 255));
        var view = list.Viewport;
        var offset = new Vector2(view.X, view.Y);
        // Everything is drawn inside the game's screen: a room picture larger than it must not show in the bars.
        Raylib.BeginScissorMode((int)view.X, (int)view.Y, (int)view.W, (int)view.H);
        Raylib.ClearBackground(new RColor(255, 246, 230, 255));
        var clip = -1;
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Clip != clip)
            {
                Raylib.EndScissorMode();
                clip = c.Clip;
                var r = clip >= 0 ? list.Clips[clip] : new Platform.ScreenRect(0, 0, view.W, view.H);
                var (x0, y0) = (Math.Max(r.X, 0), Math.Max(r.Y, 0));
                var (x1, y1) = (Math.Min(r.X + r.W, view.W), Math.Min(r.Y + r.H, view.H));
                Raylib.BeginScissorMode((int)(x0 + offset.X), (int)(y0 + offset.Y),
                    (int)Math.Ceiling(Math.Max(0, x1 - x0)), (int)Math.Ceiling(Math.Max(0, y1 - y0)));
            }
            var color = ToRaylib(c.Color);
            if (c.Kind == DrawKind.Quad)
            {
                if (c.Texture <= 0 || c.Texture > _textures.Count || _textures[c.Texture - 1].Id == 0)
                    continue;
                var tex = _textures[c.Texture - 1];
                var k = _textureScales[c.Texture - 1];
                var src = new Rectangle(c.SrcX * k, c.SrcY * k, c.SrcW * k, c.SrcH * k);
                var dest = new Rectangle(c.Center.X + offset.X, c.Center.Y + offset.Y, c.Size.X, c.Size.Y);
                Raylib.DrawTexturePro(tex, src, dest, c.Size / 2, c.Rotation, color);
            }
            else if (c.Text != null && _fontLoaded)
            {
                Raylib.DrawTextEx(_font, c.Text, c.Center + offset, c.FontSize, c.FontSize * 0.02f, color);
            }
        }
        Raylib.EndScissorMode();
        // Draw calls are batched: flush them so the picture shown (or read back) is the finished frame.
        Rlgl.DrawRenderBatchActive();
        if (ScreenshotPath != null)
        {
            ScreenshotError = SaveScreenshot(ScreenshotPath);
            ScreenshotSaved = ScreenshotError == null;
            ScreenshotPath = null;
        }
        // What EndDrawing does, with the pacer's wait in place of raylib's.
        Raylib.SwapScreenBuffer();
        EndFrame();
    }

    // What the end of raylib's frame does, with the pacer's wait in place of raylib's.
    private void EndFrame()
    {
        _pacer.Wait();
        Raylib.PollInputEvents();
    }

    private static RColor ToRaylib(Platform.Color c) => new(
        (byte)Math.Clamp(c.R * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255f + 0.5f, 0, 255),
        (byte)Math.Clamp(c.B * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.A * 255f + 0.5f, 0, 255));

    public int LoadTexture(string file, float largestDrawnScale)
    {
        if (_textureIds.TryGetValue(file, out var id))
            return id;
        Texture2D tex;
        var scale = 1f;
        if (file.Length == 0)
        {
            var img = Raylib.GenImageColor(8, 8, new RColor(255, 255, 255, 255));
            tex = Raylib.LoadTextureFromImage(img);
            Raylib.UnloadImage(img);
        }
        else
        {
            Picture picture;
            try
            {
                picture = _prefetched.Remove(file, out var pending)
                    ? pending.Result
                    : Picture.Read(Assets.Locate(file), _displayWidth, _displayHeight, largestDrawnScale);
            }
            catch (AggregateException)
            {
                // Reading ahead failed: read it here, where a fault names the file.
                picture = Picture.Read(Assets.Locate(file), _displayWidth, _displayHeight, largestDrawnScale);
            }
            if (picture.Image.Width == 0)
                throw new MissingAssetException(file, "could not be decoded");
            tex = Raylib.LoadTextureFromImage(picture.Image);
            Raylib.UnloadImage(picture.Image);
            scale = picture.Scale;
            Raylib.SetTextureFilter(tex, tex.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        }
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        _textures.Add(tex);
        _textureScales.Add(scale);
        _textureIds[file] = id = _textures.Count;
        return id;
    }

    /// <summary>Starts reading and scaling a picture on a worker, so the frame that first shows it only uploads it.</summary>
    public void Prefetch(string file, float largestDrawnScale)
    {
        if (file.Length == 0 || _textureIds.ContainsKey(file) || _prefetched.ContainsKey(file))
            return;
        var full = Path.Combine(Assets.Root, file);
        if (!File.Exists(full))
            return; // the load itself names the missing file
        var (w, h) = (_displayWidth, _displayHeight);
        _prefetched[file] = Task.Run(() => Picture.Read(full, w, h, largestDrawnScale));
    }

    /// <summary>Pictures read ahead but not shown are dropped, and the memory the old scene's pictures held goes
    /// back to the system (the C allocator keeps freed memory otherwise).</summary>
    public void SceneSettled()
    {
        foreach (var pending in _prefetched.Values)
            pending.ContinueWith(static t => Raylib.UnloadImage(t.Result.Image), TaskContinuationOptions.OnlyOnRanToCompletion);
        _prefetched.Clear();
        NativeMemory.GiveBack();
    }

    private static (int Width, int Height) LargestDisplay(int windowWidth, int windowHeight)
    {
        var (w, h) = (windowWidth, windowHeight);
        foreach (var m in Monitors())
            (w, h) = (Math.Max(w, m.Width), Math.Max(h, m.Height));
        return (w, h);
    }

    public void UnloadTexture(int texture)
    {
        if (texture <= 0 || texture > _textures.Count || _textures[texture - 1].Id == 0)
            return;
        Raylib.UnloadTexture(_textures[texture - 1]);
        _textures[texture - 1] = default;
        foreach (var (file, id) in _textureIds)
            if (id == texture)
            {
                _textureIds.Remove(file);
                break;
            }
    }

    public float MeasureText(string text, float sizePx) =>
        _fontLoaded ? Raylib.MeasureTextEx(_font, text, sizePx, sizePx * 0.02f).X : text.Length * sizePx * 0.55f;

    public int LoadSound(string file, out float seconds)
    {
        var full = Assets.Locate(file);
        // Long clips are music: streamed, looping in place.
        var probe = AudioClip.FromWav(file, file).Length;
        if (probe > 4f)
        {
            var music = Raylib.LoadMusicStream(full);
            seconds = Raylib.GetMusicTimeLength(music);
            _sounds.Add((true, default, music));
        }
        else
        {
            var sound = Raylib.LoadSound(full);
            seconds = probe;
            _sounds.Add((false, sound, default));
        }
        return _sounds.Count;
    }

    public int PlaySound(int sound, float volume, bool loop)
    {
        if (sound <= 0 || sound > _sounds.Count)
            return 0;
        var s = _sounds[sound - 1];
        var voice = _nextVoice++;
        // One voice per clip: a new play of the same clip takes it over.
        foreach (var (v, (snd, _)) in _voices.ToArray())
            if (snd == sound)
                _voices.Remove(v);
        _voices[voice] = (sound, loop);
        if (s.IsMusic)
        {
            var m = s.Music;
            m.Looping = loop;
            _sounds[sound - 1] = (true, default, m);
            Raylib.SetMusicVolume(m, volume);
            Raylib.PlayMusicStream(m);
        }
        else
        {
            Raylib.SetSoundVolume(s.Sound, volume);
            Raylib.PlaySound(s.Sound);
        }
        return voice;
    }

    public void StopVoice(int voice)
    {
        if (!_voices.Remove(voice, out var v))
            return;
        var s = _sounds[v.Sound - 1];
        if (s.IsMusic)
            Raylib.StopMusicStream(s.Music);
        else
            Raylib.StopSound(s.Sound);
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v))
            return;
        var s = _sounds[v.Sound - 1];
        if (s.IsMusic)
            Raylib.SetMusicVolume(s.Music, volume);
        else
            Raylib.SetSoundVolume(s.Sound, volume);
    }

    public bool IsVoicePlaying(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v))
            return false;
        var s = _sounds[v.Sound - 1];
        return s.IsMusic ? Raylib.IsMusicStreamPlaying(s.Music) : Raylib.IsSoundPlaying(s.Sound) || v.Loop;
    }

    public void PauseAudio(bool paused)
    {
        foreach (var (_, (snd, _)) in _voices)
        {
            var s = _sounds[snd - 1];
            if (!s.IsMusic)
                continue;
            if (paused)
                Raylib.PauseMusicStream(s.Music);
            else
                Raylib.ResumeMusicStream(s.Music);
        }
    }

    public void UpdateAudio()
    {
        foreach (var (_, (snd, loop)) in _voices)
        {
            var s = _sounds[snd - 1];
            if (s.IsMusic)
                Raylib.UpdateMusicStream(s.Music);
            else if (loop && !Raylib.IsSoundPlaying(s.Sound))
                Raylib.PlaySound(s.Sound);
        }
    }

    /// <summary>When set, the next frame is saved there as a PNG once it is drawn.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>The last screenshot asked for was written.</summary>
    public bool ScreenshotSaved { get; private set; }

    /// <summary>Why the last screenshot asked for was not written.</summary>
    public string? ScreenshotError { get; private set; }

    private static string? SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return ex.Message;
        }
        var img = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(img, full);
        Raylib.UnloadImage(img);
        return ok && File.Exists(full) ? null : "the picture could not be written there";
    }

    public void Dispose()
    {
        foreach (var t in _textures)
            if (t.Id != 0)
                Raylib.UnloadTexture(t);
        foreach (var pending in _prefetched.Values)
            if (pending.Wait(TimeSpan.FromSeconds(5)))
                Raylib.UnloadImage(pending.Result.Image);
        foreach (var s in _sounds)
            if (s.IsMusic)
                Raylib.UnloadMusicStream(s.Music);
            else
                Raylib.UnloadSound(s.Sound);
        if (_fontLoaded)
            Raylib.UnloadFont(_font);
        if (AudioAvailable)
            Raylib.CloseAudioDevice();
        // A minimised window's size says nothing about where the player wants it.
        if (_memory != null && !Raylib.IsWindowMinimized())
            _memory.Save(Placement());
        Raylib.CloseWindow();
    }
}
