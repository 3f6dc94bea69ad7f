using Quillmere.Game.State;

namespace Quillmere.Game.Interaction;

// The lesson's state, kept by the visit under way (RoomVisit.Lesson, a machine of named steps); TutorialPhase is its
// step's number. Items, tools, the timer and the hint button read them.
public partial class Tutorial
{
    public static bool bTutorial { get => RoomVisit.Current.Lesson.Running; set => RoomVisit.Current.Lesson.Running = value; }
    public static int TutorialPhase { get => RoomVisit.Current.Lesson.Phase; set => RoomVisit.Current.Lesson.SetPhase(value); }
    public static Tutorial? Instance { get => RoomVisit.Current.LessonHand as Tutorial; set => RoomVisit.Current.LessonHand = value; }
}
