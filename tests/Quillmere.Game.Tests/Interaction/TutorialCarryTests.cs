using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Interaction;

/// <summary>The first-play tutorial without a drag: with click to carry its hand taps where a thing is taken up
/// and taps again where it is let go, and clicks or the keyboard alone do every step.</summary>
public class TutorialCarryTests
{
    private static Tutorial TutorialOf(PlayRoom p) => p.H.Get("Main Camera").GetRequired<Tutorial>();

    public static TheoryData<bool> Modes => new() { false, true };

    [Theory]
    [MemberData(nameof(Modes))]
    public void The_hand_shows_clicks_with_click_to_carry_and_a_drag_without(bool clicks)
    {
        using var p = clicks ? new PlayRoom(1, tutorialDone: false, options: PlayOptions.ClickToCarryKey) : new PlayRoom(1, tutorialDone: false);
        var hand = TutorialOf(p).animPointer!;
        var seen = new List<string>();
        for (var i = 0; i < 4 * 60 && Tutorial.TutorialPhase != 2; i++)
        {
            p.H.Step();
            if (seen.Count == 0 || seen[^1] != hand.CurrentState)
                seen.Add(hand.CurrentState);
        }
        Assert.Equal(2, Tutorial.TutorialPhase);
        Assert.Equal(!clicks, seen.Contains("Drag"));
        // Clicks: a tap at the tool, the trip with the button up, a tap at the cobweb.
        if (clicks)
            Assert.True(seen.Count(s => s == "Tap") >= 2, string.Join(" ", seen));
    }

    public static TheoryData<string> HandsNames => new() { "click", "keys" };

    [Theory]
    [MemberData(nameof(HandsNames))]
    public void Every_step_is_done_without_a_drag(string name)
    {
        var hands = CarryTests.HandsNamed(name);
        using var p = name == "click" ? new PlayRoom(1, tutorialDone: false, options: PlayOptions.ClickToCarryKey) : new PlayRoom(1, tutorialDone: false);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 2, 4));
        p.H.StepSeconds(1);

        hands.Carry(p, p.ToolOf(ToolType.duster), p.Item("Cobweb*2"));
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 4, 6), $"phase {Tutorial.TutorialPhase}");
        hands.Tap(p, p.Item("Blanket_A"));
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 7, 12), $"phase {Tutorial.TutorialPhase}");
        hands.Carry(p, p.Item("Candle"), p.Anchor(ItemsData.ActiveRoom["Candle"].END_POS_ANCHOR));
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 9, 8), $"phase {Tutorial.TutorialPhase}");
        hands.Tap(p, p.Controller.btnHintsLeft.Entity);
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase == 100, 10), $"phase {Tutorial.TutorialPhase}");
        Assert.Equal(1, p.H.Settings.GetInt("TUTORIAL"));
        Assert.Equal(3, GameData.CompletedTasks);
    }

    public static TheoryData<int, float> RoomsAndMoments()
    {
        var data = new TheoryData<int, float>();
        // When the first click comes (the room holds still for its first two seconds): while the hand carries the duster,
        // as it lets go, on its way back, and when it rests in its slot.
        foreach (var room in RoomTable.Numbers)
            foreach (var at in new[] { 2.2f, 3.4f, 4.5f, 6f })
                data.Add(room, at);
        return data;
    }

    // A first-time player clicks the duster's slot whenever the hand happens to be, then the cobweb the hand showed.
    [Theory]
    [MemberData(nameof(RoomsAndMoments))]
    public void Click_to_carry_passes_the_first_step_in_every_room_whenever_the_duster_is_clicked(int room, float at)
    {
        using var p = new PlayRoom(room, tutorialDone: false, options: PlayOptions.ClickToCarryKey);
        var tutorial = TutorialOf(p);
        p.H.StepSeconds(at);
        var slot = p.H.Get("Canvas/ToolSlot1");
        p.H.Tap(Harness.CentreOf(slot));
        p.H.Step();
        Assert.NotNull(ClickCarry.Instance!.Carried);
        var cobweb = tutorial.F1End!;
        p.H.MoveTo(Harness.CentreOf(cobweb));
        p.H.Step(3);
        p.H.Tap(Harness.CentreOf(cobweb));
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase >= 3, 3), $"room {room}: phase {Tutorial.TutorialPhase}");
        Assert.True(p.H.StepUntil(() => Tutorial.TutorialPhase >= 4, 8), $"room {room}: phase {Tutorial.TutorialPhase}");
        Assert.Empty(p.H.Errors);
    }
}
