using System.Collections;
using System.Numerics;
using Quillmere.Platform;

namespace Quillmere.Game.Interaction;

/// <summary>How items and tools glide to a point: every step closes a growing share of what is left, so the
/// move eases in as it arrives, and the last step lands on the point exactly.</summary>
internal static class Gliding
{
    // Single precision on purpose: summed ten times it lands on exactly 1.
    internal const float Step = 0.099999994f;
    internal const float StepWait = 0.02f;

    public static IEnumerator Toward(Entity entity, Vector3 target, float step = Step)
    {
        var t = 0f;
        while (t < 1f)
        {
            t += step;
            entity.Position = Vector3.Lerp(entity.Position, target, Math.Min(t, 1f));
            yield return Wait.Seconds(StepWait);
        }
    }

    internal const float ShakeSeconds = 0.3f;
    internal const float ShakeReach = 0.12f;

    /// <summary>A small head-shake where a thing was let go, "not there", before it goes home: three swings
    /// side to side that die away, ending where it started.</summary>
    public static IEnumerator Shake(Entity entity)
    {
        if (Motion.Reduced)
        {
            yield return Dip(entity, ShakeSeconds);
            yield break;
        }
        var at = entity.Position;
        var t = 0f;
        while (t < ShakeSeconds)
        {
            t = Math.Min(ShakeSeconds, t + Clock.Delta);
            var share = t / ShakeSeconds;
            entity.Position = at + new Vector3(ShakeReach * (1 - share) * MathF.Sin(share * 6 * MathF.PI), 0, 0);
            yield return Wait.EndOfFrame;
        }
        entity.Position = at;
    }

    internal const float DipAlpha = 0.45f;

    /// <summary>With less motion a shake is a short fade down and back, in the same time, so "not there" is still
    /// seen without anything moving.</summary>
    public static IEnumerator Dip(Entity entity, float seconds)
    {
        var look = entity.Get<Renderable>();
        if (look == null)
            yield break;
        var alpha = look.Color.A;
        var t = 0f;
        while (t < seconds)
        {
            t = Math.Min(seconds, t + Clock.Delta);
            look.Color = look.Color.WithAlpha(alpha * (1 - (1 - DipAlpha) * MathF.Sin(t / seconds * MathF.PI)));
            yield return Wait.EndOfFrame;
        }
        look.Color = look.Color.WithAlpha(alpha);
    }
}
