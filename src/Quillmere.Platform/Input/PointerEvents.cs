using System.Numerics;

namespace Quillmere.Platform;

/// <summary>What a pointer handler learns about the event. Positions are screen pixels, bottom-left origin; the
/// world ones are the same points in world units through the main camera, worked out once for every handler.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Where the pointer is, in world units.</summary>
    public Vector2 World { get; internal set; }

    /// <summary>Where the press began, in world units.</summary>
    public Vector2 PressWorld { get; internal set; }

    public Entity? Target { get; internal set; }
    public bool Dragging { get; internal set; }
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent e);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent e);
}

/// <summary>Events the game makes itself, to hand a click, a key or a pad press to the same handlers a drag reaches.</summary>
public static class PointerEvents
{
    /// <summary>An event at a screen point (pixels, bottom-left origin), pressed there.</summary>
    public static PointerEvent At(Vector2 screen, Entity? target = null)
    {
        var world = PointerDispatcher.WorldAt(screen);
        return new() { Position = screen, PressPosition = screen, World = world, PressWorld = world, Target = target, Dragging = true };
    }
}
