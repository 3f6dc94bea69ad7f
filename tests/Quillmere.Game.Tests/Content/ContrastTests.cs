using System.Buffers.Binary;
using System.Numerics;
using Quillmere.Desktop;
using Quillmere.Game.Content;
using Quillmere.Game.SceneBuilders;
using Quillmere.Platform;
using Xunit.Abstractions;

namespace Quillmere.Game.Tests.Content;

/// <summary>Contrast measured from the pictures' pixels: button captions against every part of the face they sit
/// on (4.5:1), and every cobweb, stain and dirt at every start place of every room against the room picture behind
/// it (3:1 for the edge that lets it be seen: at least a tenth of what it draws, an outline's worth, and that tenth at 3:1).</summary>
public class ContrastTests(ITestOutputHelper output)
{
    internal const double TextContrast = 4.5;
    internal const double ShapeContrast = 3.0;
    internal const double SeenShare = 0.1;

    public static TheoryData<string> Buttons => new() { "ButtonGreen", "ButtonOrange", "ButtonBlue" };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_button_s_caption_reaches_text_contrast_on_all_of_its_face(string button)
    {
        using var _ = new GameRun();
        var picture = Read("art/ui/" + button + ".png");
        // The caption's box: the middle of the face, clear of the rounded ends, the lip and the shadow.
        var (w, h) = (picture.Width, picture.Height);
        var caption = Luminance(UiKit.CaptionColour);
        var worst = double.MaxValue;
        for (var y = h * 25 / 160; y < h * 125 / 160; y++)
            for (var x = w * 70 / 480; x < w * 410 / 480; x++)
                worst = Math.Min(worst, Contrast(caption, Luminance(Pixel(picture, x, y))));
        output.WriteLine($"{button}: caption contrast at least {worst:0.00}:1");
        Assert.True(worst >= TextContrast, $"{button}: the caption reaches only {worst:0.00}:1 on part of the face");
    }

    [Theory]
    [MemberData(nameof(EveryRoomData))]
    public void Every_dirt_stands_out_from_the_room_behind_it(int room)
    {
        using var _ = new GameRun();
        var layout = RoomLayout.Load(room);
        var background = Read(layout.Background);
        var k = background.Width / layout.PictureSize.X;
        ItemsData.Init(room);
        var failures = new List<string>();
        foreach (var (key, record) in ItemsData.ActiveRoom)
        {
            if (record.ACTION != ItemActionType.clean)
                continue;
            var name = ItemsData.BaseName(key);
            var dirt = Read(PictureOf($"Items/Room{room}/{name}"));
            foreach (var start in record.START_POS_ANCHORS.Split(';'))
            {
                var at = layout.Anchors[start];
                var (seen, median, edge) = Measure(background, k, layout.PictureShiftY, dirt, at, record.SCALE.X, record.START_ROT);
                output.WriteLine($"room {room} {key} at {start}: {seen:P0} of it at {ShapeContrast}:1 or more, median {median:0.00}:1, edge (best tenth) {edge:0.00}:1");
                if (seen < SeenShare || edge < ShapeContrast)
                    failures.Add($"{key} at {start}: {seen:P0} at {ShapeContrast}:1, its best tenth {edge:0.00}:1");
            }
        }
        Assert.True(failures.Count == 0, $"room {room}: " + string.Join("; ", failures));
    }

    public static TheoryData<int> EveryRoomData => EveryRoom.Numbers;

    /// <summary>The share of the dirt's drawn pixels (at least half covering) whose colour over the room reaches
    /// shape contrast against the room's own pixel there, the median contrast, and the contrast its best tenth reaches.</summary>
    internal static (double Seen, double Median, double Edge) Measure(RgbaImage room, float k, float shiftY, RgbaImage dirt, Vector2 at, float scale, float turn)
    {
        var size = dirt.Width / GameArt.ItemPixelsPerUnit * scale; // canvas units across
        var centre = new Vector2(room.Width / 2f + at.X * k, room.Height / 2f - (at.Y - shiftY) * k);
        var reach = (int)MathF.Ceiling(size * k * 0.75f);
        var (cos, sin) = (MathF.Cos(-turn * MathF.PI / 180), MathF.Sin(-turn * MathF.PI / 180));
        var found = new List<double>();
        for (var py = (int)centre.Y - reach; py <= (int)centre.Y + reach; py++)
            for (var px = (int)centre.X - reach; px <= (int)centre.X + reach; px++)
            {
                if (px < 0 || py < 0 || px >= room.Width || py >= room.Height)
                    continue;
                // Room pixel to the dirt's own picture, y up in the canvas, turned back by its turn.
                var d = new Vector2((px + 0.5f - centre.X) / k, -(py + 0.5f - centre.Y) / k);
                var local = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
                var ix = (int)(dirt.Width / 2f + local.X / size * dirt.Width);
                var iy = (int)(dirt.Height / 2f - local.Y / size * dirt.Height);
                if (ix < 0 || iy < 0 || ix >= dirt.Width || iy >= dirt.Height)
                    continue;
                var over = Pixel(dirt, ix, iy);
                if (over.A < 0.5f)
                    continue;
                var behind = Pixel(room, px, py);
                var shown = new Color(Mix(over.R, behind.R, over.A), Mix(over.G, behind.G, over.A), Mix(over.B, behind.B, over.A));
                found.Add(Contrast(Luminance(shown), Luminance(behind)));
            }
        if (found.Count == 0)
            return (0, 0, 0);
        found.Sort();
        return (found.Count(c => c >= ShapeContrast) / (double)found.Count, found[found.Count / 2], found[found.Count * 9 / 10]);
    }

    private static float Mix(float a, float b, float share) => a * share + b * (1 - share);

    private static string PictureOf(string sprite) =>
        Assets.TryLoadSprite(sprite)?.File ?? throw new InvalidOperationException("no picture " + sprite);

    private static readonly Dictionary<string, RgbaImage> Pictures = new();

    internal static RgbaImage Read(string relative)
    {
        lock (Pictures)
        {
            if (Pictures.TryGetValue(relative, out var known))
                return known;
            var bytes = File.ReadAllBytes(Assets.Locate(relative));
            var (w, h) = (BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
            // Rooms at half size: still finer than any window shows them, and a quarter of the work.
            var (rw, rh) = w > 1024 ? (w / 2, h / 2) : (w, h);
            var image = PngShrinker.Read(bytes, rw, rh) ?? throw new InvalidOperationException("cannot read " + relative);
            return Pictures[relative] = image;
        }
    }

    internal static Color Pixel(RgbaImage image, int x, int y)
    {
        var p = image.Level(0).Slice((y * image.Width + x) * 4, 4);
        return new Color(p[0] / 255f, p[1] / 255f, p[2] / 255f, p[3] / 255f);
    }

    internal static double Luminance(Color c)
    {
        static double Linear(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);
    }

    internal static double Contrast(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);
}
