/*
 * Command-line entry to the benchmarks: the first argument picks one, and the numbers after it set
 * rounds, seconds or visits. A name the switch doesn't know falls through to the in-process cases,
 * where no name at all runs the whole table. Those cases share one measuring routine through
 * IBenchCase. Each is built, warmed up, timed and disposed before the next is made, so two never
 * overlap.
 */
using System.Diagnostics;

namespace Quillmere.Bench;

/// <summary>Plain benchmarks: warm up, then time many frames and count the bytes they allocate.</summary>
public static class BenchMain
{
    public static int Run(string[] args)
    {
        var only = args.Length > 0 ? args[0] : null;
        switch (only)
        {
            // StartupBench starts this program again with this name, and also with
            // "bare-sdl-window" and "window-idle", and picks the figure out of the output by
            // regex. These names and their printed lines must change together with it.
            case "minimal-sdl-window":
                return SdlYardstick.MinimalWindow();
            case "bare-sdl-window":
                SdlYardstick.BareWindow(Arg(args, 1, 10));
                return 0;
            case "bare-sdl-copy":
                SdlYardstick.BareWindow(Arg(args, 1, 10), copying: true);
                return 0;
            case "items":
                ItemCountBench.Headless();
                return 0;
            case "window-items":
                ItemCountBench.Window(Arg(args, 1, 5));
                return 0;
            case "startup":
                StartupBench.Run(Arg(args, 1, 7), args.Length > 2 ? args[2] : null);
                return 0;
            case "picture-read":
                PictureReadBench.Run(Arg(args, 1, 9));
                return 0;
            case "memory":
                MemoryBench.Run();
                return 0;
            case "font-atlas":
                FontAtlasBench.Run(Arg(args, 1, 5));
                return 0;
            case "music":
                MusicBench.Run(Arg(args, 1, 5));
                return 0;
            case "window-switch":
                WindowBench.Switches(Arg(args, 1, 3));
                return 0;
            case "window-button-memory":
                WindowBench.ButtonMemory(Arg(args, 1, 200));
                return 0;
            case "window-memory":
                WindowBench.Memory();
                return 0;
            case "window-idle":
                WindowBench.Idle(Arg(args, 1, 10));
                return 0;
            case "idle":
                StartupBench.IdlePairs(Arg(args, 1, 5), Arg(args, 2, 10));
                return 0;
            case "window-fps":
                WindowBench.FrameRate(Arg(args, 1, 15));
                return 0;
        }
        // Factories rather than instances: building a room case already runs hundreds of frames,
        // which a case that is filtered out must not cost.
        var cases = new (string Name, Func<IBenchCase> Make)[]
        {
            ("engine-frame", () => new EngineFrameCase()),
            ("room8-rest", () => new RoomFrameCase()),
            ("room8-drag", () => new RoomDragCase()),
            ("room8-load", () => new RoomLoadCase()),
        };
        foreach (var (name, make) in cases)
        {
            if (only != null && only != name)
                continue;
            using var c = make();
            Measure(name, c);
        }
        return 0;
    }

    /// <summary>
    /// A missing or non-numeric argument gives the fallback: "music 3" yields 3, "music" and "music
    /// x" yield 5. Zero and negative numbers pass through.
    /// </summary>
    private static int Arg(string[] args, int at, int fallback) =>
        args.Length > at && int.TryParse(args[at], out var v) ? v : fallback;

    private static void Measure(string name, IBenchCase c)
    {
        // A "-load" run is a whole scene load, so it gets a fixed 200 and ignores BENCH_FRAMES.
        var frames = name.EndsWith("-load", StringComparison.Ordinal) ? 200 : int.TryParse(Environment.GetEnvironmentVariable("BENCH_FRAMES"), out var requested) ? requested : 5000;
        for (var i = 0; i < Math.Min(600, frames); i++)
            c.Frame();
        // Garbage from building and warming up is cleared here, so its collection doesn't fall
        // into the timed stretch.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var probe = Environment.GetEnvironmentVariable("ALLOC_PROBE") != null ? new AllocProbe() : null;
        // Counts this thread only; what worker threads allocate is not in the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
            c.Frame();
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        if (probe != null)
            lock (probe.Types)
                foreach (var (t, n) in probe.Types)
                    Console.WriteLine($"  alloc tick: {t} x{n}");
        // Milliseconds times 1000 over the frames: 2500 ms for 5000 frames prints 500.0 us.
        Console.WriteLine($"{name}: {sw.Elapsed.TotalMilliseconds * 1000 / frames:F1} us per run, {(double)bytes / frames:F1} bytes per run over {frames} runs ({c.Describe()})");
    }
}

public interface IBenchCase : IDisposable
{
    void Frame();
    /// <summary>
    /// Called after the clock and the byte count have been read, so its own cost stays out of both.
    /// </summary>
    string Describe();
}
