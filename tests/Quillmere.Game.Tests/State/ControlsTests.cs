/*
 * Exercises the key and pad binding table from both ends: Controls is asked which key or button an
 * action has, InputBindings which action an input leads to. Both are static, so each test opens a
 * GameRun first and then reads or changes the bindings through them. Passing one settings store to
 * two runs in turn plays a relaunch, and writing to the store before a run opens plays a damaged
 * save. Binding calls return null on success, or the action that already holds the input.
 */
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.State;

/// <summary>The controls table: defaults as the game always answered, a key or button for one action only,
/// remembered from launch to launch, back to the defaults at once, a damaged value taken as the default, and
/// prompts that name what the player used last.</summary>
public class ControlsTests
{
    /// <summary>
    /// Each row is a key, whether Shift is held, and the action expected. Shift turns Tab from Next
    /// into Previous but leaves Enter as Confirm, and the Q row pins that an unbound key gives
    /// None.
    /// </summary>
    public static TheoryData<KeyName, bool, InputAction> DefaultKeys => new()
    {
        { KeyName.Up, false, InputAction.Up },
        { KeyName.Tab, false, InputAction.Next },
        { KeyName.Tab, true, InputAction.Previous },
        { KeyName.Space, false, InputAction.TakeDrop },
        { KeyName.Enter, false, InputAction.Confirm },
        { KeyName.Enter, true, InputAction.Confirm },
        { KeyName.Escape, false, InputAction.Back },
        { KeyName.Backspace, false, InputAction.Back },
        { KeyName.P, false, InputAction.Pause },
        { KeyName.H, false, InputAction.Hint },
        { KeyName.Q, false, InputAction.None },
    };

    [Theory]
    [MemberData(nameof(DefaultKeys))]
    public void Unset_the_keys_answer_as_they_always_have(KeyName key, bool shift, InputAction expected)
    {
        using var run = new GameRun();
        Assert.Equal(expected, InputBindings.OfKey(key, shift));
    }

    [Fact]
    public void Every_action_has_its_own_default_key_and_pad_button()
    {
        using var run = new GameRun();
        // A second slot may be empty. Empty slots are dropped first, since two of them would count
        // as a duplicate. Tab and Shift+Tab are different chords and may both appear.
        var keys = Controls.Actions.SelectMany(a => new[] { Controls.Key(a, 1), Controls.Key(a, 2) }).Where(k => k.Key != KeyName.None).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        var pads = Controls.Actions.Select(Controls.Pad).ToList();
        // Unlike second key slots, pad buttons are not filtered: an action without one fails here.
        Assert.DoesNotContain(PadButton.None, pads);
        Assert.Equal(pads.Count, pads.Distinct().Count());
        foreach (var action in Controls.Actions)
        {
            // The duplicate check above skips empty slots, so it would pass for an action with no
            // key; this one requires the first slot to be filled.
            Assert.NotEqual(KeyName.None, Controls.Key(action, 1).Key);
            Assert.NotEqual("", ControlTexts.ActionName(action));
        }
    }

    [Fact]
    public void A_key_in_use_is_refused_and_names_its_action_and_a_free_one_is_remembered()
    {
        var settings = new InMemorySettingsStore();
        using (var run = new GameRun(settings))
        {
            // Escape belongs to Back, so the call answers Back and the slot must still hold Space
            // afterwards.
            Assert.Equal(InputAction.Back, Controls.BindKey(InputAction.TakeDrop, 1, new KeyChord(KeyName.Escape)));
            Assert.Equal(new KeyChord(KeyName.Space), Controls.Key(InputAction.TakeDrop, 1));
            // Conflicts go by the whole chord: Next already has plain Tab, yet Shift+Tab is
            // refused because Previous holds it.
            Assert.Equal(InputAction.Previous, Controls.BindKey(InputAction.Next, 2, new KeyChord(KeyName.Tab, Shift: true)));
            Assert.Equal(InputAction.Confirm, Controls.BindPad(InputAction.Hint, PadButton.South));
            Assert.Equal(PadButton.North, Controls.Pad(InputAction.Hint));
            Assert.Equal("Space is already used for Take up or put down.", ControlTexts.AlreadyUsed("Space", InputAction.TakeDrop));

            // E is free, so it replaces Space in slot 1. Space then leads to no action, just as
            // North does once Hint moves to the pad's Back button.
            Assert.Null(Controls.BindKey(InputAction.TakeDrop, 1, new KeyChord(KeyName.E)));
            Assert.Null(Controls.BindPad(InputAction.Hint, PadButton.Back));
            // Rebinding a slot to the key it already has is no conflict.
            Assert.Null(Controls.BindKey(InputAction.TakeDrop, 1, new KeyChord(KeyName.E)));
            Assert.Equal(InputAction.TakeDrop, InputBindings.OfKey(KeyName.E, false));
            Assert.Equal(InputAction.None, InputBindings.OfKey(KeyName.Space, false));
            Assert.Equal(InputAction.Hint, InputBindings.OfPad(PadButton.Back));
            Assert.Equal(InputAction.None, InputBindings.OfPad(PadButton.North));
        }

        // The first run is disposed by now, so the changed bindings can only be right here if they
        // are read back from the shared store.
        using (var again = new GameRun(settings))
        {
            Assert.Equal("E", settings.GetString(Controls.KeySetting(InputAction.TakeDrop, 1)));
            Assert.Equal(InputAction.TakeDrop, InputBindings.OfKey(KeyName.E, false));
            Assert.Equal(InputAction.Hint, InputBindings.OfPad(PadButton.Back));
            // Space, now free, may go to another action.
            Assert.Null(Controls.BindKey(InputAction.Confirm, 2, new KeyChord(KeyName.Space)));

            // Confirm took Space just above, so the reset must clear that slot too for Space to
            // mean TakeDrop again. The stored setting is removed, not overwritten with the
            // default.
            Controls.ResetToDefaults();
            Assert.Equal(InputAction.TakeDrop, InputBindings.OfKey(KeyName.Space, false));
            Assert.Equal(InputAction.None, InputBindings.OfKey(KeyName.E, false));
            Assert.Equal(InputAction.Hint, InputBindings.OfPad(PadButton.North));
            Assert.False(settings.HasKey(Controls.KeySetting(InputAction.TakeDrop, 1)));
        }
    }

    /// <summary>
    /// Digits are included because a plain Enum.TryParse accepts numbers as well as names, and
    /// "space" because names must match in case. The other rows cover an unknown name, a modifier
    /// without a usable key and a doubled modifier.
    /// </summary>
    public static TheoryData<string> Damaged => new() { "", "Spacebar", "7", "-1", "Shift+", "Shift+None", "space", "Shift+Shift+Tab" };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_binding_is_the_default_and_said_once(string stored)
    {
        var settings = new InMemorySettingsStore();
        // The same bad text goes under a key setting and a pad setting before the run opens, so
        // both kinds of binding must fall back.
        settings.SetString(Controls.KeySetting(InputAction.TakeDrop, 1), stored);
        settings.SetString(Controls.PadSetting(InputAction.Back), stored);
        using var run = new GameRun(settings);
        Assert.Equal(InputAction.TakeDrop, InputBindings.OfKey(KeyName.Space, false));
        Assert.Equal(InputAction.Back, InputBindings.OfPad(PadButton.East));
        // Asked a second time on purpose: a warning logged at each lookup would make the count
        // below two. The quotes in the match tie it to this setting's full name.
        Assert.Equal(InputAction.TakeDrop, InputBindings.OfKey(KeyName.Space, false));
        Assert.Equal(1, run.H.LogLines.Count(l => l.Level == LogLevel.Warning
                                                  && l.Text.Contains($"\"{Controls.KeySetting(InputAction.TakeDrop, 1)}\"", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Pad prompts follow the button's position: Confirm sits on South, which reads A, Cross or B
    /// depending on the faces. The keyboard rows expect key names, whatever faces are set.
    /// </summary>
    public static TheoryData<InputDevice, PadFaces, InputAction, string> Prompts => new()
    {
        { InputDevice.Keyboard, PadFaces.Xbox, InputAction.TakeDrop, "Space" },
        { InputDevice.Keyboard, PadFaces.Xbox, InputAction.Back, "Esc" },
        { InputDevice.Keyboard, PadFaces.Xbox, InputAction.Previous, "Shift+Tab" },
        { InputDevice.Keyboard, PadFaces.Xbox, InputAction.Up, "Up arrow" },
        { InputDevice.Pad, PadFaces.Xbox, InputAction.Confirm, "A" },
        { InputDevice.Pad, PadFaces.PlayStation, InputAction.Confirm, "Cross" },
        { InputDevice.Pad, PadFaces.Nintendo, InputAction.Confirm, "B" },
        { InputDevice.Pad, PadFaces.PlayStation, InputAction.Back, "Circle" },
        { InputDevice.Pad, PadFaces.Nintendo, InputAction.Pause, "Plus" },
        { InputDevice.Pad, PadFaces.Xbox, InputAction.Next, "RB" },
    };

    [Theory]
    [MemberData(nameof(Prompts))]
    public void A_prompt_names_the_control_of_the_device_used_last(InputDevice device, PadFaces faces, InputAction action, string shown)
    {
        using var run = new GameRun();
        (InputBindings.LastDevice, InputBindings.Faces) = (device, faces);
        try
        {
            Assert.Equal(shown, Controls.Prompt(action));
        }
        finally
        {
            // LastDevice is static and would outlive this test, so it goes back to the keyboard
            // even when the assertion fails.
            InputBindings.LastDevice = InputDevice.Keyboard;
        }
    }

    [Fact]
    public void A_key_or_a_pad_press_makes_that_device_the_last_used()
    {
        using var run = new GameRun();
        var backend = run.H.Backend;
        // A frame with the pad connected and nothing held comes first, so that North in the next
        // snapshot is a fresh press.
        backend.Gamepad = new GamepadSnapshot { Connected = true };
        run.H.Step();
        backend.Gamepad = new GamepadSnapshot { Connected = true, North = true };
        run.H.Step();
        Assert.Equal(InputDevice.Pad, InputBindings.LastDevice);
        // North is released before Tab is pressed, leaving the key as the only input that can
        // change the last device.
        backend.Gamepad = new GamepadSnapshot { Connected = true };
        run.H.Key(KeyName.Tab);
        Assert.Equal(InputDevice.Keyboard, InputBindings.LastDevice);
    }
}
