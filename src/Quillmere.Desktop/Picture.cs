using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>A decoded picture, scaled down to the largest display when it is bigger (a 2560x1440 room on a
/// 1280x720 screen would only cost memory and drawing time at full size), with its mipmaps when it is small
/// enough to be drawn much smaller than it is. Reading touches no graphics state, so it can run on a worker.</summary>
internal readonly record struct Picture(Image Image, float Scale)
{
    public static Picture Read(string fullPath, int displayWidth, int displayHeight)
    {
        var img = Raylib.LoadImage(fullPath);
        if (img.Width == 0 || img.Height == 0)
            return new Picture(img, 1);
        var original = img.Width;
        // Big enough to cover the display in its fuller direction, never larger than the file.
        var scale = Math.Min(1f, Math.Max((float)displayWidth / img.Width, (float)displayHeight / img.Height));
        if (scale < 0.95f)
        {
            var w = Math.Max(1, (int)MathF.Round(img.Width * scale));
            var h = Math.Max(1, (int)MathF.Round(img.Height * scale));
            Raylib.ImageResize(ref img, w, h);
        }
        // Mipmaps only where they buy something: items and icons are drawn at a fraction of their size, a
        // picture as big as the screen about one to one. Made here rather than by the GL driver, whose own
        // (software) mipmapping cost milliseconds per texture on the frame that first showed it.
        if (img.Width * 2 <= displayWidth && img.Height * 2 <= displayHeight)
            Raylib.ImageMipmaps(ref img);
        return new Picture(img, (float)img.Width / original);
    }
}

/// <summary>Returns freed C heap to the system where the C library can (glibc); elsewhere it does nothing.</summary>
internal static partial class NativeMemory
{
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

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
