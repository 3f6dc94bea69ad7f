using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Xunit.Abstractions;

namespace Quillmere.Platform.Tests;

/// <summary>Kills a process that is busy writing settings, many times, and reads the file back each time.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    private readonly ITestOutputHelper _out;
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-kill-" + Guid.NewGuid().ToString("N"));

    public SaveSafetyTests(ITestOutputHelper output)
    {
        _out = output;
        Directory.CreateDirectory(_dir);
    }

    // A quick 25 in every run; QUILLMERE_KILLS asks for more (the long run kills it 500 times and more).
    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("QUILLMERE_KILLS"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : 25;

    public void Dispose() => Directory.Delete(_dir, true);

    private static string WriterDll =>
        Path.Combine(AppContext.BaseDirectory, "Quillmere.SettingsWriter.dll");

    // Each run picks up from the file the last one left: (round r0, text t0). It then sets "Round" to r0 + 1, "Text"
    // to "round r0+1", "Round" to r0 + 2 and so on, printing n once both writes of round n are done. So after a kill
    // the file holds exactly one of these states, and nothing else: (r0, t0) untouched; (r0 + 1, t0) or
    // (r0 + 1, r0 + 1); or for a later round R, (R, R - 1) or (R, R). The round is the one last printed or the next.
    // (A fixed allowance of lag does not hold: a kill between the two writes leaves the text one behind, and a
    // writer that starts from there and is killed after its first write leaves it two behind, then three...)
    // The last good copy is written after the file each time, so it is the file's state or the one before it.
    [Fact]
    public void A_killed_writer_always_leaves_exactly_a_state_it_passed_through()
    {
        var file = Path.Combine(_dir, "settings.json");
        var random = new Random(4);
        var acknowledged = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var (r0, t0) = Read(file);
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            psi.ArgumentList.Add(WriterDll);
            psi.ArgumentList.Add(file);
            using var p = Process.Start(psi)!;
            var ready = p.StandardOutput.ReadLine();
            Assert.Equal($"ready {r0}", ready);
            Thread.Sleep(random.Next(5, 60));
            p.Kill();
            var reported = 0;
            string? line;
            while ((line = p.StandardOutput.ReadLine()) != null)
                if (int.TryParse(line, out var n))
                    reported = n;
            p.WaitForExit();
            acknowledged += reported == 0 ? 0 : reported - r0;

            var (round, text) = Read(file);
            var state = $"kill {kill}: from ({r0}, {t0}) to ({round}, {text}), reported {reported}";
            var good = Read(file + JsonFileSettingsStore.LastGoodSuffix);
            (int, int?) before = (round, text) == (r0, t0) ? (r0, t0)
                : text == round ? (round, round > r0 + 1 ? round - 1 : t0)
                : round - 1 > r0 ? (round - 1, round - 1) : (r0, t0);
            Assert.True(good == (round, text) || good == before, $"{state}, last good {good}");
            if (round == r0)
            {
                Assert.True(text == t0 && reported == 0, state);
                continue;
            }
            Assert.True(round == (reported == 0 ? r0 : reported) + 1 || round == reported, state);
            var allowed = round == r0 + 1 ? new[] { t0, round } : [round - 1, round];
            Assert.True(allowed.Contains(text), state);
            // Only the killed writer's own temporary file may be left; each start clears the ones before.
            Assert.DoesNotContain(Directory.GetFiles(_dir, "*.tmp"), t => !t.Contains($".{p.Id}-"));
        }
        // Every kill above held: nothing acknowledged was lost, and no file was ever unreadable.
        _out.WriteLine($"{Kills} kills while writing, {acknowledged} acknowledged rounds, 0 lost, 0 unreadable");
    }

    /// <summary>The round and the text's round in the file; (0, null) while there is none.</summary>
    private static (int Round, int? Text) Read(string file)
    {
        if (!File.Exists(file))
            return (0, null);
        using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
        var round = doc.RootElement.GetProperty("Round").GetInt32();
        int? text = doc.RootElement.TryGetProperty("Text", out var t) ? int.Parse(t.GetString()!["round ".Length..]) : null;
        return (round, text);
    }
}
