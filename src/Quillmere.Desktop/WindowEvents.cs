using System.Runtime.InteropServices;
using Quillmere.Platform;
using Raylib_cs;

namespace Quillmere.Desktop;

/// <summary>The mouse button and focus events of raylib's window, as the window system delivers them.
/// Raylib itself keeps only each button's state at the last poll, so a press released before the next
/// frame (a quick click, a touchpad tap, a scripted click) never shows. Raylib carries GLFW inside its
/// library without exporting it; on Linux the library's symbol table tells where GLFW's functions are,
/// and we put our callbacks in front of raylib's, which still run first. Anything unexpected and we stay
/// off, and the backend reads the button state once a frame as before.</summary>
internal static unsafe class WindowEvents
{
    public enum Kind : byte
    {
        Press,
        Release,
        Focus,
    }

    public readonly record struct Event(Kind Kind, int Button, float X, float Y, bool Focused);

    private static readonly List<Event> Pending = new();
    private static delegate* unmanaged<IntPtr, int, int, int, void> _raylibButton;
    private static delegate* unmanaged<IntPtr, int, void> _raylibFocus;

    public static bool Active { get; private set; }

    /// <summary>Where raylib's GLFW functions and callbacks lie in memory, or why they cannot be found. Reading
    /// the library's file needs no window, so it is done while the window opens.</summary>
    public sealed class Found
    {
        internal Dictionary<string, IntPtr> At { get; } = new();
        public string? WhyNot { get; init; }
    }

    private static readonly string[] Names =
    [
        "InitWindow", "GetWindowHandle", "glfwGetCurrentContext", "glfwSetMouseButtonCallback",
        "glfwSetWindowFocusCallback", "MouseButtonCallback", "WindowFocusCallback",
    ];

    public static Found Find()
    {
        if (!OperatingSystem.IsLinux())
            return new Found { WhyNot = "not on Linux" };
        try
        {
            var file = LoadedRaylib();
            if (file == null)
                return new Found { WhyNot = "raylib's library file was not found" };
            var symbols = ElfSymbols.Read(file, Names);
            if (symbols.Count != Names.Length)
                return new Found { WhyNot = "raylib's library lacks its symbol table" };
            var library = NativeLibrary.Load(file);
            // The file on disk is the one in memory only if both exported functions sit where it says.
            var bias = (ulong)NativeLibrary.GetExport(library, "InitWindow") - symbols["InitWindow"];
            if ((ulong)NativeLibrary.GetExport(library, "GetWindowHandle") - symbols["GetWindowHandle"] != bias)
                return new Found { WhyNot = "raylib's library in memory differs from its file" };
            var found = new Found();
            foreach (var name in Names)
                found.At[name] = (IntPtr)(long)(bias + symbols[name]);
            return found;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or DllNotFoundException
                                       or EntryPointNotFoundException or BadImageFormatException)
        {
            return new Found { WhyNot = ex.Message };
        }
    }

    /// <summary>Installs the callbacks on the current window; returns why not if it could not.</summary>
    public static string? Install(Found found)
    {
        if (found.WhyNot != null)
            return found.WhyNot;
        IntPtr At(string name) => found.At[name];
        var window = ((delegate* unmanaged<IntPtr>)At("glfwGetCurrentContext"))();
        if (window == IntPtr.Zero)
            return "no window";
        var setButton = (delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, int, int, void>, IntPtr>)At("glfwSetMouseButtonCallback");
        var setFocus = (delegate* unmanaged<IntPtr, delegate* unmanaged<IntPtr, int, void>, IntPtr>)At("glfwSetWindowFocusCallback");
        var oldButton = setButton(window, &OnButton);
        if (oldButton != At("MouseButtonCallback"))
        {
            setButton(window, (delegate* unmanaged<IntPtr, int, int, int, void>)oldButton);
            return "raylib's window has other callbacks than expected";
        }
        var oldFocus = setFocus(window, &OnFocus);
        if (oldFocus != At("WindowFocusCallback"))
        {
            setFocus(window, (delegate* unmanaged<IntPtr, int, void>)oldFocus);
            setButton(window, (delegate* unmanaged<IntPtr, int, int, int, void>)oldButton);
            return "raylib's window has other callbacks than expected";
        }
        _raylibButton = (delegate* unmanaged<IntPtr, int, int, int, void>)oldButton;
        _raylibFocus = (delegate* unmanaged<IntPtr, int, void>)oldFocus;
        Active = true;
        return null;
    }

    private static string? LoadedRaylib()
    {
        // Loading it by name makes sure it is mapped before the map is read.
        NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var at = line.IndexOf('/');
            if (at < 0)
                continue;
            var path = line[at..];
            if (Path.GetFileName(path).StartsWith("libraylib.so", StringComparison.Ordinal))
                return path;
        }
        return null;
    }

    /// <summary>Hands every event since the last call to the input, in the order they came.</summary>
    public static void Drain(WindowInput input)
    {
        foreach (var e in Pending)
        {
            switch (e.Kind)
            {
                case Kind.Press:
                    input.ButtonPressed(ButtonOf(e.Button), e.X, e.Y);
                    break;
                case Kind.Release:
                    input.ButtonReleased(ButtonOf(e.Button), e.X, e.Y);
                    break;
                case Kind.Focus:
                    input.FocusChanged(e.Focused);
                    break;
            }
        }
        Pending.Clear();
    }

    public static MouseButtonKind ButtonOf(int glfwButton) => glfwButton switch
    {
        0 => MouseButtonKind.Primary,
        1 => MouseButtonKind.Secondary,
        2 => MouseButtonKind.Middle,
        _ => MouseButtonKind.Other,
    };

    [UnmanagedCallersOnly]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        _raylibButton(window, button, action, mods);
        // Raylib has already taken the pointer moves that came before this press from the same queue.
        var p = Raylib.GetMousePosition();
        Pending.Add(new Event(action == 0 ? Kind.Release : Kind.Press, button, p.X, p.Y, false));
    }

    [UnmanagedCallersOnly]
    private static void OnFocus(IntPtr window, int focused)
    {
        // GLFW lets go of every held button right after this; the input then knows it was no release of ours.
        _raylibFocus(window, focused);
        Pending.Add(new Event(Kind.Focus, 0, 0, 0, focused != 0));
    }
}
