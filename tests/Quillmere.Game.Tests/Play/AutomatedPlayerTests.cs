using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>A player who knows only the catalogue and what the room shows finishes every room: contents go into
/// their containers before the container is tapped, dirt meets its tool, rubbish goes to the bin, the rest is tapped.</summary>
public class AutomatedPlayerTests
{
    public static TheoryData<int> Rooms => EveryRoom.Numbers;

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_player_tidies_the_whole_room_and_sees_the_end_pop_up(int room)
    {
        using var play = new PlayRoom(room).Ready();
        Tidy(play, Hands.Drag);
        var popUp = room == 8 ? "PopUpWIN" : "PopUpLevelCompleted";
        Assert.True(play.H.StepUntil(() => play.H.Find("PopUps/" + popUp) != null, 3), $"room {room}: no {popUp}");
        Assert.Null(play.H.Find(room == 8 ? "PopUps/PopUpLevelCompleted" : "PopUps/PopUpWIN"));
        Assert.Empty(play.H.Errors);
    }

    /// <summary>Does every task of the room with these hands, until the last one is counted.</summary>
    internal static void Tidy(PlayRoom play, Hands hands)
    {
        var pending = ItemsData.ActiveRoom.Keys.ToList();
        var containers = pending.Where(k => RoomLook.IsContainer(ItemsData.ActiveRoom[k])).ToList();
        pending.RemoveAll(containers.Contains);

        // Contents first; a container only once they have all glided in.
        Work(play, pending, hands);
        play.H.StepSeconds(1);
        Work(play, containers, hands);

        Assert.True(play.H.StepUntil(() => GameData.CompletedTasks == GameData.TotalTasks, 10),
            $"room {play.Room}: {GameData.CompletedTasks} of {GameData.TotalTasks} tasks done");
    }

    // Goes round the list until every entry is done; a thing another one covers waits for a later round.
    private static void Work(PlayRoom play, List<string> keys, Hands hands)
    {
        var left = new List<string>(keys);
        for (var round = 0; left.Count > 0; round++)
        {
            Assert.True(round < 4, $"room {play.Room}: could not finish {string.Join(", ", left)}");
            if (round > 0)
                play.H.StepSeconds(1);
            foreach (var key in left.ToArray())
                if (TryDo(play, key, hands))
                    left.Remove(key);
        }
    }

    private static bool TryDo(PlayRoom play, string key, Hands hands)
    {
        var record = ItemsData.ActiveRoom[key];
        var thing = play.ItemOf(key);
        if (thing == null)
            return true; // an identical entry took this one's place; the count at the end tells.
        var hit = play.H.HitAt(PlayRoom.At(thing));
        if (hit == null || (hit != thing && !thing.Children.Contains(hit)))
            return false;
        if (!Do(play, record, thing, hands))
            return false;
        play.Settle();
        var done = thing.IsDestroyed || thing.Get<Item>() is { bTaskCompleted: true } || thing.Get<Collider2D>() is { Enabled: false };
        Assert.True(done, $"room {play.Room}: {key} ({record.ACTION}) was refused");
        return true;
    }

    /// <summary>What the entry asks, done with these hands: carried to a free end, to the bin, wiped with its tool, or
    /// tapped; false when no end is free yet.</summary>
    internal static bool Do(PlayRoom play, ItemData record, Entity thing, Hands hands)
    {
        switch (record.ACTION)
        {
            case ItemActionType.move:
            case ItemActionType.moveAndChangeSprite:
                if (FreeEnd(play, record) is not { } end)
                    return false;
                hands.Carry(play, thing, end);
                break;
            case ItemActionType.dispose:
                hands.Carry(play, thing, play.Bin);
                break;
            case ItemActionType.clean:
                hands.Carry(play, play.ToolOf(record.TOOL), thing);
                break;
            default:
                hands.Tap(play, thing);
                break;
        }
        return true;
    }

    private static Entity? FreeEnd(PlayRoom play, ItemData record) => RoomLook.FreeEnd(play.Room, record);
}
