using System.Diagnostics;

namespace Quillmere.Game.Tests.Process;

/// <summary>The real program as a child process, its output captured: the one way the process tests start it.</summary>
internal static class TheProgram
{
    /// <summary>How to start the program (the build beside the tests unless another copy is named) with these arguments.</summary>
    public static ProcessStartInfo With(IEnumerable<string> args, string? program = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(program ?? Path.Combine(AppContext.BaseDirectory, "Quillmere.dll"));
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        return psi;
    }

    /// <summary>Runs it in a window on a virtual display of <paramref name="screen"/> (WxH) to the end. The display is an
    /// Xvfb of its own that picks a free number itself (-displayfd), so tests run side by side, or another user's
    /// Xvfb, never share one or race for a number. A display that still fails to answer (exit 5: no display) says
    /// nothing about the game, so it gets two more tries. A message box the game shows there is answered with
    /// Return, as a player would (it waits for one), and its title added to <paramref name="boxes"/>.</summary>
    public static (int Code, string Out, string Err) InWindow(string screen, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null,
        List<string>? boxes = null)
    {
        var seen = Path.Combine(Path.GetTempPath(), "quillmere-boxes-" + Guid.NewGuid().ToString("N"));
        // Beside the game on the same display; quiet and bounded, so it never holds the game's output open.
        // SDL names its box in a way xdotool's name search cannot read, so every visible window's name is looked at.
        var closer = "( timeout 120 sh -c 'while :; do for id in $(xdotool search --onlyvisible --class \"\" 2>/dev/null); do " +
                     "n=$(xdotool getwindowname $id 2>/dev/null); case \"$n\" in \"Quillmere could not start\"|\"Quillmere had to stop\") " +
                     "echo \"$n\" >> \"$0\"; xdotool windowfocus --sync $id key Return;; esac; done; sleep 0.2; done' \"$QUILLMERE_BOXES_SEEN\" ) >/dev/null 2>&1 & exec \"$@\"";
        // SDL's message box does not come up on a bare Xvfb of our own (the call returns at once), only on one that
        // xvfb-run starts: a run that waits for a box takes xvfb-run -a and its retry for a display lost in a race.
        string[] display = boxes == null
            ? ["bash", "-c", OwnDisplay, "own-display", $"{screen}x24"]
            : ["xvfb-run", "-a", "-s", $"-screen 0 {screen}x24"];
        var psi = new ProcessStartInfo(display[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in (string[])[.. display[1..], "sh", "-c", closer, "sh", "dotnet", Path.Combine(AppContext.BaseDirectory, "Quillmere.dll")])
            psi.ArgumentList.Add(a);
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        foreach (var (key, value) in environment ?? new Dictionary<string, string>())
            psi.Environment[key] = value;
        psi.Environment["QUILLMERE_BOXES_SEEN"] = seen;
        try
        {
            var result = Run(psi);
            for (var retry = 0; retry < 2 && result.Code == 5; retry++)
                result = Run(psi);
            if (File.Exists(seen))
                boxes?.AddRange(File.ReadAllLines(seen).Where(l => l.Length > 0).Distinct());
            return result;
        }
        finally
        {
            File.Delete(seen);
        }
    }

    // Starts Xvfb on a number it chooses and reports on fd 3, runs the rest of the command line on it, and takes the
    // server down after; Xvfb's own output only when it did not start.
    private const string OwnDisplay = """
        work=$(mktemp -d) || exit 1
        screen=$1; shift
        Xvfb -displayfd 3 -screen 0 "$screen" -nolisten tcp 3>"$work/display" 2>"$work/xvfb.txt" &
        xvfb=$!
        for _ in $(seq 200); do [ -s "$work/display" ] && break; kill -0 $xvfb 2>/dev/null || break; sleep 0.05; done
        if [ ! -s "$work/display" ]; then cat "$work/xvfb.txt" >&2; kill $xvfb 2>/dev/null; rm -rf "$work"; exit 5; fi
        DISPLAY=":$(head -n 1 "$work/display")" "$@"
        code=$?
        kill $xvfb 2>/dev/null; wait $xvfb 2>/dev/null
        rm -rf "$work"
        exit $code
        """;

    /// <summary>Runs it to the end, reading both streams as it goes so a full pipe never stalls it.</summary>
    public static (int Code, string Out, string Err) Run(ProcessStartInfo psi, int seconds = 120)
    {
        using var p = System.Diagnostics.Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(seconds * 1000))
        {
            // A hung child would outlive the test run and keep its data folder's lock.
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            Assert.Fail($"the program did not end in {seconds} s; stderr: {stderr.Result}");
        }
        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}
