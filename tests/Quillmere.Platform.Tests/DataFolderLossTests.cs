namespace Quillmere.Platform.Tests;

/// <summary>A data folder that cannot be written, or that goes away while the game runs: progress is never written
/// over by a copy that did not read it, a second copy is refused, and the player is told once.</summary>
public sealed class DataFolderLossTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillmere-loss-" + Guid.NewGuid().ToString("N"));
    private string Data => Path.Combine(_root, "data");
    private string FilePath => Path.Combine(Data, "settings.json");

    public DataFolderLossTests() => Directory.CreateDirectory(Data);

    public void Dispose() => Directory.Delete(_root, true);

    private static List<string> Notices(ISaveNotices store)
    {
        var list = new List<string>();
        while (store.TryTakeNotice(out var s))
            list.Add(s);
        return list;
    }

    // ---- a folder that cannot be written ----

    public static TheoryData<string, string> Unwritable => new()
    {
        { "read-only folder", "may not write to its data folder" },
        { "folder gone for good", "is gone and cannot be made again" },
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_folder_that_cannot_be_written_is_said_once_in_words_and_play_goes_on(string how, string said)
    {
        File.WriteAllText(FilePath, "{\"Coins\": 77}");
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        ReadOnlyFolder ro;
        if (how == "read-only folder")
            ro = ReadOnlyFolder.Make(Data);
        else
        {
            // Removed, and its parent may not be written to, so it cannot be made again.
            Directory.Delete(Data, true);
            ro = ReadOnlyFolder.Make(_root);
        }
        using (ro)
        {
            for (var i = 1; i <= 5; i++)
                s.SetInt("Coins", 77 + i);
        }
        Assert.Equal(82, s.GetInt("Coins"));
        var notice = Assert.Single(Notices(s));
        Assert.StartsWith("Progress can't be saved: ", notice);
        Assert.Contains(said, notice);
        Assert.Contains(Data, notice);
        Assert.EndsWith(".", notice);
        // Said once, whatever comes after: a later failure adds nothing.
        s.SetInt("Coins", 1);
        Assert.Empty(Notices(s));
    }

    [Fact]
    public void A_full_disk_is_said_once_in_words_and_the_file_on_it_is_kept()
    {
        // A small disk of its own (root only: elsewhere there is nothing to fill safely).
        if (!OperatingSystem.IsLinux() || !Tool("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", Data))
            return;
        try
        {
            File.WriteAllText(FilePath, "{\"Coins\": 77}");
            using var h = new Harness();
            var s = new JsonFileSettingsStore(FilePath);
            using (var fill = File.Create(Path.Combine(Data, "fill")))
            {
                var block = new byte[4096];
                try
                {
                    while (true)
                        fill.Write(block);
                }
                catch (IOException)
                {
                    // Full.
                }
            }
            for (var i = 1; i <= 5; i++)
                s.SetString("VremeQuit", new string('x', 2000 + i));
            var notice = Assert.Single(Notices(s));
            Assert.Equal($"Progress can't be saved: the disk that holds {Data} is full. The game plays on and keeps what you do until you quit.", notice);
            Assert.Equal("{\"Coins\": 77}", File.ReadAllText(FilePath));
            Assert.Equal(2005, s.GetString("VremeQuit").Length);
        }
        finally
        {
            Tool("umount", Data);
        }
    }

    private static bool Tool(string name, params string[] args)
    {
        var psi = new System.Diagnostics.ProcessStartInfo(name) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(psi)!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }

    [Fact]
    public void A_folder_removed_while_the_game_runs_gets_the_progress_back_at_the_next_save()
    {
        File.WriteAllText(FilePath, "{\"Coins\": 77, \"LastLevel\": 6}");
        using var folderLock = DataFolderLock.TryTake(Data)!;
        var s = new JsonFileSettingsStore(FilePath, folderGuard: folderLock.WhyNotHeld);
        Directory.Delete(Data, true);
        s.SetInt("TUTORIAL", 1);
        Assert.Equal(new Dictionary<string, object> { ["Coins"] = 77, ["LastLevel"] = 6, ["TUTORIAL"] = 1 },
            new JsonFileSettingsStore(FilePath).Snapshot());
        Assert.Empty(Notices(s));
        Assert.Null(DataFolderLock.TryTake(Data));
    }

    // ---- the folder removed while the game runs, and a second copy ----

    [Fact]
    public void A_removed_lock_file_is_taken_again_so_a_second_copy_is_refused()
    {
        using var first = DataFolderLock.TryTake(Data)!;
        Directory.Delete(Data, true);
        // The lock looks on a timer of its own: no save is needed for it to take its file again.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(Data, DataFolderLock.FileName)), 15_000),
            "the lock never took its file again");
        Assert.Null(first.WhyNotHeld());
        Assert.Null(DataFolderLock.TryTake(Data));
    }

    [Fact]
    public void A_second_copy_that_took_the_folder_first_keeps_it_and_the_first_writes_nothing_more_there()
    {
        File.WriteAllText(FilePath, "{\"Coins\": 77}");
        using var h = new Harness();
        using var first = DataFolderLock.TryTake(Data)!;
        var progress = new JsonFileSettingsStore(FilePath, folderGuard: first.WhyNotHeld);
        Directory.Delete(Data, true);
        // A second copy starts before the first one looks again.
        Directory.CreateDirectory(Data);
        using var second = DataFolderLock.TryTake(Data)!;
        Assert.NotNull(second);
        var fresh = new JsonFileSettingsStore(FilePath, folderGuard: second.WhyNotHeld);
        fresh.SetInt("appStartedNumber", 1);

        progress.SetInt("Coins", 78);
        Assert.True(progress.Stopped);
        Assert.NotNull(first.WhyNotHeld());
        Assert.Equal(new Dictionary<string, object> { ["appStartedNumber"] = 1 }, new JsonFileSettingsStore(FilePath).Snapshot());
        var notice = Assert.Single(Notices(progress));
        Assert.StartsWith("Progress can't be saved: another copy of the game took the data folder", notice);
        progress.SetInt("Coins", 79);
        Assert.Empty(Notices(progress));
        Assert.Equal(79, progress.GetInt("Coins"));
    }

    // What the issue met: the second copy read nothing, the first then saved its progress, and the second's
    // defaults went over it.
    [Fact]
    public void A_store_that_read_no_file_never_writes_over_one_that_appeared_since()
    {
        using var h = new Harness();
        var fresh = new JsonFileSettingsStore(FilePath);
        var progress = new JsonFileSettingsStore(Path.Combine(_root, "elsewhere.json"));
        progress.SetInt("LastLevel", 6);
        progress.SetInt("TUTORIAL", 1);
        File.Copy(progress.FilePath, FilePath);

        fresh.SetInt("appStartedNumber", 1);
        Assert.True(fresh.Stopped);
        Assert.Equal(File.ReadAllBytes(progress.FilePath), File.ReadAllBytes(FilePath));
        var notice = Assert.Single(Notices(fresh));
        Assert.StartsWith("Progress can't be saved: ", notice);
        Assert.Contains(FilePath, notice);
        Assert.Equal(1, fresh.GetInt("appStartedNumber"));
    }

    [Fact]
    public void A_store_never_writes_over_a_file_changed_since_it_read_it()
    {
        File.WriteAllText(FilePath, "{\"Coins\": 77}");
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        s.SetInt("Coins", 78);
        File.WriteAllText(FilePath, "{\"Coins\": 5000}");
        s.SetInt("Coins", 79);
        Assert.Equal("{\"Coins\": 5000}", File.ReadAllText(FilePath));
        Assert.Single(Notices(s));
    }
}
