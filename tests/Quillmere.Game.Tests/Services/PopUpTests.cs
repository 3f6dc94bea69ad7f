/*
 * Tests the pop-up manager of the scene on screen: which pop-up is active, what goes on the back
 * stack, and when input is blocked or the sound plays. Enter launches the game, loads a scene and
 * returns that scene's MenuManager; MenuScenes.ExtraPopUp then supplies hidden pop-ups to open and
 * close. Opening and closing are animated, so tests step frames until the effect they check has
 * had time to happen. The active menu and the back stack are static state of the game, read
 * directly after each call.
 */
using System.Numerics;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Services;

public class PopUpTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A copy of the back stack, newest entry first, so the scene's own back action stands last.
    /// </summary>
    private static List<string> Entries => EscapeButtonManager.EscapeButonFunctionStack.ToList();

    /// <summary>
    /// Launches before loading the scene, because the services are made during start-up and have to
    /// exist when the menus are used.
    /// </summary>
    private MenuManager Enter(string scene)
    {
        _run.Launch();
        _run.H.Load(scene);
        return MenuScenes.Manager;
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Map")]
    [InlineData("Room")]
    public void The_pop_up_opened_last_is_the_active_one_until_it_closes(string scene)
    {
        var menus = Enter(scene);
        var a = MenuScenes.ExtraPopUp("PopUpA");
        var b = MenuScenes.ExtraPopUp("PopUpB");
        menus.ShowPopUpMenu(a);
        menus.ShowPopUpMenu(b);
        Assert.Equal("PopUpB", MenuManager.activeMenu);
        // Closing the pop-up underneath must not disturb the one on top. Once B closes too, the
        // name is empty and does not go back to A, which is already closed.
        menus.ClosePopUpMenu(a);
        Assert.Equal("PopUpB", MenuManager.activeMenu);
        menus.ClosePopUpMenu(b);
        Assert.Equal("", MenuManager.activeMenu);
    }

    /// <summary>
    /// An entry is the method name, a star and the pop-up's name. In Home, opening A and then B
    /// gives B's entry, A's entry, then ExitGame; closing B takes off only its own. In the Room,
    /// pop-ups add nothing and btnPauseClick stays alone.
    /// </summary>
    [Theory]
    [InlineData("Home", "ExitGame", true)]
    [InlineData("Map", "btnBackClick", true)]
    [InlineData("Room", "btnPauseClick", false)]
    public void Outside_the_room_each_open_pushes_one_back_entry_and_each_close_removes_one(string scene, string defaultEntry,
        bool tracked)
    {
        var menus = Enter(scene);
        var a = MenuScenes.ExtraPopUp("PopUpA");
        var b = MenuScenes.ExtraPopUp("PopUpB");
        menus.ShowPopUpMenu(a);
        menus.ShowPopUpMenu(b);
        Assert.Equal(tracked ? ["ClosePopUpMenuEsc*PopUpB", "ClosePopUpMenuEsc*PopUpA", defaultEntry] : [defaultEntry], Entries);
        menus.ClosePopUpMenu(b);
        Assert.Equal(tracked ? ["ClosePopUpMenuEsc*PopUpA", defaultEntry] : [defaultEntry], Entries);
        menus.ClosePopUpMenu(a);
        Assert.Equal([defaultEntry], Entries);
        // A second close of the same pop-up leaves the scene's own back action alone.
        menus.ClosePopUpMenu(a);
        Assert.Equal([defaultEntry], Entries);
    }

    [Fact]
    public void A_pop_up_animates_open_and_closed_and_input_is_blocked_only_meanwhile()
    {
        var menus = Enter("Map");
        var clicks = 0;
        var canvas = _run.H.Get("Canvas");
        var under = _run.H.Engine.Build(() => UiKit.Button("Under", canvas, UiKit.BottomLeft, new Vector2(150, 150),
            new Vector2(200, 200), () => clicks++));
        // Just above the scene's background, below its pop-ups and blocker.
        under.Entity.SetSiblingIndex(1);
        // The canvas-wide blocker takes the hits while a pop-up animates, so a tap can't reach
        // what lies under it.
        var blocker = _run.H.Get("Canvas/BlockAll").Get<CanvasGroup>()!;
        var popUp = MenuScenes.ExtraPopUp("PopUpA");
        var group = popUp.Get<CanvasGroup>()!;

        menus.ShowPopUpMenu(popUp);
        Assert.True(blocker.BlocksRaycasts);
        _run.H.Step(3);
        // Three frames in, the fade must be under way but not finished. This also proves that the
        // tap below lands during the animation.
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        _run.H.Tap(under.Entity);
        Assert.Equal(0, clicks);
        Assert.True(_run.H.StepUntil(() => !blocker.BlocksRaycasts, 1));
        Assert.True(_run.H.Logged("Menu opened"));
        Assert.Equal(1f, group.Alpha, 3);

        menus.ClosePopUpMenu(popUp);
        Assert.True(blocker.BlocksRaycasts);
        // Closing starts an animation, so the pop-up stays active until that ends. Input must be
        // free again by the time it is hidden.
        Assert.True(popUp.ActiveSelf);
        Assert.True(_run.H.StepUntil(() => !popUp.ActiveSelf, 1));
        Assert.True(_run.H.Logged("Menu closed"));
        Assert.False(blocker.BlocksRaycasts);
        _run.H.Tap(under.Entity);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_pop_up_sound_follows_an_open_and_a_close_after_their_delays()
    {
        var menus = Enter("Home");
        var sound = SoundManager.Instance!.popup!;
        var popUp = MenuScenes.ExtraPopUp("PopUpA");
        menus.ShowPopUpMenu(popUp);
        Assert.False(sound.IsPlaying);
        // The opening sound is silent at the call and playing 0.1 s later. The closing sound waits
        // longer: still silent after 0.3 s, playing by 0.45 s.
        _run.H.StepSeconds(0.1f);
        Assert.True(sound.IsPlaying);
        // Lets the opening sound run out; otherwise the silence checked after the close could be
        // broken by the first sound.
        _run.H.StepSeconds(1f);
        menus.ClosePopUpMenu(popUp);
        _run.H.StepSeconds(0.3f);
        Assert.False(sound.IsPlaying);
        _run.H.StepSeconds(0.15f);
        Assert.True(sound.IsPlaying);
    }

    private const string Title = "PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader";
    private const string Body = "PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage";

    /// <summary>
    /// Walks down from the canvas with Child, which also reaches labels inside a pop-up that is
    /// still hidden.
    /// </summary>
    private string Label(string path) => _run.H.Get("Canvas").Child(path)!.Get<Label>()!.Text;

    [Fact]
    public void The_title_alone_opens_nothing_and_a_later_message_opens_the_pop_up_with_that_title()
    {
        var menus = Enter("Home");
        var popUp = _run.H.Get("Canvas").Child("PopUps/PopUpMessage")!;
        Assert.False(popUp.ActiveSelf);
        menus.ShowPopUpMessageTitleText("Oops");
        Assert.Equal("Oops", Label(Title));
        Assert.False(popUp.ActiveSelf);
        menus.ShowPopUpMessageCustomMessageText("No video right now.");
        Assert.True(popUp.ActiveSelf);
        Assert.Equal("PopUpMessage", MenuManager.activeMenu);
        Assert.Equal(("Oops", "No video right now."), (Label(Title), Label(Body)));
    }

    [Theory]
    [InlineData("ShowPopUpMessage")]
    [InlineData("ShowPopUpDialog")]
    public void A_message_shows_its_title_and_text_and_its_OK_button_closes_it(string operation)
    {
        var menus = Enter("Map");
        // Calls the operation by name so both share one test. The method must be public and have
        // no overloads, or GetMethod would return null or throw.
        typeof(MenuManager).GetMethod(operation)!.Invoke(menus, ["Sorry", "No video is ready."]);
        Assert.Equal(("Sorry", "No video is ready."), (Label(Title), Label(Body)));
        // The OK button can only be tapped once the opening animation has ended, because the
        // blocker takes input until then.
        Assert.True(_run.H.StepUntil(() => _run.H.Logged("Menu opened"), 1));
        _run.H.Tap("PopUpMessage/AnimationHolder/Body/ContentHolder/ButtonOK");
        Assert.True(_run.H.StepUntil(() => _run.H.Find("PopUpMessage") == null, 1));
        Assert.Equal("", MenuManager.activeMenu);
        // Closing through the button must also remove the pop-up's back entry, leaving only the
        // Map's own.
        Assert.Equal(["btnBackClick"], Entries);
    }

    /// <summary>
    /// An empty name and an unregistered one each log their own reason and leave the player on the
    /// Map. A null line means the load is expected to succeed.
    /// </summary>
    [Theory]
    [InlineData("", "Can't load scene: Level name to set", "Map")]
    [InlineData("Nowhere", "Can't load scene: Scene 'Nowhere' couldn't be loaded because it has not been registered.", "Map")]
    [InlineData("Home", null, "Home")]
    public void A_scene_load_by_name_goes_there_or_logs_why_not(string name, string? line, string after)
    {
        // Tries the direct load first and the background load second. Enter goes back to the Map
        // each time, so the second pass doesn't depend on where the first one ended.
        foreach (var background in new[] { false, true })
        {
            var menus = Enter("Map");
            if (background)
                menus.LoadSceneAsync(name);
            else
                menus.LoadScene(name);
            // A direct load must show after one frame; a background load gets two.
            _run.H.Step(background ? 2 : 1);
            Assert.Equal(after, Scenes.CurrentName);
            if (line != null)
                Assert.True(_run.H.Logged(line));
        }
    }

    [Fact]
    public void Closing_by_name_closes_the_active_pop_up_of_that_name_and_ignores_any_other()
    {
        var menus = Enter("Home");
        var popUp = MenuScenes.ExtraPopUp("PopUpA");
        menus.ShowPopUpMenu(popUp);
        menus.ClosePopUpMenuEsc("PopUpNowhere");
        Assert.Equal("PopUpA", MenuManager.activeMenu);
        // Sends the close by method name with the pop-up's name as argument, so renaming
        // ClosePopUpMenuEsc or changing its parameter breaks this route without a compile error.
        Entity.Find("Canvas")!.SendMessage("ClosePopUpMenuEsc", "PopUpA");
        Assert.Equal("", MenuManager.activeMenu);
    }
}
