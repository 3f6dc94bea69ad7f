/*
 * Drives a Slider through the harness the way a player would: the constructor builds a camera, a
 * canvas and a slider with fill and handle, then steps one frame. Tests aim with At, which turns a
 * share of the track into a world point, and send presses, moves and releases there. Two listeners
 * record what the slider reports, one list for changes and one for commits, so a test can tell a
 * moving value from a settled one. Setting Value in code reaches neither list, which lets tests
 * choose a starting value first.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

/// <summary>The slider through the real pointer path: presses on the track, drags, and the commit on release.</summary>
public class SliderTests : IDisposable
{
    private readonly Harness _h = new(1920, 1080);
    private readonly Slider _slider;
    private readonly Image _fill;
    private readonly Entity _handle;
    private readonly List<float> _changes = new();
    private readonly List<float> _commits = new();

    /// <summary>A 400-unit slider centred 200 units right of the middle of the screen.</summary>
    public SliderTests()
    {
        new Entity("Main Camera").Add<Camera>();
        var canvas = Canvas.Create("Canvas", "UI");
        var area = new Entity("Slider", canvas);
        area.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(200, 0), new Vector2(400, 80));
        area.Add<Image>().Color = Color.Clear;
        var fill = new Entity("Fill", area);
        fill.Add<RectTransform>().Fill();
        _fill = fill.Add<Image>(i =>
        {
            i.Type = ImageType.Filled;
            i.RaycastTarget = false;
        });
        _handle = new Entity("Handle", area);
        _handle.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60));
        // With the fill and handle taken out of raycasts, a press anywhere on them lands on the
        // transparent area image, whose entity carries the Slider.
        _handle.Add<Image>().RaycastTarget = false;
        _slider = area.Add<Slider>(s =>
        {
            s.Fill = _fill;
            s.Handle = _handle;
        });
        _slider.OnValueChanged(_changes.Add).OnCommit(_commits.Add);
        _h.Step();
    }

    public void Dispose() => _h.Dispose();

    /// <summary>World point at a share of the slider's width, on its centre line.</summary>
    private Vector2 At(float share)
    {
        var rt = _slider.Entity.Rect!;
        // Works by linear interpolation, so 0.25 is 100 units in from the left edge of the
        // 400-unit track. Shares past 1 aim outside it: 1.6 is 240 units beyond the right edge.
        return _slider.Entity.TransformPoint(new Vector2(rt.RectMin.X + (rt.RectMax.X - rt.RectMin.X) * share, 0));
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.8f)]
    [InlineData(0f)]
    [InlineData(0.98f)]
    public void A_press_on_the_track_jumps_the_value_there_and_commits_once_on_release(float share)
    {
        _slider.Value = 0.5f;
        _h.Tap(At(share));
        Assert.Equal(share, _slider.Value, 2);
        Assert.Equal(share, _fill.FillAmount, 2);
        Assert.Equal(At(share).X, Harness.CentreOf(_handle).X, 2);
        Assert.Single(_commits);
        Assert.Equal(share, _commits[0], 2);
        // The rows all differ from the starting 0.5, so one change is expected; releasing at the
        // same point must not add a second.
        Assert.Equal(share == 0.5f ? 0 : 1, _changes.Count);
    }

    [Fact]
    public void A_drag_follows_the_pointer_stops_at_the_ends_and_commits_only_when_let_go()
    {
        _slider.Value = 0.5f;
        var start = At(0.5f);
        _h.Press(start);
        for (var i = 1; i <= 10; i++)
        {
            // Each step adds 0.11 of the width: 0.61, 0.72, 0.83, 0.94, then 1.05, which is past
            // the end and reads as 1. The pointer is beyond the track from then on, yet the drag
            // goes on.
            _h.MoveTo(Vector2.Lerp(start, At(1.6f), i / 10f));
            _h.Step();
        }
        Assert.Equal(1f, _slider.Value);
        Assert.Empty(_commits);
        Assert.True(_changes.Count > 3, "the value moves along with the pointer");
        Assert.True(_changes.Zip(_changes.Skip(1)).All(p => p.Second >= p.First), "a drag to the right only raises it");
        // The button is still down, so coming back inside the track must pick the value up again
        // from its end stop.
        _h.MoveTo(At(0.3f));
        _h.Step();
        Assert.Equal(0.3f, _slider.Value, 2);
        _h.Release();
        Assert.Equal([_slider.Value], _commits);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_or_sits_under_a_closed_group_ignores_the_pointer()
    {
        _slider.Value = 0.5f;
        _slider.Interactable = false;
        _h.Tap(At(0.9f));
        Assert.Equal(0.5f, _slider.Value);
        _slider.Interactable = true;
        // The parent is the canvas, so this checks that a closed group blocks a slider that is
        // itself interactable again.
        _slider.Entity.Parent!.Add<CanvasGroup>().Interactable = false;
        _h.Tap(At(0.9f));
        Assert.Equal(0.5f, _slider.Value);
        Assert.Empty(_changes);
        Assert.Empty(_commits);
    }

    [Fact]
    public void Setting_the_value_in_code_clamps_it_and_tells_no_listener()
    {
        _slider.Value = 3;
        Assert.Equal(1f, _slider.Value);
        // NaN needs its own check because Math.Clamp would hand it back unchanged; here it must
        // end as 0.
        _slider.Value = float.NaN;
        Assert.Equal(0f, _slider.Value);
        Assert.Empty(_changes);
    }
}
