/*
 * Checks small screen helpers against a running game: the list layout done by DynamicContentSize,
 * the frame-rate label and the rich-text extension methods. Layout and label cases first launch a
 * scene through ScreenRun.Into, because the list hangs under the scene's Canvas and the label
 * lives there. They then change the scene, step frames through the harness and read back rects,
 * positions or text. The markup cases work on plain strings and launch nothing. The GameRun held
 * in a field is disposed after the test.
 */
using System.Numerics;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

public class HelperTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private Harness H => _run.H;

    /// <summary>
    /// Builds a list that is deliberately untidy: item i sits at (i * 7, i * 3) at half scale, so a
    /// layout that skipped position, size or scale would show up in the assertions. Canvas is
    /// looked up by name, so a scene has to be launched first.
    /// </summary>
    private static Entity List(int items, Vector2 itemSize, bool vertical, float spacing)
    {
        var list = new Entity("TestList", Entity.Find("Canvas")) { Layer = 5 };
        list.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500, 500));
        for (var i = 0; i < items; i++)
        {
            var item = new Entity("Item" + i, list);
            item.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(i * 7, i * 3), itemSize);
            item.LocalScale = new Vector3(0.5f, 0.5f, 1);
        }
        list.Add<DynamicContentSize>(d =>
        {
            d.isVertical = vertical;
            d.itemSpacing = spacing;
        });
        return list;
    }

    /// <summary>
    /// The total is n items plus n + 1 gaps, because there is a gap at both ends: 3 * 100 + 4 * 10
    /// = 340. The first centre is half the total less one gap and half an item, 170 - 10 - 50 =
    /// 110, and each next one is 100 + 10 lower.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 100f, 10f, 340f, new[] { 110f, 0f, -110f })]
    [InlineData(false, 3, 100f, 10f, 340f, new[] { 110f, 0f, -110f })]
    [InlineData(true, 1, 150f, 20f, 190f, new[] { 0f })]
    [InlineData(false, 4, 50f, 0f, 200f, new[] { 75f, 25f, -25f, -75f })]
    public void A_list_is_sized_to_hold_its_items_with_even_gaps_first_item_at_the_top_or_right(
        bool vertical, int items, float size, float spacing, float total, float[] positions)
    {
        ScreenRun.Into(_run, "Home");
        var list = List(items, new Vector2(size, size), vertical, spacing);
        list.Get<DynamicContentSize>()!.SetSizeAndChildern();
        H.Step();
        var rect = list.Rect!.Size;
        // Only the axis of the list is resized; across it the list keeps its 500 and the items are
        // stretched to that width.
        Assert.Equal(vertical ? new Vector2(500, total) : new Vector2(total, 500), rect);
        for (var i = 0; i < items; i++)
        {
            var child = list.GetChild(i);
            Assert.Equal(vertical ? new Vector3(0, positions[i], 0) : new Vector3(positions[i], 0, 0), child.LocalPosition);
            Assert.Equal(vertical ? new Vector2(500, size) : new Vector2(size, 500), child.Rect!.Size);
            Assert.Equal(Vector3.One, child.LocalScale);
        }
    }

    [Fact]
    public void An_empty_list_is_left_as_it_is()
    {
        ScreenRun.Into(_run, "Home");
        var list = List(0, Vector2.Zero, true, 10);
        list.Get<DynamicContentSize>()!.SetSizeAndChildern();
        H.Step();
        // The n + 1 gaps formula would give an empty list a height of 10, so the untouched 500
        // shows that the layout leaves before resizing.
        Assert.Equal(new Vector2(500, 500), list.Rect!.Size);
    }

    [Fact]
    public void The_help_list_lays_out_its_rows_when_help_opens()
    {
        ScreenRun.Into(_run, "Home");
        H.Tap("Canvas/ButtonHelp");
        H.Step();
        var list = H.Get("PopUpHelp/AnimationHolder/Body/ContentHolder/List");
        var d = list.Get<DynamicContentSize>()!;
        var n = list.ChildCount;
        // The same formula as for the test list, here read from the live row count and settings,
        // so adding a help row needs no change. The loop then checks the step between neighbours,
        // with earlier rows higher.
        Assert.Equal((n + 1) * d.itemSpacing + n * d.itemSize, list.Rect!.Size.Y, 3);
        for (var i = 1; i < n; i++)
            Assert.Equal(d.itemSpacing + d.itemSize, list.GetChild(i - 1).LocalPosition.Y - list.GetChild(i).LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(60, "60.00 FPS", 0f, 1f, 0f)]
    [InlineData(30, "30.00 FPS", 0f, 1f, 0f)]
    [InlineData(20, "20.00 FPS", 1f, 235 / 255f, 4 / 255f)]
    [InlineData(16, "16.00 FPS", 1f, 235 / 255f, 4 / 255f)]
    [InlineData(12, "12.00 FPS", 1f, 0f, 0f)]
    public void The_frame_rate_label_shows_the_average_in_its_colour(int rate, string text, float r, float g, float b)
    {
        GameOptions.ShowFps = true;
        ScreenRun.Into(_run, "Home");
        var label = H.Get("Canvas/FPS").Get<Label>()!;
        // Feeds two seconds of equal frames, for example 40 frames of 0.05 s at rate 20, so the
        // average settles on exactly the rate under test.
        for (var i = 0; i < rate * 2; i++)
            H.Engine.Frame(1f / rate);
        Assert.Equal(text, label.Text);
        Assert.Equal(new Color(r, g, b), label.Color);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Map")]
    public void The_frame_rate_label_is_there_only_when_asked_for(string scene)
    {
        ScreenRun.Into(_run, scene);
        Assert.Null(H.Find("Canvas/FPS"));
    }

    [Theory]
    [InlineData("Colored", "red", "<color=red>hi</color>")]
    [InlineData("Colored", "darkblue", "<color=darkblue>hi</color>")]
    [InlineData("Colored", "#FFAA00", "<color=#FFAA00>hi</color>")]
    [InlineData("Sized", "24", "<size=24>hi</size>")]
    [InlineData("Bold", "", "<b>hi</b>")]
    [InlineData("Italics", "", "<i>hi</i>")]
    public void Markup_helpers_wrap_the_text_in_their_tags(string helper, string arg, string expected)
    {
        // An argument that parses as a Colors name goes to the enum overload. "#FFAA00" cannot
        // parse as one, so it falls to the string overload; the guarded case has to stay above the
        // plain one.
        var result = helper switch
        {
            "Colored" when Enum.TryParse<Colors>(arg, out var c) => "hi".Colored(c),
            "Colored" => "hi".Colored(arg),
            "Sized" => "hi".Sized(int.Parse(arg, System.Globalization.CultureInfo.InvariantCulture)),
            "Bold" => "hi".Bold(),
            _ => "hi".Italics(),
        };
        Assert.Equal(expected, result);
    }
}
