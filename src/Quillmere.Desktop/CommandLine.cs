/*
 * Turns the program's arguments into one CommandLine object that holds every choice, or stops with
 * an ArgumentException whose message names the problem. Parse walks the list once from left to
 * right; a local function takes an option's value and moves the shared index past it, while
 * ParseInt and ParseSize check number ranges. Rules that join two options wait until the walk is
 * over, so the order of options does not matter, and an option given twice keeps its last value.
 * The setters are private, so callers only read the result. PretendNow is separate from parsing
 * and works from its arguments alone.
 */
using System.Globalization;
using Quillmere.Game;
using Quillmere.Game.Content;

namespace Quillmere.Desktop;

/// <summary>The command line, checked before anything opens. A bad option is a usage error (exit code 2).</summary>
public sealed class CommandLine
{
    // Made when asked: naming the room count would load the game's code before the command line is read.
    public static string Usage => $"""
        Usage: Quillmere [options]
          --help                     print this and exit
          --data-dir DIR             where settings and the log live
          --size WxH                 window size in pixels (default 1280x720)
          --fullscreen               start fullscreen
          --scene NAME               start in a scene: Intro, Splash, Home, Map, Room, Maker
          --room N                   open room N (1 to {RoomTable.Count}) directly
          --play-room FILE           check a room file, copy it into the data folder's rooms and play it
          --frames N                 quit after N frames
          --screenshot FILE.png      save frame N of --frames (default 120) as a PNG and quit
          --headless                 run without a window (use with --frames)
          --ads MODE                 simulated adverts: always, never, or a fill rate such as 0.5
          --ad-delay SECONDS         how long a simulated advert takes to load
          --date YYYY-MM-DD[THH:MM]  pretend the local date and time is this
          --lang TAG                 play in this language this time: {string.Join(", ", Platform.Texts.Languages.Select(l => l.Tag))}, or qps
          --fps                      show a frames-per-second counter
          --layout-debug             draw the room's anchors, colliders and drag border over the picture
          --show-hint                open rooms with the tidy room (the hint) shown
          --finish-room              tidy the room at once when play begins, to see its end
          --install-desktop          add Quillmere and its icon to the Linux applications menu and exit
          --uninstall-desktop        take them out again and exit
        """;

    /// <summary>
    /// Parse matches these names ignoring case and stores the spelling written here, so "--scene
    /// home" gives "Home". Usage types the same names out by hand; change both together.
    /// </summary>
    private static readonly string[] SceneNames = ["Intro", "Splash", "Home", "Map", "Room", "Maker"];

    public bool Help { get; private set; }
    public string? DataDir { get; private set; }
    /// <summary>
    /// The default size is also written out in Usage. Whether the player chose it is told by
    /// WindowGiven, not by the numbers.
    /// </summary>
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    public bool Fullscreen { get; private set; }

    /// <summary>The window's shape was asked for (--size or --fullscreen): it wins over the remembered one.</summary>
    public bool WindowGiven => _sizeGiven || Fullscreen;

    /// <summary>
    /// Kept apart from Width and Height because "--size 1280x720" equals the defaults yet still
    /// counts as asked for.
    /// </summary>
    private bool _sizeGiven;
    public string? Scene { get; private set; }
    /// <summary>
    /// Stays 0 when --room is not given; a given room is at least 1.
    /// </summary>
    public int Room { get; private set; }
    public string? PlayRoom { get; private set; }
    /// <summary>
    /// 0 means no count was given, as the option accepts only 1 and up. A screenshot without a
    /// count fills in ScreenshotFrame.
    /// </summary>
    public int Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public bool Headless { get; private set; }
    /// <summary>
    /// Holds the text as typed, such as "0.5", not a number. Parse has checked it in the invariant
    /// culture, so read it with a point as the decimal mark.
    /// </summary>
    public string Ads { get; private set; } = GameOptions.DefaultAdsMode;
    public float AdDelay { get; private set; } = GameOptions.DefaultAdLoadDelay;
    public DateTime? Date { get; private set; }
    public bool Fps { get; private set; }

    /// <summary>The language for this run only, or null for the stored one (or the system's).</summary>
    public string? Lang { get; private set; }
    public bool LayoutDebug { get; private set; }
    public bool ShowHint { get; private set; }
    public bool FinishRoom { get; private set; }
    public bool InstallDesktop { get; private set; }
    public bool UninstallDesktop { get; private set; }

    /// <summary>Parses the arguments; throws <see cref="ArgumentException"/> with a message for the player.</summary>
    public static CommandLine Parse(IReadOnlyList<string> args)
    {
        var c = new CommandLine();
        // Value moves i as well. For "--room 3 --fps", i is 0 at --room, Value makes it 1 and the
        // loop makes it 2, so the 3 is not read as an option.
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            string Value()
            {
                // A following argument that begins with two dashes counts as the next option, so
                // "--data-dir --fps" reports a missing value instead of naming a folder "--fps". A
                // single dash passes: "--room -1" reaches ParseInt and gets the range message.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new ArgumentException($"{a} needs a value");
                return args[++i];
            }
            switch (a)
            {
                // Parsing goes on after this, so a bad option later in the list still throws even
                // though help was asked for.
                case "--help" or "-h":
                    c.Help = true;
                    break;
                case "--data-dir":
                    c.DataDir = Value();
                    // An empty name would quietly mean the default folder.
                    if (string.IsNullOrWhiteSpace(c.DataDir))
                        throw new ArgumentException("--data-dir needs a folder name, not an empty one");
                    break;
                case "--size":
                    (c.Width, c.Height) = ParseSize(Value());
                    c._sizeGiven = true;
                    break;
                case "--fullscreen":
                    c.Fullscreen = true;
                    break;
                case "--scene":
                    var s = Value();
                    c.Scene = SceneNames.FirstOrDefault(n => n.Equals(s, StringComparison.OrdinalIgnoreCase))
                              ?? throw new ArgumentException($"unknown scene '{s}' (one of {string.Join(", ", SceneNames)})");
                    break;
                case "--lang":
                    var tag = Value();
                    // The language list is tried first, then the pseudo language ignoring case.
                    // The stored tag is the one from Texts, not the player's spelling.
                    c.Lang = Platform.Texts.Find(tag)?.Tag
                             ?? (tag.Equals(Platform.Texts.Pseudo, StringComparison.OrdinalIgnoreCase) ? Platform.Texts.Pseudo : null)
                             ?? throw new ArgumentException(
                                 $"unknown language '{tag}' (one of {string.Join(", ", Platform.Texts.Languages.Select(l => l.Tag))}, or qps)");
                    break;
                case "--room":
                    c.Room = ParseInt(a, Value(), 1, RoomTable.Count);
                    break;
                case "--play-room":
                    c.PlayRoom = Value();
                    if (string.IsNullOrWhiteSpace(c.PlayRoom))
                        throw new ArgumentException("--play-room needs a room file's name, not an empty one");
                    break;
                case "--frames":
                    c.Frames = ParseInt(a, Value(), 1, int.MaxValue);
                    break;
                case "--screenshot":
                    var shot = Value();
                    // Comes before the .png test so that a folder gets the message about folders,
                    // and so that an existing folder named "shots.png" is refused too.
                    if (shot.EndsWith('/') || Directory.Exists(shot))
                        throw new ArgumentException($"--screenshot takes a file name, and '{shot}' is a folder");
                    if (!shot.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                        throw new ArgumentException($"--screenshot saves a PNG: give a file name ending in .png, not '{shot}'");
                    c.Screenshot = shot;
                    break;
                case "--headless":
                    c.Headless = true;
                    break;
                case "--ads":
                    var m = Value();
                    // The two words must be lower case. NaN parses as a number but fails the range
                    // pattern, so it is refused here without a test of its own.
                    if (m is not ("always" or "never")
                        && !(double.TryParse(m, NumberStyles.Float, CultureInfo.InvariantCulture, out var rate) && rate is >= 0 and <= 1))
                        throw new ArgumentException($"--ads takes always, never or a fill rate from 0 to 1, not '{m}'");
                    c.Ads = m;
                    break;
                case "--ad-delay":
                    var d = Value();
                    // This range test looks for values outside the limits, and NaN is neither
                    // below 0 nor above 60, so it needs its own check.
                    if (!float.TryParse(d, NumberStyles.Float, CultureInfo.InvariantCulture, out var delay) || delay is < 0 or > 60 || float.IsNaN(delay))
                        throw new ArgumentException($"--ad-delay takes seconds from 0 to 60, not '{d}'");
                    c.AdDelay = delay;
                    break;
                case "--date":
                    var t = Value();
                    // Only these two exact shapes pass, whatever the system's culture: "2025-2-3"
                    // is refused, and a date without a time means midnight.
                    if (!DateTime.TryParseExact(t, ["yyyy-MM-dd", "yyyy-MM-ddTHH:mm"], CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                        throw new ArgumentException($"--date takes YYYY-MM-DD or YYYY-MM-DDTHH:MM, not '{t}'");
                    c.Date = date;
                    break;
                case "--fps":
                    c.Fps = true;
                    break;
                case "--layout-debug":
                    c.LayoutDebug = true;
                    break;
                case "--finish-room":
                    c.FinishRoom = true;
                    break;
                case "--show-hint":
                    c.ShowHint = true;
                    break;
                case "--install-desktop":
                    c.InstallDesktop = true;
                    break;
                case "--uninstall-desktop":
                    c.UninstallDesktop = true;
                    break;
                // Stray words land here too, since no option takes more than one value.
                default:
                    throw new ArgumentException($"unknown option '{a}'");
            }
        }
        if (c.Headless && c.Screenshot != null)
            throw new ArgumentException("--screenshot needs a window; leave out --headless");
        // Must wait for the end of the loop, as --frames may follow --screenshot. A screenshot
        // alone gives 120 frames; with "--frames 30" it stays 30.
        if (c.Screenshot != null && c.Frames == 0)
            c.Frames = ScreenshotFrame;
        if (c.InstallDesktop && c.UninstallDesktop)
            throw new ArgumentException("--install-desktop and --uninstall-desktop cannot go together");
        return c;
    }

    /// <summary>The frame a screenshot is taken at when --frames does not say: two seconds in.</summary>
    public const int ScreenshotFrame = 120;

    /// <summary>The pretended local time, --date plus the time run; it stops at the last moment a date can hold
    /// rather than running past it.</summary>
    public static DateTime PretendNow(DateTime date, TimeSpan elapsed) =>
        elapsed < DateTime.MaxValue - date ? date + elapsed : DateTime.MaxValue;

    /// <summary>
    /// Both limits are included. A number too large for an int fails to parse and gets the same
    /// message as one out of range.
    /// </summary>
    private static int ParseInt(string option, string text, int min, int max)
    {
        // A max of int.MaxValue stands for no upper limit, so the message names only the minimum.
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) || v < min || v > max)
            throw new ArgumentException(max == int.MaxValue ? $"{option} takes a whole number of at least {min}, not '{text}'"
                : $"{option} takes a whole number from {min} to {max}, not '{text}'");
        return v;
    }

    private static (int, int) ParseSize(string text)
    {
        // Lower-casing lets "1280X720" through. "1280x720x2" splits into three parts and "x720"
        // has an empty width; both end at the throw below.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var w) &&
            int.TryParse(parts[1], CultureInfo.InvariantCulture, out var h) && w is >= 160 and <= 7680 && h is >= 120 and <= 4320)
            return (w, h);
        throw new ArgumentException($"--size takes WxH from 160x120 to 7680x4320, not '{text}'");
    }
}
