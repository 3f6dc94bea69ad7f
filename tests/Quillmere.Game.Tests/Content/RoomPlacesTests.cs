using System.Numerics;
using System.Text.Json;
using Quillmere.Game.Content;
using Quillmere.Game.SceneBuilders;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Content;

/// <summary>Where things lie, against what each room's layout file says of its own picture: the surfaces a thing can
/// rest on (floor, table tops, shelves, beds, a post to hang on; never window glass or bare wall), each container's
/// opening, and the part of the picture a closing door or lid must hide. Measured in layout units on the visible part
/// of each picture (the <c>drawn</c> box of assets/art/items.json) at its scale and turn.</summary>
public class RoomPlacesTests
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    private sealed record Box(float X0, float Y0, float X1, float Y1)
    {
        public bool Holds(Vector2 p) => p.X >= X0 && p.X <= X1 && p.Y >= Y0 && p.Y <= Y1;

        public bool Holds(Box b) => b.X0 >= X0 && b.X1 <= X1 && b.Y0 >= Y0 && b.Y1 <= Y1;

        public Vector2 Centre => new((X0 + X1) / 2, (Y0 + Y1) / 2);

        public override string ToString() => $"[{X0:0}, {Y0:0}, {X1:0}, {Y1:0}]";
    }

    private static Dictionary<string, Box> Boxes(int room, string section)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Assets.Locate(RoomLayout.FileOf(room))));
        var found = new Dictionary<string, Box>();
        if (doc.RootElement.TryGetProperty(section, out var boxes))
            foreach (var b in boxes.EnumerateObject())
            {
                var v = b.Value.EnumerateArray().Select(e => e.GetSingle()).ToArray();
                found[b.Name] = new Box(v[0], v[1], v[2], v[3]);
            }
        return found;
    }

    private static readonly Lazy<Dictionary<string, int[]>> DrawnBoxes = new(() =>
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Assets.Locate("art/items.json")));
        return doc.RootElement.GetProperty("entries").EnumerateObject()
            .ToDictionary(e => e.Name, e => e.Value.GetProperty("drawn").EnumerateArray().Select(v => v.GetInt32()).ToArray());
    });

    private static OrderedDictionary<string, ItemData> Catalogue(int room)
    {
        ItemsData.Init(room);
        return ItemsData.ActiveRoom;
    }

    /// <summary>The visible part of a picture set at a layout point, in layout units.</summary>
    private static Box Visible(int room, string picture, Vector2 at, Vector2 scale, float degrees)
    {
        var path = $"Items/Room{room}/{picture}";
        var sprite = Assets.LoadSprite(path);
        var d = DrawnBoxes.Value[path];
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f);
        Vector2 At(float px, float py) => at + Vector2.Transform(
            new Vector2((px - sprite.Width / 2f) / sprite.PixelsPerUnit, (sprite.Height / 2f - py) / sprite.PixelsPerUnit) * scale, turn);
        Vector2[] c = [At(d[0], d[1]), At(d[0] + d[2], d[1]), At(d[0], d[1] + d[3]), At(d[0] + d[2], d[1] + d[3])];
        return new Box(c.Min(p => p.X), c.Min(p => p.Y), c.Max(p => p.X), c.Max(p => p.Y));
    }

    private static string Tidy(string key)
    {
        var b = ItemsData.BaseName(key);
        return b.EndsWith("_A", StringComparison.Ordinal) ? b[..^2] + "_B" : b;
    }

    private static IEnumerable<string> Names(string list) => list.Split(';', StringSplitOptions.RemoveEmptyEntries);

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_thing_left_lying_about_starts_resting_on_a_surface(int room)
    {
        using var run = new GameRun();
        var layout = RoomLayout.Load(room);
        var surfaces = Boxes(room, "surfaces");
        Assert.True(surfaces.ContainsKey("floor"), $"room {room} declares no floor");
        var faults = new List<string>();
        foreach (var (key, r) in Catalogue(room))
        {
            // Things a player carries lie where they were dropped; dirt, pictures and furniture parts are where they are.
            if (r.ACTION is not (ItemActionType.move or ItemActionType.moveAndChangeSprite))
                continue;
            foreach (var name in Names(r.START_POS_ANCHORS))
            {
                var box = Visible(room, ItemsData.BaseName(key), layout.Anchors[name], r.SCALE, r.START_ROT);
                var rests = new Vector2(box.Centre.X, box.Y0);
                if (!surfaces.Values.Any(s => s.Holds(rests)))
                    faults.Add($"{key} at {name} rests at ({rests.X:0}, {rests.Y:0}), on no surface");
            }
        }
        Assert.True(faults.Count == 0, $"room {room}:\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void What_goes_into_a_container_is_put_inside_its_opening(int room)
    {
        using var run = new GameRun();
        var layout = RoomLayout.Load(room);
        var openings = Boxes(room, "openings");
        var faults = new List<string>();
        foreach (var (key, r) in Catalogue(room))
        {
            // A thing that shrinks to nothing is put away out of sight: there is nothing to see of where it went.
            if (r.ITEM_HOLDER == "" || r.END_SCALE_FACTOR < 0.1f)
                continue;
            if (!openings.TryGetValue(r.ITEM_HOLDER, out var opening))
            {
                faults.Add($"{r.ITEM_HOLDER} holds {key} but the layout gives it no opening");
                continue;
            }
            var box = Visible(room, Tidy(key), layout.Anchors[r.END_POS_ANCHOR], r.SCALE * r.END_SCALE_FACTOR, r.EndRotation);
            if (!opening.Holds(box.Centre))
                faults.Add($"{key} put at {r.END_POS_ANCHOR} sits at ({box.Centre.X:0}, {box.Centre.Y:0}), outside {r.ITEM_HOLDER}'s opening {opening}");
        }
        Assert.True(faults.Count == 0, $"room {room}:\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_door_or_lid_once_shut_covers_the_opening_the_room_picture_draws_for_it(int room)
    {
        using var run = new GameRun();
        var layout = RoomLayout.Load(room);
        var covers = Boxes(room, "covers");
        var records = Catalogue(room);
        var faults = new List<string>();
        // Every container that shuts with a picture of its own (a door, a lid) says what it must cover.
        foreach (var holder in records.Values.Select(r => r.ITEM_HOLDER).Where(h => h != "").Distinct())
            if (records.TryGetValue(holder, out var h) && h.ACTION == ItemActionType.changeSprite && !covers.ContainsKey(holder))
                faults.Add($"{holder} shuts but the layout does not say what it covers");
        foreach (var (key, hidden) in covers)
        {
            var r = records[key];
            var shut = Visible(room, Tidy(key), layout.Anchors[Names(r.END_POS_ANCHOR).First()], r.SCALE, r.EndRotation);
            if (!shut.Holds(hidden))
                faults.Add($"{key} shut covers {shut}, not all of {hidden}");
        }
        Assert.True(faults.Count == 0, $"room {room}:\n" + string.Join("\n", faults));
    }
}
