/*
 * Puts a number, in screens, on what redrawn frames cost. Each test brings a room to the state it
 * wants, switches on MeasureDrawnArea, and lets Screens step the game and gather one figure per
 * changed frame. The figures are then held to a limit a little above one screen. Assert.NotEmpty
 * comes first, because a run that redrew nothing would otherwise prove nothing.
 */
using System.Numerics;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>What a frame costs a window that keeps its last picture: only what changed is drawn again, then the kept
/// picture is copied to the window (one screen). A drag, the lesson's hand and the clock's tick stay near that one.</summary>
public class DrawAreaTests
{
    /// <summary>
    /// Calls each before every step, so the input it gives belongs to the frame measured. Frames
    /// with an unchanged draw list are left out and cannot pull the average down; the result may be
    /// shorter than frames, or empty.
    /// </summary>
    private static List<float> Screens(Harness h, int frames, Action<int> each)
    {
        var list = new List<float>();
        for (var i = 0; i < frames; i++)
        {
            each(i);
            h.Step();
            if (!h.Engine.DrawList.Unchanged)
                list.Add(h.Backend.LastDrawnScreens);
        }
        return list;
    }

    [Theory]
    [InlineData(1, "Candle")]
    [InlineData(8, null)]
    public void A_dragged_item_or_tool_redraws_little_more_than_the_copy_of_the_kept_picture(int room, string? key)
    {
        using var play = new PlayRoom(room).Ready();
        var h = play.H;
        h.Backend.MeasureDrawnArea = true;
        var item = key == null ? play.ToolInSlot(1) : play.Item(key);
        var from = PlayRoom.At(item);
        h.Press(from);
        h.MoveTo(from + new Vector2(0.3f, 0.3f));
        h.Step(3);
        // The pointer circles the grab point at radius 1.5, 0.2 radians a frame: 60 frames make 12
        // radians, nearly two turns.
        var frames = Screens(h, 60, i => h.MoveTo(from + new Vector2(MathF.Cos(i * 0.2f), MathF.Sin(i * 0.2f)) * 1.5f));
        h.Release();
        Assert.NotEmpty(frames);
        Console.WriteLine($"drag {room}: {frames.Average():F3} {frames.Max():F3}");
        Assert.True(frames.Average() <= 1.2f, $"a drag frame drew {frames.Average():F2} screens on average (most {frames.Max():F2})");
    }

    [Fact]
    public void The_clock_tick_redraws_only_its_own_text()
    {
        using var play = new PlayRoom(1).Ready();
        var h = play.H;
        h.Backend.MeasureDrawnArea = true;
        var ticks = Screens(h, 120, _ => { });
        Assert.NotEmpty(ticks);
        // The limit holds for each tick, not the average, so one costly redraw fails the test.
        Assert.All(ticks, t => Assert.True(t < 1.1f, $"a tick drew {t:F2} screens"));
    }

    [Fact]
    public void The_lessons_hand_moving_redraws_only_around_it()
    {
        using var play = new PlayRoom(1, tutorialDone: false);
        var h = play.H;
        h.StepSeconds(3);
        h.Backend.MeasureDrawnArea = true;
        var frames = Screens(h, 120, _ => { });
        Assert.NotEmpty(frames);
        Console.WriteLine($"hand: {frames.Average():F3} {frames.Max():F3}");
        Assert.True(frames.Average() <= 1.25f, $"the hand's frames drew {frames.Average():F2} screens on average");
    }
}
