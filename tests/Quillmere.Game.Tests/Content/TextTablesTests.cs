/*
 * Checks the language tables from two sides. Messages and Placeholders parse the table files in
 * the checkout as plain text, so that ids and placeholders can be compared between languages and
 * with the literals found under src. The other tests go through Texts, to check fonts, plurals,
 * the pseudo-language, the choice of a language by locale and the allocations of a running room.
 * Tests that look texts up start a GameRun before they call Texts.Use; the allocation test sets
 * Texts.LaunchLanguage before it builds its room and puts English back afterwards.
 */
using System.Text.RegularExpressions;
using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Content;

/// <summary>The language tables: every id the code uses is in English, every language has the same ids with the same
/// placeholders, every character has a font, and the plurals and numbers follow each language.</summary>
public partial class TextTablesTests
{
    private static string Repo
    {
        get
        {
            // Climbs from the test binaries' folder to the first parent that holds the solution
            // file, so these tests need to run from a build inside the checkout.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Quillmere.sln")))
                    return dir.FullName;
            throw new DirectoryNotFoundException("no checkout above the tests");
        }
    }

    // A message starts at the line's beginning ("id ="); its pattern goes on over the indented lines under it.
    private static Dictionary<string, string> Messages(string tag)
    {
        var messages = new Dictionary<string, string>(StringComparer.Ordinal);
        // Null means no message is open: indented lines before the first id, or after a blank or
        // comment line, are dropped.
        string? id = null;
        foreach (var line in File.ReadAllLines(Path.Combine(Repo, "assets", Texts.FileOf(tag))))
        {
            var m = MessageStart().Match(line);
            if (m.Success)
            {
                id = m.Groups[1].Value;
                // Without this check the assignment below would silently keep only the last of two
                // messages with the same id.
                Assert.False(messages.ContainsKey(id), $"{tag}: {id} twice");
                messages[id] = m.Groups[2].Value;
            }
            else if (id != null && line.StartsWith(' '))
                messages[id] += "\n" + line;
            else
                id = null;
        }
        return messages;
    }

    /// <summary>
    /// A set, so a translation may reorder or repeat placeholders: a pattern with $n twice and
    /// $coins once gives just coins and n.
    /// </summary>
    private static SortedSet<string> Placeholders(string pattern) =>
        new(Placeholder().Matches(pattern).Select(m => m.Groups[1].Value), StringComparer.Ordinal);

    public static TheoryData<string> OtherLanguages() => new(Texts.Languages.Select(l => l.Tag).Where(t => t != Texts.English));

    public static TheoryData<string> EveryLanguage() => new(Texts.Languages.Select(l => l.Tag));

    /// <summary>Kebab-case literals of the code that are not texts: the simulated network's unit ids, a program's name.</summary>
    private static readonly string[] NotTexts = ["demo-app", "demo-game", "demo-interstitial", "demo-rewarded-video", "xdg-open", "enable-animations"];

    /// <summary>Ids the code builds from a number rather than writes out.</summary>
    private static IEnumerable<string> BuiltIds => RoomTable.Numbers.Select(n => "room-" + n);

    /// <summary>
    /// Gathers ids from the source text by pattern and compares both ways: a used id that English
    /// lacks fails first, then an English id that nothing uses.
    /// </summary>
    [Fact]
    public void Every_id_the_code_names_is_in_English_and_English_has_no_unused_id()
    {
        var english = Messages(Texts.English);
        var used = new SortedSet<string>(BuiltIds, StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Repo, "src"), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
                continue;
            var code = File.ReadAllText(file);
            // Any quoted kebab-case literal counts as an id wherever it stands, so a new one that
            // is not a text has to be listed in NotTexts.
            foreach (Match m in IdLiteral().Matches(code))
                if (!NotTexts.Contains(m.Groups[1].Value))
                    used.Add(m.Groups[1].Value);
            // A one-word id has no dash to tell it from other strings, so it counts only as a
            // literal written directly in a lookup call.
            foreach (Match m in LookedUp().Matches(code))
                used.Add(m.Groups[1].Value);
        }
        var missing = used.Where(id => !english.ContainsKey(id)).ToList();
        Assert.True(missing.Count == 0, "not in en.ftl: " + string.Join(", ", missing));
        var unused = english.Keys.Where(id => !used.Contains(id)).ToList();
        Assert.True(unused.Count == 0, "in en.ftl but never used: " + string.Join(", ", unused));
    }

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void Every_language_has_every_English_id_with_its_placeholders_and_no_other(string tag)
    {
        var english = Messages(Texts.English);
        var other = Messages(tag);
        // Sorted, because the order within a file does not matter. Equal keys also make the
        // other[id] lookups below sure to succeed.
        Assert.Equal(english.Keys.Order(StringComparer.Ordinal), other.Keys.Order(StringComparer.Ordinal));
        foreach (var (id, pattern) in english)
            Assert.True(Placeholders(pattern).SetEquals(Placeholders(other[id])),
                $"{tag} {id}: {string.Join(",", Placeholders(other[id]))} where English has {string.Join(",", Placeholders(pattern))}");
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void Every_table_parses_and_every_character_it_writes_has_a_font_of_its_face(string tag)
    {
        using var run = new GameRun();
        Texts.Use(tag);
        var face = Texts.Face;
        foreach (var id in Messages(Texts.English).Keys)
        {
            // Each message gets the same full set of arguments, whichever it uses; a placeholder
            // with a new name needs a value here too.
            var text = Texts.Get(id, ("n", 2), ("coins", 2), ("price", 50), ("seconds", 60), ("room", 2), ("before", 1),
                ("name", "x"), ("day", 3), ("time", "1:05"), ("best", "0:59"));
            // Getting the id itself back counts as a failed lookup.
            Assert.NotEqual(id, text);
            // U+2068 is the invisible mark that Fluent formatters can put before an inserted
            // value; it must not reach the drawn text.
            Assert.DoesNotContain('\u2068', text);
            foreach (var c in text)
                Assert.True(Fonts.Drawable(c), $"{tag} {id}: no font has U+{(int)c:X4} '{c}'");
            // Above U+2E80 lie the East Asian scripts, where the font picked must be the face's
            // own, so FontFace values have to match the font numbers. Latin letters and digits are
            // exempt.
            if (face != FontFace.Latin)
                foreach (var c in text.Where(c => c > 0x2E80))
                    Assert.Equal((int)face, Fonts.For(c, face));
        }
        foreach (var l in Texts.Languages)
            foreach (var c in l.SelfName)
                Assert.True(Fonts.Drawable(c), $"{l.Tag}'s own name: no font has '{c}'");
        Assert.Empty(run.H.Errors);
    }

    /// <summary>
    /// The counts sit on the plural rules' edges: Russian 21 takes the form of 1, while Polish 22
    /// takes that of 3. French groups thousands with a no-break space.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "you have 1 coin.")]
    [InlineData("en", 5, "you have 5 coins.")]
    [InlineData("ru", 1, "1 монета")]
    [InlineData("ru", 3, "3 монеты")]
    [InlineData("ru", 5, "5 монет")]
    [InlineData("ru", 21, "21 монета")]
    [InlineData("pl", 1, "1 monetę")]
    [InlineData("pl", 3, "3 monety")]
    [InlineData("pl", 5, "5 monet")]
    [InlineData("pl", 22, "22 monety")]
    [InlineData("de", 1, "1 Münze")]
    [InlineData("de", 1234, "1.234 Münzen")]
    [InlineData("fr", 1234, "1\u00A0234 pièces")]
    public void Plurals_and_numbers_follow_the_language(string tag, int coins, string expected)
    {
        using var run = new GameRun();
        Texts.Use(tag);
        Assert.Contains(expected, Texts.Get("hints-video-buy", ("coins", coins)));
    }

    [Fact]
    public void The_pseudo_language_is_longer_bracketed_and_accented_and_an_unknown_one_is_English()
    {
        using var run = new GameRun();
        var english = Texts.Get("settings-relaxed-says");
        Texts.Use(Texts.Pseudo);
        var pseudo = Texts.Get("settings-relaxed-says");
        Assert.StartsWith("[", pseudo);
        Assert.EndsWith("]", pseudo);
        Assert.True(pseudo.Length >= english.Length * 1.4, pseudo);
        Assert.Contains('ö', pseudo);
        // Asked for while the pseudo-language is on, so an unknown tag must switch to English, not
        // merely leave the current language.
        Texts.Use("xx");
        Assert.Equal(english, Texts.Get("settings-relaxed-says"));
    }

    // A frame draws every text through the tables' language and the fonts: none of that may allocate, in any script,
    // while the clock ticks its text over each second.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ja")]
    public void A_room_s_frames_allocate_nothing_in_any_language(string tag)
    {
        Texts.LaunchLanguage = tag;
        try
        {
            using var play = new Play.PlayRoom(8).Ready();
            // Lets first-time work, such as compiling methods and filling caches, happen before
            // the count is read.
            play.H.StepSeconds(2);
            // Counts this thread's allocations only, so the three seconds of frames must run on it
            // to be measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            play.H.StepSeconds(3);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally
        {
            Texts.LaunchLanguage = Texts.English;
        }
    }

    /// <summary>
    /// The first locale with a match wins: nl has none, so fr-CA after it gives fr, and zh-TW is
    /// passed over for ja rather than taken as zh-Hans. An empty list gives English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("pt_PT", "pt-BR")]
    [InlineData("zh-Hans-CN", "zh-Hans")]
    [InlineData("zh-TW,ja", "ja")]
    [InlineData("nl,fr-CA", "fr")]
    [InlineData("nl", "en")]
    [InlineData("", "en")]
    public void The_first_start_follows_the_systems_locales(string locales, string expected) =>
        Assert.Equal(expected, Texts.FromLocales(locales.Split(',', StringSplitOptions.RemoveEmptyEntries)));

    [GeneratedRegex(@"^([a-z][a-z0-9-]*) =(.*)$")]
    private static partial Regex MessageStart();

    [GeneratedRegex(@"\$([a-z]+)")]
    private static partial Regex Placeholder();

    // A one-word id, named where it is looked up.
    [GeneratedRegex(@"(?:Words\.Of|Texts\.Get|\.Show)\(\s*""([a-z](?:[a-z0-9-]*[a-z0-9])?)""")]
    private static partial Regex LookedUp();

    // An id as the code writes it: a kebab-case literal with at least one dash, not a file name.
    [GeneratedRegex(@"""([a-z]+(?:-[a-z0-9]+)+)""")]
    private static partial Regex IdLiteral();
}
