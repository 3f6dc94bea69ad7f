using System.Diagnostics;

namespace Quillmere.Platform.Tests;

/// <summary>What a careful user or an attacker with access to the data folder may leave at a file's name: a pipe, a
/// link (to someone else's file, to nothing, to a device), a second name of another file, a folder, a huge file.</summary>
internal static class PlantedFile
{
    /// <summary>What the file a link points at holds, so a test can tell it was left alone.</summary>
    public const string Kept = "the player's own file, to be left alone\n";

    /// <summary>Puts <paramref name="what"/> at <paramref name="path"/>; links and second names lead to
    /// <paramref name="target"/>, outside the data folder.</summary>
    public static void Plant(string path, string what, string target)
    {
        switch (what)
        {
            case "pipe":
                Tool("mkfifo", path);
                break;
            case "link":
                File.WriteAllText(target, Kept);
                File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, target);
                break;
            case "second name":
                File.WriteAllText(target, Kept);
                Tool("ln", target, path);
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "far too big":
                using (var fs = File.Create(path))
                    fs.SetLength(64L << 20);
                break;
            default:
                throw new ArgumentException($"nothing called {what} to plant", nameof(what));
        }
    }

    public static void Tool(string name, params string[] args)
    {
        using var p = Process.Start(name, args);
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{name} {string.Join(' ', args)} failed");
    }
}
