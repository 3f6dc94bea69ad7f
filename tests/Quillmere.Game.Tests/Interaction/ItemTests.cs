/*
 * Plays the room's items through simulated pointer input and checks where they end up, which
 * sounds answer and how many tasks are counted. A drag is judged at release: the item joins a
 * fitting free anchor as its child, or shakes and returns to StartPosition. Other items answer a
 * tap instead, by turning or, for containers, once their contents are in. Most tests call Ready
 * first, because the room ignores input while bPause is set. Movement takes time, so results are
 * read after Settle and some further steps.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Interaction;

/// <summary>Items in the real room: where a drop is taken and where it is refused, containers, turning, time running out.</summary>
public class ItemTests
{
    /// <summary>
    /// Drops the depth, so that an anchor's position can be used as a pointer position.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public static TheoryData<string, bool> SnapEdges => new()
    {
        { "just inside", true },
        { "exactly at", false },
        { "just outside", false },
    };

    // The snap is a strict less-than: the item's own snap distance is set to where the hand let go.
    [Theory]
    [MemberData(nameof(SnapEdges))]
    public void A_drop_snaps_only_strictly_inside_the_snap_distance(string where, bool taken)
    {
        using var play = new PlayRoom(1).Ready();
        var candle = play.Item("Candle");
        var item = candle.GetRequired<Item>();
        var end = play.Anchor("E8");
        var from = PlayRoom.At(candle);
        play.H.Press(from);
        play.H.MoveTo(from + new Vector2(0.15f, 0));
        play.H.Step();
        // The hand stops beside the anchor rather than on it, leaving a real distance to measure.
        play.H.MoveTo(Flat(end.Position) + new Vector2(0.8f, 0.15f));
        play.H.Step();
        // Measured from the candle and not from the hand, because the snap compares the item's own
        // position with the anchor.
        var d = Vector3.Distance(candle.Position, end.Position);
        // Set before the release, when the drop is judged. BitIncrement gives the next float above
        // d, so d is less than the limit by the smallest possible step; with the limit at d or one
        // step below, the comparison fails.
        item.SnapItemOffset = where switch
        {
            "just inside" => MathF.BitIncrement(d),
            "exactly at" => d,
            _ => MathF.BitDecrement(d),
        };
        play.Hush();
        play.H.Release();

        Assert.Equal(!taken, play.Hears("Refuse"));
        play.Settle();
        play.H.StepSeconds(0.5f);
        if (taken)
        {
            // Being taken means becoming the anchor's child, not merely lying near it.
            Assert.Same(end, candle.Parent);
            Assert.Equal(1, GameData.CompletedTasks);
        }
        else
        {
            PlayRoom.Near(item.StartPosition, candle.Position);
            Assert.Equal(0, GameData.CompletedTasks);
            // A held item is drawn on the MOVE layer, so a refused one must also be put back on
            // its usual layer.
            Assert.Equal("Default", candle.GetRequired<SpriteRenderer>().SortingLayer);
        }
    }

    public static TheoryData<string> RefusedDrops => new() { "item", "tool" };

    // A refused drop shakes its head where it was let go (both ways, no higher or lower), says a soft no, then goes home.
    [Theory]
    [MemberData(nameof(RefusedDrops))]
    public void A_refused_drop_shakes_where_it_was_let_go_with_a_soft_no_and_then_goes_home(string what)
    {
        using var play = new PlayRoom(1).Ready();
        var thing = what == "item" ? play.Item("Candle") : play.ToolOf(ToolType.duster);
        var home = thing.Position;
        play.Hush();
        // Each thing is dropped on something real but wrong for it: the candle on another item's
        // anchor, the duster on a stain.
        play.Drag(thing, what == "item" ? play.Anchor("E1") : play.Item("Stain*1"));
        play.H.Step();
        // The centre of the shake, read one step after the drop. The offsets below are taken from
        // here, not from home.
        var dropped = thing.Position;
        float left = 0, right = 0;
        // The window is kept to 15 steps so that it covers the shake and not the trip home, which
        // would break the check on Y.
        for (var i = 0; i < 15; i++)
        {
            play.H.Step();
            var d = thing.Position - dropped;
            Assert.Equal(0, d.Y, 3);
            left = Math.Min(left, d.X);
            right = Math.Max(right, d.X);
        }
        // Both extremes start at zero, so a move to one side only leaves the other at zero and
        // fails.
        Assert.True(left < -0.03f && right > 0.03f, $"no shake: {left} to {right}");
        // Refuse is the soft sound of a wrong drop; Error is the one a container gives when tapped
        // too early.
        Assert.True(play.Hears("Refuse"));
        Assert.False(play.Hears("Error"));
        play.Settle();
        play.H.StepSeconds(0.5f);
        PlayRoom.Near(home, thing.Position);
        Assert.Equal(0, GameData.CompletedTasks);
    }

    /// <summary>
    /// The first two rows show one cactus with two possible anchors, E3 giving it the alternative
    /// picture. The third repeats the drop on E3 with the other cactus placed first and is refused,
    /// so an anchor holds one item only. The last drops it on an anchor that is not its own.
    /// </summary>
    public static TheoryData<string[], string, string, string?, string> Anchors => new()
    {
        // placed first, dropped item, dropped on, taken anchor (null: refused), alternative picture
        { [], "Cactus*1", "E2", "E2", "" },
        { [], "Cactus*1", "E3", "E3", "Cactus" },
        { ["Cactus*2"], "Cactus*1", "E3", null, "" },
        { ["Cactus*1"], "Cactus*2", "E2", null, "" },
        { [], "Cactus*1", "E1", null, "" },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void An_item_takes_only_its_own_free_anchors(string[] placedFirst, string key, string onto, string? taken, string picture)
    {
        using var play = new PlayRoom(3).Ready();
        foreach (var first in placedFirst)
        {
            // The room's table names the anchor where the first item belongs, so this placement
            // must succeed before the tested drop means anything.
            var own = ItemsData.ActiveRoom[first].END_POS_ANCHOR;
            play.Drag(play.Item(first), play.Anchor(own));
            play.Settle();
            play.H.StepSeconds(0.5f);
        }
        // Read after the setup, which may already have completed a task: with one item placed,
        // done is 1 and a taken drop must make it 2.
        var done = GameData.CompletedTasks;
        var thing = play.Item(key);
        var item = thing.GetRequired<Item>();
        play.Hush();

        play.Drag(thing, play.Anchor(onto));

        Assert.Equal(taken == null, play.Hears("Refuse"));
        play.Settle();
        play.H.StepSeconds(0.5f);
        if (taken == null)
        {
            PlayRoom.Near(item.StartPosition, thing.Position);
            Assert.Equal(done, GameData.CompletedTasks);
        }
        else
        {
            Assert.Same(play.Anchor(taken), thing.Parent);
            Assert.Equal(picture, item.selectedAltTemplateName);
            Assert.Equal(done + 1, GameData.CompletedTasks);
        }
    }

    public static TheoryData<string> Containers => new() { "DoorWashingMachine_A", "Door" };

    // The list of what is inside is matched piece by piece, so the order the things go in does not matter.
    [Theory]
    [MemberData(nameof(Containers))]
    public void A_container_refuses_a_tap_until_everything_it_needs_is_inside(string key)
    {
        using var play = new PlayRoom(2).Ready();
        var container = play.Item(key);
        // The contents are the rows that name this container as their holder. They go in reversed,
        // so a check that relied on the table's order would fail.
        var contents = ItemsData.ActiveRoom.Where(r => r.Value.ITEM_HOLDER == key).Select(r => r.Key).Reverse().ToList();
        // With no contents the loop below would not run, and the refusals would go untested.
        Assert.NotEmpty(contents);

        // Each round taps before adding a piece, so a container needing three things must refuse
        // three taps, the last with just one piece missing.
        foreach (var (thing, i) in contents.Select((k, i) => (k, i)))
        {
            // Clears the sounds each round, so that an earlier Error cannot stand in for this
            // tap's.
            play.Hush();
            play.H.Tap(PlayRoom.At(container));
            Assert.True(play.Hears("Error"), $"tap {i} was not refused");
            Assert.False(container.GetRequired<Item>().bTaskCompleted);
            play.Drag(play.Item(thing), play.Anchor(ItemsData.ActiveRoom[thing].END_POS_ANCHOR));
            play.Settle();
            play.H.StepSeconds(0.5f);
        }
        play.H.StepSeconds(1);
        // Placed pieces count as tasks themselves, so the count is read after them and the final +
        // 1 is the container's own.
        var done = GameData.CompletedTasks;
        play.Hush();
        play.H.Tap(PlayRoom.At(container));

        Assert.False(play.Hears("Error"));
        // The container is marked completed right at the tap, while its removal is checked only
        // after a further 1.6 seconds.
        Assert.True(container.GetRequired<Item>().bTaskCompleted);
        play.H.StepSeconds(1.6f);
        Assert.True(container.IsDestroyed);
        Assert.Equal(done + 1, GameData.CompletedTasks);
    }

    [Fact]
    public void The_glow_follows_the_item_in_the_hand_and_goes_out_when_it_is_placed()
    {
        using var play = new PlayRoom(1).Ready();
        var candle = play.Item("Candle");
        var glow = play.H.Get("GLOW");
        var from = PlayRoom.At(candle);
        Assert.False(glow.GetRequired<Image>().Enabled);

        play.H.Press(from);
        play.H.MoveTo(from + new Vector2(0.15f, 0.4f));
        play.H.Step();
        play.H.MoveTo(from + new Vector2(0.8f, 1.4f));
        play.H.Step();

        Assert.True(glow.GetRequired<Image>().Enabled);
        // The glow keeps its own depth, so its Z is lent to the candle's position and only X and Y
        // are really compared.
        PlayRoom.Near(candle.Position with { Z = glow.Position.Z }, glow.Position);
        Assert.Equal("MOVE", candle.GetRequired<SpriteRenderer>().SortingLayer);
        play.H.Release();
        play.Settle();
        // One more step after settling lets the glow see that the item has left the hand.
        play.H.Step();
        Assert.False(glow.GetRequired<Image>().Enabled);
    }

    [Fact]
    public void A_second_tap_on_a_turning_item_starts_no_second_turn()
    {
        using var play = new PlayRoom(1).Ready();
        var picture = play.Item("Picture1");
        var at = PlayRoom.At(picture);

        play.H.Tap(at);
        // The second tap follows at once, while the first turn is still under way; a second turn
        // would count another task or leave a different angle.
        play.H.Tap(at);
        play.H.StepSeconds(1.5f);

        Assert.Equal(1, GameData.CompletedTasks);
        Assert.Equal(0.01f, picture.Rotation, 3);
        // The finished item's component is switched off, so it takes no part in later input.
        Assert.False(picture.GetRequired<Item>().Enabled);
    }

    public static TheoryData<string, ItemActionType> NotForDragging => new()
    {
        { "Picture1", ItemActionType.rotate },
        { "Blanket_A", ItemActionType.changeSprite },
    };

    [Theory]
    [MemberData(nameof(NotForDragging))]
    public void Dragging_an_item_that_is_not_moved_only_clicks(string key, ItemActionType action)
    {
        using var play = new PlayRoom(1).Ready();
        var thing = play.Item(key);
        // Guards the test's own premise: if the table made this item movable, the checks below
        // would be about something else.
        Assert.Equal(action, thing.GetRequired<Item>().itemActionType);
        var start = thing.Position;
        play.Hush();

        play.Drag(thing, PlayRoom.At(thing) + new Vector2(2, -1));

        Assert.True(play.Hears("ToolClick"));
        // Compared exactly, not with Near: the item must not have moved at all, rather than gone
        // and come back.
        Assert.Equal(start, thing.Position);
        Assert.Equal(0, GameData.CompletedTasks);
        Assert.False(thing.GetRequired<Item>().bTaskCompleted);
    }

    [Fact]
    public void Time_running_out_in_the_hand_sends_the_item_home_and_ignores_its_drop()
    {
        using var play = new PlayRoom(1).Ready();
        var candle = play.Item("Candle");
        var item = candle.GetRequired<Item>();
        var end = play.Anchor("E8");
        var from = PlayRoom.At(candle);
        // Lets the clock run out within the 1.5 seconds waited below, while the candle is held
        // close to its proper anchor.
        GameData.TimeLeft = 1;
        play.H.Press(from);
        play.H.MoveTo(from + new Vector2(0.15f, 0));
        play.H.Step();
        play.H.MoveTo(Flat(end.Position) + new Vector2(0.15f, 0));
        play.H.Step();

        Assert.True(play.H.StepUntil(() => GameData.bOutOfTime, 1.5f));
        // The candle must be home before the hand lets go, so it is time running out that sends it
        // there, not a refused drop.
        play.H.StepSeconds(0.6f);
        PlayRoom.Near(item.StartPosition, candle.Position);
        // The pointer is still beside E8, where a release would normally place the candle; the
        // checks after it show that this drop counts for nothing.
        play.H.Release();
        play.H.StepSeconds(0.6f);

        PlayRoom.Near(item.StartPosition, candle.Position);
        Assert.NotSame(end, candle.Parent);
        Assert.Equal(0, GameData.CompletedTasks);
    }

    // The room holds still for its first two seconds: a player's taps and drags then do nothing at all.
    [Fact]
    public void For_the_rooms_first_two_seconds_items_refuse_every_tap_and_drag()
    {
        // Ready is left out on purpose here, so the room is still in its opening pause.
        using var play = new PlayRoom(1);
        var candle = play.Item("Candle");
        var picture = play.Item("Picture1");
        var candleHome = candle.Position;
        var crooked = picture.Rotation;

        play.Drag(candle, play.Anchor("E8"));
        play.H.Tap(PlayRoom.At(picture));
        play.H.Step();
        // Shows that both attempts fell inside the pause; otherwise the refusals below would prove
        // nothing.
        Assert.True(RoomScene.bPause, "the test ran past the two seconds");
        play.H.StepSeconds(0.6f);

        PlayRoom.Near(candleHome, candle.Position);
        Assert.NotSame(play.Anchor("E8"), candle.Parent);
        Assert.Equal(crooked, picture.Rotation);
        Assert.Equal(0, GameData.CompletedTasks);

        // Once play begins, the very same moves are taken.
        Assert.True(play.H.StepUntil(() => !RoomScene.bPause, 2));
        play.Drag(candle, play.Anchor("E8"));
        play.H.Tap(PlayRoom.At(picture));
        play.Settle();
        play.H.StepSeconds(1f);
        Assert.Same(play.Anchor("E8"), candle.Parent);
        Assert.Equal(0.01f, picture.Rotation, 3);
        // One task for the candle and one for the picture, so the ignored attempts left nothing
        // behind that blocks or doubles the later ones.
        Assert.Equal(2, GameData.CompletedTasks);
    }
}
