using Quillmere.Game.Content.Rooms;

namespace Quillmere.Game.Content;

/// <summary>
/// The eight rooms' catalogues. A room is filled on its first request and kept for the whole run,
/// so every visit of a room shares the same records.
/// </summary>
public static class ItemsData
{
    public static OrderedDictionary<string, ItemData> Room1 = new();
    public static OrderedDictionary<string, ItemData> Room2 = new();
    public static OrderedDictionary<string, ItemData> Room3 = new();
    public static OrderedDictionary<string, ItemData> Room4 = new();
    public static OrderedDictionary<string, ItemData> Room5 = new();
    public static OrderedDictionary<string, ItemData> Room6 = new();
    public static OrderedDictionary<string, ItemData> Room7 = new();
    public static OrderedDictionary<string, ItemData> Room8 = new();

    /// <summary>The room requested last; the very same map as that room's field.</summary>
    public static OrderedDictionary<string, ItemData> ActiveRoom = new();

    public static void Init(int room)
    {
        var (map, fill) = room switch
        {
            1 => (Room1, Room1Catalogue.Fill),
            2 => (Room2, Room2Catalogue.Fill),
            3 => (Room3, Room3Catalogue.Fill),
            4 => (Room4, Room4Catalogue.Fill),
            5 => (Room5, Room5Catalogue.Fill),
            6 => (Room6, Room6Catalogue.Fill),
            7 => (Room7, Room7Catalogue.Fill),
            8 => (Room8, Room8Catalogue.Fill),
            _ => ((OrderedDictionary<string, ItemData>?)null, (Action<OrderedDictionary<string, ItemData>>?)null),
        };
        if (map is null || fill is null)
        {
            return;
        }
        if (map.Count == 0)
        {
            fill(map);
        }
        ActiveRoom = map;
    }

    /// <summary>The item's base name: the key up to its first "*" ("Cobweb*2" is a "Cobweb").</summary>
    public static string BaseName(string key)
    {
        var star = key.IndexOf('*');
        return star < 0 ? key : key[..star];
    }

    /// <summary>The tidy picture of a name: every "_A" becomes "_B"; a name without "_A" is its own.</summary>
    public static string SecondPictureName(string name) => name.Replace("_A", "_B", StringComparison.Ordinal);
}
