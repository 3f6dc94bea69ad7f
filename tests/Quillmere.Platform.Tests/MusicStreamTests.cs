/*
 * Runs the shipped music through NVorbis as a reference and through SampleMixer as a stream, then
 * compares the two. A mixer is driven by Mix, which fills an output buffer, usually followed by
 * DecodeAhead, which prepares samples for later mixes. The damage tests edit a copy of a shipped
 * loop in memory, using PageStarts to find Ogg page boundaries and Reseal to make an edited page's
 * checksum valid again. Files that AssetCheck must read go into a temporary folder made and
 * deleted around each test.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Quillmere.Platform.Tests;

/// <summary>The music loops as shipped, and the mixer's streamed voice that plays them: long loops, decoded as they
/// play into a ring that never grows, going round the join without a seam; a damaged file refused.</summary>
public sealed class MusicStreamTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-music-" + Guid.NewGuid().ToString("N"));

    public MusicStreamTests() => Directory.CreateDirectory(Path.Combine(_dir, "audio"));

    public void Dispose() => Directory.Delete(_dir, true);

    private static string Real(string name) => Path.Combine(Assets.Root, "audio", name + ".ogg");

    /// <summary>
    /// Reads up to 4096 samples at a time until a read returns 0, which also happens once the array
    /// is full and nothing more is asked for. The equality check catches a file that decodes to
    /// fewer samples than it declares.
    /// </summary>
    private static float[] DecodeWhole(string name)
    {
        using var reader = new VorbisReader(Real(name));
        var all = new float[reader.TotalSamples];
        var read = 0;
        int n;
        while ((n = reader.ReadSamples(all, read, Math.Min(4096, all.Length - read))) > 0)
            read += n;
        Assert.Equal(all.Length, read);
        return all;
    }

    public static TheoryData<string> Loops => new() { "menu_music", "rooms_music_a", "rooms_music_b" };

    [Theory]
    [MemberData(nameof(Loops))]
    public void Each_loop_lasts_two_minutes_or_more_and_its_join_is_no_rougher_than_the_music(string name)
    {
        var clip = AudioClip.FromOgg(name, $"audio/{name}.ogg");
        Assert.True(clip.Length >= 120, $"{name} lasts {clip.Length:0.0} s");
        // The mixer, which the window's backend asks once the file is loaded, says the same length.
        var m = new SampleMixer();
        Assert.Equal(clip.Length, m.Seconds(m.AddStream(File.ReadAllBytes(Real(name)), name)), 0.01f);
        var s = DecodeWhole(name);
        // The jump between neighbouring samples is the measure of roughness. Sorted, the entry at
        // 99% is the limit for the jump from last sample to first: of 1000 steps it is index 990,
        // with only nine after it.
        var steps = new float[s.Length - 1];
        for (var i = 0; i < steps.Length; i++)
            steps[i] = MathF.Abs(s[i + 1] - s[i]);
        Array.Sort(steps);
        Assert.True(MathF.Abs(s[0] - s[^1]) <= steps[(int)(steps.Length * 0.99)], "the last sample runs into the first");
    }

    [Fact]
    public void The_rooms_have_two_different_loops()
    {
        var a = DecodeWhole("rooms_music_a");
        var b = DecodeWhole("rooms_music_b");
        // Compared over the first minute: not the same piece, nor one a copy of the other's start.
        double diff = 0, energy = 0;
        for (var i = 0; i < 60 * 22050; i++)
        {
            diff += (a[i] - b[i]) * (a[i] - b[i]);
            energy += a[i] * a[i];
        }
        Assert.True(diff > energy, "rooms 5-8 play a piece of their own");
        Assert.NotEqual(a.Length, b.Length);
    }

    [Fact]
    public void The_streamed_voice_plays_every_sample_and_goes_round_the_join_without_a_seam()
    {
        var whole = DecodeWhole("rooms_music_a");
        var m = new SampleMixer();
        var clip = m.AddStream(File.ReadAllBytes(Real("rooms_music_a")), "rooms_music_a");
        var voice = m.Play(clip, 1, loop: true);
        // The stream runs at twice the file's rate: output sample k lies halfway between file samples k/2 and k/2+1.
        var output = new float[512];
        long k = 0;
        var joins = 0;
        // One pass of the file takes 2 * Length output samples, so this plays a whole pass and
        // then 4096 samples beyond the join.
        var end = 2L * whole.Length + 4096;
        while (k < end)
        {
            // The first Mix runs before any DecodeAhead and its output is checked too, so the
            // voice must have samples ready as soon as it is played.
            m.Mix(output);
            m.DecodeAhead();
            for (var i = 0; i < output.Length; i++, k++)
            {
                // For k = 5, at is 2 and next is 3, and the odd k expects their average. At k = 2
                // * Length - 1, next wraps to 0, so the expected value blends the last sample with
                // the first.
                var at = k / 2 % whole.Length;
                var next = (at + 1) % whole.Length;
                var expected = k % 2 == 0 ? whole[at] : (whole[at] + whole[next]) / 2;
                // The expected value is clamped because the mixer keeps its output within -1 to 1,
                // while decoded samples may go past that.
                if (MathF.Abs(Math.Clamp(expected, -1, 1) - output[i]) > 1e-5f)
                    Assert.Fail($"sample {k} (file sample {at}) is {output[i]}, not {expected}");
                if (at == 0 && k % 2 == 0)
                    joins++;
            }
        }
        // The start of playback counts as one, at k = 0, and the wrap at k = 2 * Length as the
        // other.
        Assert.Equal(2, joins);
        Assert.True(m.IsPlaying(voice));
    }

    [Fact]
    public void Playing_the_music_holds_no_more_memory_the_longer_it_plays()
    {
        var m = new SampleMixer();
        var clip = m.AddStream(File.ReadAllBytes(Real("menu_music")), "menu_music");
        m.Play(clip, 1, loop: true);
        var output = new float[1024];
        void PlaySeconds(double seconds)
        {
            for (var n = 0; n < seconds * SampleMixer.Rate / output.Length; n++)
            {
                m.Mix(output);
                m.DecodeAhead();
            }
        }
        // Warm-up: buffers allocated on first use are then part of the baseline and not counted as
        // growth.
        PlaySeconds(5);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        // Five minutes: more than twice round the loop, which decoded whole would be 2.9 million floats (12 MB).
        PlaySeconds(300);
        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        Assert.True(held < 256 * 1024, $"{held} bytes more held after five minutes of music");
        // Without this the collector could free the mixer before the second measurement and hide
        // memory it holds.
        GC.KeepAlive(m);
    }

    [Fact]
    public void A_stream_that_ends_stops_its_voice_and_the_next_play_starts_from_the_first_sample()
    {
        var whole = DecodeWhole("menu_music");
        var m = new SampleMixer();
        var clip = m.AddStream(File.ReadAllBytes(Real("menu_music")), "menu_music");
        var voice = m.Play(clip, 1, loop: false);
        var output = new float[4096];
        // The division rounds down, so one extra mix covers the remainder and another runs past
        // the end. Only Mix is called, so the voice must reach its end without DecodeAhead.
        for (var n = 0; n < 2 * whole.Length / output.Length + 2; n++)
            m.Mix(output);
        Assert.False(m.IsPlaying(voice));
        m.Play(clip, 1, loop: true);
        m.Mix(output);
        Assert.Equal(whole[0], output[0], 1e-5f);
        // Even output samples are file samples, so output 200 is file sample 100.
        Assert.Equal(whole[100], output[200], 1e-5f);
    }

    /// <summary>
    /// Pairs a kind of damage with words the check's message must contain, so that the right test
    /// in the check catches it.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "truncated", "past the end" },
        { "cut-at-page", "ends before its stream does" },
        { "flip", "fails its CRC" },
        { "random", "not an Ogg file" },
        { "resealed", "Vorbis" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_loop_is_named_by_the_check_and_refused_by_the_player(string damage, string said)
    {
        var bytes = File.ReadAllBytes(Real("rooms_music_b"));
        // Page positions are taken before the damage, while the length fields can still be
        // followed.
        var pages = PageStarts(bytes);
        switch (damage)
        {
            case "truncated":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "cut-at-page":
                // Cutting exactly at a page start leaves the remaining pages whole, so only the
                // missing end of the stream gives it away.
                bytes = bytes[..pages[pages.Count / 2]];
                break;
            case "flip":
                bytes[bytes.Length / 2] ^= 0x55;
                break;
            case "random":
                new Random(3).NextBytes(bytes);
                break;
            case "resealed":
                // The headers' second page (the codebooks) scrambled and its CRC made right again: only a decoder
                // can tell.
                var second = pages[1];
                // The body starts after the 27-byte header and the segment table, whose length is
                // byte 26. Its first 40 bytes are left as they are.
                var body = second + 27 + bytes[second + 26];
                new Random(5).NextBytes(bytes.AsSpan(body + 40, Math.Min(400, pages[2] - body - 40)));
                Reseal(bytes, second, pages[2] - second);
                break;
        }
        var file = Path.Combine(_dir, "audio", "rooms_music_b.ogg");
        File.WriteAllBytes(file, bytes);
        var ex = Assert.Throws<MissingAssetException>(() => AssetCheck.All(_dir));
        Assert.Equal("audio/rooms_music_b.ogg", ex.AssetPath);
        Assert.True(ex.Message.Contains(said), ex.Message);
        Assert.Throws<InvalidDataException>(() => new SampleMixer().AddStream(bytes, "rooms_music_b"));
    }

    [Fact]
    public void A_loop_whose_audio_is_garbage_behind_sound_pages_goes_quiet_without_a_crash()
    {
        var bytes = File.ReadAllBytes(Real("rooms_music_b"));
        var pages = PageStarts(bytes);
        var rng = new Random(9);
        // Every audio page's body scrambled and resealed: the pages pass, the packets are nonsense.
        for (var p = 3; p < pages.Count - 1; p++)
        {
            var start = pages[p];
            var header = 27 + bytes[start + 26];
            rng.NextBytes(bytes.AsSpan(start + header, pages[p + 1] - start - header));
            Reseal(bytes, start, pages[p + 1] - start);
        }
        var m = new SampleMixer();
        var clip = m.AddStream(bytes, "rooms_music_b");
        m.Play(clip, 1, loop: true);
        var output = new float[4096];
        for (var n = 0; n < 200; n++)
        {
            m.Mix(output);
            m.DecodeAhead();
            Assert.All(output, s => Assert.InRange(s, -1f, 1f));
        }
    }

    /// <summary>
    /// Walks the pages by their declared sizes: 27 header bytes, the segment table, and the sum of
    /// its entries. Two segments of 255 and 10 make 27 + 2 + 265 = 294 bytes. The array's length is
    /// appended so that the difference between neighbours is a page's size, the last page included.
    /// It expects an undamaged file, as it does not look for page markers.
    /// </summary>
    private static List<int> PageStarts(byte[] b)
    {
        var starts = new List<int>();
        for (var pos = 0; pos + 27 <= b.Length;)
        {
            starts.Add(pos);
            var segments = b[pos + 26];
            var size = 27 + segments;
            for (var i = 0; i < segments; i++)
                size += b[pos + 27 + i];
            pos += size;
        }
        starts.Add(b.Length);
        return starts;
    }

    /// <summary>
    /// Recomputes the Ogg page checksum over exactly one page, most significant bit first. The
    /// field at offset 22 must be zeroed beforehand because the checksum is defined with those four
    /// bytes as zero.
    /// </summary>
    private static void Reseal(byte[] b, int start, int length)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(start + 22), 0);
        uint crc = 0;
        foreach (var v in b.AsSpan(start, length))
        {
            crc ^= (uint)v << 24;
            for (var k = 0; k < 8; k++)
                crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
        }
        BinaryPrimitives.WriteUInt32LittleEndian(b.AsSpan(start + 22), crc);
    }
}
