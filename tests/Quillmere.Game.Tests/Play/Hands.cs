using System.Numerics;
using Quillmere.Game.Interaction;
using Quillmere.Game.Screens;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>How a player moves things: holding the button down (a drag), or with click to carry (a click
/// takes it up, a click lets go). Taps are taps either way.</summary>
internal abstract class Hands
{
    public static readonly Hands Drag = new Dragging();
    public static readonly Hands Click = new Clicking();
    public static readonly Hands Keys = new Keying();

    /// <summary>Takes the thing to the target and lets go there.</summary>
    public abstract void Carry(PlayRoom play, Entity thing, Entity target);

    public virtual void Tap(PlayRoom play, Entity thing) => play.H.Tap(PlayRoom.At(thing));

    private sealed class Dragging : Hands
    {
        public override void Carry(PlayRoom play, Entity thing, Entity target) => play.Drag(thing, PlayRoom.At(target));
    }

    private sealed class Clicking : Hands
    {
        public override void Carry(PlayRoom play, Entity thing, Entity onto)
        {
            var target = PlayRoom.At(onto);
            play.H.Tap(PlayRoom.At(thing));
            // The pointer crosses the room on its way, one frame at a time, with no button held.
            var from = PlayRoom.At(thing);
            for (var i = 1; i <= 5; i++)
            {
                play.H.MoveTo(Vector2.Lerp(from, target, i / 5f));
                play.H.Step();
            }
            play.H.Tap(target);
        }
    }

    /// <summary>The keyboard alone: Tab round to the thing, Enter; Tab round the places to the target, Enter.</summary>
    private sealed class Keying : Hands
    {
        public override void Tap(PlayRoom play, Entity thing)
        {
            FocusOn(play, thing);
            play.H.Key(NavKey.Press);
        }

        public override void Carry(PlayRoom play, Entity thing, Entity target)
        {
            FocusOn(play, thing);
            play.H.Key(NavKey.Press);
            Assert.NotNull(ClickCarry.Instance!.Carried);
            var navigator = FocusNavigator.Instance!;
            for (var i = 0; i < 200 && navigator.Focused != target; i++)
                play.H.Key(NavKey.Next);
            Assert.Same(target, navigator.Focused);
            play.H.Key(NavKey.Press);
        }

        /// <summary>Tabs until the ring rests on the thing; only what a press would reach is ever on the way.</summary>
        public static void FocusOn(PlayRoom play, Entity thing)
        {
            var navigator = FocusNavigator.Instance!;
            if (!navigator.Shown)
                play.H.Key(NavKey.Next);
            for (var i = 0; i < 3 * navigator.Targets.Count + 3 && navigator.Focused != thing; i++)
                play.H.Key(NavKey.Next);
            Assert.Same(thing, navigator.Focused);
        }
    }
}
