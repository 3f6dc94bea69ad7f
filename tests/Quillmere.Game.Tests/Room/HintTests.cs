/*
 * Drives a built room through its hint button and reads back the controller, the static game state
 * and the picture on screen. Each test makes a PlayRoom, brings it to Ready, presses the button by
 * a tap or a direct Click, then steps time and asserts. The state is shared through statics such
 * as GameData and Tutorial, so a test sets what it needs after the room is ready and before the
 * press. SkipToHintStep puts the lesson at the step where a tutorial hint can be pressed, and
 * HintShown and Blocked are the two probes used for the timing.
 */
using Quillmere.Game.Interaction;
using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Play;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Room;

/// <summary>The hint button: what a hint costs, how long the tidy room shows, and when the button does nothing.</summary>
public class HintTests
{
    /// <summary>
    /// True for a hint at full strength alone: the backdrop is active with alpha exactly 1 and the
    /// sprites are fully opaque. A picture still fading in or out counts as not shown.
    /// </summary>
    private static bool HintShown(PlayRoom play) =>
        play.Controller.HintBg.Entity.ActiveSelf && play.Controller.HintBg.Alpha == 1
        && play.Controller.HintSprites.All(s => s.Color.A == 1);

    /// <summary>
    /// Tells whether the room-wide blocker is swallowing presses, which outlasts the visible hint.
    /// </summary>
    private static bool Blocked(PlayRoom play) => play.Controller.BlockAll!.BlocksRaycasts;

    [Fact]
    public void Three_free_hints_wear_the_badge_down_and_a_fourth_press_asks_before_a_video()
    {
        using var play = new PlayRoom(1).Ready();
        var room = play.Controller;
        Assert.Same(room.hintsLeft[3], room.imgHintsLeft.Sprite);

        // Starting from three, the count, the badge sprite at that index and the number in text
        // must move together.
        foreach (var left in new[] { 2, 1 })
        {
            play.H.Tap("BtnHints");
            Assert.Equal(left, GameData.HintsLeft);
            Assert.Same(room.hintsLeft[left], room.imgHintsLeft.Sprite);
            Assert.Equal(left.ToString(), room.txtHintsLeft.Text);
            // Outlasts the two-second hint and its fade. A tap made sooner would meet a hint still
            // showing and cost nothing.
            play.H.StepSeconds(2.6f);
        }
        play.H.Tap("BtnHints");
        Assert.Equal(0, GameData.HintsLeft);
        // At zero the button itself takes the sprite at index 0 and the separate badge is switched
        // off, so the picture is looked for on the button from here on.
        Assert.Same(room.hintsLeft[0], room.btnHintsLeft.Entity.GetRequired<Image>().Sprite);
        Assert.False(room.imgHintsLeft.Enabled);
        Assert.False(GameData.bWatchVideoStart);
        play.H.StepSeconds(2.6f);

        play.H.Tap("BtnHints");
        // The question first: nothing is asked of the adverts until the player says Watch.
        Assert.True(play.H.StepUntil(() => MenuManager.activeMenu == "PopUpWatchVideoForHints", 1));
        Assert.False(GameData.bWatchVideoStart);
        Assert.Equal("", room.menuWatchVideoName);
        Assert.True(RoomScene.bPause);
        var text = play.H.Get("PopUps/PopUpWatchVideoForHints/AnimationHolder/Body/ContentHolder/TextOffer").GetRequired<Label>().Text;
        Assert.StartsWith("Watch a short video for one more hint?", text);

        HintOffer.Watch(play.H, alreadyOpen: true);

        Assert.Equal("HintsButton", room.menuWatchVideoName);
        Assert.True(GameData.bWatchVideoStart);
        // Asking for the video leaves the stock of free hints at zero.
        Assert.Equal(0, GameData.HintsLeft);
    }

    [Fact]
    public void A_press_while_a_hint_shows_only_clicks()
    {
        using var play = new PlayRoom(1).Ready();
        play.H.Tap("BtnHints");
        play.H.StepSeconds(0.5f);
        play.Hush();

        // Clicks the button directly, since the blocker is up while a hint shows and a tap on the
        // screen would be stopped before reaching it.
        play.Controller.btnHintsLeft.Click();
        play.H.Step();

        Assert.True(play.Hears("ButtonClick"));
        Assert.Equal(2, GameData.HintsLeft);
        Assert.True(HintShown(play));
    }

    [Fact]
    public void With_two_seconds_or_less_left_the_hint_button_does_nothing_at_all()
    {
        using var play = new PlayRoom(1).Ready();
        // Exactly 2 is the edge of the refusal. Unlike a press during a hint, this one makes no
        // click sound either.
        GameData.TimeLeft = 2;
        play.Hush();

        play.Controller.btnHintsLeft.Click();
        play.H.Step();

        Assert.False(play.Hears("ButtonClick"));
        Assert.Equal(3, GameData.HintsLeft);
        Assert.False(play.Controller.HintBg.Entity.ActiveSelf);
        Assert.False(play.Controller.bHintActivated);
    }

    public static TheoryData<string, float, int> Lengths => new()
    {
        // kind of hint, seconds the tidy room shows, free hints left after it
        { "free", 2, 2 },
        { "tutorial", 4, 3 },
        { "video", 5, 2 },
    };

    /// <summary>
    /// Checks three moments around the end of the hint. For a free hint of 2 s: at 1.85 s it is
    /// whole, at 2.15 s it has faded but input is still blocked, and at 2.65 s the backdrop is off,
    /// input is free and both hint flags are cleared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lengths))]
    public void The_tidy_room_shows_whole_for_its_time_and_input_stays_blocked_a_moment_longer(string kind, float seconds, int left)
    {
        using var play = new PlayRoom(1, tutorialDone: kind != "tutorial").Ready();
        if (kind == "tutorial")
            SkipToHintStep(play);
        // Raising the flag by hand makes the next press a five-second hint without playing an
        // advert. That press still lowers the count from 3 to 2, while a tutorial hint leaves it
        // at 3.
        if (kind == "video")
            play.Controller.bVideoBonusHintActivated = true;

        play.H.Tap("BtnHints");
        Assert.Equal(left, GameData.HintsLeft);
        play.H.StepSeconds(seconds - 0.15f);
        Assert.True(HintShown(play));
        Assert.True(Blocked(play));

        play.H.StepSeconds(0.3f);
        Assert.Equal(0, play.Controller.HintBg.Alpha);
        Assert.All(play.Controller.HintSprites, s => Assert.Equal(0, s.Color.A));
        Assert.True(Blocked(play));

        play.H.StepSeconds(0.5f);
        Assert.False(play.Controller.HintBg.Entity.ActiveSelf);
        Assert.False(Blocked(play));
        Assert.False(play.Controller.bHintActivated);
        Assert.False(play.Controller.bVideoBonusHintActivated);
    }

    // As if the first three steps were done: the lesson waits at the hint button, which it has switched on.
    private static void SkipToHintStep(PlayRoom play)
    {
        // Stops the lesson's running sequences first, so that they do not compete with the phase
        // set by hand below.
        play.H.Get("Main Camera").GetRequired<Tutorial>().StopAllSequences();
        play.Controller.btnHintsLeft.Interactable = true;
        Tutorial.TutorialPhase = 9;
    }

    [Fact]
    public void The_tutorial_hint_ends_the_tutorial_and_records_it()
    {
        using var play = new PlayRoom(1, tutorialDone: false).Ready();
        Assert.True(Tutorial.bTutorial);
        SkipToHintStep(play);

        play.H.Tap("BtnHints");
        Assert.Equal(10, Tutorial.TutorialPhase);
        // The tutorial hint shows for 4 s and is cleared away by 4.65 s, so 4.7 s is just past its
        // end.
        play.H.StepSeconds(4.7f);

        Assert.Equal(100, Tutorial.TutorialPhase);
        Assert.False(Tutorial.bTutorial);
        Assert.Equal(1, GameData.TutorialShown);
        // The finished tutorial must be in the settings as well as in memory.
        Assert.Equal(1, play.H.Settings.GetInt("TUTORIAL"));
    }
}
