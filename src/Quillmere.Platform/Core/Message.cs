namespace Quillmere.Platform;

/// <summary>A named message as a value of its own: whoever sends it and whoever handles it both name this one
/// object, so the compiler links them (a message sent to an object by its name links nothing). A handler belongs
/// to a behaviour and hears the message only while that behaviour's object is alive and active, as a message sent
/// to an object reaches it; no handler at all is fine.</summary>
public abstract class MessageBase
{
    private protected MessageBase(string name) => Name = name;

    /// <summary>The message's name, as the game has always called it (and its log says it).</summary>
    public string Name { get; }

    private protected readonly List<Behaviour> Owners = new();

    /// <summary>How many handlers still listen (those of objects gone are dropped as the message is sent).</summary>
    public int HandlerCount => Owners.Count;

    private protected static bool Hears(Behaviour owner) => owner.IsAttached && !owner.Entity.IsDestroyed && owner.Entity.ActiveInHierarchy;

    private protected static bool Gone(Behaviour owner) => !owner.IsAttached || owner.Entity.IsDestroyed;

    // Handlers of objects gone are let go, so scenes loaded again and again leave none behind.
    private protected void DropGone<THandler>(List<THandler> handlers)
    {
        for (var i = handlers.Count - 1; i >= 0; i--)
            if (Gone(Owners[i]))
            {
                Owners.RemoveAt(i);
                handlers.RemoveAt(i);
            }
    }

    public override string ToString() => Name;
}

/// <summary>A named message without an argument.</summary>
public sealed class Message(string name) : MessageBase(name)
{
    private readonly List<Action> _handlers = new();

    /// <summary>Makes <paramref name="handler"/> of <paramref name="owner"/> hear this message.</summary>
    public void Subscribe(Behaviour owner, Action handler)
    {
        DropGone(_handlers);
        Owners.Add(owner);
        _handlers.Add(handler);
    }

    public void Send()
    {
        // Handlers taken on while it is sent hear the next one.
        var count = _handlers.Count;
        for (var i = 0; i < count && i < _handlers.Count; i++)
            if (Hears(Owners[i]))
                _handlers[i]();
        DropGone(_handlers);
    }
}

/// <summary>A named message with one argument.</summary>
public sealed class Message<T>(string name) : MessageBase(name)
{
    private readonly List<Action<T>> _handlers = new();

    /// <summary>Makes <paramref name="handler"/> of <paramref name="owner"/> hear this message.</summary>
    public void Subscribe(Behaviour owner, Action<T> handler)
    {
        DropGone(_handlers);
        Owners.Add(owner);
        _handlers.Add(handler);
    }

    public void Send(T argument)
    {
        var count = _handlers.Count;
        for (var i = 0; i < count && i < _handlers.Count; i++)
            if (Hears(Owners[i]))
                _handlers[i](argument);
        DropGone(_handlers);
    }
}
