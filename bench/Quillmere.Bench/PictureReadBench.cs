using System.Diagnostics;
using System.Globalization;
using Quillmere.Desktop;
using Quillmere.Platform;

namespace Quillmere.Bench;

/// <summary>Reading the big pictures as a scene switch does (on a worker, to the size the display keeps): the time per
/// picture and the most memory one read holds on the way (the
/// process's peak resident size, started again before each read). Linux; no window needed.</summary>
public static class PictureReadBench
{
    public static void Run(int rounds)
    {
        CHeap.KeepBigBlocksApart(); // as the program does
        string[] files = ["art/rooms/Room8.png", "art/ui/TitleBackground.png", "art/ui/MapBackground.png", "art/rooms/cards/Room1.png", "art/ui/Logo.png"];
        foreach (var (w, h) in new[] { (1280, 720), (1920, 1080) })
            foreach (var file in files)
            {
                var path = Assets.Locate(file);
                Picture.Read(path, w, h).Image.Dispose();
                var times = new List<double>();
                var heldAtMost = 0.0;
                for (var i = 0; i < rounds; i++)
                {
                    // 5: the kernel starts the high-water mark again from the resident size now.
                    File.WriteAllText("/proc/self/clear_refs", "5");
                    var before = WindowBench.Status("VmRSS");
                    var clock = Stopwatch.StartNew();
                    var picture = Picture.Read(path, w, h);
                    times.Add(clock.Elapsed.TotalMilliseconds);
                    heldAtMost = Math.Max(heldAtMost, WindowBench.Status("VmHWM") - before);
                    picture.Image.Dispose();
                }
                times.Sort();
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{file} on {w}x{h}: median {times[times.Count / 2]:F1} ms ({times[0]:F1}-{times[^1]:F1}), resident rose by up to {heldAtMost:F1} MB"));
            }
    }
}
