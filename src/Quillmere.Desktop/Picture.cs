using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>RGBA pixels (bytes R, G, B, A) in native memory, so a room's pictures never sit on the managed heap,
/// with an optional chain of smaller levels stored after the full-size one, each the 2x2 average of the one above.</summary>
internal sealed unsafe class RgbaImage : IDisposable
{
    private RgbaImage(int width, int height, byte* data, int levels)
    {
        Width = width;
        Height = height;
        Data = data;
        Levels = levels;
    }

    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }
    public byte* Data { get; private set; }

    public static RgbaImage Allocate(int width, int height) =>
        new(width, height, (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)((long)width * height * 4)), 1);

    public static RgbaImage From(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var image = Allocate(width, height);
        rgba[..(width * height * 4)].CopyTo(image.Level(0));
        return image;
    }

    public static (int Width, int Height) LevelSize(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    public Span<byte> Level(int level)
    {
        var offset = 0L;
        for (var l = 0; l < level; l++)
        {
            var (w, h) = LevelSize(Width, Height, l);
            offset += (long)w * h * 4;
        }
        var (lw, lh) = LevelSize(Width, Height, level);
        return new Span<byte>(Data + offset, lw * lh * 4);
    }

    /// <summary>Adds the smaller levels down to <paramref name="smallest"/> pixels on the shorter side (1: all of them),
    /// in one block grown once.</summary>
    public RgbaImage WithMipmaps(int smallest = 1)
    {
        var levels = 1;
        long total = (long)Width * Height * 4;
        for (var (w, h) = (Width, Height); (w > 1 || h > 1) && Math.Min(w, h) / 2 >= smallest;)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            total += (long)w * h * 4;
            levels++;
        }
        var data = (byte*)System.Runtime.InteropServices.NativeMemory.Realloc(Data, (nuint)total);
        Data = null;
        var result = new RgbaImage(Width, Height, data, levels);
        for (var level = 1; level < levels; level++)
        {
            var (sw, sh) = LevelSize(Width, Height, level - 1);
            var (dw, dh) = LevelSize(Width, Height, level);
            Halve(result.Level(level - 1), sw, sh, result.Level(level), dw, dh);
        }
        return result;
    }

    private static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh)
    {
        for (var y = 0; y < dh; y++)
        {
            var y0 = Math.Min(2 * y, sh - 1) * sw;
            var y1 = Math.Min(2 * y + 1, sh - 1) * sw;
            for (var x = 0; x < dw; x++)
            {
                var x0 = Math.Min(2 * x, sw - 1);
                var x1 = Math.Min(2 * x + 1, sw - 1);
                var o = (y * dw + x) * 4;
                for (var c = 0; c < 4; c++)
                    dst[o + c] = (byte)((src[(y0 + x0) * 4 + c] + src[(y0 + x1) * 4 + c] + src[(y1 + x0) * 4 + c] + src[(y1 + x1) * 4 + c] + 2) / 4);
            }
        }
    }

    public void Dispose()
    {
        System.Runtime.InteropServices.NativeMemory.Free(Data);
        Data = null;
    }
}

/// <summary>A decoded picture, scaled down to the largest display when it is bigger (a 2560x1440 room on a
/// 1280x720 screen would only cost memory and drawing time at full size), with its mipmaps when it is small
/// enough to be drawn much smaller than it is. Reading touches no graphics state, so it can run on a worker.</summary>
internal readonly record struct Picture(RgbaImage Image, float Scale)
{
    /// <param name="largestDrawnScale">The largest fraction of its file size the picture is drawn at on a game view
    /// 1080 pixels tall (0: not known). Such a picture is shrunk to the size it is drawn at on this display.</param>
    public static Picture Read(string fullPath, int displayWidth, int displayHeight, float largestDrawnScale = 0)
    {
        // Read once: the chunks checked, the header's size taken from the same bytes.
        var file = SoundFile(fullPath);
        var original = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16));
        var originalHeight = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20));
        var (w, h) = Size(original, originalHeight, displayWidth, displayHeight, largestDrawnScale);
        // Read a row at a time (averaged down as it is read when smaller); only a kind of PNG the reader does not
        // take is decoded whole first.
        var img = PngShrinker.Read(file, w, h);
        if (img == null)
        {
            img = Decode(file, fullPath);
            if (w != original || h != originalHeight)
                img = Resized(img, w, h);
        }
        // Mipmaps only where they buy something: items and icons are drawn at a fraction of their size, a
        // picture as big as the screen about one to one.
        if (img.Width * 2 <= displayWidth && img.Height * 2 <= displayHeight)
            img = img.WithMipmaps();
        return new Picture(img, (float)img.Width / original);
    }

    /// <summary>The size a picture is kept at: big enough to cover the display in its fuller direction, never larger
    /// than the file, and with a drawn-size hint no larger than it is drawn at on this display.</summary>
    internal static (int Width, int Height) Size(int width, int height, int displayWidth, int displayHeight, float largestDrawnScale)
    {
        var scale = Math.Min(1f, Math.Max((float)displayWidth / width, (float)displayHeight / height));
        int w = width, h = height;
        if (scale < 0.95f)
        {
            w = Math.Max(1, (int)MathF.Round(width * scale));
            h = Math.Max(1, (int)MathF.Round(height * scale));
        }
        if (largestDrawnScale > 0)
        {
            // An item drawn at a quarter of its file's size: the box average of its pixels at the size drawn, so
            // neither the texture nor its mipmaps hold pixels no screen shows.
            var drawn = largestDrawnScale * displayHeight / Platform.Canvas.ReferenceHeight;
            var dw = (int)MathF.Ceiling(w * drawn);
            if (drawn < 1 && dw < w * 0.95f)
            {
                w = Math.Max(1, dw);
                h = Math.Max(1, (int)MathF.Ceiling(h * drawn));
            }
        }
        return (w, h);
    }

    private static RgbaImage Resized(RgbaImage img, int w, int h)
    {
        using (img)
        {
            var small = RgbaImage.Allocate(Math.Clamp(w, 1, img.Width), Math.Clamp(h, 1, img.Height));
            AreaScale.Shrink(img.Level(0), img.Width, img.Height, w, h, small.Level(0));
            return small;
        }
    }

    private static string Named(string fullPath) => Path.GetRelativePath(Platform.Assets.Root, fullPath).Replace('\\', '/');

    /// <summary>A PNG file read whole, its chunks found sound: a file damaged in place since a good start keeps its
    /// length and time, so the start's check may not have read it, and it must not reach a decoder.</summary>
    private static byte[] SoundFile(string fullPath)
    {
        var bytes = File.ReadAllBytes(fullPath);
        try
        {
            Platform.AssetCheck.PngChunksSound(bytes);
            return bytes;
        }
        catch (InvalidDataException ex)
        {
            throw new Platform.MissingAssetException(Named(fullPath), "damaged: " + ex.Message);
        }
    }

    /// <summary>A PNG file through SDL's own decoder, as RGBA bytes, once its chunks are found sound.</summary>
    public static RgbaImage Decode(string fullPath)
    {
        return Decode(SoundFile(fullPath), fullPath);
    }

    private static unsafe RgbaImage Decode(ReadOnlyMemory<byte> bytes, string fullPath)
    {
        SDL_Surface* surface;
        using (var pin = bytes.Pin())
            surface = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)pin.Pointer, (nuint)bytes.Length), true);
        if (surface == null)
            throw new Platform.MissingAssetException(Named(fullPath), "could not be decoded: " + SDL_GetError());
        try
        {
            if (surface->format != SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888)
            {
                var converted = SDL_ConvertSurface(surface, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
                SDL_DestroySurface(surface);
                surface = converted;
                if (surface == null)
                    throw new Platform.MissingAssetException(Named(fullPath), "could not be decoded: " + SDL_GetError());
            }
            var image = RgbaImage.Allocate(surface->w, surface->h);
            var row = surface->w * 4;
            var to = image.Level(0);
            for (var y = 0; y < surface->h; y++)
                new ReadOnlySpan<byte>((byte*)surface->pixels + (long)y * surface->pitch, row).CopyTo(to.Slice(y * row, row));
            return image;
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }
}

/// <summary>Returns freed C heap to the system where the C library can (glibc); elsewhere it does nothing.</summary>
internal static partial class CHeap
{
    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    private const int MmapThreshold = -3;

    /// <summary>Big blocks (decoded pictures and textures from a quarter of a megabyte, the map's card pictures
    /// among them) get pages of their own that go back to the system when freed. Left to itself the C allocator
    /// raises that bar after the first big free, and every room's pictures then land in a heap that only grows;
    /// at a megabyte, a switch to the map still left 6 MB of freed cards in the heap until the scene settled.</summary>
    public static void KeepBigBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallOpt(MmapThreshold, 256 << 10);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its own rules hold.
        }
    }

    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, say): nothing to give back this way.
        }
    }
}
