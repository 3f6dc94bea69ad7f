namespace Quillmere.Platform;

/// <summary>What a key or a pad button asks for; which one asks for what is the game's bindings table
/// (<see cref="InputBindings"/>).</summary>
public enum InputAction
{
    None,
    Up,
    Down,
    Left,
    Right,

    /// <summary>The focus to the next thing (Tab).</summary>
    Next,

    /// <summary>The focus to the thing before (Shift and Tab).</summary>
    Previous,

    /// <summary>Takes up the thing the focus is on, or lets a carried one go (presses, like Confirm).</summary>
    TakeDrop,

    /// <summary>Presses what the focus is on.</summary>
    Confirm,

    /// <summary>The back key: closes a pop-up, puts a carried thing back, pauses a room.</summary>
    Back,

    /// <summary>Pauses and resumes a room (the back key where <see cref="GamepadReader.StartIsBack"/> says so).</summary>
    Pause,

    /// <summary>The room's hint button.</summary>
    Hint,
}

/// <summary>The engine's names for the keys a player may bind: the window layer turns its own key codes into these.</summary>
public enum KeyName
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F12,
    Up, Down, Left, Right,
    Tab, Enter, Space, Escape, Backspace, Insert, Delete, Home, End, PageUp, PageDown,
    Minus, Equals, LeftBracket, RightBracket, Semicolon, Apostrophe, Comma, Period, Slash, Backslash, Grave,
}

/// <summary>A pad's buttons by place (south is the bottom face button whatever its letter).</summary>
public enum PadButton
{
    None,
    South,
    East,
    West,
    North,
    Start,
    Back,
    LeftShoulder,
    RightShoulder,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>Which letters or shapes a pad's face buttons carry, from the pad's kind.</summary>
public enum PadFaces
{
    Xbox,
    PlayStation,
    Nintendo,
}

/// <summary>What the player used last: prompts name keys or pad buttons after it.</summary>
public enum InputDevice
{
    Keyboard,
    Pad,
}
