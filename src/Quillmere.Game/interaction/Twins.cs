using System.Numerics;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>Things of the same shape in other colours, each with a place of its own. With "any matching place"
/// on, one may take a twin's free place: the two swap places, so the twin then belongs where this one did and
/// the room keeps its count of tasks. The catalogue's records do not know of each other; this table does. (Socks
/// are left out: they go into one drawer or one drum, where their places lie within reach of each other.)</summary>
public static class Twins
{
    /// <summary>By room, the groups of twins by catalogue key, each with the mark its picture and its place show
    /// (the item pictures' table, tools/item_art/table.json, draws the same marks on the same looks).</summary>
    public static readonly IReadOnlyDictionary<int, (string Key, string Mark)[][]> Groups = new Dictionary<int, (string, string)[][]>
    {
        [4] = [[("BookBlue_A", Square), ("BookPink_A", Circle)], [("CandleBlue", Square), ("CandleWhite", Star)]],
        [5] =
        [
            [("PinkBook_A", Circle), ("GreenBook_A", Triangle), ("BlueBook_A", Square), ("BrownBook_A", Star)],
            [("PinkCandle", Circle), ("BlueCandle", Square)],
        ],
        [6] = [[("Book_A", Star), ("Book2_A", Triangle)]],
        [8] = [[("GreenBook_A", Triangle), ("PinkBook_A", Circle)], [("CandlePink", Circle), ("CandleWhite", Star)]],
    };

    public const string Circle = "Circle";
    public const string Triangle = "Triangle";
    public const string Square = "Square";
    public const string Star = "Star";

    /// <summary>The badge's picture for a mark.</summary>
    public static string MarkPicture(string mark) => "Props/Mark" + mark;

    /// <summary>Every twin of the room with its mark.</summary>
    public static IEnumerable<(string Key, string Mark)> Marks(int room) =>
        Groups.TryGetValue(room, out var groups) ? groups.SelectMany(g => g) : [];

    /// <summary>The other keys of the group the key is in, in that room; none if it has no twin.</summary>
    public static IEnumerable<string> Of(int room, string key) =>
        Groups.TryGetValue(room, out var groups)
            ? groups.Where(g => g.Any(t => t.Key == key)).SelectMany(g => g).Select(t => t.Key).Where(k => k != key)
            : [];

    /// <summary>With the option on, the twin still to be put away whose own free place is nearest where the thing
    /// was let go, within reach and nearer than the thing's own free place; null otherwise.</summary>
    internal static Item? WhosePlaceNear(Item item, Vector3 at, float reach)
    {
        if (!PlayOptions.AnyMatchingPlace)
            return null;
        var names = Of(GameData.CurrentLevel, item.Entity.Name).ToHashSet();
        if (names.Count == 0)
            return null;
        var best = item.EndPosition is { ChildCount: 0 } own ? Math.Min(reach, Vector3.Distance(at, own.Position)) : reach;
        Item? nearest = null;
        foreach (var other in item.Entity.Engine.AllComponents<Item>())
        {
            if (other == item || other.IsDestroyed || !names.Contains(other.Entity.Name) || !other.Carriable
                || other.EndPosition is not { ChildCount: 0 } place)
                continue;
            var d = Vector3.Distance(at, place.Position);
            if (d < best)
                (best, nearest) = (d, other);
        }
        return nearest;
    }
}
