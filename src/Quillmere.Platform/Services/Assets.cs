namespace Quillmere.Platform;

/// <summary>Thrown for a resource path or asset file that does not exist; names it.</summary>
public sealed class MissingAssetException(string path, string? detail = null)
    : Exception(detail == null ? $"Missing asset: {path}" : $"Missing asset: {path} ({detail})")
{
    public string AssetPath { get; } = path;
}

/// <summary>Resources by path: sprites and templates that build a fresh object tree when instantiated.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Sprite> Sprites = new();
    private static readonly Dictionary<string, Func<Entity?, Entity>> Templates = new();
    private static string? _root;

    /// <summary>The assets folder, found by <see cref="AssetFolder.Find"/>.</summary>
    public static string Root
    {
        get => _root ??= FindRoot();
        set => _root = value;
    }

    private static string FindRoot()
    {
        var root = AssetFolder.Find(AppContext.BaseDirectory, Environment.GetEnvironmentVariable("QUILLMERE_ASSETS"))
                   ?? throw new MissingAssetException("assets", "no assets folder next to the program or above it");
        // Named in the log, so a report from a player's copy says which folder it played from.
        Log.Info($"Assets from {root}");
        return root;
    }

    /// <summary>Full path of a file under the assets folder; throws when it is missing.</summary>
    public static string Locate(string relative)
    {
        var full = Path.Combine(Root, relative);
        if (!File.Exists(full))
            throw new MissingAssetException(relative, $"no file at {full}");
        return full;
    }

    public static void RegisterSprite(Sprite sprite) => Sprites[sprite.Path] = sprite;

    public static void RegisterTemplate(string path, Func<Entity?, Entity> build) => Templates[path] = build;

    public static bool HasSprite(string path) => Sprites.ContainsKey(path);

    public static bool HasTemplate(string path) => Templates.ContainsKey(path);

    public static IEnumerable<string> SpritePaths => Sprites.Keys;

    public static Sprite LoadSprite(string path) =>
        Sprites.TryGetValue(path, out var s) ? s : throw new MissingAssetException(path);

    public static Sprite? TryLoadSprite(string path) => Sprites.GetValueOrDefault(path);

    /// <summary>Builds a fresh copy of the template under the parent; creation steps run once it is whole.</summary>
    public static Entity Instantiate(string path, Entity? parent = null)
    {
        if (!Templates.TryGetValue(path, out var build))
            throw new MissingAssetException(path);
        var engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        return engine.Build(() => build(parent));
    }

    /// <summary>Reads the width and height of a PNG from its header, without decoding it.</summary>
    public static (int Width, int Height) PngSize(string relative) =>
        PngHeaderSize(Locate(relative)) ?? throw new MissingAssetException(relative, "not a PNG file");

    /// <summary>The width and height in a file's PNG header, or null when the file is no PNG.</summary>
    public static (int Width, int Height)? PngHeaderSize(string fullPath)
    {
        Span<byte> head = stackalloc byte[24];
        using var fs = File.OpenRead(fullPath);
        if (fs.Read(head) < 24 || head[1] != (byte)'P' || head[2] != (byte)'N' || head[3] != (byte)'G')
            return null;
        static int Be(ReadOnlySpan<byte> b) => (b[0] << 24) | (b[1] << 16) | (b[2] << 8) | b[3];
        return (Be(head[16..20]), Be(head[20..24]));
    }

    // What the scene about to load was said to show: kept loaded through the switch.
    private static readonly HashSet<Sprite> Wanted = new();

    /// <summary>Asks the backend to start reading pictures the next scene will show, so its first frame
    /// need not wait for them; those already loaded stay loaded through the switch. Unknown paths are skipped.</summary>
    public static void Prefetch(IEnumerable<string> spritePaths)
    {
        var backend = Engine.Current?.Backend;
        if (backend == null)
            return;
        foreach (var path in spritePaths)
            if (Sprites.TryGetValue(path, out var s))
            {
                Wanted.Add(s);
                if (s.Texture < 0)
                    backend.Prefetch(s.File, s.LargestDrawnScale);
            }
    }

    /// <summary>Between the old scene's end and the new one's build: frees what only the old scene drew, so
    /// two rooms' pictures are never held at once. What the new scene was said to show stays.</summary>
    internal static void ReleaseBeforeLoad(Engine engine) => Release(engine, Wanted);

    /// <summary>Frees the textures of registered pictures that nothing alive draws; they load again on use.</summary>
    internal static void ReleaseUnused(Engine engine)
    {
        Release(engine, null);
        Wanted.Clear();
        engine.Backend.SceneSettled();
    }

    private static void Release(Engine engine, HashSet<Sprite>? keep)
    {
        var used = new HashSet<Sprite>();
        foreach (var r in engine.Renderables)
        {
            if (r.IsDestroyed)
                continue;
            var s = r switch
            {
                SpriteRenderer sr => sr.Sprite,
                Image img => img.Sprite,
                ParticleRenderer pr => pr.Entity.Get<ParticleEmitter>()?.Sprite,
                _ => null,
            };
            if (s != null)
                used.Add(s);
        }
        foreach (var s in Sprites.Values)
            if (s.Texture >= 0 && !used.Contains(s) && keep?.Contains(s) != true)
            {
                engine.Backend.UnloadTexture(s.Texture);
                s.Texture = -1;
            }
    }

    public static void Clear()
    {
        Wanted.Clear();
        Sprites.Clear();
        Templates.Clear();
    }
}
