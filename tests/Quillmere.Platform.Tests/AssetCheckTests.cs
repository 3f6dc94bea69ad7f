using System.Buffers.Binary;
using System.Text;

namespace Quillmere.Platform.Tests;

/// <summary>The start-up check of pictures, sounds and fonts: the shipped ones pass, damaged copies are named.</summary>
public sealed class AssetCheckTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-assetcheck-" + Guid.NewGuid().ToString("N"));

    public AssetCheckTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private static string Real(string relative) => Path.Combine(Assets.Root, relative);

    [Fact]
    public void Every_shipped_picture_sound_and_font_passes()
    {
        AssetCheck.All(Assets.Root);
    }

    public static TheoryData<string, string, string> Damages => new()
    {
        { "fonts/Comfortaa-Bold.ttf", "truncated", "past the end" },
        { "fonts/Comfortaa-Bold.ttf", "random", "not a TrueType font" },
        { "fonts/Comfortaa-Bold.ttf", "flip", "checksum" },
        { "audio/button_click.wav", "negative-chunk", "claims -" },
        { "audio/button_click.wav", "truncated", "more than the file has" },
        { "audio/button_click.wav", "random", "not a WAV file" },
        { "art/rooms/Room3.png", "junk-body", "damaged:" },
        { "art/rooms/Room3.png", "truncated", "runs past the end" },
        { "art/rooms/Room3.png", "short-data", "not the" },
        { "art/ui/AdCard.png", "random", "not a PNG file" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_copy_is_named_with_what_is_wrong(string relative, string damage, string said)
    {
        var bytes = File.ReadAllBytes(Real(relative));
        var rng = new Random(14);
        switch (damage)
        {
            case "truncated":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "random":
                rng.NextBytes(bytes);
                break;
            case "flip":
                bytes[bytes.Length / 2] ^= 0x55;
                break;
            case "negative-chunk":
                // The first chunk after the RIFF header claims -8 bytes.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), -8);
                break;
            case "junk-body":
                // The signature and header stay; everything after them is noise.
                var junk = new byte[bytes.Length - 33];
                rng.NextBytes(junk);
                junk.CopyTo(bytes, 33);
                break;
            case "short-data":
                bytes = PngWithHalfItsRows(bytes);
                break;
        }
        var file = Path.Combine(_dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        var ex = Assert.Throws<MissingAssetException>(() => AssetCheck.All(_dir));
        Assert.Equal(relative, ex.AssetPath);
        Assert.Contains(said, ex.Message);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public async Task Started_beside_the_window_it_names_the_same_file_whether_or_not_it_was_widened(bool widen, bool fontDamaged)
    {
        // Many rest files so both workers and the widened ones share them; two damaged, the first by path named.
        foreach (var n in Enumerable.Range(1, 8))
            Copy($"art/rooms/Room{n}.png", damaged: n is 3 or 6);
        foreach (var card in Enumerable.Range(1, 8))
            Copy($"art/rooms/cards/Room{card}.png", damaged: false);
        Copy("fonts/Comfortaa-Bold.ttf", damaged: fontDamaged);
        var check = AssetCheck.Start(_dir);
        if (widen)
            check.Widen();
        var expected = fontDamaged ? "fonts/Comfortaa-Bold.ttf" : "art/rooms/Room3.png";
        if (fontDamaged)
            Assert.Equal(expected, (await Assert.ThrowsAsync<MissingAssetException>(() => check.Opening)).AssetPath);
        else
            await check.Opening;
        Assert.Equal(expected, Assert.Throws<MissingAssetException>(check.Wait).AssetPath);
        Assert.Equal("art/rooms/Room3.png", (await Assert.ThrowsAsync<MissingAssetException>(() => check.Rest)).AssetPath);
    }

    private void Copy(string relative, bool damaged)
    {
        var bytes = File.ReadAllBytes(Real(relative));
        var file = Path.Combine(_dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, damaged ? bytes[..(bytes.Length / 2)] : bytes);
    }

    /// <summary>A well-formed PNG (every CRC right) whose image data inflates to half the rows its header says.</summary>
    private static byte[] PngWithHalfItsRows(byte[] png)
    {
        var header = png.AsSpan(8, 25).ToArray();
        var w = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(8));
        var h = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(12));
        var raw = new byte[(long)h / 2 * (1 + w * 4)];
        var z = new MemoryStream();
        using (var zs = new System.IO.Compression.ZLibStream(z, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
            zs.Write(raw);
        var outp = new MemoryStream();
        outp.Write(png, 0, 8 + 25);
        Chunk(outp, "IDAT", z.ToArray());
        Chunk(outp, "IEND", []);
        return outp.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        var typeAndData = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(four, AssetCheck.Crc(typeAndData));
        s.Write(four);
    }
}
