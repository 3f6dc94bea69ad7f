/*
 * Damages settings files in known ways and checks what JsonFileSettingsStore recovers when it
 * opens them. A test writes the file, the last good copy or both, then constructs the store,
 * because recovery happens in the constructor; the files must therefore be in place first. It then
 * compares Snapshot with the expected values, looks for the damaged file set aside, and takes the
 * notice meant for the player. The fuzz test does the same with random values and one random kind
 * of damage per file, working out the expected result on its own. The last test reads undamaged
 * files through SettingsFile directly.
 */
using System.Text;
using System.Text.Json;
using Xunit.Abstractions;

namespace Quillmere.Platform.Tests;

/// <summary>A damaged settings file gives up only what cannot be read: every other value is kept, the last good
/// copy fills the rest, the damaged file is kept aside, and the player is told once.</summary>
public sealed class SettingsRecoveryTests : IDisposable
{
    private readonly ITestOutputHelper _out;
    /// <summary>
    /// xUnit builds a new instance for each test, so the random name gives each one its own folder,
    /// and Dispose can delete it whole without touching another test's files.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-recovery-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, "settings.json");
    private string LastGood => FilePath + JsonFileSettingsStore.LastGoodSuffix;

    public SettingsRecoveryTests(ITestOutputHelper output)
    {
        _out = output;
        Directory.CreateDirectory(_dir);
    }

    public void Dispose() => Directory.Delete(_dir, true);

    // ---- the file as the game writes it: one member a line, names in order ----

    private static string Member(string name, object value) =>
        $"  \"{JsonEncodedText.Encode(name)}\": {(value is int i ? i.ToString(System.Globalization.CultureInfo.InvariantCulture) : $"\"{JsonEncodedText.Encode((string)value)}\"")}";

    /// <summary>
    /// Sorts names by ordinal value and puts a comma after each line but the last, as the fuzz loop
    /// also does when it builds a file by hand. Values must be int or string; Member casts anything
    /// that is not an int to string.
    /// </summary>
    private static byte[] Written(IReadOnlyDictionary<string, object> values)
    {
        var names = values.Keys.Order(StringComparer.Ordinal).ToArray();
        var lines = names.Select((n, i) => Member(n, values[n]) + (i < names.Length - 1 ? "," : ""));
        return Encoding.UTF8.GetBytes("{\n" + string.Join("\n", lines) + "\n}");
    }

    /// <summary>
    /// Shared by the tests as the expected result, so a test that needs other values copies it
    /// first. Changing it in place would alter what the other tests compare against.
    /// </summary>
    private static readonly Dictionary<string, object> Progress = new()
    {
        ["Coins"] = 77,
        ["LastLevel"] = 6,
        ["TUTORIAL"] = 1,
        ["BestStars1"] = 3,
        ["BestStars2"] = 2,
        ["BestTime1"] = 143,
        ["SoundOn"] = 0,
        ["VremeQuit"] = "2027-01-03T21:40:00",
    };

    // What issue's player met: one bad value, and the title showed 0 coins where the file had 77.
    public static TheoryData<string, string> OneBadValue => new()
    {
        { "a 70-deep list", new string('[', 70) + new string(']', 70) },
        { "a lone surrogate", "\"\\ud800\"" },
        { "a wrong type", "true" },
        { "half a number", "12." },
    };

    /// <summary>
    /// File and copy start out identical, so full recovery must give back Progress exactly, with no
    /// trace of which value was damaged.
    /// </summary>
    [Theory]
    [MemberData(nameof(OneBadValue))]
    public void One_bad_value_costs_that_value_only_and_the_last_good_copy_gives_it_back(string what, string bad)
    {
        var values = new Dictionary<string, object>(Progress);
        File.WriteAllBytes(LastGood, Written(values));
        // Depends on the exact spacing Member writes. If the text to replace were not found, the
        // file would stay sound and the check for a copy set aside would fail.
        var damaged = Encoding.UTF8.GetString(Written(values)).Replace("\"VremeQuit\": \"2027-01-03T21:40:00\"", "\"VremeQuit\": " + bad);
        File.WriteAllText(FilePath, damaged);

        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        Assert.Equal(Progress, s.Snapshot());
        var aside = Assert.Single(Directory.GetFiles(_dir, "settings.json.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        // Taking the notice also clears it: the first call hands it over, and the second must find
        // nothing, so the player is told once.
        Assert.True(s.TryTakeNotice(out var notice), what);
        Assert.Contains(aside, notice);
        Assert.Contains("last good copy", notice);
        Assert.False(s.TryTakeNotice(out _));
        // Written back whole at once, and the next start finds nothing to say.
        var again = new JsonFileSettingsStore(FilePath);
        Assert.Equal(Progress, again.Snapshot());
        Assert.False(again.TryTakeNotice(out _));
    }

    [Fact]
    public void Without_a_last_good_copy_every_readable_value_is_still_kept()
    {
        // Four lists open and none closes, yet SoundOn, TUTORIAL and VremeQuit come after
        // LastLevel in the file and must survive. The reader therefore has to pick up again at the
        // next member instead of treating the rest as part of the list.
        var damaged = Encoding.UTF8.GetString(Written(Progress)).Replace("\"LastLevel\": 6", "\"LastLevel\": [[[[");
        File.WriteAllText(FilePath, damaged);
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        var expected = new Dictionary<string, object>(Progress);
        expected.Remove("LastLevel");
        Assert.Equal(expected, s.Snapshot());
        Assert.True(s.TryTakeNotice(out var notice));
        Assert.DoesNotContain("last good copy", notice);
    }

    [Fact]
    public void Every_write_keeps_the_last_good_copy_beside_the_file_and_it_is_never_written_through_a_link()
    {
        var outside = Path.Combine(_dir, "outside");
        File.WriteAllText(outside, PlantedFile.Kept);
        // The copy's name is a link to a file elsewhere. Saving must put a regular file in the
        // link's place; writing through the link would overwrite the outside file, whose text is
        // checked at the end.
        File.CreateSymbolicLink(LastGood, outside);
        var s = new JsonFileSettingsStore(FilePath);
        s.SetInt("Coins", 5);
        s.SetString("VremeQuit", "now");
        Assert.Equal(File.ReadAllBytes(FilePath), File.ReadAllBytes(LastGood));
        Assert.Null(new FileInfo(LastGood).LinkTarget);
        Assert.Equal(PlantedFile.Kept, File.ReadAllText(outside));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    public void Whatever_stands_at_the_last_good_copy_s_name_the_settings_are_saved_without_waiting(string what)
    {
        // On Windows the test returns here and passes without checking anything, as named pipes
        // and /dev/zero are not file system entries there.
        if (OperatingSystem.IsWindows())
            return;
        File.WriteAllBytes(FilePath, Written(Progress));
        PlantedFile.Plant(LastGood, what, Path.Combine(_dir, "outside"));
        using var h = new Harness();
        JsonFileSettingsStore? s = null;
        // Opening a pipe that has no writer, or reading /dev/zero to its end, would never finish.
        // The work runs on a background thread so that a hang becomes a failed Join after 30
        // seconds and does not keep the test process alive.
        var saving = new Thread(() =>
        {
            s = new JsonFileSettingsStore(FilePath);
            for (var i = 1; i <= 3; i++)
                s.SetInt("Coins", 77 + i);
        })
        { IsBackground = true };
        saving.Start();
        Assert.True(saving.Join(TimeSpan.FromSeconds(30)), "it waited on what stood at the last good copy's name");
        // A folder cannot be replaced: said once in the log, not at every save.
        Assert.True(h.LogLines.Count(l => l.Text.Contains("could not be written to " + LastGood, StringComparison.Ordinal)) <= 1);
        // The loop saves 78, 79 and 80, so reading 80 from a new store shows that the last save
        // reached the disk despite what stood at the copy's name.
        Assert.Equal(80, new JsonFileSettingsStore(FilePath).GetInt("Coins"));
        Assert.False(s!.TryTakeNotice(out _));
    }

    [Fact]
    public void A_missing_file_is_taken_from_the_last_good_copy_and_said()
    {
        // Only the copy exists. Its values must come back in full, and the notice must name the
        // copy's path, since the player's newest changes may not be in it.
        File.WriteAllBytes(LastGood, Written(Progress));
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        Assert.Equal(Progress, s.Snapshot());
        Assert.True(s.TryTakeNotice(out var notice));
        Assert.Contains(LastGood, notice);
        Assert.Equal(Progress, new JsonFileSettingsStore(FilePath).Snapshot());
    }

    [Fact]
    public void A_value_of_the_other_kind_than_the_last_good_copy_s_is_taken_from_that_copy()
    {
        File.WriteAllBytes(LastGood, Written(Progress));
        // Both values are valid JSON, but their kinds are swapped: Coins is a text and VremeQuit a
        // number. Only the copy can show which kind belongs there, so the file counts as damaged
        // and is set aside although it parses.
        var values = new Dictionary<string, object>(Progress) { ["Coins"] = "seventy-seven", ["VremeQuit"] = 3 };
        File.WriteAllBytes(FilePath, Written(values));
        using var h = new Harness();
        var s = new JsonFileSettingsStore(FilePath);
        Assert.Equal(Progress, s.Snapshot());
        Assert.Single(Directory.GetFiles(_dir, "settings.json.damaged-*"));
    }

    // ---- the fuzz ----

    private static readonly string[] Names =
    [
        "Coins", "LastLevel", "TUTORIAL", "SoundOn", "MusicOn", "LevelReward", "VremeQuit", "appStartedNumber", "alreadyRated",
        "BestStars1", "BestStars2", "BestStars3", "BestStars8", "BestTime1", "BestTime4", "BestTime8", "ClickCarry", "Relaxed",
        "Ключ", "名前", "emoji😀", "a\"quote", "back\\slash", "tab\tname",
    ];

    /// <summary>
    /// Mixes plain text with characters that JSON must or may write as escapes, such as quotes,
    /// backslashes, line breaks, U+2028 and emoji, so a value that is not unescaped correctly shows
    /// up as a mismatch.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", "2027-01-03T21:40:00", "22/12/2026 10:00:00", "Привет", "日本語", "😀 and 🧹", "quote \" and \\ backslash", "line\nbreak",
        "\u2028", "<&'+>", "x", new string('y', 300),
    ];

    /// <summary>
    /// Of six equally likely draws, one each gives the largest int, the smallest int, zero and a
    /// number from -999 to 0; the other two give any non-negative int. The limits catch a reader
    /// that overflows or goes through a narrower type.
    /// </summary>
    private static object RandomValue(Random r, bool text) =>
        text ? Texts[r.Next(Texts.Length)] : r.Next(6) switch
        {
            0 => int.MaxValue,
            1 => int.MinValue,
            2 => 0,
            3 => -r.Next(1000),
            _ => r.Next(),
        };

    /// <summary>
    /// The "bad UTF-8" damage picks one row and sets it between ordinary quotes, so the line keeps
    /// its shape and only the text inside cannot be read.
    /// </summary>
    private static readonly byte[][] BadUtf8 =
    [
        [0xFF], [0xFE, 0xFF], [0xC0, 0xAF], [0xE0, 0x80, 0xAF], [0xED, 0xA0, 0x80], [0xF8, 0x88, 0x80, 0x80, 0x80], [0xE2, 0x82],
        [0x80], [0xF4, 0x90, 0x80, 0x80],
    ];

    /// <summary>What replaces one value (or its name) in the file; null where it is cut off there instead.</summary>
    private static readonly (string Kind, Func<Random, object, byte[]?> Bad)[] Damage =
    [
        ("deep list", (r, _) => Deep(65 + r.Next(10))),
        ("very deep list", (_, _) => Deep(5000)),
        ("deep group", (_, _) => Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("{\"a\":", 70)) + "1" + new string('}', 70))),
        ("unclosed list", (_, _) => "[[["u8.ToArray()),
        ("lone high surrogate", (_, _) => "\"\\ud800\""u8.ToArray()),
        ("lone low surrogate", (_, _) => "\"ab\\udc00\""u8.ToArray()),
        ("surrogates reversed", (_, _) => "\"\\udc00\\ud800\""u8.ToArray()),
        ("bad UTF-8", (r, _) => [(byte)'"', .. BadUtf8[r.Next(BadUtf8.Length)], (byte)'"']),
        ("bad UTF-8 in the name", (_, _) => null),
        ("true", (_, _) => "true"u8.ToArray()),
        ("null", (_, _) => "null"u8.ToArray()),
        ("fraction", (_, _) => "2.5"u8.ToArray()),
        ("too large", (r, _) => Encoding.ASCII.GetBytes(r.Next(2) == 0 ? "99999999999" : "1e400")),
        ("empty list", (_, _) => "[]"u8.ToArray()),
        ("group", (_, _) => "{\"x\": [1, \"]\"]}"u8.ToArray()),
        ("other kind", (_, v) => v is int ? "\"seventy\""u8.ToArray() : "42"u8.ToArray()),
        ("bad word", (r, _) => Encoding.ASCII.GetBytes(new[] { "tru", "nul", "NaN", "Infinity", "yes", "'single'" }[r.Next(6)])),
        ("bad number", (r, _) => Encoding.ASCII.GetBytes(new[] { "01", "-", "+1", ".5", "0x10", "1.", "1e", "--2" }[r.Next(8)])),
        ("unclosed text", (_, _) => "\"never closed"u8.ToArray()),
        ("control character", (_, _) => "\"a\u0001b\""u8.ToArray()),
        ("bad escape", (r, _) => Encoding.ASCII.GetBytes(r.Next(2) == 0 ? "\"\\x41\"" : "\"\\u12\"")),
        ("nothing", (_, _) => []),
        ("zero bytes", (_, _) => [0, 0, 0, 0]),
        ("cut off", (_, _) => null),
    ];

    /// <summary>
    /// Brackets are balanced: Deep(3) gives [[[]]]. Even an empty list is damage in a settings
    /// file, so depth is not what makes the value bad; going past the usual JSON depth limit of 64
    /// checks that such a value still costs only itself.
    /// </summary>
    private static byte[] Deep(int n) => Encoding.ASCII.GetBytes(new string('[', n) + new string(']', n));


    /// <summary>
    /// Builds each file byte by byte and, alongside it, the dictionary the store should return, so
    /// the expected result never depends on the code under test.
    /// </summary>
    [Fact]
    public void Fuzz_thousands_of_files_with_one_bad_value_keep_every_readable_value_and_lose_nothing_the_last_good_copy_had()
    {
        const int cases = 4000;
        // The fixed seed makes each run produce the same cases, so a case number in a failure
        // message can be reproduced. Adding, removing or reordering a draw changes the cases that
        // follow.
        var random = new Random(33);
        using var h = new Harness();
        var perKind = new Dictionary<string, int>();
        int keptFromFile = 0, fromLastGood = 0, gone = 0, lost = 0;
        for (var c = 0; c < cases; c++)
        {
            var dir = Path.Combine(_dir, "c" + c);
            Directory.CreateDirectory(dir);
            var file = Path.Combine(dir, "settings.json");

            // The file now, and an older last good copy: some values since changed, some keys new since.
            var kinds = Names.ToDictionary(n => n, _ => random.Next(3) == 0);
            var now = new Dictionary<string, object>();
            // Sorting by a random key shuffles the names, and 3 to 23 of the 24 are taken, so a
            // file always has at least three members.
            foreach (var n in Names.OrderBy(_ => random.Next()).Take(3 + random.Next(Names.Length - 3)))
                now[n] = RandomValue(random, kinds[n]);
            // About three in four names get into the copy, and a third of those draw a new value.
            // The kind of each name stays fixed between file and copy, so only the "other kind"
            // damage can make the two disagree on kind.
            var older = new Dictionary<string, object>();
            foreach (var (n, v) in now)
                if (random.Next(4) != 0)
                    older[n] = random.Next(3) == 0 ? RandomValue(random, kinds[n]) : v;
            // One case in eight has no copy. The older values are then cleared, so the checks
            // below treat a missing copy like an empty one.
            var hasLastGood = random.Next(8) != 0;
            if (hasLastGood)
                File.WriteAllBytes(file + JsonFileSettingsStore.LastGoodSuffix, Written(older));
            else
                older.Clear();

            var names = now.Keys.Order(StringComparer.Ordinal).ToArray();
            var hit = random.Next(names.Length);
            var (kind, bad) = Damage[random.Next(Damage.Length)];
            perKind[kind] = perKind.GetValueOrDefault(kind) + 1;
            // Null for "cut off" and "bad UTF-8 in the name", which the loop below handles by
            // kind; for the other kinds it holds the bytes that replace the value.
            var planted = bad(random, now[names[hit]]);

            // Built line by line: the damaged member, and for a cut-off file nothing after the middle of its value.
            var bytes = new List<byte>("{\n"u8.ToArray());
            var expected = new Dictionary<string, object>();
            for (var i = 0; i < names.Length; i++)
            {
                var n = names[i];
                var comma = i < names.Length - 1 ? ",\n" : "\n";
                if (i != hit)
                {
                    bytes.AddRange(Encoding.UTF8.GetBytes(Member(n, now[n]) + comma));
                    expected[n] = now[n];
                    continue;
                }
                var member = Encoding.UTF8.GetBytes(Member(n, now[n]));
                // Byte offset of the value: the end of the first quote, colon and space. For the
                // line of Coins with value 77, that mark is at 8, so the value starts at 11.
                // Quotes inside a name are written as escapes, so the mark cannot occur earlier.
                var valueAt = Encoding.UTF8.GetByteCount(Member(n, now[n])[..(Member(n, now[n]).IndexOf("\": ", StringComparison.Ordinal) + 3)]);
                if (kind == "cut off")
                {
                    // Cut inside the value, or just before its end: what was cut may have been longer.
                    var cut = valueAt + random.Next(Math.Max(1, member.Length - valueAt - 1));
                    // The cut always drops at least the last character of the value. A ten-digit
                    // number may keep up to eight digits and still look like a whole number, so
                    // the store must not trust a value that runs into the end of the file. The
                    // members after it are missing too, and come only from the copy.
                    bytes.AddRange(member[..cut]);
                    break;
                }
                // Two bytes go in right after the name's opening quote and the rest of the line is
                // untouched. The value itself is readable, but with no readable name it belongs to
                // no key and counts as lost.
                if (kind == "bad UTF-8 in the name")
                    bytes.AddRange([.. "  \""u8, 0xC3, 0x28, .. member[3..]]);
                else
                    bytes.AddRange([.. member[..valueAt], .. planted!]);
                bytes.AddRange(Encoding.ASCII.GetBytes(comma));
            }
            if (kind != "cut off")
                bytes.AddRange("}"u8.ToArray());
            // What the last good copy had fills in whatever the file lost; a value of another kind than that
            // copy's counts as lost, but with no copy it is simply what the file holds.
            foreach (var (n, v) in older)
                expected.TryAdd(n, v);
            // The two literals must match those the "other kind" damage writes, or these cases
            // fail although the store is right.
            if (kind == "other kind" && !older.ContainsKey(names[hit]))
                expected[names[hit]] = now[names[hit]] is int ? "seventy" : 42;
            File.WriteAllBytes(file, [.. bytes]);

            var s = new JsonFileSettingsStore(file);
            var got = s.Snapshot();
            var state = $"case {c}, {kind} at \"{names[hit]}\": {Encoding.UTF8.GetString([.. bytes])}";
            // Comparing the counts as well catches extra keys, such as one made from a half-read
            // name, which a check of the expected keys alone would miss.
            Assert.True(expected.Count == got.Count && expected.All(kv => got.TryGetValue(kv.Key, out var g) && Equals(g, kv.Value)), state);
            // Nothing the last good copy had is missing, and every value still readable in the file is the file's.
            lost += older.Keys.Count(k => !got.ContainsKey(k));
            // These tallies only feed the printed summary. A value that is the same in the file
            // and the copy is counted as kept from the file.
            foreach (var n in names)
            {
                if (!got.TryGetValue(n, out var v))
                    gone++;
                else if (older.TryGetValue(n, out var o) && !Equals(o, now[n]) && Equals(v, o))
                    fromLastGood++;
                else if (Equals(v, now[n]))
                    keptFromFile++;
                else
                    fromLastGood++;
            }
            // A number where a text was, with no copy to say which it should be, is a sound file.
            var sound = kind == "other kind" && !older.ContainsKey(names[hit]);
            var asides = Directory.GetFiles(dir, "settings.json.damaged-*");
            Assert.True(asides.Length == (sound ? 0 : 1), state);
            if (!sound)
            {
                // The file set aside must match byte for byte, since it may be the only remaining
                // record of what could not be read.
                Assert.Equal([.. bytes], File.ReadAllBytes(asides[0]));
                Assert.True(s.TryTakeNotice(out var notice), state);
                Assert.Contains(asides[0], notice);
            }
            Assert.False(s.TryTakeNotice(out _), state);
            // Opening the file again must give the same values, so the result does not change from
            // one start to the next.
            Assert.Equal(expected, new JsonFileSettingsStore(file).Snapshot());
            Directory.Delete(dir, true);
        }
        Assert.Equal(0, lost);
        _out.WriteLine($"{cases} damaged files: {keptFromFile} values kept from the damaged file, {fromLastGood} from the last good copy, " +
                       $"{gone} gone with no copy to take them from, {lost} lost that the last good copy had");
        foreach (var (k, n) in perKind.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            _out.WriteLine($"  {k}: {n}");
    }

    /// <summary>
    /// The comparison is with the values just written; no second JSON reader is involved. Two
    /// thousand random files must come back equal, with nothing reported as bad.
    /// </summary>
    [Fact]
    public void A_sound_file_reads_the_same_member_by_member_as_with_a_whole_json_reader()
    {
        var random = new Random(34);
        for (var c = 0; c < 2000; c++)
        {
            var values = new Dictionary<string, object>();
            foreach (var n in Names.Where(_ => random.Next(2) == 0))
                values[n] = RandomValue(random, random.Next(2) == 0);
            var file = SettingsFile.Read(Written(values), 1 << 20);
            Assert.False(file.Damaged, string.Join("; ", file.Bad));
            Assert.Equal(values, file.Values);
        }
    }
}
