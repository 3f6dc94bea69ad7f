/*
 * Feeds hand-built SDL events to WindowEvents.Apply, which records input in a WindowInput and
 * returns what the window itself must do. The game's side is then read one frame at a time with
 * NextFrame, so presses that arrive together come out over several frames in order. Most tests
 * compare those frames as short strings; the long click test instead hands the same WindowInput to
 * a whole engine and counts real button clicks.
 */
using Quillmere.Platform;
using SDL;

namespace Quillmere.Desktop.Tests;

/// <summary>SDL's events as the game gets them: built here as the window system would deliver them, no window needed.</summary>
public class WindowEventsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no queued input carries over from
    /// one to the next.
    /// </summary>
    private readonly WindowInput _input = new();

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so setting it inside the button
    /// member sets the event's own type.
    /// </summary>
    private static SDL_Event Button(bool down, byte button, float x, float y) => new()
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            button = button,
            down = down,
            x = x,
            y = y,
        },
    };

    /// <summary>
    /// Only key-down events are built; a held key is the same event with repeat set.
    /// </summary>
    private static SDL_Event Key(SDL_Keycode key, bool repeat = false, SDL_Keymod mod = SDL_Keymod.SDL_KMOD_NONE) => new()
    {
        key = new SDL_KeyboardEvent { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = key, down = true, repeat = repeat, mod = mod },
    };

    /// <summary>
    /// Fills in nothing but the type, which lies at the same place in every member of the union, so
    /// this also serves display, gamepad and quit events.
    /// </summary>
    private static SDL_Event Of(SDL_EventType type) => new() { window = new SDL_WindowEvent { type = type } };

    /// <summary>
    /// The returned action is the window's share of the event; the game's share is left in _input
    /// for Frame to read.
    /// </summary>
    private WindowAction Send(SDL_Event e, float pixelsPerPoint = 1) => WindowEvents.Apply(e, _input, pixelsPerPoint);

    /// <summary>
    /// Each call uses up one frame of input, so calls must follow the order the frames are expected
    /// in. Suffixes come in a fixed order, and a repeat adds only the word: a held Left arrow reads
    /// "up@0,0 Left repeat".
    /// </summary>
    private string Frame()
    {
        var s = _input.NextFrame();
        return (s.Held ? "held" : "up") + $"@{s.PointerX},{s.PointerY}" + (s.PointerCancelled ? " cancelled" : "")
               + (s.BackPressed ? " back" : "") + (s.Nav != NavKey.None ? " " + s.Nav : "") + (s.NavRepeat != NavKey.None ? " repeat" : "")
               + (s.SecondaryPressed ? " secondary" : "")
               + (s.CloseRequested ? " close" : "");
    }

    private List<string> Frames(int n) => Enumerable.Range(0, n).Select(_ => Frame()).ToList();

    [Fact]
    public void Two_instant_clicks_in_one_frame_both_reach_the_game_as_press_then_release()
    {
        // A touchpad tap: down and up with no time between, and a second one before the frame is read.
        Send(Button(true, 1, 100, 50));
        Send(Button(false, 1, 100, 50));
        Send(Button(true, 1, 300, 60));
        Send(Button(false, 1, 300, 60));
        // Four events queued before any read take four frames, each with the position of its own
        // event, so the second click does not move the first.
        Assert.Equal(["held@100,50", "up@100,50", "held@300,60", "up@300,60"], Frames(4));
    }

    [Fact]
    public void Window_points_become_pixels_on_a_dense_display()
    {
        Send(new SDL_Event { motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = 10, y = 20 } }, 2);
        Assert.Equal("up@20,40", Frame());
        // The scale goes with each event: 100 * 1.5 = 150 and 50 * 1.5 = 75, whatever the motion
        // before it used.
        Send(Button(true, 1, 100, 50), 1.5f);
        Assert.Equal("held@150,75", Frame());
    }

    [Fact]
    public void Only_the_left_button_is_the_pointer_and_the_right_one_is_the_secondary_press()
    {
        Send(Button(true, 3, 100, 50));
        Send(Button(false, 3, 100, 50));
        Send(Button(true, 2, 120, 50));
        Send(Button(false, 2, 120, 50));
        // Neither button ever reads as held. The right press shows in the first frame alone, and
        // the pointer is already where the later middle click put it.
        Assert.Equal(["up@120,50 secondary", "up@120,50"], Frames(2));
    }

    [Fact]
    public void Focus_lost_in_the_middle_of_a_press_cancels_it_so_the_release_is_no_click()
    {
        Send(Button(true, 1, 100, 50));
        // The press is read by a frame before focus goes, so the game already holds it and has to
        // be told of the cancelling.
        Assert.Equal("held@100,50", Frame());
        Send(Of(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));
        Send(Button(false, 1, 100, 50));
        Assert.Contains("cancelled", Frame());
        // The late release must not bring the press back in the following frame.
        Assert.False(_input.NextFrame().Held);
    }

    /// <summary>
    /// The last column is what Frame adds after the pointer. Back and Press drop repeats, while
    /// arrows and Tab let them through; Shift turns Tab into Previous.
    /// </summary>
    public static TheoryData<SDL_Keycode, bool, SDL_Keymod, string> Keys => new()
    {
        { SDL_Keycode.SDLK_ESCAPE, false, SDL_Keymod.SDL_KMOD_NONE, " back" },
        { SDL_Keycode.SDLK_BACKSPACE, false, SDL_Keymod.SDL_KMOD_NONE, " back" },
        // Leaning on Escape counts once: a held key must not back out of three screens.
        { SDL_Keycode.SDLK_ESCAPE, true, SDL_Keymod.SDL_KMOD_NONE, "" },
        { SDL_Keycode.SDLK_RETURN, false, SDL_Keymod.SDL_KMOD_NONE, " Press" },
        { SDL_Keycode.SDLK_KP_ENTER, false, SDL_Keymod.SDL_KMOD_NONE, " Press" },
        { SDL_Keycode.SDLK_SPACE, false, SDL_Keymod.SDL_KMOD_NONE, " Press" },
        { SDL_Keycode.SDLK_RETURN, true, SDL_Keymod.SDL_KMOD_NONE, "" },
        // A held arrow or Tab moves on, as a cursor does anywhere else, marked as a repeat.
        { SDL_Keycode.SDLK_LEFT, true, SDL_Keymod.SDL_KMOD_NONE, " Left repeat" },
        { SDL_Keycode.SDLK_LEFT, false, SDL_Keymod.SDL_KMOD_NONE, " Left" },
        { SDL_Keycode.SDLK_DOWN, false, SDL_Keymod.SDL_KMOD_NONE, " Down" },
        { SDL_Keycode.SDLK_TAB, false, SDL_Keymod.SDL_KMOD_NONE, " Next" },
        { SDL_Keycode.SDLK_TAB, true, SDL_Keymod.SDL_KMOD_RSHIFT, " Previous repeat" },
        { SDL_Keycode.SDLK_A, false, SDL_Keymod.SDL_KMOD_NONE, "" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Keys_reach_the_game_as_back_presses_and_focus_keys(SDL_Keycode key, bool repeat, SDL_Keymod mod, string expected)
    {
        // None of these keys asks anything of the window, even the ones the game ignores.
        Assert.Equal(WindowAction.None, Send(Key(key, repeat, mod)));
        Assert.Equal("up@0,0" + expected, Frame());
    }

    [Fact]
    public void Two_key_taps_in_one_frame_are_two_back_presses()
    {
        Send(Key(SDL_Keycode.SDLK_ESCAPE));
        Send(Key(SDL_Keycode.SDLK_ESCAPE));
        // Neither event is marked as a repeat, so both count, one to a frame, and the third frame
        // shows nothing is left over.
        Assert.Equal(["up@0,0 back", "up@0,0 back", "up@0,0"], Frames(3));
    }

    /// <summary>
    /// The flags are compared exactly, so an extra one fails as well as a missing one. Lost
    /// pictures and display changes need a redraw besides their own flag; gamepad changes do not.
    /// </summary>
    public static TheoryData<SDL_EventType, WindowAction> WindowChanges => new()
    {
        // The picture on screen was lost or changed size: the next frame draws whatever it shows.
        { SDL_EventType.SDL_EVENT_WINDOW_EXPOSED, WindowAction.Redraw },
        { SDL_EventType.SDL_EVENT_WINDOW_RESIZED, WindowAction.Redraw },
        { SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED, WindowAction.Redraw },
        { SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, WindowAction.Redraw },
        { SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED, WindowAction.DisplaysChanged | WindowAction.Redraw },
        { SDL_EventType.SDL_EVENT_DISPLAY_ADDED, WindowAction.DisplaysChanged | WindowAction.Redraw },
        { SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET, WindowAction.PictureLost | WindowAction.Redraw },
        { SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET, WindowAction.PictureLost | WindowAction.Redraw },
        { SDL_EventType.SDL_EVENT_GAMEPAD_ADDED, WindowAction.GamepadsChanged },
        { SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED, WindowAction.GamepadsChanged },
        { SDL_EventType.SDL_EVENT_MOUSE_WHEEL, WindowAction.None },
        { SDL_EventType.SDL_EVENT_TEXT_INPUT, WindowAction.None },
    };

    [Theory]
    [MemberData(nameof(WindowChanges))]
    public void Window_changes_tell_the_window_what_to_do(SDL_EventType type, WindowAction expected) =>
        Assert.Equal(expected, Send(Of(type)));

    [Fact]
    public void F11_toggles_fullscreen_once_however_long_it_is_held()
    {
        Assert.Equal(WindowAction.ToggleFullscreen, Send(Key(SDL_Keycode.SDLK_F11)));
        // Acting on repeats would flip the window back and forth for as long as the key is down.
        Assert.Equal(WindowAction.None, Send(Key(SDL_Keycode.SDLK_F11, repeat: true)));
    }

    // What a window manager sends around a click on a window it frames: the pointer crossing its frame, focus
    // handed over (and back, when the manager briefly takes it), the window moved into its frame and shown again.
    private static readonly SDL_EventType[][] AroundAClick =
    [
        [SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE, SDL_EventType.SDL_EVENT_WINDOW_MOUSE_ENTER, SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST],
        [SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EventType.SDL_EVENT_WINDOW_MOVED, SDL_EventType.SDL_EVENT_WINDOW_EXPOSED],
        [SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, SDL_EventType.SDL_EVENT_WINDOW_RESIZED],
    ];

    [Fact]
    public void Twenty_instant_clicks_with_focus_and_frame_events_around_each_are_all_taken()
    {
        using var h = new Harness();
        // The engine now reads the same input that Send writes to, so events sent here arrive in
        // the next h.Step().
        h.Backend.Window = _input;
        new Entity("Main Camera") { Tag = "MainCamera" }.Add<Camera>();
        var button = new Entity("Button", Canvas.Create("Canvas", "UI"));
        button.Add<RectTransform>().At(new System.Numerics.Vector2(0.5f, 0.5f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(200, 200));
        button.Add<Image>();
        var clicks = 0;
        button.Add<Button>().OnClick(() => clicks++);
        h.Step();
        var at = h.ToScreen(Harness.CentreOf(button));
        var paused = 0;
        for (var i = 0; i < 20; i++)
        {
            // One batch of events between two frames: the press and release among the window manager's.
            var (before, between, after) = (AroundAClick[i % 3], AroundAClick[(i + 1) % 3], AroundAClick[(i + 2) % 3]);
            // The three sets change places with i: turn 0 uses sets 0, 1, 2 and turn 1 uses 1, 2,
            // 0. On turn 2 focus is lost between press and release, yet the click must count,
            // because no frame has read the press yet.
            foreach (var e in before)
                Send(Of(e));
            Send(Button(true, 1, at.X, at.Y));
            foreach (var e in between)
                Send(Of(e));
            Send(Button(false, 1, at.X, at.Y));
            foreach (var e in after)
                Send(Of(e));
            // Turn 1 ends with the set whose last event is a focus loss; this gives focus back
            // before the frames run.
            Send(Of(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED));
            // Press and release come out in separate frames, so a single step would not complete
            // the click.
            for (var f = 0; f < 3; f++)
            {
                h.Step();
                if (h.Engine.IsPaused)
                    paused++;
            }
        }
        // An exact count catches a click taken twice as well as one dropped.
        Assert.Equal(20, clicks);
        Assert.Equal(0, paused);
        Assert.False(_input.HasPending);
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_QUIT)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)]
    public void Closing_the_window_or_quitting_asks_the_game_to_stop(SDL_EventType type)
    {
        Send(Of(type));
        // Both events must show as the same close flag, which Frame writes last.
        Assert.EndsWith(" close", Frame());
    }
}
