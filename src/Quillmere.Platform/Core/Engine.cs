/*
 * Keeps the registries of entities and behaviours for the running game and decides when objects
 * are created, destroyed and replaced by another scene. Constructing an engine claims the static
 * Current, which every Entity needs in its own constructor. New components arrive through
 * ComponentAdded, and inside Build their creation steps wait until the outermost batch ends.
 * Destroy and RequestLoad only queue work; Frame carries it out at its end through FlushDestroys,
 * CompactRegistries and SwitchSceneIfPending, in that order. Dispose gives Current up so another
 * engine can be constructed.
 */
namespace Quillmere.Platform;

/// <summary>The running game: object tree, behaviours, scheduler, backend. One per process (or per test).</summary>
public sealed partial class Engine : IDisposable
{
    private readonly List<Entity> _entities = new();
    private readonly List<Behaviour> _behaviours = new();
    internal readonly List<Renderable> Renderables = new();
    internal readonly List<Collider2D> Colliders = new();
    /// <summary>
    /// Reused copy of _behaviours that the frame loop walks, so a behaviour added during a call
    /// cannot disturb the walk.
    /// </summary>
    private Behaviour[] _walk = new Behaviour[256];
    private readonly List<Behaviour> _pendingCreate = new();
    private readonly List<Entity> _destroyQueue = new();
    private long _nextId;
    private int _buildDepth;
    private bool _treeDirty = true;
    private string? _pendingScene;
    private bool _pendingBackground;
    /// <summary>
    /// Set once a background load has let one frame end go by; see SwitchSceneIfPending.
    /// </summary>
    private bool _backgroundStepDone;
    private bool _releaseTexturesAfterFrame;
    private string? _announceScene;

    public Engine(IBackend backend, ISettingsStore? settings = null)
    {
        if (Current != null)
            throw new InvalidOperationException("An engine is already running.");
        Current = this;
        Backend = backend;
        Clock = new Clock();
        Sequences = new SequenceScheduler(Clock);
        Settings.Store = settings ?? new InMemorySettingsStore();
        Events = new PointerDispatcher(this);
        Audio = new AudioMixer(backend);
        Scenes.ClearLoadedHandlers();
        Image.ForgetWhite();
        // No aspect range is set yet, so this is the whole window, at least 1 by 1.
        var view = Viewport(backend.Width, backend.Height);
        Screen.Reset((int)view.W, (int)view.H);
    }

    /// <summary>Narrowest and widest picture the game is shown at; the rest of the window gets bars.
    /// Null shows the game at the window's own shape.</summary>
    public (float Min, float Max)? AspectRange
    {
        get => _aspectRange;
        set
        {
            _aspectRange = value;
            // Screen is brought up to date at once, so code that reads it before the next frame
            // already sees the new shape.
            var view = Viewport(Backend.Width, Backend.Height);
            Screen.Update((int)view.W, (int)view.H);
        }
    }

    private (float Min, float Max)? _aspectRange;

    /// <summary>The part of the window the game draws in, centred, within the aspect range.</summary>
    public ScreenRect Viewport(int width, int height)
    {
        // A window reported with zero height would otherwise divide by zero below.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (_aspectRange is not { } range)
            return new ScreenRect(0, 0, width, height);
        var aspect = (float)width / height;
        if (aspect < range.Min)
        {
            // Too narrow: full width, bars above and below. With Min 0.5, a 400x1000 window
            // (aspect 0.4) gives h = 800 at y = 100.
            var h = MathF.Round(width / range.Min);
            return new ScreenRect(0, MathF.Floor((height - h) / 2), width, h);
        }
        if (aspect > range.Max)
        {
            // Too wide: full height, bars at the sides. With Max 2, a 1001x400 window gives w =
            // 800 at x = 100, so the odd pixel goes to the right bar.
            var w = MathF.Round(height * range.Max);
            return new ScreenRect(MathF.Floor((width - w) / 2), 0, w, height);
        }
        return new ScreenRect(0, 0, width, height);
    }

    public static Engine? Current { get; private set; }

    public IBackend Backend { get; }
    public Clock Clock { get; }
    public SequenceScheduler Sequences { get; }
    internal PointerDispatcher Events { get; }
    internal AudioMixer Audio { get; }
    public string CurrentScene { get; private set; } = "";
    public bool IsBuilding => _buildDepth > 0;
    public bool QuitRequested { get; private set; }
    public bool IsPaused { get; private set; }
    /// <summary>
    /// A live view, not a copy: creating an entity inside a foreach over it makes the enumerator
    /// throw.
    /// </summary>
    public ListView<Entity> Entities => new(_entities);
    public int EntityCount => _entities.Count;
    public string? PendingScene => _pendingScene;

    internal long NextEntityId() => ++_nextId;

    internal void Register(Entity e)
    {
        _entities.Add(e);
        _treeDirty = true;
    }

    internal void TreeChanged() => _treeDirty = true;

    /// <summary>
    /// Called by Entity once the component is in its list, so creation steps can already find it
    /// with Get.
    /// </summary>
    internal void ComponentAdded(Component c)
    {
        c.OnAddedToEngine();
        if (c is not Behaviour b)
            return;
        // UpdateIndex equals the behaviour's position in _behaviours; CompactRegistries restores
        // this after removals.
        b.UpdateIndex = _behaviours.Count;
        _behaviours.Add(b);
        if (IsBuilding)
            _pendingCreate.Add(b);
        else if (b.Entity.ActiveInHierarchy)
            b.CallCreate();
    }

    /// <summary>Creates objects as one batch: creation steps run when the whole tree exists.</summary>
    public void Build(Action build)
    {
        _buildDepth++;
        try
        {
            build();
        }
        finally
        {
            // Restored even when build throws, otherwise IsBuilding would stay true and later
            // behaviours would wait for a flush.
            _buildDepth--;
        }
        // Nested builds leave the flush to the outermost one, when the depth is back to 0.
        if (_buildDepth == 0)
            FlushCreates();
    }

    public T Build<T>(Func<T> build)
    {
        T result = default!;
        // When this is the outermost build, creation steps have already run by the time the result
        // is returned.
        Build(() => { result = build(); });
        return result;
    }

    private void FlushCreates()
    {
        for (var i = 0; i < _pendingCreate.Count; i++)
        {
            var b = _pendingCreate[i];
            // IsAttached comes first because Entity throws on a detached component. An earlier
            // creation step may have destroyed or deactivated this one.
            if (b.IsAttached && !b.Entity.IsDestroyed && b.Entity.ActiveInHierarchy)
                b.CallCreate();
        }
        _pendingCreate.Clear();
    }

    // ---- lookup ----
    internal Entity? Find(string path)
    {
        // Only the first name is searched for everywhere: "Shop/Panel/Buy" looks for any "Shop",
        // then follows "Panel/Buy" below it.
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? null : path[(slash + 1)..];
        // Roots first, then deeper: a name that also appears deep in a pop-up should not shadow a root.
        Entity? found = null;
        var bestDepth = int.MaxValue;
        foreach (var e in _entities)
        {
            if (e.IsDestroyed || !e.ActiveInHierarchy || e.Name != first)
                continue;
            var target = rest == null ? e : ActiveChild(e, rest);
            if (target == null)
                continue;
            var d = Depth(e);
            // Depth is that of the first name, not of the target. The strict comparison keeps the
            // earliest registered entity on a tie.
            if (d < bestDepth)
            {
                bestDepth = d;
                found = target;
                if (d == 0)
                    break;
            }
        }
        return found;
    }

    private static int Depth(Entity e)
    {
        var d = 0;
        for (var p = e.Parent; p != null; p = p.Parent)
            d++;
        return d;
    }

    private static Entity? ActiveChild(Entity from, string path)
    {
        // Child settles on the first name match, active or not, so an inactive match gives null
        // even if an active sibling shares its name.
        var c = from.Child(path);
        return c != null && c.ActiveInHierarchy ? c : null;
    }

    internal Entity? FindWithTag(string tag)
    {
        // Goes by registration order, not tree order.
        foreach (var e in _entities)
            if (!e.IsDestroyed && e.ActiveInHierarchy && e.Tag == tag)
                return e;
        return null;
    }

    internal List<Entity> FindAllWithTag(string tag)
    {
        var list = new List<Entity>();
        foreach (var e in _entities)
            if (!e.IsDestroyed && e.ActiveInHierarchy && e.Tag == tag)
                list.Add(e);
        return list;
    }

    public IEnumerable<T> AllComponents<T>() where T : class
    {
        // Runs lazily over the live list and includes inactive entities; creating an entity
        // between two steps makes the enumerator throw.
        foreach (var e in _entities)
            if (!e.IsDestroyed)
                foreach (var c in e.Components)
                    if (c is T t)
                        yield return t;
    }

    // ---- destroy ----
    internal void Destroy(Entity e)
    {
        // Repeated requests queue the entity once. It stays usable until the queue is flushed at
        // the end of the frame.
        if (e.DestroyPending || e.IsDestroyed)
            return;
        e.DestroyPending = true;
        _destroyQueue.Add(e);
    }

    private void FlushDestroys()
    {
        // Count is read on each pass, so destroys requested by destroy callbacks are carried out
        // in the same flush.
        for (var i = 0; i < _destroyQueue.Count; i++)
            DestroyNow(_destroyQueue[i]);
        _destroyQueue.Clear();
    }

    internal void DestroyNow(Entity e)
    {
        if (e.IsDestroyed)
            return;
        // Children go first and detach themselves from this entity's list, so walking backwards
        // keeps the remaining indexes valid.
        for (var i = e.ChildCount - 1; i >= 0; i--)
            DestroyNow(e.GetChild(i));
        Sequences.StopAllOf(e);
        foreach (var c in e.Components)
            if (c is Behaviour b)
            {
                // Disable precedes destroy, and each is sent only to a behaviour that had the
                // matching earlier call.
                if (b.EnabledCalled)
                    SafeCall(b, static x => x.CallDisable());
                if (b.Created)
                    SafeCall(b, static x => x.RunDestroy());
            }
        // Set after the callbacks, which therefore still see a live entity, and before detaching,
        // so that RefreshActive turns it inactive.
        e.IsDestroyed = true;
        foreach (var c in e.Components)
            c.OnRemovedFromEngine();
        if (e.Parent != null && !e.Parent.IsDestroyed)
            e.SetParent(null, false);
        _treeDirty = true;
    }

    private void CompactRegistries()
    {
        _entities.RemoveAll(static e => e.IsDestroyed);
        var removed = _behaviours.RemoveAll(static b => b.IsDestroyed);
        if (removed > 0)
            for (var i = 0; i < _behaviours.Count; i++)
                _behaviours[i].UpdateIndex = i;
    }

    // ---- scenes ----
    internal void RequestLoad(string name, bool background)
    {
        Scenes.BuilderOf(name);
        _pendingScene = name;
        _pendingBackground = background;
        // A new request replaces a waiting one and starts the background wait again.
        _backgroundStepDone = false;
    }

    /// <summary>Loads a scene now (used at start-up and by tests).</summary>
    public void LoadNow(string name)
    {
        // Looked up before anything is torn down, so an exception here leaves the old scene
        // standing.
        var build = Scenes.BuilderOf(name);
        // Cleared before the build, so a load requested while the new scene is being built
        // survives until the end of a frame.
        _pendingScene = null;
        // Only roots are tested, as their children go with them. The copy allows destroy callbacks
        // to create entities.
        foreach (var e in _entities.ToArray())
            if (e.Parent == null && !e.SurvivesLoads && !e.IsDestroyed)
                DestroyNow(e);
        // Queued entities that survive the load stay in the queue for the next flush.
        _destroyQueue.RemoveAll(static e => e.IsDestroyed);
        CompactRegistries();
        Assets.ReleaseBeforeLoad(this);
        CurrentScene = name;
        Build(build);
        _announceScene = name;
        Scenes.RaiseLoaded(name);
        _treeDirty = true;
        _releaseTexturesAfterFrame = true;
    }

    private void SwitchSceneIfPending()
    {
        if (_pendingScene == null)
            return;
        // A background load skips one frame end: requested during frame 10, it loads at the end of
        // frame 11.
        if (_pendingBackground && !_backgroundStepDone)
        {
            _backgroundStepDone = true;
            return;
        }
        LoadNow(_pendingScene);
    }

    // ---- application ----
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Settings.Store.Save();
        ForEachBehaviour(b => b.RunPause(paused));
        Audio.SetPaused(paused);
    }

    public void Quit()
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        ForEachBehaviour(static b => b.RunQuit());
        // Saved after the quit calls, so settings changed in them are kept.
        Settings.Store.Save();
    }

    private void ForEachBehaviour(Action<Behaviour> call)
    {
        // Disabled and inactive behaviours are called too, as long as they were created. The copy
        // lets a call add behaviours, and those destroyed on the way are skipped.
        foreach (var b in _behaviours.ToArray())
            if (!b.IsDestroyed && b.Created)
                SafeCall(b, call);
    }

    /// <summary>A fault in one component is logged and play goes on.</summary>
    private static void SafeCall(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception ex) when (!FailFast)
        {
            Log.Error($"{b.GetType().Name} on '{b.Entity.Path}': {ex}");
        }
    }

    /// <summary>Tests turn this on so a fault in a component fails the test at once.</summary>
    public static bool FailFast { get; set; }

    public void Dispose()
    {
        Audio.Dispose();
        Sequences.Clear();
        // Disposing this engine again after another has started must not clear the new one's
        // claim.
        if (Current == this)
            Current = null;
    }
}
