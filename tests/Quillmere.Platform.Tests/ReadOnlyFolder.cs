/*
 * Takes write permission away from a folder and then proves it by trying to write, because mode
 * bits alone do not stop root. Make clears the write bits, probes with Writable, and turns to
 * chattr through Run only if a write still succeeds. Dispose undoes this in reverse, guided by the
 * flag that Make sets.
 */
using System.Diagnostics;

namespace Quillmere.Platform.Tests;

/// <summary>Makes a folder truly read-only for this process, root included: no write permission, and where that is
/// not enough (root), the immutable attribute. Undone on dispose.</summary>
internal sealed class ReadOnlyFolder : IDisposable
{
    private readonly string _dir;
    private bool _immutable;

    private ReadOnlyFolder(string dir) => _dir = dir;

    public static ReadOnlyFolder Make(string dir)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException();
        var ro = new ReadOnlyFolder(dir);
        File.SetUnixFileMode(dir, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead |
                                  UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        if (Writable(dir))
        {
            // True only when chattr exits with 0, so Dispose clears the attribute only if it was
            // set here.
            ro._immutable = Run("chattr", "+i", dir);
            if (!ro._immutable || Writable(dir))
            {
                // The caller gets no object to dispose when this throws, so the folder is restored
                // first.
                ro.Dispose();
                throw new InvalidOperationException($"{dir} cannot be made read-only here (no chattr +i for root?)");
            }
        }
        return ro;
    }

    private static bool Writable(string dir)
    {
        var probe = Path.Combine(dir, ".probe");
        try
        {
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static bool Run(string program, params string[] args)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }

    public void Dispose()
    {
        // The attribute goes first, since an immutable folder refuses a mode change as well.
        if (_immutable)
            Run("chattr", "-i", _dir);
        // The bits are 755: all rights for the owner, read and enter for the rest. The mode the
        // folder had before is not remembered.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_dir, (UnixFileMode)0b111_101_101);
    }
}
