using Quillmere.Game.Room;
using Quillmere.Game.Screens;
using Quillmere.Game.State;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>Keys rebound: room 1 played to its level end with the new keys only, the old ones doing nothing, and
/// the hint and pause keys as bound.</summary>
public class RemappedKeysTests
{
    // N and B go round the things, E takes up and lets go, K confirms, Q is back, J the hint, O pauses.
    private static readonly (InputAction Action, KeyName Key)[] Rebound =
    [
        (InputAction.Next, KeyName.N), (InputAction.Previous, KeyName.B), (InputAction.TakeDrop, KeyName.E),
        (InputAction.Confirm, KeyName.K), (InputAction.Back, KeyName.Q), (InputAction.Hint, KeyName.J), (InputAction.Pause, KeyName.O),
    ];

    private static PlayRoom Rebind()
    {
        var play = new PlayRoom(1).Ready();
        foreach (var (action, key) in Rebound)
        {
            Assert.Null(Controls.BindKey(action, 1, new KeyChord(key)));
            if (Controls.Key(action, 2).Key != KeyName.None)
                Assert.Null(Controls.BindKey(action, 2, KeyChord.None));
        }
        return play;
    }

    /// <summary>The rebound keyboard: N round to the thing, K to press it, E to take it up and let it go.</summary>
    private sealed class ReboundKeys : Hands
    {
        public override void Tap(PlayRoom play, Entity thing)
        {
            FocusOn(play, thing);
            play.H.Key(KeyName.K);
        }

        public override void Carry(PlayRoom play, Entity thing, Entity target)
        {
            FocusOn(play, thing);
            play.H.Key(KeyName.E);
            Assert.NotNull(Game.Interaction.ClickCarry.Instance!.Carried);
            var navigator = FocusNavigator.Instance!;
            for (var i = 0; i < 200 && navigator.Focused != target; i++)
                play.H.Key(KeyName.N);
            Assert.Same(target, navigator.Focused);
            play.H.Key(KeyName.E);
        }

        private static void FocusOn(PlayRoom play, Entity thing)
        {
            var navigator = FocusNavigator.Instance!;
            if (!navigator.Shown)
                play.H.Key(KeyName.N);
            for (var i = 0; i < 3 * navigator.Targets.Count + 3 && navigator.Focused != thing; i++)
                play.H.Key(KeyName.N);
            Assert.Same(thing, navigator.Focused);
        }
    }

    [Fact]
    public void Room_1_is_played_to_its_level_end_with_the_new_keys_only()
    {
        using var play = Rebind();
        var navigator = FocusNavigator.Instance!;

        // The old keys do nothing now.
        foreach (var old in new[] { KeyName.Tab, KeyName.Space, KeyName.Enter, KeyName.Escape, KeyName.H })
            play.H.Key(old);
        play.H.Step(3);
        Assert.False(navigator.Shown);
        Assert.False(RoomScene.bPause);
        Assert.Null(play.H.Find("PopUps/PopUpPause"));

        AutomatedPlayerTests.Tidy(play, new ReboundKeys());
        Assert.True(play.H.StepUntil(() => play.H.Find("PopUps/PopUpLevelCompleted") != null, 3), "no level end");
        Assert.Empty(play.H.Errors);
    }

    [Fact]
    public void The_rebound_pause_back_and_hint_keys_do_their_work()
    {
        using var play = Rebind();
        var hints = GameData.HintsLeft;
        play.H.Key(KeyName.J);
        Assert.True(play.H.StepUntil(() => GameData.HintsLeft == hints - 1, 1), "the hint key gave no hint");
        play.H.StepSeconds(4);

        play.H.Key(KeyName.O);
        Assert.True(play.H.StepUntil(() => play.H.Find("PopUps/PopUpPause") != null, 2), "the pause key did not pause");
        Assert.True(RoomScene.bPause);
        // With the pause open the hint key reaches nothing.
        var left = GameData.HintsLeft;
        play.H.Key(KeyName.J);
        play.H.Step(5);
        Assert.Equal(left, GameData.HintsLeft);
        play.H.StepSeconds(1);
        play.H.Key(KeyName.Q);
        Assert.True(play.H.StepUntil(() => !RoomScene.bPause, 3), "the back key did not resume");
        Assert.Empty(play.H.Errors);
    }
}
