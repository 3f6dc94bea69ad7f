using System.Numerics;
using Quillmere.Platform;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

public sealed unsafe partial class SdlBackend
{
    /// <summary>A picture on the card: its levels (the full size first, then each half as large), the size of the
    /// first, and how much smaller than its file it was made (draw calls name pixels of the file).</summary>
    private sealed class Texture(nint[] levels, int width, int height, float scale)
    {
        public readonly nint[] Levels = levels;
        public readonly int Width = width;
        public readonly int Height = height;
        public readonly float Scale = scale;
    }

    private readonly List<Texture?> _textures = new();
    private readonly Dictionary<string, int> _textureIds = new();
    private readonly ReadQueue<Picture> _prefetched = new();
    private FontAtlas? _font;
    private Texture? _fontTexture;

    // One batch of quads drawn with one call: vertices as they are filled, the index pattern made once.
    private SDL_Vertex[] _vertices = new SDL_Vertex[4 * 256];
    private int[] _indices = [];
    private int _quads;
    private nint _batchTexture;

    private volatile bool _fontStale;

    private void UploadFont(FontAtlas font)
    {
        if (_font == null)
            Texts.Changed += () => _fontStale = true;
        if (_fontTexture != null)
            Destroy(_fontTexture);
        _font = font;
        _fontTexture = Upload(font.Atlas!, 1);
        font.Atlas!.Dispose();
        font.Atlas = null;
    }

    // A switch of language makes the atlas again for the new table; characters drawn that it lacked join it. Either
    // way the whole picture is drawn again, since every letter may have moved in the atlas.
    private void RefreshFont()
    {
        if (_font is not { } font || (!_fontStale && font.Wanted.Count == 0))
            return;
        var wanted = _fontStale ? FontAtlas.Seed() : [.. font.Held];
        wanted.UnionWith(font.Wanted);
        _fontStale = false;
        var made = FontAtlas.Make(wanted);
        UploadFont(made);
        Log.Info($"Font atlas made again: {made.Held.Count} letters in {made.BuildMs:0} ms");
        _mustDraw = true;
        _canvasValid = false;
    }

    private Texture Upload(RgbaImage image, float scale)
    {
        var levels = new nint[image.Levels];
        for (var l = 0; l < levels.Length; l++)
        {
            var (w, h) = RgbaImage.LevelSize(image.Width, image.Height, l);
            var tex = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, w, h);
            if (tex == null)
                throw new InvalidOperationException($"the graphics card took no {w}x{h} picture: {SDL_GetError()}");
            fixed (byte* pixels = image.Level(l))
                SDL_UpdateTexture(tex, null, (nint)pixels, w * 4);
            SDL_SetTextureScaleMode(tex, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_SetTextureBlendMode(tex, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            levels[l] = (nint)tex;
        }
        return new Texture(levels, image.Width, image.Height, scale);
    }

    public int LoadTexture(string file, float largestDrawnScale)
    {
        if (_textureIds.TryGetValue(file, out var id))
            return id;
        Texture texture;
        if (file.Length == 0)
        {
            using var white = RgbaImage.Allocate(8, 8);
            white.Level(0).Fill(255);
            texture = Upload(white, 1);
        }
        else
        {
            Picture picture;
            try
            {
                picture = _prefetched.TryTake(file, out var pending)
                    ? pending.Result
                    : Picture.Read(Assets.Locate(file), _displayWidth, _displayHeight, largestDrawnScale);
            }
            catch (AggregateException)
            {
                // Reading ahead failed: read it here, where a fault names the file.
                picture = Picture.Read(Assets.Locate(file), _displayWidth, _displayHeight, largestDrawnScale);
            }
            using (picture.Image)
                texture = Upload(picture.Image, picture.Scale);
        }
        _textures.Add(texture);
        _textureIds[file] = id = _textures.Count;
        return id;
    }

    /// <summary>Starts reading and scaling a picture on a worker, so the frame that first shows it only uploads it.</summary>
    public void Prefetch(string file, float largestDrawnScale)
    {
        if (file.Length == 0 || _textureIds.ContainsKey(file) || _prefetched.Has(file))
            return;
        var full = Path.Combine(Assets.Root, file);
        if (!File.Exists(full))
            return; // the load itself names the missing file
        var (w, h) = (_displayWidth, _displayHeight);
        _prefetched.Ask(file, () => Picture.Read(full, w, h, largestDrawnScale));
    }

    /// <summary>Pictures read ahead but not shown are dropped, and the memory the old scene and the switch held
    /// goes back to the system: the runtime's and the C allocator's both keep freed memory otherwise, and the
    /// next switch would then stand on top of it.</summary>
    public void SceneSettled()
    {
        foreach (var pending in _prefetched.TakeAll())
            pending.ContinueWith(static t => t.Result.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        // A few milliseconds once per scene, just after its first frame: the heap holds a few megabytes.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        CHeap.GiveBack();
    }

    public void UnloadTexture(int texture)
    {
        if (texture <= 0 || texture > _textures.Count || _textures[texture - 1] is not { } t)
            return;
        Destroy(t);
        _textures[texture - 1] = null;
        foreach (var (file, id) in _textureIds)
            if (id == texture)
            {
                _textureIds.Remove(file);
                break;
            }
    }

    private static void Destroy(Texture t)
    {
        foreach (var level in t.Levels)
            SDL_DestroyTexture((SDL_Texture*)level);
    }

    private void DisposeTextures()
    {
        foreach (var t in _textures)
            if (t != null)
                Destroy(t);
        _textures.Clear();
        if (_fontTexture != null)
            Destroy(_fontTexture);
        _fontTexture = null;
        if (_canvas != null)
            SDL_DestroyTexture(_canvas);
        _canvas = null;
        foreach (var pending in _prefetched.TakeAll())
            if (pending.Wait(TimeSpan.FromSeconds(5)) && pending.IsCompletedSuccessfully)
                pending.Result.Image.Dispose();
    }

    public float MeasureText(string text, float sizePx) => Fonts.Measure(text, sizePx);

    // The bars beside a letterboxed game are a calm dark brown; the game's own screen is cream.
    private static readonly SDL_FColor Bars = new() { r = 58 / 255f, g = 42 / 255f, b = 34 / 255f, a = 1 };
    private static readonly SDL_FColor Paper = new() { r = 1, g = 246 / 255f, b = 230 / 255f, a = 1 };

    // The last picture drawn, kept between frames: a frame that changed in a few places draws only those into it,
    // and it is copied to the window whole (one screen's worth, however little changed).
    private SDL_Texture* _canvas;
    private (int W, int H) _canvasSize;
    private bool _canvasValid;

    /// <summary>What the last frame cost to draw, in screens of area: what was drawn into the kept picture, plus the
    /// copy of it to the window where it is kept apart from it (with <see cref="MeasureDrawnArea"/>).</summary>
    public float LastDrawnScreens { get; private set; }

    /// <summary>When set, every frame works out <see cref="LastDrawnScreens"/> (off by default: it costs).</summary>
    public bool MeasureDrawnArea { get; set; }

    // Software GL (Mesa's llvmpipe and its kin) keeps the window's back buffer from one frame to the next, and there
    // copying the kept picture to the window costs as much as a whole drag: so there the changed rectangles are drawn
    // straight into the window, which is then the kept picture, once a few frames have shown it really is kept.
    // Graphics cards give no such promise (and copy for next to nothing): they keep the canvas.
    private bool _inPlace;
    private int _checksLeft;
    private (byte R, byte G, byte B)? _mark;

    private void DecideInPlace()
    {
        _inPlace = SDL_GetRendererName(_renderer) == "opengl" && GlRenderer() is { } name
            && (name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("softpipe", StringComparison.Ordinal));
        _checksLeft = _inPlace ? 3 : 0;
    }

    private static string? GlRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null)
            return null;
        const uint Renderer = 0x1F01;
        return System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)getString(Renderer));
    }

    /// <summary>The window's corner pixel, as the last frame left it.</summary>
    private (byte R, byte G, byte B)? CornerPixel()
    {
        SDL_SetRenderClipRect(_renderer, null);
        var corner = new SDL_Rect { x = 0, y = 0, w = 1, h = 1 };
        var shot = SDL_RenderReadPixels(_renderer, &corner);
        if (shot == null)
            return null;
        byte r, g, b, a;
        var read = SDL_ReadSurfacePixel(shot, 0, 0, &r, &g, &b, &a);
        SDL_DestroySurface(shot);
        return read ? (r, g, b) : null;
    }

    public void Render(DrawList list)
    {
        RefreshFont();
        // A picture the same as the one on screen stays there: input is still read and the clock still kept, but
        // nothing is drawn. A window uncovered, resized or refocused, and a screenshot, always show it again.
        if (list.Unchanged && !_mustDraw && ScreenshotPath == null)
        {
            LastDrawnScreens = 0;
            _pacer.Wait();
            return;
        }
        if (_mark is { } mark)
        {
            // The mark left in the corner last frame is still there only where the window keeps its picture.
            _mark = null;
            if (CornerPixel() != mark)
            {
                _inPlace = false;
                _checksLeft = 0;
                Log.Info("Window: the window does not keep its picture between frames; changes are drawn through a kept copy");
            }
            _canvasValid = false;
        }
        if (_inPlace && _mustDraw)
            _canvasValid = false;
        _mustDraw = false;
        var view = list.Viewport;
        if (list.Commands.Length == 0)
        {
            // Nothing but paper (the first frame): cleared straight onto the window, so it needs no shader at all.
            Clear(view);
            _canvasValid = false;
            LastDrawnScreens = 0;
        }
        else
        {
            var whole = list.DamageAll || !_canvasValid || _canvasSize != (Width, Height);
            if (!list.Unchanged || whole)
            {
                // Drawing in place is decided before the first frame and only ever given up, so it never has a canvas.
                if (!_inPlace)
                {
                    EnsureCanvas();
                    SDL_SetRenderTarget(_renderer, _canvas);
                }
                if (whole)
                {
                    Clear(view);
                    DrawAll(list, new ScreenRect(0, 0, view.W, view.H));
                }
                else
                {
                    foreach (var rect in list.Damage)
                    {
                        SetClip(rect, view);
                        SDL_SetRenderDrawColorFloat(_renderer, Paper.r, Paper.g, Paper.b, Paper.a);
                        var paper = new SDL_FRect { x = rect.X + view.X, y = rect.Y + view.Y, w = rect.W, h = rect.H };
                        SDL_RenderFillRect(_renderer, &paper);
                        DrawAll(list, rect);
                    }
                }
                Flush();
                LastDrawnScreens = MeasureDrawnArea ? RedrawGate.DrawnArea(list, this, whole) / Math.Max(1, view.W * view.H) : 0;
                _canvasValid = true;
                _canvasSize = (Width, Height);
                if (!_inPlace)
                    SDL_SetRenderTarget(_renderer, null);
            }
            SDL_SetRenderClipRect(_renderer, null);
            if (!_inPlace)
            {
                SDL_RenderTexture(_renderer, _canvas, null, null);
                LastDrawnScreens += 1;
            }
        }
        if (ScreenshotPath != null)
        {
            ScreenshotError = SaveScreenshot(ScreenshotPath);
            ScreenshotSaved = ScreenshotError == null;
            if (_inPlace && list.Commands.Length > 0 && Environment.GetEnvironmentVariable("QUILLMERE_SHOT_WHOLE") != null)
            {
                // For the tests: the same frame drawn whole beside it, to hold the picture kept in place against.
                Clear(view);
                DrawAll(list, new ScreenRect(0, 0, view.W, view.H));
                Flush();
                SDL_SetRenderClipRect(_renderer, null);
                SaveScreenshot(Path.ChangeExtension(ScreenshotPath, ".whole.png"));
            }
            ScreenshotPath = null;
        }
        if (_inPlace && _checksLeft > 0 && _canvasValid)
        {
            // A mark no picture of the game has, in the corner for one frame: read back before the next is drawn.
            _checksLeft--;
            (byte R, byte G, byte B) next = ((byte)(37 + 71 * _checksLeft), (byte)(201 - 53 * _checksLeft), (byte)(13 + 97 * _checksLeft));
            SDL_SetRenderDrawColor(_renderer, next.R, next.G, next.B, 255);
            var corner = new SDL_FRect { x = 0, y = 0, w = 1, h = 1 };
            SDL_RenderFillRect(_renderer, &corner);
            _mark = next;
        }
        SDL_RenderPresent(_renderer);
        _firstFrameShown = true;
        _pacer.Wait();
    }

    private void EnsureCanvas()
    {
        if (_canvas != null && _canvasSize == (Width, Height))
            return;
        if (_canvas != null)
            SDL_DestroyTexture(_canvas);
        _canvas = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, Width, Height);
        if (_canvas == null)
            throw new InvalidOperationException($"the graphics card gave no {Width}x{Height} picture to draw into: {SDL_GetError()}");
        SDL_SetTextureBlendMode(_canvas, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(_canvas, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        _canvasSize = (Width, Height);
        _canvasValid = false;
    }

    // The whole window cleared to paper where the game's screen fills it; to the bars' brown with the paper laid over
    // the screen where not.
    private void Clear(ScreenRect view)
    {
        SDL_SetRenderClipRect(_renderer, null);
        var filled = view.X <= 0 && view.Y <= 0 && view.W >= Width && view.H >= Height;
        var under = filled ? Paper : Bars;
        SDL_SetRenderDrawColorFloat(_renderer, under.r, under.g, under.b, under.a);
        SDL_RenderClear(_renderer);
        if (filled)
            return;
        SetClip(new ScreenRect(0, 0, view.W, view.H), view);
        SDL_SetRenderDrawColorFloat(_renderer, Paper.r, Paper.g, Paper.b, Paper.a);
        var paper = new SDL_FRect { x = view.X, y = view.Y, w = view.W, h = view.H };
        SDL_RenderFillRect(_renderer, &paper);
    }

    // Every command that reaches into the area, cut at it (and at its own clip): everything is drawn inside the game's
    // screen, so a room picture larger than it never shows in the bars.
    private void DrawAll(DrawList list, ScreenRect area)
    {
        var view = list.Viewport;
        var offset = new Vector2(view.X, view.Y);
        var screen = new ScreenRect(0, 0, view.W, view.H);
        var whole = area == screen;
        var clip = -2;
        foreach (ref readonly var c in list.Commands)
        {
            if (!whole && !Touches(RedrawGate.Bounds(c, list.Clips, screen, this), area))
                continue;
            if (c.Clip != clip)
            {
                Flush();
                clip = c.Clip;
                SetClip((clip >= 0 ? list.Clips[clip] : screen).Intersect(area), view);
            }
            if (c.Kind == DrawKind.Quad)
                Quad(c, offset);
            else if (c.Text != null && _font != null && _fontTexture != null)
                Text(c, offset);
        }
        Flush();
    }

    private static bool Touches(ScreenRect a, ScreenRect b) =>
        a.W > 0 && a.H > 0 && a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    // A clip in the game screen's pixels, kept inside it.
    private void SetClip(ScreenRect r, ScreenRect view)
    {
        var (x0, y0) = (Math.Max(r.X, 0), Math.Max(r.Y, 0));
        var (x1, y1) = (Math.Min(r.X + r.W, view.W), Math.Min(r.Y + r.H, view.H));
        var rect = new SDL_Rect
        {
            x = (int)(x0 + view.X),
            y = (int)(y0 + view.Y),
            w = (int)Math.Ceiling(Math.Max(0, x1 - x0)),
            h = (int)Math.Ceiling(Math.Max(0, y1 - y0)),
        };
        SDL_SetRenderClipRect(_renderer, &rect);
    }

    private void Quad(in DrawCommand c, Vector2 offset)
    {
        if (c.Texture <= 0 || c.Texture > _textures.Count || _textures[c.Texture - 1] is not { } t)
            return;
        var k = t.Scale;
        var (srcW, srcH) = (MathF.Abs(c.SrcW) * k, MathF.Abs(c.SrcH) * k);
        var (u0, v0) = (c.SrcX * k / t.Width, c.SrcY * k / t.Height);
        var (u1, v1) = (u0 + srcW / t.Width, v0 + srcH / t.Height);
        if (c.SrcW < 0)
            (u0, u1) = (u1, u0);
        if (c.SrcH < 0)
            (v0, v1) = (v1, v0);
        var level = Level(t, Math.Max(srcW / c.Size.X, srcH / c.Size.Y));
        Batch(t.Levels[level]);
        var (sin, cos) = MathF.SinCos(c.Rotation * MathF.PI / 180f);
        var right = new Vector2(cos, sin) * (c.Size.X / 2);
        var down = new Vector2(-sin, cos) * (c.Size.Y / 2);
        var centre = c.Center + offset;
        Corners(centre - right - down, centre + right - down, centre + right + down, centre - right + down,
            u0, v0, u1, v1, Color(c.Color));
    }

    // The smaller level that is still at least as sharp as the screen: a picture squeezed to under half its size
    // by plain filtering would shimmer as it moves.
    private static int Level(Texture t, float shrink) =>
        shrink < 2 || t.Levels.Length == 1 ? 0 : Math.Min(t.Levels.Length - 1, System.Numerics.BitOperations.Log2((uint)shrink));

    private void Text(in DrawCommand c, Vector2 offset)
    {
        var font = _font!;
        var atlas = _fontTexture!;
        var size = c.FontSize;
        Batch(atlas.Levels[Level(atlas, FontAtlas.BaseSize / size)]);
        var color = Color(c.Color);
        var (sin, cos) = MathF.SinCos(c.Rotation * MathF.PI / 180f);
        var right = new Vector2(cos, sin);
        var down = new Vector2(-sin, cos);
        var origin = c.Center + offset;
        var (penX, penY) = (0f, 0f);
        var (aw, ah) = ((float)atlas.Width, (float)atlas.Height);
        var letters = 0;
        foreach (var ch in c.Text!)
        {
            if (ch == '\n')
            {
                (penX, penY, letters) = (0, penY + size * 1.1f, 0);
                continue;
            }
            if (letters++ > 0)
                penX += size * FontAtlas.Spacing;
            if (!font.TryGet(ch, c.Face, out var g))
            {
                // Not in the atlas yet (it is added for the next frame) or in no font: its width stays, as measured.
                penX += Fonts.Advance(ch, c.Face) * size;
                continue;
            }
            if (ch is not (' ' or '\t'))
            {
                var x0 = penX + g.OffsetX * size;
                var y0 = penY + g.OffsetY * size;
                var (x1, y1) = (x0 + g.W * g.Scale * size, y0 + g.H * g.Scale * size);
                Corners(origin + right * x0 + down * y0, origin + right * x1 + down * y0,
                    origin + right * x1 + down * y1, origin + right * x0 + down * y1,
                    g.X / aw, g.Y / ah, (g.X + g.W) / aw, (g.Y + g.H) / ah, color);
            }
            penX += g.Advance * size;
        }
    }

    private static SDL_FColor Color(Platform.Color c) => new() { r = c.R, g = c.G, b = c.B, a = c.A };

    private void Batch(nint texture)
    {
        if (texture != _batchTexture)
        {
            Flush();
            _batchTexture = texture;
        }
    }

    private void Corners(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float u0, float v0, float u1, float v1, SDL_FColor color)
    {
        if (_quads * 4 == _vertices.Length)
            Array.Resize(ref _vertices, _vertices.Length * 2);
        var i = _quads++ * 4;
        _vertices[i] = new SDL_Vertex { position = new SDL_FPoint { x = a.X, y = a.Y }, color = color, tex_coord = new SDL_FPoint { x = u0, y = v0 } };
        _vertices[i + 1] = new SDL_Vertex { position = new SDL_FPoint { x = b.X, y = b.Y }, color = color, tex_coord = new SDL_FPoint { x = u1, y = v0 } };
        _vertices[i + 2] = new SDL_Vertex { position = new SDL_FPoint { x = c.X, y = c.Y }, color = color, tex_coord = new SDL_FPoint { x = u1, y = v1 } };
        _vertices[i + 3] = new SDL_Vertex { position = new SDL_FPoint { x = d.X, y = d.Y }, color = color, tex_coord = new SDL_FPoint { x = u0, y = v1 } };
    }

    private void Flush()
    {
        if (_quads == 0)
            return;
        if (_indices.Length < _quads * 6)
        {
            _indices = new int[_vertices.Length / 4 * 6];
            for (var q = 0; q < _indices.Length / 6; q++)
            {
                var (at, v) = (q * 6, q * 4);
                (_indices[at], _indices[at + 1], _indices[at + 2]) = (v, v + 1, v + 2);
                (_indices[at + 3], _indices[at + 4], _indices[at + 5]) = (v + 2, v + 3, v);
            }
        }
        fixed (SDL_Vertex* vertices = _vertices)
        fixed (int* indices = _indices)
            SDL_RenderGeometry(_renderer, (SDL_Texture*)_batchTexture, vertices, _quads * 4, indices, _quads * 6);
        _quads = 0;
    }

    /// <summary>When set, the next frame is saved there as a PNG once it is drawn.</summary>
    public string? ScreenshotPath { get; set; }

    /// <summary>The last screenshot asked for was written.</summary>
    public bool ScreenshotSaved { get; private set; }

    /// <summary>Why the last screenshot asked for was not written.</summary>
    public string? ScreenshotError { get; private set; }

    private string? SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return ex.Message;
        }
        var shot = SDL_RenderReadPixels(_renderer, null);
        if (shot == null)
            return "the picture could not be read back: " + SDL_GetError();
        var ok = SDL_SavePNG(shot, full);
        SDL_DestroySurface(shot);
        return ok && File.Exists(full) ? null : "the picture could not be written there";
    }
}
