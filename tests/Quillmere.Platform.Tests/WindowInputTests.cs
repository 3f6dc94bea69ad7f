/*
 * Feeds raw window events into a WindowInput and checks the per-frame states that come out, first
 * directly and then through a running engine. Events are queued between frames, and each NextFrame
 * call takes the next state, so a test's order of event calls and frame reads is its scenario. The
 * first class turns frames into short strings such as "held@100" and compares whole sequences. The
 * second plugs the same input into a Harness, steps it, and looks at button clicks, pointer state,
 * pausing and key reads.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

/// <summary>The window's events as the engine gets them: one state a frame, nothing lost, nothing stuck.</summary>
public class WindowInputTests
{
    private readonly WindowInput _w = new();

    /// <summary>
    /// Consumes one frame from the input, so calling it moves the scenario forward. Y is left out
    /// because the direct tests keep it at 50.
    /// </summary>
    private (bool Held, float X, bool Back, bool Cancelled, bool FocusLost) Frame()
    {
        var s = _w.NextFrame();
        return (s.Held, s.PointerX, s.BackPressed, s.PointerCancelled, s.FocusLost);
    }

    /// <summary>
    /// Advances n frames and renders each as "held" or "up", the X position, then any flags: a
    /// cancelled press in an unfocused window at 100 reads "up@100 cancelled away". Asking for one
    /// frame more than the events need also shows that nothing trails behind.
    /// </summary>
    private List<string> Frames(int n)
    {
        var list = new List<string>();
        for (var i = 0; i < n; i++)
        {
            var f = Frame();
            list.Add((f.Held ? "held" : "up") + "@" + f.X + (f.Back ? " back" : "") + (f.Cancelled ? " cancelled" : "")
                     + (f.FocusLost ? " away" : ""));
        }
        return list;
    }

    private void Click(float x)
    {
        _w.ButtonPressed(MouseButtonKind.Primary, x, 50);
        _w.ButtonReleased(MouseButtonKind.Primary, x, 50);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_press_there_then_a_release()
    {
        _w.PointerMoved(10, 50);
        Assert.Equal(["up@10"], Frames(1));
        Click(100);
        Assert.Equal(["held@100", "up@100", "up@100"], Frames(3));
        Assert.False(_w.HasPending);
    }

    [Fact]
    public void Two_clicks_in_one_frame_both_come_in_order_a_frame_apart()
    {
        Click(100);
        Click(300);
        // The move is queued behind both clicks, so 400 shows up only in the fifth frame and must
        // not shift the clicks before it.
        _w.PointerMoved(400, 50);
        Assert.Equal(["held@100", "up@100", "held@300", "up@300", "up@400"], Frames(5));
    }

    [Fact]
    public void A_press_that_moved_before_its_release_in_one_frame_is_held_at_the_release_point_first()
    {
        _w.ButtonPressed(MouseButtonKind.Primary, 100, 50);
        _w.PointerMoved(160, 50);
        _w.ButtonReleased(MouseButtonKind.Primary, 200, 50);
        // The move to 160 gets no frame of its own. The release point does, still held, so a drag
        // reaches 200 before letting go.
        Assert.Equal(["held@100", "held@200", "up@200"], Frames(3));
    }

    [Fact]
    public void A_long_press_follows_the_pointer_and_lets_go_where_it_is_released()
    {
        _w.ButtonPressed(MouseButtonKind.Primary, 100, 50);
        Assert.Equal(["held@100"], Frames(1));
        _w.PointerMoved(150, 50);
        Assert.Equal(["held@150"], Frames(1));
        _w.ButtonReleased(MouseButtonKind.Primary, 150, 50);
        // One frame is enough here, because the pointer was already seen at 150 before the
        // release.
        Assert.Equal(["up@150"], Frames(1));
    }

    [Fact]
    public void A_key_tap_is_one_back_press_and_two_taps_in_a_frame_are_two()
    {
        _w.BackPressed();
        Assert.Equal(["up@0 back", "up@0"], Frames(2));
        _w.BackPressed();
        _w.BackPressed();
        Assert.Equal(["up@0 back", "up@0 back", "up@0"], Frames(3));
    }

    [Fact]
    public void Losing_focus_mid_press_cancels_it_and_the_release_the_system_sends_after_is_ignored()
    {
        _w.ButtonPressed(MouseButtonKind.Primary, 100, 50);
        Assert.Equal(["held@100"], Frames(1));
        _w.FocusChanged(false);
        _w.ButtonReleased(MouseButtonKind.Primary, 100, 50);
        // The cancel lasts one frame, while "away" stays for as long as focus is gone.
        Assert.Equal(["up@100 cancelled away", "up@100 away"], Frames(2));
        // Focus coming back costs no frame: the next click lands at once.
        _w.FocusChanged(true);
        Click(120);
        Assert.Equal(["held@120", "up@120"], Frames(2));
    }

    /// <summary>
    /// Each string is one test case, its words played in order with no frame between them. Each
    /// ends with focus regained, so the net change is none.
    /// </summary>
    public static TheoryData<string> Flaps => new()
    {
        // Lost and found again between two frames, as a window manager reports it around a click it passes on.
        "lost gained press release",
        "press lost gained release",
        "press lost release gained",
        "press release lost gained",
        "lost press gained release",
        "lost lost gained press gained release",
    };

    [Theory]
    [MemberData(nameof(Flaps))]
    public void Focus_lost_and_found_between_two_frames_is_nothing_and_the_click_in_it_lands(string events)
    {
        foreach (var e in events.Split(' '))
        {
            // Words in Flaps must match these cases exactly; any other word does nothing.
            switch (e)
            {
                case "lost": _w.FocusChanged(false); break;
                case "gained": _w.FocusChanged(true); break;
                case "press": _w.ButtonPressed(MouseButtonKind.Primary, 100, 50); break;
                case "release": _w.ButtonReleased(MouseButtonKind.Primary, 100, 50); break;
            }
        }
        // Read directly because Frame() does not pass FocusChanged on.
        var first = _w.NextFrame();
        Assert.False(first.FocusChanged);
        Assert.Equal(["held@100", "up@100"], new[] { (first.Held ? "held" : "up") + "@" + first.PointerX }.Concat(Frames(1)));
        Assert.False(_w.HasPending);
    }

    [Fact]
    public void A_click_before_focus_goes_in_the_same_frame_lands_and_then_the_window_is_away()
    {
        Click(100);
        _w.FocusChanged(false);
        // The press has already ended when the focus loss is reported, so no frame is marked
        // cancelled.
        Assert.Equal(["held@100", "up@100", "up@100 away"], Frames(3));
    }

    [Fact]
    public void Hundreds_of_focus_changes_queue_nothing_and_drop_no_press()
    {
        // Odd rounds report focus gained, and the last is i = 299, so the run ends focused, as it
        // began.
        for (var i = 0; i < 300; i++)
            _w.FocusChanged(i % 2 == 1);
        _w.BackPressed();
        Click(100);
        Click(200);
        Click(300);
        Assert.Equal(["up@0 back", "held@100", "up@100", "held@200", "up@200", "held@300", "up@300"], Frames(7));
        Assert.False(_w.HasPending);

        // Flapping frame after frame, a report with every frame: each frame's last one counts, none waits.
        var away = 0;
        for (var i = 0; i < 300; i++)
        {
            _w.FocusChanged(false);
            // The last report is "lost" only when i divides by 3: 0, 3, up to 297, which makes the
            // 100 frames expected below.
            _w.FocusChanged(i % 3 != 0);
            if (Frame().FocusLost)
                away++;
        }
        Assert.Equal(100, away);
        Assert.False(_w.HasPending);
    }

    [Fact]
    public void Focus_reported_again_unchanged_is_no_event_and_costs_no_frame()
    {
        _w.FocusChanged(true);
        Click(100);
        // A new WindowInput counts as focused, so reporting true changes nothing and the click
        // takes the very first frame.
        Assert.Equal(["held@100"], Frames(1));
    }

    [Theory]
    [InlineData(MouseButtonKind.Secondary)]
    [InlineData(MouseButtonKind.Middle)]
    [InlineData(MouseButtonKind.Other)]
    public void Only_the_primary_button_is_the_pointer(MouseButtonKind other)
    {
        _w.ButtonPressed(other, 100, 50);
        _w.ButtonReleased(other, 100, 50);
        // The other buttons still move the pointer to 100; they just never hold it.
        Assert.Equal(["up@100"], Frames(1));

        // Another button let go during a primary press does not end it.
        _w.ButtonPressed(MouseButtonKind.Primary, 100, 50);
        _w.ButtonPressed(other, 100, 50);
        _w.ButtonReleased(other, 100, 50);
        Assert.Equal(["held@100", "held@100"], Frames(2));
    }

    [Fact]
    public void A_release_without_its_press_and_a_second_press_are_ignored()
    {
        // Pressed outside the window and let go inside it, then a press the system repeated.
        _w.ButtonReleased(MouseButtonKind.Primary, 100, 50);
        _w.ButtonPressed(MouseButtonKind.Primary, 110, 50);
        _w.ButtonPressed(MouseButtonKind.Primary, 110, 50);
        _w.ButtonReleased(MouseButtonKind.Primary, 110, 50);
        // The stray release at 100 leaves no frame, and the final "up" shows that the repeated
        // press was not queued as a second click.
        Assert.Equal(["held@110", "up@110", "up@110"], Frames(3));
    }

    [Fact]
    public void A_frozen_window_that_piled_up_clicks_keeps_no_press_held()
    {
        // Played out in full at two frames a click, these would take 2000 frames, so draining in
        // under 500 requires the backlog to be cut short. The limit also ends the loop if it never
        // drains.
        for (var i = 0; i < 1000; i++)
            Click(i);
        var frames = 0;
        while (_w.HasPending && frames < 500)
        {
            _w.NextFrame();
            frames++;
        }
        Assert.False(_w.HasPending);
        Assert.True(frames < 500);
        Assert.False(_w.NextFrame().Held);
    }

    [Fact]
    public void A_held_key_s_repeats_are_marked_and_a_press_in_the_same_frame_is_a_press()
    {
        _w.NavPressed(NavKey.Right, repeat: true);
        var s = _w.NextFrame();
        Assert.Equal((NavKey.Right, NavKey.Right), (s.Nav, s.NavRepeat));
        _w.NavPressed(NavKey.Right, repeat: true);
        _w.NavPressed(NavKey.Right);
        _w.NavPressed(NavKey.Down, repeat: true);
        s = _w.NextFrame();
        // Right arrived both as a repeat and as a fresh press, and the press wins: it stays in Nav
        // but leaves NavRepeat. Down was only repeated, so it is in both.
        Assert.Equal((NavKey.Right | NavKey.Down, NavKey.Down), (s.Nav, s.NavRepeat));
        s = _w.NextFrame();
        Assert.Equal((NavKey.None, NavKey.None), (s.Nav, s.NavRepeat));
    }

    [Fact]
    public void Close_is_passed_on_at_once_and_once()
    {
        Click(100);
        _w.CloseRequested();
        // The close does not wait behind the click, whose release is still queued at this point.
        Assert.True(_w.NextFrame().CloseRequested);
        Assert.False(_w.NextFrame().CloseRequested);
    }
}

/// <summary>The same events through the engine's pointer dispatch, on the harness.</summary>
public class WindowInputThroughTheEngineTests : IDisposable
{
    private readonly Harness _h = new();
    private readonly WindowInput _w = new();
    private readonly Entity _canvas;
    private readonly List<string> _clicks = new();

    public WindowInputThroughTheEngineTests()
    {
        _h.Backend.Window = _w;
        new Entity("Main Camera") { Tag = "MainCamera" }.Add<Camera>();
        _canvas = Canvas.Create("Canvas", "UI");
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Places a 200 by 200 button x units from the canvas centre and returns its middle in screen
    /// coordinates, which WindowInput takes. It steps the engine once, so add buttons before
    /// queuing events meant for later frames.
    /// </summary>
    private Vector2 AddButton(string name, float x)
    {
        var e = new Entity(name, _canvas);
        e.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(200, 200));
        e.Add<Image>();
        e.Add<Button>().OnClick(() => _clicks.Add(name));
        _h.Step();
        return _h.ToScreen(Harness.CentreOf(e));
    }

    private void InstantClick(Vector2 at)
    {
        _w.ButtonPressed(MouseButtonKind.Primary, at.X, at.Y);
        _w.ButtonReleased(MouseButtonKind.Primary, at.X, at.Y);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_clicks_once_and_two_in_one_frame_click_both_in_order()
    {
        var a = AddButton("A", -400);
        var b = AddButton("B", 400);
        InstantClick(a);
        // Press and release need two frames; the spare ones would expose a second click.
        _h.Step(4);
        Assert.Equal(["A"], _clicks);

        InstantClick(b);
        InstantClick(a);
        _h.Step(6);
        Assert.Equal(["A", "B", "A"], _clicks);
    }

    [Fact]
    public void Focus_lost_mid_press_clicks_nothing_pauses_and_leaves_nothing_held()
    {
        var a = AddButton("A", 0);
        _w.ButtonPressed(MouseButtonKind.Primary, a.X, a.Y);
        _h.Step();
        Assert.True(Pointer.Held);
        _w.FocusChanged(false);
        _w.ButtonReleased(MouseButtonKind.Primary, a.X, a.Y);
        _h.Step(3);
        Assert.False(Pointer.Held);
        Assert.True(_h.Engine.IsPaused);
        Assert.Empty(_clicks);

        _w.FocusChanged(true);
        InstantClick(a);
        _h.Step(4);
        Assert.False(_h.Engine.IsPaused);
        // The list was never cleared, so a single "A" also proves that the cancelled press did not
        // click late.
        Assert.Equal(["A"], _clicks);
    }

    [Fact]
    public void An_instant_back_key_tap_is_seen_for_exactly_one_frame()
    {
        var seen = 0;
        new Entity("Listener").Add<BackCounter>().Seen = () => seen++;
        // Runs the listener for a frame before the tap.
        _h.Step();
        _w.BackPressed();
        _h.Step(3);
        Assert.Equal(1, seen);
    }

    /// <summary>
    /// Counts updates in which the key reads as pressed, not presses, so a tap visible for two
    /// frames would count twice.
    /// </summary>
    private sealed class BackCounter : Behaviour
    {
        public Action? Seen;

        protected override void OnUpdate()
        {
            if (Keys.BackPressed)
                Seen?.Invoke();
        }
    }
}
