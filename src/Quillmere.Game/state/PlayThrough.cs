namespace Quillmere.Game.State;

/// <summary>One play-through: which room, what this run has unlocked, and the room visit under way.
/// A new run is a new one of these (<see cref="GameData.Current"/>), so each value's launch value is written
/// here once. Scenes reach it through <see cref="GameData"/>'s names.</summary>
public sealed class PlayThrough
{
    /// <summary>Hints a room starts with, and the extra ones a video gives.</summary>
    public const int StartHints = 3, StartVideoHints = 2;

    /// <summary>The room being played, or chosen to play next: the one room number of the game.</summary>
    public int CurrentLevel = 1;

    public int LastLevel = 1;
    public int VideoBonusTime = 60;
    public bool bWatchVideoReady;
    public bool bWatchVideoStart;
    public float AnimationInactiveTime = 3.0f;
    public bool TestTutorial;
    public int TutorialShown;

    /// <summary>The room card the map opens on: the room just played, or after a win the next one; 0 for the first.</summary>
    public int MapCard;

    /// <summary>The room visit under way, or the last one: a new one each time a room is entered
    /// (<see cref="RoomVisit.Begin"/>); the countdown, the tasks, the hints and the flags the room's parts share.</summary>
    public RoomVisit Visit = new();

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
