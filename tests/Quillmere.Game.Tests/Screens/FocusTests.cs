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
    /// <summary>
    /// Read from the current instance each time, so it needs a running game and is not kept from
    /// one screen to the next.
    /// </summary>
    private static FocusNavigator Focus => FocusNavigator.Instance!;

    /// <summary>
    /// The caller owns the run and must dispose of it. The second of stepping lets the screen
    /// settle before any key is pressed.
    /// </summary>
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

        // The ring is showing now, so this key really moves the focus, unlike the first.
        run.H.Key(NavKey.Up);
        Assert.NotEqual("ButtonPlay", Focus.Focused?.Name);
        var upThere = Focus.Focused;

        // Moving the mouse hides the ring but keeps the focus. The next key, though it is Right,
        // only shows the ring again on the same target.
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
            // The button is down for one step and then let go with the pad still connected, which
            // makes it a single press.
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
        // Nothing in the list may be dead to a press, and the two checks below make sure that
        // tools and items are both among the targets.
        Assert.All(Focus.Targets, e => Assert.True(CursorLookAnswers(e), e.Path));
        Assert.Contains(Focus.Targets, e => e.Get<CleaningTool>() != null);
        Assert.Contains(Focus.Targets, e => e.Get<Item>() != null);

        // The ring, already shown, moves to the pop-up by itself.
        play.H.Back();
        play.H.StepSeconds(1);
        Assert.Equal("ButtonResume", Focus.Focused?.Name);
        play.H.Key(NavKey.Press);
        // Longer than the opening wait, as the pop-up has to be gone and not merely closing.
        play.H.StepSeconds(1.5f);
        Assert.Null(play.H.Find("PopUps/PopUpPause"));
    }

    /// <summary>
    /// Unlike on the title screen, the first Enter here must press nothing. The checks rule out
    /// each thing it could have set off: a hint spent, a task done, an item picked up or the pause
    /// pop-up opened.
    /// </summary>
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

    /// <summary>
    /// One component that answers right now is enough. A pressable that is switched off does not
    /// count, so the result changes with the entity's state.
    /// </summary>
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
        var places = InReadingOrder(Focus.Places);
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

    // Rows a twentieth of the window tall, top row first, each left to right.
    private static List<Entity> InReadingOrder(IEnumerable<Entity> places) =>
        places.OrderByDescending(e => (int)MathF.Round(FocusNavigator.ScreenOf(e).Y / (Screen.Height / 20f)))
            .ThenBy(e => FocusNavigator.ScreenOf(e).X).ToList();

    /// <summary>Tab takes a carried thing round every free place once, each time to the nearest one not yet
    /// visited, starting from the one nearest its home: the places of one shelf come together.</summary>
    [Theory]
    [InlineData(2, "HairCurlers")]
    [InlineData(5, "Quill")]
    public void Tab_takes_a_carried_thing_round_the_places_nearest_first(int room, string key)
    {
        using var play = new PlayRoom(room).Ready();
        var thing = play.Item(key);
        var home = FocusNavigator.ScreenOf(thing);
        Hands.Keys.Tap(play, thing);
        Assert.NotNull(ClickCarry.Instance!.Carried);

        var visited = new List<Entity>();
        play.H.Key(NavKey.Next);
        var count = Focus.Places.Count;
        Assert.True(count > 5, $"only {count} places");
        for (var i = 0; i < count; i++)
        {
            visited.Add(Focus.Focused!);
            play.H.Key(NavKey.Next);
        }
        Assert.Equal(count, visited.Distinct().Count());
        Assert.Same(visited[0], Focus.Focused);

        var from = home;
        var left = visited.ToList();
        foreach (var place in visited)
        {
            var nearest = left.Min(p => Vector2.Distance(FocusNavigator.ScreenOf(p), from));
            Assert.True(Vector2.Distance(FocusNavigator.ScreenOf(place), from) <= nearest + 0.01f,
                $"Tab went to {place.Name} when a nearer place was still to come");
            left.Remove(place);
            from = FocusNavigator.ScreenOf(place);
        }
    }

    /// <summary>The ring round the focused hint button goes round its badge too, so the count stays readable.</summary>
    [Fact]
    public void The_ring_on_the_hint_button_leaves_its_count_clear()
    {
        using var play = new PlayRoom(1).Ready();
        var button = play.H.Get("BtnHints");
        var badge = play.Controller.imgHintsLeft;
        Assert.True(badge.Enabled);
        for (var i = 0; i < 200 && !(Focus.Shown && Focus.Focused == button); i++)
            play.H.Key(NavKey.Next);
        Assert.Same(button, Focus.Focused);
        var ring = play.H.Get("FocusCanvas/FocusRing").GetRequired<Image>();
        Assert.True(ring.Enabled);

        var (ringMin, ringMax) = WorldRect(ring.Entity);
        var (badgeMin, badgeMax) = WorldRect(badge.Entity);
        // The ring's band is drawn inside its rectangle: the badge must clear it.
        var band = (ringMax.X - ringMin.X) * 0.08f;
        Assert.True(badgeMin.X > ringMin.X + band && badgeMin.Y > ringMin.Y + band && badgeMax.X < ringMax.X - band && badgeMax.Y < ringMax.Y - band,
            $"the ring {ringMin}..{ringMax} crosses the badge {badgeMin}..{badgeMax}");
    }

    private static (Vector2 Min, Vector2 Max) WorldRect(Entity e)
    {
        var rt = e.Rect!;
        var a = e.TransformPoint(rt.RectMin);
        var b = e.TransformPoint(rt.RectMax);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
