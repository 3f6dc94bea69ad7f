using System.Numerics;

namespace Quillmere.Platform;

public enum DrawKind
{
    Quad,
    Text,
}

/// <summary>One draw call in screen pixels (top-left origin, y down).</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public int Texture;
    public float SrcX, SrcY, SrcW, SrcH;
    public Vector2 Center;
    public Vector2 Size;
    public float Rotation;
    public Color Color;
    public string? Text;
    public float FontSize;

    /// <summary>For text: the face its Chinese, Japanese or Korean characters take (never Latin: the language in use
    /// is already resolved).</summary>
    public FontFace Face;
    public int Clip;
    /// <summary>Who drew it: lets tests and the layout check ask what is on screen.</summary>
    public Renderable? Source;
}

public readonly record struct ScreenRect(float X, float Y, float W, float H)
{
    public ScreenRect Intersect(ScreenRect o)
    {
        var x0 = Math.Max(X, o.X);
        var y0 = Math.Max(Y, o.Y);
        var x1 = Math.Min(X + W, o.X + o.W);
        var y1 = Math.Min(Y + H, o.Y + o.H);
        return new ScreenRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + W && p.Y >= Y && p.Y <= Y + H;
}

/// <summary>The frame's draw calls, reused from frame to frame so drawing allocates nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] _items = new DrawCommand[512];
    private readonly List<ScreenRect> _clips = new();

    public int Count { get; private set; }

    /// <summary>Where in the window the game's screen sits; commands are relative to its corner.</summary>
    public ScreenRect Viewport { get; set; }
    public ReadOnlySpan<DrawCommand> Commands => _items.AsSpan(0, Count);
    public IReadOnlyList<ScreenRect> Clips => _clips;

    /// <summary>The same picture as the frame last drawn: a window may leave that one on screen.</summary>
    public bool Unchanged { get; internal set; }

    /// <summary>The frame differs from the last one drawn everywhere (or nobody knows where): draw it whole.</summary>
    public bool DamageAll { get; internal set; } = true;

    /// <summary>Where a drawn frame differs from the last one drawn, in the game screen's pixels, when not
    /// <see cref="DamageAll"/>: a window that kept its last picture need draw only these again.</summary>
    public IReadOnlyList<ScreenRect> Damage => DamageRects;

    internal List<ScreenRect> DamageRects { get; } = new(RedrawGate.MaxRects + 2);

    public void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
        _clips.Clear();
    }

    internal int AddClip(ScreenRect r)
    {
        _clips.Add(r);
        return _clips.Count - 1;
    }

    private ref DrawCommand Next()
    {
        if (Count == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
        return ref _items[Count++];
    }

    /// <summary>A textured quad given by its local rectangle and local-to-world matrix.</summary>
    internal void Quad(in RenderContext ctx, Sprite sprite, Matrix3x2 world, Vector2 min, Vector2 max, Color color,
        bool flipX, bool flipY, int clip, float srcX = 0, float srcY = 0, float srcW = -1, float srcH = -1)
    {
        if (color.A <= 0.001f)
            return;
        if (sprite.Texture < 0)
            sprite.Texture = ctx.Backend.LoadTexture(sprite.File, sprite.LargestDrawnScale);
        var p0 = ctx.ToScreen(Vector2.Transform(new Vector2(min.X, max.Y), world)); // top-left
        var p1 = ctx.ToScreen(Vector2.Transform(new Vector2(max.X, max.Y), world)); // top-right
        var p3 = ctx.ToScreen(Vector2.Transform(new Vector2(min.X, min.Y), world)); // bottom-left
        var right = p1 - p0;
        var down = p3 - p0;
        var w = right.Length();
        var h = down.Length();
        if (w < 0.01f || h < 0.01f)
            return;
        var rot = MathF.Atan2(right.Y, right.X) * 180f / MathF.PI;
        // A mirrored matrix shows up as a flipped "down" edge relative to "right".
        var cross = right.X * down.Y - right.Y * down.X;
        if (cross < 0)
            flipY = !flipY;
        ref var c = ref Next();
        c.Kind = DrawKind.Quad;
        c.Face = FontFace.Latin;
        c.Texture = sprite.Texture;
        c.SrcX = srcX;
        c.SrcY = srcY;
        c.SrcW = (srcW < 0 ? sprite.Width : srcW) * (flipX ? -1 : 1);
        c.SrcH = (srcH < 0 ? sprite.Height : srcH) * (flipY ? -1 : 1);
        c.Center = p0 + (right + down) / 2;
        c.Size = new Vector2(w, h);
        c.Rotation = rot;
        c.Color = color;
        c.Clip = clip;
        c.Source = ctx.Source;
    }

    internal void Text(in RenderContext ctx, string text, Vector2 topLeft, float sizePx, float rotation, Color color, int clip,
        FontFace face = FontFace.Latin)
    {
        if (color.A <= 0.001f || text.Length == 0 || sizePx < 1)
            return;
        ref var c = ref Next();
        c.Kind = DrawKind.Text;
        c.Text = text;
        c.Center = topLeft;
        c.FontSize = sizePx;
        c.Face = face == FontFace.Latin ? Texts.Face : face;
        c.Rotation = rotation;
        c.Color = color;
        c.Clip = clip;
        c.Source = ctx.Source;
    }
}
