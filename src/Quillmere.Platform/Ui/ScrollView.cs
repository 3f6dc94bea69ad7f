/*
 * Moves a content entity inside the view's rectangle, by pointer and then by itself. A drag
 * records where the pointer and content started, and each drag event places the content from that
 * start, with resistance past the ends. OnLateUpdate measures the speed while dragging; after
 * release it uses that speed to coast, or springs back any axis that lies outside. Overshoot
 * decides what counts as outside for both paths, and the ContentPosition setter holds disabled
 * axes still.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Drags its content inside its own rectangle, coasts with inertia and springs back at the ends.</summary>
public sealed class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    private Vector2 _previousContent;
    private Vector2 _springVelocity;

    public Entity? Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; }
    public bool Inertia { get; set; } = true;
    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Time the content takes to spring back inside.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Dragging { get; private set; }

    /// <summary>Content speed in canvas units per second; may be read and set.</summary>
    public Vector2 Velocity { get; set; }

    private Vector2 ContentPosition
    {
        get
        {
            var p = Content!.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        // A disabled axis keeps its present coordinate whatever is passed, so callers can compute
        // both axes freely.
        set => Content!.LocalPosition = new Vector3(Horizontal ? value.X : Content.LocalPosition.X, Vertical ? value.Y : Content.LocalPosition.Y, Content.LocalPosition.Z);
    }

    private Vector2 ScreenToLocal(Vector2 screen)
    {
        var cam = Camera.Main;
        // With no main camera, screen coordinates are taken as world coordinates.
        var w = cam?.ScreenToWorld(new Vector3(screen, 0)) ?? new Vector3(screen, 0);
        return Entity.InverseTransformPoint(new Vector2(w.X, w.Y));
    }

    /// <summary>How far the content sits outside the view at a position (0 when inside).</summary>
    private Vector2 Overshoot(Vector2 position)
    {
        // The result is signed so that position minus overshoot is the resting place. In a view
        // from -50 to 50, content 300 wide with a middle pivot at 120 starts at -30, so the
        // overshoot is 20 and it rests at 100.
        var view = Entity.Rect!;
        var content = Content!.Rect!;
        var cMin = position + content.RectMin;
        var cMax = position + content.RectMax;
        var vMin = view.RectMin;
        var vMax = view.RectMax;
        var result = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            float lo = axis == 0 ? cMin.X : cMin.Y, hi = axis == 0 ? cMax.X : cMax.Y;
            float vlo = axis == 0 ? vMin.X : vMin.Y, vhi = axis == 0 ? vMax.X : vMax.Y;
            float o = 0;
            if (hi - lo < vhi - vlo)
                o = lo - vlo; // smaller than the view: keep the start edge in place
            else if (lo > vlo)
                o = lo - vlo;
            else if (hi < vhi)
                o = hi - vhi;
            if (axis == 0)
                result.X = o;
            else
                result.Y = o;
        }
        return result;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (Content == null)
            return;
        Dragging = true;
        Velocity = Vector2.Zero;
        _dragStartPointer = ScreenToLocal(e.Position);
        _dragStartContent = ContentPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!Dragging || Content == null)
            return;
        // Working from the drag's start rather than the last event keeps the resistance from being
        // applied on top of itself.
        var target = _dragStartContent + ScreenToLocal(e.Position) - _dragStartPointer;
        var over = Overshoot(target);
        var viewSize = Entity.Rect!.Size;
        // Takes away the whole overshoot and puts back only the resisted part; inside the view
        // both are zero.
        target.X -= over.X - Rubber(over.X, viewSize.X);
        target.Y -= over.Y - Rubber(over.Y, viewSize.Y);
        ContentPosition = target;
    }

    public void OnEndDrag(PointerEvent e) => Dragging = false;

    /// <summary>
    /// The result keeps the sign of the overshoot and stays below the view size however far the
    /// pointer goes. With a view of 100, an overshoot of 100 gives about 35.
    /// </summary>
    private static float Rubber(float over, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (Math.Abs(over) * 0.55f / viewSize + 1)) * viewSize * Math.Sign(over);

    protected override void OnLateUpdate()
    {
        if (Content == null || Content.Rect == null || Entity.Rect == null)
            return;
        var dt = Clock.Delta;
        // The drag branch divides by this step, so a stopped clock must leave everything as it is.
        if (dt <= 0)
            return;
        var pos = ContentPosition;
        if (!Dragging)
        {
            var over = Overshoot(pos);
            var v = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? over.X : over.Y;
                var vel = axis == 0 ? v.X : v.Y;
                var p = axis == 0 ? pos.X : pos.Y;
                var sv = axis == 0 ? _springVelocity.X : _springVelocity.Y;
                if (o != 0)
                {
                    // The spring runs on its own stored velocity, not on the coasting speed, and
                    // heads for the nearest edge.
                    p = SmoothDamp(p, p - o, ref sv, Elasticity, dt);
                    vel = sv;
                    // Within half a unit of the edge the reported speed becomes zero, but the
                    // spring velocity is kept and goes on closing the gap.
                    if (Math.Abs(Overshoot(axis == 0 ? new Vector2(p, pos.Y) : new Vector2(pos.X, p))[axis]) < 0.5f)
                        vel = 0;
                }
                else if (Inertia)
                {
                    // Raising the rate to the elapsed time makes the slowdown independent of frame
                    // rate: two steps of half a second keep the same 0.135 as one whole second.
                    vel *= MathF.Pow(DecelerationRate, dt);
                    if (Math.Abs(vel) < 1)
                        vel = 0;
                    p += vel * dt;
                    sv = 0;
                }
                else
                    vel = 0;
                if (axis == 0)
                {
                    pos.X = p;
                    v.X = vel;
                    _springVelocity.X = sv;
                }
                else
                {
                    pos.Y = p;
                    v.Y = vel;
                    _springVelocity.Y = sv;
                }
            }
            Velocity = new Vector2(Horizontal ? v.X : 0, Vertical ? v.Y : 0);
            ContentPosition = pos;
        }
        else
        {
            var speed = (pos - _previousContent) / dt;
            // Blends towards the latest speed so that one uneven frame does not decide the throw:
            // a 0.02 second frame counts for 0.2, and from 0.1 seconds the new speed replaces the
            // old.
            Velocity = Vector2.Lerp(Velocity, speed, Math.Min(1, dt * 10));
        }
        // Recorded on idle frames as well, so the first frame of a drag is compared with the frame
        // just before it.
        _previousContent = ContentPosition;
    }

    /// <summary>
    /// Moves towards the target like a critically damped spring. The polynomial stands in for e to
    /// the power -x and stays between 0 and 1 for long frames, and the floor on the smooth time
    /// avoids dividing by zero.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // True when the step has passed the target, as when going from 90 to 100 gives 101; the
        // result then snaps to the target and the velocity becomes zero.
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }

    /// <summary>Puts the content at a position at once, with no coasting.</summary>
    public void JumpTo(Vector2 contentPosition)
    {
        if (Content == null)
            return;
        ContentPosition = contentPosition;
        // Without this, a drag in progress would read the jump as a burst of speed.
        _previousContent = ContentPosition;
        Velocity = Vector2.Zero;
    }
}
