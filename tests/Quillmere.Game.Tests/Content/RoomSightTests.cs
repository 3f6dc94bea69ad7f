using System.Numerics;
using System.Text.Json;
using Quillmere.Game.Content;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Content;

/// <summary>What a player sees of each room's mess at the narrowest and the widest window the desktop allows
/// (16:10 and 21:9): no untidy thing under a tool slot or the top band, every patch of dirt wholly in sight,
/// and no two untidy things heaped over each other. Sizes are the pictures' visible parts, not their frames.</summary>
public class RoomSightTests
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    private static readonly (int W, int H)[] Shapes = [(1728, 1080), (2527, 1080)];

    private static readonly string[] TopBand = ["Timer", "Tasks", "HintsBack", "BtnSound", "BtnPause", "BtnMenu"];

    /// <summary>How much of an untidy thing a slot or the band may hide, and two untidy things of each other.</summary>
    private const float UnderInterfaceShare = 0.08f;

    private const float HeapShare = 0.15f;

    private static readonly Lazy<Dictionary<string, int[]>> DrawnBoxes = new(() =>
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Assets.Locate("art/items.json")));
        return doc.RootElement.GetProperty("entries").EnumerateObject()
            .ToDictionary(e => e.Name, e => e.Value.GetProperty("drawn").EnumerateArray().Select(v => v.GetInt32()).ToArray());
    });

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_mess_lies_in_sight_clear_of_the_interface_and_not_in_a_heap(int room)
    {
        var faults = new List<string>();
        foreach (var (w, h) in Shapes)
        {
            using var play = new PlayRoom(room, width: w, height: h);
            play.H.Step();
            var screen = new ScreenRect(0, 0, Screen.Width, Screen.Height);
            var hiders = TopBand.Select(n => (Name: n, Box: ScreenBox(play.H, play.H.Get(n))))
                .Concat(Enumerable.Range(1, 3).Select(n => (Name: "tool slot " + n, Box: ScreenBox(play.H, play.H.Get("ToolSlot" + n)))))
                // A thing on the bin's rim looks already thrown away: the bin keeps a margin of a quarter of its size.
                .Append((Name: "the bin", Box: Grown(PictureBox(play.H, play.Bin, "Props/Bin", Vector2.One, 0), 0.25f)))
                .ToArray();
            var places = UntidyPlaces(play, room).ToList();
            foreach (var p in places)
            {
                foreach (var (name, box) in hiders)
                {
                    var hidden = Area(p.Box.Intersect(box)) / Area(p.Box);
                    if (hidden > UnderInterfaceShare)
                        faults.Add($"{w}x{h}: {p.Key} at {p.Anchor} is {hidden:P0} under {name}");
                }
                if (p.Record.ACTION == ItemActionType.clean && Area(p.Box.Intersect(screen)) < Area(p.Box) - 1)
                    faults.Add($"{w}x{h}: {p.Key} at {p.Anchor} is partly off the screen");
            }
            for (var i = 0; i < places.Count; i++)
                for (var j = i + 1; j < places.Count; j++)
                {
                    var (a, b) = (places[i], places[j]);
                    // One entry's other places, and two entries that the catalogue starts on one anchor, never meet.
                    if (a.Key == b.Key || a.Anchor == b.Anchor)
                        continue;
                    var share = Area(a.Box.Intersect(b.Box)) / Math.Min(Area(a.Box), Area(b.Box));
                    if (share > HeapShare)
                        faults.Add($"{w}x{h}: {a.Key} at {a.Anchor} and {b.Key} at {b.Anchor} cover {share:P0} of each other");
                }
        }
        Assert.True(faults.Count == 0, $"room {room}:\n" + string.Join("\n", faults));
    }

    /// <summary>The smallest window the game is played in, and the least a thing may measure across there.</summary>
    private const int SmallWidth = 800, SmallHeight = 450;

    private const float SmallestSide = 12;

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_thing_is_at_least_12_pixels_across_in_an_800x450_window_where_it_starts_and_where_it_is_put(int room)
    {
        using var play = new PlayRoom(room, width: SmallWidth, height: SmallHeight);
        play.H.Step();
        var faults = new List<string>();
        void Check(string key, string anchor, string picture, Vector2 scale, float degrees)
        {
            var box = PictureBox(play.H, play.Anchor(anchor), $"Items/Room{room}/{picture}", scale, degrees);
            if (Math.Min(box.W, box.H) < SmallestSide)
                faults.Add($"{key} at {anchor} ({picture}) is {box.W:0.0}x{box.H:0.0} px");
        }
        foreach (var (key, record) in ItemsData.ActiveRoom)
        {
            foreach (var name in record.START_POS_ANCHORS.Split(';'))
                Check(key, name, ItemsData.BaseName(key), record.SCALE, record.START_ROT);
            // Put away to nothing, a thing is out of sight; anything else is seen where it was put.
            if (record.ACTION != ItemActionType.clean && record.END_POS_ANCHOR != "" && record.END_SCALE_FACTOR >= 0.1f)
            {
                var name = ItemsData.BaseName(key);
                var tidy = name.EndsWith("_A", StringComparison.Ordinal) ? name[..^2] + "_B" : name;
                Check(key, record.END_POS_ANCHOR.Split(';')[0], tidy, record.SCALE * record.END_SCALE_FACTOR, record.EndRotation);
            }
        }
        Assert.True(faults.Count == 0, $"room {room} at {SmallWidth}x{SmallHeight}:\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_room_picture_alone_fills_the_window_at_every_shape_even_after_a_resize(int room)
    {
        using var play = new PlayRoom(room, width: Shapes[0].W, height: Shapes[0].H);
        foreach (var (w, h) in Shapes)
        {
            play.H.Resize(w, h);
            play.H.Step();
            var screen = new ScreenRect(0, 0, Screen.Width, Screen.Height);
            var picture = ScreenBox(play.H, play.Controller.LevelBg.Entity);
            Assert.True(Area(picture.Intersect(screen)) >= Area(screen) - 1, $"room {room} at {w}x{h}: the picture {picture} leaves bare edges");
            // The sides are the picture's own: the room costs one picture as big as the window, not copies of it.
            var large = new List<string>();
            foreach (var c in play.H.Engine.DrawList.Commands)
            {
                var box = new ScreenRect(c.Center.X - c.Size.X / 2, c.Center.Y - c.Size.Y / 2, c.Size.X, c.Size.Y);
                if (c.Kind == DrawKind.Quad && Area(box.Intersect(screen)) > Area(screen) / 2 && c.Source?.Entity.Path.StartsWith("RoomCanvas/", StringComparison.Ordinal) == true)
                    large.Add(c.Source.Entity.Path);
            }
            Assert.Equal(["RoomCanvas/ImageBG/BG"], large);
        }
    }

    private sealed record Place(string Key, ItemData Record, string Anchor, ScreenRect Box);

    /// <summary>Every place the catalogue may start each entry at, with the visible part of its picture there.</summary>
    private static IEnumerable<Place> UntidyPlaces(PlayRoom play, int room)
    {
        foreach (var (key, record) in ItemsData.ActiveRoom)
            foreach (var name in record.START_POS_ANCHORS.Split(';'))
                yield return new Place(key, record, name,
                    PictureBox(play.H, play.Anchor(name), $"Items/Room{room}/{ItemsData.BaseName(key)}", record.SCALE, record.START_ROT));
    }

    /// <summary>The screen box of a picture's visible part, placed in an object's space at a scale and a turn.</summary>
    private static ScreenRect PictureBox(Harness h, Entity space, string path, Vector2 scale, float degrees)
    {
        var sprite = Assets.LoadSprite(path);
        var d = DrawnBoxes.Value[path];
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f);
        Vector2 At(float px, float py) => h.ToScreen(space.TransformPoint(Vector2.Transform(
            new Vector2((px - sprite.Width / 2f) / sprite.PixelsPerUnit, (sprite.Height / 2f - py) / sprite.PixelsPerUnit) * scale, turn)));
        return Bounds([At(d[0], d[1]), At(d[0] + d[2], d[1]), At(d[0], d[1] + d[3]), At(d[0] + d[2], d[1] + d[3])]);
    }

    private static ScreenRect ScreenBox(Harness h, Entity e)
    {
        var rt = e.Rect!;
        return Bounds([h.ToScreen(e.TransformPoint(rt.RectMin)), h.ToScreen(e.TransformPoint(rt.RectMax))]);
    }

    private static ScreenRect Bounds(IEnumerable<Vector2> points)
    {
        var p = points.ToArray();
        var (x0, y0) = (p.Min(v => v.X), p.Min(v => v.Y));
        return new ScreenRect(x0, y0, p.Max(v => v.X) - x0, p.Max(v => v.Y) - y0);
    }

    private static ScreenRect Grown(ScreenRect r, float share) =>
        new(r.X - r.W * share, r.Y - r.H * share, r.W * (1 + 2 * share), r.H * (1 + 2 * share));

    private static float Area(ScreenRect r) => r.W * r.H;
}
