using System.Collections;

namespace Quillmere.Platform;

/// <summary>A component with life-cycle calls, timed sequences and repeating calls.
/// <para>The calls, in the order a behaviour gets them:</para>
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, when the behaviour is added to an active object, or when its object first
/// becomes active; for objects built in one batch (<see cref="Engine.Build(Action)"/>: a scene, a template) only
/// once the whole tree exists, so every object it looks for is there.</item>
/// <item><see cref="OnEnable"/>: right after <see cref="OnCreate"/>, and again each time the behaviour or its object
/// becomes enabled and active.</item>
/// <item><see cref="OnStart"/>: once, at the start steps of the next frame it is active and enabled (after input,
/// before the per-frame calls: <c>Core/FrameLoop.cs</c>).</item>
/// <item><see cref="OnUpdate"/>, then (after the frame's sequences and delayed calls) <see cref="OnLateUpdate"/>: every
/// frame while active and enabled, in the order the behaviours were added.</item>
/// <item><see cref="OnDisable"/>: each time it stops being enabled and active, and before <see cref="OnDestroy"/>.</item>
/// <item><see cref="OnDestroy"/>: once, when its object is destroyed (at the end of the frame), if it was created.</item>
/// </list>
/// <para><see cref="OnApplicationPause"/> comes when the window loses or regains focus, <see cref="OnApplicationQuit"/>
/// as the program quits, to every behaviour created by then.</para></summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Created;
    internal bool Started;
    /// <summary>
    /// True from just before OnEnable until just before OnDisable. It records which hook ran last,
    /// which can differ from _enabled, for instance when the entity is inactive.
    /// </summary>
    internal bool EnabledCalled;
    internal int UpdateIndex = -1;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            // Before creation only the flag changes; CallCreate reads it later and decides whether
            // OnEnable is due.
            if (!IsAttached || !Created)
                return;
            // Enabling under an inactive entity calls nothing yet; HierarchyActiveChanged calls
            // OnEnable once the entity becomes active.
            if (value && Entity.ActiveInHierarchy)
                CallEnable();
            else if (!value && EnabledCalled)
                CallDisable();
        }
    }

    public bool IsActiveAndEnabled => _enabled && IsAttached && Entity.ActiveInHierarchy && !Entity.IsDestroyed;

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>
    /// These wrappers let the rest of the assembly trigger hooks that are protected.
    /// </summary>
    internal void RunStart() => OnStart();
    internal void RunUpdate() => OnUpdate();
    internal void RunLateUpdate() => OnLateUpdate();
    internal void RunDestroy() => OnDestroy();
    internal void RunPause(bool paused) => OnApplicationPause(paused);
    internal void RunQuit() => OnApplicationQuit();

    internal void CallCreate()
    {
        if (Created)
            return;
        // Set before OnCreate so that a nested call returns at once and OnCreate can't run twice.
        Created = true;
        OnCreate();
        // OnCreate may itself switch Enabled off and on, and the setter then has already called
        // OnEnable; checking EnabledCalled prevents a second call.
        if (_enabled && Entity.ActiveInHierarchy && !EnabledCalled)
            CallEnable();
    }

    internal void CallEnable()
    {
        // The flag changes before the hook, so code inside OnEnable that disables the component
        // gets its matching OnDisable.
        EnabledCalled = true;
        OnEnable();
    }

    internal void CallDisable()
    {
        EnabledCalled = false;
        OnDisable();
    }

    internal override void HierarchyActiveChanged(bool active)
    {
        // While the engine is building, activity changes trigger no hooks here.
        if (Entity.Engine.IsBuilding)
            return;
        if (active)
        {
            // A component whose entity was inactive until now is created on first activation, and
            // CallCreate also handles its OnEnable.
            if (!Created)
                CallCreate();
            else if (_enabled && !EnabledCalled)
                CallEnable();
        }
        else if (EnabledCalled)
        {
            CallDisable();
        }
    }

    // ---- timed sequences ----
    /// <summary>Runs the sequence at once up to its first wait; later steps resume in the sequence pass.</summary>
    public Sequence StartSequence(IEnumerator routine) => Entity.Engine.Sequences.Start(this, routine, null);

    /// <summary>Starts the method of that name (returning IEnumerator) with up to two arguments.</summary>
    public Sequence? StartSequence(string method, object? arg1 = null, object? arg2 = null)
    {
        var routine = Messages.CreateRoutine(this, method, arg1, arg2);
        // No routine means nothing is started and the caller gets null. The method name is passed
        // along so StopSequence(string) can find the run.
        return routine == null ? null : Entity.Engine.Sequences.Start(this, routine, method);
    }

    /// <summary>Stops every run started under that name on this component.</summary>
    public void StopSequence(string method) => Entity.Engine.Sequences.StopByName(this, method);

    public void StopSequence(Sequence? sequence) => sequence?.Stop();

    public void StopAllSequences() => Entity.Engine.Sequences.StopAll(this);

    // ---- repeating and delayed calls ----
    public void Invoke(string method, float delay) => Entity.Engine.Sequences.AddTimer(this, method, delay, -1);

    /// <summary>
    /// Uses the same timer call as Invoke, which passes -1 in place of a period.
    /// </summary>
    public void Repeat(string method, float firstDelay, float period) =>
        Entity.Engine.Sequences.AddTimer(this, method, firstDelay, period);

    public void CancelRepeat(string method) => Entity.Engine.Sequences.CancelTimers(this, method);

    /// <summary>
    /// Passes null instead of a method name, so the cancel is not tied to one method.
    /// </summary>
    public void CancelRepeat() => Entity.Engine.Sequences.CancelTimers(this, null);

    public bool IsRepeating(string method) => Entity.Engine.Sequences.HasTimer(this, method);
}
