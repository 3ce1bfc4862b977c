using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>
/// A node of the scene tree: a name, an active flag, a transform (local position, scale and
/// rotation about z) relative to its parent, a draw depth and a list of components.
/// Objects belong to one <see cref="World"/> and die with their scene unless marked to survive.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private readonly List<GameObject> _children = new();
    private bool _activeSelf = true;
    private GameObject? _parent;

    internal GameObject(World world, string name, GameObject? parent)
    {
        World = world;
        Name = name;
        if (parent != null)
        {
            _parent = parent;
            parent._children.Add(this);
        }
        else
        {
            world.AddRoot(this);
        }
        SceneGeneration = world.SceneGeneration;
        world.DrawOrderChanged();
    }

    public World World { get; }
    public string Name { get; set; }

    /// <summary>Local position in design units (x right, y up, z unused for drawing).</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; _localVersion++; }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; _localVersion++; }
    }

    /// <summary>Rotation about z in degrees; any value, including past 360.</summary>
    public float RotationZ
    {
        get => _rotationZ;
        set { _rotationZ = value; _localVersion++; }
    }

    /// <summary>Draw depth: larger draws later (on top). Children inherit nothing; each sets its own.</summary>
    public int Depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            World.DrawOrderChanged();
        }
    }

    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private float _rotationZ;
    private int _depth;

    /// <summary>Kept across scene loads (set on root objects; children follow their root).</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>The scene load during which the object was made; objects of older loads go at the next load.</summary>
    internal int SceneGeneration { get; set; }

    public bool IsDestroyed { get; private set; }
    public GameObject? Parent => _parent;
    public IReadOnlyList<GameObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Active itself and every ancestor active, not destroyed. Kept from the last time it was asked
    /// until any object's active flag, parent or life changes (the world counts such changes), so
    /// the per-frame checks of many components don't walk up the tree each time.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            long version = World.HierarchyVersion;
            if (_activeVersion == version) return _activeCached;
            bool active = !IsDestroyed && _activeSelf && (_parent == null || _parent.ActiveInHierarchy);
            _activeCached = active;
            _activeVersion = version;
            return active;
        }
    }

    private bool _activeCached;
    private long _activeVersion = -1;

    public GameObject Root => _parent == null ? this : _parent.Root;

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        World.HierarchyChanged();
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) World.OnHierarchyActiveChanged(this, isActive);
    }

    public T AddComponent<T>(Action<T>? setup = null) where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setup?.Invoke(component);
        World.OnComponentAdded(component);
        return component;
    }

    /// <summary>Adds a component built by the caller (for components without a parameterless constructor).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        Attach(component);
        World.OnComponentAdded(component);
        return component;
    }

    private void Attach(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Object '{Name}' is destroyed.");
        component.Attach(this);
        _components.Add(component);
        World.DrawOrderChanged();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) yield return t;
        foreach (var child in _children)
            foreach (var t in child.GetComponentsInChildren<T>())
                yield return t;
    }

    /// <summary>Moves the object under a new parent (null makes it a root), keeping its local transform.</summary>
    public void SetParent(GameObject? parent)
    {
        if (parent == _parent || IsDestroyed) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("An object cannot be its own ancestor.");
        bool wasActive = ActiveInHierarchy;
        if (_parent != null) _parent._children.Remove(this);
        else World.RemoveRoot(this);
        _parent = parent;
        if (parent != null) parent._children.Add(this);
        else World.AddRoot(this);
        World.HierarchyChanged();
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive) World.OnHierarchyActiveChanged(this, isActive);
    }

    /// <summary>A child by name, or a descendant by a path of names separated by '/'.</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            GameObject? next = null;
            foreach (var child in current._children)
                if (!child.IsDestroyed && child.Name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first descendant (depth first) with the given name.</summary>
    public GameObject? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if (child.IsDestroyed) continue;
            if (child.Name == name) return child;
            var found = child.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    public string Path => _parent == null ? Name : _parent.Path + "/" + Name;

    /// <summary>Destroys the object, its children and their components now: routines stop, OnDestroy runs.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        bool wasActive = ActiveInHierarchy;
        if (wasActive) World.OnHierarchyActiveChanged(this, false);
        DestroyTree();
        if (_parent != null) _parent._children.Remove(this);
        else World.RemoveRoot(this);
        _parent = null;
    }

    private void DestroyTree()
    {
        foreach (var child in _children.ToArray()) child.DestroyTree();
        IsDestroyed = true;
        World.HierarchyChanged();
        foreach (var c in _components.ToArray()) c.DestroyInternal();
        _children.Clear();
    }

    /// <summary>
    /// The transform from this object's local space to world (design) space. Kept until the object's
    /// own position, scale or rotation, its parent, or any ancestor's world matrix changes: each
    /// object counts its local changes, and a child remembers which count of its parent's matrix it
    /// was built on, so asking again only walks up comparing counts.
    /// </summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return _world;
        }
    }

    private Matrix3x2 _world;
    // Moves whenever the local position, scale or rotation is set.
    private int _localVersion;
    // The local version and the parent (with its world stamp) the kept matrix was built from.
    private int _worldLocalVersion = -1;
    private GameObject? _worldParent;
    private long _worldParentStamp;
    // Moves every time the kept matrix is rebuilt, so children know theirs is stale.
    private long _worldStamp;

    private void RefreshWorld()
    {
        var parent = _parent;
        if (parent == null)
        {
            if (_worldLocalVersion == _localVersion && _worldParent == null) return;
            _world = LocalMatrix();
        }
        else
        {
            parent.RefreshWorld();
            if (_worldLocalVersion == _localVersion && _worldParent == parent && _worldParentStamp == parent._worldStamp) return;
            _world = LocalMatrix() * parent._world;
            _worldParentStamp = parent._worldStamp;
        }
        _worldParent = parent;
        _worldLocalVersion = _localVersion;
        _worldStamp++;
    }

    /// <summary>
    /// <see cref="LocalToWorld"/> worked out afresh up the parents, without the kept matrices (what
    /// the kept one must always equal).
    /// </summary>
    public Matrix3x2 WalkLocalToWorld() => _parent == null ? LocalMatrix() : LocalMatrix() * _parent.WalkLocalToWorld();

    private Matrix3x2 LocalMatrix() =>
        Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
        * Matrix3x2.CreateRotation(_rotationZ * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, LocalToWorld);
        set
        {
            if (_parent == null) { LocalPosition = new Vector3(value, LocalPosition.Z); return; }
            Matrix3x2.Invert(_parent.LocalToWorld, out var inverse);
            LocalPosition = new Vector3(Vector2.Transform(value, inverse), LocalPosition.Z);
        }
    }

    /// <summary>Product of the local scales up to the root.</summary>
    public Vector2 WorldScale
    {
        get
        {
            var s = new Vector2(LocalScale.X, LocalScale.Y);
            return _parent == null ? s : s * _parent.WorldScale;
        }
    }

    public override string ToString() => $"GameObject({Path})";
}
