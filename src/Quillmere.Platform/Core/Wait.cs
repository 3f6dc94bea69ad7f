/*
 * Supplies the values a sequence yields to pause; Sequence matches on the nested types to decide
 * when to go on.
 */
namespace Quillmere.Platform;

/// <summary>What a sequence yields to pause. Waits are cached so sequences stay allocation-free.</summary>
public abstract class Wait
{
    private static readonly Dictionary<float, Wait> SecondsCache = new();

    public static readonly Wait EndOfFrame = new EndOfFrameWait();
    public static readonly Wait NextFrame = new NextFrameWait();

    public static Wait Seconds(float seconds)
    {
        // Sequences can share one instance per duration because it holds no progress; the resume
        // time lives in the sequence. The lock guards the dictionary against concurrent callers.
        lock (SecondsCache)
        {
            if (!SecondsCache.TryGetValue(seconds, out var w))
                SecondsCache[seconds] = w = new SecondsWait(seconds);
            return w;
        }
    }

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, true);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, false);

    internal sealed class SecondsWait(float seconds) : Wait
    {
        public readonly float Duration = seconds;
    }

    internal sealed class EndOfFrameWait : Wait;

    internal sealed class NextFrameWait : Wait;

    internal sealed class ConditionWait(Func<bool> condition, bool whileTrue) : Wait
    {
        /// <summary>
        /// Until passes false for whileTrue, so its wait holds as long as the condition returns
        /// false.
        /// </summary>
        public bool Holds() => condition() == whileTrue;
    }
}
