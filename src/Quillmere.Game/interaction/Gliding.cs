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
}
