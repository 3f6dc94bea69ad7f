using System.Text;
using Quillmere.Platform;

namespace Quillmere.Game.Content;

/// <summary>
/// The player's own rooms: one file each, <c>rooms/NAME.quillroom</c> in the data folder, read by
/// <see cref="RoomFile"/> with its limits. A name becomes a file name only when it is safe on every system; whatever
/// stands at a room's name that is not a plain file (a link, a pipe, a folder) is refused, never read through or
/// written into, and every write is a fresh file moved into place (<see cref="DataFile"/>), so nothing is ever
/// written outside the folder. Every failure comes back as a reason in words for the screen to say.
/// </summary>
public sealed class PlayerRooms(string dataFolder)
{
    public const string Extension = ".quillroom";
    public const string FolderName = "rooms";

    /// <summary>How many files the folder listing looks at, so a folder of thousands never stalls the map.</summary>
    public const int MaxListed = 200;

    /// <summary>The store of the data folder this copy of the game holds; set at start (tests set their own).</summary>
    public static PlayerRooms? Current { get; set; }

    /// <summary>The folder the rooms are kept in.</summary>
    public string Folder { get; } = Path.Combine(Path.GetFullPath(dataFolder), FolderName);

    /// <summary>One file of the folder: readable with its layout, or refused with why.</summary>
    public sealed record Entry(string Name, string File, RoomLayout? Layout, string? Refused)
    {
        public bool Readable => Layout != null;
    }

    /// <summary>What an action came to: done, or the reason it was not, in words.</summary>
    public readonly record struct Outcome(string? Reason)
    {
        public bool Ok => Reason == null;
        public static readonly Outcome Done = new(null);
    }

    /// <summary>A room read by name: its layout, or the reason it cannot be played.</summary>
    public readonly record struct ReadResult(RoomLayout? Layout, string? Reason)
    {
        public bool Ok => Layout != null;
    }

    /// <summary>The file a name is kept in (the name must pass <see cref="WhyNotAName"/>).</summary>
    public string FileOf(string name) => Path.Combine(Folder, name + Extension);

    /// <summary>Every room file in the folder, by name (letters before case), each read and checked; a file that is
    /// refused is listed with why, so the player can see it and delete or mend it.</summary>
    public IReadOnlyList<Entry> List()
    {
        var list = new List<Entry>();
        if (WhyFolderUnusable(create: false) is { } why)
        {
            if (why != NoFolder)
                Log.Warning($"The player's rooms are not read: {why}.");
            return list;
        }
        IEnumerable<string> files;
        try
        {
            files = Directory.EnumerateFileSystemEntries(Folder, "*" + Extension).Take(MaxListed).ToList();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The player's rooms in {Folder} cannot be listed: {ex.Message}");
            return list;
        }
        foreach (var file in files.Order(StringComparer.OrdinalIgnoreCase).ThenBy(f => f, StringComparer.Ordinal))
        {
            var name = Path.GetFileName(file)[..^Extension.Length];
            if (WhyNotAName(name) is { } bad)
            {
                list.Add(new Entry(name, file, null, bad));
                continue;
            }
            var read = ReadFile(file);
            list.Add(new Entry(name, file, read.Layout, read.Reason));
        }
        return list;
    }

    /// <summary>The room of that name, read and checked.</summary>
    public ReadResult Read(string name)
    {
        if (WhyNotAName(name) is { } bad)
            return new ReadResult(null, bad);
        if (WhyFolderUnusable(create: false) is { } why)
            return new ReadResult(null, why == NoFolder ? Texts.NoSuchRoom(name) : why);
        return ReadFile(FileOf(name), name);
    }

    /// <summary>Keeps the bytes as the room of that name, replacing the room's old file if it has one. The bytes
    /// are checked as any room file is; a room that would be refused when read is not kept.</summary>
    public Outcome Save(string name, byte[] bytes)
    {
        if (WhyNotAName(name) is { } bad)
            return new Outcome(bad);
        try
        {
            Check(bytes);
        }
        catch (RoomFileRefused ex)
        {
            return new Outcome(Texts.NotKept(name, ex.Reason));
        }
        if (WhyFolderUnusable(create: true) is { } why)
            return new Outcome(why);
        if (Spelled(name) is { } other && other != name)
            return new Outcome(Texts.TakenAs(name, other));
        if (WhyNotPlain(FileOf(name)) is { } notPlain)
            return new Outcome(notPlain);
        return Written(() => DataFile.Write(FileOf(name), fs => fs.Write(bytes)));
    }

    /// <summary>Gives a room a new name; a room already of that name is never replaced.</summary>
    public Outcome Rename(string oldName, string newName)
    {
        if (WhyNotAName(newName) is { } bad)
            return new Outcome(bad);
        if (!SafeToTouch(oldName))
            return new Outcome(Texts.NoSuchRoom(oldName));
        if (WhyFolderUnusable(create: false) is { } why)
            return new Outcome(why == NoFolder ? Texts.NoSuchRoom(oldName) : why);
        var from = FileOf(oldName);
        if (WhyNotPlain(from) is { } notPlain)
            return new Outcome(notPlain);
        if (!File.Exists(from))
            return new Outcome(Texts.NoSuchRoom(oldName));
        // A change of case alone is the same room on systems that ignore case.
        if (Spelled(newName) is { } taken && !string.Equals(taken, oldName, StringComparison.Ordinal))
            return new Outcome(Texts.AlreadyThere(newName));
        if (oldName == newName)
            return Outcome.Done;
        return Written(() =>
        {
            if (string.Equals(oldName, newName, StringComparison.OrdinalIgnoreCase))
            {
                // Through a name of its own, so a system that ignores case sees a real change.
                var between = from + ".renaming";
                File.Move(from, between, overwrite: false);
                File.Move(between, FileOf(newName), overwrite: false);
            }
            else
                File.Move(from, FileOf(newName), overwrite: false);
        });
    }

    /// <summary>Removes the room's file (a link standing at its name is removed, never what it points at).</summary>
    public Outcome Delete(string name)
    {
        if (!SafeToTouch(name))
            return new Outcome(Texts.NoSuchRoom(name));
        if (WhyFolderUnusable(create: false) is { } why)
            return new Outcome(why == NoFolder ? Texts.NoSuchRoom(name) : why);
        var file = FileOf(name);
        var info = new FileInfo(file);
        if (info.LinkTarget == null && Directory.Exists(file))
            return new Outcome(Texts.NotAFile(name));
        if (!info.Exists && info.LinkTarget == null)
            return new Outcome(Texts.NoSuchRoom(name));
        return Written(() => File.Delete(file));
    }

    /// <summary>A file from elsewhere (dropped on the window, given on the command line, opened through the file
    /// dialog): read with the room file's limits, checked, and kept under a name of its own taken from the file's
    /// name (" 2", " 3"... when that name is taken by another room). The name it was kept as, or why not.</summary>
    public (string? Name, string? Reason) Import(string path)
    {
        byte[] bytes;
        var shown = Path.GetFileName(path);
        try
        {
            bytes = DataFile.Read(path, RoomFile.MaxBytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (null, Texts.CannotOpen(shown, ex is FileNotFoundException ? Texts.NotThere : DataFile.Why(ex)));
        }
        try
        {
            foreach (var note in Check(bytes).Notes)
                Log.Info($"The room file {shown}: {note}.");
        }
        catch (RoomFileRefused ex)
        {
            Log.Warning($"The room file {path} is refused: {ex.Reason}.");
            return (null, Texts.Refused(shown, ex.Reason));
        }
        var name = NameFrom(Path.GetFileNameWithoutExtension(path));
        // The very same room already kept is played from its own file rather than copied again.
        for (var n = 1; n <= MaxListed; n++)
        {
            var candidate = n == 1 ? name : Trim(name, MaxNameLength - 1 - n.ToString(System.Globalization.CultureInfo.InvariantCulture).Length) + " " + n;
            var there = Spelled(candidate);
            if (there != null)
            {
                if (there == candidate && SameBytes(FileOf(candidate), bytes))
                    return (candidate, null);
                continue;
            }
            var saved = Save(candidate, bytes);
            return saved.Ok ? (candidate, null) : (null, saved.Reason);
        }
        return (null, Texts.TooMany);
    }

    /// <summary>A copy of the room's file where the player chose (through the system's save dialog): a fresh file
    /// moved into place there, so a link at that name is replaced, never written through.</summary>
    public Outcome CopyTo(string name, string path)
    {
        if (WhyNotAName(name) is { } bad)
            return new Outcome(bad);
        byte[] bytes;
        try
        {
            bytes = DataFile.Read(FileOf(name), RoomFile.MaxBytes, followLinks: false);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new Outcome(ex is FileNotFoundException ? Texts.NoSuchRoom(name) : Texts.Refused(name + Extension, DataFile.Why(ex)));
        }
        try
        {
            DataFile.Write(path, fs => fs.Write(bytes));
            return Outcome.Done;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new Outcome(Texts.CopyFailed(Path.GetFileName(path), DataFile.Why(ex)));
        }
    }

    /// <summary>Reads the bytes as a player's room file, with every limit; throws <see cref="RoomFileRefused"/>.</summary>
    public static RoomLayout Check(ReadOnlySpan<byte> bytes)
    {
        var layout = RoomFile.Read(bytes, 1, RoomLayout.IsItemPicture, RoomTable.Count);
        // A player's room stands in one of the eight rooms, whose backdrop, tools and clock it takes.
        if (layout.Background.Length > 0 && layout.Background != BuiltInBackground(layout.Room))
            throw new RoomFileRefused($"its backdrop \"{layout.Background}\" is not the picture of room {layout.Room}");
        if (layout.Items.Count == 0)
            throw new RoomFileRefused("it has nothing to tidy");
        // The tidy picture a "_A" thing turns into must be there too.
        foreach (var (key, record) in layout.Items)
        {
            var tidy = ItemsData.SecondPictureName(ItemsData.BaseName(key));
            if (!RoomLayout.IsItemPicture(record.PICTURE_ROOM > 0 ? record.PICTURE_ROOM : layout.Room, tidy))
                throw new RoomFileRefused($"\"{key}\" has no tidy picture \"{tidy}\"");
        }
        return layout;
    }

    /// <summary>The picture name a built-in room's file gives its backdrop, the only one a player's file may give.</summary>
    public static string BuiltInBackground(int room) => $"art/rooms/Room{room}.png";

    public const int MaxNameLength = RoomFile.MaxNameLength;

    /// <summary>Why the name cannot be a room's name, in words; null when it can. A room's name is its file's name,
    /// so it holds no path characters or dots at its ends, is no name Windows keeps for devices, and only has
    /// characters the game's fonts draw (so its map card can show it).</summary>
    public static string? WhyNotAName(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return Texts.NameEmpty;
        if (name.Length > MaxNameLength)
            return Texts.NameTooLong(MaxNameLength);
        if (name != name.Trim() || name.StartsWith('.') || name.EndsWith('.') || name.Contains("..", StringComparison.Ordinal))
            return Texts.NameEnds;
        foreach (var c in name)
            if (!Drawable(c))
                return Texts.NameCharacter(c);
        var stem = name.Split('.')[0].TrimEnd();
        if (ReservedOnWindows(stem))
            return Texts.NameReserved(name);
        return null;
    }

    /// <summary>A safe room name made from any text (a file's name): characters that may not be in a name dropped,
    /// the rest trimmed to the length a name may have; "Room" when nothing is left.</summary>
    public static string NameFrom(string text)
    {
        var sb = new StringBuilder();
        foreach (var c in text)
            sb.Append(Drawable(c) && c != '.' ? c : ' ');
        var name = Trim(string.Join(' ', sb.ToString().Split(' ', StringSplitOptions.RemoveEmptyEntries)), MaxNameLength);
        return WhyNotAName(name) == null ? name : name.Length > 0 && WhyNotAName(name + " room") == null ? name + " room" : "Room";
    }

    // Letters, digits, spaces and the few marks the game's fonts draw; never a path character.
    private static bool Drawable(char c) =>
        char.IsAsciiLetterOrDigit(c) || c is ' ' or '-' or '_' or '\'' or '!' or ',' or '.' or '(' or ')' or '&' or '+' or '#'
            or '\u00E9' or '\u2019';

    private static bool ReservedOnWindows(string stem)
    {
        var upper = stem.ToUpperInvariant();
        if (upper is "CON" or "PRN" or "AUX" or "NUL" or "CONIN$" or "CONOUT$")
            return true;
        return upper.Length == 4 && (upper.StartsWith("COM", StringComparison.Ordinal) || upper.StartsWith("LPT", StringComparison.Ordinal))
                                 && upper[3] is >= '0' and <= '9';
    }

    private static string Trim(string text, int max) => text.Length <= max ? text : text[..max].TrimEnd('.', ' ');

    private const string NoFolder = "no folder";

    // The rooms folder must be a folder of the data folder's own: a link there would take writes elsewhere.
    private string? WhyFolderUnusable(bool create)
    {
        try
        {
            var info = new DirectoryInfo(Folder);
            if (info.LinkTarget != null)
                return Texts.FolderIsLink(Folder);
            if (File.Exists(Folder))
                return Texts.FolderIsFile(Folder);
            if (!info.Exists)
            {
                if (!create)
                    return NoFolder;
                Directory.CreateDirectory(Folder);
            }
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Texts.CannotSave(SaveTexts.WhyNotWritten(ex, Path.GetDirectoryName(Folder)!));
        }
    }

    // Whatever stands at the file's name must be nothing or a plain file: a link, a pipe or a folder is refused.
    private static string? WhyNotPlain(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var info = new FileInfo(file);
        if (info.LinkTarget != null)
            return Texts.NotAFile(name);
        if (Directory.Exists(file))
            return Texts.NotAFile(name);
        if (!info.Exists)
            return null;
        try
        {
            DataFile.Read(file, 0, followLinks: false);
            return null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Texts.NotAFile(name);
        }
    }

    // The spelling a room of this name (case aside) has in the folder, or null when there is none.
    private string? Spelled(string name)
    {
        try
        {
            if (!Directory.Exists(Folder))
                return null;
            foreach (var file in Directory.EnumerateFileSystemEntries(Folder, "*" + Extension))
            {
                var there = Path.GetFileName(file)[..^Extension.Length];
                if (string.Equals(there, name, StringComparison.OrdinalIgnoreCase))
                    return there;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Unlisted: the write that follows says what is wrong.
        }
        return null;
    }

    // Names the store itself may touch: any name a file of the folder can have, but never one that leads out of it.
    private static bool SafeToTouch(string name) =>
        name.Length is > 0 and <= 255 && name.IndexOfAny(['/', '\\', '\0', ':']) < 0 && name is not ("." or "..");

    private static bool SameBytes(string file, byte[] bytes)
    {
        try
        {
            return DataFile.Read(file, RoomFile.MaxBytes, followLinks: false).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private ReadResult ReadFile(string file, string? name = null)
    {
        name ??= Path.GetFileNameWithoutExtension(file);
        byte[] bytes;
        try
        {
            bytes = DataFile.Read(file, RoomFile.MaxBytes, followLinks: false);
        }
        catch (FileNotFoundException)
        {
            return new ReadResult(null, Texts.NoSuchRoom(name));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return new ReadResult(null, Texts.Refused(name + Extension, DataFile.Why(ex)));
        }
        try
        {
            return new ReadResult(Check(bytes), null);
        }
        catch (RoomFileRefused ex)
        {
            return new ReadResult(null, Texts.Refused(name + Extension, ex.Reason));
        }
    }

    private Outcome Written(Action write)
    {
        try
        {
            write();
            return Outcome.Done;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            var why = SaveTexts.WhyNotWritten(ex, Folder);
            Log.Warning($"A player's room was not written in {Folder}: {DataFile.Why(ex)}");
            return new Outcome(Texts.CannotSave(why));
        }
    }

    /// <summary>What the player is told about their rooms: whole sentences, in one place.</summary>
    public static class Texts
    {
        public static string NameEmpty => Platform.Texts.Get("rooms-name-empty");
        public static string NameEnds => Platform.Texts.Get("rooms-name-ends");
        public static string NotThere => Platform.Texts.Get("rooms-not-there");
        public static string TooMany => Platform.Texts.Get("rooms-too-many");
        public static string Heading => Platform.Texts.Get("rooms-heading");
        public static string Made => Platform.Texts.Get("rooms-made");
        public static string NoCoins => Platform.Texts.Get("rooms-no-coins");

        public static string NameTooLong(int max) => Platform.Texts.Get("rooms-name-too-long", ("max", max));

        public static string NameCharacter(char c) => char.IsControl(c) || char.IsWhiteSpace(c)
            ? Platform.Texts.Get("rooms-name-character-blank")
            : Platform.Texts.Get("rooms-name-character", ("c", c.ToString()));

        public static string NameReserved(string name) => Platform.Texts.Get("rooms-name-reserved", ("name", name));

        public static string NoSuchRoom(string name) => Platform.Texts.Get("rooms-no-such-room", ("name", name));

        public static string AlreadyThere(string name) => Platform.Texts.Get("rooms-already-there", ("name", name));

        public static string TakenAs(string name, string other) => Platform.Texts.Get("rooms-taken-as", ("name", name), ("other", other));

        public static string NotAFile(string name) => Platform.Texts.Get("rooms-not-a-file", ("name", name));

        public static string NotKept(string name, string why) => Platform.Texts.Get("rooms-not-kept", ("name", name), ("why", why));

        public static string Refused(string file, string why) => Platform.Texts.Get("rooms-refused", ("file", file), ("why", why));

        public static string CannotOpen(string file, string why) => Platform.Texts.Get("rooms-cannot-open", ("file", file), ("why", why));

        public static string CopyFailed(string file, string why) => Platform.Texts.Get("rooms-copy-failed", ("file", file), ("why", why));

        public static string Copied(string name, string path) => Platform.Texts.Get("rooms-copied", ("name", name), ("path", path));

        public static string CannotSave(string why) => Platform.Texts.Get("rooms-cannot-save", ("why", why));

        public static string FolderIsLink(string folder) => Platform.Texts.Get("rooms-folder-is-link", ("folder", folder));

        public static string FolderIsFile(string folder) => Platform.Texts.Get("rooms-folder-is-file", ("folder", folder));
    }
}
