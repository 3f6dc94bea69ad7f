using Quillmere.Platform;

namespace Quillmere.Game.Tests.Process;

/// <summary>A copy of the program in a folder of its own, away from the checkout, as `dotnet publish` leaves it.</summary>
public sealed class PublishedFolderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-published-" + Guid.NewGuid().ToString("N"));

    public PublishedFolderTests() => Directory.CreateDirectory(_dir);

    public void Dispose() => Directory.Delete(_dir, true);

    private static (int Code, string Err) Run(string program, string workingDir, string data)
    {
        var psi = TheProgram.With(["--headless", "--frames", "30", "--data-dir", data], program);
        psi.WorkingDirectory = workingDir;
        psi.Environment.Remove("QUILLMERE_ASSETS");
        var (code, _, err) = TheProgram.Run(psi, seconds: 60);
        return (code, err);
    }

    [Fact]
    public void A_copy_with_its_assets_beside_it_plays_from_any_folder_and_uses_those_assets()
    {
        // The program's own files (not the tests'), with the assets folder beside them.
        var pub = Path.Combine(_dir, "pub");
        Directory.CreateDirectory(pub);
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            if (!Path.GetFileName(file).StartsWith("Quillmere.Game.Tests", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(pub, Path.GetFileName(file)));
        // Like a published folder's, it has no README (the mark of the checkout's own folder).
        var assets = Path.Combine(pub, "assets");
        Directory.CreateDirectory(assets);
        foreach (var dir in Directory.GetDirectories(Assets.Root))
            Directory.CreateSymbolicLink(Path.Combine(assets, Path.GetFileName(dir)), dir);
        foreach (var file in Directory.GetFiles(Assets.Root).Where(f => Path.GetFileName(f) != "README.md"))
            File.CreateSymbolicLink(Path.Combine(assets, Path.GetFileName(file)), file);
        var elsewhere = Path.Combine(_dir, "elsewhere");
        Directory.CreateDirectory(elsewhere);

        var data = Path.Combine(_dir, "data");
        var (code, err) = Run(Path.Combine(pub, "Quillmere.dll"), elsewhere, data);
        Assert.True(code == 0, err);
        Assert.Contains($"Assets from {assets}", File.ReadAllText(Path.Combine(data, "quillmere.log")));

        // The same copy without its assets has nothing to fall back on out here: named, exit 3.
        Directory.Delete(assets, true);
        (code, err) = Run(Path.Combine(pub, "Quillmere.dll"), elsewhere, data);
        Assert.Equal(3, code);
        Assert.Contains("no assets folder", err);
    }

    [Fact]
    public void A_mac_bundle_s_program_finds_its_assets_in_the_bundle_s_resources()
    {
        // The bundle's layout: the program in Contents/MacOS, the assets in Contents/Resources.
        var contents = Path.Combine(_dir, "Quillmere.app", "Contents");
        var program = Path.Combine(contents, "MacOS");
        Directory.CreateDirectory(program);
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            if (!Path.GetFileName(file).StartsWith("Quillmere.Game.Tests", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        var assets = Path.Combine(contents, "Resources", "assets");
        Directory.CreateDirectory(assets);
        foreach (var dir in Directory.GetDirectories(Assets.Root))
            Directory.CreateSymbolicLink(Path.Combine(assets, Path.GetFileName(dir)), dir);
        foreach (var file in Directory.GetFiles(Assets.Root).Where(f => Path.GetFileName(f) != "README.md"))
            File.CreateSymbolicLink(Path.Combine(assets, Path.GetFileName(file)), file);
        var elsewhere = Path.Combine(_dir, "elsewhere");
        Directory.CreateDirectory(elsewhere);

        var data = Path.Combine(_dir, "data");
        var (code, err) = Run(Path.Combine(program, "Quillmere.dll"), elsewhere, data);
        Assert.True(code == 0, err);
        Assert.Contains($"Assets from {assets}", File.ReadAllText(Path.Combine(data, "quillmere.log")));
    }
}
