using System.Numerics;

namespace Quillmere.Platform;

public enum ImageType
{
    Simple,
    Sliced,
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,
}

/// <summary>An interface picture: plain, nine-sliced or filled (progress bars); no sprite draws a flat colour.</summary>
public sealed class Image : Graphic
{
    private static Sprite? _white;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>0 fills from the left (or bottom), 1 from the right (or top).</summary>
    public int FillOrigin { get; set; }
    public bool PreserveAspect { get; set; }
    /// <summary>Canvas units per sprite pixel at the slice borders (2 = the art is drawn at twice the size).</summary>
    public float SlicePixelsPerUnit { get; set; } = 2f;

    /// <summary>A sliced frame with nothing in its middle (a ring) leaves the centre out: it hides nothing there.</summary>
    public bool FillCentre { get; set; } = true;

    private float _fill = 1f;

    public float FillAmount
    {
        get => _fill;
        set => _fill = Math.Clamp(value, 0f, 1f);
    }

    internal static Sprite White => _white ??= new Sprite("White", "", 8, 8);

    // Its texture number belongs to the window that gave it; a new engine has a window of its own.
    internal static void ForgetWhite() => _white = null;

    internal override void Emit(DrawList list, in RenderContext ctx)
    {
        var sprite = Sprite ?? White;
        var rt = RectTransform;
        var min = rt.RectMin;
        var max = rt.RectMax;
        var color = EffectiveColor.WithAlpha(EffectiveColor.A * ctx.Alpha);
        var m = Entity.WorldMatrix;
        if (PreserveAspect && Sprite != null)
        {
            var size = max - min;
            var aspect = (float)sprite.Width / sprite.Height;
            var fit = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            var c = (min + max) / 2;
            min = c - fit / 2;
            max = c + fit / 2;
        }
        switch (Type)
        {
            case ImageType.Sliced when sprite.Slice is { } s:
                EmitSliced(list, ctx, sprite, m, min, max, color, s);
                break;
            case ImageType.Filled when sprite.Slice is { } fs && FillMethod == FillMethod.Horizontal:
                // A rounded bar keeps its round ends: it grows instead of being cut.
                if (_fill > 0)
                {
                    var w = (max.X - min.X) * _fill;
                    if (FillOrigin == 0)
                        max.X = min.X + w;
                    else
                        min.X = max.X - w;
                    EmitSliced(list, ctx, sprite, m, min, max, color, fs);
                }
                break;
            case ImageType.Filled:
                EmitFilled(list, ctx, sprite, m, min, max, color);
                break;
            default:
                list.Quad(ctx, sprite, m, min, max, color, false, false, ctx.Clip);
                break;
        }
    }

    private void EmitFilled(DrawList list, in RenderContext ctx, Sprite sprite, Matrix3x2 m, Vector2 min, Vector2 max, Color color)
    {
        if (_fill <= 0)
            return;
        float sx = 0, sy = 0, sw = sprite.Width, sh = sprite.Height;
        if (FillMethod == FillMethod.Horizontal)
        {
            var w = (max.X - min.X) * _fill;
            sw = sprite.Width * _fill;
            if (FillOrigin == 0)
                max.X = min.X + w;
            else
            {
                min.X = max.X - w;
                sx = sprite.Width - sw;
            }
        }
        else
        {
            var h = (max.Y - min.Y) * _fill;
            sh = sprite.Height * _fill;
            if (FillOrigin == 0)
            {
                max.Y = min.Y + h;
                sy = sprite.Height - sh;
            }
            else
                min.Y = max.Y - h;
        }
        list.Quad(ctx, sprite, m, min, max, color, false, false, ctx.Clip, sx, sy, sw, sh);
    }

    private void EmitSliced(DrawList list, in RenderContext ctx, Sprite sprite, Matrix3x2 m, Vector2 min, Vector2 max, Color color,
        (int L, int T, int R, int B) s)
    {
        var k = 1f / SlicePixelsPerUnit;
        // Borders shrink together when the rectangle is smaller than both of them.
        var sizeX = max.X - min.X;
        var sizeY = max.Y - min.Y;
        var fx = Math.Min(1f, sizeX / Math.Max(1e-3f, (s.L + s.R) * k));
        var fy = Math.Min(1f, sizeY / Math.Max(1e-3f, (s.T + s.B) * k));
        Span<float> xs = [min.X, min.X + s.L * k * fx, max.X - s.R * k * fx, max.X];
        Span<float> ys = [max.Y, max.Y - s.T * k * fy, min.Y + s.B * k * fy, min.Y];
        Span<float> us = [0, s.L, sprite.Width - s.R, sprite.Width];
        Span<float> vs = [0, s.T, sprite.Height - s.B, sprite.Height];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var qMin = new Vector2(xs[col], ys[row + 1]);
                var qMax = new Vector2(xs[col + 1], ys[row]);
                if (qMax.X - qMin.X <= 0 || qMax.Y - qMin.Y <= 0 || row == 1 && col == 1 && !FillCentre)
                    continue;
                list.Quad(ctx, sprite, m, qMin, qMax, color, false, false, ctx.Clip,
                    us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
            }
    }
}
