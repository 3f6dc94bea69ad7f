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

    /// <summary>The bottom face button (A on most pads, cross on others): presses.</summary>
    public bool South;

    /// <summary>The right face button (B, circle): the back key.</summary>
    public bool East;

    /// <summary>Start (the menu button, options): the back key where <see cref="GamepadReader.StartIsBack"/> says so.</summary>
    public bool Start;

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

    /// <summary>The presses of this frame, and whether the back key went down.</summary>
    public (NavKey Nav, bool Back) Read(in GamepadSnapshot now, float dt)
    {
        if (!now.Connected)
        {
            _last = default;
            _stickHeld = NavKey.None;
            return (NavKey.None, false);
        }
        var nav = NavKey.None;
        if (now.DpadUp && !_last.DpadUp)
            nav |= NavKey.Up;
        if (now.DpadDown && !_last.DpadDown)
            nav |= NavKey.Down;
        if (now.DpadLeft && !_last.DpadLeft)
            nav |= NavKey.Left;
        if (now.DpadRight && !_last.DpadRight)
            nav |= NavKey.Right;
        if (now.South && !_last.South)
            nav |= NavKey.Press;
        var back = now.East && !_last.East;
        if (now.Start && !_last.Start && (StartIsBack?.Invoke() ?? false))
            back = true;
        nav |= ReadStick(now.Stick, dt);
        _last = now;
        return (nav, back);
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
