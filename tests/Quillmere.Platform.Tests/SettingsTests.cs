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
        var again = new JsonFileSettingsStore(FilePath);
        Assert.Equal(3, again.GetInt("LastLevel"));
        Assert.Equal("22/12/2026 10:00:00", again.GetString("VremeQuit"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Theory]
    [InlineData("{\"LastLevel\": 4, ")]
    [InlineData("[1,2,3]")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_with_defaults(string content)
    {
        File.WriteAllText(FilePath, content);
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        Assert.False(s.HasKey("LastLevel"));
        Assert.Single(Directory.GetFiles(_dir, "settings.json.damaged-*"));
        Assert.Contains(h.Errors, l => l.Contains("damaged"));
        s.SetInt("LastLevel", 2);
        Assert.Equal(2, new JsonFileSettingsStore(FilePath).GetInt("LastLevel"));
    }

    [Fact]
    public void Values_of_the_wrong_type_read_as_the_default()
    {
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
            expected = expected
                .Replace("LOCALAPPDATA", Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify))
                .Replace("HOME", Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
                .Replace('/', Path.DirectorySeparatorChar);
            Assert.Equal(expected, DataDir.Resolve(null, system));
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
        Assert.Equal(opened, Device.OpenUrl(address));
        Assert.Equal(opened ? 1 : 0, h.Opened.Count);
    }
}
