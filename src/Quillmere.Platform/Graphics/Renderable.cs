namespace Quillmere.Platform;

/// <summary>Anything drawn: sprites and interface graphics share one draw order and hit order.</summary>
public abstract class Renderable : Component
{
    private SortingLayerName _layer = new("Default");
    internal int LayerIndex => _layer.Index;

    public bool Enabled { get; set; } = true;
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }

    /// <summary>Extra tint a button or effect lays over the colour without changing it.</summary>
    public Color Tint { get; set; } = Color.White;

    protected Color EffectiveColor => Color * Tint;

    public string SortingLayer
    {
        get => _layer.Name;
        set => _layer.Set(value);
    }

    internal bool Visible => Enabled && !IsDestroyed && Entity.ActiveInHierarchy;

    internal override void OnAddedToEngine()
    {
        Entity.Engine.Renderables.Add(this);
    }

    internal override void OnRemovedFromEngine() => Entity.Engine.Renderables.Remove(this);

    /// <summary>Sort key: layer, order, then tree order. UI graphics take layer and order from their canvas.</summary>
    internal virtual (int Layer, int Order) SortPair => (LayerIndex, SortingOrder);

    internal abstract void Emit(DrawList list, in RenderContext ctx);

    /// <summary>Whether a world point lies on this drawable (for interface hit tests).</summary>
    internal virtual bool HitWorld(System.Numerics.Vector2 world) => false;

    internal virtual bool IsRaycastTarget => false;
}
