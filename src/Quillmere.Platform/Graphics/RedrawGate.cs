namespace Quillmere.Platform;

/// <summary>Decides whether a frame's picture differs from the one last drawn, and where. A room at rest builds the
/// same draw list frame after frame; a window can leave that picture on screen instead of drawing it again. A frame
/// where only a dragged item, the lesson's hand or the clock's text changed differs in a few small rectangles
/// (<see cref="DrawList.Damage"/>), and a window that keeps its last picture need draw only those again.</summary>
public sealed class RedrawGate
{
    /// <summary>At most this many separate rectangles; more are merged into their nearest neighbours.</summary>
    public const int MaxRects = 8;

    /// <summary>Damage covering more than this share of the screen is drawn as a whole frame: cheaper than cutting.</summary>
    public const float WholeShare = 0.6f;

    private DrawCommand[] _last = new DrawCommand[512];
    private ScreenRect[] _lastClips = new ScreenRect[16];
    private int _lastCount = -1;
    private int _lastClipCount;
    private ScreenRect _lastView;
    private int _lastWidth;
    private int _lastHeight;

    /// <summary>The next frame is drawn whatever it shows (focus, a screenshot, anything the window knows).</summary>
    public void Invalidate() => _lastCount = -1;

    /// <summary>True when this frame has to be drawn; then it becomes the picture the next one is compared with, and
    /// <see cref="DrawList.Damage"/> says where it differs (nothing there with <see cref="DrawList.DamageAll"/>).</summary>
    public bool ShouldDraw(DrawList list, IBackend backend)
    {
        var (windowWidth, windowHeight) = (backend.Width, backend.Height);
        var commands = list.Commands;
        var clips = list.Clips;
        var damage = list.DamageRects;
        damage.Clear();
        var comparable = _lastCount >= 0 && _lastClipCount == clips.Count && _lastView == list.Viewport
            && _lastWidth == windowWidth && _lastHeight == windowHeight;
        for (var i = 0; comparable && i < clips.Count; i++)
            comparable = clips[i] == _lastClips[i];
        list.DamageAll = !comparable;
        if (comparable)
        {
            // What stayed the same at the start and at the end; only the middle can differ.
            var (n, m) = (_lastCount, commands.Length);
            var head = 0;
            while (head < n && head < m && SamePicture(commands[head], _last[head]))
                head++;
            var tail = 0;
            while (tail < n - head && tail < m - head && SamePicture(commands[m - 1 - tail], _last[n - 1 - tail]))
                tail++;
            if (head == n && head == m)
                return false;
            var view = list.Viewport;
            var screen = new ScreenRect(0, 0, view.W, view.H);
            if (n - head - tail == m - head - tail)
            {
                // The same things in the same order: each one that changed, where it was and where it is.
                for (var i = head; i < m - tail; i++)
                    if (!SamePicture(commands[i], _last[i]))
                    {
                        Add(damage, Bounds(_last[i], _lastClips, screen, backend));
                        Add(damage, Bounds(commands[i], _lastClips, screen, backend));
                    }
            }
            else
            {
                for (var i = head; i < n - tail; i++)
                    Add(damage, Bounds(_last[i], _lastClips, screen, backend));
                for (var i = head; i < m - tail; i++)
                    Add(damage, Bounds(commands[i], _lastClips, screen, backend));
            }
            var area = 0f;
            foreach (var r in damage)
                area += r.W * r.H;
            list.DamageAll = area > WholeShare * screen.W * screen.H;
        }
        if (list.DamageAll)
            damage.Clear();
        Remember(list, windowWidth, windowHeight);
        return true;
    }

    /// <summary>The part of the game's screen a command can touch: its rotated rectangle (a text's line, generously)
    /// with a pixel of filtering around it, inside its clip.</summary>
    public static ScreenRect Bounds(in DrawCommand c, IReadOnlyList<ScreenRect> clips, ScreenRect screen, IBackend backend)
    {
        float x0, y0, x1, y1;
        if (c.Kind == DrawKind.Text)
        {
            // Letters reach a little past their advances and below the line's size (descenders, outlines).
            var w = c.Text == null ? 0 : backend.MeasureText(c.Text, c.FontSize);
            (x0, y0, x1, y1) = (c.Center.X - c.FontSize * 0.3f, c.Center.Y - c.FontSize * 0.3f,
                c.Center.X + w + c.FontSize * 0.3f, c.Center.Y + c.FontSize * 1.5f);
        }
        else
        {
            var (sin, cos) = MathF.SinCos(c.Rotation * MathF.PI / 180f);
            var ex = (MathF.Abs(cos) * c.Size.X + MathF.Abs(sin) * c.Size.Y) / 2;
            var ey = (MathF.Abs(sin) * c.Size.X + MathF.Abs(cos) * c.Size.Y) / 2;
            (x0, y0, x1, y1) = (c.Center.X - ex, c.Center.Y - ey, c.Center.X + ex, c.Center.Y + ey);
        }
        var r = new ScreenRect(MathF.Floor(x0) - 2, MathF.Floor(y0) - 2, MathF.Ceiling(x1 - x0) + 4, MathF.Ceiling(y1 - y0) + 4);
        var limit = c.Clip >= 0 && c.Clip < clips.Count ? clips[c.Clip].Intersect(screen) : screen;
        return r.Intersect(limit);
    }

    /// <summary>The area, in pixels, that drawing a frame fills: each command's part of the whole screen, or of the
    /// damaged rectangles (each laid with paper first) when only those are drawn. A measure of the frame's cost.</summary>
    public static float DrawnArea(DrawList list, IBackend backend, bool whole)
    {
        var view = list.Viewport;
        var screen = new ScreenRect(0, 0, view.W, view.H);
        var area = 0f;
        if (whole || list.DamageAll)
        {
            foreach (ref readonly var c in list.Commands)
            {
                var b = Bounds(c, list.Clips, screen, backend);
                area += b.W * b.H;
            }
            return area;
        }
        foreach (var rect in list.Damage)
        {
            area += rect.W * rect.H;
            foreach (ref readonly var c in list.Commands)
            {
                var b = Bounds(c, list.Clips, screen, backend).Intersect(rect);
                area += b.W * b.H;
            }
        }
        return area;
    }

    // Overlapping rectangles become one; past the limit the pair that grows least when joined is joined.
    private static void Add(List<ScreenRect> rects, ScreenRect r)
    {
        if (r.W <= 0 || r.H <= 0)
            return;
        for (var i = 0; i < rects.Count; i++)
            if (Overlap(rects[i], r))
            {
                var joined = Join(rects[i], r);
                rects.RemoveAt(i);
                Add(rects, joined);
                return;
            }
        rects.Add(r);
        if (rects.Count <= MaxRects)
            return;
        var (best, a, b) = (float.MaxValue, 0, 1);
        for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count; j++)
            {
                var j2 = Join(rects[i], rects[j]);
                var grow = j2.W * j2.H - rects[i].W * rects[i].H - rects[j].W * rects[j].H;
                if (grow < best)
                    (best, a, b) = (grow, i, j);
            }
        var merged = Join(rects[a], rects[b]);
        rects.RemoveAt(b);
        rects.RemoveAt(a);
        Add(rects, merged);
    }

    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X <= b.X + b.W && b.X <= a.X + a.W && a.Y <= b.Y + b.H && b.Y <= a.Y + a.H;

    private static ScreenRect Join(ScreenRect a, ScreenRect b)
    {
        var (x0, y0) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        return new ScreenRect(x0, y0, Math.Max(a.X + a.W, b.X + b.W) - x0, Math.Max(a.Y + a.H, b.Y + b.H) - y0);
    }

    private void Remember(DrawList list, int windowWidth, int windowHeight)
    {
        var commands = list.Commands;
        if (_last.Length < commands.Length)
            _last = new DrawCommand[Math.Max(commands.Length, _last.Length * 2)];
        commands.CopyTo(_last);
        // Only the picture is kept: holding on to who drew it would keep a destroyed scene alive.
        for (var i = 0; i < commands.Length; i++)
            _last[i].Source = null;
        Array.Clear(_last, commands.Length, _last.Length - commands.Length);
        var clips = list.Clips;
        if (_lastClips.Length < clips.Count)
            _lastClips = new ScreenRect[Math.Max(clips.Count, _lastClips.Length * 2)];
        for (var i = 0; i < clips.Count; i++)
            _lastClips[i] = clips[i];
        _lastCount = commands.Length;
        _lastClipCount = clips.Count;
        _lastView = list.Viewport;
        _lastWidth = windowWidth;
        _lastHeight = windowHeight;
    }

    private static bool SamePicture(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Texture == b.Texture && a.SrcX == b.SrcX && a.SrcY == b.SrcY && a.SrcW == b.SrcW
        && a.SrcH == b.SrcH && a.Center == b.Center && a.Size == b.Size && a.Rotation == b.Rotation
        && a.Color == b.Color && a.FontSize == b.FontSize && a.Face == b.Face && a.Clip == b.Clip && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
}
