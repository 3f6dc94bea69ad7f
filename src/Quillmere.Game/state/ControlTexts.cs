/*
 * Turns actions, key chords and pad buttons into the words shown on screen, by plain switches that
 * keep no state. Controls.Prompt comes here with the binding it has looked up: through
 * PadButtonName after a pad was used last, else through KeyText, which relies on NameOf. The texts
 * are for display only; bindings are saved under the enum names, so rewording one here leaves
 * stored controls readable.
 */
using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>Every word the controls show a player (action names, key names, pad faces, the refusal), in one place
/// until the language tables take them.</summary>
public static class ControlTexts
{
    /// <summary>
    /// Each action in Controls.Actions has its words here; one added there without a line here
    /// would show as an empty name.
    /// </summary>
    public static string ActionName(InputAction action) => action switch
    {
        InputAction.TakeDrop => "Take up or put down",
        InputAction.Confirm => "Confirm",
        InputAction.Back => "Back",
        InputAction.Pause => "Pause",
        InputAction.Hint => "Hint",
        InputAction.Next => "Next",
        InputAction.Previous => "Previous",
        InputAction.Up => "Up",
        InputAction.Down => "Down",
        InputAction.Left => "Left",
        InputAction.Right => "Right",
        _ => "",
    };

    /// <summary>The sentence said when a key or button is already another action's.</summary>
    public static string AlreadyUsed(string control, InputAction owner) => $"{control} is already used for {ActionName(owner)}.";

    /// <summary>
    /// An unbound chord gives empty text, tested first because NameOf would return the word None
    /// for it. Tab with Shift gives "Shift+Tab", and PageUp gives "Page Up".
    /// </summary>
    public static string KeyText(KeyChord chord) => chord.Key == Platform.KeyName.None ? "" : (chord.Shift ? "Shift+" : "") + NameOf(chord.Key);

    /// <summary>
    /// Only keys whose enum name would read badly are listed; the others, such as Space, show that
    /// name as it is. Digits are worked out by their distance from D0, so D7 gives "7"; this needs
    /// D0 to D9 to stay consecutive and in rising order in the enum.
    /// </summary>
    public static string NameOf(KeyName key) => key switch
    {
        Platform.KeyName.Up => "Up arrow",
        Platform.KeyName.Down => "Down arrow",
        Platform.KeyName.Left => "Left arrow",
        Platform.KeyName.Right => "Right arrow",
        Platform.KeyName.Escape => "Esc",
        Platform.KeyName.PageUp => "Page Up",
        Platform.KeyName.PageDown => "Page Down",
        Platform.KeyName.LeftBracket => "[",
        Platform.KeyName.RightBracket => "]",
        Platform.KeyName.Semicolon => ";",
        Platform.KeyName.Apostrophe => "'",
        Platform.KeyName.Comma => ",",
        Platform.KeyName.Period => ".",
        Platform.KeyName.Slash => "/",
        Platform.KeyName.Backslash => "\\",
        Platform.KeyName.Grave => "`",
        Platform.KeyName.Minus => "-",
        Platform.KeyName.Equals => "=",
        >= Platform.KeyName.D0 and <= Platform.KeyName.D9 => ((int)(key - Platform.KeyName.D0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => key.ToString(),
    };

    /// <summary>
    /// Buttons are named by position, so the same one reads differently on each pad: South, the
    /// default for Confirm, is "A" on Xbox but "B" on Nintendo, where East is "A". The D-pad reads
    /// alike on all of them, and a pair not listed falls back to the button's enum name.
    /// </summary>
    public static string PadButtonName(PadButton button, PadFaces faces) => (button, faces) switch
    {
        (PadButton.None, _) => "",
        (PadButton.South, PadFaces.Xbox) => "A",
        (PadButton.South, PadFaces.PlayStation) => "Cross",
        (PadButton.South, PadFaces.Nintendo) => "B",
        (PadButton.East, PadFaces.Xbox) => "B",
        (PadButton.East, PadFaces.PlayStation) => "Circle",
        (PadButton.East, PadFaces.Nintendo) => "A",
        (PadButton.West, PadFaces.Xbox) => "X",
        (PadButton.West, PadFaces.PlayStation) => "Square",
        (PadButton.West, PadFaces.Nintendo) => "Y",
        (PadButton.North, PadFaces.Xbox) => "Y",
        (PadButton.North, PadFaces.PlayStation) => "Triangle",
        (PadButton.North, PadFaces.Nintendo) => "X",
        (PadButton.Start, PadFaces.Xbox) => "Menu",
        (PadButton.Start, PadFaces.PlayStation) => "Options",
        (PadButton.Start, PadFaces.Nintendo) => "Plus",
        (PadButton.Back, PadFaces.Xbox) => "View",
        (PadButton.Back, PadFaces.PlayStation) => "Create",
        (PadButton.Back, PadFaces.Nintendo) => "Minus",
        (PadButton.LeftShoulder, PadFaces.Xbox) => "LB",
        (PadButton.LeftShoulder, PadFaces.PlayStation) => "L1",
        (PadButton.LeftShoulder, PadFaces.Nintendo) => "L",
        (PadButton.RightShoulder, PadFaces.Xbox) => "RB",
        (PadButton.RightShoulder, PadFaces.PlayStation) => "R1",
        (PadButton.RightShoulder, PadFaces.Nintendo) => "R",
        (PadButton.DpadUp, _) => "D-pad up",
        (PadButton.DpadDown, _) => "D-pad down",
        (PadButton.DpadLeft, _) => "D-pad left",
        (PadButton.DpadRight, _) => "D-pad right",
        _ => button.ToString(),
    };
}
