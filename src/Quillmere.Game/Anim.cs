namespace Quillmere.Game;

/// <summary>The animators' triggers and switches, and the states the game plays by name: each written once, so the
/// builder that makes an animator and the code that moves it name the same constant.</summary>
public static class Anim
{
    // The lesson's hand.
    public const string tStart = "tStart", tDrag = "tDrag", tRelease = "tRelease", tFadeOut = "tFadeOut";

    // The tools' strokes.
    public const string tDusterClean = "tDusterClean", tLeftRightClean = "tLeftRightClean", tUpDownClean = "tUpDownClean";

    // Pop-ups, the more-options menu, the task counter.
    public const string tOpen = "tOpen", tClose = "tClose", tShow = "tShow", tHide = "tHide";
    public const string tTaskCompleted = "tTaskCompleted", tAllTasksCompleted = "tAllTasksCompleted";

    // Buttons.
    public const string bPointerIn = "bPointerIn", Highlighted = "Highlighted";

    // The countdown's label.
    public const string bTimerBlink = "bTimerBlink";

    // States played by name: the pop-ups' opening, the daily reward's arrival, its day marker and its departure.
    public const string Open = "Open", DailyRewardArrival = "DailyRewardArrival", DailyRewardDay = "DailyRewardDay",
        DailyRewardDeparting = "DailyRewardDeparting";
}
