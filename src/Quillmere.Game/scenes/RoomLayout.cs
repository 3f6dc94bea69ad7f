using System.Numerics;
using System.Text.Json;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>Where things sit in one room, read from assets/rooms/roomN.json. Points are canvas units
/// from the centre of the room picture, y up, before the picture is shifted or fitted to the screen.</summary>
public sealed class RoomLayout
{
    /// <summary>
    /// Holds only layouts that were read to the end, since Load stores one after Read returns; a
    /// file that failed is tried again on the next call. Callers asking for the same room share one
    /// instance.
    /// </summary>
    private static readonly Dictionary<int, RoomLayout> Loaded = new();

    /// <summary>Every layout read from its file again when next asked for.</summary>
    internal static void ForgetLoaded() => Loaded.Clear();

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

    public static string FileOf(int room) => $"rooms/room{room}.json";

    /// <summary>
    /// Asks the disk, not the cache, so TryLoad gives null once a file is gone even if its layout
    /// was loaded before.
    /// </summary>
    public static bool Exists(int room) => File.Exists(Path.Combine(Assets.Root, FileOf(room)));

    /// <summary>The room's layout; a missing or damaged file stops with the file's name.</summary>
    public static RoomLayout Load(int room)
    {
        if (Loaded.TryGetValue(room, out var known))
            return known;
        var file = FileOf(room);
        var full = Assets.Locate(file);
        RoomLayout layout;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(full));
            layout = Read(doc.RootElement, room);
        }
        catch (Exception ex) when (ex is JsonException or KeyNotFoundException or InvalidOperationException or FormatException
                                       or IndexOutOfRangeException)
        {
            // Bad JSON, a missing required property and a value of the wrong kind all reach the
            // caller as one exception type that names the file.
            throw new MissingAssetException(file, "damaged: " + ex.Message);
        }
        Loaded[room] = layout;
        return layout;
    }

    /// <summary>The layout when its file exists, else null (a room still being drawn).</summary>
    public static RoomLayout? TryLoad(int room) => Exists(room) ? Load(room) : null;

    private static RoomLayout Read(JsonElement root, int room)
    {
        var anchors = new Dictionary<string, Vector2>();
        foreach (var a in root.GetProperty("anchors").EnumerateObject())
            anchors.Add(a.Name, Point(a.Value));
        var tutorial = root.TryGetProperty("tutorial", out var t) && t.ValueKind == JsonValueKind.Object ? t : default;
        return new RoomLayout
        {
            Room = root.TryGetProperty("room", out var r) ? r.GetInt32() : room,
            Background = root.TryGetProperty("background", out var bg) ? bg.GetString() ?? "" : "",
            PictureShiftY = root.TryGetProperty("pictureShiftY", out var shift) ? shift.GetSingle() : 0,
            PictureSize = root.TryGetProperty("pictureSize", out var size) ? Point(size) : RoomSceneBuilder.PictureSize,
            Anchors = anchors,
            Bin = Point(root.GetProperty("bin")),
            ToolSlots = root.GetProperty("toolSlots").EnumerateArray().Select(Point).ToArray(),
            TopLeftBorder = Point(root.GetProperty("topLeftBorder")),
            TutorialWipe = Key(tutorial, "wipe"),
            TutorialTap = Key(tutorial, "tap"),
            TutorialDrag = Key(tutorial, "drag"),
        };
    }

    private static Vector2 Point(JsonElement e)
    {
        // Only a pair passes: [-840, -475] gives (-840, -475), while a third number or an object
        // throws, which Load reports as damage.
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 2)
            throw new FormatException($"expected [x, y], found {e}");
        return new Vector2(e[0].GetSingle(), e[1].GetSingle());
    }

    /// <summary>
    /// A missing name or a value that is not a string gives null instead of an error, so a room may
    /// leave out any of the tutorial's targets.
    /// </summary>
    private static string? Key(JsonElement tutorial, string name) =>
        tutorial.ValueKind == JsonValueKind.Object && tutorial.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString()
            : null;
}
