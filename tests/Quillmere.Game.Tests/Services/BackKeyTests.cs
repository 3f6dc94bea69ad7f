/*
 * Covers EscapeButtonManager, which decides what the back key does from a static stack of text
 * entries. A press takes the top entry: a ClosePopUpMenuEsc entry closes the pop-up it names, and
 * others are sent to the camera as messages, which CameraMessages records. After a dispatch the
 * key is ignored for two seconds, and loading a scene clears that lock and resets the stack to the
 * scene's default. Since the stack outlives a scene and a test, the tests load a scene or clear it
 * before relying on its contents.
 */
using Quillmere.Game.Screens;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class BackKeyTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The live stack, for clearing; Entries below is a copy listed from the top down, so the first
    /// expected value is the one the next press uses.
    /// </summary>
    private static Stack<string> Stack => EscapeButtonManager.EscapeButonFunctionStack;

    private static List<string> Entries => Stack.ToList();

    /// <summary>
    /// Listens only after the load, so the returned record starts with the requested scene's own
    /// messages.
    /// </summary>
    private CameraMessages Enter(string scene)
    {
        _run.Launch();
        _run.H.Load(scene);
        return CameraMessages.On();
    }

    [Theory]
    [InlineData("ClosePopUpMenuEsc", "PopUpRate", "ClosePopUpMenuEsc*PopUpRate")]
    [InlineData("ExitGame", "", "ExitGame")]
    public void An_entry_is_the_action_alone_or_the_action_a_star_and_its_argument(string action, string argument, string entry)
    {
        Stack.Clear();
        EscapeButtonManager.AddEscapeButonFunction(action, argument);
        Assert.Equal([entry], Entries);
    }

    [Theory]
    [InlineData("Home", "ExitGame")]
    [InlineData("Map", "btnBackClick")]
    [InlineData("Room", "btnPauseClick")]
    [InlineData("Splash", null)]
    public void Each_load_starts_the_stack_again_from_the_scene_default(string scene, string? entry)
    {
        _run.Launch();
        // An entry that must not survive the load. Splash has no default, so its stack ends up
        // empty.
        EscapeButtonManager.AddEscapeButonFunction("Leftover", "");
        _run.H.Load(scene);
        Assert.Equal(entry == null ? [] : [entry], Entries);
    }

    [Fact]
    public void In_the_room_every_back_press_pauses_and_the_pause_entry_stays()
    {
        var heard = Enter("Room");
        for (var i = 0; i < 3; i++)
        {
            _run.H.Back();
            // Longer than the two second lock, so each of the three presses is accepted. The
            // room's pause entry stays on the stack after being sent, unlike the map's default,
            // which is removed.
            _run.H.StepSeconds(2.5f);
        }
        Assert.Equal(3, heard.Count("btnPauseClick"));
        Assert.Equal(["btnPauseClick"], Entries);
    }

    [Fact]
    public void An_entry_above_the_room_pause_is_sent_and_removed_first()
    {
        var heard = Enter("Room");
        EscapeButtonManager.AddEscapeButonFunction("btnCloseMoreAppsClick", "");
        _run.H.Back();
        Assert.Equal(["btnCloseMoreAppsClick"], heard.Heard);
        Assert.Equal(["btnPauseClick"], Entries);
        _run.H.StepSeconds(2.1f);
        _run.H.Back();
        Assert.Equal(["btnCloseMoreAppsClick", "btnPauseClick"], heard.Heard);
    }

    /// <summary>
    /// Brackets the lock: a second press after 1.9 seconds is still ignored, and one after 2.05
    /// seconds is sent.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1)]
    [InlineData(1.9f, 1)]
    [InlineData(2.05f, 2)]
    public void After_a_dispatch_the_key_is_ignored_for_two_seconds(float gap, int pauses)
    {
        var heard = Enter("Room");
        _run.H.Back();
        _run.H.StepSeconds(gap);
        _run.H.Back();
        Assert.Equal(pauses, heard.Count("btnPauseClick"));
    }

    [Fact]
    public void A_scene_load_releases_the_lock_at_once()
    {
        Enter("Room");
        _run.H.Back();
        // Only half a second into the two second lock, so the press after the reload can be heard
        // only if the load released it.
        _run.H.StepSeconds(0.5f);
        _run.H.Load("Room");
        var heard = CameraMessages.On();
        _run.H.Back();
        Assert.Equal(["btnPauseClick"], heard.Heard);
    }

    [Fact]
    public void With_an_empty_stack_the_key_logs_nothing_and_sets_no_lock()
    {
        var heard = Enter("Map");
        Stack.Clear();
        var before = _run.H.LogLines.Count;
        _run.H.Back();
        Assert.Equal(before, _run.H.LogLines.Count);
        EscapeButtonManager.AddEscapeButonFunction("btnBackClick", "");
        // Follows the first press with no wait, so it would be ignored if a press on an empty
        // stack had set the lock.
        _run.H.Back();
        Assert.Equal(["btnBackClick"], heard.Heard);
    }

    [Fact]
    public void On_the_map_the_back_key_sends_the_default_once_and_logs_the_stack_top()
    {
        var heard = Enter("Map");
        _run.H.Back();
        Assert.Equal(["btnBackClick"], heard.Heard);
        Assert.True(_run.H.Logged("1    btnBackClick"));
        Assert.DoesNotContain("btnBackClick", Entries);
    }

    [Fact]
    public void On_the_map_a_pop_up_opened_first_is_closed_by_the_key_and_the_default_comes_after()
    {
        var heard = Enter("Map");
        var popUp = MenuScenes.ExtraPopUp("PopUpAreYouSure");
        MenuScenes.Manager.ShowPopUpMenu(popUp);
        Assert.Equal(["ClosePopUpMenuEsc*PopUpAreYouSure", "btnBackClick"], Entries);
        _run.H.StepSeconds(0.5f);

        _run.H.Back();
        Assert.True(_run.H.Logged("ClosePopUpMenuEsc"));
        Assert.Equal(["btnBackClick"], Entries);
        // The pop-up is closed by the manager itself, so nothing is sent to the camera.
        Assert.Empty(heard.Heard);
        _run.H.StepSeconds(0.5f);
        Assert.False(popUp.ActiveSelf);

        // Together with the 0.5 seconds above this makes 2.1 seconds since the last press, just
        // past the lock.
        _run.H.StepSeconds(1.6f);
        _run.H.Back();
        Assert.Equal(["btnBackClick"], heard.Heard);
    }

    [Fact]
    public void A_close_entry_whose_pop_up_is_no_longer_open_is_dropped_and_the_press_goes_to_the_next()
    {
        var heard = Enter("Home");
        EscapeButtonManager.AddEscapeButonFunction("ClosePopUpMenuEsc", "PopUpNowhere");
        _run.H.Back();
        // A single press both drops the stale entry and sends the one beneath it, so the player
        // does not have to press twice.
        Assert.Equal(["ExitGame"], heard.Heard);
        Assert.Empty(Entries);
    }

    [Fact]
    public void With_two_pop_ups_open_closing_the_lower_one_leaves_the_key_to_close_the_upper_one()
    {
        var heard = Enter("Home");
        var menus = MenuScenes.Manager;
        var lower = MenuScenes.ExtraPopUp("PopUpLower");
        var upper = MenuScenes.ExtraPopUp("PopUpUpper");
        menus.ShowPopUpMenu(lower);
        menus.ShowPopUpMenu(upper);
        // Closing a pop-up takes out its own entry even when that is not on top; removing the top
        // one instead would leave the key pointing at a pop-up already closed.
        menus.ClosePopUpMenu(lower);
        Assert.Equal(["ClosePopUpMenuEsc*PopUpUpper", "ExitGame"], Entries);

        _run.H.Back();
        Assert.True(_run.H.StepUntil(() => !upper.ActiveSelf, 1));
        Assert.Equal(["ExitGame"], Entries);
        Assert.Empty(heard.Heard);
    }

    /// <summary>
    /// Each row gives the starting scene, the choice made there, the scene it leads to and that
    /// scene's default entry. The key is pressed straight after the choice, during the change of
    /// scene, and must do nothing.
    /// </summary>
    [Theory]
    [InlineData("Home", "play", "Map", "btnBackClick")]
    [InlineData("Map", "room", "Room", "btnPauseClick")]
    [InlineData("Map", "yes", "Home", "ExitGame")]
    public void Once_a_screen_has_chosen_where_to_go_the_back_key_waits_for_the_next_scene(
        string scene, string choice, string next, string nextDefault)
    {
        var h = _run.H;
        ScreenRun.Into(_run, scene);
        // Outlasts the two second lock, so a silent key later on cannot be put down to an earlier
        // press.
        h.StepSeconds(2.5f);
        var heard = CameraMessages.On();
        switch (choice)
        {
            case "play":
                h.Tap("Canvas/ButtonPlay");
                break;
            case "room":
                h.Tap("ButtonPlayRoom1");
                break;
            case "yes":
                h.Tap("Canvas/ButtonBack");
                h.StepSeconds(0.7f);
                h.Tap("PopUps/PopUpAreYouSure/AnimationHolder/Body/ContentHolder/ButtonYes");
                break;
        }
        h.Back();
        h.Step();
        Assert.Empty(heard.Heard);
        // An advert would take the key for itself, so this rules it out as the reason nothing was
        // heard.
        Assert.False(AdServices.Simulated!.IsShowing);
        h.StepSeconds(0.4f);
        Assert.Null(h.Find("PopUps/PopUpAreYouSure"));

        Assert.True(h.StepUntil(() => Scenes.CurrentName == next, 1.5f), $"never reached {next}");
        h.Step();
        // A fresh record for the new scene; the press that follows shows the key works again one
        // frame after arrival.
        heard = CameraMessages.On();
        h.Back();
        Assert.Equal([nextDefault], heard.Heard);
    }
}
