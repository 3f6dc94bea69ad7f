using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>Why the game could not start or had to stop, said in a box of the system's own: a player who
/// double-clicked the program has no console to read it on, and one looking at the window would see it vanish.
/// SDL shows it without a window of ours.</summary>
internal static class FatalBox
{
    /// <param name="started">The game had opened its window: it stopped, rather than failed to start.</param>
    public static unsafe void Show(string message, bool started = false)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, started ? "Quillmere had to stop" : "Quillmere could not start",
                message.Length > 0 ? char.ToUpperInvariant(message[0]) + message[1..] : message, null);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No SDL library beside the program: stderr has said it already.
        }
    }
}
