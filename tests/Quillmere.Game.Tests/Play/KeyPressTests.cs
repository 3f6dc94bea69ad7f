/*
 * Plays rooms by keyboard with a planner that finds the shortest run of keys to each stop, and
 * counts the presses. TidyNearestFirst picks the cheapest task to reach and passes it to
 * AutomatedPlayerTests.Do, which calls back into FewestKeys to tap or carry. FewestKeys plans with
 * Path, a breadth-first search over FocusNavigator.Move, and sends its keys through Press, which
 * keeps the count. One theory holds the count to a limit per task; the other uses Path alone to
 * prove that arrows connect all the places.
 */
using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;
using Xunit.Abstractions;

namespace Quillmere.Game.Tests.Play;

/// <summary>How many keys a whole room takes a player who knows where each thing goes and presses the fewest
/// keys the focus allows (Tab, Shift+Tab and the arrows to the thing, Enter, the same to its place, Enter).</summary>
public class KeyPressTests(ITestOutputHelper output)
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    public static TheoryData<int, string> RoomsAndKeys()
    {
        // Each room comes twice, once with Tab, Shift+Tab and arrows to plan with and once with
        // arrows only.
        var data = new TheoryData<int, string>();
        foreach (var room in RoomTable.Numbers)
            foreach (var keys in new[] { "all", "arrows" })
                data.Add(room, keys);
        return data;
    }

    [Theory]
    [MemberData(nameof(RoomsAndKeys))]
    public void A_room_takes_about_four_keys_a_task(int room, string keys)
    {
        using var play = new PlayRoom(room).Ready();
        var hands = new FewestKeys(keys switch
        {
            "arrows" => [NavKey.Up, NavKey.Down, NavKey.Left, NavKey.Right],
            _ => FewestKeys.All,
        });
        TidyNearestFirst(play, hands);
        // The cast keeps the fraction: 90 keys for 20 tasks give 4.5, which still passes, where
        // whole-number division would give 4. Enter counts too, so a carry spends two of its keys
        // on taking up and letting go.
        var perTask = (double)hands.Presses / GameData.TotalTasks;
        output.WriteLine($"room {room}, {keys}: {hands.Presses} keys for {GameData.TotalTasks} tasks, {perTask:0.00} a task" +
                         $" ({hands.ToThings} to reach things, {hands.ToPlaces} to reach places)");
        Assert.True(perTask <= 4.5, $"{perTask:0.00} keys a task");
        Assert.Empty(play.H.Errors);
    }

    // Carrying a thing, the arrows alone lead from every place to every other one, the bin included.
    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_arrows_alone_reach_every_place_from_every_place(int room)
    {
        using var play = new PlayRoom(room).Ready();
        // The thing must be one that can be carried, since the places are the stops the focus has
        // during a carry.
        var thing = ItemsData.ActiveRoom.First(kv => kv.Value.ACTION is ItemActionType.dispose or ItemActionType.move).Key;
        var hands = new FewestKeys([NavKey.Up, NavKey.Down, NavKey.Left, NavKey.Right]);
        Hands.Keys.Tap(play, play.Item(thing));
        // The places are found only at the first move key after the thing is taken up, so one is
        // pressed before they are read.
        play.H.Key(NavKey.Down);
        var places = FocusNavigator.Instance!.Places;
        Assert.Contains(play.Bin, places);
        // Path asserts that it finds a way, so the call is the check and its result is dropped.
        // From a place to itself it returns an empty list.
        foreach (var from in places)
            foreach (var to in places)
                hands.Path(places, from, to);
    }

    /// <summary>Each time the task whose thing the fewest keys reach; containers once all else is done.</summary>
    private static void TidyNearestFirst(PlayRoom play, FewestKeys hands)
    {
        var pending = ItemsData.ActiveRoom.Keys.ToList();
        // The guard ends a room that makes no headway after 200 rounds; the assertion after the
        // loop then reports how many tasks were done.
        for (var guard = 0; pending.Count > 0 && guard < 200; guard++)
        {
            var navigator = FocusNavigator.Instance!;
            // Asked anew each round, because a finished task can change what the focus reaches.
            var targets = navigator.Reachable().ToList();
            var onlyContainers = pending.All(k => RoomLook.IsContainer(ItemsData.ActiveRoom[k]));
            string? best = null;
            var bestCost = int.MaxValue;
            // The loop runs over a copy because it removes entries from pending on the way.
            foreach (var key in pending.ToArray())
            {
                var record = ItemsData.ActiveRoom[key];
                var item = play.ItemOf(key);
                if (item == null)
                {
                    // No item is left for this key, so there is nothing to do for it; the count at
                    // the end still has to come out right.
                    pending.Remove(key);
                    continue;
                }
                if (RoomLook.IsContainer(record) && !onlyContainers)
                    continue;
                // Dirt is wiped by carrying its tool to it, so the tool is what the focus must
                // reach first. The way from the tool on to the dirt is not part of the cost.
                var thing = record.ACTION == ItemActionType.clean ? RoomLook.ToolAtHome(play.Room, record.TOOL) : item;
                if (thing == null || !targets.Contains(thing))
                    continue;
                // With no free end Do would return false and fail the assertion below, so the
                // entry waits for a later round.
                if (record.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite && RoomLook.FreeEnd(play.Room, record) == null)
                    continue;
                var from = navigator.Shown && navigator.Focused != null && targets.Contains(navigator.Focused) ? navigator.Focused : null;
                // With no usable focus, one key is reckoned for bringing it to the first target: a
                // thing two steps from there costs 3. On equal cost the earlier entry stays, as
                // only a lower one replaces it.
                var cost = from == null ? 1 + hands.Path(targets, targets[0], thing).Count : hands.Path(targets, from, thing).Count;
                if (cost < bestCost)
                    (best, bestCost) = (key, cost);
            }
            if (best == null)
            {
                // Nothing can be done yet, so the room runs on for a second before the next look.
                play.H.StepSeconds(1);
                continue;
            }
            Assert.True(AutomatedPlayerTests.Do(play, ItemsData.ActiveRoom[best], play.Item(best), hands));
            pending.Remove(best);
            play.Settle();
            play.H.StepSeconds(0.6f);
        }
        Assert.True(play.H.StepUntil(() => GameData.CompletedTasks == GameData.TotalTasks, 10),
            $"room {play.Room}: {GameData.CompletedTasks} of {GameData.TotalTasks} tasks done");
    }

    /// <summary>Moves the focus by the shortest run of keys the navigator answers, then presses.</summary>
    internal sealed class FewestKeys(NavKey[] moves) : Hands
    {
        public static readonly NavKey[] All = [NavKey.Next, NavKey.Previous, NavKey.Up, NavKey.Down, NavKey.Left, NavKey.Right];

        /// <summary>
        /// Presses counts every key sent through Press, Enter included. ToThings and ToPlaces count
        /// only the keys that move the focus, so they add up to less than Presses.
        /// </summary>
        public int Presses;
        public int ToThings;
        public int ToPlaces;

        public override void Tap(PlayRoom play, Entity thing)
        {
            Reach(play, thing, () => FocusNavigator.Instance!.Reachable().ToList());
            Press(play, NavKey.Press);
        }

        public override void Carry(PlayRoom play, Entity thing, Entity target)
        {
            Reach(play, thing, () => FocusNavigator.Instance!.Reachable().ToList());
            Press(play, NavKey.Press);
            Assert.NotNull(ClickCarry.Instance!.Carried);
            // Read after the Enter that takes the thing up, so that ToPlaces leaves it out.
            var before = Presses;
            var navigator = FocusNavigator.Instance!;
            // Plans again after each run of keys, in case the focus did not end where the path
            // led; after 50 tries the assertion below fails.
            for (var guard = 0; guard < 50 && navigator.Focused != target; guard++)
            {
                var places = navigator.Places;
                if (places.Count == 0 || !places.Contains(target))
                {
                    // The places are found at the first move key.
                    Press(play, NavKey.Next);
                    continue;
                }
                foreach (var key in Path(places, navigator.Focused ?? thing, target))
                    Press(play, key);
            }
            Assert.Same(target, navigator.Focused);
            ToPlaces += Presses - before;
            Press(play, NavKey.Press);
        }

        private void Reach(PlayRoom play, Entity thing, Func<List<Entity>> among)
        {
            var navigator = FocusNavigator.Instance!;
            var before = Presses;
            for (var guard = 0; guard < 50 && !(navigator.Shown && navigator.Focused == thing); guard++)
            {
                var list = among();
                // A path can start only from a stop in the list, so a hidden focus, or one on a
                // thing no longer reachable, is first moved by Next. That key is sent and counted
                // even when the planner is limited to arrows.
                if (!navigator.Shown || navigator.Focused == null || !list.Contains(navigator.Focused))
                {
                    Press(play, NavKey.Next);
                    continue;
                }
                foreach (var key in Path(list, navigator.Focused, thing))
                    Press(play, key);
            }
            Assert.Same(thing, navigator.Focused);
            ToThings += Presses - before;
        }

        private void Press(PlayRoom play, NavKey key)
        {
            Presses++;
            play.H.Key(key);
        }

        /// <summary>The fewest keys from one stop to another, each step as the navigator itself takes it.</summary>
        internal List<NavKey> Path(List<Entity> among, Entity from, Entity to)
        {
            // For each stop found, the stop before it and the key that led on. It also marks what
            // was visited, and since the queue serves nearer stops first, the first way found to a
            // stop is a shortest one.
            var back = new Dictionary<Entity, (Entity From, NavKey Key)>();
            var queue = new Queue<Entity>();
            queue.Enqueue(from);
            // The start points to itself so that it is never entered again; when from and to are
            // the same, the search and the walk back are both skipped.
            back[from] = (from, NavKey.None);
            while (queue.Count > 0 && !back.ContainsKey(to))
            {
                var at = queue.Dequeue();
                // Move is only asked where a key would lead; nothing is pressed, so planning adds
                // nothing to the count. Between equally short ways, the order of moves decides.
                foreach (var key in moves)
                    if (FocusNavigator.Move(among, at, key) is { } next && !back.ContainsKey(next))
                    {
                        back[next] = (at, key);
                        queue.Enqueue(next);
                    }
            }
            Assert.True(back.ContainsKey(to), $"no keys lead from {from.Name} to {to.Name}");
            var path = new List<NavKey>();
            // Walks back from the target and puts each key in front: if Right leads from A to B
            // and Down from B to C, Down goes in first, then Right before it, giving Right, Down.
            for (var e = to; e != from; e = back[e].From)
                path.Insert(0, back[e].Key);
            return path;
        }
    }
}
