/*
 * Runs the asset check against small folders of copied game files, some damaged on purpose, and
 * expects a MissingAssetException that names the damaged file by its relative path. The first
 * tests check each kind of damage and the split into an opening part and a rest. The later ones
 * cover the record that lets a second start skip unchanged files. They mostly follow one order:
 * fill the folder, start once so that the record is written, damage a file, then start again and
 * see whether the damage is noticed. The copies live in a temporary folder, with the record beside
 * it, so the shipped files are only read.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quillmere.Platform.Tests;

/// <summary>The start-up check of pictures, sounds and fonts: the shipped ones pass, damaged copies are named.</summary>
public sealed class AssetCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets its own folder and record
    /// path.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-assetcheck-" + Guid.NewGuid().ToString("N"));

    public AssetCheckTests() => Directory.CreateDirectory(_dir);

    public void Dispose()
    {
        // The record lies next to the folder, not in it, so the recursive delete does not reach
        // it.
        Directory.Delete(_dir, true);
        if (File.Exists(Record))
            File.Delete(Record);
    }

    private static string Real(string relative) => Path.Combine(Assets.Root, relative);

    [Fact]
    public void Every_shipped_picture_sound_and_font_passes()
    {
        // Passing means not throwing; there is no result to assert.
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
        // A fixed seed gives the same noise on each run, so a failure can be repeated.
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
                // XOR with a non-zero mask is certain to change the byte while the length stays
                // the same, so only a look at the content can tell.
                bytes[bytes.Length / 2] ^= 0x55;
                break;
            // Offset 16 is the chunk's size field: 12 bytes of RIFF header, then the 4-byte chunk
            // tag.
            case "negative-chunk":
                // The first chunk after the RIFF header claims -8 bytes.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), -8);
                break;
            // 33 is the 8-byte signature plus the 25-byte header chunk (length 4, type 4, data 13,
            // CRC 4). The noise fills the rest exactly, so the file keeps its size.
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
        // The copy keeps its relative path, since that path is what the exception must report. It
        // is the one file in the folder, so no other can be blamed.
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
        // No record is passed, so no file can be skipped on the strength of an earlier start.
        var check = AssetCheck.Start(_dir);
        if (widen)
            check.Widen();
        // A damaged font fails the opening part, and Wait must report that ahead of the damaged
        // pictures in the rest.
        var expected = fontDamaged ? "fonts/Comfortaa-Bold.ttf" : "art/rooms/Room3.png";
        if (fontDamaged)
            Assert.Equal(expected, (await Assert.ThrowsAsync<MissingAssetException>(() => check.Opening)).AssetPath);
        else
            await check.Opening;
        Assert.Equal(expected, Assert.Throws<MissingAssetException>(check.Wait).AssetPath);
        // Room3 and Room6 are both damaged; the earlier path must be named whichever worker
        // finishes first, even when the opening part has failed too.
        Assert.Equal("art/rooms/Room3.png", (await Assert.ThrowsAsync<MissingAssetException>(() => check.Rest)).AssetPath);
    }

    // ---- the record of files found sound, so a later start reads only what changed ----

    private string Record => _dir + ".record";

    /// <summary>
    /// The undamaged starting point of the record tests: pictures for the rest, a font for the
    /// opening part, and a sound.
    /// </summary>
    private void SoundFolder()
    {
        foreach (var n in Enumerable.Range(1, 3))
            Copy($"art/rooms/Room{n}.png", damaged: false);
        Copy("fonts/Comfortaa-Bold.ttf", damaged: false);
        Copy("audio/button_click.wav", damaged: false);
    }

    // Room2 damaged in place: a byte in its image data flipped, or the file cut short; its time written kept or not.
    private void DamageRoom2(bool keepLength, bool keepTime)
    {
        var file = Path.Combine(_dir, "art/rooms/Room2.png");
        // Read before the write below, which sets a new time; the wanted time is put back
        // afterwards.
        var written = File.GetLastWriteTimeUtc(file);
        var bytes = File.ReadAllBytes(file);
        if (keepLength)
            bytes[bytes.Length / 2] ^= 0x55;
        else
            bytes = bytes[..(bytes.Length - 100)];
        File.WriteAllBytes(file, bytes);
        // A whole second is added so that the times differ even if both writes fall within one
        // tick of the file system's clock.
        File.SetLastWriteTimeUtc(file, keepTime ? written : written.AddSeconds(1));
    }

    /// <summary>
    /// The cases are a new time alone, a new length alone, and both; either difference must be
    /// enough for a fresh read.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_file_changed_since_a_good_start_is_read_again(bool keepLength, bool keepTime)
    {
        SoundFolder();
        AssetCheck.Start(_dir, Record).Wait();
        // Without a record the second start would read everything and find the damage anyway,
        // proving nothing about the comparison.
        Assert.True(File.Exists(Record));
        DamageRoom2(keepLength, keepTime);
        Assert.Equal("art/rooms/Room2.png", Assert.Throws<MissingAssetException>(AssetCheck.Start(_dir, Record).Wait).AssetPath);
    }

    [Fact]
    public void A_file_unchanged_in_length_and_time_is_trusted_until_the_record_is_gone()
    {
        SoundFolder();
        AssetCheck.Start(_dir, Record).Wait();
        // Length and time both match the record, so the next start passes although the content is
        // wrong. With the record deleted, the same file is read and named.
        DamageRoom2(keepLength: true, keepTime: true);
        AssetCheck.Start(_dir, Record).Wait();
        File.Delete(Record);
        Assert.Equal("art/rooms/Room2.png", Assert.Throws<MissingAssetException>(AssetCheck.Start(_dir, Record).Wait).AssetPath);
    }

    /// <summary>
    /// These names must match the switch below; an unmatched one would leave the record usable, and
    /// the damage would go unnoticed.
    /// </summary>
    public static TheoryData<string> UnusableRecords => new() { "another folder's", "garbage", "cut short" };

    [Theory]
    [MemberData(nameof(UnusableRecords))]
    public void A_record_that_is_not_this_folders_means_everything_is_read(string which)
    {
        SoundFolder();
        AssetCheck.Start(_dir, Record).Wait();
        var lines = File.ReadAllLines(Record);
        switch (which)
        {
            case "another folder's":
                // The first line ties the record to its folder. Only that line is altered, so the
                // entries below it would still match if it were ignored.
                File.WriteAllLines(Record, lines.Skip(1).Prepend(lines[0] + "-elsewhere"));
                break;
            case "garbage":
                var junk = new byte[4000];
                new Random(3).NextBytes(junk);
                File.WriteAllBytes(Record, junk);
                break;
            case "cut short":
                File.WriteAllText(Record, lines[0][..10]);
                break;
        }
        // Damage that length and time cannot show: finding it proves that the record was not used.
        DamageRoom2(keepLength: true, keepTime: true);
        Assert.Equal("art/rooms/Room2.png", Assert.Throws<MissingAssetException>(AssetCheck.Start(_dir, Record).Wait).AssetPath);
    }

    [Theory]
    [InlineData("art/rooms/Room2.png")]
    [InlineData("fonts/Comfortaa-Bold.ttf")]
    public async Task Nothing_is_remembered_from_a_start_that_found_damage(string damaged)
    {
        SoundFolder();
        Copy(damaged, damaged: true);
        var check = AssetCheck.Start(_dir, Record);
        Assert.Equal(damaged, Assert.Throws<MissingAssetException>(check.Wait).AssetPath);
        // Wait may throw while the other part is still running. Both are awaited here, with their
        // failures swallowed, so that the record is looked for only after the last moment it could
        // be written.
        await Task.WhenAll(check.Opening, check.Rest).ContinueWith(_ => { }, TaskScheduler.Default);
        Assert.False(File.Exists(Record));
        // Each part names only its own files: a damaged font is the opening part's to say.
        if (damaged.StartsWith("fonts/", StringComparison.Ordinal))
            await check.Rest;
    }

    [Fact]
    public void A_record_that_cannot_be_written_costs_only_the_next_starts_time()
    {
        SoundFolder();
        // A folder where the record would go: it cannot be replaced, and the check still passes.
        Directory.CreateDirectory(Record);
        AssetCheck.Start(_dir, Record).Wait();
        // No file named after the record with a further ending may be left behind by the failed
        // write.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Record)!, Path.GetFileName(Record) + ".*"));
        DamageRoom2(keepLength: true, keepTime: true);
        Assert.Equal("art/rooms/Room2.png", Assert.Throws<MissingAssetException>(AssetCheck.Start(_dir, Record).Wait).AssetPath);
        // Dispose looks for a file, and File.Exists is false for a folder, so this one is removed
        // here.
        Directory.Delete(Record);
    }

    public static TheoryData<string, string> DamagedInPlace => new()
    {
        // What the font rasteriser, the window's icon and the sound decoder would be handed unread.
        { "fonts/Comfortaa-Bold.ttf", "glyf" },
        { "fonts/Comfortaa-Bold.ttf", "loca" },
        { "fonts/Comfortaa-Bold.ttf", "cmap" },
        { "audio/button_click.wav", "fmt " },
        { "icons/hicolor/32x32/apps/quillmere.png", "IDAT" },
    };

    [Theory]
    [MemberData(nameof(DamagedInPlace))]
    public void A_file_that_goes_to_native_code_is_checked_at_every_start_even_unchanged_in_length_and_time(string relative, string part)
    {
        SoundFolder();
        // The icon is not part of SoundFolder, so it must be added before the first start for the
        // record to be made with it present.
        Copy(relative, damaged: false);
        AssetCheck.Start(_dir, Record).Wait();
        var file = Path.Combine(_dir, relative);
        var written = File.GetLastWriteTimeUtc(file);
        var bytes = File.ReadAllBytes(file);
        var (at, length) = Part(bytes, part);
        // Hits the middle of the part. For "fmt " the length is 6, so byte 3 is flipped, the high
        // byte of the channel count: 1 would become 0x5501.
        bytes[at + length / 2] ^= 0x55;
        File.WriteAllBytes(file, bytes);
        // With the old time restored, the file looks unchanged to a comparison of length and time;
        // only reading it again can find the flip.
        File.SetLastWriteTimeUtc(file, written);

        var ex = Assert.Throws<MissingAssetException>(AssetCheck.Start(_dir, Record).Wait);
        Assert.Equal(relative, ex.AssetPath);
        // The player is told how to have everything read again.
        Assert.Contains("delete " + Record, ex.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_found_damaged_where_it_loads_is_forgotten_so_the_next_start_checks_it(bool byFullPath)
    {
        SoundFolder();
        var check = AssetCheck.Start(_dir, Record);
        check.Wait();
        DamageRoom2(keepLength: true, keepTime: true);
        // Trusted by the record, as pictures are read by a loader that finds damage itself...
        AssetCheck.Start(_dir, Record).Wait();
        // ...which tells the check when it does.
        check.Forget(byFullPath ? Path.Combine(_dir, "art/rooms/Room2.png") : "art/rooms/Room2.png");
        // Dropping the entry is what brings the damage to light, since the start just before
        // passed with the same bytes. A full path and a relative one must reach the same entry.
        Assert.Equal("art/rooms/Room2.png", Assert.Throws<MissingAssetException>(AssetCheck.Start(_dir, Record).Wait).AssetPath);
        // The rest of the record stands: the other pictures are still trusted.
        Assert.Contains(File.ReadAllLines(Record), l => l.StartsWith("art/rooms/Room1.png\t", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_picture_forgotten_before_the_check_ends_is_left_out_of_the_record_it_writes()
    {
        SoundFolder();
        var check = AssetCheck.Start(_dir, Record);
        // The check may still be running or already be done at this point; the entry must be
        // missing from the record either way.
        check.Forget("art/rooms/Room2.png");
        check.Wait();
        await check.Rest;
        var lines = File.ReadAllLines(Record);
        Assert.DoesNotContain(lines, l => l.StartsWith("art/rooms/Room2.png\t", StringComparison.Ordinal));
        // Shows that a record was really written, so the missing Room2 line is due to Forget.
        Assert.Contains(lines, l => l.StartsWith("art/rooms/Room1.png\t", StringComparison.Ordinal));
    }

    // Where a font table, a WAV chunk or a PNG chunk's data lies in the file.
    private static (int At, int Length) Part(byte[] b, string tag)
    {
        // 0x89 is the first byte of the PNG signature. In each of the three formats the tag must
        // be present, as the loops end only when they find it.
        if (b[0] == 0x89)
        {
            // A PNG chunk is length, type, data and CRC, so the step is 12 plus the data length:
            // from the header chunk at 8, with 13 bytes of data, to 33.
            for (var pos = 8; ; pos += 12 + BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(pos)))
                if (Encoding.ASCII.GetString(b, pos + 4, 4) == tag)
                    return (pos + 8, BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(pos)));
        }
        if (Encoding.ASCII.GetString(b, 0, 4) == "RIFF")
        {
            // Chunks start after the 12-byte RIFF header, each with an 8-byte head: a 16-byte "fmt
            // " at 12 puts the next one at 36.
            for (var pos = 12; ; pos += 8 + BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(pos + 4)))
                if (Encoding.ASCII.GetString(b, pos, 4) == tag)
                    // The format's own fields: the channel count is what the flip hits.
                    return (pos + 8, 6);
        }
        for (var i = 0; ; i++)
        {
            // The font's table directory starts at byte 12 with 16 bytes per table, the tag first,
            // then the offset at 8 and the length at 12. The third record is at 44.
            var rec = 12 + 16 * i;
            if (Encoding.ASCII.GetString(b, rec, 4) == tag)
                return (BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(rec + 8)), BinaryPrimitives.ReadInt32BigEndian(b.AsSpan(rec + 12)));
        }
    }

    private void Copy(string relative, bool damaged)
    {
        var bytes = File.ReadAllBytes(Real(relative));
        var file = Path.Combine(_dir, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // Damage here means keeping the first half. An existing copy is overwritten, so a test can
        // spoil a file that SoundFolder has placed.
        File.WriteAllBytes(file, damaged ? bytes[..(bytes.Length / 2)] : bytes);
    }

    /// <summary>A well-formed PNG (every CRC right) whose image data inflates to half the rows its header says.</summary>
    private static byte[] PngWithHalfItsRows(byte[] png)
    {
        // The whole header chunk after the signature. Its data begins 8 bytes in, so the width is
        // at 8 and the height at 12.
        var header = png.AsSpan(8, 25).ToArray();
        var w = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(8));
        var h = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(12));
        // Each row is a filter byte plus four bytes per pixel: for 100 by 50 pixels, 25 rows of
        // 401 bytes make 10025.
        var raw = new byte[(long)h / 2 * (1 + w * 4)];
        var z = new MemoryStream();
        // The stream must be closed before z is read, because the last compressed bytes and the
        // checksum are written on closing; leaveOpen keeps z usable.
        using (var zs = new System.IO.Compression.ZLibStream(z, System.IO.Compression.CompressionLevel.Fastest, leaveOpen: true))
            zs.Write(raw);
        var outp = new MemoryStream();
        // The signature and header are copied unchanged, so the file still claims its full height.
        outp.Write(png, 0, 8 + 25);
        Chunk(outp, "IDAT", z.ToArray());
        Chunk(outp, "IEND", []);
        return outp.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the CRC covers type and data; both are big-endian. A
    /// correct CRC matters here, or the check would stop at the checksum and never count the rows.
    /// </summary>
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
