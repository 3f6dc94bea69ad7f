namespace Quillmere.Platform;

/// <summary>What the player is told about their saved progress, all in one place: each is whole sentences, shown
/// once on screen (the log says the details). Each text is made in English for the log, and remembered with its ids
/// (<see cref="WordsFor"/>), so the notice shows it in the player's language when it comes on screen.</summary>
public static class SaveTexts
{
    public const string Title = "Your progress";

    private static readonly Dictionary<string, Words> Said = new(StringComparer.Ordinal);

    /// <summary>The table's words of a text made here (null for any other text).</summary>
    public static Words? WordsFor(string text)
    {
        lock (Said)
            return Said.TryGetValue(text, out var words) ? words : (Words?)null;
    }

    // A clause made here goes into a sentence as its words, so it too is said in the language the notice is shown in.
    private static object Part(string clause) => WordsFor(clause) is { } words ? words : clause;

    private static string Say(string id, params (string Name, object Value)[] args)
    {
        var english = Texts.InEnglish(id, args);
        lock (Said)
            Said[english] = Words.Of(id, args);
        return english;
    }

    public static string Recovered(string aside, bool fromLastGood) =>
        Say(fromLastGood ? "save-recovered-copy" : "save-recovered", ("aside", aside));

    public static string RestoredFromLastGood(string file, string lastGood) => Say("save-restored", ("file", file), ("copy", lastGood));

    public static string CannotSave(string why) => Say("save-cannot", ("why", Part(Clause(why))));

    public static string Unreadable(string file, string why) =>
        CannotSave(Say("save-why-unreadable", ("file", file), ("reason", Clause(why))));

    public static string DamagedAndStuck(string file, string why) =>
        CannotSave(Say("save-why-stuck", ("file", file), ("reason", Clause(why))));

    /// <summary>A reason put inside a sentence of ours: the system's own text often ends with a full stop of its
    /// own, and the sentence brings its own.</summary>
    public static string Clause(string why) => why.TrimEnd().TrimEnd('.').TrimEnd();

    public static string ChangedElsewhere(string file) => CannotSave(Say("save-why-changed", ("file", file)));

    public static string FolderTaken(string folder) => Say("save-why-taken", ("folder", folder));

    /// <summary>The same, with what stands where the lock file was.</summary>
    public static string FolderTaken(string folder, string what) => Say("save-why-taken-what", ("folder", folder), ("reason", what));

    /// <summary>Why a write failed, in words (the system's own words last, for the one case it has no name for).</summary>
    public static string WhyNotWritten(Exception ex, string folder) => !Directory.Exists(folder) ? Say("save-why-gone", ("folder", folder)) : ex switch
    {
        UnauthorizedAccessException => Say("save-why-denied", ("folder", folder)),
        DirectoryNotFoundException or FileNotFoundException => Say("save-why-gone", ("folder", folder)),
        IOException { HResult: 30 or unchecked((int)0x80070013) } => Say("save-why-readonly", ("folder", folder)),
        IOException { HResult: 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => Say("save-why-full", ("folder", folder)),
        IOException { HResult: 122 } => Say("save-why-quota", ("folder", folder)),
        IOException { HResult: 5 } => Say("save-why-disk", ("folder", folder)),
        _ => Say("save-why-failed", ("folder", folder), ("reason", DataFile.Why(ex))),
    };
}
