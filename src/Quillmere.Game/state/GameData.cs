using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>The play-through: which room, what is unlocked this run, the countdown, tasks and hints.
/// Class-wide, so it outlives every scene; only "LastLevel" and "TUTORIAL" reach the settings store.</summary>
public class GameData : Behaviour
{
    public static int CurrentLevel = 1;
    public static int LastLevel = 1;
    public static int TimeLeft = 285;
    public static bool bOutOfTime;
    public static int VideoBonusTime = 60;
    public static int CompletedTasks;
    public static int TotalTasks = 24;
    public static int HintsLeft = 3;
    public static int VideoHints = 2;
    public static bool bWatchVideoReady;
    public static bool bWatchVideoStart;
    public static float AnimationInactiveTime = 3.0f;
    public static bool TestTutorial;
    public static int TutorialShown;

    /// <summary>Seconds of play in the room so far (the clock's ticks while play runs, relaxed rooms too).</summary>
    public static int PlaySeconds;

    /// <summary>The room card the map opens on: the room just played, or after a win the next one; 0 for the first.</summary>
    public static int MapCard;

    public static void Init()
    {
        bOutOfTime = false;
        TutorialShown = StoredSettings.ReadInt("TUTORIAL", 0, StoredSettings.Switch);
        Tutorial.bTutorial = TutorialShown < 1;
        Tutorial.TutorialPhase = 0;
    }

    /// <summary>The room being played is the table's last: finishing it wins the game.</summary>
    public static bool OnLastRoom => CurrentLevel >= RoomTable.Count;

    public static void SetNewLevel()
    {
        bOutOfTime = false;
        // A level outside the map (none is reachable) keeps the clock it has.
        TimeLeft = RoomTable.Of(CurrentLevel)?.StartSeconds ?? TimeLeft;
        HintsLeft = 3;
        VideoHints = 2;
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

    /// <summary>The play-through's values back to how a launch finds them; part of <see cref="NewRun.Reset"/>.</summary>
    internal static void ResetForNewRun()
    {
        CurrentLevel = 1;
        LastLevel = 1;
        TimeLeft = 285;
        bOutOfTime = false;
        VideoBonusTime = 60;
        CompletedTasks = 0;
        TotalTasks = 24;
        HintsLeft = 3;
        VideoHints = 2;
        bWatchVideoReady = false;
        bWatchVideoStart = false;
        AnimationInactiveTime = 3.0f;
        TestTutorial = false;
        TutorialShown = 0;
        PlaySeconds = 0;
        MapCard = 0;
    }
}
