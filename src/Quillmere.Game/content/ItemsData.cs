namespace Quillmere.Game.Content;

/// <summary>
/// The rooms' catalogues. A room is filled from its room file on its first request and kept for the whole run,
/// so every visit of a room shares the same records.
/// </summary>
public static class ItemsData
{
    private static readonly Dictionary<int, OrderedDictionary<string, ItemData>> Catalogues = new();

    /// <summary>Every room unfilled again, as a launch finds them.</summary>
    internal static void ForgetRooms()
    {
        Catalogues.Clear();
        ActiveRoom = new();
    }

    /// <summary>The room requested last; the very same map as that room's <see cref="Catalogue"/>.</summary>
    public static OrderedDictionary<string, ItemData> ActiveRoom = new();

    /// <summary>The room's records as they stand this run: empty until the room is first requested.</summary>
    public static OrderedDictionary<string, ItemData> Catalogue(int room)
    {
        if (!Catalogues.TryGetValue(room, out var map))
            Catalogues[room] = map = new();
        return map;
    }

    public static void Init(int room)
    {
        if (!RoomTable.Has(room))
            return;
        var map = Catalogue(room);
        if (map.Count == 0)
            foreach (var (key, record) in RoomLayout.Load(room).Items)
                map.Add(key, record.Copy());
        ActiveRoom = map;
    }

    /// <summary>The item's base name: the key up to its first "*" ("Cobweb*2" is a "Cobweb").</summary>
    public static string BaseName(string key)
    {
        var star = key.IndexOf('*');
        return star < 0 ? key : key[..star];
    }

    /// <summary>The template of a thing's picture: from the set of the room it is in, or the set its record names
    /// (a player's room may mix the rooms' things).</summary>
    public static string TemplatePath(ItemData record, int room, string name) =>
        $"Items/Room{(record.PICTURE_ROOM > 0 ? record.PICTURE_ROOM : room)}/{name}";

    /// <summary>The tidy picture of a name: every "_A" becomes "_B"; a name without "_A" is its own.</summary>
    public static string SecondPictureName(string name) => name.Replace("_A", "_B", StringComparison.Ordinal);
}
