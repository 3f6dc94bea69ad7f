/*
 * Walks the current engine's colliders one by one, checking liveness and layer before the shape
 * itself; with no engine, queries find nothing.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Overlap queries against enabled colliders, in a stable order (creation order).</summary>
public static class Physics2D
{
    public static List<Collider2D> OverlapCircleAll(Vector2 point, float radius, int layerMask = ~0)
    {
        var result = new List<Collider2D>();
        var engine = Engine.Current;
        if (engine == null)
            return result;
        // Bit n of the mask admits layer n, so mask 5 passes layers 0 and 2.
        foreach (var c in engine.Colliders)
            if (c.IsLive && (layerMask & (1 << c.Entity.Layer)) != 0 && c.OverlapsCircle(point, radius))
                result.Add(c);
        return result;
    }

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        var engine = Engine.Current;
        if (engine == null)
            return null;
        // Where colliders overlap, the earliest in the list wins, not the one drawn on top.
        foreach (var c in engine.Colliders)
            if (c.IsLive && (layerMask & (1 << c.Entity.Layer)) != 0 && c.ContainsWorld(point))
                return c;
        return null;
    }
}
