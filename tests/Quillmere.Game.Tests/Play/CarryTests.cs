/*
 * Moves things by clicks or by keys instead of a drag and checks that the room reacts as it does
 * to a drag. Each test opens a PlayRoom, acts through its harness or through the Hands that
 * HandsNamed picks, lets the room settle, then looks at positions, sounds, the task count and
 * ClickCarry.Instance.Carried. The outcome table covers single carries, the put-back tests cancel
 * one halfway, and the last theory hands a whole room to AutomatedPlayerTests.Tidy. Click runs
 * need ClickToCarryKey among the options; key runs do without it.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>Carrying without a drag: every outcome a drag has (a snap, another anchor, the bin, a wipe, a refusal
/// that glides home), a whole room, and the ways to put a carried thing back.</summary>
public class CarryTests
{
    /// <summary>
    /// Any name other than "click" gives the keyboard, so a misspelt name in a data row would
    /// quietly test the keys.
    /// </summary>
    internal static Hands HandsNamed(string name) => name == "click" ? Hands.Click : Hands.Keys;

    // The keyboard carries whether or not click to carry is on.
    private static string[] OptionsFor(string hands) => hands == "click" ? [PlayOptions.ClickToCarryKey] : [];

    public static TheoryData<string, int, string, string, string> Outcomes()
    {
        // A "tool:" prefix is followed by the key of a piece of dirt, not of a tool: the tool
        // carried is the one that dirt's record asks for. "tool:Cobweb*1" let go on "Stain*1"
        // therefore tries the cobweb's tool on a stain.
        var data = new TheoryData<string, int, string, string, string>();
        foreach (var hands in new[] { "click", "keys" })
        {
            // hands, room, what is carried, where it is let go, the outcome
            data.Add(hands, 1, "Candle", "E8", "snap");
            data.Add(hands, 3, "Cactus*1", "E3", "alternative");
            data.Add(hands, 3, "AppleBad*1", "bin", "bin");
            data.Add(hands, 1, "tool:Cobweb*1", "Cobweb*1", "wipe");
            data.Add(hands, 1, "Candle", "E1", "refused");
            data.Add(hands, 1, "tool:Cobweb*1", "Stain*1", "refused");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_carried_thing_has_the_outcome_a_drag_let_go_there_has(string hands, int room, string carried, string onto, string outcome)
    {
        using var play = new PlayRoom(room, options: OptionsFor(hands)).Ready();
        // "tool:" is five characters long, so [5..] turns "tool:Cobweb*1" into "Cobweb*1".
        var key = carried.StartsWith("tool:", StringComparison.Ordinal) ? carried[5..] : carried;
        // The order decides what a name means: first the bin, then an entry of the room's
        // catalogue, and only then an anchor such as "E8".
        var target = onto switch
        {
            "bin" => play.Bin,
            _ when ItemsData.ActiveRoom.ContainsKey(onto) => play.Item(onto),
            _ => play.Anchor(onto),
        };
        var thing = carried.StartsWith("tool:", StringComparison.Ordinal) ? play.ToolOf(ItemsData.ActiveRoom[key].TOOL) : play.Item(key);
        // The dirt is looked up before the carry, while it still exists; a wipe destroys it, and
        // the check below needs the reference.
        var dirt = carried.StartsWith("tool:", StringComparison.Ordinal) ? play.Item(key) : null;
        var home = thing.Position;
        // Comes after the set-up and just before the carry, so that Hears below answers for the
        // carry alone.
        play.Hush();

        HandsNamed(hands).Carry(play, thing, target);
        play.Settle();
        play.H.StepSeconds(1.5f);

        // Checked both ways: a refusal must be heard when one is expected, and must not be heard
        // with any other outcome.
        Assert.Equal(outcome == "refused", play.Hears("Refuse"));
        Assert.Equal(outcome == "refused" ? 0 : 1, GameData.CompletedTasks);
        switch (outcome)
        {
            case "snap":
                Assert.Same(target, thing.Parent);
                break;
            case "alternative":
                Assert.Same(target, thing.Parent);
                Assert.Equal("Cactus", thing.GetRequired<Item>().selectedAltTemplateName);
                break;
            case "bin":
            case "wipe":
                // For a wipe the dirt must be gone, while the tool lives on; for the bin there is
                // no dirt and the carried thing itself must be gone.
                Assert.True((dirt ?? thing).IsDestroyed);
                break;
            case "refused":
                PlayRoom.Near(home, thing.Position);
                break;
        }
        // A tool returns to its place whether it wiped the dirt or was refused.
        if (dirt != null)
            PlayRoom.Near(home, thing.Position);
        Assert.Null(ClickCarry.Instance!.Carried);
        Assert.Empty(play.H.Errors);
    }

    public static TheoryData<string, string> PutBacks => new()
    {
        { "Candle", "escape" },
        { "Candle", "right click" },
        { "tool", "escape" },
        { "tool", "right click" },
    };

    // Escape puts the thing back and does nothing else: no pause pop-up, no error sound.
    [Theory]
    [MemberData(nameof(PutBacks))]
    public void Escape_or_a_right_click_puts_a_carried_thing_back(string what, string how)
    {
        using var play = new PlayRoom(1, options: PlayOptions.ClickToCarryKey).Ready();
        var thing = what == "tool" ? play.ToolInSlot(1) : play.Item(what);
        var home = thing.Position;
        play.H.Tap(PlayRoom.At(thing));
        play.H.MoveTo(new Vector2(0, 0));
        play.H.Step(3);
        Assert.NotNull(ClickCarry.Instance!.Carried);
        // Without this check the test could pass for a thing that was never taken up, since it
        // would be found at home at the end anyway.
        Assert.True(Vector3.Distance(home, thing.Position) > 0.5f, "the carried thing does not follow the pointer");
        play.Hush();

        if (how == "escape")
            play.H.Back();
        else
            play.H.RightClick();
        play.Settle();
        play.H.StepSeconds(1);

        PlayRoom.Near(home, thing.Position);
        Assert.Null(ClickCarry.Instance.Carried);
        Assert.False(play.Hears("Error"));
        Assert.Null(play.H.Find("PopUps/PopUpPause"));
        Assert.Equal(0, GameData.CompletedTasks);
        // The next back press is the room's own again.
        play.H.Back();
        play.H.StepSeconds(1);
        Assert.NotNull(play.H.Find("PopUps/PopUpPause"));
    }

    [Fact]
    public void With_the_option_off_a_click_takes_nothing_up()
    {
        // No options are passed, so click to carry is off; the same tap and pointer move as in the
        // put-back test must now leave the candle where it is.
        using var play = new PlayRoom(1).Ready();
        var candle = play.Item("Candle");
        var home = candle.Position;
        play.H.Tap(PlayRoom.At(candle));
        play.H.MoveTo(new Vector2(0, 0));
        play.H.Step(3);
        Assert.Null(ClickCarry.Instance!.Carried);
        PlayRoom.Near(home, candle.Position);
    }

    public static TheoryData<string, int> WholeRooms => new() { { "click", 1 }, { "click", 4 }, { "keys", 1 }, { "keys", 6 } };

    /// <summary>
    /// Tidy itself asserts that all tasks are counted, so only the pop-up is left to check. The
    /// rooms listed end with PopUpLevelCompleted; room 8 ends with PopUpWIN and could not be added
    /// without changing that name.
    /// </summary>
    [Theory]
    [MemberData(nameof(WholeRooms))]
    public void A_whole_room_is_tidied_without_a_single_drag(string hands, int room)
    {
        using var play = new PlayRoom(room, options: OptionsFor(hands)).Ready();
        AutomatedPlayerTests.Tidy(play, HandsNamed(hands));
        Assert.True(play.H.StepUntil(() => play.H.Find("PopUps/PopUpLevelCompleted") != null, 3));
        Assert.Empty(play.H.Errors);
    }
}
