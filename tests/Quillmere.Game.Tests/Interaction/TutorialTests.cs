/*
 * Runs the first-play tutorial in real rooms and follows it through the static
 * Tutorial.TutorialPhase. In room 1 the phase is 1 while the tool is demonstrated, 2 when the
 * player may copy it, 4 for the tap, 7 for the drag, 9 for the hint button and 100 at the end. The
 * tests wait for a phase with StepUntil and a time limit, do the step by hand, then wait for the
 * next one. Doing a step before its phase is reached can be refused, so that order matters.
 * Completion is kept in the TUTORIAL setting, which stays 0 until the last step is done.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Interaction;

public class TutorialTests
{
    /// <summary>
    /// The component sits on the main camera, also when no tutorial is due, which lets a test check
    /// that it is disabled.
    /// </summary>
    private static Tutorial TutorialOf(PlayRoom p) => p.H.Get("Main Camera").GetRequired<Tutorial>();

    /// <summary>
    /// True when a tool hangs under Tool01Mask and is not still travelling back. Children without a
    /// CleaningTool give null, which the pattern does not match.
    /// </summary>
    private static bool DusterHome(PlayRoom p) => p.H.Get("Tool01Mask").Children.Any(c => c.Get<CleaningTool>() is { bMovingBack: false });

    [Fact]
    public void A_first_room_shows_the_tool_step_and_replays_it_after_five_idle_seconds()
    {
        using var p = new PlayRoom(1, tutorialDone: false);
        Assert.True(Tutorial.bTutorial);
        Assert.Equal(1, Tutorial.TutorialPhase);
        Assert.False(p.Controller.btnHintsLeft.Interactable);
        // Demonstration: 1 s, 0.5 s, about 1.1 s of movement, 0.5 s.
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 2, 4));
        // Still waiting after 4.5 idle seconds, and replaying at most 1.5 later, so the replay
        // must begin between 4.5 and 6 seconds.
        p.H.StepSeconds(4.5f);
        Assert.Equal(2, Tutorial.TutorialPhase);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 1, 1.5f));
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 2, 4));
        // The tool went back to its slot after each demonstration.
        Assert.True(p.H.StepUntil(() => DusterHome(p), 2));
    }

    [Fact]
    public void The_four_steps_in_order_end_with_the_tutorial_recorded()
    {
        using var p = new PlayRoom(1, tutorialDone: false);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 2, 4));
        // Phase 2 can begin while the duster is still on its way back from the demonstration, so
        // the test waits for it to be home before using it.
        Assert.True(p.H.StepUntil(() => DusterHome(p), 2));

        // Only the step's own item answers: tapping the blanket now is refused.
        var blanket = p.Item("Blanket_A");
        p.H.Tap(PlayRoom.At(blanket));
        Assert.False(blanket.GetRequired<Item>().bTaskCompleted);

        p.Drag(p.ToolOf(ToolType.duster), PlayRoom.At(p.Item("Cobweb*2")));
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 4, 6), $"phase {Tutorial.TutorialPhase}");
        // The hint button stays off through the tool, tap and drag steps and is switched on for
        // its own step at phase 9.
        Assert.False(p.Controller.btnHintsLeft.Interactable);

        p.H.Tap(PlayRoom.At(p.Item("Blanket_A")));
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 7, 12), $"phase {Tutorial.TutorialPhase}");

        var candle = p.Item("Candle");
        p.Drag(candle, p.Anchor(ItemsData.ActiveRoom["Candle"].END_POS_ANCHOR));
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 9, 8), $"phase {Tutorial.TutorialPhase}");
        Assert.True(p.Controller.btnHintsLeft.Interactable);
        // Reaching the last step is not enough; the setting is written only when that step has
        // been done.
        Assert.Equal(0, p.H.Settings.GetInt("TUTORIAL"));

        var hints = GameData.HintsLeft;
        p.H.Tap(p.Controller.btnHintsLeft.Entity);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 100, 10), $"phase {Tutorial.TutorialPhase}");
        Assert.False(Tutorial.bTutorial);
        Assert.Equal(1, p.H.Settings.GetInt("TUTORIAL"));
        // The hint asked for in the tutorial leaves the player's stock as it was.
        Assert.Equal(hints, GameData.HintsLeft);
        // Cobweb, blanket and candle make three; pressing the hint button counts as no task.
        Assert.Equal(3, GameData.CompletedTasks);
    }

    [Fact]
    public void Without_a_tutorial_due_the_overlay_is_gone_and_the_component_never_starts()
    {
        using var p = new PlayRoom(1).Ready();
        Assert.False(Tutorial.bTutorial);
        Assert.Null(p.H.Find("TutorialOverlay"));
        // The component is still there but disabled, and the phase stays at 0, below the first
        // step.
        Assert.False(TutorialOf(p).Enabled);
        Assert.Equal(0, Tutorial.TutorialPhase);
    }

    [Fact]
    public void The_test_switch_runs_the_tutorial_again_after_it_was_completed()
    {
        using var p = new PlayRoom(1);
        // Set after the first room was built, so the room is loaded again for the switch to take
        // effect.
        GameData.TestTutorial = true;
        p.H.Load("Room");
        p.H.Step(2);
        Assert.True(Tutorial.bTutorial);
        Assert.Equal(1, Tutorial.TutorialPhase);
        Assert.Equal(0, GameData.TutorialShown);
    }
}

/// <summary>
/// Covers leaving for the map in the middle of the tutorial and coming back.
/// </summary>
public class TutorialAbandonTests
{
    [Fact]
    public void A_tutorial_left_part_way_starts_again_from_the_first_step()
    {
        using var p = new PlayRoom(1, tutorialDone: false);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 2, 4));
        p.H.Load("Map");
        p.H.Step();
        Quillmere.Game.Room.RoomScene.selectedRoom = 1;
        p.H.Load("Room");
        p.H.Step();
        Assert.True(Tutorial.bTutorial);
        Assert.Equal(1, Tutorial.TutorialPhase);
        // Leaving at phase 2 records nothing, which is why the next visit begins again at phase 1.
        Assert.Equal(0, p.H.Settings.GetInt("TUTORIAL"));
    }
}

/// <summary>
/// Covers a room where the tap step is left out, so the phase goes from the tool step on to 7.
/// </summary>
public class TutorialWithoutTapTests
{
    [Fact]
    public void A_room_with_nothing_to_tap_at_once_goes_from_the_tool_step_to_the_drag_step()
    {
        using var p = new PlayRoom(2, tutorialDone: false);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 2, 4));
        Assert.True(p.H.StepUntil(() => p.H.Get("Tool01Mask").Children.Any(c => c.Get<CleaningTool>() is { bMovingBack: false }), 2));
        // The first duster task is looked up in the catalogue, so the test names no item of room
        // 2. First throws if the room has none.
        var cobweb = ItemsData.ActiveRoom.First(kv => kv.Value.ACTION == ItemActionType.clean && kv.Value.TOOL == ToolType.duster).Key;
        p.Drag(p.ToolOf(ToolType.duster), PlayRoom.At(p.Item(cobweb)));
        // The test makes no tap. If the tutorial asked for one here it would stay at that step and
        // this wait would run out.
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 7, 15), $"phase {Tutorial.TutorialPhase}");
    }
}

/// <summary>
/// Covers the drag step: which drops complete it, and what happens when the player is quicker than
/// the demonstration.
/// </summary>
public class TutorialDragStepTests
{
    /// <summary>
    /// Does the tool step and returns straight after the drag, without waiting for a phase, because
    /// the next stop differs by room: 4 in room 1, 7 in room 3.
    /// </summary>
    private static void DoToolStep(PlayRoom p)
    {
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 2, 4));
        Assert.True(p.H.StepUntil(() => p.H.Get("Tool01Mask").Children.Any(c => c.Get<CleaningTool>() is { bMovingBack: false }), 2));
        var cobweb = ItemsData.ActiveRoom.First(kv => kv.Value.ACTION == ItemActionType.clean && kv.Value.TOOL == ToolType.duster).Key;
        p.Drag(p.ToolOf(ToolType.duster), PlayRoom.At(p.Item(cobweb)));
    }

    // Room 3 teaches with a cactus whose twin shares its name; either one, on either place, does the step.
    [Theory]
    [InlineData("Cactus*1", "E3")]
    [InlineData("Cactus*2", "E2")]
    [InlineData("Cactus*1", "E2")]
    public void Any_accepted_place_of_the_drag_step_item_ends_the_step(string key, string anchor)
    {
        using var p = new PlayRoom(3, tutorialDone: false);
        DoToolStep(p);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 7, 15), $"phase {Tutorial.TutorialPhase}");
        var item = p.Item(key);
        p.Drag(item, p.Anchor(anchor));
        // Checked before the phase, so a refused drop is reported as such and not as a tutorial
        // that got stuck.
        Assert.True(item.GetRequired<Item>().bTaskCompleted, "the place was refused");
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 9, 6), $"phase {Tutorial.TutorialPhase}");
    }

    [Fact]
    public void Copying_the_hand_while_it_still_shows_the_drag_does_the_step()
    {
        using var p = new PlayRoom(1, tutorialDone: false);
        DoToolStep(p);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 4, 8), $"phase {Tutorial.TutorialPhase}");
        p.H.Tap(PlayRoom.At(p.Item("Blanket_A")));
        // The hand is carrying the copy to the candle's place right now.
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 6 && p.H.Get("F3Start").GetChild(0).LocalPosition != Vector3.Zero, 8));
        // The real candle is dragged at phase 6, before the wait at 7. The tutorial has to notice
        // the finished task and move on to 9, or it would ask for a drag that can no longer be
        // done.
        var candle = p.Item("Candle");
        p.Drag(candle, p.Anchor(ItemsData.ActiveRoom["Candle"].END_POS_ANCHOR));
        Assert.True(candle.GetRequired<Item>().bTaskCompleted, "the drag was refused");
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 9, 6), $"phase {Tutorial.TutorialPhase}");

        // Plays on to the end to show that the early drag leaves the hint step working.
        p.H.Tap(p.Controller.btnHintsLeft.Entity);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 100, 10), $"phase {Tutorial.TutorialPhase}");
        Assert.False(Tutorial.bTutorial);
    }
}
