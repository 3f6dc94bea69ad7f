using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillmere.Desktop;

/// <summary>Reads a PNG far bigger than the screen straight into a smaller picture: each k x k block of pixels
/// is averaged into one as the rows come out of the decompressor, so the full-size picture (15 MB for a
/// 2560x1440 room, twice that while a general decoder works) never sits in memory. Only the kind of PNG the
/// art tools write is taken (8 bits, RGB or RGBA, not interlaced); anything else returns null and is read the
/// ordinary way.</summary>
internal static class PngShrinker
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static RgbaImage? Read(ReadOnlyMemory<byte> memory, int k)
    {
        if (k < 2)
            return null;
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
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
            at += 12 + length;
        }
        var outW = width / k;
        var outH = height / k;
        if (channels == 0 || outW < 1 || outH < 1)
            return null;
        return Shrink(new Platform.AssetCheck.ChunkStream(memory, idat), width, channels, outW, outH, k);
    }

    private static RgbaImage? Shrink(Stream idat, int width, int channels, int outW, int outH, int k)
    {
        var stride = width * channels;
        var row = new byte[stride];
        var previous = new byte[stride];
        var sums = new int[outW * 4];
        var image = RgbaImage.Allocate(outW, outH);
        var data = image.Level(0);
        var divisor = k * k;
        try
        {
            using var inflate = new ZLibStream(idat, CompressionMode.Decompress);
            for (var y = 0; y < outH * k; y++)
            {
                var filter = inflate.ReadByte();
                inflate.ReadExactly(row);
                if (!Unfilter(filter, row, previous, channels))
                {
                    image.Dispose();
                    return null;
                }
                for (var x = 0; x < outW * k; x++)
                {
                    var s = x / k * 4;
                    var p = x * channels;
                    sums[s] += row[p];
                    sums[s + 1] += row[p + 1];
                    sums[s + 2] += row[p + 2];
                    sums[s + 3] += channels == 4 ? row[p + 3] : 255;
                }
                if (y % k == k - 1)
                {
                    var line = data.Slice(y / k * outW * 4, outW * 4);
                    for (var i = 0; i < sums.Length; i++)
                        line[i] = (byte)((sums[i] + divisor / 2) / divisor);
                    Array.Clear(sums);
                }
                (row, previous) = (previous, row);
            }
        }
        catch (Exception ex) when (ex is InvalidDataException or EndOfStreamException)
        {
            image.Dispose();
            return null;
        }
        return image;
    }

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
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    row[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return true;
            default:
                return false;
        }
    }
}
