/*
 * Plays one keyframed clip at a time, writing its sampled values to the entity and its children.
 * Enabling enters the default state; after that OnUpdate looks for a transition, advances the
 * time, applies the pose, sends the clip's events and looks for a transition again. Enter is the
 * one way into a state, whether from a transition, Play or enabling, and it restarts the time at
 * 0. States are keyed by clip name, so a state must be added before anything enters it.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>Named states playing clips; triggers and bools move between them; clip events call methods by name.</summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimationClip> _states = new();
    private readonly List<Transition> _transitions = new();
    /// <summary>
    /// A trigger stays set until a transition uses it, ResetTrigger removes it or the animator is
    /// enabled again.
    /// </summary>
    private readonly HashSet<string> _triggers = new();
    private readonly Dictionary<string, bool> _bools = new();
    /// <summary>
    /// Children already found by path, so tracks need not search for them on each frame.
    /// </summary>
    private readonly Dictionary<string, Entity?> _targets = new();
    private float _time;

    public string DefaultState { get; set; } = "";
    public string CurrentState { get; private set; } = "";
    public float Speed { get; set; } = 1f;

    /// <summary>A way from one state (null: any state) to another: on a trigger, a bool, or at the end of the clip.</summary>
    public sealed record Transition(string? From, string To, string? Trigger = null, string? Bool = null, bool BoolValue = true, bool AtEnd = false);

    /// <summary>
    /// The first clip added becomes the default until one is marked as such. If the animator was
    /// enabled before it had any state, OnEnable had nothing to enter, so the default starts here.
    /// Once a state is playing, adding another does not interrupt it.
    /// </summary>
    public Animator State(AnimationClip clip, bool isDefault = false)
    {
        _states[clip.Name] = clip;
        if (isDefault || DefaultState.Length == 0)
            DefaultState = clip.Name;
        if (CurrentState.Length == 0 && IsAttached && IsActiveAndEnabled && clip.Name == DefaultState)
            Enter(DefaultState);
        return this;
    }

    /// <summary>
    /// Order matters: the first transition that applies wins. A trigger takes precedence over a
    /// bool, and a bool over atEnd, within one transition; the lesser conditions are then ignored.
    /// </summary>
    public Animator On(string? from, string to, string? trigger = null, string? boolName = null, bool boolValue = true, bool atEnd = false)
    {
        _transitions.Add(new Transition(from, to, trigger, boolName, boolValue, atEnd));
        return this;
    }

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public void SetBool(string name, bool value) => _bools[name] = value;

    /// <summary>
    /// A bool never set reads as false, so a transition waiting for false can go before any
    /// SetBool.
    /// </summary>
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    /// <summary>Length in seconds of the clip of the current state.</summary>
    public float CurrentStateLength => _states.TryGetValue(CurrentState, out var c) ? c.Length : 0;

    public float StateTime => _time;

    /// <summary>
    /// Goes above 1 once a clip that does not loop has ended, because its time keeps running. An
    /// empty or missing clip reads 1, as if finished.
    /// </summary>
    public float NormalizedTime => CurrentStateLength <= 0 ? 1 : _time / CurrentStateLength;

    public bool IsInState(string name) => CurrentState == name;

    /// <summary>
    /// Restarts the state even if it is already playing; an unknown name only logs and leaves the
    /// current state alone.
    /// </summary>
    public void Play(string state)
    {
        if (!_states.ContainsKey(state))
        {
            Log.Warning($"Animator on '{Entity.Path}' has no state '{state}'.");
            return;
        }
        Enter(state);
    }

    protected override void OnEnable()
    {
        // Coming back on starts over from the first state, with no leftover triggers.
        _triggers.Clear();
        if (DefaultState.Length > 0)
            Enter(DefaultState);
    }

    private void Enter(string state)
    {
        CurrentState = state;
        _time = 0;
        // The first pose is in place before any event method runs. The window from -1 to 0 lets
        // events at time 0 fire.
        Apply(_states[state], 0);
        FireEvents(_states[state], -1, 0);
    }

    protected override void OnUpdate()
    {
        if (!_states.TryGetValue(CurrentState, out var clip))
            return;
        // Checked before time moves, so a trigger set since the last update acts without another
        // step of the old clip. At-end transitions wait for the check below.
        if (TryTransition(clip, false))
            return;
        var before = _time;
        _time += Clock.Delta * Speed;
        if (clip.Loop && clip.Length > 0 && _time > clip.Length)
        {
            // Finishes the old lap before wrapping. With length 1, going from 0.95 to 1.05 fires
            // events after 0.95 up to 1, wraps to 0.05, then fires from time 0 up to 0.05, as -1
            // lets time 0 in.
            FireEvents(clip, before, clip.Length);
            _time %= clip.Length;
            before = -1;
        }
        // Clamped so a clip that does not loop holds its last pose.
        Apply(clip, Math.Min(_time, clip.Length));
        FireEvents(clip, before, _time);
        // An event method may have changed the state, destroyed the entity or switched it off; the
        // old clip must then not cause a transition. A looping clip never counts as ended.
        if (CurrentState == clip.Name && !IsDestroyed && Entity.ActiveInHierarchy)
            TryTransition(clip, !clip.Loop && _time >= clip.Length);
    }

    private bool TryTransition(AnimationClip clip, bool ended)
    {
        foreach (var t in _transitions)
        {
            if (t.From != null && t.From != clip.Name)
                continue;
            // Without this, an any-state transition with no trigger would restart its own target
            // on each update. A trigger is used up, so it may restart the current state.
            if (t.From == null && t.To == clip.Name && t.Trigger == null)
                continue;
            bool go;
            if (t.Trigger != null)
                go = _triggers.Contains(t.Trigger);
            else if (t.Bool != null)
                go = GetBool(t.Bool) == t.BoolValue && t.To != clip.Name;
            else
                go = t.AtEnd && ended;
            if (!go)
                continue;
            // Only the trigger that caused the move is removed; others stay set for the next
            // state.
            if (t.Trigger != null)
                _triggers.Remove(t.Trigger);
            Enter(t.To);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Excludes the start and includes the end, so an event on the boundary between two frames
    /// fires once. Events go out in the order they were added, not by time.
    /// </summary>
    private void FireEvents(AnimationClip clip, float after, float upTo)
    {
        foreach (var (time, method) in clip.Events)
            if (time > after && time <= upTo)
            {
                // An earlier event method may have destroyed or hidden the entity; the remaining
                // events are then dropped.
                if (IsDestroyed || !Entity.ActiveInHierarchy)
                    return;
                Entity.SendMessage(method);
            }
    }

    private void Apply(AnimationClip clip, float t)
    {
        var calm = Motion.Reduced;
        foreach (var track in clip.Tracks)
        {
            var target = Target(track.Path);
            if (target == null)
                continue;
            var v = track.Sample(t, calm);
            // Read afresh for each track, so an X track and a Y track on the same target keep each
            // other's result.
            var p = target.LocalPosition;
            var s = target.LocalScale;
            switch (track.Property)
            {
                case AnimProperty.PositionX:
                    // A target with a rect is moved by its anchored position, so keys there are in
                    // layout units relative to the anchor.
                    if (target.Rect is { } rx)
                        rx.AnchoredPosition = new Vector2(v, rx.AnchoredPosition.Y);
                    else
                        target.LocalPosition = p with { X = v };
                    break;
                case AnimProperty.PositionY:
                    if (target.Rect is { } ry)
                        ry.AnchoredPosition = new Vector2(ry.AnchoredPosition.X, v);
                    else
                        target.LocalPosition = p with { Y = v };
                    break;
                case AnimProperty.Scale:
                    target.LocalScale = new Vector3(v, v, s.Z);
                    break;
                case AnimProperty.ScaleX:
                    target.LocalScale = s with { X = v };
                    break;
                case AnimProperty.ScaleY:
                    target.LocalScale = s with { Y = v };
                    break;
                case AnimProperty.Rotation:
                    target.LocalRotation = v;
                    break;
                case AnimProperty.Alpha:
                    if (target.Get<CanvasGroup>() is { } g)
                        g.Alpha = v;
                    else if (target.Get<Renderable>() is { } r)
                        r.Color = r.Color.WithAlpha(v);
                    break;
                case AnimProperty.Active:
                    target.SetActive(v > 0.5f);
                    break;
            }
        }
    }

    private Entity? Target(string path)
    {
        if (path.Length == 0)
            return Entity;
        // A failed search is repeated next time, so a child created later, or one replacing a
        // destroyed child, is still found.
        if (!_targets.TryGetValue(path, out var e) || e == null || e.IsDestroyed)
            _targets[path] = e = Entity.Child(path);
        return e;
    }
}
