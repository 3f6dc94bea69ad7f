using System.Diagnostics;
using System.Globalization;

namespace Quillmere.Platform;

/// <summary>Device services: local time, random numbers, and the desktop's opener for web addresses.</summary>
public static class Device
{
    private static Random _random = new();

    /// <summary>Set to pin the clock (tests, --date).</summary>
    public static DateTime? NowOverride { get; set; }

    public static DateTime Now => NowOverride ?? DateTime.Now;

    public static CultureInfo Culture => CultureInfo.CurrentCulture;

    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>Uniform integer in [min, maxExclusive); min when the range is empty.</summary>
    public static int RandomRange(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public static float RandomValue() => (float)_random.NextDouble();

    /// <summary>Replaced in tests so nothing is opened.</summary>
    public static Action<Uri> Opener { get; set; } = OpenWithDesktop;

    /// <summary>Opens an http or https address; anything else is refused and logged.</summary>
    public static bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Refused to open '{address}': only http and https addresses are opened.");
            return false;
        }
        try
        {
            Opener(uri);
            return true;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Could not open {uri}: {ex.Message}");
            return false;
        }
    }

    private static void OpenWithDesktop(Uri uri)
    {
        using var _ = Process.Start(OpenerFor(uri, CurrentSystem));
    }

    public static DesktopSystem CurrentSystem =>
        OperatingSystem.IsWindows() ? DesktopSystem.Windows : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS : DesktopSystem.Linux;

    /// <summary>
    /// How each system opens a web address with the player's own browser. The address is always a
    /// single argument, never part of a shell string; callers only pass http and https.
    /// </summary>
    public static ProcessStartInfo OpenerFor(Uri uri, DesktopSystem system)
    {
        if (system == DesktopSystem.Windows)
            // ShellExecute hands the address to the default browser itself; no cmd.exe in between.
            return new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true };
        var psi = new ProcessStartInfo(system == DesktopSystem.MacOS ? "open" : "xdg-open") { UseShellExecute = false };
        psi.ArgumentList.Add(uri.AbsoluteUri);
        return psi;
    }
}

/// <summary>The desktop families whose opener differs; every other Unix desktop opens like Linux.</summary>
public enum DesktopSystem
{
    Linux,
    Windows,
    MacOS,
}
