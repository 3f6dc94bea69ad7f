using Quillmere.Game.Content;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>"Keep my rooms": the stored progress read back at launch, so rooms once unlocked stay open; off, each
/// launch offers room 1 only, however far the player got before.</summary>
public class KeepMyRoomsTests
{
    public static TheoryData<bool, int, int> Launches => new()
    {
        // option on, stored "LastLevel", rooms open on the map
        { false, 5, 1 },
        { true, 5, 5 },
        { true, 8, 8 },
        { true, 1, 1 },
        // A value the game cannot use opens nothing extra.
        { true, 42, 1 },
    };

    [Theory]
    [MemberData(nameof(Launches))]
    public void The_map_opens_the_rooms_the_stored_progress_unlocked_only_when_asked(bool keep, int stored, int open)
    {
        var settings = new InMemorySettingsStore();
        settings.SetInt("LastLevel", stored);
        settings.SetString("VremeQuit", "");
        if (keep)
            settings.SetInt(PlayOptions.KeepMyRoomsKey, 1);
        using var run = new GameRun(settings);
        ScreenRun.Into(run, "Map");

        Assert.Equal(open, OpenRooms(run.H));

        // Back to the title screen and in again: a kept room stays open within the run as well.
        run.H.Back();
        ScreenRun.Settle(run);
        run.H.Tap("PopUps/PopUpAreYouSure/AnimationHolder/Body/ContentHolder/ButtonYes");
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Home", 3));
        run.H.StepSeconds(0.5f);
        run.H.Tap("Canvas/ButtonPlay");
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Map", 3));
        run.H.Step(2);
        Assert.Equal(open, OpenRooms(run.H));
    }

    [Theory]
    [InlineData(false, "locks every room but the first")]
    [InlineData(true, "stay open")]
    public void The_question_before_the_title_says_what_leaving_does_to_the_rooms(bool keep, string says)
    {
        var settings = new InMemorySettingsStore();
        settings.SetInt("LastLevel", 4);
        settings.SetString("VremeQuit", "");
        if (keep)
            settings.SetInt(PlayOptions.KeepMyRoomsKey, 1);
        using var run = new GameRun(settings);
        ScreenRun.Into(run, "Map");

        run.H.Back();
        ScreenRun.Settle(run);
        var text = run.H.Get("PopUps/PopUpAreYouSure/AnimationHolder/Body/ContentHolder/TextMessage").GetRequired<Label>().Text;
        Assert.Contains(says, text);
    }

    private static int OpenRooms(Harness h)
    {
        var n = 0;
        foreach (var room in RoomTable.Numbers)
            if (h.Find("ButtonPlayRoom" + room)?.Child("Lock") is { ActiveSelf: false })
                n++;
        return n;
    }
}
