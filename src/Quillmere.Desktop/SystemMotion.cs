using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>Whether the desktop asks programs for less motion: on Windows its client-area animation switch, on
/// macOS the accessibility "reduce motion", on Linux GNOME's animations switch (a fixed command with a short
/// time limit; none on the path, no answer in time or anything unexpected counts as "not asked").</summary>
internal static partial class SystemMotion
{
    internal static readonly TimeSpan AskLimit = TimeSpan.FromSeconds(1);

    public static bool AsksLess()
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return WindowsAsksLess();
            if (OperatingSystem.IsMacOS())
                return MacAsksLess();
            if (OperatingSystem.IsLinux())
                return GnomeAsksLess();
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException
                                       or System.ComponentModel.Win32Exception or IOException)
        {
            Quillmere.Platform.Log.Info("The system's wish for less motion could not be read: " + ex.Message);
        }
        return false;
    }

    /// <summary>GNOME's answer, "false" when animations are off; read by a fixed program with fixed arguments.</summary>
    internal static bool? ParseGnome(string answer) => answer.Trim() switch
    {
        "false" => true,
        "true" => false,
        _ => null,
    };

    private static bool GnomeAsksLess()
    {
        var program = FindOnPath("gsettings");
        if (program == null)
            return false;
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (var arg in (string[])["get", "org.gnome.desktop.interface", "enable-animations"])
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start);
        if (process == null)
            return false;
        process.StandardInput.Close();
        var read = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(AskLimit))
        {
            process.Kill();
            return false;
        }
        return process.ExitCode == 0 && read.Wait(AskLimit) && ParseGnome(read.Result) == true;
    }

    private static string? FindOnPath(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            // Only whole folder names: an empty or relative entry would run whatever sits in the current folder.
            if (!Path.IsPathFullyQualified(dir))
                continue;
            var path = Path.Combine(dir, name);
            if (File.Exists(path))
                return path;
        }
        return null;
    }

    private const uint SpiGetClientAreaAnimation = 0x1042;

    [LibraryImport("user32.dll", EntryPoint = "SystemParametersInfoW")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SystemParametersInfo(uint action, uint param, out int value, uint winIni);

    private static bool WindowsAsksLess() => SystemParametersInfo(SpiGetClientAreaAnimation, 0, out var on, 0) && on == 0;

    private const string ObjC = "/usr/lib/libobjc.A.dylib";

    [LibraryImport(ObjC, EntryPoint = "objc_getClass", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GetClass(string name);

    [LibraryImport(ObjC, EntryPoint = "sel_registerName", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr Selector(string name);

    [LibraryImport(ObjC, EntryPoint = "objc_msgSend")]
    private static partial IntPtr SendForObject(IntPtr receiver, IntPtr selector);

    [LibraryImport(ObjC, EntryPoint = "objc_msgSend")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool SendForBool(IntPtr receiver, IntPtr selector);

    private static bool MacAsksLess()
    {
        var workspace = SendForObject(GetClass("NSWorkspace"), Selector("sharedWorkspace"));
        return workspace != IntPtr.Zero && SendForBool(workspace, Selector("accessibilityDisplayShouldReduceMotion"));
    }
}
