using System.Text.Json;

namespace Quillmere.Game.Tests.Process;

/// <summary>The data folder removed while the real program runs: it takes the folder back, a second copy is refused
/// as ever, and the first copy's progress is written back at its next save.</summary>
public sealed class DataFolderRemovedTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-removed-" + Guid.NewGuid().ToString("N"));

    public DataFolderRemovedTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private static string ReadShared(string file)
    {
        using var fs = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(fs).ReadToEnd();
    }

    [Fact]
    public void A_copy_started_after_the_folder_was_removed_is_refused_and_the_first_keeps_its_progress()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"LastLevel\": 6, \"TUTORIAL\": 1, \"Coins\": 77}");
        var log = Path.Combine(data, "quillmere.log");
        using var first = System.Diagnostics.Process.Start(TheProgram.With(["--headless", "--frames", "100000000", "--data-dir", data]))!;
        try
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(log) && ReadShared(log).Contains("Scene loaded: Home"), 60_000), "the first copy never reached the title");
            Directory.Delete(data, true);
            // The lock looks again within a few seconds, with no save needed.
            SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, Platform.DataFolderLock.FileName)), 20_000);

            var (code, _, err) = TheProgram.Run(TheProgram.With(["--headless", "--frames", "10", "--data-dir", data]));
            Assert.Equal(4, code);
            Assert.Contains("already running", err);
        }
        finally
        {
            // Asked to stop as from its window: it saves its leave time, which puts its progress back.
            using (var kill = System.Diagnostics.Process.Start("kill", ["-TERM", first.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
                kill.WaitForExit();
            if (!first.WaitForExit(60_000))
                first.Kill();
        }
        Assert.Equal(0, first.ExitCode);
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "settings.json")));
        Assert.Equal(6, doc.RootElement.GetProperty("LastLevel").GetInt32());
        Assert.Equal(1, doc.RootElement.GetProperty("TUTORIAL").GetInt32());
        Assert.Equal(77, doc.RootElement.GetProperty("Coins").GetInt32());
    }
}
