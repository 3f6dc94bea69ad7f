using System.Collections.Concurrent;

namespace Quillmere.Platform;

/// <summary>The system's own ways to hand the game a file, behind one seam the game calls without knowing the
/// window library: a file dropped on the window, the system's open and save dialogs. Whatever arrives waits in one
/// queue (the dialogs answer on a thread of their own) until the game takes it.</summary>
public static class SystemFiles
{
    private static readonly ConcurrentQueue<string> Arrived = new();
    private static readonly ConcurrentQueue<string> Failed = new();

    /// <summary>The system's file dialogs, when the backend has them (the desktop's; none headless).</summary>
    public static IFileDialogs? Dialogs { get; set; }

    /// <summary>A file given to the game (dropped on the window, chosen in the open dialog); any thread.</summary>
    public static void Arrive(string path)
    {
        if (!string.IsNullOrEmpty(path))
            Arrived.Enqueue(path);
    }

    public static bool TryTake(out string path) => Arrived.TryDequeue(out path!);

    /// <summary>A dialog that could not be shown, with the system's words; any thread.</summary>
    public static void DialogFailed(string why) => Failed.Enqueue(why);

    public static bool TryTakeFailure(out string why) => Failed.TryDequeue(out why!);

    /// <summary>Nothing waiting and no dialogs: a new run's start.</summary>
    public static void Forget()
    {
        Arrived.Clear();
        Failed.Clear();
        Dialogs = null;
    }
}

/// <summary>The system's file dialogs. Each answers later, on any thread; a cancelled dialog answers nothing.</summary>
public interface IFileDialogs
{
    /// <summary>Asks for a file to open; the chosen one arrives through <see cref="SystemFiles.Arrive"/>.</summary>
    void Open(string title, string filterName, string extension);

    /// <summary>Asks where to save a copy; <paramref name="chosen"/> gets the path.</summary>
    void Save(string title, string suggestedName, string filterName, string extension, Action<string> chosen);
}
