using CoreScripts.DataManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;

namespace CoreScripts.EntitySystem;

public sealed partial class LevelEntitiesManager
{
    /// <summary>Level of detail, then the enrolled entities from the last to the first, then the destroy queue.</summary>
    public void Tick(float delta)
    {
        LodManager.Advance(delta);

        _tickables.Run(delta, static (tickable, step) => tickable.Tick(step));

        if (_destroyQueue.Count > 0)
        {
            ProcessDestroyQueue();
        }
    }

    public void FixedTick(float delta) => _fixedTickables.Run(delta, static (tickable, step) => tickable.FixedTick(step));

    public void AddTickable(ITickable tickable) => _tickables.Add(tickable);

    /// <summary>Safe during a pass: no entity is ticked twice or skipped.</summary>
    public void RemoveTickable(ITickable tickable) => _tickables.Remove(tickable);

    public void AddFixedTickable(IFixedTickable tickable) => _fixedTickables.Add(tickable);

    /// <summary>Keeps the order of the rest; safe during a step: no entity is stepped twice or skipped.</summary>
    public void RemoveFixedTickable(IFixedTickable tickable) => _fixedTickables.Remove(tickable);

    public void EnqueueDestroy(EntityController entity, Action destroyAction)
    {
        ArgumentNullException.ThrowIfNull(entity);
        ArgumentNullException.ThrowIfNull(destroyAction);
        if (entity.IsDestroyRequested)
        {
            return;
        }

        UnregisterSave(entity);
        _destroyQueue.Add((entity, destroyAction));
    }

    /// <summary>The latest request first; requests made while the queue runs wait for the next frame's tick.</summary>
    public void ProcessDestroyQueue()
    {
        var queue = _destroyQueue.ToArray();
        _destroyQueue.Clear();
        for (var i = queue.Length - 1; i >= 0; i--)
        {
            var (entity, action) = queue[i];
            _pendingEntities.Remove(entity);
            ReleaseSlot(entity);
            action();
        }
    }
}
