using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Quillmere.Platform;

/// <summary>How Chinese, Japanese and Korean characters are drawn: the same code point has different shapes in each,
/// so the face follows the language (a label may name its own, as a language's name in itself does).</summary>
public enum FontFace : byte
{
    /// <summary>The language in use decides.</summary>
    Latin,
    Japanese,
    Chinese,
    Korean,
}

/// <summary>The game's fonts, read in managed code: Comfortaa for Latin, Greek and Cyrillic, and a Noto Sans CJK cut
/// for each of Japanese, Simplified Chinese and Korean (made by tools/make_cjk_fonts.py). Says which font draws a
/// character and how wide a line is, the same for the window and the headless tests.</summary>
public static unsafe class Fonts
{
    public const string Latin = "fonts/Comfortaa-Bold.ttf";

    /// <summary>The font files, Latin first; the index is what <see cref="For"/> returns.</summary>
    public static readonly string[] Files =
    [
        Latin,
        "fonts/NotoSansCJKjp-Quillmere.ttf",
        "fonts/NotoSansCJKsc-Quillmere.ttf",
        "fonts/NotoSansCJKkr-Quillmere.ttf",
    ];

    // Extra room between letters, as a share of the text's size.
    public const float Spacing = 0.02f;

    private sealed class Font
    {
        public readonly stbtt_fontinfo Info = new();
        public byte[] Data = [];
        public float UnitsPerEm;
        public readonly Dictionary<int, float> Advances = new();
    }

    private static readonly object Gate = new();
    private static Font?[]? _fonts;
    private static string? _root;

    private static Font?[] All
    {
        get
        {
            lock (Gate)
            {
                string root;
                try
                {
                    root = Assets.Root;
                }
                catch (MissingAssetException)
                {
                    return _fonts ??= new Font?[Files.Length];
                }
                if (_fonts != null && _root == root)
                    return _fonts;
                _root = root;
                return _fonts = OpenAll(root);
            }
        }
    }

    // Apart from the getter, which every measure calls: a lambda there would be allocated on each call.
    private static Font?[] OpenAll(string root) => Files.Select(f => Open(Path.Combine(root, f))).ToArray();

    private static Font? Open(string path)
    {
        if (!File.Exists(path))
            return null;
        var bytes = File.ReadAllBytes(path);
        // stb keeps a pointer into the data: it must never move.
        var data = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(data, 0);
        var font = new Font { Data = data };
        fixed (byte* p = data)
        {
            if (stbtt_InitFont(font.Info, p, stbtt_GetFontOffsetForIndex(p, 0)) == 0)
                return null;
            font.UnitsPerEm = 1 / stbtt_ScaleForMappingEmToPixels(font.Info, 1);
        }
        return font;
    }

    // Comfortaa is drawn at its pixel height (ascent to descent); a CJK character at a little under its em, so its
    // ink stands as tall as Comfortaa's capitals and ascenders.
    private const float CjkEm = 0.84f;

    /// <summary>Font units to pixels of a 1 px text, for the font's own shapes.</summary>
    public static float Scale(int font)
    {
        var f = All[font];
        if (f == null)
            return 0;
        return font == 0 ? stbtt_ScaleForPixelHeight(f.Info, 1) : CjkEm / f.UnitsPerEm;
    }

    /// <summary>Where the baseline sits under a line's top, as a share of the size (Comfortaa's ascent: every font
    /// shares it, so mixed scripts stand on one line).</summary>
    public static float Baseline
    {
        get
        {
            if (All[0] is not { } f)
                return 0.8f;
            int ascent, descent, gap;
            stbtt_GetFontVMetrics(f.Info, &ascent, &descent, &gap);
            return ascent * Scale(0);
        }
    }

    /// <summary>Whether the font file is there (the CJK cuts may be missing from a bare checkout).</summary>
    public static bool Present(int font) => All[font] != null;

    /// <summary>The font a character is drawn with (an index of <see cref="Files"/>), or -1 when no font has it.
    /// Comfortaa first; then the face's CJK font (the language's when <paramref name="face"/> is Latin); then any CJK
    /// font, for a character of a language the face does not write.</summary>
    public static int For(char c, FontFace face)
    {
        var fonts = All;
        if (Has(fonts[0], c))
            return 0;
        var first = face == FontFace.Latin ? Texts.Face : face;
        if (first != FontFace.Latin && Has(fonts[(int)first], c))
            return (int)first;
        for (var i = 1; i < fonts.Length; i++)
            if (Has(fonts[i], c))
                return i;
        return -1;
    }

    /// <summary>Whether any font draws the character (space and line breaks always count).</summary>
    public static bool Drawable(char c) => c is ' ' or '\n' or '\t' || For(c, FontFace.Latin) >= 0;

    private static bool Has(Font? font, char c) => font != null && stbtt_FindGlyphIndex(font.Info, c) != 0;

    /// <summary>The pen's advance after a character, as a share of the text's size.</summary>
    public static float Advance(char c, FontFace face = FontFace.Latin)
    {
        var i = For(c, face);
        if (i < 0)
            return 0.55f;
        var font = All[i]!;
        lock (font.Advances)
        {
            if (font.Advances.TryGetValue(c, out var a))
                return a;
            int advance, bearing;
            stbtt_GetCodepointHMetrics(font.Info, c, &advance, &bearing);
            a = advance * Scale(i);
            font.Advances[c] = a;
            return a;
        }
    }

    /// <summary>Width of a line at a size in pixels: the advances and the spacing between letters (of its widest
    /// line, when it holds line breaks). Without the fonts, every letter is 0.55 of the size.</summary>
    public static float Measure(ReadOnlySpan<char> text, float sizePx, FontFace face = FontFace.Latin)
    {
        if (text.Length == 0)
            return 0;
        if (All[0] == null)
            return MeasureRough(text, sizePx);
        float widest = 0, width = 0;
        var letters = 0;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                widest = Math.Max(widest, width);
                (width, letters) = (0, 0);
                continue;
            }
            width += Advance(c, face) * sizePx + (letters++ > 0 ? sizePx * Spacing : 0);
        }
        return Math.Max(widest, width);
    }

    private static float MeasureRough(ReadOnlySpan<char> text, float sizePx)
    {
        int widest = 0, run = 0;
        foreach (var c in text)
            (run, widest) = c == '\n' ? (0, Math.Max(widest, run)) : (run + 1, widest);
        return Math.Max(widest, run) * sizePx * 0.55f;
    }

    /// <summary>The raw font data for a rasteriser (pinned; null when the file is missing).</summary>
    public static (stbtt_fontinfo Info, byte[] Data)? Raw(int font) => All[font] is { } f ? (f.Info, f.Data) : null;

    /// <summary>Forgets the fonts read (the tests point the assets at another folder).</summary>
    public static void Forget()
    {
        lock (Gate)
            _fonts = null;
    }
}
