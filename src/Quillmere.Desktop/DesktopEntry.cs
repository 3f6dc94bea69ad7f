using System.Text;
using Quillmere.Platform;

namespace Quillmere.Desktop;

/// <summary>
/// The Linux desktop's menu entry and icons for this copy of the game, put into and taken out of
/// the player's own data folder (no root, nothing outside $XDG_DATA_HOME).
/// </summary>
public static class DesktopEntry
{
    public const string AppId = "quillmere";

    /// <summary>The icon sizes shipped under assets/icons/hicolor (tools/make_icon.py draws them).</summary>
    public static readonly int[] IconSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>An icon's path under the assets folder, and equally under the data folder once installed.</summary>
    public static string IconFile(int size) => Path.Combine("icons", "hicolor", $"{size}x{size}", "apps", AppId + ".png");

    public static string EntryFile(string dataHome) => Path.Combine(dataHome, "applications", AppId + ".desktop");

    /// <summary>$XDG_DATA_HOME when it is an absolute path (a relative one is ignored, as XDG says), else ~/.local/share.</summary>
    public static string DataHome(string? xdgDataHome, string home) =>
        !string.IsNullOrWhiteSpace(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");

    /// <summary>The program the entry starts: this apphost, also when the game was started through "dotnet".</summary>
    public static string? ProgramPath(string? processPath, string baseDir)
    {
        if (processPath != null && !Path.GetFileNameWithoutExtension(processPath).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            return Path.GetFullPath(processPath);
        var beside = Path.Combine(baseDir, OperatingSystem.IsWindows() ? "Quillmere.exe" : "Quillmere");
        return File.Exists(beside) ? Path.GetFullPath(beside) : null;
    }

    /// <summary>The entry's text for a program at this absolute path.</summary>
    public static string Render(string programPath)
    {
        if (!Path.IsPathRooted(programPath))
            throw new ArgumentException($"the program path must be absolute, not '{programPath}'");
        if (programPath.Any(char.IsControl))
            throw new ArgumentException("the program path holds a control character; a desktop entry cannot name it");
        return $"""
            [Desktop Entry]
            Type=Application
            Version=1.4
            Name=Quillmere
            GenericName=Room-tidying game
            Comment=Tidy cosy rooms before the countdown runs out
            Icon={AppId}
            TryExec={EscapeString(programPath)}
            Exec={Exec(programPath)}
            Terminal=false
            Categories=Game;LogicGame;
            Keywords=tidy;cleaning;puzzle;casual;
            StartupNotify=true
            StartupWMClass=Quillmere

            """.ReplaceLineEndings("\n");
    }

    /// <summary>The Exec line's value. With a % in the path, GLib's launchers (gio, GNOME) look for the program
    /// under the path as written, before the doubled % becomes one, and refuse the entry; started through env
    /// (which they find) the program's own path is the first argument, where %% is read as the desktop
    /// entry format says.</summary>
    public static string Exec(string programPath) =>
        programPath.Contains('%', StringComparison.Ordinal) ? "env " + ExecQuote(programPath) : ExecQuote(programPath);

    /// <summary>
    /// The program as one quoted Exec argument: inside the quotes ", `, $ and \ take a backslash,
    /// then the value's own escaping doubles every backslash; % is doubled so it is no field code.
    /// </summary>
    public static string ExecQuote(string path)
    {
        var quoted = new StringBuilder("\"");
        foreach (var c in path)
        {
            if (c is '"' or '`' or '$' or '\\')
                quoted.Append('\\');
            quoted.Append(c);
        }
        quoted.Append('"');
        return EscapeString(quoted.ToString()).Replace("%", "%%", StringComparison.Ordinal);
    }

    private static string EscapeString(string value) => value.Replace("\\", "\\\\", StringComparison.Ordinal);

    /// <summary>Writes the entry and every icon size; returns the files written.</summary>
    public static IReadOnlyList<string> Install(string dataHome, string programPath, string assetsRoot)
    {
        var written = new List<string>();
        var text = Render(programPath);
        foreach (var size in IconSizes)
        {
            var source = Path.Combine(assetsRoot, IconFile(size));
            if (!File.Exists(source))
                throw new MissingAssetException(IconFile(size), $"no file at {source}");
            var target = Path.Combine(dataHome, IconFile(size));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target, true);
            written.Add(target);
        }
        // Icon caches older than their folder are ignored, so a stale cache cannot hide the new icon.
        Directory.SetLastWriteTimeUtc(Path.Combine(dataHome, "icons", "hicolor"), DateTime.UtcNow);
        var entry = EntryFile(dataHome);
        Directory.CreateDirectory(Path.GetDirectoryName(entry)!);
        // Written whole, then moved into place, so a menu never reads half an entry.
        var temp = entry + ".tmp";
        File.WriteAllText(temp, text, new UTF8Encoding(false));
        File.Move(temp, entry, true);
        written.Add(entry);
        return written;
    }

    /// <summary>Removes the entry and the icons this game put there, nothing else; returns the files removed.</summary>
    public static IReadOnlyList<string> Uninstall(string dataHome)
    {
        var removed = new List<string>();
        foreach (var file in IconSizes.Select(s => Path.Combine(dataHome, IconFile(s))).Append(EntryFile(dataHome)))
            if (File.Exists(file))
            {
                File.Delete(file);
                removed.Add(file);
            }
        return removed;
    }

    /// <summary>The --install-desktop and --uninstall-desktop options: what they did on stdout, an exit code.</summary>
    public static int Run(bool install)
    {
        var option = install ? "--install-desktop" : "--uninstall-desktop";
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            Console.Error.WriteLine($"quillmere: {option} is for Linux desktops; on this system start the program from its folder.");
            return 2;
        }
        var dataHome = DataHome(Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        try
        {
            if (!install)
            {
                var removed = Uninstall(dataHome);
                foreach (var f in removed)
                    Console.WriteLine($"removed {f}");
                Console.WriteLine(removed.Count == 0 ? "Quillmere had no menu entry here; nothing removed." : "Quillmere is out of the applications menu.");
                return 0;
            }
            var program = ProgramPath(Environment.ProcessPath, AppContext.BaseDirectory);
            if (program == null)
            {
                Console.Error.WriteLine("quillmere: cannot tell where the program is; start the Quillmere program itself with --install-desktop.");
                return 1;
            }
            foreach (var f in Install(dataHome, program, Assets.Root))
                Console.WriteLine($"wrote {f}");
            Console.WriteLine($"Quillmere is in the applications menu, starting {program}. Remove it with: {program} --uninstall-desktop");
            return 0;
        }
        catch (MissingAssetException ex)
        {
            Console.Error.WriteLine($"quillmere: {ex.Message}");
            return 3;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"quillmere: {option} failed: {ex.Message}");
            return 1;
        }
    }
}
