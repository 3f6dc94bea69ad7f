/*
 * Turns a request to open or save into one of SDL's native dialogs and hands the picked path to a
 * callback. Both entry points go through Ask, which copies the filter into native memory, files
 * the question under a fresh number and gives SDL that number as its user data. Answered later
 * takes the question out by its number, runs the callback on whichever thread SDL used, and frees
 * the memory.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmere.Platform;
using SDL;
using static SDL.SDL3;

namespace Quillmere.Desktop;

/// <summary>The system's open and save dialogs through SDL, behind the game's <see cref="IFileDialogs"/>. SDL answers
/// later, on a thread of its choosing; each question keeps its filter's text alive until its answer comes.</summary>
internal sealed unsafe class FileDialogs(SDL_Window* window) : IFileDialogs
{
    private sealed class Asked(Action<string> chosen, IntPtr name, IntPtr pattern, IntPtr filter)
    {
        public readonly Action<string> Chosen = chosen;

        /// <summary>
        /// Each block goes back to the allocator it came from: the two strings as CoTaskMem, the
        /// struct as HGlobal. Call it once, after SDL has finished with the filter.
        /// </summary>
        public void Free()
        {
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(pattern);
            Marshal.FreeHGlobal(filter);
        }
    }

    private static readonly ConcurrentDictionary<IntPtr, Asked> Waiting = new();
    private static long _next;
    private readonly SDL_Window* _window = window;

    public void Open(string title, string filterName, string extension) =>
        Ask(open: true, filterName, extension, SystemFiles.Arrive);

    /// <summary>
    /// The extension comes without its dot and is compared ignoring case: with "json", "castle"
    /// becomes "castle.json" while "castle.JSON" stays.
    /// </summary>
    public void Save(string title, string suggestedName, string filterName, string extension, Action<string> chosen) =>
        Ask(open: false, filterName, extension, path => chosen(path.EndsWith("." + extension, StringComparison.OrdinalIgnoreCase) ? path : path + "." + extension));

    private void Ask(bool open, string filterName, string extension, Action<string> chosen)
    {
        var name = Marshal.StringToCoTaskMemUTF8(filterName);
        var pattern = Marshal.StringToCoTaskMemUTF8(extension);
        var filter = Marshal.AllocHGlobal(sizeof(SDL_DialogFileFilter));
        *(SDL_DialogFileFilter*)filter = new SDL_DialogFileFilter { name = (byte*)name, pattern = (byte*)pattern };
        var id = (IntPtr)Interlocked.Increment(ref _next);
        // Filed before the dialog is shown, since the answer may come before the call returns and
        // would find no question.
        Waiting[id] = new Asked(chosen, name, pattern, filter);
        if (open)
            SDL_ShowOpenFileDialog(&Answered, id, _window, (SDL_DialogFileFilter*)filter, 1, (byte*)null, false);
        else
            SDL_ShowSaveFileDialog(&Answered, id, _window, (SDL_DialogFileFilter*)filter, 1, (byte*)null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Answered(IntPtr id, byte** files, int filter)
    {
        // Removal lets one answer claim the question, so its memory is freed once.
        if (!Waiting.TryRemove(id, out var asked))
            return;
        try
        {
            // A null list means the dialog failed; a list whose first entry is null means the
            // player cancelled, and no callback runs.
            if (files == null)
            {
                var why = SDL_GetError() ?? "no reason given";
                Log.Warning("The system's file dialog could not be shown: " + why);
                SystemFiles.DialogFailed(why);
            }
            else if (*files != null)
                asked.Chosen(Marshal.PtrToStringUTF8((IntPtr)(*files)) ?? "");
        }
        catch (Exception ex)
        {
            // Never through SDL's own stack: said, and the game plays on.
            Log.Error("A file dialog's answer failed: " + ex);
        }
        finally
        {
            asked.Free();
        }
    }
}
