using System.Diagnostics;
using System.Text.Json;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Process;

/// <summary>The real program as a child process: exit codes, messages, and what it leaves on disk.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-run-" + Guid.NewGuid().ToString("N"));

    public ProgramTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private static (int Code, string Out, string Err) Run(IEnumerable<string> args, string? assets = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quillmere.dll"));
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        if (assets != null)
            psi.Environment["QUILLMERE_ASSETS"] = assets;
        using var p = System.Diagnostics.Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(120_000), "the program did not end");
        return (p.ExitCode, stdout.Result, stderr.Result);
    }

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
    public void A_bad_option_prints_the_usage_on_stderr_and_exits_2(params string[] args)
    {
        var (code, _, err) = Run(args);
        Assert.Equal(2, code);
        Assert.Contains("Usage: Quillmere", err);
    }

    [Fact]
    public void Headless_run_through_the_start_exits_0_and_counts_the_launch()
    {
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
        var (code, _, err) = Run([.. options, "--headless", "--frames", "240", "--data-dir", Path.Combine(_dir, "data")]);
        Assert.True(code == 0, err);
    }

    [Fact]
    public void A_damaged_settings_file_is_kept_aside_and_the_game_starts()
    {
        var data = Path.Combine(_dir, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"LastLevel\": 3, \"SoundOn\": ");
        var (code, _, err) = Run(["--headless", "--frames", "60", "--data-dir", data]);
        Assert.True(code == 0, err);
        Assert.Single(Directory.GetFiles(data, "settings.json.damaged-*"));
    }

    [Theory]
    [InlineData("art/items.json", false)]
    [InlineData("art/ui.json", false)]
    [InlineData("art/ui.json", true)]
    [InlineData("art/rooms/Room3.png", false)]
    [InlineData("rooms/room2.json", false)]
    [InlineData("rooms/room5.json", true)]
    public void A_damaged_or_missing_asset_file_is_named_and_exits_3(string damaged, bool delete)
    {
        var assets = Path.Combine(_dir, "assets");
        LinkTree(Assets.Root, assets, damaged);
        if (delete)
            File.Delete(Path.Combine(assets, damaged));
        else
            File.WriteAllText(Path.Combine(assets, damaged), "{ not a whole");
        var (code, _, err) = Run(["--headless", "--room", "2", "--frames", "30", "--data-dir", Path.Combine(_dir, "data")], assets);
        Assert.Equal(3, code);
        Assert.Contains(damaged, err);
    }

    /// <summary>A copy of the assets made of links, except along the path to the file to damage, which is
    /// real (so damaging it never touches the real assets).</summary>
    private static void LinkTree(string from, string to, string keepReal)
    {
        Directory.CreateDirectory(to);
        var first = keepReal.Split('/')[0];
        var rest = keepReal.Contains('/') ? keepReal[(first.Length + 1)..] : null;
        foreach (var dir in Directory.GetDirectories(from))
        {
            var name = Path.GetFileName(dir);
            if (name == first && rest != null)
                LinkTree(dir, Path.Combine(to, name), rest);
            else
                Directory.CreateSymbolicLink(Path.Combine(to, name), dir);
        }
        foreach (var file in Directory.GetFiles(from))
        {
            var name = Path.GetFileName(file);
            if (name == first && rest == null)
                File.Copy(file, Path.Combine(to, name));
            else
                File.CreateSymbolicLink(Path.Combine(to, name), file);
        }
    }
}
