using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Root of an interface: 1080 canvas units tall whatever the window, 108 units to a world unit.</summary>
public sealed class Canvas : Component
{
    public const float ReferenceHeight = 1080f;
    public const float ReferenceWidth = 1920f;
    public const float UnitsPerWorldUnit = 108f;

    private SortingLayerName _layer = new("Default");
    internal int LayerIndex => _layer.Index;

    public int SortingOrder { get; set; }

    /// <summary>A canvas inside another one draws with its own layer and order only when this is set.</summary>
    public bool OverrideSorting { get; set; }

    public string SortingLayer
    {
        get => _layer.Name;
        set => _layer.Set(value);
    }

    public static float Width => ReferenceHeight * Screen.Aspect;

    internal override void OnAddedToEngine()
    {
        var rt = Entity.Rect ?? Entity.Add<RectTransform>();
        if (Entity.Parent == null)
        {
            Entity.LocalScale = new Vector3(1 / UnitsPerWorldUnit, 1 / UnitsPerWorldUnit, 1);
            rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
            rt.SizeDelta = new Vector2(Width, ReferenceHeight);
            Entity.LocalPosition = Vector3.Zero;
            Screen.Resized += OnResize;
        }
    }

    internal override void OnRemovedFromEngine() => Screen.Resized -= OnResize;

    private void OnResize()
    {
        if (IsDestroyed)
            return;
        var rt = Entity.Rect!;
        var oldMin = rt.RectMin;
        var oldSize = rt.Size;
        rt.SizeDelta = new Vector2(Width, ReferenceHeight);
        RectTransform.Relayout(Entity, oldMin, oldSize);
    }

    /// <summary>A new root canvas entity with its rectangle, drawn in the named sorting layer.</summary>
    public static Entity Create(string name, string sortingLayer, int order = 0)
    {
        var e = new Entity(name);
        e.Add<RectTransform>();
        e.Add(new Canvas { SortingLayer = sortingLayer, SortingOrder = order });
        return e;
    }
}
