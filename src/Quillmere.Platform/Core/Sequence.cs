/*
 * Drives a routine made of nested enumerators, kept on a stack with the innermost on top. Step
 * advances the top one until it yields something to wait for, and records that in Waiting or
 * WaitingFor. Ready then reports whether the wait has ended. The scheduler asks Ready before it
 * steps again and clears WaitingFor in between.
 */
using System.Collections;

namespace Quillmere.Platform;

/// <summary>One run of a timed sequence. Yielding it from another sequence waits for it to finish.</summary>
public sealed class Sequence
{
    internal readonly Stack<IEnumerator> Stack = new(2);
    internal double ResumeAt;
    internal Wait? Waiting;
    internal Sequence? WaitingFor;

    internal Sequence(Behaviour owner, IEnumerator routine, string? name)
    {
        Owner = owner;
        Name = name;
        Stack.Push(routine);
    }

    public Behaviour Owner { get; }
    public string? Name { get; }
    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;
        Stack.Clear();
        Waiting = null;
        WaitingFor = null;
    }

    /// <summary>Steps until the next wait or the end. Returns false when finished.</summary>
    internal bool Step(double now)
    {
        while (!IsDone && Stack.Count > 0)
        {
            var top = Stack.Peek();
            bool moved;
            moved = top.MoveNext();
            // A routine may stop its own sequence inside MoveNext. Stop has then emptied the
            // stack, so going on to Pop would throw.
            if (IsDone)
                return false;
            if (!moved)
            {
                Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case null:
                    Waiting = Wait.NextFrame;
                    return true;
                case Wait.SecondsWait s:
                    Waiting = s;
                    // The wait counts from the step's own time: yielding 0.5 seconds at time 10
                    // gives 10.5.
                    ResumeAt = now + s.Duration;
                    return true;
                case Wait w:
                    Waiting = w;
                    return true;
                case Sequence other:
                    WaitingFor = other;
                    Waiting = null;
                    return true;
                // The nested routine starts within this same call, and its parent resumes as soon
                // as it ends, so nesting alone costs no frame.
                case IEnumerator nested:
                    Stack.Push(nested);
                    continue;
                default:
                    Waiting = Wait.NextFrame;
                    return true;
            }
        }
        IsDone = true;
        return false;
    }

    /// <summary>Whether the current wait is over at this point of the frame.</summary>
    internal bool Ready(double now, bool endOfFrame)
    {
        if (WaitingFor != null)
            return !endOfFrame && WaitingFor.IsDone;
        // The second arm ends the end-of-frame pass for other waits, so conditions are evaluated
        // only in the normal pass. The small tolerance absorbs rounding in the summed times.
        return Waiting switch
        {
            Wait.EndOfFrameWait => endOfFrame,
            _ when endOfFrame => false,
            Wait.SecondsWait => now >= ResumeAt - 1e-9,
            Wait.ConditionWait c => !c.Holds(),
            _ => true,
        };
    }
}
