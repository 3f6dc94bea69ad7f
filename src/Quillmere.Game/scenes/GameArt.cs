using System.Text.Json;
using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.SceneBuilders;

/// <summary>Registers every picture the game uses from the art tables, and finds its sounds.</summary>
public static class GameArt
{
    public const float ItemPixelsPerUnit = 100f;

    /// <summary>The simulated advert: above everything, on the game's card and orange button.</summary>
    public static readonly AdOverlayArt AdOverlay = new("Overlay", "UI/AdCard", "UI/ButtonOrange");

    /// <summary>Reads assets/art/items.json and assets/art/ui.json and the room backgrounds.
    /// A picture a table names that is missing, or a damaged table, stops the start with the file's name.</summary>
    public static void Load()
    {
        LoadTable("art/items.json", ItemPixelsPerUnit);
        foreach (var (path, scale) in LargestItemScales())
            if (Assets.TryLoadSprite(path) is { } sprite)
                sprite.LargestDrawnScale = scale;
        LoadTable("art/ui.json", 100f);
        foreach (var (path, scale) in InterfaceScales)
            if (Assets.TryLoadSprite(path) is { } sprite)
                sprite.LargestDrawnScale = scale;
        foreach (var room in RoomTable.Numbers)
        {
            var file = $"art/rooms/Room{room}.png";
            var (w, h) = Assets.PngSize(file);
            Assets.RegisterSprite(new Sprite($"BGCompressed/Room{room}", file, w, h));
            // The map's small copy (tools/make_room_cards.py), so the map never reads the big pictures.
            var card = $"art/rooms/cards/Room{room}.png";
            var (cw, ch) = Assets.PngSize(card);
            // Drawn its own height tall at most (the carousel only shrinks the cards beside the centre one).
            Assets.RegisterSprite(new Sprite(CardPicture(room), card, cw, ch) { LargestDrawnScale = MapSceneBuilder.CardPictureHeight / ch * Margin });
        }
    }

    // A tenth more than a picture is drawn at, for the fit of narrow screens and rounding.
    private const float Margin = 1.1f;

    /// <summary>The big interface pictures that are drawn smaller than their files, and the largest they are drawn
    /// at on a view 1080 pixels tall (with the margin): the logo 1050 wide of its 1200, the map's card with its
    /// border pieces at most 0.9 of theirs. Kept at that size, the title and the map hold a few megabytes less.</summary>
    internal static readonly (string Path, float Scale)[] InterfaceScales = [("UI/Logo", 0.875f * Margin), ("UI/Card", 0.9f * Margin)];

    /// <summary>For each item picture the catalogues place, the largest it is drawn as a fraction of its file, on a
    /// view 1080 pixels tall: an item's local unit is a canvas unit, so its catalogue scale (grown by its end scale
    /// when that is larger) over the pixels per unit, with the margin.
    /// Both pictures of an item (untidy and tidy) are drawn at its scale.</summary>
    internal static Dictionary<string, float> LargestItemScales()
    {
        var largest = new Dictionary<string, float>();
        foreach (var room in RoomTable.Numbers)
        {
            foreach (var (key, r) in RoomLayout.Load(room).Items)
            {
                var scale = Math.Max(r.SCALE.X, r.SCALE.Y) * Math.Max(1f, r.END_SCALE_FACTOR) * Margin / ItemPixelsPerUnit;
                var name = ItemsData.BaseName(key);
                foreach (var path in (string[])[$"Items/Room{room}/{name}", $"Items/Room{room}/{ItemsData.SecondPictureName(name)}"])
                    largest[path] = Math.Max(largest.GetValueOrDefault(path), scale);
            }
        }
        return largest;
    }

    private static void LoadTable(string table, float defaultPpu)
    {
        var full = Assets.Locate(table);
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(File.ReadAllBytes(full));
        }
        catch (JsonException ex)
        {
            throw new MissingAssetException(table, "damaged: " + ex.Message);
        }
        using (doc)
        {
            if (!doc.RootElement.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Object)
                throw new MissingAssetException(table, "no entries");
            try
            {
                var ppu = doc.RootElement.TryGetProperty("pixelsPerUnit", out var p) ? p.GetSingle() : defaultPpu;
                if (!float.IsFinite(ppu) || ppu <= 0)
                    throw new FormatException($"pixelsPerUnit {ppu} is not a positive number");
                LoadEntries(table, entries, ppu);
            }
            catch (Exception ex) when (ex is InvalidOperationException or FormatException or KeyNotFoundException)
            {
                throw new MissingAssetException(table, "damaged: " + ex.Message);
            }
        }
    }

    private static void LoadEntries(string table, JsonElement entries, float ppu)
    {
        foreach (var e in entries.EnumerateObject())
        {
            if (!e.Value.TryGetProperty("png", out var pngValue) || pngValue.GetString() is not { Length: > 0 } png)
                throw new MissingAssetException(table, $"entry {e.Name} names no picture");
            var (w, h) = Assets.PngSize(png);
            (int, int, int, int)? slice = null;
            if (e.Value.TryGetProperty("slice", out var s) && s.ValueKind == JsonValueKind.Array && s.GetArrayLength() == 4)
                slice = (s[0].GetInt32(), s[1].GetInt32(), s[2].GetInt32(), s[3].GetInt32());
            Assets.RegisterSprite(new Sprite(e.Name, png, w, h, ppu, slice));
        }
    }

    /// <summary>The room's picture on its map card.</summary>
    public static string CardPicture(int room) => "Cards/Room" + room;

    // The interface pictures a scene's first frame shows besides its own art (the rest the title and the map
    // have loaded already, or a pop-up shows later).
    private static readonly string[] RoomInterface =
    [
        "UI/ToolSlot", "UI/IconTasks", "UI/IconPause", "UI/IconMore", "UI/IconHint", "UI/IconClock", "UI/Badge", "UI/Glow",
        "Tools/Duster", "Tools/Brush", "Tools/Sponge", "Props/Bin",
    ];

    // The title's: the splash shows the first two, so they stay through that switch rather than being read again.
    private static readonly string[] HomeInterface =
    [
        "UI/TitleBackground", "UI/Logo", "UI/ButtonGreen", "UI/ButtonRound", "UI/ProgressBack", "UI/IconPlay", "UI/IconSoundOn",
        "UI/IconHelp", "UI/IconGames", "UI/IconSettings", "UI/IconCoin",
    ];

    private static readonly string[] MapInterface = ["UI/MapBackground", "UI/Card", "UI/IconBack", "UI/IconArrowLeft", "UI/IconArrowRight", "UI/IconLock"];

    /// <summary>What a room's first frame shows from the files: its picture, its items' pictures and the
    /// room's interface.</summary>
    public static IEnumerable<string> RoomPictures(int room)
    {
        yield return "BGCompressed/Room" + room;
        foreach (var path in RoomInterface)
            yield return path;
        var items = $"Items/Room{room}/";
        foreach (var path in Assets.SpritePaths)
            if (path.StartsWith(items, StringComparison.Ordinal) && !path.EndsWith("_B", StringComparison.Ordinal))
                yield return path;
    }

    /// <summary>Starts reading the pictures a scene about to load shows first (the room picked, the map's
    /// cards, the title's), so its first frame does not wait for the files; those already loaded stay.</summary>
    public static void PrefetchFor(string scene)
    {
        if (scene == "Room")
            Assets.Prefetch(RoomPictures(Room.RoomScene.selectedRoom));
        else if (scene == "Map")
            Assets.Prefetch(CardPictures());
        else if (scene == "Home")
            Assets.Prefetch(HomeInterface);
    }

    /// <summary>The map's first frame: every card's picture and the map's interface.</summary>
    public static IEnumerable<string> CardPictures() => RoomTable.Numbers.Select(CardPicture).Concat(MapInterface);

    /// <summary>A sprite from the tables, or null when the art for it has not been made.</summary>
    public static Sprite? Ui(string name) => Assets.TryLoadSprite("UI/" + name);

    public static AudioClip Sound(string name) => AudioClip.FromWav(name, $"audio/{name}.wav");

    /// <summary>A music loop: Ogg Vorbis, streamed as it plays.</summary>
    public static AudioClip Music(string name) => AudioClip.FromOgg(name, $"audio/{name}.ogg");
}
