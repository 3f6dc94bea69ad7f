/*
 * Forms the scene tree and turns each object's local transform into world values. An entity stores
 * position, rotation and scale relative to its parent, and world values are computed on each read
 * by walking up the parents, so nothing has to be refreshed after a move. Activity works the other
 * way: ActiveInHierarchy is stored, and RefreshActive pushes a change down to components and
 * children after SetActive or SetParent. The constructor registers with the running Engine, which
 * is also told of tree changes and new components, and which carries out Destroy later.
 */
using System.Numerics;

namespace Quillmere.Platform;

/// <summary>A named object in the scene tree: transform, children, components.</summary>
public sealed class Entity
{
    private readonly List<Entity> _children = new();
    private readonly List<Component> _components = new();
    private Entity? _parent;
    private bool _activeSelf = true;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;

    public Entity(string name, Entity? parent = null)
    {
        Name = name;
        Engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        Id = Engine.NextEntityId();
        // Registered as a root first; SetParent below needs Engine to be set. With keepWorld false
        // the entity starts at its parent's origin and takes over the parent's activity.
        Engine.Register(this);
        if (parent != null)
            SetParent(parent, false);
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public long Id { get; }
    public bool SurvivesLoads { get; private set; }
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyPending { get; set; }
    /// <summary>
    /// Depth-first number assigned by Engine.RenumberTree; out of date between a tree change and
    /// the next renumbering.
    /// </summary>
    internal int TreeOrder { get; set; }

    public Entity? Parent => _parent;
    public ListView<Entity> Children => new(_children);
    public ListView<Component> Components => new(_components);
    public int ChildCount => _children.Count;
    public Entity GetChild(int index) => _children[index];
    /// <summary>
    /// Searches the parent's list, so the cost grows with the number of siblings. Roots report 0.
    /// </summary>
    public int SiblingIndex => _parent == null ? 0 : _parent._children.IndexOf(this);

    /// <summary>
    /// Points at the RectTransform added last, if there is one.
    /// </summary>
    public RectTransform? Rect { get; internal set; }

    // ---- activity ----
    public bool ActiveSelf => _activeSelf;
    /// <summary>
    /// Starts true to match a new root that is active itself; from then on RefreshActive changes
    /// it.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public void SetActive(bool value)
    {
        if (_activeSelf == value)
            return;
        _activeSelf = value;
        // Under an inactive parent only ActiveSelf changes: the refresh finds the same result and
        // sends nothing.
        RefreshActive();
    }

    private void RefreshActive()
    {
        var now = _activeSelf && (_parent == null || _parent.ActiveInHierarchy) && !IsDestroyed;
        // Stopping here also spares the subtree, since children depend only on this value and
        // their own flag.
        if (now == ActiveInHierarchy)
            return;
        // Must be stored before the loops below, because children read it from their parent.
        ActiveInHierarchy = now;
        // Turning inactive ends the entity's sequences; turning active again does not restart them
        // here.
        if (!now)
            Engine.Sequences.StopAllOf(this);
        // Walked by index because a handler may add components, which would break a foreach.
        for (var i = 0; i < _components.Count; i++)
            _components[i].HierarchyActiveChanged(now);
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshActive();
    }

    public void MarkSurvivesLoads()
    {
        // Marks from the root down, because a scene load decides by roots only: marking just this
        // entity would not save it from its root's destruction.
        var root = this;
        while (root._parent != null)
            root = root._parent;
        root.MarkTree(true);
    }

    private void MarkTree(bool value)
    {
        SurvivesLoads = value;
        foreach (var c in _children)
            c.MarkTree(value);
    }

    // ---- tree ----
    public void SetParent(Entity? parent, bool keepWorld = true)
    {
        // The same parent again is ignored, so this does not move the entity among its siblings.
        if (parent == _parent)
            return;
        // Starts at the new parent itself, so parenting an entity to itself is caught too. A cycle
        // would make every walk up the parents endless.
        for (var p = parent; p != null; p = p._parent)
            if (p == this)
                throw new InvalidOperationException("An entity cannot become its own descendant.");
        // Read before the links change, as these values depend on the old parents.
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        // The moved subtree takes the new parent's flag; detaching to the root level keeps the one
        // it had.
        if (parent != null && parent.SurvivesLoads != SurvivesLoads)
            MarkTree(parent.SurvivesLoads);
        if (keepWorld)
        {
            // The setters convert through the new parent, so they run after it is linked.
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            // Divides per axis: a world scale of 2 under a parent scale of 4 becomes a local 0.5.
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        Engine.TreeChanged();
        RefreshActive();
    }

    /// <summary>
    /// A parent flattened to zero on an axis gives 0 there instead of infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => b == 0 ? 0 : a / b;

    public void SetSiblingIndex(int index)
    {
        if (_parent == null)
            return;
        // Removed first, so the clamp uses the count without this entity: among four siblings, any
        // index from 3 up means last.
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        Engine.TreeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Child lookup by name or slash path; sees inactive children too.</summary>
    public Entity? Child(string path)
    {
        var node = this;
        var start = 0;
        // After the last segment start is path.Length + 1, which ends the loop. For "a/b" it goes
        // 0, 2, 4. A trailing slash adds one more search, for a child with an empty name.
        while (node != null && start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
                end = path.Length;
            var seg = path.AsSpan(start, end - start);
            Entity? next = null;
            foreach (var c in node._children)
                if (!c.IsDestroyed && seg.SequenceEqual(c.Name))
                {
                    // The first child with the name is followed; a same-named sibling is not tried
                    // if the rest of the path fails.
                    next = c;
                    break;
                }
            node = next;
            start = end + 1;
        }
        return node;
    }

    public string Path => _parent == null ? Name : _parent.Path + "/" + Name;

    /// <summary>Finds an active entity by name, or by a slash path whose first name can sit anywhere.</summary>
    public static Entity? Find(string path) => Engine.Current?.Find(path);

    public static Entity? FindWithTag(string tag) => Engine.Current?.FindWithTag(tag);

    public static List<Entity> FindAllWithTag(string tag) => Engine.Current?.FindAllWithTag(tag) ?? new();

    public void Destroy() => Engine.Destroy(this);

    public static void Destroy(Entity? e) => e?.Destroy();

    // ---- components ----
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(Action<T> init) where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        // Runs while the component is attached but not yet listed or registered, so fields set
        // here are ready before its creation step.
        init(c);
        AddAttached(c);
        return c;
    }

    public T Add<T>(T c) where T : Component
    {
        c.Attach(this);
        AddAttached(c);
        return c;
    }

    private void AddAttached(Component c)
    {
        // Listed before the engine hears of it, as ComponentAdded may run the creation step at
        // once.
        _components.Add(c);
        if (c is RectTransform rt)
            Rect = rt;
        Engine.ComponentAdded(c);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    public T? Get<T>() where T : class
    {
        // Matches derived types and interfaces too; the component added first wins.
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T t)
                return t;
        return null;
    }

    public T GetRequired<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        // Searches depth first, this entity before its children. Unless includeInactive is set, an
        // inactive entity hides its whole subtree.
        var own = Get<T>();
        if (own != null)
            return own;
        foreach (var c in _children)
        {
            var f = c.GetInChildren<T>(includeInactive);
            if (f != null)
                return f;
        }
        return null;
    }

    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return;
        // Results are appended; the caller's list is not cleared.
        foreach (var comp in _components)
            if (comp is T t)
                into.Add(t);
        foreach (var c in _children)
            c.GetAllInChildren(into, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        // Starts with this entity itself and ignores activity.
        for (var e = this; e != null; e = e._parent)
        {
            var t = e.Get<T>();
            if (t != null)
                return t;
        }
        return null;
    }

    // ---- messages ----
    /// <summary>Calls the method of that name on every component; no receiver is fine.</summary>
    public void SendMessage(string method) => Messages.Send(this, method, null, false);

    public void SendMessage(string method, object? arg) => Messages.Send(this, method, arg, true);

    // ---- transform ----
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; }
    }

    public float LocalRotation
    {
        get => NormalizeAngle(_localRotation);
        // Stored as given and normalised on reading: 450 reads back as 90.
        set => _localRotation = value;
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>Local-to-world as a 2D affine matrix (depth carried separately).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            // Vectors multiply from the left, so the local matrix comes first and each ancestor is
            // applied after it.
            for (var p = _parent; p != null; p = p._parent)
                m *= p.LocalMatrix;
            return m;
        }
    }

    /// <summary>
    /// Scale, then rotation, then translation. With scale 2, rotation 90 and position (10, 0), the
    /// point (1, 0) goes to (2, 0), (0, 2) and finally (10, 2).
    /// </summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
        * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);

    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix);
            return new Vector3(p.X, p.Y, WorldZ);
        }
        set
        {
            if (_parent == null)
            {
                _localPosition = value;
                return;
            }
            Matrix3x2.Invert(_parent.WorldMatrix, out var inv);
            // X and Y go through the parent's inverse matrix. Depth is a plain sum up the tree, so
            // the parent's depth is just subtracted.
            var p = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            _localPosition = new Vector3(p.X, p.Y, value.Z - _parent.WorldZ);
        }
    }

    private float WorldZ => _localPosition.Z + (_parent?.WorldZ ?? 0);

    public float Rotation
    {
        get
        {
            var r = _localRotation;
            for (var p = _parent; p != null; p = p._parent)
                r += p._localRotation;
            return NormalizeAngle(r);
        }
        // Under a parent at 350, a world rotation of 10 gives -340, stored as 20.
        set => _localRotation = NormalizeAngle(value - (_parent?.Rotation ?? 0));
    }

    public Vector3 LossyScale
    {
        get
        {
            // Multiplies scales axis by axis and leaves rotation out, so a rotated child under an
            // unevenly scaled parent is only approximated.
            var s = _localScale;
            for (var p = _parent; p != null; p = p._parent)
                s *= p._localScale;
            return s;
        }
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    /// <summary>Angles read back in [0, 360), as the rotation of a transform does.</summary>
    public static float NormalizeAngle(float a)
    {
        // The remainder keeps its sign: 725 becomes 5, while -90 stays -90 and is lifted to 270.
        a %= 360f;
        if (a < 0)
            a += 360f;
        // A tiny negative angle plus 360 can round to exactly 360, which would fall outside the
        // range.
        return a >= 360f ? 0 : a;
    }

    public override string ToString() => Path;
}
