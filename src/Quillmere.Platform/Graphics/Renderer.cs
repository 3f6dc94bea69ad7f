/*
 * Turns the entity tree into a list of items sorted from back to front, then has the drawable ones
 * emit their commands. Gather starts Visit at each active root, and Visit passes canvas, group and
 * mask settings down to the children in a Walk value. Drawables and colliders share the buffer and
 * the sort key, so hit order can follow draw order. Collect is the drawing path: it builds the
 * context, gathers into a shared buffer and calls Emit item by item.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Walks the tree once per frame: builds the sorted draw list and the hit list (topmost first).</summary>
internal static class Renderer
{
    /// <summary>
    /// Holds either a Drawable or a Collider. Draw stays false for colliders, which only matter for
    /// hits.
    /// </summary>
    internal struct Item
    {
        public long Key;
        public Renderable? Drawable;
        public Collider2D? Collider;
        public float Alpha;
        public int Clip;
        public bool Hittable;
        public bool Draw;
        public ScreenRect? ClipRect;
    }

    // A cached comparison: sorting a span with it allocates nothing.
    private static readonly Comparison<Item> ByKey = static (a, b) => a.Key.CompareTo(b.Key);

    /// <summary>
    /// Packs the sort order into one number: layer from bit 52, order in bits 32 to 51, tree order
    /// in the low 32 bits. Adding 0x8000 keeps negative orders sortable: -1 becomes 0x7FFF and 0
    /// becomes 0x8000, so -1 comes first. Orders from -32768 to 1015807 fit the field; others would
    /// be cut by the mask.
    /// </summary>
    private static long Key(int layer, int order, int tree) =>
        ((long)(layer + 1) << 52) | ((long)(order + 0x8000) << 32 & 0x000F_FFFF_0000_0000L) | (uint)tree;

    internal sealed class Buffer
    {
        public Item[] Items = new Item[256];
        public int Count;

        public void Add(in Item item)
        {
            if (Count == Items.Length)
                Array.Resize(ref Items, Items.Length * 2);
            Items[Count++] = item;
        }
    }

    private readonly struct Walk
    {
        public required float Alpha { get; init; }
        public required int Clip { get; init; }
        public required ScreenRect? ClipRect { get; init; }
        public required int CanvasLayer { get; init; }
        public required int CanvasOrder { get; init; }
        public required bool InCanvas { get; init; }
        public required bool Blocks { get; init; }
    }

    /// <summary>
    /// Without a camera the view is centred on the origin at the default height. A Clip of -1 means
    /// no clip rectangle.
    /// </summary>
    internal static RenderContext Context(Engine engine)
    {
        var cam = Camera.Main;
        var camPos = cam?.Entity.Position ?? Vector3.Zero;
        return new RenderContext
        {
            Backend = engine.Backend,
            CameraPosition = new Vector2(camPos.X, camPos.Y),
            HalfHeight = cam?.HalfHeight ?? Camera.DefaultHalfHeight,
            ScreenWidth = Screen.Width,
            ScreenHeight = Screen.Height,
            Alpha = 1,
            Clip = -1,
        };
    }

    /// <summary>
    /// Tree order must be current before the walk, since the keys are built from it. With clips
    /// null, the rectangles are still worked out for each item, but none is registered and Clip
    /// stays -1.
    /// </summary>
    internal static void Gather(Engine engine, Buffer buffer, DrawList? clips, in RenderContext ctx)
    {
        engine.EnsureTreeOrder();
        buffer.Count = 0;
        var root = new Walk
        {
            Alpha = 1,
            Clip = -1,
            ClipRect = null,
            CanvasLayer = 0,
            CanvasOrder = 0,
            InCanvas = false,
            Blocks = true,
        };
        var entities = engine.Entities;
        for (var i = 0; i < entities.Count; i++)
        {
            var e = entities[i];
            if (e.Parent == null && !e.IsDestroyed && e.ActiveInHierarchy)
                Visit(e, root, buffer, clips, ctx);
        }
        // Ascending keys put the backmost item first, so later items are drawn over earlier ones.
        buffer.Items.AsSpan(0, buffer.Count).Sort(ByKey);
    }

    private static void Visit(Entity e, in Walk parent, Buffer buffer, DrawList? clips, in RenderContext ctx)
    {
        // Works on a copy, so changes made here reach this entity and its descendants but not its
        // siblings.
        var w = parent;
        var comps = e.Components;
        // Canvas and group settings are settled before any item is added, so they apply to this
        // entity's own drawables whatever the component order. Group alphas multiply, 0.5 inside
        // 0.5 giving 0.25, and one group that does not block raycasts switches hits off for its
        // whole subtree.
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                // A nested canvas without OverrideSorting keeps the layer and order of the outer
                // one.
                case Canvas c when !w.InCanvas || c.OverrideSorting:
                    w = w with { InCanvas = true, CanvasLayer = c.LayerIndex, CanvasOrder = c.SortingOrder };
                    break;
                case CanvasGroup g:
                    w = w with { Alpha = w.Alpha * g.Alpha, Blocks = w.Blocks && g.BlocksRaycasts };
                    break;
            }
        }
        var mask = e.Get<Mask>();
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Renderable r && r.Visible)
            {
                var (layer, order) = r is Graphic && w.InCanvas ? (w.CanvasLayer, w.CanvasOrder) : r.SortPair;
                // A mask that hides its graphic only clears Draw; the item stays in the buffer and
                // can still be hit.
                buffer.Add(new Item
                {
                    Key = Key(layer, order, e.TreeOrder),
                    Drawable = r,
                    Alpha = w.Alpha,
                    Clip = w.Clip,
                    ClipRect = w.ClipRect,
                    Hittable = w.Blocks && r.IsRaycastTarget,
                    Draw = mask == null || mask.ShowGraphic,
                });
            }
            else if (comps[i] is Collider2D col && col.Enabled)
            {
                // The collider borrows the sorting of the sprite on its entity, so it ranks where
                // that sprite is drawn; without one it uses the Default layer and order 0.
                var sr = e.Get<SpriteRenderer>();
                var (layer, order) = sr?.SortPair ?? (SortingLayers.IndexOf("Default"), 0);
                buffer.Add(new Item
                {
                    Key = Key(layer, order, e.TreeOrder),
                    Collider = col,
                    Clip = w.Clip,
                    ClipRect = w.ClipRect,
                    Hittable = w.Blocks,
                });
            }
        }
        // Comes after the entity's own items, so a mask clips its descendants and not itself.
        // Nested masks intersect: spans 0 to 100 and 50 to 150 leave 50 to 100.
        if (mask != null && e.Rect != null)
        {
            var rect = ScreenRectOf(e, ctx);
            var clipped = w.ClipRect is { } outer ? outer.Intersect(rect) : rect;
            w = w with { ClipRect = clipped, Clip = clips?.AddClip(clipped) ?? -1 };
        }
        for (var i = 0; i < e.ChildCount; i++)
        {
            var child = e.GetChild(i);
            // ActiveSelf is enough here, because the walk only gets this far through active
            // ancestors.
            if (child.ActiveSelf && !child.IsDestroyed)
                Visit(child, w, buffer, clips, ctx);
        }
    }

    private static ScreenRect ScreenRectOf(Entity e, in RenderContext ctx)
    {
        var rt = e.Rect!;
        var m = e.WorldMatrix;
        var a = ctx.ToScreen(Vector2.Transform(rt.RectMin, m));
        var b = ctx.ToScreen(Vector2.Transform(rt.RectMax, m));
        // ToScreen flips y, so RectMin can end up below RectMax on screen; Min and Abs restore a
        // top-left corner and a positive size.
        return new ScreenRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
    }

    /// <summary>
    /// Reused between frames to avoid allocation; each Collect overwrites the previous contents.
    /// </summary>
    private static readonly Buffer DrawBuffer = new();

    internal static void Collect(Engine engine, DrawList list)
    {
        var ctx = Context(engine);
        Gather(engine, DrawBuffer, list, ctx);
        for (var i = 0; i < DrawBuffer.Count; i++)
        {
            ref var it = ref DrawBuffer.Items[i];
            if (it.Drawable == null || !it.Draw)
                continue;
            // Each item gets its own copy of the context, so its alpha, clip and source do not
            // leak into the next one.
            var itemCtx = ctx with { Alpha = it.Alpha, Clip = it.Clip, Source = it.Drawable };
            it.Drawable.Emit(list, itemCtx);
        }
    }
}
