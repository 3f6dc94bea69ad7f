using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>A decoded picture, scaled down to the largest display when it is bigger (a 2560x1440 room on a
/// 1280x720 screen would only cost memory and drawing time at full size), with its mipmaps when it is small
/// enough to be drawn much smaller than it is. Reading touches no graphics state, so it can run on a worker.</summary>
internal readonly record struct Picture(Image Image, float Scale)
{
    /// <param name="largestDrawnScale">The largest fraction of its file size the picture is drawn at on a game view
    /// 1080 pixels tall (0: not known). Such a picture is shrunk to the size it is drawn at on this display.</param>
    public static Picture Read(string fullPath, int displayWidth, int displayHeight, float largestDrawnScale = 0)
    {
        var (original, originalHeight) = Platform.Assets.PngHeaderSize(fullPath) ?? (0, 0);
        // Big enough to cover the display in its fuller direction, never larger than the file.
        var scale = original > 0 && originalHeight > 0
            ? Math.Min(1f, Math.Max((float)displayWidth / original, (float)displayHeight / originalHeight))
            : 1f;
        var k = (int)MathF.Floor(1 / scale + 0.01f);
        var img = (k >= 2 ? PngShrinker.Read(fullPath, k) : null) ?? Raylib.LoadImage(fullPath);
        if (img.Width == 0 || img.Height == 0)
            return new Picture(img, 1);
        original = original > 0 ? original : img.Width;
        originalHeight = originalHeight > 0 ? originalHeight : img.Height;
        if (scale * original < img.Width * 0.95f)
        {
            var w = Math.Max(1, (int)MathF.Round(original * scale));
            var h = Math.Max(1, (int)MathF.Round(originalHeight * scale));
            Raylib.ImageResize(ref img, w, h);
        }
        if (largestDrawnScale > 0)
            ShrinkToDrawnSize(ref img, largestDrawnScale * displayHeight / Platform.Canvas.ReferenceHeight);
        // Mipmaps only where they buy something: items and icons are drawn at a fraction of their size, a
        // picture as big as the screen about one to one. Made here rather than by the GL driver, whose own
        // (software) mipmapping cost milliseconds per texture on the frame that first showed it.
        if (img.Width * 2 <= displayWidth && img.Height * 2 <= displayHeight)
            AddMipmaps(ref img);
        return new Picture(img, (float)img.Width / original);
    }

    // An item drawn at a quarter of its file's size: the box average of its pixels at the size drawn, so neither
    // the texture nor its mipmaps hold pixels no screen shows.
    private static unsafe void ShrinkToDrawnSize(ref Image img, float scale)
    {
        var (w, h) = ((int)MathF.Ceiling(img.Width * scale), (int)MathF.Ceiling(img.Height * scale));
        if (scale >= 1 || w >= img.Width * 0.95f)
            return;
        if (img.Format != PixelFormat.UncompressedR8G8B8A8)
            Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        if (img.Format != PixelFormat.UncompressedR8G8B8A8 || img.Mipmaps > 1)
            return;
        var pixels = AreaScale.Shrink(new ReadOnlySpan<byte>(img.Data, img.Width * img.Height * 4), img.Width, img.Height, w, h);
        var data = (byte*)Raylib.MemAlloc((uint)pixels.Length);
        if (data == null)
            return;
        pixels.CopyTo(new Span<byte>(data, pixels.Length));
        Raylib.UnloadImage(img);
        img = new Image { Data = data, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Each level the 2x2 average of the one above, in one block grown once. raylib's own way copies
    /// the picture and resizes it again for every level through a general resampler, whose scratch memory
    /// left the heap a room's worth of pictures bigger at every room.</summary>
    private static unsafe void AddMipmaps(ref Image img)
    {
        if (img.Format != PixelFormat.UncompressedR8G8B8A8 || img.Mipmaps > 1)
        {
            Raylib.ImageMipmaps(ref img);
            return;
        }
        var (w, h) = (img.Width, img.Height);
        long total = 0;
        var levels = 0;
        for (var (lw, lh) = (w, h); ; lw = Math.Max(1, lw / 2), lh = Math.Max(1, lh / 2))
        {
            total += (long)lw * lh * 4;
            levels++;
            if (lw == 1 && lh == 1)
                break;
        }
        var data = (byte*)Raylib.MemRealloc(img.Data, (uint)total);
        if (data == null)
            return;
        img.Data = data;
        var src = data;
        var (sw, sh) = (w, h);
        for (var level = 1; level < levels; level++)
        {
            var (dw, dh) = (Math.Max(1, sw / 2), Math.Max(1, sh / 2));
            var dst = src + (long)sw * sh * 4;
            for (var y = 0; y < dh; y++)
            {
                var y0 = Math.Min(2 * y, sh - 1) * sw;
                var y1 = Math.Min(2 * y + 1, sh - 1) * sw;
                for (var x = 0; x < dw; x++)
                {
                    var x0 = Math.Min(2 * x, sw - 1);
                    var x1 = Math.Min(2 * x + 1, sw - 1);
                    var o = dst + ((long)y * dw + x) * 4;
                    for (var c = 0; c < 4; c++)
                        o[c] = (byte)((src[(y0 + x0) * 4 + c] + src[(y0 + x1) * 4 + c] + src[(y1 + x0) * 4 + c] + src[(y1 + x1) * 4 + c] + 2) / 4);
                }
            }
            src = dst;
            (sw, sh) = (dw, dh);
        }
        img.Mipmaps = levels;
    }
}

/// <summary>Returns freed C heap to the system where the C library can (glibc); elsewhere it does nothing.</summary>
internal static partial class NativeMemory
{
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    private const int MmapThreshold = -3;

    /// <summary>Big blocks (decoded pictures, a megabyte and more) get pages of their own that go back to the
    /// system when freed. Left to itself the C allocator raises that bar after the first big free, and every
    /// room's pictures then land in a heap that only grows.</summary>
    public static void KeepBigBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallOpt(MmapThreshold, 1 << 20);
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
