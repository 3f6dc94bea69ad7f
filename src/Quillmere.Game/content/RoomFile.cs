using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Unicode;

namespace Quillmere.Game.Content;

/// <summary>A room file that cannot be played, with the reason in words.</summary>
public sealed class RoomFileRefused(string reason) : Exception(reason)
{
    public string Reason { get; } = reason;
}

/// <summary>
/// The one reader of a room file: the room's layout (anchors, bin, tool slots, drag border, tutorial picks) and
/// its records, in the order they are built. A file is somebody's input, so everything is bounded and checked
/// before anything is built from it; a file that breaks a rule is refused whole, with the reason.
/// </summary>
public static class RoomFile
{
    public const int MaxBytes = 1 << 20;
    public const int MaxThings = 200;
    public const int MaxAnchors = 1000;
    public const int MaxNameLength = 64;
    public const int MaxPlacesPerThing = 32;
    private const int MaxDepth = 8;

    /// <summary>Points and sizes stay well inside this, in canvas units: a room picture is a few thousand across.</summary>
    public const float MaxCoordinate = 100_000f;

    /// <summary>The countdown a room may give itself, in seconds.</summary>
    public const int MinSeconds = 30;
    public const int MaxSeconds = 3600;

    /// <summary>The newest file layout this game reads.</summary>
    public const int Version = 1;

    /// <summary>The fields a file may have; any other is ignored and noted (a newer game's or a tool's own).</summary>
    private static readonly HashSet<string> TopFields = ["version", "room", "background", "pictureShiftY", "pictureSize", "anchors",
        "bin", "toolSlots", "topLeftBorder", "tutorial", "items", "seconds", "relaxed"];

    // What the room drawing tools keep in the built-in files for themselves: known, though the game has no use for it.
    private static readonly HashSet<string> ToolFields = ["surfaces", "covers", "openings"];

    private static readonly HashSet<string> ThingFields = ["key", "action", "scale", "start", "end", "tool", "startRot", "endRot",
        "endScale", "holder", "destroyWithHolder", "needs", "altEnd", "altTemplate", "set"];

    private static readonly HashSet<string> TutorialFields = ["wipe", "tap", "drag"];

    /// <summary>At most this many fields a file has that the game does not know are noted one by one.</summary>
    public const int MaxNotes = 20;

    /// <summary>Reads a room file's bytes. <paramref name="knownPicture"/> says whether a picture name is one of
    /// the game's own; a name it does not know is refused.</summary>
    public static RoomLayout Read(ReadOnlySpan<byte> bytes, int room, Func<string, bool> knownPicture) =>
        Read(bytes, room, (_, name) => knownPicture(name));

    /// <summary>Reads a room file's bytes, where a thing may take its picture from another room's set ("set"):
    /// <paramref name="knownPicture"/> says whether a room's set has a picture of that name.</summary>
    /// <param name="maxRoom">The highest room a file may stand in.</param>
    public static RoomLayout Read(ReadOnlySpan<byte> bytes, int room, Func<int, string, bool> knownPicture, int maxRoom = 1000)
    {
        if (bytes.Length > MaxBytes)
            throw new RoomFileRefused($"it is {bytes.Length} bytes, more than the {MaxBytes} a room file may be");
        // Strings are only decoded when read, so text that is not UTF-8 is refused before anything is read.
        if (!Utf8.IsValid(bytes))
            throw new RoomFileRefused("it is not UTF-8 text");
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(bytes.ToArray(), new JsonDocumentOptions { MaxDepth = MaxDepth });
        }
        catch (JsonException ex)
        {
            throw new RoomFileRefused("it is not whole JSON: " + ex.Message);
        }
        using (doc)
        {
            try
            {
                return Read(doc.RootElement, room, knownPicture, maxRoom);
            }
            catch (InvalidOperationException ex)
            {
                // An escape such as "\uD800" is half a character: JSON lets it through, a text cannot hold it.
                throw new RoomFileRefused("it holds a text that is not whole Unicode: " + ex.Message);
            }
        }
    }

    private static RoomLayout Read(JsonElement root, int room, Func<int, string, bool> knownPicture, int maxRoom)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new RoomFileRefused("it is not a JSON object");
        if (root.TryGetProperty("version", out var version) && Int(version, "version", 1, int.MaxValue) > Version)
            throw new RoomFileRefused("it was made by a newer version of the game; update the game to play it");
        if (root.TryGetProperty("room", out var r))
            room = Int(r, "room", 1, maxRoom);
        var notes = new List<string>();
        Unknown(root, TopFields, "the file", notes, ToolFields);

        var anchors = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        var anchorsElement = Member(root, "anchors", JsonValueKind.Object);
        foreach (var a in anchorsElement.EnumerateObject())
        {
            if (anchors.Count == MaxAnchors)
                throw new RoomFileRefused($"it has more than {MaxAnchors} places");
            var name = Name(a.Name, "a place");
            if (!anchors.TryAdd(name, Point(a.Value, "place " + name)))
                throw new RoomFileRefused($"the place \"{name}\" is there twice");
        }

        var slots = Member(root, "toolSlots", JsonValueKind.Array);
        if (slots.GetArrayLength() != 3)
            throw new RoomFileRefused("it needs exactly three tool slots");
        var tutorial = root.TryGetProperty("tutorial", out var t) ? t : default;
        if (tutorial.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null or JsonValueKind.Object))
            throw new RoomFileRefused("\"tutorial\" is not an object");

        if (tutorial.ValueKind == JsonValueKind.Object)
            Unknown(tutorial, TutorialFields, "the lesson", notes);
        var items = ReadItems(Member(root, "items", JsonValueKind.Array), anchors, room, knownPicture, notes);
        var keys = items.Select(i => i.Key).ToHashSet(StringComparer.Ordinal);
        var layout = new RoomLayout
        {
            Room = room,
            Background = root.TryGetProperty("background", out var bg) ? Text(bg, "background", 256) : "",
            PictureShiftY = root.TryGetProperty("pictureShiftY", out var shift) ? Number(shift, "pictureShiftY") : 0,
            PictureSize = root.TryGetProperty("pictureSize", out var size) ? Point(size, "pictureSize") : RoomLayout.Frame,
            Anchors = anchors,
            Bin = Point(Member(root, "bin", JsonValueKind.Array), "bin"),
            ToolSlots = slots.EnumerateArray().Select((s, i) => Point(s, "tool slot " + (i + 1))).ToArray(),
            TopLeftBorder = Point(Member(root, "topLeftBorder", JsonValueKind.Array), "topLeftBorder"),
            TutorialWipe = Pick(tutorial, "wipe", keys),
            TutorialTap = Pick(tutorial, "tap", keys),
            TutorialDrag = Pick(tutorial, "drag", keys),
            Items = items,
            Notes = notes,
            Seconds = root.TryGetProperty("seconds", out var seconds) ? Int(seconds, "seconds", MinSeconds, MaxSeconds) : null,
            Relaxed = root.TryGetProperty("relaxed", out var relaxed) && Bool(relaxed, "relaxed"),
        };
        return layout;
    }

    private static IReadOnlyList<KeyValuePair<string, ItemData>> ReadItems(JsonElement array, Dictionary<string, Vector2> anchors,
        int room, Func<int, string, bool> knownPicture, List<string> notes)
    {
        var count = array.GetArrayLength();
        if (count > MaxThings)
            throw new RoomFileRefused($"it has {count} things, more than the {MaxThings} a room may hold");
        var items = new List<KeyValuePair<string, ItemData>>(count);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in array.EnumerateArray())
        {
            if (e.ValueKind != JsonValueKind.Object)
                throw new RoomFileRefused($"thing {items.Count + 1} is not an object");
            var key = Name(Text(Member(e, "key", JsonValueKind.String, $"thing {items.Count + 1}"), "key", MaxNameLength), "a thing", star: true);
            if (!seen.Add(key))
                throw new RoomFileRefused($"the thing \"{key}\" is there twice");
            Unknown(e, ThingFields, $"\"{key}\"", notes);
            items.Add(new(key, Record(e, key, anchors, room, knownPicture)));
        }

        // What a thing waits on must be in the room.
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, _) in items)
        {
            names.Add(ItemsData.BaseName(key));
            names.Add(ItemsData.SecondPictureName(ItemsData.BaseName(key)));
        }
        foreach (var (key, record) in items)
        {
            if (record.ITEM_HOLDER.Length > 0 && !names.Contains(record.ITEM_HOLDER))
                throw new RoomFileRefused($"\"{key}\" goes into \"{record.ITEM_HOLDER}\", which is not in the room");
            foreach (var needed in Split(record.ITEMS_LIST))
                if (!names.Contains(needed))
                    throw new RoomFileRefused($"\"{key}\" needs \"{needed}\", which is not in the room");
        }
        return items;
    }

    private static ItemData Record(JsonElement e, string key, Dictionary<string, Vector2> anchors, int room, Func<int, string, bool> knownPicture)
    {
        var what = $"\"{key}\"";
        var name = ItemsData.BaseName(key);
        var set = e.TryGetProperty("set", out var s) ? Int(s, what + " set", 1, RoomTable.Count) : 0;
        var pictures = set == 0 ? room : set;
        if (!knownPicture(pictures, name))
            throw new RoomFileRefused(set == 0 ? $"{what} has no picture of that name" : $"{what} has no picture of that name in room {set}'s set");
        var record = new ItemData
        {
            PICTURE_ROOM = set,
            ACTION = Known<ItemActionType>(Member(e, "action", JsonValueKind.String, what), what + " action"),
            SCALE = Point(Member(e, "scale", JsonValueKind.Array, what), what + " size"),
            START_POS_ANCHORS = Places(Member(e, "start", JsonValueKind.Array, what), anchors, what + " start", atLeastOne: true),
        };
        if (record.SCALE.X <= 0 || record.SCALE.Y <= 0 || record.SCALE.X > 10_000 || record.SCALE.Y > 10_000)
            throw new RoomFileRefused($"{what} size is out of range");
        if (e.TryGetProperty("end", out var end))
            record.END_POS_ANCHOR = Places(end, anchors, what + " end", atLeastOne: true, single: true);
        if (e.TryGetProperty("tool", out var tool))
            record.TOOL = Known<ToolType>(tool, what + " tool");
        if (e.TryGetProperty("startRot", out var startRot))
            record.START_ROT = Int(startRot, what + " start angle", -3600, 3600);
        if (e.TryGetProperty("endRot", out var endRot))
            record.END_ROT = Bounded(endRot, what + " end angle", 3600);
        if (e.TryGetProperty("endScale", out var endScale))
        {
            record.END_SCALE_FACTOR = Number(endScale, what + " end size");
            if (record.END_SCALE_FACTOR is <= 0 or > 100)
                throw new RoomFileRefused($"{what} end size is out of range");
        }
        if (e.TryGetProperty("holder", out var holder))
            record.ITEM_HOLDER = Name(Text(holder, what + " holder", MaxNameLength), what + " holder");
        if (e.TryGetProperty("destroyWithHolder", out var withHolder))
            record.DESTROY_WITH_I_H = Bool(withHolder, what + " destroyWithHolder");
        if (e.TryGetProperty("needs", out var needs))
            record.ITEMS_LIST = string.Join(';', Names(needs, what + " needs", n => n));
        if (e.TryGetProperty("altEnd", out var altEnd))
            record.END_POS_ANCHOR2 = Places(altEnd, anchors, what + " other places", atLeastOne: false);
        if (e.TryGetProperty("altTemplate", out var altTemplate))
            record.TEMPLATE2 = string.Join(';', Names(altTemplate, what + " other pictures",
                n => knownPicture(pictures, n) ? n : throw new RoomFileRefused($"{what} names a picture \"{n}\" the game does not have")));
        return record;
    }

    private static string Places(JsonElement e, Dictionary<string, Vector2> anchors, string what, bool atLeastOne, bool single = false)
    {
        if (single)
        {
            var one = Name(Text(e, what, MaxNameLength), what);
            return anchors.ContainsKey(one) ? one : throw new RoomFileRefused($"{what} is a place \"{one}\" the room does not have");
        }
        var names = Names(e, what, n => anchors.ContainsKey(n) ? n : throw new RoomFileRefused($"{what} is a place \"{n}\" the room does not have"));
        if (atLeastOne && names.Count == 0)
            throw new RoomFileRefused($"{what} names no place");
        return string.Join(';', names);
    }

    private static List<string> Names(JsonElement e, string what, Func<string, string> check)
    {
        if (e.ValueKind != JsonValueKind.Array)
            throw new RoomFileRefused($"{what} is not a list");
        if (e.GetArrayLength() > MaxPlacesPerThing)
            throw new RoomFileRefused($"{what} has more than {MaxPlacesPerThing} names");
        return e.EnumerateArray().Select(n => check(Name(Text(n, what, MaxNameLength), what))).ToList();
    }

    private static string? Pick(JsonElement tutorial, string name, HashSet<string> keys)
    {
        if (tutorial.ValueKind != JsonValueKind.Object || !tutorial.TryGetProperty(name, out var v) || v.ValueKind == JsonValueKind.Null)
            return null;
        var key = Text(v, "the lesson's " + name, MaxNameLength);
        return keys.Contains(key) ? key : throw new RoomFileRefused($"the lesson's {name} names \"{key}\", which is not in the room");
    }

    private static JsonElement Member(JsonElement e, string name, JsonValueKind kind, string? of = null)
    {
        var what = of == null ? $"\"{name}\"" : $"{of} \"{name}\"";
        if (!e.TryGetProperty(name, out var v))
            throw new RoomFileRefused(what + " is missing");
        return v.ValueKind == kind ? v : throw new RoomFileRefused($"{what} is {Kind(v)}, not {Kind(kind)}");
    }

    // By its name only: a number or another spelling is not a name.
    private static T Known<T>(JsonElement e, string what) where T : struct, Enum
    {
        var text = Text(e, what, MaxNameLength);
        return Enum.TryParse<T>(text, ignoreCase: false, out var value) && Enum.GetName(value) == text
            ? value
            : throw new RoomFileRefused($"{what} \"{text}\" is not one the game knows");
    }

    private static string Text(JsonElement e, string what, int max)
    {
        if (e.ValueKind != JsonValueKind.String)
            throw new RoomFileRefused($"{what} is {Kind(e)}, not a text");
        var text = e.GetString()!;
        return text.Length <= max ? text : throw new RoomFileRefused($"{what} is longer than {max} characters");
    }

    // Names are plain: letters, digits and "_" ("*" and a number tell twins of a thing apart).
    private static string Name(string name, string what, bool star = false)
    {
        if (name.Length == 0 || name.Length > MaxNameLength)
            throw new RoomFileRefused($"{what} has a name that is empty or longer than {MaxNameLength} characters");
        foreach (var c in name)
            if (!(char.IsAsciiLetterOrDigit(c) || c == '_' || star && c == '*'))
                throw new RoomFileRefused($"{what} has the name \"{name}\", which holds a character names may not");
        return name;
    }

    private static Vector2 Point(JsonElement e, string what)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 2)
            throw new RoomFileRefused($"{what} is not a pair of numbers [x, y]");
        return new Vector2(Bounded(e[0], what, MaxCoordinate), Bounded(e[1], what, MaxCoordinate));
    }

    private static float Bounded(JsonElement e, string what, float max)
    {
        var v = Number(e, what);
        return MathF.Abs(v) <= max ? v : throw new RoomFileRefused($"{what} is out of range");
    }

    private static float Number(JsonElement e, string what)
    {
        // JSON has no NaN or infinity; a number too big for a float is refused rather than read as infinity.
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetSingle(out var v) || !float.IsFinite(v))
            throw new RoomFileRefused($"{what} is not a finite number");
        return v;
    }

    private static int Int(JsonElement e, string what, int min, int max)
    {
        var v = Number(e, what);
        if (v != MathF.Round(v) || v < min || v > max)
            throw new RoomFileRefused($"{what} is not a whole number from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        return (int)v;
    }

    // A field the game does not know is no reason to refuse a file (a newer game may add some): it is noted.
    private static void Unknown(JsonElement e, HashSet<string> known, string where, List<string> notes, HashSet<string>? quiet = null)
    {
        foreach (var p in e.EnumerateObject())
        {
            if (known.Contains(p.Name) || quiet?.Contains(p.Name) == true)
                continue;
            if (notes.Count < MaxNotes)
                notes.Add($"{where} has a field \"{Shown(p.Name)}\" the game does not know; it is ignored");
            else if (notes.Count == MaxNotes)
                notes.Add("more fields the game does not know are ignored");
        }
    }

    // A field's name as a note shows it: short, without control characters.
    private static string Shown(string name)
    {
        var clean = new string(name.Take(MaxNameLength).Select(c => char.IsControl(c) || char.IsSurrogate(c) ? '?' : c).ToArray());
        return name.Length > MaxNameLength ? clean + "..." : clean;
    }

    private static bool Bool(JsonElement e, string what) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new RoomFileRefused($"{what} is not true or false"),
    };

    private static IEnumerable<string> Split(string list) => list.Split(';', StringSplitOptions.RemoveEmptyEntries);

    private static string Kind(JsonElement e) => Kind(e.ValueKind);

    private static string Kind(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Null => "null",
        _ => "missing",
    };
}
