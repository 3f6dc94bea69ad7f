/*
 * Gives interface drawables a rectangle, added on entering the engine or on first use if the
 * entity has none; pointer hits are tested against that rectangle, not against the pixels drawn.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>An interface drawable: fills its rectangle, draws with its canvas's layer and order.</summary>
public abstract class Graphic : Renderable
{
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Entity.Rect ?? Entity.Add<RectTransform>();

    internal override void OnAddedToEngine()
    {
        if (Entity.Rect == null)
            Entity.Add<RectTransform>();
        base.OnAddedToEngine();
    }

    internal override bool IsRaycastTarget => RaycastTarget;

    internal override bool HitWorld(Vector2 world) => RectTransform.ContainsWorld(world);

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
