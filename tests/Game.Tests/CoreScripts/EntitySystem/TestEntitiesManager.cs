/*
 * Stands in for the level's entity manager and its view pool in tests of single entities. Nothing
 * here runs by itself: tickables are only listed, and queued destroy actions wait until the test
 * calls ProcessDestroyQueue. Views go from the pool to an entity through Take and come back
 * through Return.
 */
using CoreScripts.EntitySystem;

namespace Game.Tests.CoreScripts.EntitySystem;

/// <summary>The manager side an entity talks to, kept as plain lists so tests can see enrolment, saves and the destroy queue.</summary>
internal sealed class TestEntitiesManager : ILevelEntitiesManager, IEntityViewPool
{
    public List<ITickable> Tickables { get; } = [];

    public List<IFixedTickable> FixedTickables { get; } = [];

    public List<EntityController> Saved { get; } = [];

    public List<(EntityController Entity, Action Action)> DestroyQueue { get; } = [];

    /// <summary>View parts the pool hands out, first in first out; returned ones go to the back.</summary>
    public Queue<EntityRootViewController> PooledViews { get; } = new();

    public IEntityViewPool ViewPool => this;

    public void AddTickable(ITickable tickable)
    {
        // Enrolling twice leaves one entry, so a single removal is enough.
        if (!Tickables.Contains(tickable))
        {
            Tickables.Add(tickable);
        }
    }

    public void RemoveTickable(ITickable tickable) => Tickables.Remove(tickable);

    public void AddFixedTickable(IFixedTickable tickable)
    {
        if (!FixedTickables.Contains(tickable))
        {
            FixedTickables.Add(tickable);
        }
    }

    public void RemoveFixedTickable(IFixedTickable tickable) => FixedTickables.Remove(tickable);

    /// <summary>
    /// Repeats are kept, so a test can see an entity that registers twice.
    /// </summary>
    public void RegisterSave(EntityController entity) => Saved.Add(entity);

    public void EnqueueDestroy(EntityController entity, Action destroyAction) => DestroyQueue.Add((entity, destroyAction));

    public void ProcessDestroyQueue()
    {
        // Copied and cleared before running, so an action that queues another destroy leaves it
        // for the next call. Actions run from the newest to the oldest.
        var queue = DestroyQueue.ToArray();
        DestroyQueue.Clear();
        for (var i = queue.Length - 1; i >= 0; i--)
        {
            queue[i].Action();
        }
    }

    /// <summary>
    /// Gives null when the pool is empty; otherwise the view is already attached to the entity when
    /// it is returned.
    /// </summary>
    public EntityRootViewController? Take(EntityController entity)
    {
        if (!PooledViews.TryDequeue(out var viewPart))
        {
            return null;
        }

        viewPart.AttachTo(entity);
        return viewPart;
    }

    public void Return(EntityController entity, EntityRootViewController viewPart)
    {
        // Detached before it is queued, so a waiting view is not tied to its former entity.
        viewPart.Detach();
        PooledViews.Enqueue(viewPart);
    }
}
