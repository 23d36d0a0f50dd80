namespace Engine.Core;

/// <summary>
/// A node of the scene graph: a name, an active flag, a layer, a tag, a transform and an ordered list of components.
/// </summary>
public sealed class GameObject
{
    public const int LayerCount = 32;

    /// <summary>
    /// Goes up whenever any object anywhere is switched on or off, hidden from the cameras or shown, or
    /// re-parented: a cached <see cref="ActiveInHierarchy"/> holds while it stands, so the renderers of a steady scene are not
    /// walked up to their roots every frame.
    /// </summary>
    private static long _hierarchyVersion;

    private readonly List<Component> _components = [];
    private int _layer;
    private long _activeVersion = -1;
    private bool _activeInHierarchy;
    private long _drawnVersion = -1;
    private bool _drawnInHierarchy;
    private bool _hiddenFromCameras;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        Transform = new Transform(this);
        SceneObjects.Register(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy
    {
        get
        {
            if (_activeVersion != _hierarchyVersion)
            {
                _activeInHierarchy = ActiveSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
                _activeVersion = _hierarchyVersion;
            }

            return _activeInHierarchy;
        }
    }

    /// <summary>
    /// Keeps the object and everything below it out of every camera's picture while it stays active: its
    /// colliders, lights and behaviour go on as before. An object moved elsewhere is drawn again.
    /// </summary>
    public bool HiddenFromCameras
    {
        get => _hiddenFromCameras;
        set
        {
            if (_hiddenFromCameras != value)
            {
                _hiddenFromCameras = value;
                _hierarchyVersion++;
            }
        }
    }

    /// <summary>Active and not hidden from the cameras, nor below an object that is either; cached as <see cref="ActiveInHierarchy"/> is.</summary>
    public bool DrawnInHierarchy
    {
        get
        {
            if (_drawnVersion != _hierarchyVersion)
            {
                _drawnInHierarchy = ActiveSelf && !_hiddenFromCameras && (Transform.Parent?.GameObject.DrawnInHierarchy ?? true);
                _drawnVersion = _hierarchyVersion;
            }

            return _drawnInHierarchy;
        }
    }

    /// <summary>Objects that survive loading another scene.</summary>
    public bool PersistsAcrossScenes { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Set when destruction has been asked for; the object goes at the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or >= LayerCount)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is a number from 0 to 31.");
            }

            _layer = value;
        }
    }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// Goes up whenever this object or one below it is switched on or off, re-parented, destroyed, or gains,
    /// loses, enables or disables a component, so what caches a tree's contents knows when to look again.
    /// </summary>
    public int TreeVersion { get; private set; }

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
        {
            return;
        }

        ActiveSelf = active;
        HierarchyChanged();
        MarkTreeChanged();
    }

    /// <summary>Forgets every object's cached <see cref="ActiveInHierarchy"/>: an object was switched or moved to another parent.</summary>
    internal static void HierarchyChanged() => _hierarchyVersion++;

    /// <summary>Counts a change of this object's tree, for it and every object above it.</summary>
    public void MarkTreeChanged()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            t.GameObject.TreeVersion++;
        }
    }

    /// <summary>Keeps this root object alive when another scene is loaded as the only scene.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        PersistsAcrossScenes = true;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed object '{Name}'.");
        }

        component.Attach(this);
        _components.Add(component);
        MarkTreeChanged();
        component.NotifyAdded();
        return component;
    }

    /// <summary>The first component, in the order they were added, that is a <typeparamref name="T"/> (a class or an interface).</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (!component.IsDestroyed && component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found;
    }

    /// <summary>Searches this object first, then its children depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Searches this object first, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var current = Transform; current is not null; current = current.Parent)
        {
            var obj = current.GameObject;
            if (!includeInactive && !obj.ActiveInHierarchy)
            {
                continue;
            }

            var found = obj.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        MarkTreeChanged();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        MarkTreeChanged();
        foreach (var component in _components)
        {
            component.MarkDestroyed();
        }
    }

    private void CollectOwn<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (!component.IsDestroyed && component is T match)
            {
                found.Add(match);
            }
        }
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        CollectOwn(found);
        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(found, includeInactive);
        }
    }
}
