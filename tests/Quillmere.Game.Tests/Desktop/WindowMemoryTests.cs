/*
 * Pins the two halves of the window's memory. Decide is pure arithmetic: a remembered placement,
 * the connected screens and the command line's values go in, the shape to open comes out. Load and
 * Save work on a file, so those tests share a temporary folder path and compare what a fresh
 * WindowMemory reads back. Whatever the file holds or has been replaced by, an unusable one must
 * load as null, which Decide takes as nothing remembered.
 */
using Quillmere.Desktop;

namespace Quillmere.Game.Tests.Desktop;

/// <summary>The remembered window: what the next start opens, fitted to the screens there are now, and its file.</summary>
public sealed class WindowMemoryTests : IDisposable
{
    /// <summary>
    /// The two screens share the edge at x = 1920, so an x of 1920 or more lies on the second one.
    /// </summary>
    private static readonly ScreenArea Laptop = new(0, 0, 1920, 1080);
    private static readonly ScreenArea RightOfIt = new(1920, 0, 2560, 1440);
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case its own folder.
    /// Nothing is created here; a test that needs the folder makes it or leaves that to Save.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The Decide tests never create the folder, and Directory.Delete throws on a missing one.
        if (Directory.Exists(_dir))
            Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Pulling in moves a window just far enough: 1500 + 1000 ends at 2500, past 1920, so x becomes
    /// 1920 - 1000 = 920. A window from 1700 to 3300 has 220 pixels on the laptop and 1380 on the
    /// second screen, so it moves right to 1920. With its screen gone it is centred: (1920 - 1600)
    /// / 2 = 160 and (1080 - 900) / 2 = 90.
    /// </summary>
    public static TheoryData<string, WindowPlacement, ScreenArea[], (int, int, int, int)> Fits => new()
    {
        { "fits as it was", new(100, 80, 1000, 600, false), [Laptop], (100, 80, 1000, 600) },
        { "hangs off the right edge: pulled in", new(1500, 80, 1000, 600, false), [Laptop], (920, 80, 1000, 600) },
        { "above the top: pulled down", new(100, -300, 1000, 600, false), [Laptop], (100, 0, 1000, 600) },
        { "larger than the screen: shrunk to it", new(-50, -50, 3000, 2000, false), [Laptop], (0, 0, 1920, 1080) },
        { "on the second screen: stays there", new(2200, 100, 1600, 900, false), [Laptop, RightOfIt], (2200, 100, 1600, 900) },
        { "mostly on the second screen: kept on it", new(1700, 100, 1600, 900, false), [Laptop, RightOfIt], (1920, 100, 1600, 900) },
        { "its screen unplugged: centred on the first", new(2200, 100, 1600, 900, false), [Laptop], (160, 90, 1600, 900) },
        { "unplugged and too big: centred and shrunk", new(2200, 100, 2400, 1400, false), [Laptop], (0, 0, 1920, 1080) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void The_remembered_window_comes_back_wholly_on_a_connected_screen(string why, WindowPlacement remembered,
        ScreenArea[] monitors, (int X, int Y, int W, int H) expected)
    {
        // No row expects 1280x720, so falling back to the command line's size would fail each of
        // them.
        var got = WindowMemory.Decide(remembered, monitors, 1280, 720, false, windowOptionsGiven: false);
        Assert.True((got.X, got.Y, got.Width, got.Height) == (expected.X, expected.Y, expected.W, expected.H),
            $"{why}: got {got.X},{got.Y} {got.Width}x{got.Height}");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Fullscreen_comes_back_as_remembered_unless_the_command_line_asks_for_a_window_shape(bool remembered, bool given)
    {
        // The flag serves as both the command line's fullscreen value and the sign that options
        // were given. Both cases therefore end in fullscreen, but from opposite sources: memory in
        // the first, the command line in the second.
        var got = WindowMemory.Decide(new WindowPlacement(10, 10, 800, 500, remembered), [Laptop], 1024, 640, given, windowOptionsGiven: given);
        if (given)
            Assert.Equal((null, null, 1024, 640, true), (got.X, got.Y, got.Width, got.Height, got.Fullscreen));
        else
            Assert.Equal((10, 10, 800, 500, true), (got.X, got.Y, got.Width, got.Height, got.Fullscreen));
    }

    [Fact]
    public void With_nothing_remembered_the_window_opens_as_the_command_line_says()
    {
        var got = WindowMemory.Decide(null, [Laptop], 1280, 720, false, windowOptionsGiven: false);
        Assert.Equal((null, null, 1280, 720, false), (got.X, got.Y, got.Width, got.Height, got.Fullscreen));
    }

    [Fact]
    public void The_file_keeps_the_place_between_runs()
    {
        // The folder does not exist yet, so Load must answer null without it and Save must create
        // it.
        var memory = new WindowMemory(Path.Combine(_dir, "window.json"));
        Assert.Null(memory.Load());
        // The negative x lies off a screen at the origin and must survive unchanged: fitting
        // belongs to Decide, not to the file.
        var place = new WindowPlacement(-1200, 40, 1100, 640, true);
        memory.Save(place);
        Assert.Equal(place, new WindowMemory(memory.FilePath).Load());
        Assert.False(File.Exists(memory.FilePath + ".tmp"));
    }

    /// <summary>
    /// The rows fail at successive stages: no JSON, JSON that is no object, missing sizes, a word
    /// for a number, and sizes that are numbers but not positive.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "x": 1, "y": 2 }""")]
    [InlineData("""{ "x": "left", "y": 2, "width": 800, "height": 600 }""")]
    [InlineData("""{ "x": 1, "y": 2, "width": 0, "height": -5 }""")]
    public void A_damaged_file_is_no_memory_at_all(string text)
    {
        Directory.CreateDirectory(_dir);
        var file = Path.Combine(_dir, "window.json");
        File.WriteAllText(file, text);
        Assert.Null(new WindowMemory(file).Load());
    }

    public static TheoryData<string> InPlaceOfTheFile => new() { "pipe", "link to /dev/zero", "folder", "far too big" };

    [Theory]
    [MemberData(nameof(InPlaceOfTheFile))]
    public void Anything_but_the_file_in_its_place_is_no_memory_read_without_waiting(string what)
    {
        if (OperatingSystem.IsWindows())
            return;
        Directory.CreateDirectory(_dir);
        var file = Path.Combine(_dir, "window.json");
        switch (what)
        {
            case "pipe":
                // Opening a pipe for reading normally blocks until someone opens it for writing,
                // and nobody does here.
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", file))
                    mkfifo.WaitForExit();
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(file);
                break;
            case "far too big":
                // The JSON is well formed with a usable size, so only the 1,048,576 spaces of
                // padding give a reason to turn it down.
                File.WriteAllText(file, "{\"x\": 1, \"y\": 2, \"width\": 800, \"height\": 600, \"pad\": \"" + new string(' ', 1 << 20) + "\"}");
                break;
        }
        // Starts as non-null, so the last assertion passes only if Load really returned null.
        WindowPlacement? loaded = new(0, 0, 1, 1, false);
        // Load runs on its own thread so that a hang becomes a failed Join after 30 seconds; as a
        // background thread it cannot keep the test process alive.
        var load = new Thread(() => loaded = new WindowMemory(file).Load()) { IsBackground = true };
        load.Start();
        Assert.True(load.Join(TimeSpan.FromSeconds(30)), "the window's memory waited on a " + what);
        Assert.Null(loaded);
    }

    [Theory]
    [InlineData("window.json.tmp")]
    [InlineData("window.json")]
    [InlineData("temporary names")]
    public void Saving_never_writes_through_a_link_planted_in_the_data_folder(string where)
    {
        if (OperatingSystem.IsWindows())
            return;
        Directory.CreateDirectory(_dir);
        // The target sits beside the test folder, not in it, so Dispose does not remove it and the
        // finally block must.
        var target = _dir + "-target";
        const string kept = "the player's own file";
        File.WriteAllText(target, kept);
        try
        {
            var file = Path.Combine(_dir, "window.json");
            // The third case plants links at eight numbered names carrying this process's id, such
            // as window.json.4321-1.tmp for process 4321.
            var links = where == "temporary names"
                ? Enumerable.Range(1, 8).Select(n => $"{file}.{Environment.ProcessId}-{n}.tmp")
                : [Path.Combine(_dir, where)];
            foreach (var link in links)
                File.CreateSymbolicLink(link, target);
            var place = new WindowPlacement(10, 20, 900, 500, false);
            new WindowMemory(file).Save(place);
            Assert.Equal(kept, File.ReadAllText(target));
            // A null LinkTarget shows that a plain file now stands at the name, even where a link
            // was planted there.
            Assert.Null(new FileInfo(file).LinkTarget);
            Assert.Equal(place, new WindowMemory(file).Load());
        }
        finally
        {
            File.Delete(target);
        }
    }
}
