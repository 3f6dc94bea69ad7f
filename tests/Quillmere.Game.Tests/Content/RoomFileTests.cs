/*
 * Tests RoomFile.Read with the built-in file of room 1, whole and damaged. Each entry of Damaged
 * starts from the good bytes and spoils one thing, either through the JSON tree with Edit or in
 * the raw text with Text, and names a piece of the reason the refusal must give. The last test
 * cuts the file at many places and changes random bytes, accepting either a layout or a
 * RoomFileRefused and nothing else.
 */
using System.Text;
using System.Text.Json.Nodes;
using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Content;

/// <summary>The room file's reader takes somebody's input: a damaged file is refused whole, with its reason,
/// and never crashes or hangs the game.</summary>
public class RoomFileTests
{
    /// <summary>
    /// Shared by all the cases, so it must never be changed in place: the helpers build new arrays
    /// and the random test clones it.
    /// </summary>
    private static readonly byte[] Room1 = File.ReadAllBytes(Assets.Locate(RoomLayout.FileOf(1)));
    /// <summary>
    /// The pictures the reader is told the game has are just those used in room 1, so any other
    /// name counts as unknown here.
    /// </summary>
    private static readonly HashSet<string> Pictures = RoomLayout.Load(1).Items.Select(i => ItemsData.BaseName(i.Key)).ToHashSet();

    private static RoomLayout Read(byte[] bytes) => RoomFile.Read(bytes, 1, Pictures.Contains);

    /// <summary>
    /// Parses the file anew on each call, so one case's change cannot leak into another. The result
    /// is written out again without the file's own spacing.
    /// </summary>
    private static byte[] Edit(Action<JsonObject> change)
    {
        var root = JsonNode.Parse(Room1)!.AsObject();
        change(root);
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// Counts from 0 in the file's order, while the reader's messages count from 1: index 0 is
    /// "thing 1". Moving things about in the room file changes which one a case spoils.
    /// </summary>
    private static JsonObject Thing(JsonObject root, int i) => root["items"]!.AsArray()[i]!.AsObject();

    /// <summary>
    /// For damage a JSON tree cannot hold, such as NaN or the same name twice. The search texts
    /// must match the file to the space; if one is not found the file stays good, is read, and its
    /// case fails for want of a refusal.
    /// </summary>
    private static byte[] Text(Func<string, string> change) => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(Room1)));

    /// <summary>
    /// A label, a maker of the bytes and a piece of the expected reason. The number cases differ in
    /// kind: 1e39 is beyond the largest float, about 3.4e38, so it is not finite, while 1e12 is
    /// finite but out of range. For the case that is not UTF-8, U+FFFF is first encoded as EF BF BF
    /// and the EF then turned into FF, a byte that UTF-8 never uses.
    /// </summary>
    public static TheoryData<string, Func<byte[]>, string> Damaged => new()
    {
        { "too big", () => Room1.Concat(Enumerable.Repeat((byte)' ', RoomFile.MaxBytes)).ToArray(), "more than the 1048576" },
        { "too many things", () => Edit(r =>
            {
                var items = r["items"]!.AsArray();
                var first = items[0]!.ToJsonString();
                // As many copies as the limit allows are added to the things already there, which
                // takes the list over it. Keys numbered from 100 up keep the copies distinct, so
                // that a repeated key is not the reason given.
                for (var i = 0; i < RoomFile.MaxThings; i++)
                {
                    // Parsed afresh each time, because one node cannot be put into the list twice.
                    var copy = JsonNode.Parse(first)!.AsObject();
                    copy["key"] = "Cobweb*" + (100 + i);
                    items.Add(copy);
                }
            }), "more than the 200" },
        { "too many places", () => Edit(r =>
            {
                var anchors = r["anchors"]!.AsObject();
                // The places already in the file come on top of these, so the total passes the
                // limit.
                for (var i = 0; i < RoomFile.MaxAnchors; i++)
                    anchors["Z" + i] = new JsonArray(0, 0);
            }), "more than 1000 places" },
        { "NaN", () => Text(s => s.Replace("\"bin\": [760, -330]", "\"bin\": [NaN, -330]")), "not whole JSON" },
        { "Infinity", () => Text(s => s.Replace("\"bin\": [760, -330]", "\"bin\": [Infinity, -330]")), "not whole JSON" },
        { "a number past a float", () => Text(s => s.Replace("\"bin\": [760, -330]", "\"bin\": [1e39, -330]")), "bin is not a finite number" },
        { "a point far outside", () => Text(s => s.Replace("\"bin\": [760, -330]", "\"bin\": [1e12, -330]")), "bin is out of range" },
        { "an unknown picture", () => Edit(r => Thing(r, 0)["key"] = "Unicorn"), "\"Unicorn\" has no picture" },
        { "an unknown other picture", () => Edit(r => Thing(r, 0)["altTemplate"] = new JsonArray("Unicorn")), "picture \"Unicorn\" the game does not have" },
        { "an unknown action", () => Edit(r => Thing(r, 0)["action"] = "fly"), "action \"fly\" is not one the game knows" },
        { "an action by number", () => Edit(r => Thing(r, 0)["action"] = "3"), "action \"3\" is not one" },
        { "an unknown tool", () => Edit(r => Thing(r, 0)["tool"] = "vacuum"), "tool \"vacuum\" is not one" },
        { "deep nesting", () => Text(s => s.Replace("\"bin\": [760, -330]", "\"bin\": " + new string('[', 5000) + new string(']', 5000))), "not whole JSON" },
        { "anchors of the wrong type", () => Edit(r => r["anchors"] = new JsonArray()), "\"anchors\" is a list, not an object" },
        { "items of the wrong type", () => Edit(r => r["items"] = "all of them"), "\"items\" is a text, not a list" },
        { "a size that is a text", () => Edit(r => Thing(r, 0)["scale"] = "big"), "\"Cobweb*1\" \"scale\" is a text, not a list" },
        { "a size of nothing", () => Edit(r => Thing(r, 0)["scale"] = new JsonArray(0, 40)), "size is out of range" },
        { "a thing that is a number", () => Edit(r => r["items"]!.AsArray()[0] = 7), "thing 1 is not an object" },
        { "a yes that is a text", () => Edit(r => Thing(r, 12)["destroyWithHolder"] = "yes"), "not true or false" },
        { "a half angle to start at", () => Edit(r => Thing(r, 0)["startRot"] = 12.5), "start angle is not a whole number" },
        { "truncated", () => Room1[..(Room1.Length / 2)], "not whole JSON" },
        { "empty", () => [], "not whole JSON" },
        { "not UTF-8", () => Text(s => s.Replace("Cobweb*1", "Cobweb\uFFFF")).Select(b => b == 0xEF ? (byte)0xFF : b).ToArray(), "not UTF-8" },
        { "a thing with no key", () => Edit(r => Thing(r, 0).Remove("key")), "thing 1 \"key\" is missing" },
        { "not an object", () => Encoding.UTF8.GetBytes("[1, 2]"), "not a JSON object" },
        { "no items", () => Edit(r => r.Remove("items")), "\"items\" is missing" },
        { "a start place the room lacks", () => Edit(r => Thing(r, 0)["start"] = new JsonArray("A999")), "place \"A999\" the room does not have" },
        { "no start place", () => Edit(r => Thing(r, 0)["start"] = new JsonArray()), "names no place" },
        { "an end place the room lacks", () => Edit(r => Thing(r, 6)["end"] = "E999"), "place \"E999\" the room does not have" },
        { "a holder the room lacks", () => Edit(r => Thing(r, 12)["holder"] = "Wardrobe"), "goes into \"Wardrobe\", which is not in the room" },
        { "a need the room lacks", () => Edit(r => Thing(r, 10)["needs"] = new JsonArray("Hat")), "needs \"Hat\", which is not in the room" },
        { "a lesson on a thing the room lacks", () => Edit(r => r["tutorial"]!["drag"] = "Hat"), "the lesson's drag names \"Hat\"" },
        { "a thing twice", () => Edit(r => Thing(r, 1)["key"] = "Cobweb*1"), "\"Cobweb*1\" is there twice" },
        { "a place twice", () => Text(s => s.Replace("\"A2\": [-378, 382]", "\"A1\": [-378, 382]")), "place \"A1\" is there twice" },
        { "a name with a path in it", () => Edit(r => Thing(r, 0)["key"] = "../../Cobweb"), "holds a character names may not" },
        { "a name too long", () => Edit(r => Thing(r, 0)["key"] = new string('C', 65)), "longer than 64" },
        { "two tool slots", () => Edit(r => r["toolSlots"]!.AsArray().RemoveAt(0)), "exactly three tool slots" },
        { "a newer file", () => Edit(r => r["version"] = 2), "made by a newer version" },
    };

    /// <summary>
    /// Throws accepts exactly RoomFileRefused, so a crash of another kind, in the reader or in
    /// making the bytes, fails the case too. The label only serves the failure message.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_room_file_is_refused_with_its_reason(string damage, Func<byte[]> make, string reason)
    {
        var refused = Assert.Throws<RoomFileRefused>(() => Read(make()));
        Assert.True(refused.Reason.Contains(reason, StringComparison.Ordinal), $"{damage}: \"{refused.Reason}\" does not say \"{reason}\"");
    }

    [Fact]
    public void The_built_in_file_reads_as_it_stands_and_unknown_members_are_let_be()
    {
        // Room 1 has 24 things; the number must follow if the built-in file gains or loses one.
        Assert.Equal(24, Read(Room1).Items.Count);
        var layout = Read(Edit(r =>
        {
            // Version 1 is accepted where the damaged case with 2 is refused. The unknown members,
            // one at the top and one inside a thing, must not cost the room any of its things.
            r["version"] = 1;
            r["madeBy"] = "someone";
            Thing(r, 0)["colour"] = "pink";
        }));
        Assert.Equal(24, layout.Items.Count);
    }

    /// <summary>
    /// A changed byte may be harmless, in a blank or a digit for instance, so a successful read is
    /// as good a result as a refusal.
    /// </summary>
    [Fact]
    public void A_file_cut_anywhere_or_with_any_byte_changed_is_read_or_refused_never_anything_else()
    {
        var rng = new Random(36);
        // Cuts at 0, 37, 74 and so on, starting with the empty file.
        for (var cut = 0; cut < Room1.Length; cut += 37)
            ReadOrRefused(Room1[..cut]);
        for (var i = 0; i < 400; i++)
        {
            var bytes = (byte[])Room1.Clone();
            // One to three bytes are changed in each of the 400 copies; the fixed seed makes a
            // failure repeatable.
            for (var k = rng.Next(1, 4); k > 0; k--)
                bytes[rng.Next(bytes.Length)] = (byte)rng.Next(256);
            ReadOrRefused(bytes);
        }
    }

    /// <summary>
    /// Swallows only the refusal; any other exception passes through and fails the test.
    /// </summary>
    private static void ReadOrRefused(byte[] bytes)
    {
        try
        {
            Read(bytes);
        }
        catch (RoomFileRefused)
        {
        }
    }
}
