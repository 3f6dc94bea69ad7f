namespace Quillmere.Platform;

/// <summary>A backend with no window: scripted input, counted textures, measured-by-rule text, silent sound.</summary>
public sealed class HeadlessBackend(int width = 1280, int height = 720) : IBackend
{
    private readonly InputState _input = new();
    private readonly Dictionary<string, int> _textures = new();
    private bool _back;
    private bool? _focusLost;
    private bool _close;
    private int _nextTexture;
    private readonly Dictionary<int, string> _files = new();

    public int Width { get; set; } = width;
    public int Height { get; set; } = height;

    public float PointerX { get; set; }
    public float PointerY { get; set; }
    public bool Held { get; set; }

    public int RenderCount { get; private set; }
    public int TextureCount => _textures.Count;

    public void PressBack() => _back = true;

    private NavKey _nav;
    private bool _secondary;
    private readonly GamepadReader _pad = new();

    /// <summary>A focus key goes down in the next frame.</summary>
    public void PressNav(NavKey key) => _nav |= key;

    private bool _hint;

    /// <summary>A key by its name, through the bindings, as the window's keyboard gives it.</summary>
    public void PressKey(KeyName key, bool shift = false)
    {
        InputBindings.LastDevice = InputDevice.Keyboard;
        var (nav, back, hint) = InputBindings.Effect(InputBindings.OfKey(key, shift));
        _nav |= nav;
        _back |= back;
        _hint |= hint;
    }

    /// <summary>The right mouse button goes down in the next frame.</summary>
    public void PressSecondary() => _secondary = true;

    /// <summary>What the gamepad holds; read every frame, as a window reads its pad.</summary>
    public GamepadSnapshot Gamepad;

    public void SetFocusLost(bool lost) => _focusLost = lost;

    public void RequestClose() => _close = true;

    private string _typed = "";
    private EditKey _edit;

    /// <summary>Text typed in the next frame, as the system's text input hands it over.</summary>
    public void Type(string text) => _typed += text;

    /// <summary>An editing key goes down in the next frame.</summary>
    public void PressEdit(EditKey key) => _edit |= key;

    /// <summary>When set, input comes from these window events, as the desktop's does, instead of the
    /// scripted state above.</summary>
    public WindowInput? Window { get; set; }

    public InputState PollInput()
    {
        if (Window != null)
            return Window.NextFrame();
        _input.PointerX = PointerX;
        _input.PointerY = PointerY;
        _input.Held = Held;
        var (padNav, padBack) = _pad.Read(Gamepad, Harness.Step60);
        _input.BackPressed = _back || padBack;
        _input.Nav = _nav | padNav;
        _input.NavRepeat = _pad.Repeats & ~_nav;
        _input.SecondaryPressed = _secondary;
        _input.HintPressed = _hint || _pad.HintPressed;
        _hint = false;
        _input.Typed = _typed;
        _input.Edit = _edit;
        _typed = "";
        _edit = EditKey.None;
        _nav = NavKey.None;
        _secondary = false;
        _input.FocusChanged = _focusLost.HasValue;
        _input.FocusLost = _focusLost ?? _input.FocusLost;
        _input.CloseRequested = _close;
        _back = false;
        _focusLost = null;
        _close = false;
        return _input;
    }

    public void Render(DrawList list)
    {
        RenderCount++;
        if (!list.Unchanged)
            DrawnCount++;
        // As a window that keeps its last picture would: only what changed is drawn again, then the picture is copied.
        if (MeasureDrawnArea)
            LastDrawnScreens = list.Unchanged || list.Viewport.W <= 0 ? 0
                : 1 + RedrawGate.DrawnArea(list, this, list.DamageAll) / (list.Viewport.W * list.Viewport.H);
        if (MeasureDrawnSizes && !list.Unchanged && list.Viewport.H > 0)
            foreach (ref readonly var c in list.Commands)
            {
                if (c.Kind != DrawKind.Quad || !_files.TryGetValue(c.Texture, out var file) || c.SrcW == 0 || c.SrcH == 0)
                    continue;
                var scale = Math.Max(Math.Abs(c.Size.X / c.SrcW), Math.Abs(c.Size.Y / c.SrcH)) * 1080f / list.Viewport.H;
                if (scale > LargestDrawn.GetValueOrDefault(file))
                    LargestDrawn[file] = scale;
            }
    }

    /// <summary>What the last frame cost a window to draw, in screens of area (see <see cref="RedrawGate.DrawnArea"/>),
    /// counting the copy of the kept picture to the window as one.</summary>
    public float LastDrawnScreens { get; private set; }

    /// <summary>When set, every frame works out <see cref="LastDrawnScreens"/> (off by default: it costs).</summary>
    public bool MeasureDrawnArea { get; set; }

    /// <summary>When set, every drawn frame notes how large each picture file is drawn (off by default: it costs).</summary>
    public bool MeasureDrawnSizes { get; set; }

    /// <summary>Per picture file, the largest fraction of its size it was drawn at, as on a game view 1080 pixels
    /// tall (with <see cref="MeasureDrawnSizes"/>).</summary>
    public Dictionary<string, float> LargestDrawn { get; } = new();

    /// <summary>Per picture file, the largest drawn size the game said it has when it was loaded or read ahead.</summary>
    public Dictionary<string, float> DrawnScaleHints { get; } = new();

    /// <summary>Frames whose picture differed from the one before (a window draws only these).</summary>
    public int DrawnCount { get; private set; }

    /// <summary>Picture files asked for ahead of use, in order.</summary>
    public List<string> Prefetched { get; } = new();

    public void Prefetch(string file, float largestDrawnScale)
    {
        Prefetched.Add(file);
        DrawnScaleHints[file] = largestDrawnScale;
    }

    /// <summary>Per picture file, how many times a texture was made of it (again after it was freed).</summary>
    public Dictionary<string, int> Reads { get; } = new();

    /// <summary>Picture files with a texture right now.</summary>
    public IEnumerable<string> LoadedFiles => _textures.Keys;

    public int LoadTexture(string file, float largestDrawnScale)
    {
        DrawnScaleHints[file] = largestDrawnScale;
        if (!_textures.TryGetValue(file, out var id))
        {
            Reads[file] = Reads.GetValueOrDefault(file) + 1;
            _textures[file] = id = ++_nextTexture;
            _files[id] = file;
        }
        return id;
    }

    public void UnloadTexture(int texture)
    {
        if (!_files.Remove(texture, out var file))
            return;
        _textures.Remove(file);
        UnloadedTextures++;
    }

    public int UnloadedTextures { get; private set; }

    public float MeasureText(string text, float sizePx) => Fonts.Measure(text, sizePx);

    public bool AudioAvailable => false;

    public int LoadSound(string file, out float seconds)
    {
        seconds = 0;
        return 0;
    }

    public int PlaySound(int sound, float volume, bool loop) => 0;

    public void StopVoice(int voice)
    {
    }

    public void SetVoiceVolume(int voice, float volume)
    {
    }

    public bool IsVoicePlaying(int voice) => false;

    public void PauseAudio(bool paused)
    {
    }

    public void UpdateAudio()
    {
    }

    public bool Fullscreen { get; set; }

    public CursorShape Cursor { get; private set; }

    /// <summary>How many times the cursor was set: it should change only when the look changes.</summary>
    public int CursorChanges { get; private set; }

    public void SetCursor(CursorShape shape)
    {
        Cursor = shape;
        CursorChanges++;
    }
}
