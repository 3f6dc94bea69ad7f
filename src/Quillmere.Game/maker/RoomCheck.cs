using System.Globalization;
using System.Numerics;
using System.Text;
using Quillmere.Game.Content;

namespace Quillmere.Game.Maker;

/// <summary>One reason a room cannot be finished: the thing it is about (null for the whole room) and a sentence
/// the maker says beside it.</summary>
public readonly record struct RoomProblem(string? Key, string Text);

/// <summary>
/// Whether a room can be finished, worked out from its layout alone: the maker saves a room only when this finds
/// nothing. Each problem names its thing, so the screen can ring it.
/// </summary>
public static class RoomCheck
{
    /// <summary>Two tidy places nearer than this (canvas units) are one place: both things would end on one spot.</summary>
    public const float SamePlace = 8f;

    public static IReadOnlyList<RoomProblem> Problems(RoomLayout room)
    {
        var problems = new List<RoomProblem>();
        var items = room.Items;
        if (!items.Any(i => IsTask(i.Value.ACTION)))
            problems.Add(new(null, MakerTexts.NoTask));

        var starts = new Dictionary<string, string>(StringComparer.Ordinal);
        var ends = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, r) in items)
        {
            foreach (var place in Split(r.START_POS_ANCHORS))
                if (!starts.TryAdd(place, key) && starts[place] != key)
                    problems.Add(new(key, MakerTexts.SameStart(Name(key), Name(starts[place]))));
            if (NeedsEnd(r.ACTION) && r.END_POS_ANCHOR.Length > 0 && !ends.TryAdd(r.END_POS_ANCHOR, key))
                problems.Add(new(key, MakerTexts.SameEnd(Name(key), Name(ends[r.END_POS_ANCHOR]))));
            else if (NeedsEnd(r.ACTION) && room.Anchors.TryGetValue(r.END_POS_ANCHOR, out var end)
                     && ends.FirstOrDefault(e => e.Key != r.END_POS_ANCHOR && room.Anchors.TryGetValue(e.Key, out var other)
                                                 && Vector2.Distance(other, end) < SamePlace && !Holds(items, key, e.Value))
                         is { Value: { } near })
                problems.Add(new(key, MakerTexts.SameEnd(Name(key), Name(near))));
        }

        foreach (var (key, r) in items)
        {
            var name = Name(key);
            switch (r.ACTION)
            {
                case ItemActionType.hide or ItemActionType.none:
                    problems.Add(new(key, MakerTexts.NothingToDo(name)));
                    break;
                case ItemActionType.clean when r.TOOL is not (ToolType.duster or ToolType.brush or ToolType.sponge):
                    problems.Add(new(key, MakerTexts.NoTool(name)));
                    break;
            }
            if (Split(r.START_POS_ANCHORS).Length == 0)
                problems.Add(new(key, MakerTexts.NoStart(name)));
            foreach (var place in Split(r.START_POS_ANCHORS))
                if (room.Anchors.TryGetValue(place, out var at) && !Inside(room, at))
                    problems.Add(new(key, MakerTexts.StartOutside(name)));

            if (NeedsEnd(r.ACTION))
            {
                if (r.END_POS_ANCHOR.Length == 0 || !room.Anchors.ContainsKey(r.END_POS_ANCHOR))
                    problems.Add(new(key, MakerTexts.NoEnd(name)));
                else
                {
                    if (!Inside(room, room.Anchors[r.END_POS_ANCHOR]))
                        problems.Add(new(key, MakerTexts.EndOutside(name)));
                    if (starts.TryGetValue(r.END_POS_ANCHOR, out var starter))
                        problems.Add(new(key, starter == key ? MakerTexts.StartsOnOwnEnd(name) : MakerTexts.EndIsStart(name, Name(starter))));
                }
                foreach (var alt in Split(r.END_POS_ANCHOR2))
                    CheckOtherPlace(room, key, r, alt, ends, starts, problems);
            }
        }

        CheckHolders(items, problems);
        return problems;
    }

    // A thing put into a holder ends where the holder is: that is one place shared on purpose.
    private static bool Holds(IReadOnlyList<KeyValuePair<string, ItemData>> items, string a, string b)
    {
        var ra = items.First(i => i.Key == a).Value;
        var rb = items.First(i => i.Key == b).Value;
        return ra.ITEM_HOLDER == ItemsData.BaseName(b) || rb.ITEM_HOLDER == ItemsData.BaseName(a);
    }

    /// <summary>Whether a record is a task the player can finish at all.</summary>
    public static bool IsTask(ItemActionType action) => action is not (ItemActionType.hide or ItemActionType.none);

    /// <summary>The actions that end on a tidy place of their own.</summary>
    public static bool NeedsEnd(ItemActionType action) =>
        action is ItemActionType.move or ItemActionType.moveAndChangeSprite or ItemActionType.changeSprite;

    /// <summary>Things are dragged and placed only inside the drag border, which the room mirrors on its far sides.</summary>
    public static bool Inside(RoomLayout room, Vector2 p) =>
        p.X >= room.TopLeftBorder.X && p.X <= -room.TopLeftBorder.X && p.Y <= room.TopLeftBorder.Y && p.Y >= -room.TopLeftBorder.Y;

    // Another thing's tidy place may be taken only by a twin that leaves its own for it in turn.
    private static void CheckOtherPlace(RoomLayout room, string key, ItemData r, string alt, Dictionary<string, string> ends,
        Dictionary<string, string> starts, List<RoomProblem> problems)
    {
        var name = Name(key);
        if (!room.Anchors.TryGetValue(alt, out var at))
        {
            problems.Add(new(key, MakerTexts.NoEnd(name)));
            return;
        }
        if (!Inside(room, at))
            problems.Add(new(key, MakerTexts.EndOutside(name)));
        if (starts.TryGetValue(alt, out var starter))
            problems.Add(new(key, starter == key ? MakerTexts.StartsOnOwnEnd(name) : MakerTexts.EndIsStart(name, Name(starter))));
        if (ends.TryGetValue(alt, out var owner) && owner != key)
        {
            var other = room.Items.First(i => i.Key == owner).Value;
            var mutual = other.END_POS_ANCHOR == r.END_POS_ANCHOR || Split(other.END_POS_ANCHOR2).Contains(r.END_POS_ANCHOR);
            if (!mutual)
                problems.Add(new(key, MakerTexts.TakesPlaceOf(name, Name(owner))));
        }
    }

    private static void CheckHolders(IReadOnlyList<KeyValuePair<string, ItemData>> items, List<RoomProblem> problems)
    {
        // What a thing is called once placed, which is what its holder waits for.
        static string Placed(string key, ItemData r) => r.ACTION == ItemActionType.moveAndChangeSprite
            ? ItemsData.SecondPictureName(ItemsData.BaseName(key))
            : ItemsData.BaseName(key);

        foreach (var (key, r) in items)
        {
            if (r.ITEM_HOLDER.Length > 0)
            {
                var holder = items.FirstOrDefault(i => ItemsData.BaseName(i.Key) == r.ITEM_HOLDER);
                if (holder.Value == null)
                    problems.Add(new(key, MakerTexts.HolderMissing(Name(key), Pretty(r.ITEM_HOLDER))));
                else if (!Split(holder.Value.ITEMS_LIST).Contains(Placed(key, r)))
                    problems.Add(new(key, MakerTexts.HolderDoesNotWait(Name(key), Name(holder.Key))));
                if (r.ACTION is not (ItemActionType.move or ItemActionType.moveAndChangeSprite))
                    problems.Add(new(key, MakerTexts.OnlyMovedGoIn(Name(key))));
            }
            var needs = Split(r.ITEMS_LIST);
            if (needs.Length > 0 && r.ACTION is not (ItemActionType.changeSprite or ItemActionType.eraseSprite))
                problems.Add(new(key, MakerTexts.OnlyTappedWait(Name(key))));
            foreach (var needed in needs)
            {
                var holderName = ItemsData.BaseName(key);
                var comes = items.Any(i => Placed(i.Key, i.Value) == needed && i.Value.ITEM_HOLDER == holderName
                                           && i.Value.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite);
                if (!comes)
                    problems.Add(new(key, MakerTexts.NeverComes(Name(key), Pretty(needed))));
            }
        }
    }

    private static string[] Split(string list) => list.Split(';', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A thing's key as a player reads it: "Cobweb*2" is "cobweb 2", "LampShade_A" is "lamp shade".</summary>
    public static string Name(string key)
    {
        var star = key.IndexOf('*');
        var name = Pretty(ItemsData.BaseName(key));
        return star < 0 ? name : name + " " + key[(star + 1)..];
    }

    public static string Pretty(string name)
    {
        if (name.EndsWith("_A", StringComparison.Ordinal) || name.EndsWith("_B", StringComparison.Ordinal))
            name = name[..^2];
        var text = new StringBuilder(name.Length + 4);
        for (var i = 0; i < name.Length; i++)
        {
            var c = name[i];
            if (c == '_')
            {
                text.Append(' ');
                continue;
            }
            if (i > 0 && (char.IsUpper(c) && char.IsLower(name[i - 1]) || char.IsDigit(c) && char.IsLetter(name[i - 1])))
                text.Append(' ');
            text.Append(char.ToLower(c, CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }
}
