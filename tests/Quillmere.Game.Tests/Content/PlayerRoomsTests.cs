/*
 * Exercises PlayerRooms against real folders on disk: saving, reading, listing, renaming, deleting
 * and importing rooms, and the checks a room file must pass. Each test case gets a fresh instance,
 * and with it a new data folder and a second folder beside it that stands for the rest of the
 * disk; many tests end by showing that the second folder is unchanged. Write turns a RoomLayout
 * into the bytes of a room file, and nearly all the tests build their input with it, spoiling the
 * result where a refusal is wanted. Store calls report failure through Ok and Reason, while
 * PlayerRooms.Check throws RoomFileRefused.
 */
using System.Numerics;
using System.Text;
using System.Text.Json;
using Quillmere.Game.Content;
using Quillmere.Game.State;
using Quillmere.Platform;
using Quillmere.Platform.Tests;

namespace Quillmere.Game.Tests.Content;

/// <summary>The store of the player's rooms in the data folder: names that are safe file names on every system,
/// nothing but plain files read or written, every failure said in words, and a built-in room written out and read
/// back equal to its record.</summary>
public sealed class PlayerRoomsTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test case a folder of its own, so leftovers from one cannot change what
    /// another finds.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "quillmere-rooms-" + Guid.NewGuid().ToString("N"));
    private readonly string _outside;
    private readonly PlayerRooms _store;

    public PlayerRoomsTests()
    {
        // The rooms folder itself is not made here. Tests that plant something in it create it
        // first, and the test for a linked folder needs its path still free.
        Directory.CreateDirectory(_data);
        // A sibling of the data folder, not a child: the name test demands that the data folder
        // hold nothing but the rooms folder.
        _outside = _data + "-outside";
        Directory.CreateDirectory(_outside);
        _store = new PlayerRooms(_data);
    }

    public void Dispose()
    {
        // The data folder goes first. Where its rooms folder is a link to the outside folder, the
        // recursive delete removes the link and does not go through it, so the outside folder is
        // still there for the second turn.
        foreach (var dir in (string[])[_data, _outside])
            if (Directory.Exists(dir))
                Directory.Delete(dir, recursive: true);
    }

    /// <summary>A room written the way a player's file is: every field a built-in record has, the game's own names.</summary>
    internal static byte[] Write(RoomLayout layout, Action<Utf8JsonWriter>? extra = null)
    {
        using var ms = new MemoryStream();
        // Indented output puts a space after each colon, and the refusal cases below search for
        // text such as "version": 1 with that space. Without the indenting their replacements
        // would match nothing and the file would stay valid.
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", RoomFile.Version);
            w.WriteNumber("room", layout.Room);
            w.WriteString("background", PlayerRooms.BuiltInBackground(layout.Room));
            w.WriteNumber("pictureShiftY", layout.PictureShiftY);
            Point(w, "pictureSize", layout.PictureSize);
            w.WriteStartObject("anchors");
            foreach (var (name, p) in layout.Anchors)
                Point(w, name, p);
            w.WriteEndObject();
            Point(w, "bin", layout.Bin);
            w.WriteStartArray("toolSlots");
            foreach (var s in layout.ToolSlots)
                Pair(w, s);
            w.WriteEndArray();
            Point(w, "topLeftBorder", layout.TopLeftBorder);
            w.WriteStartObject("tutorial");
            if (layout.TutorialWipe != null)
                w.WriteString("wipe", layout.TutorialWipe);
            if (layout.TutorialTap != null)
                w.WriteString("tap", layout.TutorialTap);
            if (layout.TutorialDrag != null)
                w.WriteString("drag", layout.TutorialDrag);
            w.WriteEndObject();
            // Called between two properties of the top-level object, so the callback may write
            // whole properties there but must leave open nothing that it starts.
            extra?.Invoke(w);
            w.WriteStartArray("items");
            foreach (var (key, r) in layout.Items)
            {
                w.WriteStartObject();
                w.WriteString("key", key);
                // Enum values go out by name, not by number, so the file does not depend on the
                // order in which the enum declares them.
                w.WriteString("action", r.ACTION.ToString());
                Point(w, "scale", r.SCALE);
                List(w, "start", r.START_POS_ANCHORS);
                // An empty anchor is left out instead of being written as an empty string; the
                // reader has to give back the empty string for the missing field, or the round
                // trip fails. The holder below follows the same rule.
                if (r.END_POS_ANCHOR.Length > 0)
                    w.WriteString("end", r.END_POS_ANCHOR);
                w.WriteString("tool", r.TOOL.ToString());
                w.WriteNumber("startRot", r.START_ROT);
                w.WriteNumber("endRot", r.END_ROT);
                w.WriteNumber("endScale", r.END_SCALE_FACTOR);
                if (r.ITEM_HOLDER.Length > 0)
                    w.WriteString("holder", r.ITEM_HOLDER);
                w.WriteBoolean("destroyWithHolder", r.DESTROY_WITH_I_H);
                List(w, "needs", r.ITEMS_LIST);
                List(w, "altEnd", r.END_POS_ANCHOR2);
                List(w, "altTemplate", r.TEMPLATE2);
                // Zero means that the record names no set, and the field is left out. A number
                // from 1 up takes the picture from that room's set.
                if (r.PICTURE_ROOM > 0)
                    w.WriteNumber("set", r.PICTURE_ROOM);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        // The writer buffers, so the bytes are taken only after its using block has closed and
        // flushed it into the stream.
        return ms.ToArray();
    }

    private static void Point(Utf8JsonWriter w, string name, Vector2 p)
    {
        w.WritePropertyName(name);
        Pair(w, p);
    }

    private static void Pair(Utf8JsonWriter w, Vector2 p)
    {
        w.WriteStartArray();
        w.WriteNumberValue(p.X);
        w.WriteNumberValue(p.Y);
        w.WriteEndArray();
    }

    /// <summary>
    /// A record keeps several names in one string, split by semicolons, while the file holds an
    /// array: "A1;A2" becomes ["A1", "A2"], and an empty string becomes an empty array, not an
    /// array with one empty name.
    /// </summary>
    private static void List(Utf8JsonWriter w, string name, string list)
    {
        w.WriteStartArray(name);
        foreach (var n in list.Split(';', StringSplitOptions.RemoveEmptyEntries))
            w.WriteStringValue(n);
        w.WriteEndArray();
    }

    public static TheoryData<int> Rooms => new(RoomTable.Numbers);

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_built_in_room_saved_and_read_back_equals_its_record_field_by_field(int room)
    {
        // The layout goes through the whole path: built-in record, bytes from Write, Save, the
        // file on disk, Read. A field that Write leaves out shows up here as soon as a built-in
        // room gives it a value other than the reader's default.
        var built = RoomLayout.BuiltIn(room);
        var saved = _store.Save("Copy of " + room, Write(built));
        Assert.True(saved.Ok, saved.Reason);
        var back = _store.Read("Copy of " + room);
        Assert.True(back.Ok, back.Reason);
        var read = back.Layout!;

        Assert.Equal(built.Room, read.Room);
        Assert.Equal(built.PictureShiftY, read.PictureShiftY);
        Assert.Equal(built.PictureSize, read.PictureSize);
        // Anchors are looked up by name, so both sides are sorted and their order in the file does
        // not count. Items further down are compared in order.
        Assert.Equal(built.Anchors.OrderBy(a => a.Key, StringComparer.Ordinal), read.Anchors.OrderBy(a => a.Key, StringComparer.Ordinal));
        Assert.Equal(built.Bin, read.Bin);
        Assert.Equal(built.ToolSlots, read.ToolSlots);
        Assert.Equal(built.TopLeftBorder, read.TopLeftBorder);
        Assert.Equal((built.TutorialWipe, built.TutorialTap, built.TutorialDrag), (read.TutorialWipe, read.TutorialTap, read.TutorialDrag));
        // A note here would mean that Write uses a field name the reader does not know.
        Assert.Empty(read.Notes);
        // Needed before the loop, because Zip stops at the shorter list and would pass over
        // missing items in silence.
        Assert.Equal(built.Items.Select(i => i.Key), read.Items.Select(i => i.Key));
        foreach (var ((key, a), (_, b)) in built.Items.Zip(read.Items))
            foreach (var field in typeof(ItemData).GetFields())
                Assert.True(Equals(field.GetValue(a), field.GetValue(b)), $"room {room}, {key}: {field.Name} {field.GetValue(a)} came back {field.GetValue(b)}");
    }

    /// <summary>
    /// The second value is null for a name that must be accepted, else a piece of the reason that
    /// must be given. The pairs mark the borders: 64 characters pass and 65 do not; a dot inside a
    /// name passes but not at its end; COM1 is reserved and COM10 is not; and an extension does not
    /// free a reserved name, as Nul.txt shows.
    /// </summary>
    public static TheoryData<string, string?> Names => new()
    {
        { "My room", null },
        { "Mum's 2nd bedroom (tidy!)", null },
        { "Caf\u00e9 & co. corner", null },
        { "Caf\u00e9 & co.", "begin or end with a space or a dot" },
        { new string('a', 64), null },
        { new string('a', 65), "at most 64" },
        { "", "needs a name" },
        { "   ", "needs a name" },
        { " leading", "begin or end with a space" },
        { "trailing.", "begin or end with a space or a dot" },
        { ".hidden", "begin or end" },
        { "a..b", "two dots" },
        { "..", "begin or end" },
        { "../outside", "begin or end" },
        { "in/side", "the character \"/\"" },
        { "in\\side", "the character \"\\\"" },
        { "c:room", "the character \":\"" },
        { "what?", "the character \"?\"" },
        { "star*", "the character \"*\"" },
        { "tab\there", "letters, digits" },
        { "nul\0here", "letters, digits" },
        { "emoji \U0001F600", "cannot hold the character" },
        { "\u0420\u0443\u0441", "cannot hold the character" },
        { "CON", "keeps for itself" },
        { "con", "keeps for itself" },
        { "Nul.txt", "keeps for itself" },
        { "COM1", "keeps for itself" },
        { "lpt9", "keeps for itself" },
        { "COM10", null },
        { "Console", null },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_becomes_a_file_name_only_when_it_is_safe_everywhere(string name, string? why)
    {
        var said = PlayerRooms.WhyNotAName(name);
        if (why == null)
            Assert.Null(said);
        else
            Assert.True(said?.Contains(why, StringComparison.Ordinal) == true, $"\"{name}\": \"{said}\" does not say \"{why}\"");
        // Save has to reach the same verdict as WhyNotAName by itself, since a caller may not have
        // asked first.
        var saved = _store.Save(name, Write(RoomLayout.BuiltIn(1)));
        Assert.Equal(why == null, saved.Ok);
        // Whatever the name, nothing lands outside the rooms folder.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_outside));
        // An accepted name leaves exactly one entry, so no temporary file may stay behind. A
        // refused one leaves the rooms folder either missing or empty.
        Assert.Equal(why == null ? 1 : 0, Directory.Exists(_store.Folder) ? Directory.EnumerateFileSystemEntries(_store.Folder).Count() : 0);
        Assert.All(Directory.EnumerateFileSystemEntries(_data), e => Assert.Equal(_store.Folder, e));
    }

    /// <summary>
    /// NameFrom mends where WhyNotAName refuses. Slashes, dots, stars and runs of spaces shrink to
    /// single spaces, so "x/../../y" gives "x y"; a reserved name gets " room" added; and "...", of
    /// which nothing is left, falls back to "Room".
    /// </summary>
    [Theory]
    [InlineData("x/../../y", "x y")]
    [InlineData("St. Ives.quillroom", "St Ives quillroom")]
    [InlineData("My room", "My room")]
    [InlineData("  spaced   out  ", "spaced out")]
    [InlineData("CON", "CON room")]
    [InlineData("...", "Room")]
    [InlineData("a*b?c", "a b c")]
    public void A_file_name_from_elsewhere_is_made_a_safe_room_name(string given, string name) =>
        Assert.Equal(name, PlayerRooms.NameFrom(given));

    public static TheoryData<string> Planted => new() { "pipe", "link", "dangling link", "folder", "link to /dev/zero", "second name" };

    [Theory]
    [MemberData(nameof(Planted))]
    public void What_is_not_a_plain_file_at_a_room_name_is_refused_never_followed_or_written_into(string what)
    {
        Directory.CreateDirectory(_store.Folder);
        var file = _store.FileOf("Planted");
        var target = Path.Combine(_outside, "target");
        PlantedFile.Plant(file, what, target);
        // Null when the target does not exist. Comparing again after the save then also catches a
        // target that was created through a dangling link, not just one that was changed.
        var before = File.Exists(target) ? File.ReadAllText(target) : null;

        var read = _store.Read("Planted");
        Assert.False(read.Ok);
        Assert.Contains("Planted", read.Reason);
        // The planted entry is still listed, marked unreadable and with a reason, so the player
        // can see that something is in the way.
        var listed = Assert.Single(_store.List());
        Assert.False(listed.Readable);
        Assert.NotNull(listed.Refused);

        var saved = _store.Save("Planted", Write(RoomLayout.BuiltIn(1)));
        // A second name of another file is a plain file of its own: it is replaced by a fresh file, never written into.
        if (what == "second name")
            Assert.True(saved.Ok, saved.Reason);
        else
            Assert.Contains("not a room file", saved.Reason);
        Assert.Equal(before, File.Exists(target) ? File.ReadAllText(target) : null);
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(_outside), f => f != target);
    }

    [Fact]
    public void A_rooms_folder_that_is_a_link_is_neither_read_nor_written()
    {
        // The link takes the place of the rooms folder itself, so every path below it would lead
        // outside.
        File.CreateSymbolicLink(_store.Folder, _outside);
        // A valid room is put behind the link, so an empty list can only come from refusing the
        // folder and not from a bad file.
        File.WriteAllBytes(Path.Combine(_outside, "Theirs.quillroom"), Write(RoomLayout.BuiltIn(1)));
        Assert.Empty(_store.List());
        var saved = _store.Save("Mine", Write(RoomLayout.BuiltIn(1)));
        Assert.Contains("is a link", saved.Reason);
        Assert.Equal(["Theirs.quillroom"], Directory.EnumerateFileSystemEntries(_outside).Select(Path.GetFileName));
    }

    [Fact]
    public void A_read_only_data_folder_is_said_in_words()
    {
        Directory.CreateDirectory(_store.Folder);
        using (ReadOnlyFolder.Make(_store.Folder))
        {
            var saved = _store.Save("Mine", Write(RoomLayout.BuiltIn(2)));
            Assert.False(saved.Ok);
            Assert.StartsWith("The room can't be saved: ", saved.Reason);
            Assert.Contains(_store.Folder, saved.Reason);
        }
        // The failed save must leave no partly written file behind.
        Assert.Empty(Directory.EnumerateFileSystemEntries(_store.Folder));
    }

    [Fact]
    public void Rename_and_delete_keep_to_the_folder_and_never_replace_another_room()
    {
        using var run = new GameRun();
        var bytes = Write(RoomLayout.BuiltIn(3));
        Assert.True(_store.Save("Kitchen mess", bytes).Ok);
        Assert.True(_store.Save("Other", Write(RoomLayout.BuiltIn(4))).Ok);
        // Stars are kept in the settings under a key made from the room's name, apart from the
        // file. Renaming the file is therefore followed by SpecialRoom.Renamed, which moves the 2
        // stars to the new name and leaves 0 under the old one.
        Settings.Store.SetInt(SpecialRoom.KeyOf(SpecialRoom.Kind.PlayerRoom, "Kitchen mess", "BestStars"), 2);

        // Names that differ only in case count as the same room, so "other" collides with "Other"
        // on every file system.
        Assert.Contains("already a room named", _store.Rename("Kitchen mess", "other").Reason);
        Assert.Contains("already a room named", _store.Rename("Kitchen mess", "Other").Reason);
        Assert.Contains("no room named", _store.Rename("Nothing", "Else").Reason);
        // An old name that could not be a room's name gets the same answer as an unknown one, and
        // the path in it is not followed.
        Assert.Contains("no room named", _store.Rename("../Kitchen mess", "Else").Reason);
        Assert.Contains("the character \"/\"", _store.Rename("Kitchen mess", "in/side").Reason);
        // A change of case alone must not be taken for a collision of the room with itself.
        Assert.True(_store.Rename("Kitchen mess", "KITCHEN MESS").Ok);
        Assert.True(_store.Rename("KITCHEN MESS", "Tidy kitchen").Ok);
        SpecialRoom.Renamed("Kitchen mess", "Tidy kitchen");
        Assert.Equal(2, SpecialRoom.BestStars(SpecialRoom.Kind.PlayerRoom, "Tidy kitchen"));
        Assert.Equal(0, SpecialRoom.BestStars(SpecialRoom.Kind.PlayerRoom, "Kitchen mess"));
        Assert.Equal(bytes, File.ReadAllBytes(_store.FileOf("Tidy kitchen")));
        Assert.Equal(["Other", "Tidy kitchen"], _store.List().Select(e => e.Name));

        Assert.True(_store.Delete("Tidy kitchen").Ok);
        Assert.Contains("no room named", _store.Delete("Tidy kitchen").Reason);
        Assert.Contains("no room named", _store.Delete("..").Reason);
        Assert.Equal(["Other"], _store.List().Select(e => e.Name));
        Assert.Empty(Directory.EnumerateFileSystemEntries(_outside));
    }

    [Fact]
    public void A_link_at_a_room_name_is_deleted_itself_never_what_it_points_at()
    {
        Directory.CreateDirectory(_store.Folder);
        var target = Path.Combine(_outside, "target");
        PlantedFile.Plant(_store.FileOf("Link"), "link", target);
        // Read and Save refuse a link, but Delete accepts it, which gives the player a way to
        // clear the name. The target must keep its text.
        Assert.True(_store.Delete("Link").Ok);
        Assert.Equal(PlantedFile.Kept, File.ReadAllText(target));
        Assert.Empty(Directory.EnumerateFileSystemEntries(_store.Folder));
    }

    [Fact]
    public void A_file_from_elsewhere_is_checked_copied_in_under_a_name_of_its_own_and_never_twice()
    {
        var mine = Path.Combine(_outside, "Grandma's attic.quillroom");
        File.WriteAllBytes(mine, Write(RoomLayout.BuiltIn(5)));
        // The second import finds the same content under that name and returns the name without
        // another copy. Once the file holds room 6 instead of room 5, the name is taken by
        // different content, so the copy becomes "Grandma's attic 2".
        Assert.Equal(("Grandma's attic", (string?)null), _store.Import(mine));
        Assert.Equal(("Grandma's attic", (string?)null), _store.Import(mine));
        File.WriteAllBytes(mine, Write(RoomLayout.BuiltIn(6)));
        Assert.Equal(("Grandma's attic 2", (string?)null), _store.Import(mine));

        var bad = Path.Combine(_outside, "broken.quillroom");
        // Cut off in the middle of an object, so parsing fails before any field can be judged.
        File.WriteAllText(bad, "{\"version\": 1, \"items\": ");
        var (name, why) = _store.Import(bad);
        Assert.Null(name);
        Assert.StartsWith("The room file broken.quillroom cannot be played: it is not whole JSON", why);
        Assert.Contains("cannot be opened", _store.Import(Path.Combine(_outside, "missing.quillroom")).Reason);
        // Only the two differing attics remain; the repeated, broken and missing files added
        // nothing.
        Assert.Equal(2, _store.List().Count);
    }

    /// <summary>
    /// Each case spoils one thing in built-in room 1 and names a piece of the expected reason. The
    /// text replacements rely on the exact output of Write. The surrogate cases write a JSON escape
    /// for half a pair, first a high half and then a low one. The empty room also has its tutorial
    /// renamed to an unknown field, which is only noted, so the refusal is about the missing items
    /// and not about a tutorial that names them.
    /// </summary>
    public static TheoryData<string, Func<RoomLayout, byte[]>, string> Refused => new()
    {
        { "newer", l => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Write(l)).Replace("\"version\": 1", "\"version\": 2")), "made by a newer version of the game; update the game" },
        { "room 9", l => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Write(l)).Replace("\"room\": 1,", "\"room\": 9,")), "room is not a whole number from 1 to 8" },
        { "a path for its backdrop", l => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Write(l)).Replace("art/rooms/Room1.png", "/etc/passwd")), "backdrop \"/etc/passwd\"" },
        { "a picture of another set", l => Write(l.WithItems([new("Cobweb", l.Items[0].Value.Copy()), new("Chandelier", new ItemData { START_POS_ANCHORS = "A1" })])), "\"Chandelier\" has no picture" },
        { "half a character in a name", l => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Write(l)).Replace("\"A1\"", "\"A\\uD800\"")), "not whole Unicode" },
        { "half a character in a text", l => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Write(l)).Replace("\"Cobweb*1\"", "\"Cobweb\\uDC00\"")), "not whole Unicode" },
        { "nothing to tidy", l => Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(Write(l.WithItems([]))).Replace("\"tutorial\"", "\"lesson\"")), "nothing to tidy" },
        { "a set past the rooms", l => Write(l.WithItems([new("Cobweb", new ItemData { START_POS_ANCHORS = "A1", PICTURE_ROOM = 9 })])), "set is not a whole number from 1 to 8" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_file_the_game_cannot_play_is_refused_with_why(string what, Func<RoomLayout, byte[]> make, string why)
    {
        // Check works on bytes alone, so these cases touch no folder. A replacement that matched
        // nothing would leave a playable file, and the missing exception would fail the test.
        var refused = Assert.Throws<RoomFileRefused>(() => PlayerRooms.Check(make(RoomLayout.BuiltIn(1))));
        Assert.True(refused.Reason.Contains(why, StringComparison.Ordinal), $"{what}: \"{refused.Reason}\" does not say \"{why}\"");
    }

    [Fact]
    public void A_room_may_mix_the_rooms_things_and_unknown_fields_are_noted()
    {
        var bedroom = RoomLayout.BuiltIn(1);
        // The chandelier belongs to set 4 while the room is 1. Without PICTURE_ROOM the same item
        // is refused in the cases above for having no picture.
        var chandelier = new ItemData { ACTION = ItemActionType.rotate, START_POS_ANCHORS = "A1", START_ROT = 20, END_ROT = 0, PICTURE_ROOM = 4 };
        var layout = PlayerRooms.Check(Write(bedroom.WithItems([.. bedroom.Items, new("Chandelier", chandelier)]), w =>
        {
            w.WriteString("madeBy", "a friend");
            w.WriteNumber("seconds", 120);
        }));
        Assert.Equal(4, layout.Items[^1].Value.PICTURE_ROOM);
        Assert.Equal(120, layout.Seconds);
        // Exactly one note: "seconds" is a known field and sets the layout's Seconds, so only
        // "madeBy" is reported.
        Assert.Equal(["the file has a field \"madeBy\" the game does not know; it is ignored"], layout.Notes);
    }

    [Fact]
    public void A_room_file_that_is_too_big_is_refused_before_it_is_read_whole()
    {
        Directory.CreateDirectory(_store.Folder);
        // Setting the length makes a file of 67108864 bytes, 64 times the limit of 1048576,
        // without writing any content. The reason must speak of the size and not of broken JSON,
        // which shows that the length is checked before the content.
        using (var fs = File.Create(_store.FileOf("Huge")))
            fs.SetLength(64L << 20);
        var read = _store.Read("Huge");
        Assert.Contains("more than the 1048576", read.Reason);
    }
}
