using System.Numerics;

namespace Quillmere.Platform.Tests;

/// <summary>The "Where:" lines a script driving the real window clicks by: the window pixel (bars included) of an
/// object that stands still where a tap lands on it and is answered, told again after each other line, never while
/// covered or while it takes no presses.</summary>
public class PlaceTellerTests : IDisposable
{
    private readonly Harness _h = new(1600, 400);
    private readonly Entity _canvas;
    private readonly Entity _panel;

    public PlaceTellerTests()
    {
        _h.Engine.AspectRange = (1.6f, 2.34f);
        _h.Resize(1600, 400);
        new Entity("Main Camera").Add<Camera>();
        _canvas = Canvas.Create("Canvas", "UI");
        _panel = new Entity("Panel", _canvas);
        _panel.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        _panel.Add<Image>();
        _panel.Add<Button>();
        new Entity("Teller").Add<PlaceTeller>().Watch(["Canvas/Panel", "Canvas/Missing"]);
    }

    public void Dispose() => _h.Dispose();

    private List<string> Told() => _h.LogLines.Select(l => l.Text).Where(t => t.StartsWith(PlaceTeller.Prefix, StringComparison.Ordinal)).ToList();

    private void Frames(int n)
    {
        for (var i = 0; i < n; i++)
            _h.Step();
    }

    [Fact]
    public void A_still_object_is_told_once_at_its_window_pixel_then_again_after_another_line_and_where_it_moved()
    {
        Frames(PlaceTeller.StillFrames - 1);
        Assert.Empty(Told());
        Frames(PlaceTeller.StillFrames + 5);
        // The 1600x400 window is 936x400 of game between bars of 332: the canvas centre is at (800, 200).
        Assert.Equal(["Where: Canvas/Panel 800 200"], Told());

        Log.Info("Pop-up open: Something");
        Frames(2);
        Assert.Equal(["Where: Canvas/Panel 800 200", "Where: Canvas/Panel 800 200"], Told());

        _panel.Rect!.AnchoredPosition = new Vector2(0, 270);
        Frames(PlaceTeller.StillFrames + 2);
        Assert.Equal("Where: Canvas/Panel 800 100", Told()[^1]);
        Assert.Equal(3, Told().Count);
    }

    [Fact]
    public void A_button_that_takes_no_presses_is_not_told_until_it_does()
    {
        var button = _panel.Get<Button>()!;
        button.Interactable = false;
        Frames(3 * PlaceTeller.StillFrames);
        Assert.Empty(Told());

        button.Interactable = true;
        Frames(PlaceTeller.StillFrames + 2);
        Assert.Equal(["Where: Canvas/Panel 800 200"], Told());
    }

    [Fact]
    public void A_covered_object_is_not_told_until_the_cover_lifts()
    {
        var blocker = new Entity("BlockAll", _canvas);
        blocker.Add<RectTransform>().Fill();
        blocker.Add<Image>().Color = Color.Clear;
        var group = blocker.Add<CanvasGroup>();
        Frames(3 * PlaceTeller.StillFrames);
        Assert.Empty(Told());

        group.BlocksRaycasts = false;
        Frames(PlaceTeller.StillFrames + 2);
        Assert.Equal(["Where: Canvas/Panel 800 200"], Told());
    }
}
