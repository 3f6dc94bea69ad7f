/*
 * Keeps the engine's timed sequences and its calls by method name, and moves both forward from the
 * frame loop. Start runs a routine up to its first wait and lists it only if Step returns true.
 * Engine.Frame then calls Resume twice, after the updates and again after drawing, and only the
 * first of these runs the timers. Both walks go over a copy of the list, because the code they
 * call may start, stop or cancel entries. A stopped sequence stays listed until a Resume pass
 * sweeps it out.
 */
using System.Collections;

namespace Quillmere.Platform;

/// <summary>Runs every live timed sequence and repeating call of the engine.</summary>
public sealed class SequenceScheduler
{
    private readonly List<Sequence> _running = new();
    /// <summary>
    /// Scratch copy reused by each pass and grown at need; slots are nulled as they are read so it
    /// does not keep finished sequences alive.
    /// </summary>
    private Sequence[] _walk = new Sequence[64];
    private readonly List<Timer> _timers = new();
    private Timer[] _timerWalk = new Timer[16];
    private readonly Clock _clock;

    internal SequenceScheduler(Clock clock) => _clock = clock;

    public int RunningCount
    {
        get
        {
            var n = 0;
            // Stopped sequences may still be listed until the next sweep, so the list's own count
            // could be too high.
            foreach (var s in _running)
                if (!s.IsDone)
                    n++;
            return n;
        }
    }

    public int TimerCount => _timers.Count;

    /// <summary>"Owner type.name" of every live sequence (for checks and diagnostics; it allocates).</summary>
    public List<string> RunningNames() =>
        _running.Where(static s => !s.IsDone).Select(static s => $"{s.Owner.GetType().Name}.{s.Name ?? "?"}").Order(StringComparer.Ordinal).ToList();

    internal Sequence Start(Behaviour owner, IEnumerator routine, string? name)
    {
        var seq = new Sequence(owner, routine, name ?? MethodOf(routine));
        if (!owner.Entity.ActiveInHierarchy || owner.Entity.IsDestroyed)
        {
            Log.Warning($"Sequence {name ?? routine.GetType().Name} not started: '{owner.Entity.Path}' is inactive.");
            // The caller still gets a sequence object back, already stopped, rather than null.
            seq.Stop();
            return seq;
        }
        if (seq.Step(_clock.TimeAsDouble))
            _running.Add(seq);
        return seq;
    }

    /// <summary>The iterator method a routine came from ("&lt;FadeInHint&gt;d__12" is FadeInHint's), so a sequence
    /// started from its enumerator is named as one started by name is.</summary>
    internal static string? MethodOf(IEnumerator routine)
    {
        var type = routine.GetType().Name;
        var end = type.IndexOf('>');
        // For "<FadeInHint>d__12" the '>' is at index 11, so [1..11] gives the name; "<>c" has it
        // at index 1 and gives null.
        return type.StartsWith('<') && end > 1 ? type[1..end] : null;
    }

    internal void StopByName(Behaviour owner, string name)
    {
        foreach (var s in _running)
            if (s.Owner == owner && s.Name == name)
                s.Stop();
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var s in _running)
            if (s.Owner == owner)
                s.Stop();
    }

    internal void StopAllOf(Entity entity)
    {
        foreach (var s in _running)
            if (s.Owner.IsAttached && s.Owner.Entity == entity)
                s.Stop();
        for (var i = _timers.Count - 1; i >= 0; i--)
            if (_timers[i].Owner.Entity == entity)
                _timers.RemoveAt(i);
    }

    /// <summary>The sequence pass: resumes every sequence whose wait is over. New runs wait for the next pass.</summary>
    internal void Resume(bool endOfFrame)
    {
        var count = _running.Count;
        if (_walk.Length < count)
            _walk = new Sequence[Math.Max(count, _walk.Length * 2)];
        _running.CopyTo(_walk);
        var now = _clock.TimeAsDouble;
        for (var i = 0; i < count; i++)
        {
            var s = _walk[i];
            _walk[i] = null!;
            // Checked at its turn, not when copied, so a sequence stopped by an earlier one in
            // this pass does not step.
            if (s.IsDone || !s.Ready(now, endOfFrame))
                continue;
            // An inactive object ends its sequence for good instead of pausing it, but only once
            // the wait is over. Enabled is not looked at, so a disabled behaviour's sequences go
            // on.
            if (!s.Owner.IsAttached || !s.Owner.Entity.ActiveInHierarchy)
            {
                s.Stop();
                continue;
            }
            s.WaitingFor = null;
            s.Step(now);
        }
        _running.RemoveAll(static s => s.IsDone);
        if (!endOfFrame)
            RunTimers(now);
    }

    // ---- repeating calls ----
    private sealed class Timer
    {
        public required Behaviour Owner;
        public required string Method;
        /// <summary>
        /// Game time, so a timer does not come nearer while the clock is frozen.
        /// </summary>
        public double Due;
        public float Period;
        public bool Cancelled;
    }

    internal void AddTimer(Behaviour owner, string method, float delay, float period) =>
        _timers.Add(new Timer { Owner = owner, Method = method, Due = _clock.TimeAsDouble + delay, Period = period });

    internal void CancelTimers(Behaviour owner, string? method)
    {
        // The flag matters as well as the removal: RunTimers walks a copy and would otherwise
        // still call a timer cancelled during its pass.
        foreach (var t in _timers)
            if (t.Owner == owner && (method == null || t.Method == method))
                t.Cancelled = true;
        _timers.RemoveAll(static t => t.Cancelled);
    }

    internal bool HasTimer(Behaviour owner, string method)
    {
        foreach (var t in _timers)
            if (t.Owner == owner && t.Method == method && !t.Cancelled)
                return true;
        return false;
    }

    private void RunTimers(double now)
    {
        var count = _timers.Count;
        if (count == 0)
            return;
        if (_timerWalk.Length < count)
            _timerWalk = new Timer[Math.Max(count, _timerWalk.Length * 2)];
        _timers.CopyTo(_timerWalk);
        for (var i = 0; i < count; i++)
        {
            var t = _timerWalk[i];
            _timerWalk[i] = null!;
            // The small tolerance keeps rounding in the summed time from delaying a call by a
            // frame.
            if (t.Cancelled || now < t.Due - 1e-9)
                continue;
            // Counted from the due time, not from now, so lateness does not add up: due 2.0,
            // period 0.5, run at 2.03 gives 2.5. Each timer fires at most once a pass. A period of
            // zero or less, such as Invoke's -1, means a single call.
            if (t.Period > 0)
                t.Due += t.Period;
            else
                t.Cancelled = true;
            // The timer has already moved on, so a call that falls due while the object is
            // inactive is dropped, not postponed.
            if (t.Owner.IsActiveAndEnabled || (t.Owner.IsAttached && t.Owner.Entity.ActiveInHierarchy))
                Messages.Send(t.Owner, t.Method);
        }
        _timers.RemoveAll(static t => t.Cancelled);
    }

    internal void Clear()
    {
        foreach (var s in _running)
            s.Stop();
        _running.Clear();
        _timers.Clear();
    }
}
