using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Drives the real engine headless: load scenes, step frames, tap and drag, press back, read state.
/// Every test of the engine and the game runs through this one harness.</summary>
public sealed class Harness : IDisposable
{
    public const float Step60 = 1f / 60f;

    private readonly List<(LogLevel Level, string Text)> _log = new();

    public Harness(int width = 1280, int height = 720, ISettingsStore? settings = null, DateTime? now = null, int seed = 1,
        bool failFast = true)
    {
        Engine.Current?.Dispose();
        Backend = new HeadlessBackend(width, height);
        Log.ClearListeners();
        Log.ToConsole = false;
        Log.Line += (level, text) =>
        {
            lock (_log)
            {
                _log.Add((level, text));
                if (level == LogLevel.Error)
                    ErrorCount++;
            }
        };
        Device.NowOverride = now ?? new DateTime(2026, 12, 22, 10, 0, 0);
        Device.Seed(seed);
        Device.Opener = uri => Opened.Add(uri.AbsoluteUri);
        Engine.FailFast = failFast;
        Keys.BackTaker = null;
        Settings = settings ?? new InMemorySettingsStore();
        Engine = new Engine(Backend, Settings);
    }

    public HeadlessBackend Backend { get; }
    public Engine Engine { get; }
    public ISettingsStore Settings { get; }
    public List<string> Opened { get; } = new();

    public DateTime Now
    {
        get => Device.Now;
        set => Device.NowOverride = value;
    }

    public IReadOnlyList<(LogLevel Level, string Text)> LogLines
    {
        get
        {
            lock (_log)
                return _log.ToArray();
        }
    }

    public bool Logged(string text) => LogLines.Any(l => l.Text == text);

    /// <summary>Error lines so far, counted as they come (cheap enough to check after every frame).</summary>
    public int ErrorCount { get; private set; }

    public IEnumerable<string> Errors => LogLines.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    /// <summary>Loads a scene at once and runs one frame so its start steps have run.</summary>
    public void Load(string scene)
    {
        Engine.LoadNow(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Frame(Step60);
    }

    /// <summary>Steps whole frames until at least that much game time has passed.</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Step60 - 1e-4);
        Step(Math.Max(1, frames));
    }

    /// <summary>Steps until the condition holds; false if it did not within the time given.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 10)
    {
        var frames = (int)(maxSeconds / Step60);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    public Entity? Find(string path) => Entity.Find(path);

    public Entity Get(string path) => Entity.Find(path) ?? throw new InvalidOperationException($"No active '{path}'.");

    // ---- pointer ----
    /// <summary>Screen pixels (top-left origin) of a world point.</summary>
    public Vector2 ToScreen(Vector2 world)
    {
        var cam = Camera.Main;
        var s = cam?.WorldToScreen(new Vector3(world, 0))
                ?? new Vector3(Screen.Width / 2f + world.X * Screen.Height / 10f, Screen.Height / 2f + world.Y * Screen.Height / 10f, 0);
        return new Vector2(s.X, Screen.Height - s.Y);
    }

    /// <summary>World centre of an entity: its rectangle's centre for interface objects.</summary>
    public static Vector2 CentreOf(Entity e) => PlaceTeller.CentreOf(e);

    public void MoveTo(Vector2 world)
    {
        var s = ToScreen(world);
        Backend.PointerX = s.X;
        Backend.PointerY = s.Y;
    }

    public void MoveToScreen(float x, float y)
    {
        Backend.PointerX = x;
        Backend.PointerY = y;
    }

    public void Press(Vector2 world)
    {
        MoveTo(world);
        Step();
        Backend.Held = true;
        Step();
    }

    public void Release()
    {
        Backend.Held = false;
        Step();
    }

    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    public void Tap(Entity e) => Tap(CentreOf(e));

    public void Tap(string path) => Tap(Get(path));

    /// <summary>Presses at one point, moves in even steps (one frame each) and lets go at the other.</summary>
    public void Drag(Vector2 fromWorld, Vector2 toWorld, int steps = 12)
    {
        Press(fromWorld);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(fromWorld, toWorld, (float)i / steps));
            Step();
        }
        Release();
    }

    public void Drag(Entity from, Vector2 toWorld, int steps = 12) => Drag(CentreOf(from), toWorld, steps);

    public void Drag(Entity from, Entity to, int steps = 12) => Drag(CentreOf(from), CentreOf(to), steps);

    /// <summary>The topmost object that takes a hit at a world point.</summary>
    public Entity? HitAt(Vector2 world)
    {
        var s = ToScreen(world);
        return Engine.Events.HitTest(new Vector2(s.X, Screen.Height - s.Y));
    }

    /// <summary>The object whose click handler a tap at a world point would reach: the topmost hit there, or the
    /// nearest parent of it that takes clicks. Null when the tap would reach no click handler.</summary>
    public Entity? ClickTargetAt(Vector2 world) =>
        HitAt(world) is { } hit ? PointerDispatcher.HandlerEntity<IPointerClickHandler>(hit) : null;

    // ---- keys and window ----
    public void Back()
    {
        Backend.PressBack();
        Step();
    }

    /// <summary>A focus key, answered in one frame.</summary>
    public void Key(NavKey key)
    {
        Backend.PressNav(key);
        Step();
    }

    /// <summary>A key by its name, through the bindings the game set, answered in one frame.</summary>
    public void Key(KeyName key, bool shift = false)
    {
        Backend.PressKey(key, shift);
        Step();
    }

    public void RightClick()
    {
        Backend.PressSecondary();
        Step();
    }

    public void Resize(int width, int height)
    {
        Backend.Width = width;
        Backend.Height = height;
        Step();
    }

    /// <summary>Sends the game to the background (true) or brings it back (false).</summary>
    public void Pause(bool paused)
    {
        Backend.SetFocusLost(paused);
        Step();
    }

    public void Quit() => Engine.Quit();

    /// <summary>A file dropped on the window, as the desktop's window hands it over.</summary>
    public void DropFile(string path) => SystemFiles.Arrive(path);

    // ---- drawing ----
    /// <summary>Texts drawn in the last frame, in draw order.</summary>
    public List<string> DrawnTexts()
    {
        var list = new List<string>();
        foreach (var c in Engine.DrawList.Commands)
            if (c.Kind == DrawKind.Text && c.Text != null && !list.Contains(c.Text))
                list.Add(c.Text);
        return list;
    }

    public int DrawCount => Engine.DrawList.Count;

    /// <summary>Why a label's text could not be read in the last frame drawn, or null when it could: it was
    /// drawn, not faint, and nothing solid and opaque (a flat colour or a panel) was drawn over it afterwards.</summary>
    public string? WhyUnreadable(Label label)
    {
        var commands = Engine.DrawList.Commands;
        var first = -1;
        var box = default(ScreenRect);
        var alpha = 0f;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Kind != DrawKind.Text || c.Source != label || c.Text == null)
                continue;
            var line = new ScreenRect(c.Center.X, c.Center.Y, Backend.MeasureText(c.Text, c.FontSize), c.FontSize);
            box = first < 0 ? line : Union(box, line);
            if (first < 0)
                first = i;
            alpha = Math.Max(alpha, c.Color.A);
        }
        if (first < 0)
            return "its text was not drawn";
        if (alpha < 0.5f)
            return $"its text was drawn faint (alpha {alpha:0.00})";
        var area = box.W * box.H;
        for (var i = first + 1; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Kind != DrawKind.Quad || c.Source == label || c.Color.A < 0.9f || !IsSolid(c.Source))
                continue;
            var covered = box.Intersect(Bounds(c));
            // A corner brushed by a neighbour still reads; a quarter of the text hidden does not.
            if (covered.W * covered.H >= 0.25f * area)
                return "it is covered by " + (c.Source?.Entity.Path ?? "an unnamed drawing");
        }
        return null;
    }

    // Flat colour and nine-sliced panels fill their rectangle; a picture (icon, glow, item) has its own
    // see-through parts, so its rectangle says little about what it hides.
    private static bool IsSolid(Renderable? source) =>
        source is Image { Sprite: null } or Image { Type: ImageType.Sliced, Sprite.Slice: not null, FillCentre: true };

    private static ScreenRect Union(ScreenRect a, ScreenRect b)
    {
        var x0 = Math.Min(a.X, b.X);
        var y0 = Math.Min(a.Y, b.Y);
        return new ScreenRect(x0, y0, Math.Max(a.X + a.W, b.X + b.W) - x0, Math.Max(a.Y + a.H, b.Y + b.H) - y0);
    }

    // The upright box around a quad, turned or not.
    private static ScreenRect Bounds(in DrawCommand c)
    {
        var r = c.Rotation * MathF.PI / 180f;
        var (sin, cos) = (MathF.Abs(MathF.Sin(r)), MathF.Abs(MathF.Cos(r)));
        var w = c.Size.X * cos + c.Size.Y * sin;
        var h = c.Size.X * sin + c.Size.Y * cos;
        return new ScreenRect(c.Center.X - w / 2, c.Center.Y - h / 2, w, h);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Log.ClearListeners();
        Log.ToConsole = true;
        Device.NowOverride = null;
        Engine.FailFast = false;
    }
}
