using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>The map at the keyboard: a held arrow, keys pressed while the map is still arriving, and what a
/// locked card says.</summary>
public class MapKeysTests
{
    private static GameRun AllOpen(int card = 1)
    {
        var settings = new InMemorySettingsStore();
        settings.SetInt("LastLevel", 8);
        settings.SetInt(PlayOptions.KeepMyRoomsKey, 1);
        var run = new GameRun(settings);
        GameData.MapCard = card;
        ScreenRun.Into(run, "Map");
        return run;
    }

    private static int RestingOn(GameRun run)
    {
        Assert.True(run.H.StepUntil(() => !ScreenRun.Carousel.lerping && !ScreenRun.Carousel.buttonPressed, 3), "the list never came to rest");
        return ScreenRun.Carousel.currentCharacter + 1;
    }

    [Fact]
    public void A_held_arrow_moves_one_room_per_step_and_stops_when_it_is_let_go()
    {
        using var run = AllOpen();
        run.H.StepSeconds(1);
        var w = new WindowInput();
        run.H.Backend.Window = w;

        // As a keyboard repeats a held key: the press, half a second, then thirty repeats a second.
        w.NavPressed(NavKey.Right);
        run.H.Step();
        var rooms = new List<int>();
        for (var f = 1; f < 102; f++)
        {
            if (f >= 30 && f % 2 == 0)
                w.NavPressed(NavKey.Right, repeat: true);
            run.H.Step();
            rooms.Add(ScreenRun.Carousel.currentCharacter + 1);
        }
        // 1.7 s held: the press's step and one for each 0.4 s step the repeats found under way or done.
        var atRelease = rooms[^1];
        Assert.InRange(atRelease, 4, 6);
        // Never more than one room a step: the list went through every room in turn.
        Assert.Equal(Enumerable.Range(1, atRelease), rooms.Prepend(1).Distinct());
        // Let go: at most the one step that waited, then it rests.
        var rest = RestingOn(run);
        Assert.InRange(rest, atRelease, atRelease + 1);
        run.H.StepSeconds(2);
        Assert.Equal(rest, ScreenRun.Carousel.currentCharacter + 1);
        Assert.Same(ScreenRun.Carousel.listOfCharacters[rest - 1], FocusNavigator.Instance!.Focused);
    }

    [Fact]
    public void Quick_taps_are_still_each_one_room()
    {
        using var run = AllOpen();
        run.H.StepSeconds(1);
        for (var i = 0; i < 4; i++)
        {
            run.H.Key(NavKey.Right);
            run.H.StepSeconds(0.1f);
        }
        Assert.Equal(5, RestingOn(run));
        // The ring went along with the steps that waited: Enter plays the room in the middle.
        run.H.Key(NavKey.Press);
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Room", 2));
        Assert.Equal(5, GameData.CurrentLevel);
    }

    [Theory]
    [InlineData(1, 0.09f)]
    [InlineData(1, 0.99f)]
    [InlineData(4, 0.09f)]
    [InlineData(4, 0.99f)]
    public void An_arrow_tapped_while_the_map_arrives_is_carried_out(int card, float after)
    {
        // Card 4: the map as it opens on coming back from room 4.
        using var run = AllOpen(card);
        run.H.StepSeconds(after);
        run.H.Key(NavKey.Right);
        Assert.Equal(card + 1, RestingOn(run));
        run.H.Key(NavKey.Left);
        run.H.Key(NavKey.Left);
        Assert.Equal(card - 1 < 1 ? 1 : card - 1, RestingOn(run));
    }

    [Theory]
    [InlineData(1, 7, "Rooms open in order: tidy room 1, Bedroom, next")]
    [InlineData(1, 2, "Tidy room 1, Bedroom, to open room 2")]
    [InlineData(3, 8, "Rooms open in order: tidy room 3, Kitchen, next")]
    [InlineData(5, 6, "Tidy room 5, Study, to open room 6")]
    public void A_locked_card_names_the_room_to_tidy_next(int open, int pressed, string says)
    {
        var settings = new InMemorySettingsStore();
        settings.SetInt("LastLevel", open);
        settings.SetInt(PlayOptions.KeepMyRoomsKey, 1);
        using var run = new GameRun(settings);
        ScreenRun.Into(run, "Map");
        ScreenRun.RestOn(run, pressed - 1);
        run.H.Tap("ButtonPlayRoom" + pressed);
        Assert.Equal(says, run.H.Get("Canvas/HintBack/TextHint").GetRequired<Label>().Text);
        Assert.Equal("Map", Scenes.CurrentName);
    }
}
