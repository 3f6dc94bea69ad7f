/*
 * Checks how AssetFolder.Find chooses the assets folder and how Device.OpenerFor builds the
 * process start for a link. The constructor lays out a small tree of folders under a temporary
 * root, and each theory row names a program folder in it and the folder expected back. The link
 * test starts no process: it inspects the returned start info.
 */
using Quillmere.Platform;

namespace Quillmere.Platform.Tests;

/// <summary>Where a copy of the game finds its assets, and how each system opens a link.</summary>
public sealed class InstallTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillmere-install-" + Guid.NewGuid().ToString("N"));

    public InstallTests()
    {
        // A checkout with its build output, a published copy inside the checkout and one outside it,
        // a program under a stray "assets" folder that is not the game's, and an explicit override.
        Make("checkout/assets/README.md");
        Make("checkout/src/Quillmere.Desktop/bin/Debug/net10.0/Quillmere");
        Make("checkout/out/pub/Quillmere");
        Make("checkout/out/pub/assets/art/items.json");
        Make("pub/Quillmere");
        Make("pub/assets/art/items.json");
        Make("stray/assets/notes.txt");
        Make("stray/bin/Quillmere");
        Make("override/art/items.json");
    }

    public void Dispose() => Directory.Delete(_root, true);

    /// <summary>
    /// Writes an empty file and the folders above it. The contents do not matter here, since the
    /// search is tested on which paths exist.
    /// </summary>
    private void Make(string relative)
    {
        var full = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, "");
    }

    /// <summary>
    /// Row two has assets both beside the program and in the checkout above it, and the nearer ones
    /// win. A missing override is passed over instead of failing, and the stray folder, holding
    /// just notes.txt, gives null.
    /// </summary>
    [Theory]
    [InlineData("pub", null, "pub/assets")]
    [InlineData("checkout/out/pub", null, "checkout/out/pub/assets")]
    [InlineData("checkout/src/Quillmere.Desktop/bin/Debug/net10.0", null, "checkout/assets")]
    [InlineData("pub", "override", "override")]
    [InlineData("checkout/src/Quillmere.Desktop/bin/Debug/net10.0", "override", "override")]
    [InlineData("pub", "no-such-folder", "pub/assets")]
    [InlineData("stray/bin", null, null)]
    public void The_assets_folder_is_the_override_then_beside_the_program_then_the_checkouts(string program, string? over, string? expected)
    {
        var found = AssetFolder.Find(Path.Combine(_root, program), over == null ? null : Path.Combine(_root, over));
        Assert.Equal(expected == null ? null : Path.GetFullPath(Path.Combine(_root, expected)), found);
    }

    [Theory]
    [InlineData(DesktopSystem.Linux, "xdg-open", false)]
    [InlineData(DesktopSystem.MacOS, "open", false)]
    [InlineData(DesktopSystem.Windows, "https://example.org/a%20b?x=1&y=%22;calc", true)]
    public void Each_system_opens_a_link_with_its_own_opener_and_the_address_as_one_argument(DesktopSystem system, string program, bool shellExecute)
    {
        // The space and the quote are there to be escaped: AbsoluteUri turns them into %20 and
        // %22, so the address stays in one piece.
        var uri = new Uri("https://example.org/a b?x=1&y=\";calc");
        var psi = Device.OpenerFor(uri, system);
        Assert.Equal(program, psi.FileName);
        Assert.Equal(shellExecute, psi.UseShellExecute);
        Assert.Equal("", psi.Arguments);
        // With shell execute the address itself is the file to open and there are no arguments.
        // Elsewhere it is the single entry of ArgumentList, which needs no quoting by hand.
        if (shellExecute)
            Assert.Empty(psi.ArgumentList);
        else
            Assert.Equal([uri.AbsoluteUri], psi.ArgumentList);
    }
}
