/*
 * Drives the settings pop-up by taps, drags and the back key, and checks the outcome in the sound
 * manager, the stored settings, the window mode and the music of each scene. On the title screen a
 * test goes through Launch and OpenFromTitle, then Control or TapControl, which turn to the page
 * holding a control before it is used. Launch ends the run before it but reads the same settings
 * file, so a second Launch within a test acts as a restart of the game. The tests over the room's
 * pause build a PlayRoom instead and leave _run null. SoundManager.Instance is static, so it is
 * fetched again after a relaunch.
 */
using System.Numerics;
using Quillmere.Game.Room;
using Quillmere.Game.SceneBuilders;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>The settings pop-up through its real buttons and sliders, on the title screen and over the
/// room's pause pop-up, and the music each screen plays.</summary>
public class SettingsPopUpTests : IDisposable
{
    private const string PopUp = "PopUps/" + SettingsPopUp.Name;
    /// <summary>
    /// xUnit makes a new object for each test case, theory rows included, so the Guid gives each
    /// case a settings file of its own.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quillmere-settings-" + Guid.NewGuid().ToString("N"));
    private GameRun? _run;

    public void Dispose()
    {
        // The run ends before the folder its settings store writes to is deleted.
        _run?.Dispose();
        // Tests that only play a room never create this folder, and Directory.Delete throws when
        // it is missing.
        if (Directory.Exists(_dir))
            Directory.Delete(_dir, true);
    }

    private string SettingsFile => Path.Combine(_dir, "settings.json");

    /// <summary>A launch onto the title screen with the settings kept in a real file.</summary>
    private Harness Launch()
    {
        // Two runs must not live side by side, since Entity.Find and SoundManager.Instance are
        // static. A harness from an earlier Launch is dead after this, so callers go on with the
        // one returned.
        _run?.Dispose();
        _run = new GameRun(new JsonFileSettingsStore(SettingsFile));
        // The daily reward would arrive over the title screen; these tests are about the settings.
        _run.H.Settings.SetString("VremeQuit", "");
        ScreenRun.Into(_run, "Home");
        _run.H.StepSeconds(1);
        return _run.H;
    }

    /// <summary>
    /// Expects the title screen with nothing over it. The 0.6 seconds let the opening animation
    /// end, so that the next tap reaches the pop-up.
    /// </summary>
    private static Harness OpenFromTitle(Harness h)
    {
        h.Tap("Canvas/ButtonSettings");
        h.StepSeconds(0.6f);
        Assert.NotNull(h.Find(PopUp));
        return h;
    }

    // A control on its page, the page's tab tapped first when another page is showing.
    private static Entity Control(Harness h, string name)
    {
        // The row is found by the control inside it, so callers need only the control's name;
        // First throws when no row holds it. PageOf takes the row's name without its first three
        // characters.
        var row = h.Get(PopUp).Child("AnimationHolder/Body/ContentHolder/List")!.Children.ToArray().First(r => r.Child(name) != null);
        ShowPage(h, SettingsPopUp.PageOf(row.Name[3..]));
        return row.Child(name)!;
    }

    private static void ShowPage(Harness h, string page)
    {
        // A page already showing is left alone, so no extra press reaches the pop-up.
        if (h.Get(PopUp).GetRequired<SettingsPages>().Page == page)
            return;
        h.Tap(h.Get(PopUp).Child("AnimationHolder/Body/ContentHolder/Tabs/Tab" + page)!);
        h.Step();
        Assert.Equal(page, h.Get(PopUp).GetRequired<SettingsPages>().Page);
    }

    private static void TapControl(Harness h, string name)
    {
        var e = Control(h, name);
        // The control must be what a press at its centre really hits. One that is covered fails
        // here, rather than later on a state that never changed.
        Assert.Same(e, h.HitAt(Harness.CentreOf(e)));
        h.Tap(e);
    }

    /// <summary>
    /// Goes through Control, so merely reading a caption can turn the page.
    /// </summary>
    private static string Caption(Harness h, string button) => Control(h, button).Child("Text")!.Get<Label>()!.Text;

    private static bool MarkShown(Harness h, string button, string mark) => Control(h, button).Child(mark)!.Get<Image>()!.Enabled;

    [Fact]
    public void Music_off_stops_the_playing_tune_at_once_and_stays_off_after_a_relaunch()
    {
        var h = OpenFromTitle(Launch());
        var sounds = SoundManager.Instance!;
        Assert.True(sounds.menuMusic!.IsPlaying);
        Assert.Equal("On", Caption(h, "ButtonMusic"));

        TapControl(h, "ButtonMusic");
        Assert.False(sounds.menuMusic.IsPlaying);
        Assert.False(sounds.gameplayMusic!.IsPlaying);
        Assert.Equal("Off", Caption(h, "ButtonMusic"));
        Assert.True(MarkShown(h, "ButtonMusic", "MusicOnOff"));
        // Read while the run is still alive, which shows that the tap itself writes the setting
        // and not the end of the game.
        Assert.Contains("\"MusicOn\": 0", File.ReadAllText(SettingsFile));

        h = Launch();
        sounds = SoundManager.Instance!;
        Assert.Equal(0, SoundManager.musicOn);
        Assert.False(sounds.menuMusic!.IsPlaying);
        // Loading a room and then the title passes through both places that start a tune, so a
        // stored "off" has to hold in each.
        h.Load("Room");
        h.Step();
        Assert.False(sounds.gameplayMusic!.IsPlaying);
        h.Load("Home");
        h.StepSeconds(1);
        OpenFromTitle(h);
        Assert.Equal("Off", Caption(h, "ButtonMusic"));

        TapControl(h, "ButtonMusic");
        Assert.True(sounds.menuMusic.IsPlaying);
        // Takes the one character after the key: a file holding "MusicOn": 1 gives "1".
        Assert.Equal("1", File.ReadAllText(SettingsFile).Split("\"MusicOn\": ")[1][..1]);
    }

    [Fact]
    public void Sound_off_silences_the_effects_at_once_leaves_the_music_playing_and_the_title_speaker_shows_it()
    {
        var h = OpenFromTitle(Launch());
        var sounds = SoundManager.Instance!;
        TapControl(h, "ButtonSound");
        Assert.Equal(0, SoundManager.soundOn);
        // The music is the music switch's, which still says on.
        Assert.Equal("On", Caption(h, "ButtonMusic"));
        Assert.True(sounds.menuMusic!.IsPlaying);
        Assert.False(sounds.menuMusic.Mute);
        // Effects are silenced by muting their sources, while the music switch stops its tunes.
        // That is why the menu music is checked for both playing and not being muted.
        Assert.True(sounds.buttonClick!.Mute && sounds.popup!.Mute && sounds.toolClick!.Mute);
        // The tap that turns the sound off must not be heard clicking; the tap that turns it on
        // again must, as checked at the end.
        Assert.False(sounds.buttonClick.IsPlaying);
        Assert.Equal((0, 1), (h.Settings.GetInt("SoundOn"), h.Settings.GetInt("MusicOn")));
        // The title's speaker icon is read a frame later, to give it time to follow the setting.
        h.Step();
        Assert.Equal("UI/IconSoundOff", h.Get("Canvas/ButtonSound/Icon").Get<Image>()!.Sprite!.Path);

        TapControl(h, "ButtonSound");
        Assert.Equal(1, SoundManager.soundOn);
        Assert.False(sounds.menuMusic.Mute);
        Assert.True(sounds.buttonClick.IsPlaying);
    }

    [Theory]
    [InlineData("ButtonMusic", "SliderMusic", "SliderSound")]
    [InlineData("ButtonSound", "SliderSound", "SliderMusic")]
    public void A_switch_turned_off_takes_the_green_from_its_slider_and_gives_it_back_when_on(string button, string mine, string other)
    {
        var h = OpenFromTitle(Launch());
        // Green means the fill has its own sprite with no tint over it. Each call also checks that
        // the handle agrees with the fill, so the two cannot drift apart unnoticed.
        bool Green(string slider)
        {
            var s = Control(h, slider).Get<Slider>()!;
            var green = s.Fill!.Sprite!.Path == "UI/ProgressFill" && s.Fill.Color == Color.White;
            Assert.Equal(green, s.Handle!.Get<Image>()!.Color == Color.White);
            return green;
        }
        Assert.True(Green(mine));
        TapControl(h, button);
        Assert.False(Green(mine));
        Assert.Equal(SettingsPanel.OffFill, Control(h, mine).Get<Slider>()!.Fill!.Color);
        Assert.True(Green(other));
        // Still a slider: the level set now is the one heard when the sound comes back.
        Assert.True(Control(h, mine).Get<Slider>()!.AnswersPress);
        TapControl(h, button);
        Assert.True(Green(mine));
        // Left off before the relaunch, so the grey must come from the stored setting when the
        // pop-up is built, not from a tap.
        TapControl(h, button);
        h = OpenFromTitle(Launch());
        Assert.False(Green(mine));
        Assert.True(Green(other));
    }

    [Fact]
    public void The_sliders_follow_a_drag_and_a_press_and_keep_their_volumes_in_keys_of_their_own()
    {
        var h = OpenFromTitle(Launch());
        var sounds = SoundManager.Instance!;
        var music = Control(h, "SliderMusic");
        var slider = music.Get<Slider>()!;
        Assert.Equal(1f, slider.Value);
        var rt = music.Rect!;
        // Turns a share of the slider's width into a world point. With a rect from -100 to 100, a
        // share of 0.2 gives x = -60.
        Vector2 At(float share) => music.TransformPoint(new Vector2(rt.RectMin.X + rt.Size.X * share, 0));

        h.Drag(Harness.CentreOf(Control(h, "SliderMusic").Child("Handle")!), At(0.2f));
        Assert.Equal(0.2f, slider.Value, 2);
        Assert.Equal(0.2f, sounds.menuMusic!.Volume, 2);
        // Volumes are stored as whole percents, so 0.2 becomes 20. The slider's own value is
        // compared to two decimals, as a drag need not land exactly.
        Assert.Equal(20, h.Settings.GetInt(SoundManager.MusicVolumeKey));

        // A press on the bar moves the value without a drag. The game music takes the new volume
        // too, though it is not the tune playing here.
        h.Tap(At(0.75f));
        Assert.Equal(75, h.Settings.GetInt(SoundManager.MusicVolumeKey));
        Assert.Equal(0.75f, sounds.gameplayMusic!.Volume, 2);
        Assert.Equal(1f, sounds.buttonClick!.Volume);

        var effects = Control(h, "SliderSound");
        h.Tap(effects.TransformPoint(new Vector2(effects.Rect!.RectMin.X + effects.Rect.Size.X * 0.4f, 0)));
        Assert.Equal(40, h.Settings.GetInt(SoundManager.SoundVolumeKey));
        Assert.Equal(0.4f, sounds.buttonClick.Volume, 2);
        Assert.Equal(0.75f, sounds.menuMusic.Volume, 2);

        Launch();
        sounds = SoundManager.Instance!;
        // Compared exactly: after a relaunch the volumes come from the stored 75 and 40, not from
        // where the pointer landed.
        Assert.Equal((0.75f, 0.4f), (sounds.menuMusic!.Volume, sounds.toolClick!.Volume));
    }

    [Theory]
    [InlineData(250, 1f)]
    [InlineData(-5, 0f)]
    [InlineData(30, 0.3f)]
    public void A_stored_volume_out_of_range_counts_as_the_nearest_end(int stored, float volume)
    {
        // The file has to be there before the launch that reads it. 250 is held to 1 and -5 to 0,
        // while 30 lies within the range and must come through as 0.3.
        Directory.CreateDirectory(_dir);
        File.WriteAllText(SettingsFile, $$"""{ "MusicVolume": {{stored}}, "SoundVolume": {{stored}} }""");
        Launch();
        var sounds = SoundManager.Instance!;
        Assert.Equal(volume, sounds.menuMusic!.Volume, 2);
        Assert.Equal(volume, sounds.popup!.Volume, 2);
    }

    [Fact]
    public void The_fullscreen_switch_fills_the_screen_and_back()
    {
        var h = OpenFromTitle(Launch());
        Assert.Equal("Off", Caption(h, "ButtonFullscreen"));
        TapControl(h, "ButtonFullscreen");
        Assert.True(h.Backend.Fullscreen);
        Assert.Equal("On", Caption(h, "ButtonFullscreen"));
        TapControl(h, "ButtonFullscreen");
        Assert.False(h.Backend.Fullscreen);

        // F11 while it is open: the switch follows.
        h.Backend.Fullscreen = true;
        // One frame is enough for the caption to take up a change made outside the pop-up.
        h.Step();
        Assert.Equal("On", Caption(h, "ButtonFullscreen"));
    }

    [Fact]
    public void On_the_title_the_back_key_and_the_cross_close_it()
    {
        var h = OpenFromTitle(Launch());
        h.Back();
        h.StepSeconds(0.6f);
        Assert.Null(h.Find(PopUp));
        // Closing must take the pop-up's own entry off the stack and leave the title's. An entry
        // left behind would be the one the next back key runs.
        Assert.Equal(["ExitGame"], EscapeButtonManager.EscapeButonFunctionStack.ToArray());

        h.StepSeconds(2);
        OpenFromTitle(h);
        h.Tap(PopUp + "/AnimationHolder/Body/ButtonClose");
        h.StepSeconds(0.6f);
        Assert.Null(h.Find(PopUp));
    }

    [Fact]
    public void Over_the_room_pause_it_opens_on_top_and_the_back_key_closes_it_leaving_the_pause()
    {
        using var p = new PlayRoom(1).Ready();
        var h = p.H;
        h.Tap("BtnPause");
        // Past the blocker the room raises while its pause pop-up opens.
        h.StepSeconds(Game.State.GameData.AnimationInactiveTime + 0.2f);
        h.Tap("PopUps/PopUpPause/AnimationHolder/Body/ContentHolder/ButtonSettings");
        h.StepSeconds(0.6f);
        Assert.NotNull(h.Find(PopUp));
        TapControl(h, "ButtonMusic");
        Assert.False(SoundManager.Instance!.gameplayMusic!.IsPlaying);

        h.Back();
        h.StepSeconds(0.6f);
        Assert.Null(h.Find(PopUp));
        Assert.NotNull(h.Find("PopUps/PopUpPause"));
        // The back key closes only the upper pop-up: the pause stays open, the room stays paused
        // and the pause's entry is again the only one on the stack.
        Assert.True(RoomScene.bPause);
        Assert.Equal(["btnPauseClick"], EscapeButtonManager.EscapeButonFunctionStack.ToArray());

        h.StepSeconds(2);
        h.Tap("PopUps/PopUpPause/AnimationHolder/Body/ContentHolder/ButtonSettings");
        h.StepSeconds(0.6f);
        h.Tap(PopUp + "/AnimationHolder/Body/ButtonClose");
        h.StepSeconds(0.6f);
        // The cross must leave the stack just as the back key did.
        Assert.Equal(["btnPauseClick"], EscapeButtonManager.EscapeButonFunctionStack.ToArray());
    }

    [Fact]
    public void The_title_and_map_play_the_menu_music_and_the_rooms_the_game_music()
    {
        var h = Launch();
        var sounds = SoundManager.Instance!;
        Assert.True(sounds.menuMusic!.IsPlaying);
        Assert.False(sounds.gameplayMusic!.IsPlaying);
        h.Load("Map");
        Assert.True(sounds.menuMusic.IsPlaying);
        // The room scene builds whichever room this static names, so it is set before the load.
        RoomScene.selectedRoom = 2;
        h.Load("Room");
        Assert.False(sounds.menuMusic.IsPlaying);
        Assert.True(sounds.gameplayMusic.IsPlaying);
        h.Load("Map");
        Assert.True(sounds.menuMusic.IsPlaying);
        Assert.True(h.StepUntil(() => !sounds.gameplayMusic.IsPlaying, 5), "the game music fades out on the map");
        // The fade lowers the source's volume, so it has to be put back once the tune has stopped,
        // or the next play would be too quiet.
        Assert.Equal(1f, sounds.gameplayMusic.Volume);
    }

    [Fact]
    public void Two_stops_in_a_row_fade_once_and_the_music_comes_back_at_full_volume()
    {
        Launch();
        var sounds = SoundManager.Instance!;
        var music = sounds.gameplayMusic!;
        sounds.Play_GameplayMusic();
        sounds.Stop_GameplayMusic();
        _run!.H.Step(50);
        // If this second stop took a volume lowered by the first one's fade as the level to
        // restore, the checks for 1 below would fail.
        sounds.Stop_GameplayMusic();
        Assert.True(_run.H.StepUntil(() => !music.IsPlaying, 5));
        // A few frames more, so that a second fade still running would show in the volume.
        _run.H.Step(5);
        Assert.Equal(1f, music.Volume);
        sounds.Play_GameplayMusic();
        Assert.Equal(1f, music.Volume);
    }

    [Fact]
    public void Back_in_a_room_while_the_game_music_fades_it_plays_on_at_full_volume()
    {
        var h = Launch();
        var sounds = SoundManager.Instance!;
        RoomScene.selectedRoom = 1;
        h.Load("Room");
        h.Load("Map");
        h.Step(60);
        h.Load("Room");
        // Long enough for a fade begun on the map to run out. Had it not been called off, the tune
        // would have stopped by now.
        h.StepSeconds(5);
        Assert.True(sounds.gameplayMusic!.IsPlaying);
        Assert.Equal(1f, sounds.gameplayMusic.Volume);
    }

    // Each switch says in a line what it does, readable and clear of the switch and slider above it.
    [Fact]
    public void Every_setting_has_a_line_under_it_that_says_what_it_does()
    {
        var h = OpenFromTitle(Launch());
        var list = h.Get(PopUp + "/AnimationHolder/Body/ContentHolder/List");
        // A setting added to the list needs this number raised.
        Assert.Equal(7, list.ChildCount);
        foreach (var row in list.Children)
        {
            ShowPage(h, SettingsPopUp.PageOf(row.Name[3..]));
            var line = row.Child("Explanation")!.GetRequired<Label>();
            Assert.True(line.Text.Length > 20, row.Name);
            Assert.Null(h.WhyUnreadable(line));
            var (lineLow, lineHigh) = Span(line.Entity);
            foreach (var control in row.Children.Where(c => c.Get<Button>() != null || c.Get<Slider>() != null))
            {
                var (low, _) = Span(control);
                // World Y grows upwards, so the control's lower edge must not lie below the line's
                // upper edge. The 0.01 allows for rounding: with the line's top at 1.00, a control
                // reaching down to 0.995 passes and one at 0.98 fails.
                Assert.True(low >= lineHigh - 0.01f, $"{row.Name}: {control.Name} reaches down over the explanation");
            }
            Assert.True(lineLow >= Span(row).Low - 0.01f, row.Name + ": the line hangs below its row");
        }
    }

    /// <summary>
    /// The world heights of a rect's lower and upper edges, from its two opposite corners. This
    /// holds for entities that are not turned or flipped.
    /// </summary>
    private static (float Low, float High) Span(Entity e)
    {
        var rt = e.Rect!;
        return (e.TransformPoint(rt.RectMin).Y, e.TransformPoint(rt.RectMax).Y);
    }

    [Theory]
    [InlineData("No")]
    [InlineData("Quit")]
    public void Quit_in_the_title_s_settings_asks_first(string answer)
    {
        var h = OpenFromTitle(Launch());
        h.Tap(PopUp + "/AnimationHolder/Body/ButtonQuit");
        // Waits for the log line as well as the active menu, so the question has finished opening
        // before it is answered.
        Assert.True(h.StepUntil(() => MenuManager.activeMenu == "PopUpQuit" && h.Logged("Menu opened"), 2));
        Assert.False(h.Engine.QuitRequested);
        // Passes both when the settings pop-up is gone and when it is still there but hidden.
        Assert.False(h.Find(PopUp)?.Get<Menu>() is { IsShown: true });
        h.StepSeconds(0.4f);
        h.Tap("PopUps/PopUpQuit/AnimationHolder/Body/ContentHolder/Button" + answer);
        h.StepSeconds(0.6f);
        // Covers both rows: "Quit" must ask the engine to quit and "No" must not.
        Assert.Equal(answer == "Quit", h.Engine.QuitRequested);
        if (answer == "No")
            Assert.Null(h.Find("PopUps/PopUpQuit"));
    }

    [Fact]
    public void The_room_s_settings_have_no_quit()
    {
        using var play = new PlayRoom(1).Ready();
        play.H.Tap("BtnPause");
        play.H.StepSeconds(GameData.AnimationInactiveTime + 0.2f);
        play.H.Tap("PopUpPause/AnimationHolder/Body/ContentHolder/ButtonSettings");
        play.H.StepSeconds(0.6f);
        // Without this the next check would also pass if the pop-up had never opened.
        Assert.NotNull(play.H.Find(PopUp));
        Assert.Null(play.H.Find(PopUp + "/AnimationHolder/Body/ButtonQuit"));
    }
}
