/*
 * Works out an interface rectangle from its anchors, pivot, size delta and the parent's rectangle.
 * Size and corners are recomputed on each read, so they follow the parent at once, while the
 * position is stored in the entity and has to be moved explicitly. The anchor and pivot setters
 * therefore read the anchored position, make the change and write it back. Offsets go through
 * SetCorners, which solves for size delta and position together. Relayout does the same job for
 * children after a parent has changed size.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Interface rectangle: anchors in the parent's rectangle, a pivot, a position and a size delta.
/// The entity's local position stays the truth; the anchored position is read from it.</summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);

    /// <summary>
    /// Without a parent rectangle both parts are zero, so anchors have no effect and Size equals
    /// the size delta.
    /// </summary>
    private (Vector2 Min, Vector2 Size) ParentRect
    {
        get
        {
            var p = Entity.Parent?.Rect;
            return p == null ? (Vector2.Zero, Vector2.Zero) : (p.RectMin, p.Size);
        }
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => KeepPosition(() => _anchorMin = value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => KeepPosition(() => _anchorMax = value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            // With the anchors together the entity stays put and the rectangle shifts around it;
            // with them apart the reference point depends on the pivot, so the entity moves too.
            var ap = AnchoredPosition;
            _pivot = value;
            AnchoredPosition = ap;
        }
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        // The local position is left alone, so the rectangle grows or shrinks around its pivot.
        set => _sizeDelta = value;
    }

    /// <summary>Size in local units.</summary>
    public Vector2 Size
    {
        // A parent 400 wide with anchors at 0.25 and 0.75 gives 200; a size delta of -20 makes it
        // 180.
        get => ParentRect.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        set => _sizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>
    /// Corners are relative to the pivot, which is the entity's local origin: a size of 100 with
    /// pivot 0.5 runs from -50 to 50.
    /// </summary>
    public Vector2 RectMin => -_pivot * Size;
    public Vector2 RectMax => (Vector2.One - _pivot) * Size;

    /// <summary>
    /// The point, in the parent's space, that the anchored position is measured from. A parent from
    /// -100 to 100 with anchors 0 and 1 and pivot 0.25 gives -50.
    /// </summary>
    private Vector2 AnchorReference
    {
        get
        {
            var (min, size) = ParentRect;
            return min + size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        }
    }

    public Vector2 AnchoredPosition
    {
        get
        {
            var lp = Entity.LocalPosition;
            return new Vector2(lp.X, lp.Y) - AnchorReference;
        }
        set
        {
            var p = AnchorReference + value;
            Entity.LocalPosition = new Vector3(p.X, p.Y, Entity.LocalPosition.Z);
        }
    }

    public Vector2 OffsetMin
    {
        get
        {
            var (min, size) = ParentRect;
            var lp = Entity.LocalPosition;
            return new Vector2(lp.X, lp.Y) + RectMin - (min + size * _anchorMin);
        }
        set => SetCorners(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get
        {
            var (min, size) = ParentRect;
            var lp = Entity.LocalPosition;
            return new Vector2(lp.X, lp.Y) + RectMax - (min + size * _anchorMax);
        }
        set => SetCorners(OffsetMin, value);
    }

    /// <summary>
    /// Offsets are distances from each anchor to its own corner. For a parent from -200 to 200,
    /// anchors 0 and 1 and offsets 10 and -10, the corners are -190 and 190, so the size delta is
    /// -20 and a middle pivot lands at 0.
    /// </summary>
    private void SetCorners(Vector2 offMin, Vector2 offMax)
    {
        var (min, size) = ParentRect;
        var cMin = min + size * _anchorMin + offMin;
        var cMax = min + size * _anchorMax + offMax;
        var s = cMax - cMin;
        _sizeDelta = s - size * (_anchorMax - _anchorMin);
        var p = cMin + _pivot * s;
        Entity.LocalPosition = new Vector3(p.X, p.Y, Entity.LocalPosition.Z);
    }

    private void KeepPosition(Action change)
    {
        // Before the component is attached there is no entity to read, so only the anchor field
        // changes.
        var ap = IsAttached ? AnchoredPosition : Vector2.Zero;
        change();
        if (IsAttached)
            AnchoredPosition = ap;
    }

    /// <summary>Stretch to fill the parent exactly.</summary>
    public RectTransform Fill()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetCorners(Vector2.Zero, Vector2.Zero);
        return this;
    }

    /// <summary>Anchor at a point of the parent (0..1 each way) with a position and size.</summary>
    public RectTransform At(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        // The fields are written directly and the position last, because its reference point reads
        // the new anchors and pivot. Equal anchors make the size independent of the parent.
        _anchorMin = _anchorMax = anchor;
        _pivot = pivot ?? new Vector2(0.5f, 0.5f);
        _sizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Keeps anchored positions when the parent's rectangle changes size (window resize).</summary>
    internal static void Relayout(Entity parent, Vector2 oldMin, Vector2 oldSize)
    {
        // The parent must already have its new rectangle here; the old one survives only in the
        // arguments.
        var newMin = parent.Rect!.RectMin;
        var newSize = parent.Rect.Size;
        foreach (var child in parent.Children)
        {
            var rt = child.Rect;
            if (rt == null)
                continue;
            // Reading the child's Size now would use the new parent, so its old rectangle is
            // rebuilt from the old one for the next level down.
            var childOldSize = oldSize * (rt._anchorMax - rt._anchorMin) + rt._sizeDelta;
            var childOldMin = -rt._pivot * childOldSize;
            var oldRef = oldMin + oldSize * Vector2.Lerp(rt._anchorMin, rt._anchorMax, rt._pivot);
            var newRef = newMin + newSize * Vector2.Lerp(rt._anchorMin, rt._anchorMax, rt._pivot);
            var lp = child.LocalPosition;
            // The child moves as far as its reference point did. If a centred parent grows from
            // 400 to 600, a child anchored at its right edge moves from a reference of 200 to 300,
            // so by 100.
            child.LocalPosition = new Vector3(lp.X - oldRef.X + newRef.X, lp.Y - oldRef.Y + newRef.Y, lp.Z);
            Relayout(child, childOldMin, childOldSize);
        }
    }

    /// <summary>Whether a world point is inside this rectangle.</summary>
    public bool ContainsWorld(Vector2 world)
    {
        // Testing in local space takes the entity's rotation and scale into account; points on the
        // edges count as inside.
        var local = Entity.InverseTransformPoint(world);
        var min = RectMin;
        var max = RectMax;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }
}
