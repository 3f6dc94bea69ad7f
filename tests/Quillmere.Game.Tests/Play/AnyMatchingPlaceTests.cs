using Quillmere.Game.Content;
using Quillmere.Game.Interaction;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>"Any matching place": a twin (same shape, another colour) may take its twin's free place, the twin
/// then takes the one left, and the room keeps its count and finishes; without the option a wrong twin is refused.</summary>
public class AnyMatchingPlaceTests
{
    // room, a thing, its twin, whether the option is on (socks go into one drawer, whose places lie within reach
    // of each other already)
    public static TheoryData<int, string, string, bool> Pairs()
    {
        var data = new TheoryData<int, string, string, bool>();
        foreach (var on in new[] { false, true })
        {
            data.Add(4, "BookBlue_A", "BookPink_A", on);
            data.Add(5, "PinkCandle", "BlueCandle", on);
            data.Add(5, "GreenBook_A", "BrownBook_A", on);
            data.Add(8, "CandlePink", "CandleWhite", on);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_twin_takes_its_twins_place_only_with_the_option(int room, string thing, string twin, bool on)
    {
        using var play = on ? new PlayRoom(room, options: PlayOptions.AnyMatchingPlaceKey).Ready() : new PlayRoom(room).Ready();
        var total = GameData.TotalTasks;
        var first = play.Item(thing);
        var second = play.Item(twin);
        var firstPlace = play.Anchor(ItemsData.ActiveRoom[thing].END_POS_ANCHOR);
        var secondPlace = play.Anchor(ItemsData.ActiveRoom[twin].END_POS_ANCHOR);
        var home = first.Position;
        play.Hush();

        play.Drag(first, secondPlace);
        play.Settle();
        play.H.StepSeconds(1);

        if (!on)
        {
            Assert.True(play.Hears("Refuse"));
            Assert.Equal(0, GameData.CompletedTasks);
            PlayRoom.Near(home, first.Position);
            Assert.Equal(0, secondPlace.ChildCount);
            return;
        }
        Assert.False(play.Hears("Refuse"));
        Assert.Equal(1, GameData.CompletedTasks);
        Assert.NotEqual(0, secondPlace.ChildCount);
        Assert.Equal(0, firstPlace.ChildCount);

        // The twin's own place is taken: it belongs where the first one did now.
        play.Drag(second, secondPlace);
        play.Settle();
        play.H.StepSeconds(1);
        Assert.True(play.Hears("Refuse"));
        Assert.Equal(1, GameData.CompletedTasks);
        play.Drag(play.Item(twin), firstPlace);
        play.Settle();
        play.H.StepSeconds(1);
        Assert.Equal(2, GameData.CompletedTasks);
        Assert.NotEqual(0, firstPlace.ChildCount);
        Assert.Equal(total, GameData.TotalTasks);

        AutomatedPlayerTests.Tidy(play, Hands.Drag);
        Assert.Equal(total, GameData.TotalTasks);
        var popUp = room == 8 ? "PopUpWIN" : "PopUpLevelCompleted";
        Assert.True(play.H.StepUntil(() => play.H.Find("PopUps/" + popUp) != null, 3), $"room {room}: no {popUp}");
        Assert.Empty(play.H.Errors);
    }

    [Fact]
    public void Twins_are_named_by_catalogue_keys_that_travel_to_places_of_their_own()
    {
        foreach (var (room, groups) in Twins.Groups)
        {
            using var run = new GameRun();
            ItemsData.Init(room);
            var records = ItemsData.ActiveRoom;
            foreach (var group in groups)
            {
                Assert.True(group.Length >= 2);
                foreach (var (key, _) in group)
                {
                    Assert.True(records.TryGetValue(key, out var r), $"room {room} has no {key}");
                    Assert.True(r!.ACTION is ItemActionType.move or ItemActionType.moveAndChangeSprite, $"{key} does not travel");
                }
                Assert.Equal(group.Length, group.Select(t => records[t.Key].END_POS_ANCHOR).Distinct().Count());
                Assert.Equal(group.Length, group.Select(t => t.Mark).Distinct().Count());
            }
        }
    }
}
