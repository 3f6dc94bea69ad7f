namespace Quillmere.Platform;

/// <summary>Something attached to an entity. Behaviours get life-cycle calls; plain components only data.</summary>
public abstract class Component
{
    private Entity? _entity;

    public Entity Entity => _entity ?? throw new InvalidOperationException("Component is not attached.");
    public bool IsAttached => _entity != null;

    internal void Attach(Entity e) => _entity = e;

    public bool IsDestroyed => _entity == null || _entity.IsDestroyed;

    // Shortcuts the game's components use everywhere.
    public string Name => Entity.Name;
    public T? Get<T>() where T : class => Entity.Get<T>();

    internal virtual void HierarchyActiveChanged(bool active)
    {
    }

    internal virtual void OnAddedToEngine()
    {
    }

    internal virtual void OnRemovedFromEngine()
    {
    }
}
