namespace Quillmere.Platform;

/// <summary>A picture: a file (loaded lazily by the backend), its pixel size, pixels per unit and nine-slice borders.</summary>
public sealed class Sprite
{
    internal int Texture = -1;

    public Sprite(string path, string file, int width, int height, float pixelsPerUnit = 100f, (int L, int T, int R, int B)? slice = null)
    {
        Path = path;
        File = file;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Slice = slice;
    }

    public string Path { get; }
    public string File { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }
    public (int L, int T, int R, int B)? Slice { get; }

    /// <summary>The largest fraction of its file size it is ever drawn at on a game view 1080 pixels tall, when the
    /// game knows it (0: not known). A window may keep the picture only as big as it is drawn.</summary>
    public float LargestDrawnScale { get; set; }

    /// <summary>Size in local units at its pixels per unit.</summary>
    public float UnitWidth => Width / PixelsPerUnit;
    public float UnitHeight => Height / PixelsPerUnit;

    public override string ToString() => Path;
}
