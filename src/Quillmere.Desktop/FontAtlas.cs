using Quillmere.Platform;
using static StbTrueTypeSharp.StbTrueType;

namespace Quillmere.Desktop;

/// <summary>The game's fonts rasterised into one atlas picture (with smaller levels for small text), and where each
/// letter's picture sits. It holds what the language in use writes (its table's characters), every language's name
/// in itself, digits and marks; a character drawn that it lacks is added at the next frame
/// (<see cref="Wanted"/>), so text the player types shows too. Chinese, Japanese and Korean characters are kept
/// once per face, as their shapes differ.</summary>
internal sealed class FontAtlas
{
    public const int BaseSize = 72;

    // The CJK faces are drawn from a little smaller letters: hundreds of them at 72 px would take an atlas four times
    // the size, and text that large is rare.
    private const int CjkSize = 56;
    private const int Padding = 4;

    // Extra room between letters, as a share of the text's size.
    public const float Spacing = Fonts.Spacing;

    /// <summary>One letter: its rectangle in the atlas (padding included), the offset of that rectangle from the pen
    /// at the line's top and the pen's advance, both as shares of the text's size.</summary>
    public readonly record struct Glyph(int X, int Y, int W, int H, float OffsetX, float OffsetY, float Scale, float Advance);

    private readonly Dictionary<int, int> _index;
    private readonly Glyph[] _glyphs;

    /// <summary>Characters drawn that the atlas lacks but a font has, for the next build.</summary>
    public HashSet<(char C, FontFace Face)> Wanted { get; } = new();

    /// <summary>Characters no font has: drawn as nothing, said once in the log.</summary>
    private readonly HashSet<char> _missing = new();

    private FontAtlas(RgbaImage atlas, Glyph[] glyphs, Dictionary<int, int> index, IReadOnlyCollection<(char, FontFace)> held)
    {
        Atlas = atlas;
        _glyphs = glyphs;
        _index = index;
        Held = held;
    }

    /// <summary>White letters whose coverage is the alpha, with the smaller levels; null once sent to the card.</summary>
    public RgbaImage? Atlas { get; set; }

    /// <summary>What the atlas was made for (a rebuild starts from it).</summary>
    public IReadOnlyCollection<(char C, FontFace Face)> Held { get; }

    /// <summary>How long the last build took, in milliseconds (for the bench and the log).</summary>
    public double BuildMs { get; private set; }

    private static int Key(char c, FontFace face) => (int)face << 16 | c;

    /// <summary>The letter to draw <paramref name="c"/> with in a face; false (and asked for) when the atlas lacks it.</summary>
    public bool TryGet(char c, FontFace face, out Glyph glyph)
    {
        if (_index.TryGetValue(Key(c, face), out var i))
        {
            glyph = _glyphs[i];
            return true;
        }
        glyph = default;
        if (c is ' ' or '\t' or '\n')
            return false;
        if (Fonts.For(c, face) >= 0)
            Wanted.Add((c, face));
        else if (_missing.Add(c))
            Log.Warning($"No font has the character U+{(int)c:X4}");
        return false;
    }

    /// <summary>The characters the language in use needs at once: its table, every language's own name (each in its
    /// own face), the digits and marks of ASCII and a few more.</summary>
    public static HashSet<(char C, FontFace Face)> Seed()
    {
        var set = new HashSet<(char, FontFace)>();
        var face = Texts.Face;
        foreach (var c in Enumerable.Range(32, 95).Select(i => (char)i).Concat("·×é…’—★«»„“”"))
            set.Add((c, face));
        foreach (var c in Texts.Characters(Texts.Current))
            if (c >= ' ')
                set.Add((c, face));
        foreach (var l in Texts.Languages)
            foreach (var c in l.SelfName)
                set.Add((c, l.Face == FontFace.Latin ? face : l.Face));
        return set;
    }

    public static FontAtlas Make() => Make(Seed());

    public static unsafe FontAtlas Make(IEnumerable<(char C, FontFace Face)> wanted)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        if (!Fonts.Present(0))
            throw new MissingAssetException(Fonts.Latin);
        var held = new List<(char, FontFace)>();
        var slots = new Dictionary<(int Font, char C), int>();
        var index = new Dictionary<int, int>();
        var bitmaps = new List<(byte[] Bitmap, int W, int H)>();
        var glyphs = new List<Glyph>();
        var baseline = Fonts.Baseline;
        foreach (var (c, face) in wanted.Distinct())
        {
            var font = Fonts.For(c, face);
            if (font < 0)
                continue;
            held.Add((c, face));
            if (!slots.TryGetValue((font, c), out var slot))
            {
                // Every letter is drawn afresh: keeping them between builds would cost more memory than the time it saves.
                var px = font == 0 ? BaseSize : CjkSize;
                var (info, _) = Fonts.Raw(font)!.Value;
                var scale = Fonts.Scale(font) * px;
                int x0, y0, x1, y1;
                stbtt_GetCodepointBitmapBox(info, c, scale, scale, &x0, &y0, &x1, &y1);
                var (w, h) = (Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
                var bitmap = new byte[w * h];
                if (w > 0 && h > 0)
                    fixed (byte* output = bitmap)
                        stbtt_MakeCodepointBitmap(info, output, w, h, w, scale, scale, c);
                slot = glyphs.Count;
                bitmaps.Add((bitmap, w, h));
                glyphs.Add(new Glyph(0, 0, w + 2 * Padding, h + 2 * Padding, (x0 - Padding) / (float)px,
                    baseline + (y0 - Padding) / (float)px, 1f / px, Fonts.Advance(c, face)));
                slots[(font, c)] = slot;
            }
            index[Key(c, face)] = slot;
        }
        // Shelves of letters, tallest first, in an atlas as wide as a square of their area would be.
        var order = Enumerable.Range(0, glyphs.Count).OrderByDescending(i => glyphs[i].H).ToArray();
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
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var (bitmap, w, h) = bitmaps[i];
            for (var by = 0; by < h; by++)
                for (var bx = 0; bx < w; bx++)
                    pixels[((g.Y + Padding + by) * width + g.X + Padding + bx) * 4 + 3] = bitmap[by * w + bx];
        }
        // Small text is drawn from smaller levels: a 72 px letter squeezed to 18 px by plain filtering would shimmer.
        var made = new FontAtlas(atlas.WithMipmaps(8), glyphs.ToArray(), index, held);
        made.BuildMs = watch.Elapsed.TotalMilliseconds;
        return made;
    }
}
