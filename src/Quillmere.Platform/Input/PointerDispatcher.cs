using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Turns the pointer's state into events on the topmost object under it.</summary>
internal sealed class PointerDispatcher(Engine engine)
{
    private readonly Renderer.Buffer _hits = new();
    private readonly PointerEvent _event = new();
    private bool _wasHeld;
    private Entity? _pressed;
    private Entity? _hovered;
    private Entity? _leaveTarget;
    private bool _inside;
    private IPointerClickHandler? _clickHandler;
    private Entity? _dragTarget;
    private bool _dragging;
    private Vector2 _last;

    public Entity? Hovered => _hovered;

    private CursorLook? _cursor;

    public CursorShape Cursor => _cursor?.Shape ?? CursorShape.Arrow;

    public void Process(InputState input)
    {
        Keys.BackPressed = input.BackPressed && !(BackKeyTaker?.Invoke() ?? false) && !(Keys.BackTaker?.Invoke() ?? false);
        Keys.Nav = input.Nav;
        Keys.Typed = input.Typed;
        Keys.Edit = input.Edit;
        Keys.NavRepeat = input.NavRepeat & input.Nav;
        Keys.SecondaryPressed = input.SecondaryPressed;
        Keys.HintPressed = input.HintPressed;
        // The window's pixels are top-down; the game's screen is bottom-up. Flipped here once, and taken into the
        // world once: hits, clips and every handler read these.
        var topDown = new Vector2(input.PointerX, input.PointerY);
        var pos = new Vector2(topDown.X, Screen.Height - topDown.Y);
        var world = WorldAt(pos);
        var moved = pos != _last || input.Held != _wasHeld;
        Pointer.Position = pos;
        Pointer.Held = input.Held;
        Pointer.PressedThisFrame = input.Held && !_wasHeld;
        Pointer.ReleasedThisFrame = !input.Held && _wasHeld;
        _event.Delta = pos - _last;
        _event.Position = pos;
        _event.World = world;

        // The tree is walked for hits only when the pointer moved or its button changed.
        var hit = moved ? HitTest(world, topDown) : _hovered;
        _hovered = hit;
        if (_wasHeld && pos != _last)
            TrackLeaving(hit);

        if (Pointer.PressedThisFrame)
            Press(hit, pos);
        else if (input.Held && _wasHeld && _pressed != null)
            Hold(pos);
        if (Pointer.ReleasedThisFrame)
            Release(hit, input.PointerCancelled);

        _wasHeld = input.Held;
        _last = pos;
        (_cursor ??= new CursorLook(engine)).Update(moved, hit, pos);
    }

    /// <summary>Something that owns the back key for now (an advert over the game); true when it took the press.</summary>
    internal Func<bool>? BackKeyTaker { get; set; }

    /// <summary>"Pointer left" is a press sliding off the object it began on, as a finger would. A mouse that
    /// merely passes over things, or a pop-up opening under a resting pointer, leaves nothing.</summary>
    private void TrackLeaving(Entity? hit)
    {
        if (_leaveTarget == null || _leaveTarget.IsDestroyed)
            return;
        var inside = IsWithin(hit, _leaveTarget);
        if (_inside && !inside)
            Handler<IPointerExitHandler>(_leaveTarget)?.OnPointerExit(Event(_leaveTarget));
        _inside = inside;
    }

    private static bool IsWithin(Entity? e, Entity root)
    {
        for (; e != null; e = e.Parent)
            if (e == root)
                return true;
        return false;
    }

    private PointerEvent Event(Entity? target)
    {
        _event.Target = target;
        _event.Dragging = _dragging;
        return _event;
    }

    private void Press(Entity? hit, Vector2 pos)
    {
        _pressed = hit;
        _dragging = false;
        _event.PressPosition = pos;
        _event.PressWorld = _event.World;
        if (hit == null)
        {
            _clickHandler = null;
            _dragTarget = null;
            _leaveTarget = null;
            return;
        }
        _leaveTarget = HandlerEntity<IPointerExitHandler>(hit);
        _inside = true;
        Handler<IPointerDownHandler>(hit)?.OnPointerDown(Event(hit));
        _clickHandler = Handler<IPointerClickHandler>(hit);
        _dragTarget = HandlerEntity<IBeginDragHandler>(hit) ?? HandlerEntity<IDragHandler>(hit);
    }

    private void Hold(Vector2 pos)
    {
        if (_dragTarget == null || _dragTarget.IsDestroyed)
            return;
        if (!_dragging)
        {
            if (Vector2.Distance(pos, _event.PressPosition) < Pointer.DragThreshold)
                return;
            _dragging = true;
            _clickHandler = null;
            Handler<IBeginDragHandler>(_dragTarget)?.OnBeginDrag(Event(_dragTarget));
        }
        if (_event.Delta != Vector2.Zero && !_dragTarget.IsDestroyed)
            Handler<IDragHandler>(_dragTarget)?.OnDrag(Event(_dragTarget));
    }

    private void Release(Entity? hit, bool cancelled)
    {
        var pressed = _pressed;
        _pressed = null;
        _leaveTarget = null;
        if (pressed != null && !pressed.IsDestroyed)
            Handler<IPointerUpHandler>(pressed)?.OnPointerUp(Event(pressed));
        if (_dragging)
        {
            _dragging = false;
            if (_dragTarget != null && !_dragTarget.IsDestroyed)
                Handler<IEndDragHandler>(_dragTarget)?.OnEndDrag(Event(_dragTarget));
        }
        else if (!cancelled && _clickHandler != null && hit != null && Handler<IPointerClickHandler>(hit) == _clickHandler
                 && _clickHandler is Behaviour { IsActiveAndEnabled: true })
        {
            _clickHandler.OnPointerClick(Event(hit));
        }
        _clickHandler = null;
        _dragTarget = null;
    }

    /// <summary>The topmost object under a screen point (bottom-left origin) that takes hits.</summary>
    public Entity? HitTest(Vector2 screen) => HitTest(WorldAt(screen), new Vector2(screen.X, Screen.Height - screen.Y));

    /// <summary>A screen point (bottom-left origin) in world units, through the main camera or, with none, the default one.</summary>
    internal static Vector2 WorldAt(Vector2 screen)
    {
        if (Camera.Main is { } cam)
        {
            var w = cam.ScreenToWorld(new Vector3(screen, 0));
            return new Vector2(w.X, w.Y);
        }
        var ppu = Screen.Height / (2 * Camera.DefaultHalfHeight);
        return new Vector2((screen.X - Screen.Width / 2f) / ppu, (screen.Y - Screen.Height / 2f) / ppu);
    }

    // The same point in world units and in top-down screen pixels (what clip rectangles are in).
    private Entity? HitTest(Vector2 world, Vector2 topDown)
    {
        var ctx = Renderer.Context(engine);
        Renderer.Gather(engine, _hits, null, ctx);
        for (var i = _hits.Count - 1; i >= 0; i--)
        {
            ref var it = ref _hits.Items[i];
            if (!it.Hittable)
                continue;
            if (it.ClipRect is { } clip && !clip.Contains(topDown))
                continue;
            if (it.Drawable != null && it.Drawable.HitWorld(world))
                return it.Drawable.Entity;
            if (it.Collider != null && it.Collider.ContainsWorld(world))
                return it.Collider.Entity;
        }
        return null;
    }

    private static T? Handler<T>(Entity e) where T : class
    {
        for (var x = e; x != null; x = x.Parent)
        {
            var comps = x.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T t && (comps[i] is not Behaviour b || b.IsActiveAndEnabled))
                    return t;
        }
        return null;
    }

    internal static Entity? HandlerEntity<T>(Entity e) where T : class => Handler<T>(e) is Component c ? c.Entity : null;
}
