using Quillmere.Platform;
using Raylib_cs;
using Font = Raylib_cs.Font;
using Image = Raylib_cs.Image;

namespace Quillmere.Desktop;

/// <summary>What the window needs that can be made without it: asking X for a connection, the font's atlas,
/// the icons, the remembered place and where raylib keeps its window callbacks. It is all started on workers
/// as soon as the program knows it will open a window, so that opening the window is the one thing the first
/// frame waits for.</summary>
public sealed class WindowStart
{
    internal const int FontBaseSize = 72;

    private WindowStart(AssetCheck.Running? check, WindowMemory? memory)
    {
        Check = check;
        Memory = memory;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The sound device needs no window; raylib keeps the two apart.
        Audio = Task.Run(() =>
        {
            Raylib.InitAudioDevice();
            return (bool)Raylib.IsAudioDeviceReady();
        });
        // Nothing reads a font or an icon before its part of the check has passed.
        var read = check?.Opening ?? Task.CompletedTask;
        Font = read.ContinueWith(_ => { read.GetAwaiter().GetResult(); return FontAtlas.Make(); }, TaskScheduler.Default);
        Icons = read.ContinueWith(_ => { read.GetAwaiter().GetResult(); return IconImages(); }, TaskScheduler.Default);
        Remembered = Task.Run(() => memory?.Load());
        Events = Task.Run(WindowEvents.Find);
    }

    /// <summary>Asks X for a connection on a thread of its own (the shared workers are not started yet at that
    /// point, and starting them costs the caller); it is the first thing the window needs, so it is asked as early
    /// as the program knows it will open one.</summary>
    public static Task<(string? Problem, IntPtr Connection)> AskForDisplay() =>
        Task.Factory.StartNew(() => (Display.Problem(out var connection), connection), TaskCreationOptions.LongRunning);

    public AssetCheck.Running? Check { get; }
    public WindowMemory? Memory { get; }
    internal Task<FontAtlas> Font { get; }
    internal Task<Image[]> Icons { get; }
    internal Task<WindowPlacement?> Remembered { get; }
    internal Task<WindowEvents.Found> Events { get; }
    internal Task<bool> Audio { get; }

    /// <param name="check">The asset check, running beside: fonts and icons are read once their part has passed.</param>
    /// <param name="memory">Where the window remembers its place; with none it opens as asked and forgets.</param>
    public static WindowStart Begin(AssetCheck.Running? check = null, WindowMemory? memory = null) => new(check, memory);

    private static unsafe Image[] IconImages()
    {
        var images = new List<Image>();
        foreach (var size in (int[])[32, 64, 128])
        {
            var file = Path.Combine(Assets.Root, DesktopEntry.IconFile(size));
            if (!File.Exists(file))
                continue;
            var image = Raylib.LoadImage(file);
            if (image.Data == null)
                continue;
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            images.Add(image);
        }
        return [.. images];
    }
}

/// <summary>The game's font rasterised into an atlas picture, ready to be sent to the graphics card.</summary>
internal readonly unsafe struct FontAtlas(Image atlas, GlyphInfo* glyphs, Rectangle* recs, int count)
{
    private const int Padding = 4;

    public Image Atlas { get; } = atlas;
    public GlyphInfo* Glyphs { get; } = glyphs;
    public Rectangle* Recs { get; } = recs;
    public int Count { get; } = count;

    public static FontAtlas Make()
    {
        var file = Path.Combine(Assets.Root, "fonts", "Comfortaa-Bold.ttf");
        if (!File.Exists(file))
            throw new MissingAssetException("fonts/Comfortaa-Bold.ttf");
        // The letters and the few symbols the game writes; every glyph costs start-up time to rasterise.
        var codepoints = Enumerable.Range(32, 95).Concat([0xB7, 0xD7, 0xE9, 0x2026, 0x2019, 0x2014, 0x2605]).ToArray();
        var data = File.ReadAllBytes(file);
        // What LoadFontEx does, with the atlas's mipmaps made on the CPU: the software GL driver's own took
        // about a tenth of a second of the first frame.
        fixed (byte* bytes = data)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib.LoadFontData(bytes, data.Length, WindowStart.FontBaseSize, wanted, codepoints.Length, FontType.Default);
            if (glyphs == null)
                throw new MissingAssetException("fonts/Comfortaa-Bold.ttf", "could not be read");
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, WindowStart.FontBaseSize, Padding, 0);
            Raylib.ImageMipmaps(ref atlas);
            return new FontAtlas(atlas, glyphs, recs, codepoints.Length);
        }
    }

    /// <summary>Sends the atlas to the graphics card (the window must stand) and lets go of the picture.</summary>
    public Font Upload()
    {
        var font = new Font
        {
            BaseSize = WindowStart.FontBaseSize,
            GlyphCount = Count,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(Atlas),
            Recs = Recs,
            Glyphs = Glyphs,
        };
        Raylib.UnloadImage(Atlas);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return font;
    }
}
