using System.Numerics;

namespace Quillmere.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Text in the game's rounded font, laid out inside its rectangle: it wraps at word breaks (between
/// characters in Chinese and Japanese) and, when it still does not fit, shrinks, but never below
/// <see cref="FloorPx"/>. A text shown by its id (<see cref="Show"/>) follows a switch of language.</summary>
public sealed class Label : Graphic
{
    private string _text = "";
    private string? _id;
    private (string Name, object Value)[] _args = [];
    private int _version;

    public Label() => RaycastTarget = false;

    /// <summary>The text as it stands; setting it lets go of an id given to <see cref="Show"/>.</summary>
    public string Text
    {
        get
        {
            Relook();
            return _text;
        }
        set
        {
            _id = null;
            SetText(value);
        }
    }

    /// <summary>Shows the text of a table id in the language in use, and again in the new one after a switch.</summary>
    public void Show(string id, params (string Name, object Value)[] args)
    {
        _id = id;
        _args = args;
        _version = Texts.Version;
        SetText(Texts.Get(id, args));
    }

    /// <summary>Shows the words: by their id, following a switch of language, or as they stand.</summary>
    public void Show(Words words)
    {
        if (words.Id != null)
            Show(words.Id, words.Args);
        else
            Text = words.Raw;
    }

    /// <summary>The table id shown, or null for a text given as it stands.</summary>
    public string? TextId => _id;

    /// <summary>The shown text in English (the text itself when it is not from the tables).</summary>
    public string English => _id == null ? Text : Texts.InEnglish(_id, _args);

    private void Relook()
    {
        if (_id != null && _version != Texts.Version)
        {
            _version = Texts.Version;
            SetText(Texts.Get(_id, _args));
        }
    }

    private void SetText(string? value)
    {
        var text = value ?? "";
        if (text == _text)
            return;
        _text = text;
        _layoutKey = default;
    }

    /// <summary>Size in canvas units (or local units outside a canvas).</summary>
    public float FontSize { get; set; } = 48;
    public TextAlign Align { get; set; } = TextAlign.Center;
    /// <summary>0 top, 0.5 middle, 1 bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Lines longer than the box break at word breaks (on by default).</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The face for Chinese, Japanese or Korean characters; Latin means the language in use decides (a
    /// language's own name names its face).</summary>
    public FontFace Face { get; set; }

    public Color? Shadow { get; set; } = new Color(0.25f, 0.15f, 0.1f, 0.35f);
    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>The smallest text the game draws, in pixels, on a game view this tall: 12 px, or 18 px at 1080 scaled
    /// by the view's height where that is more.</summary>
    public static float FloorPx(float screenHeight) => MathF.Max(12, 18 * screenHeight / 1080);

    // The last layout: lines and the size as a share of the label's own, worked out in units of its size so a pop-up
    // scaling in as it opens does not lay it out again each frame.
    private (string Text, bool Wrap, bool Shrink) _layoutKey;
    private (float W, float H, float Floor) _laidOut;

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= 0.003f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
    private string[] _lines = [""];
    private float[] _widths = [0];
    private float _scale = 1;

    /// <summary>The lines of the last layout (tests read them).</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>The size the text was last drawn at, and the floor then, in pixels (tests read them).</summary>
    public float LastSizePx { get; private set; }

    public float LastFloorPx { get; private set; }

    /// <summary>Whether the last layout found no size at or above the floor that fits the box.</summary>
    public bool Overflows { get; private set; }

    internal override void Emit(DrawList list, in RenderContext ctx)
    {
        Relook();
        if (_text.Length == 0)
            return;
        var rt = RectTransform;
        var m = Entity.WorldMatrix;
        var topLeft = ctx.ToScreen(Vector2.Transform(new Vector2(rt.RectMin.X, rt.RectMax.Y), m));
        var topRight = ctx.ToScreen(Vector2.Transform(rt.RectMax, m));
        var bottomLeft = ctx.ToScreen(Vector2.Transform(rt.RectMin, m));
        var widthPx = (topRight - topLeft).Length();
        var heightPx = (bottomLeft - topLeft).Length();
        var localHeight = rt.RectMax.Y - rt.RectMin.Y;
        if (localHeight <= 0 || widthPx < 1)
            return;
        var pxPerLocal = heightPx / localHeight;
        var nominal = FontSize * pxPerLocal;
        if (nominal <= 0)
            return;
        // A pop-up scaling in may stand below the floor for a moment; the layout is the same at any scale above it.
        Layout(widthPx / nominal, heightPx / nominal, FloorPx(ctx.ScreenHeight) / nominal);
        var size = nominal * _scale;
        (LastSizePx, LastFloorPx) = (size, FloorPx(ctx.ScreenHeight));
        var color = EffectiveColor.WithAlpha(EffectiveColor.A * ctx.Alpha);
        var lines = _lines.Length;
        var blockH = size * (1 + LineSpacing * (lines - 1));
        var y = topLeft.Y + (heightPx - blockH) * VerticalAlign;
        for (var i = 0; i < lines; i++)
        {
            var w = _widths[i] * size;
            var x = Align switch
            {
                TextAlign.Left => topLeft.X,
                TextAlign.Right => topLeft.X + widthPx - w,
                _ => topLeft.X + (widthPx - w) / 2,
            };
            if (Shadow is { } sh)
                list.Text(ctx, _lines[i], new Vector2(x + size * 0.04f, y + size * 0.06f), size, 0, sh.WithAlpha(sh.A * color.A), ctx.Clip, Face);
            list.Text(ctx, _lines[i], new Vector2(x, y), size, 0, color, ctx.Clip, Face);
            y += size * LineSpacing;
        }
    }

    /// <summary>Lays the text out in a box <paramref name="w"/> by <paramref name="h"/> times the label's size,
    /// shrinking to no less than <paramref name="floor"/> of it (above 1 the text grows to the floor).</summary>
    private void Layout(float w, float h, float floor)
    {
        // A box that only moved or scaled (a pop-up opening, a pulse) keeps its lines: the layout is in units of the
        // size, and a change of a few thousandths is a rounding, not a new box.
        var key = (_text, Wrap, ShrinkToFit);
        if (key == _layoutKey && Near(w, _laidOut.W) && Near(h, _laidOut.H) && Near(floor, _laidOut.Floor))
            return;
        _layoutKey = key;
        _laidOut = (w, h, floor);
        var scale = MathF.Max(1, floor);
        // One line that fits as it is (a clock, a count): laid out in place, as the clock's every second must not
        // allocate.
        if (_text.IndexOf('\n') < 0 && Fonts.Measure(_text, 1, Face) is var width && width <= w / scale * 1.001f && h / scale * 1.001f >= 1)
        {
            if (_lines.Length != 1)
                (_lines, _widths) = (new string[1], new float[1]);
            (_lines[0], _widths[0], _scale, Overflows) = (_text, width, scale, false);
            return;
        }
        List<string> lines;
        bool fits;
        while (true)
        {
            lines = Break(_text, Wrap ? w / scale : float.MaxValue, force: false, Face);
            fits = Fits(lines, w / scale, h / scale);
            if (fits || !ShrinkToFit || scale <= floor)
                break;
            scale = MathF.Max(floor, scale * 0.94f);
        }
        // At the floor a word wider than the whole line is broken where it must be.
        if (!fits && Wrap)
        {
            lines = Break(_text, w / scale, force: true, Face);
            fits = Fits(lines, w / scale, h / scale);
        }
        _lines = lines.ToArray();
        _widths = new float[_lines.Length];
        for (var i = 0; i < _lines.Length; i++)
            _widths[i] = Fonts.Measure(_lines[i], 1, Face);
        _scale = scale;
        Overflows = !fits;
    }

    private bool Fits(List<string> lines, float w, float h)
    {
        if (1 + LineSpacing * (lines.Count - 1) > h * 1.001f)
            return false;
        foreach (var line in lines)
            if (Fonts.Measure(line, 1, Face) > w * 1.001f)
                return false;
        return true;
    }

    /// <summary>The text's lines no wider than <paramref name="width"/> (in units of the size), breaking after
    /// spaces, between Chinese and Japanese characters (never before closing punctuation or after opening), and
    /// with <paramref name="force"/> inside a word that is wider than a whole line.</summary>
    public static List<string> Break(string text, float width, bool force, FontFace face = FontFace.Latin)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (Fonts.Measure(paragraph, 1, face) <= width)
            {
                lines.Add(paragraph);
                continue;
            }
            var start = 0;
            while (start < paragraph.Length)
            {
                // The longest run from start that fits, ending at a break.
                var lastBreak = -1;
                var end = start;
                for (var i = start + 1; i <= paragraph.Length; i++)
                {
                    if (i < paragraph.Length && !CanBreakBefore(paragraph, i))
                        continue;
                    var piece = paragraph.AsSpan(start, i - start).TrimEnd(' ');
                    if (Fonts.Measure(piece, 1, face) > width)
                        break;
                    lastBreak = i;
                }
                if (lastBreak > start)
                    end = lastBreak;
                else
                {
                    // Nothing fits up to the first break: the first word alone, or as much of it as fits.
                    end = start + 1;
                    while (end < paragraph.Length && !CanBreakBefore(paragraph, end))
                        end++;
                    if (force)
                    {
                        var cut = start + 1;
                        while (cut < end && Fonts.Measure(paragraph.AsSpan(start, cut + 1 - start), 1, face) <= width)
                            cut++;
                        end = cut;
                    }
                }
                lines.Add(paragraph[start..end].TrimEnd(' '));
                start = end;
                while (start < paragraph.Length && paragraph[start] == ' ')
                    start++;
            }
        }
        return lines;
    }

    // Closing marks stay with the character before them; opening marks with the one after.
    private const string Closing = "、。，．！？：；）」』】〉》〕｝ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々…・,.!?:;)]}%—–";
    private const string Opening = "（「『【〈《〔｛([{";

    /// <summary>Whether a line may start at <paramref name="i"/>: after a space, or between two characters of which
    /// one is Chinese or Japanese (Korean breaks at spaces only).</summary>
    private static bool CanBreakBefore(string s, int i)
    {
        var (before, at) = (s[i - 1], s[i]);
        // A closing mark never starts a line, even after a space (French writes one before "!", "?" and ":").
        if (at == ' ' || Closing.Contains(at))
            return false;
        // After a space, and after a path's separator, so a long folder name still breaks.
        if (before is ' ' or '/' or '\\')
            return true;
        if (!IsCjk(before) && !IsCjk(at))
            return false;
        return !Opening.Contains(before);
    }

    private static bool IsCjk(char c) =>
        c is >= '\u3000' and <= '\u30FF' or >= '\u3400' and <= '\u4DBF' or >= '\u4E00' and <= '\u9FFF'
            or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFF60';
}
