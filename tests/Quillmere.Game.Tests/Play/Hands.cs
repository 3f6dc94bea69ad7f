using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Tests.Play;

/// <summary>How a player moves things: holding the button down (a drag), or with click to carry (a click
/// takes it up, a click lets go). Taps are taps either way.</summary>
internal abstract class Hands
{
    public static readonly Hands Drag = new Dragging();
    public static readonly Hands Click = new Clicking();

    /// <summary>Takes the thing to the target and lets go there.</summary>
    public abstract void Carry(PlayRoom play, Entity thing, Vector2 target);

    public virtual void Tap(PlayRoom play, Entity thing) => play.H.Tap(PlayRoom.At(thing));

    private sealed class Dragging : Hands
    {
        public override void Carry(PlayRoom play, Entity thing, Vector2 target) => play.Drag(thing, target);
    }

    private sealed class Clicking : Hands
    {
        public override void Carry(PlayRoom play, Entity thing, Vector2 target)
        {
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
}
