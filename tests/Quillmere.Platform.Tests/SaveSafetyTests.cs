using System.Diagnostics;
using System.Text.Json;

namespace Quillmere.Platform.Tests;

/// <summary>Kills a process that is busy writing settings, many times, and reads the file back each time.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-kill-" + Guid.NewGuid().ToString("N"));

    public SaveSafetyTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private static string WriterDll =>
        Path.Combine(AppContext.BaseDirectory, "Quillmere.SettingsWriter.dll");

    [Fact]
    public void A_killed_writer_always_leaves_a_whole_file_with_every_value_it_reported()
    {
        var file = Path.Combine(_dir, "settings.json");
        var random = new Random(4);
        var lastReported = 0;
        for (var kill = 0; kill < 25; kill++)
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            psi.ArgumentList.Add(WriterDll);
            psi.ArgumentList.Add(file);
            using var p = Process.Start(psi)!;
            var ready = p.StandardOutput.ReadLine();
            Assert.StartsWith("ready", ready);
            // What the previous run reported as written must have survived its kill.
            Assert.True(int.Parse(ready!["ready ".Length..]) >= lastReported);
            Thread.Sleep(random.Next(5, 60));
            p.Kill();
            var reported = 0;
            string? line;
            while ((line = p.StandardOutput.ReadLine()) != null)
                if (int.TryParse(line, out var n))
                    reported = n;
            p.WaitForExit();
            if (!File.Exists(file))
            {
                // Killed before its first write finished: nothing was reported, nothing may be there.
                Assert.Equal(0, reported);
                continue;
            }
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            var round = doc.RootElement.GetProperty("Round").GetInt32();
            var text = doc.RootElement.TryGetProperty("Text", out var t) ? t.GetString() : null;
            // Each key holds a value that was really written: the text lags the round by a write or two at most
            // (the killed writer may have set the round and not yet the text, and the next one starts from there).
            var textRound = text == null ? round : int.Parse(text["round ".Length..]);
            Assert.InRange(textRound, round - 2, round);
            Assert.True(round >= reported, $"reported {reported} but the file holds {round}");
            lastReported = reported;
        }
    }
}
