using System.Numerics;

namespace Quillmere.Platform;

public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Size in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool ContainsWorld(Vector2 world)
    {
        var local = Entity.InverseTransformPoint(world) - Offset;
        return Math.Abs(local.X) <= Size.X / 2 && Math.Abs(local.Y) <= Size.Y / 2;
    }

    public override bool OverlapsCircle(Vector2 center, float radius)
    {
        // Nearest point of the box in local space, measured back in world units.
        var local = Entity.InverseTransformPoint(center) - Offset;
        var half = Size / 2;
        var nearest = Vector2.Clamp(local, -half, half) + Offset;
        var nearestWorld = Entity.TransformPoint(nearest);
        return Vector2.DistanceSquared(nearestWorld, center) <= radius * radius;
    }
}
