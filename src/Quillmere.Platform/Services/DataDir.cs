namespace Quillmere.Platform;

/// <summary>Where the game keeps its settings and log: option, then $QUILLMERE_DATA_DIR, then the system's own place.</summary>
public static class DataDir
{
    public static string Resolve(string? option) => Resolve(option, Device.CurrentSystem);

    public static string Resolve(string? option, DesktopSystem system)
    {
        if (!string.IsNullOrWhiteSpace(option))
            return Path.GetFullPath(option);
        var env = Environment.GetEnvironmentVariable("QUILLMERE_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(env))
            return Path.GetFullPath(env);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Each desktop's usual place for an application's own files.
        if (system == DesktopSystem.Windows)
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quillmere");
        if (system == DesktopSystem.MacOS)
            return Path.Combine(home, "Library", "Application Support", "Quillmere");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, "quillmere");
        return Path.Combine(home, ".local", "share", "quillmere");
    }
}
