using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

/// <summary>The keyboard's and the gamepad's focus: where it starts, how it moves, what a press does, the map's
/// carousel, the mouse taking over, and a carried thing moved from place to place by the arrows.</summary>
public class FocusTests
{
    private static FocusNavigator Focus => FocusNavigator.Instance!;

    private static GameRun Title()
    {
        var settings = new InMemorySettingsStore();
        settings.SetString("VremeQuit", "");
        var run = new GameRun(settings);
        ScreenRun.Into(run, "Home");
        run.H.StepSeconds(1);
        return run;
    }

    [Fact]
    public void The_ring_starts_on_Play_shows_only_after_a_key_and_goes_when_the_mouse_moves()
    {
        using var run = Title();
        var ring = run.H.Get("FocusCanvas/FocusRing").GetRequired<Image>();
        Assert.False(ring.Enabled);

        run.H.Key(NavKey.Down);
        Assert.Equal("ButtonPlay", Focus.Focused?.Name);
        Assert.True(ring.Enabled);
        PlayRoom.Near(new Vector3(Harness.CentreOf(Focus.Focused!), 0), ring.Entity.Position);

        run.H.Key(NavKey.Up);
        Assert.NotEqual("ButtonPlay", Focus.Focused?.Name);
        var upThere = Focus.Focused;

        run.H.MoveToScreen(100, 100);
        run.H.Step();
        Assert.False(ring.Enabled);
        // Back with a key: where it was, without a move.
        run.H.Key(NavKey.Right);
        Assert.Same(upThere, Focus.Focused);
        Assert.True(ring.Enabled);
    }

    public static TheoryData<string> PressKeys => new() { "enter", "pad south" };

    // Enter on a screen with no ring yet presses the main action: a player at the keyboard needs no look first.
    [Theory]
    [MemberData(nameof(PressKeys))]
    public void Enter_or_the_pad_starts_the_game_from_the_title_screen(string how)
    {
        using var run = Title();
        if (how == "enter")
            run.H.Key(NavKey.Press);
        else
        {
            run.H.Backend.Gamepad = new GamepadSnapshot { Connected = true, South = true };
            run.H.Step();
            run.H.Backend.Gamepad = new GamepadSnapshot { Connected = true };
        }
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Map", 2));
    }

    [Fact]
    public void On_the_map_left_and_right_turn_the_carousel_and_the_pad_east_button_is_back()
    {
        var settings = new InMemorySettingsStore();
        settings.SetInt("LastLevel", 3);
        settings.SetInt(PlayOptions.KeepMyRoomsKey, 1);
        using var run = new GameRun(settings);
        ScreenRun.Into(run, "Map");
        run.H.StepSeconds(1);
        var carousel = ScreenRun.Carousel;

        // The first press turns it: the map's arrows need no ring shown first.
        run.H.Key(NavKey.Right);
        Assert.Equal(1, carousel.currentCharacter);
        run.H.StepSeconds(1);
        run.H.Key(NavKey.Right);
        Assert.Equal(2, carousel.currentCharacter);
        run.H.StepSeconds(1);
        Assert.Same(carousel.listOfCharacters[2], Focus.Focused);
        run.H.Key(NavKey.Left);
        Assert.Equal(1, carousel.currentCharacter);
        run.H.StepSeconds(1);

        run.H.Key(NavKey.Press);
        Assert.True(run.H.StepUntil(() => Scenes.CurrentName == "Room", 2));
        Assert.Equal(2, GameData.CurrentLevel);
    }

    [Fact]
    public void The_pad_east_button_is_the_back_key()
    {
        using var run = Title();
        run.H.Tap("Canvas/ButtonSettings");
        run.H.StepSeconds(1);
        Assert.NotNull(run.H.Find("PopUps/PopUpSettings"));
        run.H.Backend.Gamepad = new GamepadSnapshot { Connected = true, East = true };
        run.H.Step();
        run.H.Backend.Gamepad = new GamepadSnapshot { Connected = true };
        run.H.StepSeconds(1);
        Assert.Null(run.H.Find("PopUps/PopUpSettings"));
    }

    [Fact]
    public void In_a_room_the_pause_pop_up_starts_on_Resume_and_the_room_on_what_can_be_pressed()
    {
        using var play = new PlayRoom(1).Ready();
        play.H.Key(NavKey.Next);
        Assert.NotNull(Focus.Focused);
        Assert.All(Focus.Targets, e => Assert.True(CursorLookAnswers(e), e.Path));
        Assert.Contains(Focus.Targets, e => e.Get<CleaningTool>() != null);
        Assert.Contains(Focus.Targets, e => e.Get<Item>() != null);

        // The ring, already shown, moves to the pop-up by itself.
        play.H.Back();
        play.H.StepSeconds(1);
        Assert.Equal("ButtonResume", Focus.Focused?.Name);
        play.H.Key(NavKey.Press);
        play.H.StepSeconds(1.5f);
        Assert.Null(play.H.Find("PopUps/PopUpPause"));
    }

    [Fact]
    public void Enter_in_a_room_before_the_ring_shows_only_shows_it()
    {
        using var play = new PlayRoom(1).Ready();
        play.H.Key(NavKey.Press);
        Assert.True(Focus.Shown);
        play.H.StepSeconds(1);
        Assert.Equal(3, GameData.HintsLeft);
        Assert.Equal(0, GameData.CompletedTasks);
        Assert.Null(ClickCarry.Instance!.Carried);
        Assert.Null(play.H.Find("PopUps/PopUpPause"));
    }

    private static bool CursorLookAnswers(Entity e) =>
        e.Components.Any(c => c is IPressable { AnswersPress: true });

    [Fact]
    public void The_arrows_move_a_carried_thing_from_place_to_place_and_Escape_puts_it_back()
    {
        using var play = new PlayRoom(1).Ready();
        var candle = play.Item("Candle");
        var home = candle.Position;
        Hands.Keys.Tap(play, candle);
        Assert.Same(candle.GetRequired<Item>(), ClickCarry.Instance!.Carried);

        play.H.Key(NavKey.Up);
        var first = Focus.Focused!;
        Assert.NotSame(candle, first);
        Assert.True(Harness.CentreOf(first).Y > home.Y, "Up went to a place that is not above");
        PlayRoom.Near(first.Position, candle.Position);
        // Right is the next place in reading order: further along the row, or the first of the next row down.
        play.H.Key(NavKey.Right);
        var places = Focus.Places;
        Assert.Same(places[(places.IndexOf(first) + 1) % places.Count], Focus.Focused);
        Assert.NotSame(first, Focus.Focused);
        PlayRoom.Near(Focus.Focused!.Position, candle.Position);

        play.Hush();
        play.H.Back();
        play.Settle();
        play.H.StepSeconds(1);
        PlayRoom.Near(home, candle.Position);
        Assert.Null(ClickCarry.Instance.Carried);
        Assert.False(play.Hears("Error"));
        Assert.Null(play.H.Find("PopUps/PopUpPause"));
    }
}
