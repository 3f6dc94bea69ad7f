/*
 * Checks the harness's answers about legible text and tap targets on a small 1920 by 1080 scene.
 * The constructor builds a camera, a canvas and a 600 by 100 label in the middle. Tests lay images
 * over it with Over, step a frame so the change takes effect, and then ask the harness. Later
 * siblings are drawn on top, so what Over adds covers the label unless its sibling index is
 * changed.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

/// <summary>The harness's questions about what a player sees: which object a tap at a point reaches, and
/// whether a text can be read.</summary>
public class ReadabilityTests : IDisposable
{
    private readonly Harness _h = new(1920, 1080);
    private readonly Entity _canvas;
    private readonly Label _text;

    public ReadabilityTests()
    {
        new Entity("Main Camera").Add<Camera>();
        _canvas = Canvas.Create("Canvas", "UI");
        var e = new Entity("Text", _canvas);
        e.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 100));
        _text = e.Add<Label>(l => l.Text = "Video not available");
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// The anchor is the canvas centre, so position is the offset from the middle of the label. A
    /// null sprite gives a flat colour.
    /// </summary>
    private Image Over(string name, Sprite? sprite, Vector2 position, Vector2 size, float alpha = 1, ImageType type = ImageType.Simple)
    {
        var e = new Entity(name, _canvas);
        e.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), position, size);
        return e.Add<Image>(i =>
        {
            i.Sprite = sprite;
            i.Type = type;
            i.Color = Color.White.WithAlpha(alpha);
        });
    }

    /// <summary>
    /// Drawn Sliced, this sprite counts as solid cover; Glow, drawn Simple at the same size, does
    /// not.
    /// </summary>
    private static readonly Sprite Panel = new("UI/Panel", "panel.png", 64, 64, slice: (20, 20, 20, 20));
    private static readonly Sprite Glow = new("UI/Glow", "glow.png", 64, 64);

    /// <summary>
    /// The flag says whether the text should be readable. "nothing" has no case in the switch, so
    /// it tests the label as built.
    /// </summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "nothing", true },
        { "flat colour over it", false },
        { "panel over it", false },
        { "see-through colour over it", true },
        { "picture over it", true },
        { "flat colour brushing a corner", true },
        { "flat colour drawn first", true },
        { "text faded out", false },
        { "no text", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void A_text_reads_unless_it_is_missing_faint_or_under_something_solid(string what, bool readable)
    {
        switch (what)
        {
            case "flat colour over it": Over("Cover", null, Vector2.Zero, new Vector2(840, 280)); break;
            case "panel over it": Over("Cover", Panel, Vector2.Zero, new Vector2(840, 280), type: ImageType.Sliced); break;
            case "see-through colour over it": Over("Cover", null, Vector2.Zero, new Vector2(840, 280), 0.5f); break;
            case "picture over it": Over("Cover", Glow, Vector2.Zero, new Vector2(840, 280)); break;
            // The label reaches 300 right and 50 up from its centre, so this patch overlaps only
            // 30 by 15 of it, 450 out of 60000 square units.
            case "flat colour brushing a corner": Over("Cover", null, new Vector2(300, 50), new Vector2(60, 30)); break;
            // Index 0 puts the cover before the label, so the same full-size image now lies
            // underneath.
            case "flat colour drawn first": Over("Cover", null, Vector2.Zero, new Vector2(840, 280)).Entity.SetSiblingIndex(0); break;
            case "text faded out": _text.Color = _text.Color.WithAlpha(0.2f); break;
            case "no text": _text.Text = ""; break;
        }
        _h.Step();
        var why = _h.WhyUnreadable(_text);
        // The reason is null for readable text; otherwise it doubles as the failure message.
        Assert.True(readable == (why == null), why ?? "readable");
        if (what == "flat colour over it")
            Assert.Equal("it is covered by Canvas/Cover", why);
    }

    [Fact]
    public void A_tap_reaches_the_nearest_clicker_above_the_topmost_hit_unless_a_blocker_lies_over_it()
    {
        var button = Over("Button", null, Vector2.Zero, new Vector2(300, 120));
        button.Entity.Add<Button>();
        var caption = Over("Icon", null, Vector2.Zero, new Vector2(80, 80));
        // As a child of the button, the icon takes the hit while the click goes up to its parent.
        caption.Entity.SetParent(button.Entity, keepWorld: true);
        _h.Step();
        var centre = Harness.CentreOf(button.Entity);
        Assert.Same(caption.Entity, _h.HitAt(centre));
        Assert.Same(button.Entity, _h.ClickTargetAt(centre));

        // Alpha 0 does not let taps through: the blocker is still the topmost hit, and with no
        // clicker on it or above it the tap ends there.
        var blocker = Over("Blocker", null, Vector2.Zero, new Vector2(1920, 1080), 0);
        _h.Step();
        Assert.Same(blocker.Entity, _h.HitAt(centre));
        Assert.Null(_h.ClickTargetAt(centre));
        blocker.Entity.Add<CanvasGroup>().BlocksRaycasts = false;
        _h.Step();
        Assert.Same(button.Entity, _h.ClickTargetAt(centre));
    }
}
