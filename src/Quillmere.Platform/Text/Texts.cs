using System.Globalization;
using System.Text;
using Linguini.Bundle;
using Linguini.Bundle.Builder;
using Linguini.Shared.Types.Bundle;

namespace Quillmere.Platform;

/// <summary>One language the game speaks: its tag (the table's file name), its name in itself, the culture its
/// numbers are written in, and for Chinese, Japanese and Korean the face their characters are drawn with.</summary>
public sealed record Language(string Tag, string SelfName, string Culture, FontFace Face = FontFace.Latin);

/// <summary>Every text a player sees, read from the Fluent tables in assets/lang (English is the source and what a
/// missing text falls back to). <see cref="Get"/> is the one lookup; a label bound with <see cref="Label.Show"/>
/// follows a switch of language by itself.</summary>
public static class Texts
{
    public const string English = "en";

    /// <summary>The pseudo-language: English with accents, 40 % longer and bracketed, to show glued and clipped text.</summary>
    public const string Pseudo = "qps";

    public static readonly Language[] Languages =
    [
        new("en", "English", "en-GB"),
        new("de", "Deutsch", "de-DE"),
        new("fr", "Français", "fr-FR"),
        new("es", "Español", "es-ES"),
        new("pt-BR", "Português (Brasil)", "pt-BR"),
        new("it", "Italiano", "it-IT"),
        new("ru", "Русский", "ru-RU"),
        new("pl", "Polski", "pl-PL"),
        new("tr", "Türkçe", "tr-TR"),
        new("zh-Hans", "简体中文", "zh-CN", FontFace.Chinese),
        new("ja", "日本語", "ja-JP", FontFace.Japanese),
        new("ko", "한국어", "ko-KR", FontFace.Korean),
    ];

    private static readonly Dictionary<string, FluentBundle?> Bundles = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Warned = new(StringComparer.Ordinal);
    private static FluentBundle? _active;
    private static FluentBundle? _english;

    /// <summary>The language in use (its tag); English until <see cref="Use"/> is called.</summary>
    public static string Current { get; private set; } = English;

    /// <summary>Goes up by one at every switch: a bound label looks its text up again when it sees a new value.</summary>
    public static int Version { get; private set; }

    /// <summary>The culture numbers are written in for the language in use (never the process's own).</summary>
    public static CultureInfo Culture { get; private set; } = CultureInfo.GetCultureInfo("en-GB");

    /// <summary>The face Chinese, Japanese and Korean characters are drawn with for the language in use.</summary>
    public static FontFace Face { get; private set; }

    /// <summary>Heard after every switch (the window's font atlas takes in the new table's characters).</summary>
    public static event Action? Changed;

    public static Language? Find(string tag) =>
        Array.Find(Languages, l => string.Equals(l.Tag, tag, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether a tag names a language the game has (or the pseudo-language).</summary>
    public static bool Known(string tag) => Find(tag) != null || string.Equals(tag, Pseudo, StringComparison.OrdinalIgnoreCase);

    /// <summary>The game's language for a system's preferred locales, best first ("de-AT", "pt_BR", "zh-Hans-CN"):
    /// the first one the game speaks, by its whole tag and then by its language alone; English when none is.</summary>
    public static string FromLocales(IEnumerable<string> locales)
    {
        foreach (var raw in locales)
        {
            var tag = raw.Replace('_', '-');
            var parts = tag.Split('-', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0)
                continue;
            var lang = parts[0].ToLowerInvariant();
            if (lang == "zh")
            {
                // Traditional Chinese readers are not given simplified characters they did not ask for.
                var traditional = parts.Skip(1).Any(p => p.Equals("Hant", StringComparison.OrdinalIgnoreCase)
                    || p.Equals("TW", StringComparison.OrdinalIgnoreCase) || p.Equals("HK", StringComparison.OrdinalIgnoreCase)
                    || p.Equals("MO", StringComparison.OrdinalIgnoreCase));
                if (!traditional)
                    return "zh-Hans";
                continue;
            }
            if (lang == "pt")
                return "pt-BR";
            if (Find(lang) is { } l)
                return l.Tag;
        }
        return English;
    }

    /// <summary>Switches the language (an unknown tag means English); every bound label follows.</summary>
    public static void Use(string tag)
    {
        var known = Find(tag)?.Tag ?? (string.Equals(tag, Pseudo, StringComparison.OrdinalIgnoreCase) ? Pseudo : English);
        _english ??= Load(English);
        var active = known is English or Pseudo ? _english : Load(known) ?? _english;
        // The same language again (the start choosing what the window's atlas was made for) changes nothing.
        if (known == Current && active == _active)
            return;
        _active = active;
        var changed = known != Current;
        Current = known;
        // Kept, not looked up: every text drawn asks for it.
        Face = Find(known)?.Face ?? FontFace.Latin;
        Culture = CultureInfo.GetCultureInfo(Find(known)?.Culture ?? "en-GB");
        Version++;
        if (changed)
            Changed?.Invoke();
    }

    /// <summary>The language a fresh run starts in before anything chooses one: English, unless a test of another
    /// language sets it for the runs it starts.</summary>
    public static string LaunchLanguage { get; set; } = English;

    /// <summary>Back to the launch language with the tables read again (a fresh run of the tests).</summary>
    public static void Reset()
    {
        Bundles.Clear();
        _active = _english = null;
        Current = English;
        Face = FontFace.Latin;
        Culture = CultureInfo.GetCultureInfo("en-GB");
        Version++;
        if (LaunchLanguage != English)
            Use(LaunchLanguage);
    }

    /// <summary>The text of <paramref name="id"/> in the language in use, its placeholders filled: a number is a
    /// number to Fluent (it picks the plural), anything else is written as it stands. English where the language
    /// lacks the text; the id itself where English does too (a test fails on that).</summary>
    public static string Get(string id, params (string Name, object Value)[] args)
    {
        _english ??= Load(English);
        if (Current == Pseudo)
            return PseudoGet(id, args);
        var text = Format(_active ?? _english, id, args) ?? Format(_english, id, args);
        if (text == null)
        {
            if (Warned.Add(id))
                Log.Warning($"No text \"{id}\" in the language tables");
            return id;
        }
        return text;
    }

    // The English pattern made strange, and the values put in afterwards: a room's name, itself a text of the
    // tables, is made strange once, not twice.
    private static string PseudoGet(string id, (string Name, object Value)[] args)
    {
        var marked = new (string Name, object Value)[args.Length];
        for (var i = 0; i < args.Length; i++)
            marked[i] = args[i].Value is string ? (args[i].Name, $"\uE000{i}\uE001") : args[i];
        if (Format(_english, id, marked) is not { } text)
            return id;
        text = Pseudolocalise(text);
        for (var i = 0; i < args.Length; i++)
            if (args[i].Value is string value)
                text = text.Replace($"\uE000{i}\uE001", value);
        return text;
    }

    /// <summary>The English text of an id whatever the language in use (what a test reads a button's meaning by).</summary>
    public static string InEnglish(string id, params (string Name, object Value)[] args)
    {
        _english ??= Load(English);
        return Format(_english, id, args) ?? id;
    }

    /// <summary>A number written the language's way (digit groups); counters and the clock stay plain.</summary>
    public static string Number(long n) => n.ToString("N0", Culture);

    /// <summary>Every id of a language's table (for the tests: the same ids in every language).</summary>
    public static IReadOnlyList<string> Ids(string tag) => Load(tag) is { } b ? b.GetMessageEnumerable().ToList() : [];

    /// <summary>The file a language's table is read from, under the assets folder.</summary>
    public static string FileOf(string tag) => Path.Combine("lang", tag + ".ftl");

    /// <summary>Every character the language's table can write (its texts with the placeholders' names left out
    /// would be near enough, but the raw file is simpler and only a little larger), for the font atlas.</summary>
    public static string Characters(string tag)
    {
        var path = Path.Combine(Assets.Root, FileOf(tag == Pseudo ? English : tag));
        try
        {
            var text = File.ReadAllText(path);
            return tag == Pseudo ? Pseudolocalise(text) : text;
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    private static string? Format(FluentBundle? bundle, string id, (string Name, object Value)[] args)
    {
        if (bundle == null || !bundle.HasMessage(id))
            return null;
        var fluent = new Dictionary<string, IFluentType>(args.Length);
        foreach (var (name, value) in args)
            fluent[name] = value switch
            {
                int i => (FluentNumber)i,
                long l => (FluentNumber)l,
                float f => (FluentNumber)f,
                double d => (FluentNumber)d,
                _ => (FluentString)(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
            };
        return bundle.TryGetAttrMessage(id, fluent, out var errors, out var message) && message != null
            ? message
            : WarnOnce(id, errors);
    }

    private static string? WarnOnce(string id, IList<Linguini.Bundle.Errors.FluentError>? errors)
    {
        if (Warned.Add("format " + id))
            Log.Warning($"Text \"{id}\" could not be written: {string.Join("; ", errors ?? [])}");
        return null;
    }

    private static byte[]? TableBytes(string tag, string file)
    {
        try
        {
            return DataFile.Read(Path.Combine(Assets.Root, file), 4 << 20);
        }
        catch (Exception e) when (tag == English && e is IOException or UnauthorizedAccessException or MissingAssetException)
        {
            using var s = typeof(Texts).Assembly.GetManifestResourceStream("en.ftl");
            if (s == null)
                return null;
            using var m = new MemoryStream();
            s.CopyTo(m);
            return m.ToArray();
        }
    }

    private static FluentBundle? Load(string tag)
    {
        if (Bundles.TryGetValue(tag, out var known))
            return known;
        FluentBundle? bundle = null;
        var file = FileOf(tag);
        try
        {
            // A table is small; one larger than this is not a table. English is in the program too.
            var data = TableBytes(tag, file);
            if (data != null)
            {
                var culture = CultureInfo.GetCultureInfo(Find(tag)?.Culture ?? "en-GB");
                var (built, errors) = LinguiniBuilder.Builder()
                    .CultureInfo(culture)
                    .AddResource(Encoding.UTF8.GetString(data))
                    .AddFunction("NUMBER", (positional, _) => positional.Count > 0 && positional[0] is FluentNumber n
                        ? (FluentString)n.Value.ToString("N0", culture).Replace('\u202F', '\u00A0')
                        : positional.Count > 0 ? positional[0] : (FluentString)"")
                    .SetUseIsolating(false)
                    .Build();
                bundle = built;
                if (errors is { Count: > 0 })
                    Log.Warning($"The {tag} table has {errors.Count} fault(s), the first: {errors[0]}");
            }
            else
                Log.Warning($"No language table at {file}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CultureNotFoundException or MissingAssetException)
        {
            Log.Warning($"The {tag} table could not be read: {e.Message}");
        }
        Bundles[tag] = bundle;
        return bundle;
    }

    // Letters Comfortaa has (Latin-1 and Extended-A); the few without an accented form stay as they are.
    private const string Plain = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Accented = "àbçďéfĝĥîĵķĺmñöpqŕšţûvŵxýžÀBÇĎÉFĜĤÎĴĶĹMÑÖPQŔŠŢÛVŴXÝŽ";

    /// <summary>English made strange in a readable way: accented letters, 40 % longer, bracketed at both ends;
    /// placeholders already filled, line breaks kept.</summary>
    public static string Pseudolocalise(string text)
    {
        var b = new StringBuilder(text.Length * 2 + 4);
        foreach (var line in text.Split('\n'))
        {
            if (b.Length > 0)
                b.Append('\n');
            b.Append('[');
            var inValue = false;
            foreach (var c in line)
            {
                // A value put in later keeps its letters (and its mark's digit stays a digit).
                inValue = c == '\uE000' || (inValue && c != '\uE001');
                var i = inValue ? -1 : Plain.IndexOf(c);
                b.Append(i >= 0 ? Accented[i] : c);
            }
            // The padding is words of its own, so a wrap can still break the line.
            var pad = (int)Math.Ceiling(line.Length * 0.4);
            for (var p = 0; p < pad; p++)
                b.Append(p % 6 == 0 ? ' ' : '~');
            b.Append(']');
        }
        return b.ToString();
    }
}
