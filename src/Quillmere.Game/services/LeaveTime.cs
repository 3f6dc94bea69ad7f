using Quillmere.Platform;

namespace Quillmere.Game.Services;

/// <summary>Keeps the leave time when the player leaves from any screen (quits, closes the window, or the system
/// stops the game). The title's reward component keeps it there; without this a player who always left from the
/// map or a room would never have a leave time, and so never a daily reward. A desktop window loses its focus
/// at every switch to another one, which is not leaving: written then, an evening's play past midnight would
/// make the new day look already played when the player goes back to the title.</summary>
public class LeaveTime : Behaviour
{
    protected override void OnApplicationQuit() => WriteUnlessTheTitleDoes();

    private static void WriteUnlessTheTitleDoes()
    {
        if (!(Engine.Current?.AllComponents<DailyRewards>().Any() ?? false))
            DailyRewards.WriteLeaveTime();
    }
}
