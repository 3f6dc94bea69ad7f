/*
 * Draws one or more lines of text inside the entity's rectangle. The Text setter keeps the string
 * and its split lines in step, so Emit only has to walk _lines. Emit projects three corners of the
 * rectangle to the screen, scales the font by the same ratio, shrinks it if asked, then places
 * each line and sends it to the draw list. All layout after the projection is in screen pixels,
 * with y growing downwards.
 */
using System.Numerics;

namespace Quillmere.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Text in the game's rounded font, laid out inside its rectangle; shrinks to fit when asked.</summary>
public sealed class Label : Graphic
{
    private string _text = "";
    private string[] _lines = [""];

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set
        {
            var text = value ?? "";
            if (text == _text)
                return;
            _text = text;
            // Split once per change, not per frame: drawing stays allocation-free.
            if (text.IndexOf('\n') >= 0)
                _lines = text.Split('\n');
            else if (_lines.Length == 1)
                _lines[0] = text;
            else
                _lines = [text];
        }
    }

    /// <summary>Size in canvas units (or local units outside a canvas).</summary>
    public float FontSize { get; set; } = 48;
    public TextAlign Align { get; set; } = TextAlign.Center;
    /// <summary>0 top, 0.5 middle, 1 bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;
    public bool ShrinkToFit { get; set; } = true;
    public Color? Shadow { get; set; } = new Color(0.25f, 0.15f, 0.1f, 0.35f);
    public float LineSpacing { get; set; } = 1.15f;

    internal override void Emit(DrawList list, in RenderContext ctx)
    {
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
        // A flat rectangle would divide by zero in the next step, and one under a pixel wide has
        // no room for text.
        if (localHeight <= 0 || widthPx < 1)
            return;
        // A rectangle 100 local units tall that covers 200 pixels gives 2, so a FontSize of 48 is
        // drawn at 96 pixels.
        var pxPerLocal = heightPx / localHeight;
        var size = FontSize * pxPerLocal;
        var lines = _lines.Length;
        if (ShrinkToFit)
        {
            var widest = WidestLine(ctx.Backend, size);
            if (widest > widthPx)
                size *= widthPx / widest;
            // The height check uses the size already cut for width, so both limits hold and the
            // size never grows. Two lines at 40 pixels need 40 * 1.15 * 2 = 92; in a height of 46
            // they drop to 20.
            var totalH = size * LineSpacing * lines;
            if (totalH > heightPx)
                size *= heightPx / totalH;
        }
        var color = EffectiveColor.WithAlpha(EffectiveColor.A * ctx.Alpha);
        // The last line adds only its own height, without the spacing after it, so a single line
        // is centred on exactly its size.
        var blockH = size * (1 + LineSpacing * (lines - 1));
        var y = topLeft.Y + (heightPx - blockH) * VerticalAlign;
        foreach (var line in _lines)
        {
            var w = ctx.Backend.MeasureText(line, size);
            var x = Align switch
            {
                TextAlign.Left => topLeft.X,
                TextAlign.Right => topLeft.X + widthPx - w,
                _ => topLeft.X + (widthPx - w) / 2,
            };
            // The shadow goes into the list before its text, and its alpha is multiplied by the
            // text's so that both fade together.
            if (Shadow is { } sh)
                list.Text(ctx, line, new Vector2(x + size * 0.04f, y + size * 0.06f), size, 0, sh.WithAlpha(sh.A * color.A), ctx.Clip);
            list.Text(ctx, line, new Vector2(x, y), size, 0, color, ctx.Clip);
            y += size * LineSpacing;
        }
    }

    private float WidestLine(IBackend backend, float size)
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, backend.MeasureText(line, size));
        return widest;
    }
}
