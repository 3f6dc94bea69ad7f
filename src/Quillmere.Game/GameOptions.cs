namespace Quillmere.Game;

/// <summary>Start-up choices from the command line (development and testing aids included).</summary>
public static class GameOptions
{
    /// <summary>Scene to open instead of the normal start (the loader scene still runs first).</summary>
    public static string? StartScene;

    /// <summary>Room to open directly, 1 to <see cref="Content.RoomTable.Count"/>; 0 for the normal start.</summary>
    public static int Room;

    /// <summary>"always", "never" or a fill rate between 0 and 1, for the simulated advert network.</summary>
    public static string AdsMode = "always";

    /// <summary>Seconds the simulated network takes to load an advert.</summary>
    public static float AdLoadDelay = 1.5f;

    public static bool ShowFps;
    public static bool LayoutDebug;

    /// <summary>Open rooms with their hint overlay (the tidy room) shown, for checking layouts.</summary>
    public static bool ShowHint;

    /// <summary>Fill rate implied by the ads mode: 1 always, 0 never, else the given share.</summary>
    public static double AdFillRate => AdsMode switch
    {
        "always" => 1,
        "never" => 0,
        _ => double.TryParse(AdsMode, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var r)
            ? Math.Clamp(r, 0, 1)
            : 1,
    };

    /// <summary>The launch's choices back to a plain start; part of <see cref="State.NewRun.Reset"/>.</summary>
    internal static void Reset()
    {
        StartScene = null;
        Room = 0;
        AdsMode = "always";
        AdLoadDelay = 1.5f;
        ShowFps = false;
        LayoutDebug = false;
        ShowHint = false;
    }
}
