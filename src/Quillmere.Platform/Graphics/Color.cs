/*
 * An immutable colour value whose operations return new colours; channels are not clamped to the 0
 * to 1 scale.
 */
namespace Quillmere.Platform;

/// <summary>Red, green, blue and alpha on a 0 to 1 scale.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>
    /// Multiplies channel by channel, alpha included, so White leaves a colour unchanged and two
    /// half alphas give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color a, Color b, float t)
    {
        // Without this, t outside 0 to 1 would overshoot a or b.
        t = Math.Clamp(t, 0, 1);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        // Two hex digits from i: "80" is 128, about 0.502; a string too short throws.
        float C(int i) => Convert.ToInt32(h.Substring(i, 2), 16) / 255f;
        return new(C(0), C(2), C(4), h.Length >= 8 ? C(6) : 1f);
    }
}
