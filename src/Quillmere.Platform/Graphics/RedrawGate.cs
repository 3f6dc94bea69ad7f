namespace Quillmere.Platform;

/// <summary>Decides whether a frame's picture differs from the one last drawn. A room at rest builds the same
/// draw list frame after frame; a window can leave that picture on screen instead of drawing it again.</summary>
public sealed class RedrawGate
{
    private DrawCommand[] _last = new DrawCommand[512];
    private ScreenRect[] _lastClips = new ScreenRect[16];
    private int _lastCount = -1;
    private int _lastClipCount;
    private ScreenRect _lastView;
    private int _lastWidth;
    private int _lastHeight;

    /// <summary>The next frame is drawn whatever it shows (focus, a screenshot, anything the window knows).</summary>
    public void Invalidate() => _lastCount = -1;

    /// <summary>True when this frame has to be drawn; then it becomes the picture the next one is compared with.</summary>
    public bool ShouldDraw(DrawList list, int windowWidth, int windowHeight)
    {
        var commands = list.Commands;
        var clips = list.Clips;
        var same = _lastCount == commands.Length && _lastClipCount == clips.Count && _lastView == list.Viewport
            && _lastWidth == windowWidth && _lastHeight == windowHeight;
        for (var i = 0; same && i < clips.Count; i++)
            same = clips[i] == _lastClips[i];
        for (var i = 0; same && i < commands.Length; i++)
            same = SamePicture(commands[i], _last[i]);
        if (same)
            return false;
        Remember(list, windowWidth, windowHeight);
        return true;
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
        && a.Color == b.Color && a.FontSize == b.FontSize && a.Clip == b.Clip && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
}
