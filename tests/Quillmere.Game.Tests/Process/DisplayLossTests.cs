/*
 * Runs the game in a window on a private Xvfb server, waits until the log shows the title scene,
 * then takes the server or the window away. What the game leaves behind is then checked: its exit
 * code, log, error output, settings.json and window.json. The temp folder serves as the game's
 * data folder, so every file read here comes from this run.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quillmere.Game.Tests.Process;

/// <summary>The window's display taken away while the game plays: the X server ends, the game's connection to it is
/// cut (xkill), or another program destroys the window. Each is logged as what it is, the leave time and the window's
/// place are kept, and the exit code stays 1.</summary>
public sealed class DisplayLossTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-display-" + Guid.NewGuid().ToString("N"));

    public DisplayLossTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// Where a tool is missing the test returns early and counts as passed.
    /// </summary>
    private static bool CanRun => OperatingSystem.IsLinux() && File.Exists("/usr/bin/Xvfb") && File.Exists("/usr/bin/xdotool");

    /// <summary>
    /// "server ends" is a marker the test compares with; the other values are the start of a shell
    /// command, completed with the window's id.
    /// </summary>
    [Theory]
    [InlineData("server ends", "the display was lost")]
    [InlineData("xdotool windowkill", "the window was closed from outside")]
    [InlineData("xdotool windowclose", "the window was closed from outside")]
    public async Task A_lost_display_or_window_is_logged_as_such_and_the_leave_time_and_place_are_kept(string how, string said)
    {
        if (!CanRun)
            return;
        using var server = System.Diagnostics.Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "1280x720x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        System.Diagnostics.Process? game = null;
        try
        {
            // Drained so that a full pipe cannot block the server.
            _ = server.StandardError.ReadToEndAsync();
            // With -displayfd 1 the server picks a free display number and writes it to standard
            // output once it is ready, so this read also waits for the start.
            var display = ":" + server.StandardOutput.ReadLine();
            var psi = TheProgram.With(["--data-dir", _dir]);
            psi.Environment["DISPLAY"] = display;
            // Keeps the game from opening its window on the desktop session's Wayland display.
            psi.Environment.Remove("WAYLAND_DISPLAY");
            game = System.Diagnostics.Process.Start(psi)!;
            // Reading starts now, so the pipe cannot fill up while the game runs; the text is
            // awaited after the exit.
            var stderr = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            var log = Path.Combine(_dir, "quillmere.log");
            Assert.True(SpinWait.SpinUntil(() => game.HasExited || (File.Exists(log) && File.ReadAllText(log).Contains("Scene loaded: Home", StringComparison.Ordinal)), 60_000),
                "the title never showed");
            // No file yet, so the one found at the end was written because of the loss.
            Assert.False(File.Exists(Path.Combine(_dir, "window.json")));
            if (how == "server ends")
                server.Kill();
            else
            {
                // The anchored pattern matches the exact title, and head keeps the first id if
                // several match.
                var tool = new ProcessStartInfo("sh", ["-c", $"{how} $(xdotool search --name '^Quillmere$' | head -1)"]) { UseShellExecute = false };
                tool.Environment["DISPLAY"] = display;
                using var run = System.Diagnostics.Process.Start(tool)!;
                run.WaitForExit();
            }
            Assert.True(game.WaitForExit(60_000), "the program did not end");
            Assert.Equal(1, game.ExitCode);
            Assert.Contains(said, File.ReadAllText(log));
            var err = await stderr;
            Assert.Contains(said, err);
            Assert.DoesNotContain("X Error", err);
            Assert.Contains("VremeQuit", File.ReadAllText(Path.Combine(_dir, "settings.json")), StringComparison.Ordinal);
            Assert.Contains("\"width\": 1280", File.ReadAllText(Path.Combine(_dir, "window.json")), StringComparison.Ordinal);
        }
        finally
        {
            // Still running only when a check failed earlier; null if the game was never started.
            if (game is { HasExited: false })
                game.Kill();
            game?.Dispose();
            if (!server.HasExited)
                server.Kill();
        }
    }
}
