/*
 * Checks the lesson's step machine, first by hand and then in play. Three tests take
 * RoomVisit.Current.Lesson, reset it as due, put a number straight into Tutorial.TutorialPhase and
 * look at what Allows, Done or Finish makes of it. The last test plays room 1 with drags and taps
 * and records the numbers it passes. The phase is static and the lesson reads its step from it, so
 * each test first makes its own GameRun or PlayRoom, and sets the phase only after Reset.
 */
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;

namespace Quillmere.Game.Tests.Interaction;

/// <summary>The lesson as a machine of named steps: what each step lets through, what a gesture done in it leads
/// to, and its number (TutorialPhase) through a whole lesson.</summary>
public class TutorialStepsTests
{
    private const TutorialGesture Reach = TutorialGesture.ReachForDuster, Wipe = TutorialGesture.Wipe,
        Tap = TutorialGesture.Tap, Drag = TutorialGesture.Drag, Hint = TutorialGesture.Hint, None = TutorialGesture.None;

    // step, its phase number, the gestures it lets through
    public static TheoryData<TutorialStep, int, TutorialGesture> Table => new()
    {
        { TutorialStep.NotStarted, 0, Reach },
        { TutorialStep.ShowWipe, 1, Reach },
        { TutorialStep.AwaitWipe, 2, Reach | Wipe },
        { TutorialStep.WipeDone, 3, None },
        { TutorialStep.AwaitTap, 4, Tap },
        { TutorialStep.TapDone, 5, Drag },
        { TutorialStep.ShowDrag, 6, Drag },
        { TutorialStep.AwaitDrag, 7, Drag },
        { TutorialStep.DragDone, 8, None },
        { TutorialStep.AwaitHint, 9, Hint },
        { TutorialStep.HintPressed, 10, None },
        { TutorialStep.Over, 100, None },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_step_lets_through_its_own_gestures_only(TutorialStep step, int phase, TutorialGesture allowed)
    {
        using var run = new GameRun();
        Assert.Equal(phase, (int)step);
        Assert.Equal(allowed, TutorialSteps.AllowedAt(step));
        var lesson = RoomVisit.Current.Lesson;
        lesson.Reset(due: true);
        Tutorial.TutorialPhase = phase;
        Assert.Equal(step, lesson.Step);
        // None is left out of the list because HasFlag answers true for a zero flag, whatever the
        // step allows. At phase 2, Reach and Wipe must be let through and Tap, Drag and Hint
        // refused.
        foreach (var g in new[] { Reach, Wipe, Tap, Drag, Hint })
            Assert.Equal(allowed.HasFlag(g), lesson.Allows(g));
    }

    // A gesture done in the step that waits for it moves the lesson on; anywhere else, or with no lesson running
    // (or one already finished once), it changes nothing.
    [Theory]
    [InlineData(2, TutorialGesture.Wipe, 3)]
    [InlineData(4, TutorialGesture.Tap, 5)]
    [InlineData(5, TutorialGesture.Drag, 8)]
    [InlineData(6, TutorialGesture.Drag, 8)]
    [InlineData(7, TutorialGesture.Drag, 8)]
    [InlineData(9, TutorialGesture.Hint, 10)]
    [InlineData(1, TutorialGesture.Wipe, 1)]
    [InlineData(3, TutorialGesture.Tap, 3)]
    [InlineData(8, TutorialGesture.Drag, 8)]
    [InlineData(4, TutorialGesture.Hint, 4)]
    [InlineData(2, TutorialGesture.ReachForDuster, 2)]
    public void A_gesture_ends_only_the_step_that_waits_for_it(int phase, TutorialGesture gesture, int after)
    {
        using var run = new GameRun();
        var lesson = RoomVisit.Current.Lesson;
        lesson.Reset(due: true);
        Tutorial.TutorialPhase = phase;
        // Done must return true exactly when the row expects a new number: a drag in 5 goes to 8
        // and gives true, a wipe in 1 stays at 1 and gives false.
        Assert.Equal(after != phase, lesson.Done(gesture));
        Assert.Equal(after, Tutorial.TutorialPhase);

        lesson.Running = false;
        // The Done above may have moved the phase on, so it is put back; otherwise the refusal
        // could come from being in the wrong step and not from Running being false.
        Tutorial.TutorialPhase = phase;
        Assert.False(lesson.Done(gesture));
        // Running is turned on again so that TutorialShown alone is left to cause the second
        // refusal.
        lesson.Running = true;
        GameData.TutorialShown = 1;
        Assert.False(lesson.Done(gesture));
        Assert.Equal(phase, Tutorial.TutorialPhase);
    }

    [Fact]
    public void Only_the_hint_pressed_step_finishes_the_lesson()
    {
        using var run = new GameRun();
        var lesson = RoomVisit.Current.Lesson;
        lesson.Reset(due: true);
        Tutorial.TutorialPhase = 9;
        // At 9 the hint is still awaited, so Finish must leave both the number and bTutorial as
        // they are.
        lesson.Finish();
        Assert.Equal(9, Tutorial.TutorialPhase);
        Assert.True(Tutorial.bTutorial);
        Tutorial.TutorialPhase = 10;
        lesson.Finish();
        Assert.Equal(100, Tutorial.TutorialPhase);
        Assert.False(Tutorial.bTutorial);
        Assert.Equal(1, GameData.TutorialShown);
    }

    // The numbers a whole lesson goes through, one frame after another, played as a player does it.
    [Fact]
    public void The_phase_number_goes_through_a_whole_lesson_as_it_always_did()
    {
        using var p = new PlayRoom(1, tutorialDone: false);
        var seen = new List<int> { Tutorial.TutorialPhase };
        // Passed to StepUntil as its condition, but it also does the recording: a number is added
        // only when it differs from the last one seen, so a phase lasting many frames is listed
        // once.
        bool Until(int phase)
        {
            var now = Tutorial.TutorialPhase;
            if (now != seen[^1])
                seen.Add(now);
            Assert.Equal(now, (int)RoomVisit.Current.Lesson.Step);
            return now == phase;
        }

        Assert.True(p.H.StepUntil(() => Until(2), 4));
        // Reaching phase 2 is not enough for the drag: it also waits for a cleaning tool under the
        // mask that is not on its way back.
        Assert.True(p.H.StepUntil(() => Until(2) & p.H.Get("Tool01Mask").Children.Any(c => c.Get<CleaningTool>() is { bMovingBack: false }), 2));
        p.Drag(p.ToolOf(ToolType.duster), PlayRoom.At(p.Item("Cobweb*2")));
        Assert.True(p.H.StepUntil(() => Until(4), 6), $"phase {Tutorial.TutorialPhase}");
        p.H.Tap(PlayRoom.At(p.Item("Blanket_A")));
        Assert.True(p.H.StepUntil(() => Until(7), 12), $"phase {Tutorial.TutorialPhase}");
        p.Drag(p.Item("Candle"), p.Anchor(ItemsData.ActiveRoom["Candle"].END_POS_ANCHOR));
        Assert.True(p.H.StepUntil(() => Until(9), 8), $"phase {Tutorial.TutorialPhase}");
        p.H.Tap(p.Controller.btnHintsLeft.Entity);
        Assert.True(p.H.StepUntil(() => Until(100), 10), $"phase {Tutorial.TutorialPhase}");

        // The list starts at 1 because it is first filled after the room is made, when the lesson
        // has already left 0.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 100], seen);
    }
}
