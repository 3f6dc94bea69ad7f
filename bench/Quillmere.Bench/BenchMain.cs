using System.Diagnostics;

namespace Quillmere.Bench;

/// <summary>Plain benchmarks: warm up, then time many frames and count the bytes they allocate.</summary>
public static class BenchMain
{
    public static int Run(string[] args)
    {
        var only = args.Length > 0 ? args[0] : null;
        var cases = new (string Name, Func<IBenchCase> Make)[]
        {
            ("engine-frame", () => new EngineFrameCase()),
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

    private static void Measure(string name, IBenchCase c)
    {
        for (var i = 0; i < 600; i++)
            c.Frame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        const int frames = 5000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
            c.Frame();
        sw.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"{name}: {sw.Elapsed.TotalMilliseconds * 1000 / frames:F1} us/frame, {(double)bytes / frames:F1} bytes/frame over {frames} frames ({c.Describe()})");
    }
}

public interface IBenchCase : IDisposable
{
    void Frame();
    string Describe();
}
