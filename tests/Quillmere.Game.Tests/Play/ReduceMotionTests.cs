/*
 * Runs the same action with the reduced-motion option on and off and compares what a player would
 * see, frame by frame. Four tests open a room through the Room helper, while the map and switch
 * tests build a GameRun on their own settings store. The option goes into the store before the
 * game is created. Most checks step one frame at a time and keep an extreme value or a count,
 * because a bounce, pulse or shake is over before the final state could show it.
 */
using Quillmere.Game.State;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>Less motion: pop-ups fade in without a bounce, the timer stops pulsing, the sparkles thin, a refusal
/// dips instead of shaking and the map's cards cut instead of gliding; with the switch off, all as before.
/// Until the player chooses, the switch follows what the system asks.</summary>
public class ReduceMotionTests
{
    public static TheoryData<bool> Both => new() { false, true };

    /// <summary>
    /// Waits out the opening pause through Ready, so the frames a test samples belong to play.
    /// </summary>
    private static PlayRoom Room(bool reduced, int room = 1) =>
        (reduced ? new PlayRoom(room, options: PlayOptions.ReduceMotionKey) : new PlayRoom(room)).Ready();

    [Theory]
    [MemberData(nameof(Both))]
    public void A_pop_up_opens_and_closes_without_growing_past_its_size(bool reduced)
    {
        using var play = Room(reduced);
        play.H.Tap("BtnPause");
        // Starting from the opposite extremes means a holder that is never found leaves them
        // untouched, and both branches fail instead of passing unseen.
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < 60; i++)
        {
            play.H.Step();
            if (play.H.Find("PopUps/PopUpPause/AnimationHolder") is { } holder)
                (low, high) = (Math.Min(low, holder.LocalScale.X), Math.Max(high, holder.LocalScale.X));
        }
        Assert.NotNull(play.H.Find("PopUps/PopUpPause"));
        // Reduced, the scale must be exactly 1 in each frame the holder is found; otherwise it
        // must start small and overshoot.
        if (reduced)
            Assert.Equal((1f, 1f), (low, high));
        else
            Assert.True(high > 1.01f && low < 0.9f, $"the bounce is gone: {low}..{high}");
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void The_timer_pulses_in_its_last_seconds_only_with_motion(bool reduced)
    {
        using var play = Room(reduced);
        // Jumps straight into the last seconds instead of playing the room's time down.
        GameData.TimeLeft = 8;
        var time = play.H.Get("txtTimeLeft");
        var high = 0f;
        for (var i = 0; i < 90; i++)
        {
            play.H.Step();
            high = Math.Max(high, time.LocalScale.X);
        }
        if (reduced)
            Assert.Equal(1f, high);
        else
            Assert.True(high > 1.1f, $"no pulse: {high}");
    }

    [Fact]
    public void The_sparkles_of_a_finished_task_thin_with_less_motion()
    {
        // Each call plays its own room and disposes it on return, so the two runs do not overlap.
        int Most(bool reduced)
        {
            using var play = Room(reduced);
            play.Drag(play.Item("Candle"), play.Anchor("E8"));
            var most = 0;
            for (var i = 0; i < 90; i++)
            {
                play.H.Step();
                // Sums over all emitters and keeps the peak, since particles come and go during
                // the 90 frames.
                most = Math.Max(most, play.H.Engine.AllComponents<ParticleEmitter>().Sum(e => e.ParticleCount));
            }
            // Proves the drop was accepted; otherwise a missed drop could pass for thin sparkles.
            Assert.Equal(1, GameData.CompletedTasks);
            return most;
        }

        var full = Most(false);
        var thin = Most(true);
        Assert.True(full > 20, $"only {full} sparkles with motion");
        // Some sparkles must remain. The halving is whole-number division: a full count of 25
        // allows 1 to 12.
        Assert.InRange(thin, 1, full / 2);
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void A_refused_thing_dips_where_it_was_let_go_instead_of_shaking(bool reduced)
    {
        using var play = Room(reduced);
        var candle = play.Item("Candle");
        var look = candle.GetRequired<SpriteRenderer>();
        // E1 is not the candle's place, so the drop is refused.
        play.Drag(candle, play.Anchor("E1"));
        var at = candle.Position;
        var (sway, dim) = (0f, 1f);
        for (var i = 0; i < 12; i++)
        {
            play.H.Step();
            // Taking the vertical movement away leaves only what goes mostly sideways, as a shake
            // does. A move of 0.05 across and 0.01 down counts as 0.04, while 0.03 across and 0.05
            // down gives a negative number and leaves sway at 0.
            sway = Math.Max(sway, Math.Abs(candle.Position.X - at.X) - Math.Abs(candle.Position.Y - at.Y));
            dim = Math.Min(dim, look.Color.A);
        }
        play.Settle();
        play.H.StepSeconds(1);
        // Whichever way the refusal was told, the candle must end fully opaque.
        Assert.Equal(1f, look.Color.A);
        if (reduced)
        {
            Assert.True(sway < 0.001f, $"it moved {sway} while refused");
            Assert.True(dim < 0.7f, "no fade told the refusal");
        }
        else
        {
            Assert.True(sway > 0.02f, "no shake");
            Assert.Equal(1f, dim);
        }
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void The_map_s_cards_cut_to_the_next_room_instead_of_gliding(bool reduced)
    {
        var settings = new InMemorySettingsStore();
        if (reduced)
            settings.SetInt(PlayOptions.ReduceMotionKey, 1);
        using var run = new GameRun(settings);
        GameData.LastLevel = 8;
        ScreenRun.Into(run, "Map");
        ScreenRun.RestOn(run, 0);
        var carousel = ScreenRun.Carousel;
        var along = () => ScreenRun.Content.LocalPosition.X;
        var target = carousel.snapPositions[1];
        // Counts frames in which the cards rest at neither snap position, with one unit of
        // tolerance. For snaps at 0 and -500, a frame at -250 counts and one at -499.5 does not.
        var between = 0;
        run.H.Tap("Canvas/ButtonForward");
        for (var i = 0; i < 60; i++)
        {
            run.H.Step();
            var x = along();
            if (Math.Abs(x - target) > 1 && Math.Abs(x - carousel.snapPositions[0]) > 1)
                between++;
        }
        // The move must really have happened, or a dead button would also give zero frames in
        // between.
        Assert.Equal(1, carousel.currentCharacter);
        Assert.Equal(target, along(), 3);
        if (reduced)
            Assert.Equal(0, between);
        else
            Assert.True(between > 3, "the cards did not glide");
    }

    // system asks, stored value (null: none), expected
    public static TheoryData<bool, int?, bool> Defaults => new()
    {
        { false, null, false },
        { true, null, true },
        { true, 0, false },
        { false, 1, true },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void The_switch_follows_the_system_until_the_player_chooses(bool systemAsks, int? stored, bool expected)
    {
        var settings = new InMemorySettingsStore();
        // A null leaves the key absent, which differs from a stored 0: with the system asking,
        // absent gives true and 0 gives false.
        if (stored is { } v)
            settings.SetInt(PlayOptions.ReduceMotionKey, v);
        using var run = new GameRun(settings);
        GameOptions.SystemAsksLessMotion = systemAsks;
        Assert.Equal(expected, PlayOptions.ReduceMotion);
        Assert.Equal(expected, Motion.Reduced);
        // Toggle flips the value in force, not just the stored one. With nothing stored and the
        // system asking, it returns false, and that choice then outweighs the system.
        Assert.Equal(!expected, PlayOptions.Toggle(PlayOptions.ReduceMotionKey));
        Assert.Equal(!expected, Motion.Reduced);
    }
}
