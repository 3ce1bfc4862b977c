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
    }

    public World World { get; }
    public string Name { get; set; }

    /// <summary>Local position in design units (x right, y up, z unused for drawing).</summary>
    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;
    /// <summary>Rotation about z in degrees; any value, including past 360.</summary>
    public float RotationZ { get; set; }
    /// <summary>Draw depth: larger draws later (on top). Children inherit nothing; each sets its own.</summary>
    public int Depth { get; set; }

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

    /// <summary>The transform from this object's local space to world (design) space.</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
                        * Matrix3x2.CreateRotation(RotationZ * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);
            return _parent == null ? local : local * _parent.LocalToWorld;
        }
    }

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
