using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.Tests.Content;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The back key on each of the room's pop-ups answers it the way the pop-up's own way out does, and Enter
/// presses its main action.</summary>
public class RoomBackKeyTests
{
    // The pop-up opened the way a player meets it, and settled so that it answers.
    private static PopUpContentTests.Stage Opened(string way, out PopUpContentTests.Way w)
    {
        var found = PopUpContentTests.Ways().Single(x => x.ToString() == way);
        var stage = found.Start(PopUpContentTests.Window.Usual);
        try
        {
            found.Open(stage);
            var h = stage.H;
            // Being the active menu is not enough: "Menu opened" must have been logged too, and
            // the half second after it gives the pop-up time to settle before a key is sent.
            Assert.True(h.StepUntil(() => MenuManager.activeMenu == found.PopUp && h.Logged("Menu opened"), 8), $"{way} never opened");
            h.StepSeconds(0.5f);
        }
        catch
        {
            // The next test needs the engine gone.
            stage.Dispose();
            throw;
        }
        w = found;
        return stage;
    }

    public static TheoryData<string, string> Answers => new()
    {
        { "Room/PopUpPause (pause button)", "play goes on" },
        { "Room/PopUpWatchVideoForTime (time up, video ready)", "level failed" },
        { "Room/PopUpMessage (video hint, none to show)", "play goes on" },
        { "Room/PopUpWatchVideoForHints (free hints used up)", "play goes on" },
        { "Room/PopUpLevelFailed (no thanks to the offer)", "map" },
        { "Room/PopUpLevelCompleted (last task)", "map" },
        { "Room/PopUpWIN (last task of room 8)", "map" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Back_on_a_room_pop_up_answers_it(string way, string outcome)
    {
        using var stage = Opened(way, out var w);
        var h = stage.H;
        h.Back();
        // Staying in the room needs the pop-up gone and either the pause lifted or the
        // level-failed pop-up active. The remaining text, "map", is met by a Map scene that is
        // current or still pending, so the wait can end once the change is requested.
        Func<bool> done = outcome switch
        {
            "play goes on" => () => h.Find("PopUps/" + w.PopUp) == null && !RoomScene.bPause,
            "level failed" => () => h.Find("PopUps/" + w.PopUp) == null && MenuManager.activeMenu == "PopUpLevelFailed",
            _ => () => Scenes.CurrentName == "Map" || h.Engine.PendingScene == "Map",
        };
        // If the key brought up a simulated ad, it is closed here so that the outcome is not held
        // up behind it.
        if (AdServices.Simulated is { IsShowing: true } ads)
            ads.PressClose();
        Assert.True(h.StepUntil(done, 3), $"back on {way}: not {outcome}");
    }

    public static TheoryData<string, string, string, int> EnterAnswers => new()
    {
        // the pop-up, the button Enter presses, where it leads, the room then
        { "Room/PopUpPause (pause button)", "ButtonResume", "play goes on", 1 },
        { "Room/PopUpLevelFailed (no thanks to the offer)", "ButtonReplay", "Room", 1 },
        { "Room/PopUpLevelCompleted (last task)", "BtnNext", "Room", 2 },
        { "Room/PopUpWIN (last task of room 8)", "BtnHome", "Map", 8 },
    };

    // A keyboard player's Enter on a room's pop-up does its plain next step at once, without a look for the ring first.
    [Theory]
    [MemberData(nameof(EnterAnswers))]
    public void Enter_on_a_room_pop_up_presses_its_main_action(string way, string button, string leadsTo, int roomThen)
    {
        using var stage = Opened(way, out var w);
        var h = stage.H;
        // Replay loads a scene of the same name, so only a camera other than this one proves that
        // a new scene was built.
        var before = h.Get("Main Camera");
        h.Key(NavKey.Press);
        Assert.Equal(button, FocusNavigator.Instance?.Focused?.Name);
        Func<bool> done = leadsTo == "play goes on"
            ? () => h.Find("PopUps/" + w.PopUp) == null && !RoomScene.bPause
            : () =>
            {
                // This runs at each poll, so an ad that comes up late in the wait is closed as
                // well.
                if (AdServices.Simulated is { IsShowing: true } ads)
                    ads.PressClose();
                return h.Find("Main Camera") is { } cam && cam != before && Scenes.CurrentName == leadsTo;
            };
        Assert.True(h.StepUntil(done, 4), $"Enter on {way}: not {leadsTo}");
        // Replay and Next both end in the Room scene; the selected room tells them apart, 1 after
        // Replay and 2 after Next.
        Assert.Equal(roomThen, RoomScene.selectedRoom);
    }

    public static TheoryData<string, string, string, int, bool> Leaving => new()
    {
        // the pop-up, the button pressed, where it leads, the room then, an advert ready to show on the way
        { "Room/PopUpLevelCompleted (last task)", "BtnNext", "Room", 2, false },
        { "Room/PopUpLevelCompleted (last task)", "BtnNext", "Room", 2, true },
        { "Room/PopUpLevelFailed (no thanks to the offer)", "ButtonReplay", "Room", 1, false },
        { "Room/PopUpWIN (last task of room 8)", "BtnHome", "Map", 8, false },
    };

    // The way out is chosen: a back press a frame later, while the next scene loads, must not choose another.
    [Theory]
    [MemberData(nameof(Leaving))]
    public void Back_just_after_a_way_out_is_pressed_changes_nothing(string way, string button, string leadsTo, int roomThen, bool advert)
    {
        using var stage = Opened(way, out _);
        var h = stage.H;
        var before = h.Get("Main Camera");
        // With none, the back press reaches the room itself, not an advert's close button.
        if (!advert)
            AdsManager.Instance!.interstitialAd = null;
        h.Key(NavKey.Press);
        Assert.Equal(button, FocusNavigator.Instance?.Focused?.Name);
        // The next frame, while the way out's scene waits for its background step.
        h.Back();
        Assert.True(h.StepUntil(() =>
        {
            if (AdServices.Simulated is { IsShowing: true } ads)
                ads.PressClose();
            return h.Find("Main Camera") is { } cam && cam != before;
        }, 4), $"{button} on {way} led nowhere");
        h.StepSeconds(1);
        Assert.Equal(leadsTo, Scenes.CurrentName);
        Assert.Equal(roomThen, RoomScene.selectedRoom);
    }

    [Fact]
    public void Back_still_answers_the_pause_after_settings_opened_over_it_has_closed()
    {
        var w = PopUpContentTests.Ways().Single(x => x.ToString() == "Room/PopUpSettings (settings in the pause)");
        using var stage = w.Start(PopUpContentTests.Window.Usual);
        w.Open(stage);
        var h = stage.H;
        Assert.True(h.StepUntil(() => MenuManager.activeMenu == "PopUpSettings" && h.Logged("Menu opened"), 4));
        h.StepSeconds(0.5f);
        h.Tap("PopUpSettings/AnimationHolder/Body/ButtonClose");
        Assert.True(h.StepUntil(() => h.Find("PopUps/PopUpSettings") == null, 2));
        // Settings is already gone from the tree here; the further wait puts the back key well
        // after its closing.
        h.StepSeconds(2.1f);
        h.Back();
        Assert.True(h.StepUntil(() => h.Find("PopUps/PopUpPause") == null && !RoomScene.bPause, 3), "back left the pause up");
    }
}
