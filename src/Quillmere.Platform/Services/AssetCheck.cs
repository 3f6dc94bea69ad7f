using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Quillmere.Platform;

/// <summary>Checks every picture, sound and font under the assets folder in managed code before the window's
/// libraries see any of them, so a damaged file is named (exit 3) the same way with or without a window, and no
/// native decoder is ever handed a file that could crash it. Pictures: every chunk's CRC, the header, and the
/// image data inflated to exactly the size the header promises. Sounds: the RIFF chunks and the format; music (Ogg
/// Vorbis): every page's CRC and a whole decode by the same managed decoder that plays it. Fonts:
/// the table directory, each table's checksum and bounds, and the glyph index.</summary>
public static class AssetCheck
{
    private static readonly byte[] PngSignature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>Checks every .png, .wav, .ogg and .ttf under the folder; throws <see cref="MissingAssetException"/>
    /// naming the first damaged one (by path, so the same file is named every time).</summary>
    public static void All(string root) => Check(root, Files(root).Select(f => f.Path).ToArray());

    /// <summary>The check running on workers while the window opens, in two parts that throw like <see cref="All"/>.</summary>
    public sealed class Running
    {
        private readonly TaskCompletionSource _widen = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly string _root;
        private readonly string? _record;
        private readonly HashSet<string> _forgotten = new(StringComparer.Ordinal);

        internal Running(string root, string? record, Func<Running, Task, (Task Opening, Task Others)> start)
        {
            (_root, _record) = (root, record);
            (Opening, Rest) = start(this, _widen.Task);
        }

        /// <summary>What the window reads as it opens (fonts and icons): wait for it before they are read.</summary>
        public Task Opening { get; }

        /// <summary>Everything else: wait for it before the first scene loads a picture or a sound.</summary>
        public Task Rest { get; }

        /// <summary>The window stands: the rest of the check may now use every core.</summary>
        public void Widen() => _widen.TrySetResult();

        /// <summary>Waits for both, the opening part first, so the same damaged file is named every time.</summary>
        public void Wait()
        {
            Widen();
            Opening.GetAwaiter().GetResult();
            Rest.GetAwaiter().GetResult();
        }

        /// <summary>A file found damaged where it was loaded (one the record had let through unread): it leaves the
        /// record, so the next start checks it again. Safe from any thread, before or after the check ends.</summary>
        /// <param name="file">Its full path, or its path under the assets folder.</param>
        public void Forget(string file)
        {
            var relative = Relative(_root, Path.GetFullPath(file, _root));
            lock (_forgotten)
            {
                _forgotten.Add(relative);
                if (_record != null)
                    CheckedRecord.Forget(_record, _root, relative);
            }
        }

        // The record is written under the same lock as a file is forgotten, so neither undoes the other.
        internal void Remember(IEnumerable<Listed> files)
        {
            lock (_forgotten)
                CheckedRecord.Write(_record!, _root, files.Where(f => !_forgotten.Contains(f.Relative)).Select(f => f.Stamp));
        }
    }

    /// <summary>The files checked at every start, whatever the record says: those that go on to native code
    /// (a font rasteriser, the window's icon, the sound decoder) without a check of their own, where a file damaged
    /// since (in place, its length and time kept) would crash the game instead of being named. They are small.</summary>
    public static bool CheckedEveryStart(string relative) =>
        relative.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || relative.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) ||
        relative.StartsWith("icons/", StringComparison.Ordinal);

    // Workers on every core slow the GL driver's own start by a sixth; two beside it cost it little.
    private const int WhileTheWindowOpens = 2;

    /// <summary>Starts the check on workers: what the window needs as it opens (fonts and icons) first, the rest
    /// beside it on two workers until <see cref="Running.Widen"/>, then on every core. With a
    /// <paramref name="record"/> file, files found sound before and unchanged since (same length, same time
    /// written) are not read again, and the record is brought up to date once everything has passed.</summary>
    public static Running Start(string root, string? record = null) => new(root, record, (running, widen) =>
    {
        static bool OpeningNeeds(string relative) => relative.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) ||
                                                     relative.StartsWith("icons/", StringComparison.Ordinal);
        // Said with any damaged file, as that start trusted the record for the files it did not read.
        var fullCheck = record == null ? null : $"delete {record} to have every asset file checked at the next start";
        // Even listing the folder is kept off the caller's thread: it is the one opening the window.
        var listed = Task.Run(() =>
        {
            if (record != null)
                DataFile.RemoveLeftovers(record);
            var files = Files(root);
            var known = record == null ? null : CheckedRecord.Read(record, root);
            var due = known == null ? files : files.Where(f => CheckedEveryStart(f.Relative) || !known.Contains(f.Stamp)).ToArray();
            return (All: files, Opening: due.Where(f => OpeningNeeds(f.Relative)).Select(f => f.Path).ToArray(),
                Others: due.Where(f => !OpeningNeeds(f.Relative)).Select(f => f.Path).ToArray());
        });
        var opening = Task.Run(async () => Check(root, (await listed).Opening, fullCheck));
        var rest = Task.Run(async () =>
        {
            var list = await listed;
            await CheckWidening(root, list.Others, widen, fullCheck);
            // Only a wholly sound folder is remembered; a damaged font means nothing is (and is said by its own part).
            if (record != null && list.Opening.Length + list.Others.Length > 0 &&
                await opening.ContinueWith(t => t.IsCompletedSuccessfully, TaskScheduler.Default))
                running.Remember(list.All);
        });
        return (opening, rest);
    });

    private static async Task CheckWidening(string root, string[] files, Task widen, string? fullCheck)
    {
        var problems = new string?[files.Length];
        var next = -1;
        void Work()
        {
            int i;
            while ((i = Interlocked.Increment(ref next)) < files.Length)
                problems[i] = Problem(files[i]);
        }
        var workers = Enumerable.Range(0, WhileTheWindowOpens).Select(_ => Task.Run(Work)).ToList();
        var narrow = Task.WhenAll(workers);
        if (await Task.WhenAny(narrow, widen) == widen && !narrow.IsCompleted)
            workers.AddRange(Enumerable.Range(0, Math.Max(0, Environment.ProcessorCount - WhileTheWindowOpens)).Select(_ => Task.Run(Work)));
        await Task.WhenAll(workers);
        ThrowFirst(root, files, problems, fullCheck);
    }

    // The first damaged file in path order, however the workers shared the list.
    private static void ThrowFirst(string root, string[] files, string?[] problems, string? fullCheck = null)
    {
        for (var i = 0; i < files.Length; i++)
            if (problems[i] is { } problem)
                throw new MissingAssetException(Relative(root, files[i]), fullCheck == null ? problem : $"{problem}; {fullCheck}");
    }

    internal readonly record struct Listed(string Path, string Relative, string Stamp);

    private static Listed[] Files(string root) =>
        new DirectoryInfo(root).EnumerateFiles("*", SearchOption.AllDirectories)
            .Where(f => f.Extension.ToLowerInvariant() is ".png" or ".wav" or ".ogg" or ".ttf")
            .Select(f =>
            {
                var relative = Relative(root, f.FullName);
                return new Listed(f.FullName, relative, CheckedRecord.Stamp(relative, f.Length, f.LastWriteTimeUtc));
            })
            .OrderBy(f => f.Path, StringComparer.Ordinal)
            .ToArray();

    private static string Relative(string root, string file) => Path.GetRelativePath(root, file).Replace('\\', '/');

    private static void Check(string root, string[] files, string? fullCheck = null)
    {
        var problems = new string?[files.Length];
        Parallel.For(0, files.Length, i => problems[i] = Problem(files[i]));
        ThrowFirst(root, files, problems, fullCheck);
    }

    /// <summary>What is wrong with the file, or null when it is sound.</summary>
    public static string? Problem(string file)
    {
        byte[] bytes;
        int length;
        try
        {
            // A pooled buffer: the check reads every asset at each start, beside the window opening.
            using var handle = File.OpenHandle(file);
            var size = RandomAccess.GetLength(handle);
            if (size > int.MaxValue / 2)
                return "damaged: it is far too large to be one of the game's files";
            length = (int)size;
            bytes = ArrayPool<byte>.Shared.Rent(length);
            var read = 0;
            int n;
            while (read < length && (n = RandomAccess.Read(handle, bytes.AsSpan(read, length - read), read)) > 0)
                read += n;
            length = read;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return "cannot be read: " + ex.Message;
        }
        try
        {
            var b = bytes.AsSpan(0, length);
            switch (Path.GetExtension(file).ToLowerInvariant())
            {
                case ".png":
                    Png(bytes.AsMemory(0, length));
                    break;
                case ".wav":
                    Wav(b);
                    break;
                case ".ogg":
                    Ogg(bytes, length);
                    break;
                case ".ttf":
                    Font(b);
                    break;
            }
            return null;
        }
        catch (InvalidDataException ex)
        {
            return "damaged: " + ex.Message;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    // ---- Ogg Vorbis ----
    /// <summary>What the music player checks each time it reads a file, cheaply: every Ogg page whole, its CRC
    /// right, and the last page marked as the stream's end (a file damaged in place keeps its length and time, so the
    /// record cannot tell). Throws <see cref="InvalidDataException"/> saying what is wrong.</summary>
    public static void OggPages(ReadOnlySpan<byte> b)
    {
        if (b.Length < 27 || !b[..4].SequenceEqual("OggS"u8))
            throw new InvalidDataException("not an Ogg file");
        var pos = 0;
        var pages = 0;
        var last = false;
        while (pos < b.Length)
        {
            if (last)
                throw new InvalidDataException($"it goes on past its stream's end, at byte {pos}");
            if (pos + 27 > b.Length || !b.Slice(pos, 4).SequenceEqual("OggS"u8))
                throw new InvalidDataException($"no Ogg page where one should begin, at byte {pos}");
            int segments = b[pos + 26];
            if (pos + 27 + segments > b.Length)
                throw new InvalidDataException($"the page at byte {pos} runs past the end");
            var body = 0;
            for (var i = 0; i < segments; i++)
                body += b[pos + 27 + i];
            var size = 27 + segments + body;
            if (pos + size > b.Length)
                throw new InvalidDataException($"the page at byte {pos} runs past the end");
            var page = b.Slice(pos, size);
            if (OggCrc(page) != BinaryPrimitives.ReadUInt32LittleEndian(page[22..]))
                throw new InvalidDataException($"the page at byte {pos} fails its CRC");
            last = (page[5] & 4) != 0;
            pos += size;
            pages++;
        }
        if (!last || pages < 3)
            throw new InvalidDataException("it ends before its stream does");
    }

    /// <summary>The pages, then the whole piece decoded by the player's own decoder, which must give the number of
    /// samples the file claims.</summary>
    private static void Ogg(byte[] bytes, int length)
    {
        OggPages(bytes.AsSpan(0, length));
        try
        {
            using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes, 0, length, writable: false), closeOnDispose: true);
            var claimed = reader.TotalSamples;
            var buffer = ArrayPool<float>.Shared.Rent(4096 * Math.Max(1, reader.Channels));
            try
            {
                long decoded = 0;
                int n;
                while ((n = reader.ReadSamples(buffer, 0, 4096 * reader.Channels)) > 0)
                    decoded += n / reader.Channels;
                if (decoded != claimed || decoded == 0)
                    throw new InvalidDataException($"it decodes to {decoded} samples, not the {claimed} it claims");
            }
            finally
            {
                ArrayPool<float>.Shared.Return(buffer);
            }
        }
        catch (Exception ex) when (ex is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException("its Vorbis stream cannot be decoded: " + ex.Message, ex);
        }
    }

    private static readonly uint[] OggTable = MakeOggTable();

    // Ogg's CRC-32: polynomial 0x04C11DB7 taken most significant bit first, no reflection, computed with the
    // page's own CRC field as zero.
    private static uint[] MakeOggTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            var r = i << 24;
            for (var k = 0; k < 8; k++)
                r = (r & 0x80000000) != 0 ? (r << 1) ^ 0x04C11DB7 : r << 1;
            table[i] = r;
        }
        return table;
    }

    private static uint OggCrc(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        for (var i = 0; i < page.Length; i++)
        {
            var v = i is >= 22 and < 26 ? (byte)0 : page[i];
            crc = (crc << 8) ^ OggTable[(crc >> 24) ^ v];
        }
        return crc;
    }

    // ---- PNG ----
    /// <summary>Width and height of a sound PNG; throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static (int Width, int Height) Png(ReadOnlyMemory<byte> file)
    {
        var (width, height, bitDepth, colourType, interlace, idat) = PngChunks(file.Span);
        var expected = interlace == 0 ? RawSize(width, height, colourType, bitDepth) : InterlacedSize(width, height, colourType, bitDepth);
        var inflated = Inflated(file, idat);
        if (inflated != expected)
            throw new InvalidDataException($"its image data holds {inflated} bytes, not the {expected} of a {width}x{height} picture");
        return (width, height);
    }

    /// <summary>What a loader checks before a picture reaches a decoder, cheaply, at every load: the chunks and their
    /// CRCs and the header (a file damaged in place keeps its length and time, so the record cannot tell); the image
    /// data itself is left to the decoder. Throws <see cref="InvalidDataException"/> saying what is wrong.</summary>
    public static void PngChunksSound(ReadOnlySpan<byte> file) => PngChunks(file);

    private static (int Width, int Height, int BitDepth, int ColourType, int Interlace, List<(int Start, int Length)> Idat) PngChunks(ReadOnlySpan<byte> b)
    {
        if (b.Length < 8 || !b[..8].SequenceEqual(PngSignature))
            throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, bitDepth = 0, colourType = 0, interlace = 0;
        var idat = new List<(int Start, int Length)>();
        var pos = 8;
        var first = true;
        while (true)
        {
            if (pos + 12 > b.Length)
                throw new InvalidDataException("it ends before its last chunk");
            var length = BinaryPrimitives.ReadUInt32BigEndian(b[pos..]);
            if (length > b.Length - pos - 12)
                throw new InvalidDataException($"a chunk at byte {pos} runs past the end");
            var typeAndData = b.Slice(pos + 4, 4 + (int)length);
            var data = typeAndData[4..];
            if (Crc(typeAndData) != BinaryPrimitives.ReadUInt32BigEndian(b[(pos + 8 + (int)length)..]))
                throw new InvalidDataException($"the {Encoding.ASCII.GetString(typeAndData[..4])} chunk at byte {pos} fails its CRC");
            var type = typeAndData[..4];
            if (first)
            {
                if (!type.SequenceEqual("IHDR"u8) || length != 13)
                    throw new InvalidDataException("it does not start with its header");
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                bitDepth = data[8];
                colourType = data[9];
                interlace = data[12];
                if (width is < 1 or > 32768 || height is < 1 or > 32768 || data[10] != 0 || data[11] != 0 || interlace > 1 ||
                    Channels(colourType) == 0 || bitDepth is not (1 or 2 or 4 or 8 or 16))
                    throw new InvalidDataException("its header is not a valid picture");
                first = false;
            }
            else if (type.SequenceEqual("IDAT"u8) && length > 0)
                idat.Add((pos + 8, (int)length));
            else if (type.SequenceEqual("IEND"u8))
                break;
            pos += 12 + (int)length;
        }
        if (idat.Count == 0)
            throw new InvalidDataException("it has no image data");
        return (width, height, bitDepth, colourType, interlace, idat);
    }

    // The image data's length once inflated, read straight from the chunks where they lie in the file.
    private static long Inflated(ReadOnlyMemory<byte> file, List<(int Start, int Length)> chunks)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(1 << 16);
        try
        {
            using var z = new ZLibStream(new ChunkStream(file, chunks), CompressionMode.Decompress);
            long inflated = 0;
            int n;
            while ((n = z.Read(buffer)) > 0)
                inflated += n;
            return inflated;
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException)
        {
            throw new InvalidDataException("its image data does not decompress: " + ex.Message);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>The image data chunks of a PNG one after the other, read where they lie.</summary>
    public sealed class ChunkStream(ReadOnlyMemory<byte> file, List<(int Start, int Length)> chunks) : Stream
    {
        private int _chunk;
        private int _offset;

        public override int Read(Span<byte> buffer)
        {
            var copied = 0;
            while (copied < buffer.Length && _chunk < chunks.Count)
            {
                var (start, length) = chunks[_chunk];
                var n = Math.Min(length - _offset, buffer.Length - copied);
                file.Span.Slice(start + _offset, n).CopyTo(buffer[copied..]);
                copied += n;
                _offset += n;
                if (_offset == length)
                {
                    _chunk++;
                    _offset = 0;
                }
            }
            return copied;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private static int Channels(int colourType) => colourType switch
    {
        0 => 1,
        2 => 3,
        3 => 1,
        4 => 2,
        6 => 4,
        _ => 0,
    };

    private static long RawSize(long w, long h, int colourType, int bitDepth) =>
        w == 0 || h == 0 ? 0 : h * (1 + (w * Channels(colourType) * bitDepth + 7) / 8);

    private static long InterlacedSize(long w, long h, int colourType, int bitDepth)
    {
        // The seven Adam7 passes: start and step across and down.
        ReadOnlySpan<int> x0 = [0, 4, 0, 2, 0, 1, 0], dx = [8, 8, 4, 4, 2, 2, 1], y0 = [0, 0, 4, 0, 2, 0, 1], dy = [8, 8, 8, 4, 4, 2, 2];
        long total = 0;
        for (var p = 0; p < 7; p++)
        {
            var pw = (w - x0[p] + dx[p] - 1) / dx[p];
            var ph = (h - y0[p] + dy[p] - 1) / dy[p];
            total += RawSize(Math.Max(0, pw), Math.Max(0, ph), colourType, bitDepth);
        }
        return total;
    }

    internal static uint Crc(ReadOnlySpan<byte> bytes) => Crc32.HashToUInt32(bytes);

    // ---- WAV ----
    /// <summary>Sample rate, bytes per frame and the data's length of a sound WAV file; throws
    /// <see cref="InvalidDataException"/> for anything else.</summary>
    public static (int Rate, int BlockAlign, long DataBytes) Wav(ReadOnlySpan<byte> b)
    {
        if (b.Length < 12 || Encoding.ASCII.GetString(b[..4]) != "RIFF" || Encoding.ASCII.GetString(b.Slice(8, 4)) != "WAVE")
            throw new InvalidDataException("not a WAV file");
        int rate = 0, blockAlign = 0;
        var pos = 12;
        while (pos + 8 <= b.Length)
        {
            var id = Encoding.ASCII.GetString(b.Slice(pos, 4));
            var size = BinaryPrimitives.ReadUInt32LittleEndian(b[(pos + 4)..]);
            if (size > (uint)(b.Length - pos - 8))
                throw new InvalidDataException($"its '{id}' chunk claims {(int)size} bytes, more than the file has");
            var body = b.Slice(pos + 8, (int)size);
            if (id == "fmt ")
            {
                if (size < 16)
                    throw new InvalidDataException("its format chunk is too short");
                var format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                var channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
                var bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format is not (1 or 3 or 0xFFFE) || channels is < 1 or > 8 || rate is < 1 or > 384_000 ||
                    bits is not (8 or 16 or 24 or 32) || blockAlign != channels * bits / 8)
                    throw new InvalidDataException("its format is not one a player can play");
            }
            else if (id == "data")
            {
                if (blockAlign == 0)
                    throw new InvalidDataException("its sound data comes before its format");
                return (rate, blockAlign, size);
            }
            // Chunks are padded to an even length.
            pos += 8 + (int)size + (int)(size & 1);
        }
        throw new InvalidDataException("it has no sound data");
    }

    // ---- TrueType ----
    /// <summary>Checks a TrueType font's table directory, the tables' checksums and bounds, and its glyph index;
    /// throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static void Font(ReadOnlySpan<byte> b)
    {
        if (b.Length < 12)
            throw new InvalidDataException("not a font file");
        var version = BinaryPrimitives.ReadUInt32BigEndian(b);
        if (version is not (0x00010000 or 0x74727565))
            throw new InvalidDataException("not a TrueType font");
        var count = BinaryPrimitives.ReadUInt16BigEndian(b[4..]);
        if (count is < 1 or > 64 || 12 + 16 * count > b.Length)
            throw new InvalidDataException("its table directory is cut short");
        var tables = new Dictionary<string, (int Offset, int Length)>();
        for (var i = 0; i < count; i++)
        {
            var rec = b.Slice(12 + 16 * i, 16);
            var tag = Encoding.ASCII.GetString(rec[..4]);
            var sum = BinaryPrimitives.ReadUInt32BigEndian(rec[4..]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
            if (offset > b.Length || length > b.Length - offset)
                throw new InvalidDataException($"its '{tag}' table lies past the end of the file");
            var table = b.Slice((int)offset, (int)length);
            if (TableSum(table, tag == "head") != sum)
                throw new InvalidDataException($"its '{tag}' table fails its checksum");
            tables[tag] = ((int)offset, (int)length);
        }
        foreach (var needed in (string[])["cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf"])
            if (!tables.ContainsKey(needed))
                throw new InvalidDataException($"it has no '{needed}' table");
        var head = Table(b, tables["head"]);
        if (head.Length < 54 || BinaryPrimitives.ReadUInt32BigEndian(head[12..]) != 0x5F0F3CF5)
            throw new InvalidDataException("its 'head' table is not a font header");
        var longOffsets = BinaryPrimitives.ReadInt16BigEndian(head[50..]) != 0;
        var maxp = Table(b, tables["maxp"]);
        if (maxp.Length < 6)
            throw new InvalidDataException("its 'maxp' table is cut short");
        var glyphs = BinaryPrimitives.ReadUInt16BigEndian(maxp[4..]);
        var loca = Table(b, tables["loca"]);
        var glyf = tables["glyf"].Length;
        var entry = longOffsets ? 4 : 2;
        if (glyphs == 0 || loca.Length < (glyphs + 1) * entry)
            throw new InvalidDataException("its glyph index is cut short");
        long last = 0;
        for (var g = 0; g <= glyphs; g++)
        {
            long at = longOffsets ? BinaryPrimitives.ReadUInt32BigEndian(loca[(g * 4)..]) : BinaryPrimitives.ReadUInt16BigEndian(loca[(g * 2)..]) * 2L;
            if (at < last || at > glyf)
                throw new InvalidDataException($"its glyph index points outside the glyphs (glyph {g})");
            last = at;
        }
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> b, (int Offset, int Length) t) => b.Slice(t.Offset, t.Length);

    private static uint TableSum(ReadOnlySpan<byte> table, bool isHead)
    {
        uint sum = 0;
        for (var i = 0; i < table.Length; i += 4)
        {
            uint word = 0;
            for (var k = 0; k < 4; k++)
                word = (word << 8) | (i + k < table.Length ? table[i + k] : 0u);
            // The header's own checksum adjustment (bytes 8 to 11) counts as zero.
            if (isHead && i == 8)
                word = 0;
            sum += word;
        }
        return sum;
    }
}
