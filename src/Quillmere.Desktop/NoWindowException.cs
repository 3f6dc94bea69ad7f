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
    /// <summary>Why no window can be opened, or null. The connection made to find out stays open (in
    /// <paramref name="connection"/>) until <see cref="Release"/>, after the window has its own: an X server left
    /// with no clients resets itself (Xvfb as xvfb-run starts it does), and a window asked for during the reset is
    /// refused, which on a busy machine it often was.</summary>
    public static string? Problem(out IntPtr connection)
    {
        connection = IntPtr.Zero;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return "there is no display (DISPLAY is not set)";
        try
        {
            connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero)
                return $"the display {name} does not answer";
            return null;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libX11.so.6) is not installed";
        }
    }

    public static void Release(ref IntPtr connection)
    {
        if (connection != IntPtr.Zero)
            XCloseDisplay(connection);
        connection = IntPtr.Zero;
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
