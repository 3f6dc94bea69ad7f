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
                Wrap(message.Length > 0 ? char.ToUpperInvariant(message[0]) + message[1..] : message), null);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // No SDL library beside the program: stderr has said it already.
        }
    }

    /// <summary>Lines of at most <paramref name="width"/> characters, broken between words: some systems' boxes
    /// (X11's) grow as wide as the longest line, past the edge of the screen. A word longer than a line (a path)
    /// stands on a line of its own.</summary>
    internal static string Wrap(string text, int width = 72)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = new System.Text.StringBuilder();
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > width)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }
                if (line.Length > 0)
                    line.Append(' ');
                line.Append(word);
            }
            lines.Add(line.ToString());
        }
        return string.Join('\n', lines);
    }
}
