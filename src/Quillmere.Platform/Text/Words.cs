namespace Quillmere.Platform;

/// <summary>What a label says: a text of the tables by its id (and its placeholders' values), which follows a switch
/// of language, or a text as it stands (a number, a name the player typed). A plain string converts to the latter.</summary>
public readonly record struct Words(string? Id, string Raw, (string Name, object Value)[] Args)
{
    public static implicit operator Words(string raw) => new(null, raw, []);

    /// <summary>The table's text <paramref name="id"/> with its placeholders.</summary>
    public static Words Of(string id, params (string Name, object Value)[] args) => new(id, "", args);

    /// <summary>The text in the language in use.</summary>
    public override string ToString() => Id == null ? Raw : Texts.Get(Id, Args);
}
