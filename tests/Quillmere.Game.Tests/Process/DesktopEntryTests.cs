/*
 * Exercises DesktopEntry by direct calls and through the real program, in a temp folder that
 * stands in for the user's home. xUnit builds a new instance for every test case, so the
 * constructor and Dispose give each case a folder of its own. Entries that are written or rendered
 * go through Validate, and one test goes further and has gio launch a script through its entry.
 * The last test starts the program by way of Run, which points the child's XDG_DATA_HOME into the
 * temp folder so that the real menu stays untouched.
 */
using System.Diagnostics;
using Quillmere.Desktop;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Process;

/// <summary>The Linux menu entry and icons: what is written where, that desktops accept it, and that removal takes only ours.</summary>
public sealed class DesktopEntryTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-desktop-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The space in the name puts a space in every path built from it. The folder is not created up
    /// front, so the program's own install has to make it.
    /// </summary>
    private string DataHome => Path.Combine(_dir, "xdg data");

    public DesktopEntryTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>desktop-file-validate's complaints about an entry; empty when it passes or the tool is not installed.</summary>
    private static string Validate(string entry)
    {
        const string tool = "/usr/bin/desktop-file-validate";
        if (!File.Exists(tool))
            return "";
        var psi = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(entry);
        using var p = System.Diagnostics.Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd() + p.StandardError.ReadToEnd();
        p.WaitForExit();
        // Output is passed on even at exit code 0, so a mere warning or hint also fails the
        // callers, which expect an empty string.
        return p.ExitCode == 0 ? output : $"exit {p.ExitCode}: {output}";
    }

    [Fact]
    public void Install_writes_the_entry_and_every_icon_size_and_uninstall_takes_only_those_away()
    {
        // Another program's entry and icon in the same folders must survive the uninstall.
        var other = Path.Combine(DataHome, "applications", "other.desktop");
        var otherIcon = Path.Combine(DataHome, "icons", "hicolor", "48x48", "apps", "other.png");
        Directory.CreateDirectory(Path.GetDirectoryName(other)!);
        Directory.CreateDirectory(Path.GetDirectoryName(otherIcon)!);
        File.WriteAllText(other, "[Desktop Entry]\n");
        File.WriteAllText(otherIcon, "");

        // Nothing is created at this path: Install gets it as text to write into the entry. Its
        // space is what makes the quotes round Exec matter.
        var program = Path.Combine(_dir, "Quillmere Game", "Quillmere");
        var written = DesktopEntry.Install(DataHome, program, Assets.Root);

        var entry = DesktopEntry.EntryFile(DataHome);
        // One file per icon size, plus the entry itself.
        Assert.Equal(DesktopEntry.IconSizes.Length + 1, written.Count);
        Assert.Contains(entry, written);
        foreach (var size in DesktopEntry.IconSizes)
            Assert.Equal(File.ReadAllBytes(Path.Combine(Assets.Root, DesktopEntry.IconFile(size))),
                File.ReadAllBytes(Path.Combine(DataHome, "icons", "hicolor", $"{size}x{size}", "apps", "quillmere.png")));
        var lines = File.ReadAllLines(entry);
        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.Contains($"Exec=\"{program}\"", lines);
        Assert.Contains("Icon=quillmere", lines);
        Assert.Contains("Name=Quillmere", lines);
        Assert.Equal("", Validate(entry));
        // A leftover .tmp beside the entry would mean a write that was not finished or not tidied
        // up.
        Assert.False(File.Exists(entry + ".tmp"));

        // A second install over the first is fine and changes nothing.
        DesktopEntry.Install(DataHome, program, Assets.Root);
        Assert.Equal(lines, File.ReadAllLines(entry));

        var removed = DesktopEntry.Uninstall(DataHome);
        // Both lists are sorted because the order of removal does not matter, only that the same
        // files come back.
        Assert.Equal(written.Order(), removed.Order());
        Assert.All(written, f => Assert.False(File.Exists(f)));
        Assert.True(File.Exists(other));
        Assert.True(File.Exists(otherIcon));
        // With nothing left to remove, Uninstall returns an empty list and does not throw.
        Assert.Empty(DesktopEntry.Uninstall(DataHome));
    }

    /// <summary>
    /// Two layers of escaping meet in Exec. Inside the quotes a backslash goes before each double
    /// quote, backtick, dollar sign and backslash; then the entry's string format doubles every
    /// backslash. So $ gets two backslashes in front of it, and one backslash ends up as four. A
    /// percent sign is doubled because a single one starts a field code such as %f, while a
    /// semicolon stays as it is.
    /// </summary>
    [Theory]
    [InlineData("/opt/quillmere/Quillmere", "\"/opt/quillmere/Quillmere\"")]
    [InlineData("/home/ann/My Games/Quillmere", "\"/home/ann/My Games/Quillmere\"")]
    [InlineData("/home/ann/100%/Quillmere", "\"/home/ann/100%%/Quillmere\"")]
    [InlineData("/home/ann/$HOME`id`/Quillmere", "\"/home/ann/\\\\$HOME\\\\`id\\\\`/Quillmere\"")]
    [InlineData("/home/ann/a\"b\\c;d/Quillmere", "\"/home/ann/a\\\\\"b\\\\\\\\c;d/Quillmere\"")]
    public void The_program_path_is_one_quoted_argument_whatever_it_holds(string program, string exec)
    {
        Assert.Equal(exec, DesktopEntry.ExecQuote(program));
        var file = Path.Combine(_dir, "quillmere.desktop");
        File.WriteAllText(file, DesktopEntry.Render(program));
        Assert.Equal("", Validate(file));
    }

    /// <summary>
    /// The escaping is checked here by a real launcher reading it back: the script runs only if gio
    /// arrives at the exact path again.
    /// </summary>
    [Theory]
    [InlineData("My Games")]
    [InlineData("100%")]
    [InlineData("100%25 done%%")]
    [InlineData("$HOME`id`")]
    [InlineData("a\"b\\c;d")]
    public void A_desktop_launcher_starts_the_program_whatever_its_folder_is_called(string folder)
    {
        const string gio = "/usr/bin/gio";
        if (OperatingSystem.IsWindows() || !File.Exists(gio))
            return;
        var program = Path.Combine(_dir, folder, "Quillmere");
        Directory.CreateDirectory(Path.GetDirectoryName(program)!);
        var started = Path.Combine(_dir, "started");
        File.WriteAllText(program, $"#!/bin/sh\necho started > '{started}'\n");
        // Without the execute bit the launcher could not start the script.
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var entry = Path.Combine(_dir, "quillmere.desktop");
        File.WriteAllText(entry, DesktopEntry.Render(program));
        Assert.Equal("", Validate(entry));

        var psi = new ProcessStartInfo(gio) { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add("launch");
        psi.ArgumentList.Add(entry);
        using var launch = System.Diagnostics.Process.Start(psi)!;
        var said = launch.StandardError.ReadToEnd();
        launch.WaitForExit();
        Assert.True(launch.ExitCode == 0, $"gio launch refused the entry: {said}");
        // gio may return before the script has run, so the marker is polled for.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(started), 30_000), "the program never started");
    }

    /// <summary>
    /// A relative path would depend on where the launcher happens to run. A line break would end
    /// the Exec line and let the rest of the path be read as a second key.
    /// </summary>
    [Theory]
    [InlineData("relative/Quillmere")]
    [InlineData("/home/ann/line\nExec=/bin/evil")]
    public void A_path_an_entry_cannot_name_safely_is_refused(string program)
    {
        Assert.Throws<ArgumentException>(() => DesktopEntry.Render(program));
    }

    /// <summary>
    /// The XDG base directory rules tell programs to ignore a relative value, so it falls back to
    /// the home folder just as an empty or unset one does.
    /// </summary>
    [Theory]
    [InlineData("/data/xdg", "/data/xdg")]
    [InlineData("relative/xdg", "/home/ann/.local/share")]
    [InlineData("", "/home/ann/.local/share")]
    [InlineData(null, "/home/ann/.local/share")]
    public void The_data_folder_is_XDG_DATA_HOME_when_absolute_else_the_home_one(string? xdg, string expected)
    {
        Assert.Equal(expected, DesktopEntry.DataHome(xdg, "/home/ann"));
    }

    /// <summary>
    /// Changes the environment of the child process alone, so tests running beside this one keep
    /// their own XDG_DATA_HOME.
    /// </summary>
    private (int Code, string Out, string Err) Run(params string[] args)
    {
        var psi = TheProgram.With(args);
        psi.Environment["XDG_DATA_HOME"] = DataHome;
        return TheProgram.Run(psi, seconds: 60);
    }

    [Fact]
    public void The_program_installs_and_removes_its_entry_in_XDG_DATA_HOME()
    {
        var (code, output, err) = Run("--install-desktop");
        Assert.True(code == 0, err);
        var entry = DesktopEntry.EntryFile(DataHome);
        Assert.Contains(entry, output);
        // Started through "dotnet", the entry still names the program itself.
        Assert.Contains($"Exec=\"{Path.Combine(AppContext.BaseDirectory, "Quillmere")}\"", File.ReadAllLines(entry));
        Assert.Equal("", Validate(entry));

        (code, output, err) = Run("--uninstall-desktop");
        Assert.True(code == 0, err);
        Assert.False(File.Exists(entry));
        // Counts files only: folders the install made may stay behind empty.
        Assert.Empty(Directory.GetFiles(DataHome, "*", SearchOption.AllDirectories));

        (code, _, err) = Run("--install-desktop", "--uninstall-desktop");
        // Asking for both is a usage error with its own exit code, not a request carried out in
        // some order.
        Assert.Equal(2, code);
        Assert.Contains("cannot go together", err);
    }
}
