namespace Quillmere.Game;

/// <summary>Start-up choices from the command line (development and testing aids included). Each launch value
/// is written once, in <see cref="Choices"/>; the command line starts from the same defaults.</summary>
public static class GameOptions
{
    /// <summary>The simulated advert network's defaults, shared with the command line's.</summary>
    public const string DefaultAdsMode = "always";
    public const float DefaultAdLoadDelay = 1.5f;

    /// <summary>Names, comma-separated, of the objects whose click places the log tells (a script driving the
    /// real window reads them: .ci/window_journey.sh).</summary>
    public const string SayWhereVariable = "QUILLMERE_SAY_WHERE";

    /// <summary>One launch's choices; a new run starts from a fresh set.</summary>
    public sealed class Choices
    {
        public string? StartScene;
        public int Room;
        public string? PlayRoom;
        public string AdsMode = DefaultAdsMode;
        public float AdLoadDelay = DefaultAdLoadDelay;
        public bool ShowFps;
        public bool LayoutDebug;
        public bool ShowHint;
        public string? SayWhere = Environment.GetEnvironmentVariable(SayWhereVariable);
        public volatile bool SystemAsksLessMotion;
        public string? Language;
        public bool FinishRoom;
        public string[] SystemLocales = [];
    }

    private static Choices _now = new();

    /// <summary>Scene to open instead of the normal start (the loader scene still runs first).</summary>
    public static string? StartScene { get => _now.StartScene; set => _now.StartScene = value; }

    /// <summary>Room to open directly, 1 to <see cref="Content.RoomTable.Count"/>; 0 for the normal start.</summary>
    public static int Room { get => _now.Room; set => _now.Room = value; }

    /// <summary>The player's room to open directly (a file given on the command line, already checked and copied
    /// into the rooms folder under this name); null for the normal start.</summary>
    public static string? PlayRoom { get => _now.PlayRoom; set => _now.PlayRoom = value; }

    /// <summary>"always", "never" or a fill rate between 0 and 1, for the simulated advert network.</summary>
    public static string AdsMode { get => _now.AdsMode; set => _now.AdsMode = value; }

    /// <summary>Seconds the simulated network takes to load an advert.</summary>
    public static float AdLoadDelay { get => _now.AdLoadDelay; set => _now.AdLoadDelay = value; }

    public static bool ShowFps { get => _now.ShowFps; set => _now.ShowFps = value; }
    public static bool LayoutDebug { get => _now.LayoutDebug; set => _now.LayoutDebug = value; }

    /// <summary>Open rooms with their hint overlay (the tidy room) shown, for checking layouts.</summary>
    public static bool ShowHint { get => _now.ShowHint; set => _now.ShowHint = value; }

    /// <summary>The objects whose click places the log tells (<see cref="Platform.PlaceTeller"/>), from
    /// <see cref="SayWhereVariable"/>; none unless asked.</summary>
    public static string? SayWhere { get => _now.SayWhere; set => _now.SayWhere = value; }

    /// <summary>The desktop's word that the system asks for less motion (filled by the window layer as it
    /// starts, possibly a moment after the first frame); the default of <see cref="State.PlayOptions.ReduceMotion"/>.</summary>
    public static bool SystemAsksLessMotion { get => _now.SystemAsksLessMotion; set => _now.SystemAsksLessMotion = value; }

    /// <summary>The language for this run only (--lang), or null for the stored or the system's one.</summary>
    public static string? Language { get => _now.Language; set => _now.Language = value; }

    /// <summary>Development: a room is tidied at once when play begins, so its end shows.</summary>
    public static bool FinishRoom { get => _now.FinishRoom; set => _now.FinishRoom = value; }

    /// <summary>The system's preferred locales, best first, as the window layer read them; the first start follows them.</summary>
    public static string[] SystemLocales { get => _now.SystemLocales; set => _now.SystemLocales = value; }

    /// <summary>Fill rate implied by the ads mode: 1 always, 0 never, else the given share.</summary>
    public static double AdFillRate => AdsMode switch
    {
        "always" => 1,
        "never" => 0,
        _ => double.TryParse(AdsMode, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var r)
            ? Math.Clamp(r, 0, 1)
            : 1,
    };

    /// <summary>The launch's choices back to a plain start; part of <see cref="SceneBuilders.NewRun.Reset"/>.</summary>
    internal static void Reset() => _now = new();
}
