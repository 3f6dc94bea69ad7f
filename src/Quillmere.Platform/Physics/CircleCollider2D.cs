/*
 * Tests world points and circles against a circle recomputed from the entity's transform at each
 * query, so nothing needs refreshing after a move.
 */
using System.Numerics;

namespace Quillmere.Platform;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in local units; scaled by the larger of the entity's world scales.</summary>
    public float Radius { get; set; } = 0.5f;

    private (Vector2 Center, float Radius) World
    {
        get
        {
            var s = Entity.LossyScale;
            // Absolute values keep a mirrored entity's radius positive: scale (-3, 2) with Radius
            // 0.5 gives 1.5.
            return (Entity.TransformPoint(Offset), Radius * Math.Max(Math.Abs(s.X), Math.Abs(s.Y)));
        }
    }

    public override bool ContainsWorld(Vector2 world)
    {
        var (c, r) = World;
        return Vector2.DistanceSquared(c, world) <= r * r;
    }

    public override bool OverlapsCircle(Vector2 center, float radius)
    {
        var (c, r) = World;
        var rr = r + radius;
        return Vector2.DistanceSquared(c, center) <= rr * rr;
    }
}
