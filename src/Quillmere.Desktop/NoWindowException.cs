namespace Quillmere.Desktop;

/// <summary>The window could not be opened: no display, or one that refused us (SDL says which).</summary>
public sealed class NoWindowException(string why) : Exception(
    $"no window could be opened: {why.TrimEnd('.', ' ')}. To run without a window use --headless (with --frames)" +
    (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? ", or start the same command under a virtual display: xvfb-run -a <command>" : ""));
