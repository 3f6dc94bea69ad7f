using System.Diagnostics;
using System.Globalization;
using Quillmere.Platform.Tests;

namespace Quillmere.Game.Tests.Process;

/// <summary>The real program on a data folder as a careful user or an attacker with access to it may leave it: a
/// pipe or a link where a file of the game's own should be, something else at the lock's name, a full disk.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-edge-run-" + Guid.NewGuid().ToString("N"));

    public DataFolderTests() => Directory.CreateDirectory(Data);

    public void Dispose() => Directory.Delete(_dir, true);

    private string Data => Path.Combine(_dir, "data");

    private string Target => Path.Combine(_dir, "someone-elses-file");

    private const string Kept = PlantedFile.Kept;

    private static (int Code, string Out, string Err) Run(string data, int frames = 60) =>
        TheProgram.Run(TheProgram.With(["--headless", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", data]), seconds: 60);

    private static void Tool(string name, params string[] args) => PlantedFile.Tool(name, args);

    private void Plant(string name, string what) => PlantedFile.Plant(Path.Combine(Data, name), what, Target);

    public static TheoryData<string, string> InPlaceOfAFile => new()
    {
        { "assets-checked.txt", "pipe" },
        { "assets-checked.txt", "link to /dev/zero" },
        { "quillmere.log", "pipe" },
        { "quillmere.log", "link" },
        { "startup.jitprofile", "pipe" },
        { "startup.jitprofile", "link" },
        { "startup.jitprofile", "dangling link" },
    };

    [Theory]
    [MemberData(nameof(InPlaceOfAFile))]
    public void A_pipe_or_a_link_at_a_data_file_neither_hangs_the_start_nor_is_written_through(string name, string what)
    {
        if (OperatingSystem.IsWindows())
            return;
        Plant(name, what);
        var (code, _, err) = Run(Data);
        Assert.True(code == 0, $"exit {code}: {err}");
        Assert.DoesNotContain("   at ", err);
        // Whatever the link pointed at is as it was, or was never made.
        Assert.Equal(what == "link" ? Kept : null, File.Exists(Target) ? File.ReadAllText(Target) : null);
        // A second start finds the folder as the game leaves it and plays.
        (code, _, err) = Run(Data, frames: 5);
        Assert.True(code == 0, $"second start, exit {code}: {err}");
    }

    public static TheoryData<string> InPlaceOfTheLock => new() { "folder", "link", "dangling link", "pipe" };

    [Theory]
    [MemberData(nameof(InPlaceOfTheLock))]
    public void Anything_but_a_lock_file_at_the_lock_s_name_is_refused_as_a_held_lock(string what)
    {
        if (OperatingSystem.IsWindows())
            return;
        Plant("quillmere.lock", what);
        var (code, _, err) = Run(Data, frames: 5);
        Assert.True(code == 4, $"exit {code}: {err}");
        Assert.Contains("not the game's lock file", err);
        Assert.Contains(Path.Combine(Data, "quillmere.lock"), err);
        Assert.Equal(what == "link" ? Kept : null, File.Exists(Target) ? File.ReadAllText(Target) : null);
        // It stopped before it wrote anything there.
        Assert.Equal(["quillmere.lock"], Directory.GetFileSystemEntries(Data).Select(Path.GetFileName));
    }

    [Fact]
    public void On_a_full_disk_the_game_starts_plays_and_says_once_that_its_log_stopped()
    {
        // A small disk of its own needs root to mount; elsewhere there is nothing to try it on.
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            return;
        var disk = Path.Combine(_dir, "disk");
        Directory.CreateDirectory(disk);
        using (var mount = System.Diagnostics.Process.Start("mount", ["-t", "tmpfs", "-o", "size=64k", "tmpfs", disk]))
        {
            mount.WaitForExit();
            if (mount.ExitCode != 0)
                return;
        }
        try
        {
            // A first start on the empty disk leaves settings to keep; then the disk is filled to the last byte,
            // with no file there the game replaces at start (each would give its room back to the new one).
            var (code, _, err) = Run(disk, frames: 5);
            Assert.True(code == 0, $"first start, exit {code}: {err}");
            var settings = File.ReadAllBytes(Path.Combine(disk, "settings.json"));
            foreach (var replaced in (string[])["quillmere.log", "assets-checked.txt", "startup.jitprofile"])
                File.Delete(Path.Combine(disk, replaced));
            Tool("sh", "-c", $"cat /dev/zero > '{disk}/filler' 2>/dev/null; true");

            (code, _, err) = Run(disk, frames: 120);
            Assert.True(code == 0, $"exit {code}: {err}");
            Assert.DoesNotContain("   at ", err);
            Assert.Single(err.Split('\n'), l => l.Contains("log file") && l.Contains("could not be written"));
            Assert.Equal(settings, File.ReadAllBytes(Path.Combine(disk, "settings.json")));
            Assert.Empty(Directory.GetFiles(disk, "*.tmp"));
        }
        finally
        {
            using var umount = System.Diagnostics.Process.Start("umount", [disk]);
            umount.WaitForExit();
        }
    }

    [Fact]
    public void A_stop_asked_for_while_the_game_starts_still_ends_it_as_from_its_window()
    {
        if (OperatingSystem.IsWindows())
            return;
        // No record of checked assets: the whole check runs, a start long enough to stop in the middle of.
        var psi = TheProgram.With(["--headless", "--data-dir", Data]);
        psi.RedirectStandardOutput = false;
        psi.RedirectStandardError = false;
        using var p = System.Diagnostics.Process.Start(psi)!;
        try
        {
            // The log file is the first thing the start makes after the lock.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(Data, "quillmere.log")) || p.HasExited, 60_000), "it never started");
            Tool("kill", "-TERM", p.Id.ToString(CultureInfo.InvariantCulture));
            Assert.True(p.WaitForExit(60_000), "the program did not end");
            Assert.Equal(0, p.ExitCode);
        }
        finally
        {
            if (!p.HasExited)
                p.Kill();
        }
    }
}
