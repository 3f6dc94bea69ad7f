using System.Numerics;
using System.Text.Json;
using Quillmere.Platform;

namespace Quillmere.Game.Content;

/// <summary>One room as its file holds it (assets/rooms/roomN.json, read by <see cref="RoomFile"/>): where things
/// sit and the room's records. Points are canvas units from the centre of the room picture, y up, before the
/// picture is shifted or fitted to the screen.</summary>
public sealed class RoomLayout
{
    private static readonly Dictionary<int, RoomLayout> Loaded = new();

    /// <summary>Every layout read from its file again when next asked for.</summary>
    internal static void ForgetLoaded()
    {
        Loaded.Clear();
        Instead = null;
        lock (PictureSets)
            PictureSets.Clear();
    }

    private static RoomLayout? Instead { get; set; }

    /// <summary>Plays this layout in its room's place (a player's room, the day's room) until called with null: the
    /// room's records are taken from it afresh, and the room's own come back afterwards.</summary>
    public static void PlayInstead(RoomLayout? layout)
    {
        if (Instead != null)
            ItemsData.Catalogue(Instead.Room).Clear();
        Instead = layout;
        if (layout != null)
            ItemsData.Catalogue(layout.Room).Clear();
    }

    /// <summary>The same room with other records.</summary>
    public RoomLayout WithItems(IReadOnlyList<KeyValuePair<string, ItemData>> items) => new()
    {
        Room = Room,
        Background = Background,
        PictureShiftY = PictureShiftY,
        PictureSize = PictureSize,
        Anchors = Anchors,
        Bin = Bin,
        ToolSlots = ToolSlots,
        TopLeftBorder = TopLeftBorder,
        TutorialWipe = TutorialWipe,
        TutorialTap = TutorialTap,
        TutorialDrag = TutorialDrag,
        Items = items,
        Notes = Notes,
        Seconds = Seconds,
        Relaxed = Relaxed,
    };

    /// <summary>The room picture's 16:9 frame on the canvas: a room file that gives no picture size has this one.</summary>
    public static readonly Vector2 Frame = new(1920, 1080);

    public required int Room { get; init; }
    public required string Background { get; init; }
    public required float PictureShiftY { get; init; }

    /// <summary>The picture's size in canvas units: the room reaches past the 16:9 frame, so a wide window or a
    /// shifted picture shows the room carried on.</summary>
    public required Vector2 PictureSize { get; init; }
    public required IReadOnlyDictionary<string, Vector2> Anchors { get; init; }
    public required Vector2 Bin { get; init; }
    public required IReadOnlyList<Vector2> ToolSlots { get; init; }
    public required Vector2 TopLeftBorder { get; init; }
    public string? TutorialWipe { get; init; }
    public string? TutorialTap { get; init; }
    public string? TutorialDrag { get; init; }

    /// <summary>The countdown the room starts from, when its file gives one (a player's room); else its room's own.</summary>
    public int? Seconds { get; init; }

    /// <summary>The room always plays without a countdown (a player's room may say so).</summary>
    public bool Relaxed { get; init; }

    /// <summary>What the reader ignored in the file (fields it does not know), one sentence each.</summary>
    public IReadOnlyList<string> Notes { get; init; } = [];

    /// <summary>The room's records by key, in the order they are built.</summary>
    public required IReadOnlyList<KeyValuePair<string, ItemData>> Items { get; init; }

    public static string FileOf(int room) => $"rooms/room{room}.json";

    public static bool Exists(int room) => File.Exists(Path.Combine(Assets.Root, FileOf(room)));

    /// <summary>The room's file; a missing or refused one is a content error that names the file and why.</summary>
    public static RoomLayout Load(int room)
    {
        if (Instead != null && Instead.Room == room)
            return Instead;
        if (Loaded.TryGetValue(room, out var known))
            return known;
        var file = FileOf(room);
        var full = Assets.Locate(file);
        RoomLayout layout;
        try
        {
            var pictures = ItemPictures(room);
            layout = RoomFile.Read(DataFile.Read(full, RoomFile.MaxBytes), room, pictures.Contains);
        }
        catch (RoomFileRefused ex)
        {
            throw new MissingAssetException(file, "refused: " + ex.Reason);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new MissingAssetException(file, "unreadable: " + ex.Message);
        }
        Loaded[room] = layout;
        return layout;
    }

    /// <summary>The layout when its file exists, else null (a room still being drawn).</summary>
    public static RoomLayout? TryLoad(int room) => Exists(room) ? Load(room) : null;

    /// <summary>The room's own layout from its file, never one played in its place.</summary>
    public static RoomLayout BuiltIn(int room)
    {
        var instead = Instead;
        Instead = null;
        try
        {
            return Load(room);
        }
        finally
        {
            Instead = instead;
        }
    }

    private static readonly Dictionary<int, HashSet<string>> PictureSets = new();

    /// <summary>Whether a built-in room's picture set has an item picture of that name (a player's room may draw its
    /// things from every room's set).</summary>
    public static bool IsItemPicture(int room, string name)
    {
        if (!RoomTable.Has(room))
            return false;
        lock (PictureSets)
        {
            if (!PictureSets.TryGetValue(room, out var set))
                PictureSets[room] = set = ItemPictures(room);
            return set.Contains(name);
        }
    }

    // A built-in room's things are drawn by the item art table (art/items.json) under Items/RoomN/.
    private static HashSet<string> ItemPictures(int room)
    {
        const string table = "art/items.json";
        var prefix = $"Items/Room{room}/";
        var names = new HashSet<string>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(DataFile.Read(Assets.Locate(table), 16 << 20));
            if (doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("entries", out var entries)
                                                                  && entries.ValueKind == JsonValueKind.Object)
                foreach (var e in entries.EnumerateObject())
                    if (e.Name.StartsWith(prefix, StringComparison.Ordinal))
                        names.Add(e.Name[prefix.Length..]);
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new MissingAssetException(table, "damaged: " + ex.Message);
        }
        return names;
    }
}
