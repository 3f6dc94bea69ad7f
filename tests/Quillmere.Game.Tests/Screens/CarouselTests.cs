/*
 * Drives the map's room list and checks where it comes to rest, which entry it names as current
 * and how the entries and arrows look. Most tests enter the map through IntoMap, settle on a known
 * entry with ScreenRun.RestOn, then disturb the list by placing, flinging, touching, dragging or
 * tapping an arrow. They let simulated time pass and compare Along, the list's position, with
 * P(k), the snap position of entry k. The numbers in the test data depend on the snap spacing,
 * which is twice T.
 */
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Screens;

public class CarouselTests : IDisposable
{
    private const int N = 8;
    private GameRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// H and C are looked up at each use, so they follow _run when a test replaces it.
    /// </summary>
    private Harness H => _run.H;
    private static ScrollRectSnapController C => ScreenRun.Carousel;
    private static float P(int k) => C.snapPositions[k];
    /// <summary>
    /// Half the distance between neighbouring entries: P(k) - P(k + 1) is 2T, which is 500 when T
    /// is 250.
    /// </summary>
    private static float T => C.currentCharCheckTemp;
    private static float Along => C.horizontalList ? ScreenRun.Content.LocalPosition.X : ScreenRun.Content.LocalPosition.Y;
    private static float ScaleOf(int entry) => ScreenRun.Content.GetChild(entry).LocalScale.X;

    private static (float Alpha, bool Interactable) Look(string arrow)
    {
        var e = Entity.Find("Canvas/" + arrow)!;
        return (e.Get<Image>()!.Color.A, e.Get<Button>()!.Interactable);
    }

    /// <summary>
    /// LastLevel is set before the map is entered, so the scene already finds it when it starts.
    /// </summary>
    private void IntoMap()
    {
        GameData.LastLevel = 8;
        ScreenRun.Into(_run, "Map");
    }

    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(1080, 1920, false)]
    public void Snap_positions_run_symmetrically_and_the_list_comes_to_rest_on_the_first_room(int w, int h, bool horizontal)
    {
        // The run made with the fixture has the default size, so it is ended and replaced. Storing
        // the new one in _run lets Dispose end it too.
        _run.Dispose();
        var run = _run = new GameRun(width: w, height: h);
        GameData.LastLevel = 8;
        ScreenRun.Into(run, "Map");
        Assert.Equal(horizontal, C.horizontalList);
        Assert.Equal(N, C.listOfCharacters.Count);
        // With eight entries the factors run 7, 5, 3, 1, -1, -3, -5, -7, so the positions are
        // centred on zero.
        for (var k = 0; k < N; k++)
            Assert.Equal((N - 1 - 2 * k) * T, P(k), 3);

        run.H.StepSeconds(2);
        Assert.Equal(0, C.currentCharacter);
        // On the tall map the first room rests at the last snap position, -7T, while
        // currentCharacter is still 0: index and position run opposite ways there.
        Assert.Equal(horizontal ? P(0) : P(N - 1), Along, 3);
        var first = Harness.CentreOf(run.H.Get("ButtonPlayRoom1"));
        var view = Harness.CentreOf(run.H.Get("RoomList"));
        Assert.Equal(view.X, first.X, 3);
        Assert.Equal(view.Y, first.Y, 3);
    }

    // P(k) = (7 - 2k) * 250 on the wide map: windows (P - T - 1, P + T], the lower index winning the shared unit.
    [Theory]
    [InlineData(1750f, 0)]
    [InlineData(1500f, 0)]
    [InlineData(1499.5f, 0)]
    [InlineData(1499f, 1)]
    [InlineData(1000f, 1)]
    [InlineData(999f, 2)]
    [InlineData(-1750f, 7)]
    [InlineData(-1999f, 7)]
    public void A_resting_list_glides_to_the_entry_whose_window_holds_it(float p, int entry)
    {
        // 1499.5 lies in two windows, (1499, 2000] of entry 0 and (999, 1500] of entry 1, and goes
        // to 0; 1499 is outside the first and goes to 1. The list rests on 3 beforehand, an entry
        // no case expects, so a choice that was never made would show.
        IntoMap();
        ScreenRun.RestOn(_run, 3);
        ScreenRun.Place(p);
        H.Step();
        Assert.Equal(entry, C.currentCharacter);
        Assert.Equal(P(entry), C.newLerpPosition.X, 3);
        H.StepSeconds(1.5f);
        Assert.Equal(P(entry), Along, 3);
        Assert.False(C.lerping);
    }

    [Fact]
    public void Beyond_either_end_no_window_holds_the_list_and_the_entry_is_kept()
    {
        IntoMap();
        ScreenRun.RestOn(_run, 2);
        // This is 1750 + 250 + 50 = 2050, past the 2000 where the first entry's window ends.
        ScreenRun.Place(P(0) + T + 50);
        H.Step();
        Assert.Equal(2, C.currentCharacter);
        Assert.False(C.lerping);
    }

    [Theory]
    [InlineData(150f, true)]
    [InlineData(-150f, true)]
    [InlineData(50f, false)]
    [InlineData(-50f, false)]
    public void A_fling_coasts_until_it_slows_below_100_and_only_then_glides(float speed, bool coasts)
    {
        IntoMap();
        ScreenRun.RestOn(_run, 3);
        // 60 off the snap position is still inside entry 3's window, so a slow list has somewhere
        // to glide.
        ScreenRun.Place(P(3) + 60);
        ScreenRun.Scroll.Velocity = new(speed, 0);
        var before = Along;
        H.Step();
        Assert.Equal(!coasts, C.lerping);
        if (!coasts)
            return;
        Assert.Equal(Math.Sign(speed), Math.Sign(Along - before));
        var frames = 0;
        // No glide may begin while the speed is 100 or more. The cap of 120 frames turns a fling
        // that never slows into a failure instead of an endless loop.
        while (Math.Abs(ScreenRun.Scroll.Velocity.X) >= 100)
        {
            Assert.False(C.lerping);
            H.Step();
            frames++;
            Assert.True(frames < 120);
        }
        // The loop ends on the frame that brought the speed below 100; the glide is looked for one
        // frame later.
        H.Step();
        Assert.True(C.lerping);
        H.StepSeconds(1.5f);
        Assert.Equal(P(C.currentCharacter), Along, 3);
    }

    [Theory]
    [InlineData(0, 0.3f, false, 1f, true)]
    [InlineData(3, 1f, true, 1f, true)]
    [InlineData(7, 1f, true, 0.3f, false)]
    public void The_arrows_dim_and_lock_at_the_ends(int entry, float backAlpha, bool backOn, float fwdAlpha, bool fwdOn)
    {
        IntoMap();
        ScreenRun.RestOn(_run, entry);
        Assert.Equal((backAlpha, backOn), Look("ButtonBackward"));
        Assert.Equal((fwdAlpha, fwdOn), Look("ButtonForward"));
    }

    [Fact]
    public void An_arrow_steps_one_entry_and_a_press_within_the_step_s_0_4_s_is_taken_when_it_ends()
    {
        IntoMap();
        ScreenRun.RestOn(_run, 0);
        // A back press on the first entry has nowhere to go and must leave the list in place.
        H.Tap("Canvas/ButtonBackward");
        H.StepSeconds(0.5f);
        Assert.Equal(0, C.currentCharacter);
        Assert.Equal(P(0), Along, 3);

        H.Tap("Canvas/ButtonForward");
        Assert.True(C.buttonPressed);
        // This second tap falls inside the first step's 0.4 s. It is held and taken when that
        // ends, so entry 2 is already current after 0.45 s.
        H.Tap("Canvas/ButtonForward");
        H.StepSeconds(0.45f);
        Assert.Equal(2, C.currentCharacter);
        H.StepSeconds(1);
        Assert.Equal(P(2), Along, 3);
        Assert.False(C.buttonPressed);

        H.Tap("Canvas/ButtonBackward");
        H.StepSeconds(1);
        Assert.Equal(1, C.currentCharacter);
        Assert.Equal(P(1), Along, 3);
    }

    // Five clicks 0.3 s apart are five rooms; a back press in the lock undoes a forward one still waiting.
    [Theory]
    [InlineData("FFFFF", 5)]
    [InlineData("FFFB", 2)]
    [InlineData("FFFFFFFFFFF", 7)]
    public void Quick_presses_on_the_arrows_each_move_one_room(string presses, int rests)
    {
        IntoMap();
        ScreenRun.RestOn(_run, 0);
        // Presses come every 0.3 s but a step takes 0.4 s, so some are still waiting when the loop
        // ends and the 3 s after it let them play out. Three forward and one back leave the list
        // on 2; eleven forward stop at the last entry, 7.
        foreach (var press in presses)
        {
            H.Tap(press == 'F' ? "Canvas/ButtonForward" : "Canvas/ButtonBackward");
            H.StepSeconds(0.3f);
        }
        H.StepSeconds(3);
        Assert.Equal(rests, C.currentCharacter);
        Assert.Equal(P(rests), Along, 3);
    }

    [Fact]
    public void A_touch_does_not_stop_an_arrow_glide_within_its_0_4_s()
    {
        IntoMap();
        ScreenRun.RestOn(_run, 0);
        H.Tap("Canvas/ButtonForward");
        // The touch lands while the arrow's step is under way. Unlike a touch during a snap glide,
        // which stops the list, it must not keep the list from reaching entry 1.
        H.Press(ScreenRun.EmptySpot);
        H.StepSeconds(0.2f);
        H.Release();
        H.StepSeconds(1);
        Assert.Equal(P(1), Along, 3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(7)]
    public void At_rest_the_centred_entry_is_focused_and_every_other_unfocused(int entry)
    {
        IntoMap();
        ScreenRun.RestOn(_run, entry);
        H.StepSeconds(1);
        for (var k = 0; k < N; k++)
            Assert.Equal(k == entry ? C.focusedElementScale : C.unfocusedElementsScale, ScaleOf(k), 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Halfway_between_two_entries_both_are_drawn_at_the_mean_scale(int entry)
    {
        IntoMap();
        ScreenRun.RestOn(_run, entry);
        // The finger stays down so that the list does not glide away from the midpoint. For entry
        // 0 that is 1750 - 250 = 1500, halfway between 1750 and 1250.
        H.Press(ScreenRun.EmptySpot);
        ScreenRun.Place(P(entry) - T);
        H.Step();
        var mean = (C.focusedElementScale + C.unfocusedElementsScale) / 2;
        Assert.Equal(mean, ScaleOf(entry), 4);
        Assert.Equal(mean, ScaleOf(entry + 1), 4);
        Assert.True(C.focusedElementScale > C.unfocusedElementsScale);
        H.Release();
    }

    [Fact]
    public void A_touch_during_a_glide_stops_the_list_and_letting_go_snaps_where_it_stands()
    {
        IntoMap();
        ScreenRun.RestOn(_run, 2);
        // 200 is less than T, so the list is still in entry 2's window and returns there after the
        // touch.
        ScreenRun.Place(P(2) - 200);
        H.Step(3);
        Assert.True(C.lerping);
        H.Press(ScreenRun.EmptySpot);
        var stopped = Along;
        H.StepSeconds(0.3f);
        Assert.Equal(stopped, Along, 3);
        Assert.False(C.lerping);
        H.Release();
        H.StepSeconds(1.5f);
        Assert.Equal(P(2), Along, 3);
    }

    [Fact]
    public void Dragging_the_cards_moves_the_list_and_letting_go_at_rest_snaps_to_the_nearest_room()
    {
        IntoMap();
        ScreenRun.RestOn(_run, 0);
        var from = Harness.CentreOf(H.Get("ButtonPlayRoom1"));
        void DragAndHold(float canvasUnits)
        {
            H.Press(from);
            for (var i = 1; i <= 30; i++)
            {
                // The pointer covers the distance in 30 equal moves, one a frame; dividing by 108
                // turns canvas units into the units the pointer moves in.
                H.MoveTo(from + new System.Numerics.Vector2(canvasUnits / 108f * i / 30, 0));
                H.Step();
            }
            // Holding still before letting go takes the speed out of the drag, so position alone
            // decides the entry and no fling carries the list on.
            H.StepSeconds(0.6f);
            H.Release();
            H.StepSeconds(1.5f);
        }

        // A drag of 200 from 1750 ends near 1550, still in the first entry's window.
        DragAndHold(-0.8f * T);
        Assert.Equal(0, C.currentCharacter);
        Assert.Equal(P(0), Along, 3);

        // A drag of 350 ends near 1400, inside (999, 1500], so entry 1 wins. The list is back on
        // the first room by now, so the same starting point is on its button again.
        DragAndHold(-1.4f * T);
        Assert.Equal(1, C.currentCharacter);
        Assert.Equal(P(1), Along, 3);
        // The drags began on a play button, and must not have counted as a tap that opens the
        // room.
        Assert.Equal("Map", Scenes.CurrentName);
    }
}
