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

    // A record is a few kilobytes; anything far bigger is not one.
    private const int MaxBytes = 1 << 20;

    /// <summary>The stamps of the files found sound in this folder, or null when there is no usable record.</summary>
    public static HashSet<string>? Read(string file, string root)
    {
        try
        {
            if (!File.Exists(file))
                return null;
            // Read with a cap and without waiting on a pipe; the game writes the record itself, so a link is not one.
            var bytes = DataFile.Read(file, MaxBytes, followLinks: false);
            if (bytes.Length > MaxBytes)
                return null;
            var lines = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes).Split('\n');
            if (lines.Length == 0 || lines[0].TrimEnd('\r') != Heading + "\t" + Path.GetFullPath(root))
                return null;
            return lines.Skip(1).Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).ToHashSet(StringComparer.Ordinal);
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
        if (Replace(file, root, stamps) is { } why)
            Log.Info($"The record of checked assets could not be written ({why}); the next start checks them all.");
    }

    /// <summary>Takes one file out of the record, so the next start checks it again; a record that cannot be
    /// rewritten is deleted instead, which makes the next start check everything.</summary>
    public static void Forget(string file, string root, string relative)
    {
        var known = Read(file, root);
        var prefix = relative + "\t";
        if (known == null || known.RemoveWhere(s => s.StartsWith(prefix, StringComparison.Ordinal)) == 0)
            return;
        if (Replace(file, root, known.Order(StringComparer.Ordinal)) == null)
            return;
        try
        {
            File.Delete(file);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The record of checked assets {file} could not be changed ({ex.Message}); delete it to have " +
                        "every asset checked at the next start.");
        }
    }

    // Null when written, else why not.
    private static string? Replace(string file, string root, IEnumerable<string> stamps)
    {
        var text = string.Join('\n', stamps.Prepend(Heading + "\t" + Path.GetFullPath(root))) + "\n";
        try
        {
            DataFile.Write(file, fs => fs.Write(new UTF8Encoding(false).GetBytes(text)));
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return DataFile.Why(ex);
        }
    }
}
