namespace Quillmere.Platform;

/// <summary>The window's mouse buttons, as a backend reports them.</summary>
public enum MouseButtonKind
{
    Primary,
    Secondary,
    Middle,
    Other,
}

/// <summary>Turns a window's press, release, key and focus events into one <see cref="InputState"/> per frame.
/// A window reports events as they happen, but the engine reads one state a frame; this is where the two
/// meet. Every press and release reaches the game, at most one change a frame and in the order they came,
/// so a click shorter than a frame is still a press followed by a release, and the game has a frame to
/// answer one click before the next lands on the screen it left. Focus is a state, not an event: of the focus
/// reports that come between two frames only the last counts (a window manager flaps focus around a click), it
/// costs no frame of its own, and it cancels a press only when the window really ends the frame without focus.</summary>
public sealed class WindowInput
{
    private enum Kind : byte
    {
        Press,
        Release,
        Back,
        Focus,
    }

    private readonly record struct Change(Kind Kind, float X, float Y, bool Flag);

    // Generous for a person at a mouse; only what a frozen window could pile up is ever dropped. Focus reports
    // are not counted: there is at most one of them a frame.
    private const int MaxPending = 64;

    private readonly List<Change> _pending = new();
    private int _head;
    private int _presses;

    // Where this frame's focus report waits in _pending (-1: none came since the last frame).
    private int _focusAt = -1;
    private readonly InputState _state = new();
    private float _x;
    private float _y;
    private float _lastX;
    private float _lastY;
    private bool _held;
    private bool _focused = true;
    private bool _close;
    private NavKey _nav;
    private NavKey _navPressed;
    private bool _secondary;
    private bool _hint;

    /// <summary>The pointer's latest position, window pixels with a top-left origin.</summary>
    public void PointerMoved(float x, float y)
    {
        _x = x;
        _y = y;
    }

    /// <summary>A button went down at a point. Only the primary button is the game's pointer.</summary>
    public void ButtonPressed(MouseButtonKind button, float x, float y)
    {
        if (button == MouseButtonKind.Primary && _presses < MaxPending)
            Add(new Change(Kind.Press, x, y, false));
        else if (button == MouseButtonKind.Secondary)
            _secondary = true;
        PointerMoved(x, y);
    }

    /// <summary>A button came up at a point. Releases are never dropped, so no press can stay held.</summary>
    public void ButtonReleased(MouseButtonKind button, float x, float y)
    {
        if (button == MouseButtonKind.Primary)
            _pending.Add(new Change(Kind.Release, x, y, false));
        PointerMoved(x, y);
    }

    /// <summary>The back key (Escape) went down; a key held down counts once.</summary>
    public void BackPressed()
    {
        if (_presses < MaxPending)
            Add(new Change(Kind.Back, _x, _y, false));
    }

    /// <summary>The hint key went down; it reaches the next frame.</summary>
    public void HintPressed() => _hint = true;

    /// <summary>A focus key (or a gamepad press) went down, or repeats while held; it reaches the next frame.</summary>
    public void NavPressed(NavKey key, bool repeat = false)
    {
        _nav |= key;
        if (!repeat)
            _navPressed |= key;
    }

    /// <summary>The window gained or lost the keyboard and mouse (minimised counts as lost). Only the last report
    /// before a frame counts, in the place it came among the presses; one that leaves focus as it was is none.</summary>
    public void FocusChanged(bool focused)
    {
        if (_focusAt >= 0)
        {
            _pending.RemoveAt(_focusAt);
            _focusAt = -1;
        }
        if (focused == FocusBefore(_pending.Count))
            return;
        _focusAt = _pending.Count;
        _pending.Add(new Change(Kind.Focus, _x, _y, focused));
    }

    public void CloseRequested() => _close = true;

    private string _typed = "";
    private EditKey _edit;

    /// <summary>Text the system's text input delivered; it reaches the next frame.</summary>
    public void TextTyped(string text) => _typed += text;

    /// <summary>An editing key went down; it reaches the next frame.</summary>
    public void EditPressed(EditKey key) => _edit |= key;

    /// <summary>True while a press and release (or anything else) waits for a later frame.</summary>
    public bool HasPending => _head < _pending.Count;

    /// <summary>This frame's input: the next change that does something, or the pointer at rest.</summary>
    public InputState NextFrame()
    {
        var s = _state;
        s.BackPressed = false;
        s.PointerCancelled = false;
        s.CloseRequested = _close;
        _close = false;
        s.Nav = _nav;
        s.NavRepeat = _nav & ~_navPressed;
        _nav = NavKey.None;
        _navPressed = NavKey.None;
        s.SecondaryPressed = _secondary;
        _secondary = false;
        s.HintPressed = _hint;
        _hint = false;
        s.Typed = _typed;
        s.Edit = _edit;
        _typed = "";
        _edit = EditKey.None;
        s.PointerX = _x;
        s.PointerY = _y;
        var wasFocused = _focused;
        while (_head < _pending.Count && !TryApply(_pending[_head], s))
            _head++;
        _focusAt = -1;
        Compact();
        s.Held = _held;
        s.FocusLost = !_focused;
        s.FocusChanged = _focused != wasFocused;
        if (s.FocusChanged)
            Log.Info(_focused ? "Window: focus back" : "Window: focus lost");
        _lastX = s.PointerX;
        _lastY = s.PointerY;
        return s;
    }

    private void Add(Change c)
    {
        _pending.Add(c);
        _presses++;
    }

    // The focus the game will have once every change before index i is taken.
    private bool FocusBefore(int i)
    {
        for (var j = i - 1; j >= _head; j--)
            if (_pending[j].Kind == Kind.Focus)
                return _pending[j].Flag;
        return _focused;
    }

    private void Compact()
    {
        if (_head == _pending.Count)
        {
            _pending.Clear();
            _head = 0;
        }
        else if (_head >= 64 && _head * 2 >= _pending.Count)
        {
            _pending.RemoveRange(0, _head);
            _head = 0;
        }
    }

    /// <summary>Applies a change to this frame; false if it takes no frame of its own, so the next one may go.</summary>
    private bool TryApply(Change c, InputState s)
    {
        switch (c.Kind)
        {
            case Kind.Press:
                _presses--;
                if (_held)
                    return false;
                _held = true;
                break;
            case Kind.Release:
                if (!_held)
                    return false;
                if (c.X != _lastX || c.Y != _lastY)
                {
                    // Moved while down within the frame: the game sees it held there first, then let go.
                    s.PointerX = c.X;
                    s.PointerY = c.Y;
                    return true;
                }
                _held = false;
                break;
            case Kind.Back:
                _presses--;
                s.BackPressed = true;
                break;
            case Kind.Focus:
                _focused = c.Flag;
                if (_focused || !_held)
                    return false;
                // The release will land in another window, if anywhere: the press comes to nothing.
                _held = false;
                s.PointerCancelled = true;
                break;
        }
        _head++;
        s.PointerX = c.X;
        s.PointerY = c.Y;
        return true;
    }
}
