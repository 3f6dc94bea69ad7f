using System.Numerics;
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The last tasks can be found: the hint marks every thing still to do where it lies now, above the tidy
/// room; near the end the counter points at them one by one; and nothing already placed covers a thing still to do.</summary>
public class TaskMarkTests
{
    public static TheoryData<int, string[]> LastTasks => new()
    {
        // The rooms and the tasks players could not find at the end.
        { 2, ["DoorWashingMachine_A"] },
        { 5, ["Chandelier", "Clock"] },
        { 8, ["Chandelier", "Lamp", "Picture2"] },
        // Dirt, rubbish, and containers: one with a thing still to go in, one with all in.
        { 1, ["Cobweb*1", "Drawer", "Sweater"] },
        { 5, ["Stain*1", "Apple", "Curtain"] },
    };

    [Theory]
    [MemberData(nameof(LastTasks))]
    public void The_hint_marks_every_task_left_where_its_thing_lies_above_the_tidy_room(int room, string[] left)
    {
        using var play = new PlayRoom(room).Ready();
        var keep = left.ToHashSet();
        TidyAllBut(play, keep);
        Assert.Equal(keep.Count, GameData.TotalTasks - GameData.CompletedTasks);
        var things = keep.Select(play.Item).ToList();

        play.H.Tap("BtnHints");
        play.H.StepSeconds(0.5f);

        var marks = play.Controller.Marks.Shown;
        Assert.Equal(keep.Count, marks.Count);
        Assert.Equal(things.ToHashSet(), marks.Select(m => m.Target.Entity).ToHashSet());
        foreach (var (mark, target) in marks)
        {
            PlayRoom.Near(new Vector3(target.Entity.Position.X, target.Entity.Position.Y, 0), mark.Position);
            Assert.True(DrawnAbove(play, mark, play.Controller.HintBg.Entity), $"{target.Name}'s mark is under the tidy room");
            Assert.True(DrawnAbove(play, mark, target.Entity), $"{target.Name}'s mark is under the thing");
            // A shape, not only a colour: a ring and an arrow.
            Assert.Equal(2, Drawn(play, mark).Count);
        }

        // The marks go with the tidy room, and the timing of the hint is as it was.
        play.H.StepSeconds(1.7f);
        Assert.Empty(play.Controller.Marks.Shown);
        Assert.True(play.Controller.BlockAll!.BlocksRaycasts);
        play.H.StepSeconds(0.6f);
        Assert.False(play.Controller.BlockAll!.BlocksRaycasts);
    }

    [Fact]
    public void With_three_tasks_left_the_counter_points_at_each_in_turn_and_before_that_it_is_only_a_count()
    {
        using var play = new PlayRoom(5).Ready();
        var left = new List<string> { "Chandelier", "Clock", "Cobweb*1" };
        var counter = play.H.Get("Tasks");
        var press = counter.GetRequired<TaskCounter>();

        Assert.False(press.AnswersPress);
        play.H.Tap(counter);
        play.H.Step();
        Assert.Empty(play.Controller.Marks.Shown);

        TidyAllBut(play, left.ToHashSet());
        var things = left.Select(play.Item).ToHashSet();
        Assert.True(press.AnswersPress);

        var pointed = new HashSet<Entity>();
        for (var i = 0; i < things.Count; i++)
        {
            play.H.Tap(counter);
            play.H.Step();
            var marks = play.Controller.Marks.Shown;
            Assert.Single(marks);
            Assert.Contains(marks[0].Target.Entity, things);
            PlayRoom.Near(new Vector3(marks[0].Target.Entity.Position.X, marks[0].Target.Entity.Position.Y, 0), marks[0].Mark.Position);
            Assert.True(DrawnAbove(play, marks[0].Mark, marks[0].Target.Entity));
            pointed.Add(marks[0].Target.Entity);
        }
        Assert.Equal(things, pointed);

        // It points for a moment, and a task done loses its mark at once.
        play.H.StepSeconds(RoomScene.PointSeconds + 0.1f);
        Assert.Empty(play.Controller.Marks.Shown);
        play.H.Tap(counter);
        play.H.Step();
        var target = play.Controller.Marks.Shown.Single().Target;
        Assert.True(AutomatedPlayerTests.Do(play, ItemsData.ActiveRoom[left.First(k => play.ItemOf(k) == target.Entity)], target.Entity, Hands.Drag));
        play.Settle();
        Assert.Empty(play.Controller.Marks.Shown);
    }

    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    /// <summary>Everything but the containers done: no placed thing is drawn over a thing still to do.</summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void Nothing_placed_is_drawn_over_a_thing_still_to_do(int room)
    {
        using var play = new PlayRoom(room).Ready();
        var containers = ItemsData.ActiveRoom.Where(kv => RoomLook.IsContainer(kv.Value)).Select(kv => kv.Key).ToArray();
        TidyAllBut(play, containers.Concat(TapOnly(room)).ToHashSet());
        play.H.Step();

        var live = TaskMarks.TasksLeft(play.H.Engine).Select(i => i.Entity).ToHashSet();
        var commands = play.H.Engine.DrawList.Commands.ToArray();
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Source?.Entity is not { } placed || placed.Get<Item>() is not { Enabled: false } || live.Contains(placed))
                continue;
            for (var j = 0; j < i; j++)
                if (commands[j].Source?.Entity is { } thing && live.Contains(thing) && Overlap(commands[i], commands[j]) > 0.25f)
                    Assert.Fail($"room {room}: {placed.Parent?.Name}/{placed.Name}, put away, is drawn over {thing.Name}, still to do");
        }
    }

    // Things to turn or swap stay where they are: they are left, so the test sees them beside the placed ones.
    private static IEnumerable<string> TapOnly(int room) =>
        ItemsData.ActiveRoom.Where(kv => kv.Value.ACTION is ItemActionType.rotate or ItemActionType.clean).Select(kv => kv.Key);

    // How much of the smaller of two quads the other covers.
    private static float Overlap(DrawCommand a, DrawCommand b)
    {
        var x = MathF.Min(a.Center.X + a.Size.X / 2, b.Center.X + b.Size.X / 2) - MathF.Max(a.Center.X - a.Size.X / 2, b.Center.X - b.Size.X / 2);
        var y = MathF.Min(a.Center.Y + a.Size.Y / 2, b.Center.Y + b.Size.Y / 2) - MathF.Max(a.Center.Y - a.Size.Y / 2, b.Center.Y - b.Size.Y / 2);
        if (x <= 0 || y <= 0)
            return 0;
        var smaller = MathF.Min(MathF.Abs(a.Size.X * a.Size.Y), MathF.Abs(b.Size.X * b.Size.Y));
        return smaller <= 0 ? 0 : x * y / smaller;
    }

    /// <summary>Does every task but these, as a player who knows the catalogue would.</summary>
    internal static void TidyAllBut(PlayRoom play, IReadOnlySet<string> keep)
    {
        var todo = ItemsData.ActiveRoom.Keys.Where(k => !keep.Contains(k)).ToList();
        var containers = todo.Where(k => RoomLook.IsContainer(ItemsData.ActiveRoom[k])).ToList();
        todo.RemoveAll(containers.Contains);
        foreach (var batch in new[] { todo, containers })
        {
            for (var round = 0; batch.Count > 0; round++)
            {
                Assert.True(round < 5, $"room {play.Room}: could not do {string.Join(", ", batch)}");
                foreach (var key in batch.ToArray())
                {
                    if (play.ItemOf(key) is not { } thing)
                    {
                        batch.Remove(key);
                        continue;
                    }
                    var hit = play.H.HitAt(PlayRoom.At(thing));
                    if (hit == null || hit != thing && !thing.Children.Contains(hit))
                        continue;
                    if (AutomatedPlayerTests.Do(play, ItemsData.ActiveRoom[key], thing, Hands.Drag))
                    {
                        play.Settle();
                        batch.Remove(key);
                    }
                }
                play.H.StepSeconds(1);
            }
        }
        Assert.True(play.H.StepUntil(() => GameData.CompletedTasks == GameData.TotalTasks - keep.Count && !RoomScene.bTaskAnim, 5),
            $"room {play.Room}: {GameData.CompletedTasks} of {GameData.TotalTasks} done, {keep.Count} left on purpose");
    }

    private static List<int> Drawn(PlayRoom play, Entity root)
    {
        var at = new List<int>();
        var commands = play.H.Engine.DrawList.Commands;
        for (var i = 0; i < commands.Length; i++)
            if (commands[i].Source?.Entity is { } e && IsWithin(e, root))
                at.Add(i);
        return at;
    }

    /// <summary>Every part of the one is drawn after every part of the other in the last frame.</summary>
    private static bool DrawnAbove(PlayRoom play, Entity top, Entity under)
    {
        var a = Drawn(play, top);
        var b = Drawn(play, under);
        return a.Count > 0 && (b.Count == 0 || a.Min() > b.Max());
    }

    private static bool IsWithin(Entity? e, Entity root)
    {
        for (; e != null; e = e.Parent)
            if (e == root)
                return true;
        return false;
    }
}
