using Quillmere.Game.State;

namespace Quillmere.Game.Interaction;

/// <summary>The questions a room's things ask of its visit: whether they may move or count a tap now.</summary>
public static class VisitRules
{
    /// <summary>Nothing holds the room's things still: play runs, no tool is in hand, no pop-up is open.</summary>
    private static bool HandsFree(RoomVisit visit) =>
        !visit.bPause && visit.activeToolNo == 0 && string.IsNullOrEmpty(GameData.Current.activeMenu);

    /// <summary>Whether the player may take this item up now: play runs with hands free and time left, and while
    /// the lesson runs, only the drag step's item in that step.</summary>
    public static bool MayMove(this RoomVisit visit, Item item) =>
        !item.bTaskCompleted && HandsFree(visit) && !visit.bOutOfTime
        && (!visit.Lesson.Taking || visit.Lesson.Allows(TutorialGesture.Drag) && Tutorial.IsDragTarget(item));

    /// <summary>Whether a tap on this item counts now: as <see cref="MayMove"/>, and while the lesson runs only the
    /// tap step's item in that step.</summary>
    public static bool MayTap(this RoomVisit visit, Item item) =>
        !item.bTaskCompleted && HandsFree(visit)
        && (visit.Lesson.Taking ? visit.Lesson.Allows(TutorialGesture.Tap) && Tutorial.IsTapTarget(item) : !visit.bOutOfTime);
}
