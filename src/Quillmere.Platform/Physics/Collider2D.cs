using System.Numerics;

namespace Quillmere.Platform;

/// <summary>A 2D shape on its entity, for overlap queries and pointer hits on sprites.</summary>
public abstract class Collider2D : Component
{
    public bool Enabled { get; set; } = true;
    public Vector2 Offset { get; set; }

    internal override void OnAddedToEngine() => Entity.Engine.Colliders.Add(this);

    internal override void OnRemovedFromEngine() => Entity.Engine.Colliders.Remove(this);

    public bool IsLive => Enabled && !IsDestroyed && Entity.ActiveInHierarchy;

    /// <summary>Whether a world point is inside the shape.</summary>
    public abstract bool ContainsWorld(Vector2 world);

    /// <summary>Whether the shape overlaps a world circle.</summary>
    public abstract bool OverlapsCircle(Vector2 center, float radius);
}
