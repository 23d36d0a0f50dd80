namespace Engine.Core;

/// <summary>
/// The live objects of the running game: the root objects in creation order and the queue of objects
/// and components that go at the end of the frame.
/// </summary>
public static class SceneObjects
{
    private static readonly List<GameObject> Roots = [];
    private static readonly List<GameObject> PendingObjects = [];
    private static readonly List<Component> PendingComponents = [];

    public static IReadOnlyList<GameObject> RootObjects => Roots;

    static SceneObjects() => EngineStatics.Registry.Register(Reset);

    /// <summary>Queues the object, its children and their components for destruction at the end of the frame.</summary>
    public static void Destroy(GameObject? gameObject)
    {
        if (gameObject is null || gameObject.IsDestroyed || gameObject.IsDestroyPending)
        {
            return;
        }

        gameObject.IsDestroyPending = true;
        PendingObjects.Add(gameObject);
    }

    /// <summary>Queues one component for removal at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed || PendingComponents.Contains(component))
        {
            return;
        }

        PendingComponents.Add(component);
    }

    /// <summary>Destroys at once; for tear-down outside the frame loop.</summary>
    public static void DestroyImmediate(GameObject gameObject)
    {
        if (!gameObject.IsDestroyed)
        {
            DestroyTree(gameObject);
        }
    }

    /// <summary>Every root object that was not kept across scenes is destroyed at the end of the frame.</summary>
    public static void DestroySceneObjects()
    {
        foreach (var root in Roots.ToArray())
        {
            if (!root.PersistsAcrossScenes)
            {
                Destroy(root);
            }
        }
    }

    public static GameObject? Find(string name)
    {
        foreach (var root in Roots)
        {
            if (root.Name == name && !root.IsDestroyed)
            {
                return root;
            }

            var found = root.Transform.FindDeep(name);
            if (found is not null && !found.GameObject.IsDestroyed)
            {
                return found.GameObject;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            found.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        }

        return found;
    }

    /// <summary>Runs at the end of every frame.</summary>
    public static void FlushDestroyed()
    {
        // Destruction callbacks may queue more; keep going until the queue is empty.
        while (PendingObjects.Count > 0 || PendingComponents.Count > 0)
        {
            var components = PendingComponents.ToArray();
            PendingComponents.Clear();
            foreach (var component in components)
            {
                if (!component.IsDestroyed)
                {
                    component.MarkDestroyed();
                    if (component.IsAttached)
                    {
                        component.GameObject.RemoveComponent(component);
                    }
                }
            }

            var objects = PendingObjects.ToArray();
            PendingObjects.Clear();
            foreach (var gameObject in objects)
            {
                if (!gameObject.IsDestroyed)
                {
                    DestroyTree(gameObject);
                }
            }
        }
    }

    /// <summary>Forgets every object without calling anything; the host uses it before a new run.</summary>
    public static void Reset()
    {
        Roots.Clear();
        PendingObjects.Clear();
        PendingComponents.Clear();
    }

    /// <summary>Destroys every object now, the last created first; the host's shutdown.</summary>
    public static void DestroyAll()
    {
        for (var i = Roots.Count - 1; i >= 0; i--)
        {
            if (i < Roots.Count)
            {
                DestroyTree(Roots[i]);
            }
        }

        Reset();
    }

    internal static void Register(GameObject gameObject) => Roots.Add(gameObject);

    internal static void ParentChanged(GameObject gameObject, bool isRoot)
    {
        if (isRoot)
        {
            if (!Roots.Contains(gameObject))
            {
                Roots.Add(gameObject);
            }
        }
        else
        {
            Roots.Remove(gameObject);
        }
    }

    internal static int RootIndexOf(GameObject gameObject) => Roots.IndexOf(gameObject);

    private static void DestroyTree(GameObject gameObject)
    {
        foreach (var child in gameObject.Transform.Children.ToArray())
        {
            DestroyTree(child.GameObject);
        }

        gameObject.MarkDestroyed();
        gameObject.Transform.DetachFromParentForDestroy();
        Roots.Remove(gameObject);
    }
}
