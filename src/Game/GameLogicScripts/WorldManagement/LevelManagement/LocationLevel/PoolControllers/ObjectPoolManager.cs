using System.Numerics;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.LevelManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PoolControllers;

/// <summary>
/// The location's pools of small objects that come and go often, one first-in-first-out queue per object
/// template name. The pool owns only what lies in its queues, parked under its root; it saves nothing and
/// goes away with the location's scene.
/// </summary>
public sealed class ObjectPoolManager : LevelLogicController
{
    public const string PoolRootName = "PoolRoot";

    private readonly Dictionary<string, Queue<IPoolable>> _queues = new(StringComparer.Ordinal);

    public GameObject? PoolRoot { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        PoolRoot = new GameObject(PoolRootName);
        PoolRoot.Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>The oldest pooled object of the name, unparented; none when the name's queue is empty, the signal to make a new one.</summary>
    public T? TakeFromPool<T>(string templateName) where T : class, IPoolable
    {
        if (!_queues.TryGetValue(templateName, out var queue) || queue.Count == 0)
        {
            return null;
        }

        var pooled = queue.Dequeue();
        pooled.SetParent(null);
        pooled.OnTakenFromPool();
        return pooled as T;
    }

    /// <summary>A new object of the template; the pool first hears of it when it is returned.</summary>
    public T? SpawnNew<T>(string templateName) where T : class, IPoolable
    {
        var made = ResourcePathsManager.InstantiateTemplate(templateName)?.GetComponent<T>();
        if (made is null)
        {
            return null;
        }

        made.OnCreated();
        made.SetParent(null);
        made.OnTakenFromPool();
        return made;
    }

    /// <summary>Parks the object under the pool's root; one already queued under the name is left as it is.</summary>
    public void ReturnToPool(string templateName, IPoolable pooled)
    {
        ArgumentNullException.ThrowIfNull(pooled);
        if (!_queues.TryGetValue(templateName, out var queue))
        {
            queue = new Queue<IPoolable>();
            _queues[templateName] = queue;
        }

        if (queue.Contains(pooled))
        {
            return;
        }

        pooled.SetParent(PoolRoot?.Transform);
        pooled.OnReturnedToPool();
        queue.Enqueue(pooled);
    }
}
