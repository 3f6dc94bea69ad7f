using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmere.Platform;

/// <summary>Which file a path or an open handle is (device and inode), so the lock can tell its own file from one
/// put at its name since. Linux only, through statx, whose record is laid out the same on every processor; null
/// elsewhere or when the call is missing (then callers only look whether the file is there).</summary>
internal readonly record struct FileIdentity(uint DevMajor, uint DevMinor, ulong Inode)
{
    private const int AtFdCwd = -100;
    private const int AtSymlinkNoFollow = 0x100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxIno = 0x100;

    private static bool _missing = !OperatingSystem.IsLinux();

    public static FileIdentity? Of(string path) => Look(() => statx(AtFdCwd, path, AtSymlinkNoFollow, StatxIno, out var b) == 0 ? b : null);

    public static FileIdentity? Of(SafeFileHandle handle)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            var fd = (int)handle.DangerousGetHandle();
            return Look(() => statx(fd, "", AtEmptyPath, StatxIno, out var b) == 0 ? b : null);
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static FileIdentity? Look(Func<Buffer?> call)
    {
        if (_missing)
            return null;
        try
        {
            return call() is { } b ? new FileIdentity(b.DevMajor, b.DevMinor, b.Ino) : null;
        }
        catch (EntryPointNotFoundException)
        {
            _missing = true;
            return null;
        }
    }

    // struct statx: 256 bytes; stx_ino at 32, stx_dev_major and stx_dev_minor at 136 and 140.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Buffer
    {
        [FieldOffset(32)] public ulong Ino;
        [FieldOffset(136)] public uint DevMajor;
        [FieldOffset(140)] public uint DevMinor;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Buffer buffer);
}
