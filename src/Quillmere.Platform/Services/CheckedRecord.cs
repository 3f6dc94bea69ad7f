using System.Globalization;
using System.Text;

namespace Quillmere.Platform;

/// <summary>The asset files found sound at an earlier start, each by its path, length and time written, so the
/// next start reads only what changed. One line for the folder it belongs to, then one line a file; anything
/// unexpected in it and it counts as no record, so the whole folder is checked again.</summary>
internal static class CheckedRecord
{
    private const string Heading = "Quillmere checked assets 1";

    public static string Stamp(string relative, long length, DateTime writtenUtc) =>
        string.Create(CultureInfo.InvariantCulture, $"{relative}\t{length}\t{writtenUtc.Ticks}");

    /// <summary>The stamps of the files found sound in this folder, or null when there is no usable record.</summary>
    public static HashSet<string>? Read(string file, string root)
    {
        try
        {
            var info = new FileInfo(file);
            // A record is a few kilobytes; anything far bigger is not one.
            if (!info.Exists || info.Length > 1 << 20)
                return null;
            var lines = File.ReadAllLines(file, Encoding.UTF8);
            if (lines.Length == 0 || lines[0] != Heading + "\t" + Path.GetFullPath(root))
                return null;
            return lines.Skip(1).Where(l => l.Length > 0).ToHashSet(StringComparer.Ordinal);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Replaces the record whole (a new file moved over the old), or leaves it if that cannot be done:
    /// the next start then checks everything again, which costs time and nothing else.</summary>
    public static void Write(string file, string root, IEnumerable<string> stamps)
    {
        var temporary = file + ".new-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        try
        {
            // "\n" on every system, as every text file the game writes.
            File.WriteAllText(temporary, string.Concat(stamps.Prepend(Heading + "\t" + Path.GetFullPath(root)).Select(l => l + "\n")), new UTF8Encoding(false));
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Info($"The record of checked assets could not be written ({ex.Message}); the next start checks them all.");
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Nothing more to do: it is a leftover of a few kilobytes.
            }
        }
    }
}
