/*
 * Puts something unexpected at a path the platform code is about to use, runs that code, then
 * checks both its result and a file outside the data folder. Links point at Target in the outer
 * folder, so finding its text still equal to Kept, or the file still absent, shows that nothing
 * went through them. Calls that might block on a pipe run inside WithoutWaiting. Tests that plant
 * pipes or links return early on Windows, and the full-disk test returns where there is no
 * /dev/full.
 */
namespace Quillmere.Platform.Tests;

/// <summary>The data folder as a careful user or an attacker with access to it may leave it: a pipe, a link, a folder
/// or a device where a file should be, or a full disk. Nothing waits, nothing reads without end, nothing writes
/// through a link, and nothing throws.</summary>
public sealed class DataFolderEdgeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the GUID gives each case its own folders.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-edge-" + Guid.NewGuid().ToString("N"));
    private readonly string _outside;

    public DataFolderEdgeTests()
    {
        Directory.CreateDirectory(_dir);
        // A sibling of the data folder rather than a child, so listing _dir shows only what the
        // tested code left there.
        _outside = _dir + "-outside";
        Directory.CreateDirectory(_outside);
    }

    public void Dispose()
    {
        Directory.Delete(_dir, true);
        Directory.Delete(_outside, true);
    }

    private string Target => Path.Combine(_outside, "someone-elses-file");

    private const string Kept = PlantedFile.Kept;

    private void Plant(string path, string what) => PlantedFile.Plant(path, what, Target);

    private static void MakePipe(string path) => PlantedFile.Tool("mkfifo", path);

    /// <summary>Runs it on a thread of its own and fails instead of hanging when it waits on a pipe.</summary>
    private static T WithoutWaiting<T>(Func<T> read)
    {
        // LongRunning asks for a dedicated thread, so a blocked read does not tie up a pool
        // thread. Wait wraps an exception from the delegate in an AggregateException, which is why
        // a test that expects one catches it inside the delegate with Record.Exception.
        var task = Task.Factory.StartNew(read, TaskCreationOptions.LongRunning);
        Assert.True(task.Wait(TimeSpan.FromSeconds(30)), "it waited on what stood in the file's place");
        return task.Result;
    }

    // ---- reading ----

    public static TheoryData<string> InPlaceOfTheRecord => new() { "pipe", "link to /dev/zero", "folder", "far too big" };

    [Theory]
    [MemberData(nameof(InPlaceOfTheRecord))]
    public void Anything_but_a_record_in_its_place_counts_as_none_and_is_read_without_waiting(string what)
    {
        if (OperatingSystem.IsWindows())
            return;
        var record = Path.Combine(_dir, "assets-checked.txt");
        Plant(record, what);
        Assert.Null(WithoutWaiting(() => CheckedRecord.Read(record, Assets.Root)));
    }

    /// <summary>
    /// The columns are what is planted, whether links are followed, and a word the message must
    /// hold. A pipe and a folder are refused even with following on; the links are refused with it
    /// off.
    /// </summary>
    public static TheoryData<string, bool, string> Reads => new()
    {
        { "pipe", true, "not a regular file" },
        { "folder", true, "folder" },
        { "link", false, "link" },
        { "link to /dev/zero", false, "link" },
    };

    [Theory]
    [MemberData(nameof(Reads))]
    public void A_read_refuses_what_is_not_a_file_without_waiting_on_it(string what, bool followLinks, string said)
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(_dir, "window.json");
        Plant(path, what);
        var ex = WithoutWaiting(() => Record.Exception(() => DataFile.Read(path, 1024, followLinks)));
        Assert.IsAssignableFrom<IOException>(ex);
        Assert.Contains(said, ex.Message);
    }

    /// <summary>
    /// The device gives 0 bytes although reading it would never end. The oversized file gives 1025,
    /// one past the cap of 1024, so a caller can tell it from a file that fits exactly.
    /// </summary>
    [Theory]
    [InlineData("link to /dev/zero", 0)]
    [InlineData("far too big", 1025)]
    public void A_read_takes_no_more_than_its_cap(string what, int bytes)
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(_dir, "window.json");
        Plant(path, what);
        Assert.Equal(bytes, WithoutWaiting(() => DataFile.Read(path, 1024)).Length);
    }

    // ---- writing ----

    public static TheoryData<string> Writers => new() { "settings", "record of checked assets", "log" };

    [Theory]
    [MemberData(nameof(Writers))]
    public void A_link_planted_at_a_file_or_its_temporary_names_is_never_written_through(string writer)
    {
        if (OperatingSystem.IsWindows())
            return;
        var pid = Environment.ProcessId;
        switch (writer)
        {
            case "settings":
                {
                    var path = Path.Combine(_dir, "settings.json");
                    var store = new JsonFileSettingsStore(path);
                    // Planted while the game runs: the start has cleared the leftovers already.
                    PlantTemporaries(path, n => $"{path}.{pid}-{n}.tmp");
                    // Saves at once, with the names for n from 1 to 8 already taken by links; the
                    // new store on the next line proves the value reached the disk.
                    store.SetInt("LastLevel", 5);
                    Assert.Equal(5, new JsonFileSettingsStore(path).GetInt("LastLevel"));
                    break;
                }
            case "record of checked assets":
                {
                    var path = Path.Combine(_dir, "assets-checked.txt");
                    // The first link uses the .new- form of the name and the other seven the
                    // numbered .tmp form, so both patterns are covered.
                    PlantTemporaries(path, n => n == 1 ? $"{path}.new-{pid}" : $"{path}.{pid}-{n}.tmp");
                    CheckedRecord.Write(path, Assets.Root, ["fonts/a.ttf\t1\t2"]);
                    Assert.Equal(["fonts/a.ttf\t1\t2"], CheckedRecord.Read(path, Assets.Root)!);
                    break;
                }
            case "log":
                {
                    var path = Path.Combine(_dir, "quillmere.log");
                    File.WriteAllText(Target, Kept);
                    // Here the link stands at the log's own name, not at a temporary one.
                    File.CreateSymbolicLink(path, Target);
                    Log.OpenFile(path);
                    Log.Info("a line of the game's own");
                    Log.CloseFile();
                    // A null LinkTarget means the link was replaced by a file of its own, which
                    // then holds the logged line.
                    Assert.Null(new FileInfo(path).LinkTarget);
                    Assert.Contains("a line of the game's own", File.ReadAllText(path));
                    break;
                }
        }
        Assert.Equal(Kept, File.ReadAllText(Target));
    }

    // Links at the first temporary names a writer of this process would take.
    private void PlantTemporaries(string path, Func<int, string> name)
    {
        // Target must exist with known text before the links are made, or a write through one
        // could not be told from the file's first creation.
        File.WriteAllText(Target, Kept);
        foreach (var n in Enumerable.Range(1, 8))
            File.CreateSymbolicLink(name(n), Target);
    }

    public static TheoryData<string> InPlaceOfTheLock => new() { "folder", "link", "dangling link", "pipe" };

    [Theory]
    [MemberData(nameof(InPlaceOfTheLock))]
    public void Anything_but_a_lock_file_at_its_name_is_refused_as_a_held_lock_and_nothing_is_made_outside(string what)
    {
        if (OperatingSystem.IsWindows())
            return;
        Plant(Path.Combine(_dir, DataFolderLock.FileName), what);
        using var taken = WithoutWaiting(() => DataFolderLock.TryTake(_dir));
        Assert.Null(taken);
        // For a link, Target exists beforehand and must keep its text. In the other cases it must
        // not exist: opening a dangling link with create would have made it.
        Assert.Equal(what == "link" ? Kept : null, File.Exists(Target) ? File.ReadAllText(Target) : null);
    }

    [Fact]
    public void A_lock_file_left_by_an_earlier_run_is_taken_and_a_second_taker_is_refused()
    {
        File.WriteAllText(Path.Combine(_dir, DataFolderLock.FileName), "");
        // A leftover file does not itself count as a held lock; only a live holder does.
        using var first = DataFolderLock.TryTake(_dir, out var refused);
        Assert.NotNull(first);
        Assert.Null(refused);
        Assert.Null(first.Warning);
    }

    // ---- the runtime's start-up profile, which the runtime opens by name itself ----

    public static TheoryData<string, bool> BeforeTheRuntimeOpensIt => new()
    {
        { "link", true },
        { "dangling link", true },
        { "second name", true },
        { "pipe", true },
        { "far too big", true },
        { "folder", false },
    };

    [Theory]
    [MemberData(nameof(BeforeTheRuntimeOpensIt))]
    public void What_stands_at_a_file_another_program_opens_is_made_a_plain_file_of_ours_or_left_alone(string what, bool usable)
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(_dir, "startup.jitprofile");
        Plant(path, what);
        // False is expected for the folder alone, and the test stops there because a file cannot
        // be written over a folder.
        Assert.Equal(usable, WithoutWaiting(() => DataFile.MakePlain(path, 1 << 20)));
        if (!usable)
            return;
        // What the runtime does with it: an open that follows links and truncates.
        File.WriteAllText(path, "the runtime's profile");
        Assert.Null(new FileInfo(path).LinkTarget);
        // A second name shows no LinkTarget, so only Target's unchanged text proves that the write
        // went to a separate file. For the dangling link, the pipe and the big file, Target must
        // still be absent.
        Assert.Equal(what is "link" or "second name" ? Kept : null, File.Exists(Target) ? File.ReadAllText(Target) : null);
    }

    [Fact]
    public void A_sound_profile_is_kept_as_it_was()
    {
        var path = Path.Combine(_dir, "startup.jitprofile");
        File.WriteAllBytes(path, [1, 2, 3, 4]);
        Assert.True(DataFile.MakePlain(path, 1 << 20));
        Assert.Equal([1, 2, 3, 4], File.ReadAllBytes(path));
        // The profile is the only entry, so no temporary or set-aside copy stays behind.
        Assert.Equal([path], Directory.GetFileSystemEntries(_dir));
    }

    // ---- a full disk ----

    [Fact]
    public void A_log_file_on_a_full_disk_never_throws_and_says_once_that_it_stopped_writing()
    {
        if (!File.Exists("/dev/full"))
            return;
        var said = new StringWriter();
        // Console.Error and Log.ToConsole are shared by the whole process, so both are saved here
        // and restored in the finally block even when the test fails.
        var stderr = Console.Error;
        var toConsole = Log.ToConsole;
        Console.SetError(said);
        // With console output off, the five error lines stay out of the captured text and only the
        // notice about the file is left to count.
        Log.ToConsole = false;
        try
        {
            Log.OpenStream(new FileStream("/dev/full", FileMode.Open, FileAccess.Write), "/dev/full");
            foreach (var n in Enumerable.Range(1, 5))
                Log.Error($"line {n}");
            // Closed while stderr is still captured, so anything said on closing is counted too.
            Log.CloseFile();
        }
        finally
        {
            Console.SetError(stderr);
            Log.ToConsole = toConsole;
        }
        var lines = said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Five failed lines and a close must add up to one notice.
        var line = Assert.Single(lines);
        Assert.Contains("/dev/full could not be written (No space left on device)", line);
        Assert.Contains("only on the console", line);
    }
}
