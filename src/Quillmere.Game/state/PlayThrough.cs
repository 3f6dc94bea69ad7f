namespace Quillmere.Game.State;

/// <summary>One play-through: which room, what this run has unlocked, the countdown, the tasks and the hints.
/// A new run is a new one of these (<see cref="GameData.Current"/>), so each value's launch value is written
/// here once. Scenes reach it through <see cref="GameData"/>'s names.</summary>
public sealed class PlayThrough
{
    /// <summary>Hints a room starts with, and the extra ones a video gives.</summary>
    public const int StartHints = 3, StartVideoHints = 2;

    /// <summary>The room being played, or chosen to play next: the one room number of the game.</summary>
    public int CurrentLevel = 1;

    public int LastLevel = 1;
    public int TimeLeft = 285;
    public bool bOutOfTime;
    public int VideoBonusTime = 60;
    public int CompletedTasks;
    public int TotalTasks = 24;
    public int HintsLeft = StartHints;
    public int VideoHints = StartVideoHints;
    public bool bWatchVideoReady;
    public bool bWatchVideoStart;
    public float AnimationInactiveTime = 3.0f;
    public bool TestTutorial;
    public int TutorialShown;

    /// <summary>Seconds of play in the room so far (the clock's ticks while play runs, relaxed rooms too).</summary>
    public int PlaySeconds;

    /// <summary>The room card the map opens on: the room just played, or after a win the next one; 0 for the first.</summary>
    public int MapCard;

    /// <summary>The flags the room's parts share.</summary>
    public readonly RoomFlags Room = new();

    // What the screens and services keep for the run, read under their owners' names (MenuManager.activeMenu,
    // SoundManager.soundOn, Rate.appStartedNumber, DailyRewards.LevelReward, GlobalVariables.applicationID).
    public string activeMenu = "";
    public bool bStartInterstitalShown;
    public int soundOn = 1;
    public int musicOn = 1;
    public int appStartedNumber;
    public int alreadyRated;
    public int[] DailyRewardAmount = [0, 100, 200, 300, 400, 500, 1000];
    public int LevelReward;
    public string applicationID = "";
    public bool firstTimeMainScene;
}
