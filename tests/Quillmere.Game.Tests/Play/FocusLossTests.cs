using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.State;
using Quillmere.Game.Tests.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>The window losing focus in the middle of a press, as the desktop reports it: nothing stays in
/// the hand, nothing is clicked, and the next press works as ever.</summary>
public class FocusLossTests
{
    /// <summary>
    /// Screen point, not world point, last sent by Press or PointerAt. LoseFocus releases there, so
    /// one of them must run first.
    /// </summary>
    private Vector2 _at;

    private void PointerAt(Harness h, WindowInput w, Vector2 world)
    {
        _at = h.ToScreen(world);
        w.PointerMoved(_at.X, _at.Y);
        h.Step();
    }

    private void Press(Harness h, WindowInput w, Vector2 world)
    {
        _at = h.ToScreen(world);
        w.ButtonPressed(MouseButtonKind.Primary, _at.X, _at.Y);
        h.Step();
    }

    private void LoseFocus(Harness h, WindowInput w)
    {
        // The system lets go of the button for the window that lost it.
        w.FocusChanged(false);
        // Released exactly where the pointer was, still over the pressed thing, so only the focus
        // change before it tells this apart from a finished click or drop.
        w.ButtonReleased(MouseButtonKind.Primary, _at.X, _at.Y);
        h.Step(3);
        w.FocusChanged(true);
        h.Step();
    }

    [Fact]
    public void Focus_lost_with_an_item_in_the_hand_sends_it_home_and_the_next_drag_places_it()
    {
        using var play = new PlayRoom(1).Ready();
        var w = new WindowInput();
        play.H.Backend.Window = w;
        var candle = play.Item("Candle");
        var item = candle.GetRequired<Item>();
        var from = PlayRoom.At(candle);

        Press(play.H, w, from);
        PointerAt(play.H, w, from + new Vector2(0.3f, 0.3f));
        PointerAt(play.H, w, from + new Vector2(1.5f, 1));
        Assert.True(item.bDrag);
        LoseFocus(play.H, w);
        Assert.False(item.bDrag);
        Assert.False(Pointer.Held);
        play.Settle();
        PlayRoom.Near(item.StartPosition, candle.Position);

        // The mouse moving on afterwards carries nothing with it.
        PointerAt(play.H, w, from + new Vector2(-2, -1));
        PlayRoom.Near(item.StartPosition, candle.Position);

        // The room paused while the window was away; play goes on after Resume and its blocker.
        Assert.NotNull(play.H.Find("PopUps/PopUpPause"));
        play.Controller.btnResumeGameClick();
        play.H.StepSeconds(3.2f);
        play.H.Backend.Window = null;
        play.Drag(candle, play.Anchor("E8"));
        Assert.True(play.H.StepUntil(() => GameData.CompletedTasks == 1, 2));
    }

    [Fact]
    public void Focus_lost_while_pressing_a_pop_up_button_clicks_nothing()
    {
        using var run = new GameRun();
        ScreenRun.Into(run, "Map");
        var h = run.H;
        h.Back();
        h.StepSeconds(0.7f);
        var yes = h.Get("PopUps/PopUpAreYouSure/AnimationHolder/Body/ContentHolder/ButtonYes");
        var w = new WindowInput();
        h.Backend.Window = w;

        Press(h, w, Harness.CentreOf(yes));
        LoseFocus(h, w);
        h.StepSeconds(1.2f);
        Assert.Equal("Map", Scenes.CurrentName);
        Assert.NotNull(h.Find("PopUps/PopUpAreYouSure"));

        // Press and release go in with no step between them, so the click must count even when
        // both arrive before the next frame.
        var s = h.ToScreen(Harness.CentreOf(yes));
        w.ButtonPressed(MouseButtonKind.Primary, s.X, s.Y);
        w.ButtonReleased(MouseButtonKind.Primary, s.X, s.Y);
        Assert.True(h.StepUntil(() => Scenes.CurrentName == "Home", 2));
    }
}
