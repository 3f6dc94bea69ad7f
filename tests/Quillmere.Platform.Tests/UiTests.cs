/*
 * Checks layout, drawing and the viewport by building small entity trees on a harness and reading
 * back positions or the engine's draw list. Layout values are read directly after the change,
 * while draw commands exist for reading only after a Step. UiTests shares one 1920 by 1080 canvas
 * setup, ViewportTests resizes the window against an aspect range, and PlainRectangleTextureTests
 * runs two engines one after the other to catch texture state carried between them.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

public class UiTests : IDisposable
{
    private readonly Harness _h = new(1920, 1080);
    private readonly Entity _canvas;

    public UiTests()
    {
        new Entity("Main Camera").Add<Camera>();
        _canvas = Canvas.Create("Canvas", "UI");
    }

    public void Dispose() => _h.Dispose();

    [Fact]
    public void Canvas_units_are_108_to_the_world_unit_and_the_canvas_is_1080_tall()
    {
        var e = new Entity("corner", _canvas);
        // Anchored to the top right corner, which lies 960 and 540 units from the centre. Moving
        // in by 100 and 108 leaves 860 and 432 units, or about 7.963 and exactly 4 world units.
        e.Add<RectTransform>().At(new Vector2(1, 1), new Vector2(-100, -108), new Vector2(10, 10));
        var p = e.Position;
        Assert.Equal((960 - 100) / 108f, p.X, 4);
        Assert.Equal((540 - 108) / 108f, p.Y, 4);
    }

    [Fact]
    public void Resizing_keeps_anchored_positions_and_stretches_filled_children()
    {
        var right = new Entity("right", _canvas);
        var rt = right.Add<RectTransform>().At(new Vector2(1, 0.5f), new Vector2(-50, 0), new Vector2(100, 100));
        var fill = new Entity("fill", _canvas).Add<RectTransform>().Fill();
        // The canvas stays 1080 units tall, so a square window makes it 1080 wide and its right
        // edge moves from 960 to 540. The anchored child keeps its offset of -50 and lands at 490.
        _h.Resize(1080, 1080);
        Assert.Equal(new Vector2(-50, 0), rt.AnchoredPosition);
        Assert.Equal(540 - 50, right.LocalPosition.X, 3);
        Assert.Equal(new Vector2(1080, 1080), fill.Size);
    }

    [Fact]
    public void Offsets_zeroed_make_a_child_fill_its_parent()
    {
        var parent = new Entity("p", _canvas);
        parent.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), new Vector2(100, 0), new Vector2(300, 200));
        var child = new Entity("c", parent).Add<RectTransform>();
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        // With the anchors on opposite corners of the parent, the offsets are the distances from
        // the parent's edges, so zero on both gives the parent's full 300 by 200.
        child.OffsetMin = Vector2.Zero;
        child.OffsetMax = Vector2.Zero;
        Assert.Equal(new Vector2(300, 200), child.Size);
        Assert.Equal(Vector2.Zero, child.AnchoredPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement()
    {
        var a = new Entity("a") { LocalPosition = new Vector3(2, 1, 0), LocalScale = new Vector3(2, 2, 1), LocalRotation = 90 };
        var b = new Entity("b") { LocalPosition = new Vector3(-1, 3, 0) };
        // To stay put in the world, b must undo its new parent: scale 1 / 2 gives 0.5, and
        // rotation 0 - 90 is reported as 270 rather than -90.
        b.SetParent(a, keepWorld: true);
        Assert.Equal(-1, b.Position.X, 4);
        Assert.Equal(3, b.Position.Y, 4);
        Assert.Equal(0.5f, b.LocalScale.X, 4);
        Assert.Equal(270, b.LocalRotation, 3);
        Assert.Equal(0, b.Rotation, 3);
    }

    [Fact]
    public void Draw_order_is_layer_then_order_then_tree_and_masks_clip()
    {
        // Layers are listed from back to front. The order of 5 on "low" counts only inside its
        // layer, so "top" in the later layer still draws over it, although it was created first.
        SortingLayers.Define("Background", "Default", "MOVE", "UI");
        var sprite = new Sprite("s", "", 100, 100);
        var top = new Entity("top");
        top.Add<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingLayer = "MOVE"; });
        var low = new Entity("low");
        low.Add<SpriteRenderer>(r => { r.Sprite = sprite; r.SortingLayer = "Default"; r.SortingOrder = 5; });
        var maskHolder = new Entity("mask", _canvas);
        maskHolder.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        maskHolder.Add<Image>();
        maskHolder.Add<Mask>();
        var inside = new Entity("inside", maskHolder);
        inside.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(500, 500));
        inside.Add<Image>();
        _h.Step();
        var order = new List<string>();
        foreach (var c in _h.Engine.DrawList.Commands)
            order.Add(c.Source!.Entity.Name);
        Assert.Equal(["low", "top", "mask", "inside"], order);
        // Clip is an index into Clips, and a value of zero or more means the command is clipped.
        // The child is 500 wide, so a clip width of 100 can only come from the mask.
        var insideCmd = _h.Engine.DrawList.Commands[3];
        Assert.True(insideCmd.Clip >= 0);
        Assert.Equal(100, _h.Engine.DrawList.Clips[insideCmd.Clip].W, 1);
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_and_filled_images_crop()
    {
        var e = new Entity("bar", _canvas);
        e.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 40));
        var img = e.Add<Image>(i => { i.Type = ImageType.Filled; i.Sprite = new Sprite("bar", "", 200, 20); });
        // The group sits on the canvas, above the image, so its alpha has to reach a descendant.
        _canvas.Add<CanvasGroup>().Alpha = 0.5f;
        img.FillAmount = 0.25f;
        _h.Step();
        var c = _h.Engine.DrawList.Commands[0];
        Assert.Equal(0.5f, c.Color.A, 3);
        // A quarter fill shrinks both sides alike: 400 * 0.25 is 100 on screen and 200 * 0.25 is
        // 50 in the source, so the picture is cropped and not squeezed.
        Assert.Equal(100, c.Size.X, 1);
        Assert.Equal(50, c.SrcW, 1);
    }
}

public class ViewportTests : IDisposable
{
    private readonly Harness _h = new(1920, 1080);

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Too narrow a window keeps its width: 1024 / 1.6 gives a height of 640, with bars of (768 -
    /// 640) / 2 = 64. Too wide a window keeps its height: 400 * 2.34 gives a width of 936, with
    /// bars of 332. At 200 by 120 the ratio is about 1.67, inside the range, so there are no bars.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1024, 768, 0, 64, 1024, 640)]
    [InlineData(400, 1200, 0, 475, 400, 250)]
    [InlineData(1600, 400, 332, 0, 936, 400)]
    [InlineData(200, 120, 0, 0, 200, 120)]
    public void Windows_outside_the_aspect_range_get_bars_and_the_pointer_follows(int w, int h, float x, float y, float vw, float vh)
    {
        _h.Engine.AspectRange = (1.6f, 2.34f);
        _h.Resize(w, h);
        Assert.Equal(new ScreenRect(x, y, vw, vh), _h.Engine.DrawList.Viewport);
        Assert.Equal((int)vw, Screen.Width);
        Assert.Equal((int)vh, Screen.Height);
        // The pointer is sent in window pixels but must be read relative to the viewport: in the
        // 1600 by 400 window, x = 800 becomes 800 - 332 = 468.
        _h.MoveToScreen(x + vw / 2, y + vh / 2);
        _h.Step();
        Assert.Equal(new System.Numerics.Vector2(vw / 2, vh / 2), Pointer.Position);
    }
}

/// <summary>Texture numbers belong to the window that gave them: an engine after another one (a second window in
/// one process, every test after the first) draws its plain rectangles with a texture of its own.</summary>
public class PlainRectangleTextureTests
{
    /// <summary>
    /// A path puts a textured image ahead of the plain one in the tree; null leaves the plain image
    /// alone.
    /// </summary>
    private static void ShowPlainRectangle(Harness h, string? pictureFirst)
    {
        new Entity("Main Camera").Add<Camera>();
        var canvas = Canvas.Create("Canvas", "UI");
        if (pictureFirst != null)
            new Entity("picture", canvas).Add<Image>().Sprite = new Sprite("p", pictureFirst, 8, 8);
        new Entity("plain", canvas).Add<Image>();
        h.Step();
    }

    [Fact]
    public void A_later_engine_loads_the_plain_texture_again_rather_than_borrow_the_last_ones_number()
    {
        // The first harness is disposed before the second is created, so only state that outlives
        // an engine could link the two.
        using (var first = new Harness())
            ShowPlainRectangle(first, "art/ui/a.png");
        using var second = new Harness();
        ShowPlainRectangle(second, pictureFirst: null);
        // This list belongs to the second harness's own backend, so the entry shows that the
        // second engine did the loading itself.
        Assert.Contains("", second.Backend.LoadedFiles);
    }
}
