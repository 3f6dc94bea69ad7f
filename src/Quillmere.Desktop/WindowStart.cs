using Quillmere.Platform;

namespace Quillmere.Desktop;

/// <summary>What the window needs that can be made without it: the font's atlas, the icons and the remembered
/// place. It is all started on workers as soon as the program knows it will open a window, so that opening the
/// window is the one thing the first frame waits for.</summary>
public sealed class WindowStart
{
    private WindowStart(AssetCheck.Running? check, WindowMemory? memory, Task<string>? language)
    {
        Check = check;
        Memory = memory;
        // Nothing reads a font or an icon before its part of the check has passed.
        var read = check?.Opening ?? Task.CompletedTask;
        // The atlas holds the language the game will start in, so it is made once.
        var ready = language == null ? read : Task.WhenAll(read, language);
        Font = ready.ContinueWith(_ =>
        {
            read.GetAwaiter().GetResult();
            if (language is { IsCompletedSuccessfully: true })
                Texts.Use(language.Result);
            return FontAtlas.Make();
        }, TaskScheduler.Default);
        Icons = read.ContinueWith(_ => { read.GetAwaiter().GetResult(); return IconImages(); }, TaskScheduler.Default);
        Remembered = Task.Run(() => memory?.Load());
    }

    public AssetCheck.Running? Check { get; }
    public WindowMemory? Memory { get; }
    internal Task<FontAtlas> Font { get; }
    internal Task<RgbaImage[]> Icons { get; }
    internal Task<WindowPlacement?> Remembered { get; }

    /// <param name="check">The asset check, running beside: fonts and icons are read once their part has passed.</param>
    /// <param name="memory">Where the window remembers its place; with none it opens as asked and forgets.</param>
    /// <param name="language">The language the game will start in, once known (from its settings).</param>
    public static WindowStart Begin(AssetCheck.Running? check = null, WindowMemory? memory = null, Task<string>? language = null) =>
        new(check, memory, language);

    // The smallest first: it is the icon at 100 %; the larger ones serve scaled desktops and task switchers.
    private static RgbaImage[] IconImages()
    {
        var images = new List<RgbaImage>();
        foreach (var size in (int[])[32, 64, 128, 256])
        {
            var file = Path.Combine(Assets.Root, DesktopEntry.IconFile(size));
            if (File.Exists(file))
                images.Add(Picture.Decode(file));
        }
        return [.. images];
    }
}
