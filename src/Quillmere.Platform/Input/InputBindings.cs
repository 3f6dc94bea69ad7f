namespace Quillmere.Platform;

/// <summary>Which action each key and pad button asks for. The game fills <see cref="KeyAction"/> and
/// <see cref="PadAction"/> from its bindings table; without them the engine's own defaults hold. The window layer
/// and the pad reader ask here and hand the action to <see cref="Apply"/>.</summary>
public static class InputBindings
{
    /// <summary>The action of a key (and whether Shift is held), or <see cref="InputAction.None"/>.</summary>
    public static Func<KeyName, bool, InputAction>? KeyAction { get; set; }

    /// <summary>The action of a pad button, or <see cref="InputAction.None"/>.</summary>
    public static Func<PadButton, InputAction>? PadAction { get; set; }

    /// <summary>What the player pressed last, for prompts; the window layer says.</summary>
    public static InputDevice LastDevice { get; set; }

    /// <summary>The face buttons of the pad used last, from its kind as the window layer reads it.</summary>
    public static PadFaces Faces { get; set; }

    public static InputAction OfKey(KeyName key, bool shift) => KeyAction?.Invoke(key, shift) ?? DefaultKey(key, shift);

    public static InputAction OfPad(PadButton button) => PadAction?.Invoke(button) ?? DefaultPad(button);

    public static InputAction DefaultKey(KeyName key, bool shift) => key switch
    {
        KeyName.Up => InputAction.Up,
        KeyName.Down => InputAction.Down,
        KeyName.Left => InputAction.Left,
        KeyName.Right => InputAction.Right,
        KeyName.Tab => shift ? InputAction.Previous : InputAction.Next,
        KeyName.Space => InputAction.TakeDrop,
        KeyName.Enter => InputAction.Confirm,
        KeyName.Escape or KeyName.Backspace => InputAction.Back,
        KeyName.P => InputAction.Pause,
        KeyName.H => InputAction.Hint,
        _ => InputAction.None,
    };

    public static InputAction DefaultPad(PadButton button) => button switch
    {
        PadButton.DpadUp => InputAction.Up,
        PadButton.DpadDown => InputAction.Down,
        PadButton.DpadLeft => InputAction.Left,
        PadButton.DpadRight => InputAction.Right,
        PadButton.RightShoulder => InputAction.Next,
        PadButton.LeftShoulder => InputAction.Previous,
        PadButton.West => InputAction.TakeDrop,
        PadButton.South => InputAction.Confirm,
        PadButton.East => InputAction.Back,
        PadButton.Start => InputAction.Pause,
        PadButton.North => InputAction.Hint,
        _ => InputAction.None,
    };

    /// <summary>Moves that repeat while their key is held; the rest count once a press.</summary>
    public static bool Repeats(InputAction action) => action is >= InputAction.Up and <= InputAction.Previous;

    /// <summary>The focus keys an action stands for, none for the back key, pause and hint.</summary>
    public static NavKey NavOf(InputAction action) => action switch
    {
        InputAction.Up => NavKey.Up,
        InputAction.Down => NavKey.Down,
        InputAction.Left => NavKey.Left,
        InputAction.Right => NavKey.Right,
        InputAction.Next => NavKey.Next,
        InputAction.Previous => NavKey.Previous,
        InputAction.TakeDrop or InputAction.Confirm => NavKey.Press,
        _ => NavKey.None,
    };

    /// <summary>What an action does to a frame's input: the focus keys it presses, the back key (pause only where
    /// the game says Start pauses), or the hint. The window's keys, the pad and the harness all route through it.</summary>
    public static (NavKey Nav, bool Back, bool Hint) Effect(InputAction action) => action switch
    {
        InputAction.None => default,
        InputAction.Back => (NavKey.None, true, false),
        InputAction.Pause => (NavKey.None, GamepadReader.StartIsBack?.Invoke() ?? false, false),
        InputAction.Hint => (NavKey.None, false, true),
        _ => (NavOf(action), false, false),
    };

    /// <summary>Hands an action to the window's input (<see cref="Effect"/>).</summary>
    public static void Apply(WindowInput input, InputAction action, bool repeat = false)
    {
        if (repeat && !Repeats(action))
            return;
        var (nav, back, hint) = Effect(action);
        if (back)
            input.BackPressed();
        if (hint)
            input.HintPressed();
        if (nav != NavKey.None)
            input.NavPressed(nav, repeat);
    }
}
