using Quillmere.Platform;

namespace Quillmere.Game.Services;

/// <summary>Keeps the leave time on going to the background or quitting from any screen. The title's reward
/// component keeps it there; without this a player who always left from the map or a room would never have
/// a leave time, and so never a daily reward.</summary>
public class LeaveTime : Behaviour
{
    protected override void OnApplicationPause(bool paused)
    {
        // Not before the title has read the last leave time: a new window often loses and regains its focus
        // in its first frames, and writing now would make today look already played.
        if (paused && Scenes.CurrentName is not ("Intro" or "Splash"))
            WriteUnlessTheTitleDoes();
    }

    protected override void OnApplicationQuit() => WriteUnlessTheTitleDoes();

    private static void WriteUnlessTheTitleDoes()
    {
        if (!(Engine.Current?.AllComponents<DailyRewards>().Any() ?? false))
            DailyRewards.WriteLeaveTime();
    }
}
