/*
 * Plays the title screen through taps, the back key and stepped time, then reads the outcome from
 * the current scene, the open menu, the settings and the components. xUnit builds a new instance
 * for each test case, so each case has its own GameRun, disposed at its end. Settings a test
 * depends on are stored before it enters Home. Time matters throughout: a press takes effect only
 * after some steps, so checks come after a wait long enough for the change to show.
 */
using Quillmere.Game.Interaction;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

public class HomeSceneTests : IDisposable
{
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private Harness H => _run.H;

    [Fact]
    public void Arriving_home_initialises_the_play_through_and_play_opens_the_map_after_a_moment()
    {
        // Both values are set before the launch: bOutOfTime starts true, so finding it false shows
        // that arriving reset it, and the stored 1 has to come back in TutorialShown.
        H.Settings.SetInt("TUTORIAL", 1);
        GameData.bOutOfTime = true;
        _run.LaunchInto("Home");
        Assert.False(GameData.bOutOfTime);
        Assert.Equal(1, GameData.TutorialShown);
        Assert.False(Tutorial.bTutorial);
        Assert.False(ScreenRun.Blocked);

        H.Tap("Canvas/ButtonPlay");
        // Still Home after 0.25 s, then on the map within 0.1 s more: the change must fall between
        // about 0.25 and 0.35 s after the tap.
        H.StepSeconds(0.25f);
        Assert.Equal("Home", Scenes.CurrentName);
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Map", 0.1f));
    }

    // Every row of the help is drawn at one size: none shrinks to fit a longer line than the others.
    [Fact]
    public void The_help_rows_are_all_drawn_at_the_same_size()
    {
        H.Settings.SetString("VremeQuit", "");
        ScreenRun.Into(_run, "Home");
        H.StepSeconds(1);
        H.Tap("Canvas/ButtonHelp");
        H.StepSeconds(1);
        // Takes the size really drawn, not the one set on the label: each row's text commands are
        // found by their Source, and the largest FontSize counts. A row that drew no text makes
        // Max throw, which fails the test as well.
        var sizes = H.Get("PopUps/PopUpHelp/AnimationHolder/Body/ContentHolder/List").Children.ToArray()
            .Select(row => row.Child("Text")!.GetRequired<Label>())
            .Select(label => H.Engine.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Text && c.Source == label).Max(c => c.FontSize))
            .ToList();
        Assert.Equal(4, sizes.Count);
        Assert.All(sizes, size => Assert.Equal(sizes[0], size, 2));
    }

    [Theory]
    [InlineData(1, 0, "IconSoundOff")]
    [InlineData(0, 1, "IconSoundOn")]
    public void The_sound_button_switches_sound_and_its_icon_and_clicks_only_when_switched_on(int before, int after, string icon)
    {
        H.Settings.SetInt("SoundOn", before);
        ScreenRun.Into(_run, "Home");
        var iconImage = H.Get("Canvas/ButtonSound/Icon").Get<Image>()!;
        Assert.Equal(before == 1 ? "UI/IconSoundOn" : "UI/IconSoundOff", iconImage.Sprite!.Path);
        H.Tap("Canvas/ButtonSound");
        Assert.Equal(after, SoundManager.soundOn);
        Assert.Equal(after, H.Settings.GetInt("SoundOn"));
        Assert.Equal("UI/" + icon, iconImage.Sprite!.Path);
        // Switching from 0 to 1 must leave the click playing; from 1 to 0 it must stay silent, as
        // sound is already off.
        Assert.Equal(after == 1, SoundManager.Instance!.buttonClick!.IsPlaying);
    }

    [Theory]
    [InlineData("ButtonHelp", "PopUpHelp")]
    [InlineData("ButtonMoreGames", "PopUpCrossPromotion")]
    public void Help_and_more_games_open_their_pop_ups_and_the_cross_or_the_back_key_closes_them(string button, string popUp)
    {
        ScreenRun.Into(_run, "Home");
        // Both ways of closing run in the same game, the cross first and then the back key, so the
        // second round also shows that the pop-up opens again after being closed.
        foreach (var byKey in new[] { false, true })
        {
            H.Tap("Canvas/" + button);
            Assert.Equal(popUp, MenuManager.activeMenu);
            ScreenRun.Settle(_run);
            if (byKey)
                H.Back();
            else
                H.Tap(popUp + "/AnimationHolder/Body/ButtonClose");
            // The menu's name is cleared at once, but its entity is only expected to be gone after
            // settling.
            Assert.Equal("", MenuManager.activeMenu);
            ScreenRun.Settle(_run);
            Assert.Null(H.Find(popUp));
            H.StepSeconds(2);
        }
        Assert.Equal("Home", Scenes.CurrentName);
    }

    [Fact]
    public void The_back_key_on_the_title_screen_offers_an_advert_and_never_closes_the_game()
    {
        ScreenRun.Into(_run, "Home");
        H.StepSeconds(2);
        var ads = AdServices.Simulated!;
        // No advert may be up beforehand, or the one found below could not be put down to the back
        // key.
        Assert.False(ads.IsShowing);
        H.Back();
        Assert.Equal(AdKind.Interstitial, ads.Showing);
        ads.PressClose();
        H.StepSeconds(0.5f);
        Assert.Equal("Home", Scenes.CurrentName);
        Assert.False(H.Engine.QuitRequested);
        Assert.Empty(H.Errors);
    }

    [Fact]
    public void A_press_that_slides_off_a_button_and_back_does_not_click_and_the_next_press_does()
    {
        ScreenRun.Into(_run, "Home");
        var play = H.Get("Canvas/ButtonPlay");
        var centre = Harness.CentreOf(play);
        H.Press(centre);
        Assert.True(play.Get<Animator>()!.GetBool("bPointerIn"));
        // Sliding 3.5 units down leaves the button, which makes it not interactable; coming back
        // with the press still held does not undo that.
        H.MoveTo(centre + new System.Numerics.Vector2(0, -3.5f));
        H.Step();
        Assert.False(play.Get<Button>()!.Interactable);
        H.MoveTo(centre);
        H.Step();
        H.Release();
        // Half a second is longer than the 0.35 s or so a real click needs to open the map, so
        // still being on Home means there was no click.
        H.StepSeconds(0.5f);
        Assert.Equal("Home", Scenes.CurrentName);
        Assert.False(play.Get<Button>()!.Interactable);

        // The button is still not interactable here, so this tap also checks that a fresh press
        // works from that state.
        H.Tap(play);
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Map", 0.5f));
    }

    [Fact]
    public void Without_changing_interactable_a_disabled_button_ignores_presses()
    {
        ScreenRun.Into(_run, "Home");
        var play = H.Get("Canvas/ButtonPlay");
        var control = play.Get<ButtonControll>()!;
        // With changeInteractable off, the press must leave a disabled button alone: bPointerIn
        // stays false on both the control and the animator.
        control.changeInteractable = false;
        play.Get<Button>()!.Interactable = false;
        H.Press(Harness.CentreOf(play));
        Assert.False(control.bPointerIn);
        Assert.False(play.Get<Animator>()!.GetBool("bPointerIn"));
        H.Release();
        H.StepSeconds(0.5f);
        Assert.Equal("Home", Scenes.CurrentName);
    }
}
