namespace Quillmere.Platform;

/// <summary>Where the game's assets folder is, looked for in a fixed order.</summary>
public static class AssetFolder
{
    /// <summary>
    /// $QUILLMERE_ASSETS when it names a folder; then "assets" beside the program (a published or
    /// installed copy), or in the bundle's Resources beside its MacOS folder (a Mac app); then the first
    /// "assets" with its README up from the program (a run from the checkout's build output). Null when
    /// there is none.
    /// </summary>
    public static string? Find(string programDir, string? overridePath)
    {
        if (!string.IsNullOrEmpty(overridePath) && Directory.Exists(overridePath))
            return Path.GetFullPath(overridePath);
        var beside = Path.Combine(programDir, "assets");
        if (Directory.Exists(beside))
            return Path.GetFullPath(beside);
        var bundled = Path.Combine(programDir, "..", "Resources", "assets");
        if (Directory.Exists(bundled))
            return Path.GetFullPath(bundled);
        // Further up only the checkout's own folder counts, not any stray "assets" above a build.
        for (var dir = new DirectoryInfo(programDir).Parent; dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(candidate, "README.md")))
                return candidate;
        }
        return null;
    }
}
