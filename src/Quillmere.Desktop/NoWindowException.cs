using System.Runtime.InteropServices;

namespace Quillmere.Desktop;

/// <summary>The window could not be opened: no display, or one that refused us.</summary>
public sealed class NoWindowException(string why) : Exception(
    $"no window could be opened: {why}. To run without a window use --headless (with --frames), " +
    "or start the same command under a virtual display: xvfb-run -a <command>");

/// <summary>Asks the X server for a connection before raylib does: raylib only warns when it gets none and then
/// crashes the process inside its own start-up, so by then it is too late to say anything.</summary>
internal static class Display
{
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "there is no display (DISPLAY is not set)";
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
                return $"the display {name} does not answer";
            XCloseDisplay(display);
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libX11.so.6) is not installed";
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
