using System.Diagnostics;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Platform;

namespace Quillmere.Bench;

/// <summary>What a switch of language costs the window's font: the atlas made for each language's table, the first
/// time (every letter rasterised) and again (letters already drawn), its letters and its picture's size.</summary>
public static class FontAtlasBench
{
    public static void Run(int rounds)
    {
        foreach (var language in Texts.Languages)
        {
            Texts.Use(language.Tag);
            var first = Stopwatch.StartNew();
            var atlas = FontAtlas.Make();
            var firstMs = first.Elapsed.TotalMilliseconds;
            var again = new List<double>();
            for (var i = 0; i < rounds; i++)
            {
                var w = Stopwatch.StartNew();
                FontAtlas.Make().Atlas!.Dispose();
                again.Add(w.Elapsed.TotalMilliseconds);
            }
            var image = atlas.Atlas!;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"font atlas {language.Tag}: {atlas.Held.Count} letters, {image.Width}x{image.Height} ({image.Width * image.Height * 4 * 4 / 3 / 1024} KB with its levels), first {firstMs:F0} ms, again median {StartupBench.Median(again):F0} ms"));
            image.Dispose();
        }
        Texts.Use(Texts.English);
    }
}
