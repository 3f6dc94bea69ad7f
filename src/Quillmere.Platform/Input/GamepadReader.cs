using System.Numerics;

namespace Quillmere.Platform;

/// <summary>One look at a gamepad: its d-pad and face buttons as held, its left stick.</summary>
public struct GamepadSnapshot
{
    public bool Connected;
    public bool DpadUp;
    public bool DpadDown;
    public bool DpadLeft;
    public bool DpadRight;

    /// <summary>The bottom face button (A on most pads, cross on others): confirms, by default.</summary>
    public bool South;

    /// <summary>The right face button (B, circle): the back key, by default.</summary>
    public bool East;

    /// <summary>The left face button (X, square): takes up and lets go, by default.</summary>
    public bool West;

    /// <summary>The top face button (Y, triangle): the hint, by default.</summary>
    public bool North;

    /// <summary>Start (the menu button, options): pauses, by default, where <see cref="GamepadReader.StartIsBack"/> says so.</summary>
    public bool Start;

    /// <summary>Back (view, select, share).</summary>
    public bool Back;

    public bool LeftShoulder;
    public bool RightShoulder;

    /// <summary>Left stick, -1 to 1 each way; up is negative, as pads report it.</summary>
    public Vector2 Stick;
}

/// <summary>Turns what a gamepad holds into key presses: a button or d-pad counts once as it goes down, the
/// stick once as it leans past half-way, then again every so often while it stays leaned, as a held arrow
/// key repeats. Both backends feed it, so a pad plays the same in a window and in tests.</summary>
public sealed class GamepadReader
{
    public const float Lean = 0.5f;
    public const float RepeatDelay = 0.4f;
    public const float RepeatEvery = 0.15f;

    /// <summary>Whether Start counts as the back key now: the game says where (in a room it is the pause button, and
    /// with the pause open it resumes); elsewhere Start does nothing, as a title screen's back key would quit.</summary>
    public static Func<bool>? StartIsBack { get; set; }

    private GamepadSnapshot _last;
    private NavKey _stickHeld;
    private float _stickTime;

    /// <summary>Those of the last <see cref="Read"/>'s presses that are only the held stick's repeats, passed on
    /// marked as a held key's are, so the map keeps at most one of them waiting.</summary>
    public NavKey Repeats { get; private set; }

    /// <summary>The pad's kind, for prompts: the window layer sets it when the pad arrives.</summary>
    public PadFaces Faces { get; set; }

    /// <summary>Whether the last <see cref="Read"/> saw the hint asked for.</summary>
    public bool HintPressed { get; private set; }

    private NavKey _nav;
    private bool _back;

    /// <summary>The presses of this frame, and whether the back key went down. Each button asks the bindings
    /// (<see cref="InputBindings.OfPad"/>) what it does; the stick always moves the focus.</summary>
    public (NavKey Nav, bool Back) Read(in GamepadSnapshot now, float dt)
    {
        HintPressed = false;
        if (!now.Connected)
        {
            _last = default;
            _stickHeld = NavKey.None;
            Repeats = NavKey.None;
            return (NavKey.None, false);
        }
        (_nav, _back) = (NavKey.None, false);
        Edge(now.DpadUp, _last.DpadUp, PadButton.DpadUp);
        Edge(now.DpadDown, _last.DpadDown, PadButton.DpadDown);
        Edge(now.DpadLeft, _last.DpadLeft, PadButton.DpadLeft);
        Edge(now.DpadRight, _last.DpadRight, PadButton.DpadRight);
        Edge(now.South, _last.South, PadButton.South);
        Edge(now.East, _last.East, PadButton.East);
        Edge(now.West, _last.West, PadButton.West);
        Edge(now.North, _last.North, PadButton.North);
        Edge(now.Start, _last.Start, PadButton.Start);
        Edge(now.Back, _last.Back, PadButton.Back);
        Edge(now.LeftShoulder, _last.LeftShoulder, PadButton.LeftShoulder);
        Edge(now.RightShoulder, _last.RightShoulder, PadButton.RightShoulder);
        var held = _stickHeld;
        var stick = ReadStick(now.Stick, dt);
        // A lean that was already held is a repeat, unless the d-pad pressed the same way this frame.
        Repeats = held != NavKey.None && stick == held ? stick & ~_nav : NavKey.None;
        var nav = _nav | stick;
        _last = now;
        if (nav != NavKey.None || _back || HintPressed)
            (InputBindings.LastDevice, InputBindings.Faces) = (InputDevice.Pad, Faces);
        return (nav, _back);
    }

    private void Edge(bool down, bool was, PadButton button)
    {
        if (!down || was)
            return;
        var (nav, back, hint) = InputBindings.Effect(InputBindings.OfPad(button));
        _nav |= nav;
        _back |= back;
        HintPressed |= hint;
    }

    private NavKey ReadStick(Vector2 stick, float dt)
    {
        var lean = NavKey.None;
        if (MathF.Abs(stick.X) >= MathF.Abs(stick.Y))
        {
            if (stick.X >= Lean)
                lean = NavKey.Right;
            else if (stick.X <= -Lean)
                lean = NavKey.Left;
        }
        else if (stick.Y >= Lean)
            lean = NavKey.Down;
        else if (stick.Y <= -Lean)
            lean = NavKey.Up;
        if (lean != _stickHeld)
        {
            _stickHeld = lean;
            _stickTime = 0;
            return lean;
        }
        if (lean == NavKey.None)
            return NavKey.None;
        var before = _stickTime;
        _stickTime += dt;
        if (_stickTime < RepeatDelay)
            return NavKey.None;
        // One repeat for each period the hold crossed since the delay.
        var was = before < RepeatDelay ? -1 : (int)((before - RepeatDelay) / RepeatEvery);
        return (int)((_stickTime - RepeatDelay) / RepeatEvery) != was ? lean : NavKey.None;
    }
}
