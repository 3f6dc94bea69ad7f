/*
 * Plays the cleaning tools through simulated pointer input in a real room, then checks the scene
 * and the game's static state: activeToolNo, ToolActionsLeft, CompletedTasks and bOutOfTime. Each
 * test builds its own PlayRoom and disposes it, and calls Ready before touching anything. A drop
 * either wipes matching dirt, spending one action per patch, or is refused; both ways the tool
 * ends in its slot. The last test skips the tools and sends the camera its completion messages
 * directly.
 */
using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Interaction;

/// <summary>The duster, brush and sponge in the real room: misses, a wipe of two patches, a used-up tool,
/// time running out in the hand, and the task sparkles.</summary>
public class CleaningToolTests
{
    /// <summary>
    /// The first three rows pair a tool with another tool's dirt, the last three with its own:
    /// sponge for stains, brush for dirt, duster for cobwebs.
    /// </summary>
    public static TheoryData<ToolType, string, bool> Wipes => new()
    {
        { ToolType.duster, "Stain*1", false },
        { ToolType.sponge, "Cobweb*2", false },
        { ToolType.brush, "Stain*2", false },
        { ToolType.sponge, "Stain*1", true },
        { ToolType.brush, "Dirt*2", true },
        { ToolType.duster, "Cobweb*2", true },
    };

    // While the duster is out and on its way home the other tools cannot be taken up, and they look it.
    [Fact]
    public void The_other_tools_rest_dimmed_while_one_is_out_and_are_free_again_once_it_is_home()
    {
        using var play = new PlayRoom(1).Ready();
        var duster = play.ToolOf(ToolType.duster);
        var brush = play.ToolOf(ToolType.brush);
        var picture = brush.GetChild(0).GetRequired<Image>();
        // Taken before the drag, as the full colour that the dimmed one is measured against and
        // that must return exactly.
        var white = picture.Color;
        play.Drag(duster, play.Item("Cobweb*1"));
        play.H.Step();
        var restingSeen = false;
        // Zero means that no tool is out. The limit of 300 steps keeps a tool that never gets home
        // from hanging the test.
        for (var i = 0; i < 300 && CleaningTool.activeToolNo != 0; i++)
        {
            Assert.True(brush.GetRequired<CleaningTool>().Resting);
            Assert.False(brush.GetRequired<CleaningTool>().AnswersPress);
            Assert.False(duster.GetRequired<CleaningTool>().Resting);
            // One dimmer step is enough, so the check does not depend on the very step at which
            // the dimming shows.
            restingSeen |= picture.Color.A < white.A;
            play.H.Step();
        }
        Assert.True(restingSeen, "the brush never looked resting");
        play.H.Step();
        Assert.Equal(white, picture.Color);
        Assert.True(brush.GetRequired<CleaningTool>().AnswersPress);
    }

    [Theory]
    [MemberData(nameof(Wipes))]
    public void A_tool_wipes_only_dirt_of_its_own_kind(ToolType tool, string key, bool wiped)
    {
        using var play = new PlayRoom(1).Ready();
        var dirt = play.Item(key);
        var handle = play.ToolOf(tool);
        var home = handle.Position;
        // The tool's place in the room's list is also its index in ToolActionsLeft. The slot's
        // object name counts from one, so index 0 belongs to Tool01Mask.
        var slot = Array.IndexOf(CleaningTool.ReturnRoomTools(1), tool);
        var left = RoomScene.ToolActionsLeft[slot];
        play.Hush();

        play.Drag(handle, dirt);

        // The sound is checked before Settle, since a refusal has to be heard at the drop and not
        // when the tool is home.
        Assert.Equal(!wiped, play.Hears("Refuse"));
        play.Settle();
        play.H.StepSeconds(1.5f);
        Assert.Equal(wiped, dirt.IsDestroyed);
        Assert.Equal(wiped ? 1 : 0, GameData.CompletedTasks);
        // A wipe costs one action and a refused drop costs none, so a mistake never uses up a
        // tool.
        Assert.Equal(left - (wiped ? 1 : 0), RoomScene.ToolActionsLeft[slot]);
        PlayRoom.Near(home, handle.Position);
        Assert.Equal($"Tool0{slot + 1}Mask", handle.Parent!.Name);
    }

    [Fact]
    public void One_drop_over_two_cobwebs_wipes_both_and_the_duster_goes_to_the_one_found_last()
    {
        using var play = new PlayRoom(1).Ready();
        var first = play.Item("Cobweb*1");
        var second = play.Item("Cobweb*2");
        // Hang the second web beside the first, so one drop covers both.
        second.Parent!.Position = first.Parent!.Position + new Vector3(0.4f, 0, 0);
        var duster = play.ToolOf(ToolType.duster);
        // Halfway between the webs, so neither is favoured by where the drop lands.
        var target = (PlayRoom.At(first) + PlayRoom.At(second)) / 2;

        play.Drag(duster, target);
        play.H.StepSeconds(0.2f);

        // The glide onto the dirt is over; the duster works the web found last, a little to its left.
        var wiping = second.Position + new Vector3(-0.2f, 0, 0);
        Assert.Equal(wiping.X, duster.Position.X, 3);
        Assert.Equal(wiping.Y, duster.Position.Y, 3);
        // Both of the duster's actions are spent by the single drop, already while it is still
        // wiping.
        Assert.Equal(0, RoomScene.ToolActionsLeft[0]);
        play.Settle();
        play.H.StepSeconds(1.5f);
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Equal(2, GameData.CompletedTasks);
    }

    [Fact]
    public void A_tool_whose_dirt_is_all_gone_rests_in_its_slot_for_good()
    {
        using var play = new PlayRoom(1).Ready();
        var duster = play.ToolOf(ToolType.duster);
        var inactive = play.H.Get("ToolSlot1/toolInactive").GetRequired<Image>();
        var tool = duster.GetRequired<CleaningTool>();

        play.Drag(duster, play.Item("Cobweb*1"));
        play.Settle();
        Assert.False(inactive.Enabled);
        Assert.False(tool.bIskoriscen);
        play.Drag(duster, play.Item("Cobweb*2"));
        // The used-up flag is set by the drop itself, while the slot's inactive picture is checked
        // only after the duster has settled.
        Assert.True(tool.bIskoriscen);
        play.Settle();
        Assert.True(inactive.Enabled);

        var home = duster.Position;
        play.Hush();
        // A used-up tool must not react at all: no click, no claim on activeToolNo and no
        // movement.
        play.Drag(duster, PlayRoom.At(duster) + new Vector2(3, 3));
        Assert.False(play.Hears("ToolClick"));
        Assert.Equal(0, CleaningTool.activeToolNo);
        PlayRoom.Near(home, duster.Position);
    }

    [Fact]
    public void Time_running_out_with_a_tool_in_the_hand_sends_it_home_and_ignores_its_drop()
    {
        using var play = new PlayRoom(1).Ready();
        var sponge = play.ToolOf(ToolType.sponge);
        var stain = play.Item("Stain*2");
        var home = sponge.Position;
        var from = PlayRoom.At(sponge);
        // One second left makes the clock run out within the 1.5 seconds waited below, with the
        // sponge still held.
        GameData.TimeLeft = 1;
        play.H.Press(from);
        play.H.MoveTo(from + new Vector2(0.15f, 0.15f));
        play.H.Step();
        play.H.MoveTo(PlayRoom.At(stain) + new Vector2(0.15f, 0.15f));
        play.H.Step();
        // activeToolNo counts from one, so the sponge at index 2 shows as 3. This proves the tool
        // was really in the hand before time ran out.
        Assert.Equal(3, CleaningTool.activeToolNo);

        Assert.True(play.H.StepUntil(() => GameData.bOutOfTime, 1.5f));
        // The hand lets go over the stain only after time is up, so a drop still listened to would
        // wipe it.
        play.H.Release();
        play.Settle();

        PlayRoom.Near(home, sponge.Position);
        Assert.False(stain.IsDestroyed);
        Assert.True(stain.GetRequired<Collider2D>().Enabled);
        // The actions left still equal the number of sponge rows in the room, so none was spent.
        Assert.Equal(RoomScene.ToolActionsLeft[2], ItemsData.ActiveRoom.Values.Count(r => r.TOOL == ToolType.sponge));
    }

    [Fact]
    public void Three_sparkle_trails_fly_at_once_and_a_fourth_request_shows_nothing()
    {
        using var play = new PlayRoom(1).Ready();
        var camera = play.H.Get("Main Camera");
        var particles = play.Controller.psController!;
        var counter = play.Controller.animTasks.Entity.Position;

        // As the items do when their finishing moves begin.
        RoomScene.bTaskAnim = true;
        for (var i = 0; i < 4; i++)
            camera.SendMessage("TaskCompleted", new Vector3(i - 2, -2, 0));

        // The fourth task counts although no trail is free for it: the counter must not depend on
        // the sparkles.
        Assert.Equal(4, GameData.CompletedTasks);
        Assert.True(particles.bPS1Active && particles.bPS2Active && particles.bPS3Active);
        play.H.Step();
        var flying = new[] { particles.PS1!, particles.PS2!, particles.PS3! };
        Assert.All(flying, ps => Assert.True(ps.IsPlaying));
        // The three trails left from the first three tasks; the fourth had nothing left to fly with.
        Assert.Equal([-2f, -1f, 0f], flying.Select(ps => MathF.Round(ps.Entity.Position.X, 1)));

        play.H.StepSeconds(0.6f);
        Assert.All(flying, ps => Assert.Equal(counter.X, ps.Entity.Position.X, 3));
        // The trails are free again at 0.6 seconds, but bTaskAnim holds on longer and is clear
        // only by the check at one second.
        Assert.False(particles.bPS1Active || particles.bPS2Active || particles.bPS3Active);
        Assert.True(RoomScene.bTaskAnim);
        play.H.StepSeconds(0.4f);
        Assert.False(RoomScene.bTaskAnim);
    }
}
