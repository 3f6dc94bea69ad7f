using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Quillmere.Desktop.Tests;

/// <summary>Reading a PNG straight to a smaller size, a row at a time: the same pixels as decoding it whole and
/// shrinking that with the box filter.</summary>
public class PngShrinkerTests
{
    /// <summary>A PNG of <paramref name="rgba"/> (RGBA bytes), written as RGB when <paramref name="channels"/> is 3,
    /// each row with the next of the five filters so every one is undone.</summary>
    private static byte[] Png(byte[] rgba, int width, int height, int channels, byte depth = 8, byte colour = 0, byte interlace = 0,
        bool transparentKey = false)
    {
        var stride = width * channels;
        var raw = new byte[height * (stride + 1)];
        var previous = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var row = new byte[stride];
            for (var x = 0; x < width; x++)
                for (var c = 0; c < channels; c++)
                    row[x * channels + c] = rgba[(y * width + x) * 4 + c];
            var filter = y % 5;
            raw[y * (stride + 1)] = (byte)filter;
            for (var i = 0; i < stride; i++)
            {
                int a = i >= channels ? row[i - channels] : 0, b = previous[i], c = i >= channels ? previous[i - channels] : 0;
                var predicted = filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                raw[y * (stride + 1) + 1 + i] = (byte)(row[i] - predicted);
            }
            previous = row;
        }
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            z.Write(raw);
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = (depth, colour != 0 ? colour : (byte)(channels == 4 ? 6 : 2), interlace);
        Chunk(png, "IHDR", header);
        if (transparentKey)
            Chunk(png, "tRNS", new byte[6]);
        var data = packed.ToArray();
        // Split in two, as big files are: the rows run on across the chunks.
        Chunk(png, "IDAT", data[..(data.Length / 2)]);
        Chunk(png, "IDAT", data[(data.Length / 2)..]);
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Chunk(Stream to, string type, byte[] body)
    {
        var typeAndBody = System.Text.Encoding.ASCII.GetBytes(type).Concat(body).ToArray();
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        to.Write(length);
        to.Write(typeAndBody);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32.HashToUInt32(typeAndBody));
        to.Write(crc);
    }

    private static byte[] Noise(int width, int height, int channels, int seed)
    {
        var rng = new Random(seed);
        var rgba = new byte[width * height * 4];
        rng.NextBytes(rgba);
        for (var i = 3; i < rgba.Length; i += 4)
            rgba[i] = channels == 3 ? (byte)255 : (byte)((i / 4 % 7) switch { 0 => 0, 1 => 255, _ => rgba[i] });
        return rgba;
    }

    public static TheoryData<string, int, int, int, int, int> Sizes => new()
    {
        { "halved", 8, 6, 4, 4, 3 },
        { "by 2.3, rows shared by two new rows", 23, 11, 4, 10, 5 },
        { "by 1.5, every other old pixel split", 9, 9, 4, 6, 6 },
        { "opaque RGB by 2.5", 10, 7, 3, 4, 3 },
        { "narrowed only", 12, 5, 4, 5, 5 },
        { "to one pixel", 6, 5, 3, 1, 1 },
        { "the same size", 5, 4, 4, 5, 4 },
        { "the same size, RGB given an alpha", 7, 3, 3, 7, 3 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Reading_small_gives_the_box_average_of_the_whole_picture(string what, int w, int h, int channels, int nw, int nh)
    {
        var rgba = Noise(w, h, channels, w * 31 + h);
        // At its own size a picture comes back as the file has it, colour under a clear pixel and all.
        var expected = (nw, nh) == (w, h) ? rgba : AreaScale.Shrink(rgba, w, h, nw, nh);
        using var image = PngShrinker.Read(Png(rgba, w, h, channels), nw, nh);
        Assert.NotNull(image);
        Assert.Equal((nw, nh), (image.Width, image.Height));
        var got = image.Level(0).ToArray();
        for (var i = 0; i < expected.Length; i++)
            Assert.True(Math.Abs(got[i] - expected[i]) <= 1, $"{what}: byte {i} (pixel {i / 4}) is {got[i]}, the whole picture shrunk gives {expected[i]}");
    }

    public static TheoryData<string, byte[]> NotTaken => new()
    {
        { "16 bits a channel", Png(Noise(4, 4, 4, 1), 4, 4, 4, depth: 16) },
        { "interlaced", Png(Noise(4, 4, 4, 1), 4, 4, 4, interlace: 1) },
        { "a palette", Png(Noise(4, 4, 4, 1), 4, 4, 1, colour: 3) },
        { "a transparent colour key", Png(Noise(4, 4, 3, 1), 4, 4, 3, transparentKey: true) },
        { "rows cut short", Png(Noise(8, 8, 4, 1), 8, 8, 4)[..60] },
        { "not a PNG", "GIF89a and then some bytes that are no picture at all"u8.ToArray() },
        { "a header wider than any row can be", Widened(Png(Noise(4, 4, 4, 1), 4, 4, 4), 0x7FFF_FFF0) },
    };

    private static byte[] Widened(byte[] png, int width)
    {
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        return png;
    }

    /// <summary>What the shrinker does not read comes back as nothing, for the general decoder to take or name.</summary>
    [Theory]
    [MemberData(nameof(NotTaken))]
    public void Other_kinds_and_damaged_files_are_left_to_the_decoder(string what, byte[] file)
    {
        Assert.True(PngShrinker.Read(file, 2, 2) == null, what);
    }

    [Fact]
    public void A_size_larger_than_the_file_is_refused()
    {
        var file = Png(Noise(4, 4, 4, 2), 4, 4, 4);
        Assert.Null(PngShrinker.Read(file, 5, 4));
        Assert.Null(PngShrinker.Read(file, 4, 0));
    }

    public static TheoryData<string, int, int, int, int, float, int, int> KeptSizes => new()
    {
        // A room wider than the screen: its height covers the screen's.
        { "room on 1280x720", 3440, 1640, 1280, 720, 0, 1510, 720 },
        { "room on 1920x1080", 3440, 1640, 1920, 1080, 0, 2265, 1080 },
        // Near the display's size already: kept as the file is.
        { "background a little large", 1920, 1080, 1850, 1040, 0, 1920, 1080 },
        { "small card", 768, 432, 1280, 720, 0, 768, 432 },
        // Drawn at most at 1.1 of its size on a 1080 view: on a 720 display two thirds of that.
        { "card with its hint", 768, 432, 1280, 720, 1.1f, 564, 317 },
        { "item drawn at a quarter", 400, 300, 1920, 1080, 0.25f, 100, 75 },
        // A hint above the file's own size never grows it.
        { "hint above one", 300, 200, 1920, 1080, 1.5f, 300, 200 },
    };

    [Theory]
    [MemberData(nameof(KeptSizes))]
    public void A_picture_is_kept_at_the_size_this_display_draws_it(string what, int w, int h, int dw, int dh, float hint, int ew, int eh)
    {
        Assert.True((ew, eh) == Picture.Size(w, h, dw, dh, hint), $"{what}: {Picture.Size(w, h, dw, dh, hint)}");
    }
}
