/*
 * Starts the game as a child process and judges it from outside, by its exit code, its stderr, its
 * log and the files in its data folder. Program builds the start info and Run waits for the end;
 * tests that must act while the game is running start the process themselves and poll the log to
 * learn how far it has come. Tests that damage assets work on a tree built by LinkTree, passed in
 * QUILLMERE_ASSETS. Several tests return early where the system or a tool they need is absent. All
 * of a test's files go under its own temporary folder, except one planted link target.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Process;

/// <summary>The real program as a child process: exit codes, messages, and what it leaves on disk.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-run-" + Guid.NewGuid().ToString("N"));

    public ProgramTests() => Directory.CreateDirectory(_dir);

    /// <summary>
    /// The recursive delete removes symbolic links themselves without following them, so the real
    /// assets behind a tree made by LinkTree stay.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, true);

    private static ProcessStartInfo Program(IEnumerable<string> args, string? assets = null)
    {
        var psi = TheProgram.With(args);
        // Left unset unless a test passes its own tree, so the other tests run with the assets the
        // child finds by itself.
        if (assets != null)
            psi.Environment["QUILLMERE_ASSETS"] = assets;
        return psi;
    }

    private static (int Code, string Out, string Err) Run(IEnumerable<string> args, string? assets = null) =>
        Run(Program(args, assets));

    private static (int Code, string Out, string Err) Run(ProcessStartInfo psi) => TheProgram.Run(psi);

    [Theory]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("HUP", false)]
    [InlineData("TERM", true)]
    [InlineData("INT", true)]
    [InlineData("HUP", true)]
    public void Asked_to_stop_by_the_system_the_game_quits_as_from_its_window_and_keeps_the_leave_time(string signal, bool ignoredAbove)
    {
        // The ignored rows rely on the env options added below, which only the Linux branch uses;
        // on another Unix they would just repeat the plain rows.
        if (OperatingSystem.IsWindows() || (ignoredAbove && !OperatingSystem.IsLinux()))
            return;
        var psi = Program(["--headless", "--data-dir", _dir]);
        // This test never reads the child's output, and an unread pipe can fill up and block the
        // writer, so the child uses this process's own streams.
        psi.RedirectStandardOutput = false;
        psi.RedirectStandardError = false;
        // A program started with a signal ignored keeps it ignored, as shells leave background jobs, and a test
        // run may be started that way (some CI runners do): the game is started with the signal's default
        // action, as from a terminal, whatever this process inherited. The first env stands in for such a runner.
        if (OperatingSystem.IsLinux())
        {
            // Each Insert puts its word at the front, so the command is built backwards. For TERM
            // with ignoredAbove it ends as: env --ignore-signal=TERM env --default-signal=TERM,
            // then the program and its arguments. As env replaces itself with the command it runs,
            // the process id stays the same, and the kill below reaches the game and not a
            // wrapper.
            psi.ArgumentList.Insert(0, psi.FileName);
            psi.ArgumentList.Insert(0, "--default-signal=" + signal);
            if (ignoredAbove)
            {
                psi.ArgumentList.Insert(0, "env");
                psi.ArgumentList.Insert(0, "--ignore-signal=" + signal);
            }
            psi.FileName = "env";
        }
        using var p = System.Diagnostics.Process.Start(psi)!;
        try
        {
            var log = Path.Combine(_dir, "quillmere.log");
            var deadline = DateTime.UtcNow.AddSeconds(60);
            // A signal sent too early would test the start and not the running game, so wait for
            // the title in the log. A child that has already ended fails at once instead of using
            // up the 60 seconds.
            while (!(File.Exists(log) && File.ReadAllText(log).Contains("Scene loaded: Home", StringComparison.Ordinal)))
            {
                Assert.True(DateTime.UtcNow < deadline && !p.HasExited, "the title never showed");
                Thread.Sleep(50);
            }
            // The key must be absent before the signal; only then does finding it afterwards prove
            // that the quit wrote it.
            Assert.False(File.ReadAllText(Path.Combine(_dir, "settings.json")).Contains("VremeQuit", StringComparison.Ordinal));

            // Process.Kill sends a signal that no program can handle, so the kill command is used
            // to send the one under test.
            using (var kill = System.Diagnostics.Process.Start("kill", ["-" + signal, p.Id.ToString(CultureInfo.InvariantCulture)]))
                kill.WaitForExit();

            Assert.True(p.WaitForExit(60_000), "the program did not end");
            // A process ended by the signal itself would report 128 plus its number, such as 143
            // for TERM; 0 means the game caught it and left normally.
            Assert.Equal(0, p.ExitCode);
            Assert.Contains("VremeQuit", File.ReadAllText(Path.Combine(_dir, "settings.json")), StringComparison.Ordinal);
        }
        finally
        {
            // One that did not stop must not outlive the test.
            if (!p.HasExited)
                p.Kill();
        }
    }

    [Fact]
    public void A_link_planted_at_the_old_start_up_profile_while_the_game_runs_is_not_written_through_at_quit()
    {
        if (OperatingSystem.IsWindows())
            return;
        var psi = Program(["--headless", "--data-dir", _dir]);
        psi.RedirectStandardOutput = false;
        psi.RedirectStandardError = false;
        using var p = System.Diagnostics.Process.Start(psi)!;
        // The target lies outside the data folder, as a link leading elsewhere would have it, so
        // Dispose does not remove it and the finally block must.
        var outside = Path.Combine(Path.GetTempPath(), "quillmere-outside-" + Guid.NewGuid().ToString("N"));
        try
        {
            var log = Path.Combine(_dir, "quillmere.log");
            Assert.True(SpinWait.SpinUntil(() => p.HasExited || (File.Exists(log) && File.ReadAllText(log).Contains("Scene loaded: Home", StringComparison.Ordinal)), 60_000),
                "the title never showed");
            File.WriteAllText(outside, Quillmere.Platform.Tests.PlantedFile.Kept);
            var profile = Path.Combine(_dir, "startup.jitprofile");
            // A link cannot be created over an existing file, so any profile already there goes
            // first; File.Delete does nothing when there is none. This happens after the title has
            // shown, so only what the game does from here on can meet the link.
            File.Delete(profile);
            File.CreateSymbolicLink(profile, outside);
            using (var kill = System.Diagnostics.Process.Start("kill", ["-TERM", p.Id.ToString(CultureInfo.InvariantCulture)]))
                kill.WaitForExit();
            Assert.True(p.WaitForExit(60_000), "the program did not end");
            Assert.Equal(0, p.ExitCode);
            // Had the quit opened the profile path for writing, the system would have followed the
            // link and changed this file.
            Assert.Equal(Quillmere.Platform.Tests.PlantedFile.Kept, File.ReadAllText(outside));
        }
        finally
        {
            if (!p.HasExited)
                p.Kill();
            File.Delete(outside);
        }
    }

    [Fact]
    public void A_windowed_start_names_its_sound_driver_in_the_log_and_prints_no_sound_library_s_chatter()
    {
        if (!File.Exists("/usr/bin/xvfb-run"))
            return;
        var data = Path.Combine(_dir, "data");
        var (code, _, err) = TheProgram.InWindow("1280x720", ["--frames", "120", "--data-dir", data]);
        Assert.True(code == 0, $"exit {code}: {err}");
        // PipeWire's library, present with no server, prints its missing configuration (pw.conf); ALSA its search.
        Assert.DoesNotContain("pw.conf", err);
        Assert.DoesNotContain("ALSA lib", err);
        // Single throws unless exactly one line matches, so both a missing sound line and a
        // repeated one fail the test.
        var sound = File.ReadAllLines(Path.Combine(data, "quillmere.log")).Single(l => l.Contains("[info] Sound: ", StringComparison.Ordinal));
        Assert.Contains("driver ", sound);
    }

    [Fact]
    public void On_a_wayland_compositor_without_window_icons_the_missing_icon_is_no_warning()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/weston"))
            return;
        var runtime = Path.Combine(_dir, "runtime");
        Directory.CreateDirectory(runtime);
        // The XDG rules want the runtime folder open to its owner alone, which is mode 0700.
        File.SetUnixFileMode(runtime, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var compositor = new ProcessStartInfo("weston", ["--backend=headless-backend.so", "--socket=quillmere-test", "--width=1280", "--height=720"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        compositor.Environment["XDG_RUNTIME_DIR"] = runtime;
        using var weston = System.Diagnostics.Process.Start(compositor)!;
        try
        {
            // Both pipes are redirected to keep the compositor's output out of the test run, so
            // they must be drained or weston could block on a full one. The text itself is
            // dropped.
            _ = weston.StandardOutput.ReadToEndAsync();
            _ = weston.StandardError.ReadToEndAsync();
            // The compositor makes its socket under the name given by --socket; once that file
            // exists a client can try to connect.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(runtime, "quillmere-test")) || weston.HasExited, 30_000), "weston did not start");
            var psi = Program(["--frames", "30", "--data-dir", Path.Combine(_dir, "data")]);
            psi.Environment["XDG_RUNTIME_DIR"] = runtime;
            psi.Environment["WAYLAND_DISPLAY"] = "quillmere-test";
            // With no X display to fall back on, the window must come from the compositor started
            // here; the ", wayland, renderer" check below confirms it.
            psi.Environment.Remove("DISPLAY");
            var (code, _, err) = Run(psi);
            Assert.True(code == 0, $"exit {code}: {err}");
            var log = File.ReadAllText(Path.Combine(_dir, "data", "quillmere.log"));
            Assert.Contains(", wayland, renderer", log);
            // The missing icon must still be mentioned, but not at warning level, so this check
            // and the next belong together.
            Assert.DoesNotContain("[warning]", log);
            Assert.Contains("takes no window icons", log);
        }
        finally
        {
            if (!weston.HasExited)
                weston.Kill();
        }
    }

    /// <summary>
    /// The rows cover an unknown option, values out of range or of the wrong form, an option
    /// without its value, and screenshot paths that are a folder or not a PNG. None passes
    /// --headless, so the refusal has to come before a window is tried: on a machine without a
    /// display a later one would end with exit code 5.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--room", "9")]
    [InlineData("--room", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "12x9000")]
    [InlineData("--ads", "sometimes")]
    [InlineData("--ad-delay", "NaN")]
    [InlineData("--date", "22/12/2026")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "  ")]
    [InlineData("--screenshot", "/tmp")]
    [InlineData("--screenshot", "shots/")]
    [InlineData("--screenshot", "shot.jpg")]
    public void A_bad_option_prints_the_usage_on_stderr_and_exits_2(params string[] args)
    {
        var (code, _, err) = Run(args);
        Assert.Equal(2, code);
        Assert.Contains("Usage: Quillmere", err);
    }

    [Fact]
    public void Headless_run_through_the_start_exits_0_and_counts_the_launch()
    {
        // The folder does not exist yet, so the program has to create it, and the launch count
        // must come out as exactly 1.
        var data = Path.Combine(_dir, "data");
        var (code, _, err) = Run(["--headless", "--frames", "120", "--data-dir", data]);
        Assert.True(code == 0, err);
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "settings.json")));
        Assert.Equal(1, doc.RootElement.GetProperty("appStartedNumber").GetInt32());
        Assert.True(File.Exists(Path.Combine(data, "quillmere.log")));
    }

    [Theory]
    [InlineData("--room", "3", "--layout-debug")]
    [InlineData("--room", "8", "--show-hint")]
    [InlineData("--scene", "Map", "--fps")]
    [InlineData("--ads", "0.5", "--ad-delay", "0", "--date", "2026-12-24T08:30")]
    public void Development_options_run_headless_to_the_end(params string[] options)
    {
        // The row's options come first and the common ones after them, so each row holds only what
        // it tries out. The data folder is always the test's own, which keeps a player's real
        // settings out of it.
        var (code, _, err) = Run([.. options, "--headless", "--frames", "240", "--data-dir", Path.Combine(_dir, "data")]);
        Assert.True(code == 0, err);
    }

    [Fact]
    public void A_damaged_settings_file_is_kept_aside_and_the_game_starts()
    {
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        // The text stops right after a colon, so it cannot be parsed as JSON, although its
        // beginning looks like real settings.
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"LastLevel\": 3, \"SoundOn\": ");
        var (code, _, err) = Run(["--headless", "--frames", "60", "--data-dir", data]);
        Assert.True(code == 0, err);
        Assert.Single(Directory.GetFiles(data, "settings.json.damaged-*"));
    }

    /// <summary>
    /// Each row fails at a different step. The first is whole JSON around two bytes that are not
    /// valid UTF-8. The second is plain ASCII, but its escape names half of a surrogate pair, which
    /// is no character on its own. The third breaks off before a value.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedSettings => new()
    {
        { "invalid UTF-8", [.. "{\"LastLevel\": 3, \"VremeQuit\": \""u8, 0xC0, 0xAF, .. "\"}"u8] },
        { "a lone surrogate", "{\"VremeQuit\":\"\\ud800\"}"u8.ToArray() },
        { "half a file", "{\"LastLevel\": 3, \"SoundOn\": "u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedSettings))]
    public void Settings_that_cannot_be_read_as_settings_are_kept_aside_named_and_the_game_starts(string what, byte[] bytes)
    {
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        File.WriteAllBytes(Path.Combine(data, "settings.json"), bytes);
        var (code, _, err) = Run(["--headless", "--frames", "60", "--data-dir", data]);
        Assert.True(code == 0, $"{what}: {err}");
        var aside = Assert.Single(Directory.GetFiles(data, "settings.json.damaged-*"));
        // Byte for byte the same: the damaged file is set aside as it was, not decoded and written
        // again, which could lose what a player might still rescue.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // The full path must be both on stderr and in the log, so it can be found by someone who
        // never saw the terminal.
        Assert.Contains(aside, err);
        Assert.Contains(aside, File.ReadAllText(Path.Combine(data, "quillmere.log")));
        // The game started afresh and counted this launch in a new file.
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "settings.json")));
        Assert.Equal(1, doc.RootElement.GetProperty("appStartedNumber").GetInt32());
    }

    [Fact]
    public void Unreadable_settings_and_a_read_only_folder_say_so_play_on_and_overwrite_nothing()
    {
        // A folder where the file should be cannot be read, even by root.
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(Path.Combine(data, "settings.json"));
        var (code, _, err) = Run(["--headless", "--frames", "60", "--data-dir", data]);
        Assert.True(code == 0, err);
        Assert.Contains("cannot be read", err);
        // Still a folder: the game neither removed it nor put a new file in its place when it
        // quit.
        Assert.True(Directory.Exists(Path.Combine(data, "settings.json")));

        // A damaged file in a folder the game may not write to stays exactly as it was.
        var ro = Path.Combine(_dir, "ro");
        Directory.CreateDirectory(ro);
        const string damaged = "{\"LastLevel\": 3,";
        File.WriteAllText(Path.Combine(ro, "settings.json"), damaged);
        // Only the run and its checks happen while the folder is read-only; the damaged file had
        // to be written before.
        using (Quillmere.Platform.Tests.ReadOnlyFolder.Make(ro))
        {
            (code, _, err) = Run(["--headless", "--frames", "60", "--data-dir", ro]);
            Assert.True(code == 0, err);
            Assert.Contains("cannot be moved aside", err);
            Assert.Equal(damaged, File.ReadAllText(Path.Combine(ro, "settings.json")));
            // The settings file is the only entry, so the run left no log, no lock file and no
            // copy set aside.
            Assert.Equal(["settings.json"], Directory.GetFileSystemEntries(ro).Select(Path.GetFileName));
        }
    }

    [Fact]
    public void A_named_pipe_at_the_settings_file_does_not_hang_the_start()
    {
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        // Opening a named pipe for reading waits until something opens it for writing, and nothing
        // here does. The game has to look at the kind of file before it opens it, or the start
        // would wait for ever.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", Path.Combine(data, "settings.json")))
            mkfifo.WaitForExit();
        var (code, _, err) = Run(["--headless", "--frames", "60", "--data-dir", data]);
        Assert.True(code == 0, err);
        Assert.Contains("not a regular file", err);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_one_is_running_and_exits_4_and_a_killed_copy_s_lock_is_taken_over()
    {
        var data = Path.Combine(_dir, "data");
        var log = Path.Combine(data, "quillmere.log");
        // The frame count is far more than the test can last, so the first copy is still running,
        // and holding the folder, when the second one starts.
        using var first = System.Diagnostics.Process.Start(Program(["--headless", "--frames", "100000000", "--data-dir", data]))!;
        try
        {
            // The log is read through ReadShared because the first copy still has it open.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(log) && ReadShared(log).Contains("First frame"), 60_000), "the first copy never started");
            var (code, _, err) = Run(["--headless", "--frames", "10", "--data-dir", data]);
            Assert.Equal(4, code);
            Assert.Contains("already running", err);
            Assert.Contains(data, err);
            // It stopped before touching the first copy's files: the log is still the first copy's alone.
            var lines = ReadShared(log).Split('\n');
            // Each start writes one such line, so a second one would mean that the refused copy
            // had written to this log.
            Assert.Single(lines, l => l.Contains("Start-up:"));
        }
        finally
        {
            // Kill gives the game no chance to tidy up, so the lock is let go by the system and
            // not by the game's own code. The wait makes sure the process is gone before the next
            // start tries the lock.
            first.Kill();
            first.WaitForExit();
        }
        // The lock file is still there, but no one holds it: the next start plays.
        Assert.True(File.Exists(Path.Combine(data, DataFolderLock.FileName)));
        var (again, _, againErr) = Run(["--headless", "--frames", "10", "--data-dir", data]);
        Assert.True(again == 0, againErr);
    }

    private static string ReadShared(string file)
    {
        // The game may still have the file open for writing. File.ReadAllText shares for reading
        // only, which Windows refuses while there is a writer; sharing for writing and deleting as
        // well lets the test read without disturbing the game.
        using var fs = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(fs).ReadToEnd();
    }

    [Theory]
    // No display at all; a display that does not answer; a window system SDL does not have.
    [InlineData(null, null)]
    [InlineData(":987", null)]
    [InlineData(null, "no-such-driver")]
    public void Without_a_window_and_without_headless_it_says_what_to_do_and_exits_5(string? display, string? videoDriver)
    {
        var data = Path.Combine(_dir, "data");
        var psi = Program(["--frames", "10", "--data-dir", data]);
        // Both variables go first, so that the display of whoever runs the tests is not used; then
        // each row puts back only what it is about.
        psi.Environment.Remove("DISPLAY");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        if (display != null)
            psi.Environment["DISPLAY"] = display;
        if (videoDriver != null)
            psi.Environment["SDL_VIDEO_DRIVER"] = videoDriver;
        var (code, _, err) = Run(psi);
        Assert.Equal(5, code);
        Assert.Contains("no window could be opened", err);
        Assert.Contains("--headless", err);
        Assert.Contains("xvfb-run", err);
        // The message may stand on one line only, so the same failure is not reported twice on
        // stderr.
        Assert.Single(err.Split('\n'), l => l.Contains("no window could be opened"));
        // The log must have it too, so the data folder is already in use by the time the window
        // fails.
        Assert.Contains("no window could be opened", ReadShared(Path.Combine(data, "quillmere.log")));
    }

    [Theory]
    [InlineData("art/items.json", "text")]
    [InlineData("art/items.json", "ppu-x")]
    [InlineData("art/ui.json", "text")]
    [InlineData("art/ui.json", "delete")]
    [InlineData("art/rooms/Room3.png", "text")]
    [InlineData("art/rooms/Room3.png", "junk-body")]
    [InlineData("rooms/room2.json", "text")]
    [InlineData("rooms/room5.json", "delete")]
    [InlineData("rooms/room7.json", "unknown-action")]
    [InlineData("fonts/Comfortaa-Bold.ttf", "truncate")]
    [InlineData("fonts/Comfortaa-Bold.ttf", "random")]
    [InlineData("audio/tool_click.wav", "negative-chunk")]
    [InlineData("audio/rooms_music_b.ogg", "truncate")]
    [InlineData("audio/menu_music.ogg", "junk-body")]
    public void A_damaged_or_missing_asset_file_is_named_and_exits_3(string damaged, string how)
    {
        var assets = Path.Combine(_dir, "assets");
        // Only the file to damage and the folders leading to it are real; the rest are links,
        // which spares a copy of all the assets for each row.
        LinkTree(Assets.Root, assets, damaged);
        var file = Path.Combine(assets, damaged);
        var bytes = File.ReadAllBytes(file);
        // A fixed seed gives the same junk on every run, so a failing row can be repeated.
        var rng = new Random(14);
        switch (how)
        {
            case "delete":
                File.Delete(file);
                break;
            case "text":
                File.WriteAllText(file, "{ not a whole");
                break;
            case "ppu-x":
                // Replace changes nothing when the text is not found, and the row would then test
                // an undamaged file. The check after it catches that should the asset's layout
                // change; "unknown-action" does the same.
                File.WriteAllText(file, File.ReadAllText(file).Replace("\"pixelsPerUnit\": 100", "\"pixelsPerUnit\": \"x\""));
                Assert.Contains("\"x\"", File.ReadAllText(file));
                break;
            case "truncate":
                // The first third is kept, so the file still begins with a proper header and only
                // reading further shows that it is cut short.
                File.WriteAllBytes(file, bytes[..(bytes.Length / 3)]);
                break;
            case "random":
                rng.NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            case "negative-chunk":
                // In a WAV file 12 bytes of RIFF header and a 4-byte chunk name come first, so
                // offset 16 holds the first chunk's length, stored little-endian. A length of -2
                // would send a careless reader backwards.
                System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), -2);
                File.WriteAllBytes(file, bytes);
                break;
            case "junk-body":
                // In a PNG the signature takes 8 bytes and the IHDR chunk 25 (length 4, name 4,
                // data 13, CRC 4), 33 together. The picture therefore still gives its right size,
                // and only its body is junk.
                rng.NextBytes(bytes.AsSpan(33));
                File.WriteAllBytes(file, bytes);
                break;
            case "unknown-action":
                File.WriteAllText(file, File.ReadAllText(file).Replace("\"action\": \"clean\"", "\"action\": \"fly\""));
                Assert.Contains("\"fly\"", File.ReadAllText(file));
                break;
        }
        // The run opens room 2, while most rows damage something that belongs elsewhere, such as
        // room 5 or the menu music. The check at the start must therefore cover files this run
        // would not load by itself.
        var (code, _, err) = Run(["--headless", "--room", "2", "--frames", "30", "--data-dir", Path.Combine(_dir, "data")], assets);
        Assert.True(code == 3, $"exit {code}: {err}");
        Assert.Contains(damaged, err);
        // Lines of a .NET stack trace begin this way; the player should get a message that names
        // the file, not a crash dump.
        Assert.DoesNotContain("   at ", err);
    }

    [Theory]
    [InlineData("art/rooms/Room3.png", false)]
    // Damaged in place with its time kept: the record lets it through, the music's own page check names it.
    [InlineData("audio/rooms_music_a.ogg", true)]
    public void A_start_remembers_what_it_checked_and_the_next_start_still_names_a_file_damaged_since(string damaged, bool keepTime)
    {
        var assets = Path.Combine(_dir, "assets");
        LinkTree(Assets.Root, assets, damaged);
        // Both starts share these arguments, and with them the data folder, which is where the
        // first one leaves the record that the second one reads.
        string[] args = ["--headless", "--frames", "5", "--data-dir", Path.Combine(_dir, "data")];
        var (code, _, err) = Run(args, assets);
        Assert.True(code == 0, $"exit {code}: {err}");
        Assert.True(File.Exists(Path.Combine(_dir, "data", "assets-checked.txt")));
        var file = Path.Combine(assets, damaged);
        var written = File.GetLastWriteTimeUtc(file);
        var bytes = File.ReadAllBytes(file);
        // Only the second half is overwritten, so the length stays the same and cannot give the
        // damage away. The time can, unless the row sets it back.
        new Random(16).NextBytes(bytes.AsSpan(bytes.Length / 2));
        File.WriteAllBytes(file, bytes);
        if (keepTime)
            File.SetLastWriteTimeUtc(file, written);
        (code, _, err) = Run(args, assets);
        Assert.True(code == 3, $"exit {code}: {err}");
        Assert.Contains(damaged, err);
    }

    [Theory]
    [InlineData("fonts/Comfortaa-Bold.ttf")]
    [InlineData("icons/hicolor/64x64/apps/quillmere.png")]
    [InlineData("art/rooms/Room3.png")]
    public void With_a_window_the_check_runs_while_it_opens_and_still_names_a_damaged_file_and_exits_3(string damaged)
    {
        // The window path checks on workers as the window opens (the font and icons before the window reads
        // them); a virtual display stands in for the player's.
        if (!File.Exists("/usr/bin/xvfb-run"))
            return;
        // The steps are those of the headless test, with half of the file turned to junk, but here
        // the check runs beside the opening window. The exit code and the message must not depend
        // on which of the two gets there first.
        var assets = Path.Combine(_dir, "assets");
        LinkTree(Assets.Root, assets, damaged);
        var file = Path.Combine(assets, damaged);
        var bytes = File.ReadAllBytes(file);
        new Random(15).NextBytes(bytes.AsSpan(bytes.Length / 2));
        File.WriteAllBytes(file, bytes);
        var (code, _, err) = TheProgram.InWindow("1280x720", ["--frames", "30", "--data-dir", Path.Combine(_dir, "data")],
            new Dictionary<string, string> { ["QUILLMERE_ASSETS"] = assets });
        Assert.True(code == 3, $"exit {code}: {err}");
        Assert.Contains(damaged, err);
        Assert.DoesNotContain("   at ", err);
    }

    [Fact]
    public void A_picture_damaged_in_place_that_its_loader_finds_is_checked_again_at_the_next_start()
    {
        if (!File.Exists("/usr/bin/xvfb-run"))
            return;
        var assets = Path.Combine(_dir, "assets");
        const string damaged = "art/rooms/Room3.png";
        LinkTree(Assets.Root, assets, damaged);
        var data = Path.Combine(_dir, "data");
        // InWindow gets this list to fill with the titles of the message boxes that the program
        // shows, so the test can tell a stop with a word to the player from a silent one.
        var boxes = new List<string>();
        (int, string, string) Windowed() => TheProgram.InWindow("1280x720", ["--room", "3", "--frames", "30", "--data-dir", data],
            new Dictionary<string, string> { ["QUILLMERE_ASSETS"] = assets }, boxes);
        var (code, _, err) = Windowed();
        Assert.True(code == 0, $"first start, exit {code}: {err}");
        // Damaged in place, its length and time kept: the record lets it through, and the window's loader meets it.
        var file = Path.Combine(assets, damaged);
        var written = File.GetLastWriteTimeUtc(file);
        var bytes = File.ReadAllBytes(file);
        // Only 64 bytes in the middle change, so the header, the length and, after the reset
        // below, the time all match the record from the first start.
        new Random(17).NextBytes(bytes.AsSpan(bytes.Length / 2, 64));
        File.WriteAllBytes(file, bytes);
        File.SetLastWriteTimeUtc(file, written);
        // The first start must show no box; otherwise the title expected below might have come
        // from it.
        Assert.Empty(boxes);
        (code, _, err) = Windowed();
        Assert.True(code == 3, $"exit {code}: {err}");
        Assert.Contains(damaged, err);
        // The window was up: it does not just vanish, on any system.
        Assert.Equal(["Quillmere had to stop"], boxes);

        // The next start, even without a window, reads it again and says what is wrong with it.
        (code, _, err) = Run(["--headless", "--frames", "5", "--data-dir", data], assets);
        // The file's length and time still match the old record, so this can only fail if the
        // second start, having met the damage, made the record stop vouching for the picture.
        // Without that, a headless start that never draws room 3 would end with 0.
        Assert.True(code == 3, $"exit {code}: {err}");
        Assert.Contains(damaged, err);
        // The changed bytes no longer agree with the checksum stored in the PNG, which shows that
        // the file was read in full again.
        Assert.Contains("fails its CRC", err);
    }

    /// <summary>A copy of the assets made of links, except along the path to the file to damage, which is
    /// real (so damaging it never touches the real assets).</summary>
    private static void LinkTree(string from, string to, string keepReal)
    {
        Directory.CreateDirectory(to);
        // Each call takes one step off the path. For art/rooms/Room3.png the calls see first as
        // "art", then "rooms", then "Room3.png", and rest is null only in the last. The path needs
        // forward slashes and the exact case of the names on disk.
        var first = keepReal.Split('/')[0];
        var rest = keepReal.Contains('/') ? keepReal[(first.Length + 1)..] : null;
        foreach (var dir in Directory.GetDirectories(from))
        {
            var name = Path.GetFileName(dir);
            // A folder on the path is made for real and filled by the next call. If it were a
            // link, writing to the file inside it would change the real asset.
            if (name == first && rest != null)
                LinkTree(dir, Path.Combine(to, name), rest);
            else
                Directory.CreateSymbolicLink(Path.Combine(to, name), dir);
        }
        foreach (var file in Directory.GetFiles(from))
        {
            var name = Path.GetFileName(file);
            // A file is copied only at the end of the path; one higher up that happens to share a
            // folder's name on the path stays a link.
            if (name == first && rest == null)
                File.Copy(file, Path.Combine(to, name));
            else
                File.CreateSymbolicLink(Path.Combine(to, name), file);
        }
    }
}
