using Quillmere.Game.Content;
using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>The play-through: which room, what is unlocked this run, the countdown, tasks and hints.
/// It outlives every scene; only "LastLevel" and "TUTORIAL" reach the settings store.</summary>
public static class GameData
{
    /// <summary>The play-through under way; <c>NewRun.Reset</c> puts a new one in its place.</summary>
    public static PlayThrough Current => _current;

    private static PlayThrough _current = new();

    private static RoomVisit Visit => Current.Visit;

    public static int CurrentLevel { get => Current.CurrentLevel; set => Current.CurrentLevel = value; }
    public static int LastLevel { get => Current.LastLevel; set => Current.LastLevel = value; }
    public static int TimeLeft { get => Visit.TimeLeft; set => Visit.TimeLeft = value; }
    public static bool bOutOfTime { get => Visit.bOutOfTime; set => Visit.bOutOfTime = value; }
    public static int VideoBonusTime { get => Current.VideoBonusTime; set => Current.VideoBonusTime = value; }
    public static int CompletedTasks { get => Visit.CompletedTasks; set => Visit.CompletedTasks = value; }
    public static int TotalTasks { get => Visit.TotalTasks; set => Visit.TotalTasks = value; }
    public static int HintsLeft { get => Visit.HintsLeft; set => Visit.HintsLeft = value; }
    public static int VideoHints { get => Visit.VideoHints; set => Visit.VideoHints = value; }
    public static bool bWatchVideoReady { get => Current.bWatchVideoReady; set => Current.bWatchVideoReady = value; }
    public static bool bWatchVideoStart { get => Current.bWatchVideoStart; set => Current.bWatchVideoStart = value; }
    public static float AnimationInactiveTime { get => Current.AnimationInactiveTime; set => Current.AnimationInactiveTime = value; }
    public static bool TestTutorial { get => Current.TestTutorial; set => Current.TestTutorial = value; }
    public static int TutorialShown { get => Current.TutorialShown; set => Current.TutorialShown = value; }
    public static int PlaySeconds { get => Visit.PlaySeconds; set => Visit.PlaySeconds = value; }
    public static int MapCard { get => Current.MapCard; set => Current.MapCard = value; }

    public static void Init()
    {
        bOutOfTime = false;
        TutorialShown = StoredSettings.ReadInt("TUTORIAL", 0, StoredSettings.Switch);
        Visit.Lesson.Reset(due: TutorialShown < 1);
    }

    /// <summary>The room being played is the table's last: finishing it wins the game.</summary>
    public static bool OnLastRoom => CurrentLevel >= RoomTable.Count;

    public static void SetNewLevel()
    {
        bOutOfTime = false;
        // A level outside the map (none is reachable) keeps the clock it has.
        TimeLeft = RoomTable.Of(CurrentLevel)?.StartSeconds ?? TimeLeft;
        HintsLeft = PlayThrough.StartHints;
        VideoHints = PlayThrough.StartVideoHints;
        CompletedTasks = 0;
        PlaySeconds = 0;
    }

    public static void UnlockLevel()
    {
        if (CurrentLevel == LastLevel && LastLevel < RoomTable.Count)
            LastLevel++;
        if (StoredSettings.ReadInt("LastLevel", 1, RoomTable.Has) < LastLevel)
            Settings.Store.SetInt("LastLevel", LastLevel);
    }

    /// <summary>With "keep my rooms" on, every room the stored progress unlocked is open again.</summary>
    public static void RestoreUnlockedRooms()
    {
        if (PlayOptions.KeepMyRooms)
            LastLevel = Math.Max(LastLevel, StoredSettings.ReadInt("LastLevel", 1, RoomTable.Has));
    }

    public static void TuturialOver()
    {
        TutorialShown = 1;
        Settings.Store.SetInt("TUTORIAL", 1);
    }

    /// <summary>A fresh play-through, as a launch finds it; part of <c>NewRun.Reset</c>.</summary>
    internal static void ResetForNewRun() => _current = new();
}
