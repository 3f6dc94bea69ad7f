using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillmere.Desktop;

/// <summary>Reads a PNG bigger than it will be drawn straight into the smaller picture: as each row comes out of
/// the decompressor it is averaged into the rows of the new size it covers (the box filter of <see cref="AreaScale"/>),
/// so the full-size picture (22 MB for a 3440x1640 room, more while a general decoder works) never sits in memory.
/// Only the kind of PNG the art tools write is taken (8 bits, RGB or RGBA, not interlaced); anything else returns
/// null and is read the ordinary way.</summary>
internal static class PngShrinker
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture at <paramref name="newWidth"/> x <paramref name="newHeight"/>, no larger than the file's.</summary>
    public static RgbaImage? Read(ReadOnlyMemory<byte> memory, int newWidth, int newHeight)
    {
        var file = memory.Span;
        if (file.Length < 33 || !file[..8].SequenceEqual(Signature))
            return null;
        int width = 0, height = 0, channels = 0;
        var idat = new List<(int Start, int Length)>();
        for (var at = 8; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            var type = file.Slice(at + 4, 4);
            if (length < 0 || at + 12 + length > file.Length)
                return null;
            var body = file.Slice(at + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                var (depth, colour, interlace) = (body[8], body[9], body[12]);
                if (depth != 8 || interlace != 0 || colour is not (2 or 6))
                    return null;
                channels = colour == 6 ? 4 : 3;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                idat.Add((at + 8, length));
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                return null; // a colour keyed transparent: the general decoder knows it
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
            at += 12 + length;
        }
        if (channels == 0 || width < 1 || height < 1 || (long)width * channels > Array.MaxLength || newWidth < 1 || newHeight < 1
            || newWidth > width || newHeight > height)
            return null;
        return Shrink(new Platform.AssetCheck.ChunkStream(memory, idat), width, height, channels, newWidth, newHeight);
    }

    // Kept as small methods: written as one, the runtime's optimising recompile of this loop (.NET 10.0.12, with
    // profile guidance) took 1.4 GB and seconds on the first room after it became hot.
    private static RgbaImage? Shrink(Stream idat, int width, int height, int channels, int newWidth, int newHeight)
    {
        var image = RgbaImage.Allocate(newWidth, newHeight);
        try
        {
            using var inflate = new ZLibStream(idat, CompressionMode.Decompress);
            var rows = new Rows(inflate, width, channels);
            var sound = newWidth == width && newHeight == height
                ? Copy(rows, height, image.Level(0))
                : Average(rows, width, height, newWidth, newHeight, image.Level(0));
            if (sound)
                return image;
        }
        catch (Exception ex) when (ex is InvalidDataException or EndOfStreamException)
        {
        }
        image.Dispose();
        return null;
    }

    /// <summary>The file's rows one after the other, unfiltered.</summary>
    private sealed class Rows(Stream inflate, int width, int channels)
    {
        public byte[] Row = new byte[width * channels];
        private byte[] _previous = new byte[width * channels];

        public bool Next()
        {
            (Row, _previous) = (_previous, Row);
            var filter = inflate.ReadByte();
            inflate.ReadExactly(Row);
            return Unfilter(filter, Row, _previous, channels);
        }

        public int Channels => channels;
    }

    // Nothing to average: each row as it is, given an alpha when it has none.
    private static bool Copy(Rows rows, int height, Span<byte> data)
    {
        var width = rows.Row.Length / rows.Channels;
        for (var y = 0; y < height; y++)
        {
            if (!rows.Next())
                return false;
            var line = data.Slice(y * width * 4, width * 4);
            if (rows.Channels == 4)
                rows.Row.CopyTo(line);
            else
                Opaque(rows.Row, line);
        }
        return true;
    }

    private static void Opaque(byte[] rgb, Span<byte> rgba)
    {
        for (int x = 0, p = 0; p + 2 < rgb.Length; x += 4, p += 3)
        {
            rgba[x] = rgb[p];
            rgba[x + 1] = rgb[p + 1];
            rgba[x + 2] = rgb[p + 2];
            rgba[x + 3] = 255;
        }
    }

    private static bool Average(Rows rows, int width, int height, int newWidth, int newHeight, Span<byte> data)
    {
        var xs = AreaScale.Spans(width, newWidth);
        var ys = AreaScale.Spans(height, newHeight);
        // Per new pixel: red, green and blue weighted by cover and alpha, the alpha-weighted cover, the cover.
        var across = new double[newWidth * 5];
        // The new row being filled and the one after it: an old row on the boundary lends to both.
        var current = new double[newWidth * 5];
        var next = new double[newWidth * 5];
        var dy = 0;
        for (var y = 0; y < height; y++)
        {
            if (!rows.Next())
                return false;
            Across(rows.Row, rows.Channels, xs, across);
            Add(current, across, Weight(ys[dy], y));
            if (dy + 1 < newHeight)
                Add(next, across, Weight(ys[dy + 1], y));
            if (y == ys[dy].To - 1)
            {
                Put(current, data.Slice(dy * newWidth * 4, newWidth * 4));
                Array.Clear(current);
                (current, next) = (next, current);
                dy++;
            }
        }
        return true;
    }

    // One old row shrunk across: for each new pixel the sums of what it covers.
    private static void Across(byte[] row, int channels, (int From, int To, double[] Weights)[] xs, double[] across)
    {
        for (var dx = 0; dx < xs.Length; dx++)
        {
            var (x0, x1, xw) = xs[dx];
            double r = 0, g = 0, b = 0, a = 0, cover = 0;
            for (var x = x0; x < x1; x++)
            {
                var w = xw[x - x0];
                var p = x * channels;
                var pa = (channels == 4 ? row[p + 3] : 255) * w;
                r += row[p] * pa;
                g += row[p + 1] * pa;
                b += row[p + 2] * pa;
                a += pa;
                cover += w;
            }
            var o = dx * 5;
            across[o] = r;
            across[o + 1] = g;
            across[o + 2] = b;
            across[o + 3] = a;
            across[o + 4] = cover;
        }
    }

    private static void Put(double[] sums, Span<byte> line)
    {
        for (int o = 0, i = 0; o < sums.Length; o += 5, i += 4)
            AreaScale.Put(line, i, sums[o], sums[o + 1], sums[o + 2], sums[o + 3], sums[o + 4]);
    }

    private static double Weight((int From, int To, double[] Weights) span, int y) =>
        y >= span.From && y < span.To ? span.Weights[y - span.From] : 0;

    private static void Add(double[] into, double[] row, double weight)
    {
        if (weight == 0)
            return;
        for (var i = 0; i < into.Length; i++)
            into[i] += row[i] * weight;
    }

    /// <summary>
    /// Restores the row in place, left to right, so row[i - bpp] is already unfiltered when read.
    /// Byte additions wrap at 256, as the format requires. The pixel left of the first one counts
    /// as zero.
    /// </summary>
    private static bool Unfilter(int filter, byte[] row, byte[] above, int bpp)
    {
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (var i = bpp; i < row.Length; i++)
                    row[i] += row[i - bpp];
                return true;
            case 2:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                return true;
            case 3:
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i >= bpp ? row[i - bpp] : 0) + above[i]) / 2);
                return true;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    int a = i >= bpp ? row[i - bpp] : 0, b = above[i], c = i >= bpp ? above[i - bpp] : 0;
                    // Picks whichever of left, above and upper left is nearest to a + b - c, with
                    // ties going in that order. For a = 10, b = 20, c = 12, p is 18, the distances
                    // are 8, 2 and 6, and b is added.
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return true;
            default:
                return false;
        }
    }
}
