using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>A key as bound: the engine's key name, with or without Shift held.</summary>
public readonly record struct KeyChord(KeyName Key, bool Shift = false)
{
    public static readonly KeyChord None = new(KeyName.None);

    public override string ToString() => (Shift ? "Shift+" : "") + Key;

    /// <summary>"Space", "Shift+Tab", "None"; null for anything else (a hand-edited or damaged value).</summary>
    public static KeyChord? Parse(string text)
    {
        var shift = text.StartsWith("Shift+", StringComparison.Ordinal);
        var name = shift ? text[6..] : text;
        if (name.Length == 0 || char.IsDigit(name[0]) || name[0] == '-' || !Enum.TryParse<KeyName>(name, out var key)
            || !Enum.IsDefined(key) || (key == KeyName.None && shift))
            return null;
        return new KeyChord(key, shift);
    }
}

/// <summary>The controls: for every action two keys and one pad button, each in a settings key of its own
/// ("KeyTakeDrop1", "KeyTakeDrop2", "PadTakeDrop"; unset means the default). A key or button answers one action
/// only: binding one already in use is refused and names the action that has it.</summary>
public static class Controls
{
    /// <summary>The actions a player may bind, in the order a controls page lists them.</summary>
    public static readonly InputAction[] Actions =
    [
        InputAction.TakeDrop, InputAction.Confirm, InputAction.Back, InputAction.Pause, InputAction.Hint,
        InputAction.Next, InputAction.Previous, InputAction.Up, InputAction.Down, InputAction.Left, InputAction.Right,
    ];

    public const int KeySlots = 2;

    private static (KeyChord First, KeyChord Second, PadButton Pad) Defaults(InputAction action) => action switch
    {
        InputAction.TakeDrop => (new(KeyName.Space), KeyChord.None, PadButton.West),
        InputAction.Confirm => (new(KeyName.Enter), KeyChord.None, PadButton.South),
        InputAction.Back => (new(KeyName.Escape), new(KeyName.Backspace), PadButton.East),
        InputAction.Pause => (new(KeyName.P), KeyChord.None, PadButton.Start),
        InputAction.Hint => (new(KeyName.H), KeyChord.None, PadButton.North),
        InputAction.Next => (new(KeyName.Tab), KeyChord.None, PadButton.RightShoulder),
        InputAction.Previous => (new(KeyName.Tab, Shift: true), KeyChord.None, PadButton.LeftShoulder),
        InputAction.Up => (new(KeyName.Up), KeyChord.None, PadButton.DpadUp),
        InputAction.Down => (new(KeyName.Down), KeyChord.None, PadButton.DpadDown),
        InputAction.Left => (new(KeyName.Left), KeyChord.None, PadButton.DpadLeft),
        InputAction.Right => (new(KeyName.Right), KeyChord.None, PadButton.DpadRight),
        _ => (KeyChord.None, KeyChord.None, PadButton.None),
    };

    public static string KeySetting(InputAction action, int slot) => "Key" + action + slot;

    public static string PadSetting(InputAction action) => "Pad" + action;

    public static KeyChord DefaultKey(InputAction action, int slot) => slot == 1 ? Defaults(action).First : Defaults(action).Second;

    public static PadButton DefaultPad(InputAction action) => Defaults(action).Pad;

    /// <summary>The key in a slot (1 or 2): the stored one if it can be read, else the default.</summary>
    public static KeyChord Key(InputAction action, int slot)
    {
        var name = KeySetting(action, slot);
        var store = Settings.Store;
        if (!store.HasKey(name))
            return DefaultKey(action, slot);
        var text = store.GetString(name);
        if (KeyChord.Parse(text) is { } chord)
            return chord;
        StoredSettings.Unusable(name, "\"" + text + "\"");
        return DefaultKey(action, slot);
    }

    public static PadButton Pad(InputAction action)
    {
        var name = PadSetting(action);
        var store = Settings.Store;
        if (!store.HasKey(name))
            return DefaultPad(action);
        var text = store.GetString(name);
        if (text.Length > 0 && !char.IsDigit(text[0]) && text[0] != '-' && Enum.TryParse<PadButton>(text, out var button) && Enum.IsDefined(button))
            return button;
        StoredSettings.Unusable(name, "\"" + text + "\"");
        return DefaultPad(action);
    }

    /// <summary>What a key asks for: the action bound to exactly that chord, else (with Shift held) to the key alone.</summary>
    public static InputAction ActionOfKey(KeyName key, bool shift)
    {
        if (key == KeyName.None)
            return InputAction.None;
        var loose = InputAction.None;
        foreach (var action in Actions)
            for (var slot = 1; slot <= KeySlots; slot++)
            {
                var chord = Key(action, slot);
                if (chord.Key != key)
                    continue;
                if (chord.Shift == shift)
                    return action;
                if (shift && !chord.Shift && loose == InputAction.None)
                    loose = action;
            }
        return loose;
    }

    public static InputAction ActionOfPad(PadButton button)
    {
        if (button == PadButton.None)
            return InputAction.None;
        foreach (var action in Actions)
            if (Pad(action) == button)
                return action;
        return InputAction.None;
    }

    /// <summary>Binds a key to a slot and saves it; refused (nothing changes) when another action or slot has that
    /// key: then the action that has it comes back. None clears the slot.</summary>
    public static InputAction? BindKey(InputAction action, int slot, KeyChord chord)
    {
        if (slot is < 1 or > KeySlots)
            throw new ArgumentOutOfRangeException(nameof(slot));
        if (chord.Key != KeyName.None)
            foreach (var other in Actions)
                for (var s = 1; s <= KeySlots; s++)
                    if ((other != action || s != slot) && Key(other, s) == chord)
                        return other;
        Settings.Store.SetString(KeySetting(action, slot), chord.ToString());
        Settings.Store.Save();
        return null;
    }

    /// <summary>Binds a pad button and saves it; refused when another action has it, which comes back.</summary>
    public static InputAction? BindPad(InputAction action, PadButton button)
    {
        if (button != PadButton.None)
            foreach (var other in Actions)
                if (other != action && Pad(other) == button)
                    return other;
        Settings.Store.SetString(PadSetting(action), button.ToString());
        Settings.Store.Save();
        return null;
    }

    /// <summary>Every key and button back to its default, saved at once.</summary>
    public static void ResetToDefaults()
    {
        foreach (var action in Actions)
        {
            for (var slot = 1; slot <= KeySlots; slot++)
                Settings.Store.DeleteKey(KeySetting(action, slot));
            Settings.Store.DeleteKey(PadSetting(action));
        }
        Settings.Store.Save();
    }

    /// <summary>What a prompt shows for an action: its first key's name after a keyboard or mouse, its pad button's
    /// face after a pad (in that pad's letters or shapes); empty when nothing is bound.</summary>
    public static string Prompt(InputAction action)
    {
        if (InputBindings.LastDevice == InputDevice.Pad)
            return ControlTexts.PadButtonName(Pad(action), InputBindings.Faces);
        var chord = Key(action, 1) is { Key: not KeyName.None } first ? first : Key(action, 2);
        return ControlTexts.KeyText(chord);
    }
}
