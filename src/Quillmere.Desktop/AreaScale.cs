namespace Quillmere.Desktop;

/// <summary>Shrinks an RGBA picture by averaging, for each new pixel, every old pixel it covers in proportion to
/// how much of it it covers (a box filter), with colour weighted by alpha so transparent pixels lend an edge no
/// dark fringe. A picture shrunk this way to the size it is drawn at looks as smooth under plain bilinear
/// filtering as a mipmapped one.</summary>
public static class AreaScale
{
    public static byte[] Shrink(ReadOnlySpan<byte> rgba, int width, int height, int newWidth, int newHeight)
    {
        var result = new byte[Math.Clamp(newWidth, 1, Math.Max(1, width)) * Math.Clamp(newHeight, 1, Math.Max(1, height)) * 4];
        Shrink(rgba, width, height, newWidth, newHeight, result);
        return result;
    }

    /// <summary>The same into pixels of the caller's (a picture's native memory), as large as the clamped new size.</summary>
    public static void Shrink(ReadOnlySpan<byte> rgba, int width, int height, int newWidth, int newHeight, Span<byte> result)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException("the pixels do not fill the picture", nameof(rgba));
        newWidth = Math.Clamp(newWidth, 1, width);
        newHeight = Math.Clamp(newHeight, 1, height);
        var xs = Spans(width, newWidth);
        var ys = Spans(height, newHeight);
        for (var dy = 0; dy < newHeight; dy++)
        {
            var (y0, y1, yw) = ys[dy];
            for (var dx = 0; dx < newWidth; dx++)
            {
                var (x0, x1, xw) = xs[dx];
                double r = 0, g = 0, b = 0, a = 0, area = 0;
                for (var y = y0; y < y1; y++)
                {
                    var wy = yw[y - y0];
                    var row = y * width;
                    for (var x = x0; x < x1; x++)
                    {
                        var w = wy * xw[x - x0];
                        var p = (row + x) * 4;
                        var pa = rgba[p + 3] * w;
                        r += rgba[p] * pa;
                        g += rgba[p + 1] * pa;
                        b += rgba[p + 2] * pa;
                        a += pa;
                        area += w;
                    }
                }
                Put(result, (dy * newWidth + dx) * 4, r, g, b, a, area);
            }
        }
    }

    /// <summary>One new pixel from its sums: colour weighted by cover and alpha, alpha weighted by cover, and the cover.</summary>
    internal static void Put(Span<byte> result, int o, double r, double g, double b, double a, double area)
    {
        if (a > 0)
        {
            result[o] = (byte)Math.Clamp(r / a + 0.5, 0, 255);
            result[o + 1] = (byte)Math.Clamp(g / a + 0.5, 0, 255);
            result[o + 2] = (byte)Math.Clamp(b / a + 0.5, 0, 255);
        }
        else
        {
            result[o] = result[o + 1] = result[o + 2] = 0;
        }
        result[o + 3] = (byte)Math.Clamp(a / area + 0.5, 0, 255);
    }

    // For each new pixel along one side: the first and past-the-last old pixel it covers, and how much of each.
    internal static (int From, int To, double[] Weights)[] Spans(int size, int newSize)
    {
        var step = (double)size / newSize;
        var spans = new (int, int, double[])[newSize];
        for (var i = 0; i < newSize; i++)
        {
            var start = i * step;
            var end = Math.Min(size, (i + 1) * step);
            var from = (int)Math.Floor(start);
            var to = Math.Min(size, (int)Math.Ceiling(end - 1e-9));
            var weights = new double[to - from];
            for (var p = from; p < to; p++)
                weights[p - from] = Math.Min(end, p + 1) - Math.Max(start, p);
            spans[i] = (from, to, weights);
        }
        return spans;
    }
}
