using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.State;

/// <summary>One visit to a room: made when the room scene is built (<see cref="Begin"/>) and handed to what plays in
/// it (items, tools, the timer, the tutorial). It holds the room's flags, the task counters, the countdown, the tools'
/// state and the lesson, and the messages the room's parts send each other. The class-wide names the game has always
/// read (<c>RoomScene.bPause</c>, <c>GameData.TimeLeft</c>, <c>Tutorial.TutorialPhase</c>...) forward to the visit under
/// way, <see cref="Current"/>, which the play-through holds.</summary>
public sealed partial class RoomVisit
{
    /// <summary>The visit under way (the last one after the room is left, until the next begins).</summary>
    public static RoomVisit Current => GameData.Current.Visit;

    /// <summary>A new visit in place of the last one: the room scene's first step.</summary>
    public static RoomVisit Begin() => GameData.Current.Visit = new RoomVisit();

    // ---- the countdown and the counters ----
    public int TimeLeft = 285;
    public bool bOutOfTime;
    public int CompletedTasks;
    public int TotalTasks = 24;
    public int HintsLeft = PlayThrough.StartHints;
    public int VideoHints = PlayThrough.StartVideoHints;

    /// <summary>Seconds of play in the room so far (the clock's ticks while play runs, relaxed rooms too).</summary>
    public int PlaySeconds;

    // ---- the tools ----
    /// <summary>Per tool slot, the dirt its tool still has to wipe.</summary>
    public int[] ToolActionsLeft = new int[3];

    /// <summary>The slot of the tool in hand, 0 for none, and whether it is wiping (<c>CleaningTool.bCleaning</c>).</summary>
    public int activeToolNo;

    public bool ToolCleaning;

    // ---- the lesson ----
    public readonly TutorialSteps Lesson = new();

    /// <summary>The hand that shows the lesson, once it has started (<c>Tutorial.Instance</c>).</summary>
    public object? LessonHand;

    // ---- messages ----
    /// <summary>An item's task is done, with where it finished; the room counts it.</summary>
    public readonly Message<Vector3> TaskCompleted = new("TaskCompleted");

    /// <summary>The countdown has run out; the room offers more time or ends.</summary>
    public readonly Message OutOfTime = new("OutOfTime");

    /// <summary>The room stops the countdown for good.</summary>
    public readonly Message StopTimer = new("StopTimer");
}
