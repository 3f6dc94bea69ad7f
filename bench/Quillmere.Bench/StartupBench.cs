using System.Diagnostics;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Quillmere.Bench;

/// <summary>Time from process start to the first drawn frame: the game against the least a raylib program
/// needs (open a window, draw one frame). Needs a display (run under xvfb-run).</summary>
public static partial class StartupBench
{
    [GeneratedRegex(@"First frame drawn (\d+) ms")]
    private static partial Regex FirstFrame();

    /// <summary>The minimal program: what any raylib game pays before its first frame.</summary>
    public static int MinimalWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitWindow(1280, 720, "minimal");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.RayWhite);
        Raylib.EndDrawing();
        var ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Console.WriteLine($"First frame drawn {ms:F0} ms after start");
        Raylib.CloseWindow();
        return 0;
    }

    public static void Run()
    {
        var here = AppContext.BaseDirectory;
        var data = Path.Combine(Path.GetTempPath(), "quillmere-startup-" + Environment.ProcessId);
        var minimal = new List<double>();
        var game = new List<double>();
        // One run first, as a player's first launch: it writes the start-up profile later launches use.
        Measure(Path.Combine(here, "Quillmere.dll"), ["--frames", "1", "--data-dir", data]);
        for (var i = 0; i < 5; i++)
        {
            minimal.Add(Measure(Path.Combine(here, "Quillmere.Bench.dll"), ["minimal-window"]));
            game.Add(Measure(Path.Combine(here, "Quillmere.dll"), ["--frames", "1", "--data-dir", data]));
        }
        Directory.Delete(data, true);
        double Median(List<double> v) => v.Order().ElementAt(v.Count / 2);
        Console.WriteLine($"startup: game {Median(game):F0} ms, minimal raylib window {Median(minimal):F0} ms, " +
                          $"ratio {Median(game) / Median(minimal):F2} (median of {game.Count} runs each)");
    }

    private static double Measure(string dll, string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        p.WaitForExit();
        var m = FirstFrame().Match(output);
        return m.Success ? double.Parse(m.Groups[1].Value) : double.NaN;
    }
}
