namespace Quillmere.Platform;

/// <summary>What the player is told about their saved progress, all in one place: each is whole sentences, shown
/// once on screen (the log says the details).</summary>
public static class SaveTexts
{
    public const string Title = "Your progress";

    public static string Recovered(string aside, bool fromLastGood) => fromLastGood
        ? $"Your saved progress was damaged. The game kept everything it could still read and took the rest from its last good copy. The damaged file was kept as {aside}."
        : $"Your saved progress was damaged. The game kept everything it could still read. The damaged file was kept as {aside}.";

    public static string RestoredFromLastGood(string file, string lastGood) =>
        $"Your progress file {file} was missing, so the game took your progress from its last good copy, {lastGood}.";

    public static string CannotSave(string why) =>
        $"Progress can't be saved: {Clause(why)}. The game plays on and keeps what you do until you quit.";

    public static string Unreadable(string file, string why) =>
        CannotSave($"the file {file} cannot be read ({Clause(why)}), so it is left as it is");

    public static string DamagedAndStuck(string file, string why) =>
        CannotSave($"the file {file} is damaged and cannot be moved aside ({Clause(why)}), so it is left as it is");

    /// <summary>A reason put inside a sentence of ours: the system's own text often ends with a full stop of its
    /// own, and the sentence brings its own.</summary>
    public static string Clause(string why) => why.TrimEnd().TrimEnd('.').TrimEnd();

    public static string ChangedElsewhere(string file) =>
        CannotSave($"{file} was changed by another copy of the game or another program, so it is left as it is");

    public static string FolderTaken(string folder) =>
        $"another copy of the game took the data folder {folder} after it was removed";

    /// <summary>Why a write failed, in words (the system's own words last, for the one case it has no name for).</summary>
    public static string WhyNotWritten(Exception ex, string folder) => !Directory.Exists(folder) ? $"its data folder {folder} is gone and cannot be made again" : ex switch
    {
        UnauthorizedAccessException => $"the game may not write to its data folder {folder}",
        DirectoryNotFoundException or FileNotFoundException => $"its data folder {folder} is gone and cannot be made again",
        IOException { HResult: 30 or unchecked((int)0x80070013) } => $"its data folder {folder} is on a disk that is read-only",
        IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => $"the disk that holds {folder} is full",
        IOException { HResult: 122 } => $"the disk space allowed for {folder} is used up",
        IOException { HResult: 5 } => $"the disk that holds {folder} reports an error",
        _ => $"writing to {folder} failed ({DataFile.Why(ex)})",
    };
}
