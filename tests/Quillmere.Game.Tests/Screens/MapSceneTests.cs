/*
 * Drives the map scene through a real run: it sets progress, enters the map, taps by entity path,
 * then steps frames and reads the static game state the taps changed. Progress and settings are
 * set before ScreenRun.Into, so they are what the map opens on. Several tests check state twice,
 * right after a tap and again once time has passed, because a choice takes effect at once while
 * the scene changes only after a pause. During that pause ScreenRun.Blocked must hold.
 */
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.Services;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

public class MapSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each starts on its own run, and
    /// Dispose ends it.
    /// </summary>
    private readonly GameRun _run = new();

    public void Dispose() => _run.Dispose();

    private Harness H => _run.H;

    /// <summary>
    /// True only when the map's rule and the button's own state agree; a refusal by either one
    /// makes it false.
    /// </summary>
    private static bool Open(int room) => MapScene.IsOpen(room) && Entity.Find("ButtonPlayRoom" + room)!.Get<Button>()!.Interactable;

    /// <summary>
    /// The Lock child must exist on open cards too, where it is merely inactive; without it this
    /// throws.
    /// </summary>
    private static bool Locked(int room) => Entity.Find("ButtonPlayRoom" + room)!.Child("Lock")!.ActiveSelf;

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void Rooms_up_to_the_highest_unlocked_one_are_open_and_the_rest_show_the_lock(int lastLevel)
    {
        GameData.LastLevel = lastLevel;
        ScreenRun.Into(_run, "Map");
        for (var room = 1; room <= 8; room++)
        {
            // With lastLevel 3, rooms 1 to 3 must be open without a lock and rooms 4 to 8 closed
            // with one.
            Assert.Equal(room <= lastLevel, Open(room));
            Assert.Equal(room > lastLevel, Locked(room));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_room_button_chooses_its_room_at_once_and_opens_it_after_the_pause_with_input_blocked(int room)
    {
        GameData.LastLevel = 8;
        ScreenRun.Into(_run, "Map");
        // RestOn counts from 0 and rooms from 1, so room 8 rests at index 7.
        ScreenRun.RestOn(_run, room - 1);
        Assert.Equal(room - 1, ScreenRun.Carousel.currentCharacter);

        H.Tap("ButtonPlayRoom" + room);
        Assert.Equal(room, GameData.CurrentLevel);
        Assert.Equal(room, RoomScene.selectedRoom);
        Assert.True(ScreenRun.Blocked);
        // The topmost thing at the sound button's centre must be the blocking layer; the tap below
        // then shows that the press really changes nothing.
        Assert.Equal("Canvas/BlockAll", H.HitAt(Harness.CentreOf(H.Get("Canvas/ButtonSound")))?.Path);

        var soundBefore = SoundManager.soundOn;
        H.Tap("Canvas/ButtonSound");
        Assert.Equal(soundBefore, SoundManager.soundOn);
        Assert.Equal("Map", Scenes.CurrentName);

        // The map was still current just above, so this places the change after the taps but
        // within 0.4 s.
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Room", 0.4f));
        Assert.Equal(room, RoomScene.selectedRoom);
    }

    [Fact]
    public void A_locked_room_cannot_be_entered()
    {
        ScreenRun.Into(_run, "Map");
        ScreenRun.RestOn(_run, 1);
        H.Tap("ButtonPlayRoom2");
        // Waits longer than the 0.4 s an open room is given, so a delayed entry would show here.
        H.StepSeconds(0.5f);
        Assert.Equal("Map", Scenes.CurrentName);
        Assert.Equal(1, GameData.CurrentLevel);
        Assert.False(ScreenRun.Blocked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Yes_in_the_confirmation_locks_the_rooms_again_and_goes_home(bool byBackKey)
    {
        GameData.LastLevel = 5;
        ScreenRun.Into(_run, "Map");
        if (byBackKey)
            H.Back();
        else
            H.Tap("Canvas/ButtonBack");
        ScreenRun.Settle(_run);
        Assert.Equal("PopUpAreYouSure", MenuManager.activeMenu);

        H.Tap("PopUpAreYouSure/AnimationHolder/Body/ContentHolder/ButtonYes");
        // The rooms are locked at the press itself, before the scene changes.
        Assert.Equal(1, GameData.LastLevel);
        Assert.True(ScreenRun.Blocked);
        // Still the map after 0.7 s and home within 0.2 s more: the wait must end in that window.
        H.StepSeconds(0.7f);
        Assert.Equal("Map", Scenes.CurrentName);
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Home", 0.2f));

        H.Step();
        H.Tap("Canvas/ButtonPlay");
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Map", 0.5f));
        H.Step();
        Assert.True(Open(1));
        for (var room = 2; room <= 8; room++)
            Assert.False(Open(room));
    }

    // Found by the soak: the confirmation's closing animation let the map answer again halfway through the wait.
    [Fact]
    public void After_yes_the_map_answers_no_tap_until_the_title_is_there()
    {
        ScreenRun.Into(_run, "Map");
        H.Tap("Canvas/ButtonBack");
        ScreenRun.Settle(_run);
        H.Tap("PopUpAreYouSure/AnimationHolder/Body/ContentHolder/ButtonYes");
        // Room 1 is open even after the reset, so one tap getting through would lead to the room
        // instead of home. The count of 40 only keeps the loop from running on if the scene never
        // changes.
        for (var i = 0; i < 40 && Scenes.CurrentName == "Map"; i++)
        {
            Assert.True(ScreenRun.Blocked, $"the map answers taps {i + 2} frames after yes");
            H.Tap("ButtonPlayRoom1");
        }
        Assert.True(H.StepUntil(() => Scenes.CurrentName == "Home", 1), "went to " + Scenes.CurrentName);
        // A room entry started by one of the taps would replace the title during this second.
        H.StepSeconds(1);
        Assert.Equal("Home", Scenes.CurrentName);
    }

    [Fact]
    public void No_in_the_confirmation_closes_it_and_changes_nothing()
    {
        GameData.LastLevel = 4;
        ScreenRun.Into(_run, "Map");
        H.Tap("Canvas/ButtonBack");
        ScreenRun.Settle(_run);
        H.Tap("PopUpAreYouSure/AnimationHolder/Body/ContentHolder/ButtonNo");
        ScreenRun.Settle(_run);
        Assert.Null(H.Find("PopUpAreYouSure"));
        Assert.Equal("", MenuManager.activeMenu);
        Assert.Equal(4, GameData.LastLevel);
        H.StepSeconds(1);
        Assert.Equal("Map", Scenes.CurrentName);
        Assert.False(ScreenRun.Blocked);
    }

    [Theory]
    [InlineData(1, 0, "IconSoundOff")]
    [InlineData(0, 1, "IconSoundOn")]
    public void The_sound_button_switches_sound_and_its_icon_and_clicks_only_when_switched_on(int before, int after, string icon)
    {
        // Stored before the map is entered; the assertion after it confirms that SoundManager took
        // the value over.
        H.Settings.SetInt("SoundOn", before);
        ScreenRun.Into(_run, "Map");
        Assert.Equal(before, SoundManager.soundOn);
        H.Tap("Canvas/ButtonSound");
        Assert.Equal(after, SoundManager.soundOn);
        Assert.Equal("UI/" + icon, H.Get("Canvas/ButtonSound/Icon").Get<Image>()!.Sprite!.Path);
        // Switching from 1 to 0 must leave the click silent; switching from 0 to 1 must play it.
        Assert.Equal(after == 1, SoundManager.Instance!.buttonClick!.IsPlaying);
    }
}
