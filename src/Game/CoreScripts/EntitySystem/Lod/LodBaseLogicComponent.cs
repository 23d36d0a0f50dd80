namespace CoreScripts.EntitySystem.Lod;

/// <summary>
/// What the level-of-detail logic components share: the data component they cannot work without, and
/// the switch of level that borrows a pooled view part on leaving <see cref="EntityLodState.Disabled"/>
/// and returns it on going back. They restore last, after every other layer, so that what they show is
/// already in place.
/// </summary>
/// <typeparam name="TData">The data component beside it.</typeparam>
[RestoreOrder(LogicRestoreOrder.LevelOfDetails)]
public abstract class LodBaseLogicComponent<TData> : EntityLogicComponent where TData : EntityDataComponent
{
    private TData? _data;

    protected TData Data =>
        _data ?? throw new InvalidOperationException($"{GetType().Name} on {Entity.Name} needs a {typeof(TData).Name} beside it.");

    protected abstract EntityLodState CurrentLodState { get; set; }

    /// <summary>A missing data component is left for the restore to report, where it takes only this entity out of play.</summary>
    public sealed override void OnInitialize()
    {
        _data = Entity.GetDataComponent<TData>();
        if (_data is not null)
        {
            OnDataFound();
        }
    }

    /// <summary>Sets up the component once its data component is found.</summary>
    protected abstract void OnDataFound();

    /// <summary>A view part taken here is attached while the level is still off and learns the new one from the message.</summary>
    protected void ApplyLodState(EntityLodState state)
    {
        var current = CurrentLodState;
        if (state == current)
        {
            return;
        }

        if (state == EntityLodState.Disabled)
        {
            Entity.ReleasePooledView();
        }
        else if (current == EntityLodState.Disabled)
        {
            Entity.AcquirePooledView();
        }

        CurrentLodState = state;
        RaiseMessage(LodMessages.LodStateChanged, state);
    }
}
