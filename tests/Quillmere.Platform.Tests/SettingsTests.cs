/*
 * Checks how JsonFileSettingsStore loads and saves, where DataDir puts the data folder, and which
 * addresses Device opens. The store tests write a file into a folder of their own, open a store on
 * it, and often open a second store to see what really reached the disk. They separate two
 * outcomes: a damaged file that can be set aside, after which saving goes on, and a file that
 * cannot be read or moved, which is left alone while the store works in memory. The data folder
 * tests change environment variables of the whole process and put them back afterwards.
 */
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-settings-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, "settings.json");

    public SettingsTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void Values_are_on_disk_as_soon_as_they_are_set()
    {
        var s = new JsonFileSettingsStore(FilePath);
        s.SetInt("LastLevel", 3);
        s.SetString("VremeQuit", "22/12/2026 10:00:00");
        // Save is never called, and the second store shares nothing with the first but the file,
        // so it finds the values only if each set wrote them.
        var again = new JsonFileSettingsStore(FilePath);
        Assert.Equal(3, again.GetInt("LastLevel"));
        Assert.Equal("22/12/2026 10:00:00", again.GetString("VremeQuit"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    /// <summary>
    /// In the first row the comma after 4 shows that the number is complete, so it is kept although
    /// the file breaks off. A list at the top level has no names to read, so LastLevel falls back
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData("{\"LastLevel\": 4, ", 4)]
    [InlineData("[1,2,3]", 0)]
    [InlineData("\u0000\u0001garbage", 0)]
    [InlineData("", 0)]
    public void A_damaged_file_is_kept_aside_and_what_it_still_holds_is_kept(string content, int lastLevel)
    {
        File.WriteAllText(FilePath, content);
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        Assert.Equal(lastLevel, s.GetInt("LastLevel"));
        Assert.Single(Directory.GetFiles(_dir, "settings.json.damaged-*"));
        Assert.Contains(h.Errors, l => l.Contains("damaged"));
        s.SetInt("LastLevel", 2);
        Assert.Equal(2, new JsonFileSettingsStore(FilePath).GetInt("LastLevel"));
    }

    /// <summary>
    /// The last row is a well-formed wrapper around MaxBytes zero bytes. The wrapper adds 8 bytes,
    /// so the file is just over the limit.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedBytes => new()
    {
        { "invalid UTF-8 in a value", [.. "{\"VremeQuit\":\""u8, 0xFF, 0xFE, .. "\"}"u8] },
        { "invalid UTF-8 in a name", [.. "{\""u8, 0xC3, .. "\":1}"u8] },
        { "a lone surrogate", "{\"VremeQuit\":\"\\ud800\"}"u8.ToArray() },
        { "a byte-order mark then garbage", [0xEF, 0xBB, 0xBF, 0x00, 0x13] },
        { "far too big", [.. "{\"a\":\""u8, .. new byte[JsonFileSettingsStore.MaxBytes], .. "\"}"u8] },
    };

    [Theory]
    [MemberData(nameof(DamagedBytes))]
    public void Bytes_that_are_not_valid_settings_are_kept_aside_and_named(string what, byte[] bytes)
    {
        File.WriteAllBytes(FilePath, bytes);
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        // Damage alone must not switch saving off: once the bytes are safely set aside, the store
        // may write a new file, as the last two lines of the test confirm.
        Assert.False(s.InMemoryOnly, what);
        var aside = Assert.Single(Directory.GetFiles(_dir, "settings.json.damaged-*"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(h.Errors, l => l.Contains(aside));
        s.SetInt("TUTORIAL", 1);
        Assert.Equal(1, new JsonFileSettingsStore(FilePath).GetInt("TUTORIAL"));
    }

    /// <summary>
    /// The three files are damaged within moments of each other, so a name built from the time
    /// alone could repeat and overwrite an earlier copy. Both sides are sorted because the order of
    /// GetFiles is not guaranteed.
    /// </summary>
    [Fact]
    public void A_second_damaged_file_in_the_same_second_never_replaces_the_first_copy()
    {
        var copies = new[] { "first {", "second {", "third {" };
        foreach (var c in copies)
        {
            File.WriteAllText(FilePath, c);
            _ = new JsonFileSettingsStore(FilePath);
        }
        var kept = Directory.GetFiles(_dir, "settings.json.damaged-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(copies.Order(), kept);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_alone_and_play_goes_on_in_memory()
    {
        const string content = "{\"LastLevel\": 6}";
        File.WriteAllText(FilePath, content);
        using var h = new Harness();
        // As root nothing is refused for want of permission, so the refusal is handed in.
        var s = new JsonFileSettingsStore(FilePath, _ => throw new UnauthorizedAccessException("Permission denied"));
        Assert.True(s.InMemoryOnly);
        Assert.Contains("Permission denied", s.Problem);
        Assert.Contains(h.Errors, l => l.Contains(FilePath));
        s.SetInt("LastLevel", 2);
        s.Save();
        Assert.Equal(2, s.GetInt("LastLevel"));
        Assert.Equal(content, File.ReadAllText(FilePath));
        // The folder must hold nothing but the original file: no temporary file, no copy set aside
        // and no last good copy.
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_dir));
    }

    [Fact]
    public void A_folder_or_a_named_pipe_in_the_file_s_place_is_refused_without_waiting()
    {
        Directory.CreateDirectory(FilePath);
        var folder = new JsonFileSettingsStore(FilePath);
        Assert.True(folder.InMemoryOnly);
        folder.SetInt("LastLevel", 2);
        Assert.True(Directory.Exists(FilePath));

        Directory.Delete(FilePath);
        // Needs the mkfifo program. The folder that stood at this path is removed just before, as
        // mkfifo will not replace an existing entry.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", FilePath))
            mkfifo.WaitForExit();
        JsonFileSettingsStore? pipe = null;
        // Nothing ever writes to the pipe, so an ordinary open for reading would block for good.
        // The Join turns that into a failure after 30 seconds, and the background thread cannot
        // hold up the end of the test run.
        var read = new Thread(() => pipe = new JsonFileSettingsStore(FilePath)) { IsBackground = true };
        read.Start();
        Assert.True(read.Join(TimeSpan.FromSeconds(30)), "reading a named pipe hung");
        Assert.True(pipe!.InMemoryOnly);
        Assert.Contains("not a regular file", pipe.Problem);
    }

    [Fact]
    public void A_damaged_file_in_a_read_only_folder_is_left_as_it_is_and_nothing_is_written()
    {
        const string content = "{\"LastLevel\": ";
        File.WriteAllText(FilePath, content);
        // Declared before the harness and so disposed after it, but still before Dispose deletes
        // the folder. With the folder read-only the damaged file cannot be renamed, so the store
        // must not write over the only copy of it.
        using var ro = ReadOnlyFolder.Make(_dir);
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        Assert.True(s.InMemoryOnly);
        Assert.Contains("cannot be moved aside", s.Problem);
        s.SetInt("LastLevel", 2);
        Assert.Equal(2, s.GetInt("LastLevel"));
        Assert.Equal(content, File.ReadAllText(FilePath));
        Assert.Equal([FilePath], Directory.GetFileSystemEntries(_dir));
    }

    [Fact]
    public void Each_write_has_a_temporary_file_of_its_own_and_a_killed_writer_s_leftovers_are_removed()
    {
        // Two shapes of leftover: one with numbers in its name and one with the plain .tmp ending.
        // Opening a store must clear both.
        File.WriteAllText(FilePath + ".4242-7.tmp", "{\"half");
        File.WriteAllText(FilePath + ".tmp", "{");
        var s = new JsonFileSettingsStore(FilePath);
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
        // Two stores on one file (what two copies of the game would be) no longer share a temporary name.
        var other = new JsonFileSettingsStore(FilePath);
        // Each store rewrites the whole file a hundred times while the other does the same. Which
        // values win is left open; the test asks only for a complete JSON object at the end and no
        // leftover temporary files. An exception in either thread would be unhandled and end the
        // test process.
        var a = new Thread(() => Enumerable.Range(1, 100).ToList().ForEach(i => s.SetInt("A", i)));
        var b = new Thread(() => Enumerable.Range(1, 100).ToList().ForEach(i => other.SetInt("B", i)));
        a.Start();
        b.Start();
        a.Join();
        b.Join();
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(FilePath));
        Assert.Equal(System.Text.Json.JsonValueKind.Object, doc.RootElement.ValueKind);
        Assert.Empty(Directory.GetFiles(_dir, "*.tmp"));
    }

    [Fact]
    public void Values_of_the_wrong_type_read_as_the_default()
    {
        // Each getter falls back on its default instead of converting: "yes" gives the 1 passed
        // in, 2.5 is not rounded but gives 0, and the number 7 is not turned into text. TUTORIAL
        // has the right type and shows that its neighbours do not affect it.
        File.WriteAllText(FilePath, "{\"SoundOn\": \"yes\", \"LastLevel\": 2.5, \"TUTORIAL\": 1, \"VremeQuit\": 7}");
        var s = new JsonFileSettingsStore(FilePath);
        Assert.Equal(1, s.GetInt("SoundOn", 1));
        Assert.Equal(0, s.GetInt("LastLevel"));
        Assert.Equal(1, s.GetInt("TUTORIAL"));
        Assert.Equal("", s.GetString("VremeQuit"));
    }

    [Theory]
    [InlineData("/tmp/explicit", null, null, "/tmp/explicit")]
    [InlineData(null, "/tmp/from-env", "/tmp/xdg", "/tmp/from-env")]
    [InlineData(null, null, "/tmp/xdg", "/tmp/xdg/quillmere")]
    public void The_data_folder_is_option_then_variable_then_xdg(string? option, string? env, string? xdg, string expected)
    {
        // Environment variables belong to the whole process, so the old values are kept and
        // restored in the finally block even when the check fails. Setting a variable to null
        // removes it, which is how the rows leave one out. Only the XDG folder gets a subfolder of
        // its own; the option and the variable are used as given.
        var oldEnv = Environment.GetEnvironmentVariable("QUILLMERE_DATA_DIR");
        var oldXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("QUILLMERE_DATA_DIR", env);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            Assert.Equal(expected, DataDir.Resolve(option));
        }
        finally
        {
            Environment.SetEnvironmentVariable("QUILLMERE_DATA_DIR", oldEnv);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", oldXdg);
        }
    }

    [Theory]
    [InlineData(DesktopSystem.Linux, "/tmp/xdg/quillmere")]
    [InlineData(DesktopSystem.Windows, "LOCALAPPDATA/Quillmere")]
    [InlineData(DesktopSystem.MacOS, "HOME/Library/Application Support/Quillmere")]
    public void Each_system_keeps_the_data_folder_in_its_own_usual_place(DesktopSystem system, string expected)
    {
        var oldEnv = Environment.GetEnvironmentVariable("QUILLMERE_DATA_DIR");
        var oldXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("QUILLMERE_DATA_DIR", null);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/tmp/xdg");
            // Worked out only after the variables are set, because on Linux .NET takes
            // LocalApplicationData from XDG_DATA_HOME. DoNotVerify returns the path even where the
            // folder does not exist; without it the result could be empty.
            expected = expected
                .Replace("LOCALAPPDATA", Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify))
                .Replace("HOME", Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
                .Replace('/', Path.DirectorySeparatorChar);
            Assert.Equal(expected, DataDir.Resolve(null, system));
            // An explicit option wins on every system and is returned unchanged, with no folder
            // added for the game.
            Assert.Equal("/tmp/explicit", DataDir.Resolve("/tmp/explicit", system));
        }
        finally
        {
            Environment.SetEnvironmentVariable("QUILLMERE_DATA_DIR", oldEnv);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", oldXdg);
        }
    }

    [Theory]
    [InlineData("https://example.org/quillmere", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("; rm -rf /", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        using var h = new Harness();
        // The return value and the harness's list of opened addresses must agree: http and https
        // give true and one entry, while a file path, a script address or a shell command gives
        // false and leaves the list empty.
        Assert.Equal(opened, Device.OpenUrl(address));
        Assert.Equal(opened ? 1 : 0, h.Opened.Count);
    }
}
