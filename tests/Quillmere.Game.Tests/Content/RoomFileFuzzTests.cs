/*
 * Damages valid built-in room files at random and checks how PlayerRooms copes with them. Mutate
 * makes one damaged file out of a good one, using Walk to pick a place in its JSON tree. One test
 * passes thousands of them straight to PlayerRooms.Check; the other writes some into a rooms
 * folder beside planted links and pipes and has the folder listed. Both work in a task with a time
 * limit, so a hang ends in a failure, and both use seeded random numbers, so a run can be repeated
 * as long as the order of the draws stays the same.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Quillmere.Game.Content;
using Quillmere.Platform.Tests;
using Xunit.Abstractions;

namespace Quillmere.Game.Tests.Content;

/// <summary>Somebody else's room files, thousands of them, mutated and cut every way: each is read or refused with
/// a reason, never a crash, a hang or a write outside the data folder.</summary>
public sealed class RoomFileFuzzTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The test class is created anew for each test, so each gets a folder of its own.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "quillmere-fuzz-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The mutation test never creates these folders, hence the check that they exist.
        foreach (var dir in (string[])[_data, _data + "-outside"])
            if (Directory.Exists(dir))
                Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// Pieces of JSON text, pasted in raw or parsed into a value. Some, such as NaN, are no JSON at
    /// all, and Mutate has to cope with that when it works on the tree.
    /// </summary>
    private static readonly string[] Odd =
    [
        "NaN", "Infinity", "-Infinity", "1e400", "-1e39", "1e-400", "123456789012345678901234567890", "-0", "0.5", "2147483648",
        "\"\\uD800\"", "\"\\u0000\"", "\"\u202E\u0645\"", "\"\U0001F600\"", "\"e\u0301\"", "\"../../../etc/passwd\"", "\"C:\\\\Windows\"",
        "\"CON\"", "null", "true", "{}", "[]", "\"\"", new string('[', 100_000) + new string(']', 100_000),
        "{\"a\":" + string.Concat(Enumerable.Repeat("{\"a\":", 64)) + "1" + new string('}', 65), "\"" + new string('x', 70) + "\"",
    ];

    /// <summary>
    /// Expects a whole, non-empty room file and leaves it unchanged. Of six equal draws, 0 cuts the
    /// file, 1 changes bytes, 2 pastes in odd text, and 3 to 5 edit the tree, so half of the files
    /// stay well formed enough to get past a plain syntax check more often.
    /// </summary>
    private static byte[] Mutate(byte[] source, Random rng)
    {
        switch (rng.Next(6))
        {
            case 0:
                // The length drawn runs from 0 to one less than the whole, so the result is always
                // shorter and may be empty.
                return source[..rng.Next(source.Length)];
            case 1:
                {
                    var bytes = (byte[])source.Clone();
                    // One to eight bytes are overwritten.
                    for (var k = rng.Next(1, 9); k > 0; k--)
                        bytes[rng.Next(bytes.Length)] = (byte)rng.Next(256);
                    return bytes;
                }
            case 2:
                {
                    var text = Encoding.UTF8.GetString(source);
                    // The position may fall inside a name, a number or a text, so this breaks the
                    // syntax as well as the values.
                    var at = rng.Next(text.Length);
                    return Encoding.UTF8.GetBytes(text[..at] + Odd[rng.Next(Odd.Length)] + text[at..]);
                }
            default:
                {
                    // A value somewhere in the tree swapped for an odd one, a field added, or a list made huge.
                    var root = JsonNode.Parse(source)!;
                    // Walk is lazy, so the list is completed before the tree is changed.
                    var nodes = Walk(root).ToList();
                    var node = nodes[rng.Next(nodes.Count)];
                    var odd = Odd[rng.Next(Odd.Length)];
                    JsonNode? value;
                    try
                    {
                        // Deep nesting goes in by the text case above; here it becomes a long text.
                        value = JsonNode.Parse(odd);
                    }
                    catch (System.Text.Json.JsonException)
                    {
                        // NaN, for example, does not parse and goes in as the text "NaN". The
                        // piece "null" does parse, to a null value, which is written as a JSON
                        // null.
                        value = JsonValue.Create(odd);
                    }
                    // Walk leaves out the root, so the chosen node has a parent, either an object
                    // or a list. Objects gain a new field one time in three, lists grow one time
                    // in four, and otherwise the node itself is replaced.
                    switch (node.Parent)
                    {
                        case JsonObject o when rng.Next(3) == 0:
                            o["extra" + rng.Next(1000).ToString(CultureInfo.InvariantCulture)] = value;
                            break;
                        case JsonObject o:
                            o[node.GetPropertyName()] = value;
                            break;
                        case JsonArray a when rng.Next(4) == 0:
                            // Each copy is a clone because a JSON node can have only one parent.
                            // In the list of things, 300 more is past the 200 a room may hold.
                            for (var i = 0; i < 300; i++)
                                a.Add(node.DeepClone());
                            break;
                        case JsonArray a:
                            a[node.GetElementIndex()] = value;
                            break;
                    }
                    try
                    {
                        return Encoding.UTF8.GetBytes(root.ToJsonString());
                    }
                    catch (InvalidOperationException)
                    {
                        // A half surrogate cannot be written from a tree: it goes in as text instead.
                        var text = Encoding.UTF8.GetString(source);
                        // Each "A1" in quotes is replaced, whether it stands as a place's name or
                        // as a reference to one.
                        return Encoding.UTF8.GetBytes(text.Replace("\"A1\"", odd, StringComparison.Ordinal));
                    }
                }
        }
    }

    /// <summary>
    /// Gives each node below the root, parents before their children. JSON nulls are null
    /// references here and are passed over.
    /// </summary>
    private static IEnumerable<JsonNode> Walk(JsonNode node)
    {
        if (node.Parent != null)
            yield return node;
        var children = node switch
        {
            JsonObject o => o.Select(p => p.Value),
            JsonArray a => a.AsEnumerable(),
            _ => [],
        };
        foreach (var child in children)
            if (child != null)
                foreach (var n in Walk(child))
                    yield return n;
    }

    /// <summary>
    /// Only RoomFileRefused is caught; any other exception leaves the task and fails the test at
    /// the await.
    /// </summary>
    [Fact]
    public async Task Thousands_of_mutated_and_cut_room_files_are_each_read_or_refused_with_a_reason()
    {
        var sources = RoomTable.Numbers.Select(r => PlayerRoomsTests.Write(RoomLayout.BuiltIn(r))).ToArray();
        var rng = new Random(37);
        int read = 0, refused = 0;
        var reasons = new HashSet<string>();
        var work = Task.Run(() =>
        {
            for (var i = 0; i < 4000; i++)
            {
                var bytes = Mutate(sources[i % sources.Length], rng);
                try
                {
                    PlayerRooms.Check(bytes);
                    read++;
                }
                catch (RoomFileRefused ex)
                {
                    refused++;
                    Assert.False(string.IsNullOrWhiteSpace(ex.Reason));
                    // The reason is cut at its first quotation mark so that names from the file do
                    // not make each one look new: thing 1 "key" is missing counts as "thing 1 ".
                    // The set only feeds the output line.
                    reasons.Add(new string(ex.Reason.TakeWhile(c => c != '"').ToArray()));
                }
            }
        });
        // A hang would be a test that never ends; this names it instead (TimeoutException).
        await work.WaitAsync(TimeSpan.FromMinutes(5));
        output.WriteLine($"4000 mutated files: {read} read, {refused} refused, {reasons.Count} different reasons");
        Assert.Equal(4000, read + refused);
        // Keeps the test meaningful: too few refusals would mean the damage does nothing, and no
        // file read would mean that everything is turned away.
        Assert.True(refused > 1000 && read > 0, $"{read} read, {refused} refused");
    }

    /// <summary>
    /// Opening a pipe nobody writes to can block, and /dev/zero has no end, so these planted files
    /// would show up as a hang if the listing read them like ordinary ones.
    /// </summary>
    [Fact]
    public async Task A_rooms_folder_of_damaged_files_links_and_pipes_is_listed_without_a_crash_a_hang_or_a_write()
    {
        var store = new PlayerRooms(_data);
        var outside = _data + "-outside";
        Directory.CreateDirectory(store.Folder);
        Directory.CreateDirectory(outside);
        var rng = new Random(38);
        var sources = RoomTable.Numbers.Select(r => PlayerRoomsTests.Write(RoomLayout.BuiltIn(r))).ToArray();
        for (var i = 0; i < 150; i++)
            File.WriteAllBytes(store.FileOf("Fuzz " + i.ToString(CultureInfo.InvariantCulture)), Mutate(sources[i % 8], rng));
        string[] planted = ["pipe", "link", "dangling link", "folder", "link to /dev/zero", "far too big"];
        foreach (var what in planted)
            PlantedFile.Plant(store.FileOf(PlantedName(what)), what, Path.Combine(outside, PlantedName(what)));
        File.WriteAllBytes(store.FileOf("\u202Eevil \U0001F600"), sources[0]);
        File.WriteAllBytes(store.FileOf("CON"), sources[0]);
        // Taken after the last file is planted and before the listing starts, so any difference
        // found later comes from the listing or reading.
        var outsideBefore = Snapshot(outside);
        var dataBefore = Snapshot(_data);

        var work = Task.Run(() =>
        {
            var listed = store.List();
            // The listing and a read by name must agree on whether a file is good. Names the store
            // does not accept are left out of the comparison.
            foreach (var e in listed.Where(e => PlayerRooms.WhyNotAName(e.Name) == null))
                Assert.Equal(e.Readable, store.Read(e.Name).Ok);
            return listed;
        });
        var list = await work.WaitAsync(TimeSpan.FromMinutes(2));
        output.WriteLine($"{list.Count} files in rooms/: {list.Count(e => e.Readable)} readable, {list.Count(e => !e.Readable)} refused with a reason");
        // 150 mutated files, 6 planted ones and the 2 with odd names: a file that cannot be read
        // is still listed, not dropped.
        Assert.Equal(158, list.Count);
        Assert.All(list.Where(e => !e.Readable), e => Assert.False(string.IsNullOrWhiteSpace(e.Refused)));
        // Single also proves that each planted name is listed exactly once.
        Assert.All(planted, what => Assert.False(list.Single(e => e.Name == PlantedName(what)).Readable));
        Assert.False(list.Single(e => e.Name == "CON").Readable);
        Assert.Equal(outsideBefore, Snapshot(outside));
        Assert.Equal(dataBefore, Snapshot(_data));
    }

    /// <summary>
    /// A slash cannot stand in a file name, so "link to /dev/zero" has its slashes turned into
    /// spaces.
    /// </summary>
    private static string PlantedName(string what) => "Planted " + what.Replace('/', ' ');

    // Every entry's name, kind and length: what a write would change.
    private static List<string> Snapshot(string dir) =>
        Directory.EnumerateFileSystemEntries(dir, "*", SearchOption.AllDirectories)
            .Select(p => new FileInfo(p))
            .Select(f => $"{f.FullName} {f.LinkTarget} {(f.Exists && f.LinkTarget == null && (f.Attributes & FileAttributes.Directory) == 0 && !f.Name.StartsWith("Planted pipe", StringComparison.Ordinal) ? f.Length : -1)}")
            .Order(StringComparer.Ordinal).ToList();
}
