using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmere.Bench;

/// <summary>Time from process start to the first drawn frame: the game against the least an SDL program
/// needs (open a window, draw one frame), in pairs run one after the other so both meet the same machine.
/// Needs a display (run under xvfb-run).</summary>
public static partial class StartupBench
{
    [GeneratedRegex(@"First frame drawn (\d+) ms")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"room 8 at rest: ([\d.]+) cores")]
    private static partial Regex RoomCores();

    [GeneratedRegex(@"bare window at rest: ([\d.]+) cores")]
    private static partial Regex BareCores();

    /// <summary>Rounds of: minimal, game first launch (a new data folder, so no start-up profile and no record
    /// of checked assets yet), minimal, game again (warm). Each game run is divided by the minimal run just before
    /// it. With <paramref name="published"/> (a folder from <c>dotnet publish</c>) that program is the game.</summary>
    public static void Run(int rounds, string? published = null)
    {
        var here = AppContext.BaseDirectory;
        var root = Path.Combine(Path.GetTempPath(), "quillmere-startup-" + Environment.ProcessId);
        var game = published == null ? Path.Combine(here, "Quillmere.dll") : Path.GetFullPath(Path.Combine(published, "Quillmere"));
        var bench = Path.Combine(here, "Quillmere.Bench.dll");
        var coldSdl = new List<(double Game, double Bare)>();
        var warmSdl = new List<(double Game, double Bare)>();
        // BENCH_GAME_ARGS: more of the game's options, such as "--lang ja".
        var extra = (Environment.GetEnvironmentVariable("BENCH_GAME_ARGS") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < rounds; i++)
        {
            var data = Path.Combine(root, i.ToString(CultureInfo.InvariantCulture));
            var bareSdl = Measure(bench, ["minimal-sdl-window"], FirstFrame());
            var first = Measure(game, ["--frames", "1", "--data-dir", data, .. extra], FirstFrame());
            coldSdl.Add((first, bareSdl));
            bareSdl = Measure(bench, ["minimal-sdl-window"], FirstFrame());
            var again = Measure(game, ["--frames", "1", "--data-dir", data, .. extra], FirstFrame());
            warmSdl.Add((again, bareSdl));
        }
        Directory.Delete(root, true);
        Console.WriteLine(Pairs("startup, first launch, against a minimal SDL window", coldSdl, "ms"));
        Console.WriteLine(Pairs("startup, warm, against a minimal SDL window", warmSdl, "ms"));
    }

    /// <summary>Room 8 at rest and a bare 60 fps window, each in its own process, one after the other.</summary>
    public static void IdlePairs(int rounds, int seconds)
    {
        var bench = Path.Combine(AppContext.BaseDirectory, "Quillmere.Bench.dll");
        var s = seconds.ToString(CultureInfo.InvariantCulture);
        var sdl = new List<(double Game, double Bare)>();
        for (var i = 0; i < rounds; i++)
        {
            var game = Measure(bench, ["window-idle", s], RoomCores());
            sdl.Add((game, Measure(bench, ["bare-sdl-window", s], BareCores())));
        }
        Console.WriteLine(Pairs("CPU at rest, room 8 against a bare 60 fps SDL window", sdl, "cores"));
    }

    private static string Pairs(string what, List<(double Game, double Bare)> runs, string unit)
    {
        var ratios = runs.Select(r => r.Game / r.Bare).ToList();
        var f = unit == "ms" ? "F0" : "F3";
        return string.Create(CultureInfo.InvariantCulture,
            $"{what}: game median {Median(runs.Select(r => r.Game)).ToString(f, CultureInfo.InvariantCulture)} {unit} " +
            $"(range {runs.Min(r => r.Game).ToString(f, CultureInfo.InvariantCulture)}-{runs.Max(r => r.Game).ToString(f, CultureInfo.InvariantCulture)}), " +
            $"bare median {Median(runs.Select(r => r.Bare)).ToString(f, CultureInfo.InvariantCulture)} {unit}; " +
            $"ratio median {Median(ratios):F2}, range {ratios.Min():F2}-{ratios.Max():F2} ({runs.Count} pairs)");
    }

    internal static double Median(IEnumerable<double> values)
    {
        var s = values.Order().ToList();
        return s.Count % 2 == 1 ? s[s.Count / 2] : (s[s.Count / 2 - 1] + s[s.Count / 2]) / 2;
    }

    // A .dll runs through the dotnet host; anything else is a program of its own.
    private static double Measure(string program, string[] args, Regex figure)
    {
        var dll = program.EndsWith(".dll", StringComparison.Ordinal);
        var psi = new ProcessStartInfo(dll ? "dotnet" : program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (dll)
            psi.ArgumentList.Add(program);
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var stderr = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        stderr.Wait();
        p.WaitForExit();
        var m = figure.Match(output);
        return m.Success ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
    }
}
