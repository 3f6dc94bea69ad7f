using System.Runtime.InteropServices;
using Quillmere.Platform;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

public sealed unsafe partial class SdlBackend
{
    /// <summary>Why the window is gone though nobody asked the game to quit (it was destroyed by another program),
    /// or null: the frame loop ends the game with it.</summary>
    public string? WindowGone { get; private set; }

    /// <summary>Called when the connection to the display breaks: the X library ends the process as soon as this
    /// returns, so whatever is to be kept is written in it, and the reason logged.</summary>
    public static Action<string>? DisplayLost { get; set; }

    private static SdlBackend? _xWindowOwner;
    private static nint _xWindow;
    private static delegate* unmanaged[Cdecl]<nint, nint, int> _xPreviousErrorHandler;
    private static delegate* unmanaged[Cdecl]<nint, nint> _xOpenDisplay;
    private static delegate* unmanaged[Cdecl]<nint, int> _xCloseDisplay;
    private static int _xBroken;

    // X's own handlers print a line and end the process: a display that died or a window destroyed from outside
    // would leave no word in the log and lose the leave time and the window's place. The X library is SDL's, so
    // only its handlers are replaced; everything else is as SDL set it up.
    private void WatchX11()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return;
        if (!NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setError)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setIo)
            || !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            return;
        _xOpenDisplay = (delegate* unmanaged[Cdecl]<nint, nint>)open;
        _xCloseDisplay = (delegate* unmanaged[Cdecl]<nint, int>)close;
        _xWindow = (nint)SDL_GetNumberProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        _xWindowOwner = this;
        _xPreviousErrorHandler = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, delegate* unmanaged[Cdecl]<nint, nint, int>>)setError)(&XError);
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setIo)(&XIoError);
    }

    // BadWindow and BadDrawable naming our own window: another program destroyed it (errors about it come until SDL
    // has let go of it, some after the window was closed). Any other error goes to the handler that was there before.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int XError(nint display, nint errorEvent)
    {
        // XErrorEvent: int type; Display*; XID resourceid; unsigned long serial; unsigned char error_code, ...
        var resource = *(nint*)(errorEvent + 16);
        var code = *(byte*)(errorEvent + 32);
        if (_xWindowOwner is { } owner && _xWindow != 0 && resource == _xWindow && code is 3 or 9)
        {
            owner.WindowGone ??= "the window was closed from outside (another program destroyed it)";
            return 0;
        }
        return _xPreviousErrorHandler != null ? _xPreviousErrorHandler(display, errorEvent) : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int XIoError(nint display)
    {
        // A second break while the first is being written up: the X library ends the process as it would.
        if (Interlocked.Exchange(ref _xBroken, 1) != 0)
            return 0;
        // A server that still answers cut only this program's connection (xkill, a window manager's force quit).
        var fresh = _xOpenDisplay != null ? _xOpenDisplay(0) : 0;
        if (fresh != 0)
            _xCloseDisplay(fresh);
        var why = fresh != 0
            ? "the window was closed from outside (its connection to the display was cut)"
            : "the display was lost (the X server ended or stopped answering)";
        try
        {
            _xWindowOwner?.SavePlace();
            DisplayLost?.Invoke(why);
        }
        catch (Exception ex)
        {
            Log.Error($"While the game stopped for {why}: {ex}");
        }
        return 0;
    }
}
