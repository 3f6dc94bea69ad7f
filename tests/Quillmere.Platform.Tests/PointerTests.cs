/*
 * Drives taps, drags and moves through the Harness and checks which pointer handlers run and in
 * what order. The constructor supplies what the tests share: a camera tagged as the main one and a
 * canvas for the panels. Positions given to the harness are world units; the window is 1280 by 720
 * pixels and ten units high, so one unit is 72 pixels.
 */
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

public class PointerTests : IDisposable
{
    private readonly Harness _h = new();
    private readonly Entity _canvas;

    public PointerTests()
    {
        new Entity("Main Camera") { Tag = "MainCamera" }.Add<Camera>();
        _canvas = Canvas.Create("Canvas", "UI");
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Implements the press and drag handlers together and notes each call in order, so a test
    /// compares one list and also sees calls that should not have come.
    /// </summary>
    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerDown(PointerEvent e) => Events.Add("down");
        public void OnPointerUp(PointerEvent e) => Events.Add("up");
        public void OnPointerClick(PointerEvent e) => Events.Add("click");
        public void OnBeginDrag(PointerEvent e) => Events.Add("begin");
        public void OnDrag(PointerEvent e) => Events.Add("drag");
        public void OnEndDrag(PointerEvent e) => Events.Add("end");
    }

    /// <summary>
    /// Builds a centred rectangle with an Image as its hit area. Without a parent it goes on the
    /// canvas, and later siblings lie above earlier ones.
    /// </summary>
    private Entity Panel(string name, Vector2 pos, Vector2 size, Entity? parent = null)
    {
        var e = new Entity(name, parent ?? _canvas);
        e.Add<RectTransform>().At(new Vector2(0.5f, 0.5f), pos, size);
        e.Add<Image>();
        return e;
    }

    [Fact]
    public void Tap_gives_down_up_click_and_a_drag_beyond_the_threshold_cancels_the_click()
    {
        var r = Panel("p", Vector2.Zero, new Vector2(400, 400)).Add<Recorder>();
        _h.Tap(Vector2.Zero);
        Assert.Equal(["down", "up", "click"], r.Events);
        r.Events.Clear();
        // One unit is 72 pixels, so each of the 4 moves is 18 and the first already passes the 10
        // pixel threshold. Begin therefore comes before the first drag, and no click follows the
        // release.
        _h.Drag(Vector2.Zero, new Vector2(1, 0), 4);
        Assert.Equal(["down", "begin", "drag", "drag", "drag", "drag", "up", "end"], r.Events);
    }

    [Fact]
    public void Small_moves_stay_a_tap()
    {
        var r = Panel("p", Vector2.Zero, new Vector2(400, 400)).Add<Recorder>();
        // 8 px on a 720 px tall window: under the 10 px threshold.
        _h.Drag(Vector2.Zero, new Vector2(8 / 72f, 0), 2);
        Assert.Equal(["down", "up", "click"], r.Events);
    }

    [Fact]
    public void The_topmost_target_wins_and_a_blocker_swallows_everything_below()
    {
        var back = Panel("back", Vector2.Zero, new Vector2(400, 400)).Add<Recorder>();
        // Created after "back" at the same place, so it is on top where they overlap.
        var front = Panel("front", Vector2.Zero, new Vector2(100, 100)).Add<Recorder>();
        _h.Tap(Vector2.Zero);
        Assert.Equal(["down", "up", "click"], front.Events);
        Assert.Empty(back.Events);

        var blocker = new Entity("BlockAll", _canvas);
        blocker.Add<RectTransform>().Fill();
        // A fully transparent image still takes the hit, which lets an unseen panel block what
        // lies below.
        blocker.Add<Image>().Color = Color.Clear;
        var group = blocker.Add<CanvasGroup>();
        front.Events.Clear();
        _h.Tap(Vector2.Zero);
        Assert.Empty(front.Events);
        // With this off the blocker's image is passed over and the same tap reaches "front" again.
        group.BlocksRaycasts = false;
        _h.Tap(Vector2.Zero);
        Assert.Equal(["down", "up", "click"], front.Events);
    }

    [Fact]
    public void Sprites_with_colliders_take_hits_in_sorting_order_with_interface()
    {
        // A world object outside the canvas: its collider is the hit area. With the collider off,
        // the sprite still stands there but gets no events.
        var item = new Entity("item");
        item.Add<SpriteRenderer>().SortingLayer = "Default";
        item.Add<CircleCollider2D>().Radius = 0.5f;
        var r = item.Add<Recorder>();
        _h.Tap(Vector2.Zero);
        Assert.Equal(["down", "up", "click"], r.Events);
        item.Get<CircleCollider2D>()!.Enabled = false;
        r.Events.Clear();
        _h.Tap(Vector2.Zero);
        Assert.Empty(r.Events);
    }

    [Fact]
    public void Buttons_click_only_when_interactable_and_inside_interactable_groups()
    {
        var b = Panel("btn", Vector2.Zero, new Vector2(200, 100));
        var clicks = 0;
        var button = b.Add<Button>().OnClick(() => clicks++);
        _h.Tap(b);
        button.Interactable = false;
        _h.Tap(b);
        button.Interactable = true;
        // The group sits on the canvas, the button's parent, so a button that is itself
        // interactable is still held back from above. The first of the three taps is the one click
        // counted.
        _canvas.Add<CanvasGroup>().Interactable = false;
        _h.Tap(b);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Screen_to_world_uses_ten_units_of_height_and_a_bottom_left_origin()
    {
        var cam = Camera.Main!;
        var w = cam.ScreenToWorld(new Vector3(0, 0, 100));
        // Half of the ten units lies below the centre, giving -5. The width follows the window's
        // shape: 10 * 1280 / 720 is about 17.78, so the left edge is at about -8.89.
        Assert.Equal(-5f * 1280 / 720, w.X, 4);
        Assert.Equal(-5f, w.Y, 4);
        // 640, 360 is the middle of the window and maps to the camera's centre, the world origin
        // here.
        var c = cam.ScreenToWorld(new Vector3(640, 360, 100));
        Assert.Equal(0, c.X, 4);
        Assert.Equal(0, c.Y, 4);
    }

    private sealed class ExitRecorder : Behaviour, IPointerExitHandler
    {
        public int Exits;
        public void OnPointerExit(PointerEvent e) => Exits++;
    }

    [Fact]
    public void Only_a_press_sliding_off_its_object_is_a_pointer_exit_never_a_hover()
    {
        var p = Panel("p", Vector2.Zero, new Vector2(200, 200));
        // 60 wide and centred 60 to the right, it spans 30 to 90 and lies wholly within the
        // parent's -100 to 100.
        var child = Panel("child", new Vector2(60, 0), new Vector2(60, 60), p);
        var other = Panel("other", new Vector2(400, 0), new Vector2(200, 200));
        var exits = p.Add<ExitRecorder>();
        var elsewhere = new Vector2(-6, 0);

        // A mouse passing over, onto its child, across to another object and away: nothing left.
        foreach (var at in new[] { Vector2.Zero, Harness.CentreOf(child), Harness.CentreOf(other), elsewhere, Vector2.Zero })
        {
            _h.MoveTo(at);
            _h.Step();
        }
        Assert.Equal(0, exits.Exits);

        // Pressed on it, moved onto its own child: still on it.
        _h.Press(Vector2.Zero);
        // The topmost hit is now the child, but p is its parent, so the pointer counts as still on
        // p.
        _h.MoveTo(Harness.CentreOf(child));
        _h.Step();
        Assert.Equal(0, exits.Exits);
        // Slid off, back on, off again: each leave is one exit.
        foreach (var at in new[] { elsewhere, Vector2.Zero, Harness.CentreOf(other) })
        {
            _h.MoveTo(at);
            _h.Step();
        }
        // Leaving to empty space is the first exit and leaving onto "other" the second; coming
        // back between them adds none.
        Assert.Equal(2, exits.Exits);
        _h.Release();
        // The same path over p and away, now with nothing pressed, must leave the count at 2.
        _h.MoveTo(Vector2.Zero);
        _h.Step();
        _h.MoveTo(elsewhere);
        _h.Step();
        Assert.Equal(2, exits.Exits);
    }

    [Fact]
    public void An_object_appearing_over_a_pressed_still_pointer_is_no_exit()
    {
        var p = Panel("p", Vector2.Zero, new Vector2(200, 200));
        var exits = p.Add<ExitRecorder>();
        _h.Press(Vector2.Zero);
        // The cover becomes the topmost target under a pointer that has not moved. The steps that
        // follow give the engine three frames in which it could mistake that change for the
        // pointer leaving p.
        Panel("cover", Vector2.Zero, new Vector2(600, 600));
        _h.Step(3);
        _h.Release();
        Assert.Equal(0, exits.Exits);
    }
}
