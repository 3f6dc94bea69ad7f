using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Quillmere.Desktop;

/// <summary>The game's font rasterised once into an atlas picture (with smaller levels for small text), and the
/// metrics to lay a line out: where each letter's picture sits and how far the pen moves after it.</summary>
internal sealed class FontAtlas
{
    public const int BaseSize = 72;
    private const int Padding = 4;
    private const string File = "fonts/Comfortaa-Bold.ttf";

    // Extra room between letters, as a share of the text's size.
    public const float Spacing = 0.02f;

    /// <summary>One letter: its rectangle in the atlas (padding included), the offset of that rectangle from the pen
    /// at the line's top, and the pen's advance, all in atlas pixels.</summary>
    public readonly record struct Glyph(int X, int Y, int W, int H, int OffsetX, int OffsetY, int Advance);

    private readonly Glyph[] _glyphs;
    private readonly short[] _index;
    private readonly int _fallback;

    private FontAtlas(RgbaImage atlas, Glyph[] glyphs, short[] index, int fallback)
    {
        Atlas = atlas;
        _glyphs = glyphs;
        _index = index;
        _fallback = fallback;
    }

    /// <summary>White letters whose coverage is the alpha, with the smaller levels; null once sent to the card.</summary>
    public RgbaImage? Atlas { get; set; }

    /// <summary>The letters and the few symbols the game writes; every glyph costs start-up time to rasterise.</summary>
    public static int[] Codepoints => [.. Enumerable.Range(32, 95), 0xB7, 0xD7, 0xE9, 0x2026, 0x2019, 0x2014, 0x2605];

    public ref readonly Glyph this[char c]
    {
        get
        {
            var i = c < _index.Length ? _index[c] : -1;
            return ref _glyphs[i < 0 ? _fallback : i];
        }
    }

    /// <summary>Width of a line at a size in pixels: the advances and the spacing between letters.</summary>
    public float Measure(string text, float sizePx)
    {
        if (text.Length == 0)
            return 0;
        var scale = sizePx / BaseSize;
        float widest = 0, width = 0;
        var letters = 0;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                widest = Math.Max(widest, width);
                width = 0;
                continue;
            }
            width += this[c].Advance * scale + (letters++ > 0 ? sizePx * Spacing : 0);
        }
        return Math.Max(widest, width);
    }

    public static FontAtlas Make() => Make(Path.Combine(Platform.Assets.Root, File), Codepoints);

    public static unsafe FontAtlas Make(string path, int[] codepoints)
    {
        if (!System.IO.File.Exists(path))
            throw new Platform.MissingAssetException(File);
        var data = System.IO.File.ReadAllBytes(path);
        var info = new stbtt_fontinfo();
        var bitmaps = new byte[codepoints.Length][];
        var glyphs = new Glyph[codepoints.Length];
        fixed (byte* bytes = data)
        {
            if (stbtt_InitFont(info, bytes, stbtt_GetFontOffsetForIndex(bytes, 0)) == 0)
                throw new Platform.MissingAssetException(File, "could not be read");
            var scale = stbtt_ScaleForPixelHeight(info, BaseSize);
            int ascent, descent, gap;
            stbtt_GetFontVMetrics(info, &ascent, &descent, &gap);
            var top = (int)(ascent * scale);
            for (var i = 0; i < codepoints.Length; i++)
            {
                int advance, bearing, x0, y0, x1, y1;
                stbtt_GetCodepointHMetrics(info, codepoints[i], &advance, &bearing);
                stbtt_GetCodepointBitmapBox(info, codepoints[i], scale, scale, &x0, &y0, &x1, &y1);
                var (w, h) = (Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
                var bitmap = new byte[w * h];
                if (w > 0 && h > 0)
                    fixed (byte* output = bitmap)
                        stbtt_MakeCodepointBitmap(info, output, w, h, w, scale, scale, codepoints[i]);
                bitmaps[i] = bitmap;
                glyphs[i] = new Glyph(0, 0, w + 2 * Padding, h + 2 * Padding, x0 - Padding, top + y0 - Padding, (int)(advance * scale));
            }
        }
        // Shelves of letters, tallest first, in an atlas as wide as a square of their area would be.
        var order = Enumerable.Range(0, glyphs.Length).OrderByDescending(i => glyphs[i].H).ToArray();
        var area = glyphs.Sum(g => g.W * g.H);
        var width = 64;
        while (width * width < area * 1.3)
            width *= 2;
        int x = 0, y = 0, shelf = 0;
        foreach (var i in order)
        {
            var g = glyphs[i];
            if (x + g.W > width)
                (x, y, shelf) = (0, y + shelf, 0);
            glyphs[i] = g with { X = x, Y = y };
            x += g.W;
            shelf = Math.Max(shelf, g.H);
        }
        var height = 64;
        while (height < y + shelf)
            height *= 2;
        var atlas = RgbaImage.Allocate(width, height);
        var pixels = atlas.Level(0);
        for (var p = 0; p < pixels.Length; p += 4)
            (pixels[p], pixels[p + 1], pixels[p + 2], pixels[p + 3]) = ((byte)255, (byte)255, (byte)255, (byte)0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            var g = glyphs[i];
            var (w, bitmap) = (g.W - 2 * Padding, bitmaps[i]);
            for (var by = 0; w > 0 && by < bitmap.Length / w; by++)
                for (var bx = 0; bx < w; bx++)
                    pixels[((g.Y + Padding + by) * width + g.X + Padding + bx) * 4 + 3] = bitmap[by * w + bx];
        }
        var index = new short[codepoints.Max() + 1];
        Array.Fill(index, (short)-1);
        for (var i = 0; i < codepoints.Length; i++)
            index[codepoints[i]] = (short)i;
        var fallback = index['?'] >= 0 ? index['?'] : 0;
        // Small text is drawn from smaller levels: a 72 px letter squeezed to 18 px by plain filtering would shimmer.
        return new FontAtlas(atlas.WithMipmaps(8), glyphs, index, fallback);
    }
}
